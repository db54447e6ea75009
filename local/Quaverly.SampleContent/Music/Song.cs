using Quaverly.Game.Live;

namespace Quaverly.SampleContent.Music;

/// <summary>A song that can be played as a live. Its first bar starts after <see cref="LeadInMs"/>.</summary>
public sealed record Song
{
    public const int LeadInMs = 5000;

    /// <summary>How long the last chord rings on after the last bar.</summary>
    public const int RingOutMs = 3000;

    public required int Id { get; init; }
    public required string Title { get; init; }
    public required string Lyricist { get; init; }
    public required string Composer { get; init; }

    /// <summary>Character ids, the lead singer first.</summary>
    public required IReadOnlyList<int> Singers { get; init; }

    /// <summary>What the jacket should show.</summary>
    public required string Mood { get; init; }

    public required Tune Tune { get; init; }

    public string Credits => $"作詞：{Lyricist}\n作曲・編曲：{Composer}";
    public int Bpm => Tune.Bpm;
    public int LengthMs => TimeAt(Tune.Beats) + RingOutMs;

    public string CueSheetName => Id == Songbook.FallbackSongId ? "stage56" : $"stage{Id}";

    /// <summary>The name of one chart's bundle and asset.</summary>
    public string StageLabel(StageDifficulty difficulty) => $"{CueSheetName}_{(int)difficulty}";

    /// <summary>The song time, in milliseconds, of a beat counted from the first bar.</summary>
    public int TimeAt(double beat) => LeadInMs + (int)Math.Round(Tune.SecondsAt(beat) * 1000);

    /// <summary>The beat at a song time; negative during the lead-in.</summary>
    public double BeatAt(double milliseconds) => (milliseconds - LeadInMs) * Bpm / 60_000;
}
