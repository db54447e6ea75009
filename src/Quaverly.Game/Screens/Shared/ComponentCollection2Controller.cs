namespace Quaverly.Game.Screens.Shared;

/// <summary>The home of the player's status headers.</summary>
public sealed class ComponentCollection2Controller : ScreenController
{
    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        callback(true);
        yield break;
    }

    public override void ShowAnimation(TransitionInfo info) => PlayScreenAnimation("ShowNone", info);

    public override void HideAnimation(TransitionInfo info) => PlayScreenAnimation("HideNone", info);

    /// <summary>Opens the choice of titles, on subscription.</summary>
    public IObservable<Unit> OnClickTitle() => Frames.Done.Do(_ => ShowByScreenName(ScreenName.ProfileTitleSelection));
}
