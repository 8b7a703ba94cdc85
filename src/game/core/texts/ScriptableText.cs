namespace Zulidance.Game;

/// <summary>A text that any number of labels show, and that changes at once with the language.</summary>
public sealed class ScriptableText
{
    static readonly Dictionary<TextId, ScriptableText> shared = [];

    readonly List<TextToLocalize> listeners = [];
    readonly string folder;

    public int numberInXml;
    public string textData;

    ScriptableText(TextId id) => (folder, numberInXml, textData) = (id.Folder, id.Position, id.Value);

    public static IEnumerable<ScriptableText> All => shared.Values;

    public static ScriptableText Of(TextId id) => shared.GetValueOrDefault(id) ?? (shared[id] = new(id));

    public void Localize(string language)
    {
        SetData(numberInXml, TextFile.Lookup(folder, numberInXml, language));
        Refresh();
    }

    public void SetData(int position, string text) => (numberInXml, textData) = (position, text);

    public void Refresh() => listeners.ForEach(listener => listener.RefreshMe());

    public void RegisterNewListener(TextToLocalize listener) => listeners.Add(listener);

    public void DeleteListener(TextToLocalize listener) => listeners.Remove(listener);
}

/// <summary>Shows a shared text on its label.</summary>
public sealed class TextToLocalize(ScriptableText textContainer) : Component
{
    public ScriptableText Text => textContainer;

    public void RefreshMe() => ((Label)Node).Text = textContainer.textData;

    protected override void OnEnabled()
    {
        textContainer.RegisterNewListener(this);
        RefreshMe();
    }

    protected override void OnDisabled() => textContainer.DeleteListener(this);
}
