namespace Quaverly.Game.Units;

/// <summary>The five accessory slots of one character card. It shows and reports; its owner decides.</summary>
public sealed class EquipmentParts : UIController
{
    private IDisposable? renderEquipments;
    private IDisposable? renderSkillSelection;
    private CardEquipmentModel? cardEquipmentModel;
    private PlayerCardModel? basePlayerCardModel;

    /// <summary>In slot order.</summary>
    public IReadOnlyList<EquipmentPart> Parts { get; private set; } = [];

    /// <param name="carriers">For the editor: one drag object a slot.</param>
    public static EquipmentParts Build(IReadOnlyList<EquipmentDragObject>? carriers = null, float size = EquipmentPart.Width)
    {
        var strip = new EquipmentParts();
        strip.Parts =
        [
            .. Enumerable.Range(0, CardEquipmentModel.SlotCount)
                .Select(index => EquipmentPart.Build(index, carriers?[index], size)),
        ];
        return Kit.Row(strip.Parts).Named("Equipments").Spaced(10).Node.Add(strip);
    }

    public void Init(EquipmentPart.IEquipmentPart controller)
    {
        foreach (var part in Parts)
            part.Init(controller);
    }

    /// <param name="enableObserver">Redraws on every change of the slots and of the skill position.</param>
    public void SetModel(CardEquipmentModel record, bool enableObserver)
    {
        cardEquipmentModel = record;
        basePlayerCardModel = Player.FindPlayerCardModelById(CardType.Character, record.player_card_id);
        if (!enableObserver)
            return;

        renderEquipments?.Dispose();
        renderSkillSelection?.Dispose();
        renderEquipments = record.equipments.Subscribe(this, RenderEquipments);
        renderSkillSelection = basePlayerCardModel?.acce_skill_pos.Subscribe(this, RenderSkillSelection);
    }

    /// <param name="record">Not used: the strip draws the record that it keeps.</param>
    public void Render(CardEquipmentModel? record = null)
    {
        RenderSkillSelection(0);
        if (cardEquipmentModel is { } kept)
            RenderEquipments(kept.equipments.Value);
    }

    public void RenderEquipments(List<int> ids)
    {
        foreach (var (index, part) in Parts.Index())
            part.Render(cardEquipmentModel?.player_card_id ?? 0, index, ids[index]);
    }

    /// <param name="position">Not used: the kept card's skill position decides.</param>
    public void RenderSkillSelection(int position) =>
        RenderSkillSelectionPreview(basePlayerCardModel?.acce_skill_pos.Value ?? -1);

    /// <summary>Marks a slot without reading the card, for a choice that exists only in a working copy.</summary>
    public void RenderSkillSelectionPreview(int index)
    {
        foreach (var (slot, part) in Parts.Index())
            part.RenderSkillSelection(slot == index);
    }

    public void Reset()
    {
        foreach (var part in Parts)
            part.Reset();
    }
}
