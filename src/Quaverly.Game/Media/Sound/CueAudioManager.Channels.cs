namespace Quaverly.Game.Media;

// Effects and voices.
public sealed partial class CueAudioManager
{
    /// <summary>To play, leaves the choice of channel to the manager; to stop, means all channels.</summary>
    public const int AnyChannel = -1;

    public int nextPlaySEChannel => _effects.Next;

    /// <summary>Plays an effect of the common sheet.</summary>
    /// <inheritdoc cref="PlaySE"/>
    public static int PlaySEOnce(
        string cueName, int channel = AnyChannel, float volume = 1, bool loop = false, bool playLock = false) =>
        PlaySE(CommonSheet, cueName, channel, volume, loop, playLock);

    /// <remarks>A loop, or an effect with <paramref name="playLock"/>, is never cut off to make room.</remarks>
    /// <returns>The channel that it plays on; 0 also if it does not play.</returns>
    public static int PlaySE(
        string cueSheet,
        string cueName,
        int channel = AnyChannel,
        float volume = 1,
        bool loop = false,
        bool playLock = false)
    {
        if (Checked?._effects is not { } effects)
            return 0;

        if (channel >= SE_CHANNEL_MAX)
        {
            Log.Error($"SEチャンネル指定が最大値をオーバー >> {channel}");
            return 0;
        }

        if ((channel < 0 ? effects.Choose() : channel) is not { } chosen)
        {
            Log.Error("SE空きチャンネルが見つからなかった");
            return 0;
        }

        Restart(effects.Take(chosen, isLocked: loop || playLock), cueSheet, cueName, volume, loop);
        return chosen;
    }

    public static void StopSE(int channel)
    {
        if (Checked?._effects is not { } effects)
            return;

        if (channel >= SE_CHANNEL_MAX)
            Log.Error("SEチャンネル指定が最大値をオーバー");
        else if (channel < 0)
            effects.StopAll();
        else
            effects.Stop(channel);
    }

    /// <summary>A reserved channel plays only for callers that name it.</summary>
    public static void ReserveChannelSE(int channel, bool reserve)
    {
        if (Checked?._effects is not { } effects)
            return;

        if (channel is < 0 or >= SE_CHANNEL_MAX)
            Log.Error("SEチャンネル指定が範囲オーバー");
        else
            effects.Reserve(channel, reserve);
    }

    public static void PlayVoice(string cueSheet, string cueName, int channel, float volume = 1, bool loop = false)
    {
        if (Checked?._cueSrcVoice is not { } voices)
            return;

        if (channel is < 0 or >= VOICE_CHANNEL_MAX)
            Log.Error("Voiceチャンネル指定が範囲オーバー");
        else
            Restart(voices[channel], cueSheet, cueName, volume, loop);
    }

    public static void StopVoice(int channel)
    {
        if (Checked?._cueSrcVoice is not { } voices)
            return;

        if (channel >= VOICE_CHANNEL_MAX)
            Log.Error("Voiceチャンネル指定が最大値をオーバー");
        else if (channel < 0)
            Array.ForEach(voices, voice => voice.Stop());
        else
            voices[channel].Stop();
    }

    /// <summary>Plays a sound that is heard even while all else is paused.</summary>
    public static void PlayNP(string cueSheet, string cueName, float volume = 1)
    {
        if (Checked?._cueSrcNP is { } source)
            Restart(source, cueSheet, cueName, volume, loop: false);
    }
}
