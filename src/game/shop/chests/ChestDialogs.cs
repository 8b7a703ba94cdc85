namespace Zulidance.Game;

/// <summary>
/// A treasure chest's dialog: the chest, the wardrobe items it opens as pictures, its dance move where it has one,
/// the coins it pays and its price. Buying, closing and the back key all lead to the shop's chest tab.
/// </summary>
public abstract class ChestDialog(TreasureChest chest) : Window
{
    public static class Buttons
    {
        public const string BuyPremiumChestButton = "BuyPremiumChestButton",
            BuyLuxuryChestButton = "BuyLuxuryChestButton",
            BuyRoyalChestButton = "BuyRoyalChestButton";
    }

    const float ItemSize = 170;

    public TreasureChest Chest => chest;

    Label priceTXT = null!,
        receivingCoinsTXT = null!;
    Node items = null!;

    /// <summary>The dance move's card, shown while the player doesn't own every move already.</summary>
    public Node? danceMoveOBJ;
    Sprite? movePicture;

    protected static Node Build(ChestDialog dialog, string name, TextId title, string buyButton)
    {
        var chest = dialog.Chest;
        var inside = Tiles(4, 16).As(out var tiles);
        dialog.items = tiles;
        if (chest.Move is not null)
        {
            var picture = new Sprite().Sized(ItemSize - 10, ItemSize - 10);
            dialog.movePicture = picture;
            dialog.danceMoveOBJ = Card(ItemSize + 10, ItemSize + 10, picture, Icon("note", 56).At(62, -62));
        }
        return Dialog(
            $"{chest.Slot}.{name}",
            dialog,
            title,
            Celebrated(Picture(chest.Picture).Fitted(360)).With(Motion.Float()),
            Well(860, ItemSize + 50, inside),
            Row(12, Icon("coin", 96), Text("", 64, 240).As(out dialog.receivingCoinsTXT)),
            PriceButton(buyButton, "diamond", out dialog.priceTXT, 420)
        );
    }

    protected override void OnEnabled()
    {
        priceTXT.Text = chest.Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        receivingCoinsTXT.Text = "+ " + chest.Coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var old in items.Children.ToList())
            old.Destroy();
        var inside = ChestContents.Of(chest.Items);
        // A wardrobe that names nothing for the chest yet still shows what kind of things it holds.
        foreach (var pictures in inside.Count > 0 ? inside : Kinds)
            items.Add(
                ItemCard(pictures).Set(card => card.Shown = items.Children.Count < (danceMoveOBJ is null ? 4 : 3))
            );
        if (danceMoveOBJ is { } move)
        {
            items.Add(move);
            move.Shown = !PlayerPrefs.HasKey(MainShowController.SpecialOfferKey);
            movePicture!.Image = MovePictures.Of(chest.Move!.Value);
            movePicture.Picture = movePicture.Image is null ? "icons/stage" : null;
        }
    }

    static readonly string[][] Kinds =
    [
        ["icons/dress"],
        ["icons/tiara"],
        ["icons/shoe"],
    ];

    /// <summary>An item on a card: a costume's top over its skirt, or the one picture of anything else.</summary>
    static Node ItemCard(string[] pictures) =>
        Card(ItemSize + 10, ItemSize + 10, ChestContents.Look(pictures, ItemSize));

    public override void ClickOn2DObject(string name)
    {
        if (name == CloseButtonName)
            Back();
        else if (name == BuyButton && chest.Buy(from: receivingCoinsTXT))
            Exit();
    }

    protected abstract string BuyButton { get; }

    protected override void Back() => Exit();

    /// <summary>Back to the chest tab of the shop, where a bought chest is no longer offered.</summary>
    static void Exit()
    {
        Hub.Router.TurnOnShop(ShopTab.Premium);
        Hub.Router.TurnOffAllDialogs();
    }
}

public sealed class PremiumChestDialog() : ChestDialog(TreasureChest.Premium)
{
    public static Node Build() =>
        Build(new PremiumChestDialog(), "PremiumChestDialog", Texts.PremiumChestTitle, Buttons.BuyPremiumChestButton);

    protected override string BuyButton => Buttons.BuyPremiumChestButton;
}

public sealed class LuxuryChestDialog() : ChestDialog(TreasureChest.Luxury)
{
    public static Node Build() =>
        Build(new LuxuryChestDialog(), "LuxuryChestDialog", Texts.LuxuryChestTitle, Buttons.BuyLuxuryChestButton);

    protected override string BuyButton => Buttons.BuyLuxuryChestButton;
}

public sealed class RoyalChestDialog() : ChestDialog(TreasureChest.Royal)
{
    public static Node Build() =>
        Build(new RoyalChestDialog(), "RoyalChestDialog", Texts.RoyalChestTitle, Buttons.BuyRoyalChestButton);

    protected override string BuyButton => Buttons.BuyRoyalChestButton;
}
