/*
 * Opens screens through the screen manager when their scenes must first be downloaded as asset
 * bundles. The rig serves a menu and a help bundle, while the scenes' contents are defined in the
 * World under the same screen names. The constructor brings up Home, which has no bundle here, and
 * loads the manifest before any test asks for a bundled screen. The tests then cover a failed
 * download with a retry, and two downloads at once.
 */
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
        foreach (var name in new[] { ScreenName.Home, ScreenName.Menu, ScreenName.Help })
        {
            // Still is given its name from outside, so one class serves all three screens. The
            // child node carries the name the controller's content object goes by.
            World.Define(name.ToString(), () => new Node(name.ToString()).Having(new Canvas(), new Still(name))
                .With(new Node(ScreenController.CONTENT_OBJECT_NAME)));
        }

        screens = World.Add(new ScreenManager { StartScreen = ScreenName.Home });
        rig.RunUntil(() => screens.IsInitialized(ScreenName.Home));
        rig.Await(AssetBundleLoader.LoadAssetBundleManifest(AssetBundleManifestNames.GetManifestName("menu")));
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AFailedDownloadFailsTheChangeLeavesNothingMarkedAndALaterTryOpensTheScreen()
    {
        // A null replacement makes the server's answer for this bundle a failure.
        rig.Replaced["menu"] = null;
        Assert.Throws<ScreenChangeException>(() => rig.Await(screens.ChangeScreen(ScreenName.Home, ScreenName.Menu)));
        Assert.Equal((false, false), (screens.IsDuringTransition(), screens.HasPendingChange));
        Assert.Equal((ScreenName.Home, false), (screens.CrntScreenName, screens.IsExistHistory));
        // The request shows that the change got as far as the download and did not fail earlier.
        Assert.Contains("menu", rig.Requests);
        Assert.False(World.IsLoaded(nameof(ScreenName.Menu)));

        // With the replacement gone the same change must work, so the failed try may leave neither
        // a mark nor a half-loaded scene in its way.
        rig.Replaced.Clear();
        rig.Await(screens.ChangeScreen(ScreenName.Home, ScreenName.Menu));
        rig.RunUntil(() => !screens.IsDuringTransition());
        Assert.Equal(ScreenName.Menu, screens.CrntScreenName);
        Assert.True(screens.GetScreen(ScreenName.Menu)!.Screen.IsActive);
    }

    [Fact]
    public void TwoScreensWhoseBundlesAreFetchedAtOnceBothOpen()
    {
        // Both changes are started before the rig runs again, and from None, so neither replaces a
        // current screen and both can stay open.
        var menu = screens.ChangeScreen(ScreenName.None, ScreenName.Menu).ToWait();
        var help = screens.ChangeScreen(ScreenName.None, ScreenName.Help).ToWait();
        // The streams can end before the transitions do, so the marks are waited for as well.
        rig.RunUntil(() => !menu.KeepWaiting && !help.KeepWaiting && !screens.IsDuringTransition());

        Assert.Equal((true, true), (menu.HasResult, help.HasResult));
        Assert.True(screens.GetScreen(ScreenName.Menu)!.Screen.IsActive);
        Assert.True(screens.GetScreen(ScreenName.Help)!.Screen.IsActive);
    }

    /// <summary>A screen that comes and goes without animation.</summary>
    private sealed class Still(ScreenName name) : ScreenController
    {
        public override ScreenName Name => name;

        public override IEnumerator OnInitialize(Action<bool> callback) => ReportWhenDone(Frames.Done, callback);

        public override void ShowAnimation(TransitionInfo info) => AnimationNone(info);

        public override void HideAnimation(TransitionInfo info) => AnimationNone(info);
    }
}
