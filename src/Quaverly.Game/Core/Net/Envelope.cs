namespace Quaverly.Game.Core.Net;

/// <summary>The members of every reply of the game server.</summary>
public static class Envelope
{
    public const string Code = "code";
    public const string Message = "message";
    public const string Token = "token";
    public const string DayToken = "day_token";
    public const string Data = "data";
}

/// <summary>The values of "code" that have a handling of their own. Any other is shown as an error.</summary>
public static class ResultCode
{
    public const int Ok = 200;

    /// <summary>The message, if any, is shown in a dialog.</summary>
    public const int Refused = 400;

    /// <summary>The message is shown as a toast.</summary>
    public const int NotFound = 404;

    /// <summary>An announcement that leads back to the title.</summary>
    public const int Announcement = 700;

    /// <summary>An announcement that leads to the store, and back to the title.</summary>
    public const int UpdateRequired = 800;

    /// <summary>Handled like <see cref="Announcement"/>.</summary>
    public const int Maintenance = 900;

    /// <summary>Left to the calling screen.</summary>
    public const int Silent = 12001;
}
