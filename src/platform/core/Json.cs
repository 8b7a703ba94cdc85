using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zulidance.Platform;

/// <summary>The one dialect of JSON for catalogues and settings: camel case, named enums, comments allowed.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Dialect = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter() },
    };

    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Dialect) ?? throw new JsonException("The document is empty.");

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Dialect);
}
