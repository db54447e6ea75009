namespace Quaverly.Game.Account;

/// <summary>The first-run tutorial's choice of a name. Only a name that the server has accepted is confirmed.</summary>
public sealed class InputNameController : SlidingScreenController, IScreenInfo
{
    public const string SCREEN_TITLE = "名前入力";

    /// <summary>What the field held when its editing last ended.</summary>
    private string textName = "";

    public ScreenGroup Group => ScreenGroup.None;

    public string Title => SCREEN_TITLE;

    public Button ButtonOK { get; set; } = null!;

    public InputField InputField { get; set; } = null!;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonOK, EditOK);
        InputField.EditEnded.Subscribe(this, text => textName = text);
        yield return null;
        callback(true);
    }

    public IObservable<Unit> EditOK() => UpdateName()
        .Where(isAccepted => isAccepted)
        .SelectMany(_ => ShowDialog())
        .Where(isOk => isOk)
        .SelectMany(_ => Leave())
        .AsSingleUnit();

    /// <summary>Emits whether the server has accepted the name. An empty one is not sent.</summary>
    public IObservable<bool> UpdateName()
    {
        var (player, name) = (Player.Model, textName);
        if (name == "")
            return Observable.Return(false);

        return player.ApiManager.ProfileSetName(name).Select(_ =>
        {
            if (player.ApiManager.IsOk)
                player.name = name;
            return player.ApiManager.IsOk;
        });
    }

    public IObservable<bool> ShowDialog() =>
        Dialog.Show(SCREEN_TITLE, $"{textName}\nでよろしいですか？\n後から自由に変更できます。", "はい", "キャンセル");

    protected override void OnShowComplete(TransitionInfo info) => LoadingScreen.Hide();

    /// <summary>Never completes, so that the button stays locked.</summary>
    private IObservable<Unit> Leave()
    {
        LoadingScreen.Show(Name, ScreenName.TutorialAdv);
        return Observable.Never<Unit>();
    }
}
