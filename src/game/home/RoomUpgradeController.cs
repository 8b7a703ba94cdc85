/*
 * Turns catalogue entries into per-room lists of upgrades and keeps each one's state as a set of
 * flags, held in memory and mirrored in player preferences. GetUpgradesOnStart restores the flags
 * when the component is created. A click goes through ClickOnUpgradeButton: coins start a build,
 * diamonds finish it, and a bought upgrade becomes the look; SetButton then redraws the panel from
 * the flags. A build stores only its start, so SetWhenChangingRooms can later complete those whose
 * time has run out. Room numbers index the rooms, the timers and the preference keys alike.
 */
namespace Zulidance.Game;

/// <summary>A room's furniture sets, in content/catalogues/upgrades.json.</summary>
public sealed record UpgradeCatalogue(List<UpgradeCatalogue.Room> rooms)
{
    public sealed record Room(string name, List<Entry> upgrades);

    public sealed record Entry(string name, int unlockAtLevel, int priceInCoins, int priceInDiamonds, int time);

    public static UpgradeCatalogue Load() => Engine.Content.Catalogue<UpgradeCatalogue>("upgrades");
}

/// <summary>
/// The rooms' upgrades: bought with coins, built on a real-time timer that runs on while the game is closed, sped
/// up or unlocked early with diamonds, and chosen as the room's look.
/// </summary>
public sealed class RoomUpgradeController : Component
{
    public const string NodeName = "Rooms";

    public sealed class Upgrades(UpgradeCatalogue.Entry entry)
    {
        public readonly string name = entry.name;
        public readonly int unlockAtLevel = entry.unlockAtLevel,
            priceInCoins = entry.priceInCoins,
            time = entry.time;
        /// <summary>
        /// Unlike the coin price this can change after loading: SetDiamondPrice overwrites it, and
        /// the next speed-up click charges the new value.
        /// </summary>
        public int priceInDiamonds = entry.priceInDiamonds;
        public Node? upgradeName;
        /// <summary>
        /// The flags are not exclusive. An upgrade being built keeps availableToBuy until the build
        /// ends, so code that picks a state has to test startedTimer first.
        /// </summary>
        public bool availableToBuy,
            locked = true,
            current,
            bought,
            seen,
            startedTimer,
            seenFinishedUpgrade;
    }

    /// <summary>
    /// Looks and upgrades are paired by position: upgrade 2 is drawn by roomObjects[2].
    /// </summary>
    public sealed class Rooms(string name, List<Node> roomObjects, List<Upgrades> upgrades)
    {
        public readonly string name = name;
        public readonly List<Node> roomObjects = roomObjects;
        public readonly List<Upgrades> upgrades = upgrades;
    }

    public required Rooms[] roomUpgrades;
    public required Node badgeNew,
        timerBadge,
        buttonBadgeNew,
        upgradeCompletedBanner,
        buyUpgradeDialog;
    public required Label unlockedUpgradesNum,
        upgradePrice;

    /// <summary>Buy, current, locked, select, speed up.</summary>
    public required Node[] upgradeButtons;

    public required RoomUpgradeTimer[] timers;

    /// <summary>A development switch: the balance checks pass whatever the balance.</summary>
    public bool testEnabled;

    /// <summary>
    /// The first three are filled by a click on a locked upgrade, for the dialog it opens;
    /// unlockAtLevelValue follows whatever upgrade SetButton last handled.
    /// </summary>
    public int upgradeDiamondValue,
        upgradeIndexForBuying,
        upgradeRoomWithIndex,
        unlockAtLevelValue;

    /// <summary>The upgrade that the panel shows, and so the one that its buttons act on.</summary>
    public int ShownIndex { get; private set; }

    /// <summary>Builds a room's list from the catalogue. The first upgrade is the room as it comes.</summary>
    public static Rooms Room(UpgradeCatalogue.Room room, List<Node> looks, List<Node> names)
    {
        var upgrades = room.upgrades.Select(entry => new Upgrades(entry)).ToList();
        // With fewer names than upgrades the rest keep a null name node, which SetButton
        // tolerates.
        foreach (var (i, upgrade) in upgrades.Index())
            upgrade.upgradeName = names.ElementAtOrDefault(i);
        // The list must hold at least one entry, or this index throws. Marking the first one
        // bought and seen keeps it out of the shop and the new badge.
        upgrades[0].current = upgrades[0].bought = upgrades[0].seen = upgrades[0].seenFinishedUpgrade = true;
        upgrades[0].locked = false;
        return new(room.name, looks, upgrades);
    }

