using Quaverly.Engine.Audio;
using Quaverly.SampleContent.Music;
using Quaverly.SampleContent.Music.Recording;
using Quaverly.SampleContent.Sounds;

namespace Quaverly.SampleContent.Stories;

/// <summary>Writes the music behind the stories: each song's chorus as a loop, as a sheet with its wave bank.</summary>
public sealed class StoryMusicStep : ContentStep
{
    public override IEnumerable<string> Sources => ["Stories/StoryMusicStep.cs", .. SoundSources.Music];

    public override float Seconds => 3;

    /// <summary>The sheet that plays a song behind a story; its one cue is <see cref="Studio.CueName"/>.</summary>
    public static string SheetOf(int songId) => $"bgm_adv_{songId:00}";

    public override void Build(ContentSettings settings, ContentOutput output) => output.ForEach(Songbook.Songs, song =>
    {
        var loop = Studio.ToCue(Studio.Preview(song, Studio.Record(song)), loops: true);
        var (sheet, bank) = new CueSheet([loop]).WriteWithBank();
        output.AudioFile(SheetOf(song.Id) + ".acb", sheet);
        output.AudioFile(SheetOf(song.Id) + ".awb", bank);
    });
}
