namespace Quaverly.Game.Core.Net;

/// <summary>
/// What the player asked for was not done, for a reason outside the code: no vote runs now, the server refused or could
/// not be reached, a chart saved on the device is broken. The player is told of it where it is raised or on the way;
/// like <see cref="RefusedException"/>, it is an outcome, and no mistake in the code, so it is logged and not reported.
/// </summary>
public sealed class NotDoneException(string message, Exception? inner = null) : Exception(message, inner);
