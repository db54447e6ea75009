namespace Quaverly.Game.Home.Titles;

/// <summary>Lists every title that has started, and wears an owned one after asking.</summary>
public sealed class ProfileTitleSelectionController : PopupScreenController, ProfileTitleList.IProfileTitleList
{
    private ProfileTitleCollection collection = [];
    private bool isChanging;

    public Button ButtonClose { get; set; } = null!;
    public ProfileTitleListChildrenManager ChildrenManager { get; } = new() { IsCheckVisible = true, Refine = true };

    /// <summary>For the back key: hides the screen if it is open, and answers whether it was.</summary>
    public static bool Hide() => HideIfOpen<ProfileTitleSelectionController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ChildrenManager.Container.DestroyChildren();
        ClickEvent(ButtonClose, Close);
        isChanging = false;
        return ReportWhenLoggedIn(callback, () => collection = []);
    }

    /// <summary>Fetches the owned titles afresh, and rebuilds the rows only from a successful reply.</summary>
    public void Render()
    {
        ChildrenManager.RemoveAll(true);
        ChildrenManager.Dispose();
        ChildrenManager.SetCollection(collection);
        var api = collection.ApiManager;
        api.ProfileTitlelist().Subscribe(
            this,
            _ =>
            {
                if (api.IsOk)
                    ChildrenManager.Render();
            },
            _ => Log.Info($"{collection.Count}"));
    }

    /// <summary>
    /// A failed request fails the stream, which unlocks the row's button. One title is asked about at a time: a
    /// second question would join the open dialog, and its one yes would send both titles.
    /// </summary>
    public IObservable<Unit> OnClick(ProfileTitleModel model, bool isSet) => Observable.Defer(() =>
    {
        if (isChanging)
            return Frames.Done;

        isChanging = true;
        return Dialog.Show("称号選択", $"{model.masterTitle.name}に変更しますか？", "はい", "いいえ").SelectMany(yes =>
        {
            if (!yes)
                return Frames.Done;

            var api = Player.Model.ApiManager;
            return api.ProfileSetTitle(model.masterTitle.id)
                .Do(_ =>
                {
                    if (api.IsOk)
                        Player.Model.title_id.Value = model.masterTitle.id;
                })
                // A call that failed outside the code has been told of by the connection's policy, and is no fault of
                // the code; a mistake in the code travels on as it is, to be reported.
                .Catch<UserModel, Exception>(error => Observable.Throw<UserModel>(
                    Failures.IsMistake(error) ? error : new NotDoneException("称号更新失敗", error)))
                .AsSingleUnit();
        }).Finally(() => isChanging = false);
    });

    protected override void OnShowStart(TransitionInfo info) => Render();
}
