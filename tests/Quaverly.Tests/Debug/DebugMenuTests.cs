using System.Net;
using Quaverly.Engine.Inspection;
using Quaverly.Game.Debug.Menu;
using Quaverly.Game.Live.Play;
using Quaverly.Playtest;

namespace Quaverly.Tests.Debug;

public sealed class DebugMenuTests : IDisposable
{
    private const string OtherUUID = "0123456789abcdef0123456789abcdef";

    private readonly GameDriver game = new(ScreenName.Debug);
    private readonly DebugController menu;

    public DebugMenuTests() => menu = game.WaitFor<DebugController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_menu_shows_the_build_and_keeps_the_device_id_hidden_until_asked()
    {
        game.Tap("Button  End Tutorial");
        game.WaitForText("チュートリアル突破！！！");
        Assert.True(game.Sees("Build Version:"));
        Assert.True(game.Sees("AssetBundle Version: Version2"));
        Assert.EndsWith("MB", menu._textStorageFreeSpace.Text, StringComparison.Ordinal);
        Assert.DoesNotContain(game.LogLines, line => line.Text.Contains(Player.UUID, StringComparison.Ordinal));

        game.Tap("Button Show UUID");
        Assert.Equal("UUID: " + Player.UUID, menu._textUUID.Text);
    }

    [Fact]
    public void Ending_and_resetting_the_tutorial_tell_the_server_and_toast_only_when_it_agrees()
    {
        game.Tap("Button  End Tutorial");
        game.WaitForText("チュートリアル突破！！！");
        Assert.Equal(100, game.OnServer(player => player.Tutorial));
        Assert.True(LocalData.Instance.agree);

        game.Network.Intercept = (request, forward, _) => request.Path == "tutorial" ? Refused(request) : forward();
        game.Tap("Button  Reset Tutorial");
        game.WaitForText("やり直せません");
        Assert.False(game.Sees("チュートリアルやり直し"));
        Assert.Equal(100, game.OnServer(player => player.Tutorial));
        game.Tap("Ok Button");

        game.Network.Intercept = null;
        game.WaitSeconds(1);
        game.Tap("Button  Reset Tutorial");
        game.WaitForText("チュートリアルやり直し");
        Assert.Equal(0, game.OnServer(player => player.Tutorial));
        Assert.False(LocalData.Instance.agree);
        Assert.False(Player.IsLoginOk);
    }

    [Fact]
    public void Unbinding_asks_first_and_then_forgets_every_preference()
    {
        LogIn();
        var uuid = Player.UUID;

        game.Tap("Button Reset");
        game.Tap("いいえ");
        game.WaitUntil(() => !Dialog.IsShow);
        Assert.Equal(uuid, LocalData.Instance.uuid);
        Assert.True(Preferences.HasKey("uuid"));

        game.WaitSeconds(1);
        game.Tap("Button Reset");
        game.Tap("はい");
        game.WaitUntil(() => !Dialog.IsShow && menu._textUUID.Text != "UUID: （非表示）");
        Assert.Equal("UUID: 解除しました。", menu._textUUID.Text);
        Assert.Equal("", LocalData.Instance.uuid);
        Assert.False(Preferences.HasKey("uuid"));
        Assert.Equal("", Player.UUID);
    }

    [Fact]
    public void A_typed_device_id_is_the_one_of_the_next_login()
    {
        LogIn();
        game.Fill("Input UUID", OtherUUID);
        game.PressKey(Key.Enter);
        Assert.Contains(game.LogLines, line => line.Text == "上書きするUUID: " + OtherUUID);

        game.Tap("Button Update UUID");
        Assert.Equal((OtherUUID, OtherUUID), (Player.UUID, LocalData.Instance.uuid));
        Assert.False(Player.IsLoginOk);
        Assert.Equal(("UUID: " + OtherUUID, ""), (menu._textUUID.Text, menu._inputFieldUUID.Text));

        // An empty field changes nothing.
        game.WaitSeconds(1);
        game.Tap("Button Update UUID");
        Assert.Equal(OtherUUID, Player.UUID);
    }

    [Fact]
    public void The_switches_drive_the_log_viewer_the_memory_figures_the_outlines_and_the_live()
    {
        Assert.Equal(Log.Enabled, menu._toggleOutputLog.IsOn);
        if (Log.Enabled)
            game.Tap("Toggle Output Log");
        Assert.False(Log.Enabled || menu._reporter.Node.IsActiveInHierarchy);
        game.Tap("Toggle Output Log");
        Assert.True(Log.Enabled && menu._reporter.Node.IsActiveInHierarchy);
        game.Tap("Button Story Voice Size");
        Assert.Contains(menu._reporter.Lines, line => line.StartsWith("All: ", StringComparison.Ordinal));
        Assert.Equal(["All: ", "Main: ", "Card: ", "Origin: "],
            game.LogLines.TakeLast(4).Select(line => line.Text[..(line.Text.IndexOf(' ', StringComparison.Ordinal) + 1)]));

        game.Tap("Toggle Alloc Mem");
        game.WaitSeconds(1);
        Assert.StartsWith("Heap: ", menu._allocMem.Figures, StringComparison.Ordinal);

        game.Tap("Toggle Colliders");
        game.Step(2);
        Assert.True(ColliderOutlines.IsOn);
        Assert.True(World.Find<ColliderOutlines>()!.Count > 10);

        var debugMode = LiveStageGame.DebugMode;
        game.Tap("Toggle InGame Debug Mode");
        Assert.NotEqual(debugMode, LiveStageGame.DebugMode);

        // The memory figures outlive the menu.
        game.Tap("Button OK");
        game.WaitForGone(ScreenName.Debug);
        Assert.True(menu._allocMem.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void The_manifest_probe_maps_only_the_picture_packs_during_the_tutorial_and_logs_its_time()
    {
        Assert.All(DebugController.ProbedBundleNames(isTutorial: true), name => Assert.Contains("_pack_", name.Replace("sd_chara_", "_pack_", StringComparison.Ordinal), StringComparison.Ordinal));
        game.WaitSeconds(2.1);
        Assert.Contains(game.LogLines, line => line.Text.StartsWith("<color=yellow>00:00:", StringComparison.Ordinal));
        Assert.Contains(game.LogLines, line => line.Text == "<color=red>iPhone X : </color>False");
    }

    [Theory]
    [InlineData("Button DebugLive", ScreenName.DebugLiveTop)]
    [InlineData("Button DebugLive Medley", ScreenName.DebugMedleyTop)]
    [InlineData("Button  Card Collection", ScreenName.CardCollection)]
    [InlineData("Button Test Play Movie On Stage", ScreenName.TestPlayMovieOnStage)]
    public void The_menu_leads_to_the_launchers_and_the_album(string button, ScreenName screen)
    {
        game.Tap(button);
        game.WaitFor(screen, seconds: 60);
    }

    [Fact]
    public void OK_goes_on_to_the_normal_start()
    {
        game.Tap("Button OK");
        game.WaitFor(ScreenName.Title, seconds: 60);
    }

    private void LogIn()
    {
        game.Tap("Button  End Tutorial");
        game.WaitForText("チュートリアル突破！！！");
        game.WaitSeconds(3);
    }

    private static Task<HttpResponseMessage> Refused(SentRequest request)
    {
        var envelope = new JsonObject
        {
            ["code"] = 400,
            ["message"] = "チュートリアルをやり直せません。",
            ["token"] = request.Token,
            ["data"] = new JsonObject(),
        };
        return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(envelope.ToJsonString()) });
    }
}
