namespace Quaverly.SampleContent.Master;

/// <summary>Date texts, in game days counted from this week's Monday.</summary>
internal sealed class Timetable(DateTime today)
{
    public const int DayBorderHour = 4;

    public const string Always = "2000-01-01 00:00:00";
    public const string Forever = "2099-12-31 23:59:59";

    private readonly DateTime monday = ContentSettings.MondayOf(today);

    /// <summary>When whatever runs now began: the game day of Monday's small hours is still Sunday.</summary>
    public string Opening => StartOf(-1);

    /// <summary>When whatever runs now ends, a week after the content is next renewed.</summary>
    public string Closing => EndOf(13);

    public string StartOf(int day) => DateTimeUtility.DateTimeToStr(Border(day));

    public string EndOf(int day) => DateTimeUtility.DateTimeToStr(Border(day + 1).AddSeconds(-1));

    private DateTime Border(int day) => monday.AddDays(day).AddHours(DayBorderHour);
}
