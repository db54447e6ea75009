/*
 * Drives AudioManager with clips made in the test and judges it by the engine's list of sounds,
 * which is in order of starting. Clips given in SEList or BGMList are the player's own; AddSE
 * brings in others, which can be dropped again.
 */
using Quaverly.Engine.Audio;
using Quaverly.Playtest;

namespace Quaverly.Tests.Media;

public sealed class ClipPlayerTests : IDisposable
{
    private readonly EngineDriver _engine = new();

    private IEnumerable<string> Playing =>
        _engine.Sounds.Where(sound => sound.Status == PlaybackStatus.Playing).Select(sound => sound.Cue.Name);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AnEffectRestartsItselfAndOnlyUncachedOnesAreRemoved()
    {
        var player = World.Add(new AudioManager { SEList = { Clip("bell") }, AudioMixer = new ClipMixer() });
        player.AddSE(Clip("drum"));
        foreach (var name in (string[])["bell", "drum", "bell"])
            player.PlaySE(name);
        // The second "bell" stops the first, so only the later one stands in the list, after
        // "drum".
        Assert.Equal(["drum", "bell"], Playing);

        player.SetVolumeSE(1.5f);
        player.SetVolumeMaster(0.4f);
        // The values set are not plain factors: 1.5 times 0.4 would be 0.6, and 0.4 with the
        // effects capped at 1.
        Assert.Equal(0.1, Mixer.Current.GetCategoryVolume(_engine.Sounds[0].Cue.Category), tolerance: 1e-4);

        player.DestroySEClipAll();
        Assert.StartsWith("drum not found", Assert.Throws<ArgumentException>(() => player.PlaySE("drum")).Message);
        // "bell" comes from SEList, so it survives both removals until the cache is cleared too.
        Assert.False(player.DestroySE("bell"));
        Assert.True(player.DestroySE("bell", isCacheClear: true));
    }

    [Fact]
    public void MusicCrossFades()
    {
        var player = World.Add(new AudioManager { BGMList = { Clip("day"), Clip("night") } });
        player.PlayBGM("day");
        player.PlayBGM("night", crossFadeDuration: 2);
        // Asking again for the incoming clip must not disturb the fade. Halfway through its 2 s,
        // both clips are at half of the full volume of 0.5.
        player.PlayBGM("night");

        _engine.WaitSeconds(1);
        Assert.Equal([0.25, 0.25], _engine.Sounds.Select(sound => Math.Round(sound.Volume, 2)));
        _engine.WaitSeconds(1.1);
        Assert.Equal(["night"], Playing);
        Assert.Equal(0.5f, player.BgmSource.Volume);
    }

    private static Cue Clip(string name) =>
        new(name, Category: "", Loops: false, Channels: 1, Pcm.SampleRate, Data: []);
}
