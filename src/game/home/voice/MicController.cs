namespace Zulidance.Game;

/// <summary>
/// Listens by itself: once she hears something it records until a second passes in silence, then she repeats it.
/// It runs only while the node of its <see cref="ListeningAndTalking"/> is shown; the home does not carry one.
/// </summary>
public sealed class MicController : Component
{
    /// <summary>The rolling buffer of the microphone.</summary>
    public const int LoopSeconds = 10;

    /// <summary>A take never runs longer than this.</summary>
    public const float TakeSeconds = 7;

    /// <summary>Checks for more sound, a second each, before the microphone is given up.</summary>
    public const int MaxChecks = 9;

    /// <summary>How long the first sample may keep her waiting, so that a silent device can't hold her up.</summary>
    public const float FirstSampleWait = 1;

    /// <summary>The loudest sample of a frame that counts as hearing something.</summary>
    public const float HearingLevel = 0.05f;

    /// <summary>The source's level, in decibels: the live input is not heard while it records.</summary>
    public const float Silenced = -80;

    public required ListeningAndTalking listeningAndTalking;

    public float sourceVolume = 80;

    public bool listening,
        recording,
        checking,
        heard,
        ended;

    /// <summary>The source's mixer level in decibels; at <see cref="Silenced"/> nothing is heard.</summary>
    public float pricanjeVolume = Silenced;

    public Voice audioSource = null!;

    int checkCounter,
        frequency;
    float takeStarted;
    float[]? loop;
    long written,
        takeFrom;
    Job? startRoutine,
        takeTimer,
        checkRoutine;

    static IMicrophone Microphone => Engine.Service<IMicrophone>();

    /// <summary>Samples recorded since the microphone started.</summary>
    public long RecordingPosition => written;

    protected override void OnCreated() => audioSource = new Voice();

    protected override void OnEnabled()
    {
        checkCounter = 0;
        audioSource.Loop = true;
        audioSource.Muted = false;
        pricanjeVolume = Silenced;
        // The device's own rate is the engine's: every sound is mixed at one rate.
        frequency = SoundClip.SampleRate;
    }

    protected override void OnDisabled()
    {
        StopMicrophone();
        startRoutine?.Cancel();
        takeTimer?.Cancel();
        checkRoutine?.Cancel();
        listening = recording = checking = heard = ended = false;
        pricanjeVolume = Silenced;
    }

    /// <summary>Begins listening, half a second after her companion's node comes up.</summary>
    public void StartListening() => startRoutine = Run(Listening());

    protected override void OnFrame()
    {
        var loud = Capture();
        audioSource.Volume = Math.Clamp(sourceVolume, 0, 100) / 100 * DecibelsToGain(pricanjeVolume);
        if (listening && loud)
        {
            listening = false;
            Log.Info("Heard Something!");
            BeginTake();
        }
        if (checking && recording && loud)
        {
            checking = false;
            heard = true;
        }
        if (Constants.avatarIsTalking && recording)
        {
            Constants.avatarIsTalking = false;
            EndTake();
        }
    }

    IEnumerable<Wait> Listening()
    {
        yield return 0.5f;
        foreach (var wait in StartMicrophone())
            yield return wait;
        if (loop is null)
        {
            Log.Info("No microphone to listen with");
            yield break;
        }
        listening = true;
        yield return 5f;
        if (!listening)
            yield break;
        listening = false;
        StopMicrophone();
        Node.Shown = false;
    }

    IEnumerable<Wait> StartMicrophone()
    {
        if (!Microphone.Start())
            yield break;
        loop = new float[LoopSeconds * frequency];
        written = 0;
        for (var waited = 0f; written == 0 && waited < FirstSampleWait; waited += GameTime.Step)
        {
            yield return Wait.Frame;
            Capture();
        }
        audioSource.Clip = null;
        pricanjeVolume = Silenced;
    }

    void StopMicrophone()
    {
        audioSource.Stop();
        if (loop is not null)
            Microphone.Stop();
        loop = null;
        pricanjeVolume = 0;
    }

    void BeginTake()
    {
        recording = true;
        ended = false;
        takeStarted = Engine.Time.Now;
        takeFrom = written;
        takeTimer = After(
            TakeSeconds,
            () =>
            {
                if (!ended)
                    EndTake();
            }
        );
        Check();
    }

    void Check()
    {
        if (checkCounter >= MaxChecks)
        {
            listening = recording = false;
            StopMicrophone();
            Node.Shown = false;
            return;
        }
        checkCounter++;
        checkRoutine = Run(Checking());
    }

    IEnumerable<Wait> Checking()
    {
        checking = true;
        heard = false;
        yield return 1f;
        if (heard)
            Check();
        else if (!ended)
            EndTake();
    }

    void EndTake()
    {
        ended = true;
        recording = checking = false;
        takeTimer?.Cancel();
        var take = TakenSamples();
        StopMicrophone();
        audioSource.Muted = false;
        pricanjeVolume = 0;
        if (take.Length > 0)
        {
            audioSource.Clip = new SoundClip("heard", VoiceChanger.PitchUp(take, VoiceChanger.ZuliRatio));
            audioSource.Play();
        }
        listeningAndTalking.Talk(Engine.Time.Now - takeStarted);
    }

    /// <summary>What the rolling buffer holds of the take, oldest first.</summary>
    float[] TakenSamples()
    {
        if (loop is null)
            return [];
        var count = (int)Math.Min(written - takeFrom, loop.Length);
        var samples = new float[count];
        for (var i = 0; i < count; i++)
            samples[i] = loop[(written - count + i) % loop.Length];
        return samples;
    }

    /// <summary>Moves the microphone's new samples into the rolling buffer, and tells whether any was loud.</summary>
    bool Capture()
    {
        if (loop is null)
            return false;
        Span<float> chunk = stackalloc float[2048];
        var loud = false;
        int count;
        while ((count = Microphone.Read(chunk)) > 0)
            for (var i = 0; i < count; i++)
            {
                loud |= MathF.Abs(chunk[i]) >= HearingLevel;
                loop[written++ % loop.Length] = chunk[i];
            }
        return loud;
    }

    static float DecibelsToGain(float decibels) => decibels <= Silenced ? 0 : MathF.Pow(10, decibels / 20);
}
