namespace Zulidance.Tests;

/// <summary>A game with the hub up and the home on screen, as a player reaches it.</summary>
public abstract class HomeTest : GameTest
{
    protected static HomeController Home => Node.Find<HomeController>(HomeController.NodeName)!;

    protected static RoomUpgradeController Upgrades =>
        Node.Find<RoomUpgradeController>(RoomUpgradeController.NodeName)!;

    protected static EnergyController Needs => UltimateController._instance.energyController;

    /// <summary>Stores the needs and whatever else the test wants, then opens the home.</summary>
    protected void OpenHome(Action? before = null, int kitchen = 50, int bathroom = 50)
    {
        PlayerPrefs.SetInt("KitchenEnergy", kitchen);
        PlayerPrefs.SetInt("BathroomEnergy", bathroom);
        PlayerPrefs.SetInt("LivingroomEnergy", 70);
        PlayerPrefs.SetFloat("BedroomEnergy", 70);
        StoreReturningPlayer();
        // She has had her start balance long ago, so the remote settings leave the stored one alone.
        PlayerPrefs.SetString(StartBalance.TestGroupKey, "atest");
        before?.Invoke();
        StartHub();
        Show(Scenes.All[Scenes.NewcomersHome]());
        Game.Wait(1.5);
    }

    /// <summary>Opens the home at level 5 with 2500 coins, and its upgrade panel on the living room's second look.</summary>
    protected void ShowALookToBuy()
    {
        OpenHome(() =>
        {
            PlayerPrefs.SetInt(LevelController.LevelKey, 5);
            PlayerPrefs.SetInt(CoinsController.CoinsKey, 2500);
        });
        Game.Tap("UpgradeButton");
        Game.Wait(0.2);
        Game.Tap("RightArrowButton");
    }

    protected static bool IsOn(string name) => Node.Find(name) is { IsActive: true };

    protected static DressUpCharacter Wardrobe => Node.Find<DressUpCharacter>(DressUpCharacter.NodeName)!;

    protected static DressUpRoomController Corner => Node.Find(DressUpLayout.NodeName)!.Get<DressUpRoomController>()!;

    /// <summary>Into the wardrobe by its button at home.</summary>
    protected void OpenWardrobe()
    {
        Game.Tap(HomeScene.Buttons.DressUpButton);
        Game.Wait(1);
    }

    /// <summary>Puts that item on view in the wardrobe, its select button showing how it is had.</summary>
    protected static void View(int category, int item)
    {
        Wardrobe.ViewElement(category, item);
        Corner.SetSelectButton();
    }

    protected static int[] Stock(int category) => TypedPrefs.GetIntArray(FoodCategories.StockKeys[category], 0, 6);

    /// <summary>Drags a kitchen food to a point of the screen and lets it go.</summary>
    protected void Drag(string food, Vector2 to)
    {
        Game.Press(food);
        Game.Move($"{to.X},{to.Y}", 0.3);
        Game.Frames(2);
        Game.Release();
        Game.Wait(0.5);
    }

    protected static Vector2 Mouth => Node.Find("Kitchen")!.Child("MouthPoint").ScreenPosition;
}
