namespace Quaverly.Engine.Pointers;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger in this frame, in screen points. <paramref name="Delta"/> is its way since the last frame.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    /// <summary>The finger that the mouse is while its button is held.</summary>
    public const int MouseFinger = 0;

    /// <summary>Put down by a <see cref="KeyFinger"/>. Such a touch raises no pointer events.</summary>
    public bool IsFromKey { get; init; }

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
