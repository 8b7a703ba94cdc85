using System.Globalization;

namespace Zulidance.Game;

/// <summary>
/// A dialog of the theatre's own, which the theatre shows and which hides itself. While one is up the stage takes no
/// taps; the back key closes it while it is the topmost window, unless an ad is on screen.
/// </summary>
public abstract class StageDialog : ClickHandler, IBackHandler
{
    public MainShowController theatre = null!;

    protected AvailableMovesPanel Moves => theatre.availableMovesPanel;

    protected SelectedMovesPanel Places => theatre.selectedMovesPanel;

    public virtual void OnBack()
    {
        if (!Window.IsUnderAnother(Node) && !Window.BackClosesAd())
            ClickOn2DObject(CloseButtonName);
    }

    /// <summary>Hides the dialog, with the click, as its buttons do.</summary>
    protected void Hide(bool click = true)
    {
        if (click)
            Hub.Sound.PlaySound(Sounds.Click);
        DialogLayer.Hide(Node);
    }

    /// <summary>What a bought place in the programme grants: the place, and a start button that waits for a move.</summary>
    protected void SlotBought()
    {
        Places.SetCurrentSlotBought();
        theatre.SetStartButton(false);
    }

    protected static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A text of the language with the level written into its place.</summary>
    protected static string WithLevel(TextId text, int level) =>
        ScriptableText
            .Of(text)
            .textData.Replace(
                PlayerPrefs.GetString("Language", "Engleski") == "Arapski" ? "[]X" : "[X]",
                Decimal(level),
                StringComparison.Ordinal
            );

    /// <summary>The diamonds that open a move early: its diamond price times a factor, or its coin price spread over the levels still to go.</summary>
    protected static int EarlyPrice(
        bool forDiamonds,
        float diamondFactor,
        int diamondPrice,
        int coinPrice,
        int unlockLevel,
        int level
    ) => (int)MathF.Ceiling(forDiamonds ? diamondPrice * diamondFactor : coinPrice / 100f * (unlockLevel - level));

    /// <summary>Shows the tapped move, the level it opens at and its early price, and returns that price.</summary>
    protected int ShowEarlyUnlock(float diamondFactor, Label levelTXT, Label valueTXT, Sprite picture)
    {
        var level = Moves.ReturnUnlockAtLevel();
        levelTXT.Text = WithLevel(Texts.ReachLevelToUnlock, level);
        var price = EarlyPrice(
            Constants.danceMoveForDiamonds,
            diamondFactor,
            Moves.diamondPrice,
            Moves.coinPrice,
            level,
            Constants.level
        );
        valueTXT.Text = Decimal(price);
        picture.Image = MovePictures.Of(Moves.currentDanceMove);
        return price;
    }

    /// <summary>Pays and grants with a click, or opens the window that says there are too few.</summary>
    protected static void Buy(Price price, Action grant) =>
        Hub.Wallet.Pay(
            price,
            () =>
            {
                Hub.Sound.PlaySound(Sounds.Click);
                grant();
            }
        );

    /// <summary>A price button whose currency icon the dialog switches.</summary>
    protected static Node PriceTag(string name, out Label price, out Node coin, out Node diamond) =>
        Button(
            name,
            Tone.Cost,
            380,
            Icon("coin", 84).At(-110, 0).As(out coin),
            Icon("diamond", 84).At(-110, 0).As(out diamond),
            Text("", 62, 200).OnTone(Tone.Cost).At(40, 0).As(out price)
        );
}

/// <summary>Sells a move that the player's level has reached.</summary>
public sealed class BuyDanceMoveDialog : StageDialog
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string BuyMoveButton = "BuyMoveButton";
    }

    Label priceTXT = null!;
    Node coinIco = null!,
        diamondIco = null!;
    Sprite picture = null!;

    public static Node Build(out StageDialog dialog)
    {
        var self = new BuyDanceMoveDialog();
        dialog = self;
        return Dialog(
            "BuyDanceMoveDialog",
            self,
            Texts.BuyMoveTitle,
            Well(360, 360, new Sprite().Sized(340, 340).As(out self.picture), Twinkles(340, 300)),
            Paragraph(Texts.BuyMoveText),
            PriceTag(Buttons.BuyMoveButton, out self.priceTXT, out self.coinIco, out self.diamondIco)
        );
    }

    protected override void OnEnabled()
    {
        var diamonds = Constants.danceMoveForDiamonds;
        priceTXT.Text = Decimal(diamonds ? Moves.diamondPrice : Moves.coinPrice);
        diamondIco.Shown = diamonds;
        coinIco.Shown = !diamonds;
        picture.Image = MovePictures.Of(Moves.currentDanceMove);
    }

    protected override void OnDisabled()
    {
        Constants.danceMoveForDiamonds = false;
    }

    public override void ClickOn2DObject(string name)
    {
        if (name == Buttons.BuyMoveButton)
        {
            var diamonds = Constants.danceMoveForDiamonds;
            Buy(Price.Of(diamonds ? Moves.diamondPrice : Moves.coinPrice, diamonds), Moves.SetCurrentDanceMoveBought);
            Hide(click: false);
        }
        else if (name == CloseButtonName)
            Hide();
    }
}

