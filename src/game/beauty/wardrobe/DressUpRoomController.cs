namespace Zulidance.Game;

/// <summary>
/// The dress-up corner, the home's fifth room: she stands in her dressing pose while the player browses the
/// wardrobe a category at a time, and the select button wears, buys or unlocks what is on view. It owns no clothes:
/// every question and every change goes to the wardrobe. Leaving puts the stored outfit back on.
/// </summary>
public sealed partial class DressUpRoomController : ClickHandler
{
    /// <summary>The names of the corner's buttons, which <see cref="DressUpLayout"/> builds.</summary>
    public static class Buttons
    {
        public const string Left = "btnLeft",
            Right = "btnRight",
            Select = "btnSelect",
            ShopCoins = "btnshopZaCoins",
            ShopDiamonds = "btnshopZaDiamonds",
            SpecialCoins = "special_coinsButton",
            SpecialDiamonds = "special_diamondsButton",
            SpecialVideo = "specail_videoButton",
            Slider = "HairColorSlider";

        /// <summary>The category buttons, in category order.</summary>
        public static readonly string[] Categories =
        [
            "btn_Eyes",
            "btn_Furs",
            "btn_Hair",
            "btn_Costumes",
            "btn_Tiaras",
            "btn_Shoes",
            "btn_Heaters",
            "btn_Gloves",
            "btn_UpperOutfit",
            "btn_LowerOutfit",
        ];

        /// <summary>The select button's looks, by number; 6 to 8 are never shown.</summary>
        public static readonly string[] Looks =
        [
            "2.SelectedButton",
            "1.LockedButton",
            "0.UnselectedButton",
            "3.PremiumButton",
            "4.UnlockedButton",
            "5.DailyBonusButton",
            "6.LuxuryChestButton",
            "7.RoyalChestButton",
            "8.PremiumChestButton",
            "9.TrophyWallButton",
            "10.VideoButton",
            "11.UnlockedDiamondsButton",
        ];

        public const string Special = "SpecialButton_VideoOptButton";
    }

    public enum NextOrPrev
    {
        next,
        previous,
    }

    public const string ArrowHintKey = "DressUpArrow",
        FireDressKey = "UnlockedFireDressCostume";

    public required DressUpCharacter logicScript;
    public required HomeAnimationController animationController;
    public required Node[] categoryButtons,
        activeButtons,
        activeButtonIcons,
        newItemBadges;
    public required Label[] newItemBadgeCounts;
    public required Node btnLeft,
        btnRight;
    public required SelectButtonInterface selectButton;
    public required Node[] dressUpButtons;
    public required Label elementName;

    /// <summary>A bubble over the select button that tells where an item that can't be bought here comes from.</summary>
    public required Node wayHint;
    public required Label wayHintText;
    Job? hidingWayHint;
    public required Node newItemDugme,
        rotationArrow,
        colorPicker,
        star;

    /// <summary>The gloves button's state: 0 at rest, 1 offered beside the costumes, 2 put away.</summary>
    public int GlovesButtonAnim { get; private set; }

    public int activeIndex,
        activeButtonIndex;
    public bool gloves_activated,
        wasLeft,
        wasRight,
        pauseAllowed;

    /// <summary>The button that the last press went down on; nothing when it went down on nothing.</summary>
    public Node? tempTransform;
    public string clickedOn = "",
        pom = "";

    Node Gloves => categoryButtons[Wear.Gloves];

    protected override void OnCreated()
    {
        pauseAllowed = true;
        AdsManager.Instance?.LoadOnLocation(AdPlacementSettings.Location.ads_rwv_dress_up);
        Node.Tag = "dressUpLayout";
        Node.Listen(nameof(WatchedVideoForDressUp), _ => WatchedVideoForDressUp());
    }

    protected override void OnEnabled() => SetOnEnable();

