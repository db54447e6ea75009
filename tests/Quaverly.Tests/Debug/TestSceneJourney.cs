using Quaverly.Game.Debug.TestScenes;
using Quaverly.Playtest;

namespace Quaverly.Tests.Debug;

/// <summary>Test scenes, each opened alone over the lasting singletons, as <c>./play --scene</c> opens it.</summary>
public abstract class TestSceneJourney : IDisposable
{
    protected GameDriver Game { get; } = new(ScreenName.Background);

    public void Dispose() => Game.Dispose();

    /// <summary>Opens the scene whose root component this is, and answers that once it has run two frames.</summary>
    protected T Open<T>() where T : TestScene
    {
        TestScene.Open(typeof(T).Name);
        Game.WaitUntil(() => World.Find<T>() is not null);
        Game.Step(2);
        return World.Find<T>()!;
    }

    /// <summary>Whether the developers' log holds a line of exactly this text.</summary>
    protected bool Logged(string text) => Game.LogLines.Any(line => line.Text == text);

    /// <summary>Waits until the developers' log holds a line that begins so.</summary>
    protected void WaitForLine(string start, double seconds = 30) => Game.WaitUntil(
        () => Game.LogLines.Any(line => line.Text.StartsWith(start, StringComparison.Ordinal)), seconds, $"the line \"{start}\"");
}
