namespace Quaverly.Game.Screens.Lists;

/// <summary>The mark of one page. Build one with <see cref="Kit.PageDot"/>.</summary>
public class Dot : UIController
{
    public Image SpriteActive { get; set; } = null!;

    public Image SpriteNonactive { get; set; } = null!;

    public virtual void Render(bool isActive)
    {
        SpriteActive.SetActive(isActive);
        SpriteNonactive.SetActive(!isActive);
    }
}
