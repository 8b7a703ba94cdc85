namespace Zulidance.Game;

/// <summary>The language of the desktop, among those the game speaks: a new player meets the game in her own.</summary>
public static class DesktopLanguage
{
    /// <summary>Languages whose tags name them in more than one way.</summary>
    static readonly Dictionary<string, string> Kin = new(StringComparer.Ordinal)
    {
        ["no"] = "nb",
        ["nn"] = "nb",
        ["zh"] = "zh-cn",
    };

    /// <summary>The stored name of the language of a tag such as "de-DE" or "pt_BR.UTF-8"; English if the game has none.</summary>
    public static string For(string locale)
    {
        var code = locale.Split('-', '_', '.', '@')[0].ToLowerInvariant();
        code = Kin.GetValueOrDefault(code, code);
        return Languages.All.FirstOrDefault(language => language.Tag == code)?.Name ?? Languages.Default;
    }

    public static string Current => For(Engine.Locale);
}
