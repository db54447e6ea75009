namespace Quaverly.SampleContent.Sounds;

/// <summary>The code that sounds depend on, for the <see cref="ContentStep.Sources"/> of steps that hold any.</summary>
public static class SoundSources
{
    public static IReadOnlyList<string> Synthesis { get; } =
    [
        "Synthesis/",
        "src/Quaverly.Engine/Audio/Cue",
        "src/Quaverly.Engine/Audio/OpusStream.cs",
        "src/Quaverly.Engine/Audio/MediaFormat.cs",
        "src/Quaverly.Engine/Audio/AudioConfiguration.cs",
    ];

    public static IReadOnlyList<string> Music { get; } = ["Music/", .. Synthesis];
}
