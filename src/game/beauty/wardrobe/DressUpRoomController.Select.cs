namespace Zulidance.Game;

/// <summary>How the corner steps through a category, which look the select button takes, and what a click on it does.</summary>
public sealed partial class DressUpRoomController
{
    public enum SelectButtonType
    {
        Selected,
        LockedUntil,
        Select,
        Premium,
        Buy,
        DailyBonus,
        LuxuryChest,
        RoyalChest,
        PremiumChest,
        Video,
        Diamonds,
        TrophyWall,
        hasVideoOption,
    }

    public enum Wallet
    {
        Coins,
        Diamonds,
    }

    /// <summary>The state last handed to the button.</summary>
    public SelectButtonType State { get; private set; }

    /// <summary>One step in a category: forward to its first new item if it has one, else to the next.</summary>
    public void ClickOnNonCostumesButton(int category, NextOrPrev step) => Step(category, step, costumes: false);

    /// <summary>The same for the costumes, which pass over the holiday costume until its offer has been seen.</summary>
    public void ClickOnCostumesButton(int category, NextOrPrev step)
    {
        var current = logicScript.getCurrentElementIndex(category);
        if (Constants.usersAfterUpdate && !PlayerPrefs.HasKey("SantaCostumeEnabled"))
            if (step == NextOrPrev.next && current == 26 || step == NextOrPrev.previous && current == 1)
                Step(category, step, costumes: true);
        Step(category, step, costumes: true);
    }

    void Step(int category, NextOrPrev step, bool costumes)
    {
        ActivateArrows();
        newItemDugme.Shown = false;
        var unseen = logicScript.getUnseenElements(category).Count > 0;
        var here = category == logicScript.currentCategoryIndex;
        // Choosing another category never shows again what was on view there: it moves on from it.
        if (here && step == NextOrPrev.previous)
            logicScript.ViewPrevElement(category);
        else if (!unseen || here && !costumes && logicScript.getCurrentElementUnlockLvl() == 1)
            logicScript.ViewNextElement(category);
        else
        {
            newItemDugme.Shown = true;
            logicScript.ViewNextUnseenElement(category);
        }
        Refresh(category);
        if (logicScript.DoesCurrentElementHasTwoOptions())
            newItemDugme.Shown = false;
    }

    /// <summary>Chooses the look that tells how the item on view is had; the first rule that holds wins.</summary>
    public void SetSelectButton()
    {
        wayHint.Shown = false;
        var w = logicScript;
        SelectButtonType? state =
            w.IsCurrentElementSelected() ? SelectButtonType.Selected
            : w.IsCurrentElementLocked() ? SelectButtonType.LockedUntil
            : w.IsCurrentElementSelect() ? SelectButtonType.Select
            : w.IsCurrentElementPremium() ? SelectButtonType.Premium
            : w.IsCurrentElementForDialyBonus() ? SelectButtonType.DailyBonus
            : w.IsCurrentElementForTrophyWall() ? SelectButtonType.TrophyWall
            : w.IsCurrentElementBuyable() && !w.DoesCurrentElementHasTwoOptions() ? SelectButtonType.Buy
            : w.IsCurrentElementBuyableForDiamonds() && !w.DoesCurrentElementHasTwoOptions() ? SelectButtonType.Diamonds
            : w.IsCurrentElementForVideo() ? SelectButtonType.Video
            : w.DoesCurrentElementHasTwoOptions() ? SelectButtonType.hasVideoOption
            : null;
        if (state is { } chosen)
            SetState(chosen);
        PodesiZvezdicu();
    }

    void SetState(SelectButtonType state)
    {
        var button = selectButton;
        var handed = state switch
        {
            SelectButtonType.LockedUntil => SelectButtonInterface.SelectButtonType.LockedUntilLevel,
            SelectButtonType.Video => SelectButtonInterface.SelectButtonType.Video,
            SelectButtonType.Diamonds => SelectButtonInterface.SelectButtonType.Diamonds,
            SelectButtonType.TrophyWall => SelectButtonInterface.SelectButtonType.TrophyWall,
            SelectButtonType.LuxuryChest or SelectButtonType.RoyalChest or SelectButtonType.PremiumChest =>
                (SelectButtonInterface.SelectButtonType?)null,
            _ => (SelectButtonInterface.SelectButtonType)(int)state,
        };
        if (handed is not { } look)
            return;
        State = state;
        button.Activate(look);
        pom =
            look == SelectButtonInterface.SelectButtonType.hasVideoOption ? Buttons.Special : Buttons.Looks[(int)look];
        var price = logicScript.getCurrentElementPrice();
        switch (state)
        {
            case SelectButtonType.Selected:
                newItemDugme.Shown = false;
                break;
            case SelectButtonType.LockedUntil:
                button.SetUnlockAtLevelText(logicScript.getCurrentElementUnlockLvl());
                break;
            case SelectButtonType.Buy:
                button.SetBuyPriceText(price);
                break;
            case SelectButtonType.Diamonds:
                button.SetBuyPriceTextDiamonds(price);
                break;
            case SelectButtonType.hasVideoOption when logicScript.IsCurrentElementBuyableForDiamonds():
                button.SetBuyPriceDiamonds_Special(price);
                button.SetSpecialButtons(true);
                break;
            case SelectButtonType.hasVideoOption when logicScript.IsCurrentElementBuyable():
                button.SetBuyPriceCoins_Special(price);
                button.SetSpecialButtons(false);
                break;
        }
    }

