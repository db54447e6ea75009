/*
 * Holds the songs as written notation and finds them by id. Each entry pairs credits, singers and
 * a mood with a Tune, whose Form letters set the order in which its themes are played. The
 * notation is not parsed here: Tune.Sections lays out the form in beats when first read,
 * Theme.Notes and Theme.ChordAt read the strings, and SongStep passes each song to Studio to be
 * recorded. A mistake in a melody or form therefore shows only when the song is used, not when the
 * list is built.
 */
using static Quaverly.SampleContent.Synthesis.Instruments;

namespace Quaverly.SampleContent.Music;

/// <summary>The songs of the sample content, from which their master rows, jackets, charts and sound derive.</summary>
public static class Songbook
{
    /// <summary>The song whose sheet has the name that the live screens fall back on when opened without a stage.</summary>
    public const int FallbackSongId = 8;

    /// <summary>
    /// Each theme needs eight melody signs for every bar of chords. Theme.Notes throws a
    /// FormatException if the total is off, but a long bar beside a short one passes and shifts the
    /// notes between them. A chorus needs eight bars, since the intro takes the first four and the
    /// outro the rest, and a B in Form needs a Bridge, or Tune.Sections throws. Chords are digits
    /// only, because ChordAt subtracts '0'. Ids must be unique and also name the cue sheets: 8
    /// becomes stage56, so an id of 56 would collide with it.
    /// </summary>
    public static IReadOnlyList<Song> Songs { get; } =
    [
        new()
        {
            // Form gives 4 + 8 + 4 + 8 + 8 + 4 + 8 + 4 = 48 bars, or 192 beats. At 138 a minute
            // they last 83,478 ms, so LengthMs is 5,000 + 83,478 + 3,000 = 91,478. The last chorus
            // starts at beat 144, so Studio.Preview cuts from beat 142. The chorus bar "8--6-68-"
            // holds degree 8 for 1.5 beats, 6 for 1, 6 for 0.5 and 8 for 1; the chord bar "45" is
            // two beats each of 4 and 5. ScreenMusic.Title reuses this verse and chorus, so edits
            // are heard there too.
            Id = 1, Title = "ゆうやけファンファーレ", Lyricist = "灯野まどか", Composer = "音羽そうた",
            Singers = [1, 2, 3, 4, 5, 6], Mood = "a brass band under a glowing sunset",
            Tune = new(138, new Key(65), new(Groove.Pop, Brass, Piano, Strings, Bell, PluckedBass))
            {
                Form = "IVBCVBCO",
                Verse = new("1 5 6 3 4 1 2 5",
                    "3-345-3- 2-232-.. 1-123-1- z-z1z-.. y-1-4-3- 3-215-.. 4-432-1- 2-----.."),
                Bridge = new("2 3 4 5", "2-2-4-6- 5--3--.. 4-4-6-8- 7--5-567"),
                Chorus = new("4 5 3 6 4 5 45 1",
                    "8--6-68- 9--7-5-- 7-7-8-75 6---.567 8--6-68- 9--A-9-- 8-6-7-9- 8-----.."),
            },
        },
        new()
        {
            Id = 2, Title = "ソーダ色の午後", Lyricist = "水瀬ことり", Composer = "波多野リク",
            Singers = [7, 8, 9, 10, 11, 12], Mood = "a fizzing glass of soda on a bright summer afternoon",
            Tune = new(122, new Key(64), new(Groove.Disco, Flute, ElectricPiano, Strings, Marimba, PluckedBass))
            {
                Form = "IVBCICO",
                Verse = new("4 3 2 1 4 3 2 5",
                    ".6.65-3- 5--3--.. .4.43-1- 3--1--.. .6.65-68 7--5--3- 4-34-56- 5-----.."),
                Bridge = new("6 5 4 5", "3-3-6-5- 5--2--.. 4-4-8-6- 7-7-9-.."),
                Chorus = new("1 3 4 5 6 3 25 1",
                    "58-8-7-8 7-5--3-. 46-6-5-6 5-2--5-. 68-8-9-A 7-5--7-. 6-89-87- 8-----.."),
            },
        },
        new()
        {
            Id = 3, Title = "三日月レター", Lyricist = "月城しおり", Composer = "白鳥奏介",
            Singers = [13, 14, 15, 16, 17, 18], Mood = "a letter under a crescent moon in a starry night",
            Tune = new(92, new Key(63), new(Groove.Ballad, Choir, Piano, Strings, Bell, PluckedBass))
            {
                Form = "IVBCO",
                Verse = new("1 3 6 5 4 1 2 5",
                    "..123-5- 5--32-3- 1--1z-1- 2----... ..y14-3- 3--21-3- 4-3-2-1- 2-----.."),
                Bridge = new("6 3 4 5", "..345-6- 5--3--.. ..456-8- 7--6-57-"),
                Chorus = new("1 5 6 3 4 1 25 1",
                    "8--7-8A- 9--5--.5 6--5-68- 7--3--.3 4-568-6- 5--38--. 6-899-7- 8------."),
            },
        },
        new()
        {
            Id = 4, Title = "はねろ！放課後", Lyricist = "灯野まどか", Composer = "轟ハヤテ",
            Singers = [2, 4, 6], Mood = "a loud, sunny leap out of school",
            Tune = new(172, new Key(62), new(Groove.Rock, Synth, DrivenGuitar, Organ, Guitar, PluckedBass))
            {
                Form = "IVBCIVBCO",
                Verse = new("1 1 4 5 1 6 4 5",
                    "1-1-3-5- 5-3-5-.. 6-6-4-6- 5-2-5-.. 1-1-3-5- 6-3-6-.. 8-6-4-6- 5---5-.."),
                Bridge = new("6 4 2 5", "6--6--5- 6--6--8- 9--8--6- 7-7-7-.."),
                Chorus = new("1 5 6 4 1 5 45 1",
                    "8-8-.58- 9-9-.59- A-9-8-6- 8--6--.. 8-8-.58- 9-9-.9A- B-A-9-7- 8---8-.."),
            },
        },
        new()
        {
            Id = 5, Title = "いちご予報", Lyricist = "水瀬ことり", Composer = "小森ぽぷら",
            Singers = [1, 3, 5], Mood = "sweet pink hearts and strawberries",
            Tune = new(128, new Key(67), new(Groove.Shuffle, Chip, Guitar, Organ, Bell, PluckedBass))
            {
                Form = "IVBCVCO", Swing = 0.14,
                Verse = new("1 6 2 5 1 6 25 1",
                    "1-3-531- 3-1-y-.. 2-4-642- 5-2-z-.. 1-3-531- 6-5-3-.. 4-322-z- 1---1-.."),
                Bridge = new("4 1 2 5", "6-656-4- 5-535-1- 4-434-6- 5-.55-.."),
                Chorus = new("4 1 5 6 4 1 25 1",
                    "6-68-6-. 5-58-5-. 5-432-5- 3-1-3-.. 6-68-9-. 8-53-5-. 6-457-9- 8-5-8-.."),
            },
        },
        new()
        {
            Id = 6, Title = "ネオン・シグナル", Lyricist = "黒川レイ", Composer = "波多野リク",
            Singers = [7, 9, 11], Mood = "neon lights racing through a city at midnight",
            Tune = new(146, new Key(60, IsMinor: true), new(Groove.Dance, Synth, Synth, Choir, Chip, SynthBass))
            {
                Form = "IVBCIVCO",
                Verse = new("6 6 4 5 6 6 4 3",
                    "6.6.356. 6.8.763. 4.4.146. 5--7--.. 6.6.356. 6.8.9A8. 8-6-4-6- 7-----.."),
                Bridge = new("2 3 4 5", "9--6--4- A--7--5- B--8--6- 7-8-9-.."),
                Chorus = new("6 4 5 1 6 4 5 6",
                    "A--A--98 8--6--89 9--9--87 8--5--89 A--A--CA B--A--8- 9-8-7-57 6-----.."),
            },
        },
        new()
        {
            Id = 7, Title = "花火こよみ", Lyricist = "月城しおり", Composer = "和泉鼓太郎",
            Singers = [13, 15, 17], Mood = "fireworks and paper lanterns at a summer festival",
            Tune = new(132, new Key(66, IsMinor: true), new(Groove.Festival, Flute, Koto, Strings, Koto, SynthBass))
            {
                Form = "IVBCVCO",
                Verse = new("6 5 4 3 6 5 45 6",
                    "y-123-3- 2-321-x- y-1-3-21 3-----.. y-123-5- 5-653-2- 1-y-x-21 y-----.."),
                Bridge = new("2 6 4 5", "2-2-6-53 3--1--.. 1-1-6-53 5-5-5-35"),
                Chorus = new("4 5 6 1 4 5 23 6",
                    "6--68-65 5--32-35 6-8-9-86 5--3--35 6--68-9A 9--85-65 6-535-35 6-----.."),
            },
        },
        new()
        {
            Id = 8, Title = "星めぐりカーテンコール", Lyricist = "灯野まどか", Composer = "音羽そうた",
            Singers = [1, 7, 13, 2, 8, 14], Mood = "a grand finale on a stage among golden stars",
            Tune = new(158, new Key(61), new(Groove.Funk, Strings, Brass, Choir, Piano, SynthBass))
            {
                Form = "ICVBCICO",
                Verse = new("6 4 1 5 6 4 2 5",
                    "3-36-53- 4-31--.. 3-35-31- 2-z2--.. 3-36-78- 8-64--6- 6-42-46- 5-----.."),
                Bridge = new("4 5 36 25", "4-568--- 5-679--- A-7-8-6- 9-8-7-5-"),
                Chorus = new("1 4 5 36 4 36 25 1",
                    "5-8-9A-- B-A8-6-- 5-7-89-- A-97-8-- 6-8-BA-8 7-A-8-6- 6-9A-97- 8-----.."),
            },
        },
        new()
        {
            Id = 11, Title = "ラムネ・ステップ", Lyricist = "水瀬ことり", Composer = "小森ぽぷら",
            Singers = [8, 10, 12], Mood = "a marble in a bottle of ramune on a seaside summer street",
            Tune = new(136, new Key(65), new(Groove.Bossa, Marimba, Guitar, Strings, Bell, PluckedBass))
            {
                Form = "IVBCVCO",
                Verse = new("1 6 4 5 1 6 45 1",
                    "3-5-3-1- 2-1-y-.. 3-5-6-5- 3-----.. 4-4-3-2- 1-2-3-.. 2-3-4-2- 1-----.."),
                Bridge = new("4 5 3 6", "6-5-4-5- 6--5--.. 4-3-2-3- 5-5-5-.."),
                Chorus = new("1 5 6 4 1 5 45 1",
                    "5-8-8-7- 8-5--3-. 6-6-5-6- 8-----.. 5-8-8-9- A-8--6-. 7-6-5-7- 8-----.."),
            },
        },
        new()
        {
            Id = 14, Title = "夜明けのメトロノーム", Lyricist = "月城しおり", Composer = "白鳥奏介",
            Singers = [14, 16, 18], Mood = "a metronome ticking on a piano as dawn breaks over the city",
            Tune = new(132, new Key(62, IsMinor: true), new(Groove.Rock, Strings, Piano, Choir, Bell, SynthBass))
            {
                Form = "IVBCVCO",
                Verse = new("6 4 5 3 6 4 5 6",
                    "1-1-3-2- 1-y-x-.. 1-1-3-5- 4-----.. 3-3-4-3- 2-1-2-.. 3-2-1-y- 1-----.."),
                Bridge = new("4 5 6 5", "4-4-5-6- 5--3--.. 4-5-6-7- 7-7-7-.."),
                Chorus = new("6 4 5 1 6 4 5 6",
                    "8--8-9A- 9--6--.. 8--8-98- 7--5--.. 6-6-8-9- A--9-8-. 7-8-9-7- 8-----.."),
            },
        },
        new()
        {
            Id = 47, Title = "ハートビート・ユニゾン", Lyricist = "灯野まどか", Composer = "轟ハヤテ",
            Singers = [1, 2, 3, 4, 5, 6], Mood = "six hearts beating as one under bright stage lights",
            Tune = new(150, new Key(67), new(Groove.Dance, Synth, ElectricPiano, Strings, Chip, SynthBass))
            {
                Form = "IVBCVBCO",
                Verse = new("1 5 6 4 1 5 4 5",
                    "1-3-5-3- 2-3-1-.. 1-3-5-6- 5-----.. 6-5-3-1- 2-3-4-.. 3-2-1-2- 5-----.."),
                Bridge = new("4 5 6 5", "6-6-5-6- 8--6--.. 6-6-5-4- 5-5-7-.."),
                Chorus = new("1 5 6 3 4 1 25 1",
                    "8-8-9-8- A--8--.. 9-9-8-6- 5--3--.. 4-6-8-9- A--9-8-. 7-8-9-7- 8-----.."),
            },
        },
    ];

    /// <summary>
    /// Searches by Id, not by position, as the ids have gaps: Get(11) returns the ninth entry and
    /// Get(47) the eleventh. An id that is not in the list makes First throw an
    /// InvalidOperationException, and if two songs shared an id the earlier one would be returned.
    /// ScreenMusic.Title calls this with 1 while its class is being initialized, so without song 1
    /// the first use of ScreenMusic would fail with a TypeInitializationException.
    /// </summary>
    public static Song Get(int id) => Songs.First(song => song.Id == id);
}
