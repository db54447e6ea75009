namespace Quaverly.Game.Look;

/// <summary>The look of one tab: a pill behind its words while it is the chosen one.</summary>
public sealed class TabSkin(Toggle toggle, string caption) : Component
{
    private readonly Image pill = new Image().Named("Pill").Fill();
    private readonly Label words =
        new Label(caption, TypeScale.Body) { ShrinksToFit = true }.Named("Text").Fill(8, 0, 8, 0);

    public bool IsOnGlass
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    protected override void OnAttached()
    {
        Node.With(pill, words);
        toggle.Shown.Subscribe(this, _ => Paint());
        toggle.State.Subscribe(this, _ => Paint());
    }

    private void Paint()
    {
        var state = toggle.State.Value;
        var (chosenInk, restingInk) = IsOnGlass ? (Palette.Ink, Palette.Lilac) : (Color.White, Palette.Mute);

        pill.Sprite = IsOnGlass ? PanelArt.Pill : ControlArt.LitPill(Palette.Violet);
        pill.Alpha = toggle.IsOn ? 1 : state == ControlState.Pressed ? 0.2f : 0;
        words.Style = new TextStyle(15, toggle.IsOn ? 800 : 700) { Color = toggle.IsOn ? chosenInk : restingInk };
        // The chosen tab is often the one that cannot be chosen again, and must not look switched off.
        words.Alpha = state == ControlState.Disabled && !toggle.IsOn ? 0.45f : 1;
    }
}
