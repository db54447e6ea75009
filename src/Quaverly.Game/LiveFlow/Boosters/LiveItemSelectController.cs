namespace Quaverly.Game.LiveFlow.Boosters;

/// <summary>The choice of boosters, over the live top. A toggle counts as soon as it is switched.</summary>
public sealed class LiveItemSelectController : BoosterChoiceController, IPopupCloser
{
    /// <summary>The screen below, which shows the choice.</summary>
    public interface ILiveItemSelectController
    {
        void OnClickClose();
    }

    public Button ButtonOk { get; set; } = null!;

    public static bool Hide() => HideIfOpen<LiveItemSelectController>(screen => screen.CloseByBackKey());

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonOk, ClickOkButton);
        return ReportWhenLoggedIn(callback);
    }

    public IObservable<Unit> ClickOkButton()
    {
        (Manager.GetScreen(ScreenName.LiveTop) as ILiveItemSelectController)?.OnClickClose();
        Close();
        return Frames.Done;
    }

    /// <summary>The choice stands either way, so the live top must hear of it.</summary>
    public void CloseByBackKey() => ClickOkButton();
}
