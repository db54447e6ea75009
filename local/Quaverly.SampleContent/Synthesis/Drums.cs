using static Quaverly.SampleContent.Synthesis.Signal;

namespace Quaverly.SampleContent.Synthesis;

/// <summary>One stroke of each drum, with a peak of 1. The sounds are shared: mix them, never shape them.</summary>
public static class Drums
{
    public static float[] Kick { get; } = Skin(hertz: 52, bend: 2.6f, decay: 0.075f, slap: 0.15f);
    public static float[] Taiko { get; } = Skin(hertz: 78, bend: 0.9f, decay: 0.14f, slap: 0.3f);
    public static float[] HighTom { get; } = Skin(hertz: 175, bend: 0.6f, decay: 0.08f, slap: 0.3f);
    public static float[] LowTom { get; } = Skin(hertz: 115, bend: 0.6f, decay: 0.1f, slap: 0.3f);

    public static float[] Snare { get; } = Noise(0.3, _ => 3600, focus: 0.5f).Decay(0.06f)
        .Plus(Skin(hertz: 190, bend: 0.4f, decay: 0.04f, slap: 0), 0.6f).WithPeak(1);

    public static float[] Rim { get; } = Sine(0.08, _ => 1650).Decay(0.009f)
        .Plus(Sine(0.08, _ => 480).Decay(0.014f)).Plus(Noise(0.03, _ => 4000).Decay(0.005f), 0.7f).WithPeak(1);

    // Three hands just out of step, then the room.
    public static float[] Clap { get; } = Noise(0.25, _ => 1500, focus: 1.3f)
        .Shape(time => time < 0.02f ? MathF.Exp(-(time % 0.01f) / 0.004f) : MathF.Exp((0.02f - time) / 0.045f))
        .WithPeak(1);

    public static float[] ClosedHat { get; } = Noise(0.09, _ => 9500, focus: 1.6f).Decay(0.018f).WithPeak(1);
    public static float[] OpenHat { get; } = Noise(0.3, _ => 9000, focus: 1.6f, seed: 2).Decay(0.08f).WithPeak(1);

    public static float[] Crash { get; } = Noise(2.4, time => 7500 - 900 * time, focus: 0.9f, seed: 3).Decay(0.5f);

    /// <summary>A cymbal that grows for one second and stops.</summary>
    public static float[] Swell { get; } =
        Noise(1, time => 2500 + 5000 * time, seed: 4).Shape(time => time * time * time);

    /// <summary>A struck skin: its pitch starts high by <paramref name="bend"/> and drops at once.</summary>
    private static float[] Skin(float hertz, float bend, float decay, float slap) =>
        Sine(decay * 6, time => hertz * (1 + bend * MathF.Exp(-time / 0.02f))).Decay(decay)
            .Plus(Noise(0.04, _ => 2200).Decay(0.006f), slap).WithPeak(1);
}
