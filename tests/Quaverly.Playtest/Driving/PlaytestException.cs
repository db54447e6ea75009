namespace Quaverly.Playtest;

/// <summary>The game did not do what a test expected of it, or the test asked for what a player cannot do.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
