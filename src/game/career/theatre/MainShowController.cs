namespace Zulidance.Game;

/// <summary>
/// The theatre's rules: the programme that the player builds from the catalogue, the dialogs that sell moves and
/// places, and the show that Zuli then dances, from the closed curtains to her bow.
/// </summary>
public sealed partial class MainShowController : ClickHandler
{
    public const string MoveName = "DanceMove",
        SlotName = "Position",
        ShownSelectTutorialKey = "ShownTheatreSelectMoveTutorial",
        HandTutorialKey = "HandTutorial_DanceMoves",
        ProgrammeDoneKey = "TheatreAnimationsClicked",
        ShownStartTutorialKey = "ShownTheatreStartTutorial",
        SpecialOfferKey = "TheatreSpecialOfferBought";

    /// <summary>The "DanceMove" values beside the moves' own: curtains up, the bow, and rest after a preview.</summary>
    public const int CurtainPose = 0,
        ClosingPose = 21,
        PreviewEnded = 22;

    /// <summary>The theatre's own dialogs, by their place in <see cref="dialogs"/>.</summary>
    public const int QuitDialog = 0,
        BuySlotDialog = 1,
        BuyMoveDialog = 2,
        WeekendOfferDialog = 3,
        ReachToUnlockDialog = 4,
        UnlockAtLevelDialog = 5,
        RewardDialog = 6,
        UnlockNowOrOfferDialog = 7,
        SelectMovesDialog = 8;

    static readonly (string Key, string Event)[] PlacementEvents =
    [
        ("ftu1_56", "ftu1_56_tut_performance_figure1_imp"),
        ("ftu1_57", "ftu1_57_tut_performance_figure1_click"),
        ("ftu1_58", "ftu1_58_tut_performance_figure2_imp"),
        ("ftu1_59", "ftu1_59_tut_performance_figure2_click"),
        ("ftu1_60", "ftu1_60_tut_performance_figure3_imp"),
        ("ftu1_61", "ftu1_61_tut_performance_figure3_click"),
        ("ftu1_62", "ftu1_62_tut_performance_figure4_imp"),
        ("ftu1_63", "ftu1_63_tut_performance_figure4_click"),
    ];

    public required Camera HUDCamera;
    public required AvailableMovesPanel availableMovesPanel;
    public required SelectedMovesPanel selectedMovesPanel;
    public required Node[] moveButtons;

    /// <summary>One copy of each move's picture, which flies from the catalogue into a place.</summary>
    public required Node[] animatedDanceMoveHolder;
    public required Node[] selectedMovesHolder;
    public required Func<Particles> followParticles;
    public required Node flightLayer;

    public required Animator ballerinaAnimator;
    public required Node[] selectDanceMoveTutorial_handPointer;
    public required Node startButtonOBJ,
        startButtonTutorial_handPointer,
        specialOfferButton;

    /// <summary>Entries that this game has no window for yet are null, and stay closed.</summary>
    public required Node?[] dialogs;

    /// <summary>The theatre's own photo taker, which takes the show's photo.</summary>
    public TheatreScreenShotController? theatreScreenShotController;

    /// <summary>The show order: the moves of the filled places, in place order.</summary>
    public readonly List<int> selectedMoves = [];
    public int[]? selectedMovesMapArray;
    public int counter,
        tempCounter,
        logCounter = 1;
    public bool allowNextPreview = true;

    Job? tutorialOnce,
        previewEnd;

    protected override Node Scope => HUDCamera;

    /// <summary>A programme can be started once every owned place holds a move.</summary>
    bool ProgrammeComplete => counter >= selectedMovesPanel.ReturnNumberOfBoughtSlots();

    public override void ClickOn2DObject(string name)
    {
        if (Constants.fullScreenActive || Constants.dialogActive || blockClick)
            return;
        if (name == TheatreScene.Buttons.MapButton)
        {
            Hub.Sound.PlaySound(Sounds.WindowOpens);
            TurnOnDialog(QuitDialog);
        }
        else if (name == TheatreScene.Buttons.SpecialOfferButton)
        {
            Hub.Sound.PlaySound(Sounds.WindowOpens);
            TurnOnDialog(WeekendOfferDialog);
        }
        else if (NumberIn(name, MoveName, TheatreCatalogue.MoveCount) is { } move)
            OnDanceMoveClicked(move);
        else if (name == TheatreScene.Buttons.StartButton)
            StartShow();
        else if (NumberIn(name, SlotName, TheatreCatalogue.SlotCount) is { } slot)
            OnPositionClicked(slot, name);
    }

    public void OnDanceMoveClicked(int n) => OnDanceMoveClicked(n, into: null);

