namespace Quaverly.Game.Debug.TestScenes;

/// <summary>
/// A label that runs to the right a step each frame and starts again from its place beyond its range: it shows that
/// frames keep coming while a test scene works.
/// </summary>
public sealed class RunningText(Label text)
{
    private const float Step = 10;
    private const float Range = 300;

    private float _startX;

    /// <summary>Takes the label's place as the start: called once it is laid out.</summary>
    public void Start() => _startX = text.Node.AnchoredPosition.X;

    /// <summary>One step: called once in each frame.</summary>
    public void Run()
    {
        var position = text.Node.AnchoredPosition;
        text.Node.AnchoredPosition = position with
        {
            X = position.X + Step > _startX + Range ? _startX : position.X + Step,
        };
    }
}