    protected override void OnCreated()
    {
        // The level-up dialog asks for this, so that a new level's upgrades open at once.
        Node.Listen(nameof(GetUpgradesOnStart), _ => GetUpgradesOnStart());
        GetUpgradesOnStart();
    }

    public void GetUpgradesOnStart()
    {
        for (var room = 0; room < roomUpgrades.Length; room++)
        {
            var upgrades = roomUpgrades[room].upgrades;
            // The default of -1 tells a room with nothing stored from room 0. The stored pair is
            // [room, index], and it is used only if it names this room and an upgrade that still
            // exists.
            if (TypedPrefs.GetIntArray(CurrentKey(room), -1, 2) is [var stored, var index, ..] && stored != -1)
                if (stored == room && index >= 0 && index < upgrades.Count)
                {
                    upgrades.ForEach(u => u.current = false);
                    upgrades[index].current = true;
                    ShowLook(room, index);
                }
            Read("BoughtUpgrades", room, u => (u.bought, u.locked) = (true, false));
            Read("UnlockedUpgrades", room, u => (u.availableToBuy, u.locked) = (true, false));
            // Runs after both reads, so that an upgrade already bought is not put up for sale
            // again when the level reaches it. At level 5, an unbought entry with unlockAtLevel 5
            // opens.
            foreach (var upgrade in upgrades)
                if (Constants.level >= upgrade.unlockAtLevel && !upgrade.availableToBuy && !upgrade.bought)
                    (upgrade.availableToBuy, upgrade.locked) = (true, false);
            Read("SeenUpgrades", room, u => u.seen = true);
            Read("UpgradeWithTimer", room, u => u.startedTimer = true);
            Read("SeenFinishedUpgrades", room, u => u.seenFinishedUpgrade = true);
        }
        // The badges describe a single room, so they are refreshed only when the current room is
        // one of the four that have upgrades.
        if (Constants.currentRoom is >= 0 and < 4)
        {
            SetNewBadge(Constants.currentRoom);
            SetTimerBadge(Constants.currentRoom);
        }
    }

    /// <summary>
    /// Picks one of the five buttons from the flags, the first match winning. With displayUpgrade
    /// true it stops after the button and leaves ShownIndex, the name, the look and the timer as
    /// they were; with false it moves the panel to this upgrade.
    /// </summary>
    public void SetButton(int room, int index, bool displayUpgrade)
    {
        var upgrade = roomUpgrades[room].upgrades[index];
        buttonBadgeNew.Shown = false;
        foreach (var button in upgradeButtons)
            button.Shown = false;
        if (upgrade.startedTimer)
        {
            Read("UpgradeWithTimer", room, u => u.startedTimer = true);
            upgradeButtons[4].Shown = true;
        }
        else if (upgrade.availableToBuy)
        {
            upgradePrice.Text = upgrade.priceInCoins.ToString("N0");
            upgradeButtons[0].Shown = true;
            // The first display of an upgrade on sale shows the badge and spends it: the flag is
            // stored at once, so the next display comes without it.
            if (!upgrade.seen)
            {
                buttonBadgeNew.Shown = true;
                upgrade.seen = true;
                Store("SeenUpgrades", room, u => u.seen);
                SetNewBadge(room);
            }
        }
        else if (upgrade.current)
            upgradeButtons[1].Shown = true;
        else if (upgrade.locked)
            upgradeButtons[2].Shown = true;
        else if (upgrade.bought)
        {
            upgradeButtons[3].Shown = true;
            MarkFinishSeen(room, index);
        }
        unlockAtLevelValue = upgrade.unlockAtLevel;
        if (displayUpgrade)
            return;
        ShownIndex = index;
        // Names of every room are hidden, not just this one's, so a name left from another room
        // cannot stay on screen.
        foreach (var other in roomUpgrades.SelectMany(r => r.upgrades))
            other.upgradeName?.Shown = false;
        upgrade.upgradeName?.Shown = true;
        ShowLook(room, index);
        if (upgrade.startedTimer)
            timers[room].SetTimeForIndex(index);
    }

