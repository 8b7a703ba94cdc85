/*
 * Hands the wardrobe the rewards that other screens left in PlayerPrefs, and decides which offer,
 * costume and ad buttons the home shows. OnStarted runs these steps in a fixed order, so the
 * costume button is judged only after the gifts have been handed over. A stored reward is taken,
 * and its key deleted or marked, only once a wardrobe node has been found; until then it stays in
 * PlayerPrefs. Taps that Dispatch has no action for end in ClickOnGiftButton, which opens the
 * matching dialog or sets a flag.
 */
using Buttons = Zulidance.Game.HomeScene.Buttons;

namespace Zulidance.Game;

// The home's gifts and offers: rewards won elsewhere reach the wardrobe, and the armed offer shows its button.
public sealed partial class HomeController
{
    /// <summary>
    /// The trophy key is only a prefix: the wall's number follows it, as in
    /// "TrophyWall_UnlockedDressUpElement5". The Santa key is tested for presence alone, and its
    /// value isn't read here.
    /// </summary>
    public const string DailyRewardKey = "DailyReward_UnlockedDressUpElement",
        TrophyWallKey = "TrophyWall_UnlockedDressUpElement",
        SantaBoughtKey = "SantaCostumeBought";
    const int CostumeCategory = 3,
        SantaCostume = 27,
        FireCostume = 11;

    /// <summary>
    /// The numbers that complete TrophyWallKey. A reward stored under a number outside this list
    /// would stay in PlayerPrefs.
    /// </summary>
    static readonly int[] TrophyWalls = [0, 1, 2, 5, 6];

    public required Node specialOfferButtonOBJ,
        smartPlayer1ButtonOBJ,
        smartPlayer2ButtonOBJ,
        vipPLayerButtonOBJ,
        nativeAdButton,
        nativeAdButton_Kitchen;
    public required Node[] santaCostumeButtons;

    /// <summary>
    /// Searched anew at each access, so callers keep the result in a local and test and use the
    /// same node.
    /// </summary>
    static DressUpCharacter? Wardrobe => Node.Find<DressUpCharacter>(DressUpCharacter.NodeName);

    public void SetSpecialOffers()
    {
        // This array and the flags below are matched by index, and their order is the priority of
        // the offers. A new offer needs an entry at the same place in both.
        Node[] buttons = [specialOfferButtonOBJ, smartPlayer1ButtonOBJ, smartPlayer2ButtonOBJ, vipPLayerButtonOBJ];
        bool[] armed =
        [
            Constants.showSpecialOffer,
            Constants.showSmartPlayer1Offer,
            Constants.showSmartPlayer2Offer,
            Constants.showVipPlayerOffer,
        ];
        // IndexOf gives the first armed offer, so one button at most is shown: with only the
        // second and fourth flags set it is 1, and the VIP button stays hidden. With no flag set
        // it is -1, which matches no index and hides all four.
        var first = Array.IndexOf(armed, true);
        foreach (var (i, button) in buttons.Index())
            button.Shown = i == first;
    }

    public void DisplayNativeAdButton()
    {
        Log.Info("NativeAd -> Button NOT active");
        nativeAdButton.Shown = nativeAdButton_Kitchen.Shown = false;
    }

    /// <summary>Hands the wardrobe what was won away from home. Without a wardrobe the rewards wait.</summary>
    public void UnlockDressUpElements()
    {
        if (Wardrobe is not { } wardrobe)
            return;
        // TakeDays has deleted the key before the first day is handed over, so a stored day is
        // granted once.
        foreach (var day in TakeDays(DailyRewardKey))
        {
            Log.Info($"DailyReward_UnlockedDressUpElement -----> {day}");
            wardrobe.SetItemsUnlocked_DailyReward(day);
        }
        // The key stays in place here, so it is the wardrobe's own record that keeps the costume
        // from being given again at the next start.
        if (
            Constants.usersAfterUpdate
            && !wardrobe.IsDressUpElementBought(CostumeCategory, SantaCostume)
            && PlayerPrefs.HasKey(SantaBoughtKey)
        )
            wardrobe.UnlockElementAsGift(CostumeCategory, SantaCostume);
        if (
            !wardrobe.IsDressUpElementBought(CostumeCategory, FireCostume)
            && PlayerPrefs.HasKey("UnlockedFireDressCostume")
        )
            wardrobe.UnlockElementAsGift(CostumeCategory, FireCostume);
        foreach (var wall in TrophyWalls)
            if (TakeDay(TrophyWallKey + wall) is { } trophy)
            {
                wardrobe.SetItemsUnlocked_TrophyWal(trophy);
                Log.Info("TrophyWall_UnlockedDressUpElement" + wall);
            }
    }

    /// <summary>The day stored under a key, which is then deleted; a name that is no day is dropped.</summary>
    static Constants.DayType? TakeDay(string key) => TakeDays(key) is [var day, ..] ? day : null;

    /// <summary>The days stored under a key, one name or several joined by commas; the key is then deleted.</summary>
    static Constants.DayType[] TakeDays(string key)
    {
        if (!PlayerPrefs.HasKey(key))
            return [];
        var names = PlayerPrefs.GetString(key);
        // Deleted before the names are examined, so an unknown name is warned about once and not
        // at each start.
        PlayerPrefs.DeleteKey(key);
        var days = new List<Constants.DayType>();
        // A name must match exactly, case included. The test against GetNames comes first because
        // Enum.Parse throws on an unknown name, yet accepts digits such as "3", which would slip
        // through as a day.
        foreach (var name in names.Split(',', StringSplitOptions.TrimEntries))
            if (Enum.GetNames<Constants.DayType>().Contains(name))
                days.Add(Enum.Parse<Constants.DayType>(name));
            else
                Log.Warning($"{key} holds no day: \"{name}\"");
        return [.. days];
    }

