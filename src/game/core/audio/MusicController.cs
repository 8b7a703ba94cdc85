namespace Zulidance.Game;

/// <summary>Plays the background music.</summary>
public sealed class MusicController : Component
{
    public static MusicController _musicControllerInstance = null!;

    public void PlayBackgroundMusicOnSceneStart(int kind) { }

    public void PlaySelectedGroup_FadeOut(float duration, float amount, bool toZero) { }

    public void PlaySelectedGroup_FadeOutFromDialog() { }

    public void PlaySelectedGroup_FadeInFromDialog() { }

    public void MuteAllTracks(bool mute) { }

    protected override void OnCreated() => this.Claim(ref _musicControllerInstance);
}
