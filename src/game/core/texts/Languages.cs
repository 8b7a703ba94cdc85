namespace Zulidance.Game;

/// <param name="Name">The Serbian name under which the language and its files are stored.</param>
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
        new("Engleski", "ENGLISH", "EN", "en"),
        new("Francuski", "FRANÇAIS", "FR", "fr"),
        new("Spanski", "ESPAÑOL", "ES", "es"),
        new("Ruski", "PУССКИЙ", "RU", "ru"),
        new("Portugalski", "PORTUGUÊS", "PG", "pt"),
        new("Nemacki", "DEUTSCH", "GER", "de"),
        new("Arapski", "العربية", "AR", "ar"),
        new("Holandski", "NEDERLANDS", "DUTCH", "nl"),
        new("Turski", "TÜRK", "TUR", "tr"),
        new("Danski", "DANSKE", "DE", "da"),
        new("Italijanski", "ITALIANO", "ITA", "it"),
        new("Vijetnamski", "VIỆT", "VI", "vi"),
        new("Malezijski", "MELAYU", "MALAY", "ms"),
        new("Indonezanski", "INDONESIA", "INDO", "id"),
        new("Tajlandski", "ภาษาไทย", "THAI", "th"),
        new("Poljski", "POLSKA", "PL", "pl"),
        new("Srpski", "SRPSKI", "SR", "sr"),
        new("Hrvatski", "HRVATSKI", "CRO", "hr"),
        new("Kineski", "中文", "CH", "zh-cn"),
        new("Norveski", "NORSK", "NOR", "nb"),
        new("Svedski", "SVENSKA", "SWE", "sv"),
        new("Japanski", "日本語", "JP", "ja"),
        new("Ceski", "ČEŠTINA", "CZ", "cs"),
        new("Koreanski", "한국어", "KO", "ko"),
        new("Madjarski", "MAGYAR", "HUNG", "hu"),
        new("Rumunski", "ROMÂNĂ", "ROM", "ro"),
        new("Ukrainski", "УКРАЇНСЬКИЙ", "EN", "uk"),
        new("Farsi", "FARSI", "EN", "fa"),
    ];

    public static string Stored => PlayerPrefs.GetString(Key, Default);

    /// <summary>The language's row in the language dialog; English's for a name that the game doesn't know.</summary>
    public static int IndexOf(string name) =>
        All.Index().Where(row => row.Item.Name == name).Select(row => row.Index).FirstOrDefault();

    /// <summary>The language of that name; English if there is none.</summary>
    public static Language Named(string name) => All[IndexOf(name)];
}
