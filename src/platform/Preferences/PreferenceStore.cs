using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Platform.Preferences;

/// <summary>
/// The key-value preference store: small values kept under fixed keys in one flat JSON object, integers and floats as numbers
/// and texts as strings. Changes are kept in memory and written atomically at the end of the frame in which they were made.
/// A damaged file is set aside and the store starts from its defaults; a value that is neither a number nor a text drops only
/// its key, with a copy of the file kept; reading a key as another type than it holds gives the default.
/// </summary>
public sealed class PreferenceStore
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // Keys in ordinal order keep the file stable from one save to the next.
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly AtomicFile writer;
    private readonly ILog log;

    /// <summary>Opens the store kept in <paramref name="path"/>; a missing file is an empty store.</summary>
    public PreferenceStore(string path, AtomicFile writer, ILog log)
    {
        Path = path;
        this.writer = writer;
        this.log = log;
        Load();
    }

    /// <summary>The file the store is kept in.</summary>
    public string Path { get; }

    /// <summary>Whether a change is waiting to be written.</summary>
    public bool IsDirty { get; private set; }

    public int GetInt(string key, int defaultValue = 0) =>
        Find(key) is long number && number is >= int.MinValue and <= int.MaxValue ? (int)number : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => Find(key) is float number ? number : defaultValue;

    public string GetString(string key, string defaultValue = "") => Find(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Put(key, (long)value);

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(
                nameof(value),
                $"Preference \"{key}\" cannot hold {value}; store a finite number.");
        }

        Put(key, value);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Put(key, value);
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.Remove(key))
        {
            IsDirty = true;
        }
    }

    public void DeleteAll()
    {
        if (values.Count > 0)
        {
            values.Clear();
            IsDirty = true;
        }
    }

    /// <summary>A copy of every key with its value: an int as a long, a float, or a string.</summary>
    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(values, StringComparer.Ordinal);

    /// <summary>Writes the store when something changed since the last write; the frame loop calls this once a frame.</summary>
    public void FlushIfDirty()
    {
        if (IsDirty)
        {
            Save();
        }
    }

    /// <summary>Writes the store now.</summary>
    /// <returns>Whether the file holds the store; a failed write is logged and retried at the next change.</returns>
    public bool Save()
    {
        IsDirty = false;
        return writer.WriteAllBytes(Path, Serialise());
    }

    private object? Find(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.GetValueOrDefault(key);
    }

    private void Put(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old.Equals(value))
        {
            return;
        }

        values[key] = value;
        IsDirty = true;
    }

    private byte[] Serialise()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, WriterOptions))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                switch (value)
                {
                    case long number:
                        json.WriteNumberValue(number);
                        break;
                    case float number:
                        json.WriteRawValue(FloatText(number));
                        break;
                    default:
                        json.WriteStringValue((string)value);
                        break;
                }
            }

            json.WriteEndObject();
        }

        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
    }

    // A float always carries a point or an exponent, so that it reads back as a float and not as an integer.
    private static string FloatText(float number)
    {
        var text = number.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().IndexOfAny('.', 'E', 'e') >= 0 ? text : text + ".0";
    }

    private void Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(Path))
            {
                return;
            }

            bytes = File.ReadAllBytes(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not read the preferences {Path}: {PrintableText.Reason(e)}. Starting from the defaults.");
            return;
        }

        var dropped = new List<string>();
        var problem = Parse(bytes, dropped);
        if (problem is not null)
        {
            values.Clear();
            log.Error($"The preferences {Path} are damaged ({problem}). Starting from the defaults.");
            writer.SetAside(Path);
            return;
        }

        if (dropped.Count > 0)
        {
            // The rest of the file is good, so only the values the store cannot hold are lost; the next save writes the file
            // without them, and the copy keeps them as they were.
            foreach (var key in dropped)
            {
                log.Warn($"The preference \"{PrintableText.Of(key)}\" in {Path} is neither a number nor a text; it is dropped.");
            }

            writer.KeepCopy(Path);
            IsDirty = true;
        }
    }

    private string? Parse(byte[] bytes, List<string> dropped)
    {
        var text = ByteOrderMark.Skip(bytes);
        if (!Utf8.IsValid(text.Span))
        {
            return "not UTF-8 text";
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            return e.Message;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return "not a JSON object";
            }

            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (ReadValue(property.Value) is { } value)
                {
                    values[property.Name] = value;
                }
                else
                {
                    values.Remove(property.Name);
                    dropped.Add(property.Name);
                }
            }
        }

        return null;
    }

    private static object? ReadValue(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.String)
        {
            return element.GetString();
        }

        if (element.ValueKind != JsonValueKind.Number)
        {
            return null;
        }

        var isWhole = element.GetRawText().AsSpan().IndexOfAny('.', 'E', 'e') < 0;
        if (isWhole && element.TryGetInt64(out var whole))
        {
            return whole;
        }

        return element.TryGetSingle(out var number) && float.IsFinite(number) ? number : null;
    }
}
