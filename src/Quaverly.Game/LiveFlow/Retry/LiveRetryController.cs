using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.Boosters;

namespace Quaverly.Game.LiveFlow.Retry;

/// <summary>A retry of the same song, over the live. The boosters chosen for it may be changed first.</summary>
public sealed class LiveRetryController : BoosterChoiceController
{
    private const double RetryDelay = 1000;
    private const double ClosingTime = 0.3;

    public Button ButtonRetry { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;

    public static bool Hide() => HideIfOpen<LiveRetryController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonRetry, Retry, RetryDelay);
        ClickEvent(ButtonClose, Close);
        return ReportWhenLoggedIn(callback);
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
}
