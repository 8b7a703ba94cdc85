using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Zulidance.Platform;

/// <summary>
/// The preferences on disk: one JSON object with a section for each type, the number of the write that made it,
/// and a checksum of the rest, so that a flipped bit that still reads as JSON is known for damage.
/// </summary>
static class PreferenceFile
{
    /// <param name="Generation">Counts the writes: of two good files, the higher holds the newer state.</param>
    public sealed record Contents(Dictionary<string, object> Values, long Generation);

    /// <summary>Far more than a player's preferences ever take; a longer file is not ours and is not read.</summary>
    public const long MaxLength = 16 << 20;

    const string CheckName = "check",
        GenerationName = "generation";

    public static byte[] Encode(IEnumerable<KeyValuePair<string, object>> values, long generation)
    {
        var pairs = values.ToArray();
        return Write(pairs, generation, Checksum(Write(pairs, generation, null)));
    }

    /// <summary>
    /// The stored values, or nothing if the bytes are not a whole, unchanged preference file. A file written
    /// before files carried a checksum is taken as it reads.
    /// </summary>
    public static Contents? Decode(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, object>();
            Section("ints", value => value.GetInt32());
            Section("floats", value => float.Parse(value.ToString(), CultureInfo.InvariantCulture));
            Section("texts", value => value.ToString());
            if (json.RootElement.TryGetProperty(CheckName, out var check))
            {
                var generation = json.RootElement.GetProperty(GenerationName).GetInt64();
                return check.GetString() == Checksum(Write([.. values], generation, null))
                    ? new(values, generation)
                    : null;
            }
            return json.RootElement.EnumerateObject().Count() == 3 ? new(values, 0) : null;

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

    static byte[] Write(KeyValuePair<string, object>[] values, long generation, string? check)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            if (check is not null)
                json.WriteString(CheckName, check);
            json.WriteNumber(GenerationName, generation);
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
