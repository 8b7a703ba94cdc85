namespace Zulidance.Platform;

/// <summary>Plays one clip. Whether it is playing follows the game's frames, with or without speakers.</summary>
public sealed class Voice(SoundClip? clip = null)
{
    double elapsed;
    float fadeTarget,
        fadePerFrame;

    public SoundClip? Clip { get; set; } = clip;
    public bool Loop { get; set; }
    public bool Muted { get; set; }
    public float Pitch { get; set; } = 1;
    public bool IsPlaying { get; private set; }

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Seconds into the clip.</summary>
    public float Time => (float)elapsed;

    /// <summary>The speakers' own place in the samples, and the gain they last used.</summary>
    internal double Playhead;
    internal float Gain;

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        if (Clip is null)
            return;
        elapsed = 0;
        IsPlaying = true;
        Engine.Audio.Start(this);
    }

    public void Stop()
    {
        IsPlaying = false;
        fadePerFrame = 0;
    }

    /// <summary>Glides to a volume in a straight line; reaching silence stops the voice.</summary>
    public void FadeTo(float volume, float seconds)
    {
        fadeTarget = volume;
        fadePerFrame = Math.Max(1e-6f, MathF.Abs(volume - Volume) * GameTime.Step / Math.Max(seconds, GameTime.Step));
    }

    internal void Advance()
    {
        if (fadePerFrame > 0 && (Volume = Maths.MoveTowards(Volume, fadeTarget, fadePerFrame)) == fadeTarget)
        {
            fadePerFrame = 0;
            IsPlaying &= Volume > 0;
        }

        elapsed += GameTime.Step * Pitch;
        var length = Clip?.Seconds ?? 0;
        if (elapsed < length)
            return;
        if (Loop && length > 0)
            elapsed %= length;
        else
            Stop();
    }
}
