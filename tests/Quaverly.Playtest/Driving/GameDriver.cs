using Quaverly.Game;
using Quaverly.Game.Story;
using Quaverly.LocalServer;

namespace Quaverly.Playtest;

/// <summary>The whole game on the stepped clock, against a real local server of its own.</summary>
public sealed partial class GameDriver : EngineDriver
{
    private readonly bool ownsServer;
    private readonly bool screenTutorials;
    private readonly bool firstRunTutorial;

    /// <param name="startScreen">Any screen can be the first: its initialisation logs in and loads what it needs.</param>
    /// <param name="dataFolder">The folder of an earlier run, to start again from what that run saved.</param>
    /// <param name="server">The server of an earlier run, to meet the same accounts again.</param>
    /// <param name="now">
    /// The date and time at the start, for the game and its server; by default <see cref="SharedContent.Start"/>.
    /// </param>
    /// <param name="speaker">A sound device that takes sound each step; by default there is none.</param>
    /// <param name="screenTutorials">
    /// Whether each main screen plays its tutorial scene on the first visit. Otherwise the device starts with every
    /// screen tutorial played, as the debug menu's "end tutorials" leaves it.
    /// </param>
    /// <param name="firstRunTutorial">
    /// Whether a new account begins in the first-run tutorial, to be played. Otherwise the driver tells the server
    /// that the tutorial is over as soon as the account exists, with the game's own progress call.
    /// </param>
    public GameDriver(
        ScreenName startScreen = ScreenName.SplashScreen,
        int seed = 1,
        string? dataFolder = null,
        LocalHost? server = null,
        DateTime? now = null,
        SteppedSpeaker? speaker = null,
        bool screenTutorials = false,
        bool firstRunTutorial = false)
        : base(seed, dataFolder, now ?? SharedContent.Start, speaker)
    {
        ownsServer = server is null;
        this.screenTutorials = screenTutorials;
        this.firstRunTutorial = firstRunTutorial;
        Server = server ?? SharedContent.StartServer(seed);
        Server.Game.ReadClock = () => Time.Now;
        Network.Clock = () => Time.Now;
        Patience = 5;
        App.Provide(SettingsFile.LoadShipped() with
        {
            ApiUrl = Server.Address.AbsoluteUri,
            ContentUrl = Server.ContentUrl,
            DataFolder = DataFolder,
        });
        Device.Current.ShippedFolder = SharedContent.Built.ShippedFolder;
        App.Provide(new Http(Network));
        if (!firstRunTutorial)
            FinishTutorialOfNewAccounts();
        if (!screenTutorials)
            TutorialAdvHandler.EndTutorial();
        MainScene.Launch(startScreen);
    }

    public LocalHost Server { get; }

    /// <summary>What lies between the game and its servers: it records requests, and can make them fail.</summary>
    public TappedNetwork Network { get; } = new();

    /// <summary>The calls of the game server so far, oldest first.</summary>
    public IReadOnlyList<SentRequest> Requests => [.. Network.Sent.Where(request => request.IsCall)];

    public ScreenManager Screens
    {
        get
        {
            App.MakeCurrent();
            return ScreenManager.Required;
        }
    }

    /// <summary>Whether a screen has finished appearing and has not begun to go.</summary>
    public bool Shows(ScreenName name) =>
        ScreenManager.Instance?.GetScreen(name) is { Screen.IsActiveInHierarchy: true, BlocksRaycasts: true } screen
        && (screen.Modal || Screens.IsInitialScreens(name) || Screens.IsCrntScreen(name));

    /// <summary>Whether the screen is shown, no change is under way, and no dialog waits for an answer.</summary>
    public bool IsSettledOn(ScreenName name) => Shows(name) && !Screens.IsDuringTransition() && !Dialog.IsShow;

    /// <summary>Waits until the screen is shown and no change is under way.</summary>
    public void WaitFor(ScreenName name, double seconds = 30) =>
        WaitUntil(() => Shows(name) && !Screens.IsDuringTransition(), seconds, $"the screen {name}");

    /// <summary>Waits until the screen has gone and no change is under way.</summary>
    public void WaitForGone(ScreenName name, double seconds = 30) =>
        WaitUntil(() => !Shows(name) && !Screens.IsDuringTransition(), seconds, $"the screen {name} to go");

    /// <inheritdoc cref="WaitFor(ScreenName, double)"/>
    public T WaitFor<T>(double seconds = 30) where T : ScreenController
    {
        WaitFor(ScreenManager.TypeToScreenName<T>(), seconds);
        return Screens.GetScreen<T>()!;
    }

    /// <summary>Goes to a screen without a button: a pop-up opens over what is shown. Fill its data record first.</summary>
    public void Open(ScreenName name)
    {
        WaitUntil(() => ScreenManager.Instance is { } screens && screens.IsInitialized(screens.CrntScreenName));
        var isPopup = ScreenScene.All.Any(scene => scene.Name == name && scene.Role == ScreenRole.Modal);
        Await(Screens.ChangeScreen(isPopup ? ScreenName.None : Screens.CrntScreenName, name));
        WaitFor(name);
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            if (ownsServer)
                Server.Dispose();
        }
    }

    protected override IEnumerable<string> DescribeState() =>
    [
        $"Current screen: {ScreenManager.Instance?.CrntScreenName}",
        $"Last calls: {string.Join(", ", Requests.TakeLast(4).Select(request => request.Path))}",
        .. LogLines.Where(line => line.Level == LogLevel.Warning).TakeLast(4).Select(line => $"Warned: {line.Text}"),
        .. base.DescribeState(),
    ];
}
