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

    /// <summary>
    /// A stored date as the player reads it, in her language: the stored text keeps the one form that saves and
    /// other copies of the game share, and is shown as it stands if it is not in that form.
    /// </summary>
    public static string Shown(string stored)
    {
        var comma = stored.IndexOf(", ", StringComparison.Ordinal);
        var digits = stored.AsSpan().IndexOfAnyInRange('0', '9');
        if (comma < 0 || digits <= 0 || comma - digits < 3)
            return stored;
        var month = Array.IndexOf(SaveLoadControll.meseci, stored[..digits]);
        var day = stored[digits..(comma - 2)];
        var year = stored[(comma + 2)..];
        if (
            month < 0
            || !int.TryParse(day, out var number)
            || number is < 1 or > 31
            || stored[(comma - 2)..comma] is not ("st" or "nd" or "rd" or "th")
            || !year.All(char.IsAsciiDigit)
            || Texts.MonthNames.Value.Split('|') is not { Length: 12 } months
        )
            return stored;
        return Texts
            .SaveDateFormat.Value.Replace("{month}", months[month], StringComparison.Ordinal)
            .Replace("{day}", day, StringComparison.Ordinal)
            .Replace("{year}", year, StringComparison.Ordinal);
    }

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
