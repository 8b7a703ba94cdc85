using Zulidance.Drive;

namespace Zulidance.Tests;

/// <summary>A game that has reached its first scene, with plain scenes where the places would be.</summary>
public abstract class SaveGameTest : GameTest
{
    protected override IReadOnlyDictionary<int, Func<Node>> SceneTable =>
        new Dictionary<int, Func<Node>>(Scenes.All)
        {
            [Scenes.Intro] = () => Kit.Group("Intro"),
            [Scenes.Map] = () => Kit.Group("Map"),
        };

    protected SaveGameTest() => Launch();

    protected void Launch()
    {
        StoreConsentGiven();
        Game.Launch();
        // A first run goes to the intro, any later one to the map.
        Game.Until(() => Game.Loop.World.Scene is Scenes.Intro or Scenes.Map, what: "the first place");
    }

    protected static int? OpenDialog => UltimateController._instance.dialogController.OpenSlot;

    /// <summary>Every stored key but the registry's own entries.</summary>
    protected static Dictionary<string, object> Stored() =>
        Engine.Prefs.All.Where(entry => !entry.Key.StartsWith("LISTA")).ToDictionary();

    public static Dictionary<string, object> Contents(SaveLoadControll.PlayerPrefsData record) =>
        new[]
        {
            record.kljuceviString.Zip(record.vrednostiString, (k, v) => (k, (object)v)),
            record.kljuceviInt.Zip(record.vrednostiInt, (k, v) => (k, (object)v)),
            record.kljuceviFloat.Zip(record.vrednostiFloat, (k, v) => (k, (object)v)),
        }
            .SelectMany(pairs => pairs)
            .ToDictionary(pair => pair.Item1, pair => pair.Item2);

    protected static void Progress(int coins)
    {
        PlayerPrefs.SetString("Language", "Engleski");
        PlayerPrefs.SetInt("Coins", coins);
        PlayerPrefs.SetFloat("Hunger", 55.5f);
        PlayerPrefs.SetInt(LevelController.LevelKey, 3);
        Constants.level = 3;
        Constants.brojKoina = coins;
    }

    /// <summary>
    /// A run of the game after a restore must be the run that starts from the saved store. So a reference run
    /// starts from exactly the saved store, reaches the map and quits, and the restored run must hold at the map
    /// and after quitting what the reference holds there (<see cref="AssertHoldsAsTheReference"/>).
    /// </summary>
    protected void AssertRestoredAsTheSaveStarts(
        SaveLoadControll.PlayerPrefsData save,
        Dictionary<string, object> overwritten,
        Dictionary<string, object> restoredAtMap,
        Dictionary<string, object> restoredAfterQuit
    )
    {
        Restart();
        SaveRestore.Write(save);
        Launch();
        Game.UntilScene(Scenes.Map);
        var referenceAtMap = Stored();
        Restart();
        var saved = Contents(save);
        AssertHoldsAsTheReference(saved, overwritten, restoredAtMap, referenceAtMap);
        AssertHoldsAsTheReference(saved, overwritten, restoredAfterQuit, Stored());
    }

    /// <summary>
    /// With the saved store S, the overwritten game's store O, the restored store R and the reference's store F
    /// (a run that started from exactly S, at the same point of its way):
    /// - R holds exactly the keys of F: no key of the overwritten game survives, and none that a start lacks;
    /// - every key that the reference run left as saved (F = S) holds its saved value in R: nothing that the old
    ///   game stored as it went, and nothing that the new run wrote, contradicts the save;
    /// - a key that every run writes afresh (F differs from S: the moment it started, the time counted, what it
    ///   quits with) holds in R a value of the new run, never the overwritten game's own (O, where it differs from
    ///   both S and F).
    /// </summary>
    public static void AssertHoldsAsTheReference(
        Dictionary<string, object> saved,
        Dictionary<string, object> overwritten,
        Dictionary<string, object> restored,
        Dictionary<string, object> reference
    )
    {
        Assert.Equal(reference.Keys.Order(), restored.Keys.Order());
        foreach (var (key, value) in reference)
            if (Equals(saved.GetValueOrDefault(key), value))
                Assert.True(Equals(value, restored[key]), $"{key} holds {restored[key]}, saved as {value}");
            else if (
                overwritten.GetValueOrDefault(key) is { } old
                && !Equals(old, saved.GetValueOrDefault(key))
                && !Equals(old, value)
            )
                Assert.False(Equals(old, restored[key]), $"{key} still holds the overwritten game's {old}");
    }

