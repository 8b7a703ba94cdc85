namespace Zulidance.Game;

/// <summary>The sources that the mini-games find by name on the object "AudioSources". It outlives its scene.</summary>
public sealed class AudioSources : Component
{
    public static AudioSources audioSourcesInstance = null!;

    public readonly Dictionary<string, Voice> sources = [];

    protected override void OnCreated() => this.Claim(ref audioSourcesInstance);
}
