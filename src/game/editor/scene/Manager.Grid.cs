/*
 * Builds the hexagon grid as one object per cell under parentTransform, alongside one record per
 * cell in listOfPieces. CreateNewPuzzle makes both records and objects, so the old ones have to be
 * removed first; GenerateGroupAndGrid makes objects for records already listed, then adds the
 * group pieces. A cell object is named after its id and has its number label as first child, and
 * Cell and NumberOf rely on those two facts to find them again. Colour mode draws cells with
 * Image, and otherwise a HexagonPicture shows its part of the picture.
 */
using System.Globalization;
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Editor;

// The grid: building it new or from a level's cells, the look of each cell, and removing it.
public sealed partial class Manager
{
    /// <summary>The obstacle colours of colour mode, by kind 1 to 4.</summary>
    public static readonly Color[] ObstacleColours = [new(1, 0, 0, 1), new(0, 1, 0, 1), new(0, 0, 1, 1), new(0.5f, 0.5f, 0.5f, 1)];

    /// <summary>Builds a grid of <paramref name="row"/> by <paramref name="col"/> new cells on <paramref name="picture"/> (or in colour mode); the old grid is gone by then.</summary>
    public void CreateNewPuzzle(int row, int col, Picture? picture)
    {
        HideError();
        ApplyFit(row, col);
        var colour = IsColourMode;
        foreach (var cell in HexGrid.Cells(row, col))
        {
            var obj = CellObject(cell.Id, cell.Placed);
            var p = new PieceDetails { pieceId = cell.Id, originalPosition = cell.OriginalPosition, rowId = cell.Row, colId = cell.Column };
            if (colour)
            {
                obj.AddComponent<Image>().Sprite = EditorArt.GridHexagon;
            }
            else
            {
                var hex = obj.AddComponent<HexagonPicture>();
                hex.Picture = picture;
                hex.TextureScale = cell.TextureScale;
                hex.TextureOffset = cell.TextureOffset;
                // The texture part is also kept in the record, because GenerateGroupAndGrid and
                // ShowWithBevel draw the cell from it later.
                p.matMainTextureScale = cell.TextureScale;
                p.matMainTextureOffset = cell.TextureOffset;
            }

            NumberText(obj);
            // Hand editing looks a cell up as listOfPieces[id - 1], so records have to be added in
            // id order, starting from 1.
            listOfPieces.Add(p);
        }

        ShowVisibleCount((col * row) - hideList.Count);
    }

    /// <summary>Builds the cell objects and group pieces of the cells already listed, as a level file left them.</summary>
    public void GenerateGroupAndGrid()
    {
        // Passing false reads the size without starting a build, which would clear the listed
        // cells. A negative result means the size was refused and its message is already showing.
        var n = FunctionForShowGridSelection(false);
        if (n < 0)
        {
            return;
        }

        var colour = IsColourMode;
        if (selectedImageBg is not null && !colour)
        {
            selectedImageBg = selectedImageBg.Resized(HexGrid.PictureWidth(n), HexGrid.PictureHeight(n));
        }

        foreach (var p in listOfPieces)
        {
            var obj = CellObject(p.pieceId, p.originalPosition);
            if (colour)
            {
                var image = obj.AddComponent<Image>();
                image.Sprite = EditorArt.GridHexagon;
                if (!p.isVisible)
                {
                    // A hidden cell without an obstacle keeps its object and only turns
                    // transparent, so HideOrShow can bring it back by flipping the alpha.
                    if (p.obstacleId <= 0)
                    {
                        image.Color = new Color(1, 1, 1, 0);
                    }
                    else
                    {
                        image.Sprite = EditorArt.ObstacleHexagon;
                        // Kind 1 takes index 0 and kind 4 index 3. A higher kind keeps the
                        // obstacle sprite without a colour of its own, instead of running past the
                        // array.
                        if (p.obstacleId <= ObstacleColours.Length)
                        {
                            image.Color = ObstacleColours[p.obstacleId - 1];
                        }
                    }
                }
            }
            else
            {
                var hex = obj.AddComponent<HexagonPicture>();
                hex.Picture = selectedImageBg;
                hex.TextureScale = p.matMainTextureScale;
                hex.TextureOffset = p.matMainTextureOffset;
                if (!p.isVisible && p.obstacleId <= 0)
                {
                    hex.Visibility = 0;
                }
                else if (!p.isVisible)
                {
                    hex.ObstacleTint = Color.White;
                }
            }

            NumberText(obj);
        }

        ShowVisibleCount((n * n) - hideList.Count);
        ApplyFit(n, n);
        // The pieces are built from the group sizes, places and edges already in the records;
        // SetBevelEffect is not run here. A number without visible cells yields no piece.
        for (var g = 1; g <= totalGeneratedGroup; g++)
        {
            ShowWithBevel(g);
        }
    }

