using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Zulidance.Platform;

/// <summary>
/// The preferences on disk: one JSON object with a section for each type and a checksum of the three, so that a
/// flipped bit that still reads as JSON is known for damage.
/// </summary>
static class PreferenceFile
{
    /// <summary>Far more than a player's preferences ever take; a longer file is not ours and is not read.</summary>
    public const long MaxLength = 16 << 20;

    const string CheckName = "check";

    public static byte[] Encode(IEnumerable<KeyValuePair<string, object>> values)
    {
        var pairs = values.ToArray();
        return Write(pairs, Checksum(Write(pairs, null)));
    }

    /// <summary>
    /// The stored values, or nothing if the bytes are not a whole, unchanged preference file. A file written
    /// before files carried a checksum is taken as it reads.
    /// </summary>
    public static Dictionary<string, object>? Decode(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, object>();
            Section("ints", value => value.GetInt32());
            Section("floats", value => float.Parse(value.ToString(), CultureInfo.InvariantCulture));
            Section("texts", value => value.ToString());
            if (json.RootElement.TryGetProperty(CheckName, out var check))
                return check.GetString() == Checksum(Write([.. values], null)) ? values : null;
            return json.RootElement.EnumerateObject().Count() == 3 ? values : null;

            void Section(string name, Func<JsonElement, object> read)
            {
                foreach (var entry in json.RootElement.GetProperty(name).EnumerateObject())
                    values[entry.Name] = read(entry.Value);
            }
        }
        catch (Exception e)
            when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    static string Checksum(byte[] body) => Convert.ToHexString(SHA256.HashData(body));

    static byte[] Write(KeyValuePair<string, object>[] values, string? check)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            if (check is not null)
                json.WriteString(CheckName, check);
            Section<int>("ints", json.WriteNumber);
            // As text, because JSON numbers cannot hold every float.
            Section<float>(
                "floats",
                (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture))
            );
            Section<string>("texts", json.WriteString);
            json.WriteEndObject();

            void Section<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in values)
                    if (value is T typed)
                        write(key, typed);
                json.WriteEndObject();
            }
        }
        return buffer.WrittenSpan.ToArray();
    }
}
