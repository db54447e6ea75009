namespace Quaverly.Game.Events.Ranking;

/// <summary>An event's logo in its frame, which keeps its height and takes the logo's proportions.</summary>
public static class EventLogoFit
{
    public static void LoadLogo(this Image logo, int eventId, Node frame) =>
        logo.Load(ImageManager.Load(eventId, ImageManager.Type.EventLogo), () =>
        {
            if (logo.Sprite is { Size: { X: > 0, Y: > 0 } size })
                frame.Width = frame.Height / size.Y * size.X;
        });
}
