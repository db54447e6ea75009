/*
 * Lets a scene be written as a list of plain calls, each making one Beat record, with constants
 * for the speaker ids, which run on from group to group, six to each.
 */
using Quaverly.Game.Story;
using Quaverly.SampleContent.Pictures;

namespace Quaverly.SampleContent.Stories.Written;

/// <summary>Short names to write scenes with, and the cast by their ids.</summary>
internal static class Beats
{
    // Twilights
    public const int Momone = 1, Ruriha = 2, Natsuho = 3, Wakaba = 4, Shiori = 5, Benika = 6;

    // Soda Pop
    public const int Kinako = 7, Minamo = 8, Raimu = 9, Cheri = 10, Kokoa = 11, Minto = 12;

    // Tsukiakari
    public const int Ginka = 13, Tsubaki = 14, Erika = 15, Yozora = 16, Ageha = 17, Suzu = 18;

    public static Speech Say(int speaker, AdvEmotionType emotion, string text) => new(speaker, emotion, text);

    public static Narration Tell(string text) => new(text);

    public static Move Go(Place place) => new(place);

    public static Exit Leave(int speaker) => new(speaker);

    public static Music Song(int songId) => new(songId);

    /// <summary>
    /// The null song id is what marks silence; Song takes a plain int, so it cannot stop the music
    /// by accident.
    /// </summary>
    public static Music Hush() => new(null);

    public static Effect Whoosh() => new(StorySound.Whoosh);

    public static Effect Chime() => new(StorySound.Chime);

    public static Still Picture(int groupId) => new(groupId);
}
