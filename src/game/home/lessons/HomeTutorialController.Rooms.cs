namespace Zulidance.Game;

// The rooms' lessons: what each room shows when it opens during the walk, and what its moments bring.
public sealed partial class HomeTutorialController
{
    /// <summary>The kitchen's own panel, and what of it the walk leaves out: the shelf, its arrows, the fridge.</summary>
    public required Node kitchenPanel;
    public required Node[] kitchenFurniture;

    /// <summary>How many foods the walk's plate holds.</summary>
    public required Label tutAmountTXT;

    /// <summary>She has been put in the tub during this lesson, and the sponge has made foam on her.</summary>
    public bool tubLessonBegun,
        tut_foam;
    bool showerHinted;

    static bool Lesson => Constants.tutorial || Constants.tutorialFromSettings;

    static bool Replay => Constants.tutorialFromSettings;

    public void RoomShown(int room)
    {
        if (!Lesson)
            return;
        switch (room)
        {
            case 0:
                SetTutorialButtons(0);
                jobs.Add(
                    After(
                        1,
                        () =>
                        {
                            if (!fillStarted[0] && Constants.currentRoom == 0)
                                CuddleAvatar_Tutorial(true);
                        }
                    )
                );
                break;
            case 1:
                KitchenShown();
                break;
            case 2:
                TurnOnTubCollider(true);
                TurnOffButtonHandPointer(1);
                Bathtub_Tutorial(!tubLessonBegun);
                SetTutorialButtonsGraphic(2);
                if (!Replay)
                    Hub.Services?.FirebaseLog("Tutorial_Step_04_bath");
                Hub.LogOnce("ftu1_21", "ftu1_21_bath_imp");
                break;
            case 3 when !Constants.sleeping:
                TurnOnLightsCollider(true);
                TurnOffButtonHandPointer(2);
                LightsOff_Tutorial(true);
                SetTutorialButtonsGraphic(3);
                if (!Replay)
                    Hub.Services?.FirebaseLog("Tutorial_Step_06_go_to_bedroom");
                Hub.LogOnce("ftu1_29", "ftu1_29_sleepy_imp");
                Hub.LogOnce("ftu1_30", "ftu1_30_sleepy_click");
                break;
        }
    }

    public void RoomHidden(int room)
    {
        if (!Lesson)
            return;
        if (room == 1)
        {
            TurnOnFoodHolder(false);
            if (feedAvatar_handPointer.Shown)
                FeedAvatar_Tutorial(false);
            kitchenPanel.Shown = false;
            foreach (var piece in kitchenFurniture)
                piece.Shown = true;
        }
        else if (room == 2)
        {
            TurnOnTubCollider(false);
            Bathtub_Tutorial(false);
        }
    }

    // The kitchen's panel carries the food that is dragged, so the walk opens it without the shelf.
    void KitchenShown()
    {
        kitchenPanel.Shown = true;
        foreach (var piece in kitchenFurniture)
            piece.Shown = false;
        var fed = fillStarted[1];
        TurnOnFoodHolder(true);
        TurnOffButtonHandPointer(0);
        FeedAvatar_Tutorial(!fed);
        SetTutorialButtonsGraphic(1);
        tutAmountTXT.Text = fed ? "0" : "1";
        if (!Replay)
        {
            Hub.Services?.FirebaseLog("Tutorial_Step_03_feed_me");
            Hub.LogOnce("ftu1_16", "ftu1_16_im_hungry_click");
        }
    }

    /// <summary>The walk's food is taken from its plate.</summary>
    public void FoodTaken()
    {
        if (Constants.tutorial)
            Hub.LogOnce("ftu1_17", "ftu1_17_drag_food_imp");
    }

    /// <summary>She has eaten the walk's food: the kitchen's lesson is done.</summary>
    public void FoodEaten()
    {
        if (Constants.tutorial)
            Hub.LogOnce("ftu1_18", "ftu1_18_drag_food_eaten");
        FeedAvatar_Tutorial(false);
        FillButtonImage_Tutorial(1);
        tutAmountTXT.Text = "0";
    }

