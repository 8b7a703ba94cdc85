/*
 * Tests the talk button: while it is held the recorder takes in sound, and on release the take is
 * played back at a higher pitch with the music muted. A made-up microphone delivers a 300 hertz
 * tone in step with the game's clock, so the length and pitch of a take follow from the waits in
 * the test. The Microphone property hands it to the game, and the permission comes from a file
 * written before the home opens. However a take ends, talking flag, playback, microphone and music
 * must all return to rest.
 */
namespace Zulidance.Tests;

/// <summary>A microphone that hears what a test makes up, as fast as the game's clock runs.</summary>
sealed class MadeUpMicrophone(Func<float, float> sound) : IMicrophone
{
    public bool Open { get; private set; }
    /// <summary>
    /// Samples handed out since Start. It is also the position in the sound, so one read continues
    /// where the last one stopped, without a jump in the wave.
    /// </summary>
    long delivered;
    float startedAt;

    public bool Start()
    {
        Open = true;
        delivered = 0;
        startedAt = Engine.Time.Now;
        return true;
    }

    public int Read(Span<float> buffer)
    {
        if (!Open)
            return 0;
        // Samples that should have been heard by now: half a second after Start that is half of
        // SampleRate. A read gives out no more than the buffer holds, and the rest stays due for
        // the next one.
        var due = (long)((Engine.Time.Now - startedAt) * SoundClip.SampleRate);
        var count = (int)Math.Min(buffer.Length, due - delivered);
        for (var i = 0; i < count; i++, delivered++)
            buffer[i] = sound((float)delivered / SoundClip.SampleRate);
        // A clock that reads earlier than startedAt would make the count negative; the loop then
        // does not run and the caller gets zero.
        return Math.Max(count, 0);
    }

    public void Stop() => Open = false;

    /// <summary>A tone of that pitch, at a third of full scale.</summary>
    public static float Tone(float seconds, float hertz = 300) => 0.3f * MathF.Sin(2 * MathF.PI * hertz * seconds);
}

public class VoiceTests : HomeTest
{
    /// <summary>
    /// Not readonly, because the test without a device sets it to null and restarts the game to
    /// have that taken up.
    /// </summary>
    internal MadeUpMicrophone? microphone = new(seconds => MadeUpMicrophone.Tone(seconds));

    protected override IMicrophone? Microphone => microphone;

    static PushToTalkRecorder Recorder => Node.Find<PushToTalkRecorder>(PushToTalkRecorder.NodeName)!;

    static bool MusicMuted => Hub.Music.musicTracks.Any(track => track.musicTrack.Muted);

    /// <summary>
    /// The permission file has to be on disk before the home opens. With granted false none is
    /// written, and the game starts without the permission.
    /// </summary>
    void OpenHomeWithMicrophone(bool granted = true) =>
        OpenHome(() =>
        {
            if (granted)
                File.WriteAllText(
                    Path.Join(DataFolder, "permissions.json"),
                    """{ "android.permission.RECORD_AUDIO": "granted" }"""
                );
        });

    /// <summary>Zero crossings a second: twice the pitch of a pure tone.</summary>
    static float Crossings(ReadOnlySpan<float> samples)
    {
        // A crossing is counted where two neighbouring samples differ in sign, with zero taken as
        // positive. The count is scaled to one second by the span's own length, so spans of
        // different lengths compare; an empty span gives NaN.
        var count = 0;
        for (var i = 1; i < samples.Length; i++)
            if ((samples[i - 1] < 0) != (samples[i] < 0))
                count++;
        return count * (float)SoundClip.SampleRate / samples.Length;
    }

    [Fact]
    public void Her_voice_is_higher_by_her_ratio_and_just_as_long()
    {
        var tone = Enumerable.Range(0, SoundClip.SampleRate).Select(i => MadeUpMicrophone.Tone(i / 44100f)).ToArray();
        var hers = VoiceChanger.PitchUp(tone, VoiceChanger.ZuliRatio);
        Assert.Equal(tone.Length, hers.Length);
        // The first sweep fades in; after it the tone is steady and higher.
        var steady = hers.AsSpan(4410);
        Assert.InRange(Crossings(steady) / 2, 300 * VoiceChanger.ZuliRatio - 15, 300 * VoiceChanger.ZuliRatio + 15);
        // The tone goes in with a peak of 0.3, so this range allows neither a marked loss of
        // volume nor a gain beyond a tenth.
        Assert.InRange(steady.ToArray().Max(), 0.2f, 0.33f);
    }

    [Fact]
    public void Holding_the_button_records_and_letting_go_anywhere_plays_it_back_for_as_long_as_it_was_held()
    {
        OpenHomeWithMicrophone();
        Game.Press("MicrophoneButton");
        Game.Wait(0.3);
        Assert.True(Recorder.IsRecording && microphone!.Open);
        Assert.True(MusicMuted, "The music makes way for her ear.");
        Assert.True(IsOn("Listening"));
        // The finger leaves the button while still down; the take has to go on until the release,
        // wherever that happens.
        Game.Move("540,300", 0.2);
        Game.Wait(2.7);
        Game.Release();
        Game.Frames(1);

        Assert.False(microphone!.Open);
        Assert.True(Constants.avatarIsTalking);
        Assert.True(Recorder.audioSource.IsPlaying);
        // Held for 0.3 + 0.2 + 2.7 = 3.2 seconds, with a tenth either way for the frames around
        // press and release.
        Assert.InRange(Recorder.recording!.Seconds, 3.1f, 3.3f);
        // Half the crossings is the pitch. The 300 hertz tone must come back at 440 to 490, and
        // the first 4410 samples are left out because they fade in.
        Assert.InRange(Crossings(Recorder.recording.Samples.AsSpan(4410)) / 2, 440, 490);

        // Longer than one of her talking clips: her mouth keeps moving to the end.
        Game.Wait(2.9);
        Assert.StartsWith("Talking", Recorder.animationController.ReturnMainAnimator().State?.Name);
        // By now 3.3 seconds have passed since the release, just over the 3.2 of the take, so
        // everything must be at rest.
        Game.Wait(0.4);
        Assert.False(Constants.avatarIsTalking);
        Assert.False(Recorder.audioSource.IsPlaying);
        Assert.False(MusicMuted);
    }