    public void ClickOnUpgradeButton(int room, int index)
    {
        var upgrade = roomUpgrades[room].upgrades[index];
        if (upgrade.startedTimer)
        {
            // Paying diamonds during a build completes it at once, through the same method that
            // ends a build whose time is up.
            Hub.Wallet.Pay(
                Price.Diamonds(testEnabled ? 0 : upgrade.priceInDiamonds),
                () => SetCurrentUpgradeBought(room, index)
            );
        }
        else if (upgrade.availableToBuy)
        {
            Hub.Wallet.Pay(
                Price.Coins(testEnabled ? 0 : upgrade.priceInCoins),
                () =>
                {
                    // Coins buy the start of a build, not the upgrade itself: bought stays false
                    // until SetCurrentUpgradeBought. The index is kept so that the panel can
                    // reopen on this build.
                    SetCurrentUpgradeTempBought(room, index);
                    Store("UpgradeWithTimer", room, u => u.startedTimer);
                    PlayerPrefs.SetInt("TempUpgradeWithCounter" + room, index);
                }
            );
        }
        else if (upgrade.locked)
        {
            // Integer arithmetic, rounded down twice: an upgrade for level 10 at 2550 coins, seen
            // at level 7, costs 3 * 25 / 2 = 37 diamonds. Nothing is paid here;
            // BuyLockedUpgradeWithDiamonds does the unlocking.
            upgradeDiamondValue = (upgrade.unlockAtLevel - Constants.level) * (upgrade.priceInCoins / 100) / 2;
            upgradeIndexForBuying = index;
            upgradeRoomWithIndex = room;
            buyUpgradeDialog.Shown = true;
        }
        else if (upgrade.bought && !upgrade.current)
        {
            PlayerPrefs.SetInt("TempUpgradeCounter" + room, index);
            SetCurrentUpgrade(room, index);
        }
        else
            return;
        StoreBoughtAndUnlocked(room);
        SetButton(room, index, false);
        PlayerPrefs.Save();
    }

    void SetCurrentUpgradeTempBought(int room, int index)
    {
        var upgrade = roomUpgrades[room].upgrades[index];
        (upgrade.startedTimer, upgrade.locked) = (true, false);
        // The start time is written before the timer is set, because BuildEnds works out the end
        // from it.
        Moments.SetNow(PurchaseKey("TimeOfPurchase", room, index));
        PlayerPrefs.SetInt(PurchaseKey("PurchaseIndex", room, index), index);
        timers[room].SetTimeForIndex(index);
        SetTimerBadge(room);
    }

    /// <summary>A build is done: it may now be chosen.</summary>
    public void SetCurrentUpgradeBought(int room, int index)
    {
        // The key already contains the index, so the stored value normally equals it; a missing or
        // out-of-range value falls back to the argument.
        var purchased = PlayerPrefs.GetInt(PurchaseKey("PurchaseIndex", room, index), index);
        if (purchased < 0 || purchased >= roomUpgrades[room].upgrades.Count)
            purchased = index;
        // Clearing seen while MarkFinishSeen sets seenFinishedUpgrade makes the pair that
        // SetToSelectedUpgrade looks for, so the panel next opens on this build.
        var upgrade = roomUpgrades[room].upgrades[purchased];
        (upgrade.startedTimer, upgrade.availableToBuy, upgrade.locked, upgrade.seen) = (false, false, false, false);
        upgrade.bought = true;
        timers[room].StopTimer();
        Store("UpgradeWithTimer", room, u => u.startedTimer);
        SetTimerBadge(room);
        StoreBoughtAndUnlocked(room);
        MarkFinishSeen(room, purchased);
        // The panel keeps acting on the upgrade that it shows, so only that one is shown again.
        if (Node.Find("UpgradePanel") is not null && Constants.currentRoom == room)
            SetButton(room, ShownIndex, true);
        PlayerPrefs.Save();
        After(0.5f, () => ShowBanner());
    }

    /// <summary>A finished build has been taken in: the panel will open on it.</summary>
    void MarkFinishSeen(int room, int index)
    {
        var upgrade = roomUpgrades[room].upgrades[index];
        if (upgrade.seenFinishedUpgrade)
            return;
        upgrade.seenFinishedUpgrade = true;
        Store("SeenFinishedUpgrades", room, u => u.seenFinishedUpgrade);
        PlayerPrefs.SetInt("TempUpgradeCounter" + room, index);
        SetNewBadge(room);
    }

