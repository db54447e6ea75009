namespace Quaverly.Game.Account;

/// <summary>Drafts a mail to the support desk, and hands it to the device's mail program.</summary>
public static class Mailer
{
    public const string NEW_LINE_STRING = "\r\n";
    public const string CAUTION_STATEMENT = "※以下の内容は削除せずにお送りください。" + NEW_LINE_STRING;

    private const string Request = "※以下の情報をご記入ください。";

    public static string MAIL_ADRESS => AppSettings.Current.SupportMailAddress;

    /// <summary>An inquiry, or the report of a fault.</summary>
    public static void Open1(int userId, string version) =>
        Open("お問い合わせ・不具合報告", ["通信状況：", "発生日時：", "発生場所：", "症状："], userId, version);

    /// <summary>An opinion or a wish.</summary>
    public static void Open2(int userId, string version) => Open("ご意見・ご要望", ["ご意見・ご要望："], userId, version);

    private static void Open(string subject, string[] questions, int userId, string version)
    {
        var device = Device.Current;
        string[] lines =
        [
            Request,
            .. questions,
            "",
            "",
            "",
            CAUTION_STATEMENT,
            $"ユーザーID: {userId}",
            $"Device: {device.Model}",
            $"OS Version: {device.OperatingSystem}",
            $"App Version: {version}",
        ];
        var body = string.Concat(lines.Select(line => line + NEW_LINE_STRING));
        var query = $"subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        device.OpenUrl($"mailto:{MAIL_ADRESS}?{query}");
    }
}
