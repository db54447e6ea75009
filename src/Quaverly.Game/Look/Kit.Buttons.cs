namespace Quaverly.Game.Look;

public static partial class Kit
{
    private const float ButtonWidth = 176;
    private const float ButtonHeight = 50;

    /// <summary>
    /// A white button, or one of any tone. Its words grow with its height; change them through <c>Caption</c>.
    /// </summary>
    public static Button Button(string name, string caption, Icon? icon = null, Color? tone = null) =>
        Skinned(new Button(), name, new ButtonSkin(tone ?? Color.White, caption, icon))
            .Sized(ButtonWidth, ButtonHeight);

    /// <summary>The pink button of a screen's one main action.</summary>
    public static Button PrimaryButton(string name, string caption, Icon? icon = null) =>
        Button(name, caption, icon, Palette.Pink);

    /// <summary>The aqua button of a helpful side action.</summary>
    public static Button AccentButton(string name, string caption, Icon? icon = null) =>
        Button(name, caption, icon, Palette.Aqua);

    /// <summary>A button of the size that fits a row of a list or a toolbar.</summary>
    public static Button SmallButton(string name, string caption, Icon? icon = null, Color? tone = null) =>
        Button(name, caption, icon, tone).Sized(icon is null ? 112 : 132, 40);

    /// <summary>A button with only an icon.</summary>
    public static Button IconButton(string name, Icon icon, Color? tone = null) =>
        Skinned(new Button(), name, new ButtonSkin(tone ?? Color.White, null, icon)).Sized(50, 44);

    /// <summary>A large button with its icon above its words, as in a menu.</summary>
    public static Button TileButton(string name, string caption, Icon icon, Color? tone = null) =>
        Skinned(new Button(), name, new ButtonSkin(tone ?? Color.White, caption, icon) { IsTile = true })
            .Sized(156, 114);

    /// <summary>A round button for artwork and dark grounds: glass, or a disc of a tone.</summary>
    public static Button RoundButton(string name, Icon icon, float size = 42, Color? tone = null) => Pressable(
        name,
        Surface(tone is { } color ? ControlArt.LitPill(color) : PanelArt.GlassPill, size, size)
            .With(Icon(icon, MathF.Round(size * 0.64f), Color.White)));

    /// <summary>The cross for the title band of a <see cref="Popup"/>.</summary>
    public static Button CloseButton(string name = "Button Close") => RoundButton(name, Icons.Close, 34);

    /// <summary>
    /// Makes a button of anything, such as a banner or a row: it shrinks when pressed and dims when disabled.
    /// </summary>
    public static Button Pressable(string name, SceneObject content)
    {
        var size = content.Node.Size;
        var holder = size is { X: > 0, Y: > 0 }
            ? Box(name, content.Fill()).Sized(size.X, size.Y)
            : Column(content).Node;
        var button = holder.Named(name).Add<Button>();
        return button.Having(new PressSkin(button, content.Node)).WithUsualSound();
    }

    /// <summary>An invisible, silent button over the whole of its parent.</summary>
    public static Button TouchArea(string name) => new Button().Named(name).Fill().OutsideLayout();

    private static T Skinned<T>(T control, string name, ButtonSkin skin) where T : Control =>
        control.Named(name).Having(skin).WithUsualSound();
}
