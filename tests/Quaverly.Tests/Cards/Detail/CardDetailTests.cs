/*
 * Tests the card detail screen for idols and accessories: the lock, the wearer's panel, previews,
 * the enlarged picture and the way to the accessory editor. The constructor arranges one idol
 * wearing one accessory on the server, and the tests find both on the client by their ids. An
 * opener describes what it wants in the screen's shared data and then opens it, so the order of
 * these two steps matters. Results are checked on the controls, on the client's models, in the
 * recorded requests and, where something is stored, on the server.
 */
using Quaverly.Playtest;
using Quaverly.Tests.Account;

namespace Quaverly.Tests.Cards.Detail;

public sealed class CardDetailTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);
    /// <summary>
    /// Both ids are set by the constructor's arrangement on the server and identify the same cards
    /// in the client's models.
    /// </summary>
    private int wearerId;
    private int accessoryId;

    public CardDetailTests() => game.ReachBarePage(player =>
    {
        var wearer = player.Cards.All.First(card => card.Master.itemKind == ItemKind.CardCharacter);
        var accessory = player.Cards.Add(player.Db.Master.card.First(row => row.itemKind == ItemKind.CardEquipment).id);
        // A set has five slots counted from 0, where 0 as an id means empty. The accessory sits in
        // slot 1, which is the position that its removal must send.
        player.Accessories.Fit(wearer.Id, [0, accessory.Id, 0, 0, 0]);
        (wearerId, accessoryId) = (wearer.Id, accessory.Id);
    });

    /// <summary>
    /// Looked up anew at each use, and valid only once the detail has been opened.
    /// </summary>
    private CharacterCardDetailController Detail => game.Screens.GetScreen<CharacterCardDetailController>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLockFollowsTheServerAndARefusalChangesNothing()
    {
        var card = Idol();
        Open(card);
        Assert.False(Detail.ToggleFavorite.IsOn);

        // The wait ends when the model's own flag changes; the toggle and the server's card must
        // then agree with it.
        game.Tap("Button Favorite");
        game.WaitUntil(() => card.favorite.Value);
        Assert.True(Detail.ToggleFavorite.IsOn);
        Assert.Equal(("card/lock", $"{card.id}"), LastCall("card_id"));
        Assert.True(game.OnServer(player => player.Cards.Get(card.id).IsLocked));

        var accessory = Player.FindPlayerCardModelById(CardType.Equipment, accessoryId)!;
        Close();
        Open(accessory);
        // Deleting the card on the server while the client still holds its model makes the server
        // refuse the next lock. The dialog shows that the refusal arrived, and neither the model
        // nor the toggle may have moved.
        game.Arrange(player => player.Db.Execute("DELETE FROM Cards WHERE Id = @accessoryId", new { accessoryId }));
        game.Tap("Button Favorite");
        game.WaitUntil(() => Dialog.IsShow);
        // Accessories use another path and another field name than idols.
        Assert.Equal(("acce/lock", $"{accessoryId}"), LastCall("acce_id"));
        Assert.False(accessory.favorite.Value);
        Assert.False(Detail.ToggleFavorite.IsOn);
    }

    [Fact]
    public void AGachaCardShowsNoOwnersControlsAndTheNextOpenerGetsThemBack()
    {
        var card = Idol();
        ScreenManager.Data<CharacterCardDetailController.Data>().isGachaProduction = true;
        Open(card);
        Assert.All(
            [Detail.ToggleFavorite.Node, Detail.ButtonFavorite.Node, Detail.ButtonToEquipment.Node],
            node => Assert.False(node.IsActiveInHierarchy));
        // The screen takes the flags in on opening and puts the shared data back to its defaults
        // at once. Otherwise the next opener, which sets only the card, would inherit the gacha's
        // view.
        Assert.Equal((false, false, true), Flags());

        Close();
        Open(card);
        Assert.True(Detail.ButtonFavorite.Node.IsActiveInHierarchy);
        Assert.True(Detail.ButtonToEquipment.Node.IsActiveInHierarchy);
        // The panel of a wearer belongs to accessories, so it stays hidden for an idol.
        Assert.False(Detail.PlayerCard.Node.Parent!.IsActiveInHierarchy);

        // The second skill is at index 1. A card may have no leader skill or fewer than two
        // others, and the text for "none" stands in each empty place.
        var skills = card.CharacterSkills ?? [];
        Assert.Equal(card.LeaderSkill?.name ?? "なし", Detail.SkillLeader.TextName.Text);
        Assert.Equal(skills.ElementAtOrDefault(1)?.name ?? "なし", Detail.SkillCharacter2.TextName.Text);
    }

    /// <summary>As a gacha's line-up and the shop's exchange show a card that the player may not hold.</summary>
    [Fact]
    public void APreviewShowsTheCardAtLevelOneWithoutOwnersControlsOrTheFullPicture()
    {
        var idol = Idol();
        // Raising the held card to level 5 tells the two apart: a preview that reused the player's
        // model would show 5 and not 1.
        idol.lv.Value = 5;
        CharacterCardDetailController.OpenPreview(idol.card_id);
        game.WaitFor(ScreenName.CharacterCardDetail);
        game.WaitUntil(() => !game.Screens.IsDuringTransition());

        var shown = ScreenManager.Data<CharacterCardDetailController.Data>().playerCardModel!;
        Assert.NotSame(idol, shown);
        Assert.Equal((idol.card_id, 1), (shown.card_id, shown.lv.Value));
        Assert.All(
            [Detail.ToggleFavorite.Node, Detail.ButtonFavorite.Node, Detail.ButtonExpansion.Node],
            node => Assert.False(node.IsActiveInHierarchy));
        // The expansion flag is already true again although the button is hidden, because the
        // defaults return as soon as the screen has taken the values in.
        Assert.Equal((false, false, true), Flags());
    }

    [Fact]
    public void AnAccessoryIsTakenOffItsWearerAfterAsking()
    {
        var accessory = Player.FindPlayerCardModelById(CardType.Equipment, accessoryId)!;
        var wearer = Player.FindPlayerCardModelById(CardType.Character, wearerId)!;
        Open(accessory);
        // The wearer is found from the accessory and must be the player's own model, not a copy.
        Assert.Same(wearer, Detail.PlayerCardModelCharacter);
        Assert.True(Detail.PlayerCard.Node.Parent!.IsActiveInHierarchy);

        game.Tap("Button Remove Equipment");
        game.WaitForText("からアクセサリーを外しますか？");
        // Declining sends nothing. The wait gives a wrongly sent request time to be recorded and
        // the dialog time to close before the button is tapped again.
        game.Tap("いいえ");
        game.WaitSeconds(1.1);
        Assert.DoesNotContain(game.Requests, request => request.Path == "card/acce");

        game.Tap("Button Remove Equipment");
        game.WaitForText("からアクセサリーを外しますか？");
        game.Tap("はい");
        game.WaitUntil(() => !Detail.PlayerCard.Node.Parent!.IsActiveInHierarchy);
        var call = game.Requests.Last(request => request.Path == "card/acce").Fields;
        // Taking off is sent as fitting accessory 0 into slot 1 of the wearer.
        Assert.Equal(($"{wearerId}", "1", "0"), (call["card_id"], call["pos"], call["acce_id"]));
        Assert.Equal([0, 0, 0, 0, 0], wearer.cardEquipmentModel.equipments.Value);
        Assert.False(accessory.IsEquipped);
        Assert.Equal([0, 0, 0, 0, 0], game.OnServer(player => player.Accessories.Of(wearerId)));

        // The lock is changed after the removal, and the restart then makes the client log in
        // afresh. Both changes must come back from the server's state and not from models left in
        // memory.
        game.Tap("Button Favorite");
        game.WaitUntil(() => accessory.favorite.Value);
        using var next = game.Restart(ScreenName.Home);
        next.WaitFor(ScreenName.Home);
        Assert.True(Player.FindPlayerCardModelById(CardType.Equipment, accessoryId)!.favorite.Value);
        var slots = Player.FindPlayerCardModelById(CardType.Character, wearerId)!.cardEquipmentModel.equipments;
        Assert.Equal([0, 0, 0, 0, 0], slots.Value);
    }

    [Fact]
    public void FromAnEditorTheAccessoriesCannotBeChanged()
    {
        // The editor's flag takes away only the control that changes the accessories; the wearer's
        // panel and the lock remain.
        ScreenManager.Data<CharacterCardDetailController.Data>().isUnitModify = true;
        Open(Player.FindPlayerCardModelById(CardType.Equipment, accessoryId)!);
        Assert.True(Detail.PlayerCard.Node.Parent!.IsActiveInHierarchy);
        Assert.False(Detail.ButtonToEquipmentCharacter.Node.IsActiveInHierarchy);
        Assert.True(Detail.ButtonFavorite.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void AnAccessoryOfTheIdolBeingEditedStaysOn()
    {
        ScreenManager.Data<Quaverly.Game.Units.CharacterEquipment2Controller.Data>().playerCardId = wearerId;
        var accessory = Player.FindPlayerCardModelById(CardType.Equipment, accessoryId)!;
        ScreenManager.Data<CharacterCardDetailController.Data>().playerCardModel = accessory;
        // The editor is only named as the current screen, not opened. Together with the idol's id
        // in its data this is enough for the detail to take her as being edited.
        game.Screens.CrntScreenName = ScreenName.CharacterEquipment2;
        game.Await(game.Screens.ChangeScreen(ScreenName.None, ScreenName.CharacterCardDetail));
        game.WaitFor(ScreenName.CharacterCardDetail);

        game.Tap("Button Remove Equipment");
        game.WaitForText("編集中のキャラクターのため外せません。");
        // The refusal is made on the client, so even after a pause no request may have gone out.
        game.WaitSeconds(1.1);
        Assert.DoesNotContain(game.Requests, request => request.Path == "card/acce");
    }

    [Fact]
    public void TheEnlargedPictureClosesBeforeTheDetail()
    {
        Open(Idol());
        game.Tap("Button Expansion");
        game.WaitUntil(() => Detail.CanvasGroupCardViewLarge.Alpha == 1);
        Assert.True(Detail.IsVisibleCardView);

        // The first step back closes only the enlarged picture and its viewer. The wait covers the
        // running transition too, so that the next step back is taken by the detail itself.
        game.Back();
        game.WaitUntil(() => !Detail.IsVisibleCardView && !game.Screens.IsDuringTransition());
        Assert.True(game.Shows(ScreenName.CharacterCardDetail));
        Assert.Null(game.Screens.GetScreen(ScreenName.CardViewEditor));
        game.Back();
        game.WaitUntil(() => !game.Shows(ScreenName.CharacterCardDetail));
    }

    [Fact]
    public void TheEnlargedPictureIsHandedToTheArtViewerAndClosesWithIt()
    {
        var card = Idol();
        Open(card);
        game.Tap("Button Expansion");
        game.WaitFor(ScreenName.CardViewEditor);
        game.WaitUntil(() => Detail.CanvasGroupCardViewLarge.Alpha == 1);
        var viewer = game.Screens.GetScreen<CardViewEditorController>()!.CardViewEditor;
        // The viewer's screen exists before it has been given the picture, so the test waits for
        // the picture separately.
        game.WaitUntil(() => viewer.EditImageCard is not null);
        var picture = Detail.CardViewLarge.CharacterImage.Node;
        // The viewer works on the detail's own node and not on a copy, so whatever it does to the
        // size has to be undone on closing. The size is kept below to check that.
        Assert.Same(picture, viewer.EditImageCard);
        Assert.Same(Game.Screens.Backgrounds.Background.CharacterImageViewportObject(), viewer.Viewport);
        Assert.NotEmpty(viewer.VoiceRows);
        var size = picture.Size;

        // The first tap leaves the picture up; only the second closes it, along with the viewer.
        game.Tap(new Vector2(600, 360));
        game.WaitSeconds(0.5);
        Assert.True(Detail.IsVisibleCardView);
        game.Tap(new Vector2(600, 360));
        game.WaitUntil(() => game.Screens.GetScreen(ScreenName.CardViewEditor) is null && !Detail.IsVisibleCardView);
        Assert.Equal(size, picture.Size);
        Assert.True(game.Shows(ScreenName.CharacterCardDetail));
        Assert.Equal(card.IsCharacterCard, Detail.ButtonExpansion.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void AnIdolsAccessoriesAreEditedFromHerCard()
    {
        var wearer = Player.FindPlayerCardModelById(CardType.Character, wearerId)!;
        Open(wearer);
        game.Tap("Button To Equipment");
        game.WaitFor(ScreenName.CharacterEquipment2);
        // The editor takes the place of the detail instead of lying over it, and learns which idol
        // to edit from its shared data.
        Assert.False(game.Shows(ScreenName.CharacterCardDetail));
        Assert.Equal(wearerId, ScreenManager.Data<Quaverly.Game.Units.CharacterEquipment2Controller.Data>().playerCardId);
    }

    private static PlayerCardModel Idol() => Player.playerCards.First(card => card.IsCharacterCard);

    /// <summary>
    /// In the order gacha production, unit editing, expansion button. The resting state is (false,
    /// false, true).
    /// </summary>
    private static (bool, bool, bool) Flags()
    {
        var data = ScreenManager.Data<CharacterCardDetailController.Data>();
        return (data.isGachaProduction, data.isUnitModify, data.isOnExpansionButton);
    }

    /// <summary>
    /// Sets only the card, so flags that a test stored beforehand still apply to this opening.
    /// </summary>
    private void Open(PlayerCardModel card)
    {
        ScreenManager.Data<CharacterCardDetailController.Data>().playerCardModel = card;
        game.Open(ScreenName.CharacterCardDetail);
    }

    private void Close()
    {
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.CharacterCardDetail);
    }

    /// <summary>
    /// Reads the newest request, so it must be called before the game sends another one. It throws
    /// if that request lacks the field.
    /// </summary>
    private (string, string) LastCall(string field)
    {
        var call = game.Requests[^1];
        return (call.Path, call.Fields[field]);
    }
}
