namespace Quaverly.Game.Core.Master;

/// <summary>A song's tempo from one moment on.</summary>
public sealed class MasterMusicBpm
{
    public int id { get; init; }
    public int music_id { get; init; }

    /// <summary>Milliseconds from the song's start.</summary>
    public int time { get; init; }

    public int bpm { get; init; }
}
