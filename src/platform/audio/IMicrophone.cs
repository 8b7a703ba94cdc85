namespace Zulidance.Platform;

/// <summary>The default input device, in mono at <see cref="SoundClip.SampleRate"/>.</summary>
public interface IMicrophone
{
    /// <summary>Starts capturing; false if there is no device.</summary>
    bool Start();

    /// <summary>Takes the samples captured since the last read, and returns how many there were.</summary>
    int Read(Span<float> buffer);

    void Stop();
}

/// <summary>For a machine, or a run, without one.</summary>
public sealed class NoMicrophone : IMicrophone
{
    public bool Start() => false;

    public int Read(Span<float> buffer) => 0;

    public void Stop() { }
}
