/*
 * Turns the stored food counts into a carousel over four rotating plates. Rebuild reads the stock
 * into availableFoodList and fills the visible plates; an arrow loads the parked plate and starts
 * Slide, which moves the plates and then updates who stands where. FoodEaten lowers a count in
 * memory and closes the gap when a food runs out; SaveFood stores the counts. The plates
 * themselves change places, so plateState, each currentPlatePosition and the three shown items
 * have to turn together.
 */
namespace Zulidance.Game;

/// <summary>
/// The kitchen's stock and its shelf of four plates: three show foods in stock, the fourth waits out of sight for
/// the food that scrolls in next.
/// </summary>
public sealed class FoodController : Component
{
    public const string FirstFoodKey = "AddFoodFirstTime";
    public const float SlideSeconds = 0.3f,
        SlotGap = 210,
        ParkedX = 900;

    public required Label[] foodAmountOnPlate;
    public required Node[] plateFoodHolders;
    public required CheckFoodOnPlate[] allPlates;
    public required Node[] arrows;

    /// <summary>The kitchen's food objects, by category and item.</summary>
    public required Node[][] foods;

    /// <summary>Where a food waits while no plate shows it.</summary>
    public required Node pantry;

    /// <summary>
    /// Starts in order of category, then item; RemoveEaten may move an entry so that the plates
    /// still follow the list.
    /// </summary>
    public readonly List<OneFood> availableFoodList = [];
    /// <summary>
    /// Runs from 0 to 3: a left slide adds 3 and a right slide adds 1, modulo 4.
    /// </summary>
    public int plateState;
    /// <summary>
    /// Counts foods that still have units. It can be less than the list's length, because
    /// RemoveEaten leaves a plate's finished food in the list when two or fewer remain.
    /// </summary>
    public int numberOfAvailable_Global;
    public int[][] stock = [];
    public OneFood? leftItem,
        middleItem,
        rightItem;
    /// <summary>
    /// The direction of the last slide, which tells Slide on which side the parked plate is
    /// waiting.
    /// </summary>
    bool leftChanged,
        rightChanged;

    /// <summary>
    /// These map a place to an index in the holder arrays. After one left slide plateState is 3, so
    /// left, middle, right and parked are holders 1, 2, 3 and 0.
    /// </summary>
    int LeftHolder => (4 - plateState) % 4;
    int MiddleHolder => (5 - plateState) % 4;
    int RightHolder => (6 - plateState) % 4;
    int ParkedHolder => 3 - plateState;

    public void LoadFood() => stock = FoodCategories.LoadStock();

    public void SaveFood()
    {
        // Before the first load the array has no rows, and SaveStock would index past its end.
        if (stock.Length == FoodCategories.Count)
            FoodCategories.SaveStock(stock);
    }

    /// <summary>The kitchen came on screen: the first visit brings a little food.</summary>
    public void SetOnShow()
    {
        if (PlayerPrefs.SetOnce(FirstFoodKey, "foodAdded"))
        {
            // The gift is added to whatever is stored, and saved before Rebuild, which reads the
            // store again.
            var first = FoodCategories.LoadStock();
            first[0][0]++;
            first[2][0]++;
            first[3][0]++;
            FoodCategories.SaveStock(first);
        }
        Rebuild();
    }

    public void SetFromFoodShop() => Rebuild();

    public int ReturnFoodNumber()
    {
        // Replaces the counts in memory with the stored ones, so changes worth keeping need
        // SaveFood first. The result counts different foods, not units.
        LoadFood();
        return stock.Sum(counts => counts.Count(count => count > 0));
    }

