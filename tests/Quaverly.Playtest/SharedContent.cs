using Quaverly.LocalServer;
using Quaverly.SampleContent;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest;

/// <summary>The sample content for tests and playtests, built on first use under the temp folder.</summary>
public static class SharedContent
{
    private static readonly Lazy<BuiltContent> Content = new(() => ContentBuilder.Build(Settings!));
    // The other players and their charts are dated from the runs' start, which may lie before or after today.
    private static readonly Lazy<GameServer> Untouched =
        new(() => new GameServer(SampleMaster.Build(Settings!.Today), clock: () => Start));

    /// <summary>The content of this week, as the game's own start builds it.</summary>
    public static ContentSettings Settings { get; } = new(DateTime.Today, ContentKeys.Of(SettingsFile.LoadShipped()));

    /// <summary>
    /// Where a run on this content starts its clock unless it asks for another time: by default noon of the
    /// content's Tuesday, whatever today is, so that every run meets the events in the same phases, with the
    /// festival in play. ./playtest sets it to noon today.
    /// </summary>
    public static DateTime Start { get; set; } = NoonOf(DayOfWeek.Tuesday);

    /// <summary>A day after the festival's play, with its results shown, the small point event in play and the chart maker open.</summary>
    public static DateTime AfterFestival => NoonOf(DayOfWeek.Saturday);

    /// <summary>Midway through the score attack's play, in the week before the content's.</summary>
    public static DateTime DuringScoreAttack =>
        NoonOfDay((EventRows.ScoreAttackFirstDay + EventRows.ScoreAttackLastDay) / 2);

    /// <summary>Midway through the medley's play, two weeks after the content's.</summary>
    public static DateTime DuringMedley => NoonOfDay((EventRows.MedleyFirstDay + EventRows.MedleyLastDay) / 2);

    public static BuiltContent Built => Content.Value;

    /// <summary>Noon of one day of the content's week, which runs from Monday to Sunday.</summary>
    public static DateTime NoonOf(DayOfWeek day) => NoonOfDay(((int)day + 6) % 7);

    /// <summary>Noon of a day counted from the content's Monday, which may lie in another week.</summary>
    public static DateTime NoonOfDay(int day) => Settings.Anchor.AddDays(day).AddHours(12);

    /// <summary>A server of the caller's own, to be disposed. It has the other players, and no account yet.</summary>
    public static LocalHost StartServer(int seed = 1) => new(Built, game: Untouched.Value.Fork(seed));
}
