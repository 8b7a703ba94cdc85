using System.Text.Json;

namespace Zulidance.Platform;

/// <summary>The optional settings.json in the data folder, which steers the local services.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    public bool Online { get; init; } = true;
    public bool DeveloperKeys { get; init; }

    /// <summary>Values that stand in for the remote settings.</summary>
    public Dictionary<string, JsonElement> Remote { get; init; } = [];

    /// <summary>Names of the services that are to fail.</summary>
    public string[] Fail { get; init; } = [];

    public bool Fails(string service) => Fail.Contains(service);

    public static Settings Load(DataFolder files, Action<string> tell)
    {
        if (!files.Exists(FileName))
            return new();
        try
        {
            return Json.Parse<Settings>(File.ReadAllText(files.PathOf(FileName)));
        }
        catch (Exception problem) when (problem is JsonException || DataFolder.IsFileProblem(problem))
        {
            tell($"{FileName} can't be read, so the defaults are used: {problem.Message}");
            return new();
        }
    }
}
