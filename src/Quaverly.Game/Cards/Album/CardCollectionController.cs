namespace Quaverly.Game.Cards;

/// <summary>
/// Every card of the master data, of every kind, in its stored order. A tapped card opens its detail at level 1, as
/// a card the player may not own. The album is built anew on each show and unloaded on each hide.
/// </summary>
public sealed class CardCollectionController
    : SlidingScreenController, IScreenInfo, CardCollectionList.ICardCollectionList
{
    /// <summary>Tiles made in one frame, so that several hundred do not stall one.</summary>
    private const int TilesPerFrame = 7;

    private Routine? fillRoutine;

    public sealed class Data : IScreenData
    {
        /// <summary>Leaves empty the cards that the player owns no copy of.</summary>
        public bool checkHasCard { get; set; }

        public void Default() { }
    }

    public Node CardContainer { get; set; } = null!;
    public Template<CardCollectionList> CardCollectionListTemplate { get; } = new(CardCollectionList.Create);

    public ScreenGroup Group => ScreenGroup.Character;

    public string Title => "カード図鑑";

    /// <summary>Whether tiles are still being made.</summary>
    public bool IsFilling => fillRoutine is { IsRunning: true };

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        CardContainer.DestroyChildren();
        return ReportWhenLoggedIn(callback);
    }

    /// <summary>
    /// Shows the card as one that may not be the player's own: a made-up card has no lock, wearer or accessories
    /// to change.
    /// </summary>
    public void OnClick(MasterCard masterCard)
    {
        Log.Info(masterCard.name);
        var card = new PlayerCardModel { card_id = masterCard.id };
        (card.lv.Value, card.exp.Value, card.break_limit_count.Value) = (1, 0, 0);
        CharacterCardDetailController.Open(card, isGachaProduction: true);
    }

    protected override void OnShowStart(TransitionInfo info) => Render();

    protected override void OnHideComplete(TransitionInfo info)
    {
        base.OnHideComplete(info);
        fillRoutine?.Stop();
        fillRoutine = null;
        Manager.UnloadScreen(Name);
    }

    private void Render()
    {
        fillRoutine?.Stop();
        CardContainer.DestroyChildren();
        fillRoutine = StartRoutine(Fill(ScreenManager.Data<Data>().checkHasCard));
    }

    private IEnumerator Fill(bool isCheckHasCard)
    {
        foreach (var (index, row) in QuorinMasterData.Tables.card.Index())
        {
            CardCollectionListTemplate.Instantiate(CardContainer).Render(row, isCheckHasCard);
            if ((index + 1) % TilesPerFrame == 0)
                yield return null;
        }
    }
}
