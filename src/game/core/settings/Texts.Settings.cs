/*
 * Declares the texts that SettingsDialog and VolumeDialog show as titles, captions and message,
 * each from its own Ui() call.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId SettingsTitle = Ui(),
        NameCaption = Ui(),
        SoundSwitch = Ui(),
        NotificationsSwitch = Ui(),
        HowToPlay = Ui(),
        Achievements = Ui(),
        SyncProgress = Ui(),
        SaveSlots = Ui(),
        LegalAndSupport = Ui(),
        VolumeTitle = Ui(),
        VolumeMessage = Ui();
}