/// <summary>Sells a place in the programme that the player's level has reached.</summary>
public sealed class BuySlotDialog : StageDialog
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string BuySlotButton = "BuySlotButton";
    }

    Label priceTXT = null!;
    Node coinIco = null!,
        diamondIco = null!;

    public static Node Build(out StageDialog dialog)
    {
        var self = new BuySlotDialog();
        dialog = self;
        return Dialog(
            "BuySlotDialog",
            self,
            Texts.BuySlotTitle,
            Celebrated(Icon("slots", 260)),
            Paragraph(Texts.BuySlotText),
            PriceTag(Buttons.BuySlotButton, out self.priceTXT, out self.coinIco, out self.diamondIco)
        );
    }

    protected override void OnEnabled()
    {
        var diamonds = Constants.danceSlotForDiamonds;
        priceTXT.Text = Decimal(diamonds ? Places.diamondPrice : Places.coinPrice);
        diamondIco.Shown = diamonds;
        coinIco.Shown = !diamonds;
    }

    protected override void OnDisabled()
    {
        Constants.danceSlotForDiamonds = false;
    }

    public override void ClickOn2DObject(string name)
    {
        if (name == Buttons.BuySlotButton)
        {
            var diamonds = Constants.danceSlotForDiamonds;
            Buy(Price.Of(diamonds ? Places.diamondPrice : Places.coinPrice, diamonds), SlotBought);
            Hide(click: false);
        }
        else if (name == CloseButtonName)
            Hide();
    }
}

/// <summary>Opens a move before its level, for diamonds: more the more levels it skips.</summary>
public sealed class TheatreUnlockAtLevelDialog : StageDialog
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string UnlockButton = "UnlockButton";
    }

    Label levelTXT = null!,
        valueTXT = null!;
    Sprite picture = null!;

    public int diamondValue;

    public static Node Build(out StageDialog dialog)
    {
        var self = new TheatreUnlockAtLevelDialog();
        dialog = self;
        return Dialog(
            "TheatreUnlockAtLevelDialog",
            self,
            Texts.UnlockMoveTitle,
            Well(300, 300, new Sprite().Sized(280, 280).As(out self.picture), Icon("lock", 100).At(100, 100)),
            Text("", 56, 800).As(out self.levelTXT),
            Row(20, Text(Texts.OrText, 48, 120), Text(Texts.UnlockNowFor, 48, 420)),
            Button(
                Buttons.UnlockButton,
                Tone.Cost,
                380,
                Icon("diamond", 84).At(-110, 0),
                Text("", 62, 200).OnTone(Tone.Cost).At(40, 0).As(out self.valueTXT)
            )
        );
    }

    /// <summary>The diamonds that open a move early: twice a diamond price, or a coin price spread over the levels.</summary>
    public static int EarlyPrice(bool forDiamonds, int diamondPrice, int coinPrice, int unlockLevel, int level) =>
        EarlyPrice(forDiamonds, 2, diamondPrice, coinPrice, unlockLevel, level);

    protected override void OnEnabled()
    {
        diamondValue = ShowEarlyUnlock(2, levelTXT, valueTXT, picture);
    }

    protected override void OnDisabled()
    {
        Constants.danceMoveForDiamonds = false;
    }

    public override void ClickOn2DObject(string name)
    {
        if (name == Buttons.UnlockButton)
        {
            Buy(Price.Diamonds(diamondValue), Moves.SetCurrentDanceMoveBought);
            Hide(click: false);
        }
        else if (name == CloseButtonName)
            Hide();
    }
}

