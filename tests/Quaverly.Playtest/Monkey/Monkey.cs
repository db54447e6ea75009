using Quaverly.Engine.Inspection;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Play;
using Quaverly.Game.Look;
using Quaverly.Game.Screens.Overlays;

namespace Quaverly.Playtest.Monkey;

/// <summary>
/// A curious player on a fresh install with every tutorial still to come: taps what it has tried least on the screen
/// it is on, drawn more to the screen's main action than to the tab bar, and anything else, drags, types, presses keys and the back key, and minimises the window. Some of its
/// lives it plays as one who knows the song; every live, however it is played, is watched, and one that stays in play
/// too long fails the run. One seed gives one run, and picks the point of the schedule at which it starts, and whether
/// the player takes over the sample account on the title first. Without <paramref name="freshInstall"/> the first-run
/// tutorial and the screens' tutorials count as played.
/// </summary>
public sealed partial class Monkey(int seed, bool freshInstall = true) : IDisposable
{
    /// <summary>Game seconds in which the screen must change, or the run is stuck.</summary>
    private const double StuckSeconds = 240;

    /// <summary>
    /// Game seconds in which a screen must come or go. A live is left well before: the monkey soon finds its pause.
    /// </summary>
    private const double LoopSeconds = 600;

    /// <summary>
    /// Game seconds for which the dimmer may lie with no pop-up above it, as it does for a moment while one closes.
    /// </summary>
    private const double BareDimmerSeconds = 10;

    /// <summary>How much of the game's log a failure shows.</summary>
    private const int LogLinesShown = 40;

    private static readonly Key[] Keys = [Key.S, Key.D, Key.F, Key.Space, Key.J, Key.K, Key.L, Key.Enter, Key.Tab];

    /// <summary>The share of lives that are played by one who knows the song, to their end.</summary>
    private const double KnowingShare = 0.5;

    /// <summary>
    /// The share of knowing lives that the player gives up somewhere in the song's first minute: the notes then go by
    /// untouched and take life, as a random player's taps seldom lose it fast enough for the game to end the live.
    /// </summary>
    private const double GivingUpShare = 0.3;

    private const float LatestGivingUpMs = 60_000;

    /// <summary>
    /// How much a handler of the frame that every screen wears, the tab bar and the back button, draws the eye beside
    /// the screen's own: a player looks at what a screen offers before leaving it, and so gets to the end of a road.
    /// </summary>
    private const double FrameAttention = 0.25;

    private static readonly ScreenName[] Frame = [ScreenName.SubMenu, ScreenName.BackButtonPanel];

    /// <summary>
    /// How much more the pink button of a screen's main action draws the eye, such as the start of a live or a
    /// dialog's yes: a player who has come to a screen mostly goes on by it, and so gets to the end of a road.
    /// </summary>
    private const double MainActionAttention = 4;

    /// <summary>
    /// The share of taps after which the player waits for the work that the tap set going, such as the downloads
    /// before a live, rather than tapping on while it runs; and the longest that it waits.
    /// </summary>
    private const double PatientShare = 0.7;

    private const double LongestWaitSeconds = 10;

    /// <summary>
    /// How many more tries a tap counts for when the game refuses it with a notice, such as the start of a live with a
    /// unit short of members: a player soon tries something else on the screen, such as paging to another unit.
    /// </summary>
    private const int RefusedTries = 4;

    /// <summary>
    /// Actions after which the player's memory of its taps fades to half, so that a button that was refused once, or
    /// tapped often long ago, draws the eye again later.
    /// </summary>
    private const int FadingActions = 2000;

    private readonly GameDriver game = new(
        seed: seed, now: StartOf(seed), screenTutorials: freshInstall, firstRunTutorial: freshInstall);

    private readonly Random random = new(seed);
    private readonly bool takesOver = TakesOver(seed);

    /// <summary>How often each handler has been tapped, by screen and the handler's path.</summary>
    private readonly Dictionary<(ScreenName Screen, string Path), int> tapped = [];

