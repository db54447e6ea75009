namespace Quaverly.Engine.UI;

/// <summary>Where the content lies in the window, along one axis at a time: 0 across, 1 up.</summary>
public partial class ScrollView
{
    private Rect View => Viewport.Rect;

    private Rect Extent => new(Content.LocalPosition + Content.Rect.Min * Content.Scale, Content.Size * Content.Scale);

    /// <summary>0 at the left or the bottom; short content is always at its start: the left or the top.</summary>
    private float NormalizedOn(int axis) => Slack(axis) > 0 ? (View.Min - Extent.Min)[axis] / Slack(axis) : axis;

    private void PlaceAt(int axis, float normalized)
    {
        if (Slack(axis) > 0)
            Shift(axis, (NormalizedOn(axis) - normalized) * Slack(axis));
        else
            Shift(axis, -Overshoot(axis));
    }

    private float Slack(int axis) => (Extent.Size - View.Size)[axis];

    private float PositionOn(int axis) => Content.AnchoredPosition[axis];

    private void Shift(int axis, float units) => PlaceContent(axis, PositionOn(axis) + units);

    private void PlaceContent(int axis, float position) =>
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(axis, position);

    /// <summary>How far the content lies beyond where it may rest. Short content rests where its pivot says.</summary>
    private float Overshoot(int axis)
    {
        var lead = (Extent.Min - View.Min)[axis];
        return !Bounded ? 0
            : Slack(axis) > 0 ? lead - Math.Clamp(lead, -Slack(axis), 0)
            : lead + Slack(axis) * Content.Pivot[axis];
    }
}
