namespace Zulidance.Game;

/// <summary>
/// The photo album: a scrapbook that opens on the newest photo and turns its pages to the older and newer ones,
/// round and round. The photo shown can be thrown away or shared. Without photos it shows how to take one.
/// </summary>
public sealed class ShareScreenDialog : Window
{
    public const string Name = "2.ShareScreenDialog",
        OlderButton = "ScreenshotButtonLeft",
        NewerButton = "ScreenshotButtonRight",
        DeleteButton = "DeleteButton",
        CloseName = "xButton";

    /// <summary>The album's photos stand this tall.</summary>
    public const float PhotoHeight = 1300;

    const float PageY = -20,
        TurnSeconds = 0.45f,
        TurnAway = 1150;

    /// <summary>More photos than this share the last dot.</summary>
    const int Dots = 9;

    public PhotoPage page1 = null!,
        page2 = null!;
    public Node image_noPhotos = null!,
        leftArraow = null!,
        rightArrow = null!,
        paginationHoles = null!,
        shareHolder = null!,
        howToTextHolder = null!;
    public Label howToTXT_1 = null!,
        howToTXT_2 = null!,
        shareNote = null!;
    Sprite[] dots = [];

    /// <summary>The newest number when the album opened: the pages never turn past it.</summary>
    public int number;

    /// <summary>The number of the photo shown.</summary>
    public int currentlyShown;

    /// <summary>Whether the first page is the one in view.</summary>
    public bool showPrimary = true;

    public bool setFirstTimeOnly;

    /// <summary>Whether a photo is in view, for the buttons that act on it.</summary>
    public bool HasPhoto => Visible.Shown == currentlyShown && PhotoFiles.Exists(currentlyShown);

    PhotoPage Visible => showPrimary ? page1 : page2;

    PhotoPage Hidden => showPrimary ? page2 : page1;

    public static Node Build()
    {
        var album = new ShareScreenDialog
        {
            page1 = PhotoPage.Build("Photo1", PhotoHeight),
            page2 = PhotoPage.Build("Photo2", PhotoHeight),
            dots = [.. Enumerable.Range(0, Dots).Select(_ => Picture("album/dot").Sized(30, 30))],
        };
        var empty = PhotoPage.Build("NoPhotos", PhotoHeight);
        empty.picture.Picture = "album/empty";
        return Modal(
            Name,
            album,
            Group(
                    "Album",
                    Picture("album/book"),
                    Group(
                            "Pages",
                            empty
                                .Node.Holding(
                                    Column(
                                            14,
                                            Text("", 60, 620, 160).As(out album.howToTXT_1),
                                            Picture("ui/round-plain").Fitted(190).Holding(Icon("camera", 110)),
                                            Text("", 60, 620, 240).As(out album.howToTXT_2)
                                        )
                                        .At(0, 300)
                                        .As(out album.howToTextHolder)
                                )
                                .Turned(-1.5f)
                                .As(out album.image_noPhotos),
                            album.page2.Node,
                            album.page1.Node
                        )
                        // A page turned away slides out of the book's paper, not over its cover.
                        .Sized(920, 1700)
                        .Set(pages => pages.ClipsChildren = true)
                        .At(0, PageY),
                    RoundButton(OlderButton, "left", Tone.Pink, 140).At(-455, PageY).As(out album.leftArraow),
                    RoundButton(NewerButton, "right", Tone.Pink, 140).At(455, PageY).As(out album.rightArrow),
                    Row(14, album.dots).At(0, 700).As(out album.paginationHoles),
                    Row(
                            26,
                            [
                                RoundButton(DeleteButton, "bin", Tone.Plain, 140),
                                Area(30, 140),
                                .. PhotoSharing.Buttons(PhotoSharing.Ways, 140),
                            ]
                        )
                        .At(0, 800)
                        .As(out album.shareHolder),
                    PhotoSharing.Note(out album.shareNote).At(0, 520),
                    Ribbon(Text(Texts.AlbumTitle, 64, 520, 100)).At(0, -840),
                    CloseButton(CloseName).At(440, -850)
                )
                .With(Motion.PopIn())
        );
    }

    protected override void OnEnabled()
    {
        Engine.Files.Delete(Communication.SharedPhoto);
        shareNote.Parent!.Shown = false;
        showPrimary = true;
        number = PlayerPrefs.GetInt(PhotoFiles.NumberKey);
        // It opens on the newest photo, whether one was just taken or the player came to look.
        page1.Clear();
        page2.Clear();
        var newest = AlbumPages.NewestFrom(number);
        // One that can't be read is passed by.
        while (newest is { } candidate && !page1.Show(candidate))
            newest = AlbumPages.NewestFrom(candidate - 1);
        currentlyShown = newest ?? number;
        Place(page1, 0, shown: newest is not null, turn: Tilt(currentlyShown));
        Place(page2, 0, shown: false);
        var more = newest is { } n && AlbumPages.Older(n, number) is not null;
        ShowPager(more);
        shareHolder.Shown = newest is not null;
        ShowHowTo(newest is null);
        image_noPhotos.Shown = newest is null;
        setFirstTimeOnly = true;
    }

