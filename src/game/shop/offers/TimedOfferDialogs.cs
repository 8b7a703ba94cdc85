namespace Zulidance.Game;

/// <summary>
/// A timed offer's dialog: what it gives as pictures, the store's price and the time left. Its first opening starts
/// the offer's clock; when the time is up it closes, and the offer with it.
/// </summary>
public abstract class TimedOfferDialog(TimedOffer offer) : Window
{
    public static class Buttons
    {
        public const string BuySmartPlayer1Button = "BuySmartPlayer1Button",
            BuySmartPlayer2Button = "BuySmartPlayer2Button",
            BuyVipPlayerButton = "BuyVipPlayerButton";
    }

    const float GiftsWidth = 860,
        GiftsHeight = 400;

    public Label priceTXT = null!,
        timerTXT = null!,
        diamondsTXT = null!;

    /// <summary>The fire dress's part of the offer, shown while the dress is still to be had.</summary>
    public Node? specialRewardHolder;
    Node diamondsPicture = null!;

    public bool pause;

    /// <summary>The per-frame countdown runs.</summary>
    public bool activateTimer;
    readonly Countdown timeLeft = new();

    protected TimedOffer Offer => offer;

    protected static Node Build(TimedOfferDialog self, string name, TextId title, string diamonds)
    {
        var offer = self.Offer;
        var gifts = Area(
            GiftsWidth,
            GiftsHeight,
            Picture("ui/rays").Fitted(620).Tinted(new(0xffffd65c)).With(Motion.Spin()),
            Group(
                    "",
                    Picture(diamonds).Fitted(330).With(Motion.Float()),
                    IconPill("diamond", 300, 50, out self.diamondsTXT).At(0, 150)
                )
                .As(out self.diamondsPicture),
            Twinkles(GiftsWidth, GiftsHeight)
        );
        if (offer.GivesDress)
        {
            self.specialRewardHolder = DressCard().At(210, -10);
            gifts.Add(self.specialRewardHolder);
        }
        return Dialog(
            $"{offer.Slot}.{name}",
            self,
            title,
            gifts,
            Text(Texts.OfferText, 50, 820, 130),
            TimerPill(560, 50, out self.timerTXT),
            Button(offer.BuyButton, Tone.Cost, 440, Text("", 62, 380).OnTone(Tone.Cost).As(out self.priceTXT))
        );
    }

    /// <summary>The fire dress on a tilted card, its bodice over its skirt, with a plus to say it comes too.</summary>
    static Node DressCard()
    {
        var pictures = ChestContents.OfItem(TimedOffer.DressCategory, TimedOffer.FireDress);
        return Group(
            "",
            Picture("ui/round-go").Fitted(90).Holding(Icon("plus", 56)).At(-170, 0),
            Card(
                    260,
                    320,
                    [
                        .. pictures
                            .Take(2)
                            .Select(
                                (picture, i) =>
                                    (Node)Picture(picture).Fitted(i == 0 ? 130 : 170).At(0, i == 0 ? -74 : 14)
                            ),
                        Text(Texts.OfferFireDress, 38, 230, 56).Colored(Palette.SoftInk).At(0, 122),
                    ]
                )
                .Turned(6)
                .With(Motion.Float())
        );
    }

    protected override void OnStarted() => pause = true;

    protected override void OnEnabled()
    {
        // The first opening starts the offer; one that is still running keeps its start.
        if (!IsSpecialOfferActive())
        {
            Moments.SetNow(offer.StartKey);
            offer.Running = true;
        }
        var dress = offer.OffersDress;
        specialRewardHolder?.Shown = dress;
        diamondsPicture.Position = new(dress ? -170 : 0, 0);
        diamondsTXT.Text = "+" + offer.Diamonds().ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        priceTXT.Text = IAPManager.PriceText(offer.Product);
        SetTimer();
    }

    public bool IsSpecialOfferActive() => offer.WindowOpen();

    /// <summary>Reads the time left from the offer's start; one long over ends the offer at once.</summary>
    public void SetTimer()
    {
        var left = offer.SecondsLeft();
        if (left < -1)
        {
            TimesUp();
            return;
        }
        activateTimer = true;
        timeLeft.To(Engine.Clock.GetUtcNow().AddSeconds(left));
        ShowTime();
    }

    /// <summary>The time is up: the offer ends, and every dialog closes.</summary>
    public void TimesUp()
    {
        activateTimer = false;
        timeLeft.Stop();
        offer.Running = false;
        PlayerPrefs.DeleteKey(offer.StartKey);
        Hub.Router.TurnOffAllDialogs();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!activateTimer)
            return;
        if (timeLeft.Ended())
            TimesUp();
        else
            ShowTime();
    }

    void ShowTime() => timerTXT.Text = timeLeft.Text(spaced: true);

    protected override void OnReturn()
    {
        if (pause && Node.Shown)
            SetTimer();
    }

    protected override void OnDisabled()
    {
        activateTimer = false;
        timeLeft.Stop();
    }

    public override void ClickOn2DObject(string name)
    {
        if (name == CloseButtonName)
            Close();
        else if (name == offer.BuyButton)
            Buy();
    }

    /// <summary>Starts the store purchase; the purchase's grant closes the dialog, a cancelled one leaves it.</summary>
    void Buy()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        if (Hub.Services is not { } hub)
            return;
        hub.FirebaseLog(offer.ClickEvent);
        if (Constants.highLtvDevice)
        {
            hub.FirebaseLog_InAppBouhgt("Inapp_high_ltv_world__click", offer.ProductWord);
            if (Constants.buyerCountry)
                hub.FirebaseLog_InAppBouhgt("Inapp_high_ltv_buyer__click", offer.ProductWord);
        }
        hub.BuyingInApp(offer.Name);
    }
}

public sealed class SmartPlayer1Dialog() : TimedOfferDialog(TimedOffer.SmartPlayer1)
{
    public static Node Build() =>
        Build(new SmartPlayer1Dialog(), nameof(SmartPlayer1Dialog), Texts.OfferSmartTitle, "shop/diamonds-pile");
}

public sealed class SmartPlayer2Dialog() : TimedOfferDialog(TimedOffer.SmartPlayer2)
{
    public static Node Build() =>
        Build(new SmartPlayer2Dialog(), nameof(SmartPlayer2Dialog), Texts.OfferSmartTitle, "shop/diamonds-sack");
}

public sealed class VipPlayerDialog() : TimedOfferDialog(TimedOffer.VipPlayer)
{
    public static Node Build() =>
        Build(new VipPlayerDialog(), nameof(VipPlayerDialog), Texts.OfferVipTitle, "shop/diamonds-big-chest");
}
