using System.Globalization;

namespace Quaverly.Game.Gacha;

/// <summary>One gacha as the player sees it: its master rows, joined with the player's own counters.</summary>
public sealed partial class GachaModel
{
    /// <summary>The group of the gachas that each player sees for only their first days.</summary>
    public const int BeginnerGroupId = 3;

    public MasterGacha masterGacha { get; set; } = null!;

    public GachaPlayerModel? GachaPlayerModel { get; set; }

    /// <summary>The paid pulls.</summary>
    public List<MasterGachaDetail> MasterGachaDetails =>
        [.. Pulls.Where(pull => pull.item_id_1 != 0 && pull.item_num != 0)];

    public MasterGachaDetail? MasterGachaDetailFree =>
        Pulls.FirstOrDefault(pull => pull.item_id_1 == 0 && pull.item_num == 0);

    public MasterGachaGroup? MasterGachaGroup =>
        field ??= Tables.gachaGroup.Find(row => row.id == masterGacha.group_id);

    public List<MasterGachaCard> MasterGachaCards => Tables.gachaCard.FindAll(row => row.gacha_id == masterGacha.id);

    private static MasterDataSet Tables => QuorinMasterData.Tables;

    private IEnumerable<MasterGachaDetail> Pulls => Tables.gachaDetail.Where(row => row.gacha_id == masterGacha.id);

    // The pulls left cannot be fewer than none: a count below none from the gacha list is read as none left, as a
    // record without the counter is, where it was shown as sent ("あと -5 回") and let a used-up gacha be pulled.
    private int PullsLeft => Math.Max(GachaPlayerModel?.quantity_limit_count.Value ?? 0, 0);

    private bool IsUsedUp => masterGacha.quantity_limit_count > 0 && PullsLeft == 0;

    /// <summary>The player's own deadline or, without one, the end of the gacha.</summary>
    private string Deadline =>
        DateTime.TryParse(GachaPlayerModel?.beginner_limited, CultureInfo.InvariantCulture, out _)
            ? GachaPlayerModel.beginner_limited
            : masterGacha.end_date;

    /// <summary>Whether the gacha is listed.</summary>
    public bool IsValid()
    {
        if (!masterGacha.IsAvailable)
            return false;

        if (GachaPlayerModel is null)
        {
            Log.Warning($"プレイヤーのガチャデータがない gacha_id:{masterGacha.id}");
            return false;
        }

        if (!IsValidShowLimitDays() || IsUsedUp)
            return false;

        var paidPulls = MasterGachaDetails;
        if (paidPulls.Count == 0 && MasterGachaDetailFree is null)
            Log.Error($"マスター詳細データがない gacha_id:{masterGacha.id}");
        return !masterGacha.is_hide || paidPulls.Exists(IsValidGachaDetail);
    }

    /// <summary>Whether a free pull is left today.</summary>
    public bool IsValidDayFree() => masterGacha.day_free_count > 0 && GachaPlayerModel?.day_free_count.Value > 0;

    public bool IsValidShowLimitDays() => masterGacha.show_limit_days == 0 || !DateTimeUtility.IsExpired(Deadline);

    /// <summary>The deadline line of a beginners' gacha; empty for any other.</summary>
    public string LimitedTime() =>
        MasterGachaGroup?.id == BeginnerGroupId ? $"期限：{DateTimeUtility.Formatter.Mdhm(Deadline)}まで" : "";

    public string TitleQuantityLimitCount() => $"{PullsLeft}";
}

public sealed class GachaCollection : CustomReactiveCollection<GachaModel>;
