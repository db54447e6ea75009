namespace Quaverly.Desktop;

/// <summary>Something that keeps the game from starting. The message is one line, written for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
