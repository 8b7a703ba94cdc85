using System.ComponentModel;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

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

    /// <summary>
    /// The dialect for the game's own content, where a slip of a designer's hand must not pass: a member that the
    /// type lacks is an error, and so is a missing one, unless the type gives it a value of its own or lets it be null.
    /// </summary>
    static readonly JsonSerializerOptions Strict = new(Dialect)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireUnlessDefaulted } },
    };

    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Dialect) ?? throw new JsonException("The document is empty.");

    /// <summary>Reads content strictly; a fault names the file, the member and where it is.</summary>
    public static T ParseContent<T>(JsonElement document, string file)
    {
        try
        {
            return document.Deserialize<T>(Strict) ?? throw new JsonException("The document is empty.");
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException($"{file}: {problem.Message}", problem);
        }
    }

    /// <summary>The text as a document, comments and trailing commas allowed; a fault names the file.</summary>
    public static JsonElement Document(string text, string file)
    {
        try
        {
            using var document = JsonDocument.Parse(
                text,
                new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
            );
            return document.RootElement.Clone();
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException($"{file}: {problem.Message}", problem);
        }
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Dialect);

    /// <summary>
    /// A member is required when a new object leaves it at nothing: no initialiser, not nullable, and no
    /// <see cref="DefaultValueAttribute"/> that says that nothing is a fine value for it.
    /// </summary>
    static void RequireUnlessDefaulted(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.CreateObject is null)
            return;
        var blank = type.CreateObject();
        foreach (var member in type.Properties)
            if (
                member is { Set: not null, Get: not null, IsSetNullable: false }
                && member.AttributeProvider?.IsDefined(typeof(DefaultValueAttribute), inherit: false) != true
                && IsNothing(member.Get(blank), member.PropertyType)
            )
                member.IsRequired = true;
    }

    static bool IsNothing(object? value, Type type) =>
        value is null || (type.IsValueType && value.Equals(Activator.CreateInstance(type)));
}
