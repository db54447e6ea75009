namespace Quaverly.Game.Events.EventLive;

/// <summary>
/// A screen that holds nothing: the confirmation of an event live is a dialog of the unit editor, and no screen
/// changes to this one.
/// </summary>
public sealed class Event02LiveStartConfirmController : ScreenController
{
    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        yield return null;
        callback(true);
    }

    /// <summary>It appears and goes at once: with nothing to play, the change would otherwise never end.</summary>
    public override void ShowAnimation(TransitionInfo info) => AnimationNone(info);

    public override void HideAnimation(TransitionInfo info) => AnimationNone(info);

    protected override void OnHideComplete(TransitionInfo info) => SetActive(false);
}
