/*
 * Opens each audio test scene alone, calls its button handlers directly or taps its toggles, and
 * judges the outcome by the log, the scene's labels and the state of the audio manager. The base
 * class supplies the running game, the opening of a scene and the log lookup. Sound and downloads
 * advance with game time, so a test must wait or step before it reads a position or a label. The
 * voice scene's song needs its sheet installed beforehand, which one test does by hand and another
 * through TestScene.Prepare.
 */
using System.Globalization;
using Quaverly.Game.Debug.Audio;
using Quaverly.Game.Debug.TestScenes;

namespace Quaverly.Tests.Debug;

/// <summary>The audio test scenes, each opened alone as <c>./play --scene</c> opens it.</summary>
public sealed class AudioTestSceneTests : TestSceneJourney
{
    [Fact]
    public void The_looping_effect_starts_once_until_it_is_stopped()
    {
        var scene = Open<TestCueAudioManager>();
        // Stopping with nothing playing must only log a message.
        scene.OnClickButtonStopSEOnceLoop();
        Assert.True(Logged("ループSEが再生されていません"));

        scene.OnClickButtonPlaySEOnceLoop("SE_applause");
        var channel = scene._loopSEChannel;
        Assert.True(channel >= 0);
        Assert.True(Logged($"ループ再生したチャンネル={channel}"));
        // A second press while the loop plays is refused. The channel must stay the same, since a
        // new one would leave the first loop running with nothing left to stop it by.
        scene.OnClickButtonPlaySEOnceLoop("SE_applause");
        Assert.True(Logged("ループSE再生中・・・"));
        Assert.Equal(channel, scene._loopSEChannel);

        scene.OnClickButtonStopSEOnceLoop();
        Assert.True(Logged($"チャンネル{channel}を停止"));
        // -1 marks that no loop is held, which is why a started loop is checked as 0 or higher.
        Assert.Equal(-1, scene._loopSEChannel);
    }

    [Fact]
    public void A_reserved_channel_is_skipped_by_automatic_effects()
    {
        var scene = Open<TestCueAudioManager>();
        Game.Tap("Toggle Reserve SE Channel");
        Assert.True(scene._toggleReserveSEChannel.IsOn);
        // There are as many presses as there are effect channels, so without the reservation the
        // effects would have enough presses to reach all of them.
        for (var i = 0; i < CueAudioManager.SE_CHANNEL_MAX; i++)
            scene.OnClickButtonPlaySEOncePlayLock("SE_kira_4");
        var channels = Game.LogLines.Where(line => line.Text.StartsWith("再生したチャンネル=", StringComparison.Ordinal))
            .Select(line => line.Text).ToList();
        // One line per press has to be present first. Otherwise the absence of channel 3, the
        // reserved one, would also pass with nothing logged.
        Assert.Equal(CueAudioManager.SE_CHANNEL_MAX, channels.Count);
        Assert.DoesNotContain("再生したチャンネル=3", channels);
    }

    /// <summary>
    /// The argument is "sheet,cue". A null expectation means the wrong number of parts, which
    /// leaves the label empty. False means a well-formed query for an unknown cue, which still
    /// prints a sentence but with a length that is not above zero.
    /// </summary>
    [Theory]
    [InlineData("Once,SE_applause", true)]
    [InlineData("Once,Voice_test02", true)]
    [InlineData("Once,NoSuchCue", false)]
    [InlineData("Once", null)]
    [InlineData("Once,SE_ok,extra", null)]
    public void The_cue_length_query_takes_a_sheet_and_a_cue(string argument, bool? found)
    {
        var scene = Open<TestCueAudioManager>();
        scene.OnClickButtonGetAcbCueSoundTime(argument);
        if (found is null)
        {
            Assert.Equal("", scene._textGetAcbCueSoundTime.Text);
            return;
        }

        var parts = argument.Split(',');
        var text = scene._textGetAcbCueSoundTime.Text;
        Assert.StartsWith($"シート={parts[0]} キュー名={parts[1]} の長さは", text, StringComparison.Ordinal);
        // Takes the number between the fixed words, so "…の長さは1.5 秒です" gives 1.5. The invariant
        // culture keeps the decimal point readable on any machine.
        var seconds = float.Parse(text.Split("の長さは")[1].Replace(" 秒です", ""), CultureInfo.InvariantCulture);
        Assert.Equal(found.Value, seconds > 0);
    }

