namespace Zulidance.Game;

/// <summary>Keeps the shared texts in the player's language. Fonts need no choosing: each character finds its own.</summary>
public sealed class LanguageControlScript : Component
{
    public static LanguageControlScript _instance = null!;

    public string currentLanguage = Languages.Default;

    public void LocaliseOnStart() => LocalizeAllTexts(Languages.Stored);

    public void LocalizeAllTexts(string language)
    {
        currentLanguage = language;
        Fonts.Language = Languages.Named(language).Tag;
        Log.Info("Current language" + language);
        foreach (var text in ScriptableText.All)
            text.Localize(language);
    }

    public bool IsArabianLanguage() => currentLanguage == "Arapski";

    public string GetCurrentLanguage() => currentLanguage;

    protected override void OnCreated()
    {
        _instance = this;
        Node.KeepAcrossScenes();
        // Labels read the stored language as they are made; only the forms of Chinese, Japanese and Korean
        // characters wait for the language to be known.
        Fonts.Language = Languages.Named(Languages.Stored).Tag;
    }
}
