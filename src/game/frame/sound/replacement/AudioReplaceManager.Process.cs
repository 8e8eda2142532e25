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
            }

            if (setup is not null)
            {
                setup.Writer.WriteAllBytes(Path.Combine(setup.SoundsFolder, AudioDetails.FileName), bytes);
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
        var matches = ListingLink().Matches(page);
        yield return Wait.NextFrame;
        foreach (Match match in matches)
        {
            if (!match.Success || !match.Value.Contains(WavEnding, StringComparison.Ordinal))
            {
                continue;
            }

            var soundName = match.Value.Replace("\"", string.Empty, StringComparison.Ordinal);
            if (FirstTagFor(WithoutWav(soundName)) is not null)
            {
                yield return Wait.For(StartRoutine(DownloadAudio(soundName, link)));
            }
        }
    }

    /// <summary>Downloads one WAV file, stores it and makes it the replacement of the first clip that names it, unless that clip has one.</summary>
    private IEnumerator<Wait> DownloadAudio(string soundName, string link)
    {
        if (!IsPlainFileName(soundName))
        {
            AppendStatus("\n" + "not a plain file name" + " error " + soundName);
            yield break;
        }

        var request = SoundRequest.Get(World, link + soundName);
        yield return Wait.Until(() => request.IsDone);
        var clip = ReadClip(soundName, request.Bytes);
        if (clip is null)
        {
            AppendStatus("\n" + (request.Error ?? "not a WAV file") + " error " + soundName);
            yield break;
        }

        var setup = Setup;
        setup?.Writer.WriteAllBytes(Path.Combine(setup.SoundsFolder, soundName), request.Bytes);
        var key = FirstTagFor(WithoutWav(soundName));
        if (key is null || dict_downloadedFiles.ContainsKey(key))
        {
            yield break;
        }

        AppendStatus("\n" + WithoutWav(key) + "-->" + WithoutWav(soundName));
        dict_downloadedFiles.Add(key, clip);
    }

    [GeneratedRegex("""<a [^>]*href=(?:'(?<href>.*?)')|(?:"(?<href>.*?)")""", RegexOptions.IgnoreCase)]
    private static partial Regex ListingLink();

    private static void DeleteFolder(SoundReplacementSetup setup)
    {
        try
        {
            if (Directory.Exists(setup.SoundsFolder))
            {
                Directory.Delete(setup.SoundsFolder, recursive: true);
            }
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
