using Quaverly.Game.Events;
using Quaverly.Game.Events.EventUnit;

namespace Quaverly.Playtest.Bench;

/// <summary>A member of a score-attack event's unit dragged to and fro across the seven places, pictures loaded.</summary>
public sealed class EventEditorBenchmark : Benchmark
{
    private const int Sweeps = 6;
    private const int FramesPerSweep = 40;

    public override IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        ScreenManager.Data<Event02UnitModifyController.Data>().eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_SCORE);
        game.Open(ScreenName.Event02UnitModify);
        var screen = game.Screens.GetScreen<Event02UnitModifyController>()!;
        game.WaitUntil(() => screen.IsInitialized
            && screen.CardViews.All(tile => tile.CardView.CharacterImage.Sprite is not null));
        game.WaitSeconds(1);

        // A first drag, unmeasured, draws the screen and runs each path of a drag once, as a player's first drag of
        // the session does; the figure is that of dragging from then on.
        _ = Drag(game, screen).ToList();
        game.WaitSeconds(1);

        game.App.Lockstep = false;
        yield return new("event_editor_drag_frame_p99_ms", Percentile99(Drag(game, screen)), 2);
    }

    private static IEnumerable<double> Drag(GameDriver game, Event02UnitModifyController screen)
    {
        var first = game.PointOf(screen.DragIcons[0]);
        var last = game.PointOf(screen.DragIcons[6]);
        var point = game.Press(first);
        for (var sweep = 0; sweep < Sweeps; sweep++)
        {
            var (from, to) = sweep % 2 == 0 ? (first, last) : (last, first);
            for (var frame = 1; frame <= FramesPerSweep; frame++)
            {
                point = Vector2.Lerp(from, to, frame / (float)FramesPerSweep);
                Input.Devices.FingerMove(Touch.MouseFinger, point);
                yield return Frame();
            }

            if (screen.DragIcons[0].GetTmpPos() != (sweep % 2 == 0 ? 6 : 0))
                throw new InvalidOperationException("The member does not follow the finger across the row.");
        }

        yield return Frame(() => game.Release());

        double Frame(Action? step = null) => Milliseconds(() =>
        {
            (step ?? (() => game.Step()))();
            game.Draw();
        });
    }
}
