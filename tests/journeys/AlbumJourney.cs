/*
 * Drives the photo album through two scripted runs of the game and checks what the screen, the
 * save and the photo folder then hold. Each test hands Play one script; each `state` and the
 * closing `prefs` in it give one answer, in script order, and the assertions pick them by index,
 * so adding or moving a `state` shifts the indexes after it. The first test takes a photo at a
 * show and another on the map, then deletes one and shares the other. The second takes a single
 * photo at the academy.
 */
namespace Zulidance.Tests;

public sealed class AlbumJourney : Journey
{
    [Fact]
    public void A_show_ends_on_its_photo_and_the_album_from_the_profile_turns_throws_away_and_shares()
    {
        // The raw string opens with an empty line on purpose: a line break parts commands as a
        // semicolon does, and without it `launch` would run into the last `set`.
        var answers = Play(
            Scripts.Returning
                + "; set PutSomeMakeUp text set; set InvitationsNumber int 1; set TreningExperience int 100"
                + "; set LivingroomEnergy int 100; set KitchenEnergy int 100; set BathroomEnergy int 100"
                + "; set BedroomEnergy float 100; set CurrentLevel int 2"
                + "; set TheatreCongratDialogFirstTimeEntered text passed"
                + """

                launch; until scene 4 20; wait 2; tap TheatreSnapButton; wait 2; tap RoyalTheatre; until scene 9 20; wait 2
                tap DanceMove0; tap DanceMove1; tap DanceMove2; tap DanceMove3; wait 0.5; tap StartButton
                until target ContinueButton 90; wait 3; tap Trophy; wait 1; state
                tap ContinueButton; until scene 4 20; wait 2
                tap CameraButton; wait 3; state; tap xButton; wait 0.5
                tap LevelButton; wait 1; tap FromProfilePhotoGalleryButton; wait 1; state
                tap ScreenshotButtonLeft; wait 1; tap DeleteButton; wait 1; tap DefaultButton; wait 1; state
                tap xButton; wait 1; state; quit; prefs
                """
        );
        var photoPage = answers[0];
        Assert.Contains("ShareButton", photoPage.TargetNames());
        Assert.Contains("What a show! The whole theatre is on its feet for Zuli.", photoPage.Labels());
        Assert.Null((int?)photoPage["dialog"]);

        // A photo on the map opens the album on it; from the profile it opens on the newest.
        foreach (var album in answers.Skip(1).Take(2))
        {
            // Two photos exist by now, the show's and the map's, so an album open on the newest
            // has an older one to offer.
            Assert.Equal(DialogSlot.ShareScreen, (int?)album["dialog"]);
            Assert.Contains(ShareScreenDialog.OlderButton, album.TargetNames());
        }
        var shared = answers[3];
        // The script stepped back to the older photo and deleted it, which leaves one photo and
        // nothing to turn back to.
        Assert.DoesNotContain(ShareScreenDialog.OlderButton, shared.TargetNames());
        // The note says where in words: a child reads no path of the computer's.
        Assert.Contains(
            "Ready to share! A copy of the photo with its stamp is saved in the game's photo folder.",
            shared.Labels()
        );
        Assert.DoesNotContain(shared.Labels(), label => label.Contains(DataFolder, StringComparison.Ordinal));
        // Closing the album uncovers the profile page it was opened from: the dialog is gone, the
        // screen beneath still stands.
        Assert.Equal((null, ScreenSlot.ProfilePage), ((int?)answers[4]["dialog"], (int?)answers[4]["screen"]));

        // The show's photo was thrown away; the map's, now the only one, is still in reach, and it was shared.
        Assert.Equal(2, answers[5].Pref<int>(PhotoFiles.NumberKey));
        // The stored number stays at 2 after the deletion and the files keep their names: Photo01
        // goes, and Photo02 does not move down into its place.
        Assert.False(File.Exists(Path.Join(DataFolder, "Zulidance", "Photo01.png")));
        Assert.True(File.Exists(Path.Join(DataFolder, "Zulidance", "Photo02.png")));
        Assert.True(File.Exists(Path.Join(DataFolder, "Zulidance", "PhotoShare.png")));
        Assert.Equal(1, answers[5].Pref<int>(CongratulationsDialog.CurrentShowKey));
    }

    [Fact]
    public void A_photo_at_the_academy_opens_the_album_on_it()
    {
        var answers = Play(
            Scripts.Returning
                + "; set LivingroomEnergy int 100; set KitchenEnergy int 100; set BathroomEnergy int 100"
                + "; set BedroomEnergy float 100; set VitaminesTaken int 1"
                + """

                launch; until scene 4 30; wait 2; tap AcademySnapButton; wait 1.5; tap BalletAcademy; until scene 8 20
                wait 2; tap ReadyButton; wait 1; tap CameraButton; wait 3; state; tap xButton; wait 1; state; quit; prefs
                """
        );
        Assert.Equal(DialogSlot.ShareScreen, (int?)answers[0]["dialog"]);
        Assert.Contains(ShareScreenDialog.DeleteButton, answers[0].TargetNames());
        // Closing the album here must end in the academy scene with no dialog left over it.
        Assert.Equal((Scenes.Academy, null), ((int?)answers[1]["scene"], (int?)answers[1]["dialog"]));
        Assert.Equal(1, answers[2].Pref<int>(PhotoFiles.NumberKey));
        Assert.True(File.Exists(Path.Join(DataFolder, "Zulidance", "Photo01.png")));
    }
}