    /// <summary>Builds the carousel from the stored stock, with the plates back in their places.</summary>
    void Rebuild()
    {
        plateState = 0;
        leftChanged = rightChanged = false;
        availableFoodList.Clear();
        LoadFood();
        for (var holder = 0; holder < 4; holder++)
        {
            // Holders count from 0 and places from 1. The plates land at x = -210, 0, 210 and, out
            // of sight, 900.
            allPlates[holder].currentPlatePosition = holder + 1;
            allPlates[holder].Node.Position = SlotPosition(holder + 1, left: true);
            ClearHolder(holder);
        }
        for (var category = 0; category < FoodCategories.Count; category++)
        for (var item = 0; item < FoodCategories.ItemsEach; item++)
            if (stock[category][item] > 0)
                availableFoodList.Add(new(category, item, stock[category][item]));
        numberOfAvailable_Global = availableFoodList.Count;
        foreach (var arrow in arrows)
            arrow.Shown = numberOfAvailable_Global > 3;
        // With fewer than three foods the missing ones are null, and Show leaves those plates
        // empty.
        leftItem = Show(availableFoodList.ElementAtOrDefault(0), 0);
        middleItem = Show(availableFoodList.ElementAtOrDefault(1), 1);
        rightItem = Show(availableFoodList.ElementAtOrDefault(2), 2);
        CheckAllPlates();
    }

    public void LeftArrow()
    {
        // The incoming food must be on the parked plate before it slides in; rightItem itself
        // changes only when the slide ends.
        Show(After(rightItem), ParkedHolder);
        Hub.Sound.PlaySound(Sounds.Swish);
        Run(Slide(left: true));
        CheckAllPlates();
    }

    public void RightArrow()
    {
        Show(Before(leftItem), ParkedHolder);
        Hub.Sound.PlaySound(Sounds.Swish);
        Run(Slide(left: false));
        CheckAllPlates();
    }

    /// <summary>One unit of the food of that name has been eaten.</summary>
    public void FoodEaten(string name)
    {
        if (FoodCategories.Parse(name) is not var (category, item))
            return;
        // Lowered before Show runs, because Show prints the count from stock.
        stock[category][item] = Math.Max(stock[category][item] - 1, 0);
        if (availableFoodList.FirstOrDefault(food => food.foodID == category * 100 + item) is not { } eaten)
            return;
        eaten.DecreaseFoodAmountBy1();
        if (eaten.foodAmount > 0)
        {
            if (HolderOf(eaten) is { } holder)
                Show(eaten, holder);
        }
        else
            RemoveEaten(eaten);
        CheckAllPlates();
    }

    void RemoveEaten(OneFood eaten)
    {
        numberOfAvailable_Global--;
        foreach (var arrow in arrows)
            arrow.Shown = numberOfAvailable_Global > 3;
        // A food on no visible plate leaves no gap, so dropping its list entry is enough.
        if (HolderOf(eaten) is not { } holder)
        {
            availableFoodList.Remove(eaten);
            return;
        }
        // Nothing is left off the plates to fill the gap, so this one stays bare.
        if (numberOfAvailable_Global <= 2)
        {
            ClearHolder(holder);
            return;
        }
        if (eaten == leftItem)
        {
            // The neighbour is looked up before the removal, since IndexOf no longer finds a
            // removed food.
            var before = Before(eaten);
            availableFoodList.Remove(eaten);
            leftItem = Show(before, holder);
        }
        else if (eaten == middleItem)
        {
            // The food after the right one fills the middle and moves in the list to match. With
            // A, B, C, D and B eaten, the list becomes A, D, C.
            var next = After(rightItem)!;
            availableFoodList.Remove(eaten);
            availableFoodList.Remove(next);
            availableFoodList.Insert(availableFoodList.IndexOf(rightItem!), next);
            middleItem = Show(next, holder);
        }
        else
        {
            var after = After(eaten);
            availableFoodList.Remove(eaten);
            rightItem = Show(after, holder);
        }
    }

