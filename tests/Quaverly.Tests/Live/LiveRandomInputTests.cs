/*
 * Drives a live by a seeded stream of actions to find states from which a player could not get on.
 * Each pass of the loop counts the controls that can be reached, checks the run of idle steps,
 * then takes one action through Act, which notes the name before acting so that a failure can list
 * the last eight. It ends after 400 actions, or sooner once the current screen is no longer the
 * live.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Playtest;
using static Quaverly.Game.Live.LiveStageColor;
using static Quaverly.Tests.Live.LiveRig;

namespace Quaverly.Tests.Live;

/// <summary>Taps, the back key, minimising and waiting, at random, over a live with its real pop-ups.</summary>
public sealed class LiveRandomInputTests : IDisposable
{
    private const int Actions = 400;

    /// <summary>Steps in a row with nothing to tap, after which the live counts as a dead end.</summary>
    private const int MostIdleSteps = 30;

    private readonly LiveRig rig = new(withPopups: true);

    private GameDriver Game => rig.Game;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(11)]
    [InlineData(25)]
    [InlineData(26)]
    [InlineData(37)]
    public void RandomInputNeverLeavesTheLiveWithNothingToTap(int seed)
    {
        var random = new Random(seed);
        rig.Start(Enumerable.Range(0, 60).Select(i =>
            Tap(5000 + 1000 * i, i % 7, rainbow, i % 5 == 0 ? NoteEffect.Damage : NoteEffect.Plain)));

        var (done, idle) = (new List<string>(), 0);
        for (var n = 0; n < Actions && Game.Screens.CrntScreenName == ScreenName.LiveStage; n++)
        {
            var view = Game.View;
            var reachable = view.Handlers.Select(view.ReachFor).Where(reach => reach.IsClear).ToList();
            // A screen transition resets the count instead of only holding it, so the idle steps
            // must be consecutive ones outside transitions.
            idle = reachable.Count == 0 && !Game.Screens.IsDuringTransition() ? idle + 1 : 0;
            Assert.True(idle <= MostIdleSteps, $"Nothing to tap after {string.Join(", ", done.TakeLast(8))}: "
                + string.Join("|", Game.VisibleText));

            // The shares are half taps, a tenth each of back and minimise, and the rest waits.
            // With nothing reachable, a roll under 0.5 falls through to back, which then takes six
            // tenths.
            var roll = random.NextDouble();
            if (roll < 0.5 && reachable.Count > 0)
                Act("tap", () => Game.Tap(reachable[random.Next(reachable.Count)].Point));
            else if (roll < 0.6)
                Act("back", Game.Back);
            else if (roll < 0.7)
                Act("minimise", () => Game.Minimise(random.NextDouble() * 2));
            else
                Act("wait", () => Game.Step(random.Next(1, 90)));
        }

        void Act(string name, Action act)
        {
            done.Add(name);
            act();
        }
    }
}
