using System.Globalization;

namespace Quaverly.Game.Core.Utilities;

/// <summary>
/// Rules over the date texts of master rows and replies: local times without a zone, "2017-01-16 00:00:00".
/// The forms that are given the time or the day border need no running game.
/// </summary>
public static class DateTimeUtility
{
    private static readonly PerRun<int> KnownDayBorder = new();

    /// <summary>The hour at which the game day changes. Once known, it outlasts a reload of the master data.</summary>
    public static int DayBorder =>
        KnownDayBorder.Value != 0 ? KnownDayBorder.Value : KnownDayBorder.Value = QuorinMasterData.DayBorder();

    public static DateTime StrToDateTime(string v) => DateTime.Parse(v, CultureInfo.InvariantCulture);

    public static string DateTimeToStr(DateTime dateTime) =>
        dateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static long UnixSeconds(DateTime localTime) => new DateTimeOffset(localTime).ToUnixTimeSeconds();

    /// <summary>Whether now lies in the window, both ends included.</summary>
    public static bool IsAvailable(string startData, string endData) => IsAvailable(startData, endData, Clock.Now);

    public static bool IsAvailable(string startData, string endData, DateTime now) =>
        IsAvailable(startData, now) && now <= StrToDateTime(endData);

    public static bool IsAvailable(string startData) => IsAvailable(startData, Clock.Now);

    public static bool IsAvailable(string startData, DateTime now) => StrToDateTime(startData) <= now;

    public static bool IsExpired(string endData) => IsExpired(endData, Clock.Now);

    public static bool IsExpired(string endData, DateTime now) => StrToDateTime(endData) <= now;

    /// <summary>Whether the date falls within the next <paramref name="n"/> days or has passed.</summary>
    public static bool IsDeadLine(int n, string date) => StrToDateTime(date) <= Clock.Now.AddDays(n);

    /// <summary>Moves the time back so that its calendar date is the game day.</summary>
    public static DateTime GameDateTime(DateTime dateTime, int dayBorder) => dateTime.AddHours(-dayBorder);

    public static DateTime GameDateTime(DateTime dateTime) => GameDateTime(dateTime, DayBorder);

    public static DateTime StrToGameDateTime(string strDate) => GameDateTime(StrToDateTime(strDate));

    public static class Formatter
    {
        /// <summary>The short display form: 1月16日 00:00.</summary>
        public static string Mdhm(string v) => StrToDateTime(v).ToString("M月d日 HH:mm", CultureInfo.InvariantCulture);
    }
}