    public void UnlockPremiumChestItems()
    {
        if (Wardrobe is not { } wardrobe)
            return;
        // Each prefix forms two keys, such as "RoyalChestBought" for the purchase and
        // "RoyalChestUnlocked" for the handing over. Only a chest with the first and without the
        // second is opened.
        foreach (
            var (chest, unlock) in new (string, Action)[]
            {
                ("Premium", wardrobe.SetItemsUnlocked_PremiumChest),
                ("Luxury", wardrobe.SetItemsUnlocked_LuxuryChest),
                ("Royal", wardrobe.SetItemsUnlocked_RoyalChest),
            }
        )
            if (!PlayerPrefs.HasKey(chest + "ChestUnlocked") && PlayerPrefs.HasKey(chest + "ChestBought"))
            {
                // The bought key is kept, so this mark is what stops the chest from being handed
                // over again.
                PlayerPrefs.SetString(chest + "ChestUnlocked", "unlocked");
                unlock();
            }
    }

    public void ActivateSantaCostumeButton()
    {
        // Leaves the buttons as they are rather than hiding them.
        if (Constants.disabled_countries_new_year || !Constants.usersAfterUpdate)
            return;
        // The wardrobe's answer counts when there is one; the stored key stands in only when no
        // wardrobe is found.
        var owned =
            Wardrobe?.IsDressUpElementBought(CostumeCategory, SantaCostume) ?? PlayerPrefs.HasKey(SantaBoughtKey);
        // The dialog is asked for as well, so that the button doesn't appear with nothing to open.
        var shown =
            !owned
            && (Constants.new_year_countries_13 || Constants.new_year_countries_15)
            && Hub.Router.HasDialog(DialogSlot.SantaCostume);
        foreach (var button in santaCostumeButtons)
            button.Shown = shown;
    }

    public void TurnOffSantaCostumeButtons()
    {
        foreach (var button in santaCostumeButtons)
            button.Shown = false;
    }

    /// <summary>
    /// SetRooms3D calls this on a change of room. Room 1 gives "nt_btn_kuhinja_imp", while the
    /// dress-up corner, 4, has no event name: the switch yields null and the pattern fails.
    /// </summary>
    public void LogNativeAdButtonImp(int room)
    {
        if (nativeAdButton.Shown || nativeAdButton_Kitchen.Shown)
            if (
                room switch
                {
                    0 => "nt_btn_dnevna_soba_imp",
                    1 => "nt_btn_kuhinja_imp",
                    2 => "nt_btn_kupatilo_imp",
                    3 => "nt_btn_spavaca_soba_imp",
                    _ => null,
                } is
                { } roomEvent
            )
                Hub.Services?.FirebaseLog(roomEvent);
        Hub.Services?.FirebaseLog("nt_btn_all_imp");
    }

    /// <summary>Names that no button has: a development build dispatches them by hand to open an offer.</summary>
    const string SmartPlayer1Test = "SmartPlayer1Test",
        SmartPlayer2Test = "SmartPlayer2Test",
        VipPlayerTest = "VipPlayerTest";

    void ClickOnGiftButton(string name)
    {
        // The offers' test names are for development builds only.
        if (name.EndsWith("Test", StringComparison.Ordinal) && !Engine.Settings.DeveloperKeys)
            return;
        // Last stop for a tapped name; one without a case here does nothing.
        switch (name)
        {
            case Buttons.SpinTheWheelButton:
                Run(AnimateSpinnerButton());
                presents?.CancelVideoPresent();
                presents?.ActivateBoxCollider(true);
                // Only the key's presence counts: with it the video starts directly, without it
                // the dialog asks first.
                if (PlayerPrefs.HasKey("SpinTheWheelVideo_DontRemind"))
                    Hub.Services?.PlayVideoAds("SpinTheWheel", "spin_again");
                else
                    Hub.Router.TurnOnWatchAndWinDialog();
                break;
            case Buttons.SpecialOffer_HomeButton:
                Hub.Router.TurnOnSpecialOffer();
                break;
            case Buttons.SmartPlayer1Button or SmartPlayer1Test:
                Hub.Sound.PlaySound(Sounds.Click);
                Hub.Router.TurnOnSmartPlayer1Dialog();
                break;
            case Buttons.SmartPlayer2Button or SmartPlayer2Test:
                Hub.Sound.PlaySound(Sounds.Click);
                Hub.Router.TurnOnSmartPlayer2Dialog();
                break;
            case Buttons.VipPlayerButton or VipPlayerTest:
                Hub.Sound.PlaySound(Sounds.Click);
                Hub.Router.TurnOnVipPlayerDialog();
                break;
            case Buttons.DisplayNativeButton:
                Constants.buttonNativeAd = true;
                break;
            case Buttons.SantaCostumeButton:
                // Raised before the dialog opens, so it is already set while the dialog is being
                // built.
                Constants.santaCostumeFromButton = true;
                Hub.Services?.FirebaseLog("xms_dress_btn_click");
                Hub.Router.TurnOnSantaCostumeDialog();
                break;
        }
    }

    /// <summary>
    /// Runs beside the rest of the tap's work: the button shrinks to 80 percent, waits 0.1 and
    /// returns to full size. If the button isn't found, nothing happens.
    /// </summary>
    IEnumerable<Wait> AnimateSpinnerButton()
    {
        if (Node.Find(Buttons.SpinTheWheelButton) is not { } button)
            yield break;
        button.Scale = new(0.8f);
        yield return 0.1f;
        button.Scale = Vector2.One;
    }
}
