using Quaverly.Game.Events;

namespace Quaverly.Game.Core.Master;

/// <summary>
/// An event, which is announced, played, counted and then rewarded. Neighbouring phases share their border.
/// </summary>
public sealed class MasterEventInfo : ScheduledRow
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string start_date_play { get; init; } = "";
    public string end_date_play { get; init; } = "";
    public string start_date_reward { get; init; } = "";
    public string end_date_reward { get; init; } = "";

    /// <summary>An <see cref="EVENT_KIND"/> number.</summary>
    public int kind { get => MasterReads.Read(this, field); init; }

    public bool IsAvailablePreview => DateTimeUtility.IsAvailable(start_date, end_date);
    public bool IsAvailablePlay => IsAvailablePlayAt(Clock.Now);
    public bool IsAggregate => IsAggregateAt(Clock.Now);
    public bool IsAvailableResult => IsAvailableResultAt(Clock.Now);
    public bool IsAvailableForAssetBundle => IsAvailable;

    /// <summary>From the announcement to the last day of the rewards.</summary>
    public override bool IsAvailableAt(DateTime now) => DateTimeUtility.IsAvailable(start_date, end_date_reward, now);

    public bool IsAvailablePlayAt(DateTime now) => DateTimeUtility.IsAvailable(start_date_play, end_date_play, now);

    public bool IsAggregateAt(DateTime now) => DateTimeUtility.IsAvailable(end_date_play, start_date_reward, now);

    public bool IsAvailableResultAt(DateTime now) => DateTimeUtility.IsAvailable(start_date_reward, end_date_reward, now);
}
