/*
 * Records four looping tunes, one per mood, and writes each as a cue sheet with its wave bank.
 * Moods holds the tunes under their sheet names, Build renders each of them, and SheetOf tells a
 * scene which name to ask for. The names returned there must stay keys of Moods, or a scene would
 * ask for a sheet that this step does not write.
 */
using Quaverly.Engine.Audio;
using Quaverly.SampleContent.Music;
using Quaverly.SampleContent.Music.Recording;
using Quaverly.SampleContent.Pictures;
using Quaverly.SampleContent.Sounds;
using static Quaverly.SampleContent.Synthesis.Instruments;

namespace Quaverly.SampleContent.Stories;

/// <summary>
/// The loops behind story scenes, one for each mood of a place, each a sheet with its stream beside it. A scene's
/// music starts on its first page and fades out after its last.
/// </summary>
public sealed class StoryMusic : ContentStep
{
    public const string CueName = Studio.CueName;

    /// <summary>
    /// In each tune the chords and the melody both count eight groups, and each melody group has
    /// eight characters; a new tune should keep to the same shape.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Tune> Moods = new Dictionary<string, Tune>
    {
        ["bgm_adv_daily"] = Loop(96, 65, new(Groove.Bossa, Flute, Guitar, Strings, Marimba, PluckedBass),
            "1 4 2 5 1 6 25 1", "3--2-1-- 2-3-5--- 4--3-2-- 3-----.. 5--6-5-- 3-2-1--- 2-3-4-2- 1------."),
        ["bgm_adv_bright"] = Loop(124, 67, new(Groove.Pop, Marimba, ElectricPiano, Strings, Bell, PluckedBass),
            "1 5 6 4 1 5 4 5", "5-5-6-5- 3-1-3--- 4-4-5-4- 2-7-2--- 5-5-6-8- 7-5-3--- 4-5-6-7- 8------."),
        ["bgm_adv_tender"] = Loop(76, 63, new(Groove.Ballad, Piano, ElectricPiano, Strings, Bell, PluckedBass),
            "6 4 1 5 6 4 25 1", "3---2-1- 7---5--- 6---5-4- 3-----.. 3---5-6- 5---3--- 4-3-2-z- 1------."),
        ["bgm_adv_stage"] = Loop(136, 64, new(Groove.Rock, Brass, DrivenGuitar, Strings, Piano, SynthBass),
            "1 6 4 5 1 6 45 1", "8--7-5-- 6--5-3-- 4--5-6-- 5-----.. 8--A-8-- 7--5-3-- 4-5-6-7- 8------."),
    };

    public override IEnumerable<string> Sources => ["Stories/StoryMusic.cs", .. SoundSources.Music];

    public override float Seconds => 2;

    /// <summary>The music that a scene in this place plays.</summary>
    public static string SheetOf(Place place) => place switch
    {
        Place.Stage or Place.Festival or Place.Neon => "bgm_adv_stage",
        Place.Moonlight or Place.Ballroom or Place.Seaside => "bgm_adv_tender",
        Place.Park or Place.Cafe => "bgm_adv_bright",
        _ => "bgm_adv_daily",
    };

    public override void Build(ContentSettings settings, ContentOutput output) => output.ForEach(Moods, mood =>
    {
        // Sheet and bank come from one WriteWithBank call and share the mood's name, so the pair
        // for daily scenes is bgm_adv_daily.acb and bgm_adv_daily.awb.
        var music = Studio.ToCue(Studio.RecordLoop(mood.Value), loops: true);
        var (sheet, bank) = new CueSheet([music]).WriteWithBank();
        output.AudioFile(mood.Key + ".acb", sheet);
        output.AudioFile(mood.Key + ".awb", bank);
    });

    /// <summary>
    /// Verse and chorus share one theme, so the form "VC" has the same chords and melody in both of
    /// its sections.
    /// </summary>
    private static Tune Loop(int bpm, int root, Band band, string chords, string melody)
    {
        var theme = new Theme(chords, melody);
        return new Tune(bpm, new Music.Key(root), band) { Form = "VC", Verse = theme, Chorus = theme };
    }
}
