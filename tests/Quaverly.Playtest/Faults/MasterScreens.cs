using System.Globalization;
using Quaverly.Game.Cards;
using Quaverly.Game.Events;
using Quaverly.Game.Events.EventUnit;
using Quaverly.Game.Gacha.Detail;
using Quaverly.Game.LiveFlow.Goals;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Game.Story;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// A screen that reads members of the master rows that a family changes, and which: each must be read while it is
/// open, or the check met nothing there.
/// </summary>
/// <param name="Screen">Opens the screen as <see cref="ListScreen"/> does, and counts the rows of its list.</param>
/// <param name="Reads">The changed members that the screen reads, "table.member".</param>
/// <param name="IsOnTheWayHome">Whether the screen is passed at a login on the way home, as the login bonus is.</param>
/// <param name="IsRoad">Whether the screen is the whole road, a live with the unit's skills among it.</param>
/// <param name="Named">
/// The changed members whose rows the screen names "？？？", as a reward of a kind that the game does not know: open on
/// such a row, it must show that mark, the read itself as the player sees it, beside the recorder's word of the read.
/// </param>
/// <param name="Judge">
/// What must hold of the screen, open on the changed data: null when it does, or what does not.
/// </param>
public sealed record MasterScreen(
    ListScreen Screen, string[] Reads, bool IsOnTheWayHome = false, bool IsRoad = false, string[]? Named = null,
    Func<GameDriver, string?>? Judge = null)
{
    /// <summary>What a screen names a reward of a kind that the game does not know.</summary>
    public const string UnknownName = "？？？";

    /// <summary>
    /// What a screen on the way home says of a reward that it gives, or will give, such as the login bonus's days.
    /// </summary>
    public const string Given = "取得";

    /// <summary>Whether the screen, open on the changed members, shows the mark of a row it cannot place.</summary>
    public bool ShowsItsMark(GameDriver game, IReadOnlySet<string> changed) =>
        Named?.Any(changed.Contains) != true
        || game.Screens.GetScreen(Screen.Screen)?.Screen.GetAllInChildren<Label>()
            .Any(label => label.Text.Contains(UnknownName, StringComparison.Ordinal)) == true;

    public string Name => Screen.Name;

    /// <summary>
    /// Whether the screen shows a list of the server's, whose rows are counted; the others count 1 while they are
    /// shown, settled and ask nothing, and must do so on the changed data too.
    /// </summary>
    public bool HasRows => Screen.Paths.Length > 0;
}

