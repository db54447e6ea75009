namespace Quaverly.Game.Core.Master;

/// <summary>A row that is in force between two local date-times, both included.</summary>
public abstract class ScheduledRow
{
    public string start_date { get; init; } = "";
    public string end_date { get; init; } = "";

    public DateTime startDateTime => DateTimeUtility.StrToDateTime(start_date);
    public DateTime endDateTime => DateTimeUtility.StrToDateTime(end_date);

    public bool IsAvailable => IsAvailableAt(Clock.Now);

    public virtual bool IsAvailableAt(DateTime now) => DateTimeUtility.IsAvailable(start_date, end_date, now);
}
