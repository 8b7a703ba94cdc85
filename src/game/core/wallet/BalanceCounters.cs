namespace Zulidance.Game;

public static partial class Kit
{
    public const string CoinsPlusButton = "CoinsPlusButton",
        DiamondsPlusButton = "DiamondsPlusButton";

    /// <summary>
    /// The coin balance in a pill, with a plus that opens the shop on its coin page. Flying coins aim at its
    /// "CoinCounterIcon".
    /// </summary>
    public static Sprite CoinCounter(float width = 340) =>
        BalancePill("CoinCounter", "coin", new CoinTextListener(), CoinsPlusButton, width);

    /// <summary>The diamond balance in a pill, with a plus that opens the shop on its diamond page.</summary>
    public static Sprite DiamondCounter(float width = 300) =>
        BalancePill("DiamondCounter", "diamond", new DiamondTextListener(), DiamondsPlusButton, width);

    /// <summary>Makes a balance a way into the shop, once the game has a shop; until then it only shows.</summary>
    public static T OpensShop<T>(this T balance, string name)
        where T : Node => ShopShortcut.ShopExists ? balance.Pressable(name) : balance.Named(name);

    static Sprite BalancePill(string name, string icon, BalanceLabel listener, string plus, float width) =>
        Picture("ui/pill")
            .Named(name)
            .Sliced(52, 0)
            .Sized(width, 104)
            .Holding(
                Icon(icon, 112).Named(name + "Icon").At(22 - width / 2, -4).With(listener.bump = Motion.Of("bump")),
                Text("0", 50, width - 200).At(-4, -4).With(listener).As(out var amount),
                Area(112, 112, Picture("ui/round-go").Fitted(78), Icon("plus", 42).At(0, -2))
                    .At(width / 2 - 48, -4)
                    .Pressable(plus)
                    .As(out var button)
            )
            .With(new ShopShortcut(button, amount));
}

/// <summary>A label that shows a balance as its counter steps, shortened once the balance is large.</summary>
public abstract class BalanceLabel : Component
{
    const int ShortenFrom = 100000;

    public bool controllerActive;

    /// <summary>Makes the currency's icon jump while the number counts up.</summary>
    public Animator? bump;

    int lastShown;

    protected abstract CoinsController.Currency Of(CoinsController wallet);

    public void ChangeText()
    {
        var shown = Of(Hub.Wallet).Shown;
        if (
            shown > lastShown
            && controllerActive
            && bump is { } jump
            && (jump.State is not { } clip || jump.Time >= clip.Seconds)
        )
            jump.Play("Bump");
        lastShown = shown;
        Write(shown);
    }

    public void ChangeTextInstantly() => Write(Of(Hub.Wallet).Balance);

    protected override void OnEnabled()
    {
        if (Node.Find("UltimateController") is null)
            return;
        Of(Hub.Wallet).Changed += ChangeText;
        ChangeText();
        controllerActive = true;
    }

    protected override void OnDisabled()
    {
        if (!controllerActive)
            return;
        Of(Hub.Wallet).Changed -= ChangeText;
        controllerActive = false;
    }

    void Write(int shown) =>
        ((Label)Node).Text =
            Of(Hub.Wallet).Balance < ShortenFrom ? shown.ToString() : AbbrevationUtility.AbbreviateNumber(shown);
}

public sealed class CoinTextListener : BalanceLabel
{
    protected override CoinsController.Currency Of(CoinsController wallet) => wallet.Coins;
}

public sealed class DiamondTextListener : BalanceLabel
{
    protected override CoinsController.Currency Of(CoinsController wallet) => wallet.Diamonds;
}

/// <summary>The plus of a balance pill: it opens the shop on that currency's page, once the game has a shop.</summary>
public sealed class ShopShortcut(Node plus, Node amount) : ClickHandler
{
    /// <summary>How far the number moves right, into the middle, when there is no plus beside it.</summary>
    const float WithoutPlus = 36;

    public static bool ShopExists =>
        UltimateController.Exists && UltimateController._instance.fullScreenController.Has(ScreenSlot.Shop);

    public override void ClickOn2DObject(string name)
    {
        if (name != plus.Name)
            return;
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Router.TurnOnShop(name == DiamondsPlusButton ? ShopTab.Diamonds : ShopTab.Coins);
    }

    protected override void OnEnabled()
    {
        if (plus.Shown == ShopExists)
            return;
        plus.Shown = ShopExists;
        amount.X += plus.Shown ? -WithoutPlus : WithoutPlus;
    }
}
