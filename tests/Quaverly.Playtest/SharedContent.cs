using Quaverly.LocalServer;
using Quaverly.SampleContent;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest;

/// <summary>The sample content for tests and playtests, built on first use under the temp folder.</summary>
public static class SharedContent
{
    private static readonly Lazy<BuiltContent> Content = new(() => ContentBuilder.Build(Settings!));
    private static readonly Lazy<GameServer> Untouched = new(() => new GameServer(SampleMaster.Build(Settings!.Today)));

    /// <summary>A run that uses this content starts its clock on <see cref="ContentSettings.Today"/>.</summary>
    public static ContentSettings Settings { get; } = new(DateTime.Today, ContentKeys.Of(SettingsFile.LoadShipped()));

    public static BuiltContent Built => Content.Value;

    /// <summary>A server of the caller's own, to be disposed. It has the other players, and no account yet.</summary>
    public static LocalHost StartServer(int seed = 1) => new(Built, game: Untouched.Value.Fork(seed));
}
