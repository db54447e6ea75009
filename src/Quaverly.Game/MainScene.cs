using Quaverly.Game.LiveFlow.Stamina;
using Quaverly.Game.Screens.Productions;
using Quaverly.Game.Screens.Shared;
using Quaverly.Game.Story;

namespace Quaverly.Game;

/// <summary>The base scene: the screen manager, and below it everything that lives for the whole run.</summary>
public static class MainScene
{
    /// <summary>The interface's cameras are drawn after any with a lower depth, such as a live's.</summary>
    public const float UICameraDepth = 10;

    /// <summary>
    /// Finds the recipes of the screens and productions, which reads every type of the game. It needs no app, so a
    /// host may call it ahead, on any thread; <see cref="Launch"/> finds them otherwise.
    /// </summary>
    public static void FindScenes()
    {
        _ = ScreenScene.All;
        _ = ProductionScene.All;
    }

    /// <summary>Starts the game on an app that has been given its settings and devices.</summary>
    public static void Launch(ScreenName startScreen = ScreenName.SplashScreen)
    {
        foreach (var scene in ScreenScene.All)
            scene.Define();
        foreach (var scene in ProductionScene.All)
            scene.Define();
        World.Define(nameof(ScreenName.Main), () => Build(startScreen));
        World.Load(nameof(ScreenName.Main)).Finished.Subscribe(_ => GameSettings.Init());
    }

    /// <summary>
    /// Loads the first scene of the game in place of every open one, as the game starts: the base scene with the
    /// splash screen. What is kept for the whole run stays; a screen manager that is kept reloads the base scene itself.
    /// </summary>
    public static void LoadFirst()
    {
        if (ScreenManager.Instance is { } screens)
            screens.Reload(ScreenName.SplashScreen);
        else
            Launch();
    }

    private static ScreenManager Build(ScreenName startScreen)
    {
        var camera = new Camera { Depth = UICameraDepth };
        var manager = new ScreenManager
        {
            StartScreen = startScreen,
            UICameras = [camera],
            InitialScreens =
            [
                ScreenName.ComponentCollection,
                ScreenName.ComponentCollection2,
                ScreenName.Background,
                ScreenName.BackButtonPanel,
                ScreenName.SubMenu,
                ScreenName.Dialog,
                ScreenName.ModalBackgroundImage,
                ScreenName.Loading,
            ],
        };
        return manager.Named(nameof(ScreenName.Main)).With(
            camera,
            OverlayLayers.Build(),
            new GCManager(),
            new StaminaRecover(),
            new ProductionPlayer(),
            AdvPlayerLayout.Build(),
            new TutorialAdvHandler(),
            new CueAudioManager(),
            new QuorinCueAudioLoader(),
            new BgmHandler(),
            new CharacterVoicePlayer(),
            new MovieStreamManager(),
            new GameSettings(),
            new PushMessageReceiver(),
            new QuorinConnectionHandler(),
            new CardList(),
            new QuorinMasterData(),
            new AssetBundleVersionLoader(),
            new MultiPlayerABManager());
    }
}
