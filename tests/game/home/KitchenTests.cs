/*
 * Exercises the kitchen: dragging food to Zuli's mouth, the plates with their arrows, and the
 * fridge where food is bought. A test enters through OpenKitchen, acts by pointer or key, and
 * compares the needs, the plates held by FoodController, the stock and PlayerPrefs. Stock is
 * indexed by food type and then by number, the same pair that makes up a node's name: Stock(2)[0]
 * belongs to FoodVeggies0. Some tests set static flags in Constants by hand to imitate an ad or a
 * level-up. The last test reads the food catalogue from disk and does not open the kitchen.
 */
namespace Zulidance.Tests;

public sealed class KitchenTests : HomeTest
{
    FoodController Food => Node.Find<FoodController>("KitchenPanel")!;

    /// <summary>
    /// Puts the home up with the given needs and walks into the kitchen. A test uses before to
    /// store coins or foods that the home must find when it opens.
    /// </summary>
    void OpenKitchen(int kitchen = 30, int bathroom = 50, Action? before = null)
    {
        OpenHome(before, kitchen, bathroom);
        Game.Tap("KitchenRoomButton");
        Game.Wait(0.5);
    }

    [Fact]
    public void The_first_visit_puts_three_foods_on_the_plates_and_no_arrows()
    {
        OpenKitchen();
        Assert.Equal(1, Stock(0)[0]);
        Assert.Equal(1, Stock(2)[0]);
        Assert.Equal(1, Stock(3)[0]);
        Assert.Equal(
            ["FoodDrinks0", "FoodVeggies0", "FoodHealthy0"],
            Food.plateFoodHolders[..3].Select(h => h.Children.Single().Name)
        );
        Assert.All(Food.foodAmountOnPlate[..3], label => Assert.Equal("1", label.Text));
        Assert.False(IsOn("MoveLeftButton") || IsOn("MoveRightButton"));
    }

    [Fact]
    public void A_food_taken_to_her_mouth_is_a_meal_that_feeds_her_and_is_stored()
    {
        OpenKitchen(kitchen: 30, bathroom: 50);
        var points = UltimateController._instance.levelController.points;

        // Five units off the mouth is still within reach. The drink is worth 30, which takes the
        // kitchen from 30 to 60, while the bathroom drops by 2 and the player gains 20 points.
        Drag("FoodDrinks0", Mouth + new Vector2(0, 5));

        Assert.Equal(60, Needs.kitchenEnergy);
        Assert.Equal(48, Needs.bathroomEnergy);
        Assert.Equal(points + 20, PlayerPrefs.GetInt(LevelController.PointsKey));
        Assert.Equal("0", Food.foodAmountOnPlate[0].Text);
        Game.Wait(1);
        Assert.Equal("60%", Node.Find<RoomButton>("KitchenRoomButton")!.percentageTXT.Text);
        Game.Wait(0.2);
        Assert.True(IsOn("EmptyPlate0"), "The eaten food's plate shows it is empty.");
        Game.Tap("EmptyPlate0");
        Assert.True(IsOn(FoodShop.NodeName), "An empty plate opens the fridge.");
        Game.Tap(FoodShop.BackName);

        Game.Tap("LivingRoomButton");
        Assert.Equal(0, Stock(0)[0]);
        // Closes the home before the stored needs are read, so the check holds for what a later
        // run would find.
        Home.Node.Parent!.Destroy();
        Game.Frames(2);
        Assert.Equal(60, PlayerPrefs.GetInt("KitchenEnergy"));
        Assert.Equal(48, PlayerPrefs.GetInt("BathroomEnergy"));
    }

    [Fact]
    public void She_watches_the_food_come_eats_it_at_her_mouth_and_pushes_it_away_when_full()
    {
        OpenKitchen(kitchen: 30);
        var zuli = Node.Find<Puppet>("Zuli")!;
        Game.Press("FoodDrinks0");
        Game.Move($"{Mouth.X + 300},{Mouth.Y}", 0.3);
        Game.Wait(0.3);
        Assert.Equal("FollowFood", zuli.Animator.State?.Name);
        Assert.Equal("FoodInHand", Node.Find("FoodDrinks0")!.Parent!.Name); // over the buttons and the bubble
        Assert.True(zuli.Face.Follow.X > 0.3f, "Her eyes follow the food to her right.");
        Game.Move($"{Mouth.X},{Mouth.Y}", 0.2);
        Game.Frames(2);
        Game.Release();
        Game.Wait(0.3);
        Assert.Equal("Eating", zuli.Animator.State?.Name);

        // Raised to full while she is eating; the four seconds let the meal end, so that merely
        // pressing the next food brings the refusal.
        Needs.kitchenEnergy = 100;
        Game.Wait(4);
        Game.Press("FoodVeggies0");
        Game.Wait(0.3);
        Assert.Equal("RefuseFood", zuli.Animator.State?.Name);
        Game.Release();
    }

