/*
 * Turns presses on the home's shortcuts and banners into screens. The Show methods open a screen
 * through ShowByScreenName, while the To methods and some banners return the stream of
 * ChangeScreen. Where a target needs input, it is written into ScreenManager.Data first, because
 * the target is opened right after.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Home.Banners;
using Quaverly.Game.Home.News;
using Quaverly.Game.Rewards.Achievements;

namespace Quaverly.Game.Home;

public sealed partial class HomeController : BannerManager.IBannerManager
{
    public void ShowPresentBox() => ShowByScreenName(ScreenName.PresentBox);

    public void ShowNews() => ShowNewsPage(NewsController.IndexPage);

    public void ShowAchivement()
    {
        ScreenManager.Data<AchievementController.Data>().kindAchivement = AchievementKind.Daily;
        ShowByScreenName(ScreenName.Achievement);
    }

    public void ShowFriendTop() => ShowByScreenName(ScreenName.FriendTop);

    public IObservable<Unit> ToRankingTop() => ChangeScreen(ScreenName.RankingTop);

    public IObservable<Unit> ToSettings() => ChangeScreen(ScreenName.HomeSettings);

    /// <summary>
    /// An Event or WebPage banner whose guard fails matches no other case, so the press ends in
    /// Frames.Done with nothing opened, as for a web banner with an ftp address. News and web
    /// banners also end there, after opening their page.
    /// </summary>
    public IObservable<Unit> OnClick(MasterBanner banner)
    {
        switch ((BannerKind)banner.kind)
        {
            case BannerKind.News:
                ShowNewsPage(banner.value_char);
                break;
            case BannerKind.Event when EventModel.IsMatchingEventId(banner.value):
                return OpenEvent(banner.value);
            case BannerKind.WebPage when IsWebAddress(banner.value_char):
                Device.Current.OpenUrl(banner.value_char);
                break;
            case BannerKind.Vote:
                return ChangeScreen(ScreenName.VoteTop);
        }

        return Frames.Done;
    }

    /// <summary>The system's opener would just as readily run a file or start another program.</summary>
    private static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    private void ShowNewsPage(string page)
    {
        ScreenManager.Data<NewsController.Data>().page = page;
        ShowByScreenName(ScreenName.News);
    }
}
