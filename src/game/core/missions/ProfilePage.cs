/*
 * Lets the player rename Zuli, shows her portrait and how far her shows and missions have come,
 * and leads on to other pages. Build makes the page first, and the two progress cards then fill in
 * its bars and counts. Enabling the page reads the stored name and progress anew; the name is
 * written back when the player leaves. Before another page opens, a flag in Constants records
 * where the player came from. The portrait is chosen by its own component when that starts.
 */
namespace Zulidance.Game;

/// <summary>Zuli's page: her name, her level, her shows and her missions, and the ways to her other pages.</summary>
public sealed class ProfilePage : Window
{
    public const string NameKey = "AvatarName",
        DefaultName = "Zuli";
    public const int NameLimit = 15,
        AllShows = 30;
    const string EditButton = "EditNameButton",
        SettingsButton = "SettingsButton",
        PhotoButton = "FromProfilePhotoGalleryButton",
        TrophyButton = "FromProfileTrophyRoomButton",
        MissionsButton = "MissionsAndAchievementsButton",
        PerformanceButton = "MyPerformanceButton",
        BackButtonName = "BackFromProfileButton";
    const float BarWidth = 420;

    public required TextField nameInput;
    public required Label trophyRoomProgressTXT,
        achievementsProgressTXT;
    public required Sprite trophyRoomProgressImage,
        achievementsProgressImage;
    public required Node settingsButton,
        photoButton,
        trophyButton;

    /// <summary>
    /// Widths of an empty and of a full bar. The bar starts at -204, so a full one ends at 197.3,
    /// inside the gauge's right edge at 210.
    /// </summary>
    public float minScaleX = 61.17f,
        maxScaleX = 401.3f;

    public static Node Build()
    {
        // The null fields are set by the out arguments of ProgressCard below, before Build
        // returns; the page must exist first because they write into it.
        var page = new ProfilePage
        {
            nameInput = new TextField(60) { CharacterLimit = NameLimit }.Set(field => field.Color = Palette.Ink),
            trophyRoomProgressTXT = null!,
            achievementsProgressTXT = null!,
            trophyRoomProgressImage = null!,
            achievementsProgressImage = null!,
            settingsButton = RoundButton(SettingsButton, "gear", Tone.Plain, 150),
            photoButton = RoundButton(PhotoButton, "camera", Tone.Pink, 150),
            trophyButton = RoundButton(TrophyButton, "trophy", Tone.Cost, 150),
        };
        return FullScreen(
            "1.ProfilePage",
            page,
            Texts.ProfileTitle,
            BackButtonName,
            Group("Avatar").At(0, -575).With(ProfileAvatarController.Build(out var avatars)).Holding(avatars),
            Picture("ui/pill")
                .Sliced(52, 0)
                .Sized(640, 124)
                .At(-50, -360)
                .Holding(page.nameInput.Sized(540, 96).At(0, -4)),
            RoundButton(EditButton, "pencil", Tone.Go, 124).At(350, -360),
            LevelProgressListener.Build(560).At(0, -225),
            BallerinaTitle.Build().At(0, 45),
            ProgressCard(
                    PerformanceButton,
                    "stage",
                    Texts.ProfileShows,
                    out page.trophyRoomProgressImage,
                    out page.trophyRoomProgressTXT
                )
                .Holding(Picture("ui/round-plain").Fitted(96).Holding(Icon("right", 50)).At(380, 0))
                .Pressable(PerformanceButton)
                .At(0, 335),
            ProgressCard(
                    MissionsButton,
                    "trophy",
                    Texts.ProfileMissions,
                    out page.achievementsProgressImage,
                    out page.achievementsProgressTXT
                )
                .Holding(
                    Picture("ui/round-plain").Fitted(96).Holding(Icon("right", 50)).At(380, 0),
                    Badge(out var waiting).At(420, -90).As(out var badge)
                )
                .Pressable(MissionsButton)
                .With(new MissionsCompletedListener(badge, waiting))
                .At(0, 590),
            Row(60, page.settingsButton, page.photoButton, page.trophyButton).At(0, 840)
        );
    }

