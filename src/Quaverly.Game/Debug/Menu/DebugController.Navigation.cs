/*
 * Sends the menu on to other screens by name. Most of its methods return the screen change as a
 * stream, which BindControls passes to the locking click binding; the two void ones start theirs
 * with Forget and are bound as plain clicks.
 */
namespace Quaverly.Game.Debug.Menu;

public sealed partial class DebugController
{
    public IObservable<Unit> OK() => ChangeScreen(ScreenName.SplashScreen);

    public IObservable<Unit> ToCardCollection() => ChangeScreen(ScreenName.CardCollection);

    public IObservable<Unit> ToDebugLiveTop() => ChangeScreen(ScreenName.DebugLiveTop);

    public IObservable<Unit> ToDebugMedleyTop() => ChangeScreen(ScreenName.DebugMedleyTop);

    public IObservable<Unit> ToHome() => ChangeScreen(ScreenName.Home);

    public IObservable<Unit> ToEditModeTop() => ChangeScreen(ScreenName.EditModeTop);

    public void ToTestPlayMovieOnStage() => ChangeScreen(ScreenName.TestPlayMovieOnStage).Forget();

    public void ToTestLiveMedley() => ChangeScreen(ScreenName.LiveMedleyTop).Forget();
}
