namespace Quaverly.Game.Screens.Web;

/// <summary>
/// Underlines the links in the label on its node, and follows the one that is tapped. A row that is nothing but a link
/// can be tapped anywhere.
/// </summary>
public sealed class LinkedText(Label label, IReadOnlyList<LinkSpan> links, Action<PageLink> follow)
    : Graphic, IClickHandler
{
    /// <summary>How far beside its words a link can still be tapped.</summary>
    private const float Reach = 6;

    private List<(Rect Rect, PageLink Link)>? areas;

    private List<(Rect Rect, PageLink Link)> Areas =>
        areas ??= [.. links.SelectMany(span => label.RectsOf(span.Start, span.End).Select(rect => (rect, span.Link)))];

    public void OnClick(PointerEvent pointer)
    {
        var point = Node.ScreenToLocal(pointer.Position);
        if (links is [{ Start: 0 } only] && only.End == label.Text.Length)
            follow(only.Link);
        else if (Areas.Find(area => area.Rect.Inflate(Reach).Contains(point)).Link is { } link)
            follow(link);
    }

    protected override void OnResized() => areas = null;

    protected override void Draw(Surface surface)
    {
        var pixel = 1 / surface.Density;
        foreach (var (rect, _) in Areas)
            surface.Quad(new Rect(surface.Snap(rect.Min), new Vector2(rect.Width, pixel)), Atlas.Current.White, Color);
    }
}
