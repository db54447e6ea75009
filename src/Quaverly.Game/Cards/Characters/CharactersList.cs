namespace Quaverly.Game.Cards.Characters;

/// <summary>One group's page of the member list: its logo over its members in a zig-zag row.</summary>
public sealed class CharactersList : Component
{
    private const float LogoDropY = 400;

    private Vector2 toPosition;

    /// <summary>Added to a member's place to choose her height.</summary>
    public int OffsetIndex { get; init; }

    public int UnitId { get; init; }

    public IReadOnlyList<int> CharacterIds { get; init; } = [];

    public Image ImageLogo { get; init; } = null!;

    public IReadOnlyList<CharacterView> CharacterViews { get; init; } = [];

    /// <summary>What is hidden while the page is off the screen.</summary>
    public Node Container { get; init; } = null!;

    public void Render()
    {
        foreach (var (view, characterId) in CharacterViews.Zip(CharacterIds))
            view.Render(characterId);
        ImageManager.Set(UnitId, ImageManager.Type.UnitLogo, ImageLogo);
    }

    /// <param name="t">0 fallen flat, 1 fully up.</param>
    public void PlayAnimation(float t)
    {
        foreach (var (index, view) in CharacterViews.Index())
            view.PlayAnimation(t, index + OffsetIndex);
        ImageLogo.Node.AnchoredPosition = new Vector2(toPosition.X, float.Lerp(LogoDropY, toPosition.Y, t));
    }

    public void AnimatorOn()
    {
        foreach (var view in CharacterViews)
            view.AnimatorOn();
    }

    public void AnimatorOff()
    {
        foreach (var view in CharacterViews)
            view.AnimatorOff();
    }

    public void OnVisible()
    {
        if (!Container.IsActive)
            Container.SetActive(true);
    }

    public void OnInvisible()
    {
        if (Container.IsActive)
            Container.SetActive(false);
    }

    protected override void OnStart() => toPosition = ImageLogo.Node.AnchoredPosition;
}
