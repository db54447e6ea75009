namespace Quaverly.Game.Shop.Notices;

/// <summary>A title, a scrolling page of text, and a close button.</summary>
internal static class NoticePageScene
{
    public static SceneObject Build(string title, string text) => Kit.Popup(
        title,
        Kit.Scroll("Page", Kit.Paragraph(text, 600).Named("Text Page")).Sized(620, 340),
        close: Kit.CloseButton());
}
