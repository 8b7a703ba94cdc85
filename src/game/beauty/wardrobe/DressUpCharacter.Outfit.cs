namespace Zulidance.Game;

/// <summary>
/// What she shows and wears: an item is put on her by its category's rule, browsed in its category's order, worn
/// alone in its category, and a costume and the outfits take each other off. The stored outfit is put back on
/// whenever the wardrobe wakes and whenever the corner closes.
/// </summary>
public partial class DressUpCharacter
{
    /// <summary>While the costumes are browsed: which worn set comes back, and whether outfits put costumes away.</summary>
    public bool costumeSelected;

    /// <summary>The upper outfit last shown is a body, the lower one leggings: together they hide her lower body.</summary>
    public bool body,
        leggings;

    /// <summary>The opacity of her lower body, which a body worn with leggings covers.</summary>
    public float lowerBodyAlpha = 1;

    public int nextElementIndex,
        finalNextElementIndex,
        prevElementIndex,
        finalPrevElementIndex;

    /// <summary>The best-look marker, and the coins that the last item a forward step found would pay.</summary>
    public Node? bestLookRewardNotification;
    public int bestLookRewardCoins;

    // What each category shows on her now, None where it shows nothing.
    readonly int[] shown = [.. Enumerable.Repeat(None, Categories)];

    /// <summary>What each category shows on her now.</summary>
    public IReadOnlyList<int> Shown => shown;

    public int getCurrentElementIndex(int category) => First(category, item => item.current);

    public int getActiveElementIndex(int category) => First(category, item => item.active);

    int First(int category, Func<Element, bool> mark)
    {
        var index = Array.FindIndex(Elements(category), item => mark(item));
        return index >= 0 ? index
            : category <= Wear.Hair ? None
            : 0;
    }

    /// <summary>Shows one item on her and makes it the one on view of its category.</summary>
    public void ViewElement(int category, int element)
    {
        if (element == None)
            element = 0;
        Log.Info("View Element  categoryIndex : " + category + " elementIndex : " + element);
        var items = Elements(category);
        element = Math.Clamp(element, 0, items.Length - 1);
        var item = items[element];
        switch (balerinaArray[category].categoryType)
        {
            case CategoryType.Costumes:
                ViewElementCostumeObject(element);
                break;
            case CategoryType.Furs or CategoryType.EyeColor:
                ViewElementMaterialObject(category, element);
                break;
            default:
                ViewElementSimpleObject(category, element);
                break;
        }
        currentCategoryIndex = category;
        item.boolNew = false;
        if (
            !item.seen
            && Level >= item.unlockAtLvl
            && (
                item.unlockingType is Constants.DayType.Default or Constants.DayType.Video or Constants.DayType.Diamonds
                || item.bought
            )
        )
            item.seen = true;
        foreach (var each in items)
            each.current = false;
        item.current = true;
        Dress();
    }

    void ViewElementMaterialObject(int category, int element)
    {
        Log.Info("ViewElementMaterialObject: " + category + " element index:  " + element);
        ReturnPreviousFurAndEyes();
        ResetOtherParts();
        shown[category] = element;
        StoreTextures();
    }

    /// <summary>Her worn eyes and fur, and the keys that name their pictures for the other scenes.</summary>
    public void ReturnPreviousFurAndEyes()
    {
        shown[Wear.EyeColours] = getActiveElementIndex(Wear.EyeColours);
        shown[Wear.Fur] = getActiveElementIndex(Wear.Fur);
        StoreTextures();
    }

    void StoreTextures()
    {
        if (Item(Wear.EyeColours, shown[Wear.EyeColours]) is { } eyes)
            PlayerPrefs.SetString(WearKeys.Eyes, WearKeys.EyesFolder + eyes.Item.MaterialID);
        if (Item(Wear.Fur, shown[Wear.Fur]) is { } fur)
        {
            PlayerPrefs.SetString(WearKeys.Body, WearKeys.FursFolder + fur.Item.MaterialID2);
            PlayerPrefs.SetString(WearKeys.Head, WearKeys.FursFolder + fur.Item.MaterialID3);
            PlayerPrefs.SetString(WearKeys.BodyWithoutSocks, WearKeys.FursFolder + fur.Item.MaterialID2);
        }
    }

