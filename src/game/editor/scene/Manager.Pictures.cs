using System.Globalization;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Editor;

// The picture sources (a folder of files or a server's listing), the controls that switch and browse them, and building a grid.
public sealed partial class Manager
{
    private Routine? build;

    /// <summary>Checks the images folder, and says where it is when asked.</summary>
    public bool FunctionForShowContentOnPathForImageFolder(bool open)
    {
        var folder = Text(pathForImagesFolderInp);
        if (folder.Length == 0)
        {
            ShowError(EditorMessages.ImagesPathEmpty);
            return false;
        }

        if (!Directory.Exists(folder))
        {
            ShowError(EditorMessages.ImagesPathInvalid);
            return false;
        }

        if (open)
        {
            OpenFolder(folder);
        }

        return true;
    }

    /// <summary>Checks that a picture of the name <paramref name="name"/> is in the images folder.</summary>
    public bool FunctionForShowContentOnPathForImage(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length == 0)
        {
            ShowError(EditorMessages.ImageNameEmpty);
            return false;
        }

        if (!FunctionForShowContentOnPathForImageFolder(false))
        {
            return false;
        }

        var bare = LevelFile.PictureName(name);
        if (bare.Length == 0 || !File.Exists(Path.Combine(Text(pathForImagesFolderInp), bare)))
        {
            ShowError(EditorMessages.ImageMissing);
            return false;
        }

