namespace Quaverly.Engine.Drawing;

/// <summary>
/// The root of something to be drawn. It sizes and scales its node to cover its camera's view, unless it lies in the
/// world. Without a camera it is an overlay, in front of all cameras, with the world's origin at the display's centre.
/// Use a <see cref="SortingLayer"/> to give a part of a canvas an order of its own.
/// </summary>
public sealed class Canvas : VisualModifier
{
    public int SortingOrder { get; set; }

    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            FitToView();
        }
    }

    public CanvasScaler Scaler { get; init; } = CanvasScaler.Standard;

    /// <summary>Its nodes are placed in world units, and the camera alone decides how large they appear.</summary>
    public bool IsInWorld { get; init; }

    public float PixelsPerUnit => IsInWorld ? PixelsPerWorldUnit : Scaler.PixelsPerUnit(PixelRect.Size);

    private Rect PixelRect => Camera?.PixelRect ?? new Rect(Vector2.Zero, Display.Size);

    private float PixelsPerWorldUnit => Camera?.PixelsPerUnit ?? 1;

    public Vector2 WorldToScreen(Vector2 point) => Camera?.WorldToScreen(point) ?? point + Display.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => Camera?.ScreenToWorld(point) ?? point - Display.Size / 2;

    protected override void OnAttached() => FitToView();

    protected override void OnCreated() => Display.Resized.Subscribe(this, _ => FitToView());

    protected override void OnEnabled() => FitToView();

    protected override void OnLateUpdate() => FitToView();

    protected internal override void Modify(ref VisualState state)
    {
        var isSeen = Camera is null || (Camera.IsLive && (Camera.LayerMask & (1 << Node.Layer)) != 0);
        state.Canvas = this;
        state.Clip = isSeen ? PixelRect : default;
        state.WorldToScreen = Camera?.Projection ?? Matrix3x2.CreateTranslation(Display.Size / 2);
        state.Density = PixelsPerUnit;
        state.Order = new DrawOrder(Camera?.Depth ?? float.MaxValue, SortingOrder, Node.WorldZ);
    }

    private void FitToView()
    {
        if (IsInWorld || !HasNode)
            return;

        var parentScale = Node.Parent?.WorldScale ?? Vector2.One;
        Node.Size = PixelRect.Size / PixelsPerUnit;
        Node.Scale = new Vector2(PixelsPerUnit / PixelsPerWorldUnit) / parentScale;
        Node.WorldPosition = ScreenToWorld(PixelRect.Center);
    }
}