/// <summary>Tells at which level a place opens, and sells it at once when the place before it is owned.</summary>
public sealed class TheatreReachToUnlockDialog : StageDialog
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string GotItButton = "GotItButton",
            OkButton = "OkButton";
    }

    public const string SlotValueKey = "SlotValue";

    Label levelTXT = null!,
        priceTXT = null!;
    Node availableOBJ = null!,
        notAvailableOBJ = null!;

    public int price;

    public static Node Build(out StageDialog dialog)
    {
        var self = new TheatreReachToUnlockDialog();
        dialog = self;
        return Dialog(
            "TheatreReachToUnlockDialog",
            self,
            Texts.SlotLockedTitle,
            Icon("lock", 200).With(Motion.Sway()),
            Text("", 56, 800).As(out self.levelTXT),
            Area(
                820,
                330,
                Column(
                        26,
                        Row(20, Text(Texts.OrText, 48, 120), Text(Texts.UnlockNowFor, 48, 420)),
                        Button(
                            Buttons.OkButton,
                            Tone.Cost,
                            380,
                            Icon("diamond", 84).At(-110, 0),
                            Text("", 62, 200).OnTone(Tone.Cost).At(40, 0).As(out self.priceTXT)
                        )
                    )
                    .As(out self.availableOBJ),
                Column(36, Paragraph(Texts.SlotNeedsPrevious), Button(Buttons.GotItButton, Texts.Ok, Tone.Go))
                    .As(out self.notAvailableOBJ)
            )
        );
    }

    protected override void OnEnabled()
    {
        var allowed = Places.allowBuyingSlot;
        availableOBJ.Shown = allowed;
        notAvailableOBJ.Shown = !allowed;
        levelTXT.Text = WithLevel(Texts.ReachLevelToUnlock, Places.ReturnUnlockAtLevel());
        if (!allowed)
            return;
        var key = SlotValueKey + Places.currentSlot;
        if (!PlayerPrefs.HasKey(key))
            PlayerPrefs.SetInt(key, PlayerPrefs.GetInt(CoinsController.DiamondsKey, 0) + 10);
        price = PlayerPrefs.GetInt(key, 0);
        priceTXT.Text = Decimal(price);
    }

    public override void ClickOn2DObject(string name)
    {
        if (name is Buttons.OkButton or Buttons.GotItButton)
        {
            if (!Places.allowBuyingSlot)
                Hub.Sound.PlaySound(Sounds.Click);
            else
                Hub.Wallet.Pay(
                    Price.Diamonds(price),
                    SlotBought,
                    whenShort: ShopShortcut.ShopExists ? () => Hub.Router.TurnOnShop(ShopTab.Diamonds) : null
                );
            Hide(click: false);
        }
        else if (name == CloseButtonName)
            Hide();
    }
}

/// <summary>Asks before leaving the theatre for the town.</summary>
public sealed class QuitShowDialog : StageDialog
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string NoButton = "NoButton",
            YesButton = "YesButton";
    }

    public static Node Build(out StageDialog dialog)
    {
        dialog = new QuitShowDialog();
        return Dialog(
            "QuitShowDialog",
            dialog,
            Texts.QuitShowTitle,
            Portrait(Mood.Sad, 340),
            Paragraph(Texts.QuitShowText),
            Row(
                30,
                Button(Buttons.NoButton, Texts.StayHere, Tone.Go),
                Button(Buttons.YesButton, Texts.LeaveTheatre, Tone.Plain)
            )
        );
    }

    public override void ClickOn2DObject(string name)
    {
        if (name is Buttons.NoButton or CloseButtonName)
            Hide();
        else if (name == Buttons.YesButton)
        {
            Hub.Sound.PlaySound(Sounds.Click);
            Hub.Music.PlaySelectedGroup_FadeOut(1, 1, true);
            Hub.Services?.FirebaseLog("map_theatre_izlaz");
            Hub.Services?.ShowInterstitialAd("exit", "theatre_exit");
            LoaderMedium.Route(Scenes.Map);
        }
    }
}

/// <summary>Counts the empty places, when the show is started too soon.</summary>
public sealed class SelectBalletMovesDialog : StageDialog
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string ContinueButton = "ContinueButton";
    }

    Label emptySlotsNumTXT = null!;

    public static Node Build(out StageDialog dialog)
    {
        var self = new SelectBalletMovesDialog();
        dialog = self;
        return Dialog(
            "SelectBalletMovesDialog",
            self,
            Texts.EmptySlotsTitle,
            Celebrated(Icon("slots", 220)),
            Row(20, Text(Texts.EmptySlotsText, 54, 520), Text("", 90, 140).As(out self.emptySlotsNumTXT)),
            Button(Buttons.ContinueButton, Texts.Continue, Tone.Go)
        );
    }

    protected override void OnEnabled()
    {
        emptySlotsNumTXT.Text = Decimal(Places.GetNumberOfEmptySlots());
    }

    public override void ClickOn2DObject(string name)
    {
        if (name is Buttons.ContinueButton or CloseButtonName)
            Node.Shown = false;
    }
}

/// <summary>Tells that a treasure dance comes from a chest, while the game has no chest to open.</summary>
public sealed class PremiumMoveNote : StageDialog
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string OkButton = "OkButton";
    }

    public static Node Build(out StageDialog dialog)
    {
        dialog = new PremiumMoveNote();
        return Dialog(
            "PremiumMoveNote",
            dialog,
            Texts.PremiumMoveTitle,
            Celebrated(Icon("gift", 240)),
            Paragraph(Texts.PremiumMoveText),
            Button(Buttons.OkButton, Texts.Ok, Tone.Go)
        );
    }

    public override void ClickOn2DObject(string name)
    {
        if (name is Buttons.OkButton or CloseButtonName)
            Hide();
    }
}
