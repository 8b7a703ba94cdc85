namespace Zulidance.Game;

/// <summary>
/// One of the store offers that run for a few hours: what it sells, how long it lasts, and the names its dialog, its
/// buttons and its keys go by. Its clock starts when its dialog first opens.
/// </summary>
public sealed class TimedOffer
{
    /// <summary>The offer for ordinary players: a few diamonds and the fire dress.</summary>
    public static readonly TimedOffer SmartPlayer1 = new()
    {
        Name = "SmartPlayer1",
        Slot = DialogSlot.SmartPlayer1,
        WindowHours = 5,
        CountdownSeconds = 4 * 3600,
        Product = IAPManager.smart_player_1,
        ClickEvent = "Inapp_smart_player_one_1_99_click",
        ProductWord = "smart_player_1",
        Diamonds = () => Constants.smartPlayer1diamonds,
        GivesDress = true,
        WorksHere = () => !Constants.highLtvDevice,
        Flag = () => ref Constants.showSmartPlayer1Offer,
    };

    /// <summary>The same for players who spend more: more diamonds and the fire dress.</summary>
    public static readonly TimedOffer SmartPlayer2 = new()
    {
        Name = "SmartPlayer2",
        Slot = DialogSlot.SmartPlayer2,
        WindowHours = 24,
        CountdownSeconds = 23 * 3600,
        Product = IAPManager.smart_player_2,
        ClickEvent = "Inapp_smart_player_two_4_99_click",
        ProductWord = "smart_player_2",
        Diamonds = () => Constants.smartPlayer2Diamonds,
        GivesDress = true,
        WorksHere = () => Constants.highLtvDevice,
        Flag = () => ref Constants.showSmartPlayer2Offer,
    };

    /// <summary>For players who have bought before, in the countries that buy: a great chest of diamonds.</summary>
    public static readonly TimedOffer VipPlayer = new()
    {
        Name = "VipPlayer",
        Slot = DialogSlot.VipPlayer,
        WindowHours = 24,
        CountdownSeconds = 24 * 3600,
        Product = IAPManager.vip_player,
        ClickEvent = "Inapp_buyers_special_offer_24_99_click",
        ProductWord = "vip_player",
        Diamonds = () => Constants.vipPlayerDiamonds,
        GivesDress = false,
        WorksHere = () => Constants.highLtvDevice && Constants.buyerCountry,
        Flag = () => ref Constants.showVipPlayerOffer,
    };

    /// <summary>In the order in which the map and the home give them their button.</summary>
    public static readonly TimedOffer[] All = [SmartPlayer1, SmartPlayer2, VipPlayer];

    public const string FireDressKey = "UnlockedFireDressCostume";

    /// <summary>The wardrobe's fire dress: its category and its place there.</summary>
    public const int DressCategory = 3,
        FireDress = 11;

    public delegate ref bool FlagReference();

    /// <summary>The name the hub buys it by; its keys, button and tag are named after it.</summary>
    public required string Name { get; init; }
    public required int Slot { get; init; }

    /// <summary>Whole hours from the start during which the offer still counts as running.</summary>
    public required int WindowHours { get; init; }

    /// <summary>The time its dialog and buttons count down from, a little shorter than the window but for the VIP's.</summary>
    public required int CountdownSeconds { get; init; }
    public required string Product { get; init; }
    public required string ClickEvent { get; init; }

    /// <summary>The product's name in the high-value events.</summary>
    public required string ProductWord { get; init; }
    public required Func<int> Diamonds { get; init; }
    public required bool GivesDress { get; init; }

    /// <summary>Whether this offer is for this player at all.</summary>
    public required Func<bool> WorksHere { get; init; }
    public required FlagReference Flag { get; init; }

    /// <summary>When the offer began: the moment its dialog first opened.</summary>
    public string StartKey => Name + "Time";

    public string ButtonTag => Name + "Button";

    public string BuyButton => "Buy" + Name + "Button";

    public ref bool Running => ref Flag();

    /// <summary>Whether the window since the start is still open, in whole hours. A start ahead of the clock counts.</summary>
    public bool WindowOpen() => PlayerPrefs.HasKey(StartKey) && (int)Moments.Since(StartKey).TotalHours < WindowHours;

    /// <summary>Seconds left on the countdown; the whole of it when the offer hasn't started.</summary>
    public double SecondsLeft() =>
        CountdownSeconds - (PlayerPrefs.HasKey(StartKey) ? Moments.Since(StartKey).TotalSeconds : 0);

    /// <summary>Whether the dress is still to be had, and so is shown and given.</summary>
    public bool OffersDress => GivesDress && !PlayerPrefs.HasKey(FireDressKey);

    /// <summary>Clears the flag and the start, and hides the offer's button wherever it shows.</summary>
    public Node? End()
    {
        Running = false;
        PlayerPrefs.DeleteKey(StartKey);
        return HideButton();
    }

    /// <summary>Hides the button of the offer on the map or in the home, if one is up; returns it.</summary>
    public Node? HideButton()
    {
        var button = Node.FindTagged(ButtonTag);
        button?.Shown = false;
        return button;
    }
}