    public override void ClickOn2DObject(string name)
    {
        // The first switch stores the typed name for the buttons that leave the page and drops
        // unknown names; the second does the leaving. A new button that leaves must be listed in
        // both, or its click ends at the default case.
        switch (name)
        {
            case EditButton:
                Hub.Sound.PlaySound(Sounds.Click);
                nameInput.Focus();
                return;
            case BackButtonName or SettingsButton or PhotoButton or TrophyButton or MissionsButton or PerformanceButton:
                StoreName();
                break;
            default:
                return;
        }
        switch (name)
        {
            case BackButtonName:
                Hub.Sound.PlaySound(Sounds.Click);
                Hub.Router.TurnOnPreviousRoom();
                break;
            case SettingsButton:
                Constants.settingsFromProfilePage = true;
                Hub.Router.TurnOnSettingsDialog();
                Hub.Router.TurnOnPreviousRoom();
                break;
            case PhotoButton:
                Hub.Sound.PlaySound(Sounds.WindowOpens);
                Constants.screenShotScreenFromProfilePage = true;
                Hub.Router.TurnOnShareScreenDialog();
                Hub.Router.TurnOnPreviousRoom();
                break;
            // Each show danced brings a trophy: the shows' card leads to them as the trophy button does.
            case TrophyButton or PerformanceButton:
                Constants.trophyRoomFromProfilePage = true;
                Hub.Router.TurnOnTrophyRoom();
                break;
            case MissionsButton:
                // MissionsDialog.Back reads this flag to return here and then clears it, so it is
                // set before the screen opens.
                Constants.missionsFromProfilePage = true;
                Hub.Router.TurnOnMissions();
                break;
        }
    }

    protected override void Back()
    {
        // Leaves as the on-screen back button does; both ways must store the name, or an edit
        // would be lost.
        Hub.Sound.PlaySound(Sounds.Click);
        StoreName();
        Hub.Router.TurnOnPreviousRoom();
    }

    protected override void OnEnabled()
    {
        var name = PlayerPrefs.GetString(NameKey, DefaultName);
        // A stored name may be longer than the field allows, so it is cut to its first 15
        // characters.
        nameInput.Text = name.Length > NameLimit ? name[..NameLimit] : name;
        Fill(trophyRoomProgressImage, trophyRoomProgressTXT, Constants.currentShow, AllShows);
        Fill(
            achievementsProgressImage,
            achievementsProgressTXT,
            PlayerPrefs.GetInt(MissionsMainController.CompletedCountKey),
            MissionsMainController.missionControl.TotalNumberOfMissions()
        );
        var hub = UltimateController._instance;
        // A button is hidden when the hub has no dialog or screen for it to open.
        settingsButton.Shown = hub.dialogController.Has(DialogSlot.Settings);
        photoButton.Shown = hub.dialogController.Has(DialogSlot.ShareScreen);
        trophyButton.Shown = hub.fullScreenController.Has(ScreenSlot.TrophyRoom);
    }

    void Fill(Sprite bar, Label label, int done, int all)
    {
        // Each step adds an equal share of 401.3 - 61.17 = 340.13: 15 of 30 gives 61.17 + 170.07,
        // about 231.2. The count is clamped for the bar only, so 31 of 30 fills it while the label
        // reads 31/30.
        bar.Width = minScaleX + (maxScaleX - minScaleX) / all * Math.Clamp(done, 0, all);
        label.Text = $"{done}/{all}";
    }

    /// <summary>Keeps the typed name; a name wiped out gives her own back.</summary>
    void StoreName() =>
        PlayerPrefs.SetString(NameKey, string.IsNullOrWhiteSpace(nameInput.Text) ? DefaultName : nameInput.Text.Trim());

    static Sprite ProgressCard(string name, string icon, TextId caption, out Sprite bar, out Label count)
    {
        var card = Card(
                900,
                230,
                Picture("missions/medallion").Fitted(170).Holding(Icon(icon, 110).At(0, -4)).At(-330, 0),
                Text(caption, 52, 440).Aligned(TextAlign.Start).At(-10, -50),
                Gauge(BarWidth, out var fill).At(-20, 40),
                Text("", 46, 150).At(270, 40).As(out count)
            )
            .Named(name);
        (fill.Pivot, fill.X) = (new(0, 0.5f), -BarWidth / 2 + 6);
        // With its pivot at the left end, 6 inside the gauge (-210 + 6 = -204), the bar grows only
        // to the right when Fill changes its width.
        bar = fill;
        return card;
    }
}

/// <summary>Shows one of Zuli's portraits, the one that this run of the game picked.</summary>
public sealed class ProfileAvatarController(IReadOnlyList<Node> allAvatars) : Component
{
    /// <summary>
    /// Numbers the pictures from avatar0 to avatar3 and bounds the pick in OnStarted; a higher
    /// count needs a picture for each new number.
    /// </summary>
    public const int Count = 4;

    public static ProfileAvatarController Build(out Node[] avatars)
    {
        // The caller puts these same nodes on the page, while the component only switches them on
        // and off.
        avatars = [.. Enumerable.Range(0, Count).Select(n => Picture("profile/avatar" + n).Fitted(300))];
        return new(avatars);
    }

    protected override void OnStarted()
    {
        // Hiding them all first leaves just the picked one shown: a pick of 2 shows avatar2.
        foreach (var avatar in allAvatars)
            avatar.Shown = false;
        // A number from elsewhere that is out of range reads as none: the first portrait.
        allAvatars[Constants.currentProfileAvatar is >= 0 and < Count ? Constants.currentProfileAvatar : 0].Shown =
            true;
    }
}
