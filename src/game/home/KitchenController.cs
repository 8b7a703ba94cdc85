namespace Zulidance.Game;

/// <summary>The kitchen: a food dragged from its plate to Zuli's mouth is a meal.</summary>
public sealed class KitchenController : ClickHandler
{
    public const float MouthReach = 0.85f;

    public required FoodController foodController;
    public required FoodShop foodShop;
    public required HomeAnimationController animationController;
    public required Node mouthPosition;
    public required Node panel;

    /// <summary>Over everything of the home's interface: the food in the hand rides here.</summary>
    public required Node hand;

    /// <summary>The first walk through the home, told of its food.</summary>
    public HomeTutorialController? lessons;

    /// <summary>The walk's meal is eaten: the kitchen takes no more input until the home opens again.</summary>
    public bool passedInitialization;

    public bool draggingFood,
        blockClickOnFood,
        lerpLook;

    /// <summary>The food in the hand, lifted from its plate.</summary>
    readonly Draggable carried = new();
    public float distanceFromMouth = float.MaxValue,
        whereToLook;
    Job? unblock;

    static EnergyController Needs => UltimateController._instance.energyController;

    protected override Node Scope => panel;

    public override void ClickOn2DObject(string name)
    {
        if (Constants.tutorial || Constants.blockPlateScroll)
            return;
        if (name is not (HomeScene.Buttons.MoveLeftButton or HomeScene.Buttons.MoveRightButton))
            return;
        blockClickOnFood = true;
        unblock?.Cancel();
        unblock = After(0.5f, () => blockClickOnFood = false);
        var left = name == HomeScene.Buttons.MoveLeftButton;
        if (left)
            foodController.LeftArrow();
        else
            foodController.RightArrow();
        whereToLook = left ? 7 : -7;
        animationController.PlayAnimForFingerFollow(
            Constants.bored_ballerina || Constants.hungry_ballerina || Constants.sleepy_ballerina ? 204 : 200
        );
        lerpLook = true;
    }

    protected override void OnEnabled()
    {
        // A slide cut short by leaving would otherwise keep the arrows locked for the rest of the run.
        Constants.blockPlateScroll = false;
        blockClickOnFood = false;
        draggingFood = false;
        animationController.PlayIdle_SceneSwitch();
        foodController.SetOnShow();
    }

    protected override void OnDisabled()
    {
        if (carried.Held is not null)
            PutBack();
        foodController.SaveFood();
        PlayerPrefs.Save();
    }

    protected override void OnPress(string name)
    {
        if (Constants.fullScreenActive || Constants.dialogActive || blockClickOnFood || !name.Contains("Food"))
            return;
        if (Gesture.Anywhere(Gesture.Pointer) is not { } food)
            return;
        carried.Lift(food, above: hand);
        Shadow(food).Shown = false;
        draggingFood = true;
        lessons?.FoodTaken();
        animationController.PauseWaiting(false);
        if (Needs.kitchenEnergy < 100 || Constants.tutorialFromSettings)
            animationController.PlayAnimForFingerFollow(205);
        else
            animationController.CantEatFood();
    }

    protected override void OnRelease()
    {
        if (draggingFood && !Constants.fullScreenActive && !Constants.dialogActive)
            Drop();
    }

    protected override void OnFrame()
    {
        if (passedInitialization)
            return;
        if (Constants.startedLevelUp)
        {
            if (draggingFood)
                Drop();
            return;
        }
        base.OnFrame();
        if (draggingFood && carried.Follow())
            FollowWithHerEyes();
        else if (lerpLook)
            LookBack();
    }

    void FollowWithHerEyes()
    {
        var finger = panel.Camera!.ScreenToWorld(Engine.Input.Pointer);
        distanceFromMouth = Vector2.Distance(finger, mouthPosition.WorldPosition);
        LookAt(finger);
    }

    void LookAt(Vector2 world) => animationController.LookAt(world);

    /// <summary>A point a little in front of her, where she looks when nothing draws her eyes.</summary>
    void LookAhead() => LookAt(mouthPosition.WorldPosition + new Vector2(0, 0.3f));

    void LookBack()
    {
        whereToLook += (0 - whereToLook) * 0.2f;
        // After the plates as they slide, down towards the shelf.
        LookAt(mouthPosition.WorldPosition + new Vector2(-whereToLook * 0.3f, -1.5f));
        if (Math.Abs(whereToLook) < 0.12f)
        {
            lerpLook = false;
            LookAhead();
            animationController.PlayIdle("AFTER_FOOD_FOLLOW");
        }
    }

    /// <summary>The food is let go: at the mouth it is eaten, anywhere else it goes back to its plate.</summary>
    public void Drop()
    {
        draggingFood = false;
        if (carried.Held is null)
            return;
        var eats = distanceFromMouth < MouthReach && (Needs.kitchenEnergy < 100 || Constants.tutorialFromSettings);
        distanceFromMouth = float.MaxValue;
        LookAhead();
        if (!eats)
        {
            PutBack();
            animationController.PlayIdle("KITCHEN_FOOD_RELEASED");
            return;
        }
        var food = carried.PutBack()!;
        if (!Constants.tutorial && FoodCategories.Parse(food.Name) is var (category, item))
        {
            Constants.allowDialogAfterEating = true;
            Needs.AddEnergy_Kitchen(foodShop.ReturnEnergyOfTheCurrentFood(category, item));
        }
        food.Shown = false;
        Shadow(food).Shown = true;
        if (!Constants.tutorial)
            foodController.FoodEaten(food.Name);
        animationController.EatingFood();
        if (Constants.tutorial || Constants.tutorialFromSettings)
        {
            lessons?.FoodEaten();
            passedInitialization = true;
        }
        else
        {
            Needs.DecreaseEnergy_Bathroom(2);
            Hub.Missions?.MissionCompleted(MissionsMainController.missionName.Mission12_Have_30_meals, 1, 0);
        }
    }

    void PutBack()
    {
        if (carried.PutBack() is not { } food)
            return;
        Shadow(food).Shown = true;
        draggingFood = false;
    }

    /// <summary>The shadow under a food, hidden while it is held.</summary>
    static Node Shadow(Node food) => food.Children[1];
}
