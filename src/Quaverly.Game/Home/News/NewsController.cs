using Quaverly.Game.Screens.Web;

namespace Quaverly.Game.Home.News;

/// <summary>One page of the news site, in a pop-up.</summary>
public sealed class NewsController : WebPagePopupController
{
    public const string IndexPage = "index.html";

    public static bool Hide() => HideIfOpen<NewsController>();

    protected override string Address => AddressOf(ScreenManager.Data<Data>().page, GameSettings.NewsURL);

    /// <summary>Always under the base: a page that would lead out of it gives way to the index.</summary>
    public static string AddressOf(string page, string newsBase)
    {
        var path = page.TrimStart('/');
        var isInside = Uri.TryCreate(newsBase + path, UriKind.Absolute, out var address)
            && new Uri(newsBase).IsBaseOf(address);
        return newsBase + (isInside && path != "" ? path : IndexPage);
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        base.OnShowStart(info);
        Log.Info($"<color=yellow>WebView URL{WebView.URL}</color>");
    }

    public sealed class Data : IScreenData
    {
        /// <summary>Relative to the news site; empty for its index.</summary>
        public string page { get; set; } = "";

        public void Default() => page = "";
    }
}
