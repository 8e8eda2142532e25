/*
 * Turns pointer input and the group controls into changes of the cell records in listOfPieces and
 * of the objects that show them. A press on a grid cell sets its hand group or hides and shows it,
 * depending on the toggles, while a group piece from the tray is put back through FillHexaGrid.
 * Automatic grouping goes from FunctionForShowGroupSelection through the checks to OnCreateGroup,
 * which starts the CreateGroup routine; isClickable stays false while that runs. For each group of
 * an accepted result, SetBevelEffect has to come before ShowWithBevel, which reads what it worked
 * out.
 */
using System.Globalization;
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Events;
using Tessarine.Engine.UI;

namespace Tessarine.Editor;

// Editing cells by pointer (hand groups, hidden cells, obstacles), the selector lists, and automatic grouping.
public sealed partial class Manager
{
    /// <summary>How many attempts an automatic grouping makes before it gives up and says so.</summary>
    public const int MaxGroupingAttempts = 20;

    /// <summary>The name every group piece starts with, followed by its group number.</summary>
    public const string GroupPrefix = "Group_";

    /// <summary>The hand-group toggle changed: the selector is built once and shown while the toggle is on.</summary>
    public void OnManualSelectionCheck(bool on)
    {
        HideError();
        // A container with a single child counts as not built yet. BuildSelector adds its items
        // beside that child, so later switches only show or hide the selector.
        if (on && parentManualSelectionTransform?.ChildCount == 1)
        {
            FunctionForManualIdSelection();
        }

        manualSelectionObj?.SetActive(on);
    }

    /// <summary>The obstacle toggle changed: the selector is built once and shown while the toggle is on.</summary>
    public void OnObstacleSelectionCheck(bool on)
    {
        HideError();
        if (on && parentObstacleSelectionTransform?.ChildCount == 1)
        {
            FunctionForObsatacleIdSelection();
        }

        obstacleSelectionObj?.SetActive(on);
    }

    /// <summary>The groups toggle changed: switched on, it asks for an automatic grouping.</summary>
    public void OnGroupSelectionCheck(bool on)
    {
        HideError();
        if (on)
        {
            FunctionForShowGroupSelection();
        }
    }

    /// <summary>Builds the hand-group selector items 1 to 15.</summary>
    public void FunctionForManualIdSelection() =>
        BuildSelector(templateManualSelectionObj, parentManualSelectionTransform, noOfManualGroups, n => currentSelectedGroupNo = n);

    /// <summary>Builds the obstacle selector items 1 to 4.</summary>
    public void FunctionForObsatacleIdSelection() =>
        BuildSelector(templateObstacleSelectionObj, parentObstacleSelectionTransform, noOfObstacles, n => currentSelectedObstacleNo = n);

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        HideError();
        var target = data.Target;
        if (target is null)
        {
            return;
        }

        // Grid cells carry an Image or a HexagonPicture, so a target without any graphic can only
        // matter here as a group piece, recognised by its name.
        if (target.GetComponent<Graphic>() is null)
        {
            if (target.Name.Contains(GroupPrefix, StringComparison.Ordinal) && !data.Dragging && GroupNumber(target.Name) > 0)
            {
                FillHexaGrid(GroupNumber(target.Name));
            }

            return;
        }

        // Pieces made by ShowWithBevel have an Image and stop here on a press; OnPointerUp handles
        // them on release. What remains must be a direct child of the grid, that is, a cell.
        if (target.Name.Contains(GroupPrefix, StringComparison.Ordinal) || target.Parent?.Transform != parentTransform)
        {
            return;
        }