    [Fact]
    public void A_press_while_she_talks_quiets_her_and_a_press_on_the_button_starts_a_new_take()
    {
        OpenHomeWithMicrophone();
        Game.Press("MicrophoneButton");
        Game.Wait(2);
        Game.Release();
        Game.Wait(0.2);
        // A tap away from the button only silences her, and no take follows.
        Game.Tap("540,300");
        Assert.False(Constants.avatarIsTalking);
        Assert.False(Recorder.audioSource.IsPlaying);
        Assert.False(MusicMuted);

        Game.Press("MicrophoneButton");
        Game.Wait(2);
        Game.Release();
        Game.Wait(0.2);
        // This press lands on the button during playback, so within two frames it must both stop
        // the old take and begin a new one.
        Game.Press("MicrophoneButton");
        Game.Frames(2);
        Assert.False(Recorder.audioSource.IsPlaying);
        Assert.True(Recorder.IsRecording);
        Game.Release();
    }

    [Fact]
    public void Without_a_device_the_button_records_nothing_and_the_release_plays_nothing()
    {
        microphone = null;
        Restart();
        OpenHomeWithMicrophone();
        Game.Press("MicrophoneButton");
        Game.Wait(1);
        Assert.False(Recorder.IsRecording);
        Game.Release();
        Game.Wait(0.2);
        Assert.False(Constants.avatarIsTalking);
        Assert.False(Recorder.audioSource.IsPlaying);
        Assert.False(MusicMuted);

        // Music that something else hushed, as a video does, is not hers to give back.
        Hub.Music.MuteAllTracks(true);
        Game.Tap("MicrophoneButton");
        Assert.True(MusicMuted);
    }

    [Fact]
    public void Leaving_the_home_mid_take_closes_the_microphone_and_gives_the_music_back()
    {
        OpenHomeWithMicrophone();
        // Found before the home is hidden and kept, so that the last checks read the same
        // recorder.
        var recorder = Recorder;
        Game.Press("MicrophoneButton");
        Game.Wait(1);
        // Hiding the home while the finger is still down must end the take there and then. The
        // release that comes later finds nothing to play, which is why recordingNew has to be
        // null.
        Node.Find("Home")!.Shown = false;
        Game.Frames(1);
        Assert.False(microphone!.Open);
        Assert.False(MusicMuted);
        Game.Release();
        Game.Frames(2);
        Assert.False(Constants.avatarIsTalking);
        Assert.Null(recorder.recordingNew);
        Assert.False(recorder.audioSource.IsPlaying);
    }

    [Fact]
    public void Without_the_permission_she_explains_then_the_system_asks_then_the_settings_are_offered()
    {
        // With this setting the system's permission request is refused, which is what leads to the
        // second dialog.
        UseSettings("""{ "fail": ["permissions"] }""");
        OpenHomeWithMicrophone(granted: false);

        Game.Tap("MicrophoneButton");
        Assert.True(IsOn(ZuliNeedsToHearDialog.NodeName));
        Assert.True(Constants.dialogActive, "The explanation is a window like any other.");
        Assert.False(Recorder.IsRecording);
        Game.Tap("OkButton");
        Game.Wait(0.5);
        Assert.False(IsOn(ZuliNeedsToHearDialog.NodeName));

        // The second press asks the system again, and the refusal brings the way to the settings with it.
        Game.Tap("MicrophoneButton");
        Game.Wait(0.2);
        Assert.Equal("set", PlayerPrefs.GetString(HomeController.SecondDefaultMicPromptKey));
        Assert.True(IsOn(ZuliNeedsToHearSecondDialog.NodeName));
        Assert.True(Constants.dialogActive);
        Assert.False(Recorder.IsRecording);
        Assert.False(microphone!.Open);

        // The first pass closes the dialog that is already open. The second has to bring it back
        // with another press before Escape can be tried on it.
        foreach (var close in (string[])["DialogCloseButton", "Escape"])
        {
            if (close == "Escape")
            {
                Game.Tap("MicrophoneButton");
                Game.Wait(0.2);
                Assert.True(IsOn(ZuliNeedsToHearSecondDialog.NodeName));
                Game.Key(close);
            }
            else
                Game.Tap(close);
            Game.Wait(0.2);
            Assert.False(IsOn(ZuliNeedsToHearSecondDialog.NodeName));
            Assert.False(Constants.dialogActive);
            // Closing the dialog must leave none of the animation sounds muted.
            Assert.DoesNotContain(Hub.Sound.allSounds, sound => sound.animationSound && sound.clip is { Muted: true });
        }
    }
}
