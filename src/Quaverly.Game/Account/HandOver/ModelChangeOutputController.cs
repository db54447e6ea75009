/*
 * Fills the popup in two stages: OnInitialize wires the buttons and loads the game data that the
 * id comes from, and the end of the opening transition asks for the present code. The button asks
 * for a new code instead. Both requests end in ShowCode.
 */
namespace Quaverly.Game.Account;

/// <summary>On the old device: shows the id and the code that another device needs to take the account over.</summary>
public sealed class ModelChangeOutputController : PopupScreenController
{
    /// <summary>Has a new code issued.</summary>
    public Button ButtonOK { get; set; } = null!;

    public Button ButtonClose { get; set; } = null!;

    public Label TextPlayerId { get; set; } = null!;

    public Label TextCode { get; set; } = null!;

    private static UserModelApiManager Api => Player.Model.ApiManager;

    public static bool Hide() => HideIfOpen<ModelChangeOutputController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        // Stays blank until a reply has been accepted.
        TextCode.Text = "";
        ClickEventWithLockUnlockByStream(ButtonOK, AccountHandoverNewCode);
        ClickEvent(ButtonClose, Close);
        // The id is read inside the stream, once the data has arrived, and not when the stream is
        // built.
        return ReportWhenDone(GameData.InitializeData().Do(_ => TextPlayerId.Text = $"{Player.Model.id}"), callback);
    }

    public void Render() => AccountHandoverCode().Subscribe(this);

    public IObservable<Unit> AccountHandoverCode() => ShowCode(Api.AccountHandoverCode());

    public IObservable<Unit> AccountHandoverNewCode() => ShowCode(Api.AccountHandoverNewCode());

    protected override void OnShowComplete(TransitionInfo info) => Render();

    /// <summary>
    /// A refused reply is dropped before the label is written, so the code already on show stays.
    /// </summary>
    private IObservable<Unit> ShowCode(IObservable<ResponseAccountHandoverCode> call) =>
        call.Where(_ => Api.IsOk).Do(reply => TextCode.Text = reply.handover_code).AsSingleUnit();
}
