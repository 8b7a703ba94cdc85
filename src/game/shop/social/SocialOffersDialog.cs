namespace Zulidance.Game;

/// <summary>
/// The follow and share offers of the shop: one row for each offer whose app is on the device and that hasn't paid
/// yet. A tap takes the player to the app; coming back pays the offer once, in coins when the shop's coin tab was
/// open and in diamonds otherwise, and the reward popup says how much.
/// </summary>
public abstract class SocialOffersDialog : Window
{
    public const string FieldPrefix = "Field";
    const float RowHeight = 180,
        FirstRow = 340,
        Width = 900;

    /// <summary>One offer: the app it needs, what it pays, and its row.</summary>
    public sealed class Sorter
    {
        public required CheckExternalApps.appList type;
        public required int currentNumber;
        public required string action;
        public required TextId caption;
        public required string icon;
        public int coinAmountValue,
            diamondAmountValue;
        public Label valueTXT = null!;
        public Node coin_ico = null!,
            diamond_ico = null!,
            buttonHolder = null!;

        /// <summary>The player left for the app and hasn't been paid for it yet.</summary>
        public bool started;
    }

    public List<Sorter> offers = [];

    /// <summary>Armed once the dialog has been shown, so that no return before counts.</summary>
    public bool pause;

    Sprite shareWrapperScale = null!;
    Node title = null!,
        closeButton = null!,
        list = null!,
        allTaken = null!;

    /// <summary>The prefix of the offers' keys, followed by their number.</summary>
    protected abstract string KeyPrefix { get; }

    /// <summary>The value a paid offer's key holds.</summary>
    protected abstract string KeyValue { get; }

    protected abstract ref bool CameFrom { get; }

    string KeyOf(Sorter offer) => KeyPrefix + offer.currentNumber;

    protected static Node Build(SocialOffersDialog dialog, string name, TextId heading, TextId thanks)
    {
        var rows = dialog.offers.Select(dialog.Row).ToArray();
        var panel = Picture("ui/panel")
            .Named("Panel")
            .Sliced(140, 140)
            .Sized(DialogOpenAnimation.PanelWidth, FirstRow)
            .Holding(
                Column(20, rows).As(out var list),
                Text(thanks, 52, 760, 200).Hidden().As(out var allTaken),
                Ribbon(Text(heading, 64, 520, 100)).As(out var title),
                CloseButton().As(out var close)
            )
            .With(Motion.Of("dialog"), new DialogOpenAnimation());
        (dialog.shareWrapperScale, dialog.list, dialog.allTaken, dialog.title, dialog.closeButton) = (
            panel,
            list,
            allTaken,
            title,
            close
        );
        return Modal(name, dialog, panel).AsWindow();
    }

    Node Row(Sorter offer, int i) =>
        Card(
                Width - 80,
                RowHeight - 20,
                Icon(offer.icon, 130).At(-Width / 2 + 130, 0),
                Text(offer.caption, 46, 400, 130).At(-60, 0),
                Picture("ui/pill")
                    .Sliced(52, 0)
                    .Sized(220, 96)
                    .Holding(
                        Icon("coin", 70).At(-70, -2).As(out offer.coin_ico),
                        Icon("diamond", 70).At(-70, -2).As(out offer.diamond_ico),
                        Text("", 46, 130).At(30, -2).As(out offer.valueTXT)
                    )
                    .At(Width / 2 - 180, 0)
            )
            .Pressable(FieldPrefix + (i + 1))
            .As(out offer.buttonHolder);

    protected override void OnEnabled()
    {
        WriteAmounts();
        Layout();
        Communication.CheckInternet();
        pause = true;
    }

    void WriteAmounts()
    {
        foreach (var offer in offers)
        {
            if (Constants.coinsShop)
                offer.valueTXT.Text = "+ " + offer.coinAmountValue;
            else if (Constants.diamondsShop)
                offer.valueTXT.Text = "+ " + offer.diamondAmountValue;
            else
                continue;
            offer.coin_ico.Shown = Constants.coinsShop;
            offer.diamond_ico.Shown = !Constants.coinsShop;
        }
    }

    /// <summary>Whether the offer's app is there to take it.</summary>
    protected virtual bool CheckAppInstalled(Sorter offer) =>
        CheckExternalApps._instance?.ifAppInstalled(offer.type) == true;

    bool Available(Sorter offer) => !PlayerPrefs.HasKey(KeyOf(offer)) && CheckAppInstalled(offer);

    public int CountActiveOffers() => offers.Count(Available);

    public bool AciveOffers() => CountActiveOffers() == 0;

    /// <summary>Shows the offers left, in a panel as tall as they need; with none left, a thank-you.</summary>
    public void Layout()
    {
        foreach (var offer in offers)
            offer.buttonHolder.Shown = Available(offer);
        var n = CountActiveOffers();
        allTaken.Shown = n == 0;
        var height = FirstRow + RowHeight * Math.Max(0, n - 1) + 120;
        shareWrapperScale.Size = new(DialogOpenAnimation.PanelWidth, height);
        title.Y = -height / 2 + 39;
        closeButton.Position = new(440, -height / 2 + 55);
        list.Y = allTaken.Y = 40;
    }

    public override void ClickOn2DObject(string name)
    {
        if (name == CloseButtonName)
            Back();
        else if (NumberIn(name, FieldPrefix, offers.Count + 1) is { } field && field >= 1)
            Take(offers[field - 1]);
    }

    protected override void Back()
    {
        Hub.Router.TurnOnShop(Constants.coinsShop ? ShopTab.Coins : ShopTab.Diamonds);
        Hub.Router.TurnOffAllDialogs();
    }

    void Take(Sorter offer)
    {
        Hub.Sound.PlaySound(Sounds.Click);
        if (!Available(offer))
            return;
        if (!Constants.ImaNet)
        {
            Hub.Services?.OtherFunctions("NemaNetToast", false);
            return;
        }
        offer.started = true;
        CameFrom = true;
        Hub.Services?.OtherFunctions(offer.action, false);
    }

    /// <summary>Back from the app: the first offer started is paid, once. Its key and its amount are one write.</summary>
    protected override void OnReturn()
    {
        if (!Node.Shown || !pause)
            return;
        if (offers.Find(offer => offer.started) is { } offer)
        {
            offer.started = false;
            Pay(offer);
        }
        Layout();
        Communication.CheckInternet();
    }

    void Pay(Sorter offer)
    {
        if (PlayerPrefs.HasKey(KeyOf(offer)))
            return;
        var coins = Constants.coinsShop;
        Hub.Wallet.Give(
            new(
                Coins: coins ? offer.coinAmountValue : 0,
                Diamonds: coins ? 0 : offer.diamondAmountValue,
                Items: () => PlayerPrefs.SetString(KeyOf(offer), KeyValue)
            ),
            from: offer.valueTXT
        );
        var last = AciveOffers();
        RewardDialog.Current?.SetReward(
            coins ? offer.coinAmountValue : 0,
            coins,
            coins ? 0 : offer.diamondAmountValue,
            last
        );
        // The popup goes back to the list it came from, whichever way the player left.
        CameFrom = true;
        After(0.5f, Hub.Router.TurnOnRewardDialog);
    }
}
