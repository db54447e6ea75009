/*
 * Draws one tab of a joined row and switches it between lit and unlit. Render picks the shapes
 * from the tab's place in the row, and Active then shows or hides the lit image and recolours the
 * text; neither touches what the other sets, so they may be called in any order.
 */
namespace Quaverly.Game.Gacha.Top;

/// <summary>One group's tab. The ends of the row are rounded on their outer side.</summary>
public sealed class TabGacha : UIController
{
    public Sprite spriteBaseFirst { get; set; } = null!;
    public Sprite spriteBaseMiddle { get; set; } = null!;
    public Sprite spriteBaseLast { get; set; } = null!;
    public Sprite spriteActiveFirst { get; set; } = null!;
    public Sprite spriteActiveMiddle { get; set; } = null!;
    public Color colorActive { get; set; }
    public Color colorBase { get; set; }
    public Image imageBase { get; set; } = null!;
    public Image imageActive { get; set; } = null!;
    public Label text { get; set; } = null!;
    public Button button { get; set; } = null!;

    public bool IsActive => imageActive.Node.IsActive;

    public void Render(int index, int tabCount)
    {
        // With three tabs, index 0 takes the first shapes, 1 the middle and 2 the last. A lone tab
        // is both first and last, and the case for 0 wins.
        var isLast = index + 1 == tabCount;
        (imageBase.Sprite, imageActive.Sprite) = index switch
        {
            0 => (spriteBaseFirst, spriteActiveFirst),
            _ when isLast => (spriteBaseLast, spriteActiveFirst),
            _ => (spriteBaseMiddle, spriteActiveMiddle),
        };
        // There is no lit sprite for the last place: it borrows the first one, mirrored so that
        // its rounded end faces right.
        imageActive.Node.Scale = new Vector2(isLast && index > 0 ? -1 : 1, 1);
    }

    public void Active(bool on)
    {
        imageActive.SetActive(on);
        text.Color = on ? colorActive : colorBase;
    }
}