    void ShowBanner()
    {
        upgradeCompletedBanner.Shown = true;
        After(3, () => upgradeCompletedBanner.Shown = false);
    }

    void SetCurrentUpgrade(int room, int index)
    {
        var upgrades = roomUpgrades[room].upgrades;
        // Cleared across the room first, so that exactly one upgrade is current.
        upgrades.ForEach(u => u.current = false);
        upgrades[index].current = true;
        Log.Info($"Kupljeno za sobu: {room} element: {index}");
        TypedPrefs.SetIntArray(CurrentKey(room), [room, index]);
        if (room == 2)
            PlayerPrefs.SetInt("CurrentBathroomUpgrade", index);
    }

    /// <summary>
    /// Takes no payment itself. The upgrade skips the build and becomes bought and current in one
    /// step, and marking it seen keeps the panel from treating it as a newly finished build.
    /// </summary>
    public void BuyLockedUpgradeWithDiamonds(int room, int index)
    {
        var upgrade = roomUpgrades[room].upgrades[index];
        PlayerPrefs.SetInt("TempUpgradeCounter" + room, index);
        (upgrade.locked, upgrade.startedTimer) = (false, false);
        (upgrade.seen, upgrade.bought, upgrade.seenFinishedUpgrade) = (true, true, true);
        Store("UpgradeWithTimer", room, u => u.startedTimer);
        StoreBoughtAndUnlocked(room);
        Store("SeenUpgrades", room, u => u.seen);
        Store("SeenFinishedUpgrades", room, u => u.seenFinishedUpgrade);
        SetNewBadge(room);
        SetCurrentUpgrade(room, index);
        SetButton(room, index, false);
        PlayerPrefs.Save();
        After(0.5f, ShowBanner);
    }

    /// <summary>Seconds left of the build of that upgrade, or -1 when it is over or there is none.</summary>
    public float GetRemainingTime(int room, int index)
    {
        if (BuildEnds(room, index) is not { } end)
            return -1;
        var left = (float)(end - Engine.Clock.GetUtcNow()).TotalSeconds;
        // An overdue build gives exactly -1, which SetWhenChangingRooms compares with: a build of
        // 3600 seconds begun 3700 seconds ago has -100 left and returns -1.
        return left < 0 ? -1 : left;
    }

    /// <summary>The stored moment the build of that upgrade ends, or nothing when there is no build.</summary>
    public DateTimeOffset? BuildEnds(int room, int index)
    {
        // This class does not erase the purchase keys when a build ends, so a finished upgrade
        // still yields a past moment. Use startedTimer to know whether a build is running. With
        // nothing stored, -1 matches no upgrade and the result is null.
        var purchased = PlayerPrefs.GetInt(PurchaseKey("PurchaseIndex", room, index), -1);
        if (roomUpgrades[room].upgrades.ElementAtOrDefault(purchased) is not { } upgrade)
            return null;
        return Moments.Get(PurchaseKey("TimeOfPurchase", room, purchased)).AddSeconds(upgrade.time);
    }

    public int ReturnTimeForCompletingUpgrade(int room, int index) =>
        roomUpgrades[room].upgrades.ElementAtOrDefault(index)?.time ?? 0;

    public void SetDiamondPrice(int room, int price, int index)
    {
        if (roomUpgrades[room].upgrades.ElementAtOrDefault(index) is { } upgrade)
            upgrade.priceInDiamonds = price;
    }

    /// <summary>Builds that ended while the game was closed, or in another room, end now.</summary>
    public void SetWhenChangingRooms() =>
        After(
            0.01f,
            () =>
            {
                // Both tests are needed: a remaining time of -1 also belongs to upgrades that were
                // never built, and startedTimer rules those out.
                for (var room = 0; room < roomUpgrades.Length; room++)
                for (var index = 0; index < roomUpgrades[room].upgrades.Count; index++)
                    if (roomUpgrades[room].upgrades[index].startedTimer && GetRemainingTime(room, index) == -1)
                        SetCurrentUpgradeBought(room, index);
            }
        );