    /// <summary>(Re)opens the corner on the eyes, as on entering the room or when the shop closes over it.</summary>
    public void SetOnEnable()
    {
        colorPicker.Shown = false;
        Constants.dressUp_ballerina = true;
        animationController.PlayIdle("DRESS_UP_IDLE");
        // The name's font follows its letters in every language, Japanese and Thai among them.
        activeIndex = 0;
        CheckNewElements();
        ActivateArrows();
        logicScript.ViewElement(0, logicScript.getCurrentElementIndex(0));
        Refresh(0);
        var first = !PlayerPrefs.HasKey(ArrowHintKey);
        if (first)
            PlayerPrefs.SetString(ArrowHintKey, "firstTime");
        rotationArrow.Shown = first;
        SetGloves(GlovesButtonAnim);
    }

    protected override void OnDisabled()
    {
        wayHint.Shown = false;
        gloves_activated = false;
        SetGloves(0);
        if (logicScript.IsDressUpElementBought(Wear.Costumes, 11) && !PlayerPrefs.HasKey(FireDressKey))
            PlayerPrefs.SetString(FireDressKey, "unlocked");
        logicScript.costumeSelected = false;
        logicScript.SetOnEnd();
        logicScript.GetActiveData();
        Constants.dressUp_ballerina = false;
    }

    protected override void OnReturn()
    {
        if (pauseAllowed && Node.IsActive)
            After(0.1f, SetSelectButton);
    }

    protected override void OnPress(string name)
    {
        rotationArrow.Shown = false;
        clickedOn = pom = name;
        // Every press forgets the last button, so that a turn that ends over one never clicks it.
        tempTransform = name == "" ? null : RaycastFunct2DCamera();
    }

    public override void ClickOn2DObject(string name)
    {
        if (tempTransform?.Name != name)
            return;
        if (Array.IndexOf(Buttons.Categories, name) is var category and >= 0)
            ClickOnCategory(category);
        else if (name is Buttons.Right or Buttons.Left)
            ClickOnArrow(name == Buttons.Right);
        else if (Array.IndexOf(Buttons.Looks, name) >= 0)
        {
            logicScript.costumeSelected = activeIndex == Wear.Costumes;
            ClickedSelectedButton();
        }
        else if (name == Buttons.SpecialVideo)
        {
            if (!Constants.ImaNet)
            {
                Hub.Router.TurnOnNoInternetDialog();
                return;
            }
            Hub.Sound.PlaySound(Sounds.Click);
            Hub.Services?.PlayVideoAds("DressUp", "dress_up");
        }
        else if (name == Buttons.SpecialCoins)
            BuyFor(Wallet.Coins);
        else if (name == Buttons.SpecialDiamonds)
            BuyFor(Wallet.Diamonds);
        else if (name is Buttons.ShopCoins or Buttons.ShopDiamonds)
            OpenShop(name == Buttons.ShopCoins);
        else
            return;
        GlovesButtonStep();
    }

    void ClickOnCategory(int category)
    {
        Hub.Sound.PlaySound(Sounds.Click);
        logicScript.costumeSelected = category == Wear.Costumes;
        activeIndex = category;
        if (category == Wear.Costumes)
            ClickOnCostumesButton(category, NextOrPrev.next);
        else
            ClickOnNonCostumesButton(category, NextOrPrev.next);
        if (category == Wear.Shoes)
            Hub.Missions?.MissionCompleted(
                MissionsMainController.missionName.Mission36_Put_on_10_different_pairs_of_ballet_shoes,
                1,
                0
            );
        if (Reaction(category) is { } reaction)
            animationController.ChangeClothes(reaction);
        if (category == Wear.Hair)
            colorPicker.Shown = true;
    }

