namespace Zulidance.Game;

/// <param name="Name">The Serbian name under which the language and its files are stored.</param>
/// <param name="DisplayName">The language's name as its speakers write it.</param>
/// <param name="Tag">The tag by which the system picks fonts.</param>
public sealed record Language(string Name, string DisplayName, string LogoCode, string Tag);

/// <summary>The languages the game speaks, by their stored names, and the one the player chose.</summary>
public static class Languages
{
    public const string Key = "Language",
        Default = "Engleski";

    /// <summary>In the order of the language dialog.</summary>
    public static readonly IReadOnlyList<Language> All =
    [
        new("Engleski", "English", "EN", "en"),
        new("Francuski", "Français", "FR", "fr"),
        new("Spanski", "Español", "ES", "es"),
        new("Ruski", "Русский", "RU", "ru"),
        new("Portugalski", "Português", "PG", "pt"),
        new("Nemacki", "Deutsch", "GER", "de"),
        new("Arapski", "العربية", "AR", "ar"),
        new("Holandski", "Nederlands", "DUTCH", "nl"),
        new("Turski", "Türkçe", "TUR", "tr"),
        new("Danski", "Dansk", "DE", "da"),
        new("Italijanski", "Italiano", "ITA", "it"),
        new("Vijetnamski", "Tiếng Việt", "VI", "vi"),
        new("Malezijski", "Bahasa Melayu", "MALAY", "ms"),
        new("Indonezanski", "Bahasa Indonesia", "INDO", "id"),
        new("Tajlandski", "ภาษาไทย", "THAI", "th"),
        new("Poljski", "Polski", "PL", "pl"),
        new("Srpski", "Srpski", "SR", "sr"),
        new("Hrvatski", "Hrvatski", "CRO", "hr"),
        new("Kineski", "中文", "CH", "zh-cn"),
        new("Norveski", "Norsk", "NOR", "nb"),
        new("Svedski", "Svenska", "SWE", "sv"),
        new("Japanski", "日本語", "JP", "ja"),
        new("Ceski", "Čeština", "CZ", "cs"),
        new("Koreanski", "한국어", "KO", "ko"),
        new("Madjarski", "Magyar", "HUNG", "hu"),
        new("Rumunski", "Română", "ROM", "ro"),
        new("Ukrainski", "Українська", "EN", "uk"),
        new("Farsi", "فارسی", "EN", "fa"),
    ];

    public static string Stored => PlayerPrefs.GetString(Key, Default);

    /// <summary>The language's row in the language dialog; English's for a name that the game doesn't know.</summary>
    public static int IndexOf(string name) =>
        All.Index().Where(row => row.Item.Name == name).Select(row => row.Index).FirstOrDefault();

    /// <summary>The language of that name; English if there is none.</summary>
    public static Language Named(string name) => All[IndexOf(name)];
}
