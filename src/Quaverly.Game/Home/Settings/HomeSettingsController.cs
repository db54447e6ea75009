using Quaverly.Game.Screens.Backgrounds;

namespace Quaverly.Game.Home.Settings;

/// <summary>Chooses the favourite card. A tapped card is tried on the background, and kept only once it is set.</summary>
public sealed class HomeSettingsController : SlidingScreenController, IScreenInfo
{
    public const string SCREEN_TITLE = "マイページ設定";

    private readonly CompositeDisposable whileShown = [];
    private PlayerCardModel? selected;

    public Button ButtonSet { get; set; } = null!;
    public Node CardListPosition { get; set; } = null!;

    public ScreenGroup Group => ScreenGroup.Home;

    public string Title => SCREEN_TITLE;

    private static BackgroundController Backdrop => Manager.GetScreen<BackgroundController>()!;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonSet, Set, isToggleInteractable: false);
        RenderSetButton();
        var start = GameData.InitializeData().Do(_ => Log.Info($"User : {Player.Model.name}"));
        yield return ReportWhenDone(start, callback);
    }

    /// <summary>Goes back whether or not the server has accepted the card; only a failed call stays.</summary>
    public IObservable<Unit> Set()
    {
        var (api, cardId) = (Player.Model.ApiManager, selected!.id);
        return api.ProfileFavoriteCard(cardId).Then(() =>
        {
            if (api.IsOk)
            {
                Player.Model.favorite_card_id.Value = cardId;
                Backdrop.DecideBG();
            }

            // A refusal opens a dialog, and there is no going back while that appears.
            return Frames.EveryFrame().FirstAsync(_ => !Manager.IsDuringTransition()).Then(ScreenHistory.Back);
        });
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        var setup = new CardListSetup(CardListPosition, CardType.Character, CardListLayout.Half)
        {
            Operation = CardListOperation.HomeSettings,
            Limit = 1,
            BaseCard = Player.FavoritePlayerCardModel,
        };
        CardList.ShowFor(this, setup, Select, whileShown);
        Backdrop.OnBGRenderObservable().Subscribe(this, _ => CardList.BlockRaycast(false)).AddTo(whileShown);
    }

    protected override void OnHideStart(TransitionInfo info)
    {
        // Dropping the subscriptions does nothing to the list, so the raycasts may open first.
        CardList.BlockRaycast(false);
        CardList.HideFor(whileShown);
        Backdrop.ResetProvisionalBG();
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        CardList.Operation = CardListOperation.Normal;
        CardList.Init();
        selected = null;
        RenderSetButton();
        base.OnHideComplete(info);
    }

    /// <summary>The list takes no further tap until the picture has arrived.</summary>
    private void Select(PlayerCardModel card)
    {
        selected = card;
        CardList.Operation = CardListOperation.HomeSettings;
        CardList.CheckVisible();
        CardList.BlockRaycast(true);
        Backdrop.PutOnBG(card.MasterCard);
        RenderSetButton();
    }

    private void RenderSetButton() =>
        ButtonSet.Interactable = selected is not null && selected.id != Player.Model.favorite_card_id.Value;
}
