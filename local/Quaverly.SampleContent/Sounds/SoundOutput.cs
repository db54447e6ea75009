using Quaverly.Engine.Audio;

namespace Quaverly.SampleContent.Sounds;

public static class SoundOutput
{
    /// <summary>Holds what the game expects beside its program, and not on the resource server.</summary>
    public const string ShippedFolder = "shipped/";

    public static void Sheet(this ContentOutput output, string name, params IEnumerable<Cue> cues) =>
        output.AudioFile(name + ".acb", new CueSheet([.. cues]).Write());

    public static void ShippedFile(this ContentOutput output, string fileName, byte[] bytes) =>
        output.File(ShippedFolder + fileName, bytes);
}
