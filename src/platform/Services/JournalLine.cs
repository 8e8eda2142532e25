using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessarine.Platform.Services;

/// <summary>Builds one journal entry: a JSON object on one line, starting with the universal time it was made.</summary>
internal sealed class JournalLine : IDisposable
{
    private static readonly JsonWriterOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = false,
    };

    private readonly ArrayBufferWriter<byte> buffer = new();
    private readonly Utf8JsonWriter json;

    public JournalLine(DateTime utcTime)
    {
        json = new Utf8JsonWriter(buffer, Options);
        json.WriteStartObject();
        json.WriteString("time", utcTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
    }

    public Utf8JsonWriter Json => json;

    /// <summary>The finished line, without its line break.</summary>
    public string Finish()
    {
        json.WriteEndObject();
        json.Flush();
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public void Dispose() => json.Dispose();
}