    /// <summary>The panel opens: on a running or newly finished build, else on the current look.</summary>
    public void SetToSelectedUpgrade(int room)
    {
        var upgrades = roomUpgrades[room].upgrades;
        var found = upgrades.FirstOrDefault(u => u.startedTimer || (u.seenFinishedUpgrade && !u.seen));
        int index;
        if (found is not null)
        {
            // A finished build is opened on once, then counts as seen; a running one stays
            // unmarked, so the panel returns to it until it ends.
            if (!found.startedTimer)
                found.seen = true;
            index = InRange(room, PlayerPrefs.GetInt("TempUpgradeWithCounter" + room, 0));
            Log.Info("Found finished upgrade: " + index);
        }
        else
            index = CurrentIndex(room);
        SetButton(room, index, false);
        SetNewBadge(room);
    }

    /// <summary>
    /// Gives the last build begun in the room while one is running or an open upgrade is still
    /// unseen, otherwise the last one chosen or completed.
    /// </summary>
    public int TempUpgradeCounter(int room) =>
        InRange(
            room,
            roomUpgrades[room].upgrades.Any(u => u.startedTimer || !(u.seen || u.seenFinishedUpgrade || u.locked))
                ? PlayerPrefs.GetInt("TempUpgradeWithCounter" + room, 0)
                : PlayerPrefs.GetInt("TempUpgradeCounter" + room, 0)
        );

    public void SetToCurrentUpgrade(int room)
    {
        SetButton(room, CurrentIndex(room), false);
        SetNewBadge(room);
    }

    public int ReturnCurrentUpgradeForBedroom() => CurrentIndex(3);

    public void SetNewBadge(int room)
    {
        var upgrades = roomUpgrades[room].upgrades;
        // A locked upgrade raises no badge: it is neither on sale nor seen.
        badgeNew.Shown = upgrades.Any(u =>
            (u.availableToBuy && !u.seen) || (!u.seenFinishedUpgrade && u.seen && !u.availableToBuy)
        );
        unlockedUpgradesNum.Text = upgrades
            .Count(u => (u.availableToBuy && !u.seen) || (!u.seenFinishedUpgrade && u.bought && !u.availableToBuy))
            .ToString();
    }

    public void SetTimerBadge(int room) => timerBadge.Shown = roomUpgrades[room].upgrades.Any(u => u.startedTimer);

    /// <summary>The index of the room's current look; a stored one out of range reads as none.</summary>
    int CurrentIndex(int room) =>
        TypedPrefs.GetIntArray(CurrentKey(room), 0, 2) is [_, var index, ..] ? InRange(room, index) : 0;

    /// <summary>
    /// Falls back to the first upgrade rather than clamping: with five upgrades, index 7 gives 0,
    /// not 4.
    /// </summary>
    int InRange(int room, int index) => index >= 0 && index < roomUpgrades[room].upgrades.Count ? index : 0;

    void ShowLook(int room, int index)
    {
        foreach (var (i, look) in roomUpgrades[room].roomObjects.Index())
            look.Shown = i == index;
    }

    void StoreBoughtAndUnlocked(int room)
    {
        Store("BoughtUpgrades", room, u => u.bought);
        Store("UnlockedUpgrades", room, u => u.availableToBuy);
    }

    /// <summary>
    /// Flags are saved by position in the catalogue, so reordering its entries would hand a
    /// player's saved state to different upgrades.
    /// </summary>
    void Store(string key, int room, Func<Upgrades, bool> flag) =>
        TypedPrefs.SetBoolArray(key + room, [.. roomUpgrades[room].upgrades.Select(flag)]);

    /// <summary>
    /// Only turns flags on; a stored false leaves memory unchanged. Stored entries beyond the end
    /// of the list are skipped, and upgrades beyond the stored array keep their defaults.
    /// </summary>
    void Read(string key, int room, Action<Upgrades> turnOn)
    {
        foreach (var (i, stored) in TypedPrefs.GetBoolArray(key + room).Index())
            if (stored && roomUpgrades[room].upgrades.ElementAtOrDefault(i) is { } upgrade)
                turnOn(upgrade);
    }

    static string CurrentKey(int room) => "CurrentUpgrade" + room;

    /// <summary>
    /// Room 2 and index 3 give "TimeOfPurchase2room3"; the word between the numbers keeps room 1,
    /// index 12 apart from room 11, index 2.
    /// </summary>
    static string PurchaseKey(string what, int room, int index) => $"{what}{room}room{index}";
}