        // A name that is not plain digits gives id 0, which both SetHandGroup and HideOrShow turn
        // away. When both toggles are on, hand grouping wins.
        var id = int.TryParse(target.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        if (manualSelectionTgl?.IsOn == true)
        {
            SetHandGroup(target, id);
        }
        else if (hideOrShowTgl?.IsOn == true)
        {
            HideOrShow(target, id);
        }
    }

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // The release acts on the object under the pointer now, not on the event's own target, and
        // a drag never fills a group.
        var target = EventSystem.Of(World)?.Hovered;
        if (target is not null && target.Name.Contains(GroupPrefix, StringComparison.Ordinal) && !data.Dragging && GroupNumber(target.Name) is > 0 and var g)
        {
            FillHexaGrid(g);
        }
    }

    /// <summary>Checks that the grid can be grouped into the number of groups asked for, then groups it.</summary>
    public void FunctionForShowGroupSelection()
    {
        var text = Text(groupInp);
        if (text.Length == 0)
        {
            ShowError(EditorMessages.GroupsEmpty);
            return;
        }

        var groups = LevelNumber.ParseOrZero(text);
        if (groups < 3)
        {
            ShowError(EditorMessages.GroupsTooFew);
            return;
        }

        // CheckGridLimits shows its own message when it fails, so nothing more is said here.
        if (!CheckGridLimits())
        {
            return;
        }

        // False keeps the present grid. A refused size returns -1 and any accepted one is at least
        // 4, so the test below only lets valid sizes through.
        var n = FunctionForShowGridSelection(false);
        if (n >= 4)
        {
            OnCreateGroup(n, n, groups);
        }
    }

    /// <summary>Greys the grid and starts grouping it, unless a grouping already runs.</summary>
    public void OnCreateGroup(int row, int col, int groups)
    {
        HideError();
        if (listOfPieces.Count == 0)
        {
            ShowError(EditorMessages.NoGrid);
            return;
        }

        // This runs even when a grouping is already under way. Only the pictures and the number
        // labels change; the group numbers in the records stay.
        foreach (var cell in parentTransform!.GameObject.Children)
        {
            if (cell.GetComponent<HexagonPicture>() is { } hex)
            {
                hex.Picture = grayBg;
            }

            NumberOf(cell)?.Value = string.Empty;
        }

        if (!isClickable)
        {
            return;
        }

        // Blocks a second grouping, which would work on the same records and visibleList.
        // CreateGroup sets it back on both of its ways out, and any new way out must do the same
        // or grouping stays blocked.
        isClickable = false;
        DestroyChildren(groupHolderTransform);
        visibleList.Clear();
        // A count of zero or less falls back to half the cells: a 4 by 4 grid gives 16 / 2 = 8
        // groups.
        StartRoutine(CreateGroup(row, col, groups > 0 ? groups : row * col / 2));
    }

    /// <summary>Works out the bevel edges, size and cell places of group <paramref name="g"/>.</summary>
    public void SetBevelEffect(int g) => GroupBevel.SetBevelEffect(listOfPieces, g);

    /// <summary>Builds the piece of group <paramref name="g"/> in the tray.</summary>
    public void ShowWithBevel(int g)
    {
        // Hidden cells are left out even if they still carry the group number. The size is taken
        // from the first cell, so every cell of a group must hold the same groupSize.
        var cells = listOfPieces.Where(p => p.isVisible && p.groupId == g).ToList();
        if (cells.Count == 0 || !groupHolderTransform.Alive())
        {
            return;
        }

        var piece = new GameObject(GroupPrefix + g.ToString(CultureInfo.InvariantCulture), groupHolderTransform.GameObject);
        // The piece has half the group's size, and the holder inside it has the full size but is
        // scaled by 0.5 at the end, so both cover the same area. A group 200 wide gives a piece of
        // 100 and a holder of 200 × 0.5 = 100.
        piece.Transform.SizeDelta = cells[0].groupSize / 2;
        // The Image is fully transparent and is there for the pointer: the cell graphics inside
        // ignore raycasts, so the hit goes to the piece, whose name holds the group number.
        piece.AddComponent<Image>().Color = new Color(1, 1, 1, 0);
        var holder = new GameObject("Holder", piece);
        holder.Transform.SizeDelta = cells[0].groupSize;
        foreach (var p in cells)
        {
            var obj = new GameObject(p.pieceId.ToString(CultureInfo.InvariantCulture), holder);
            obj.Transform.SizeDelta = new Vector2(width, height);
            obj.Transform.AnchoredPosition = p.inGroupPosition;
            if (IsColourMode)
            {
                var image = obj.AddComponent<Image>();
                image.Sprite = GroupSprite(g);
                image.RaycastTarget = false;
            }
            else
            {
                var hex = obj.AddComponent<HexagonPicture>();
                hex.RaycastTarget = false;
                hex.Picture = selectedImageBg;
                hex.TextureScale = p.matMainTextureScale;
                hex.TextureOffset = p.matMainTextureOffset;
                hex.Edges = Edges(p);
            }
        }

        holder.Transform.LocalScale = new Vector2(0.5f, 0.5f);
    }

    /// <summary>Puts group <paramref name="g"/> back on the grid and takes its piece out of the tray.</summary>
    public void FillHexaGrid(int g)
    {
        foreach (var p in listOfPieces.Where(p => p.isVisible && p.groupId == g))
        {
            // A record whose cell object cannot be found is passed over, and the rest of the group
            // is still filled.
            if (Cell(p.pieceId) is not { } cell)
            {
                continue;
            }

            if (IsColourMode)
            {
                cell.GetComponent<Image>()?.Sprite = GroupSprite(g);
            }
            else if (cell.GetComponent<HexagonPicture>() is { } hex)
            {
                // Grouping had greyed the cell, so giving it the selected picture again makes its
                // part visible.
                hex.Picture = selectedImageBg;
            }

            if (NumberOf(cell) is { } number)
            {
                number.Value = g.ToString(CultureInfo.InvariantCulture);
                number.GameObject.SetActive(true);
            }

            // Filled cells get the same mark as cells grouped by hand in SetHandGroup.
            p.isManuallySet = true;
        }

        // The piece is only switched off, not destroyed; DestroyChildren removes it when the tray
        // is next emptied.
        groupHolderTransform?.Find(GroupPrefix + g.ToString(CultureInfo.InvariantCulture))?.GameObject.SetActive(false);
    }

    /// <summary>
    /// The remainder keeps the index in range, so colours repeat once the groups outnumber the
    /// sprites. With 10 sprites, group 12 would take index 2, the same as group 2.
    /// </summary>
    private static Sprite GroupSprite(int g) => EditorArt.ColorHexagons[g % EditorArt.ColorHexagons.Count];

    /// <summary>
    /// Packs the six connection flags of a cell into one value, each adding its own edge; a cell
    /// with none set gives 0.
    /// </summary>
    private static HexagonEdges Edges(PieceDetails p) =>
        (p.topConnect ? HexagonEdges.Top : 0) | (p.bottomConnect ? HexagonEdges.Bottom : 0)
        | (p.topLeftConnect ? HexagonEdges.TopLeft : 0) | (p.bottomLeftConnect ? HexagonEdges.BottomLeft : 0)
        | (p.topRightConnect ? HexagonEdges.TopRight : 0) | (p.bottomRightConnect ? HexagonEdges.BottomRight : 0);

    /// <summary>
    /// Reads the digits after the first underscore: "Group_12" gives 12. Without an underscore, or
    /// with anything but digits after it, the result is -1, which callers reject by asking for a
    /// number above 0.
    /// </summary>
    private static int GroupNumber(string name)
    {
        var cut = name.IndexOf('_', StringComparison.Ordinal);
        return cut >= 0 && int.TryParse(name[(cut + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1;
    }

    // The checks that grouping and saving share: a grid, at most 88 visible cells, and visible cells only in rows 0 to 8.
    private bool CheckGridLimits()
    {
        if (listOfPieces.Count == 0)
        {
            ShowError(EditorMessages.NoGrid);
            return false;
        }

        // 88 visible cells pass and 89 are refused. The number comes from VisibleCountShown, not
        // from counting the records here.
        if (VisibleCountShown() >= 89)
        {
            ShowError(EditorMessages.TooManyVisible);
            return false;
        }

        // Both start at 0, so the span is measured from row 0 and not from the first visible row.
        // Visible cells in rows 3 to 9 give 9 - 0 = 9 and are refused, though they fill only seven
        // rows.
        int highest = 0, lowest = 0;
        foreach (var p in listOfPieces.Where(p => p.isVisible))
        {
            highest = Math.Max(highest, p.rowId);
            lowest = Math.Min(lowest, p.rowId);
        }

        if (Math.Abs(highest - lowest) > 8)
        {
            ShowError(EditorMessages.TooManyRows);
            return false;
        }

        return true;
    }

    /// <summary>
    /// Runs the grouping over several frames, passing its waits on, and tries again until a result
    /// is accepted or MaxGroupingAttempts is reached. Pieces are built only from an accepted
    /// result, so a rejected attempt leaves nothing in the tray.
    /// </summary>
    private IEnumerator<Wait> CreateGroup(int row, int col, int groups)
    {
        loadingObj?.SetActive(true);
        for (var attempt = 1; attempt <= MaxGroupingAttempts; attempt++)
        {
            var run = Grouping.CreateGroup(row, col, groups);
            while (run.MoveNext())
            {
                yield return run.Current;
            }

            // The verdict is read only after the inner routine has run to its end.
            if (Grouping.Accepted)
            {
                var total = Grouping.TotalGroups;
                for (var g = 1; g <= total; g++)
                {
                    SetBevelEffect(g);
                    ShowWithBevel(g);
                }

                // GenerateGroupAndGrid loops up to this total when it rebuilds the pieces, so it
                // is stored only once they exist, and never below zero.
                totalGeneratedGroup = Math.Max(0, total);
                isClickable = true;
                loadingObj?.SetActive(false);
                yield break;
            }

            // Empties the list of the rejected attempt so that the next one starts afresh, as the
            // first did after OnCreateGroup cleared it.
            visibleList.Clear();
        }

        isClickable = true;
        loadingObj?.SetActive(false);
        ShowError(string.Format(CultureInfo.InvariantCulture, EditorMessages.GroupingGaveUp, MaxGroupingAttempts));
    }

    private void SetHandGroup(GameObject cell, int id)
    {
        // Hidden cells cannot join a group, and an id outside the list is ignored, which keeps the
        // index id - 1 valid: cell 5 is record 4.
        if (id <= 0 || id > listOfPieces.Count || hideList.Contains(id))
        {
            return;
        }

        var p = listOfPieces[id - 1];
        var number = NumberOf(cell);
        // Number 0 stands for no group: it clears the label and the record and drops the manual
        // mark.
        if (currentSelectedGroupNo != 0)
        {
            number?.Value = currentSelectedGroupNo.ToString(CultureInfo.InvariantCulture);
            p.groupId = currentSelectedGroupNo;
            p.isManuallySet = true;
        }
        else
        {
            number?.Value = string.Empty;
            p.groupId = 0;
            p.isManuallySet = false;
        }
    }

    private void HideOrShow(GameObject cell, int id)
    {
        if (id <= 0 || id > listOfPieces.Count)
        {
            return;
        }

        var p = listOfPieces[id - 1];
        var obstacles = obstacleSelectionTgl?.IsOn == true;
        var image = cell.GetComponent<Image>();
        var hex = cell.GetComponent<HexagonPicture>();
        // hideList decides which way the click goes, and p.isVisible is changed along with it. The
        // two must stay in agreement, because the visible count comes from the list and grouping
        // reads the flag.
        if (hideList.Contains(id))
        {
            hideList.Remove(id);
            p.isVisible = true;
            if (obstacles)
            {
                p.obstacleId = 0;
                if (image is not null)
                {
                    image.Sprite = EditorArt.GridHexagon;
                    image.Color = Color.White;
                }

                hex?.Obstacle = false;
            }
        }
        else
        {
            hideList.Add(id);
            p.isVisible = false;
            // A hidden cell loses its manual mark and its label, as it can no longer be part of a
            // hand-made group.
            p.isManuallySet = false;
            NumberOf(cell)?.Value = string.Empty;
            if (obstacles)
            {
                p.obstacleId = currentSelectedObstacleNo;
                ObstacleLook(image, hex, p.obstacleId);
            }
        }

        // Done after hideList has changed, so the count is current: 5 by 5 with 3 hidden shows 22.
        // A refused size leaves the shown count as it was.
        var n = FunctionForShowGridSelection(false);
        if (n > 0)
        {
            ShowVisibleCount((n * n) - hideList.Count);
        }

        if (!obstacles)
        {
            if (image is not null)
            {
                // Flips between opaque and transparent: alpha 1 becomes 0, and 0 becomes 1. With
                // the obstacle toggle on this is skipped, since the look was already set above.
                image.Color = image.Color.WithAlpha(1 - image.Color.A);
            }

            hex?.Visibility = 1 - hex.Visibility;
        }
    }

    /// <summary>
    /// Gives a cell its obstacle look in either drawing mode. A kind outside 1 to 4, such as 0,
    /// still gets the obstacle shape but keeps the colour it had; the range must match the length
    /// of ObstacleColours.
    /// </summary>
    private static void ObstacleLook(Image? image, HexagonPicture? hex, int kind)
    {
        var known = kind is >= 1 and <= 4;
        if (image is not null)
        {
            image.Sprite = EditorArt.ObstacleHexagon;
            if (known)
            {
                image.Color = ObstacleColours[kind - 1];
            }
        }

        if (hex is not null)
        {
            hex.Obstacle = true;
            if (known)
            {
                // On a picture, kind 4 is tinted white instead of the grey it has in colour mode;
                // kind 2 takes index 1, green, in both.
                hex.ObstacleTint = kind == 4 ? Color.White : ObstacleColours[kind - 1];
            }
        }
    }

    /// <summary>
    /// Clones the template once per number from 1 to count and passes the number of a changed
    /// toggle to choose. If the template or the container is gone, nothing is built.
    /// </summary>
    private void BuildSelector(GameObject? template, Engine.Space.RectTransform? parent, int count, Action<int> choose)
    {
        if (!template.Alive() || !parent.Alive())
        {
            return;
        }

        var group = parent.GetComponent<ToggleGroup>();
        for (var n = 1; n <= count; n++)
        {
            var item = GameObject.Instantiate(template, parent.GameObject);
            item.Name = n.ToString(CultureInfo.InvariantCulture);
            item.Transform.Find("Text")?.GetComponent<Label>()?.Value = item.Name;
            item.SetActive(true);
            if (item.GetComponent<Toggle>() is { } toggle)
            {
                // All items share the container's ToggleGroup, so they act as one set of choices.
                toggle.Group = group;
                // The listener needs a variable of this pass. The loop variable n is shared by all
                // passes and would already be count + 1 when a toggle is used.
                var name = item.Name;
                toggle.OnValueChanged.AddListener(_ =>
                {
                    var chosen = int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var v) ? v : -1;
                    if (chosen >= 0)
                    {
                        choose(chosen);
                    }
                });
            }
        }
    }
}