    [Fact]
    public void A_food_let_go_away_from_her_mouth_or_when_she_is_full_goes_back_to_its_plate()
    {
        OpenKitchen(kitchen: 30);
        var plate = Food.plateFoodHolders[0];
        // Below her mouth, out of reach even as she leans towards the food.
        Drag("FoodDrinks0", Mouth + new Vector2(0, 1.2f * 192));
        Assert.Equal(30, Needs.kitchenEnergy);
        // Back on the plate means the same parent and a zero offset from it, not just a spot
        // nearby on the screen.
        Assert.Same(plate, Node.Find("FoodDrinks0")!.Parent);
        Assert.Equal(Vector2.Zero, Node.Find("FoodDrinks0")!.Position);
        Assert.True(Node.Find("FoodDrinks0")!.Children[1].Shown);

        Needs.kitchenEnergy = 100;
        Drag("FoodDrinks0", Mouth);
        Assert.Equal(1, Food.stock[0][0]);
    }

    [Fact]
    public void Eating_then_opening_and_closing_the_fridge_keeps_the_meal()
    {
        OpenKitchen();
        Drag("FoodVeggies0", Mouth);
        Game.Tap("FridgeButton");
        Game.Wait(0.3);
        Assert.True(Constants.fullScreenActive);
        Game.Tap(FoodShop.BackName);
        Game.Wait(0.3);
        // Opening the fridge must not bring back the stock from before the meal: the veggie stays
        // at 0 and is missing from the list of available foods.
        Assert.Equal(0, Stock(2)[0]);
        Assert.Equal(
            ["FoodDrinks0", "FoodHealthy0"],
            Food.availableFoodList.Select(f => FoodCategories.KitchenPrefixes[f.foodType] + f.foodNumber)
        );
    }

    [Fact]
    public void Four_foods_bring_the_arrows_and_a_slide_moves_them_along()
    {
        OpenKitchen(before: () =>
        {
            // Marks the first gift as made, so the kitchen holds just the foods stored here: four
            // kinds, with two pieces of the first fruit.
            PlayerPrefs.SetString(FoodController.FirstFoodKey, "foodAdded");
            TypedPrefs.SetIntArray("numberOfDrinks", [1, 0, 0, 0, 0, 0]);
            TypedPrefs.SetIntArray("numberOfFruits", [2, 1, 0, 0, 0, 0]);
            TypedPrefs.SetIntArray("numberOfVeggies", [1, 0, 0, 0, 0, 0]);
        });
        Assert.True(IsOn("MoveRightButton"));
        Game.Tap("MoveLeftButton");
        Game.Wait(0.6);
        // One step left wraps plateState from 0 to 3. The plate at place p is then holder (p - 3)
        // % 4: place 4 is holder 1, with the first fruit, and place 6 is holder 3, which now
        // carries the fourth food.
        Assert.Equal(3, Food.plateState);
        Assert.Equal("FoodFruits0", Food.plateFoodHolders[(4 - 3) % 4].Children.Single().Name);
        Assert.Equal("FoodVeggies0", Food.plateFoodHolders[(6 - 3) % 4].Children.Single().Name);
        Assert.False(Constants.blockPlateScroll);

        // Leaving in the middle of a slide must not lock the arrows for good.
        Game.Tap("MoveLeftButton");
        Game.Frames(3);
        Game.Tap("LivingRoomButton");
        Game.Tap("KitchenRoomButton");
        Game.Wait(0.6);
        Assert.False(Constants.blockPlateScroll);
        Assert.Equal(0, Food.plateState);
        Assert.Equal([1, 2, 3, 4], Food.allPlates.Select(p => p.currentPlatePosition));
        Assert.Equal(
            ["FoodDrinks0", "FoodFruits0", "FoodFruits1"],
            Food.plateFoodHolders[..3].Select(h => h.Children.Single().Name)
        );
        Assert.Empty(Food.plateFoodHolders[3].Children);
    }

    [Fact]
    public void The_fridge_stores_the_food_with_its_price_at_once_and_refuses_what_the_player_cannot_pay()
    {
        OpenKitchen(before: () => PlayerPrefs.SetInt(CoinsController.CoinsKey, 40));
        Game.Tap("FridgeButton");
        Game.Wait(0.3);

        // Food 1 costs 25, so 40 coins leave 15; food 3 costs more than that, and the tap on it
        // changes neither coins nor stock.
        Game.Tap("BuyFoodCoinButton1");
        Assert.Equal(15, PlayerPrefs.GetInt(CoinsController.CoinsKey));
        Assert.Equal(1, Stock(0)[1]);

        Game.Tap("BuyFoodCoinButton3");
        Assert.Equal(15, PlayerPrefs.GetInt(CoinsController.CoinsKey));
        Assert.Equal(0, Stock(0)[3]);

        var video = Node.Find<FoodShop>(FoodShop.NodeName)!.foodType[0].foodSettings[2].foodPlaceHolder!.foodButtons;
        Assert.True(video[1].Shown && !video[0].Shown, "A video food shows the video button.");
    }

