namespace Zulidance.Game;

/// <summary>
/// A purchase wanted more than the wallet holds. The dialog says so kindly and leads to the shop's page of that
/// currency, once the game has a shop; the cross, OK and the back key close it.
/// </summary>
public abstract class ShortOfCurrencyDialog : Window
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string OkButton = "OkButton";
    }

    public const string ShopButton = "GoToShopButton";

    Node shop = null!;

    protected static Node Build(string name, ShortOfCurrencyDialog dialog, TextId title, string picture, TextId text) =>
        Dialog(
            name,
            dialog,
            title,
            Icon(picture, 320).With(Motion.Float()),
            Paragraph(text, lines: 3),
            Row(
                30,
                Button(ShopButton, Texts.GetMoreCurrency, Tone.Cost).As(out dialog.shop),
                Button(Buttons.OkButton, Texts.Ok, Tone.Go)
            )
        );

    protected override void OnEnabled() => shop.Shown = ShopShortcut.ShopExists;

    public override void ClickOn2DObject(string name)
    {
        if (name is Buttons.OkButton or CloseButtonName)
            Back();
        else if (name == ShopButton && shop.Shown)
        {
            Hub.Router.TurnOnShop(Page);
            Hub.Router.TurnOffAllDialogs();
        }
    }

    /// <summary>The shop's page that sells what is short.</summary>
    protected abstract ShopTab Page { get; }
}

public sealed class NotEnoughCoinsDialog : ShortOfCurrencyDialog
{
    public static Node Build() =>
        Build(
            "17.NotEnoughCoinsDialog",
            new NotEnoughCoinsDialog(),
            Texts.NotEnoughCoinsTitle,
            "purse-empty",
            Texts.NotEnoughCoinsText
        );

    protected override ShopTab Page => ShopTab.Coins;
}

/// <summary>Besides telling it, the dialog lets the next close, here or in the shop, show the special offer.</summary>
public sealed class NotEnoughDiamondsDialog : ShortOfCurrencyDialog
{
    public static Node Build() =>
        Build(
            "10.NotEnoughDiamondsDialog",
            new NotEnoughDiamondsDialog(),
            Texts.NotEnoughDiamondsTitle,
            "diamond-sad",
            Texts.NotEnoughDiamondsText
        );

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Constants.specialOfferNoDiamonds = true;
    }

    protected override ShopTab Page => ShopTab.Diamonds;

    protected override void Back()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        if (Constants.specialOfferNoDiamonds)
        {
            Constants.specialOfferNoDiamonds = false;
            Hub.Router.TurnOnSpecialOffer();
        }
        // The offer takes this dialog's place when it opens; when it can't, the player still asked to close.
        if (Node.Shown)
            Hub.Router.TurnOffAllDialogs();
    }
}

/// <summary>
/// Dialog 11: the coins missing for a price, offered for diamonds. Buying pays and grants in one write, or says
/// that the diamonds are short too; the cross and the back key close it without a sound.
/// </summary>
public sealed class CurrencyExchangeDialog : Window
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string BuyWithDiamondsButton = "BuyWithDiamondsButton";
    }

    Label missingCoinsValueTXT = null!,
        diamondPriceTXT = null!;

    public static Node Build()
    {
        var dialog = new CurrencyExchangeDialog();
        return Dialog(
            "11.CurrencyExchangeDialog",
            dialog,
            Texts.ExchangeTitle,
            Icon("coin", 260).With(Motion.Float()),
            Text("", 50, 760, 200).As(out dialog.missingCoinsValueTXT),
            PriceButton(Buttons.BuyWithDiamondsButton, "diamond", out dialog.diamondPriceTXT, 400)
        );
    }

    protected override void OnEnabled()
    {
        missingCoinsValueTXT.Text = Texts.ExchangeQuestion.Filled(Constants.brojKoinaKojiFaleDoCene);
        diamondPriceTXT.Text = Constants.brojDijamantaZaTrade.ToString();
    }

    public override void ClickOn2DObject(string name)
    {
        if (name == CloseButtonName)
            Back();
        else if (name == Buttons.BuyWithDiamondsButton)
            Hub.Wallet.Pay(
                Price.Diamonds(Constants.brojDijamantaZaTrade),
                () =>
                {
                    Hub.Wallet.Give(new(Coins: Constants.brojKoinaKojiFaleDoCene), missingCoinsValueTXT);
                    Close();
                }
            );
    }

    protected override void Back() => Hub.Router.TurnOffAllDialogs();
}