    /// <summary>What could be seen and touched after the last action, until the next one steps.</summary>
    private ScreenView? view;

    private readonly LiveLookout lookout = new();

    private int actions;
    private bool wasLivePlaying;
    private LiveStageGame? lastLive;
    private int startFrame;
    private string lastSight = "";
    private double lastChange;
    private string lastScreens = "";
    private double lastScreenChange;
    private int sentBefore;
    private double dimmerCoveredAt;

    public int Frames => Clock.FrameCount - startFrame;

    public SortedSet<ScreenName> ScreensReached { get; } = [];

    /// <summary>Screens that the game has and never opens, outside the debug menu.</summary>
    private static readonly ScreenName[] NeverOpened =
    [
        // The scene that the one shared card list arrives in; the list leaves it at once and it is never shown.
        ScreenName.CardList,

        // The card album: only the debug menu opens it.
        ScreenName.CardCollection,

        // The unit screen's variant that picks one slot at a time; the game opens the other, and these three are
        // reached only from it: its picker, the picker's accessory screen and that screen's accessory selection.
        ScreenName.CharacterUnitModify,
        ScreenName.CharacterUnitModifyCardList,
        ScreenName.CharacterEquipment,
        ScreenName.CharacterEquipmentSelection,

        // The score attack confirms a start in a dialog; no screen changes to this one.
        ScreenName.Event02LiveStartConfirm,

        // No screen offers to play a live at a multiple of its AP.
        ScreenName.LiveApSelection,

        // A song goal's reward opens the shared reward detail instead.
        ScreenName.LiveStageGoalReward,

        // The medley outside the events, and its live: only the debug menu opens them.
        ScreenName.LiveMedleyTop,
        ScreenName.LiveStageMedley,
    ];

    /// <summary>
    /// Every screen and pop-up that a player can meet: not those of the debug menu and its test scenes, nor those that
    /// the game never opens.
    /// </summary>
    public static IEnumerable<ScreenName> Reachable(ScreenManager screens) => ScreenScene.All
        .Where(scene => scene.GetType().Namespace?.StartsWith("Quaverly.Game.Debug", StringComparison.Ordinal) != true)
        .Select(scene => scene.Name)
        .Where(name => !screens.IsInitialScreens(name))
        .Except(NeverOpened);

    /// <summary>The screens that a player can meet and this run has not, so far.</summary>
    public IEnumerable<ScreenName> ScreensMissed => Reachable(game.Screens).Except(ScreensReached);

    public int HoldingsChecked { get; private set; }

    /// <summary>The lives that were played by one who knows the song, and those that were played at random.</summary>
    public (int Knowing, int Random) Lives { get; private set; }

    /// <summary>
    /// The seed's remainder by five picks the point of the schedule at which it starts: 1 the content week's Tuesday,
    /// with the festival in play; 2 and 3 its Saturday, with the festival's results, the small point event and the
    /// chart maker; 4 the week before, in the score attack's play; 0 two weeks on, in the medley's.
    /// </summary>
    public static DateTime StartOf(int seed) => (seed % 5) switch
    {
        1 => SharedContent.NoonOf(DayOfWeek.Tuesday),
        2 or 3 => SharedContent.AfterFestival,
        4 => SharedContent.DuringScoreAttack,
        _ => SharedContent.DuringMedley,
    };

    /// <summary>
    /// Half of the seeds that start on the Saturday take over the level-10 account that the stand-in server offers on
    /// the title, as the note beside the saves tells a player, and so can open the chart maker.
    /// </summary>
    public static bool TakesOver(int seed) => seed % 5 == 2;

    /// <summary>Plays for about that many frames. Returns what went wrong, or null.</summary>
    public string? Play(int frames)
    {
        game.App.MakeCurrent();
        startFrame = Clock.FrameCount;
        try
        {
            if (takesOver)
                TakeOverSampleAccount();
            while (Frames < frames)
            {
                Act();
                view = null;
                Observe();
            }

            return null;
        }
        catch (Exception error)
        {
            var log = game.LogLines.TakeLast(LogLinesShown).Select(line => $"  {line.Level}: {line.Text}");
            return string.Join(Environment.NewLine, [error.ToString(), "The game's last words:", .. log]);
        }
    }

