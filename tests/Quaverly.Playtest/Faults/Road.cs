using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Top;
using Quaverly.Game.Screens.Back;
using Quaverly.Game.Story;
using Quaverly.SampleContent.Music;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// The way that faults are tried on: from the launch through the title and home to the live top, a guest and a unit,
/// the shortest song played to its end, the result and the rewards, and back to the live top. A walker does what a
/// player would with whatever is shown, so a dialog or a return to the title is gone through. It keeps what the
/// dialogs and notices told the player.
/// </summary>
public sealed class Road
{
    public const string DialogMark = "dialog: ";
    public const string ToastMark = "toast: ";

    /// <summary>The start of the failure of a walk that could not go on.</summary>
    public const string LostTheWay = "Lost the way";

    /// <summary>The server's refusal of a live that the player cannot pay for. The road never spends that much.</summary>
    private const string OutOfAp = "APが不足しています。";

    /// <summary>Turns the page of a scene that is told, such as a tutorial's.</summary>
    private const string TutorialNext = "Button Click Next";

    /// <summary>Game seconds, enough for a song and a return to the title on the way.</summary>
    private const double Patience = 600;

    /// <summary>The song that the road plays.</summary>
    public static Song Shortest { get; } = Songbook.Songs.MinBy(song => song.LengthMs)!;

    private readonly GameDriver game;
    private readonly HashSet<ScreenName> passed = [];
    private bool hasChosenUnit;
    private bool isGoingHome;
    private bool isLiveCounted;
    private int shownDialog = -1;
    private string lastToast = "";

    /// <summary>The player follows nobody, so that the rewards offer to follow the guest.</summary>
    public Road(GameDriver game)
    {
        this.game = game;
        game.Arrange(player => player.Db.Execute("DELETE FROM Follows WHERE FollowerId = @Id", new { player.Id }));
    }

    /// <summary>
    /// The texts of every dialog and notice that was shown, one entry each, behind <see cref="DialogMark"/> or
    /// <see cref="ToastMark"/>. A dialog's texts are joined by line breaks.
    /// </summary>
    public List<string> Told { get; } = [];

    /// <summary>
    /// Asked at each step of a walk: a reason to give up the walk at once, such as a return to the title that must not
    /// happen, or null to go on.
    /// </summary>
    public Func<string?>? Halt { get; init; }

    /// <summary>
    /// Walks back to the live top after a live's rewards, with no dialog left to answer. Fails if the way is lost, or
    /// the game faults on it.
    /// </summary>
    public Road Walk() => WalkUntil(() => Passed(ScreenName.LiveReward) && game.IsSettledOn(ScreenName.LiveTop));

    /// <summary>
    /// Walks back to the home screen from wherever the game is, a dialog or the title on the way: off the road, the
    /// walker closes what is open or goes back.
    /// </summary>
    public Road WalkHome()
    {
        isGoingHome = true;
        try
        {
            // Home may begin a tutorial's scene just after it settles.
            do
            {
                WalkUntil(IsHome);
                game.WaitSeconds(1);
            }
            while (!IsHome());

            return this;
        }
        finally
        {
            isGoingHome = false;
        }
    }

    /// <summary>Whether no call is waited for, and the home screen is shown with nothing over it.</summary>
    private bool IsHome() =>
        game.IsSettledOn(ScreenName.Home) && !game.Shows(ScreenName.Loading) && !TutorialAdvHandler.Required.IsPlaying
        && !IsPopupShown && !game.Sees("Connecting...");

    private bool IsPopupShown => PopupClosers.Order.Any(game.Shows);

    /// <summary>Walks on until the condition holds, which may be at once.</summary>
    public Road WalkUntil(Func<bool> condition)
    {
        game.App.MakeCurrent();
        var deadline = game.Time.Seconds + Patience;
        while (!condition())
        {
            if (Halt?.Invoke() is { } halt)
                throw new PlaytestException(
                    Told is [.., var last] ? $"{halt}, after \"{last.ReplaceLineEndings(" ")}\"" : halt);
            if (game.Time.Seconds > deadline)
                throw new PlaytestException($"{LostTheWay} at {ScreenManager.Instance?.CrntScreenName}: "
                    + string.Join(" | ", game.VisibleText) + "; tappable: " + string.Join(", ", game.TappableNames)
                    + "; calls: " + string.Join(", ", game.Requests.TakeLast(6).Select(request => request.Path))
                    + "; logged: " + string.Join(" | ", game.LoggedErrors.TakeLast(3)).ReplaceLineEndings(" "));
            TakeAStep();
        }

        return this;
    }

    /// <summary>How many lives got going: their song was heard, and their notes moved.</summary>
    public int LivesBegun { get; private set; }

    /// <summary>The calls that start a live, each of which the server charges AP for.</summary>
    public int PlayCalls => game.Requests.Count(request => IsPlayCall(request.Path));

    public static bool IsPlayCall(string path) => path is "livestage/playgame" or "livestage/retrygame";

    /// <summary>How many logins the game has begun: one at the start, and one more after each return to the title.
    /// </summary>
    public static int Logins(GameDriver game) =>
        game.Requests.Count(request => request.Path is "account/login1st" or "account/login");

    /// <summary>How many requests had been sent when the home screen was first reached, downloads included.</summary>
    public int SentBeforeHome { get; private set; }

