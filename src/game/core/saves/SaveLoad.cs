/*
 * Builds the screen with the save list and the load list, and routes its clicks by the name of the
 * pressed node. Build makes both lists, then the tabs, and last gives each list the nodes it
 * shares with the other. OnEnabled and SetActiveTabs choose which list shows; the lists themselves
 * set the tab markers, read the slot files and start a save or a load.
 */
namespace Zulidance.Game;

/// <summary>The save slots: one tab saves the game into a slot, the other puts a saved game back.</summary>
public sealed class SaveLoad : ClickHandler
{
    /// <summary>
    /// A row's name is its prefix and slot number, as in LoadSlot3, and ClickOn2DObject takes the
    /// number back out, so both sides must use these prefixes.
    /// </summary>
    public const string SaveTab = "SaveProgressTab",
        LoadTab = "LoadProgressTab",
        SaveSlotPrefix = "SaveSlot",
        LoadSlotPrefix = "LoadSlot",
        BackButtonName = "BackFromSaveLoad";

    /// <summary>The slot that the save list starts with: nothing saves into the first.</summary>
    const int FirstSaveSlot = 2;

    public required SaveGameScreen saveScreen,
        loadScreen;

    public static Node Build()
    {
        Node saveMarker = null!,
            loadMarker = null!;
        var saves = List("SaveHolder_Holder", SaveSlotPrefix, FirstSaveSlot, isLoad: false, out var saveList);
        var loads = List(
            "LoadHolder_Holder",
            LoadSlotPrefix,
            SaveLoadControll.FirstSlot,
            isLoad: true,
            out var loadList
        );
        var screen = FullScreen(
            "7.SaveLoadScreen",
            new SaveLoad { saveScreen = saveList, loadScreen = loadList },
            Texts.SaveLoadTitle,
            BackButtonName,
            Row(30, Tab(SaveTab, Texts.SaveTab, out saveMarker), Tab(LoadTab, Texts.LoadTab, out loadMarker))
                .At(0, -660),
            saves,
            loads,
            Text(Texts.SavesStayHere, 36, 900, 50).Colored(Palette.SoftInk).At(0, 918)
        );
        // The tab markers exist only once the FullScreen call has built the tabs, so the lists
        // were made with nulls here. A list's OnEnabled sets Shown on both markers, so they must
        // be filled in before a list is enabled.
        foreach (var list in new[] { saveList, loadList })
            (list.saveActiveTab, list.loadActiveTab, list.saveHolder, list.loadHolder) = (
                saveMarker,
                loadMarker,
                saves,
                loads
            );
        return screen;
    }

    /// <summary>A tab's two looks: violet, and pink with the list it leads to showing.</summary>
    static Node Tab(string name, TextId caption, out Node marker) =>
        Area(
                420,
                ButtonHeight,
                Pill(Tone.Plain, 420, Text(caption, 54, 340, 90).OnTone(Tone.Plain)),
                Pill(Tone.Pink, 420, Text(caption, 54, 340, 90).OnTone(Tone.Pink)).As(out marker)
            )
            .Pressable(name);

    /// <summary>
    /// The holder's name matters outside this screen: after writing labels, SaveLoadControll looks
    /// up SaveHolder_Holder to refresh the save list, and skips the refresh if it finds none.
    /// </summary>
    static Node List(string name, string prefix, int first, bool isLoad, out SaveGameScreen list)
    {
        var rows = Column(12);
        list = new SaveGameScreen
        {
            rows = rows,
            isLoadScreen = isLoad,
            saveActiveTab = null!,
            loadActiveTab = null!,
            saveHolder = null!,
            loadHolder = null!,
        };
        for (var slot = first; slot <= SaveLoadControll.LastSlot; slot++)
        {
            var row = rows.Add(SaveLoadSlot.Build(prefix + slot, slot, offersSave: !isLoad));
            // Rows are stored by slot number, not position: the save list begins at allSlots[2]
            // and leaves allSlots[1] null, which RefreshScreen and IsFull allow for.
            list.allSlots[slot] = row.Get<SaveLoadSlot>();
        }
        return Group(name, rows).With(list);
    }

    protected override void OnEnabled()
    {
        saveScreen.Node.Shown = Constants.turnOnSaveGameScreen;
        loadScreen.Node.Shown = !Constants.turnOnSaveGameScreen;
    }

    public override void ClickOn2DObject(string name)
    {
        // SaveSlot5 gives 5 and goes to SetSaveSlot, which asks first if the slot is full.
        // SaveSlot1 fails the lower bound, fits no later branch and does nothing.
        if (NumberIn(name, SaveSlotPrefix, SaveLoadControll.LastSlot + 1) is >= FirstSaveSlot and var save)
        {
            Log.Info("SAVE - " + name);
            Hub.Sound.PlaySound(Sounds.Click);
            saveScreen.SetSaveSlot(save);
        }
        else if (
            NumberIn(name, LoadSlotPrefix, SaveLoadControll.LastSlot + 1) is >= SaveLoadControll.FirstSlot and var load
        )
        {
            Log.Info("LOAD - " + name);
            Hub.Sound.PlaySound(Sounds.Click);
            loadScreen.LoadProgress(load);
        }
        else if (name is SaveTab or LoadTab)
            SetActiveTabs(name);
        else if (name == BackButtonName)
        {
            Hub.Sound.PlaySound(Sounds.Click);
            Hub.Router.TurnOnPreviousRoom();
            if (Hub.Router.HasDialog(DialogSlot.Settings))
                Hub.Router.TurnOnSettingsDialog();
        }
    }

    public void SetActiveTabs(string tab)
    {
        Hub.Sound.PlaySound(Sounds.Click);
        // A name other than LoadTab would show the save list; ClickOn2DObject passes only the two
        // tab names.
        var load = tab == LoadTab;
        (loadScreen.Node.Shown, saveScreen.Node.Shown) = (load, !load);
    }
}