    /// <summary>Undresses her; in the tub the bath outfit stays on and so does her hair.</summary>
    public void DisableAllEllements()
    {
        Undress();
        Dress();
    }

    void Undress()
    {
        for (var category = Constants.bathtub_ballerina ? Wear.Costumes : Wear.Hair; category < Categories; category++)
            shown[category] = None;
    }

    void Hide(params int[] categories)
    {
        foreach (var category in categories)
            shown[category] = None;
    }

    void ShowWorn(params int[] categories)
    {
        foreach (var category in categories)
            shown[category] = getActiveElementIndex(category) is var worn and not None ? worn : None;
    }

    void ResetOtherParts()
    {
        Undress();
        costumeSelected = getActiveElementIndex(Wear.Costumes) != 0;
        Log.Info("<color=purple>Is Costume selected: =====+>>>> " + costumeSelected + "</color>");
        if (costumeSelected)
            ShowWorn(Wear.Costumes, Wear.Gloves, Wear.Hair, Wear.Tiaras, Wear.Shoes);
        else
            ShowWorn(Wear.Hair, Wear.Tiaras, Wear.Shoes, Wear.Warmers, Wear.UpperOutfit, Wear.LowerOutfit);
    }

    void ViewElementSimpleObject(int category, int element)
    {
        ReturnPreviousFurAndEyes();
        if (!costumeSelected && category is Wear.Warmers or Wear.UpperOutfit or Wear.LowerOutfit)
        {
            Hide(Wear.Costumes, Wear.Gloves);
            Undress();
            ReturnPreviousSimpleParts();
        }
        shown[category] = element;
        if (category == Wear.UpperOutfit)
            body = Elements(category)[element].Item.IsBody;
        if (category == Wear.LowerOutfit)
            leggings = Elements(category)[element].Item.IsLeggings;
        lowerBodyAlpha = leggings && body ? 0 : 1;
        Log.Info(
            "----------------------- LEGGINGS: " + leggings + ", BODY: " + body + " -------------------------------"
        );
        Log.Info("<color=blue>*********** SimpleObject " + category + " element index: " + element + "</color>");
    }

    void ReturnPreviousSimpleParts()
    {
        ShowWorn(Wear.Hair, Wear.Tiaras, Wear.Shoes, Wear.Warmers, Wear.UpperOutfit, Wear.LowerOutfit);
        body = Item(Wear.UpperOutfit, shown[Wear.UpperOutfit])?.Item.IsBody == true;
        leggings = Item(Wear.LowerOutfit, shown[Wear.LowerOutfit])?.Item.IsLeggings == true;
    }

    void ViewElementCostumeObject(int element)
    {
        ReturnPreviousFurAndEyes();
        Hide(Wear.Tiaras, Wear.Shoes, Wear.Warmers, Wear.Gloves, Wear.UpperOutfit, Wear.LowerOutfit, Wear.Costumes);
        ShowWorn(Wear.Gloves, Wear.Shoes);
        shown[Wear.Costumes] = element;
    }

    /// <summary>Makes the item the only one worn of its category; 1000 leaves none worn.</summary>
    public void SetActiveProp(int category, int element)
    {
        foreach (var item in Elements(category))
            item.active = false;
        if (element == None || Item(category, element) is not { } worn)
            return;
        worn.active = true;
        Log.Info("SetActiveProp  Costume: " + category + " : " + element);
    }

