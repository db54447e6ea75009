using Quaverly.Game.Cards;
using Quaverly.Game.Home.Profiles;
using Quaverly.Game.Home.Titles;
using Quaverly.Game.LiveFlow.Top;
using Quaverly.Game.Shop.Top;
using Quaverly.Game.Story;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// The actions whose replies only the forms of values are given: enhancing and selling cards, the player's own name,
/// words and title, an AP refill, a video bought and a story opened. Each is done on the game's own screen, which then
/// shows what its reply said. A reply that carries nothing but its code is given a figure for its data, which no code
/// reads.
/// </summary>
public static class ReachedActions
{
    /// <summary>The idol card that is enhanced, her three-star one, and the level it is held at.</summary>
    private static readonly (int Card, int Level) Enhanced = (CardIds.Of(7, 3), 5);

    /// <summary>An accessory of the fifth kind, enhanced with beads.</summary>
    private static readonly (int Card, int Level) EnhancedAccessory = (CardIds.FirstAccessory + 4, 1);

    /// <summary>The members of a reply that carries nothing of its own: its data, which no code reads.</summary>
    private static readonly string[] NoData = ["data"];

    public static IReadOnlyList<ReplyAction> All { get; } =
    [
        Valued("card_grown", "card/grow", player =>
        {
            player.Cards.Add(Enhanced.Card, Enhanced.Level);
            player.Cards.Add(CardIds.LessonNote, 1);
        }, game => Enhance(game, CardType.Character, Enhanced.Card, CardIds.LessonNote),
            ScreenName.CharacterEnhanceConfirm),
        Valued("accessory_grown", "acce/grow", player =>
        {
            player.Cards.Add(EnhancedAccessory.Card, EnhancedAccessory.Level);
            player.Cards.Add(CardIds.Beads, 1);
        }, game => Enhance(game, CardType.Equipment, EnhancedAccessory.Card, CardIds.Beads),
            ScreenName.CharacterEnhanceConfirm),
        Valued("cards_sold", "card/sell", player => player.Cards.Add(CardIds.LessonNote, 1),
            game => Sell(game, CardType.Character, CardIds.LessonNote), ScreenName.CharacterCardList) with
        {
            Unread = NoData,
        },
        Valued("accessories_sold", "acce/sell", player => player.Cards.Add(CardIds.Beads, 1),
            game => Sell(game, CardType.Equipment, CardIds.Beads), ScreenName.CharacterCardList) with
        {
            Unread = NoData,
        },
        Valued("name_set", "profile/setname", _ => { }, game =>
        {
            var viewer = OpenProfile(game).ProfileViewer;
            game.Fill(viewer.EditTextName.Button, "ほしぞら");
        }, ScreenName.ProfileModify),
        Valued("words_set", "profile/setprofile", _ => { }, game =>
        {
            var viewer = OpenProfile(game).ProfileViewer;
            game.Fill(viewer.EditTextProfile.Button, "はじめまして！");
        }, ScreenName.ProfileModify),
        Valued("title_worn", "profile/settitle", _ => { }, game =>
        {
            OpenProfile(game);
            game.Tap("Button ShowTitleList");
            var titles = game.WaitFor<ProfileTitleSelectionController>();
            game.WaitUntil(() => titles.ChildrenManager.Children.Count > 0, 30, "the titles");
            game.WaitSeconds(0.5);
            var row = titles.ChildrenManager.Children.First(row => row.ButtonSelection.Node.IsActive);
            game.Tap(row.ButtonSelection);
            game.WaitFor(ScreenName.Dialog);
            game.Tap("Ok Button");
        }, ScreenName.ProfileTitleSelection),
        Valued("ap_refilled", "ap/healing", player => (player.Ap, player.FreeJewels) = (3, 1000), game =>
        {
            game.Tap("Button Shop");
            var top = game.WaitFor<ShopTopController>();
            game.WaitUntil(() => game.IsSettledOn(ScreenName.ShopTop), 30, "the shop");
            game.Tap("Button ApRecover");
            game.WaitForText("ジュエルを使ってAPを回復しますか？");
            game.Tap("OK");
        }, ScreenName.ShopTop),
        Valued("movie_bought", "shop/buy_movie", player =>
        {
            var movie = LockedMovie(player.Db.Master);
            player.Items[movie.item_id] = movie.num + 2;
        }, game =>
        {
            var movie = LockedMovie(QuorinMasterData.Tables);
            game.Open(ScreenName.LiveTop);
            game.WaitForSongs();
            game.CentreSong(movie.music_id);
            game.Tap("Button Movie");
            game.WaitForSongs();
            game.Tap("Button Buy Movie");
            game.WaitForText("MVモード解放");
            game.WaitSeconds(1);
            game.Tap("Button Buy");
        }, ScreenName.LiveTop),
        Valued("story_opened", "story/status", _ => { }, game =>
        {
            var record = ScreenManager.Data<StoryController.Data>();
            record.storyModel = Player.Model.storyMain[Player.Model.storyMain.Keys.Min()][0];
            record.playType = AdvPlayer.PlayType.WithoutAudio;
            game.Open(ScreenName.Story);
        }, ScreenName.Story),
    ];

