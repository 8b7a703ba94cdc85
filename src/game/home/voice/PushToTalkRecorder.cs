namespace Zulidance.Game;

/// <summary>
/// Hold to speak, let go to hear it back: records the microphone while the player holds on, then Zuli says it
/// again in her own voice, her mouth moving for as long as the player spoke.
/// </summary>
public sealed class PushToTalkRecorder : Component
{
    public const string NodeName = "MicController";

    /// <summary>The longest take; a longer hold plays back this much.</summary>
    public const int BufferSeconds = 60;

    /// <summary>A little shorter than her talking clips, so that the next one starts before she falls silent.</summary>
    const float TalkingClipSeconds = 2.4f;

    public required HomeAnimationController animationController;

    /// <summary>The dialog that sends the player to the settings, for a microphone she isn't allowed to hear.</summary>
    public required Node micPermissionDialog;

    public SoundClip? recording;
    public SoundClip? recordingNew;
    public Voice audioSource = null!;
    public float startRecordingTime;

    float[]? buffer;
    int captured;
    Job? talking;

    /// <summary>The music is muted for her, and only she gives it back.</summary>
    bool mutedMusic;

    /// <summary>The microphone is open and her ear is on the player.</summary>
    public bool IsRecording => buffer is not null;

    static IMicrophone Microphone => Engine.Service<IMicrophone>();

    protected override void OnCreated() => audioSource = new Voice();

    protected override void OnFrame()
    {
        if (IsRecording)
            Capture();
        if (Engine.Input.DeveloperKey("T"))
        {
            if (IsRecording)
                Talk();
            else
                Listen();
        }
    }

    /// <summary>Leaving mid-take or mid-sentence: nothing is left recording, playing or muted.</summary>
    protected override void OnDisabled()
    {
        if (IsRecording)
            EndRecording();
        if (Constants.avatarIsTalking || audioSource.IsPlaying)
            StopTalking();
        else
            GiveMusicBack();
    }

    public void Listen()
    {
        if (!Constants.haveMicPermission)
        {
            DialogLayer.Show(micPermissionDialog);
            return;
        }
        if (IsRecording)
            EndRecording();
        if (!Microphone.Start())
        {
            Log.Info("No microphone to record from");
            MiscellaneousHelper.ShowToastMessage(Texts.NoMicrophone.Value);
            return;
        }
        Hub.Music?.MuteAllTracks(true);
        mutedMusic = true;
        recordingNew = null;
        buffer = new float[BufferSeconds * SoundClip.SampleRate];
        captured = 0;
        startRecordingTime = Engine.Time.Now;
        animationController.PlayListeningAnimation();
    }

    /// <summary>Ends the take and plays it back. With nothing recorded she says nothing, and the music comes back.</summary>
    public void Talk()
    {
        if (!IsRecording)
        {
            GiveMusicBack();
            return;
        }
        Capture();
        var samples = buffer!;
        var count = captured;
        EndRecording();

        var held = MathF.Min(Engine.Time.Now - startRecordingTime, BufferSeconds);
        var wanted = (int)MathF.Round(held * SoundClip.SampleRate);
        var taken = Math.Min(wanted, count);
        if (taken == 0)
        {
            animationController.PlayIdle("FINISHED_TALKING");
            GiveMusicBack();
            return;
        }
        recording = recordingNew = new SoundClip(
            "recording",
            VoiceChanger.PitchUp(samples.AsSpan(0, taken), VoiceChanger.ZuliRatio)
        );
        audioSource.Clip = recording;
        audioSource.Play();
        Constants.avatarIsTalking = true;
        Log.Info("Recorded " + held + " seconds!");
        talking?.Cancel();
        talking = Run(Talking(held));
    }

    public void StopTalking()
    {
        talking?.Cancel();
        talking = null;
        Finished();
    }

    /// <summary>The settings dialog's yes: the player may change her answer about the microphone.</summary>
    public void MicPermission_Settings()
    {
        micPermissionDialog.Shown = false;
        MiscellaneousHelper.OpenSettingsMicrophone();
    }

    IEnumerable<Wait> Talking(float seconds)
    {
        for (var left = seconds; left > 0; left -= TalkingClipSeconds)
        {
            animationController.PlayTalikngAnimation();
            yield return MathF.Min(left, TalkingClipSeconds);
        }
        talking = null;
        Finished();
    }

    void Finished()
    {
        Constants.avatarIsTalking = false;
        audioSource.Stop();
        animationController.PlayIdle("FINISHED_TALKING");
        GiveMusicBack();
    }

    void GiveMusicBack()
    {
        if (mutedMusic)
            Hub.Music?.MuteAllTracks(false);
        mutedMusic = false;
    }

    void Capture()
    {
        if (buffer is not null && captured < buffer.Length)
            captured += Microphone.Read(buffer.AsSpan(captured));
    }

    void EndRecording()
    {
        Microphone.Stop();
        buffer = null;
        captured = 0;
    }
}
