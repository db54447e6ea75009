namespace Quaverly.Game.Screens.Manager;

/// <summary>Fits its node's camera to a design aspect ratio on screens that are narrower than that.</summary>
public sealed class CameraController : Component
{
    public float XAspect { get; init; } = 16;

    public float YAspect { get; init; } = 9;

    /// <summary>The viewport that was last applied.</summary>
    public Rect Rect { get; private set; }

    /// <summary>A tablet sees more of the world; any other device gets bands above and below.</summary>
    public void AdjustAspectAndSize(float width, float height)
    {
        var camera = Node.Get<Camera>()!;
        var ratio = Display.Size.X / Display.Size.Y / (width / height);
        Rect = new Rect(0, 0, 1, 1);
        if (ratio < 1 && DeviceInfo.IsIPad)
            camera.Size += (1 - ratio) * camera.Size;
        else if (ratio < 1)
            Rect = new Rect(0, (1 - ratio) * 0.5f, 1, ratio);
        camera.Viewport = Rect;
    }

    protected override void OnCreated()
    {
        AdjustAspectAndSize(XAspect, YAspect);
        Display.Resized.Subscribe(this, _ => AdjustAspectAndSize(XAspect, YAspect));
    }
}