    /// <summary>An action whose reply is given the forms of values alone.</summary>
    private static ReplyAction Valued(
        string name, string path, Action<LocalServer.State.PlayerState> arrange, Action<GameDriver> run,
        ScreenName reader) =>
        new(name, path, arrange, run, reader, Without: [.. HostileList.All.Select(form => form.Name)]);

    /// <summary>The first video of the sample that an item unlocks, which a new player holds not.</summary>
    private static MasterStageMovie LockedMovie(MasterDataSet master) => master.stageMovie.First(movie =>
        master.item.Find(item => item.id == movie.item_id)?.kind_id == (int)ItemKind.UnlockMovie);

    /// <summary>Enhances the card of that master id with the material, and confirms it.</summary>
    private static void Enhance(GameDriver game, CardType type, int cardId, int materialId)
    {
        game.OpenEnhance(type);
        game.WaitUntil(() => game.IsSettledOn(ScreenName.CharacterEnhance), 30, "the enhance screen");
        game.WaitSeconds(0.5);
        game.TapCard(Held(cardId));
        game.TapCard(Held(materialId));
        game.Tap("Button Enhance");
        game.WaitFor<CharacterEnhanceConfirmController>();
        game.WaitSeconds(0.5);
        game.Tap("Button OK");
    }

    /// <summary>Sells the card of that master id from the card list, and confirms it.</summary>
    private static void Sell(GameDriver game, CardType type, int cardId)
    {
        game.Open(ScreenName.CharacterCardList);
        game.WaitUntil(() => game.IsSettledOn(ScreenName.CharacterCardList), 30, "the card list");
        if (type == CardType.Equipment)
        {
            game.Tap("Tab Equipment");
            game.WaitUntil(() => CardList.CardType == CardType.Equipment, 10, "the accessory tab");
        }

        game.Tap("Toggle Sell");
        game.WaitSeconds(0.3);
        game.TapCard(Held(cardId));
        game.Tap("Button Sell");
        game.WaitFor<CharacterSellConfirmController>();
        game.WaitSeconds(0.5);
        game.Tap("Button OK");
    }

    private static PlayerCardModel Held(int cardId) =>
        Player.playerCards.Where(card => card.MasterCard?.id == cardId).MaxBy(card => card.id)
        ?? throw new PlaytestException($"The player holds no card {cardId}");

    private static ProfileModifyController OpenProfile(GameDriver game)
    {
        game.Open(ScreenName.ProfileModify);
        game.WaitUntil(() => game.IsSettledOn(ScreenName.ProfileModify), 30, "the profile");
        game.WaitSeconds(0.5);
        return game.Screens.GetScreen<ProfileModifyController>()!;
    }
}
