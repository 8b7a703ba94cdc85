namespace Zulidance.Game;

/// <summary>Plays the sound effects by number.</summary>
public sealed class SoundController : Component
{
    public static SoundController _soundControllerInstance = null!;

    public void PlaySound(int index) { }

    public void PlaySoundWithDelay_Function(int index, float delay) => After(delay, () => PlaySound(index));

    public void MuteAllAnimationSounds(bool mute) { }

    public void MuteAllSounds(bool mute) { }

    protected override void OnCreated() => this.Claim(ref _soundControllerInstance);
}
