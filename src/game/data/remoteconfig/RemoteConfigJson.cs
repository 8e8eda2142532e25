using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessarine.Data;

/// <summary>
/// The JSON form of the tunable values: one object with one member per value, in declaration order, whole numbers as numbers
/// and texts as strings.
/// </summary>
public static class RemoteConfigJson
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The JSON text of <paramref name="data"/>.</summary>
    public static string Write(RemoteConfigData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, WriterOptions))
        {
            json.WriteStartObject();
            foreach (var field in RemoteConfigField.All)
            {
                if (field.IsNumber)
                {
                    json.WriteNumber(field.Key, field.GetNumber(data));
                }
                else
                {
                    json.WriteString(field.Key, field.GetText(data));
                }
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// The values in <paramref name="text"/>; a member that the text lacks keeps its default, and a member the values do not
    /// have is ignored.
    /// </summary>
    /// <exception cref="InvalidDataException">The text is not a JSON object, or a member holds the wrong kind of value.</exception>
    public static RemoteConfigData Read(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The tunable values are not valid JSON: {e.Message}", e);
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new InvalidDataException("The tunable values must be one JSON object.");
            }

            var data = new RemoteConfigData();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (RemoteConfigField.Find(member.Name) is not { } field)
                {
                    continue;
                }

                if (field.IsNumber && member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var number))
                {
                    field.SetNumber(data, number);
                }
                else if (!field.IsNumber && member.Value.ValueKind == JsonValueKind.String)
                {
                    field.SetText(data, member.Value.GetString()!);
                }
                else
                {
                    throw new InvalidDataException($"\"{member.Name}\" must hold {field.KindName}, not {member.Value.ValueKind}.");
                }
            }

            return data;
        }
    }
}
