using System.Globalization;
using Quaverly.Engine.Typography;
using Quaverly.Game.Events;
using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Game.Story;
using Quaverly.Game.Units;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// A screen that reads a member of the login, and a measure of how much of it the screen shows: a reader opened
/// after a hostile login must open, settle and, where the login only gained rows, show no less than after a clean one.
/// </summary>
/// <param name="Open">
/// Goes from the home screen to the screen, and waits until it has settled; it walks home on the road between screens.
/// </param>
/// <param name="Leave">Closes what the road home does not, such as a dialog that it would answer.</param>
public sealed record LoginReader(
    string Name, Action<GameDriver, Road> Open, Func<GameDriver, int> Measure, Action<GameDriver>? Leave = null)
{
    public static LoginReader LiveTop { get; } = new("live_top", (game, road) =>
    {
        game.Open(ScreenName.LiveTop);
        game.WaitForSongs();
    }, game => game.Screens.GetScreen<Game.LiveFlow.Top.LiveTopController>()?.Carousel.Jackets.Count ?? 0);

    /// <summary>
    /// The live top with the first music video chosen, one that a new player holds, which lets the live start only
    /// with the video held.
    /// </summary>
    public static LoginReader MovieMode { get; } = new("movie_mode", (game, road) =>
    {
        game.Open(ScreenName.LiveTop);
        game.CentreSong(QuorinMasterData.Tables.stageMovie[0].music_id);
        game.Tap("Button Movie");
        game.WaitForSongs();
        game.WaitSeconds(1.5);
    }, game => game.Screens.GetScreen<Game.LiveFlow.Top.LiveTopController>()?.DifficultyChoice.ButtonOk.Interactable
        is true ? 1 : 0);

    /// <summary>
    /// The offer to unlock the first music video priced in an item, over the live top, which shows how many of the item
    /// the player holds and how many would be left.
    /// </summary>
    public static LoginReader MovieOffer { get; } = new("movie_offer", (game, road) =>
    {
        var master = QuorinMasterData.Tables;
        var movie = master.stageMovie.First(movie =>
            master.FindItemById(movie.item_id)?.kind_id == (int)ItemKind.UnlockMovie);
        game.Open(ScreenName.LiveTop);
        game.CentreSong(movie.music_id);
        game.Tap("Button Movie");
        game.WaitForSongs();
        game.Tap("Button Buy Movie");
        game.WaitForText("MVモード解放");
        game.WaitSeconds(1.5);
    }, game => game.Screens.GetScreen<Game.LiveFlow.Top.LiveTopController>() is { } top
        && int.TryParse(top.DialogShopMovie.TextPossessionNum.Text, NumberStyles.AllowThousands,
            CultureInfo.InvariantCulture, out var held) ? held : 0, game =>
    {
        game.Tap("Button Cancel");
        game.WaitUntil(() => !Dialog.IsShow, what: "the offer to close");
    });

    /// <summary>The boosters offered before a live, with how many of each the player holds, the event's too.</summary>
    public static LoginReader BoosterChoice { get; } = new("booster_choice", (game, road) =>
    {
        game.OpenGuests(QuorinMasterData.Tables.stage[0].id);
        game.Open(ScreenName.LiveItemSelect);
        Settle(game, ScreenName.LiveItemSelect);
    }, game => Figures(game, ScreenName.LiveItemSelect));

    /// <summary>
    /// The unit selection before a live, with a guest chosen, which measures the unit. On a unit of fewer than six, or
    /// none, the player presses "ライブ開始", and must be told what is lacking.
    /// </summary>
    public static LoginReader UnitSelection { get; } = new("unit_selection", (game, road) =>
    {
        game.OpenGuests(QuorinMasterData.Tables.stage[0].id);
        game.Tap("Button Guest");
        Settle(game, ScreenName.LiveUnitSelection);
        if (ScreenManager.Data<LiveStageController.Data>().unitModel?.IsAvailableOnStage() == true)
            return;
        game.Tap("Button Play");
        game.WaitSeconds(1);
        if (!game.Sees(LiveUnitSelectionController.IncompleteUnit) || !game.Shows(ScreenName.LiveUnitSelection))
        {
            throw new PlaytestException(
                $"\"ライブ開始\" on a unit of fewer than six left the player on {game.Screens.CrntScreenName} untold");
        }
    }, game => Figures(game, ScreenName.LiveUnitSelection));

    public static LoginReader UnitEditor { get; } = new("unit_editor", (game, road) =>
    {
        game.Open(ScreenName.CharacterUnitModify2);
        Settle(game, ScreenName.CharacterUnitModify2);
    }, game => Figures(game, ScreenName.CharacterUnitModify2));

    /// <summary>
    /// The accessories worn by the main unit's leader, with her figures and their skills. A login that gives no card
    /// for the leader leaves her place empty, and no accessories to wear: the player meets that on the unit editor.
    /// </summary>
    public static LoginReader Accessories { get; } = new("accessories", (game, road) =>
    {
        if (Player.LeaderPlayerCardModel is not { } wearer)
        {
            game.Open(ScreenName.CharacterUnitModify2);
            Settle(game, ScreenName.CharacterUnitModify2);
            return;
        }
        ScreenManager.Data<CharacterEquipment2Controller.Data>().playerCardId = wearer.id;
        game.Open(ScreenName.CharacterEquipment2);
        Settle(game, ScreenName.CharacterEquipment2);
    }, game => Figures(game, ScreenName.CharacterEquipment2));

    /// <summary>The characters, with what the player has done with each.</summary>
    public static LoginReader CharacterList { get; } = new("character_list", (game, road) =>
    {
        game.Open(ScreenName.CharacterList);
        Settle(game, ScreenName.CharacterList);
    }, game => Figures(game, ScreenName.CharacterList));

    /// <summary>
    /// The gachas, with the tickets and points that the player holds to pull them: turned to the first gacha paid for
    /// in tickets, whose page alone says how many the player holds.
    /// </summary>
    public static LoginReader GachaTop { get; } = new("gacha_top", (game, road) =>
    {
        game.Tap("Button Gacha");
        Settle(game, ScreenName.GachaTop);
        var tables = QuorinMasterData.Tables;
        var listed = game.GachaTop.gachaManager.Markers.Select(marker => marker.Node.Name).ToHashSet();
        if (tables.gachaDetail.FirstOrDefault(pull => listed.Contains($"{pull.gacha_id}")
                && tables.FindItemById(pull.item_id_1)?.kind_id == (int)ItemKind.GachaTicket) is { } paidInTickets)
        {
            game.TurnToGacha(paidInTickets.gacha_id);
            Settle(game, ScreenName.GachaTop);
        }
    }, game => Figures(game, ScreenName.GachaTop));

    /// <summary>The chapters of the main and the origin lines, and the stories of the first main chapter.</summary>
    public static LoginReader StoryLines { get; } = new("story_lines", (game, road) =>
    {
        foreach (var kind in (StoryKind[])[StoryKind.Main, StoryKind.Origin])
        {
            var chapters = ScreenManager.Data<StoryChaptersController.Data>();
            chapters.Default();
            chapters.storyKind = kind;
            game.Open(ScreenName.StoryChapters);
            Settle(game, ScreenName.StoryChapters);
            road.WalkHome();
        }

        var stories = ScreenManager.Data<StoriesController.Data>();
        stories.Default();
        stories.storyChapterKey = Player.Model.storyMain.Keys.FirstOrDefault(1);
        game.Open(ScreenName.Stories);
        Settle(game, ScreenName.Stories);
    }, _ => ReadAndOpen());

    /// <summary>The top of the point event that is in play, with its bonus tickets.</summary>
    public static LoginReader PointEventTop { get; } = new("point_event_top", (game, road) =>
    {
        ScreenManager.Data<Event01TopController.Data>().eventId = EventRows.Festival;
        game.Open(ScreenName.Event01Top);
        Settle(game, ScreenName.Event01Top);
    }, game => Figures(game, ScreenName.Event01Top));

    /// <summary>The top of the score attack that is in play, with its challenge tickets.</summary>
    public static LoginReader ScoreAttackTop { get; } = new("score_attack_top", (game, road) =>
    {
        ScreenManager.Data<Event02TopController.Data>().eventId = EventLiveRows.RunningScoreAttack;
        game.Open(ScreenName.Event02Top);
        Settle(game, ScreenName.Event02Top);
    }, game => Figures(game, ScreenName.Event02Top));

    /// <summary>The player's own profile, with the name, the words and the level.</summary>
    public static LoginReader Profile { get; } = new("profile", (game, road) =>
    {
        game.Open(ScreenName.ProfileModify);
        Settle(game, ScreenName.ProfileModify);
    }, game => Figures(game, ScreenName.ProfileModify));

    /// <summary>The shop's top, with the jewels held.</summary>
    public static LoginReader ShopTop { get; } = new("shop_top", (game, road) =>
    {
        game.Tap("Button Shop");
        Settle(game, ScreenName.ShopTop);
    }, game => Figures(game, ScreenName.ShopTop));

    private static void Settle(GameDriver game, ScreenName screen)
    {
        game.WaitUntil(
            () => game.IsSettledOn(screen) && !game.Sees("Connecting..."), 30, $"the screen {screen} to settle");
        game.WaitSeconds(1.5);
    }

    /// <summary>How many figures the screen shows that are not nought: powers, counts, levels.</summary>
    private static int Figures(GameDriver game, ScreenName screen) =>
        game.Screens.GetScreen(screen)?.Screen.GetAllInChildren<Label>()
            .Count(label => label.Text.Any(char.IsAsciiDigit)
                && label.Text.Any(letter => letter is >= '1' and <= '9'))
        ?? 0;

    /// <summary>How many stories of every line are read, and how many are open.</summary>
    private static int ReadAndOpen()
    {
        var model = Player.Model;
        var stories = new[] { model.storyMain, model.storyOrigin, model.storyCard, model.storyEvent }
            .SelectMany(line => line.Values).SelectMany(chapter => chapter).ToList();
        return stories.Count(story => story.isRead) + stories.Count(story => story.isUnlock);
    }
}
