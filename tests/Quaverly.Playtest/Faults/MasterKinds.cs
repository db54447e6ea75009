using Quaverly.Game.Cards;
using Quaverly.Game.Events;
using Quaverly.Game.Home.Banners;
using Quaverly.Game.Live;
using Quaverly.Game.Rewards;
using Quaverly.Game.Rewards.LoginBonus;
using Quaverly.Game.Story;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// A family of master tables whose rows that the screens show are given a kind, rarity or category that this build
/// does not know, a figure that the game uses as an index, a cast or a sum out of its range, or an id that points to no
/// row of the table it names. Some tables carry their kinds only there: the items, the gachas, the shop and the
/// exchanges.
/// </summary>
/// <param name="Tables">Each table with the members that are changed, and which of its rows.</param>
public sealed record MasterKinds(string Name, MasterTable[] Tables)
{
    /// <summary>
    /// The family that the road itself meets: the songs' stages, goals and videos, and the banners. A new player can
    /// play only the easy stage of a song, so that of the song the road plays is left as it is, or a sound game would
    /// offer no way on to the road.
    /// </summary>
    public static MasterKinds Songs { get; } = new("songs",
    [
        new("stage", ["kind", "difficulty_kind", "music_id"], (set, shown, row) =>
            row is MasterStage stage && stage.IsDifficulty(StageDifficulty.Easy) && stage.music_id != Road.Shortest.Id),
        new("stageGoalReward", ["item_kind"]), new("stageMovie", ["item_kind"]), new("banner", ["kind"]),
        new("stageApEffect", ["effect"]),
    ]);

    public static IReadOnlyList<MasterKinds> All { get; } =
    [
        new("items", [new("item", ["kind_id"])]),
        new("gachas", [new("gacha", ["gacha_kind"], Listed), new("gachaGift", ["item_kind"]),
            new("gachaBonus", ["item_kind"]), new("gachaBlockDetail", ["card_id"], Beside)]),
        new("shop", [new("shopItem", ["item_kind"]), new("shopItemBonus", ["item_kind"])]),
        new("exchanges",
            [new("campaignExchangeItem", ["item_kind"]), new("campaignExchangeItemGroup", ["item_kind"])]),
        new("cards", [new("card", ["rarity", "kind"], (set, shown, row) => shown.Cards.Contains(((MasterCard)row).id)),
            new("skill",
                [
                    "category", "activate_condition_kind", "effective_kind", "hit_rank", "target_color",
                    "target_colors", "target_character",
                ], (set, shown, row) => set.cardSkill.Exists(skill =>
                    skill.skill_id == ((MasterSkill)row).id && shown.Cards.Contains(skill.card_id))),
            new("cardSkill", ["skill_id"], (set, shown, row) => shown.Cards.Contains(((MasterCardSkill)row).card_id))]),
        new("stories", [new("storyReward", ["item_kind", "item_id"]), new("storyEventCondition", ["kind"]),
            new("storyChapterCard", ["story_card_kind_id"])]),
        new("rewards", [new("achievement", ["achievement_kind", "condition_kind", "item_kind", "condition_op"]),
            new("loginBonusItemList", ["loginbonus_kind", "item_kind"])]),
        new("events", [new("eventInfo", ["kind"], Listed), new("eventPointReward", ["item_kind"]),
            new("eventScoreReward", ["item_kind"]), new("eventRankingReward", ["item_kind"])]),
        Songs,
    ];

    /// <summary>The kind of the event that is on now, which the home screen's event button reads.</summary>
    public static MasterKinds CurrentEvent { get; } = new("current_event", [new("eventInfo", ["kind"], Listed)]);

    /// <summary>Every family at once, in the rows that the screens show, for the road.</summary>
    public static MasterKinds EveryFamily { get; } = new("every_family", [.. All.SelectMany(kinds => kinds.Tables)]);

    /// <summary>Every family at once, every row of each table, for the search for what no code reads.</summary>
    public static MasterKinds Everything { get; } = new("every_table",
        [.. All.SelectMany(kinds => kinds.Tables).Select(table => table with { IsShown = null })]);

    /// <summary>Each member of the family's tables by its name, "table.member".</summary>
    public IEnumerable<string> Members =>
        Tables.SelectMany(table => table.Members.Select(member => $"{table.Table}.{member}"));

    /// <summary>The family with only the one member changed, "table.member".</summary>
    public MasterKinds Only(string member) => Of([member]) with { Name = member };

