using System.Text.Json;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// One JSON file in which a local service keeps its state between runs. A missing file reads as nothing; a damaged one is set
/// aside as NAME.bad, logged, and reads as nothing; every write replaces the file atomically.
/// </summary>
internal sealed class ServiceFile(string path, AtomicFile writer, ILog log)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
    };

    /// <summary>The file.</summary>
    public string Path { get; } = path;

    /// <summary>The file's contents, or null when it is missing, unreadable or damaged.</summary>
    public T? Read<T>()
        where T : class
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(Path))
            {
                return null;
            }

            bytes = File.ReadAllBytes(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not read {Path}: {PrintableText.Reason(e)}.");
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(bytes, Options) ?? throw new JsonException("the file holds null");
        }
        catch (JsonException e)
        {
            log.Error($"{Path} is damaged ({e.Message}); it is set aside.");
            writer.SetAside(Path);
            return null;
        }
    }

    /// <summary>Replaces the file with <paramref name="value"/>, making its folder when it is missing.</summary>
    /// <returns>Whether the file holds the value; a failure is logged and leaves the old file.</returns>
    public bool Write<T>(T value)
    {
        try
        {
            if (System.IO.Path.GetDirectoryName(Path) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not make the folder of {Path}: {PrintableText.Reason(e)}.");
            return false;
        }

        return writer.WriteAllBytes(Path, JsonSerializer.SerializeToUtf8Bytes(value, Options));
    }

    /// <summary>Removes the file.</summary>
    /// <returns>Whether the file is gone.</returns>
    public bool Delete()
    {
        try
        {
            File.Delete(Path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not delete {Path}: {PrintableText.Reason(e)}.");
            return false;
        }
    }
}
