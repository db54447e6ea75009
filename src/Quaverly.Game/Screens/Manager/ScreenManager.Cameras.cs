namespace Quaverly.Game.Screens.Manager;

public sealed partial class ScreenManager
{
    /// <summary>Each covers the whole display with one world unit to a pixel, however the window is resized.</summary>
    public IReadOnlyList<Camera> UICameras { get; init; } = [];

    public CanvasScaler CanvasScaler { get; init; } = CanvasScaler.Standard;

    /// <summary>In canvas units. It follows the window.</summary>
    public float ScreenWidth => GetScale(CanvasScaler) * Display.Size.X;

    /// <inheritdoc cref="ScreenWidth"/>
    public float ScreenHeight => GetScale(CanvasScaler) * Display.Size.Y;

    /// <summary>Canvas units to a pixel.</summary>
    public static float GetScale(CanvasScaler canvasScaler)
    {
        var (reference, ratio) = (canvasScaler.ReferenceSize, canvasScaler.ReferenceSize / Display.Size);
        var isLandscape = reference.X > reference.Y;
        return canvasScaler switch
        {
            { Mode: ScaleMode.Expand } => Math.Max(ratio.X, ratio.Y),
            { Mode: ScaleMode.Shrink } => Math.Min(ratio.X, ratio.Y),
            { Mode: ScaleMode.MatchWidthOrHeight, Match: 0 } => isLandscape ? ratio.Y : ratio.X,
            { Mode: ScaleMode.MatchWidthOrHeight, Match: 1 } => isLandscape ? ratio.X : ratio.Y,
            { Mode: ScaleMode.MatchWidthOrHeight } => 1,
            _ => throw new ArgumentException("The scaler does not follow the screen's size."),
        };
    }

    public float GetScale(ScreenName screenName) => GetScale(screenName == ScreenName.Main
        ? CanvasScaler
        : GetScreen(screenName)?.Canvas.Scaler
            ?? throw new InvalidOperationException("if (!_screens.ContainsKey(screenName)) {"));

    public Camera GetCameraAt(int index) => UICameras[index];

    /// <summary>A live switches the interface off while its own cameras draw the stage.</summary>
    public void SetActiveCameras(bool isActive)
    {
        foreach (var camera in UICameras)
            camera.SetActive(isActive);
    }

    public void GiveUICamera(ScreenController screen, int index)
    {
        if (index >= 0 && UICameras.Count > 0)
            screen.Canvas.Camera = UICameras[Math.Min(index, UICameras.Count - 1)];
    }
}
