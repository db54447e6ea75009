/*
 * Puts four card views in one row and, once the start-up data is there, draws a fixed card in
 * each. A timer started in that same callback then empties the views, so one run shows both
 * states.
 */
using Quaverly.Game.Debug.TestScenes;

namespace Quaverly.Game.Debug.Widgets;

/// <summary>Card views of both card types at sizes S and M, drawn and then emptied two seconds later.</summary>
public sealed class TestCardView : TestScene
{
    private const double EmptyingDelay = 2;

    public CardView _cardViewCharacterS { get; } = CardView.Small();
    public CardView _cardViewCharacterM { get; } = CardView.Medium();
    public CardView _cardViewEquipmentS { get; } = CardView.Small();
    public CardView _cardViewEquipmentM { get; } = CardView.Medium();

    /// <summary>
    /// Each read builds a new sequence of the same four objects, so the layout and the later
    /// emptying reach the same views.
    /// </summary>
    private IEnumerable<CardView> Views => [_cardViewCharacterS, _cardViewCharacterM, _cardViewEquipmentS, _cardViewEquipmentM];

    protected override IEnumerable<SceneObject> Layout() =>
        [Kit.Row(Views).Named("Card Views").Spaced(24).At(0, 0)];

    protected override void OnStart() => AfterStartupData(() =>
    {
        var cards = QuorinMasterData.Tables.card;
        _cardViewCharacterS.Render(cards[1]);
        _cardViewCharacterM.Render(cards[2]);
        _cardViewEquipmentS.Render(cards[14]);
        _cardViewEquipmentM.Render(cards[15]);
        // The delay counts from the drawing, not from the scene's start, so slow loading takes
        // nothing from it.
        After(EmptyingDelay, () =>
        {
            foreach (var view in Views)
                view.RenderEmpty();
        });
    });
}
