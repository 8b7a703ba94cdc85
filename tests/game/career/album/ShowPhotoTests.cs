/*
 * Checks the photo page that follows the trophy in the reward window of the theatre. The
 * constructor brings a returning player with one invitation into the theatre, and TurnToThePhoto
 * opens the reward window and clicks the trophy. From there one test takes the photo only after
 * the page is open and shares it, while the other finds photos already on disk.
 */
namespace Zulidance.Tests;

public sealed class ShowPhotoTests : GameTest
{
    public ShowPhotoTests()
    {
        StoreReturningPlayer();
        StartHub();
        // The invitation is set both in the stored preferences and in the running value, before
        // the theatre loads.
        PlayerPrefs.SetInt(ItemsController.InvitationsKey, 1);
        Constants.invitations = 1;
        Game.Loop.World.Load(Scenes.Theatre);
        Game.Wait(1);
    }

    static MainShowController Theatre => Node.Find<MainShowController>("TheatreController")!;

    static ShowFinishedDialog Panel => Node.Find<ShowFinishedDialog>(ShowFinishedDialog.NodeName)!;

    /// <summary>The reward window, turned from its trophy to the photo page.</summary>
    void TurnToThePhoto()
    {
        Theatre.TurnOnDialog(MainShowController.RewardDialog);
        Game.Wait(2);
        Node.Find<CongratulationsDialog>(CongratulationsDialog.Name)!.ClickOn2DObject("Trophy");
        Game.Wait(0.6);
    }

    [Fact]
    public void The_shows_photo_comes_onto_the_page_after_the_trophy_even_when_it_is_taken_late_and_can_be_shared()
    {
        TurnToThePhoto();
        Assert.True(Panel.bow.Shown);
        Assert.False(Panel.shareButton.Shown);
        // The handler is called although the button is hidden: without a photo it must write
        // nothing.
        Panel.ClickOn2DObject(ShowFinishedDialog.ShareButton);
        Game.Wait(0.6);
        Assert.False(Engine.Files.Exists(Communication.SharedPhoto));

        // The show's photo is taken by the theatre's own taker, which opens no album.
        Theatre.theatreScreenShotController!.TakeScreenShot();
        Game.Wait(1);
        Assert.True(PhotoFiles.Exists(1));
        Assert.Null(UltimateController._instance.dialogController.OpenSlot);
        // The page was already open when the photo was taken, so it has to pick up photo 1 by
        // itself and swap the bow for the share button.
        Assert.Equal(1, Panel.page.Shown);
        Assert.Equal((false, true), (Panel.bow.Shown, Panel.shareButton.Shown));
        Assert.Equal(ShowFinishedDialog.PhotoHeight, Panel.page.picture.Height);

        Panel.ClickOn2DObject(ShowFinishedDialog.ShareButton);
        Game.Wait(0.6);
        Assert.True(Engine.Files.Exists(Communication.SharedPhoto));
        Assert.Equal(ScriptableText.Of(Texts.AlbumShareSaved).textData, Panel.shareNote.Text);
        Assert.Equal("set", PlayerPrefs.GetString("ftu1_73"));
    }

    [Fact]
    public void The_page_shows_the_newest_photo_there_is()
    {
        // Number 6 has no file, so the page must go down to photo 5, which is 80 pixels high.
        PhotoFixture.Write(6, 2, 5);
        TurnToThePhoto();
        Assert.Equal(5, Panel.page.Shown);
        Assert.Equal(16 * 5, Panel.page.picture.Image!.Height);
    }
}
