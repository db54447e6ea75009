namespace Quaverly.Game.LiveFlow.Result;

/// <summary>
/// Keeps the leader's stage in the space left of the figures. Where that is narrower than the stage, as at 4:3, the
/// stage shrinks towards its foot until it fits, so that no raised hand or wing goes behind the panels; in a wide
/// window it stays as built.
/// </summary>
public sealed class ResultStageFit(Node stage, float inset) : Component
{
    protected override void OnResized()
    {
        var room = Node.Width;
        var scale = Math.Min(1, room / stage.Width);
        stage.Scale = new Vector2(scale);
        stage.AnchoredPosition = stage.AnchoredPosition with { X = Math.Clamp(room - stage.Width, 0, inset) };
    }
}
