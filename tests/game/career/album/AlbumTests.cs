/*
 * Drives the photo album window inside a running game: opening, paging, throwing away, sharing and
 * closing back to the profile. A test first writes numbered photos and the stored newest number
 * through PhotoFixture, then opens the album by the router or the profile page, clicks its buttons
 * by name, and checks the window against the files and preferences. The fixture gives every photo
 * a height that follows from its number, so a test can tell which picture is really drawn.
 */
namespace Zulidance.Tests;

public sealed class AlbumTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each begins with its own stored player and hub.
    /// The player is stored before the hub starts, and the album is opened through that hub.
    /// </summary>
    public AlbumTests()
    {
        StoreReturningPlayer();
        StartHub();
    }

    /// <summary>
    /// Looked up afresh on each use, so no test holds on to a window from before the album was
    /// closed and opened again.
    /// </summary>
    static ShareScreenDialog Album => Node.Find<ShareScreenDialog>(ShareScreenDialog.Name)!;

    static bool AlbumOpen => UltimateController._instance.dialogController.OpenSlot == DialogSlot.ShareScreen;

    /// <summary>
    /// The stored number need not have a file: one row below stores 4 with no photo on disk.
    /// </summary>
    static int Newest => PlayerPrefs.GetInt(PhotoFiles.NumberKey);

    void Open()
    {
        Hub.Router.TurnOnShareScreenDialog();
        Game.Frames(2);
    }

    /// <summary>
    /// Calls the window's click handler directly, so a button can be tried even while it is hidden.
    /// The wait gives the page time to change before it is read.
    /// </summary>
    void Click(string button)
    {
        Album.ClickOn2DObject(button);
        Game.Wait(0.6);
    }

    /// <summary>The photo in view, told by the size of its pixels.</summary>
    static int InView()
    {
        // Two pages take turns, and showPrimary tells which of them is in view. The number kept by
        // the page and the one kept by the album must agree, and the picture's height proves that
        // the right file was loaded: photo 3 is 48 pixels high.
        var page = Album.showPrimary ? Album.page1 : Album.page2;
        Assert.True(page.Node.Shown);
        Assert.Equal(page.Shown, Album.currentlyShown);
        Assert.Equal(16 * Album.currentlyShown, page.picture.Image!.Height);
        return Album.currentlyShown;
    }

    [Theory]
    // Thrown away from the top, the next older shows; from the bottom, it goes round to the newest.
    [InlineData(3, 2, 2)]
    [InlineData(1, 3, 3)]
    [InlineData(2, 1, 3)]
    public void A_photo_thrown_away_gives_way_to_the_older_and_none_falls_out_of_reach(int thrown, int then, int newest)
    {
        PhotoFixture.Write(3, 1, 2, 3);
        Open();
        // The album opens on photo 3, so reaching photo 1 takes two clicks. Throwing 1 away leaves
        // nothing older, and the view goes round to 3.
        while (Album.currentlyShown != thrown)
            Click(ShareScreenDialog.OlderButton);
        Click(ShareScreenDialog.DeleteButton);
        Assert.False(PhotoFiles.Exists(thrown));
        Assert.Equal(then, InView());
        Assert.Equal(newest, Newest);

        // Opened again, every photo left can be reached, and the next photo takes the number after the newest.
        Album.ClickOn2DObject(ShareScreenDialog.CloseName);
        Open();
        var seen = new SortedSet<int>();
        // Three looks at the two photos left go once round and back to the first; the set drops
        // the repeat and keeps the numbers in order.
        for (var i = 0; i < 3; i++, Click(ShareScreenDialog.NewerButton))
            seen.Add(InView());
        Assert.Equal([.. new[] { 1, 2, 3 }.Where(n => n != thrown)], seen);
        // With photo 3 gone the newest is 2, so number 3 is handed out again. With 1 or 2 gone the
        // gap is not filled and the next is 4.
        Assert.Equal(newest + 1, PhotoFiles.Claim());
    }

    [Fact]
    public void The_pages_turn_round_at_both_ends_and_skip_missing_numbers()
    {
        PhotoFixture.Write(7, 2, 5, 7);
        Open();
        Assert.Equal(7, InView());
        var older = new List<int>();
        // The click comes after each look, so the fourth one moves on from 7 to 5, and that is
        // where the second list begins.
        for (var i = 0; i < 4; i++, Click(ShareScreenDialog.OlderButton))
            older.Add(InView());
        Assert.Equal([7, 5, 2, 7], older);
        var newer = new List<int>();
        for (var i = 0; i < 4; i++, Click(ShareScreenDialog.NewerButton))
            newer.Add(InView());
        Assert.Equal([5, 7, 2, 5], newer);
        Assert.True(Album.leftArraow.Shown && Album.rightArrow.Shown && Album.paginationHoles.Shown);
    }

    [Theory]
    // Photos on disk, "Number": what the album opens on, and which of its parts show.
    [InlineData(new int[0], 0, false)]
    [InlineData(new int[0], 4, false)]
    [InlineData(new[] { 2 }, 2, true)]
    [InlineData(new[] { 1, 2 }, 1, true)]
    public void The_album_opens_on_the_newest_photo_or_on_how_to_take_one(int[] photos, int number, bool hasPhoto)
    {
        // The stored number caps the search: with photos 1 and 2 but number 1, photo 2 is not
        // counted. The album opens on 1 and hides its arrows, as it does for a single photo.
        PhotoFixture.Write(number, photos);
        Open();
        Assert.Equal(hasPhoto, Album.HasPhoto);
        Assert.Equal(hasPhoto, Album.shareHolder.Shown);
        Assert.Equal(!hasPhoto, Album.image_noPhotos.Shown);
        Assert.Equal(!hasPhoto, Album.howToTextHolder.Shown);
        Assert.False(Album.leftArraow.Shown || Album.rightArrow.Shown || Album.paginationHoles.Shown);
        if (hasPhoto)
            Assert.Equal(photos.Where(n => n <= number).Max(), InView());

        // Without a photo in view the buttons that act on one do nothing.
        if (!hasPhoto)
        {
            Assert.NotEmpty(Album.howToTXT_1.Text);
            Assert.NotEmpty(Album.howToTXT_2.Text);
            // The clicks must leave no shared file and no copy, and the delete button must not
            // close the album as it does after the last photo.
            foreach (var button in new[] { ShareScreenDialog.DeleteButton, "DefaultButton", "InstagramButton" })
                Click(button);
            Assert.False(Engine.Files.Exists(Communication.SharedPhoto));
            Assert.False(Engine.Files.Exists(PhotoSharing.CopyOf(number)));
            Assert.True(AlbumOpen);
        }
    }

    [Fact]
    public void Throwing_away_the_last_photo_closes_the_album_back_to_the_profile_and_the_next_is_number_one()
    {
        PhotoFixture.Write(1, 1);
        // This flag sends the player back to the profile page when the album closes, and closing
        // clears it so that it does not affect a later visit.
        Constants.screenShotScreenFromProfilePage = true;
        Open();
        Click(ShareScreenDialog.DeleteButton);
        Assert.False(AlbumOpen);
        Assert.Equal(ScreenSlot.ProfilePage, UltimateController._instance.fullScreenController.OpenSlot);
        Assert.False(Constants.screenShotScreenFromProfilePage);
        Assert.Equal(0, Newest);
        Assert.Equal(1, PhotoFiles.Claim());
    }

    [Fact]
    public void A_share_stamps_the_photo_in_view_and_tells_where_and_the_photo_app_copy_is_made_once()
    {
        PhotoFixture.Write(2, 1, 2);
        Open();
        // Moving to the older photo shows that the share takes the one in view: photo 1 is 16
        // pixels high, the newest would be 32.
        Click(ShareScreenDialog.OlderButton);
        Click("InstagramButton");
        // The copy for the photo app has the same bytes as the photo; the stamp goes only onto the
        // shared file, whose height it leaves unchanged.
        var copy = Engine.Files.Read(PhotoSharing.CopyOf(1));
        Assert.Equal(Engine.Files.Read(PhotoFiles.NameOf(1)), copy);
        using (var stamped = SKBitmap.Decode(Engine.Files.Read(Communication.SharedPhoto)))
            Assert.Equal(16, stamped.Height);
        Assert.True(Album.shareNote.Parent!.Shown);
        Assert.Equal(ScriptableText.Of(Texts.AlbumShareSaved).textData, Album.shareNote.Text);

        // Marker bytes take the place of the copy, so a second click that wrote it again would be
        // noticed.
        Engine.Files.Write(PhotoSharing.CopyOf(1), [1, 2, 3]);
        Click("InstagramButton");
        Assert.Equal([1, 2, 3], Engine.Files.Read(PhotoSharing.CopyOf(1)));
        Assert.False(PhotoFiles.Exists(0) || Engine.Files.Exists(PhotoSharing.CopyOf(2)));

        // The stamped copy of the last share goes when the album opens again.
        Album.ClickOn2DObject(ShareScreenDialog.CloseName);
        Open();
        Assert.False(Engine.Files.Exists(Communication.SharedPhoto));
    }

    [Fact]
    public void Photos_that_are_no_pictures_are_passed_by_and_a_share_of_one_is_not_told_as_ready()
    {
        PhotoFixture.Write(3, 1, 2, 3);
        // Three bytes cannot be decoded as a picture, which leaves photo 2 as the only one to
        // show. The album passes by 3 on opening, and the older button comes round to 2 again.
        foreach (var broken in new[] { 1, 3 })
            Engine.Files.Write(PhotoFiles.NameOf(broken), [1, 2, 3]);
        Open();
        Assert.Equal(2, InView());
        Click(ShareScreenDialog.OlderButton);
        Assert.Equal(2, InView());

        // The file is spoilt while its picture is still in view, so the share fails on reading it.
        // The note appears all the same, with the text for failure.
        Engine.Files.Write(PhotoFiles.NameOf(2), [1, 2, 3]);
        Click("DefaultButton");
        Assert.False(Engine.Files.Exists(Communication.SharedPhoto));
        Assert.True(Album.shareNote.Parent!.Shown);
        Assert.Equal(ScriptableText.Of(Texts.AlbumShareFailed).textData, Album.shareNote.Text);
    }

    [Fact]
    public void From_the_profile_the_album_opens_on_the_newest_photo_and_closes_back_to_it()
    {
        PhotoFixture.Write(3, 1, 3);
        Hub.Router.TurnOnProfilePage();
        Game.Frames(2);
        Node.Find<ProfilePage>("1.ProfilePage")!.ClickOn2DObject("FromProfilePhotoGalleryButton");
        Game.Frames(2);
        Assert.Equal(3, InView());
        // The profile page is closed while the album is open, so finding it open after OnBack
        // means that it was brought back.
        Assert.Null(UltimateController._instance.fullScreenController.OpenSlot);
        Album.OnBack();
        Game.Frames(2);
        Assert.False(AlbumOpen);
        Assert.Equal(ScreenSlot.ProfilePage, UltimateController._instance.fullScreenController.OpenSlot);
        Assert.False(Constants.screenShotScreenFromProfilePage);
    }
}

/// <summary>Photo files of those numbers, each a picture whose height tells its number, and "Number" as given.</summary>
public static class PhotoFixture
{
    /// <summary>
    /// The number is stored as given and not worked out from the files, so a test can store one
    /// that matches no photo. Photo numbers start at 1, because 0 would ask for a bitmap without
    /// pixels.
    /// </summary>
    public static void Write(int number, params int[] numbers)
    {
        foreach (var n in numbers)
        {
            // Photo 5 becomes 45 by 80 pixels, and PNG keeps that size exactly, so dividing the
            // height by 16 gives the number back.
            using var bitmap = new SKBitmap(9 * n, 16 * n);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            Engine.Files.Write(PhotoFiles.NameOf(n), png.AsSpan());
        }
        PlayerPrefs.SetInt(PhotoFiles.NumberKey, number);
    }
}
