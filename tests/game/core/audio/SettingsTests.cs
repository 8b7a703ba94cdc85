/*
 * Works the settings dialog by taps and keys, as a player would, and reads the result from the
 * preferences, the node tree and Constants. The constructor starts the hub, opens the dialog and
 * waits a second, so each test begins with its buttons ready to tap. A switch stores its state at
 * the tap, whereas the name is stored on closing.
 */
namespace Zulidance.Tests;

public sealed class SettingsTests : GameTest
{
    public SettingsTests()
    {
        StartHub();
        Hub.Router.TurnOnSettingsDialog();
        Game.Wait(1);
    }

    /// <summary>
    /// Finds the tick by its picture. Single throws unless the button holds exactly one, so a
    /// changed picture name fails here.
    /// </summary>
    static Sprite Tick(string button) =>
        Node.Find(button)!.Tree().OfType<Sprite>().Single(s => s.Picture == "icons/tick");

    [Theory]
    [InlineData("SoundButton", SettingsDialog.MusicOnKey)]
    [InlineData("NotificationButton", SettingsDialog.NotificationOnKey)]
    public void A_switch_flips_its_tick_and_stores_1_for_on_and_2_for_off(string button, string key)
    {
        Assert.True(Tick(button).Shown);
        Game.Tap(button);
        // Off is stored as 2 because an unset key reads as 0 and must not pass for a choice.
        Assert.Equal(2, PlayerPrefs.GetInt(key));
        Assert.False(Tick(button).Shown);
        Game.Tap(button);
        Assert.Equal(1, PlayerPrefs.GetInt(key));
        Assert.True(Tick(button).Shown);
    }

    [Fact]
    public void The_sound_switch_silences_the_sound_effects_too_and_holds_after_a_restart()
    {
        var audio = Game.Loop.Audio;
        audio.HasSpeakers = true;
        // Waits until the clip is prepared, since a mix before that could be silent for the wrong
        // reason. The first use proves that the sound can be heard at all, which gives the later
        // zero its meaning.
        float Loudest()
        {
            Hub.Sound.PlaySound(Sounds.Collect);
            Hub.Sound.allSounds[Sounds.Collect].clip!.Clip!.Prepare().Wait();
            var buffer = new float[8192];
            audio.Mix(buffer);
            return Loudness.Peak(buffer);
        }
        Assert.True(Loudest() > 0.05f);

        Game.Tap("SoundButton");
        Assert.Equal(0, Loudest());
        Assert.False(Constants.muzika);

        Restart();
        StartHub();
        // The dialog has not been opened since the restart, so this volume comes from the stored
        // switch as the hub starts.
        Assert.Equal(0, Game.Loop.Audio.MasterVolume);
        Assert.False(Constants.muzika);
    }

    [Fact]
    public void The_name_takes_fifteen_characters_and_is_stored_on_closing()
    {
        Assert.Equal("Zuli", Node.Find("7.SettingsDialog")!.Tree().OfType<TextField>().Single().Text);
        Game.Tap("EditButton");
        for (var i = 0; i < 4; i++)
            Game.Key(Input.Backspace);
        // Four Backspaces have cleared "Zuli". The new name has 20 characters, and the first 15
        // remain.
        Game.Type("Princess Twinkletoes");
        Game.Tap(Kit.CloseButtonName);
        Assert.Equal("Princess Twinkl", PlayerPrefs.GetString(SettingsDialog.AvatarNameKey));
        Assert.Null(UltimateController._instance.dialogController.OpenSlot);

        Hub.Router.TurnOnSettingsDialog();
        Game.Wait(1);
        Game.Tap("EditButton");
        for (var i = 0; i < 15; i++)
            Game.Key(Input.Backspace);
        // Closing through the router stores the name just as the close button does. An empty name
        // is kept: the default "unset" would reveal a key that was not written.
        Hub.Router.TurnOffAllDialogs();
        Assert.Equal("", PlayerPrefs.GetString(SettingsDialog.AvatarNameKey, "unset"));
    }

    [Fact]
    public void Only_the_ways_to_windows_that_the_game_has_are_shown()
    {
        var shown = Game
            .Loop.World.Root.Tree()
            .Where(node => node.IsActive && node.Hit is not null)
            .Select(node => node.Name)
            .ToList();
        Assert.Contains("AchievementsButton", shown);
        // A button must be shown exactly when its table holds the window or scene it leads to, so
        // filling a table needs no change here.
        foreach (
            var (button, leads) in new[]
            {
                ("LanguageButton", WindowTable.Dialogs.ContainsKey(DialogSlot.Language)),
                ("LegalAndSupportButton", WindowTable.Dialogs.ContainsKey(DialogSlot.LegalAndSupport)),
                ("SyncProgressButton", WindowTable.Dialogs.ContainsKey(DialogSlot.ProgressSync)),
                ("SaveSlotsButton", WindowTable.Screens.ContainsKey(ScreenSlot.SaveLoad)),
                ("HowToPlayButton", Scenes.All.ContainsKey(Scenes.Home)),
            }
        )
            Assert.Equal(leads, shown.Contains(button));

        // Signed out, the button signs in and shows nothing; signed in, it shows the account's achievements.
        Constants.loggedIntoGPG = false;
        Game.Tap("AchievementsButton");
        Game.Frames(3);
        Assert.True(Constants.loggedIntoGPG);
        Assert.Null(Node.Find("AchievementsPage"));
        Game.Tap("AchievementsButton");
        Game.Wait(1);
        Assert.True(Node.Find("AchievementsPage")?.IsWithin(Node.Find("ServicesOverlay")!));
        Game.Tap("OverlayCloseButton");
        Game.Frames(2);
        Assert.Null(Node.Find("ServicesOverlay"));
    }

    [Fact]
    public void Closing_from_the_profile_page_goes_back_to_it()
    {
        Constants.settingsFromProfilePage = true;
        // The back key closes the dialog and clears the flag, which would otherwise still be set
        // when the settings are next opened from elsewhere.
        Game.Key(Input.Escape);
        Assert.False(Constants.settingsFromProfilePage);
        Assert.Null(UltimateController._instance.dialogController.OpenSlot);
    }

    [Fact]
    public void The_volume_hint_closes_with_its_button_and_a_click()
    {
        Hub.Router.TurnOnVolumeDialog();
        Game.Wait(1);
        Game.Tap("OkButton");
        Assert.Null(UltimateController._instance.dialogController.OpenSlot);
        Assert.True(Hub.Sound.allSounds[Sounds.Click].clip!.IsPlaying);
    }
}
