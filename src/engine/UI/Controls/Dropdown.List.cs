using System.Numerics;

namespace Tessarine.Engine.UI;

public sealed partial class Dropdown
{
    /// <summary>The drawing order of an open list's layer, above every screen; its backdrop draws just under it.</summary>
    public const int ListSortOrder = 30000;

    private Func<GameObject, string, int, GameObject>? rowFactory;
    private float rowHeight = 72f;
    private GameObject? blocker;
    private GameObject? list;

    /// <summary>Makes the row for one option under the given parent; by default <see cref="PlainRow"/>.</summary>
    /// <remarks>
    /// The factory draws the row. The drop-down then places it (full width, <see cref="RowHeight"/> tall, in option
    /// order), gives it a touchable area if it has no graphic, and makes it a button that picks its option.
    /// </remarks>
    public Func<GameObject, string, int, GameObject> RowFactory
    {
        get => rowFactory ?? PlainRow;
        set => rowFactory = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The height of each row of the open list, in canvas units.</summary>
    public float RowHeight
    {
        get => rowHeight;
        set => rowHeight = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A row needs a positive height.");
    }

    /// <summary>Whether the list is open.</summary>
    public bool IsExpanded => list.Alive();

    /// <summary>The default row: a bare object named "Item index: option" that takes touches and draws nothing; the game's kit supplies drawn rows.</summary>
    public static GameObject PlainRow(GameObject parent, string option, int index)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var row = new GameObject(parent.World, $"Item {index}: {option}", parent, activate: true);
        row.AddComponent<TouchArea>();
        return row;
    }

    /// <summary>Opens the list under the control, or over it when there is no room below.</summary>
    public void Show()
    {
        if (IsExpanded || !IsActiveAndEnabled)
        {
            return;
        }

        Span<Vector2> corners = stackalloc Vector2[4];
        Transform.GetCanvasCorners(corners);
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        var height = rowHeight * options.Count;
        var bottomEdge = -World.CanvasSize.Y / 2;
        var topEdge = World.CanvasSize.Y / 2;
        var below = min.Y - height >= bottomEdge || max.Y + height > topEdge;

        var back = new GameObject(World, "Dropdown Blocker", null, activate: true);
        back.Transform.Stretch();
        back.AddComponent<Canvas>().SortOrder = ListSortOrder - 1;
        back.AddComponent<TouchArea>();
        back.AddComponent<DropdownBlocker>().Owner = this;
        blocker = back;

        var root = new GameObject(World, "Dropdown List", null, activate: true);
        var rect = root.Transform;
        rect.Pivot = new Vector2(0.5f, below ? 1 : 0);
        rect.SizeDelta = new Vector2(max.X - min.X, height);
        rect.CanvasPosition = new Vector2((min.X + max.X) / 2, below ? min.Y : max.Y);
        root.AddComponent<Canvas>().SortOrder = ListSortOrder;
        root.AddComponent<TouchArea>();
        list = root;

        var factory = RowFactory;
        for (var i = 0; i < options.Count; i++)
        {
            AddRow(root, factory(root, options[i], i), i);
        }
    }

    /// <summary>Closes the list without changing the value.</summary>
    public void Hide()
    {
        var open = list;
        var back = blocker;
        list = null;
        blocker = null;
        GameObject.Destroy(open);
        GameObject.Destroy(back);
    }

    private void AddRow(GameObject root, GameObject row, int index)
    {
        if (!row.Alive())
        {
            throw new InvalidOperationException($"The row factory of '{Name}' gave no live row for option {index}; return the object it made.");
        }

        if (!ReferenceEquals(row.Parent, root))
        {
            row.Transform.SetParent(root.Transform, keepWorldPlacement: false);
        }

        var rect = row.Transform;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(0, rowHeight);
        rect.AnchoredPosition = new Vector2(0, -index * rowHeight);
        if (row.GetComponent<Graphic>() is null)
        {
            row.AddComponent<TouchArea>();
        }

        var button = row.GetComponent<Button>() ?? row.AddComponent<Button>();
        button.OnClick.AddListener(() => Pick(index));
    }

    private void Pick(int index)
    {
        Hide();
        Value = index;
    }
}