    /// <summary>Wears the chosen item by the rule of what goes together, stores it, and shows what she wears.</summary>
    public void SetActiveDataForCategory(int category)
    {
        Log.Info("Calling SetActiveDataForCategory - when something is being bought or is bought: " + category);
        if (category == Wear.Costumes)
        {
            foreach (
                var other in new[]
                {
                    Wear.Hair,
                    Wear.Tiaras,
                    Wear.Shoes,
                    Wear.Warmers,
                    Wear.UpperOutfit,
                    Wear.LowerOutfit,
                }
            )
                StoreWorn(other, 0);
            foreach (var other in new[] { Wear.Warmers, Wear.UpperOutfit, Wear.LowerOutfit })
                SetActiveProp(other, None);
        }
        else if (category is Wear.Warmers or Wear.UpperOutfit or Wear.LowerOutfit)
        {
            foreach (var other in new[] { Wear.Costumes, Wear.Gloves, Wear.Shoes })
                StoreWorn(other, 0);
            SetActiveProp(Wear.Gloves, None);
            SetActiveProp(Wear.Costumes, None);
        }
        StoreWorn(category, getCurrentElementIndex(category));
        SetElement(category, getActiveElementIndex(category));
    }

    public void SetElement(int category, int element)
    {
        Log.Info("SetElement " + category + " : " + element);
        ViewElement(category, element);
        SetActiveProp(category, element);
    }

    /// <summary>Puts the stored outfit back on her, and counts the new items.</summary>
    public void GetActiveData()
    {
        costumeSelected = PlayerPrefs.GetInt(WornKey + Wear.Costumes, 0) != 0;
        Log.Info("GetActiveData dressup-Costume on start: " + costumeSelected);
        for (var category = Categories - 1; category >= 0; category--)
            SetElement(category, StoredWorn(category));
        SetNewElementsBadgeMainInterface();
    }

    public int getNextElementIndex(int category)
    {
        var items = Elements(category);
        var target = items[OnView(category)].sortEl + 1;
        Log.Info("Next element index : " + target);
        if (target > items.Length - 1)
            target = category == Wear.Costumes ? 1 : 0;
        var found = nextElementIndex = finalNextElementIndex = AtPosition(items, target);
        if (bestLookRewardNotification is not null)
        {
            var item = items[found];
            bestLookRewardNotification.Shown = item.Item.BestLookReward && !item.bought;
            if (item.Item.BestLookReward && !item.bought)
                bestLookRewardCoins = item.Item.CoinsReward;
        }
        Log.Info("<color=green>FinalNextElementIndex: " + found + "</color>");
        return found;
    }

    public int getPreviousElementIndex(int category)
    {
        var items = Elements(category);
        var target = items[OnView(category)].sortEl - 1;
        if (category == Wear.Costumes ? target <= 0 : target < 0)
            target = items.Length - 1;
        var found = prevElementIndex = finalPrevElementIndex = AtPosition(items, target);
        if (bestLookRewardNotification is not null)
            bestLookRewardNotification.Shown = items[found].Item.BestLookReward && !items[found].bought;
        Log.Info("<color=green>FinalPrevElementIndex: " + found + "</color>");
        return found;
    }

    /// <summary>The item on view in a category, the first when none is.</summary>
    int OnView(int category) => getCurrentElementIndex(category) is var index and not None ? index : 0;

    static int AtPosition(Element[] items, int position) =>
        Math.Max(0, Array.FindIndex(items, item => item.sortEl == position));

    public void ViewNextElement(int category) => ViewElement(category, getNextElementIndex(category));

    public void ViewPrevElement(int category) => ViewElement(category, getPreviousElementIndex(category));

    /// <summary>Shows the first new item of the category, if there is one.</summary>
    public void ViewNextUnseenElement(int category)
    {
        if (getUnseenElements(category) is [var first, ..])
            ViewElement(category, first);
    }

    public void ViewNextNewElement(int category)
    {
        if (getNewElements(category) is [var first, ..])
            ViewElement(category, first);
    }

    public void RemoveBestLookRewardNotif()
    {
        if (bestLookRewardNotification is not null && Current.bought)
            bestLookRewardNotification.Shown = false;
    }

    /// <summary>Puts on her what the categories show.</summary>
    void Dress() => model?.Wear.Dress([.. shown]);
}
