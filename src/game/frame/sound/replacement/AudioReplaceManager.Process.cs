using System.Text;
using System.Text.RegularExpressions;
using Tessarine.Engine;

namespace Tessarine.Frame.Sound;

public sealed partial class AudioReplaceManager
{
    /// <summary>The status line while the description is fetched.</summary>
    public const string GettingText = "Getting the Audio file ... ";

    /// <summary>The status line above the list of replaced sounds.</summary>
    public const string ReplacedText = "Replaced sounds are : ";

    /// <summary>The status line of a description that lists no sounds.</summary>
    public const string NoSoundsText = "No sounds available at this moment ... ";

    /// <summary>The status line when no description was ever read.</summary>
    public const string NotFoundText = "Audio file not found ... ";

    /// <summary>Fetches the description and then every WAV file of the server's listing that it names.</summary>
    private IEnumerator<Wait> StartProcess()
    {
        SetButtonInteractable(false);
        yield return Wait.For(StartRoutine(ParseAudioDetails()));
        yield return Wait.For(StartRoutine(StartDownload(Soundpath)));
        SetButtonInteractable(true);
    }

    /// <summary>Drops every replacement, empties the tool's folder and reads a fresh description from the server.</summary>
    private IEnumerator<Wait> ParseAudioDetails()
    {
        dict_audioToReplace = new(StringComparer.Ordinal);
        dict_downloadedFiles = new(StringComparer.Ordinal);
        SetStatus(GettingText);

        var setup = Setup;
        if (setup is not null)
        {
            DeleteFolder(setup);
            yield return Wait.EndOfFrame;
            EnsureFolder(setup);
        }

        string? note = null;
        var request = SoundRequest.Get(World, Soundpath + AudioDetails.FileName);
        yield return Wait.Until(() => request.IsDone);
        if (request.Bytes is { } bytes)
        {
            var document = AudioDetails.Parse(Encoding.UTF8.GetString(bytes));
            if (document is not null)
            {
                audioDetails = document;
            }
            else
            {
                setup?.Log.Warn($"Sound replacement: the server's {AudioDetails.FileName} is not well-formed XML.");
                note = "\n" + AudioDetails.FileName + " is not a description";
            }

            if (setup is not null && SoundFiles.PathIn(setup.SoundsFolder, AudioDetails.FileName) is { } path)
            {
                setup.Writer.WriteAllBytes(path, bytes);
            }
        }
        else
        {
            setup?.Log.Warn($"Sound replacement: {request.Link}: {request.Error}");
        }

        // A description read earlier in this run still serves when the server gave none.
        if (audioDetails is null)
        {
            SetStatus(NotFoundText);
        }
        else if (AudioDetails.HasAudio(audioDetails))
        {
            SetStatus(ReplacedText);
            AddTags(audioDetails);
        }
        else
        {
            SetStatus(NoSoundsText);
        }

        if (note is not null)
        {
            AppendStatus(note);
        }
    }

    /// <summary>Reads the server's listing at link and downloads, in order, each WAV file it names that the description asks for.</summary>
    private IEnumerator<Wait> StartDownload(string link)
    {
        var request = SoundRequest.Get(World, link);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is not null)
        {
            Setup?.Log.Warn($"Sound replacement: {request.Link}: {request.Error}");
        }

        var page = request.Bytes is { } bytes ? Encoding.UTF8.GetString(bytes) : string.Empty;
        var names = ListedNames(page);
        yield return Wait.NextFrame;
        foreach (var soundName in names)
        {
            if (!SoundFiles.IsWavFileName(soundName))
            {
                Refuse(soundName, "not a bare WAV file name");
                continue;
            }

            if (FirstTagFor(WithoutWav(soundName)) is not null)
            {
                yield return Wait.For(StartRoutine(DownloadAudio(soundName, link)));
            }
        }
    }

    /// <summary>Downloads one WAV file, stores it and makes it the replacement of the first clip that names it, unless that clip has one.</summary>
    private IEnumerator<Wait> DownloadAudio(string soundName, string link)
    {
        var setup = Setup;
        var path = setup is null ? null : SoundFiles.PathIn(setup.SoundsFolder, soundName);
        if (setup is not null && path is null)
        {
            Refuse(soundName, "not a bare WAV file name");
            yield break;
        }

        var request = SoundRequest.Get(World, link + soundName);
        yield return Wait.Until(() => request.IsDone);
        var clip = ReadClip(soundName, request.Bytes);
        if (clip is null)
        {
            Refuse(soundName, request.Error ?? "not a WAV file");
            yield break;
        }

        if (setup is not null && path is not null)
        {
            setup.Writer.WriteAllBytes(path, request.Bytes!);
        }
        var key = FirstTagFor(WithoutWav(soundName));
        if (key is null || dict_downloadedFiles.ContainsKey(key))
        {
            yield break;
        }

        AppendStatus("\n" + WithoutWav(key) + "-->" + WithoutWav(soundName));
        dict_downloadedFiles.Add(key, clip);
    }

    /// <summary>
    /// The names a server's listing page gives, in order: each link element's single-quoted target, and any double-quoted text
    /// that holds ".wav", without its quotes. A page too tangled to read within a second gives none.
    /// </summary>
    public static IReadOnlyList<string> ListedNames(string page)
    {
        ArgumentNullException.ThrowIfNull(page);
        var names = new List<string>();
        try
        {
            foreach (Match match in ListingLink().Matches(page))
            {
                if (match.Success && match.Value.Contains(WavEnding, StringComparison.Ordinal))
                {
                    names.Add(match.Value.Replace("\"", string.Empty, StringComparison.Ordinal));
                }
            }
        }
        catch (RegexMatchTimeoutException)
        {
            return [];
        }

        return names;
    }

    // A refused or failed file is told on the tool's screen and in the log; the other files go on.
    private void Refuse(string soundName, string reason)
    {
        AppendStatus("\n" + reason + " error " + soundName);
        Setup?.Log.Warn($"Sound replacement: {soundName}: {reason}");
    }

    [GeneratedRegex("""<a [^>]*href=(?:'(?<href>.*?)')|(?:"(?<href>.*?)")""", RegexOptions.IgnoreCase, matchTimeoutMilliseconds: 1000)]
    private static partial Regex ListingLink();

    private static void DeleteFolder(SoundReplacementSetup setup)
    {
        try
        {
            SoundFiles.DeleteFolder(setup.SoundsFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            setup.Log.Warn($"Sound replacement: could not empty {setup.SoundsFolder}: {e.Message}");
        }
    }

    private void SetStatus(string text)
    {
        if (replaced_Text.Alive())
        {
            replaced_Text.Value = text;
        }
    }

    private void AppendStatus(string text)
    {
        if (replaced_Text.Alive())
        {
            replaced_Text.Value += text;
        }
    }

    private void SetButtonInteractable(bool interactable)
    {
        if (replaceAudioButton.Alive())
        {
            replaceAudioButton.Interactable = interactable;
        }
    }
}
