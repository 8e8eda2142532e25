using System.Diagnostics;
using SkiaSharp;

namespace Tessarine.Engine.Text;

/// <summary>
/// Loads the game's faces once and picks, for each character, the face that draws it: the primary face where it
/// has the glyph, otherwise the first face of the fallback chain that does. Faces come from pinned font files, so
/// that pictures are the same on every machine; a missing file is logged and replaced by a system face, never fatal.
/// Used from the frame thread only.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    private readonly Dictionary<string, string> files;
    private readonly string searchedFolders;
    private readonly Action<string> log;
    private readonly Dictionary<FaceSpec, SKTypeface?> loaded = [];
    private readonly List<SKTypeface> loadedInOrder = [];
    private readonly List<SKTypeface> ownFaces = [];
    private readonly Dictionary<int, SKTypeface> faceByCodePoint = [];
    private readonly HashSet<string> reported = [];
    private readonly List<string> missing = [];
    private FaceSpec[] preferred = [];
    private bool disposed;

    /// <summary>Opens the faces found in the usual font folders of this system and preloads those the language needs.</summary>
    public FontLibrary(string languageCode, Action<string>? log = null)
        : this(languageCode, FontFolders.ForThisSystem(), log)
    {
    }

    /// <summary>Opens the faces found in the given font folders and preloads those the language needs.</summary>
    public FontLibrary(string languageCode, IEnumerable<string> fontFolders, Action<string>? log = null)
    {
        ArgumentNullException.ThrowIfNull(fontFolders);
        var folders = fontFolders.ToArray();
        files = FontFolders.IndexFiles(folders);
        searchedFolders = folders.Length == 0 ? "no folder" : string.Join(", ", folders);
        this.log = log ?? (message => Trace.TraceWarning(message));
        TextFallbackMatcher.Install();
        Primary = Load(FaceCatalogue.Primary) ?? FallbackPrimary();
        LanguageCode = string.Empty;
        SetLanguage(languageCode);
    }

    /// <summary>The face that draws every character it has: the game's bold rounded Latin face.</summary>
    public SKTypeface Primary { get; }

    /// <summary>The language whose faces were preloaded and whose form of Han characters is preferred.</summary>
    public string LanguageCode { get; private set; }

    /// <summary>A readable line for each face that neither a pinned file nor the system could provide.</summary>
    public IReadOnlyList<string> MissingFaces => missing;

    /// <summary>Counts the changes of language, so that a cache of laid-out text knows when its faces may differ.</summary>
    public int Generation { get; private set; }

    /// <summary>Preloads the faces of a language and prefers them for the characters they share with other faces.</summary>
    public void SetLanguage(string languageCode)
    {
        ArgumentNullException.ThrowIfNull(languageCode);
        ObjectDisposedException.ThrowIf(disposed, this);
        if (string.Equals(LanguageCode, languageCode, StringComparison.OrdinalIgnoreCase) && Generation > 0)
        {
            return;
        }

        LanguageCode = languageCode;
        preferred = FaceCatalogue.ForLanguage(languageCode);
        foreach (var choice in preferred)
        {
            Load(choice);
        }

        faceByCodePoint.Clear();
        Generation++;
    }

    /// <summary>The face that draws a code point: the primary face when it has the glyph, else the first fallback that does.</summary>
    public SKTypeface FaceFor(int codePoint)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!faceByCodePoint.TryGetValue(codePoint, out var face))
        {
            face = Resolve(codePoint);
            faceByCodePoint[codePoint] = face;
        }

        return face;
    }

    /// <summary>Releases the faces this library opened from font files.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;

        // Faces handed out by the system font manager may be shared with other users of that manager; only the
        // faces opened here from files belong to this library.
        foreach (var face in ownFaces)
        {
            face.Dispose();
        }

        ownFaces.Clear();
        loaded.Clear();
        loadedInOrder.Clear();
        faceByCodePoint.Clear();
    }

    private SKTypeface Resolve(int codePoint)
    {
        if (Primary.Draws(codePoint))
        {
            return Primary;
        }

        foreach (var choice in preferred)
        {
            if (choice.Serves(codePoint) && Load(choice) is { } face && face.Draws(codePoint))
            {
                return face;
            }
        }

        foreach (var choice in FaceCatalogue.Fallbacks)
        {
            if (choice.Serves(codePoint) && Load(choice) is { } face && face.Draws(codePoint))
            {
                return face;
            }
        }

        if (Load(FaceCatalogue.General) is { } general && general.Draws(codePoint))
        {
            return general;
        }

        foreach (var face in loadedInOrder)
        {
            if (face.Draws(codePoint))
            {
                return face;
            }
        }

        var system = SKFontManager.Default.MatchCharacter(codePoint);
        if (system is not null && system.Draws(codePoint))
        {
            Report($"system:{system.FamilyName}", $"No game face draws U+{codePoint:X4}; drawing it with the system face {system.FamilyName}.");
            loadedInOrder.Add(system);
            return system;
        }

        Report($"none:{codePoint}", $"No face on this system draws U+{codePoint:X4}; it shows as a box.");
        return Primary;
    }

    private SKTypeface? Load(FaceSpec choice)
    {
        if (loaded.TryGetValue(choice, out var face))
        {
            return face;
        }

        face = LoadPinned(choice);
        if (face is not null)
        {
            ownFaces.Add(face);
        }
        else
        {
            face = LoadFromSystem(choice);
            if (face is not null)
            {
                Report(
                    $"substitute:{choice.Name}",
                    $"Font file {choice.Files[0]} for {choice.Name} was not found in {searchedFolders}; using the system face {face.FamilyName}, so text may look different from the reference pictures.");
            }
            else
            {
                var line = $"No face for {choice.Name}: none of the files {string.Join(", ", choice.Files)} is in {searchedFolders}, and the system has none of the families {string.Join(", ", choice.Families)}. Install the Quicksand and Noto fonts (Debian: fonts-quicksand, fonts-noto-core, fonts-noto-cjk).";
                missing.Add(line);
                Report($"missing:{choice.Name}", line);
            }
        }

        loaded[choice] = face;
        if (face is not null)
        {
            loadedInOrder.Add(face);
        }

        return face;
    }

    private SKTypeface? LoadPinned(FaceSpec choice)
    {
        foreach (var file in choice.Files)
        {
            if (!files.TryGetValue(file, out var path))
            {
                continue;
            }

            if (choice.CollectionFamily is null)
            {
                if (SKTypeface.FromFile(path) is { } single)
                {
                    return single;
                }

                continue;
            }

            // A collection holds one member per region; the member is found by its family name, not by a fixed index,
            // because distributions order the members differently.
            for (var index = 0; index < 32; index++)
            {
                var member = SKTypeface.FromFile(path, index);
                if (member is null)
                {
                    break;
                }

                if (member.FamilyName == choice.CollectionFamily)
                {
                    return member;
                }

                member.Dispose();
            }
        }

        return null;
    }

    private static SKTypeface? LoadFromSystem(FaceSpec choice)
    {
        foreach (var family in choice.Families)
        {
            var face = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            if (face is not null && face.Draws(choice.Sample))
            {
                return face;
            }
        }

        return null;
    }

    private SKTypeface FallbackPrimary()
    {
        var face = SKTypeface.Default;
        Report("primary", $"Drawing Latin text with the system's default face {face.FamilyName} instead of Quicksand Bold.");
        return face;
    }

    private void Report(string key, string message)
    {
        if (reported.Add(key))
        {
            log(message);
        }
    }
}
