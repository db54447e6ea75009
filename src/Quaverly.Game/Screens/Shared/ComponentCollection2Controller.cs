/*
 * Switches the two player status headers as screens begin to show. OnInitialize subscribes
 * ChooseHeader to the show-start notices, and the filters leave the headers as they are for
 * screens that should not affect them.
 */
namespace Quaverly.Game.Screens.Shared;

/// <summary>Holds the player's status headers, and decides which of them a screen has.</summary>
public sealed class ComponentCollection2Controller : ScreenController, PlayerStatus.IPlayerStatus
{
    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        // A modal screen leaves the headers of the screen beneath it untouched. A name for which
        // GetScreen finds nothing still passes the last filter.
        OnShowStartObservableFullTime()
            .Select(notice => notice.Screen)
            .Where(name => name != ScreenName.None && !Manager.IsInitialScreens(name))
            .Where(name => Manager.GetScreen(name) is not { Modal: true })
            .Subscribe(this, ChooseHeader);
        callback(true);
        yield break;
    }

    public override void ShowAnimation(TransitionInfo info) => PlayScreenAnimation("ShowNone", info);

    public override void HideAnimation(TransitionInfo info) => PlayScreenAnimation("HideNone", info);

    /// <summary>Opens the choice of titles, on subscription.</summary>
    public IObservable<Unit> OnClickTitle() => Frames.Done.Do(_ => ShowByScreenName(ScreenName.ProfileTitleSelection));

    /// <summary>
    /// Home gets the full header only, the four listed top screens get the mini one only, and other
    /// screens get neither.
    /// </summary>
    private static void ChooseHeader(ScreenName screen)
    {
        if (screen == ScreenName.Home)
            PlayerStatus.Show();
        else
            PlayerStatus.Hide();

        if (screen is ScreenName.CharacterTop or ScreenName.LiveTop or ScreenName.ShopTop or ScreenName.StoryTop)
            PlayerStatusMini.Show();
        else
            PlayerStatusMini.Hide();
    }
}