    void ClickOnArrow(bool right)
    {
        Hub.Sound.PlaySound(Sounds.Swish);
        Strelica(right);
        var step = right ? NextOrPrev.next : NextOrPrev.previous;
        logicScript.costumeSelected = activeIndex == Wear.Costumes;
        if (activeIndex == Wear.Costumes)
            ClickOnCostumesButton(Wear.Costumes, step);
        else
            ClickOnNonCostumesButton(activeButtonIndex, step);
        if (right && activeIndex == Wear.Shoes)
            Hub.Missions?.MissionCompleted(
                MissionsMainController.missionName.Mission36_Put_on_10_different_pairs_of_ballet_shoes,
                1,
                0
            );
        if (Reaction(activeIndex) is { } reaction)
            animationController.ChangeClothes(reaction);
    }

    /// <summary>Her reaction to a new thing of the category, if it has one.</summary>
    static string? Reaction(int category) =>
        category switch
        {
            Wear.EyeColours => "Eyes",
            Wear.Costumes or Wear.UpperOutfit or Wear.LowerOutfit => "Dress",
            Wear.Shoes => "Shoes",
            Wear.Gloves => "Gloves",
            _ => null,
        };

    /// <summary>
    /// The gloves are offered beside the costumes, the first time they are chosen; any other category but the
    /// gloves' own puts them away. The picker stays only with the hair.
    /// </summary>
    void GlovesButtonStep()
    {
        if (activeIndex != Wear.Hair)
            colorPicker.Shown = false;
        if (activeIndex == Wear.Gloves)
            return;
        if (activeIndex == Wear.Costumes)
        {
            if (!gloves_activated)
            {
                gloves_activated = true;
                SetGloves(1);
            }
        }
        else
        {
            gloves_activated = false;
            SetGloves(2);
        }
    }

    void SetGloves(int state)
    {
        GlovesButtonAnim = state;
        Gloves.Shown = state == 1 || activeIndex == Wear.Gloves;
        CloseUpLowerRow();
    }

    /// <summary>The lower row of categories stands evenly, with or without the gloves among them.</summary>
    void CloseUpLowerRow()
    {
        var row = categoryButtons.Skip(5).Where(button => button.Shown).ToList();
        for (var i = 0; i < row.Count; i++)
            row[i].X = (i - (row.Count - 1) / 2f) * DressUpLayout.CategorySpacing;
    }

    void OpenShop(bool coins)
    {
        Hub.Sound.PlaySound(Sounds.Click);
        if (!UltimateController._instance.fullScreenController.Has(ScreenSlot.Shop))
        {
            CoinsController.ShowShortOf(Price.Of(0, diamonds: !coins));
            return;
        }
        Hub.Router.TurnOnShop(coins ? ShopTab.Coins : ShopTab.Diamonds);
    }

    public void ActivateArrows() => btnLeft.Shown = btnRight.Shown = true;

    public void DeActivateArrows() => btnLeft.Shown = btnRight.Shown = false;

    public void Strelica(bool right) => (wasRight, wasLeft) = (right, !right);

    public void SetElementText(string text) => elementName.Text = text;

    public void PodesiZvezdicu() => star.Shown = logicScript.IsCurrentElementPremium();

    public void DressUpBallanceOBJ(bool shown) => Node.Shown = shown;

    public void MarkCostumesButton()
    {
        Highlight(0);
        SetElementText(logicScript.GetCurrentElementName());
        SetSelectButton();
    }

    /// <summary>The badge of each category counts its items not yet seen.</summary>
    public void CheckNewElements()
    {
        var counts = logicScript.GetCategoryIndecesAndElementsNumberForUnseenElements();
        foreach (var (c, badge) in newItemBadges.Index())
        {
            badge.Shown = counts[c] > 0;
            newItemBadgeCounts[c].Text = counts[c].ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    void Highlight(int category)
    {
        foreach (var (c, highlight) in activeButtons.Index())
            highlight.Shown = activeButtonIcons[c].Shown = c == category;
        activeButtonIndex = category;
    }

    void Refresh(int category)
    {
        Highlight(category);
        SetElementText(logicScript.GetCurrentElementName());
        SetSelectButton();
        CheckNewElements();
    }
}
