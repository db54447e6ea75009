/*
 * Makes one poster per event and paints it three ways, each in its own bundle.
 */
namespace Quaverly.SampleContent.Pictures;

/// <summary>Each event's top picture, its logo, and its tile among the past rankings.</summary>
internal sealed class EventPictures : PictureStep<Poster>
{
    /// <summary>
    /// Cards with a bonus in the event are put forward as stars; without any, rarity alone decides.
    /// </summary>
    protected override IEnumerable<Poster> Subjects(MasterDataSet master) => master.eventInfo.Select(row => Poster.Of(
        row.id,
        row.name,
        master,
        master.cardEventEffect.Where(bonus => bonus.event_id == row.id).Select(bonus => bonus.card_id)));

    /// <summary>
    /// The screen goes untitled, as the logo carries the event's name.
    /// </summary>
    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<Poster> posters) =>
    [
        .. posters.Select(poster => Single(ImageManager.Type.Event, poster.Screen(titled: false))),
        .. posters.Select(poster => Single(ImageManager.Type.EventLogo, poster.Logo())),
        .. posters.Select(poster => Single(ImageManager.Type.EventRanking, poster.Banner())),
    ];
}
