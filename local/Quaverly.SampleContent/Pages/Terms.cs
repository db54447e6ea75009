/*
 * Joins the clauses of the terms of use into one HTML article, a heading and a paragraph for each
 * clause.
 */
namespace Quaverly.SampleContent.Pages;

internal static class Terms
{
    public static Article Article { get; } = new(
        "terms.html",
        "利用規約",
        "Quaverlyを楽しんでいただくためのお約束。",
        string.Join('\n', TermsOfUse.Clauses.Select(clause =>
            $"<h2>{clause.Heading}</h2><p>{string.Join("<br>", clause.Lines)}</p>")));
}
