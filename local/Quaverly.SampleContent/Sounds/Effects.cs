using Quaverly.Engine.Audio;
using Quaverly.SampleContent.Synthesis;
using static Quaverly.SampleContent.Synthesis.Instruments;
using static Quaverly.SampleContent.Synthesis.Signal;

namespace Quaverly.SampleContent.Sounds;

/// <summary>The sound effects. Each begins on its first sample, so that none is heard late.</summary>
public static class Effects
{
    private const float Soft = 0.2f;
    private const float Medium = 0.32f;
    private const float Loud = 0.45f;

    public static IReadOnlyDictionary<string, Func<Pcm>> Common { get; } = new Dictionary<string, Func<Pcm>>
    {
        ["SE_ok"] = () => Run(Bell, step: 0.055, ring: 0.4, Medium, 84, 91),
        ["SE_cancel"] = () => Run(Marimba, step: 0.07, ring: 0.3, Medium, 79, 72),
        ["SE_swipe"] = () => Plain(Whoosh(0.14f, from: 1400, to: 6000), Soft),
        ["SE_popup"] = () => Plain(Sine(0.16, time => 480 + 7500 * time).Decay(0.04f), Medium),
        ["SE_display_sheet"] = () => Plain(Whoosh(0.4f, from: 700, to: 4200), Medium),
        ["SE_push_stamp"] = () => Plain(new float[Samples(0.3)].Plus(Drums.LowTom).Plus(Drums.Clap, 0.4f), Loud),
        ["SE_game_icon_tap"] = () => Plain(Sine(0.05, time => 900 - 6000 * time).Decay(0.01f), Soft),
        ["SE_judge_high"] = () => Plain(Tambourine(), Loud),
        ["SE_judge_low"] = () => Plain(Noise(0.08, _ => 1300, focus: 3).Decay(0.018f).Plus(Drums.Rim, 0.6f), Medium),
        ["SE_coin"] = () => Run(Bell, step: 0.045, ring: 0.5, Medium, 88, 95, 100, 107),
        ["SE_kira_1"] = () => Run(Bell, step: 0.035, ring: 0.6, Soft, 91, 96, 100),
        ["SE_kira_4"] = () => Run(Bell, step: 0.05, ring: 1.2, Medium, 84, 88, 91, 95, 96, 100, 103, 100, 103, 108),
        ["SE_reward_new"] = () => Run(Bell, step: 0.085, ring: 1.1, Medium, 79, 84, 88, 91, 88, 96),
        ["SE_levelup_dear"] = () => Run(Koto, step: 0.06, ring: 1.2, Medium, 65, 69, 72, 76, 77, 81, 84, 88, 89),
        ["SE_growup_success"] = () => Fanfare(67, 72, 76, 79),
        ["SE_result_success"] = () => Fanfare(72, 72, 72, 77, 79, 84),
        ["SE_applause"] = Applause,
    };

