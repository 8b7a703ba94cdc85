/*
 * Checks the SDL microphone under two driver names: one that does not exist, and SDL's silent
 * "dummy" driver, which needs no hardware. Both tests go through WithDriver, since the driver hint
 * and the audio subsystem belong to the whole process and must be put back even when an assertion
 * throws.
 */
using static SDL.SDL3;

namespace Zulidance.Tests;

public sealed class SdlMicrophoneTests
{
    /// <summary>Runs with SDL's audio on the named driver, and puts it back as it was.</summary>
    static void WithDriver(string driver, Action<SdlMicrophone> test)
    {
        // SDL reads the driver hint only as its audio starts, so audio already running has to be
        // shut down before the new name can count.
        SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        try
        {
            using var microphone = new SdlMicrophone();
            test(microphone);
        }
        finally
        {
            SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        }
    }

    [Fact]
    public void Without_audio_it_says_there_is_no_microphone_and_hears_nothing() =>
        WithDriver(
            "no-such-driver",
            microphone =>
            {
                Assert.False(microphone.Start());
                Assert.Equal(0, microphone.Read(new float[256]));
                microphone.Stop();
                microphone.Stop();
            }
        );

    [Fact]
    public void A_device_is_open_from_start_to_stop_and_delivers_what_it_heard()
    {
        WithDriver(
            "dummy",
            microphone =>
            {
                Assert.True(microphone.Start());
                Thread.Sleep(150);
                var heard = new float[SoundClip.SampleRate];
                var count = microphone.Read(heard);
                Assert.InRange(count, 1, heard.Length);
                Assert.All(heard[..count], sample => Assert.Equal(0, sample));
                microphone.Stop();
                // The same buffer is offered again: after Stop nothing more is delivered, not even
                // leftovers.
                Assert.Equal(0, microphone.Read(heard));
            }
        );
    }
}
