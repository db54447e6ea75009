/*
 * Gathers what the host reports and releases it in one step per frame, in BeginFrame. Key, text
 * and wheel events wait in a queue as actions, while finger calls mark a Finger at once and
 * AdvanceFingers later reads one Touch from it. BeginFrame runs the queue, advances the fingers,
 * then hands the touches that keys did not make to the dispatcher. Finger objects return to a pool
 * once their last touch is reported.
 */
using System.Runtime.InteropServices;

namespace Quaverly.Engine.Pointers;

/// <summary>Takes the host's events between frames and turns them into the next frame's <see cref="Input"/>.</summary>
public sealed class InputDevices
{
    /// <summary>
    /// Ids of key fingers count up from here, so two quick presses of one key get different ids and
    /// neither waits for the other in AdvanceFingers.
    /// </summary>
    private const int FirstKeyFinger = 1000;

    private readonly List<Finger> fingers = [];
    private readonly List<Touch> touches = [];
    private readonly Queue<Action> events = new();
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly PointerDispatcher dispatcher = new();

    /// <summary>Fingers that have been lifted, for the next ones to come down.</summary>
    private readonly Stack<Finger> spare = [];
    private int keyFingerCount;

    public bool TouchSupported { get; set; } = true;

    internal bool MultiTouchEnabled { get; set; } = true;
    /// <summary>
    /// A view over the list itself, which AdvanceFingers clears and refills, so it must not be held
    /// across frames.
    /// </summary>
    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);
    /// <summary>
    /// Keeps its last value when no finger is left, so the position stays readable; HasPrimary
    /// tells whether it belongs to this frame.
    /// </summary>
    internal Touch Primary { get; private set; }
    internal bool HasPrimary { get; private set; }
    internal List<KeyFinger> KeyFingers { get; } = [];

    internal IKeyboardFocus? Focus
    {
        get;
        set
        {
            var previous = field;
            // Stored before the old focus is told, so that reading Focus inside OnFocusLost
            // already gives the new value.
            field = value;
            if (previous != value)
                previous?.OnFocusLost();
        }
    }

    /// <summary>Positions are screen points. The mouse is <see cref="Touch.MouseFinger"/>.</summary>
    public void FingerDown(int fingerId, Vector2 position)
    {
        // Ends a finger still held under this id, so that Held has at most one to find.
        FingerUp(fingerId);
        // Lifted fingers and those from keys already have an ending, so they do not count as a
        // finger beside this one.
        if (MultiTouchEnabled || !fingers.Exists(static finger => finger.Ending is null))
            fingers.Add(NewFinger(fingerId, position));
    }

    public void FingerMove(int fingerId, Vector2 position) => Held(fingerId)?.Target = position;

    public void FingerUp(int fingerId) => Held(fingerId)?.Ending = TouchPhase.Ended;

    public void FingerCancel(int fingerId) => Held(fingerId)?.Ending = TouchPhase.Canceled;

    /// <summary>Notches of the wheel: y is positive away from the player, x to the right.</summary>
    public void Wheel(Vector2 position, Vector2 notches) => events.Enqueue(() => dispatcher.Scroll(position, notches));

    public void KeyDown(KeyStroke stroke) => events.Enqueue(() => Press(stroke));

    public void KeyUp(Key key) => events.Enqueue(() => held.Remove(key));

    public void Text(string text) => events.Enqueue(() => Focus?.OnText(text));

    public void Composition(string text) => events.Enqueue(() => Focus?.OnComposition(text));

    /// <summary>The window has lost the focus: every finger is cancelled and every key let go.</summary>
    public void CancelAll()
    {
        foreach (var finger in fingers)
            finger.Ending ??= TouchPhase.Canceled;
        // Queued rather than cleared here, so that key presses queued earlier cannot put their
        // keys back afterwards.
        events.Enqueue(held.Clear);
    }

    internal bool IsHeld(Key key) => held.Contains(key) || pressed.Contains(key);

    internal bool WasPressed(Key key) => pressed.Contains(key);

    internal void BeginFrame()
    {
        // Must come before the queue runs, which fills the set for this frame.
        pressed.Clear();
        while (events.TryDequeue(out var apply))
            App.Guard(apply);

        // Comes after the queue, so that a finger added by a key press begins in the same frame.
        AdvanceFingers();
        for (var i = 0; i < touches.Count; i++)
        {
            if (!touches[i].IsFromKey)
                App.Guard((dispatcher, touch: touches[i]), static state => state.dispatcher.Dispatch(state.touch));
        }
    }

    private Finger? Held(int fingerId)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == fingerId && finger.Ending is null)
                return finger;
        }

        return null;
    }

    private void Press(KeyStroke stroke)
    {
        if (Focus is { } focus)
        {
            // The focus takes the key alone: it counts as neither held nor pressed and puts down
            // no key finger.
            focus.OnKey(stroke);
            return;
        }

        if (stroke.IsRepeat)
            return;
        held.Add(stroke.Key);
        pressed.Add(stroke.Key);
        foreach (var binding in KeyFingers)
        {
            if (binding.Key != stroke.Key)
                continue;
            var id = FirstKeyFinger + keyFingerCount++;
            var finger = NewFinger(id, binding.Node.ScreenPosition, isFromKey: true);
            // Ending it before it starts gives two touches: Began in this frame and Ended in the
            // next.
            finger.Ending = TouchPhase.Ended;
            fingers.Add(finger);
        }
    }

    private void AdvanceFingers()
    {
        touches.Clear();
        HasPrimary = false;
        foreach (var finger in fingers)
        {
            // A finger that comes down again before its last touch was reported waits its turn.
            if (IsListed(finger.Id))
                continue;
            var touch = finger.Advance();
            touches.Add(touch);
            if (!HasPrimary && !touch.IsFromKey)
                (Primary, HasPrimary) = (touch, true);
        }

        // Closes the gaps in place and keeps the order, on which both the choice of Primary and
        // the turn of a waiting finger depend.
        var kept = 0;
        for (var i = 0; i < fingers.Count; i++)
        {
            var finger = fingers[i];
            if (finger.IsOver)
                spare.Push(finger);
            else
                fingers[kept++] = finger;
        }

        fingers.RemoveRange(kept, fingers.Count - kept);
    }

    private Finger NewFinger(int id, Vector2 start, bool isFromKey = false) =>
        (spare.TryPop(out var finger) ? finger : new Finger()).Begin(id, start, isFromKey);

    private bool IsListed(int fingerId)
    {
        foreach (var touch in touches)
        {
            if (touch.FingerId == fingerId)
                return true;
        }

        return false;
    }

    private sealed class Finger
    {
        private Vector2 position;
        private bool hasBegun;

        public int Id { get; private set; }
        public Vector2 Target { get; set; }
        public TouchPhase? Ending { get; set; }
        public bool IsFromKey { get; private set; }
        public bool IsOver { get; private set; }

        public Finger Begin(int id, Vector2 start, bool isFromKey)
        {
            (Id, position, Target, IsFromKey) = (id, start, start, isFromKey);
            (hasBegun, Ending, IsOver) = (false, null, false);
            return this;
        }

        /// <summary>
        /// Reports one phase per call, and movement goes before the ending. A finger put down at
        /// (10, 10), moved to (30, 10) and lifted within one frame yields Began at (10, 10), then
        /// Moved by (20, 0), then Ended at (30, 10). Once an ending is set, Held no longer finds
        /// the finger, so Target stays put and the ending follows.
        /// </summary>
        public Touch Advance()
        {
            var delta = hasBegun ? Target - position : Vector2.Zero;
            var phase = !hasBegun ? TouchPhase.Began
                : delta != Vector2.Zero ? TouchPhase.Moved
                : Ending ?? TouchPhase.Stationary;
            position = hasBegun ? Target : position;
            hasBegun = true;
            IsOver = phase == Ending;
            return new Touch(Id, phase, position, delta) { IsFromKey = IsFromKey };
        }
    }
}