    /// <summary>A tap on a move, or a move dropped on a place.</summary>
    void OnDanceMoveClicked(int n, int? into)
    {
        if (selectDanceMoveTutorial_handPointer[0].Shown)
        {
            tutorialOnce?.Cancel();
            selectDanceMoveTutorial_handPointer[0].Shown = false;
        }
        var catalogue = availableMovesPanel;
        if (catalogue.IsDanceMovePremium(n) && !PremiumGranted(n))
        {
            OpenChest(n);
            return;
        }
        if (catalogue.IsDanceMoveUnlocked(n))
        {
            catalogue.BuyDanceMove(n);
            Hub.Sound.PlaySound(Sounds.WindowOpens);
            TurnOnDialog(BuyMoveDialog);
        }
        else if (catalogue.IsDanceMoveLocked(n))
        {
            Constants.unlockDanceMoveAtLevel = n;
            catalogue.BuyDanceMove(n);
            Hub.Sound.PlaySound(Sounds.WindowOpens);
            TurnOnDialog(specialOfferButton.Shown ? UnlockNowOrOfferDialog : UnlockAtLevelDialog);
        }
        else
            Place(n, into);
    }

    static bool PremiumGranted(int n) =>
        PlayerPrefs.HasKey(SpecialOfferKey)
        || PlayerPrefs.HasKey(
            n == TheatreCatalogue.LuxuryMove ? AvailableMovesPanel.UnlockedLuxury : AvailableMovesPanel.UnlockedRoyal
        );

    /// <summary>A treasure dance not yet granted: the chest that holds it, or a note about it.</summary>
    void OpenChest(int n)
    {
        var chest = n == TheatreCatalogue.LuxuryMove ? DialogSlot.LuxuryChest : DialogSlot.RoyalChest;
        if (Hub.Router.HasDialog(chest))
        {
            if (n == TheatreCatalogue.LuxuryMove)
                Hub.Router.TurnOnLuxuryChestDialog();
            else
                Hub.Router.TurnOnRoyalChestDialog();
        }
        else
        {
            Hub.Sound.PlaySound(Sounds.WindowOpens);
            TurnOnDialog(PremiumNote);
        }
    }

    /// <summary>Puts an owned move into the programme: into the given place, or else the first empty owned one.</summary>
    void Place(int n, int? into)
    {
        if (ProgrammeComplete)
            return;
        if (!PlayerPrefs.HasKey(HandTutorialKey))
        {
            foreach (var pointer in selectDanceMoveTutorial_handPointer)
                pointer.Shown = false;
            if (counter + 1 <= 3)
                selectDanceMoveTutorial_handPointer[counter + 1].Shown = true;
            if (counter == 3)
            {
                PlayerPrefs.SetString(HandTutorialKey, "set");
                selectDanceMoveTutorial_handPointer[3].Shown = false;
            }
            foreach (var (key, name) in PlacementEvents)
                Hub.LogOnce(key, name);
        }
        Hub.Sound.PlaySound(Sounds.Click);
        if (!availableMovesPanel.IsDanceMovePreviewed(n))
        {
            availableMovesPanel.PreviewDanceMove(n);
            Hub.Missions?.MissionCompleted(
                MissionsMainController.missionName.Mission39_Show_10_different_dance_moves,
                1
            );
            Hub.Missions?.MissionCompleted(
                MissionsMainController.missionName.Mission49_Show_15_different_dance_moves,
                1
            );
            Hub.Missions?.MissionCompleted(MissionsMainController.missionName.Mission54_Show_all_dance_moves, 1);
        }

        selectedMovesMapArray ??= new int[selectedMovesPanel.slot.Count];
        var slot =
            into is { } wanted && selectedMovesPanel.IsDanceSlotBought(wanted) && selectedMovesMapArray[wanted] == 0
                ? wanted
                : selectedMovesPanel.FirstEmptyBoughtSlot() ?? -1;
        if (slot < 0)
            return;
        selectedMovesMapArray[slot] = 1;
        tempCounter = slot;

        var pulse = moveButtons[n].Children[0];
        pulse.Shown = false;
        pulse.Shown = true;
        // The icon shows at once, so that the order is right even before the flight lands.
        selectedMovesPanel.slot[slot].removeImage.Shown = true;
        AnimatedSelectedDancemove(slot, n, 2);
        selectedMoves.Insert(FilledBefore(slot), n);

        if (allowNextPreview)
        {
            ballerinaAnimator.SetInteger(MoveName, n + 1);
            previewEnd = After(ReturnAnimDuration(n), AllowNextPreview);
            allowNextPreview = false;
        }
        if (!PlayerPrefs.HasKey(ProgrammeDoneKey) && logCounter <= 4)
            Hub.Services?.FirebaseLog("Tutorial_Step_20_click_" + logCounter++ + "st_an");

        counter++;
        if (!ProgrammeComplete)
        {
            selectedMovesPanel.AnimateSlotsInTime(true);
            return;
        }
        SetStartButton(true);
        selectedMovesPanel.AnimateSlotsInTime(false);
        PlayerPrefs.SetString(ProgrammeDoneKey, "passed");
        if (PlayerPrefs.SetOnce(ShownStartTutorialKey, "shown"))
            startButtonTutorial_handPointer.Shown = true;
        else
            startButtonTutorial_handPointer.Shown = false;
    }