    /// <summary>
    /// The developers' test voices of the common sheet, one for each voice channel, that count the channel up in
    /// steps: "Voice_test0" and the channel number.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Pcm>> VoiceTests { get; } = Enumerable.Range(0, 8).ToDictionary(
        channel => $"Voice_test0{channel}",
        channel => (Func<Pcm>)(() => Run(Koto, step: 0.09, ring: 0.5, Medium, [.. Enumerable.Range(0, channel + 1).Select(step => 72 + 2 * step)])));

    /// <summary>The sheet that the developers' download test installs.</summary>
    public static Pcm DownloadTest() => Run(Bell, step: 0.12, ring: 0.8, Medium, 72, 76, 79, 84);

    /// <summary>The story player's own effects, by their cue sheets: a page turning, and the title's chime.</summary>
    public static IReadOnlyDictionary<string, Func<Pcm>> Story { get; } = new Dictionary<string, Func<Pcm>>
    {
        ["se_adv_035"] = () => Plain(Whoosh(0.09f, from: 4200, to: 2200), Soft / 2),
        ["se_adv_037"] = () => Run(Bell, step: 0.13, ring: 1.4, Medium, 77, 84, 81, 89),
    };

    /// <summary>A woodblock stroke at 1.5 s and then every 2 s, for the player to tap along with.</summary>
    public static Pcm TimingBeat()
    {
        const double period = 2, firstBeat = 1.5;
        const int beats = 4;
        var stroke = Marimba.Play(84, 0.1).WithPeak(1).Plus(Drums.Rim);
        var mix = new Mix(beats * period);
        for (var beat = 0; beat < beats; beat++)
            mix.Add(stroke, firstBeat + beat * period);
        return mix.FinishAtPeak(Loud, loopSeconds: beats * period);
    }

    private static Pcm Plain(float[] sound, float peak) =>
        new([.. sound.Shape(_ => 1).WithPeak(peak).Select(ToSample)], Channels: 1);

    /// <summary>Notes one after another from left to right, ringing on for a while after the last.</summary>
    private static Pcm Run(Instrument instrument, double step, double ring, float peak, params int[] pitches)
    {
        var mix = new Mix(step * pitches.Length + ring);
        foreach (var (index, pitch) in pitches.Index())
        {
            var note = instrument.Play(pitch, ring / 2).Decay((float)ring / 3);
            mix.Add(note, index * step, pan: (index + 0.5f) / pitches.Length - 0.5f, hall: 0.35f);
        }
        return mix.FinishAtPeak(peak);
    }

    /// <summary>A brass call, whose last note is held over a chord of C.</summary>
    private static Pcm Fanfare(params int[] call)
    {
        const double step = 0.11, held = 0.9;
        var arrival = (call.Length - 1) * step;
        var mix = new Mix(arrival + held + 1);
        foreach (var (index, pitch) in call[..^1].Index())
            mix.Add(Brass.Play(pitch, step * 0.7), index * step, hall: 0.3f);
        foreach (var (index, pitch) in ((int[])[48, 64, 67, 72]).Index())
            mix.Add(Brass.Play(pitch, held), arrival, 0.45f, pan: 0.4f * index - 0.6f, hall: 0.4f);
        mix.Add(Brass.Play(call[^1], held), arrival, hall: 0.4f);
        mix.Add(Drums.Crash, arrival, 1.5f, hall: 0.3f);
        return mix.FinishAtPeak(Loud);
    }

    private static Pcm Applause()
    {
        const double seconds = 3.2;
        const int claps = 520;
        var random = new Random(claps);
        var hands = Enumerable.Range(0, 12)
            .Select(hand => Noise(0.06, _ => 900 + 170 * hand, focus: 1.5f, seed: hand).Decay(0.009f)).ToList();
        var mix = new Mix(seconds + 0.5);
        for (var clap = 0; clap < claps; clap++)
        {
            var progress = clap == 0 ? 0 : random.NextSingle();
            var force = (0.4f + random.NextSingle()) * (1 - progress * progress);
            mix.Add(hands[clap % hands.Count], progress * seconds, force, random.NextSingle() * 1.8f - 0.9f, 0.6f);
        }
        return mix.FinishAtPeak(Loud);
    }

    private static float[] Whoosh(float seconds, float from, float to) =>
        Noise(seconds, time => float.Lerp(from, to, time / seconds), focus: 2)
            .Shape(time => Math.Min(1, 0.2f + 6 * time / seconds) * (1 - time / seconds));

    /// <summary>Jingles without a pitch, to suit any key, over a click that marks the moment.</summary>
    private static float[] Tambourine() =>
        Noise(0.14, _ => 7200, focus: 5).Decay(0.035f)
            .Plus(Noise(0.12, _ => 10_400, focus: 6, seed: 2).Decay(0.03f), 0.8f)
            .Plus(Noise(0.04, _ => 2400, focus: 1.5f, seed: 3).Decay(0.008f));
}
