namespace Quaverly.Game.Screens.Toggles;

/// <summary>One tab of a row of units, with the unit's small logo. Build one with <see cref="Kit.UnitTab"/>.</summary>
public sealed class ToggleUnit : Component
{
    public int UnitId { get; set; }

    public Toggle Toggle { get; set; } = null!;

    public Image ImageUnitLogo { get; set; } = null!;

    /// <summary>Shown while the tab is on.</summary>
    public Image ImageCheckmark { get; set; } = null!;

    public Image ImageBackground { get; set; } = null!;

    public (Sprite On, Sprite Off) SpritesLeft { get; set; }

    public (Sprite On, Sprite Off) SpritesMiddle { get; set; }

    public (Sprite On, Sprite Off) SpritesRight { get; set; }

    public bool isOn { get => Toggle.IsOn; set => Toggle.IsOn = value; }

    public bool interactable { get => Toggle.Interactable; set => Toggle.Interactable = value; }

    public void Init(ToggleGroup toggleGroup)
    {
        Toggle.Group = toggleGroup;
        ImageUnitLogo.Color = default;
    }

    /// <summary>Takes the shape of its place in a row of that many tabs, and loads its logo.</summary>
    public void Render(int total, int index)
    {
        (ImageCheckmark.Sprite, ImageBackground.Sprite) =
            index == 0 ? SpritesLeft : index + 1 == total ? SpritesRight : SpritesMiddle;
        ImageUnitLogo.Load(
            ImageManager.Load(UnitId, ImageManager.Type.UnitLogoMini), () => ImageUnitLogo.Color = Color.White);
    }
}
