namespace Quaverly.Engine.Audio;

/// <summary>A sound output, which pulls its samples from <see cref="Mixer.Render"/> on a thread of its own.</summary>
public interface IAudioDevice
{
    /// <summary>False while there is nothing to play on. The mixer then keeps time by itself, silently.</summary>
    bool IsConnected { get; }

    /// <summary>How much sound the device takes at a time, and so holds before it is heard, in seconds.</summary>
    double BufferTime { get; }

    void Start(Mixer mixer);
}
