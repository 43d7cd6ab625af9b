using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace NovaRaid.Platform.Storage;

/// <summary>The settings file's format: one JSON object mapping each key to a number (integer entry) or a string (text entry).</summary>
internal static class SettingsJson
{
    // Relaxed escaping keeps accented names readable in the file; it is never embedded in HTML.
    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Serialize(SettingsTable table)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (string key in table.SortedKeys())
            {
                var entry = table.Entries[key];
                if (entry.Text is null)
                {
                    writer.WriteNumber(key, entry.Number);
                }
                else
                {
                    writer.WriteString(key, entry.Text);
                }
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Reads the entries, or returns null with the reason when the bytes are not one whole JSON object.</summary>
    /// <remarks>Entries that are neither a 32-bit integer nor a string are left out and named in <paramref name="skippedKeys"/>.</remarks>
    public static SettingsTable? Parse(ReadOnlySpan<byte> utf8, List<string> skippedKeys, out string damage)
    {
        // Some editors save a byte order mark; the reader does not accept one.
        if (utf8.StartsWith("\uFEFF"u8))
        {
            utf8 = utf8[3..];
        }
        var reader = new Utf8JsonReader(utf8);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                damage = "not a JSON object";
                return null;
            }
            var table = new SettingsTable();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                reader.Read();
                if (reader.TokenType == JsonTokenType.String)
                {
                    table.SetString(key, reader.GetString()!);
                }
                else if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int number))
                {
                    table.SetInt(key, number);
                }
                else
                {
                    skippedKeys.Add(key);
                    reader.Skip();
                }
            }
            // The reader throws on anything after the closing brace; the check is for a payload that just stops.
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            {
                damage = "cut short";
                return null;
            }
            damage = string.Empty;
            return table;
        }
        catch (JsonException e)
        {
            damage = $"not valid JSON at line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1}";
        }
        catch (InvalidOperationException)
        {
            damage = "a text is not valid UTF-8";
        }
        return null;
    }
}
