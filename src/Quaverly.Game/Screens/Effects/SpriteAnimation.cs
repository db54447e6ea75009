namespace Quaverly.Game.Screens.Effects;

/// <summary>
/// A flip-book for the image on its node, which is authored with the first sprite. It plays when it starts.
/// </summary>
public sealed class SpriteAnimation : Component
{
    public event Action? OnFinished;

    public IReadOnlyList<Sprite> Clip { get; set; } = [];

    /// <summary>Seconds that each sprite stays.</summary>
    public float Interval { get; set; }

    public bool IsLoop { get; set; }
    public bool DestroyOnFinished { get; set; }

    protected override void OnCreated()
    {
        if (DestroyOnFinished)
            OnFinished += Node.Destroy;
    }

    protected override void OnStart() => StartRoutine(Flip(Node.Get<Image>()!));

    private IEnumerator Flip(Image image)
    {
        for (var next = 1; ; next++)
        {
            yield return Wait.Seconds(Interval);
            if (next >= Clip.Count)
            {
                if (!IsLoop)
                    break;
                next = 0;
            }

            // A loop without sprites has nothing to show, and goes on waiting for some.
            if (next < Clip.Count)
                image.Sprite = Clip[next];
        }

        OnFinished?.Invoke();
    }
}