        return true;
    }

    /// <summary>Checks the grid size typed (a whole number from 4 to 30) and, when <paramref name="rebuild"/> and it changed, builds a new grid of it; −1 when it fails.</summary>
    public int FunctionForShowGridSelection(bool rebuild)
    {
        var text = Text(gridSizeInp);
        if (text.Length == 0)
        {
            ShowError(EditorMessages.GridSizeEmpty);
            return -1;
        }

        var n = LevelNumber.ParseOrZero(text);
        if (n <= 3 || n > LevelFile.MaxGridSize)
        {
            ShowError(EditorMessages.GridSizeInvalid);
            return -1;
        }

        if (rebuild && n != previousGridSize)
        {
            StartBuild(n, n);
        }

        previousGridSize = n;
        return n;
    }

    /// <summary>The levels-folder toggle: switched on, it checks the folder.</summary>
    public void OnPathForLevelsToggleCheck(bool on)
    {
        HideError();
        if (on)
        {
            FunctionForShowContentOnPathForLevel(true);
        }
    }

    /// <summary>The images-folder toggle: switched on, it checks the folder.</summary>
    public void OnPathForImagesFolderToggleCheck(bool on)
    {
        HideError();
        if (on)
        {
            FunctionForShowContentOnPathForImageFolder(true);
        }
    }

    /// <summary>The local-pictures toggle: switched on, the pictures are the files of the images folder.</summary>
    public void OnPathForImagesSelectionLocalCheck(bool on)
    {
        HideError();
        if (!on)
        {
            return;
        }

        allImagesPath.Clear();
        currentSelectedImageId = 0;
        if (FunctionForShowContentOnPathForImageFolder(false))
        {
            allImagesPath.AddRange(Directory.EnumerateFiles(Text(pathForImagesFolderInp)).Order(StringComparer.Ordinal));
        }

        pathForImageServerObj?.SetActive(false);
        pathForImageLocalObj?.SetActive(true);
    }

    /// <summary>The server-pictures toggle: switched on, the pictures are those the server's listing page links to.</summary>
    public void OnPathForImagesSelectionServerCheck(bool on)
    {
        HideError();
        if (!on)
        {
            return;
        }

        allImagesPath.Clear();
        currentSelectedImageId = 0;
        StopRoutine(nameof(StartDownload));
        StartRoutine(StartDownload(url));
        pathForImageLocalObj?.SetActive(false);
        pathForImageServerObj?.SetActive(true);
    }

    /// <summary>The colour toggle: the picture controls show only on a picture.</summary>
    public void OnColorHexaCheck(bool on)
    {
        HideError();
        imagePathSelectionObj?.SetActive(!on);
        pathForImagesFolderObj?.SetActive(!on);
        if (on)
        {
            pathForImageLocalObj?.SetActive(false);
            pathForImageServerObj?.SetActive(false);
        }
        else
        {
            pathForImageLocalObj?.SetActive(pathForImageSelectionLocalTgl?.IsOn == true);
            pathForImageServerObj?.SetActive(pathForImageSelectionServerTgl?.IsOn == true);
        }
    }

    /// <summary>The grid-size toggle: switched on, a changed size builds a new grid.</summary>
    public void OnGridSizeSelectionCheck(bool on)
    {
        HideError();
        if (on)
        {
            FunctionForShowGridSelection(true);
        }
    }

    /// <summary>The Generate button: a new grid of the size typed, on the picture read again.</summary>
    public void OnGenerateButtonPressed()
    {
        HideError();
        var n = FunctionForShowGridSelection(true);
        if (n > 3)
        {
            selectedImageBg = null;
            StartBuild(n, n);
        }
    }

    /// <summary>The Reset button: the grid goes.</summary>
    public void OnResetButtonPressed()
    {
        HideError();
        StopRoutine(build);
        loadingObj?.SetActive(false);
        RemoveMaingridAndGroupGenerate();
    }

    /// <summary>The next-picture button.</summary>
    public void OnNextImageSelect() => BrowsePicture(1);

    /// <summary>The previous-picture button.</summary>
    public void OnPreviousImageSelect() => BrowsePicture(-1);

    private void BrowsePicture(int step)
    {
        HideError();
        if (allImagesPath.Count == 0)
        {
            return;
        }

        var old = currentSelectedImageId;
        currentSelectedImageId = Math.Clamp(old + step, 0, allImagesPath.Count - 1);
        var name = PictureListing.FileName(allImagesPath[currentSelectedImageId]);
        if (pathForImageSelectionLocalTgl?.IsOn == true)
        {
            SetText(pathForImagesInp, name);
        }
        else if (pathForImageSelectionServerTgl?.IsOn == true && pathForImageServerTxt.Alive())
        {
            pathForImageServerTxt.Value = name;
        }

        if (old == currentSelectedImageId)
        {
            return;
        }

        var n = FunctionForShowGridSelection(false);
        if (n >= 4)
        {
            ShowVisibleCount(n * n);
            StartBuild(n, n);
        }
    }

    // One build at a time: a newer build replaces one still waiting for its picture.
    private void StartBuild(int row, int col)
    {
        StopRoutine(build);
        build = StartRoutine(CreateNewFromServerAndLocal(row, col));
    }

    private IEnumerator<Wait> CreateNewFromServerAndLocal(int row, int col)
    {
        var w = HexGrid.PictureWidth(col);
        var h = HexGrid.PictureHeight(row);
        var refused = false;
        if (pathForImageSelectionServerTgl?.IsOn == true)
        {
            if (currentSelectedImageId < allImagesPath.Count && PictureRequest.WebAddress(allImagesPath[currentSelectedImageId]) is { } address)
            {
                var request = PictureRequest.Get(World, address);
                yield return Wait.Until(() => request.IsDone);
                DownloadOriginalImage(request);
            }

            selectedImageBg = selectedImageBg?.Resized(w, h);
        }
        else if (FunctionForShowContentOnPathForImage(Text(pathForImagesInp)))
        {
            var name = LevelFile.PictureName(Text(pathForImagesInp));
            if (LoadTextureFromPath(Path.Combine(Text(pathForImagesFolderInp), name)) is { } picture)
            {
                picture.Name = name;
                selectedImageBg = picture.Resized(w, h);
            }
            else
            {
                refused = true;
            }
        }

        if (IsColourMode || selectedImageBg is not null)
        {
            RemoveMaingridAndGroupGenerate();
            CreateNewPuzzle(row, col, selectedImageBg);
        }
        else if (!refused && (ShownMessage is null || pathForImageSelectionServerTgl?.IsOn != true))
        {
            // A refused or failed download keeps its own message, which says why.
            ShowError(EditorMessages.NoImage);
        }
    }

    // A downloaded picture becomes the picture; a failed or refused one leaves the previous picture and says why.
    private void DownloadOriginalImage(PictureRequest request)
    {
        var name = PictureListing.FileName(request.Address.AbsoluteUri);
        if (request.Bytes is not { } bytes)
        {
            Log.Info("Error");
            ShowError(string.Format(CultureInfo.InvariantCulture, EditorMessages.DownloadFailed, request.Error));
            return;
        }

        try
        {
            selectedImageBg = Picture.Decode(name, bytes);
        }
        catch (FormatException e)
        {
            ShowError(string.Format(CultureInfo.InvariantCulture, EditorMessages.PictureRefused, e.Message));
        }
    }

    private IEnumerator<Wait> StartDownload(string address)
    {
        loadingObj?.SetActive(true);
        if (PictureRequest.WebAddress(address) is not { } listing)
        {
            loadingObj?.SetActive(false);
            ShowError(EditorMessages.NoPictureHost);
            yield break;
        }

        var request = PictureRequest.Get(World, listing);
        yield return Wait.Until(() => request.IsDone);
        if (request.Bytes is not { } bytes)
        {
            loadingObj?.SetActive(false);
            ShowError(string.Format(CultureInfo.InvariantCulture, EditorMessages.ListingFailed, request.Error));
            yield break;
        }

        var pictures = PictureListing.Pictures(System.Text.Encoding.UTF8.GetString(bytes), listing);
        yield return Wait.ForSeconds(1);
        allImagesPath.AddRange(pictures.Select(p => p.AbsoluteUri));
        if (allImagesPath.Count > 0)
        {
            pathForImageServerTxt?.Value = PictureListing.FileName(allImagesPath[currentSelectedImageId]);
        }
        else
        {
            ShowError(EditorMessages.ListingEmpty);
        }

        loadingObj?.SetActive(false);
    }
}
