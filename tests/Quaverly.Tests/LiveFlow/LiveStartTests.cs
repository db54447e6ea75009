using Quaverly.Game.Editor.Search;
using Quaverly.Game.Events;
using Quaverly.Game.Events.EventUnit;
using Quaverly.Game.Live;
using Quaverly.Playtest;

namespace Quaverly.Tests.LiveFlow;

/// <summary>
/// Every way into a live waits for the cast's voices, and the tab bar stays in reach until the loading screen comes:
/// the player who taps a tab meanwhile goes there, and no live starts over it. A live starts only while the screen
/// that asked for it is still shown.
/// </summary>
public sealed class LiveStartTests
{
    private const int Stage = 10 + (int)StageDifficulty.Easy;
    private const string Tab = "Button Gacha";

    public enum Way
    {
        NormalLive,
        ScoreAttack,
        Medley,
        ChartSearch,
    }

    /// <summary>
    /// The tab tapped so many frames after the tap that asks for the live; or, with the voices held back, tapped while
    /// they download and followed by them so many frames later.
    /// </summary>
    public static TheoryData<Way, bool, int> Timings()
    {
        var timings = new TheoryData<Way, bool, int>();
        foreach (var way in Enum.GetValues<Way>())
        {
            foreach (var frames in (int[])[9, 30])
                timings.Add(way, false, frames);
            foreach (var frames in (int[])[0, 30])
                timings.Add(way, true, frames);
        }

        return timings;
    }

    [Theory]
    [MemberData(nameof(Timings))]
    public void ATabTappedBeforeTheCoverComesTakesThePlayerThereAndNoLiveStarts(Way way, bool holdsVoices, int frames)
    {
        using var game = new GameDriver(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        var release = new TaskCompletionSource();
        var held = false;
        if (holdsVoices)
        {
            game.Network.Intercept = async (request, forward, _) =>
            {
                if (request.Path.Contains("/stage_", StringComparison.Ordinal)
                    && request.Path.EndsWith(CueAudioLoader.Acb, StringComparison.Ordinal))
                {
                    held = true;
                    await Jobs.LetFramesPassUntil(release.Task);
                }

                return await forward();
            };
        }

        var (live, ask) = Prepare(game, way);
        ask();
        if (holdsVoices)
        {
            game.WaitUntil(() => held && !game.Screens.IsDuringTransition(), 30, "the voices to be asked for");
            game.Tap(Tab);
            game.Step(frames);
            release.SetResult();
        }
        else
        {
            game.Step(frames);
            if (game.CanTap(Tab))
                game.Tap(Tab);
        }

        var (leftForTab, liveCame) = (false, false);
        void Watch()
        {
            leftForTab |= game.Screens.IsCrntScreen(ScreenName.GachaTop);
            liveCame |= game.Screens.IsCrntScreen(live);
        }

        game.WaitUntil(() =>
        {
            Watch();
            return game.Shows(live) || (game.IsSettledOn(ScreenName.GachaTop) && !IsCovered(game));
        }, 60, "the live or the tab's screen");
        for (var end = game.Time.Seconds + 3; game.Time.Seconds < end; game.Step())
            Watch();

        if (liveCame)
        {
            Assert.False(leftForTab, "The live started after the player had gone to the tab's screen.");
            return;
        }

        Assert.DoesNotContain(game.Requests, request => request.Path.EndsWith("/playgame", StringComparison.Ordinal));
        Assert.True(game.IsSettledOn(ScreenName.GachaTop) && !IsCovered(game));
        game.Back();
        game.WaitFor(ScreenName.Home);
    }

    private static bool IsCovered(GameDriver game) =>
        game.Screens.GetScreen(ScreenName.Loading) is { Screen.IsActiveInHierarchy: true };

    /// <summary>Opens the screen from which the live is asked for, and answers the live's screen and the asking tap.</summary>
    private static (ScreenName Live, Action Ask) Prepare(GameDriver game, Way way)
    {
        switch (way)
        {
            case Way.NormalLive:
                game.OpenGuests(Stage);
                game.ChooseGuest();
                return (ScreenName.LiveStage, () => game.Tap("Button Play"));
            case Way.ScoreAttack:
                ScreenManager.Data<Event02UnitModifyController.Data>().eventId =
                    EventModel.GetActiveEventId(EVENT_KIND.LIVE_SCORE);
                game.Open(ScreenName.Event02UnitModify);
                var score = game.Screens.GetScreen<Event02UnitModifyController>()!;
                game.WaitUntil(() => score.IsInitialized);
                Confirm(game, score.MusicDifficultyChoice.ButtonOK);
                return (ScreenName.Event02LiveStage, () => game.Tap("Ok Button"));
            case Way.Medley:
                ScreenManager.Data<EventMedleyUnitModifyController.Data>().eventId =
                    EventModel.GetActiveEventId(EVENT_KIND.LIVE_MEDLEY);
                game.Open(ScreenName.EventMedleyUnitModify);
                Confirm(game, game.Screens.GetScreen<EventMedleyUnitModifyController>()!.MusicDifficultyChoice.ButtonOK);
                return (ScreenName.EventMedleyLiveStage, () => game.Tap("Ok Button"));
            default:
                ScreenManager.Data<EditModeSearchController.Data>().Default();
                game.Open(ScreenName.EditModeSearch);
                var search = game.WaitFor<EditModeSearchController>();
                game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeSearch) && search.Tabs[1].Interactable);
                game.Tap(search.ListManager.Children[0].Button);
                var confirm = game.WaitFor<EditModeSearchPlayConfirmController>();
                game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeSearchPlayConfirm));
                return (ScreenName.LiveStagePlayers, () => game.Tap(confirm.ButtonPlay));
        }
    }

    /// <summary>Opens an event editor's confirmation of the live, which asks for it at its OK.</summary>
    private static void Confirm(GameDriver game, Button ok)
    {
        game.Step(2);
        game.Tap(ok);
        game.WaitForText("を1枚消費します");
    }
}
