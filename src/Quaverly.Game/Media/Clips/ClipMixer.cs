using Quaverly.Engine.Audio;

namespace Quaverly.Game.Media;

/// <summary>Faders in decibels for the groups that clips play in: "NAMEVolume" for each, and one for all.</summary>
public sealed class ClipMixer
{
    public const string MasterVolume = "MasterVolume";

    /// <summary>The category of clips that play through no mixer. Nothing sets its volume.</summary>
    internal const string Unmixed = "Clips";

    private static readonly string[] Groups = ["BGM", "SE", "VOICE"];

    private readonly Dictionary<string, float> _decibels = [];

    public float GetFloat(string parameter) => _decibels.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float decibels)
    {
        _decibels[parameter] = decibels;
        foreach (var kind in Enum.GetValues<AudioManager.Type>())
        {
            var level = GetFloat(MasterVolume) + GetFloat(ParameterOf(kind));
            Mixer.Current.SetCategoryVolume(CategoryOf(kind), MathF.Pow(10, level / 20));
        }
    }

    internal static string ParameterOf(AudioManager.Type kind) => Groups[(int)kind] + "Volume";

    internal static string CategoryOf(AudioManager.Type kind) => $"{Unmixed}/{Groups[(int)kind]}";
}
