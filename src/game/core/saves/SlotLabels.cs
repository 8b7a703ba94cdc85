namespace Zulidance.Game;

/// <summary>What a slot's row shows, kept in the preferences under the label's key and the slot's number.</summary>
public static class SlotLabels
{
    public const string DeviceName = "DeviceName_SaveLoad",
        SaveTime = "SaveTime_SaveLoad",
        SaveDate = "SaveDate_SaveLoad",
        Level = "CurrentLevel_SaveLoad",
        Coins = "CurrentCoins_SaveLoad",
        Diamonds = "CurrentDiamonds_SaveLoad",
        SavedProgressNumber = "SavedProgressNumber";

    /// <summary>The labels of a save's header, in the order in which they are written.</summary>
    public static IEnumerable<(string Key, string Value)> Of(SaveLoadControll.PlayerPrefsData record) =>
        [
            (Level, record.lvl_igraca.ToString()),
            (Coins, record.brojKoina.ToString()),
            (Diamonds, record.brojDijamanata.ToString()),
            (SaveTime, record.vremeFajla ?? ""),
            (DeviceName, record.DeviceID ?? ""),
            (SaveDate, record.datumFajla ?? ""),
        ];

    public static string Get(string label, int slot) => PlayerPrefs.GetString(label + slot);

    /// <summary>"March5th, 2026": the month, the day with its ending, and the year.</summary>
    public static string Date(DateTime day) =>
        $"{SaveLoadControll.meseci[day.Month - 1]}{day.Day}{Ending(day.Day)}, {day.Year}";

    static string Ending(int day) =>
        (day % 100 / 10, day % 10) switch
        {
            (1, _) => "th",
            (_, 1) => "st",
            (_, 2) => "nd",
            (_, 3) => "rd",
            _ => "th",
        };
}
