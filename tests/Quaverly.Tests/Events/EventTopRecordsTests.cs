/*
 * Checks what the records behind the event tops remember. ScreenManager.Data hands out one record
 * per type, created with default values on first use, so a choice made for one event is still
 * there for the next of its kind.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Live;
using Quaverly.Game.Screens.Manager;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Events;

public sealed class EventTopRecordsTests : IDisposable
{
    private readonly ModelRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheFirstEditorOfARunStartsAtEasy()
    {
        Assert.Equal(0, ScreenManager.Data<Event01TopController.Data>().eventId);
        Assert.Equal((0, StageDifficulty.Easy),
            (ScreenManager.Data<Event02TopController.Data>().eventId, ScreenManager.Data<Event02TopController.Data>().selectDifficulty));
        Assert.Equal(StageDifficulty.Easy, ScreenManager.Data<EventMedleyTopController.Data>().selectDifficulty);
    }

    [Fact]
    public void TheDifficultyCarriesOverToAnotherEventOfTheSameKindOnly()
    {
        // The record is changed in place, and later calls return this same object.
        var score = ScreenManager.Data<Event02TopController.Data>();
        score.eventId = 3;
        score.selectDifficulty = StageDifficulty.Hard;

        // Only the id is replaced; the difficulty must stay Hard, while the medley's separate
        // record stays at Easy.
        ScreenManager.Data<Event02TopController.Data>().eventId = 4;

        Assert.Same(score, ScreenManager.Data<Event02TopController.Data>());
        Assert.Equal((4, StageDifficulty.Hard), (score.eventId, score.selectDifficulty));
        Assert.Equal(StageDifficulty.Easy, ScreenManager.Data<EventMedleyTopController.Data>().selectDifficulty);
    }
}
