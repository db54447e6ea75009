/*
 * Plays what a Mixer renders through an SDL audio stream, which asks for samples by callback.
 * Start keeps the mixer and a handle to this object, then opens the stream; from then on SDL calls
 * Pull, which finds the device through the handle and renders block by block. Handle closes,
 * reopens or remeasures the stream as outputs come and go, and does nothing before Start. Dispose
 * destroys the stream before it frees the handle, because Pull reads the handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quaverly.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quaverly.Desktop.Devices;

/// <summary>The system's default sound output, whichever that is at the moment, if there is one.</summary>
public sealed unsafe class SdlAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>
    /// A hundredth of a second: at 48,000 Hz it would be 480 frames.
    /// </summary>
    private const int BufferFrames = Mixer.SampleRate / 100;
    private const int Channels = 2;

    private readonly float[] buffer = new float[BufferFrames * Channels];
    private Mixer? mixer;
    private GCHandle handle;
    private SDL_AudioStream* stream;

    public bool IsConnected => stream is not null;

    /// <summary>
    /// In seconds. The last measured value stays when the stream closes or SDL cannot tell the
    /// format.
    /// </summary>
    public double BufferTime { get; private set; }

    public void Start(Mixer mixer)
    {
        this.mixer = mixer;
        // Allocated before Open, which hands it to SDL as the callback's argument.
        handle = GCHandle.Alloc(this);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Open();
        if (!IsConnected)
            Console.Error.WriteLine($"Playing without sound: {SDL_GetError()}");
    }

    /// <summary>Follows outputs being plugged in, changed and unplugged.</summary>
    public void Handle(in SDL_AudioDeviceEvent change)
    {
        if (mixer is null || change.recording)
            return;

        var isLost = IsConnected && change.type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED
            && change.which == SDL_GetAudioStreamDevice(stream);
        // Closing leaves IsConnected false, so the lines below try at once to open whichever
        // output is now the default.
        if (isLost)
            Close();
        if (IsConnected)
            MeasureBuffer();
        else
            Open();
    }

    public void Dispose()
    {
        Close();
        if (handle.IsAllocated)
            handle.Free();
    }

    private void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, (nint)handle);
        if (!IsConnected)
            return;
        MeasureBuffer();
        // SDL opens such a stream paused; without this Pull is not called.
        SDL_ResumeAudioStreamDevice(stream);
    }

    private void MeasureBuffer()
    {
        SDL_AudioSpec format;
        int frames;
        if (SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &frames))
            BufferTime = (double)frames / format.freq;
    }

    private void Close()
    {
        if (IsConnected)
            SDL_DestroyAudioStream(stream);
        stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var device = (SdlAudioDevice)GCHandle.FromIntPtr(self).Target!;
        // Goes by whole stereo frames of 8 bytes. With blocks of 480, a request for 8,192 bytes is
        // 1,024 frames, rendered as 480, 480 and 64.
        for (var left = bytesWanted / (sizeof(float) * Channels); left > 0; left -= BufferFrames)
        {
            var block = device.buffer.AsSpan(0, Math.Min(left, BufferFrames) * Channels);
            device.mixer!.Render(block);
            fixed (float* samples = block)
                SDL_PutAudioStreamData(stream, (nint)samples, block.Length * sizeof(float));
        }
    }
}
