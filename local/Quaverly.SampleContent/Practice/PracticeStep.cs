/*
 * Records each practice song once, then writes the full cue sheet, a looping preview and the
 * chart, which is stored under the stage label that PracticeRows puts in the stage's row.
 */
using Quaverly.Engine.Bundles;
using Quaverly.SampleContent.Music.Recording;
using Quaverly.SampleContent.Sounds;

namespace Quaverly.SampleContent.Practice;

/// <summary>Writes the practice songs, their previews and their charts.</summary>
public sealed class PracticeStep : ContentStep
{
    public override IEnumerable<string> Sources => [.. SoundSources.Music, "Practice/", "Charts/"];

    public override float Seconds => 1.5f;

    public override void Build(ContentSettings settings, ContentOutput output) =>
        output.ForEach(PracticeSongs.All, practice =>
        {
            var song = practice.Song;
            var recording = Studio.Record(song);
            output.Sheet(song.CueSheetName, Studio.ToCue(recording));
            // The preview is cut from the same recording and takes the song's sheet name with
            // "stage" replaced, so "stage104" becomes "stageShort104".
            output.Sheet(song.CueSheetName.Replace("stage", "stageShort"), Studio.ToCue(Studio.Preview(song, recording), loops: true));
            output.EncipheredBundle(practice.StageLabel, BundleAsset.Data(practice.StageLabel, practice.Chart.Data));
        });
}