    /// <summary>A picture of the screen, when ZULIDANCE_SHOTS names a folder for them.</summary>
    protected void Shoot(string name)
    {
        if (Environment.GetEnvironmentVariable("ZULIDANCE_SHOTS") is { Length: > 0 } folder)
            File.WriteAllBytes(Path.Join(folder, $"saves-{name}.png"), Game.Loop.Renderer.Capture());
    }
}

/// <summary>Saving into slots, the slot screen, and restores that put back exactly what was saved.</summary>
public sealed class SaveSlotTests : SaveGameTest
{
    [Fact]
    public void A_save_holds_each_key_under_the_type_it_holds_and_leaves_out_deleted_and_skipped_keys()
    {
        Progress(2500);
        PlayerPrefs.SetString("Gone", "soon");
        PlayerPrefs.DeleteKey("Gone");
        PlayerPrefs.SetString("Changed", "text at first");
        Engine.Prefs.Set("Changed", 7);
        PlayerPrefs.SetString(SaveLoadControll.SkippedKey, "Shoes");

        var record = SaveLoadControll.BuildRecord();

        var contents = Contents(record);
        Assert.Equal(7, contents["Changed"]);
        Assert.Equal(2500, contents["Coins"]);
        Assert.Equal(55.5f, contents["Hunger"]);
        Assert.DoesNotContain("Gone", contents.Keys);
        Assert.DoesNotContain(SaveLoadControll.SkippedKey, contents.Keys);
        Assert.DoesNotContain(contents.Keys, key => key.StartsWith("LISTA"));
        Assert.Equal(
            (record.kljuceviString.Count, record.kljuceviInt.Count),
            (record.brojStringova, record.brojIntova)
        );
        // The cloud payload carries the same lists and an empty header.
        var payload = SaveRecordReader.Read(SaveLoadControll.control.GetPlayerData())!;
        Assert.Equal(contents, Contents(payload));
        Assert.Equal((null, 0), (payload.DeviceID, payload.lvl_igraca));
    }