/// <summary>The screens that read the master rows that a newer content changes, with the members each reads.</summary>
public static class MasterScreens
{
    public static IReadOnlyList<MasterScreen> All { get; } =
    [
        Listed("items", "item.kind_id"),
        Listed("cards", "card.rarity", "card.kind", "skill.effective_kind", "skill.target_color", "skill.target_colors",
            "cardSkill.skill_id"),
        Listed("units", "card.rarity", "card.kind", "skill.category", "cardSkill.skill_id"),
        Listed("power_ranking", "card.rarity", "card.kind"),
        new(Opens("card_detail", ScreenName.CharacterCardDetail, game =>
        {
            ScreenManager.Data<CharacterCardDetailController.Data>().playerCardModel =
                Player.playerCards.FirstOrDefault(card => card.IsCharacterCard) ?? Player.playerCards.First();
            game.Open(ScreenName.CharacterCardDetail);
        }), ["card.rarity", "card.kind"]),
        new(Opens("gacha_rates", ScreenName.GachaDetail, game =>
        {
            game.Tap("Button Gacha");
            game.WaitUntil(() => game.IsSettledOn(ScreenName.GachaTop), 30, "the gachas");
            game.WaitSeconds(1.5);
            game.Tap(game.CentredGachaPage().buttonDetail);
        }), ["card.rarity", "gachaBlockDetail.card_id"], Judge: RatesAddUp),
        new(Opens("unit_selection", ScreenName.LiveUnitSelection, game =>
        {
            game.OpenGuests(QuorinMasterData.Tables.stage[0].id);
            game.ChooseGuest();
        }), ["card.rarity", "card.kind", "skill.category", "skill.effective_kind", "stage.difficulty_kind"]),
        new(Opens("live_top", ScreenName.LiveTop, game =>
        {
            // A song of a changed easy stage, which a new player may play: its OK is off, or leads through the guests
            // to the unit selection of a stage.
            game.Open(ScreenName.LiveTop);
            game.WaitForSongs();
            // The road's song, whose stages are as they were, is previewed first; the song centred after it must not
            // go on with that preview.
            var song = QuorinMasterData.Tables.music.First(song =>
                song.id != Road.Shortest.Id && Player.Model.liveStage.HasMusicByMusicId(song.id)).id;
            game.CentreSong(Road.Shortest.Id);
            game.WaitForSongs();
            game.WaitSeconds(2);
            game.CentreSong(song);
            game.WaitSeconds(1);
            HearsNoOtherSongsPreview(game, song);
            if (!game.CanTap("Button OK"))
                return;
            game.Tap("Button OK");
            game.WaitUntil(() => game.CanTap("Button Guest"), 30, "the guests");
            game.ChooseGuest();
        }) with
        {
            Rows = game =>
                game.IsSettledOn(ScreenName.LiveTop) || game.IsSettledOn(ScreenName.LiveUnitSelection) ? 1 : 0,
        }, ["stage.kind", "stage.difficulty_kind", "stage.music_id"]),
        new(Opens("score_event_editor", ScreenName.Event02UnitModify, game =>
        {
            ScreenManager.Data<Event02UnitModifyController.Data>().eventId = EventLiveRows.RunningScoreAttack;
            game.Open(ScreenName.Event02UnitModify);
            var editor = game.Screens.GetScreen<Event02UnitModifyController>()!;
            game.WaitUntil(() => editor.IsInitialized, 30, "the score attack's editor");
        }), ["stage.kind", "stage.difficulty_kind"]),
        new(Opens("live", ScreenName.LiveTop, _ => { }),
            [
                "skill.effective_kind", "skill.activate_condition_kind", "skill.hit_rank", "skill.target_character",
                "cardSkill.skill_id", "stage.difficulty_kind", "stage.kind",
            ], IsRoad: true),
        new(Opens("score_event_live", ScreenName.Event02LiveStage, game =>
        {
            var stage = QuorinMasterData.Tables.stage.First(stage =>
                stage.music_id == EventLiveRows.ScoreAttackSong && stage.difficulty_kind == 0);
            game.StartEventLive(EventLiveRows.RunningScoreAttack, stage.id);
        }), ["skill.effective_kind"]),
        Listed("exchange_offers",
            "campaignExchangeItem.item_kind", "campaignExchangeItemGroup.item_kind", "item.kind_id"),
        Listed("stories", "storyReward.item_kind", "storyReward.item_id"),
        new(Opens("event_stories", ScreenName.Stories, game =>
        {
            var stories = ScreenManager.Data<StoriesController.Data>();
            stories.Default();
            (stories.storyKind, stories.storyChapterKey) = (StoryKind.Event, EventRows.Festival);
            game.Open(ScreenName.Stories);
        }), ["storyEventCondition.kind"]),
        new(Opens("card_stories", ScreenName.StoryCardKinds, game =>
        {
            game.Open(ScreenName.StoryTop);
            game.Tap("Button Sub");
        }), ["storyChapterCard.story_card_kind_id"]),
        Listed("achievements", "achievement.achievement_kind", "achievement.condition_kind", "achievement.item_kind",
                "achievement.condition_op")
            with { Named = ["achievement.item_kind"] },
        new(Opens("login_bonus", ScreenName.Home, _ => { }),
            ["loginBonusItemList.item_kind", "loginBonusItemList.loginbonus_kind"], IsOnTheWayHome: true,
            Named: ["loginBonusItemList.item_kind"]),
        new(Opens("event_rewards", ScreenName.Event01Reward, game =>
        {
            ScreenManager.Data<Event01TopController.Data>().eventId = EventRows.Festival;
            game.Open(ScreenName.Event01Top);
            game.WaitUntil(() => game.CanTap("Button Reward"), 30, "the event's rewards");
            game.Tap("Button Reward");
        }), ["eventInfo.kind", "eventRankingReward.item_kind"]),
        new(Opens("event_point_rewards", ScreenName.Event01Reward, game =>
        {
            // The rewards open on the ranking's; the event's top names only the next of its point rewards.
            ScreenManager.Data<Event01TopController.Data>().eventId = EventRows.Festival;
            game.Open(ScreenName.Event01Top);
            game.WaitUntil(() => game.CanTap("Button Reward"), 30, "the event's rewards");
            game.Tap("Button Reward");
            game.WaitFor(ScreenName.Event01Reward);
            game.WaitUntil(() => game.CanTap("Toggle Point Reward"), 30, "the event's point rewards");
            game.Tap("Toggle Point Reward");
        }), ["eventInfo.kind", "eventPointReward.item_kind"], Named: ["eventPointReward.item_kind"]),
        new(Opens("score_event_rewards", ScreenName.Event01Reward, game =>
        {
            ScreenManager.Data<Event02TopController.Data>().eventId = EventLiveRows.RunningScoreAttack;
            game.Open(ScreenName.Event02Top);
            game.WaitUntil(() => game.CanTap("Button Reward"), 30, "the event's rewards");
            game.Tap("Button Reward");
            game.WaitFor(ScreenName.Event01Reward);
            game.WaitUntil(() => game.CanTap("Toggle Point Reward"), 30, "the event's score rewards");
            game.Tap("Toggle Point Reward");
        }), ["eventInfo.kind", "eventScoreReward.item_kind"]),
        new(Opens("goal_rewards", ScreenName.LiveStageGoalReward, game =>
        {
            ScreenManager.Data<LiveStageGoalRewardController.Data>().Default();
            game.Open(ScreenName.LiveStageGoalReward);
        }), ["stageGoalReward.item_kind"], Named: ["stageGoalReward.item_kind"]),
        new(Opens("video_picker", ScreenName.LiveTop, game =>
        {
            game.Open(ScreenName.LiveTop);
            game.WaitForSongs();
            game.CentreSong(2);
            game.Tap("Button Movie");
        }), ["stageMovie.item_kind"]),
        new(Opens("banner_tap", ScreenName.Home, game =>
        {
            game.WaitUntil(() => game.CanTap("Button Banner"), 30, "a banner");
            game.Tap("Button Banner");
        }), ["banner.kind"]),
    ];