    /// <summary>Removes the grid and every group piece, and forgets the cells.</summary>
    public void RemoveMaingridAndGroupGenerate()
    {
        DestroyChildren(groupHolderTransform);
        DestroyChildren(parentTransform);
        // The selected picture is left alone, since CreateNewFromServerAndLocal passes it to
        // CreateNewPuzzle right after this call.
        visibleList.Clear();
        hideList.Clear();
        listOfPieces.Clear();
    }

    /// <summary>Reads a picture file, refusing one that is not a picture or is too large with a message; null when refused.</summary>
    public Picture? LoadTextureFromPath(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var name = Path.GetFileName(path);
        try
        {
            // The length is checked before reading, so an oversized file never gets loaded into
            // memory. A missing file throws here and ends in the catch below.
            if (new FileInfo(path).Length > PictureRequest.MaxBytes)
            {
                // The size in this text is written out by hand, so it has to change together with
                // MaxBytes.
                ShowError(string.Format(CultureInfo.InvariantCulture, EditorMessages.PictureRefused, name + " is larger than 32 MB"));
                return null;
            }

            return Picture.Decode(name, File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            ShowError(string.Format(CultureInfo.InvariantCulture, EditorMessages.PictureRefused, e.Message));
            return null;
        }
    }

    /// <summary>
    /// Gives the grid area its size and one scale for both axes, so the hexagons keep their
    /// proportions.
    /// </summary>
    private void ApplyFit(int row, int col)
    {
        if (parentTransform.Alive())
        {
            var fit = HexGrid.Fit(row, col);
            parentTransform.SizeDelta = fit.AreaSize;
            parentTransform.LocalScale = new Vector2(fit.Scale, fit.Scale);
        }
    }

    /// <summary>
    /// The invariant id used as name is the cell's key: Cell searches for it and OnPointerDown
    /// parses it back. The grid parent must exist by now.
    /// </summary>
    private GameObject CellObject(int id, Vector2 position)
    {
        var obj = new GameObject(id.ToString(CultureInfo.InvariantCulture), parentTransform!.GameObject);
        obj.Transform.SizeDelta = new Vector2(width, height);
        obj.Transform.AnchoredPosition = position;
        return obj;
    }

    // The cell's group number, written over it; empty until the cell has a group.
    private static void NumberText(GameObject cell)
    {
        var label = Widgets.Label(cell, cell.Name, string.Empty, 70, Palette.OnDark);
        label.Transform.Stretch();
        label.Bold = true;
        label.BestFit = true;
        // The label covers the whole cell, so it must let the pointer through: OnPointerDown only
        // accepts direct children of the grid, and the label is a child of the cell.
        label.RaycastTarget = false;
        label.OutlineColor = Color.Black;
        label.OutlineWidth = 5;
    }

    private static Label? NumberOf(GameObject cell) => cell.ChildCount > 0 ? cell.GetChild(0).GetComponent<Label>() : null;

    private GameObject? Cell(int id) => parentTransform?.Find(id.ToString(CultureInfo.InvariantCulture))?.GameObject;

    private static void DestroyChildren(Engine.Space.RectTransform? parent)
    {
        if (!parent.Alive())
        {
            return;
        }

        foreach (var child in parent.GameObject.Children)
        {
            GameObject.Destroy(child);
        }
    }
}
