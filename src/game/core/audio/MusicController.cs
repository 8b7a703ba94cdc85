/*
 * Keeps the game's music tracks and decides which of them sound and how loud. Tracks carry a theme
 * number, and most calls act on the tracks of one theme through Each, while others pick a single
 * track by its position in the list. Volume glides all go through one Fader, which allows a voice
 * one fade at a time, and Switch cancels that fade before it starts or stops a voice outright. A
 * scene start chooses the theme that later dialog, volume and pitch calls work on.
 */
namespace Zulidance.Game;

/// <summary>Plays the background music: tracks grouped into themes, faded in and out.</summary>
public sealed class MusicController : Component
{
    public static MusicController _musicControllerInstance = null!;

    /// <summary>The theme is lowered for a dialog.</summary>
    public static bool alreadyFadedOut;

    public sealed class MusicTracks
    {
        public string trackName = "";
        public Voice musicTrack = new();

        /// <summary>The track's full volume.</summary>
        public float volume = 1;
        /// <summary>
        /// The number of the one theme this track belongs to. Tracks with the same number play
        /// together.
        /// </summary>
        public int themes;
    }

    public readonly List<MusicTracks> musicTracks = [];

    /// <summary>How a dialog ducks the music: seconds down, seconds up, and by how much.</summary>
    public float dialog_fadeInSpeed = 0.6f,
        dialog_fadeOutSpeed = 0.4f,
        dialog_fadeOutValue = 0.45f;

    public int selectedMusicTheme;
    /// <summary>
    /// A position in musicTracks, not a theme number; -1 when no special tune is remembered.
    /// </summary>
    public int selectedSpecialMusicTheme = -1;

    Fader fader = null!;

    /// <summary>Kind 0 is the everyday music, 1 that of a training, 2 that of a show's countdown.</summary>
    public void PlayBackgroundMusicOnSceneStart(int kind)
    {
        if (kind is >= 0 and <= 2)
        {
            // The new theme fades in to its full volume, so a lowering left over from the last
            // scene no longer counts.
            alreadyFadedOut = false;
            StopAllTracks();
            var r = Engine.Random.Next(100);
            // Each kind owns four themes in a row, picked with equal chance: kind 1 with a roll of
            // 60 gives 1 * 4 + 2, theme 6. Another kind leaves the music as it is and only sets
            // the pitch.
            selectedMusicTheme =
                kind * 4
                + (
                    r < 25 ? 0
                    : r < 50 ? 1
                    : r < 75 ? 2
                    : 3
                );
            PlaySelectedGroup_FadeIn(selectedMusicTheme, 0.5f, true);
        }
        SetAudioPitch();
    }

    public void PlayMusicTrack(int position, bool on)
    {
        if (Track(position) is { } track)
            Switch(track, on);
    }

    public void PlaySelectedMusicGroup(int theme, bool on) => Each(theme, track => Switch(track, on));

    public void StopSelectedThemeGroup(int theme) => Each(theme, track => Switch(track, false));

    public void MuteSelectedGroup(int theme, bool mute) => Each(theme, track => track.musicTrack.Muted = mute);

    public void MuteAllTracks(bool mute) => musicTracks.ForEach(track => track.musicTrack.Muted = mute);

    public void StopAllTracks() => musicTracks.ForEach(track => Switch(track, false));

    public void PlayMusic_FadeIn(int position, float duration, bool fromZero)
    {
        if (Track(position) is { } track)
            Music_FadeIn(track, duration, fromZero);
    }

    public void PlayMusic_FadeOut(int position, float duration, float amount)
    {
        // The amount comes off the track's full volume, not its present one: a track of 0.8
        // lowered by 0.45 goes to 0.35. The Fader raises a negative result to 0.
        if (Track(position) is { } track)
            Music_FadeOut(track, duration, track.volume - amount);
    }

    public void PlaySelectedGroup_FadeIn(int theme, float duration, bool fromZero) =>
        Each(theme, track => Music_FadeIn(track, duration, fromZero));

    public void PlaySelectedGroup_FadeOut(float duration, float amount, bool toZero) =>
        Each(selectedMusicTheme, track => Music_FadeOut(track, duration, toZero ? 0 : track.volume - amount));

    /// <summary>Lowers the music while a window is open; the home keeps its own.</summary>
    public void PlaySelectedGroup_FadeOutFromDialog()
    {
        // The flag lets only the first of several windows lower the music, and only the first call
        // back raise it.
        if (Constants.home || alreadyFadedOut)
            return;
        // The "speeds" are lengths in seconds: 0.4 on the way down here, 0.6 on the way back up.
        PlaySelectedGroup_FadeOut(dialog_fadeOutSpeed, dialog_fadeOutValue, false);
        alreadyFadedOut = true;
    }