    protected override void OnDisabled()
    {
        setFirstTimeOnly = false;
        // A shut album keeps no photo's pixels.
        page1.Clear();
        page2.Clear();
    }

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case OlderButton:
                Hub.Sound.PlaySound(Sounds.Swish);
                Turn(older: true);
                break;
            case NewerButton:
                Hub.Sound.PlaySound(Sounds.Swish);
                Turn(older: false);
                break;
            case DeleteButton when HasPhoto:
                if (!Delete(currentlyShown))
                    return;
                Turn(older: true);
                Hub.Sound.PlaySound(Sounds.Click);
                break;
            case CloseName:
                Back();
                break;
            default:
                if (PhotoSharing.Of(name) is { } way && HasPhoto)
                    Run(PhotoSharing.Share(way, currentlyShown, shareNote));
                break;
        }
    }

    protected override void Back()
    {
        if (Constants.screenShotScreenFromProfilePage)
        {
            Constants.screenShotScreenFromProfilePage = false;
            Hub.Router.TurnOnProfilePage();
        }
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Router.TurnOffAllDialogs();
    }

    static bool Delete(int photo)
    {
        try
        {
            Engine.Files.Delete(PhotoFiles.NameOf(photo));
            return true;
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            Log.Warning("The photo could not be thrown away: " + problem.Message);
            return false;
        }
    }

    /// <summary>Turns to the next older or newer photo that is still there, and checks what is left.</summary>
    void Turn(bool older)
    {
        if (Next(older) is not { } found)
        {
            ShowPager(false);
            CountCheck();
            return;
        }
        currentlyShown = found;
        var (leaving, coming) = (Visible, Hidden);
        showPrimary = !showPrimary;
        // Older photos come in from the left, as pages turned back; newer ones from the right.
        var side = older ? -1 : 1;
        Place(coming, side * TurnAway, shown: true, turn: side * 12);
        // The page in view lies on top.
        coming.Node.Parent!.Add(coming.Node);
        coming
            .Node.Tween()
            .Unscaled()
            .MoveTo(new(0, 0), TurnSeconds, Ease.Out)
            .TurnTo(Tilt(found), TurnSeconds, Ease.Out);
        leaving
            .Node.Tween()
            .Unscaled()
            .MoveTo(new(-side * TurnAway, 0), TurnSeconds, Ease.In)
            .TurnTo(-side * 12, TurnSeconds, Ease.In)
            .Finally(() => leaving.Node.Shown = false);
        CountCheck();
    }

    /// <summary>The next photo that can be shown, now on the hidden page; one that can't be read is passed by.</summary>
    int? Next(bool older)
    {
        var from = currentlyShown;
        for (var tries = 0; tries <= number; tries++)
        {
            var next = older ? AlbumPages.Older(from, number) : AlbumPages.Newer(from, number);
            if (next is not { } found || found == currentlyShown)
                return null;
            if (Hidden.Show(found))
                return found;
            from = found;
        }
        return null;
    }

    /// <summary>
    /// Counts the photos left and stores the newest one's number as the newest; with none left the album closes.
    /// </summary>
    void CountCheck()
    {
        var stored = PlayerPrefs.GetInt(PhotoFiles.NumberKey);
        var left = AlbumPages.All(Math.Max(stored, number));
        if (stored < 0 || left.Count <= 1)
        {
            ShowPager(false);
            shareHolder.Shown = left.Count > 0;
            ShowHowTo(false);
        }
        else
            ShowPager(true);
        AlbumPages.StoreNewest(Math.Max(stored, number));
        // Closed by the last photo going, it goes back the way the cross would.
        if (left.Count == 0)
            Back();
    }

    void ShowPager(bool shown)
    {
        leftArraow.Shown = rightArrow.Shown = paginationHoles.Shown = shown;
        if (!shown)
            return;
        var photos = AlbumPages.All(number);
        var at = Math.Min(Math.Max(photos.IndexOf(currentlyShown), 0), Dots - 1);
        foreach (var (i, dot) in dots.Index())
        {
            dot.Shown = i < Math.Min(photos.Count, Dots);
            dot.Picture = i == at ? "album/dot-on" : "album/dot";
            dot.Size = new(i == at ? 40 : 30);
        }
        ((Grid)paginationHoles).Arrange();
    }

    /// <summary>Where the how-to text puts the camera's picture: Croatian's texts name it in a word of their own.</summary>
    public static string IconMarker(string language) => language == "Hrvatski" ? "{ikona}" : "{ikonica}";

    void ShowHowTo(bool shown)
    {
        var parts = ScriptableText.Of(Texts.AlbumHowTo).textData.Split(IconMarker(Languages.Stored));
        howToTXT_1.Text = parts[0].Trim();
        howToTXT_2.Text = parts.Length > 1 ? parts[1].Trim() : "";
        howToTextHolder.Shown = shown;
    }

    /// <summary>Photos are stuck in a little askew, one way and the other by turns, as by hand.</summary>
    static float Tilt(int photo) => photo % 2 == 0 ? 1.2f : -1.2f;

    static void Place(PhotoPage page, float x, bool shown, float turn = 0)
    {
        page.Node.StopTween();
        page.Node.Position = new(x, 0);
        page.Node.Rotation = turn;
        page.Node.Shown = shown;
    }
}
