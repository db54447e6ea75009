using Quaverly.Engine.Audio;
using Quaverly.SampleContent.Pictures;
using Quaverly.SampleContent.Sounds;
using Quaverly.SampleContent.Synthesis;
using static Quaverly.SampleContent.Synthesis.Instruments;

namespace Quaverly.SampleContent.Stories;

/// <summary>The effect sheet of story scenes: what is heard as a scene opens in a place, a school chime or applause.</summary>
public sealed class SceneSounds : ContentStep
{
    public const string Sheet = "se_adv_scene";

    private const float Peak = 0.3f;

    private static readonly IReadOnlyDictionary<string, Func<Pcm>> Cues = new Dictionary<string, Func<Pcm>>
    {
        ["chime"] = () => Chime(76, 72, 74, 67, 67, 74, 76, 72),
        ["applause"] = Effects.Common["SE_applause"],
        ["door"] = Effects.Common["SE_display_sheet"],
    };

    public override IEnumerable<string> Sources => ["Stories/SceneSounds.cs", "Sounds/Effects.cs", .. SoundSources.Synthesis];

    public override float Seconds => 0.3f;

    /// <summary>The cue that opens a scene in this place, or none.</summary>
    public static string? CueOf(Place place) => place switch
    {
        Place.Classroom or Place.Studio => "chime",
        Place.Stage or Place.Festival => "applause",
        Place.Ballroom or Place.Cafe => "door",
        _ => null,
    };

    public override void Build(ContentSettings settings, ContentOutput output) =>
        output.Sheet(Sheet, Cues.Select(cue => Cue.Encode(cue.Key, AudioConfiguration.Effect, cue.Value())));

    /// <summary>The bell of a school, each stroke ringing into the next.</summary>
    private static Pcm Chime(params int[] pitches)
    {
        const double step = 0.42, ring = 1.6;
        var mix = new Mix(step * pitches.Length + ring);
        foreach (var (index, pitch) in pitches.Index())
            mix.Add(Bell.Play(pitch, ring).Decay((float)ring / 3), index * step, hall: 0.5f);
        return mix.FinishAtPeak(Peak);
    }
}