    [Fact]
    public void Each_row_shows_its_own_slot_and_is_relabelled_when_saved_into()
    {
        Progress(2500);
        foreach (var slot in new[] { 1, 2, 4 })
            SaveLoadControll.control.SaveGame(slot);
        File.WriteAllText(Engine.Files.PathOf("playerInfo6.dat"), "not a save");
        Hub.Router.TurnOnSaveLoad();
        Game.Wait(1);
        Shoot("load-list");
        var texts = Targets.Labels().ToList();
        Assert.Contains("Empty slot", texts);
        Assert.Equal(["LoadSlot1", "LoadSlot2", "LoadSlot3", "LoadSlot4"], Rows("LoadSlot")[..4]);
        Assert.Equal(
            [true, true, false, true, false, true],
            new[] { 1, 2, 3, 4, 5, 6 }.Select(slot => IsFull("LoadHolder_Holder", slot))
        );

        // A file that does not read asks before it is loaded, and then says that it did not work.
        Game.Tap("LoadSlot6");
        Game.Wait(1);
        Game.Tap("YesButton");
        Assert.Equal((DialogSlot.CloudError, Scenes.Intro), (OpenDialog, Game.Loop.World.Scene));
        Game.Wait(1);
        Shoot("load-failed");
        Game.Tap("OkButton");

        // Nothing saves into the first slot; an empty row saves at once and says so.
        Game.Tap("SaveProgressTab");
        Assert.Equal("SaveSlot2", Rows("SaveSlot")[0]);
        Progress(777);
        Game.Tap("SaveSlot3");
        Assert.Equal(DialogSlot.SuccessfulSave, OpenDialog);
        Assert.Equal(3, PlayerPrefs.GetInt(SlotLabels.SavedProgressNumber));
        Assert.Equal("777", SlotLabels.Get(SlotLabels.Coins, 3));
        Assert.Contains("777", Targets.Labels());
        Game.Wait(1);
        Game.Tap("OkButton");

        // A full row asks first, and saying no keeps the old save.
        Progress(111);
        Game.Tap("SaveSlot3");
        Assert.Equal(DialogSlot.OverwriteSave, OpenDialog);
        Game.Wait(1);
        Game.Tap("NoButton");
        Assert.Equal(777, SaveLoadControll.ReadSlot(3)!.brojKoina);
        Game.Tap("SaveSlot3");
        Game.Wait(1);
        Shoot("overwrite");
        Game.Tap("YesButton");
        Assert.Equal(111, SaveLoadControll.ReadSlot(3)!.brojKoina);
        Assert.Equal(3, PlayerPrefs.GetInt(SlotLabels.SavedProgressNumber));
        Shoot("saved");
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_says_so()
    {
        Progress(2500);
        SaveLoadControll.control.SaveGame(5);
        var before = File.ReadAllBytes(Engine.Files.PathOf("playerInfo5.dat"));
        // A folder where the draft would go: the disk refuses the write.
        Directory.CreateDirectory(Engine.Files.PathOf("playerInfo5.dat.new"));
        Progress(1);

        Assert.False(SaveLoadControll.control.SaveGame(5));
        Assert.Equal(before, File.ReadAllBytes(Engine.Files.PathOf("playerInfo5.dat")));
        Assert.Equal(DialogSlot.CloudError, OpenDialog);
    }

    [Theory]
    [InlineData("slot")]
    [InlineData("cloud")]
    public void Bytes_that_are_not_a_save_change_nothing_and_say_so(string from)
    {
        Progress(2500);
        File.WriteAllBytes(Engine.Files.PathOf("playerInfo6.dat"), [0, 1, 0, 0, 0, 0xFF, 0xFF]);
        var before = Stored();

        if (from == "slot")
            SaveLoadControll.control.LoadGame(6);
        else
            SaveLoadControll.control.SetPlayerData([0, 1, 2, 3]);
        Game.Wait(2);

        Assert.Equal(before, Stored());
        Assert.Equal(Scenes.Intro, Game.Loop.World.Scene);
        Assert.Equal(DialogSlot.CloudError, OpenDialog);
    }

    /// <summary>Stores what it holds when it is taken down, as the needs, the wallet and the level do.</summary>
    sealed class Hoarder : Component
    {
        protected override void OnDisabled()
        {
            PlayerPrefs.SetInt("Coins", 999);
            PlayerPrefs.SetString("Stale", "from the old game");
        }
    }

    [Theory]
    [InlineData("slot")]
    [InlineData("cloud")]
    public void After_a_restore_the_game_and_the_store_hold_the_save_also_after_quitting(string from)
    {
        // The needs have loaded.
        Game.Wait(UltimateController.NeedsLoadAfter + 0.5);
        StoreReturningPlayer();
        Progress(2500);
        PlayerPrefs.SetString("IntroCompleted", "sss");
        SaveLoadControll.control.SaveGame(2);
        var payload = SaveLoadControll.control.GetPlayerData();
        // The payload is built after the slot's labels were written, so it holds them too.
        var save = from == "slot" ? SaveLoadControll.ReadSlot(2)! : SaveRecordReader.Read(payload)!;
        var saved = Contents(save);
        // The save asked the needs to store themselves first.
        Assert.Equal(Hub.Needs.ReturnKitchenEnergy(), saved["KitchenEnergy"]);

        // The game goes on: the wallet, the needs, the level and the shared state all hold something else now.
        Progress(5);
        Hub.Wallet.IncreaseNumberOfDiamonds(70);
        Hub.Needs.DecreaseEnergy_Kitchen(40);
        UltimateController._instance.levelController.IncrementPoints(33);
        PlayerPrefs.SetString("Newer", "after the save");
        PlayerPrefs.DeleteKey("Language");
        Show(Kit.Group("Hoarder").With(new Hoarder())).KeepAcrossScenes();
        (Constants.currentShow, Constants.numberOfBruises, Constants.tutorial) = (4, 3, true);
        Show(Kit.Group("Hub hoarder").With(new Hoarder())).Set(node => UltimateController._instance.Node.Add(node));
        Game.Wait(1);
        Node.Find("EnergyController")!.Send("SaveEnergyAndTimeExit");
        var overwritten = Stored();

        if (from == "slot")
            SaveLoadControll.control.LoadGame(2);
        else
            SaveLoadControll.control.SetPlayerData(payload);
        Game.Frames(2);
        Assert.Equal(Scenes.RestoreSplash, Game.Loop.World.Scene);
        Game.UntilScene(Scenes.Map);
        var restoredAtMap = Stored();

        // The new run holds the saved game in memory too.
        Assert.Equal((2500, 150, 3), (Constants.brojKoina, Constants.brojDijamanata, Constants.level));
        Game.Wait(UltimateController.NeedsLoadAfter + 0.5);
        Assert.Equal(saved["KitchenEnergy"], Hub.Needs.ReturnKitchenEnergy());
        Assert.Equal(
            saved.GetValueOrDefault(LevelController.PointsKey, 1),
            UltimateController._instance.levelController.points
        );
        Assert.Equal(PlayerPrefs.listaItemaPrefs.Select(entry => entry.key).Order(), Stored().Keys.Order());
        Assert.Null(Node.Find("Hoarder"));
        Assert.True(UltimateController.Exists && SaveLoadControll.control.IsAlive);
        Assert.Equal(from == "slot", Constants.refreshCloudSaveFile);
        Assert.False(Constants.restoringSave);
        Assert.Equal((0, 0, false), (Constants.currentShow, Constants.numberOfBruises, Constants.tutorial));

        Restart();
        AssertRestoredAsTheSaveStarts(save, overwritten, restoredAtMap, Stored());
    }

    [Fact]
    public void While_a_save_is_restored_nothing_but_the_restore_changes_the_store()
    {
        Game.Wait(UltimateController.NeedsLoadAfter + 0.5);
        Progress(2500);
        var save = SaveLoadControll.BuildRecord();
        Progress(5);
        Engine.Prefs.FlushAndWait();
        var before = Stored();
        var onDisk = File.ReadAllBytes(Engine.Files.PathOf(PreferenceStore.FileName));

        Constants.restoringSave = true;
        // What the old game stores as it goes: the wallet, the needs, the level, the settings, leaving the game.
        Hub.Wallet.IncreaseNumberOfCoins(10);
        Node.Find("EnergyController")!.Send("SaveEnergyAndTimeExit");
        UltimateController._instance.levelController.IncrementPoints(5);
        TypedPrefs.SetBool("MainTutorial", true);
        Moments.SetNow("OldTimeExit");
        PlayerPrefs.DeleteKey("Language");
        Game.Minimise(60);
        Game.Wait(2);
        Assert.Equal(before, Stored());
        Engine.Prefs.FlushAndWait();
        Assert.Equal(onDisk, File.ReadAllBytes(Engine.Files.PathOf(PreferenceStore.FileName)));

        SaveRestore.Write(save);
        Assert.Equal(Contents(save), Stored());
        Constants.restoringSave = false;
    }

    [Fact]
    public void The_remote_settings_hold_through_a_restore()
    {
        UseSettings("""{ "remote": { "ads_show_int_onStart": false, "gameplay_economy_SkipTrainingPrice": 77 } }""");
        Launch();
        Game.Wait(1);
        Assert.Equal((false, 77), (Constants.ads_show_int_onStart, Constants.gameplay_economy_SkipTrainingPrice));
        SaveLoadControll.control.SaveGame(2);

        SaveLoadControll.control.LoadGame(2);
        Game.UntilScene(Scenes.Map);
        // The restore began the shared state again, and the new run read the remote settings again into it.
        Game.Wait(1);
        Assert.Equal((false, 77), (Constants.ads_show_int_onStart, Constants.gameplay_economy_SkipTrainingPrice));
    }

    [Theory]
    [InlineData(1, "March1st, 2026")]
    [InlineData(2, "March2nd, 2026")]
    [InlineData(3, "March3rd, 2026")]
    [InlineData(4, "March4th, 2026")]
    [InlineData(11, "March11th, 2026")]
    [InlineData(12, "March12th, 2026")]
    [InlineData(13, "March13th, 2026")]
    [InlineData(21, "March21st, 2026")]
    [InlineData(22, "March22nd, 2026")]
    [InlineData(23, "March23rd, 2026")]
    [InlineData(31, "March31st, 2026")]
    public void Dates_take_the_ending_that_their_day_is_spoken_with(int day, string text) =>
        Assert.Equal(text, SlotLabels.Date(new DateTime(2026, 3, day)));

    [Theory]
    [InlineData("Engleski", "March4th, 2026", "March 4, 2026")]
    [InlineData("Nemacki", "March4th, 2026", "4. März 2026")]
    [InlineData("Japanski", "December31st, 2026", "2026年12月31日")]
    [InlineData("Spanski", "January1st, 2027", "1 de enero de 2027")]
    [InlineData("Nemacki", "a day to remember", "a day to remember")]
    [InlineData("Nemacki", "Smarch4th, 2026", "Smarch4th, 2026")]
    public void A_slots_date_is_shown_in_the_players_language_and_a_strange_one_as_it_stands(
        string language,
        string stored,
        string shown
    )
    {
        PlayerPrefs.SetString(Languages.Key, language);
        Assert.Equal(shown, SlotLabels.Shown(stored));
    }

    static string[] Rows(string prefix) =>
        [.. Targets.All().Select(target => target.Name).Where(name => name.StartsWith(prefix)).Order()];

    static bool IsFull(string list, int slot) => Node.Find<SaveGameScreen>(list)!.allSlots[slot]!.fullSlot.Shown;
}
