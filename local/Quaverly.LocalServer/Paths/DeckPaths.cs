/*
 * Edits one of the caller's units by loading the deck that the request names, copying it with one
 * property changed, and saving the copy.
 */
namespace Quaverly.LocalServer.Paths;

/// <summary>Editing units. The game makes the same change itself, so the replies are empty.</summary>
internal sealed class DeckPaths : PathFamily
{
    private const int LongestName = 20;

    private Deck Chosen => Caller.Units.Get(Request.Number("deck_id"));
    private int Slot => Request.Number("pos", max: Deck.SlotCount - 1);

    [ApiPath("deck/card")]
    public void SetMember()
    {
        // Copied into a new array so that the loaded deck's own list is not altered.
        int[] members = [.. Chosen.CardIds];
        members[Slot] = Request.Number("card_id");
        Caller.Units.Save(Chosen with { CardIds = members });
    }

    /// <summary>
    /// The request must fill the whole unit, as the least and greatest count are both the slot
    /// count.
    /// </summary>
    [ApiPath("deck/batch")]
    public void SetMembers() =>
        Caller.Units.Save(Chosen with { CardIds = Request.Numbers("card_ids", Deck.SlotCount, Deck.SlotCount) });

    [ApiPath("deck/leader")]
    public void SetLeader() => Caller.Units.Save(Chosen with { Leader = Slot });

    [ApiPath("deck/rename")]
    public void Rename() => Caller.Units.Save(Chosen with { Name = Request.Name("name", LongestName) });

    /// <summary>
    /// Sets each slot to 0; the unit itself remains, with its name and leader position.
    /// </summary>
    [ApiPath("deck/disband")]
    public void Disband() => Caller.Units.Save(Chosen with { CardIds = new int[Deck.SlotCount] });
}
