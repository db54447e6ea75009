using System.Globalization;

namespace Quaverly.Game.Gacha;

/// <summary>The player's counters on one gacha, and what its last pull gave.</summary>
public sealed class GachaPlayerModel
{
    public int id { get; set; }
    public int gacha_id { get; set; }

    /// <summary>The free pulls left today.</summary>
    public ReactiveProperty<int> day_free_count { get; } = new();

    /// <summary>The pulls left under the gacha's limit.</summary>
    public ReactiveProperty<int> quantity_limit_count { get; } = new();

    /// <summary>
    /// When a beginners' gacha stops being shown. The device's own deadline overrides the value given, so
    /// <see cref="gacha_id"/> must be set first.
    /// </summary>
    public string beginner_limited
    {
        get;
        set => field = DeadlineOnDevice(value) ?? value ?? "";
    } = "";

    /// <summary>Null before the first pull.</summary>
    public GachaResultInfo? ResultInfo { get; set; }

    public List<int> ResultCardIds { get; set; } = [];
    public List<GachaGift> ResultPlayerItems { get; set; } = [];
    public List<GachaGift> ResultBonusItems { get; set; } = [];
    public List<int> ResultPresentBoxCardIds { get; set; } = [];

    /// <summary>The player's <see cref="UserModel.presentCountsRead"/> when the last pull's result arrived.</summary>
    public int PresentCountsReadAtResult { get; set; }

    public IObservable<int> OnDayFreeCountObservable => day_free_count;

    public IObservable<int> OnQuantityLimitCountObservable => quantity_limit_count;

    public bool IsOnlyCharacter =>
        ResultCardIds.TrueForAll(cardId => QuorinMasterData.FindCardById(cardId)?.kind == (int)ItemKind.CardCharacter);

    public GachaPlayerModelApiManager ApiManager => field ??= new(this);

    /// <summary>A beginners' gacha runs from the first time that this device lists it. Null for any other.</summary>
    /// <param name="fromServer">The server's own deadline for the player, as its listing gave it.</param>
    private string? DeadlineOnDevice(string? fromServer)
    {
        var gacha = QuorinMasterData.Tables.gacha.Find(row => row.id == gacha_id);
        if (gacha is not { group_id: GachaModel.BeginnerGroupId, IsAvailable: true })
            return null;

        var key = $"{gacha_id}";
        var deadlines = LocalData.Instance.beginnerLimitedAccessStates;
        if (deadlines.TryGetValue(key, out var saved))
            return saved;

        // The server fixes its own deadline at the first listing that it answers for this device, and refuses pulls
        // after it. When that reply was lost on the way, or the saved deadlines were lost while the device id was
        // kept, this device meets the gacha later than the server did, and its own days would outlast the server's:
        // the page would offer a pull that the server refuses. So a readable, earlier deadline of the server's is
        // taken in place of now plus the gacha's days.
        var deadline = DaysAfter(Clock.Now, gacha.show_limit_days);
        if (DateTime.TryParse(fromServer, CultureInfo.InvariantCulture, out var servers) && servers < deadline)
            deadline = servers;
        deadlines[key] = DateTimeUtility.DateTimeToStr(deadline);
        try
        {
            return LocalData.Instance.Save() ? deadlines[key] : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// The master data bounds the days by nothing but their type: a span past the calendar's end gives its last day,
    /// and one before its start its first, where adding them threw and the gacha pages never opened.
    /// </summary>
    private static DateTime DaysAfter(DateTime now, int days) =>
        days > (DateTime.MaxValue - now).TotalDays ? DateTime.MaxValue
        : -days > (now - DateTime.MinValue).TotalDays ? DateTime.MinValue
        : now.AddDays(days);
}
