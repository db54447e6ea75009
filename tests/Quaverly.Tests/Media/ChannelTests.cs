/*
 * Covers the choice of an effect channel, the clock of the music channel under repeats and pauses,
 * and the sounds that the kit's controls make when tapped. The effect tests read the channel
 * number that PlaySEOnce returns; the music test reads GetTimeSyncedWithAudio, in milliseconds,
 * after waits of known length.
 */
using Quaverly.Engine.Audio;
using Quaverly.Playtest;
using static Quaverly.Game.Media.CueAudioManager;

namespace Quaverly.Tests.Media;

public sealed class ChannelTests : IDisposable
{
    private const string LongEffect = "SE_applause";

    private readonly MediaRig _rig = new();

    private GameDriver Game => _rig.Game;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void WhenAllChannelsAreBusyTheOldestUnlockedEffectMakesRoom()
    {
        // The starting order differs from the numbers, with a frame between starts so that each
        // has its own age. Channel 5 is the oldest but loops, so 3 gives way; with 0 reserved, 1
        // is next. Once 5 is stopped it is free, and a free channel goes before a busy one.
        foreach (var channel in (int[])[5, 3, 0, 1, 2, 4, 6, 7])
        {
            PlaySEOnce(LongEffect, channel, loop: channel == 5);
            Game.Step();
        }

        Assert.Equal(3, PlaySEOnce(LongEffect));
        ReserveChannelSE(0, reserve: true);
        Assert.Equal(1, PlaySEOnce(LongEffect));
        StopSE(5);
        Assert.Equal(5, PlaySEOnce(LongEffect));

        // With 0 still reserved and the rest locked, no channel can be taken: no sound is added
        // and an error is logged.
        for (var channel = 1; channel < SE_CHANNEL_MAX; channel++)
            PlaySEOnce(LongEffect, channel, playLock: true);
        var played = Game.Sounds.Count;
        PlaySEOnce(LongEffect);
        Assert.Equal((played, "SE空きチャンネルが見つからなかった"), (Game.Sounds.Count, Game.LoggedErrors.Last()));

        // A lock lasts no longer than its sound, so 1 is free again, while 0 stays reserved.
        Game.WaitSeconds(GetAcbCueSoundTime(CommonSheet, LongEffect) + 0.1);
        Assert.Equal(1, PlaySEOnce(LongEffect));
    }

    [Fact]
    public void TheSameLoopGoesOnAndAPauseHoldsAllButOneSource()
    {
        Assert.Equal(-1, GetBGMPlayTime());
        PlayBGM(CommonSheet, "BGM_shop", loop: true);
        Game.WaitSeconds(1);
        // Asking for the loop that is already playing must not restart it, or the clock would read
        // 0.
        PlayBGM(CommonSheet, "BGM_shop", loop: true);
        Assert.Equal(1000, GetTimeSyncedWithAudio());

        Pause(true);
        PlaySEOnce("SE_ok");
        PlayNP(CommonSheet, "SE_cancel");
        Game.WaitSeconds(2);
        Assert.Equal(1000, GetTimeSyncedWithAudio());
        // After two seconds SE_ok is still held short of its end, while SE_cancel, started by
        // PlayNP, has played out.
        Assert.Equal(["Once/SE_ok"], _rig.Playing(AudioConfiguration.Effect));

        Pause(false);
        // At another volume the same loop does start over, so the clock falls back to 0.
        PlayBGM(CommonSheet, "BGM_shop", volume: 0.5f, loop: true);
        Assert.Equal(0, GetTimeSyncedWithAudio());
        PrepareBGM(CommonSheet, "BGM_story", startTime: 2.5f);
        Assert.False(IsPlayBGM());
        StartBGM();
        Assert.Equal((true, 2500), (IsPlayBGM(), GetTimeSyncedWithAudio()));
    }

    [Fact]
    public void TheKitsControlsSoundUnlessTheyCannotBeUsed()
    {
        var (ok, locked) = (Kit.PrimaryButton("Button OK", "OK"), Kit.Button("Locked", "Locked"));
        locked.Interactable = false;
        // The button hides itself when clicked, and its sound must be heard all the same.
        ok.Clicked.Subscribe(_ => ok.SetActive(false));
        Game.Show(Kit.Column(
            ok, locked, Kit.CloseButton(), Kit.Button("Button Background", "Sky"), Kit.CheckBox("Check"),
            Kit.Button("Next", "Next").Sounding(KitSounds.Swipe), Kit.Button("Quiet", "Quiet").Silent()));

        foreach (var name in (string[])["Button OK", "Button Close", "Button Background", "Check", "Next", "Quiet"])
            Game.Tap(name);
        Game.Tap(locked.Node.ScreenPosition);

        // Seven taps make five sounds: Quiet and the locked button add none.
        Assert.Equal(["SE_ok", "SE_cancel", "SE_ok", "SE_ok", "SE_swipe"], Game.Sounds.Select(sound => sound.Cue.Name));
    }
}
