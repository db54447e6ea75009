/*
 * Moves a share between 0 and 1 towards the toggle's state each frame and mixes the label's colour
 * from it. OnStart must find both the toggle and the label, since the other methods use them
 * without a null check; otherwise the component logs the reason and destroys itself.
 */
namespace Quaverly.Game.Screens.Toggles;

/// <summary>Fades the child "Label" of the toggle on its node between two colours.</summary>
public sealed class ToggleLabelColorChanger : Component
{
    private const float COLOR_FADE_TIME = 0.1f;

    private Toggle? toggle;
    private Label? label;

    /// <summary>0 at the off colour, 1 at the on colour.</summary>
    private float fade;

    public Color OffColor { get; set; } = Color.Hex(0x5588BB);

    public Color OnColor { get; set; } = Color.White;

    private float Target => toggle!.IsOn ? 1 : 0;

    protected override void OnStart()
    {
        var labelNode = Node.Child("Label");
        (toggle, label) = (Node.Get<Toggle>(), labelNode?.Get<Label>());
        if (toggle is not null && label is not null)
        {
            // Starts at the toggle's present state, without a fade.
            Show(Target);
            return;
        }

        Log.Error(toggle is null ? "Toggleがありません"
            : labelNode is null ? "Labelの名前の付いたゲームオブジェクトがありません"
            : "LabelにTextがありません");
        DestroyNow();
    }

    protected override void OnUpdate()
    {
        var step = Clock.DeltaTime / COLOR_FADE_TIME;
        // Clamping the target to one step either way prevents overshoot: with a step of 0.16, 0.5
        // goes to 0.66, but 0.95 lands on 1.
        if (fade != Target)
            Show(Math.Clamp(Target, fade - step, fade + step));
    }

    private void Show(float share) => label!.Color = OffColor.Mix(OnColor, fade = share);
}
