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

    /// <summary>When the voices, held back on the network, arrive; the tab is tapped while they download.</summary>
    public enum Voices
    {
        /// <summary>No tab is tapped: the live must start.</summary>
        WithoutTab,

        /// <summary>While the tab's screen is still loading, which it goes on doing for so many frames after them.</summary>
        WhileTheTabLoads,

        /// <summary>So many frames after the tab's screen has come.</summary>
        AfterTheTab,
    }

    public static TheoryData<Way, Voices, int> Timings()
    {
        var timings = new TheoryData<Way, Voices, int>();
        foreach (var way in Enum.GetValues<Way>())
        {
            timings.Add(way, Voices.WithoutTab, 0);
            foreach (var frames in (int[])[0, 90])
                timings.Add(way, Voices.WhileTheTabLoads, frames);
            timings.Add(way, Voices.AfterTheTab, 30);
        }

        return timings;
    }

    [Theory]
    [MemberData(nameof(Timings))]
    public void ATabTappedWhileTheVoicesDownloadTakesThePlayerThereAndNoLiveStarts(Way way, Voices voices, int frames)
    {
        using var game = new GameDriver(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        var (voicesHeld, tabHeld) = (new Gate(), new Gate());
        game.Network.Intercept = async (request, forward, _) =>
        {
            if (IsVoice(request))
                await voicesHeld.Hold();
            else if (request.Path == "gacha/list" && voices == Voices.WhileTheTabLoads)
                await tabHeld.Hold();
            return await forward();
        };

        var (live, ask) = Prepare(game, way);
        ask();
        game.WaitUntil(() => voicesHeld.IsHolding && !game.Screens.IsDuringTransition(), 30, "the voices to be asked for");
        var seen = new Sight(game, live);
        if (voices == Voices.WithoutTab)
        {
            voicesHeld.Open();
            game.WaitUntil(() => seen.Look() || game.Shows(live), 60, "the live");
            return;
        }

        game.Tap(Tab);
        Assert.True(
            game.Screens.IsDuringTransition(ScreenName.GachaTop) || game.Screens.IsCrntScreen(ScreenName.GachaTop),
            "The tab was not taken.");
        if (voices == Voices.WhileTheTabLoads)
        {
            game.WaitUntil(() => tabHeld.IsHolding, 30, "the tab's screen to load");
            voicesHeld.Open();
            game.WaitUntil(() => seen.Look() || IsVoiceDelivered(game), 30, "the voices");
            seen.Watch(frames);
            tabHeld.Open();
        }
        else
        {
            game.WaitUntil(() => seen.Look() || game.IsSettledOn(ScreenName.GachaTop), 30, "the tab's screen");
            seen.Watch(frames);
            voicesHeld.Open();
        }

        game.WaitUntil(
            () => seen.Look() || (IsVoiceDelivered(game) && game.IsSettledOn(ScreenName.GachaTop)),
            30,
            "the voices and the tab's screen");
        seen.Watch(4 * 60);
        Assert.False(seen.LiveCame, "The live started after the player had tapped the tab.");
        Assert.DoesNotContain(game.Requests, request => request.Path.EndsWith("/playgame", StringComparison.Ordinal));
        Assert.True(game.IsSettledOn(ScreenName.GachaTop) && !seen.IsCovered, "The tab's screen is not shown free.");
        game.Back();
        game.WaitFor(ScreenName.Home);
    }

    private static bool IsVoice(SentRequest request) => request.Path.Contains("/stage_", StringComparison.Ordinal)
        && request.Path.EndsWith(CueAudioLoader.Acb, StringComparison.Ordinal);

    private static bool IsVoiceDelivered(GameDriver game) =>
        game.Network.Sent.Where(IsVoice).Any(game.Network.IsDelivered);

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

    /// <summary>Holds back the requests that meet it until it is opened, taking no time of the game's clock after.</summary>
    private sealed class Gate
    {
        private readonly TaskCompletionSource opened = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool IsHolding { get; private set; }

        public Task Hold()
        {
            IsHolding = true;
            return Jobs.LetFramesPassUntil(opened.Task);
        }

        public void Open() => opened.TrySetResult();
    }

    /// <summary>Whether the player has seen the live since it was made.</summary>
    private sealed class Sight(GameDriver game, ScreenName live)
    {
        public bool LiveCame { get; private set; }

        public bool IsCovered => game.Screens.GetScreen(ScreenName.Loading) is { Screen.IsActiveInHierarchy: true };

        /// <summary>Notes whether the live is shown, and answers whether it has been.</summary>
        public bool Look() => LiveCame |= game.Screens.IsCrntScreen(live) || game.Shows(live);

        public void Watch(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                game.Step();
                Look();
            }
        }
    }
}
