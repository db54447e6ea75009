namespace Quaverly.LocalServer.Paths;

/// <summary>Fitting accessories. The game makes the same change itself, so the replies are empty.</summary>
internal sealed class AccessoryPaths : PathFamily
{
    private OwnedCard Wearer => Caller.Cards.Get(Request.Number("card_id"), ItemKind.CardCharacter);
    private int Slot => Request.Number("pos", max: AccessorySlots.SlotCount - 1);

    [ApiPath("card/acce")]
    public void FitOne()
    {
        var slots = Caller.Accessories.Of(Wearer.Id);
        slots[Slot] = Request.Number("acce_id");
        Caller.Accessories.Fit(Wearer.Id, slots);
    }

    [ApiPath("card/batch")]
    public void FitAll() =>
        Caller.Accessories.Fit(Wearer.Id, Request.Numbers("acce_ids", minCount: 1, AccessorySlots.SlotCount));

    /// <summary>The slot may be empty: the editor sends its choice before the accessories.</summary>
    [ApiPath("card//acce_skill")]
    public void ChooseSkill() => Caller.Cards.Save(Wearer with { AcceSkillPos = Slot });
}
