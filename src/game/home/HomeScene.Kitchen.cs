/*
 * Builds the kitchen panel and gives the same nodes to the two controllers that work on it. The
 * foods are made once, hidden in a pantry inside the panel, while each of the four plates gets an
 * empty holder, a pressable empty-plate picture and a count. FoodController receives the foods,
 * plates and arrows, and KitchenController receives FoodController, the hand and Zuli's mouth. The
 * caller must still set the controller's foodShop, because the shop is built from the
 * FoodController made here.
 */
namespace Zulidance.Game;

// The kitchen: its shelf of plates, their arrows and the fridge, and the food that stands on them.
public static partial class HomeScene
{
    /// <summary>The first part of the name of an empty plate, which its number follows.</summary>
    public const string EmptyPlate = "EmptyPlate";

    /// <summary>The kitchen's panel: a shelf of plates, its arrows and the fridge.</summary>
    static Node Kitchen(HomeAnimationController brain, Node zuli, Node hand, out FoodController foodController)
    {
        var pantry = Group("Pantry").Hidden();
        var catalogue = FoodCatalogue.Load().foodType;
        // Indexed as foods[category][item], in the order of the catalogue, which must hold at
        // least that many categories and settings or the indexing throws. ToArray runs the queries
        // once, so the array holds the very nodes that stand in the pantry.
        var foods = Enumerable
            .Range(0, FoodCategories.Count)
            .Select(category =>
                Enumerable
                    .Range(0, FoodCategories.ItemsEach)
                    .Select(item => pantry.Add(FoodPiece(category, item, catalogue[category].foodSettings[item])))
                    .ToArray()
            )
            .ToArray();
        // These three arrays are filled from inside the Select below, so they hold nulls until its
        // ToArray has run. Index i means the same plate in all of them: plate 2 has FoodHolder2
        // and EmptyPlate2.
        var holders = new Node[4];
        var labels = new Label[4];
        var plates = new CheckFoodOnPlate[4];
        var plateNodes = Enumerable
            .Range(0, 4)
            .Select(i =>
            {
                holders[i] = Group("FoodHolder" + i).At(0, -50);
                var empty = Picture("home/plate-empty").Pressable(EmptyPlate + i).At(0, -30).Hidden();
                var count = Text("0", 34, 70).Colored(Palette.White).Outlined(Palette.RimOf(Tone.Plain));
                var pill = Picture("ui/round-plain").Fitted(70).Holding(count).At(70, 30);
                plates[i] = new CheckFoodOnPlate
                {
                    plate = holders[i],
                    empty = empty,
                    count = count,
                };
                labels[i] = count;
                return Group("Plate" + i, Picture("home/plate").At(0, 10), empty, holders[i], pill).With(plates[i]);
            })
            .ToArray();
        var arrows = new Node[]
        {
            RoundButton(Buttons.MoveLeftButton, "left", Tone.Plain, 120).At(-460, 330),
            RoundButton(Buttons.MoveRightButton, "right", Tone.Plain, 120).At(460, 330),
        };
        foodController = new FoodController
        {
            foodAmountOnPlate = labels,
            plateFoodHolders = holders,
            allPlates = plates,
            arrows = arrows,
            foods = foods,
            pantry = pantry,
        };
        // The arrows are the shelf's siblings, not its children, so its 1.25 scale leaves them at
        // their own size.
        var shelf = Group("Shelf", [Picture("home/shelf").At(0, 70), .. plateNodes]).Scaled(1.25f).At(0, 330);
        var panel = Group(
            "KitchenPanel",
            [shelf, .. arrows, RoundButton(Buttons.FridgeButton, "fridge", Tone.Go, 150).At(456, -386), pantry]
        );
        return panel.With(
            foodController,
            new KitchenController
            {
                foodController = foodController,
                foodShop = null!,
                animationController = brain,
                mouthPosition = zuli.Child("MouthPoint"),
                hand = hand,
                panel = panel,
            }
        );
    }

    /// <summary>A food of the kitchen: its picture, then the shadow under it on the plate.</summary>
    static Node FoodPiece(int category, int item, FoodShop.FoodSettings food) =>
        Group(
                FoodCategories.KitchenPrefixes[category] + item,
                Picture("food/" + food.foodName).Fitted(150),
                Picture("home/food-shadow").Sized(130, 26).At(0, 66)
            )
            .Sized(160, 160)
            .Tappable()
            .Hidden();
}
