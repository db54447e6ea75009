using Quaverly.Game.Cards;
using Quaverly.Game.Rewards;
using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Assets;

// Cards, stories and songs.
public sealed partial class BundleCatalogue
{
    public string[] Cards() =>
    [
        .. master.card.Select(card =>
            Name(card.cardType == CardType.Character ? Kind.CardCharacterM : Kind.CardEquipmentM, card.id)),
    ];

    /// <summary>The cards that have a picture of that kind.</summary>
    public int[] CardIds(Kind kind) => [.. master.card.Where(card => HasPicture(card, kind)).Select(card => card.id)];

    public string[] Cards(Kind kind) => [.. CardIds(kind).Select(id => Name(kind, id))];

    public string[] StoriesMain() => FirstStories(master.storyChapterMain.Select(row => row.story_chapter_id));

    public string[] StoriesCard() => FirstStories(master.storyChapterCard.Select(row => row.story_chapter_id));

    public string[] StoriesEvent() => FirstStories(master.storyChapterEvent.Select(row => row.story_chapter_id));

    public string[] StoriesOrigin() => FirstStories(master.storyChapterOrigin.Select(row => row.story_chapter_id));

    public string[] MusicCUE() => [.. master.stage.Select(stage => stage.stage_label.Split('_')[0]).Distinct()];

    public string[] MusicShortCUE() => [.. MusicCUE().Select(name => name.Replace("stage", "stageShort")).Distinct()];

    /// <summary>
    /// Illustrations are those of the character cards of four and five stars, which the game shows. A rarity above
    /// them that the game does not know shows the cut-out figure, and may have no illustration: asking for one would
    /// fail the bulk download, again at each retry.
    /// </summary>
    private static bool HasPicture(MasterCard card, Kind kind) => kind switch
    {
        Kind.CardCharacterM => card.cardType == CardType.Character,
        Kind.CardCharacterL => card.itemKind == ItemKind.CardCharacter,
        Kind.CardCharacterH => card.itemKind == ItemKind.CardCharacter && CardImageManager.HasIllustration(card),
        Kind.CardEquipmentM => card.cardType == CardType.Equipment,
        _ => false,
    };

    private string[] FirstStories(IEnumerable<int> chapterIds) =>
        [.. chapterIds.Select(id => master.story.First(story => story.story_chapter_id == id).label)];
}
