namespace Quaverly.Game.Look;

/// <summary>The glossy look of the control on its node. A toggle shows it while on, and is hollow while off.</summary>
public sealed class ButtonSkin(Color tone, string? caption, Icon? icon) : Component
{
    /// <summary>How far towards the disabled lilac a tint's darkness fades the face: a tint of 50% grey goes 80% of the way.</summary>
    private const float DimStrength = 1.6f;

    private readonly PressMotion motion = new();
    private readonly Image lip = new Image(ButtonArt.Flat).Named("Lip").Fill(0, ButtonArt.Depth, 0, 0);
    private readonly Image face = new Image().Named("Face").Fill(0, 0, 0, ButtonArt.Depth);
    private readonly Image? symbol = icon is null ? null : Kit.Icon(icon);

    private readonly Label? words =
        caption is null ? null : new Label(caption, TypeScale.Button) { ShrinksToFit = true }.Named("Text");

    private Control control = null!;

    public Color Tone
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    } = tone;

    /// <summary>
    /// Dims the face of a button that still answers, by a grey level: the darker the tint, the further the button fades
    /// towards the disabled lilac, keeping its gloss and lip. Its alpha carries over; its words stay legible.
    /// </summary>
    public Color Tint
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    } = Color.White;

    /// <summary>Sets the icon above the words instead of before them.</summary>
    public bool IsTile { get; init; }

    /// <summary>The part that sinks: further content belongs on it.</summary>
    public Node Face => face.Node;

    private float TextSize => MathF.Round(IsTile
        ? Math.Clamp(Node.Height * 0.16f, 13, 26)
        : Math.Clamp(Node.Height * 0.38f, 12, 26));

    protected override void OnAttached()
    {
        control = Node.Get<Control>() ?? throw new InvalidOperationException($"{Node.Path} has no control to skin.");
        Node.With(lip, face.With(symbol, words));
        control.State.Subscribe(this, _ => Paint());
        (control as Toggle)?.Shown.Subscribe(this, _ => Paint());
    }

    protected override void OnResized()
    {
        PlaceContent();
        Paint();
    }

    protected override void OnUpdate()
    {
        if (motion.Advance(control.State.Value == ControlState.Pressed))
            Face.Y = ButtonArt.Depth * (0.5f - motion.Depth);
    }

    private void PlaceContent()
    {
        var height = Node.Height;
        if (IsTile)
        {
            symbol?.Sized(MathF.Round(height * 0.44f)).At(0, height * 0.13f);
            words?.DockBottom(TextSize * 1.5f, height * 0.09f, 8, 8);
        }
        else if (words is null)
        {
            symbol?.Sized(MathF.Round(Math.Min(Node.Width, height) * 0.62f));
        }
        else
        {
            var side = MathF.Round(TextSize * 1.35f);
            symbol?.Sized(side).At(Anchor.Left, TextSize * 0.7f);
            words.Fill(symbol is null ? 8 : side + TextSize * 0.8f, 0, symbol is null ? 8 : 10, 0);
        }
    }

    private void Paint()
    {
        var state = control.State.Value;
        var isDisabled = state == ControlState.Disabled;
        var isHollow = control is Toggle { IsOn: false };

        var tone = Dimmed(Tone, Tint);

        lip.Enabled = !isDisabled && !isHollow;
        lip.Color = ButtonArt.LipColor(tone).WithAlpha(Tint.A);
        face.Color = isDisabled ? Palette.Disabled : Color.White.WithAlpha(Tint.A);
        face.Sprite = isDisabled ? ButtonArt.Flat
            : isHollow ? ButtonArt.Hollow(tone)
            : state == ControlState.Pressed ? ButtonArt.PressedFace(tone)
            : ButtonArt.Face(tone);

        var ink = isDisabled ? Palette.DisabledInk
            : isHollow ? tone.Shade(0.2f)
            : tone == Palette.Aqua && !IsTile ? Palette.Ink
            : Palette.TextOn(tone);
        symbol?.Color = Tone == Color.White && !isDisabled ? Palette.Violet.Mix(Palette.DisabledInk, Faded(Tint)) : ink;
        words?.Style = TypeScale.Button with
        {
            Size = TextSize,
            Color = ink,
            Outline = lip.Color,
            OutlineWidth = ink == Color.White ? 2.7f : 0,
            LineHeight = 1.15f,
        };
    }

    private static Color Dimmed(Color tone, Color tint) => Faded(tint) is > 0 and var fade
        ? tone.Mix(Palette.Disabled, fade)
        : tone;

    /// <summary>0 for a white tint, up to 1 for one half grey or darker.</summary>
    private static float Faded(Color tint) => Math.Clamp((1 - (tint.R + tint.G + tint.B) / 3) * DimStrength, 0, 1);
}
