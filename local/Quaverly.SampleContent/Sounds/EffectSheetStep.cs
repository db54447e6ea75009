using Quaverly.Engine.Audio;
using Quaverly.SampleContent.Music.Recording;

namespace Quaverly.SampleContent.Sounds;

/// <summary>Writes the small sheets to download: the story player's effects, the timing test's beat and the download test's chime.</summary>
public sealed class EffectSheetStep : ContentStep
{
    public override IEnumerable<string> Sources => ["Sounds/", "Music/Recording/Studio.cs", .. SoundSources.Synthesis];

    public override float Seconds => 0.2f;

    public override void Build(ContentSettings settings, ContentOutput output)
    {
        foreach (var (sheet, effect) in Effects.Story)
            output.Sheet(sheet, Cue.Encode("SE", AudioConfiguration.Effect, effect()));
        output.Sheet("adjustTiming", Studio.ToCue(Effects.TimingBeat(), loops: true));
        output.Sheet("TestServerData", Cue.Encode("test", AudioConfiguration.Effect, Effects.DownloadTest()));
    }
}
