/*
 * Writes two sections of HTML pages, news under info/ and help with the terms under help/. Build
 * gathers the articles, then WriteSection writes an index and one page for each article, wrapping
 * them all with Document.
 */
namespace Quaverly.SampleContent.Pages;

/// <summary>The web pages that the game shows: news, help and the terms of use.</summary>
public sealed class PagesStep : ContentStep
{
    public override IEnumerable<string> Sources => ["Pages/", "src/Quaverly.Game/Account/Startup/Consent/TermsOfUse.cs"];

    public override bool IsDated => true;

    public override float Seconds => 0.1f;

    public override void Build(ContentSettings settings, ContentOutput output)
    {
        // Only the news is given the anchor; the help and terms articles take no settings.
        var news = News.Articles(settings.Anchor);
        WriteSection(output, "info/", "お知らせ", news);
        WriteSection(output, "help/", "ヘルプ", [.. Help.Articles, Terms.Article]);
    }

    private static void WriteSection(ContentOutput output, string folder, string title, Article[] articles)
    {
        // Titles, summaries and bodies are inserted as they are, so they must already be valid
        // HTML. Links are bare file names because the index and its articles share a folder.
        var links = articles.Select(article =>
            $"""<h3><a href="{article.FileName}">{article.Title}</a></h3><p>{Lead(article)}</p>""");
        output.Page(folder + "index.html", Document(title, string.Join("\n<hr>\n", links)));

        foreach (var article in articles)
        {
            var body = $"""
                <p>{Lead(article)}</p>
                {article.Body}
                <hr>
                <p><a href="index.html">{title}の一覧へ戻る</a></p>
                """;
            output.Page(folder + article.FileName, Document(article.Title, body));
        }
    }

    /// <summary>
    /// An article without a date shows its summary alone.
    /// </summary>
    private static string Lead(Article article) =>
        article.Date is { } date ? $"<small>{date:yyyy/MM/dd}</small>　{article.Summary}" : article.Summary;

    private static string Document(string title, string body) => $"""
        <!DOCTYPE html>
        <html lang="ja">
        <head><meta charset="utf-8"><title>{title}</title></head>
        <body>
        <h1>{title}</h1>
        {body}
        </body>
        </html>
        """;
}
