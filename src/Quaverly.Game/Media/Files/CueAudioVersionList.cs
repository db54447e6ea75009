namespace Quaverly.Game.Media;

/// <summary>The current version of every downloadable audio and movie file.</summary>
public sealed class CueAudioVersionList
{
    /// <summary>The name of both the asset and its bundle.</summary>
    public const string AssetName = "cue_audio_version_list";

    public List<CueAudioVersion> versions { get; init; } = [];
}

/// <param name="cueSheetName">The file's name, with its extension.</param>
/// <param name="crc">As <see cref="CRC32.Text"/> writes it.</param>
/// <param name="length">In bytes.</param>
public sealed record CueAudioVersion(string cueSheetName, string crc, long length);
