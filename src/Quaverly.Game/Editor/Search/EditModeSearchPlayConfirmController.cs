namespace Quaverly.Game.Editor.Search;

/// <summary>Asks whether to play a published chart, and adds it to or takes it out of the favourites.</summary>
public sealed class EditModeSearchPlayConfirmController : PopupScreenController
{
    public const string BusyMessage = "通信中です";

    private bool _connecting;

    public Button ButtonPlay { get; set; } = null!;
    public Button ButtonFavorite { get; set; } = null!;
    public Button ButtonCancel { get; set; } = null!;
    public Label TextFavorite { get; set; } = null!;
    public Image ImageFavorite { get; set; } = null!;
    public Label TextMessage { get; set; } = null!;

    private static Data Shown => ScreenManager.Data<Data>();

    public static bool Hide() => HideIfOpen<EditModeSearchPlayConfirmController>();

    public static string Message(EditModeSearchModel model) =>
        $"{model.player_name}さん (ID:{model.player_id}) の\n「"
        + $"{QuorinMasterData.Tables.music.Find(row => row.id == model.music_id)?.name}」を\nプレイしますか？";

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonPlay, OnClickLivePlay);
        ClickEventWithLockUnlockByStream(ButtonFavorite, OnClickFavorite);
        ClickEvent(ButtonCancel, OnClickCancel);
        return ReportWhenLoggedIn(callback, Render);
    }

    public void OnClickLivePlay()
    {
        if (_connecting)
        {
            Toast.Show(BusyMessage);
            return;
        }
        Manager.GetScreen<EditModeSearchController>()?.OnClickLivePlay(Shown.model);
        Close();
    }

    public void OnClickCancel()
    {
        if (_connecting)
            Toast.Show(BusyMessage);
        else
            Close();
    }

    /// <summary>
    /// Toggles the favourite on the server and mirrors it here. From the favourites tab, a chart taken out leaves
    /// the list, and one favoured again comes back to it.
    /// </summary>
    public IObservable<Unit> OnClickFavorite()
    {
        if (_connecting)
        {
            Toast.Show(BusyMessage);
            return Frames.Done;
        }

        var model = Shown.model;
        var api = new EditModeSearchModel().ApiManager;
        return Observable.Defer(() =>
        {
            _connecting = true;
            return api.EditDataFavorite($"{model.maker_id}");
        }).Do(_ =>
        {
            _connecting = false;
            if (!api.IsOk)
                return;
            var isFavorite = model.favorite <= 0;
            model.favorite = isFavorite ? 1 : 0;
            UpdateCounts(model, isFavorite);
            Render();
        }, _ => _connecting = false).AsUnit();
    }

    private static void UpdateCounts(EditModeSearchModel model, bool isFavorite)
    {
        if (Shown.kindSearchMain != EDITMODE_SEARCH_MAIN_KIND.FAVORITE)
        {
            // The count comes from the reply and may stand at either end already: it stays within none and the
            // integers' end, where one more wrapped it to the most negative figure and one fewer showed "-1".
            var count = (long)model.favorite_count.Value + (isFavorite ? 1 : -1);
            model.favorite_count.Value = (int)Math.Clamp(count, 0, int.MaxValue);
            return;
        }

        var favorites = Shown.collection.favoriteCollection;
        if (!isFavorite)
            favorites.Remove(model);
        else if (!favorites.Contains(model))
            favorites.Add(model);
    }

    private void Render()
    {
        var model = Shown.model;
        var isFavorite = model.favorite > 0;
        ImageFavorite.Tinted(isFavorite ? Palette.Pink : Palette.Mute);
        TextFavorite.Text = isFavorite ? "お気に入りを解除" : "お気に入りに登録";
        TextMessage.Text = Message(model);
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }

    public sealed class Data : IScreenData
    {
        /// <summary>The row tapped, shared with its list.</summary>
        public EditModeSearchModel model { get; set; } = new();

        public EditModeSearchCollection collection { get; set; } = new();

        public EDITMODE_SEARCH_MAIN_KIND kindSearchMain { get; set; }

        public void Default() => kindSearchMain = EDITMODE_SEARCH_MAIN_KIND.CONDITION;
    }
}
