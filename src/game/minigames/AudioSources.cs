namespace Zulidance.Game;

/// <summary>
/// The games' music, kept for a whole visit: the first game scene starts it, restarts and the next games find it
/// playing, and the way home destroys it. Its volume is the stored "MusicVolume"; the effects keep "EffectsVolume".
/// </summary>
public sealed class AudioSources : Component
{
    public const string NodeName = "AudioSources";

    public static AudioSources? audioSourcesInstance;

    public float musicVolume = 1,
        effectsVolume = 1;

    /// <summary>What each game scene holds: a second one, arriving with a later scene, gives way to the first.</summary>
    public static Node Build() => new Node(NodeName).With(new AudioSources());

    protected override void OnCreated()
    {
        if (audioSourcesInstance is { IsAlive: true })
        {
            Node.Destroy();
            return;
        }
        audioSourcesInstance = this;
        Node.KeepAcrossScenes();
        Hub.Music.StopAllTracks();
    }

    protected override void OnEnabled()
    {
        if (audioSourcesInstance != this)
            return;
        musicVolume = PlayerPrefs.GetFloat("MusicVolume", 1);
        effectsVolume = PlayerPrefs.GetFloat("EffectsVolume", 1);
        if (Track is { } track)
        {
            track.musicTrack.Volume = track.volume * musicVolume;
            if (!track.musicTrack.IsPlaying)
                Hub.Music.PlayMusicTrack(Sounds.MiniGamesMusic, true);
        }
    }

    protected override void OnDisabled()
    {
        if (audioSourcesInstance == this)
            Hub.Music.PlayMusicTrack(Sounds.MiniGamesMusic, false);
    }

    protected override void OnDestroyed()
    {
        if (audioSourcesInstance == this)
            audioSourcesInstance = null;
    }

    static MusicController.MusicTracks? Track => Hub.Music.musicTracks.ElementAtOrDefault(Sounds.MiniGamesMusic);
}