    /// <summary>How many places before this one hold a move: where its move stands in the show order.</summary>
    int FilledBefore(int slot) => selectedMovesMapArray!.Take(slot).Count(filled => filled == 1);

    void AllowNextPreview()
    {
        if (showStarted)
            return;
        ballerinaAnimator.SetInteger(MoveName, PreviewEnded);
        allowNextPreview = true;
    }

    /// <summary>The length of a move's dance, in seconds.</summary>
    public float ReturnAnimDuration(int move) =>
        ballerinaAnimator.Clips[availableMovesPanel.danceMove[move].clip].Seconds;

    /// <summary>The move's picture flies from its button into the place, trailing sparkles.</summary>
    void AnimatedSelectedDancemove(int slot, int move, float time)
    {
        var copy = animatedDanceMoveHolder[move];
        var origin = flightLayer.FromScreen(moveButtons[move].ToScreen(Vector2.Zero));
        var target = flightLayer.FromScreen(selectedMovesHolder[slot].ToScreen(Vector2.Zero));
        var trail = flightLayer.Add(followParticles().At(origin));
        copy.Position = origin;
        copy.Shown = true;
        Run(Flight());

        IEnumerable<Wait> Flight()
        {
            var rate = 4 / time;
            for (var t = 0f; t < 1; t += Engine.Time.Delta * rate)
            {
                var at = origin + (target - origin) * Math.Clamp(Ease.Smooth.At(t), 0, 1);
                copy.Position = trail.Position = at;
                yield return Wait.Frame;
            }
            copy.Shown = false;
            copy.Position = origin;
            var place = selectedMovesPanel.slot[slot];
            if (selectedMovesMapArray?[slot] == 1 && place.icons.All(icon => !icon.Shown))
                place.icons[move].Shown = true;
            trail.Emitting = false;
            After(1, trail.Destroy);
        }
    }

    public void OnPositionClicked(int n, string objName)
    {
        var row = selectedMovesPanel;
        if (row.IsDanceSlotUnlocked(n))
        {
            row.BuySlot(n);
            Hub.Sound.PlaySound(Sounds.WindowOpens);
            TurnOnDialog(BuySlotDialog);
            return;
        }
        if (row.IsDanceSlotLocked(n))
        {
            Constants.unlockSlotAtLevel = n;
            Hub.Sound.PlaySound(Sounds.WindowOpens);
            row.BuySlot(n);
            TurnOnDialog(ReachToUnlockDialog);
            return;
        }
        Hub.Sound.PlaySound(Sounds.Click);
        var place = row.slot[n];
        if (place.IsEmpty || selectedMovesMapArray is null)
            return;
        var removed = Array.FindIndex(place.icons, icon => icon.Shown);
        foreach (var icon in place.icons)
            icon.Shown = false;
        place.removeImage.Shown = false;
        moveButtons[Math.Max(removed, 0)].Children[0].Shown = false;
        var order = FilledBefore(n);
        selectedMovesMapArray[n] = 0;
        if (order < selectedMoves.Count)
            selectedMoves.RemoveAt(order);
        counter--;
        if (!ProgrammeComplete)
            SetStartButton(false);
    }

    public void TurnOnDialog(int d)
    {
        if (!DialogLayer.ShowOnly(dialogs, d))
            Log.Info("The theatre has no dialog " + d + " yet.");
    }

    public void TurnOffAllTheatreDialogs() => DialogLayer.HideAll(dialogs);

    /// <summary>The theatre's own dialog for a treasure dance, kept after the numbered ones.</summary>
    public const int PremiumNote = 9;

    public void SetStartButton(bool state)
    {
        startButtonOBJ.Get<StartButtonLook>()?.Show(state);
        if (state)
            Hub.LogOnce("ftu1_64", "ftu1_64_tut_performance_start_imp");
    }

    protected override void OnCreated() =>
        Node.Listen(nameof(TheatreSpecialOfferBought), _ => TheatreSpecialOfferBought());

    /// <summary>The store's all-moves purchase: every move and place is the player's.</summary>
    public void TheatreSpecialOfferBought()
    {
        availableMovesPanel.UnlockAllDanceMoves();
        selectedMovesPanel.UnlockAllSlots();
        TurnOffAllTheatreDialogs();
        specialOfferButton.Shown = false;
        PlayerPrefs.SetString(SpecialOfferKey, "bought");
    }
}