    public void TubEntered()
    {
        if (!Lesson)
            return;
        TurnOnTutButtons(false);
        Bathtub_Tutorial(false);
        Sponge_Tutorial(true);
        TurnOnTubCollider(false);
        tubLessonBegun = true;
        if (!Replay)
            Hub.Services?.FirebaseLog("Tutorial_Step_05_shower");
        Hub.LogOnce("ftu1_22", "ftu1_22_bath_click");
        Hub.LogOnce("ftu1_23", "ftu1_23_sponge_imp");
    }

    public void SpongeTaken() => Sponge_Tutorial(false);

    /// <summary>In the lesson the shower waits until the sponge has made foam.</summary>
    public bool TakeShower()
    {
        if (!Lesson)
            return true;
        if (!tut_foam)
            return false;
        Shower_Tutorial(false);
        return true;
    }

    /// <summary>The sponge is let go: with foam on her the shower is next, else the sponge again.</summary>
    public void SpongeReleased(bool madeFoam, int foam)
    {
        if (!Lesson)
            return;
        if (madeFoam)
        {
            tut_foam = true;
            if (Constants.tutorial)
            {
                Hub.LogOnce("ftu1_24", "ftu1_24_sponge_completed");
                Hub.LogOnce("ftu1_25", "ftu1_25_wash_imp");
            }
        }
        if (tut_foam && foam > 0)
            Shower_Tutorial(true);
        else
            Sponge_Tutorial(true);
    }

    /// <summary>A new blob of foam: once she is well soaped, the hand moves on to the shower.</summary>
    public void FoamMade(int foam)
    {
        if (Lesson && foam > 20 && !showerHinted)
        {
            showerHinted = true;
            Shower_Tutorial(true);
        }
    }

    /// <summary>The shower is let go: with nearly all the foam rinsed off the way back out appears.</summary>
    public void ShowerReleased(int foam, bool soaped)
    {
        if (!Lesson)
            return;
        if (foam <= 5 && soaped)
        {
            TurnOnBackFromTubButton(true);
            BackButton_Tutorial(true);
            if (foam == 0 && Constants.tutorial)
                Hub.LogOnce("ftu1_26", "ftu1_26_wash_completed");
        }
        else if (!backFromTubButton.Shown)
            Shower_Tutorial(true);
    }

    /// <summary>Out of the tub after the lesson: the bathroom's button fills, and sleep is next.</summary>
    public void TubLeft()
    {
        if (!tubLessonBegun || !Lesson)
            return;
        TurnOnTutButtons(true);
        FillButtonImage_Tutorial(2);
        TurnOnBackFromTubButton(false);
        Sponge_Tutorial(false);
        Shower_Tutorial(false);
        Constants.dirty_tutorial = false;
        Constants.sleepy_tutorial = true;
        BackButton_Tutorial(false);
    }

    public void FellAsleep()
    {
        if (!Lesson)
            return;
        SkipButton_Tutorial(false);
        TurnOnTutButtons(false);
        TurnOnLightsCollider(false);
        LightsOff_Tutorial(false);
        if (!Replay)
            Hub.Services?.FirebaseLog("Tutorial_Step_07_turn_off_light");
    }

    public void WokeUp()
    {
        if (!Lesson)
            return;
        TurnOnTutButtons(true);
        FillButtonImage_Tutorial(3);
        skipSleep_handPointer.Shown = false;
        if (!Replay)
            Hub.Services?.FirebaseLog("Tutorial_Step_08_skip_sleep");
    }
}

/// <summary>Tells the walk when its room comes on screen and goes.</summary>
public sealed class RoomLesson(HomeTutorialController lessons, int room) : Component
{
    protected override void OnEnabled() => lessons.RoomShown(room);

    protected override void OnDisabled() => lessons.RoomHidden(room);
}
