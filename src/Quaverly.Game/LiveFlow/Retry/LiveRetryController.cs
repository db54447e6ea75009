using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.Boosters;

namespace Quaverly.Game.LiveFlow.Retry;

/// <summary>A retry of the same song, over the live. The boosters chosen for it may be changed first.</summary>
public sealed class LiveRetryController : PopupScreenController
{
    private const double RetryDelay = 1000;
    private const double ClosingTime = 0.3;

    public IReadOnlyList<LiveItemSelectToggle> Toggles { get; set; } = [];
    public Button ButtonRetry { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;

    public static bool Hide() => HideIfOpen<LiveRetryController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonRetry, Retry, RetryDelay);
        ClickEvent(ButtonClose, Close);
        return ReportWhenLoggedIn(callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        Render();
        observer.OnCompleted();
    }

    /// <summary>Each toggle shows whether its booster is chosen, and the stock that is left.</summary>
    public void Render()
    {
        foreach (var toggle in Toggles)
            toggle.InitToggle();
    }

    /// <summary>Starts the live again with the boosters that are chosen now.</summary>
    public IObservable<Unit> Retry()
    {
        if (Manager.GetScreen<LiveStageController>() is { } live)
            live.Retry();
        else
            Log.Error("開発中");

        Close();
        return Frames.Timer(ClosingTime);
    }

    public void Close() => HideByScreenName(Name);
}
