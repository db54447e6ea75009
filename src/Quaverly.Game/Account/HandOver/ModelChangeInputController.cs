namespace Quaverly.Game.Account;

/// <summary>On the new device: takes an account over by its id and its code.</summary>
public sealed class ModelChangeInputController : PopupScreenController
{
    private const string DialogTitle = "引き継ぎ";
    private const double SecondsBeforeNotice = 0.4;

    // What the fields held when their editing last ended.
    private string textPlayerId = "";
    private string textCode = "";

    public Button ButtonOK { get; set; } = null!;

    public Button ButtonClose { get; set; } = null!;

    public InputField InputFieldPlayerId { get; set; } = null!;

    public InputField InputFieldCode { get; set; } = null!;

    public static bool Hide() => HideIfOpen<ModelChangeInputController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonOK, ModelChangeOk);
        ClickEvent(ButtonClose, Close);
        InputFieldPlayerId.EditEnded.Subscribe(this, text => textPlayerId = text);
        InputFieldCode.EditEnded.Subscribe(this, text => textCode = text);
        yield return null;
        callback(true);
    }

    public IObservable<Unit> ModelChangeOk()
    {
        if (textPlayerId != "" && textCode != "")
            return ConfirmDialog().SelectMany(isOk => isOk ? AccountHandover() : Frames.Done);

        Dialog.Show(DialogTitle, "未入力の項目があります。", "O K", "");
        return Frames.Done;
    }

    public IObservable<bool> ConfirmDialog() => Dialog.Show(DialogTitle, "実行してよろしいですか？", "はい", "キャンセル");

    /// <summary>The device keeps its old id unless the server accepts the new one.</summary>
    public IObservable<Unit> AccountHandover()
    {
        var (api, uuid) = (Player.Model.ApiManager, Player.CreateUUID());

        // The reply's token replaces that of an earlier login, even if it is a refusal's and opens nothing.
        return api.AccountHandover(textPlayerId, textCode, uuid)
            .Do(_ => Player.Init())
            .Where(_ => api.IsOk)
            .Do(_ => OnHandedOver(uuid))
            .AsSingleUnit();
    }

    private void OnHandedOver(string uuid)
    {
        Player.SwitchAccount(uuid);
        InputFieldPlayerId.Text = InputFieldCode.Text = textPlayerId = textCode = "";
        Frames.Timer(SecondsBeforeNotice)
            .Then(() => Dialog.Show(DialogTitle, "完了しました。", "O K", ""))
            .Subscribe(this, _ => Close());
    }
}
