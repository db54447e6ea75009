/*
 * Samples curves, animators, tweens, lines and particles at chosen moments and compares them with
 * values worked out by hand. Scene time passes through the driver's WaitSeconds, except for the
 * particles, which the test steps itself so that it can measure their allocations.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Engine;

public sealed class MotionTests : IDisposable
{
    private readonly EngineDriver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Curves_follow_their_tangents_and_are_level_outside()
    {
        Assert.Equal(0.3f, Curve.Linear.Evaluate(0.3f), 1e-6f);
        Assert.Equal(0.75f, Curve.EaseOut.Evaluate(0.5f), 1e-6f);
        Assert.Equal(0.125f, Curve.EaseInCubic.Evaluate(0.5f), 1e-6f);
        var zigzag = Curve.Through((0, 2), (2, 4), (3, 2), (4, 0));
        // Before the first and after the last point the end values 2 and 0 hold; between points
        // the values lie on straight lines, so 3.5 gives 1.
        Assert.Equal([2f, 3, 1, 0], new[] { -1f, 1, 3.5f, 9 }.Select(zigzag.Evaluate));
    }

    [Fact]
    public void An_animator_plays_holds_seeks_and_goes_on_to_the_next_state()
    {
        var events = new List<string>();
        var child = new Node("Child").At(0, 100);
        var animator = new Animator(
            new Clip("Jump").On("Child").MoveY((0, 0), (0.5f, 40), (1, 0))
                .At(0.5f, () => events.Add("top")).Then("Idle"),
            new Clip("Idle").Rotate((0, 0), (1, 360)).Looping());
        driver.Show(animator.With(child));
        animator.Finished.Subscribe(events.Add);

        animator.Play("Jump");
        driver.WaitSeconds(0.25);
        animator.Speed = 0;
        driver.WaitSeconds(1);
        // A quarter second in, the jump is halfway to 40, and this offset is added to the child's
        // own 100. The second at speed 0 changes nothing.
        Assert.Equal(120, child.Y, 0.01f);

        animator.Speed = 1;
        // 0.75 s ends the jump and 1.25 s passes in Idle, whose one-second turn then stands at a
        // quarter, 90 degrees. A looping clip does not finish, so Idle is missing from the events.
        driver.WaitSeconds(0.75 + 1.25);
        Assert.Equal(["top", "Jump"], events);
        Assert.Equal(90, animator.Node.Rotation, 0.1f);

        animator.Play("Jump", time: 0.75f);
        Assert.Equal(120, child.Y, 0.01f);
        animator.Play("Idle");
        // Idle does not move the child, so it returns to its own place at once.
        Assert.Equal(100, child.Y, 0.01f);
    }

    [Fact]
    public void A_tween_arrives_unless_it_is_replaced_or_its_node_is_destroyed()
    {
        var (moved, doomed, arrivals) = (new Node(), new Node(), new List<string>());
        driver.Show(moved, doomed);
        Tween.Move(moved, new Vector2(-50, 0), 0.2f).Then(() => arrivals.Add("replaced"));
        // This replaces the first move at once, even though it waits half a second itself. The
        // rotation of the same node is not disturbed.
        Tween.Move(moved, new Vector2(100, 0), 1).Eased(Curve.Linear).Delayed(0.5f).Then(() => arrivals.Add("moved"));
        Tween.Rotate(moved, 90, 1).Eased(Curve.Linear).Repeating(TweenRepeat.PingPong);
        Tween.Fade(doomed, 0, 0.2f).Then(() => arrivals.Add("destroyed"));
        doomed.Destroy();

        driver.WaitSeconds(1);
        Assert.Equal(50, moved.X, 0.01f);
        driver.WaitSeconds(0.5);
        Assert.Equal(100, moved.X);
        // After 1.5 s the rotation has reached 90 and come halfway back, while the move has just
        // arrived.
        Assert.Equal(45, moved.Rotation, 0.01f);
        Assert.Equal(["moved"], arrivals);
    }

    [Fact]
    public void A_polyline_is_as_wide_as_asked_with_soft_edges_and_blends_towards_its_end_colour()
    {
        var line = new Polyline(new Vector2(-50, 0), new Vector2(50, 0))
        {
            Width = 8,
            Color = new Color(1, 0, 0),
            EndColor = new Color(0, 0, 1),
        };
        driver.Show(line.Sized(100));

        var vertices = driver.Draw().Vertices.ToArray();
        var core = vertices.Where(vertex => vertex.Color.W > 0.99f).ToArray();
        // Eight units are 9 pixels, from 355.5 to 364.5. The soft edge reaches half a pixel to
        // either side, so the clear rim lies at 355 and 365 and the full colour ends at 356 and
        // 364.
        Assert.Equal((355, 365), (vertices.Min(vertex => vertex.Position.Y), vertices.Max(vertex => vertex.Position.Y)));
        Assert.Equal((356, 364), (core.Min(vertex => vertex.Position.Y), core.Max(vertex => vertex.Position.Y)));
        Assert.All(core, vertex => Assert.Equal(vertex.Position.X < 640 ? 1 : 0, vertex.Color.X, 0.001f));
    }

    [Fact]
    public void Particles_keep_to_their_capacity_and_die_out_without_allocating()
    {
        var effect = new ParticleEffect(ControlArt.Dot) { Capacity = 12, Burst = 10, Rate = 10, Duration = 0.5f };
        var particles = new Particles(effect) { IsStepped = true };
        driver.Show(particles);
        // An empty step starts the effect before the baseline is taken.
        particles.Step(0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        particles.Step(0.6f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A burst of 10 and 0.5 s at 10 a second would make 15, but the capacity stops it at 12.
        Assert.Equal(12, particles.Count);
        particles.Step(0.6f);
        // The burst has died out by 1.2 s, leaving the two that were emitted after it.
        Assert.Equal(2, particles.Count);
        particles.Step(0.6f);
        Assert.False(particles.IsPlaying);
    }
}
