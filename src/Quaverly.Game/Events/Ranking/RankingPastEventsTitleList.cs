/*
 * Builds a fixed-size tile for an ended event; Render then stores the event's id and loads its
 * ranking banner into the tile's picture.
 */
namespace Quaverly.Game.Events.Ranking;

/// <summary>An ended event's banner in a strip of past events.</summary>
public sealed class RankingPastEventsTitleList : Component
{
    /// <summary>
    /// The banner is 20 units narrower than this, 280 of 300, so neighbouring banners stay apart.
    /// </summary>
    public const float Pitch = 300;
    public const float BannerHeight = 110;

    public Image ImageEventThum { get; } = Kit.Picture(null, Pitch - 20, BannerHeight).Named("Banner");

    public int eventId { get; private set; }

    public static RankingPastEventsTitleList Build()
    {
        var tile = new RankingPastEventsTitleList();
        return tile.Named("Event Title").Sized(Pitch, BannerHeight + 10).With(tile.ImageEventThum.At(Anchor.Center));
    }

    public void Render(int id)
    {
        eventId = id;
        ImageEventThum.Load(ImageManager.Load(id, ImageManager.Type.EventRanking));
    }
}
