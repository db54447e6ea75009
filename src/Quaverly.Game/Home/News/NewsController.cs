using Quaverly.Game.Screens.Web;

namespace Quaverly.Game.Home.News;

/// <summary>One page of the news site, in a pop-up.</summary>
public sealed class NewsController : PopupScreenController
{
    public const string IndexPage = "index.html";

    public UIRectWebView WebView { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;

    public static bool Hide() => HideIfOpen<NewsController>();

    /// <summary>Always under the base: a page that would lead out of it gives way to the index.</summary>
    public static string AddressOf(string page, string newsBase)
    {
        var path = page.TrimStart('/');
        var isInside = Uri.TryCreate(newsBase + path, UriKind.Absolute, out var address)
            && new Uri(newsBase).IsBaseOf(address);
        return newsBase + (isInside && path != "" ? path : IndexPage);
    }

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        yield return null;
        callback(true);
    }

    public void Close() => HideByScreenName(Name);

    protected override void OnShowStart(TransitionInfo info)
    {
        WebView.URL = AddressOf(ScreenManager.Data<Data>().page, GameSettings.NewsURL);
        Log.Info($"<color=yellow>WebView URL{WebView.URL}</color>");
    }

    protected override void OnShowComplete(TransitionInfo info) => WebView.Show();

    protected override void OnHideStart(TransitionInfo info) => WebView.Hide();

    public sealed class Data : IScreenData
    {
        /// <summary>Relative to the news site; empty for its index.</summary>
        public string page { get; set; } = "";

        public void Default() => page = "";
    }
}
