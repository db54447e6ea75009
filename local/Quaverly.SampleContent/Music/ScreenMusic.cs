/*
 * Builds the tunes that Studio.RecordLoop can turn into looping screen music. Title borrows the
 * key, verse and chorus of song 1 through PlayedBy, while ByCue writes a theme of its own for each
 * cue through Loop. Both are built once, when the class is first used, which also builds the
 * Songbook.
 */
using static Quaverly.SampleContent.Synthesis.Instruments;

namespace Quaverly.SampleContent.Music;

/// <summary>The loops that play behind the screens: a theme played quietly, then by the whole band.</summary>
public static class ScreenMusic
{
    /// <summary>The first song, as a music box would remember it.</summary>
    public static Tune Title { get; } = Songbook.Get(1).Tune.PlayedBy(
        116, new Band(Groove.Ballad, Bell, Piano, Strings, Guitar, PluckedBass), form: "CV");

    /// <summary>
    /// Keys are cue names. A repeated key would silently replace the earlier tune, because the
    /// initializer assigns through the indexer.
    /// </summary>
    public static IReadOnlyDictionary<string, Tune> ByCue { get; } = new Dictionary<string, Tune>
    {
        ["BGM_mypage"] = Loop(112, 65, new(Groove.Bossa, Flute, Guitar, Strings, Marimba, PluckedBass),
            "1 6 2 5 3 6 25 1", "3--5-32- 1-----.. 2--4-65- 2-----.. 3--5-78- 6--3--.. 4-6-5-2- 1-----.."),
        ["BGM_character"] = Loop(118, 67, new(Groove.Pop, Marimba, ElectricPiano, Organ, Bell, PluckedBass),
            "1 4 5 1 6 2 45 1", "5.5.358. 6.6.468. 7-5-2-4- 3-1-3-.. 3.3.136. 4.4.246. 8-6-7-5- 8---...."),
        ["BGM_gacha"] = Loop(132, 64, new(Groove.Disco, Bell, Brass, Strings, Chip, SynthBass),
            "4 5 3 6 2 5 1 1", "468-A-8- 579-7-5- 357-A-7- 8--6--.. 246-9-6- 579-B-9- A--8--5- 8-----.."),
        ["BGM_result"] = Loop(126, 65, new(Groove.Funk, Brass, ElectricPiano, Strings, Bell, PluckedBass),
            "1 5 4 1 2 3 45 1", "1-35-8-- 7-5--2-- 4-68-6-- 5-3--1-- 2-46-4-- 3-57-5-- 6-8-7-9- 8-----.."),
        ["BGM_shop"] = Loop(108, 65, new(Groove.Shuffle, Marimba, Guitar, Organ, Bell, PluckedBass),
            "1 2 5 1 4 1 25 1", "3-43-1-. 4-54-2-. 5-657-5- 8-5-3-.. 6-76-4-. 5-65-3-. 4-2-5-z- 1---....", 0.15),
        ["BGM_story"] = Loop(88, 68, new(Groove.Ballad, Piano, ElectricPiano, Strings, Bell, PluckedBass),
            "4 1 5 6 4 3 25 1", "6---5-4- 3---1--- 2---3-5- 3-----.. 6---8-6- 5---3--- 4-3-2-z- 1------."),
        ["BGM_event"] = Loop(148, 62, new(Groove.Rock, Brass, DrivenGuitar, Strings, Piano, SynthBass),
            "6 4 5 1 6 4 25 1", "6--68-A- 8--6--4- 5--57-9- 8--5--3- 6--68-A- B--A--8- 9-6-7-9- 8-----.."),
        ["BGM_guild"] = Loop(116, 62, new(Groove.Dance, ElectricPiano, Guitar, Choir, Chip, SynthBass),
            "2 5 1 6 2 5 3 6", ".6.89-6- 7--5--.. .5.68-5- 6--3--.. .6.89-B- 9--7--5- 7-5-3-5- 6-----.."),
    };

    /// <summary>
    /// The one theme serves as verse and chorus, so eight bars become 64 beats, about 34.3 seconds
    /// at 112 a minute. With the shop's swing of 0.15, a note on beat 0.5 sounds at 0.65.
    /// </summary>
    private static Tune Loop(int bpm, int root, Band band, string chords, string melody, double swing = 0)
    {
        var theme = new Theme(chords, melody);
        return new Tune(bpm, new Key(root), band) { Form = "VC", Verse = theme, Chorus = theme, Swing = swing };
    }

    /// <summary>
    /// Bridge and Swing are not carried over: the result plays straight, and a form with a B would
    /// make Tune.Sections throw.
    /// </summary>
    private static Tune PlayedBy(this Tune tune, int bpm, Band band, string form) =>
        new(bpm, tune.Key, band) { Form = form, Verse = tune.Verse, Chorus = tune.Chorus };
}