    [Fact]
    public void A_video_watched_to_its_end_puts_its_food_in_the_fridge()
    {
        OpenKitchen();
        Game.Tap("FridgeButton");
        Game.Wait(1);
        Game.Tap("BuyFoodVideoButton2");
        Game.Wait(6);
        Game.Tap("OverlayCloseButton");
        Game.Wait(0.5);
        Assert.Equal(1, Stock(0)[2]);
    }

    [Fact]
    public void A_level_up_that_comes_while_she_holds_food_at_her_mouth_lets_her_eat_it()
    {
        OpenKitchen(kitchen: 30);
        Game.Press("FoodDrinks0");
        Game.Move($"{Mouth.X},{Mouth.Y}", 0.3);
        // Raised while the pointer is still down, the flag itself must make her eat; the energy is
        // checked before the release.
        Constants.startedLevelUp = true;
        Game.Frames(2);
        Assert.Equal(60, Needs.kitchenEnergy);
        Game.Release();
        Constants.startedLevelUp = false;
    }

    /// <summary>
    /// A turn needs more than 150 units in a short enough time: 151 turns the page, 150 does not,
    /// and 300 in 1.1 seconds is too slow. A negative length swipes to the right, here from 700 to
    /// 851, and goes back a page, wrapping from 0 to 5.
    /// </summary>
    [Theory]
    [InlineData(151, 0.3, 1)]
    [InlineData(150, 0.3, 0)]
    [InlineData(-151, 0.3, 5)]
    [InlineData(300, 1.1, 0)]
    public void A_swipe_across_the_fridge_turns_the_page_unless_it_is_short_or_slow(
        int length,
        double seconds,
        int page
    )
    {
        OpenKitchen();
        Game.Tap("FridgeButton");
        Game.Wait(0.3);
        Game.Press("700,1200");
        Game.Move($"{700 - length},1200", seconds);
        Game.Release();
        Assert.Equal(page, Node.Find<FoodShop>(FoodShop.NodeName)!.scrollCounter);
    }

    [Fact]
    public void The_back_key_closes_the_fridge_but_not_over_an_ad_and_leaves_her_in_the_kitchen()
    {
        OpenKitchen();
        Game.Tap("FridgeButton");
        Game.Wait(0.3);
        // While this flag is up the key must leave the fridge open; the same key closes it once
        // the flag is down.
        Constants.Chartboost = true;
        Game.Key(Input.Escape);
        Game.Wait(0.1);
        Assert.True(IsOn(FoodShop.NodeName));

        Constants.Chartboost = false;
        Game.Key(Input.Escape);
        Game.Wait(0.1);
        Assert.False(IsOn(FoodShop.NodeName));
        Assert.False(Constants.fullScreenActive);
        Assert.Equal(1, Constants.currentRoom);
    }

    [Fact]
    public void A_locked_shelf_sells_nothing()
    {
        // 2500 coins are ten times the highest coin price the catalogue test allows, so a refusal
        // here comes from the lock and not from the purse.
        OpenKitchen(before: () => PlayerPrefs.SetInt(CoinsController.CoinsKey, 2500));
        Game.Tap("FridgeButton");
        Game.Wait(0.3);
        // Two pages on is shelf 2, the veggies, whose first food is already in stock once as the
        // opening gift; hence the 1 expected below.
        Game.Tap("ShopRightArrowButton");
        Game.Tap("ShopRightArrowButton");
        Assert.True(IsOn("BuyFoodLockedButton0"));
        Game.Tap("BuyFoodLockedButton0");
        Assert.Equal(2500, PlayerPrefs.GetInt(CoinsController.CoinsKey));
        Assert.Equal(1, Stock(2)[0]);
    }

    [Fact]
    public void The_catalogue_has_thirty_six_foods_of_three_worths_that_a_start_can_afford()
    {
        var foods = Json.Parse<FoodCatalogue>(
            File.ReadAllText(Path.Join(ContentRoot, "catalogues/foods.json"))
        ).foodType;
        Assert.Equal(6, foods.Count);
        Assert.All(foods, category => Assert.Equal(6, category.foodSettings.Count));
        var all = foods.SelectMany(c => c.foodSettings).ToList();
        Assert.Equal(36, all.Select(f => f.foodName).Distinct().Count());
        Assert.All(all, f => Assert.Contains(f.foodEnergy, new[] { 30, 65, 100 }));
        Assert.All(all.Where(f => f.unlockingType == 0), f => Assert.InRange(f.foodPrice, 1, 250));
        Assert.All(
            all,
            f => Assert.True(File.Exists(Path.Join(ContentRoot, $"art/food/{f.foodName}.svg")), f.foodName)
        );
    }

    /// <summary>
    /// Climbs from the folder of the test binaries to the nearest one that holds content/art, and
    /// throws when it reaches the top without finding it. Looking for the inner art folder keeps
    /// some other folder called content from being taken.
    /// </summary>
    static string ContentRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (Directory.Exists(Path.Join(dir.FullName, "content", "art")))
                    return Path.Join(dir.FullName, "content");
            throw new DirectoryNotFoundException();
        }
    }
}