    [Fact]
    public void Music_prepared_at_a_second_starts_there_and_pauses_with_everything()
    {
        var scene = Open<TestCueAudioManager>();
        Assert.Equal("0.0秒", scene._textBGMFadeTime.Text);
        scene.OnClickButtonPrepareBGM("BGM_mypage,2.5");
        Assert.True(Logged("BGM_mypage,2.5"));
        scene.OnClickButtonStartBGM();
        Game.WaitSeconds(0.5);
        // Two clocks are compared. The synced time is the position in the song in milliseconds, so
        // a start at 2.5 seconds gives at least 2500, while the play time counts seconds since
        // playback began and is near 0.5.
        Assert.True(CueAudioManager.GetTimeSyncedWithAudio() >= 2500);
        Assert.InRange(CueAudioManager.GetBGMPlayTime(), 0.3f, 1);
        Assert.True(scene._textIsPlayBGM.Node.IsActive);
        Assert.StartsWith("BGM再生時間 ", scene._textBGMPlayTime.Text, StringComparison.Ordinal);

        scene.OnClickButtonPause(true);
        // The label follows the pause state on a frame update, so one frame has to pass before it
        // is read.
        Game.Step();
        Assert.True(scene._textIsPause.Node.IsActive);
        // The pause is lifted before the stop, so the label going out below comes from stopping
        // and not from a paused player.
        scene.OnClickButtonPause(false);
        scene.OnClickButtonStopBGM();
        Game.WaitSeconds(0.2);
        Assert.False(scene._textIsPlayBGM.Node.IsActive);
    }

    [Fact]
    public void The_download_scene_installs_and_registers_its_cue_sheet()
    {
        Open<TestDownLoadCue>();
        // Opening the scene is enough to start the download, so the test presses nothing and waits
        // for the installed message.
        Game.WaitUntil(() => Logged("TestServerData.acb インストール済み"));
        Assert.True(Logged("==== ダウンロードからインストール動作確認"));
        // A length above zero can only come from a sheet the audio manager knows, so this proves
        // registration and not just a file on disk.
        Assert.True(CueAudioManager.GetAcbCueSoundTime("TestServerData", "test") > 0);
    }

    [Fact]
    public void The_voice_scene_resumes_the_song_where_it_stopped()
    {
        var installed = false;
        // The loader must exist and have its address set before LoadAcb is called, and the sheet
        // must be installed before the scene opens, because the scene plays from it.
        Game.WaitUntil(() => CueAudioLoader.Instance is not null);
        CueAudioLoader.downloadURL = GameSettings.DownloadURLForCUE;
        CueAudioLoader.CreateLoader().LoadAcb("stage1").Subscribe(_ => installed = true);
        Game.WaitUntil(() => installed);

        var scene = Open<TestPlayVoice>();
        Assert.Equal("stage1", scene._cueSheetName);
        scene.PlayBGM();
        Assert.True(Logged("[Play]_currentTime = 0"));
        Game.WaitSeconds(1);
        scene.StopBGM();
        Assert.InRange(scene._currentTime, 0.8f, 1.2f);
        // The scene logs the float in invariant form, so the expected text is built the same way
        // to match on every locale.
        Assert.True(Logged(string.Create(CultureInfo.InvariantCulture, $"    [Stop]_currentTime = {scene._currentTime}")));

        scene.PlayBGM();
        Game.WaitSeconds(0.3);
        // The stored position is in seconds and the synced time in milliseconds. A song restarted
        // from zero would show only about 300 after this wait, well below the stored second.
        Assert.True(CueAudioManager.GetTimeSyncedWithAudio() >= scene._currentTime * 1000);
    }

    [Fact]
    public void A_fresh_device_is_given_the_first_song_before_the_voice_scene_opens_and_only_once()
    {
        Game.WaitUntil(() => CueAudioLoader.Instance is not null);
        Assert.False(CueAudioLoader.IsInstalledAcb("stage1"));
        Game.Await(TestScene.Prepare(nameof(TestPlayVoice)));
        Assert.True(CueAudioLoader.IsInstalledAcb("stage1"));
        // The second call finds the sheet installed and must send nothing, so a single request for
        // it remains in the list.
        Game.Await(TestScene.Prepare(nameof(TestPlayVoice)));
        Assert.Single(Game.Network.Sent, request => request.Path.EndsWith("/stage1.acb", StringComparison.Ordinal));

        var scene = Open<TestPlayVoice>();
        Assert.True(CueAudioManager.GetAcbCueSoundTime("stage1", "music") > 0);
        scene.PlayBGM();
        Game.WaitSeconds(0.5);
        Assert.True(CueAudioManager.IsPlayBGM());
    }

    [Fact]
    public void A_scene_that_needs_no_installed_sheet_opens_without_downloading()
    {
        Game.Await(TestScene.Prepare(nameof(TestCueAudioManager)));
        // Counterpart of the test above: preparing a scene without such a need must not request
        // any sheet.
        Assert.DoesNotContain(Game.Network.Sent, request => request.Path.EndsWith(".acb", StringComparison.Ordinal));
    }

