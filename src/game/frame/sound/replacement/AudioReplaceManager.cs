using System.Xml.Linq;
using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Engine.UI;
using Tessarine.Platform.Storage;

namespace Tessarine.Frame.Sound;

/// <summary>
/// The sound designers' testing tool: a table from clip names to replacement clips that every play operation consults, so that
/// new sounds can be heard in the running game without a new build. The table stays empty unless the tool fills it: from the
/// files an earlier run stored, when a debug build starts, or from the test sound server, when the tool's screen asks.
/// </summary>
public sealed partial class AudioReplaceManager : Singleton<AudioReplaceManager>
{
    /// <summary>The tool's folder inside the persistent data folder.</summary>
    public const string SoundsFolderName = "Sounds";

    private const string WavEnding = ".wav";

    private sealed class Configured
    {
        public SoundReplacementSetup? Setup;
    }

    /// <summary>The base link of the test sound server with the product name and "/" appended.</summary>
    public string Soundpath { get; set; } = string.Empty;

    /// <summary>Clip name to the base name of its replacement file, in the order the description lists them.</summary>
    public OrderedDictionary<string, string> dict_audioToReplace { get; private set; } = new(StringComparer.Ordinal);

    /// <summary>The replacement table: clip name to the clip that plays in its place.</summary>
    public Dictionary<string, AudioClip> dict_downloadedFiles { get; private set; } = new(StringComparer.Ordinal);

    /// <summary>The description read last.</summary>
    public XDocument? audioDetails { get; private set; }

    /// <summary>The status text of the open "ReplaceSound" screen, handed over by that screen; may be absent.</summary>
    public Label? replaced_Text { get; set; }

    /// <summary>The start button of the open "ReplaceSound" screen, handed over by that screen; not interactable while a process runs.</summary>
    public Button? replaceAudioButton { get; set; }

    private SoundReplacementSetup? Setup => WorldLocal<Configured>.Of(World).Setup;

    /// <summary>Tells the tool of world where its files live and which server and build it works with; without this it only answers lookups.</summary>
    public static void Configure(World world, SoundReplacementSetup setup)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(setup);
        WorldLocal<Configured>.Of(world).Setup = setup;
    }

    /// <summary>The clip that plays in place of clip: its replacement when the table holds one under the clip's name, else the clip itself.</summary>
    public AudioClip ReplacementFor(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        return dict_downloadedFiles.TryGetValue(clip.Name, out var replacement) ? replacement : clip;
    }

    /// <summary>Whether a file of that name is in the tool's folder.</summary>
    public bool FileExist(string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        var setup = Setup;
        return setup is not null && SoundFiles.PathIn(setup.SoundsFolder, fileName) is { } path && File.Exists(path);
    }

    /// <summary>Stops the start-up reload if it still runs and fetches a fresh set of replacements from the test sound server.</summary>
    public void StartReplacingAudio()
    {
        StopRoutine(nameof(CheckForOldData));
        StartRoutine(StartProcess());
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        if (!IsDestroyed)
        {
            // The setting names a host such as "https://example.org"; the product's folder on it follows a slash.
            var host = Setup?.SoundHost ?? string.Empty;
            Soundpath = host.Length == 0 ? string.Empty : host.TrimEnd('/') + "/";
            GameObject.DontDestroyOnLoad(GameObject);
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        var setup = Setup;
        Soundpath += (setup?.ProductName ?? DataDirectory.ApplicationFolderName) + "/";
        if (setup is { IsDebugBuild: true })
        {
            StartRoutine(CheckForOldData());
        }
    }

    /// <summary>Reloads the replacements an earlier run stored, from the description and the WAV files in the tool's folder.</summary>
    private IEnumerator<Wait> CheckForOldData()
    {
        var setup = Setup;
        if (setup is null || !EnsureFolder(setup))
        {
            yield break;
        }

        var path = Path.Combine(setup.SoundsFolder, AudioDetails.FileName);
        if (!File.Exists(path))
        {
            yield break;
        }

        var document = ReadDescription(setup, path);
        if (document is null)
        {
            yield break;
        }

        audioDetails = document;
        AddTags(document);
        foreach (var file in dict_audioToReplace.Values.ToArray())
        {
            yield return Wait.For(StartRoutine(DownloadAudioFromDataPath(file)));
        }
    }

    /// <summary>Loads one stored WAV file and makes it the replacement of the first clip that names it, unless that clip has one.</summary>
    private IEnumerator<Wait> DownloadAudioFromDataPath(string fileName)
    {
        var setup = Setup;
        if (!fileName.Contains(WavEnding, StringComparison.Ordinal))
        {
            fileName += WavEnding;
        }

        if (setup is null || SoundFiles.PathIn(setup.SoundsFolder, fileName) is not { } path)
        {
            yield break;
        }

        // A stored file that cannot be read is skipped without a word, as a missing one is.
        var clip = ReadClip(fileName, TryRead(path));
        if (clip is null)
        {
            yield break;
        }

        var key = FirstTagFor(WithoutWav(fileName));
        if (key is not null)
        {
            dict_downloadedFiles.TryAdd(key, clip);
        }
    }

    // A description may name only bare files of the tool's folder; any other entry is left out, and the log says so.
    private void AddTags(XDocument document)
    {
        foreach (var (tag, file) in AudioDetails.Entries(document))
        {
            if (SoundFiles.IsBaseName(file))
            {
                dict_audioToReplace.TryAdd(tag, file);
            }
            else
            {
                Setup?.Log.Warn($"Sound replacement: {tag} names \"{file}\", which is not a bare WAV file name; it is left out.");
                AppendStatus("\nnot a bare WAV file name error " + file);
            }
        }
    }

    private string? FirstTagFor(string fileBaseName)
    {
        foreach (var (tag, file) in dict_audioToReplace)
        {
            if (file == fileBaseName)
            {
                return tag;
            }
        }

        return null;
    }

    private AudioClip? ReadClip(string fileName, byte[]? bytes)
    {
        if (bytes is null)
        {
            return null;
        }

        try
        {
            return AudioClip.Decode(WithoutWav(fileName), bytes).Resample(GameAudio.For(World).Sounds.SampleRate);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static XDocument? ReadDescription(SoundReplacementSetup setup, string path)
    {
        var bytes = TryRead(path);
        var document = bytes is null ? null : AudioDetails.Parse(System.Text.Encoding.UTF8.GetString(bytes));
        if (document is null)
        {
            setup.Log.Warn($"Sound replacement: {path} is not a readable description; nothing is replaced.");
        }

        return document;
    }

    private static byte[]? TryRead(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool EnsureFolder(SoundReplacementSetup setup)
    {
        try
        {
            Directory.CreateDirectory(setup.SoundsFolder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            setup.Log.Warn($"Sound replacement: could not make {setup.SoundsFolder}: {e.Message}");
            return false;
        }
    }

    private static string WithoutWav(string name) => name.Replace(WavEnding, string.Empty, StringComparison.Ordinal);

}
