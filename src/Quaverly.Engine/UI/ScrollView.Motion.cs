/*
 * Moves the content by drag, wheel and leftover speed, one axis at a time. OnBeginDrag records the
 * pointer and the grab point that OnDrag measures from, so it has to come first. While the drag
 * lasts, the late update only measures the finger's speed into Velocity; once it has ended, Glide
 * spends that speed together with the wheelTravel that OnWheel has stored up.
 */
using Quaverly.Engine.Pointers;

namespace Quaverly.Engine.UI;

/// <summary>The finger, the wheel and the glide, each axis on its own.</summary>
public partial class ScrollView
{
    private const float UnitsPerNotch = 90;
    private const float SpringRate = 14;
    private const float SlowestGlide = 4;

    private PointerEvent? drag;
    private Vector2 lastPoint;
    private Vector2 grabbedPosition;
    private Vector2 grabbedPoint;
    private Vector2 wheelTravel;

    public bool IsDragging => drag is not null;

    public void OnPointerDown(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (drag, grabbedPosition) = (pointer, Content.AnchoredPosition);
        lastPoint = grabbedPoint = PointOf(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (pointer != drag)
            return;

        var point = PointOf(pointer);
        for (var i = 0; i < 2; i++)
        {
            if (!Moves(i))
                continue;

            // Placed from the grab and not from the last event, so that the damping below is
            // applied once to the full pull and does not compound.
            PlaceContent(i, grabbedPosition[i] + point[i] - grabbedPoint[i]);
            var overshoot = Overshoot(i);
            // In a view of 400, a pull of 100 beyond the end shows as 100 / 2.5 = 40; however long
            // the pull, it stays under half the view.
            var give = Elastic ? overshoot / (2 + 2 * Math.Abs(overshoot) / View.Size[i]) : 0;
            Shift(i, give - overshoot);
        }
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (pointer == drag)
            drag = null;
    }

    /// <summary>
    /// The wheel turns the vertical axis and a sideways wheel the horizontal one; a view that moves only sideways
    /// takes both.
    /// </summary>
    public virtual void OnWheel(Vector2 notches)
    {
        if (!FollowsWheel || IsDragging)
            return;
        Velocity = Vector2.Zero;
        var travel = (Horizontal, Vertical) switch
        {
            (true, true) => -notches,
            (true, false) => new Vector2(notches.Y - notches.X, 0),
            (false, true) => new Vector2(0, -notches.Y),
            _ => Vector2.Zero,
        };
        wheelTravel += UnitsPerNotch * travel;
    }

    private Vector2 PointOf(PointerEvent pointer) => Viewport.ScreenToLocal(pointer.Position);

    private Vector2 OwnAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Follows the finger and not the content, which its owner may move in the middle of a drag.</summary>
    private void MeasureSpeed(Vector2 point, float seconds)
    {
        // Blends in a third of the newest speed at 60 frames a second, and all of it once a frame
        // lasts 0.05 seconds. The caller rules out zero seconds.
        Velocity = Vector2.Lerp(Velocity, (point - lastPoint) / seconds * OwnAxes, Math.Min(1, 20 * seconds));
        lastPoint = point;
    }

    private void Glide(float seconds)
    {
        // The share of the remaining way covered in this frame, about 0.21 at 60 frames a second.
        // Being exponential, it comes to the same over a second at any frame rate.
        var ease = 1 - MathF.Exp(-SpringRate * seconds);
        for (var i = 0; i < 2; i++)
        {
            if (Moves(i))
                Glide(i, seconds, ease);
        }
    }

    private void Glide(int axis, float seconds, float ease)
    {
        var travel = wheelTravel[axis];
        // The last half unit goes at once, as easing alone would never finish.
        var turned = Math.Abs(travel) < 0.5f ? travel : travel * ease;
        var speed = Velocity[axis];
        speed = Inertia && Math.Abs(speed) > SlowestGlide ? speed * MathF.Pow(Deceleration, seconds) : 0;
        travel -= turned;
        Shift(axis, speed * seconds + turned);

        var overshoot = Overshoot(axis);
        if (Math.Abs(overshoot) >= 0.001f)
        {
            // Only a pull or a glide springs back. Wheel travel stops dead at the end, and so does
            // the last half unit.
            var springs = Elastic && turned == 0 && Math.Abs(overshoot) > 0.5f;
            Shift(axis, springs ? -overshoot * ease : -overshoot);
            speed *= springs ? (1 - ease) * (1 - ease) : 0;
            travel = 0;
        }

        (Velocity, wheelTravel) = (Velocity.WithElement(axis, speed), wheelTravel.WithElement(axis, travel));
    }
}
