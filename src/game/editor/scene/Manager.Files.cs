using System.Globalization;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Editor;

// The levels folder, saving and reading level files, and browsing the levels of the folder.
public sealed partial class Manager
{
    /// <summary>The levels folder as typed.</summary>
    public string LevelsFolder => Text(pathForLevelsInp);

    /// <summary>Checks the levels folder, brings its older level files to the current naming, and says where it is when asked.</summary>
    public bool FunctionForShowContentOnPathForLevel(bool open)
    {
        var folder = LevelsFolder;
        if (folder.Length == 0)
        {
            ShowError(EditorMessages.LevelsPathEmpty);
            return false;
        }

        if (!Directory.Exists(folder))
        {
            ShowError(EditorMessages.LevelsPathInvalid);
            return false;
        }

        try
        {
            var problems = LevelFileConversion.Run(folder, Writer, Log);
            if (problems.Count > 0)
            {
                ShowError(string.Join("\n", problems));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ShowError(EditorMessages.LevelsPathInvalid);
            return false;
        }

        if (open)
        {
            OpenFolder(folder);
        }

        return true;
    }

    /// <summary>Checks that the level typed exists in the levels folder.</summary>
    public bool FunctionForLevelCheckOnPath(bool show)
    {
        var text = Text(levelNoSelectionInp);
        if (text.Length == 0)
        {
            ShowError(EditorMessages.LevelNumberEmpty);
            return false;
        }

        if (!FunctionForShowContentOnPathForLevel(false))
        {
            return false;
        }

        if (LevelNumber.Parse(text) is not { } number)
        {
            ShowError(EditorMessages.LevelNumberEmpty);
            return false;
        }

        if (!File.Exists(LevelPath(number)))
        {
            ShowError(EditorMessages.LevelNotFound);
            return false;
        }

        if (show)
        {
            ShowError(EditorMessages.LevelFound);
        }

        return true;
    }

    /// <summary>The Load button: reads the level typed.</summary>
    public void OnLoadButtonPressed()
    {
        HideError();
        if (FunctionForLevelCheckOnPath(true))
        {
            LoadHexaPuzzle(Text(levelNoSelectionInp));
        }
    }

    /// <summary>The Save button: checks the grid and writes it as the level typed.</summary>
    public void OnSaveButtonPressed()
    {
        HideError();
        if (!FunctionForShowContentOnPathForLevel(false))
        {
            return;
        }

        var number = LevelNumber.ParseOrZero(Text(levelNoSelectionInp));
        if (number < 1)
        {
            ShowError(EditorMessages.LevelNumberEmpty);
            return;
        }

        if (!CheckGridLimits())
        {
            return;
        }

        var colour = IsColourMode;
        string? imageName = null;
        if (!colour)
        {
            imageName = pathForImageSelectionLocalTgl?.IsOn == true ? Text(pathForImagesInp) : string.Empty;
            if (pathForImageSelectionServerTgl?.IsOn == true && selectedImageBg is not null)
            {
                imageName = SavePicture(selectedImageBg, pathForImageServerTxt?.Value ?? string.Empty);
                if (imageName is null)
                {
                    return;
                }
            }
        }

        // The grid's own size goes into the file, so that it always matches the cells it holds.
        var size = (int)Math.Round(Math.Sqrt(listOfPieces.Count));
        var document = LevelFile.Write(listOfPieces, colour, size.ToString(CultureInfo.InvariantCulture), totalGeneratedGroup, imageName);
        var path = LevelPath(number);
        if (!Writer.WriteAllBytes(path, LevelXml.Bytes(document)))
        {
            ShowError(string.Format(CultureInfo.InvariantCulture, EditorMessages.LevelNotSaved, path));
        }
    }

    /// <summary>Reads level <paramref name="level"/> and builds it in place of the grid; a file that cannot be read leaves the grid as it was.</summary>
    public void LoadHexaPuzzle(string level)
    {
        HideError();
        if (!FunctionForShowContentOnPathForLevel(false))
        {
            return;
        }

        var path = LevelNumber.Parse(level) is { } number ? LevelPath(number) : null;
        if (path is null || !File.Exists(path))
        {
            ShowError(EditorMessages.LevelXmlMissing);
            return;
        }

        LevelData data;
        try
        {
            data = LevelFile.Read(path);
        }
        catch (LevelFileException e)
        {
            ShowError(e.Message);
            return;
        }

        Picture? picture = null;
        if (!data.ColorMode)
        {
            var name = data.ImagePath ?? string.Empty;
            if (!FunctionForShowContentOnPathForImage(name) || LoadTextureFromPath(Path.Combine(Text(pathForImagesFolderInp), name)) is not { } loaded)
            {
                return;
            }

            loaded.Name = name;
            picture = loaded;
        }

        RemoveMaingridAndGroupGenerate();
        listOfPieces.AddRange(data.Pieces);
        hideList.AddRange(data.Pieces.Where(p => !p.isVisible).Select(p => p.pieceId));
        colorHexaTgl?.IsOn = data.ColorMode;
        if (picture is not null)
        {
            selectedImageBg = picture;
            SetText(pathForImagesInp, picture.Name);
        }

        SetText(gridSizeInp, data.GridSizeText);
        previousGridSize = data.GridSize;
        totalGeneratedGroup = data.TotalGroups;
        SetText(groupInp, data.TotalGroups.ToString(CultureInfo.InvariantCulture));
        GenerateGroupAndGrid();
    }

    /// <summary>Goes to the next level of the folder (<paramref name="forward"/>) or the one before, and reads it.</summary>
    public void OnLevelSelect(bool forward)
    {
        HideError();
        var text = Text(levelNoSelectionInp);
        if (text.Length == 0)
        {
            ShowError(EditorMessages.LevelNumberEmpty);
            return;
        }

        var current = LevelNumber.ParseOrZero(text);
        if (current < 1 || !FunctionForShowContentOnPathForLevel(false))
        {
            return;
        }

        // Only files named as levels count; backups and other files in the folder are passed over.
        var levels = Directory.EnumerateFiles(LevelsFolder)
            .Select(f => LevelNumber.FromFileName(Path.GetFileName(f)))
            .OfType<int>()
            .Distinct()
            .Order()
            .ToList();
        var k = levels.IndexOf(current);
        int chosen;
        if (forward)
        {
            chosen = k >= 0 && k + 1 < levels.Count ? levels[k + 1] : levels.FirstOrDefault(l => l > current, -1);
        }
        else
        {
            chosen = k >= 1 ? levels[k - 1] : levels.LastOrDefault(l => l < current, -1);
        }

        if (chosen < 0)
        {
            ShowError(forward ? EditorMessages.NoNextLevel : EditorMessages.NoPreviousLevel);
            return;
        }

        var chosenText = chosen.ToString(CultureInfo.InvariantCulture);
        SetText(levelNoSelectionInp, chosenText);
        LoadHexaPuzzle(chosenText);
    }

    /// <summary>The previous-level button.</summary>
    public void OnPreviousLevelButtonPressed() => OnLevelSelect(false);

    /// <summary>The next-level button.</summary>
    public void OnNextLevelButtonPressed() => OnLevelSelect(true);

    private string LevelPath(int number) => Path.Combine(LevelsFolder, LevelNumber.FileName(number));

    // Writes a downloaded picture into the images folder under a name whose extension says its format; null when it failed.
    private string? SavePicture(Picture picture, string shownName)
    {
        var name = LevelFile.PictureName(shownName);
        var folder = Text(pathForImagesFolderInp);
        if (name.Length == 0 || folder.Length == 0)
        {
            return name;
        }

        var png = Path.GetExtension(name).Equals(".png", StringComparison.OrdinalIgnoreCase);
        var jpeg = Path.GetExtension(name).ToLowerInvariant() is ".jpg" or ".jpeg";
        if (!png && !jpeg)
        {
            name = Path.GetFileNameWithoutExtension(name) + ".jpg";
        }

        var path = Path.Combine(folder, name);
        try
        {
            Directory.CreateDirectory(folder);
            Log.Info($"Level editor: picture {name} is {picture.Width} x {picture.Height} pixels");
            if (Writer.WriteAllBytes(path, png ? picture.EncodePng() : picture.EncodeJpeg(75)))
            {
                return name;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Level editor: {path}: {e.Message}");
        }

        ShowError(string.Format(CultureInfo.InvariantCulture, EditorMessages.PictureNotSaved, path));
        return null;
    }

    // The desktop has no file browser this program may start safely; the folder is named in the log instead.
    private static void OpenFolder(string folder) => Log.Info("Level editor: folder " + Path.GetFullPath(folder));
}
