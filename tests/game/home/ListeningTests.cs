/*
 * Tests how Zuli hears a sound and says it back, with a made-up microphone whose signal is a
 * function of time. Stage sets up her scene with a MicController and a ListeningAndTalking on one
 * hidden node, and showing that node starts the listening. From there the recorder waits for a
 * sound, records a take, closes the microphone and plays the take back for its length, after which
 * the node is hidden again.
 */
namespace Zulidance.Tests;

public sealed class ListeningTests : GameTest
{
    /// <summary>Silence, then a second's tone from 1.5 s, then silence again.</summary>
    MadeUpMicrophone? microphone = new(seconds =>
        seconds is >= 1.5f and < 2.5f ? MadeUpMicrophone.Tone(seconds) : 0.001f * MathF.Sin(seconds * 90)
    );

    protected override IMicrophone? Microphone => microphone;

    /// <summary>Zuli on a stage of her own, with the recorder that listens by itself, not yet listening.</summary>
    (MicController Mic, ListeningAndTalking Talk, Node Ear) Stage()
    {
        var stage = Show(HeroineStage.Build());
        var brain = stage.Child("HomeAnimationController").Get<HomeAnimationController>()!;
        var ear = Kit.Group("Listening").Hidden();
        // The two components need each other, so this reference is filled in once both exist and
        // before their node joins the stage.
        var mic = new MicController { listeningAndTalking = null! };
        var talk = new ListeningAndTalking { animationController = brain, micController = mic };
        mic.listeningAndTalking = talk;
        stage.Add(ear.With(mic, talk));
        Game.Wait(0.5);
        return (mic, talk, ear);
    }

    [Fact]
    public void It_starts_on_a_sound_records_until_a_silent_second_and_says_it_back_for_as_long()
    {
        var (mic, talk, ear) = Stage();
        ear.Shown = true;
        Game.Wait(0.7);
        Assert.True(mic.listening && microphone!.Open);
        Assert.True(mic.RecordingPosition > 0);
        Assert.False(mic.audioSource.IsPlaying);

        // With the 0.7 seconds above this makes 2.2 since the listening began, which lies inside
        // the tone.
        Game.Wait(1.5);
        Assert.True(mic.recording, "The tone began a take.");
        Assert.False(mic.listening);

        // The tone ends at 2.5 s; the check that follows hears nothing and ends the take.
        Game.Until(() => talk.talking, 4, "her answer");
        Assert.False(microphone!.Open);
        Assert.True(mic.audioSource.IsPlaying);
        var length = mic.audioSource.Clip!.Seconds;
        Assert.InRange(length, 1.9f, 3.1f);

        Game.Wait(length + 0.1);
        Assert.False(talk.talking);
        Assert.False(ear.Shown);
        Assert.False(mic.audioSource.IsPlaying);
    }

    [Fact]
    public void Hearing_nothing_for_five_seconds_it_gives_up()
    {
        // Set before Restart, so that the restarted game takes up this microphone.
        microphone = new(_ => 0);
        Restart();
        var (mic, talk, ear) = Stage();
        ear.Shown = true;
        Game.Wait(5.7);
        Assert.False(ear.Shown);
        Assert.False(microphone.Open);
        Assert.False(talk.talking);
        Assert.False(mic.recording);
    }

    [Fact]
    public void Without_a_device_it_stays_idle()
    {
        microphone = null;
        Restart();
        var (mic, talk, ear) = Stage();
        ear.Shown = true;
        // Longer than the five seconds after which listening gives up, so a late start would show
        // as well.
        Game.Wait(6);
        Assert.False(mic.listening || mic.recording || talk.talking);
        Assert.False(mic.audioSource.IsPlaying);
    }
}
