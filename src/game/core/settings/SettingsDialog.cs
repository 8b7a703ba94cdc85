/*
 * Builds the settings window and keeps its switches in step with the stored preferences. Build
 * assembles the tree and hands the parts that change later to the dialog's fields; OnEnabled then
 * fills them from PlayerPrefs each time the window is enabled. A press arrives in ClickOn2DObject
 * by button name and either flips a flag in Constants and stores it, or hands control on, mostly
 * to Hub.Router. ShowMarks draws from those flags, so they must change before it is called. The
 * name is stored when the window is left.
 */
namespace Zulidance.Game;

/// <summary>
/// The player's switches: Zuli's name, all sound, notifications, and the ways to the language, achievements, the
/// tutorial, saves and the legal pages. A way whose window the game lacks is left out.
/// </summary>
public sealed class SettingsDialog : Window
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        /// <summary>
        /// Build puts these names on the buttons and ClickOn2DObject switches on the same
        /// constants, so a new button needs both; a name without a case does nothing.
        /// </summary>
        public const string AchievementsButton = "AchievementsButton",
            EditButton = "EditButton",
            HowToPlayButton = "HowToPlayButton",
            LanguageButton = "LanguageButton",
            LegalAndSupportButton = "LegalAndSupportButton",
            NotificationButton = "NotificationButton",
            SaveSlotsButton = "SaveSlotsButton",
            SoundButton = "SoundButton",
            SyncProgressButton = "SyncProgressButton";
    }

    /// <summary>
    /// Both switches are stored as 1 for on and 2 for off. A missing key reads as 1, so both start
    /// on.
    /// </summary>
    public const string MusicOnKey = "MusicOn",
        NotificationOnKey = "NotificationOn",
        AvatarNameKey = "AvatarName",
        DefaultName = "Zuli";

    /// <summary>
    /// Applied by the text field alone; StoreName writes whatever the field holds.
    /// </summary>
    public const int NameLimit = 15;

    /// <summary>Built with the dialog's tree, which frees it.</summary>
    TextField nameField = null!;
    Sprite soundTick = null!,
        notificationTick = null!,
        speaker = null!;
    /// <summary>
    /// Stays null when the game has no language dialog, so OnEnabled checks it before use.
    /// </summary>
    Label? languageLabel;
    Sprite? howToPlayButton;

    public static Node Build()
    {
        // Made before the tree, because the out parameters below write the tree's parts into its
        // fields.
        var dialog = new SettingsDialog();
        var rows = new List<Node>();
        if (Has(DialogSlot.Language))
        {
            rows.Add(Way(Buttons.LanguageButton, "globe", Text("", 54, 560).As(out var language), 860));
            dialog.languageLabel = language;
        }
        var ways = new List<Node>();
        // How to play is the first lessons again.
        if (Scenes.All.ContainsKey(Scenes.Home))
        {
            ways.Add(Way(Buttons.HowToPlayButton, "book", Texts.HowToPlay).As(out var howToPlay));
            dialog.howToPlayButton = howToPlay;
        }
        // Looked up while building, so the achievements node must exist by then for the tile to
        // appear.
        if (Node.Find<GooglePlayScript>(Communication.ObjectName) is not null)
            ways.Add(Way(Buttons.AchievementsButton, "trophy", Texts.Achievements));
        if (Has(DialogSlot.ProgressSync))
            ways.Add(Way(Buttons.SyncProgressButton, "cloud", Texts.SyncProgress));
        // Saves open as a screen, not a dialog, so Has, which looks in WindowTable.Dialogs, can't
        // answer for them.
        if (WindowTable.Screens.ContainsKey(ScreenSlot.SaveLoad))
            ways.Add(Way(Buttons.SaveSlotsButton, "slots", Texts.SaveSlots));
        if (Has(DialogSlot.LegalAndSupport))
            ways.Add(Way(Buttons.LegalAndSupportButton, "scroll", Texts.LegalAndSupport));

        // Two tiles of 418 and the gap of 24 make 860, the width of the cards above. With no ways
        // at all, the tile block is left out rather than added empty.
        return Dialog(
            "7.SettingsDialog",
            dialog,
            Texts.SettingsTitle,
            [
                Card(
                    860,
                    170,
                    Icon("heart", 90).At(-350, 0),
                    Text(Texts.NameCaption, 36, 520).Colored(Palette.SoftInk).At(-40, -48),
                    new TextField(62) { CharacterLimit = NameLimit }
                        .As(out dialog.nameField)
                        .Colored(Palette.Ink)
                        .Sized(520, 90)
                        .At(-40, 18),
                    RoundButton(Buttons.EditButton, "pencil", Tone.Pink, 120).At(340, 0)
                ),
                Switch(Buttons.SoundButton, "speaker", Texts.SoundSwitch, out dialog.soundTick, out dialog.speaker),
                Switch(
                    Buttons.NotificationButton,
                    "bell",
                    Texts.NotificationsSwitch,
                    out dialog.notificationTick,
                    out _
                ),
                .. rows,
                .. ways.Count == 0 ? [] : new[] { Tiles(2, 24, [.. ways]) },
            ]
        );
    }

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case CloseButtonName:
                Back();
                break;
            case Buttons.EditButton:
                Hub.Sound.PlaySound(Sounds.Click);
                nameField.Focus();
                break;
            case Buttons.SoundButton:
                // The volume changes before the click is played, so the click is heard when sound
                // comes on and stays silent when it goes off.
                SwitchAllSound();
                Hub.Sound.PlaySound(Sounds.Click);
                break;
            case Buttons.NotificationButton:
                Constants.notifDozvojene = !Constants.notifDozvojene;
                PlayerPrefs.SetInt(NotificationOnKey, Constants.notifDozvojene ? 1 : 2);
                ShowMarks();
                Hub.Sound.PlaySound(Sounds.Click);
                break;
            case Buttons.LanguageButton:
                Hub.Router.TurnOnLanguageDialog();
                break;
            case Buttons.AchievementsButton:
                Hub.Sound.PlaySound(Sounds.Click);
                // Signed out, the button signs in; the next press shows the achievements.
                if (Constants.loggedIntoGPG)
                    GooglePlayScript.ShowAchievements();
                else
                    GooglePlayScript.SignInGooglePlayServices();
                break;
            case Buttons.LegalAndSupportButton:
                Hub.Router.TurnOnLegalAndSupportDialog();
                break;
            case Buttons.HowToPlayButton:
                PlayTutorialAgain();
                break;
            case Buttons.SyncProgressButton:
                Hub.Router.TurnOnProgressSyncDialog();
                break;
            case Buttons.SaveSlotsButton:
                Hub.Sound.PlaySound(Sounds.Click);
                Hub.Router.TurnOffAllDialogs();
                Hub.Router.TurnOnSaveLoad();
                break;
        }
    }

    /// <summary>Silences all of the game, sound effects too, or brings it back.</summary>
    public static void SwitchAllSound()
    {
        Constants.muzika = !Constants.muzika;
        PlayerPrefs.SetInt(MusicOnKey, Constants.muzika ? 1 : 2);
        Engine.Audio.MasterVolume = Constants.muzika ? 1 : 0;
        Log.Info(Constants.muzika ? "MUSIC ON" : "MUSIC OFF");
        // This method is static, so it finds the window by the name Build gives it. If there is
        // none, only the marks are skipped: flag, preference and volume have already changed.
        Node.Find("7.SettingsDialog")?.Get<SettingsDialog>()?.ShowMarks();
    }

    protected override void Back()
    {
        StoreName();
        if (Constants.settingsFromProfilePage)
        {
            // Cleared once used, so a later Back returns to the profile page only if the flag is
            // set anew.
            Constants.settingsFromProfilePage = false;
            Hub.Router.TurnOnProfilePage();
        }
        Close();
        Log.Info("EXIT SETTINGS");
    }

    protected override void OnEnabled()
    {
        nameField.Text = PlayerPrefs.GetString(AvatarNameKey, DefaultName);
        Constants.muzika = PlayerPrefs.GetInt(MusicOnKey, 1) == 1;
        Constants.notifDozvojene = PlayerPrefs.GetInt(NotificationOnKey, 1) == 1;
        ShowMarks();
        if (languageLabel is not null)
        {
            var stored = Languages.All.ToList().FindIndex(language => language.Name == Languages.Stored);
            // FindIndex gives -1 for a stored name that is not in the list; the entry at index 1
            // is shown then.
            languageLabel.Text = Languages.All[stored < 0 ? 1 : stored].DisplayName;
        }
        if (howToPlayButton is not null)
        {
            // Blocked only while the first part's flag is off and the second's is on. Both
            // branches set hit shape and picture, so a button blocked at one opening is restored
            // at a later one.
            var blocked = !Constants.tutorial_part_1 && Constants.tutorial_part_2;
            howToPlayButton.Hit = blocked ? null : HitShape.Box;
            howToPlayButton.Picture = "ui/button-" + (blocked ? "off" : "plain");
        }
    }

    /// <summary>
    /// Stores the name on disabling too, so keeping it doesn't depend on leaving through Back.
    /// </summary>
    protected override void OnDisabled() => StoreName();

    void StoreName() => PlayerPrefs.SetString(AvatarNameKey, nameField.Text);

    void ShowMarks()
    {
        soundTick.Shown = Constants.muzika;
        speaker.Picture = Constants.muzika ? "icons/speaker" : "icons/speaker-off";
        notificationTick.Shown = Constants.notifDozvojene;
    }

    void PlayTutorialAgain()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Music.StopAllTracks();
        Hub.Router.TurnOffAllDialogs();
        Hub.Router.TurnOnPreviousRoom();
        // All four flags are set before the route to the home is asked for, so they already hold
        // when that scene starts.
        Constants.tutorial =
            Constants.tutorial_part_1 =
            Constants.tutorial_part_2 =
            Constants.tutorialFromSettings =
                true;
        LoaderMedium.Route(Scenes.Home);
    }

    static bool Has(int slot) => WindowTable.Dialogs.ContainsKey(slot);

    /// <summary>A row that can be switched: an icon, what it is, and a tick while it is on.</summary>
    static Sprite Switch(string name, string icon, TextId caption, out Sprite tick, out Sprite picture) =>
        Card(
                860,
                150,
                Icon(icon, 96).At(-350, 0).As(out picture),
                Text(caption, 54, 480).Aligned(TextAlign.Start).At(-40, 0),
                CheckBox(out tick).At(340, 0)
            )
            .Pressable(name);

    /// <summary>A half-width way on: a smaller icon leaves its caption room for two lines at a readable size.</summary>
    static Sprite Way(string name, string icon, TextId caption) =>
        Button(
            name,
            Tone.Plain,
            418,
            Icon(icon, 64).At(-160, 0),
            Text(caption, 48, 300, 112).OnTone(Tone.Plain).At(40, 0)
        );

    /// <summary>
    /// The icon's centre stays 88 from the left edge at any width: for 860 it is at 88 - 430 = -342
    /// from the middle.
    /// </summary>
    static Sprite Way(string name, string icon, Label caption, float width) =>
        Button(name, Tone.Plain, width, Icon(icon, 84).At(88 - width / 2, 0), caption.OnTone(Tone.Plain).At(46, 0));
}
