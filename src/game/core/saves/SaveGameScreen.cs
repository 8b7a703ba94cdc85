namespace Zulidance.Game;

/// <summary>
/// One list of the slot screen, the saves or the loads. Each row shows its own slot's file: a save is never
/// hidden because an earlier slot is empty.
/// </summary>
public sealed class SaveGameScreen : Component
{
    /// <summary>The slot into which no list saves; its row is there only when a file of it exists.</summary>
    public const int UnsavedSlot = SaveLoadControll.FirstSlot;

    public static string savingDate = " ",
        savingTime = " ";

    public required bool isLoadScreen;

    public required Node saveActiveTab,
        loadActiveTab,
        saveHolder,
        loadHolder;

    /// <summary>The rows by slot number; a list that offers no row for a slot has none there.</summary>
    /// <summary>The rows' column, which hangs from this height whichever rows it shows.</summary>
    public required Grid rows;

    const float Top = -570;

    public readonly SaveLoadSlot?[] allSlots = new SaveLoadSlot?[SaveLoadControll.LastSlot + 1];

    public int selectedSlot;

    protected override void OnEnabled()
    {
        (loadActiveTab.Shown, saveActiveTab.Shown) = (isLoadScreen, !isLoadScreen);
        RefreshScreen();
    }

    /// <summary>Reads each slot's file afresh and shows its row full or empty.</summary>
    public void RefreshScreen()
    {
        for (var slot = SaveLoadControll.FirstSlot; slot <= SaveLoadControll.LastSlot; slot++)
            if (allSlots[slot] is { } row)
                Show(row, slot, SaveLoadControll.ReadSlot(slot));
        rows.Position = new(0, Top + rows.Height / 2);
        Log.Info((isLoadScreen ? "LOAD" : "SAVE") + " - slots shown");
    }

    /// <summary>
    /// A slot whose file is there is full, even if the file does not read: saving over it asks first, and
    /// loading it tells the player that it did not work. Its labels come from the file, or else from the store.
    /// </summary>
    static void Show(SaveLoadSlot row, int slot, SaveLoadControll.PlayerPrefsData? save)
    {
        var exists = save is not null || SaveLoadControll.SlotExists(slot);
        row.Node.Shown = exists || slot != UnsavedSlot;
        row.SetSlotState(exists);
        if (!exists)
            return;
        var labels = save is null
            ? Labelled.ToDictionary(label => label, label => SlotLabels.Get(label, slot))
            : SlotLabels.Of(save).ToDictionary();
        row.DeviceName(labels[SlotLabels.DeviceName]);
        row.TimeText(labels[SlotLabels.SaveTime]);
        row.DateText(SlotLabels.Shown(labels[SlotLabels.SaveDate]));
        row.LevelText(labels[SlotLabels.Level]);
        row.CoinsText(labels[SlotLabels.Coins]);
        row.DiamondsText(labels[SlotLabels.Diamonds]);
    }

    static readonly string[] Labelled =
    [
        SlotLabels.DeviceName,
        SlotLabels.SaveTime,
        SlotLabels.SaveDate,
        SlotLabels.Level,
        SlotLabels.Coins,
        SlotLabels.Diamonds,
    ];

    bool IsFull(int slot) => allSlots[slot]?.fullSlot.Shown == true;

    public void SetSaveSlot(int slot)
    {
        if (IsFull(slot))
            OverWriteProgress(slot);
        else
            SaveProgress(slot);
    }

    public void SaveProgress(int slot)
    {
        selectedSlot = slot;
        PlayerPrefs.SetInt(SlotLabels.SavedProgressNumber, slot);
        Save();
    }

    public void OverWriteProgress(int slot)
    {
        selectedSlot = slot;
        Hub.Router.TurnOnOverwriteSaveDialog();
    }

    /// <summary>Saves into the chosen slot over its old save, after the player has agreed.</summary>
    public void OverWriteSaveFile() => Save();

    public void LoadProgress(int slot)
    {
        if (!IsFull(slot))
            return;
        selectedSlot = slot;
        Hub.Router.TurnOnLoadProgressDialog();
    }

    public void LoadGameProgress()
    {
        SaveLoadControll.control?.LoadGame(selectedSlot);
        Log.Info("LoadGameProgress();");
    }

    void Save()
    {
        (savingDate, savingTime) = (SaveLoadControll.VratiFormatiranoDatum(), SaveLoadControll.VratiFormatiranoVreme());
        if (SaveLoadControll.control?.SaveGame(selectedSlot) == true)
        {
            RefreshScreen();
            Hub.Router.TurnOnSuccessfulSaveDialog();
        }
    }
}
