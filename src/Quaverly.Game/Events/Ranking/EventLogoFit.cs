namespace Quaverly.Game.Events.Ranking;

/// <summary>An event's logo in its frame, which keeps its height and takes the logo's proportions.</summary>
public static class EventLogoFit
{
    /// <summary>
    /// An event that the master data lacks, or none (0), has no logo bundle to ask for, and a failed download would end
    /// at the title: the logo then stays as the scene set it, as a missing picture does.
    /// </summary>
    public static void LoadLogo(this Image logo, int eventId, Node frame)
    {
        if (EventModel.FindMaster(eventId) is null)
            return;

        logo.Load(ImageManager.Load(eventId, ImageManager.Type.EventLogo), () =>
        {
            if (logo.Sprite is { Size: { X: > 0, Y: > 0 } size })
                frame.Width = frame.Height / size.Y * size.X;
        });
    }
}
