namespace Quaverly.Playtest.Faults;

/// <summary>
/// A family of master tables, with one row of each given a kind, rarity or category that this build does not know,
/// and the lists of the screens that show them. Some tables carry their kinds only there: the items, the gachas,
/// the shop and the exchanges.
/// </summary>
/// <param name="Tables">Each table with the members of its first row that are changed.</param>
/// <param name="Screens">The names of the lists in <see cref="ListScreens"/> that show the rows.</param>
public sealed record MasterKinds(string Name, (string Table, string[] Members)[] Tables, string[] Screens)
{
    /// <summary>The family that the road itself meets: the songs' stages and goals, and the banners.</summary>
    public static MasterKinds Songs { get; } = new("songs",
        [("stage", ["kind", "difficulty_kind"]), ("stageGoalReward", ["item_kind"]), ("stageMovie", ["item_kind"]),
            ("banner", ["kind"])], []);

    public static IReadOnlyList<MasterKinds> All { get; } =
    [
        new("items", [("item", ["kind_id"])], ["items"]),
        new("gachas", [("gacha", ["gacha_kind"]), ("gachaGift", ["item_kind"]), ("gachaBonus", ["item_kind"])],
            ["gachas"]),
        new("shop", [("shopItem", ["item_kind"]), ("shopItemBonus", ["item_kind"])], ["shop", "shop_history"]),
        new("exchanges", [("campaignExchangeItem", ["item_kind"]), ("campaignExchangeItemGroup", ["item_kind"])],
            ["exchange", "exchange_offers"]),
        new("cards",
            [("card", ["rarity", "kind"]), ("skill", ["category", "activate_condition_kind", "effective_kind"])],
            ["cards", "units"]),
        new("stories", [("storyReward", ["item_kind"]), ("storyEventCondition", ["kind"]),
            ("storyChapterCard", ["story_card_kind_id"])], ["stories", "story_chapters"]),
        new("rewards", [("achievement", ["achievement_kind", "condition_kind", "item_kind"]),
            ("loginBonusItemList", ["loginbonus_kind", "item_kind"])], ["achievements", "presents"]),
        new("events", [("eventInfo", ["kind"]), ("eventPointReward", ["item_kind"]),
            ("eventScoreReward", ["item_kind"]), ("eventRankingReward", ["item_kind"])],
            ["event_ranking", "score_event_ranking", "past_event_rankings"]),
        Songs,
    ];

    /// <summary>Every family at once, for the road.</summary>
    public static MasterKinds Everything { get; } = new("every_table", [.. All.SelectMany(kinds => kinds.Tables)], []);

    /// <summary>Whether the set holds the changes: each table's first row has the unknown kinds.</summary>
    public bool IsChangedIn(MasterDataSet set) => Tables.All(change =>
        (System.Collections.IList)typeof(MasterDataSet).GetProperty(change.Table)!.GetValue(set)! is var rows
        && (rows.Count == 0 || change.Members.All(member =>
            Equals(rows[0]!.GetType().GetProperty(member)!.GetValue(rows[0]), HostileMaster.UnknownKind))));

    /// <summary>
    /// Gives the first row of each table its unknown kinds, and answers how many values it changed: a table with no
    /// rows changes none.
    /// </summary>
    public int ChangeIn(MasterDataSet set)
    {
        var changed = 0;
        foreach (var (table, members) in Tables)
        {
            var rows = (System.Collections.IList)typeof(MasterDataSet).GetProperty(table)!.GetValue(set)!;
            if (rows.Count == 0)
                continue;
            foreach (var member in members)
            {
                var property = rows[0]!.GetType().GetProperty(member)!;
                if (Equals(property.GetValue(rows[0]), HostileMaster.UnknownKind))
                    continue;
                property.SetValue(rows[0], HostileMaster.UnknownKind);
                changed++;
            }
        }

        return changed;
    }
}