    IEnumerable<Wait> Slide(bool left)
    {
        Constants.blockPlateScroll = true;
        var parked = allPlates.First(plate => plate.currentPlatePosition == 4);
        // After a change of direction the parked plate is on the wrong side, so it jumps across
        // before moving in.
        if (left ? !leftChanged : !rightChanged)
            parked.Node.Position = SlotPosition(4, left);
        (leftChanged, rightChanged) = (left, !left);
        // Each frame is computed from these fixed starts, so rounding doesn't build up.
        var starts = allPlates.Select(plate => plate.Node.Position).ToArray();
        for (var t = 0f; t < 1; )
        {
            t = Math.Min(t + Engine.Time.Delta / SlideSeconds, 1);
            var eased = t * t * (3 - 2 * t);
            foreach (var (i, plate) in allPlates.Index())
                plate.Node.Position = starts[i] + new Vector2((left ? -1 : 1) * Travel(plate, left) * eased, 0);
            yield return Wait.Frame;
        }
        foreach (var plate in allPlates)
        {
            // A left slide turns places 1, 2, 3, 4 into 4, 1, 2, 3; a right slide turns them into
            // 2, 3, 4, 1.
            plate.currentPlatePosition = left
                ? (plate.currentPlatePosition + 2) % 4 + 1
                : plate.currentPlatePosition % 4 + 1;
            plate.Node.Position = SlotPosition(plate.currentPlatePosition, left);
        }
        // Taken from the old rightItem, before the assignment below replaces it.
        var newRight = left ? After(rightItem) : rightItem;
        (leftItem, middleItem, rightItem) = left
            ? (middleItem, rightItem, newRight)
            : (Before(leftItem), leftItem, middleItem);
        plateState = left ? (plateState + 3) % 4 : (plateState + 1) % 4;
        // The block outlasts the bookkeeping by a tenth of a second.
        yield return 0.1f;
        Constants.blockPlateScroll = false;
    }

    /// <summary>
    /// The plates entering and leaving cross 900 - 210 = 690; the other two move one gap of 210.
    /// </summary>
    static float Travel(CheckFoodOnPlate plate, bool left) =>
        plate.currentPlatePosition == 4 || plate.currentPlatePosition == (left ? 1 : 3) ? ParkedX - SlotGap : SlotGap;

    /// <summary>Where a slot stands; the parked one waits on the side that the next slide comes from.</summary>
    static Vector2 SlotPosition(int slot, bool left) =>
        new(slot == 4 ? (left ? ParkedX : -ParkedX) : (slot - 2) * SlotGap, 0);

    /// <summary>
    /// Compares references, so the food has to be the list's own entry.
    /// </summary>
    int? HolderOf(OneFood food) =>
        food == leftItem ? LeftHolder
        : food == middleItem ? MiddleHolder
        : food == rightItem ? RightHolder
        : null;

    /// <summary>
    /// Wraps round: after the last food comes the first.
    /// </summary>
    OneFood? After(OneFood? food) =>
        food is null || availableFoodList.Count == 0
            ? null
            : availableFoodList[(availableFoodList.IndexOf(food) + 1) % availableFoodList.Count];

    OneFood? Before(OneFood? food) =>
        food is null || availableFoodList.Count == 0
            ? null
            : availableFoodList[
                (availableFoodList.IndexOf(food) + availableFoodList.Count - 1) % availableFoodList.Count
            ];

    /// <summary>Puts a food on a plate with its stock count, taking whatever was there before.</summary>
    OneFood? Show(OneFood? food, int holder)
    {
        // Frees the plate even when there is no food to put on it.
        ClearHolder(holder);
        if (food is null)
            return null;
        foodAmountOnPlate[holder].Text = stock[food.foodType][food.foodNumber].ToString();
        var piece = foods[food.foodType][food.foodNumber];
        plateFoodHolders[holder].Add(piece);
        piece.Position = Vector2.Zero;
        piece.Shown = true;
        return food;
    }

    void ClearHolder(int holder)
    {
        foodAmountOnPlate[holder].Text = "0";
        // The copy is needed because moving a child to the pantry changes the collection being
        // walked.
        foreach (var child in plateFoodHolders[holder].Children.ToList())
            pantry.Add(child);
    }

    void CheckAllPlates()
    {
        foreach (var plate in allPlates)
            plate.CheckPlates();
    }
}

/// <summary>A plate of the shelf: its place, and the mark that it is empty (a tap there opens the fridge).</summary>
public sealed class CheckFoodOnPlate : Component
{
    public required Node plate,
        empty;
    public required Label count;

    /// <summary>1 left, 2 middle, 3 right, 4 out of sight.</summary>
    public int currentPlatePosition;

    public void CheckPlates() => After(0.05f, Refresh);

    public void Refresh()
    {
        // A plate whose first child is hidden counts as empty too.
        var bare = plate.Children.Count == 0 || !plate.Children[0].Shown;
        empty.Shown = bare;
        count.Parent!.Shown = !bare;
    }
}
