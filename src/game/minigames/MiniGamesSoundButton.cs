namespace Zulidance.Game;

/// <summary>
/// The games' sound switch: "MusicOn" 1 is sound on, 2 off (absent is on), and the switch shows which. The pause
/// screens reach the latest one through <see cref="soundButtonInstance"/>.
/// </summary>
public sealed class MiniGamesSoundButton : Component
{
    public const string ButtonName = "SoundButton";

    public static MiniGamesSoundButton? soundButtonInstance;

    public required Node SoundONLabel,
        SoundOFFLabel;

    public static bool SoundOn => PlayerPrefs.GetInt("MusicOn", 1) == 1;

    /// <summary>A round button that shows a speaker, struck through while the sound is off.</summary>
    public static Sprite Build(float size = 150)
    {
        var button = RoundButton(ButtonName, "speaker", Tone.Plain, size);
        var on = button.Children[0];
        var off = Icon("speaker-off", size * 0.52f).At(0, -size * 0.03f).Hidden();
        button.Add(off);
        return button.With(new MiniGamesSoundButton { SoundONLabel = on, SoundOFFLabel = off });
    }

    protected override void OnCreated() => soundButtonInstance = this;

    protected override void OnEnabled() => SetUpButtonLook();

    protected override void OnDestroyed()
    {
        if (soundButtonInstance == this)
            soundButtonInstance = null;
    }

    public void SetUpButtonLook()
    {
        SoundONLabel.Shown = SoundOn;
        SoundOFFLabel.Shown = !SoundOn;
    }

    public void SoundButtonClicked()
    {
        var on = !SoundOn;
        PlayerPrefs.SetInt("MusicOn", on ? 1 : 2);
        Engine.Audio.MasterVolume = on ? 1 : 0;
        Constants.muzika = on;
        SetUpButtonLook();
    }

    /// <summary>The click of a pause's sound button: the switch of the scene, if there is one.</summary>
    public static void Toggle()
    {
        if (soundButtonInstance is { IsAlive: true } button)
            button.SoundButtonClicked();
        Hub.Sound.PlaySound(Sounds.Click);
    }
}
