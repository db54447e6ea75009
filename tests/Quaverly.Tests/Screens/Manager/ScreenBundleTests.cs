using Quaverly.Engine.Bundles;
using Quaverly.Tests.Assets;

namespace Quaverly.Tests.Screens.Manager;

/// <summary>Screens whose scene comes in a bundle of their own name, from a real file server.</summary>
public sealed class ScreenBundleTests : IDisposable
{
    private readonly BundleRig rig = new(output =>
    {
        output.Bundle("menu", BundleAsset.Scene("Menu"));
        output.Bundle("help", BundleAsset.Scene("Help"));
    });
    private readonly ScreenManager screens;

    public ScreenBundleTests()
    {
        World.Define(nameof(ScreenName.Home), () => new Node(nameof(ScreenName.Home)).Having(new Canvas(), new Home())
            .With(new Node(ScreenController.CONTENT_OBJECT_NAME)));
        World.Define(nameof(ScreenName.Menu), () => new Node(nameof(ScreenName.Menu)).Having(new Canvas(), new Menu())
            .With(new Node(ScreenController.CONTENT_OBJECT_NAME)));
        World.Define(nameof(ScreenName.Help), () => new Node(nameof(ScreenName.Help)).Having(new Canvas(), new Help())
            .With(new Node(ScreenController.CONTENT_OBJECT_NAME)));
        screens = World.Add(new ScreenManager { StartScreen = ScreenName.Home });
        rig.RunUntil(() => screens.IsInitialized(ScreenName.Home));
        rig.Await(AssetBundleLoader.LoadAssetBundleManifest(AssetBundleManifestNames.GetManifestName("menu")));
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AFailedDownloadFailsTheChangeLeavesNothingMarkedAndALaterTryOpensTheScreen()
    {
        rig.Replaced["menu"] = null;
        Assert.Throws<ScreenChangeException>(() => rig.Await(screens.ChangeScreen(ScreenName.Home, ScreenName.Menu)));
        Assert.Equal((false, false), (screens.IsDuringTransition(), screens.HasPendingChange));
        Assert.Equal((ScreenName.Home, false), (screens.CrntScreenName, screens.IsExistHistory));
        Assert.Contains("menu", rig.Requests);
        Assert.False(World.IsLoaded(nameof(ScreenName.Menu)));

        rig.Replaced.Clear();
        rig.Await(screens.ChangeScreen(ScreenName.Home, ScreenName.Menu));
        rig.RunUntil(() => !screens.IsDuringTransition());
        Assert.Equal(ScreenName.Menu, screens.CrntScreenName);
        Assert.True(screens.GetScreen(ScreenName.Menu)!.Screen.IsActive);
    }

    [Fact]
    public void TwoScreensWhoseBundlesAreFetchedAtOnceBothOpen()
    {
        var menu = screens.ChangeScreen(ScreenName.None, ScreenName.Menu).ToWait();
        var help = screens.ChangeScreen(ScreenName.None, ScreenName.Help).ToWait();
        rig.RunUntil(() => !menu.KeepWaiting && !help.KeepWaiting && !screens.IsDuringTransition());

        Assert.Equal((true, true), (menu.HasResult, help.HasResult));
        Assert.True(screens.GetScreen(ScreenName.Menu)!.Screen.IsActive);
        Assert.True(screens.GetScreen(ScreenName.Help)!.Screen.IsActive);
    }

    private sealed class Home : ScreenController
    {
        public override ScreenName Name => ScreenName.Home;

        public override IEnumerator OnInitialize(Action<bool> callback) => ReportWhenDone(Frames.Done, callback);

        public override void ShowAnimation(TransitionInfo info) => AnimationNone(info);

        public override void HideAnimation(TransitionInfo info) => AnimationNone(info);
    }

    private sealed class Help : ScreenController
    {
        public override ScreenName Name => ScreenName.Help;

        public override IEnumerator OnInitialize(Action<bool> callback) => ReportWhenDone(Frames.Done, callback);

        public override void ShowAnimation(TransitionInfo info) => AnimationNone(info);

        public override void HideAnimation(TransitionInfo info) => AnimationNone(info);
    }

    private sealed class Menu : ScreenController
    {
        public override ScreenName Name => ScreenName.Menu;

        public override IEnumerator OnInitialize(Action<bool> callback) => ReportWhenDone(Frames.Done, callback);

        public override void ShowAnimation(TransitionInfo info) => AnimationNone(info);

        public override void HideAnimation(TransitionInfo info) => AnimationNone(info);
    }
}
