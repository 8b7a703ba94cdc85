/*
 * Turns analytics events, attribution events and feedback records into stamped lines, in a log for
 * each service. The sealed classes put the words of a line together, and LocalRecord.Write checks
 * whether the service is set to fail, adds the UTC time and hands the line to its BoundedLog.
 * LocalFeedback alone uses what Write returns, as its answer to the game. Each object owns its log
 * and has to be disposed.
 */
using System.Globalization;

namespace Zulidance.Desktop;

/// <summary>A size-bounded file of lines in the data folder, one for each thing a service was told.</summary>
abstract class LocalRecord(DataFolder files, Settings settings, string service, string fileName) : IDisposable
{
    readonly BoundedLog log = new(files, fileName, 256 * 1024);

    protected bool Fails => settings.Fails(service);

    /// <summary>Writes a line unless the service is to fail; tells whether it did.</summary>
    protected bool Write(string line)
    {
        if (Fails)
            return false;
        log.Write($"{Engine.Clock.GetUtcNow():yyyy-MM-ddTHH:mm:ssZ} {line}");
        return true;
    }

    /// <summary>
    /// Every pair brings its own leading space, so the result joins straight onto a name: ("level",
    /// 3) gives " level=3", and no pairs give "".
    /// </summary>
    protected static string Pairs(IEnumerable<(string Name, object Value)> pairs) =>
        string.Concat(pairs.Select(pair => $" {pair.Name}={Format(pair.Value)}"));

    /// <summary>
    /// The invariant culture keeps 1.5 from becoming "1,5" on some machines, and line breaks turn
    /// into spaces so that a value can't split its record.
    /// </summary>
    static string Format(object value) =>
        (
            value is IFormattable number ? number.ToString(null, CultureInfo.InvariantCulture) : value.ToString() ?? ""
        ).ReplaceLineEndings(" ");

    public void Dispose() => log.Dispose();
}

sealed class LocalAnalytics(DataFolder files, Settings settings)
    : LocalRecord(files, settings, "analytics", "analytics.log"),
        IAnalytics
{
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Write("event " + name + Pairs(parameters));

    public void SetUserProperty(string name, string value) => Write($"property {name}={value}");
}

sealed class LocalAttribution(DataFolder files, Settings settings, IDevice device)
    : LocalRecord(files, settings, "attribution", "attribution.log"),
        IAttribution
{
    public void LogEvent(string name, IReadOnlyDictionary<string, string>? values = null) =>
        Write(
            "event " + name + Pairs((values ?? new Dictionary<string, string>()).Select(v => (v.Key, (object)v.Value)))
        );

    public void OpenStorePage(string appId, string campaign)
    {
        Write($"click {appId} campaign={campaign}");
        // The page opens even if the click wasn't written. Escaping keeps the id a single query
        // value.
        device.Open("market://details?id=" + Uri.EscapeDataString(appId), Texts.StorePageTitle.Value);
    }
}

/// <summary>The makers' backend: the record becomes a line, and the answer says whether it was written.</summary>
sealed class LocalFeedback(DataFolder files, Settings settings)
    : LocalRecord(files, settings, "feedback", "feedback.log"),
        IFeedback
{
    public void Send(string function, IReadOnlyDictionary<string, object> record, Action<bool> delivered)
    {
        // Written at once, so the answer is settled before it is posted.
        var written = Write(function + Pairs(record.Select(field => (field.Key, field.Value))));
        LocalServices.Answer(() => delivered(written));
    }
}
