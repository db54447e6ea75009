namespace Quaverly.Game.LiveFlow.Boosters;

/// <summary>One booster of the strip on the live top: a tinted sign, and its medallion over that while it is on.</summary>
public sealed class LiveItemIcon(Booster booster) : Component
{
    private static readonly Color Off = Color.Hex(0x66CCFF);
    private static readonly Color OffInEvent = Color.Hex(0xEEBB44);

    public Booster Booster => booster;

    public Image ImageOn { get; set; } = null!;

    public Image ImageOff { get; set; } = null!;

    public static LiveItemIcon Build(Booster booster, float size)
    {
        var icon = new LiveItemIcon(booster)
        {
            ImageOff = Kit.Icon(booster.Icon, MathF.Round(size * 0.7f), Off),
            ImageOn = booster.Medallion(size).Hidden(),
        };
        return icon.Named($"Icon {booster.Kind}").Sized(size).With(icon.ImageOff, icon.ImageOn);
    }

    public void Initialize(bool isOn, bool isEventActive)
    {
        ImageOn.SetActive(isOn);
        ImageOff.Color = booster.IsForEvent && !isEventActive ? Booster.Unavailable
            : isOn ? Color.White
            : booster.IsForEvent ? OffInEvent
            : Off;
    }
}
