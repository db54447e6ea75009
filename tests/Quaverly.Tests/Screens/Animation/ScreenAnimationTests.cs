/*
 * Steps the engine by exact frame counts to pin down when value runs, screen slides and fades
 * start, arrive and report completion. The expected numbers fit 60 frames a second, so a changed
 * frame rate or easing would shift them.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Screens.Animation;

public sealed class ScreenAnimationTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void AValueRunWaitsOutItsDelayAndEndsExactlyOnItsTarget()
    {
        List<float> values = [];
        var run = AnimationUtility.FromToNum(2, 7, duration: 0.25f, delay: 0.49f).Do(values.Add).ToWait();
        // 29 frames are about 0.483 s, just short of the 0.49 s delay, so no value may have come
        // yet.
        engine.Step(29);
        Assert.Empty(values);
        engine.WaitUntil(() => run.IsDone, seconds: 0.3);

        Assert.Equal((2, 7), (values[0], values[^1]));
        // Three of the 15 frames in 0.25 s are a fifth of the way: 2 + 5 * 0.2 = 3.
        Assert.Equal(3, values[3], 0.001f);
    }

    [Theory]
    [InlineData(QuorinScreenAnimation.Type.ShowToLeft, 400, 0, 1, 21)]
    [InlineData(QuorinScreenAnimation.Type.HideToRight, 0, 400, 0, 21)]
    [InlineData(QuorinScreenAnimation.Type.HideNone, 0, 400, 1, 1)]
    [InlineData((QuorinScreenAnimation.Type)8, 0, 0, 1, 1)]
    public void ASlideCompletesOneFrameAfterItArrives(QuorinScreenAnimation.Type type, float from, float to, float alpha, int frames)
    {
        var group = new CanvasGroup().Sized(400, 300);
        engine.Show(group);
        var translate = QuorinScreenAnimation.ScreenAnimation(group.Node, type, isFadeOn: true);
        // The node is put at its starting place when the animation is made, before Play.
        Assert.Equal(from, group.Node.X);

        var completion = translate.OnCompleteObservable().ToWait();
        translate.Play();
        // Stops one frame short. For the rows with a single frame this is no step at all, so Play
        // itself must already have set the final place.
        engine.Step(frames - 1);
        Assert.Equal((to, alpha, false), (group.Node.X, group.Alpha, completion.IsDone));
        engine.Step();
        Assert.True(completion.IsDone);
    }

    [Fact]
    public void AMoveFollowsADurationChangedOnTheWay()
    {
        var moved = new Node().Sized(100, 100);
        engine.Show(moved);
        var translate = moved.Add(new UITranslate());
        translate.Init();
        (translate.MoveDirection, translate.Duration) = (new Vector2(100, 0), 1);
        var completion = translate.OnCompleteObservable().ToWait();
        translate.Play();
        engine.Step(6);

        // About 0.1 s has passed by now, more than the new duration, so the move must go straight
        // to its target.
        translate.Duration = 0.05f;
        engine.Step(2);
        Assert.Equal(100f, translate.Node.X);
        engine.WaitUntil(() => completion.IsDone, seconds: 0.05);
    }

    [Fact]
    public void ASecondFadeOfAGroupReplacesTheFirst()
    {
        var group = World.Add(new CanvasGroup());
        List<string> ended = [];
        ScreenControllerPartial.FadeIn(group, group, 0.2f, completeCallBack: () => ended.Add("in"));
        ScreenControllerPartial.FadeOut(group, group, 0.4f, completeCallBack: () => ended.Add("out"));
        engine.WaitSeconds(1);

        // Only the second fade may report its end, although the wait is long enough for both.
        Assert.Equal(["out"], ended);
        Assert.Equal(0, group.Alpha);
    }
}
