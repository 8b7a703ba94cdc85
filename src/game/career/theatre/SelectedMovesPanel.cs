/*
 * Tracks which places in the programme are owned, on sale or locked, and saves ownership to the
 * player's prefs. Selling takes two steps: BuySlot notes the tapped place and its terms, and
 * SetCurrentSlotBought later grants the place noted. Both ways of granting places save first and
 * then redraw the pictures from the flags. Separately, a timed reminder makes empty owned places
 * blink together with the catalogue until it is cancelled.
 */
namespace Zulidance.Game;

/// <summary>The row of places in the programme: which are owned, on sale or locked, and the reminder that blinks.</summary>
public sealed class SelectedMovesPanel : Component
{
    public const string BoughtKey = "BoughtSlot";

    public required List<Slots> slot;

    /// <summary>The catalogue, which blinks with the empty places.</summary>
    public required Node availableMoves;

    public int coinPrice,
        diamondPrice,
        currentSlot;

    public bool allowBuyingSlot,
        animateAvailableMoves;

    protected override void OnEnabled()
    {
        // Each place has its own key holding a whole array, of which only the entry at the place's
        // own index counts. The length check skips a stored array too short to reach it.
        for (var i = 0; i < slot.Count; i++)
            if (
                TypedPrefs.GetBoolArray(BoughtKey + i, false, slot.Count) is var stored
                && i < stored.Length
                && stored[i]
            )
                slot[i].SetBought();
        slot.ForEach(place => place.UnlockByLevel());
        SetImageForSlots();
    }

    public void SetCurrentSlotBought()
    {
        // Relies on an earlier BuySlot call; until one sets it, currentSlot is 0, the first place.
        if (currentSlot < 0 || currentSlot >= slot.Count)
            return;
        slot[currentSlot].SetBought();
        SetAtTheEnd();
        SetImageForSlots();
    }

    public void UnlockAllSlots()
    {
        slot.ForEach(place => place.SetBought());
        SetAtTheEnd();
        SetImageForSlots();
    }

    void SetAtTheEnd()
    {
        for (var i = 0; i < slot.Count; i++)
        {
            // With three places and only place 1 owned, BoughtSlot1 holds false, true, false, and
            // the other two keys hold all false.
            var flags = new bool[slot.Count];
            flags[i] = slot[i].bought;
            TypedPrefs.SetBoolArray(BoughtKey + i, flags);
        }
        PlayerPrefs.Save();
    }

    public void SetImageForSlots()
    {
        foreach (var place in slot)
        {
            place.lockedImage.Shown = place.locked;
            place.unlockedImage.Shown = !place.locked && place.unlocked;
            place.standardImage.Shown = place.bought;
        }
    }

    /// <summary>Readies a place that is not owned for its dialog: its price, or whether it may be opened early.</summary>
    public void BuySlot(int n)
    {
        var place = slot[n];
        // Leaves currentSlot and the prices as the previous call set them.
        if (place.bought)
            return;
        if (place.unlocked)
        {
            Constants.danceSlotForDiamonds = place.buyForDiamonds;
            if (place.buyForDiamonds)
                diamondPrice = place.diamondValue;
            else
                coinPrice = place.coinValue;
        }
        else
            // The first place has none before it, and is never sold early.
            allowBuyingSlot = n > 0 && slot[n - 1].bought;
        currentSlot = n;
    }

    public int ReturnUnlockAtLevel() => slot.ElementAtOrDefault(Constants.unlockSlotAtLevel)?.unlockedAtLevel ?? 0;

    /// <summary>
    /// The show controller compares its count of placed moves with this, so granting a place raises
    /// the number a complete programme needs.
    /// </summary>
    public int ReturnNumberOfBoughtSlots() => slot.Count(place => place.bought);

    public int GetNumberOfEmptySlots() => slot.Count(place => place.bought && place.IsEmpty);

    /// <summary>The first place that is owned and empty, if there is one.</summary>
    public int? FirstEmptyBoughtSlot() =>
        slot.FindIndex(place => place.bought && place.IsEmpty) is var i and >= 0 ? i : null;

    public bool IsDanceSlotBought(int n) => slot[n].bought;

    public bool IsDanceSlotUnlocked(int n) => slot[n].unlocked;

    public bool IsDanceSlotLocked(int n) => slot[n].locked;

    public void CancelAnimatingSlots()
    {
        // Stops the waiting reminder first, or its next pass would start the blinking again.
        StopRoutines();
        animateAvailableMoves = false;
        availableMoves.Get<Animator>()?.SetBool("ObjectBlinking2", false);
        foreach (var place in slot)
            place.standardImage.Get<Animator>()?.SetBool("ObjectBlinking", false);
    }

    public void AnimateSlotsInTime(bool on)
    {
        CancelAnimatingSlots();
        if (on)
            Run(AnimateSlots());
    }

    IEnumerable<Wait> AnimateSlots()
    {
        yield return 5f;
        GetSlotsToAnimate();
        // The second pass, ten seconds in, also catches places emptied since the first.
        yield return 5f;
        GetSlotsToAnimate();
    }

    void GetSlotsToAnimate()
    {
        foreach (var place in slot.Where(place => place.bought && place.IsEmpty))
        {
            place.standardImage.Get<Animator>()?.SetBool("ObjectBlinking", true);
            // Switches the catalogue on once per reminder, however many places are empty;
            // CancelAnimatingSlots resets the flag.
            if (animateAvailableMoves)
                continue;
            availableMoves.Get<Animator>()?.SetBool("ObjectBlinking2", true);
            animateAvailableMoves = true;
        }
    }
}
