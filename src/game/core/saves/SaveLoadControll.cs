using System.Globalization;

namespace Zulidance.Game;

/// <summary>
/// Copies every stored preference into a save record, writes it to a slot file or hands it to the cloud, and
/// restores one by restarting the whole game from the saved preferences.
/// </summary>
public sealed partial class SaveLoadControll : Component
{
    public const int FirstSlot = 1,
        LastSlot = 9;

    /// <summary>The one registered key that no save copies.</summary>
    public const string SkippedKey = "DailyReward_UnlockedDressUpElement";

    /// <summary>Names the device in a save without saying anything about it or its owner.</summary>
    public const string DeviceLabel = "Computer";

    public static SaveLoadControll control = null!;

    public static readonly string[] meseci = CultureInfo.InvariantCulture.DateTimeFormat.MonthNames[..12];

    /// <summary>The number of the slot last written or last read for its labels.</summary>
    public static int brojZaUcitavanjeVremenaFajla;

    public string fileName = "";

    /// <summary>The record last read.</summary>
    public PlayerPrefsData? loadovani_podaci;

    public SaveLoadControll() => ConstantsAtStart.Take();

    public static string SlotFile(int slot) => $"playerInfo{slot}.dat";

    public static bool SlotExists(int slot) => Engine.Files.Exists(SlotFile(slot));

    protected override void OnCreated()
    {
        PlayerPrefs.UcitajListu();
        this.Claim(ref control);
    }

    protected override void OnReturn() => PlayerPrefs.UcitajListu();

    /// <summary>The cloud payload: the record of this moment, with an empty header.</summary>
    public byte[] GetPlayerData() => SaveRecordWriter.Write(BuildRecord());

    public static bool DaLiDaSkipujeKljuc(string key)
    {
        if (key == SkippedKey)
            return true;
        Log.Info("kljuc: " + key);
        return false;
    }

    /// <summary>Every registered key that the store holds now, under the type of the value it holds.</summary>
    public static PlayerPrefsData BuildRecord()
    {
        Node.Find("EnergyController")?.Send("SaveEnergyAndTimeExit");
        PlayerPrefs.SacuvajCeluListu();
        Log.Info("pocinje cuvanje fajla");
        var record = new PlayerPrefsData();
        foreach (var entry in PlayerPrefs.listaItemaPrefs)
        {
            if (DaLiDaSkipujeKljuc(entry.key))
                continue;
            // A key that was deleted is left out, and one that changed type is kept under its new type.
            switch (Engine.Prefs.All.GetValueOrDefault(entry.key))
            {
                case string text:
                    record.kljuceviString.Add(entry.key);
                    record.vrednostiString.Add(text);
                    break;
                case int number:
                    record.kljuceviInt.Add(entry.key);
                    record.vrednostiInt.Add(number);
                    break;
                case float number:
                    record.kljuceviFloat.Add(entry.key);
                    record.vrednostiFloat.Add(number);
                    break;
            }
        }
        record.Count();
        return record;
    }

    /// <summary>Writes slot n; on failure the old file stays and the player is told.</summary>
    public bool SaveGame(int slot)
    {
        var record = BuildRecord();
        if (string.IsNullOrWhiteSpace(SaveGameScreen.savingDate))
            (SaveGameScreen.savingDate, SaveGameScreen.savingTime) = (VratiFormatiranoDatum(), VratiFormatiranoVreme());
        (record.DeviceID, record.vremeFajla, record.datumFajla) = (
            DeviceLabel,
            SaveGameScreen.savingTime,
            SaveGameScreen.savingDate
        );
        (record.lvl_igraca, record.brojKoina, record.brojDijamanata) = (
            Constants.level,
            Constants.brojKoina,
            Constants.brojDijamanata
        );
        brojZaUcitavanjeVremenaFajla = slot;
        try
        {
            Engine.Files.Write(SlotFile(slot), SaveRecordWriter.Write(record));
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            Log.Warning($"Slot {slot} could not be saved: {problem.Message}");
            Hub.Router.TurnOnCloudErrorDialog();
            return false;
        }
        Log.Info("sacuvao fajl");
        loadovani_podaci = record;
        Zapamti_U_Player_PrefsNaPocetku();
        return true;
    }

    /// <summary>The record of slot n, or nothing if the file is missing or is not a save.</summary>
    public static PlayerPrefsData? ReadSlot(int slot)
    {
        try
        {
            // The length is checked before a byte is read: a huge file is no save, and is never taken into memory.
            return SlotExists(slot) && Engine.Files.LengthOf(SlotFile(slot)) <= SaveRecordReader.MaxLength
                ? SaveRecordReader.Read(Engine.Files.Read(SlotFile(slot)))
                : null;
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            Log.Warning($"Slot {slot} could not be read: {problem.Message}");
            return null;
        }
    }

    /// <summary>Restores slot n. A file that does not read changes nothing and tells the player.</summary>
    public void LoadGame(int slot)
    {
        Log.Info("LoadGame();");
        if (ReadSlot(slot) is not { } record)
        {
            Hub.Router.TurnOnCloudErrorDialog();
            return;
        }
        loadovani_podaci = record;
        SaveRestore.Start(record, fromSlot: true);
    }

    /// <summary>Restores the cloud payload. Bytes that are not a save change nothing and tell the player.</summary>
    public void SetPlayerData(byte[] bytes)
    {
        loadovani_podaci = SaveRecordReader.Read(bytes);
        if (loadovani_podaci is null)
        {
            Hub.Router.TurnOnCloudErrorDialog();
            return;
        }
        LoadGameFromGoogle();
    }

    public void LoadGameFromGoogle()
    {
        if (loadovani_podaci is { } record)
            SaveRestore.Start(record, fromSlot: false);
    }

    /// <summary>Rewrites the labels of every slot whose file reads, from the file itself.</summary>
    public void PodesiLoadSaveEkranNaPocetku(int highest)
    {
        for (var slot = FirstSlot; slot <= highest; slot++)
            if (ReadSlot(slot) is { } record)
            {
                brojZaUcitavanjeVremenaFajla = slot;
                loadovani_podaci = record;
                Zapamti_U_Player_PrefsNaPocetku();
            }
    }

    public void CallBackSnimljenFajlOsvezi(string _) => PodesiLoadSaveEkranNaPocetku(brojZaUcitavanjeVremenaFajla);

    /// <summary>Writes the labels of slot <see cref="brojZaUcitavanjeVremenaFajla"/> from the record last read.</summary>
    public void Zapamti_U_Player_PrefsNaPocetku()
    {
        if (loadovani_podaci is not { } record)
            return;
        foreach (var (label, value) in SlotLabels.Of(record))
        {
            PlayerPrefs.SetString(label + brojZaUcitavanjeVremenaFajla, value);
            Log.Info(label + " " + value);
        }
        if (Node.Find<SaveGameScreen>("SaveHolder_Holder") is { } saves)
        {
            Log.Info("Refreshing save files!");
            saves.RefreshScreen();
        }
    }

    public static string VratiFormatiranoDatum() => SlotLabels.Date(Engine.Now);

    public static string VratiFormatiranoVreme() => Engine.Now.ToString("T", CultureInfo.CurrentCulture);

    public void AutoSave() { }
}
