namespace Quaverly.Game.Screens.Lists;

/// <summary>Signals when a list is scrolled close to its end, so that its owner can fetch more rows.</summary>
public sealed class ScrollContentObserver : Component
{
    private Subject<Unit>? reached;

    public interface IScrollContentObserver
    {
        /// <summary>Whether the owner wants the next page now.</summary>
        bool IsOk();
    }

    /// <summary>How close to the end counts as reaching it.</summary>
    public float Border { get; set; } = 100;

    /// <summary>The one on the same node unless another is set.</summary>
    public ScrollView ScrollRect { get => field ??= Node.Get<ScrollView>()!; set; }

    public IScrollContentObserver? controller { get; set; }

    /// <summary>Emits on every movement near the end. Only the latest caller is served.</summary>
    public IObservable<Unit> OnReachedObservable() => reached = new();

    /// <summary>Takes a scroll position: a column ends at 0, a row at 1.</summary>
    public void OnValueChanged(float value)
    {
        var axis = (int)ScrollRect.Axis;
        var length = ScrollRect.Content.Size[axis];
        var shareLeft = ScrollRect.Axis == Axis.Vertical ? value : 1 - value;
        if (controller?.IsOk() != false && length > ScrollRect.Viewport.Size[axis] && length * shareLeft <= Border)
            reached?.OnNext(Unit.Default);
    }

    protected override void OnStart() =>
        ScrollRect.Scrolled.Subscribe(this, _ => OnValueChanged(ScrollRect.Normalized));
}
