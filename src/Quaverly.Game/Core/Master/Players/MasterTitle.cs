namespace Quaverly.Game.Core.Master;

/// <summary>A title that a player can wear on their profile.</summary>
public sealed class MasterTitle
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public int order { get; init; }
    public string description { get; init; } = "";
    public string start_date { get; init; } = "";

    public bool IsAvailable => IsAvailableAt(Clock.Now);

    public bool IsAvailableAt(DateTime now) => DateTimeUtility.IsAvailable(start_date, now);
}
