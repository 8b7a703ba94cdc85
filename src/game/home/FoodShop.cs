/*
 * Builds the fridge window and sells its food. Build lays the catalogue out as a strip of pages
 * and ties each food to its card; clicks and swipes then turn pages through ShowPage or lead to
 * BuyFood. A paid purchase is delivered in the wallet's callback, a video purchase by
 * WathedVideoAdForFood, and both animate the food and add it to the stock. The window works on its
 * own copy of the stock: OnEnabled has the kitchen save before loading it, and OnDisabled saves it
 * before the kitchen rebuilds. Button names carry just an item number, so scrollCounter supplies
 * the category throughout.
 */
namespace Zulidance.Game;

/// <summary>The fridge: six shelves of food, one page each, bought with coins, diamonds or a video.</summary>
public sealed class FoodShop : Window
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string CoinsButton_grocery = "CoinsButton_grocery",
            DiamondsButton_grocery = "DiamondsButton_grocery",
            ShopLeftArrowButton = "ShopLeftArrowButton",
            ShopRightArrowButton = "ShopRightArrowButton";
    }

    public const string NodeName = "FoodShop",
        BackName = "BackToKitchenButton";
    const float PageWidth = 1000,
        SwipeSlack = 150;
    /// <summary>
    /// The picture and the buttons of a card all lead to BuyFood, which goes by the food's own type
    /// and lock, not by which of them was tapped.
    /// </summary>
    static readonly string[] BuyPrefixes =
    [
        "FoodPiece",
        "BuyFoodCoinButton",
        "BuyFoodVideoButton",
        "BuyFoodLockedButton",
        "BuyFoodLockedVideoButton",
    ];

    /// <summary>
    /// The catalogue's unlockingType is cast to this, so the order of the values matters. It
    /// differs from the order of the buttons on a card; Look translates between them.
    /// </summary>
    public enum BuyingFoodType
    {
        Coin,
        Diamond,
        Video,
        LockedCoins,
        LockedVideo,
    }

    public sealed record FoodType(string foodType, int lockedFoodTillLevel, List<FoodSettings> foodSettings)
    {
        /// <summary>
        /// Worked out from the player's level each time the window is enabled.
        /// </summary>
        public bool lockedFood;
    }

    public sealed record FoodSettings(string foodName, int unlockingType, int foodPrice, int foodEnergy)
    {
        /// <summary>
        /// BuyFood charges tempFoodPrice, which OnEnabled sets to foodPrice; the 1 here is just a
        /// starting value.
        /// </summary>
        public int tempFoodAmount = 1,
            tempFoodPrice = 1;
        /// <summary>
        /// Build fills in the card and its picture once the pages exist. The code that uses them
        /// allows for null.
        /// </summary>
        public SetUpFoodButton? foodPlaceHolder;
        public Node? spawningPosition;
    }

    public required List<FoodType> foodType;
    public required FoodController foodController;
    public required Node scrollTarget,
        boughtFoodHolder;
    public required Label lockedCategoryTXT;
    public required Node[] categoryNames;

    /// <summary>The counter that the coins fly to.</summary>
    public Node? coinCounter;

    /// <summary>
    /// Index of the page on screen, 0 to 5, and so the category that purchases and stock changes
    /// apply to.
    /// </summary>
    public int scrollCounter;
    /// <summary>
    /// Remembers the item while its video plays, because the reward message is handled without one.
    /// </summary>
    public int currentFoodForVideo;
    /// <summary>
    /// Holds one row per category once OnEnabled has loaded it; until then it has no rows.
    /// </summary>
    public int[][] stock = [];
    bool laidOut;
    Swipe? swipe;

    /// <summary>What one unit of that food gives.</summary>
    public int ReturnEnergyOfTheCurrentFood(int category, int item) =>
        foodType.ElementAtOrDefault(category)?.foodSettings.ElementAtOrDefault(item)?.foodEnergy ?? 0;

    public static Node Build(FoodController kitchen)
    {
        var catalogue = FoodCatalogue.Load().foodType;
        // Page 2 stands at x = 2000, and ShowPage(2) brings it into view by moving the strip to
        // -2000.
        var pages = catalogue.Select((category, page) => Page(category, page).At(page * PageWidth, 0)).ToArray();
        // The titles are picked out of the pages here because the window shows them in a fixed
        // group above the strip, where they don't scroll.
        var shop = new FoodShop
        {
            foodType = catalogue,
            foodController = kitchen,
            scrollTarget = Group("ScrollTarget", pages),
            boughtFoodHolder = Group("BoughtFood"),
            lockedCategoryTXT = Text("", 56, 700).OnTone(Tone.Off),
            categoryNames = [.. pages.Select(page => page.Child("Title"))],
        };
        // Item names repeat on each page, so a card is looked up within its own page.
        foreach (var (page, category) in catalogue.Index())
        foreach (var (item, food) in category.foodSettings.Index())
        {
            food.foodPlaceHolder = pages[page].Child("Item" + item).Get<SetUpFoodButton>();
            food.spawningPosition = pages[page].Child("Item" + item).Child("FoodPiece" + item);
        }
        // The strip sits in a clipping area, while boughtFoodHolder is added outside it and last,
        // so falling food isn't cut off at the shelf's edge.
        return FullScreen(
                NodeName,
                shop,
                Texts.FridgeTitle,
                BackName,
                Picture("home/fridge-inside").At(0, 120),
                Row(
                        24,
                        Counter("coin", out var coins).OpensShop(Buttons.CoinsButton_grocery).As(out var coinCounter),
                        Counter("diamond", out var diamonds).OpensShop(Buttons.DiamondsButton_grocery)
                    )
                    .At(60, -690),
                Group("", [.. shop.categoryNames, shop.lockedCategoryTXT]).At(0, -560),
                Area(PageWidth, 1240, shop.scrollTarget).Tappable().Clipping().At(0, 130),
                RoundButton(Buttons.ShopLeftArrowButton, "left", Tone.Plain, 130).At(-470, 130),
                RoundButton(Buttons.ShopRightArrowButton, "right", Tone.Plain, 130).At(470, 130),
                shop.boughtFoodHolder
            )
            .ShowingBalances(coins, diamonds)
            .Set(_ => shop.coinCounter = coinCounter);
    }

    /// <summary>
    /// Node names and titles are taken by page number, so the catalogue has to list its categories
    /// in the order of FoodCategories.
    /// </summary>
    static Node Page(FoodType category, int page) =>
        Group(
            FoodCategories.ScreenNames[page],
            Ribbon(Text(Texts.FoodCategories[page], 60, 520, 100)).Named("Title"),
            Tiles(3, 30, [.. category.foodSettings.Select(Item)]).At(0, 40)
        );

    /// <summary>
    /// Makes all five buttons for a food, whatever its type, and lets the holder pick the one to
    /// show. The coin and diamond buttons share a name, since BuyFood tells them apart by the
    /// food's type.
    /// </summary>
    static Node Item(FoodSettings food, int item)
    {
        var holder = new SetUpFoodButton();
        var card = Card(
                300,
                520,
                Picture("food/" + food.foodName).Fitted(230).Pressable("FoodPiece" + item).At(0, -90),
                Energy(food.foodEnergy).At(0, 60),
                Group(
                        "",
                        PriceButton("BuyFoodCoinButton" + item, "coin", out var coinPrice, 260),
                        Button("BuyFoodVideoButton" + item, Tone.Go, 260, Icon("video", 90)),
                        PriceButton("BuyFoodCoinButton" + item, "diamond", out var diamondPrice, 260),
                        Button(
                            "BuyFoodLockedButton" + item,
                            Tone.Off,
                            260,
                            Icon("lock", 70).At(-70, 0),
                            Text("", 56, 120).OnTone(Tone.Off).At(40, 0).As(out var lockedPrice)
                        ),
                        Button("BuyFoodLockedVideoButton" + item, Tone.Off, 260, Icon("lock", 80))
                    )
                    .At(0, 175)
                    .As(out var buttons)
            )
            .Named("Item" + item)
            .With(holder);
        // The order of these children is what Look's numbers refer to: 0 coin, 1 video, 2 diamond,
        // 3 lock with price, 4 lock for video.
        holder.foodButtons = [.. buttons.Children];
        holder.prices = [coinPrice, diamondPrice];
        holder.lockedFoodPrices = lockedPrice;
        // For a diamond food this choice is final, because SetCategoryName skips that type.
        holder.TurnOnButton(Look((BuyingFoodType)food.unlockingType, locked: false));
        return card;
    }

    /// <summary>How much a unit feeds: one to three little hearts.</summary>
    static Node Energy(int energy) =>
        Row(
            6,
            [
                .. Enumerable
                    .Range(
                        0,
                        energy >= 100 ? 3
                            : energy >= 65 ? 2
                            : 1
                    )
                    .Select(_ => Icon("heart", 46)),
            ]
        );

    /// <summary>
    /// Gives the position of the button to show. Diamond foods look the same locked or not; a
    /// locked video food falls to the last case.
    /// </summary>
    static int Look(BuyingFoodType type, bool locked) =>
        (type, locked) switch
        {
            (BuyingFoodType.Coin, false) => 0,
            (BuyingFoodType.Video, false) => 1,
            (BuyingFoodType.Diamond, _) => 2,
            (BuyingFoodType.Coin, true) => 3,
            _ => 4,
        };

    public override void ClickOn2DObject(string name)
    {
        // While a dialog is up, the arrows, the back button and purchases are all ignored.
        if (Constants.dialogActive)
            return;
        switch (name)
        {
            case Buttons.ShopLeftArrowButton:
                Hub.Sound.PlaySound(Sounds.Swish);
                // The pages form a ring: left from page 0 leads to page 5, and right from page 5
                // to page 0.
                ShowPage(scrollCounter == 0 ? FoodCategories.Count - 1 : scrollCounter - 1);
                return;
            case Buttons.ShopRightArrowButton:
                Hub.Sound.PlaySound(Sounds.Swish);
                ShowPage((scrollCounter + 1) % FoodCategories.Count);
                return;
            case BackName:
                Back();
                return;
            case Buttons.CoinsButton_grocery:
                Hub.Router.TurnOnShop(ShopTab.Coins);
                return;
            case Buttons.DiamondsButton_grocery:
                Hub.Router.TurnOnShop(ShopTab.Diamonds);
                return;
        }
        // A name that fits none of the prefixes with a valid item number does nothing.
        foreach (var prefix in BuyPrefixes)
            if (NumberIn(name, prefix, FoodCategories.ItemsEach) is { } item)
            {
                BuyFood(item);
                return;
            }
    }

    public void BuyFood(int item)
    {
        var category = foodType[scrollCounter];
        // Checked before the type, so a locked food reaches neither the wallet nor a video.
        if (category.lockedFood)
        {
            Hub.Sound.PlaySound(Sounds.Locked);
            return;
        }
        var food = category.foodSettings[item];
        var kind = (BuyingFoodType)food.unlockingType;
        switch (kind)
        {
            case BuyingFoodType.Coin or BuyingFoodType.Diamond:
                // The sound, the coins and the food all wait in the callback, so nothing is handed
                // over unless Pay runs it.
                Hub.Wallet.Pay(
                    Price.Of(food.tempFoodPrice, diamonds: kind == BuyingFoodType.Diamond),
                    () =>
                    {
                        Hub.Sound.PlaySound(Sounds.CoinLands);
                        // Button 0 is the coin button, so a diamond purchase has no coins to send
                        // from it.
                        if (kind == BuyingFoodType.Coin)
                            FlyCoins(food.foodPlaceHolder?.foodButtons[0]);
                        InstantiateFood(item, 1);
                        BoughtFood(item, 1);
                    }
                );
                break;
            // This starts the video and no more; the food arrives through WathedVideoAdForFood.
            // The guarded case has to stand before the plain one, which handles being offline.
            case BuyingFoodType.Video when Constants.ImaNet:
                Hub.Sound.PlaySound(Sounds.Click);
                currentFoodForVideo = item;
                Hub.Services?.PlayVideoAds("FoodShop", "food");
                break;
            case BuyingFoodType.Video:
                Hub.Router.TurnOnNoInternetDialog();
                break;
        }
    }

    /// <summary>Adds units to the stock, and stores it at once with the balance that paid for it.</summary>
    public void BoughtFood(int item, int amount)
    {
        // Needs the stock loaded by OnEnabled, and adds to the category of the current page.
        stock[scrollCounter][item] += amount;
        FoodCategories.SaveStock(stock);
        PlayerPrefs.Save();
    }

    /// <summary>The price leaves the button in a few coins that the counter takes in.</summary>
    void FlyCoins(Node? button)
    {
        // The flight is decoration, so without a start or a target it is simply left out.
        if (button is null || coinCounter is null)
            return;
        // The target is near the counter's left end: a width of 300 gives x = 20 - 150 = -130.
        CounterFlight.Fly(
            Node,
            button.ScreenPosition,
            coinCounter.ToScreen(new(20 - coinCounter.Width / 2, 0)),
            "coin",
            () => coinCounter.Tween().ScaleTo(1.08f, 0.06f).Then().ScaleTo(1, 0.12f)
        );
    }

    /// <summary>
    /// OnCreated listens under this method's own name, so renaming the method also changes the
    /// message it answers to.
    /// </summary>
    public void WathedVideoAdForFood()
    {
        InstantiateFood(currentFoodForVideo, 1);
        BoughtFood(currentFoodForVideo, 1);
        currentFoodForVideo = 0;
    }

    /// <summary>
    /// Shows the food leaping off and leaves the stock alone; BoughtFood does the counting. Several
    /// units start a tenth of a second apart, so three leave at 0, 0.1 and 0.2 seconds.
    /// </summary>
    public void InstantiateFood(int item, int amount)
    {
        var food = foodType[scrollCounter].foodSettings[item];
        if (food.spawningPosition is not { } picture)
            return;
        for (var i = 0; i < amount; i++)
            After(
                i * 0.1f,
                () =>
                {
                    // The copy starts where the card's picture is and at the same fitted size, so
                    // the food seems to leave the shelf itself. FallingFoodAnimation destroys the
                    // copy when it is out of sight.
                    boughtFoodHolder.ScreenPosition = picture.ScreenPosition;
                    boughtFoodHolder.Add(
                        Picture(((Sprite)picture).Picture!)
                            .Fitted(230)
                            .With(new FallingFoodAnimation(picture.WorldPosition)),
                        0
                    );
                }
            );
    }

    /// <summary>The hub pays a watched video by name.</summary>
    protected override void OnCreated() => Node.Listen(nameof(WathedVideoAdForFood), _ => WathedVideoAdForFood());

    protected override void OnEnabled()
    {
        // The kitchen's eaten food may exist only in memory. Saving it before the load keeps those
        // units from coming back.
        foodController.SaveFood();
        stock = FoodCategories.LoadStock();
        foreach (var category in foodType)
        {
            // The named level itself opens the category: with a limit of 5, level 4 is locked and
            // level 5 isn't.
            category.lockedFood = Constants.level < category.lockedFoodTillLevel;
            foreach (var food in category.foodSettings)
            {
                food.foodPlaceHolder?.SetPrices(food.foodPrice);
                food.tempFoodAmount = 1;
                food.tempFoodPrice = food.foodPrice;
            }
        }
        // Runs after the locks are set, because ShowPage reads them. Later openings keep the page
        // that was last on screen.
        if (!laidOut)
        {
            laidOut = true;
            ShowPage(scrollCounter);
        }
    }

    protected override void OnDisabled()
    {
        // Saved before the call below, which rebuilds the carousel from the store and would miss
        // food that was only in memory. The length check skips a stock that was never loaded.
        if (stock.Length == FoodCategories.Count)
            FoodCategories.SaveStock(stock);
        foodController.SetFromFoodShop();
    }

    protected override void Back()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        DialogLayer.Hide(Node);
    }

    /// <summary>
    /// One Swipe is made at the first press and used again for later ones.
    /// </summary>
    protected override void OnPress(string name) => (swipe ??= new(this, SwipeSlack)).Begin();

    protected override void OnRelease()
    {
        // The swipe is ended before the dialog check, so a dialog can't leave it open. Zero means
        // no page turn, a positive value the next page and a negative one the page before.
        var turn = swipe?.End() ?? 0;
        if (turn == 0 || Constants.dialogActive)
            return;
        ShowPage(
            turn > 0 ? (scrollCounter + 1) % FoodCategories.Count
            : scrollCounter == 0 ? FoodCategories.Count - 1
            : scrollCounter - 1
        );
    }

    /// <summary>A press that travels turns the page, and a release on the button it began on is still a click.</summary>
    protected override bool Clicks(Node button) => true;

    /// <summary>
    /// Expects 0 to 5, as its callers wrap the number first. The strip jumps to its place without a
    /// slide.
    /// </summary>
    public void ShowPage(int page)
    {
        scrollCounter = page;
        scrollTarget.Position = new(-PageWidth * page, 0);
        SetCategoryName(page);
    }

    void SetCategoryName(int page)
    {
        var category = foodType[page];
        foreach (var title in categoryNames)
            title.Shown = false;
        // A locked category shows the level it needs in place of its name, so one of the two
        // titles is visible.
        lockedCategoryTXT.Shown = category.lockedFood;
        if (category.lockedFood)
            lockedCategoryTXT.Text = Texts.FoodLockedAt.Value + " " + category.lockedFoodTillLevel;
        else
            categoryNames[page].Shown = true;
        foreach (var food in category.foodSettings)
        {
            if (food.foodPlaceHolder is not { } holder)
                continue;
            var type = (BuyingFoodType)food.unlockingType;
            // Diamond foods keep the button that Item chose, as their look doesn't depend on the
            // lock.
            if (type != BuyingFoodType.Diamond)
                holder.TurnOnButton(Look(type, category.lockedFood));
            // Set both ways, so a category that has opened loses its grey when its page is shown
            // again.
            holder.Tint(category.lockedFood ? new SKColor(144, 144, 144) : SKColors.White);
        }
    }
}
