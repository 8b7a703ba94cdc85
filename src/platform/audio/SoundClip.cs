namespace Zulidance.Platform;

/// <summary>Mono sound. Its length is known at once; its samples may be rendered later, off the main thread.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    readonly Func<float[]>? render;
    Task<float[]>? rendering;

    public SoundClip(string name, float[] samples)
    {
        Name = name;
        Seconds = (float)samples.Length / SampleRate;
        rendering = Task.FromResult(samples);
    }

    public SoundClip(string name, float seconds, Func<float[]> render)
    {
        Name = name;
        Seconds = seconds;
        this.render = render;
    }

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>The samples, waiting for them if need be.</summary>
    public float[] Samples => Prepare().Result;

    internal float[]? SamplesIfReady => rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Starts rendering, if that has not happened yet.</summary>
    public Task<float[]> Prepare() => rendering ??= Task.Run(render!);

    /// <summary>Frees samples that can be rendered again.</summary>
    public void Release()
    {
        if (render is not null)
            rendering = null;
    }
}
