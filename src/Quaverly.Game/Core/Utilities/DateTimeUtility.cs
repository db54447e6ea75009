using System.Globalization;

namespace Quaverly.Game.Core.Utilities;

/// <summary>
/// Rules over the date texts of master rows and replies: local times without a zone, "2017-01-16 00:00:00".
/// The forms that are given the time or the day border need no running game.
/// A text that cannot be read (null, empty, or no date at all, as a content update newer than the game may carry)
/// makes only <see cref="StrToDateTime"/> fail. The rules read it as closed: a window with such an end is not open,
/// an end that cannot be read has passed, and it is shown as "？？？". A failure there would end every login.
/// </summary>
public static class DateTimeUtility
{
    private static readonly PerRun<int> KnownDayBorder = new();

    /// <summary>The hour at which the game day changes. Once known, it outlasts a reload of the master data.</summary>
    public static int DayBorder =>
        KnownDayBorder.Value != 0 ? KnownDayBorder.Value : KnownDayBorder.Value = QuorinMasterData.DayBorder();

    public static DateTime StrToDateTime(string v) => DateTime.Parse(v, CultureInfo.InvariantCulture);

    /// <summary>The date-time of a text, parsed as <see cref="StrToDateTime"/> does; false when unreadable.</summary>
    public static bool TryStrToDateTime(string? v, out DateTime dateTime) =>
        DateTime.TryParse(v, CultureInfo.InvariantCulture, DateTimeStyles.None, out dateTime);

    public static string DateTimeToStr(DateTime dateTime) =>
        dateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static long UnixSeconds(DateTime localTime) => new DateTimeOffset(localTime).ToUnixTimeSeconds();

    /// <summary>Whether now lies in the window, both ends included.</summary>
    public static bool IsAvailable(string? startData, string? endData) => IsAvailable(startData, endData, Clock.Now);

    /// <summary>A start or an end that cannot be read keeps the window shut.</summary>
    public static bool IsAvailable(string? startData, string? endData, DateTime now) =>
        IsAvailable(startData, now) && TryStrToDateTime(endData, out var end) && now <= end;

    public static bool IsAvailable(string? startData) => IsAvailable(startData, Clock.Now);

    /// <summary>A start that cannot be read has not come.</summary>
    public static bool IsAvailable(string? startData, DateTime now) =>
        TryStrToDateTime(startData, out var start) && start <= now;

    public static bool IsExpired(string? endData) => IsExpired(endData, Clock.Now);

    /// <summary>An end that cannot be read has passed.</summary>
    public static bool IsExpired(string? endData, DateTime now) =>
        !TryStrToDateTime(endData, out var end) || end <= now;

    /// <summary>
    /// Whether the date falls within the next <paramref name="n"/> days or has passed; one that cannot be read has.
    /// </summary>
    public static bool IsDeadLine(int n, string? date) =>
        !TryStrToDateTime(date, out var deadline) || deadline <= Clock.Now.AddDays(n);

    /// <summary>
    /// Moves the time back so that its calendar date is the game day. A time at the calendar's first hours, as a
    /// master date of year 1 is, stops at its first moment, where the move would throw.
    /// </summary>
    public static DateTime GameDateTime(DateTime dateTime, int dayBorder)
    {
        var moved = (Int128)dateTime.Ticks - (Int128)dayBorder * TimeSpan.TicksPerHour;
        return new DateTime((long)Int128.Clamp(moved, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), dateTime.Kind);
    }

    public static DateTime GameDateTime(DateTime dateTime) => GameDateTime(dateTime, DayBorder);

    public static DateTime StrToGameDateTime(string strDate) => GameDateTime(StrToDateTime(strDate));

    public static class Formatter
    {
        /// <summary>The short display form: 1月16日 00:00; "？？？" for a text that cannot be read.</summary>
        public static string Mdhm(string? v) => TryStrToDateTime(v, out var dateTime)
            ? dateTime.ToString("M月d日 HH:mm", CultureInfo.InvariantCulture)
            : "？？？";
    }
}