    /// <summary>The family with only those members changed, "table.member".</summary>
    public MasterKinds Of(IEnumerable<string> members) => this with
    {
        Tables =
        [
            .. Tables.Select(table => table with
            {
                Members = [.. table.Members.Where(member => members.Contains($"{table.Table}.{member}"))],
            }).Where(table => table.Members.Length > 0),
        ],
    };

    /// <summary>
    /// Gives the rows that the screens show the form's value in each member, where it differs from the row's own, and
    /// answers what was changed.
    /// </summary>
    public MasterChanges ChangeIn(MasterDataSet set, MasterKindForm form, ShownRows shown)
    {
        var changes = new MasterChanges();
        foreach (var table in Tables)
        {
            var rows = table.Rows(set);
            foreach (var member in table.Members)
            {
                var property = table.Type.GetProperty(member)!;
                var value = MasterTable.Written(property, form.ValueOf(MasterTable.PastTheLast(table, member, rows)));
                for (var index = 0; index < rows.Count; index++)
                {
                    if ((table.IsShown is { } isShown && !isShown(set, shown, rows[index]!))
                        || Equals(property.GetValue(rows[index]), value))
                        continue;
                    property.SetValue(rows[index], value);
                    changes.Add(table.Table, index, member, value);
                }
            }
        }

        return changes;
    }

    /// <summary>
    /// The cards of the gacha blocks but the first of every block of an even id: the rates are tried with blocks that
    /// still hold a card that the game knows, whose share the cards beside it must take, and with blocks of unknown
    /// cards alone, whose lot has no card to show.
    /// </summary>
    private static bool Beside(MasterDataSet set, ShownRows shown, object row) =>
        row is MasterGachaBlockDetail detail && (detail.gacha_block_id % 2 != 0
            || set.gachaBlockDetail.Find(other => other.gacha_block_id == detail.gacha_block_id) != detail);

    /// <summary>The gachas and events on offer at the time of the check.</summary>
    private static bool Listed(MasterDataSet set, ShownRows shown, object row) => row switch
    {
        MasterGacha gacha => gacha.IsAvailableAt(shown.Now) && !gacha.is_hide,
        MasterEventInfo info => DateTimeUtility.IsAvailable(info.start_date_play, info.end_date_reward, shown.Now),
        _ => true,
    };
}

