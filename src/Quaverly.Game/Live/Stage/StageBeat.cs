using Quaverly.Game.Live.Song;

namespace Quaverly.Game.Live.Stage;

/// <summary>The beat that the stage's decoration moves to: the song's own, and an easy one while none plays.</summary>
public sealed class StageBeat : Component
{
    private const float IdleBeatsPerSecond = 1.5f;

    /// <summary>The song time at which the tempo rows begin to count, in milliseconds.</summary>
    private const float FirstBeat = 5000;

    private MasterStage? _stage;
    private MasterMusicBpm? _tempo;

    public LiveStageMediaPlayer Song { get; set; } = null!;

    /// <summary>Whole on every beat.</summary>
    public float Beats { get; private set; }

    /// <summary>1 on the beat, dying away to 0 before the next.</summary>
    public float Pulse => MathF.Pow(1 - (Beats - MathF.Floor(Beats)), 2);

    protected override void OnUpdate()
    {
        if (Common.liveStageGame.OrNull()?.masterStage is var stage && stage != _stage)
            (_stage, _tempo) = (stage, TempoOf(stage));
        Beats = _tempo is not null && Song.IsPlaying()
            ? (Song.GetTime() - FirstBeat - _tempo.time) / 60_000 * _tempo.bpm
            : Beats + Clock.DeltaTime * IdleBeatsPerSecond;
    }

    private static MasterMusicBpm? TempoOf(MasterStage? stage) =>
        stage is null ? null : QuorinMasterData.Tables.musicBpm.Find(row => row.music_id == stage.music_id);
}