    public void Dispose() => game.Dispose();

    private void Act()
    {
        if (++actions % FadingActions == 0)
            FadeMemory();
        if (IsNewLive())
        {
            var isKnowing = random.NextDouble() < KnowingShare;
            Lives = isKnowing ? Lives with { Knowing = Lives.Knowing + 1 } : Lives with { Random = Lives.Random + 1 };
            if (isKnowing)
            {
                PlayKnowingLive();
                return;
            }
        }

        var roll = random.NextDouble();
        var handlers = roll < 0.6 ? Tappable() : [];
        if (handlers.Count > 0)
            TapCuriously(handlers);
        else if (roll < 0.7)
            game.Tap(AnyPoint());
        else if (roll < 0.77)
            Drag();
        else if (roll < 0.85)
            game.PressKey(Keys[random.Next(Keys.Length)]);
        else if (roll < 0.89)
            game.Back();
        else if (roll < 0.91)
            TypeSomething();
        else if (roll < 0.92)
            game.Wheel(AnyPoint(), random.Next(-5, 6));
        else if (roll < 0.925)
            game.Minimise(random.NextDouble() * 3);
        else
            game.Step(random.Next(1, 60));
    }

    /// <summary>What a finger can reach now, with where to touch it.</summary>
    private List<(Node Node, Vector2 Point)> Tappable()
    {
        var sight = view ??= game.View;
        return [.. sight.Handlers.Select(node => (node, reach: sight.ReachFor(node)))
            .Where(pair => pair.reach.IsClear)
            .Select(pair => (pair.node, pair.reach.Point))];
    }

    /// <summary>
    /// Picks a handler the more likely the less it has been tapped on this screen, the main action's more likely and the
    /// frame's less likely than the rest. Mostly it waits for what the tap set going.
    /// </summary>
    private void TapCuriously(List<(Node Node, Vector2 Point)> handlers)
    {
        var screen = ScreenManager.Instance?.CrntScreenName ?? ScreenName.None;
        var weights = handlers.Select(handler =>
                Attention(handler.Node) / (1 + tapped.GetValueOrDefault((screen, handler.Node.Path))))
            .ToList();
        var pick = random.NextDouble() * weights.Sum();
        var chosen = 0;
        for (; chosen < handlers.Count - 1 && pick >= weights[chosen]; chosen++)
            pick -= weights[chosen];

        var (node, point) = handlers[chosen];
        var noticeBefore = Notice;
        game.Tap(point);
        game.Step();
        var tries = IsNewNotice(noticeBefore, Notice) ? 1 + RefusedTries : 1;
        tapped[(screen, node.Path)] = tapped.GetValueOrDefault((screen, node.Path)) + tries;
        if (random.NextDouble() < PatientShare)
            WaitForWork();
    }

    /// <summary>The short notice's text and how much of it shows; nothing while none has been made.</summary>
    private static (string Text, float Alpha)? Notice => Toast.Instance is { } toast
        ? (toast.TextMessage.Text, toast.Node.Get<CanvasGroup>()?.Alpha ?? 0)
        : null;

    /// <summary>Whether a notice has come up: another text shows, or the one that showed grows clearer.</summary>
    private static bool IsNewNotice((string Text, float Alpha)? before, (string Text, float Alpha)? after) =>
        after is { Alpha: > 0 } now
        && (before is not { } then || now.Text != then.Text || now.Alpha > then.Alpha);

    /// <summary>Halves how often each handler counts as tapped.</summary>
    private void FadeMemory()
    {
        foreach (var key in tapped.Keys.ToList())
            tapped[key] /= 2;
    }

