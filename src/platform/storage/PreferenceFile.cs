using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Zulidance.Platform;

/// <summary>The preferences on disk: one JSON object with a section for each type.</summary>
static class PreferenceFile
{
    public static byte[] Encode(KeyValuePair<string, object>[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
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

    /// <summary>The stored values, or nothing if the bytes are not a whole preference file.</summary>
    public static Dictionary<string, object>? Decode(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, object>();
            Section("ints", value => value.GetInt32());
            Section("floats", value => float.Parse(value.ToString(), CultureInfo.InvariantCulture));
            Section("texts", value => value.ToString());
            return values;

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
}
