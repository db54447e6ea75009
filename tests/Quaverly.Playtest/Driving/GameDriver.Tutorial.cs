using Quaverly.Engine.Audio;
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Settings;
using Quaverly.Game.Story;
using System.Net.Http.Headers;
using System.Text.Json.Nodes;

namespace Quaverly.Playtest;

// The first-run tutorial, which every new account begins with.
public sealed partial class GameDriver
{
    private const string FinishedTutorial = "100";

    /// <summary>Posts the calls of the driver itself, which are no part of what the game sent.</summary>
    private static readonly HttpClient OwnCalls = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// Lets each account that the game creates have played the first-run tutorial already: as soon as the server has
    /// created it, the driver sends the tutorial's own progress call for it, with the token of the creation's reply,
    /// before the game logs in. The game never learns of it but from the login.
    /// </summary>
    private void FinishTutorialOfNewAccounts() => Network.Answered = async (request, reply, cancellation) =>
    {
        if (request.Path != "account/create" || !reply.IsSuccessStatusCode)
            return reply;

        var body = await reply.Content.ReadAsStringAsync(cancellation);
        var json = JsonNode.Parse(body);
        if (json?["code"]?.GetValue<int>() == 200 && json["token"]?.GetValue<string>() is { } token)
            await PostTutorialProgress(token, FinishedTutorial, cancellation);

        var content = new StringContent(body);
        content.Headers.ContentType = reply.Content.Headers.ContentType ?? new MediaTypeHeaderValue("application/json");
        reply.Content = content;
        return reply;
    };

    private async Task PostTutorialProgress(string token, string progress, CancellationToken cancellation)
    {
        using var call = new HttpRequestMessage(HttpMethod.Post, new Uri(Server.Address, "tutorial"))
        {
            Content = new FormUrlEncodedContent([new("progress", progress)]),
        };
        call.Headers.Add("TOKEN", token);
        using var reply = await OwnCalls.SendAsync(call, cancellation);
        var answer = JsonNode.Parse(await reply.Content.ReadAsStringAsync(cancellation));
        if (answer?["code"]?.GetValue<int>() != 200)
            throw new PlaytestException($"The server did not take the tutorial's end: {answer}");
    }
}

public sealed partial class GameDriver
{
    private const string NextPage = "Button Click Next";

    /// <summary>
    /// Plays a new account's first-run tutorial as a player: from the title through the tutorial download, its four
    /// scenes, its three practice lives and the name input, to the start-up data of the normal start.
    /// </summary>
    public void PlayFirstRunTutorial(string name = "ミオ")
    {
        StartFromTitle();
        EnterTutorial();
        FinishFirstRunTutorial(name);
    }

    /// <summary>Plays the tutorial on from the step that it shows, as far as the start-up data.</summary>
    public void FinishFirstRunTutorial(string name = "ミオ")
    {
        for (ReadTutorialScene(); Player.CurrentTutorial != TutorialProgress.End; ReadTutorialScene())
            PlayPracticeLive();
        ChooseName(name);
        FinishPreload();
    }

    /// <summary>Accepts the tutorial's download on the title, and waits for its first scene.</summary>
    public void EnterTutorial()
    {
        WaitForText("チュートリアルデータをダウンロードします。", 60);
        Tap("はい");
        WaitFor(ScreenName.TutorialAdv, 60);
    }

    /// <summary>Reads the scene of the current step to its end, and taps on to what follows it.</summary>
    public void ReadTutorialScene()
    {
        WaitFor(ScreenName.TutorialAdv, 60);
        var player = AdvPlayer.Required;
        WaitUntil(
            () =>
            {
                if (CanTap(NextPage))
                    Tap(NextPage);
                WaitSeconds(0.5);
                return player.IsAtEnd;
            },
            seconds: 90,
            what: "the last page of the tutorial's scene");
        WaitUntil(
            () =>
            {
                if (CanTap(NextPage))
                    Tap(NextPage);
                WaitSeconds(0.6);
                return !Shows(ScreenName.TutorialAdv);
            },
            seconds: 30,
            what: "the end of the tutorial's scene");
    }