    /// <summary>
    /// The rates of the pull shown add up to what its lots do, each rarity's total rounded: a card that the table
    /// cannot show, one that the device lacks or of a rarity without a list, gives its share to the cards beside it in
    /// its block, and a lot keeps its whole ratio while its block has any card to show.
    /// </summary>
    private static string? RatesAddUp(GameDriver game)
    {
        game.App.MakeCurrent();
        var tables = QuorinMasterData.Tables;
        var paid = ScreenManager.Data<GachaDetailController.Data>().gachaModel.MasterGachaDetails;
        if ((paid.Find(detail => detail.gacha_count > 1) ?? paid.FirstOrDefault()) is not { } pull)
            return "The gacha shown has no pull";
        bool CanShow(int block) => tables.gachaBlockDetail.Exists(row => row.gacha_block_id == block
            && QuorinMasterData.FindCardById(row.card_id) is { rarity: >= 1 and <= GachaRates.Rarities });
        var lots = tables.gachaLot.Where(lot => lot.gacha_detail_id == pull.id && CanShow(lot.gacha_block_id))
            .Sum(lot => lot.ratio);
        var totals = game.Screens.GetScreen<GachaDetailController>()?.rarities
            .Select(block => block.textTotalNormal.Text).ToList() ?? [];
        var sum = totals.Sum(total => float.TryParse(
            total.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var rate) ? rate : 0);
        return Math.Abs(sum - lots) <= GachaRates.Rarities / 2f
            ? null
            : $"The rates add up to {sum}%, where the lots whose cards it can show give {lots}%: "
                + string.Join(", ", totals);
    }

    /// <summary>
    /// Fails if the preview of another song than the one centred plays on the live top, as that of the song centred
    /// before would go on under the name of one with no stage to preview.
    /// </summary>
    private static void HearsNoOtherSongsPreview(GameDriver game, int song)
    {
        var stages = QuorinMasterData.Tables.stage;
        foreach (var sound in game.MusicPlaying)
        {
            var songs = stages
                .Where(stage => QuorinCueAudioLoader.FindCueSheetName(stage) is not null && sound.StartsWith(
                    $"{QuorinCueAudioLoader.GetCueSheetNameShort(stage)}/", StringComparison.Ordinal))
                .Select(stage => stage.music_id)
                .ToHashSet();
            if (songs.Count > 0 && !songs.Contains(song))
                throw new PlaytestException($"The live top centred song {song} and played the preview {sound}");
        }
    }

    /// <summary>The whole road, on which every family is changed at once: it must read some of them.</summary>
    public static MasterScreen WholeRoad { get; } = new(Opens("road", ScreenName.LiveTop, _ => { }), [], IsRoad: true);

    /// <summary>
    /// The members that no code of the game reads, as the recorder finds over a run of every screen. The AP effects are
    /// applied by the server alone: the offer of a live at a multiple of its cost lists only what it is given, and
    /// nothing gives it the table.
    /// </summary>
    public static IReadOnlySet<string> ReadByNoCode { get; } = new HashSet<string>
    {
        "gacha.gacha_kind", "gachaGift.item_kind", "gachaBonus.item_kind", "shopItem.item_kind",
        "shopItemBonus.item_kind", "stageApEffect.effect",
    };

    private static MasterScreen Listed(string name, params string[] reads) =>
        new(ListScreens.All.Single(list => list.Name == name), reads);

    private static ListScreen Opens(string name, ScreenName screen, Action<GameDriver> open) =>
        new(name, screen, [], open, Rows: game => game.IsSettledOn(screen) ? 1 : 0);
}
