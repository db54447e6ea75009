namespace Quaverly.Game.Units;

// All that the editor shows is worked out from the working card, apart from the event bonus of the saved card.
public sealed partial class EquipmentManager
{
    /// <summary>Chooses the counting slot in the working copy only; nothing is sent.</summary>
    public IObservable<Unit> OnSkillSelection(int equipmentIndex)
    {
        EquipmentParts.RenderSkillSelectionPreview(equipmentIndex);
        provisionalBasePlayerCardModel.acce_skill_pos.Value = equipmentIndex;
        RenderSkill(equipmentIndex);
        SinkCardList();
        return Frames.Done;
    }

    /// <summary>The working card's own values, then its bonuses and skill.</summary>
    public void Render()
    {
        Status.RenderOwn(provisionalBasePlayerCardModel);
        Status.ContainerEventEffect.SetActive(
            Events.EventModel.GetActiveOrPreviewEvent() is > 0 and var eventId && Events.EventModel.IsSpecialEffectEvent(eventId));
        RenderSkill(provisionalBasePlayerCardModel.acce_skill_pos.Value);
    }

    public void RenderSkill(int index)
    {
        Status.RenderAdds(provisionalBasePlayerCardModel);
        RenderEventEffect();
        Status.RenderSkill(provisionalEquipmentModel.AccessoryAt(index)?.EquipmentSkill);
    }

    public void RenderEventEffect()
    {
        if (originalBasePlayerCardModel is { } card)
            Status.RenderEventEffect(card);
    }

    /// <summary>What a list card would change against the accessory now in a slot, or against an empty slot.</summary>
    public void RenderDiffParams(PlayerCardModel card, int slot)
    {
        var occupant = provisionalEquipmentModel.AccessoryAt(slot);
        if (Status.TextEventEffectDiff is { } eventDiff)
            AccessoryStatus.RenderDiffParamText(occupant?.EventEffect ?? 0, card.EventEffect, eventDiff);

        var (before, after) = (Figures(occupant), Figures(card));
        foreach (var (index, text) in Status.Diffs.Index())
            AccessoryStatus.RenderDiffParamText(before[index], after[index], text);
    }

    /// <summary>Life, the three floored powers and their sum; all 0 for no card.</summary>
    private static int[] Figures(PlayerCardModel? card)
    {
        if (card is null)
            return new int[5];
        int[] powers =
        [
            AccessoryStatus.Floor(card.Power1Original), AccessoryStatus.Floor(card.Power2Original),
            AccessoryStatus.Floor(card.Power3Original),
        ];
        return [card.LifeOriginal, .. powers, powers.SumWide()];
    }
}