    /// <summary>Whether the screen has been current at some step of the walk.</summary>
    public bool Passed(ScreenName screen) => passed.Contains(screen);

    /// <summary>Whether one dialog or notice began with these words.</summary>
    public bool WasTold(params IEnumerable<string> words) => TimesTold(words) > 0;

    /// <summary>
    /// How many dialogs and notices began with these words: a mark, then whole lines, such as a dialog's title and its
    /// message. So "エラー" is not found in "通信エラー", nor a message behind a line that was not asked for.
    /// </summary>
    public int TimesTold(IEnumerable<string> words)
    {
        var told = string.Concat(words.Take(1)) + string.Join("\n", words.Skip(1));
        return Told.Count(text => text.StartsWith(told, StringComparison.Ordinal) && (text.Length == told.Length || text[told.Length] == '\n'));
    }

    private void TakeAStep()
    {
        Listen();
        CountLives();
        if (Told.Count > 0 && Told[^1].Contains(OutOfAp))
            throw new PlaytestException($"Out of AP after {PlayCalls} calls to start a live; {LivesBegun} got going");

        if (ScreenManager.Instance is not { } screens || screens.IsDuringTransition() || game.Sees("Connecting..."))
        {
            game.Step();
            return;
        }

        var screen = screens.CrntScreenName;
        if (passed.Add(screen) && screen == ScreenName.Home)
            SentBeforeHome = game.Network.Sent.Count;
        if (screen == ScreenName.LiveTop && !isGoingHome && !Dialog.IsShow && ChoosingTheSong())
            return;
        if (isGoingHome && !Dialog.IsShow && (screen == ScreenName.Home || game.CanTap(TutorialNext)))
        {
            if (game.CanTap(TutorialNext))
                game.Tap(TutorialNext);
            else if (IsPopupShown)
                LeaveTowardsHome();
            else
                game.Step(10);
            return;
        }

        string[] buttons = Dialog.IsShow ? ["Button Follow", "Ok Button", "はい"] : screen switch
        {
            ScreenName.SplashScreen or ScreenName.Preload => ["はい", "Button Next"],
            ScreenName.Title => ["Button Agree", "Button Start"],
            ScreenName.LoginBonus => ["Button Page"],
            ScreenName.Home => ["Button Live"],
            ScreenName.LiveTop when !isGoingHome => ["Button OK"],
            ScreenName.LiveFriendSelection when !isGoingHome => ["Button Guest", "Button Reload"],
            ScreenName.LiveUnitSelection when !isGoingHome => ["Button Play"],
            ScreenName.LiveResult or ScreenName.LiveReward or ScreenName.EditModeLiveResult =>
                ["Button Levelup", "Button Next"],
            _ => [],
        };
        if (buttons.FirstOrDefault(button => game.CanTap(button)) is { } button)
            game.Tap(button);
        else if (screen == ScreenName.LoginBonus)
            game.Tap(Display.Size / 2);
        else if (isGoingHome && !Dialog.IsShow && !game.Shows(ScreenName.Loading) && buttons.Length == 0)
            LeaveTowardsHome();
        else
            game.Step(10);
    }

    /// <summary>Closes the screen or pop-up that is shown, or goes back from it, and lets it go.</summary>
    private void LeaveTowardsHome()
    {
        if (new[] { "Button Close", "Button Home" }.FirstOrDefault(button => game.CanTap(button)) is { } button)
            game.Tap(button);
        else
            game.Back();
        game.Step(30);
    }

    /// <summary>Turns the carousel to the shortest song, a tap at a time. False once it rests there.</summary>
    private bool ChoosingTheSong()
    {
        var top = game.Screens.GetScreen<LiveTopController>()!;
        if (top.SelectedJacket is not { } jacket || top.Carousel.Loop.IsMoving || !game.CanTap("Button ToNext"))
        {
            game.Step();
            return true;
        }

        if (jacket.masterMusic.id == Shortest.Id)
        {
            hasChosenUnit = false;
            return false;
        }

        var unit = QuorinMasterData.Tables.music.Single(song => song.id == Shortest.Id).unit_id;
        game.Tap(hasChosenUnit ? "Button ToNext" : $"Tab Unit {unit}");
        hasChosenUnit = true;
        return true;
    }

    private void CountLives()
    {
        if (!game.Shows(ScreenName.LiveStage))
            isLiveCounted = false;
        else if (!isLiveCounted && Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY)
            (isLiveCounted, LivesBegun) = (true, LivesBegun + 1);
    }

    /// <summary>Keeps the text of a dialog while it is shown, and of a notice as it changes.</summary>
    private void Listen()
    {
        if (Dialog.IsShow && game.Screens.GetScreen(ScreenName.Dialog)?.Screen is { } dialog)
        {
            var text = DialogMark + string.Join("\n",
                game.View.Labels.Where(label => label.Node.IsWithin(dialog)).Select(label => label.ShownText));
            if (shownDialog < 0)
            {
                shownDialog = Told.Count;
                Told.Add(text);
            }
            else if (text.Length > Told[shownDialog].Length)
                Told[shownDialog] = text;
        }
        else
        {
            shownDialog = -1;
        }

        if (Toast.Instance?.TextMessage.Text.Trim() is { Length: > 0 } toast && toast != lastToast)
            Told.Add(ToastMark + (lastToast = toast));
    }
}
