namespace Quaverly.Game.Live.Rules;

/// <summary>What the player's speed and timing settings do to the notes.</summary>
public static class NoteTiming
{
    /// <summary>The milliseconds at the start of every song that carry no notes.</summary>
    public const int LeadIn = 5000;

    public const float LIVE_SPEED_SLOWEST = 0.8f;

    /// <summary>What each tenth of the setting takes off.</summary>
    public const float LIVE_SPEED_PER_19 = 0.1578f;

    /// <param name="setting">From 0.1, the slowest, to 1. The result falls as the notes get faster.</param>
    public static float Speed(float setting) => (setting * 10 - 1) * -LIVE_SPEED_PER_19 + LIVE_SPEED_SLOWEST;

    /// <summary>The milliseconds for which a note is in view before it reaches the line.</summary>
    public static int DisplayTime(float speed) =>
        (int)(speed * DEFINE.NOTE_DISP_TIME_SPAN + DEFINE.NOTE_DISP_BASE_TIME);

    /// <summary>The milliseconds that a setting moves the notes by: 0 is the full reach earlier, and 1 later.</summary>
    public static float Shift(float setting, float reach) => -reach + 2 * reach * Math.Clamp(setting, 0, 1);
}