    /// <summary>Plays the practice live of the current progress through its dialogs, settings, hint and song.</summary>
    public void PlayPracticeLive(bool again = false)
    {
        WaitFor(ScreenName.LiveStageTutorial, 60);
        var kind = LiveStageGameTutorial.KindOf(Player.CurrentTutorial);
        if (kind == TUTORIAL_KIND.TAP)
        {
            Tap("調整する");
            CalibrateTiming();
            Tap("確認する");
        }
        else if (kind == TUTORIAL_KIND.PUZZLE)
        {
            Tap("選択する");
            WaitFor(ScreenName.CUDSetting);
            Tap("Button OK");
            Tap("確認する");
        }
        else
        {
            Tap("O K");
        }

        FollowHint(kind);
        WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY, 30, "the practice song");
        new ChartPlayer(this).PlayToTheEnd();
        WaitForText("先へ進みますか？", 30);
        Tap(again ? "もう一度" : "先へ進む");
        if (again)
            WaitForGone(ScreenName.LiveStageTutorial, 30);
        else
            WaitFor(ScreenName.TutorialAdv, 60);
    }

    /// <summary>Taps along with the timing test until its result can be kept, and keeps it.</summary>
    public void CalibrateTiming()
    {
        var screen = WaitFor<AdjustTimingSettingController>();
        WaitUntil(() => screen.CurrentStep == AdjustTimingSettingController.STEP.USERINPUT || screen.ButtonOK.Interactable);
        for (var beat = 1500; !screen.ButtonOK.Interactable && beat < 30_000; beat += 2000)
        {
            WaitUntil(() => CueAudioManager.GetTimeSyncedWithAudio() >= beat - 25);
            LongPress("Button Tap", 0.15);
        }
        WaitUntil(() => screen.ButtonOK.Interactable, 10, "the timing test's result");
        Tap("Button OK");
        WaitForGone(ScreenName.AdjustTimingSetting);
    }

    /// <summary>Goes through the animated hint of the practice: its messages, its slide and its tap.</summary>
    public void FollowHint(TUTORIAL_KIND? kind)
    {
        var live = Screens.GetScreen<LiveStageTutorialController>()!.Tutorial;
        switch (kind)
        {
            case TUTORIAL_KIND.TAP:
                var tap = live._tutorialAnimationTap;
                ReadHintUntil(tap, () => tap._progress == TutorialAnimationTap.PROGRESS.INPUTUSER);
                Tap(tap._note);
                ReadHintUntil(tap, () => !tap.Node.IsActive);
                break;
            case TUTORIAL_KIND.PUZZLE:
                var puzzle = live._tutorialAnimationPuzzle;
                ReadHintUntil(puzzle, () => puzzle._progress == TutorialAnimationPuzzle.PROGRESS.INPUTUSER);
                Drag(puzzle._attackButtonB, puzzle._attackButtonA);
                ReadHintUntil(puzzle, () => !puzzle.Node.IsActive);
                break;
            case TUTORIAL_KIND.TAP_AND_PUZZLE:
                var both = live._tutorialAnimationTapAndPuzzle;
                ReadHintUntil(both, () => both._progress == TutorialAnimationTapAndPuzzle.PROGRESS.INPUTUSER1);
                Drag(both._attackButtonC, both._attackButtonA);
                ReadHintUntil(both, () => both._progress == TutorialAnimationTapAndPuzzle.PROGRESS.INPUTUSER2);
                Tap(both._note);
                ReadHintUntil(both, () => !both.Node.IsActive);
                break;
        }
    }

    /// <summary>Taps the hint's messages on as they come, until the hint has reached a point.</summary>
    private void ReadHintUntil<T>(TutorialAnimation<T> hint, Func<bool> reached) where T : struct, Enum => WaitUntil(
        () =>
        {
            if (reached())
                return true;
            if (hint._msgButton.Interactable && CanTap(hint._msgButton))
                Tap(hint._msgButton);
            WaitSeconds(0.6);
            return reached();
        },
        seconds: 30,
        what: $"the hint {typeof(T).DeclaringType?.Name} to reach its step");

    /// <summary>Types a name on the name input, and confirms it.</summary>
    public void ChooseName(string name)
    {
        WaitFor(ScreenName.InputName, 60);
        Fill("Field Name", name);
        Tap("Button OK");
        WaitForText("でよろしいですか？");
        Tap("はい");
    }
}
