using System.Text.Json;
using Tessarine.Engine;

namespace Tessarine.Desktop;

/// <summary>Keeps the window's size and place in a small JSON file between runs.</summary>
/// <remarks>A damaged file is set aside as <c>NAME.bad</c> and the window opens at its default; a failed write is logged and leaves the old file.</remarks>
/// <param name="path">The state file.</param>
/// <param name="writeAtomically">Replaces a file's text in one step, returning false when it could not.</param>
/// <param name="log">Where failures are logged.</param>
public sealed class WindowStateStore(string path, Func<string, string, bool> writeAtomically, ILogSink log)
{
    /// <summary>The file's name inside the data directory.</summary>
    public const string FileName = "window.json";

    /// <summary>The state file.</summary>
    public string Path { get; } = path ?? throw new ArgumentNullException(nameof(path));

    /// <summary>A store on <c>window.json</c> in <paramref name="dataDirectory"/>, written through <paramref name="writeAtomically"/>.</summary>
    public static WindowStateStore InDataDirectory(string dataDirectory, Func<string, string, bool> writeAtomically, ILogSink log) =>
        new(System.IO.Path.Combine(dataDirectory, FileName), writeAtomically, log);

    /// <summary>The remembered state, or null when there is none or it was damaged.</summary>
    public WindowState? Load()
    {
        string text;
        try
        {
            if (!File.Exists(Path))
            {
                return null;
            }

            text = File.ReadAllText(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Could not read {Path}: {e.Message}");
            return null;
        }

        var state = Parse(text);
        if (state is not null && IsSane(state))
        {
            return state;
        }

        SetAside();
        return null;
    }

    /// <summary>Writes <paramref name="state"/>; false (and a log line) when it could not be written.</summary>
    public bool Save(WindowState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        var text = Format(state);
        if (writeAtomically(Path, text))
        {
            return true;
        }

        log.Write(LogLevel.Warning, $"Could not write {Path}; the window opens at its default size next time.");
        return false;
    }

    // Read and written by hand rather than through the serializer, whose first use costs more than the rest of the start.
    private static WindowState? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            return new WindowState(
                root.GetProperty("x").GetInt32(),
                root.GetProperty("y").GetInt32(),
                root.GetProperty("width").GetInt32(),
                root.GetProperty("height").GetInt32(),
                root.GetProperty("fullScreen").GetBoolean());
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static string Format(WindowState state)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("x", state.X);
            json.WriteNumber("y", state.Y);
            json.WriteNumber("width", state.Width);
            json.WriteNumber("height", state.Height);
            json.WriteBoolean("fullScreen", state.FullScreen);
            json.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    private static bool IsSane(WindowState s) =>
        s.Width > 0 && s.Height > 0 && s.Width <= WindowSize.Maximum.Width && s.Height <= WindowSize.Maximum.Height
        && Math.Abs((long)s.X) < 1_000_000 && Math.Abs((long)s.Y) < 1_000_000;

    private void SetAside()
    {
        var bad = Path + ".bad";
        try
        {
            File.Move(Path, bad, overwrite: true);
            log.Write(LogLevel.Warning, $"{Path} was damaged and is kept as {bad}; the window opens at its default size.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"{Path} was damaged and could not be set aside: {e.Message}");
        }
    }
}
