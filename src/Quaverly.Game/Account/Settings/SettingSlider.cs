namespace Quaverly.Game.Account;

/// <summary>A row of the settings: a caption, a slider, and the slider's value in words.</summary>
public sealed class SettingSlider : Component
{
    private const float ValueWidth = 44;
    private const float Gap = 4;

    private readonly Func<float, string> format;

    public SettingSlider(
        SceneObject caption, Slider slider, Func<float, string> format, float width = SettingsKit.RowWidth)
    {
        this.format = format;
        Slider = slider.Sized(width - caption.Node.Width - ValueWidth - 2 * Gap, 34);
        Text = Kit.Line(format(slider.Value), ValueWidth, TypeScale.Strong.Colored(Palette.Violet), Anchor.Right);
        Kit.Row(caption, Slider, Text).Named(nameof(SettingSlider)).Spaced(Gap).Having(this);
        slider.Changed.Subscribe(this, value => Text.Text = format(value));
    }

    public Slider Slider { get; }

    public Label Text { get; }

    /// <summary>Setting it tells the slider's listeners, as the player's move would.</summary>
    public float Value
    {
        get => Slider.Value;
        set => Slider.Value = value;
    }

    public static Label Caption(string text, float width = 92) => Kit.Line(text, width, TypeScale.Body.Sized(15));

    /// <summary>Shows a stored value without telling the listeners.</summary>
    public void Show(float value)
    {
        Slider.SetSilently(value);
        Text.Text = format(Slider.Value);
    }

    public void OnChanged(Action<float> handler) => Slider.Changed.Subscribe(this, handler);
}
