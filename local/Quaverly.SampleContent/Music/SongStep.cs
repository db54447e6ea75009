using Quaverly.SampleContent.Music.Recording;
using Quaverly.SampleContent.Sounds;

namespace Quaverly.SampleContent.Music;

/// <summary>Writes each song and its preview.</summary>
public sealed class SongStep : ContentStep
{
    public override IEnumerable<string> Sources => SoundSources.Music;

    public override float Seconds => 3;

    public override void Build(ContentSettings settings, ContentOutput output) => output.ForEach(Songbook.Songs, song =>
    {
        var recording = Studio.Record(song);
        output.Sheet(song.CueSheetName, Studio.ToCue(recording));

        // The song lists find a preview by the song's sheet name, and the gacha by its id.
        var preview = Studio.ToCue(Studio.Preview(song, recording), loops: true);
        string[] names = [song.CueSheetName.Replace("stage", "stageShort"), $"stageShort{song.Id}"];
        foreach (var name in names.Distinct())
            output.Sheet(name, preview);
    });
}
