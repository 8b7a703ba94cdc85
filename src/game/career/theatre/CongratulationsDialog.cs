namespace Zulidance.Game;

/// <summary>
/// The curtain call: the show's trophy grows out of fireworks, the show is counted and the invitation spent as the
/// window opens, a tap turns to the show's photo, and continue ends the theatre visit. Thirty shows earn thirty trophies;
/// later shows only spend their invitation.
/// </summary>
public sealed class CongratulationsDialog : StageDialog
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string ContinueButton = "ContinueButton";
    }

    public const string Name = "CongratulationsDialog",
        CurrentShowKey = "CurrentShow",
        CompletedShowsKey = "CompletedShows",
        FirstContinueKey = "TheatreCongratDialogFirstTimeEntered",
        FirstAwardKey = "TheatreAwardFirstTimeEntered";

    /// <summary>The shows that earn a trophy; the career is complete after the last.</summary>
    public const int TrophyShows = 30;

    /// <summary>What a show costs the needs that it tires.</summary>
    const int Tiredness = 50;

    const float ZoomSeconds = 0.5f;

    public Sprite trophy = null!;
    public Label showNumberTXT = null!,
        plaqueTXT = null!;

    /// <summary>How large the trophy stands, and where its plaque is, from its middle.</summary>
    const float TrophySize = 1.6f,
        PlaqueAt = 108 * TrophySize;
    public Node miscObj = null!,
        effectObj = null!,
        screenShotDialog = null!,
        tapToContinue = null!;
    public Particles[] fireworks = [];

    static readonly string[] Tiers = ["bronze", "silver", "gold"];

    /// <summary>The trophy pictures, entry i for the show performed when i shows are complete.</summary>
    public static readonly string[] trophyImages =
    [
        .. Enumerable.Range(0, TrophyShows).Select(i => "theatre/trophies/" + Tiers[i * Tiers.Length / TrophyShows]),
    ];

    public bool allowClick;

    /// <summary>This opening counted the last trophy show: the game's end is celebrated on the way out.</summary>
    public bool completedTheCareer;

    bool leaving;

    public static Node Build(out StageDialog dialog)
    {
        var self = new CongratulationsDialog();
        dialog = self;
        self.fireworks = [.. Enumerable.Range(0, 3).Select(_ => Kit.Fireworks())];
        return Dialog(
            Name,
            self,
            Texts.ShowRewardTitle,
            Area(
                760,
                680,
                Group(
                        "Trophy",
                        Group(
                                "Effect",
                                Picture("ui/rays").Fitted(720).At(0, -80).With(Motion.Spin()),
                                Twinkles(700, 520)
                            )
                            .As(out self.effectObj),
                        new Sprite(trophyImages[0])
                            .At(0, -80)
                            .As(out self.trophy)
                            .Holding(Text("", 36, 120).At(0, PlaqueAt).As(out self.plaqueTXT)),
                        Group("Fireworks", self.fireworks),
                        Text("", 46, 640).At(0, 225).As(out self.showNumberTXT),
                        Text(Texts.TapToContinue, 40, 600).At(0, 295).With(Motion.Float()).As(out self.tapToContinue)
                    )
                    // The whole trophy page takes the tap that turns to the photo.
                    .Sized(760, 680)
                    .Tappable()
                    .As(out self.miscObj),
                ShowFinishedDialog.Build().Hidden().As(out self.screenShotDialog)
            ),
            Button(Buttons.ContinueButton, Texts.Continue, Tone.Go)
        );
    }

    public override void OnBack() => Window.BackClosesAd();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        allowClick = leaving = completedTheCareer = false;
        tapToContinue.Shown = false;
        Hub.Services?.RequestNativeRate();
        UltimateController._instance.itemsController.InvitationNumberDecreased();
        if (Constants.currentShow >= TrophyShows)
        {
            miscObj.Shown = false;
            screenShotDialog.Shown = true;
        }
        else
        {
            trophy.Picture = trophyImages[Constants.currentShow];
            CountTheShow();
            showNumberTXT.Text = ScriptableText
                .Of(Texts.ShowRewardNumber)
                .textData.Replace("[X]", Decimal(Constants.currentShow), StringComparison.Ordinal)
                .Replace("[Y]", Decimal(TrophyShows), StringComparison.Ordinal);
            completedTheCareer = Constants.currentShow == TrophyShows;
            screenShotDialog.Shown = effectObj.Shown = false;
            miscObj.Shown = true;
            trophy.Size = trophy.NaturalSize * TrophySize;
            plaqueTXT.Text = Decimal(Constants.currentShow);
            trophy.Scale = effectObj.Scale = new(0);
            effectObj.Shown = true;
            Run(ZoomTrophy());
            Hub.Missions?.MissionCompleted(MissionsMainController.missionName.Mission48_Receive_20_trophies, 1);
        }
        Hub.LogOnce("ftu1_70", "ftu1_70_tut_performance_diploma_imp");
    }

    /// <summary>
    /// Saved at once, so that a show counts even if the game is left on this window. The map's first glide to the
    /// stage ends with the first show rather than with the first visit: a player who leaves before dancing it is led
    /// back past a gate that a newcomer can't yet open.
    /// </summary>
    static void CountTheShow()
    {
        PlayerPrefs.SetString(MainShowController.TutorialKey, "passed");
        Constants.currentShow++;
        PlayerPrefs.SetInt(CurrentShowKey, Constants.currentShow);
        Constants.completedShow++;
        PlayerPrefs.SetInt(CompletedShowsKey, Constants.completedShow);
        Hub.Services?.FirebaseLog("nastup_done_" + Decimal(Constants.currentShow));
    }

    IEnumerable<Wait> ZoomTrophy()
    {
        yield return 0.2f;
        Run(Bursts());
        for (var t = 0f; t < 1; t += Engine.Time.Delta / ZoomSeconds)
        {
            var s = Math.Clamp(Ease.Smooth.At(t), 0, 1);
            trophy.Scale = effectObj.Scale = new(s);
            yield return Wait.Frame;
        }
        trophy.Scale = effectObj.Scale = new(1);
        trophy.Tween().ScaleTo(1.06f, 0.9f, Ease.Smooth).ScaleTo(1, 0.9f, Ease.Smooth);
        yield return 1f;
        allowClick = true;
        tapToContinue.Shown = true;
    }

    /// <summary>Three loud bursts with the trophy, then quieter ones while it shows.</summary>
    IEnumerable<Wait> Bursts()
    {
        for (var n = 0; miscObj.Shown; n++)
        {
            if (n < 3)
                Hub.Sound.PlaySound(Sounds.Fireworks);
            var rocket = fireworks[n % fireworks.Length];
            var random = Engine.Whimsy;
            // Left and right of the trophy by turns, so that it never hides a burst.
            var side = n % 2 == 0 ? -1 : 1;
            rocket.Source = new(side * random.Between(170, 300), random.Between(-300, 40));
            rocket.Emit(n < 3 ? 34 : 22);
            yield return n < 2 ? 0.5f : random.Between(0.6f, 1.1f);
        }
    }

    public override void ClickOn2DObject(string name)
    {
        if (leaving)
            return;
        if (allowClick)
        {
            allowClick = false;
            tapToContinue.Shown = false;
            Run(SwitchToThePhoto());
            Hub.LogOnce("ftu1_71", "ftu1_71_tut_performance_diploma_click");
        }
        else if (name is Buttons.ContinueButton or CloseButtonName)
            QuitDialogAndLoadMap();
    }

    IEnumerable<Wait> SwitchToThePhoto()
    {
        yield return 0.5f;
        if (!PlayerPrefs.HasKey(FirstAwardKey))
        {
            PlayerPrefs.SetString(FirstAwardKey, "passed");
            Hub.Services?.FirebaseLog("Tutorial_Step_25_click_award");
        }
        miscObj.Shown = false;
        screenShotDialog.Shown = true;
    }

    /// <summary>
    /// The visit ends: the experience is spent and the show tires her. The first show asks for a rating, whose flow
    /// ends on the map; without one, and after every later show, the map comes at once.
    /// </summary>
    public void QuitDialogAndLoadMap()
    {
        leaving = true;
        PlayerPrefs.SetInt(AcademyController.ExperienceKey, 0);
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Music.PlaySelectedGroup_FadeOut(1, 1, true);
        Hub.Needs.DecreaseEnergy_Bathroom(Tiredness);
        Hub.Needs.DecreaseEnergy_Bedroom(Tiredness);
        Hub.Needs.DecreaseEnergy_Kitchen(Tiredness);
        Hub.Services?.FirebaseLog("map_theatre_izlaz");
        if (completedTheCareer && Hub.Router.HasDialog(DialogSlot.GameCompleted))
        {
            Node.Shown = false;
            Hub.Router.TurnOnGameCompletedDialog();
            ToMapWhenClosed();
        }
        else
            Leave();
    }

    /// <summary>The game-completed window is the router's; the map follows when it closes.</summary>
    void ToMapWhenClosed()
    {
        Job? watch = null;
        watch = Every(
            0.1f,
            () =>
            {
                if (UltimateController._instance.dialogController.OpenSlot == DialogSlot.GameCompleted)
                    return;
                watch?.Cancel();
                Leave();
            }
        );
    }

    void Leave()
    {
        if (PlayerPrefs.HasKey(FirstContinueKey))
        {
            AcademyController.CountExit("theatre_exit");
            LoaderMedium.Route(Scenes.Map);
            return;
        }
        PlayerPrefs.SetString(FirstContinueKey, "passed");
        Constants.theatreEnteredFirstTime = true;
        Hub.LogOnce("ftu1_74", "ftu1_74_tut_performance_congrats_imp");
        Hub.LogOnce("ftu1_75", "ftu1_75_tut_performance_congrats_click");
        if (Hub.Services is not { } services || !Hub.Router.HasDialog(DialogSlot.Rate1))
        {
            LoaderMedium.Route(Scenes.Map);
            return;
        }
        services.FirebaseLog("Tutorial_Step_26_click_continue");
        services.NativeRateGameDialog();
        Node.Shown = false;
        Log.Info("show rate dialog!");
    }
}
