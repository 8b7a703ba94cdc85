namespace Zulidance.Game;

/// <summary>
/// The page of the show's photo after the trophy: the newest photo, stuck in with paper corners, and a button to
/// share it. The show's photo takes its place as soon as it is there; with no photo at all, Zuli takes her bow.
/// </summary>
public sealed class ShowFinishedDialog : ClickHandler
{
    public const string NodeName = "ShowFinishedDialog",
        ShareButton = "ShareButton";

    /// <summary>The show's photo stands this tall, before the page is scaled into the window.</summary>
    public const float PhotoHeight = 970;

    const float PageScale = 0.6f;

    public PhotoPage page = null!;
    public Node bow = null!,
        shareButton = null!,
        caption = null!;
    public Label shareNote = null!;

    /// <summary>"Number" when the page was shown.</summary>
    public int number;

    /// <summary>The number of the photo shown.</summary>
    public int currentlyShown;

    public bool setFirstTimeOnly;

    public static Node Build()
    {
        var panel = new ShowFinishedDialog { page = PhotoPage.Build("ShowPhoto", PhotoHeight) };
        return Group(
                NodeName,
                Group(
                        "Page",
                        panel.page.Node,
                        Celebrated(Portrait(Mood.Happy, 380)).Scaled(1 / PageScale).As(out panel.bow)
                    )
                    .Scaled(PageScale)
                    .Turned(-2)
                    .At(-175, -10),
                Text(Texts.ShowRewardBow, 46, 330, 330).At(200, -150).As(out panel.caption),
                RoundButton(ShareButton, "share", Tone.Go, 180)
                    .With(Motion.Pulse())
                    .At(200, 150)
                    .As(out panel.shareButton),
                PhotoSharing.Note(out panel.shareNote, 740).At(0, 230)
            )
            .With(panel);
    }

    protected override void OnEnabled()
    {
        Hub.LogOnce("ftu1_72", "ftu1_72_tut_performance_share_imp");
        shareNote.Parent!.Shown = false;
        ShowNewest();
        setFirstTimeOnly = true;
    }

    protected override void OnDisabled()
    {
        setFirstTimeOnly = false;
        page.Clear();
    }

    /// <summary>Shows the newest photo; the theatre's photo taker calls it again when the show's photo is there.</summary>
    public void ShowNewest()
    {
        number = PlayerPrefs.GetInt(PhotoFiles.NumberKey);
        var newest = AlbumPages.NewestFrom(number);
        var shown = newest is { } found && (page.Shown == found || page.Show(found));
        currentlyShown = shown ? newest!.Value : number;
        page.Node.Shown = shareButton.Shown = shown;
        bow.Shown = !shown;
        // Beside her bow the words stand in the middle; above the share button when there is a photo.
        caption.Y = shown ? -150 : 0;
    }

    public override void ClickOn2DObject(string name)
    {
        if (name is ShareButton or CloseButtonName)
            Hub.LogOnce("ftu1_73", "ftu1_73_tut_performance_share_click");
        if (name == ShareButton && page.Shown == currentlyShown && PhotoFiles.Exists(currentlyShown))
            Run(PhotoSharing.Share(PhotoSharing.Anywhere, currentlyShown, shareNote));
    }
}