    public void PlaySelectedGroup_FadeInFromDialog()
    {
        if (Constants.home || !alreadyFadedOut)
            return;
        PlaySelectedGroup_FadeIn(selectedMusicTheme, dialog_fadeInSpeed, false);
        alreadyFadedOut = false;
    }

    public void SetVolumeFrolSelectedTheme(bool on)
    {
        if (Constants.home)
            return;
        if (on)
            PlaySelectedGroup_FadeIn(selectedMusicTheme, 1, false);
        else
            PlaySelectedGroup_FadeOut(1, 0.6f, false);
    }

    /// <summary>A quiet tune of its own: one of the first four in the home, a stage waltz elsewhere.</summary>
    public void PlaySpecialGroup_FadeIn(float unused1, float unused2)
    {
        var r = Engine.Random.Next(100);
        // Outside the home, position 11 comes up for half of the rolls, and 9 and 10 for a quarter
        // each.
        var (position, seconds) = Constants.home
            ? (
                r < 25 ? 0
                : r < 50 ? 1
                : r < 75 ? 2
                : 3,
                0.5f
            )
            : (
                r < 25 ? 11
                : r < 50 ? 9
                : r < 75 ? 10
                : 11,
                2f
            );
        if (Track(position) is not { } track)
            return;
        selectedSpecialMusicTheme = position;
        track.musicTrack.Volume = 0;
        track.musicTrack.Play();
        // Rises to 0.25 whatever the track's own volume. As the Fader caps the curve at the
        // distance to go, this level is reached about a third of the way through the time.
        fader.Fade(track.musicTrack, 0.25f, seconds, () => track.musicTrack.Volume = 0.25f);
    }

    /// <summary>
    /// Here target is the volume to end at, not an amount to take off as in
    /// PlaySelectedGroup_FadeOut.
    /// </summary>
    public void PlaySpecialGroup_FadeOut(float duration, float target)
    {
        var remembered = selectedSpecialMusicTheme;
        if (Track(remembered < 0 ? 0 : remembered) is { } track)
            Music_FadeOut(track, duration, target);
        selectedSpecialMusicTheme = remembered < 0 ? 0 : -1;
    }

    /// <summary>The music follows the game's speed.</summary>
    public void SetAudioPitch() => Each(selectedMusicTheme, track => track.musicTrack.Pitch = Engine.Time.Scale);

    public void SetVolumeForTracks() => musicTracks.ForEach(track => track.musicTrack.Volume = track.volume);

    protected override void OnCreated()
    {
        // An instance that fails the claim gets neither a fader nor tracks.
        if (!this.Claim(ref _musicControllerInstance))
            return;
        fader = new(this);
        musicTracks.AddRange(TrackList.Load(Engine.Content));
        SetVolumeForTracks();
    }

    protected override void OnStarted() =>
        Warming.Warm(musicTracks.Select(track => track.musicTrack.Clip).OfType<SoundClip>());

    /// <summary>
    /// Without fromZero only the volume moves, so the voice has to be playing already.
    /// </summary>
    void Music_FadeIn(MusicTracks track, float duration, bool fromZero)
    {
        var voice = track.musicTrack;
        if (fromZero)
        {
            voice.Volume = 0;
            voice.Play();
        }
        fader.Fade(voice, track.volume, duration, () => voice.Volume = track.volume);
    }

    void Music_FadeOut(MusicTracks track, float duration, float target)
    {
        var voice = track.musicTrack;
        fader.Fade(
            voice,
            target,
            duration,
            () =>
            {
                // A fade that ends above 0 leaves the track playing quietly. At 0 the voice stops
                // and gets its full volume back, ready for a later plain start.
                if (voice.Volume > 0)
                    return;
                voice.Stop();
                voice.Volume = track.volume;
            }
        );
    }

    void Switch(MusicTracks track, bool on)
    {
        // A fade left running would keep changing the volume, and its end could stop a voice that
        // was just started.
        fader.Cancel(track.musicTrack);
        if (on)
            track.musicTrack.Play();
        else
            track.musicTrack.Stop();
    }

    /// <summary>
    /// A position outside the list gives null, and the callers then do nothing.
    /// </summary>
    MusicTracks? Track(int position) => position >= 0 && position < musicTracks.Count ? musicTracks[position] : null;

    void Each(int theme, Action<MusicTracks> act)
    {
        foreach (var track in musicTracks.Where(track => track.themes == theme))
            act(track);
    }
}
