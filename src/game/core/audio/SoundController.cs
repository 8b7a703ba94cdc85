namespace Zulidance.Game;

/// <summary>Plays the sound effects by their number in the sound list.</summary>
public sealed class SoundController : Component
{
    public static SoundController _soundControllerInstance = null!;

    /// <summary>A place of the sound list. One without a clip is free, and playing it does nothing.</summary>
    public sealed class Sounds
    {
        public string soundName = "free";
        public Voice? clip;
        public bool stopOtherSounds,
            stopOneSound;
        public int soundToStop;

        /// <summary>Zuli's own sounds: one stops the others, and they are hushed together in the home.</summary>
        public bool animationSound;

        /// <summary>Not stopped by <see cref="StopAllSounds"/>.</summary>
        public bool soundThatCantPause;
    }

    public readonly List<Sounds> allSounds = [];

    /// <summary>The pending delayed sound.</summary>
    Job? cor1;

    public int lastSoundToFadeOut = -1;
    SoundClip? cutClip;
    Fader fader = null!;

    public void PlaySound(int index)
    {
        if (Record(index) is not { } sound)
            return;
        if (sound.stopOtherSounds)
            StopAllSounds();
        else if (sound.stopOneSound)
            StopOneSound(sound.soundToStop);
        else if (sound.animationSound)
            StopAnimationSound();
        sound.clip?.Play();
    }

    public void StopAllSounds()
    {
        foreach (var sound in allSounds.Where(sound => !sound.soundThatCantPause))
            sound.clip?.Stop();
        cor1?.Cancel();
    }

    public void StopOneSound(int index) => Record(index)?.clip?.Stop();

    /// <summary>Stops Zuli's sounds, unless she sleeps: then her snoring goes on.</summary>
    public void StopAnimationSound()
    {
        if (!allSounds.Any(sound => sound.animationSound) || Constants.sleeping)
            return;
        foreach (var sound in allSounds.Where(sound => sound.animationSound))
            sound.clip?.Stop();
        cor1?.Cancel();
    }

    public void MuteAllSounds(bool mute) => allSounds.ForEach(sound => sound.clip?.Muted = mute);

    public void MuteOneSound(int index, bool mute) => Record(index)?.clip?.Muted = mute;

    public void MuteSound(int index, bool mute) => MuteOneSound(index, mute);

    /// <summary>Hushes Zuli while a window is open in the home.</summary>
    public void MuteAllAnimationSounds(bool mute)
    {
        if (!Constants.home)
            return;
        foreach (var sound in allSounds.Where(sound => sound.animationSound))
            sound.clip?.Muted = mute;
    }

    /// <summary>The one cancellable delayed sound: a newer one takes its place without cancelling it.</summary>
    public void PlaySoundWithDelay_Function(int index, float delay) => cor1 = After(delay, () => PlaySound(index));

    public void CancelDelayedSound() => cor1?.Cancel();

    public void PlayAnotherSoundWithDelay_Function(int index, float delay) => After(delay, () => PlaySound(index));

    public void FadeInSound(int index, float duration, bool backgroundNoise)
    {
        if (Record(index)?.clip is not { } voice)
            return;
        voice.Volume = 0;
        voice.Play();
        fader.Fade(voice, backgroundNoise ? 0.3f : 1, duration);
    }

    /// <summary>Lowers a sound in a straight line, over its clip's length divided by the divisor, and stops it.</summary>
    public void FadeOutSound(int index, float divisor)
    {
        if (Record(index)?.clip is not { Clip: { } clip } voice)
            return;
        lastSoundToFadeOut = index;
        Run(FadeOut(voice, clip.Seconds / Math.Max(divisor, 1e-3f)));
    }

    /// <summary>Plays the part of a sound from 1.7 s to 3 s; the cut is made the first time.</summary>
    public void PlayInternalyCreatedSound(int index)
    {
        if (Record(index) is not { clip.Clip: { } whole } sound)
            return;
        if (cutClip is null)
        {
            const float From = 1.7f,
                To = 3;
            cutClip = new SoundClip(
                sound.soundName + "-sub",
                To - From,
                () =>
                    whole.Samples[
                        Math.Min((int)(From * SoundClip.SampleRate), whole.Samples.Length)..Math.Min(
                            (int)(To * SoundClip.SampleRate),
                            whole.Samples.Length
                        )
                    ]
            );
            sound.clip.Clip = cutClip;
        }
        sound.clip.Play();
    }

    protected override void OnCreated()
    {
        if (!this.Claim(ref _soundControllerInstance))
            return;
        fader = new(this);
        foreach (var entry in SoundList.Load(Engine.Content))
            allSounds.Add(
                entry is null
                    ? new()
                    : new()
                    {
                        soundName = entry.Recipe,
                        clip = new Voice(entry.Clip(Engine.Content)),
                        stopOtherSounds = entry.StopsAll,
                        stopOneSound = entry.Stops is not null,
                        soundToStop = entry.Stops ?? 0,
                        animationSound = entry.Animation,
                        soundThatCantPause = entry.Unpausable,
                    }
            );
        // The player's sound switch holds from the first frame.
        Constants.muzika = PlayerPrefs.GetInt(SettingsDialog.MusicOnKey, 1) == 1;
        Engine.Audio.MasterVolume = Constants.muzika ? 1 : 0;
    }

    protected override void OnStarted() =>
        Warming.Warm(allSounds.Select(sound => sound.clip?.Clip).OfType<SoundClip>());

    Sounds? Record(int index) => index >= 0 && index < allSounds.Count ? allSounds[index] : null;

    static IEnumerable<Wait> FadeOut(Voice voice, float seconds)
    {
        yield return Wait.Frame;
        var start = voice.Volume;
        while (voice.Volume > 0)
        {
            voice.Volume -= start * GameTime.Step / Math.Max(seconds, GameTime.Step);
            yield return Wait.Frame;
        }
        voice.Stop();
        voice.Volume = start;
    }
}
