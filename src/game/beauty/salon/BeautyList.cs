namespace Zulidance.Game;

/// <summary>What the get-item dialog asks of a list of the salon, by the item's place in it.</summary>
public interface IBeautyList
{
    /// <summary>Usable now; if not, leaves what the dialog should show of it.</summary>
    bool IsAvailable(int i);

    /// <summary>Owned for good, and stored.</summary>
    void UnlockItem(int i);

    /// <summary>Usable for the rest of this visit; nothing is stored.</summary>
    void UnlockForOneUseOnly(int i);

    bool IsPriceInDiamonds(int i);

    int Price(int i);

    /// <summary>Where the item's "get" marker stands across the screen, in world units.</summary>
    float PositionX(int i);
}

/// <summary>One thing of the salon that may be locked: a brush, a colour, a set of nails, a sticker.</summary>
public class BeautyItem
{
    public string name = "";

    /// <summary>Shown while the item is locked.</summary>
    public Node? getButton;

    /// <summary>Owned for good.</summary>
    public bool unlocked;

    /// <summary>Cleared whenever the item becomes usable.</summary>
    public bool locked = true;

    /// <summary>Lent for this visit by a video; never stored.</summary>
    public bool oneUseOnly;

    public bool buyForDiamonds;

    public int itemPrice;

    public bool Usable => unlocked || oneUseOnly;
}

/// <summary>
/// The shared rules of the salon's lists: the items a scene starts with are stored once, on the first visit, as a
/// row of booleans; later visits read the row back, and an item stored as owned stays owned whatever the scene says.
/// A loan lasts while the list lives. Each list adds what its dialog shows and what a grant does besides.
/// </summary>
public class BeautyList(string firstRunKey, string storedKey, IReadOnlyList<BeautyItem> items) : IBeautyList
{
    public IReadOnlyList<BeautyItem> Items => items;

    public int Count => items.Count;

    /// <summary>The first visit stores what the scene owns; every visit then reads what is stored.</summary>
    public void Start()
    {
        if (PlayerPrefs.SetOnce(firstRunKey))
            Store();
        Load();
    }

    /// <summary>Writes every item's ownership, in list order.</summary>
    public void Store() => TypedPrefs.SetBoolArray(storedKey, [.. items.Select(item => item.unlocked)]);

    /// <summary>
    /// Marks the items stored as owned. An item the row is too short for, or stores as not owned, keeps its scene
    /// values; entries beyond the list are ignored.
    /// </summary>
    public void Load()
    {
        var stored = TypedPrefs.GetBoolArray(storedKey, false, items.Count);
        for (var i = 0; i < items.Count && i < stored.Length; i++)
            if (stored[i])
            {
                var item = items[i];
                item.unlocked = true;
                item.oneUseOnly = false;
                item.locked = false;
                item.getButton?.Shown = false;
                Refreshed(i);
            }
    }

    public bool IsAvailable(int i)
    {
        if (items.ElementAtOrDefault(i) is { Usable: true })
            return true;
        // Only the item asked about now may be left for the dialog, never one an earlier test found locked.
        Constants.ClearBeautyContentFlags();
        if (i >= 0 && i < items.Count)
            Stage(i);
        return false;
    }

    public void UnlockItem(int i)
    {
        if (items.ElementAtOrDefault(i) is not { } item)
            return;
        item.getButton?.Shown = false;
        item.locked = false;
        item.unlocked = true;
        Granted(i);
        Store();
        PlayerPrefs.Save();
    }

    public void UnlockForOneUseOnly(int i)
    {
        if (items.ElementAtOrDefault(i) is not { } item)
            return;
        item.getButton?.Shown = false;
        item.locked = false;
        item.oneUseOnly = true;
        Granted(i);
    }

    public bool IsPriceInDiamonds(int i) => items.ElementAtOrDefault(i)?.buyForDiamonds ?? false;

    public int Price(int i) => items.ElementAtOrDefault(i)?.itemPrice ?? 0;

    public virtual float PositionX(int i) => items.ElementAtOrDefault(i)?.getButton?.WorldPosition.X ?? 0;

    /// <summary>Leaves for the dialog what it shows of this locked item: its content flags and picture.</summary>
    protected virtual void Stage(int i) { }

    /// <summary>The item has just become usable, for good or for the visit.</summary>
    protected virtual void Granted(int i) { }

    /// <summary>The item was read back as owned.</summary>
    protected virtual void Refreshed(int i) { }

    /// <summary>
    /// A stored choice of one of <paramref name="count"/> things, or nothing when the key is absent or out of range:
    /// a damaged or older file must not pick a thing the scene lacks.
    /// </summary>
    public static int? StoredIndex(string key, int count) =>
        PlayerPrefs.HasKey(key) && PlayerPrefs.GetInt(key) is var index && index >= 0 && index < count ? index : null;
}