    /// <summary>What a click on the select button does, by how the item on view is had.</summary>
    void ClickedSelectedButton()
    {
        var w = logicScript;
        var category = w.currentCategoryIndex;
        if (w.IsCurrentElementSelect())
        {
            Hub.Sound.PlaySound(Sounds.Click);
            w.SetActiveProp(category, w.getCurrentElementIndex(category));
            w.SetActiveDataForCategory(category);
            SetState(SelectButtonType.Selected);
        }
        else if (w.IsCurrentElementBuyable())
            BuyFor(Wallet.Coins);
        else if (w.IsCurrentElementBuyableForDiamonds())
            BuyFor(Wallet.Diamonds);
        else if (w.IsCurrentElementForVideo())
        {
            if (!Constants.ImaNet)
                Hub.Router.TurnOnNoInternetDialog();
            else
            {
                Hub.Sound.PlaySound(Sounds.Click);
                if (
                    AdsManager.Instance?.IsAdReadyOnLocation(AdPlacementSettings.Location.ads_rwv_dress_up) == true
                    && Hub.Services is { } services
                )
                {
                    services.PlayVideoAds("DressUp", "dress_up");
                    FlurryEventsHelper.DressUpVideoStarted_FlurryEvent(
                        category,
                        w.getCurrentElementIndex(category),
                        finished: false,
                        logCategory: category
                    );
                }
            }
        }
        else if (w.IsCurrentElementPremium_PremiumChest())
            Hub.Router.TurnOnPremiumChestDialog();
        else if (w.IsCurrentElementPremium_LuxuryChest())
            Hub.Router.TurnOnLuxuryChestDialog();
        else if (w.IsCurrentElementPremium_RoyalChest())
            Hub.Router.TurnOnRoyalChestDialog();
        else if (w.IsCurrentElementLocked())
            BuyFor(Wallet.Diamonds, w.getCurrentElementPriceDiamonds());
        else if (State == SelectButtonType.Selected)
        {
            // Already on her: she shows it off.
            Hub.Sound.PlaySound(Sounds.Click);
            animationController.ClothesChanged_Global();
        }
        else if (State == SelectButtonType.DailyBonus)
            ShowWayHint(Texts.WardrobeFromDailyGift);
        else if (State == SelectButtonType.TrophyWall)
            ShowWayHint(Texts.WardrobeFromTrophyWall);
    }

    /// <summary>Tells for a few seconds where the item on view is won, for its button can't buy it.</summary>
    void ShowWayHint(TextId text)
    {
        Hub.Sound.PlaySound(Sounds.Click);
        wayHintText.Text = text.Value;
        wayHint.Shown = true;
        hidingWayHint?.Cancel();
        hidingWayHint = Run(HideWayHintLater());
    }

    IEnumerable<Wait> HideWayHintLater()
    {
        yield return WayHintSeconds;
        wayHint.Shown = false;
    }

    const float WayHintSeconds = 3;

    /// <summary>
    /// Buys the item on view for its price, or for the given one: the spend and the item are one write. Short of it,
    /// the marks are saved and the not-enough dialog says so.
    /// </summary>
    void BuyFor(Wallet wallet, int? price = null)
    {
        var cost = Price.Of(price ?? logicScript.getCurrentElementPrice(), diamonds: wallet == Wallet.Diamonds);
        Hub.Wallet.Pay(
            cost,
            () =>
            {
                Hub.Sound.PlaySound(Sounds.Click);
                BoughtAndWorn();
                animationController.ClothesChanged_Global();
            },
            () =>
            {
                logicScript.SetOnEnd();
                CoinsController.ShowShortOf(cost);
            }
        );
    }

    /// <summary>The item on view becomes hers, is worn and stored.</summary>
    void BoughtAndWorn()
    {
        var category = logicScript.currentCategoryIndex;
        logicScript.SetCurrentElementBought();
        logicScript.SetActiveProp(category, logicScript.getCurrentElementIndex(category));
        logicScript.SetActiveDataForCategory(category);
        SetState(SelectButtonType.Selected);
    }

    /// <summary>The wardrobe's video has paid out: the item then on view is hers and worn.</summary>
    public void WatchedVideoForDressUp()
    {
        BoughtAndWorn();
        animationController.ClothesChanged_Global();
        var category = logicScript.currentCategoryIndex;
        FlurryEventsHelper.DressUpVideoStarted_FlurryEvent(
            category,
            logicScript.getCurrentElementIndex(category),
            finished: true,
            logCategory: category
        );
    }

    /// <summary>The home's unlock-now dialog has taken its diamonds: the item on view is unlocked, not worn.</summary>
    public void UnlockDressUpItemThroughDialog()
    {
        logicScript.setCurrentElementUnlockedNow();
        Refresh(logicScript.currentCategoryIndex);
    }

    // Offered for controls of the scene; nothing in the corner's own flow calls them.
    public void BuyDressUpElementFromDialog() => BoughtAndWorn();

    public void ShowBestLookRewardDialog() => logicScript.RemoveBestLookRewardNotif();
}