    [Fact]
    public void The_voice_scene_loads_stage_voices_once_each_and_draws_a_home_voice_by_friendship()
    {
        var scene = Open<TestPlayVoice>();
        // The stage voices are named after rows of the master data, so the handler may only run
        // once that is loaded.
        Game.WaitUntil(() => QuorinMasterData.IsExist);
        scene.TestStageVoice();
        Game.WaitUntil(() => Logged("ステージボイスロード完了"));
        var characters = QuorinMasterData.Required.Data<MasterCharacter>().Take(7).ToList();
        Assert.Equal(characters.Select(character => $"stage_{character.res_id}"), scene._voiceCueSheetNames);
        scene.TestStageVoice();
        // Loading again must not append the same seven sheets a second time.
        Assert.Equal(characters.Count, scene._voiceCueSheetNames.Count);
        scene.PlayVoiceStage();
        Assert.Contains(Game.LogLines, line => line.Text.StartsWith("再生ボイス >>> Live", StringComparison.Ordinal));

        // The home voices are four plus one for each friendship level up to 20 that carries a
        // voice. TakeWhile stops at the first higher level, so the count relies on the table being
        // in ascending order.
        var unlocked = QuorinMasterData.Tables.levelTableFriendship.TakeWhile(row => row.lv <= 20).Count(row => row.voice > 0);
        scene.PlayForHome();
        Assert.True(Logged($"Voice count: {4 + unlocked}"));
        var drawn = Game.LogLines.Last(line => line.Text.StartsWith("Random index: ", StringComparison.Ordinal)).Text;
        // "Random index: 3" splits at the spaces into three parts, and the third is the number.
        // The draw is random, so the test reads it from the log and then expects that image to be
        // red.
        var index = int.Parse(drawn.Split(' ')[2], CultureInfo.InvariantCulture);
        Assert.Equal(Color.FromBytes(255, 0, 0), scene._images[index].Color);
        Assert.Contains(Game.LogLines, line => line.Text.StartsWith("Home Playvoicecharacter_", StringComparison.Ordinal));
    }

    [Fact]
    public void The_voice_browser_builds_rows_from_well_formed_entries_and_plays_a_loaded_sheet()
    {
        var scene = Open<TestVoice>();
        Assert.Equal(2, scene._acbInfo.Length);
        Assert.Equal(3, scene._acbInfo2.Length);
        scene._sliderVoiceVolume.Value = 5;
        Assert.Equal("現在のVoice音量設定=5", scene._textVoiceVolume.Text);
        // The slider runs in tenths: 5 on the slider is a category volume of 0.5.
        Assert.Equal(0.5f, Quaverly.Engine.Audio.Mixer.Current.GetCategoryVolume("Voice"), 3);

        var family = scene._acbInfo[0]!;
        Assert.Equal("character_<color=#ff0000>mne</color>（mne）", family._textXXX.Text);
        family.MoveCharacter(-1);
        Assert.Equal("character_koa", family.CueSheet);
        family.MoveCharacter(1);
        // Stepping back from the first voice wraps to the last, 0020, and stepping forward from
        // there wraps to 0001.
        family.MoveVoice(-1);
        Assert.Equal("sy_mne0020", family.CueName);
        family.MoveVoice(1);
        Assert.Equal("sy_mne0001", family.CueName);

        family.Load();
        // The button is locked as soon as loading starts, so a second load cannot be requested
        // while the first is running.
        Assert.False(family._buttonXXXLoad.Interactable);
        Game.WaitUntil(() => family._acbLoads[0]);
        Assert.True(Logged("完了"));
        Assert.True(family._gobjPlay.IsActive && !family._buttonXXXLoad.Node.IsActive);
        Assert.True(CueAudioManager.GetAcbCueSoundTime("character_mne", "sy_mne0001") > 0);
        family.MoveCharacter(1);
        // The play controls belong to the loaded character, so moving to one whose sheet is not
        // loaded hides them.
        Assert.False(family._gobjPlay.IsActive);
        family.MoveCharacter(-1);
        family.Unload();
        // -1 is the length reported for a cue whose sheet is no longer registered, which shows
        // that Unload released it.
        Assert.Equal(-1, CueAudioManager.GetAcbCueSoundTime("character_mne", "sy_mne0001"));

        // Here one sheet holds the cues of several characters, so moving changes only the cue
        // name, and a single loaded flag replaces the one per character.
        var shared = scene._acbInfo2[0]!;
        shared.MoveCharacter(-1);
        Assert.Equal("sy_koa0011", shared.CueName);
        shared.MoveCharacter(1);
        Assert.Equal("sy_mne0011", shared.CueName);
        shared.Load();
        Game.WaitUntil(() => shared._acbLoad);
        Assert.True(CueAudioManager.GetAcbCueSoundTime("gacha", "sy_mne0011") > 0);
        shared.Unload();
        Assert.True(shared._buttonLoad.Node.IsActive && !shared._gobjPlay.IsActive);
    }
}
