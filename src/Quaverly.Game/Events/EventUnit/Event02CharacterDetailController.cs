/*
 * Fills the detail popup of one event-unit member. The opener puts the member's id in Data;
 * OnRender reads it through Render, writes the texts at once and reports completion, while a
 * routine draws the card tiles over the following frames. The labels, tiles and skill views are
 * set from outside before rendering and are matched to their values purely by position. Once
 * hidden, the screen unloads itself by name.
 */
using System.Globalization;

namespace Quaverly.Game.Events.EventUnit;

/// <summary>
/// One member of an event's fixed unit: her card and five accessories, her own figures and what the accessories add,
/// her leader skill, her character skills and her first accessory's skill. Every opening loads it anew.
/// </summary>
public sealed class Event02CharacterDetailController : PopupScreenController
{
    public sealed class Data : IScreenData
    {
        /// <summary>The <see cref="MasterEventUnitCharacter"/> shown.</summary>
        public int eventUnitCharacterId { get; set; }

        public void Default() => eventUnitCharacterId = 0;
    }

    public Button ButtonClose { get; set; } = null!;

    public Event02PlayerCardForSelection PlayerCardForSelection { get; set; } = null!;

    /// <summary>In accessory order.</summary>
    public IReadOnlyList<Event02PlayerCardForSelection> PlayerCardForSelections { get; set; } = [];

    /// <summary>Life, the three powers and the total of the card itself.</summary>
    public IReadOnlyList<Label> TextOwn { get; set; } = [];

    /// <summary>What the five accessories add, in the same order.</summary>
    public IReadOnlyList<Label> TextAdd { get; set; } = [];

    public SkillView LeaderSkill { get; set; } = null!;

    public IReadOnlyList<SkillView> CharacterSkills { get; set; } = [];

    public SkillView EquipmentSkill { get; set; } = null!;

    public static bool Hide() => HideIfOpen<Event02CharacterDetailController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        return ReportWhenLoggedIn(callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        Render();
        observer.OnCompleted();
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }

    private void Render()
    {
        // With no member for the id, rendering stops here and the texts stay as built; OnRender
        // still completes.
        if (EventUnitCards.Member(ScreenManager.Data<Data>().eventUnitCharacterId) is not { } row)
            return;

        var card = EventUnitCards.Card(row);
        var own = CardStatusTable.Figures(card.LifeOriginal, card.PowersOriginal);
        // Zip stops at the shorter list, so the labels must keep the order of the figures, and a
        // missing label drops its figure without an error.
        foreach (var (label, figure) in TextOwn.Zip(own))
            label.Text = CardStatusTable.Format(figure);

        Show(LeaderSkill, QuorinMasterData.FindLeaderSkillByCardId(row.card_id, row.break_limit_count));
        var skills = QuorinMasterData.FindCharacterSkillsByCardId(row.card_id, row.break_limit_count);
        foreach (var (view, texts) in CharacterSkills.Zip(EventUnitCards.CharacterSkillTexts(skills)))
            (view.TextName.Text, view.TextDescription.Text) = texts;

        var accessories = EventUnitCards.Accessories(row).ConvertAll(EventUnitCards.Card);
        // Needs at least one entry, or the index throws. An empty slot still counts as an entry:
        // its card_id is 0 or less, and the skill view then gets null.
        var first = accessories[0];
        Show(EquipmentSkill, first.card_id <= 0 ? null
            : QuorinMasterData.FindEquipmentSkillByCardId(first.card_id, first.break_limit_count.Value));

        // Empty slots turn into null rather than being removed, so GetAccePowers still sees each
        // accessory at its own position; OfType then skips the nulls for the life sum.
        var slots = accessories.ConvertAll(accessory => accessory.card_id > 0 ? accessory : null);
        var added = card.GetAccePowers(slots, 0);
        var lifeAdd = slots.OfType<PlayerCardModel>().SumWide(accessory => accessory.Life);
        // The total adds up the powers only: with 100, 200 and 300 it is 600, whatever lifeAdd is.
        float[] adds = [lifeAdd, added.Power1, added.Power2, added.Power3, added.Power1 + added.Power2 + added.Power3];
        // The format groups thousands and keeps a lone zero, so 1234 reads 1,234 and 0 reads 0;
        // the invariant culture keeps the comma on every device.
        foreach (var (label, figure) in TextAdd.Zip(adds))
            label.Text = figure.ToString("#,0", CultureInfo.InvariantCulture);

        StartRoutine(CoRenderCardView(card, accessories));
    }

    /// <summary>The member's tile in the first frame, then one accessory a frame.</summary>
    private IEnumerator CoRenderCardView(PlayerCardModel card, List<PlayerCardModel> accessories)
    {
        PlayerCardForSelection.Init(card);
        // All tiles get their card, or null for an empty slot, before the first one is drawn.
        foreach (var (tile, accessory) in PlayerCardForSelections.Zip(accessories))
            tile.Init(accessory.card_id > 0 ? accessory : null);
        PlayerCardForSelection.Render();
        foreach (var tile in PlayerCardForSelections)
        {
            // Waiting before each accessory spreads the drawing: the k-th accessory tile renders k
            // frames after the member's own.
            yield return null;
            tile.Render();
        }
    }

    private static void Show(SkillView view, MasterSkill? skill) =>
        (view.TextName.Text, view.TextDescription.Text) = EventUnitCards.Texts(skill);
}
