/*
 * Finds the scene for a story row by trying its sources in turn: the hand-written stories by
 * label, then the card linked to its chapter, then the event linked to it. The first match wins,
 * and a row that fits none gives null.
 */
using Quaverly.SampleContent.Cast;
using Quaverly.SampleContent.Master;
using Quaverly.SampleContent.Pictures;

namespace Quaverly.SampleContent.Stories.Written;

/// <summary>The written scene of every story that the master data names: by hand, or from a card's or an event's pair.</summary>
internal static class StoryScenes
{
    private static readonly Place[] EventPlaces = [Place.Festival, Place.Neon, Place.Moonlight];

    public static Scene? Of(MasterStory story, MasterDataSet master)
    {
        if ((MainStories.All.GetValueOrDefault(story.label) ?? MainStories.Finale.GetValueOrDefault(story.label)) is { } written)
            return written;

        // The row's place among those of its chapter, in master order, picks the scene: 0 for the
        // first, 1 for the second. Reordering the rows therefore swaps their scenes.
        var pair = master.story.FindAll(row => row.story_chapter_id == story.story_chapter_id).IndexOf(story);
        if (master.storyChapterCard.Find(row => row.story_chapter_id == story.story_chapter_id) is { } card
            && master.FindCardById(card.card_id) is { } row)
        {
            var (epithet, line) = CardTexts.Of(row.character_id, row.rarity);
            return CardStories.Of(Roster.Idol(row.character_id), epithet, line)[pair];
        }

        if (master.storyChapterEvent.Find(row => row.story_chapter_id == story.story_chapter_id) is { } link
            && master.eventInfo.Find(info => info.id == link.event_id) is { } info)
        {
            // Ids count from 1, and both lists wrap around: with three places, event 4 gives (4 -
            // 1) % 3 = 0 and is back at Festival.
            var group = Roster.Groups[(info.id - 1) % Roster.Groups.Count];
            var place = EventPlaces[(info.id - 1) % EventPlaces.Length];
            return EventStories.Of(info.name, group, place, group.Id)[pair];
        }

        return null;
    }
}
