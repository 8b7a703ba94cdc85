namespace Zulidance.Game;

/// <summary>A text that any number of labels show, and that changes at once with the language.</summary>
public sealed class ScriptableText
{
    static readonly Dictionary<TextId, ScriptableText> shared = [];

    readonly List<TextToLocalize> listeners = [];
    readonly string folder;

    public int numberInXml;
    public string textData;

    /// <summary>How much larger or smaller than its label's own size the text is shown in this language: 1 as a rule.</summary>
    public float size;

    ScriptableText(TextId id)
    {
        (folder, numberInXml, textData) = (id.Folder, id.Position, id.Value);
        size = TextSize(folder, numberInXml, Languages.Stored);
    }

    /// <summary>The size that a language gives a text by its first attribute; 1 where it gives none.</summary>
    public static float TextSize(string folder, int position, string language) =>
        TextFile.Load(folder + language)?.SizeAt(position) is > 0 and var given ? given : 1;

    public static IEnumerable<ScriptableText> All => shared.Values;

    public static ScriptableText Of(TextId id) => shared.GetValueOrDefault(id) ?? (shared[id] = new(id));

    public void Localize(string language)
    {
        SetData(numberInXml, TextFile.Lookup(folder, numberInXml, language));
        size = TextSize(folder, numberInXml, language);
        Refresh();
    }

    public void SetData(int position, string text) => (numberInXml, textData) = (position, text);

    public void Refresh() => listeners.ForEach(listener => listener.RefreshMe());

    public void RegisterNewListener(TextToLocalize listener) => listeners.Add(listener);

    public void DeleteListener(TextToLocalize listener) => listeners.Remove(listener);
}

/// <summary>Shows a shared text on its label, scaled by the size that the language gives it.</summary>
public sealed class TextToLocalize(ScriptableText textContainer) : Component
{
    float? ownSize;

    public ScriptableText Text => textContainer;

    public void RefreshMe()
    {
        var label = (Label)Node;
        ownSize ??= label.FontSize;
        label.Text = textContainer.textData;
        label.FontSize = ownSize.Value * textContainer.size;
    }

    protected override void OnEnabled()
    {
        textContainer.RegisterNewListener(this);
        RefreshMe();
    }

    protected override void OnDisabled() => textContainer.DeleteListener(this);
}
