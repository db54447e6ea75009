using System.Globalization;

namespace Quaverly.Game.LiveFlow.Settings;

/// <summary>
/// The scale of a sound shift. The player sees whole steps on either side of 0; the save holds a fraction that falls
/// from 1 at the slider's left end to 0 at its right.
/// </summary>
/// <param name="Reach">The steps from the neutral position to either end.</param>
public sealed record SoundShift(int Reach)
{
    public static readonly SoundShift Live = new(10);
    public static readonly SoundShift EditMode = new(20);

    public int Steps => 2 * Reach;

    /// <summary>Sets the live's shift, and the chart editor's to the same number of steps.</summary>
    public static void StoreBoth(float livePosition)
    {
        var steps = livePosition - Live.Reach;
        LocalData.Instance.soundShiftAdjustment = Live.FractionAt(livePosition);
        LocalData.Instance.soundShiftAdjustmentEditMode = EditMode.FractionAt(EditMode.Reach + steps);
    }

    public float FractionAt(float position) => 1 - Math.Clamp(position / Steps, 0, 1);

    public int PositionOf(float fraction) => (int)MathF.Round(Steps * (1 - Math.Clamp(fraction, 0, 1)));

    public SettingSlider Slider(string name, string caption, float width = SettingsKit.RowWidth) => new(
        SettingSlider.Caption(caption),
        Kit.Slider(name, max: Steps),
        position => ((int)position - Reach).ToString(CultureInfo.InvariantCulture),
        width);
}
