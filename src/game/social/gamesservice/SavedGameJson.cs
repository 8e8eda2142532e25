using System.Buffers;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Tessarine.Data;

namespace Tessarine.Social;

/// <summary>
/// The player record as the saved game's JSON text: one object with no added whitespace whose keys are the record's public
/// fields in declaration order, every one present; numbers for ints, strings, arrays of strings for lists, and true or false.
/// Letters outside ASCII are written as they are, so the text's UTF-8 bytes keep them.
/// </summary>
public static class SavedGameJson
{
    private static readonly JsonWriterOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = false,
    };

    /// <summary>The record's fields in declaration order, as the keys of the text.</summary>
    public static IReadOnlyList<FieldInfo> Fields { get; } = typeof(UserProfileData)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .OrderBy(static f => f.MetadataToken)
        .ToArray();

    /// <summary>The JSON text of <paramref name="record"/>.</summary>
    public static string Write(UserProfileData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Options))
        {
            json.WriteStartObject();
            foreach (var field in Fields)
            {
                json.WritePropertyName(field.Name);
                switch (field.GetValue(record))
                {
                    case int number:
                        json.WriteNumberValue(number);
                        break;
                    case bool flag:
                        json.WriteBooleanValue(flag);
                        break;
                    case List<string> list:
                        json.WriteStartArray();
                        foreach (var item in list)
                        {
                            json.WriteStringValue(item);
                        }

                        json.WriteEndArray();
                        break;
                    case string text:
                        json.WriteStringValue(text);
                        break;
                    case null when field.FieldType == typeof(List<string>):
                        json.WriteStartArray();
                        json.WriteEndArray();
                        break;
                    case null:
                        // An unset text is written empty, as the engine's writer writes one.
                        json.WriteStringValue("");
                        break;
                    default:
                        throw new InvalidOperationException(
                            $"The record's field {field.Name} is a {field.FieldType.Name}; the saved game holds only ints, bools, strings and lists of strings.");
                }
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// A new record read from <paramref name="text"/>: each key sets its field, a missing key leaves the field's default and an
    /// unknown key is ignored. Null when the text is not a JSON object or a value does not fit its field.
    /// </summary>
    public static UserProfileData? Read(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var record = new UserProfileData();
            foreach (var field in Fields)
            {
                if (!document.RootElement.TryGetProperty(field.Name, out var value))
                {
                    continue;
                }

                if (!TryRead(value, field.FieldType, out var read))
                {
                    return null;
                }

                field.SetValue(record, read);
            }

            return record;
        }
    }

    private static bool TryRead(JsonElement value, Type type, out object? read)
    {
        read = null;
        if (type == typeof(int))
        {
            if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var number))
            {
                return false;
            }

            read = number;
            return true;
        }

        if (type == typeof(bool))
        {
            var ok = value.ValueKind is JsonValueKind.True or JsonValueKind.False;
            read = ok && value.GetBoolean();
            return ok;
        }

        if (type == typeof(string))
        {
            read = value.ValueKind == JsonValueKind.String ? value.GetString() : null;
            return value.ValueKind is JsonValueKind.String or JsonValueKind.Null;
        }

        if (type == typeof(List<string>) && value.ValueKind == JsonValueKind.Array)
        {
            var list = new List<string>();
            foreach (var item in value.EnumerateArray())
            {
                if (item.ValueKind != JsonValueKind.String)
                {
                    return false;
                }

                list.Add(item.GetString()!);
            }

            read = list;
            return true;
        }

        return false;
    }
}
