namespace Quaverly.Playtest;

public partial class EngineDriver
{
    /// <summary>How many seconds a finger waits for its target to come within reach, as during an animation.</summary>
    public double Patience { get; set; }

    public bool CanTap(Target target)
    {
        App.MakeCurrent();
        return target.Locate().IsClear;
    }

    /// <summary>The screen point at which to touch a target. Fails, saying why, if a player could not.</summary>
    public Vector2 PointOf(Target target)
    {
        App.MakeCurrent();
        for (var deadline = Time.Seconds + Patience; ; Step())
        {
            var reach = target.Locate();
            if (reach.IsClear)
                return reach.Point;
            if (Time.Seconds >= deadline)
                throw Failure($"Cannot touch {target}: it {reach.Obstacle}");
        }
    }

    /// <summary>Down in one frame and up in the next.</summary>
    public void Tap(Target target, int finger = Touch.MouseFinger)
    {
        Press(target, finger);
        Release(finger);
    }

    public void LongPress(Target target, double seconds = 1)
    {
        Press(target);
        WaitSeconds(seconds);
        Release();
    }

    /// <summary>Carries a finger from one place to another, and lets it rest there before lifting it.</summary>
    public void Drag(Target from, Target to, double seconds = 0.3, int finger = Touch.MouseFinger)
    {
        const int RestingFrames = 20;
        Press(from, finger);
        MoveTo(to, seconds, finger);
        Step(RestingFrames);
        Release(finger);
    }

    /// <summary>Flicks by some pixels, y up, lifting the finger while it still moves.</summary>
    public void Swipe(Target from, Vector2 by, double seconds = 0.15)
    {
        MoveTo(Press(from) + by, seconds);
        Release();
    }

    /// <summary>Puts a finger down, holds it there, and answers where.</summary>
    public Vector2 Press(Target target, int finger = Touch.MouseFinger)
    {
        var point = fingers[finger] = PointOf(target);
        Input.Devices.FingerDown(finger, point);
        Step();
        return point;
    }

    /// <summary>
    /// Moves a held finger in a straight line. The goal may be covered, as by the thing being dragged.
    /// </summary>
    public void MoveTo(Target target, double seconds = 0, int finger = Touch.MouseFinger)
    {
        App.MakeCurrent();
        var reach = target.Locate();
        var (from, to) = (fingers[finger], reach.Point == default ? PointOf(target) : reach.Point);
        var frames = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
        for (var i = 1; i <= frames; i++)
        {
            Input.Devices.FingerMove(finger, fingers[finger] = Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
    }

    public void Release(int finger = Touch.MouseFinger)
    {
        App.MakeCurrent();
        fingers.Remove(finger);
        Input.Devices.FingerUp(finger);
        Step();
    }

    /// <summary>Turns the wheel over a target. Negative notches, towards the player, scroll a list down.</summary>
    public void Wheel(Target target, float notches)
    {
        var point = PointOf(target);
        Input.Devices.Wheel(point, new Vector2(0, notches));
        Step();
    }
}
