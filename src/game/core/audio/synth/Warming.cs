namespace Zulidance.Game;

/// <summary>Renders clips one after another on a single background thread, so that none waits when it first plays.</summary>
public static class Warming
{
    public static void Warm(IEnumerable<SoundClip> clips)
    {
        if (!Engine.Audio.HasSpeakers)
            return;
        var list = clips.ToList();
        Task.Run(() => list.ForEach(clip => clip.Prepare().Wait()));
    }
}
