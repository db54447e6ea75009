/*
 * Presses the buttons and switches of the debug menu and checks what each changes in the player,
 * the saved data, the server's record and the screen. Every test starts from a driver opened on
 * the menu, with its controller kept in a field for reading labels that a tap does not reveal.
 * Server replies can be replaced through the network's Intercept hook, which stays in force until
 * it is cleared. Toasts and dialogs can cover the menu, so tests wait for them before the next
 * tap.
 */
using System.Net;
using Quaverly.Engine.Inspection;
using Quaverly.Game.Debug.Menu;
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Live.Play;
using Quaverly.Game.Story;
using Quaverly.Playtest;

namespace Quaverly.Tests.Debug;

public sealed class DebugMenuTests : IDisposable
{
    private const string OtherUUID = "0123456789abcdef0123456789abcdef";

    private readonly GameDriver game = new(ScreenName.Debug);
    private readonly DebugController menu;

    /// <summary>
    /// Field initializers run before the constructor body, so the game already exists when this
    /// waits for the menu.
    /// </summary>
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
        // The id must not leak through the log either, not only be absent from the label.
        Assert.DoesNotContain(game.LogLines, line => line.Text.Contains(Player.UUID, StringComparison.Ordinal));

        game.Tap("Button Show UUID");
        Assert.Equal("UUID: " + Player.UUID, menu._textUUID.Text);
    }

    [Fact]
    public void Ending_and_resetting_the_tutorial_tell_the_server_and_toast_only_when_it_agrees()
    {
        game.Tap("Button  End Tutorial");
        game.WaitForText("チュートリアル突破！！！");
        // On the server 100 stands for a finished tutorial and 0 for one not begun. The local
        // flags are checked beside it because both sides have to agree.
        Assert.Equal(100, game.OnServer(player => player.Tutorial));
        Assert.True(LocalData.Instance.agree);
        Assert.True(TutorialAdvHandler.IsPlayed(ScreenName.GachaTop));

        // Only the tutorial request is refused and other traffic goes through, so the error dialog
        // can come from nothing else.
        game.Network.Intercept = (request, forward, _) => request.Path == "tutorial" ? Refused(request) : forward();
        game.Tap("Button  Reset Tutorial");
        game.WaitForText("やり直せません");
        Assert.False(game.Sees("チュートリアルやり直し"));
        // After a refusal neither the success toast nor the server's value may change, since the
        // menu acts only once the server has agreed.
        Assert.Equal(100, game.OnServer(player => player.Tutorial));
        game.Tap("Ok Button");

        game.Network.Intercept = null;
        game.WaitSeconds(1);
        game.Tap("Button  Reset Tutorial");
        game.WaitForText("チュートリアルやり直し");
        Assert.Equal(0, game.OnServer(player => player.Tutorial));
        Assert.False(LocalData.Instance.agree);
        // A successful reset also ends the login, so the next start goes through it again.
        Assert.False(Player.IsLoginOk);
        Assert.False(TutorialAdvHandler.IsPlayed(ScreenName.GachaTop));
    }

    [Fact]
    public void The_first_visit_tutorials_alone_can_be_reset()
    {
        // Marks the first-visit tutorials as played directly, so the request check below sees only
        // what the button sends.
        TutorialAdvHandler.EndTutorial();
        game.Tap("Button  Reset Tutorial Modues");
        game.WaitForText("初回遷移時のチュートリアルをリセットしました。");
        Assert.False(TutorialAdvHandler.IsPlayed(ScreenName.GachaTop));
        Assert.DoesNotContain(game.Requests, request => request.Path == "tutorial");
    }

    [Fact]
    public void The_sample_chart_fills_the_current_slot_with_a_cleared_chart_of_999_notes()
    {
        game.Tap("Button Debug Edit Mode Data");
        var chart = EditModeLocalData.Instance;
        // The lists may end in a comma, which is trimmed first: "0,1," would otherwise leave an
        // empty last piece that int.Parse rejects.
        int[] Numbers(string list) => [.. list.TrimEnd(',').Split(',').Select(int.Parse)];

        Assert.Equal((0, 11, "AAAA", true, "2019/08/07 12:32"), (chart.fileNo, chart.musicId, chart.dataName, chart.isSaved, chart.updateDate));
        Assert.Equal(Enumerable.Range(0, 999), Numbers(chart.noteId));
        var times = Numbers(chart.time);
        Assert.Equal((5893, 111964), (times[0], times[^1]));
        // Being equal to its sorted copy means the times never go back, though equal neighbours
        // are allowed. More than 300 such pairs are notes that fall together.
        Assert.Equal(times.Order(), times);
        Assert.True(times.Zip(times.Skip(1)).Count(pair => pair.First == pair.Second) > 300);
        Assert.StartsWith("0,0,0,0,6,0,0,6,", chart.xPos, StringComparison.Ordinal);
        Assert.All(Numbers(chart.xPos).Concat(Numbers(chart.buttonNo)), lane => Assert.InRange(lane, 0, 6));
        Assert.All(Numbers(chart.colorNo), color => Assert.InRange(color, 2, 3));
        Assert.All(Numbers(chart.noteType), kind => Assert.InRange(kind, 0, 1));
        // More than 980 of the 999 notes have effect 0, so at most 18 carry another one.
        Assert.True(Numbers(chart.noteEffect).Count(effect => effect == 0) > 980);
        Assert.All(new[] { chart.xPos, chart.colorNo, chart.buttonNo, chart.noteType, chart.noteEffect }, list => Assert.Equal(999, Numbers(list).Length));
        // In the combo status the middle number matches the 999 notes and the last matches the
        // local version, 98. ComboStatus() then has to accept the chart as cleared.
        Assert.Equal(("1,999,98", 98, 2, 7, 5), (chart.comboStatus, chart.localVersion, chart.category1, chart.category2, chart.version));
        Assert.True(chart.ComboStatus());
    }

    [Fact]
    public void The_test_scenario_plays_over_the_menu_and_returns_to_it()
    {
        game.Tap("Button Test Adv Player");
        game.WaitForText("これはテスト用のシナリオです。", seconds: 60);
        game.WaitUntil(
            () =>
            {
                // The condition drives the story as well as watching it: each poll taps on when
                // the button can be reached, then lets half a second pass before asking whether
                // the player has finished.
                if (game.CanTap("Button Click Next"))
                    game.Tap("Button Click Next");
                game.WaitSeconds(0.5);
                return !TutorialAdvHandler.Required.IsPlaying;
            },
            seconds: 60,
            what: "the end of the scenario");
        Assert.Equal(ScreenName.Debug, ScreenManager.Required.CrntScreenName);
        Assert.DoesNotContain(game.Sounds, sound => sound.SheetName == "test_scenario");
    }

    [Fact]
    public void Unbinding_asks_first_and_then_forgets_every_preference()
    {
        LogIn();
        var uuid = Player.UUID;

        game.Tap("Button Reset");
        // Answering no must leave the id both in the saved data and in the preferences.
        game.Tap("いいえ");
        game.WaitUntil(() => !Dialog.IsShow);
        Assert.Equal(uuid, LocalData.Instance.uuid);
        Assert.True(Preferences.HasKey("uuid"));

        game.WaitSeconds(1);
        game.Tap("Button Reset");
        game.Tap("はい");
        // A closed dialog alone is not enough, as the label may change later, so the wait also
        // asks for it to differ from its hidden text.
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
        // Enter only logs the typed id. It takes effect with the update button, which also drops
        // the login so that the next one uses the new id.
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
        // Logging may start on or off, so it is first brought to off. The two checks that follow
        // then hold from either state.
        if (Log.Enabled)
            game.Tap("Toggle Output Log");
        Assert.False(Log.Enabled || menu._reporter.Node.IsActiveInHierarchy);
        game.Tap("Toggle Output Log");
        Assert.True(Log.Enabled && menu._reporter.Node.IsActiveInHierarchy);
        game.Tap("Button Story Voice Size");
        Assert.Contains(menu._reporter.Lines, line => line.StartsWith("All: ", StringComparison.Ordinal));
        // Cuts each line after its first space, so "All: 12" becomes "All: ", and the sizes
        // themselves do not matter. The four lines must be the latest in the log and in this
        // order.
        Assert.Equal(["All: ", "Main: ", "Card: ", "Origin: "],
            game.LogLines.TakeLast(4).Select(line => line.Text[..(line.Text.IndexOf(' ', StringComparison.Ordinal) + 1)]));

        game.Tap("Toggle Alloc Mem");
        game.WaitSeconds(1);
        Assert.StartsWith("Heap: ", menu._allocMem.Figures, StringComparison.Ordinal);

        game.Tap("Toggle Colliders");
        // The outlines are gathered on a frame update, so frames must pass before they are
        // counted.
        game.Step(2);
        Assert.True(ColliderOutlines.IsOn);
        Assert.True(World.Find<ColliderOutlines>()!.Count > 10);

        // The bundles' switch is there, and changes nothing.
        var (logging, debugMode) = (Log.Enabled, LiveStageGame.DebugMode);
        game.Tap("Toggle Use Encrypted AssetBundle");
        Assert.True(menu._toggleUseEncryptedAssetBundle.IsOn);
        Assert.Equal((logging, debugMode), (Log.Enabled, LiveStageGame.DebugMode));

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
        // During the tutorial a bundle qualifies by "_pack_" in its name or by the prefix
        // "sd_chara_", which the replacement turns into "_pack_" so that one check covers both.
        Assert.All(DebugController.ProbedBundleNames(isTutorial: true), name => Assert.Contains("_pack_", name.Replace("sd_chara_", "_pack_", StringComparison.Ordinal), StringComparison.Ordinal));
        // The probe logs its elapsed time only when done, so the game runs on for a while first.
        game.WaitSeconds(2.1);
        Assert.Contains(game.LogLines, line => line.Text.StartsWith("<color=yellow>00:00:", StringComparison.Ordinal));
        Assert.Contains(game.LogLines, line => line.Text == "<color=red>iPhone X : </color>False");
    }

    /// <summary>
    /// Some button names hold two spaces. They must match the node names exactly, so do not tidy
    /// them.
    /// </summary>
    [Theory]
    [InlineData("Button DebugLive", ScreenName.DebugLiveTop)]
    [InlineData("Button DebugLive Medley", ScreenName.DebugMedleyTop)]
    [InlineData("Button  Card Collection", ScreenName.CardCollection)]
    [InlineData("Button Test Play Movie On Stage", ScreenName.TestPlayMovieOnStage)]
    [InlineData("Button To EditModeTop", ScreenName.EditModeTop)]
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
        // Ending the tutorial also logs the player in, which gives the device-id tests a saved id
        // to forget or replace.
        game.Tap("Button  End Tutorial");
        game.WaitForText("チュートリアル突破！！！");
        game.WaitSeconds(3);
    }

    private static Task<HttpResponseMessage> Refused(SentRequest request)
    {
        // The refusal travels inside a normal HTTP 200 reply: the envelope's code 400 carries it,
        // so the game's own error path is tested and not its handling of a failed connection. The
        // request's token is sent back, as the reply must belong to that request.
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
