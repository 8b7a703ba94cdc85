/*
 * Holds the state of the dance moves and stores the owned and previewed flags by list position, so
 * reordering danceMove would hand stored flags to other moves. Enabling merges stored purchases,
 * chest grants and level unlocks into the moves, then sets their pictures. A sale takes two calls:
 * BuyDanceMove records the move and its price, and SetCurrentDanceMoveBought later marks that move
 * as owned.
 */
namespace Zulidance.Game;

/// <summary>The catalogue of dance moves: which are owned, on sale or locked, and the move that a dialog is selling.</summary>
public sealed class AvailableMovesPanel : Component
{
    public const string BoughtKey = "BoughtDanceMove",
        PreviewedKey = "PreviewedDanceMoves",
        LuxuryChestBought = "LuxuryChestBought",
        RoyalChestBought = "RoyalChestBought",
        UnlockedLuxury = "UnlockedLuxuryDanceMove",
        UnlockedRoyal = "UnlockedRoyalDanceMove";

    public required List<DanceMoves> danceMove;

    public int coinPrice,
        diamondPrice,
        currentDanceMove;

    /// <summary>Applies what is stored, the chests bought elsewhere and the player's level.</summary>
    protected override void OnEnabled()
    {
        // Only true flags are applied, and Take ignores stored entries beyond the list.
        foreach (
            var (i, bought) in TypedPrefs.GetBoolArray(BoughtKey, false, danceMove.Count).Take(danceMove.Count).Index()
        )
            if (bought)
                danceMove[i].SetBought();
        // Chests come after the stored purchases because a grant saves the whole array; granting
        // first would overwrite purchases not yet restored.
        GrantChest(LuxuryChestBought, UnlockedLuxury, TheatreCatalogue.LuxuryMove);
        GrantChest(RoyalChestBought, UnlockedRoyal, TheatreCatalogue.RoyalMove);
        danceMove.ForEach(move => move.UnlockByLevel());
        SetImageForDanceMoves();
        foreach (
            var (i, seen) in TypedPrefs.GetBoolArray(PreviewedKey, false, danceMove.Count).Take(danceMove.Count).Index()
        )
            danceMove[i].danceMovePreviewed |= seen;
    }

    void GrantChest(string chest, string granted, int move)
    {
        // The granted key makes this a one-time step; only the presence of the keys counts, not
        // their values.
        if (!PlayerPrefs.HasKey(chest) || PlayerPrefs.HasKey(granted))
            return;
        PlayerPrefs.SetString(granted, "unlocked");
        SetPremiumDanceMoveBought(move);
    }

    public void SetPremiumDanceMoveBought(int premiumMove) => SetBought(premiumMove);

    public void SetCurrentDanceMoveBought() => SetBought(currentDanceMove);

    void SetBought(int move)
    {
        // An index outside the list, such as -1, changes and saves nothing.
        if (move < 0 || move >= danceMove.Count)
            return;
        danceMove[move].SetBought();
        SetAtTheEnd();
        SetImageForDanceMoves();
    }

    public void UnlockAllDanceMoves()
    {
        danceMove.ForEach(move => move.SetBought());
        SetAtTheEnd();
        SetImageForDanceMoves();
    }

    /// <summary>
    /// Rewrites the flags of the whole list, so the moves in memory must already be up to date.
    /// </summary>
    void SetAtTheEnd()
    {
        TypedPrefs.SetBoolArray(BoughtKey, [.. danceMove.Select(move => move.bought)]);
        PlayerPrefs.Save();
    }

    public void SetImageForDanceMoves()
    {
        foreach (var move in danceMove)
        {
            // Locked wins: a move flagged both locked and unlocked shows the lock, over the
            // standard picture.
            move.lockedImage.Shown = move.locked;
            move.unlockedImage.Shown = !move.locked && move.unlocked;
            move.standardImage.Shown = true;
        }
    }

    /// <summary>Readies the price and currency of a move that is not owned, for the dialog about to open.</summary>
    public void BuyDanceMove(int n)
    {
        // The index must be valid. An owned move returns early and leaves the previous selection
        // in place.
        var move = danceMove[n];
        if (move.bought)
            return;
        // Only the price in the chosen currency is refreshed; the other field keeps its old value,
        // so this flag tells which to read.
        Constants.danceMoveForDiamonds = move.buyForDiamonds;
        if (move.buyForDiamonds)
            diamondPrice = move.diamondValue;
        else
            coinPrice = move.coinValue;
        currentDanceMove = n;
    }

    public void PreviewDanceMove(int n)
    {
        // Preferences are written on the first preview only.
        if (danceMove[n].danceMovePreviewed)
            return;
        danceMove[n].danceMovePreviewed = true;
        TypedPrefs.SetBoolArray(PreviewedKey, [.. danceMove.Select(move => move.danceMovePreviewed)]);
    }

    /// <summary>The level of the locked move that was tapped last; 0 for a number that names no move.</summary>
    public int ReturnUnlockAtLevel() =>
        danceMove.ElementAtOrDefault(Constants.unlockDanceMoveAtLevel)?.unlockedAtLevel ?? 0;

    public bool IsDanceMoveBought(int n) => danceMove[n].bought;

    public bool IsDanceMoveUnlocked(int n) => danceMove[n].unlocked;

    public bool IsDanceMoveLocked(int n) => danceMove[n].locked;

    public bool IsDanceMovePremium(int n) => danceMove[n].premium;

    public bool IsDanceMovePreviewed(int n) => danceMove[n].danceMovePreviewed;

    public int ReturnNumberOfBoughtDanceMoves() => danceMove.Count(move => move.bought);
}
