namespace Quaverly.Game.Core.Net;

/// <summary>
/// The server has answered, but not done what was asked. It is an outcome, and no mistake in the code.
/// </summary>
public sealed class RefusedException(string message) : Exception(message);
