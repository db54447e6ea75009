namespace Quaverly.Game.Gacha.Production;

/// <summary>
/// Tells the pictures below it that they are shown larger than their units say, so that they are rasterised and
/// resampled for the size at which they are seen. For world-unit parts scaled up into a canvas.
/// </summary>
public sealed class ScaledDensity(float scale) : VisualModifier
{
    protected override void Modify(ref VisualState state) => state.Density *= scale;
}
