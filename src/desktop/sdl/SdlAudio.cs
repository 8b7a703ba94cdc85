/*
 * Connects the game's sound to SDL audio streams, all opened by SdlAudio.Open in one format. For
 * output, a thread pulls chunks from the mixer and queues them on the stream; for input, the
 * caller pulls recorded samples with Read. Where no device opens, the stream is null and both
 * sides stay silent.
 */
using SDL;
using static SDL.SDL3;

namespace Zulidance.Desktop;

static unsafe class SdlAudio
{
    /// <summary>A running stream of mono floats on a device, or null if there is no such device.</summary>
    public static SDL_AudioStream* Open(SDL_AudioDeviceID device)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 1,
            freq = SoundClip.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(device, &format, null, 0)
            : null;
        // A missing device is only logged. A stream opened this way starts paused, so it must be
        // resumed before sound flows.
        if (stream is null)
            Log.Info("No audio device: " + SDL_GetError());
        else
            SDL_ResumeAudioStreamDevice(stream);
        return stream;
    }
}

/// <summary>Feeds the mixer to the default output from a thread of its own. Without a device it does nothing.</summary>
public sealed unsafe class SdlSpeakers : IDisposable
{
    const int Chunk = 512;
    /// <summary>
    /// This is 4 × 512 × 4 = 8192 bytes, or 2048 samples. More would delay sounds, less would risk
    /// gaps.
    /// </summary>
    const int BytesAhead = 4 * Chunk * sizeof(float);

    readonly SDL_AudioStream* stream = SdlAudio.Open(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK);
    readonly Thread? feeder;
    volatile bool closing;

    public SdlSpeakers(Mixer mixer)
    {
        if (stream is null)
            return;
        mixer.HasSpeakers = true;
        feeder = new(() => Feed(mixer)) { IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    public void Dispose()
    {
        // The feeder must have ended before the stream is destroyed, because it uses the stream
        // without a lock. The wait can last as long as its current sleep.
        closing = true;
        feeder?.Join();
        SDL_DestroyAudioStream(stream);
    }

    void Feed(Mixer mixer)
    {
        var samples = stackalloc float[Chunk];
        while (!closing)
        {
            // A negative count is SDL's error result; it is treated like a full queue, so the
            // thread waits and asks again.
            if (mixer.Suspended || SDL_GetAudioStreamQueued(stream) is < 0 or >= BytesAhead)
            {
                Thread.Sleep(mixer.Suspended ? 100 : 5);
                continue;
            }
            mixer.Mix(new(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}

/// <summary>The default input device. It is open only between <see cref="Start"/> and <see cref="Stop"/>.</summary>
public sealed unsafe class SdlMicrophone : IMicrophone, IDisposable
{
    SDL_AudioStream* stream;

    public bool Start()
    {
        // Closes a stream left open by an earlier Start, which would otherwise be lost when the
        // field is overwritten.
        Stop();
        stream = SdlAudio.Open(SDL_AUDIO_DEVICE_DEFAULT_RECORDING);
        return stream is not null;
    }

    public int Read(Span<float> buffer)
    {
        if (stream is null || buffer.IsEmpty)
            return 0;
        // SDL counts in bytes, so 1024 bytes received are 256 samples. Its error result of -1
        // becomes 0.
        fixed (float* samples = buffer)
            return Math.Max(0, SDL_GetAudioStreamData(stream, (nint)samples, buffer.Length * sizeof(float)))
                / sizeof(float);
    }

    public void Stop()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        // With null here, Stop can be called again and Read returns 0.
        stream = null;
    }

    public void Dispose() => Stop();
}
