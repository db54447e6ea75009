using Quaverly.Game.Screens.Toggles;

namespace Quaverly.Game.Look;

public static partial class Kit
{
    private const float TabWidth = 128;
    private const float TabsHeight = 40;
    private const float TabsPadding = 4;

    /// <summary>One tab, for <see cref="Tabs"/> or <see cref="GlassTabs"/>.</summary>
    public static Toggle Tab(string name, string caption)
    {
        var toggle = new Toggle().Named(name).Flexible();
        return toggle.Having(new TabSkin(toggle, caption)).WithUsualSound();
    }

    /// <summary>Tabs on paper that share its width equally. The first one is on.</summary>
    public static ToggleGroup Tabs(params Toggle[] tabs) => TabBar(tabs, PanelArt.Pill, Palette.Lilac);

    /// <summary>Tabs for the sky. The first one is on.</summary>
    public static ToggleGroup GlassTabs(params Toggle[] tabs)
    {
        foreach (var tab in tabs)
            tab.Node.Get<TabSkin>()?.IsOnGlass = true;
        return TabBar(tabs, PanelArt.GlassPill, Color.White);
    }

    /// <summary>A tab for the sky with a unit's logo. Put several in a row without spacing.</summary>
    public static ToggleUnit UnitTab(float width = 144)
    {
        var tab = new ToggleUnit
        {
            Toggle = new Toggle(),
            ImageBackground = new Image(SegmentArt.Middle.Off).Named("Background").Fill(),
            ImageCheckmark = new Image(SegmentArt.Middle.On).Named("Checkmark").Fill(),
            ImageUnitLogo = Picture(null, 0).Named("Logo").Fill(16, 5, 16, 5),
            SpritesLeft = SegmentArt.Left,
            SpritesMiddle = SegmentArt.Middle,
            SpritesRight = SegmentArt.Right,
        };
        tab.Toggle.Shown.Subscribe(tab, tab.ImageCheckmark.SetActive);
        return tab.Named("Unit Tab").Sized(width, TabsHeight + TabsPadding).Having(tab.Toggle)
            .With(tab.ImageBackground, tab.ImageCheckmark, tab.ImageUnitLogo);
    }

    /// <summary>An on-off switch, with its words after it if it has any.</summary>
    public static Toggle Switch(string name, string? caption = null, TextStyle? style = null) =>
        Marked(name, caption, style, ControlArt.SwitchOff, ControlArt.SwitchOn);

    public static Toggle CheckBox(string name, string? caption = null, TextStyle? style = null) =>
        Marked(name, caption, style, ControlArt.CheckOff, ControlArt.CheckOn);

    /// <summary>A radio button. Put several in a row or a grid and make that <c>Exclusive</c>.</summary>
    public static Toggle Radio(string name, string? caption = null, TextStyle? style = null) =>
        Marked(name, caption, style, ControlArt.RadioOff, ControlArt.RadioOn);

    /// <summary>
    /// A toggle in the shape of a button: hollow while off, and of its tone, violet by default, while on.
    /// </summary>
    public static Toggle Choice(string name, string? caption, Color? tone = null, Icon? icon = null) =>
        Skinned(new Toggle(), name, new ButtonSkin(tone ?? Palette.Violet, caption, icon)).Sized(140, 44);

    private static ToggleGroup TabBar(Toggle[] tabs, Sprite track, Color tint)
    {
        var bar = Row(tabs).Named("Tabs").Spaced(0).Padded(TabsPadding).Stretched().On(track, tint).Exclusive()
            .Sized(tabs.Length * TabWidth + 2 * TabsPadding, TabsHeight);
        tabs.FirstOrDefault()?.SetSilently(true);
        return bar.Node.Get<ToggleGroup>()!;
    }

    private static Toggle Marked(string name, string? caption, TextStyle? style, Sprite off, Sprite on)
    {
        var mark = new Image(off).Named("Mark");
        var toggle = Row(mark, caption is null ? null : Text(caption, style))
            .Named(name).Spaced(6).Padded(0, 4).Aligned(Anchor.Left).Node.Add<Toggle>();
        toggle.Shown.Subscribe(toggle, isOn => mark.Sprite = isOn ? on : off);
        return FadingWhenDisabled(toggle).WithUsualSound();
    }

    private static T FadingWhenDisabled<T>(T control) where T : Control
    {
        var fade = control.Node.Add<CanvasGroup>();
        control.State.Subscribe(control, state => fade.Alpha = state == ControlState.Disabled ? 0.45f : 1);
        return control;
    }
}