/// <summary>A master table, the members of its rows that a family changes, and which rows: null for all.</summary>
public sealed record MasterTable(
    string Table, string[] Members, Func<MasterDataSet, ShownRows, object, bool>? IsShown = null)
{
    /// <summary>
    /// The members whose values name a kind of this build, whose last is known by name; every item kind among them,
    /// so that one past the last moves with the game's kinds and never names a kind that the sample does not use.
    /// </summary>
    private static readonly Dictionary<string, Type> Kinds = new()
    {
        ["card.rarity"] = typeof(CardRarity),
        ["card.kind"] = typeof(ItemKind),
        ["item.kind_id"] = typeof(ItemKind),
        ["skill.effective_kind"] = typeof(SkillEffectiveKind),
        ["skill.activate_condition_kind"] = typeof(SkillActivateConditionKind),
        ["skill.hit_rank"] = typeof(HitKind),
        ["skill.target_color"] = typeof(LiveStageColor),
        ["skill.target_colors"] = typeof(LiveStageColor),
        ["stage.kind"] = typeof(StageKind),
        ["stage.difficulty_kind"] = typeof(StageDifficulty),
        ["banner.kind"] = typeof(BannerKind),
        ["eventInfo.kind"] = typeof(EVENT_KIND),
        ["storyEventCondition.kind"] = typeof(EVENT_STORY_KIND),
        ["achievement.achievement_kind"] = typeof(AchievementKind),
        ["achievement.condition_kind"] = typeof(AchievementCondition),
        ["loginBonusItemList.loginbonus_kind"] = typeof(LoginBonusKind),
    };

    /// <summary>
    /// The members that point to a row of another table, with the ids that they may name: a reward of a story names an
    /// item, a card or a song by its kind.
    /// </summary>
    private static readonly Dictionary<string, Func<MasterDataSet, IEnumerable<int>>> Ids = new()
    {
        ["gachaBlockDetail.card_id"] = set => set.card.Select(card => card.id),
        ["cardSkill.skill_id"] = set => set.skill.Select(skill => skill.id),
        ["stage.music_id"] = set => set.music.Select(song => song.id),
        ["storyReward.item_id"] = set =>
            set.item.Select(item => item.id).Concat(set.card.Select(card => card.id)).Concat(set.music.Select(song => song.id)),
    };

    /// <summary>The value as the member holds it: a text of numbers, such as a list of colours, holds it as text.</summary>
    public static object Written(System.Reflection.PropertyInfo property, int value) =>
        property.PropertyType == typeof(string) ? value.ToString(System.Globalization.CultureInfo.InvariantCulture) : value;

    /// <summary>The game's kind of the member, "table.member", where it has one.</summary>
    private static Type? KindsOf(string member) =>
        member.EndsWith(".item_kind", StringComparison.Ordinal) ? typeof(ItemKind) : Kinds.GetValueOrDefault(member);

    /// <summary>
    /// Whether the value is one that the game knows for the member, so that a form of it tries nothing there: one of
    /// its named kinds, or one that the sample's rows hold. No event is of the kind "none": the game answers it for an
    /// event that it cannot find, and a row of it is one that the game cannot place, as a newer kind is.
    /// </summary>
    public static bool IsKnown(string member, int value)
    {
        if (Ids.GetValueOrDefault(member) is { } ids)
            return ids(Sample).Contains(value);
        if (KindsOf(member) is { } kinds)
            return Enum.IsDefined(kinds, value) && !(kinds == typeof(EVENT_KIND) && value == (int)EVENT_KIND.NONE);
        var (table, name) = Of(member);
        var property = table.Type.GetProperty(name)!;
        return table.Rows(Sample).Cast<object>().Any(row => (int)property.GetValue(row)! == value);
    }

    /// <summary>The table of a member, "table.member", and the member's own name.</summary>
    public static (MasterTable Table, string Name) Of(string member)
    {
        var table = MasterKinds.All.SelectMany(kinds => kinds.Tables)
            .First(table => member.StartsWith(table.Table + ".", StringComparison.Ordinal));
        return (table, member[(table.Table.Length + 1)..]);
    }


    /// <summary>The sample's own rows, as the game knows them.</summary>
    public static MasterDataSet Sample => sample.Value;

    private static readonly Lazy<MasterDataSet> sample = new(() => SampleMaster.Build(SharedContent.Settings.Today));

    public Type Type => typeof(MasterDataSet).GetProperty(Table)!.PropertyType.GetGenericArguments()[0];

    public System.Collections.IList Rows(MasterDataSet set) =>
        (System.Collections.IList)typeof(MasterDataSet).GetProperty(Table)!.GetValue(set)!;

    /// <summary>
    /// One past the last value that the game knows of the member: past the ids of the table it points to, past its
    /// kinds where they have names, else past the largest that the sample's rows hold.
    /// </summary>
    public static int PastTheLast(MasterTable table, string member, System.Collections.IList rows) =>
        1 + (Ids.GetValueOrDefault($"{table.Table}.{member}") is { } ids ? ids(Sample).Max()
            : KindsOf($"{table.Table}.{member}") is { } kinds
            ? Enum.GetValuesAsUnderlyingType(kinds).Cast<int>().Max()
            : rows.Cast<object>().Select(row => (int)table.Type.GetProperty(member)!.GetValue(row)!).DefaultIfEmpty()
                .Max());
}

/// <summary>What the check knows of the player, so that the rows that its screens show are the ones changed.</summary>
/// <param name="Cards">The master ids of the cards that the player holds.</param>
/// <param name="Now">The game's time at the check.</param>
public sealed record ShownRows(IReadOnlySet<int> Cards, DateTime Now);

/// <summary>A value that a newer content update may give a kind: just outside its range, or far out.</summary>
public sealed record MasterKindForm(string Name, Func<int, int> ValueOf)
{
    /// <summary>Whether the form's value is one that the game knows for the member, "table.member".</summary>
    public bool IsKnownFor(string member)
    {
        var (table, name) = MasterTable.Of(member);
        var pastTheLast = MasterTable.PastTheLast(table, name, table.Rows(MasterTable.Sample));
        return MasterTable.IsKnown(member, ValueOf(pastTheLast));
    }

    public static IReadOnlyList<MasterKindForm> All { get; } =
    [
        new("below_zero", _ => -1),
        new("zero", _ => 0),
        new("one_past_the_last", pastTheLast => pastTheLast),
        new("far_out", _ => HostileMaster.UnknownKind),
    ];
}
