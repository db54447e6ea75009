namespace Quaverly.Game.Core.Net;

/// <summary>What the player is told about a call, in a dialog or a toast, and what follows the answer.</summary>
public sealed record ConnectionNotice(string Title, string Message, NoticeKind Kind = NoticeKind.Dialog)
{
    public const string Button = "O K";

    private const string ErrorTitle = "エラー";
    private const string LoadFailed = "データ取得に失敗しました。";

    public static ConnectionNotice CallFailed { get; } = new("通信エラー", LoadFailed, NoticeKind.Failure);

    /// <summary>
    /// A read-only call's reply that cannot be used changed nothing on the server, so the player stays where they
    /// were, rather than restart at the title as for other failed calls.
    /// </summary>
    public static ConnectionNotice ReadFailed { get; } = CallFailed with { Kind = NoticeKind.Dialog };

    public static ConnectionNotice DownloadFailed { get; } = new(ErrorTitle, LoadFailed, NoticeKind.Failure);

    /// <summary>The notice for a reply's result code, if it has one.</summary>
    public static ConnectionNotice? ForResult(int code, string message) => code switch
    {
        ResultCode.Ok => null,
        ResultCode.Announcement or ResultCode.Maintenance => Announce(message, NoticeKind.Announcement),
        ResultCode.UpdateRequired => Announce(message, NoticeKind.UpdateRequest),
        ResultCode.Refused => message == "" ? null : new(ErrorTitle, message),
        _ => ForError(code, message),
    };

    public static ConnectionNotice? ForError(int code, string message) => code switch
    {
        ResultCode.Silent => null,
        ResultCode.NotFound => new("", message, NoticeKind.Toast),
        _ => new(ErrorTitle, $"CODE: {code}\n{message}"),
    };

    private static ConnectionNotice Announce(string message, NoticeKind kind) =>
        new("運営からのお知らせ", message.Replace(@"\n", "\n"), kind);
}

public enum NoticeKind
{
    Toast,

    /// <summary>Nothing follows the answer.</summary>
    Dialog,

    /// <summary>Leads to the title, unless that is already shown.</summary>
    Announcement,

    /// <summary>Opens the store page, then goes on as an announcement.</summary>
    UpdateRequest,

    /// <summary>Restarts at the title, whatever the screen.</summary>
    Failure,
}
