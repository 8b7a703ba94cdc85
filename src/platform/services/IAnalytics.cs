namespace Zulidance.Platform;

/// <summary>Events about what players do. Each parameter's value is a string, a long or a double.</summary>
public interface IAnalytics
{
    void LogEvent(string name, params (string Name, object Value)[] parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>Where installs and earnings came from.</summary>
public interface IAttribution
{
    void LogEvent(string name, IReadOnlyDictionary<string, string>? values = null);

    /// <summary>Records a click on another game's promotion, and opens its store page.</summary>
    void OpenStorePage(string appId, string campaign);
}

/// <summary>Passes a record to the makers' backend, and answers whether it was handed over.</summary>
public interface IFeedback
{
    void Send(string function, IReadOnlyDictionary<string, object> record, Action<bool> delivered);
}

/// <summary>Documents the game fetches from the web: the text, or null when the fetch failed.</summary>
public interface IWebDocuments
{
    void Get(string address, Action<string?> text);
}