    private static double Attention(Node node) =>
        node.Get<ButtonSkin>()?.Tone == Palette.Pink ? MainActionAttention
        : Frame.Any(screen => node.Path.StartsWith($"{screen}/", StringComparison.Ordinal)) ? FrameAttention
        : 1;

    /// <summary>Until the game has no work under way, or for a while at most.</summary>
    private void WaitForWork()
    {
        var until = game.Time.Seconds + LongestWaitSeconds;
        while (game.App.JobsUnderWay > 0 && game.Time.Seconds < until)
            game.Step();
    }

    /// <summary>
    /// Whether a song has begun since the last action: another live than the last, for a pause or a continue goes on
    /// with the same one, and a retry loads the live anew.
    /// </summary>
    private bool IsNewLive()
    {
        var isPlaying = IsLivePlaying;
        var isNew = isPlaying && !wasLivePlaying && Common.liveStageGame != lastLive;
        wasLivePlaying = isPlaying;
        if (isNew)
            lastLive = Common.liveStageGame;
        return isNew && !game.Shows(ScreenName.LiveStageTutorial);
    }

    private static bool IsLivePlaying =>
        Common.stateMusicGame is DEFINE.STATE_MUSIC_GAME_PLAY_INIT or DEFINE.STATE_MUSIC_GAME_PLAY
        && Common.liveStageGame is not null;

    /// <summary>
    /// Plays the song to its end as one who knows it, or gives up on it; and then goes on at random. The song keeps the
    /// watch that the lookout has given it.
    /// </summary>
    private void PlayKnowingLive()
    {
        var player = new ChartPlayer(game, watch: lookout.Watch);
        if (random.NextDouble() < GivingUpShare)
        {
            player.GiveUpAt(random.NextSingle() * LatestGivingUpMs);
            while (IsLivePlaying)
            {
                game.Step();
                lookout.Look(game);
            }
        }
        else
        {
            player.PlayToTheEnd();
        }

        wasLivePlaying = false;
    }

    /// <summary>
    /// On the title, before starting, types the player id and hand-over code that the server offers for its sample
    /// account, as the note beside the saves tells a player to.
    /// </summary>
    private void TakeOverSampleAccount()
    {
        var account = game.Server.Game.OpenSampleAccount()
            ?? throw new PlaytestException("The server offers no sample account to take over");
        game.ReachTitle();
        game.Tap("Button Hand Over");
        game.WaitFor(ScreenName.ModelChangeInput);
        game.Fill("Field PlayerId", $"{account.PlayerId}");
        game.Fill("Field Code", account.HandoverCode);
        game.Tap("Button OK");
        game.Tap("はい");
        game.WaitForText("完了しました。");
        game.Tap("O K");
        game.WaitForGone(ScreenName.ModelChangeInput);
    }

    private Vector2 AnyPoint() =>
        new(random.NextSingle() * Display.Width, random.NextSingle() * Display.Height);

    /// <summary>Anywhere, or, as a player slides one thing onto another, from one tappable thing to another.</summary>
    private void Drag()
    {
        var tappable = Tappable().Select(handler => handler.Point).ToList();
        var isOntoAnother = tappable.Count >= 2 && random.NextDouble() < 0.6;
        var from = isOntoAnother ? tappable[random.Next(tappable.Count)] : AnyPoint();
        var to = isOntoAnother ? tappable[random.Next(tappable.Count)]
            : random.NextDouble() < 0.5 ? AnyPoint() : from + new Vector2(random.Next(-300, 300), random.Next(-300, 300));
        game.Press(from);
        game.MoveTo(to, random.NextDouble() * 0.6);
        game.Release();
    }

    private void TypeSomething()
    {
        if (Input.Focus is null)
            return;
        string[] words = ["みお", "Mio", "1234", "<b>", "🎵", "あいうえおかきくけこ", ""];
        game.Type(words[random.Next(words.Length)]);
        if (random.NextDouble() < 0.5)
            game.PressKey(Key.Enter);
    }
}
