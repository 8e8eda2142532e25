using System.Numerics;

namespace Tessarine.Engine.Space;

/// <summary>Places an object inside its parent's rectangle by anchors, pivot, offsets and size, with a scale and a rotation.</summary>
/// <remarks>
/// Canvas space has its origin at the centre and y pointing up. One world unit is <see cref="CanvasUnitsPerWorldUnit"/> canvas units.
/// Size is not scale: <see cref="SizeDelta"/> changes the rectangle, <see cref="LocalScale"/> magnifies what is drawn in it.
/// </remarks>
public sealed partial class RectTransform : Component
{
    /// <summary>How many canvas units make one world unit, whatever the window's size.</summary>
    public const float CanvasUnitsPerWorldUnit = 113.6f;

    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100, 100);
    private Vector2 localScale = Vector2.One;
    private float localRotation;

    private long cachedVersion = -1;
    private Rect cachedRect;
    private Vector2 cachedLocalPosition;
    private Matrix3x2 cachedWorld;

    /// <summary>The lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }

    /// <summary>The upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }

    /// <summary>The point of the rectangle, as a fraction of its size, that its position names and that it turns and scales about.</summary>
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    /// <summary>The pivot's offset from the anchors' reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }

    /// <summary>How much bigger the rectangle is than the distance between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }

    /// <summary>The magnification of the object and everything below it; may be negative or 0.</summary>
    public Vector2 LocalScale { get => localScale; set => Set(ref localScale, value); }

    /// <summary>The rotation about the pivot in degrees, counter-clockwise; it may go beyond a full turn.</summary>
    public float LocalRotation { get => localRotation; set => Set(ref localRotation, value); }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - (sizeDelta * pivot);
        set
        {
            var delta = value - OffsetMin;
            sizeDelta -= delta;
            anchoredPosition += delta * (Vector2.One - pivot);
            Changed();
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set
        {
            var delta = value - OffsetMax;
            sizeDelta += delta;
            anchoredPosition += delta * pivot;
            Changed();
        }
    }

    /// <summary>The rectangle in its own space, relative to its pivot.</summary>
    public Rect Rect
    {
        get
        {
            Refresh();
            return cachedRect;
        }
    }

    /// <summary>The rectangle's size in its own units.</summary>
    public Vector2 Size => Rect.Size;

    /// <summary>The pivot's position in the parent's space, relative to the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            Refresh();
            return cachedLocalPosition;
        }
        set => AnchoredPosition = anchoredPosition + (value - LocalPosition);
    }

    /// <summary>The matrix from this rectangle's space to canvas space.</summary>
    public Matrix3x2 LocalToCanvas
    {
        get
        {
            Refresh();
            return cachedWorld;
        }
    }

    /// <summary>The pivot's position in canvas units, origin at the canvas centre, y up.</summary>
    public Vector2 CanvasPosition
    {
        get => LocalToCanvas.Translation;
        set
        {
            var parentToCanvas = ParentTransform?.LocalToCanvas ?? Matrix3x2.Identity;
            if (!Matrix3x2.Invert(parentToCanvas, out var canvasToParent))
            {
                return;
            }

            LocalPosition = Vector2.Transform(value, canvasToParent);
        }
    }

    /// <summary>The pivot's position in world units (canvas units divided by <see cref="CanvasUnitsPerWorldUnit"/>).</summary>
    public Vector2 Position
    {
        get => CanvasPosition / CanvasUnitsPerWorldUnit;
        set => CanvasPosition = value * CanvasUnitsPerWorldUnit;
    }

    /// <summary>The scale of this object as seen in canvas space, all parents' scales included.</summary>
    public Vector2 LossyScale
    {
        get
        {
            var s = localScale;
            for (var p = ParentTransform; p is not null; p = p.ParentTransform)
            {
                s *= p.localScale;
            }

            return s;
        }
    }

    /// <summary>The rotation of this object as seen in canvas space, in degrees.</summary>
    public float CanvasRotation
    {
        get
        {
            var r = localRotation;
            for (var p = ParentTransform; p is not null; p = p.ParentTransform)
            {
                r += p.localRotation;
            }

            return r;
        }
    }

    /// <summary>The parent's rectangle, or null at the root.</summary>
    public RectTransform? ParentTransform => GameObject.Parent?.Transform;

    /// <summary>The parent's rectangle, or null at the root.</summary>
    public RectTransform? Parent => ParentTransform;

    /// <summary>The rectangle at the root of this object's hierarchy.</summary>
    public RectTransform Root
    {
        get
        {
            var t = this;
            while (t.ParentTransform is not null)
            {
                t = t.ParentTransform;
            }

            return t;
        }
    }

    /// <summary>The number of children.</summary>
    public int ChildCount => GameObject.ChildCount;

    /// <summary>The child rectangle at <paramref name="index"/> in drawing order.</summary>
    public RectTransform GetChild(int index) => GameObject.GetChild(index).Transform;

    /// <summary>Sets the size of the rectangle along both axes, keeping its anchors.</summary>
    public void SetSize(Vector2 size)
    {
        var parentSize = ParentSize();
        SizeDelta = size - ((anchorMax - anchorMin) * parentSize);
    }

    /// <summary>Sets anchors, pivot and offsets so that the rectangle fills its parent.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
        Changed();
    }

    /// <summary>The four corners of the rectangle in canvas space: lower left, upper left, upper right, lower right.</summary>
    public void GetCanvasCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4)
        {
            throw new ArgumentException("Corners need room for four points.", nameof(corners));
        }

        var r = Rect;
        var m = LocalToCanvas;
        corners[0] = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
    }

    /// <summary>Whether a point in canvas space lies inside the rectangle as drawn.</summary>
    public bool ContainsCanvasPoint(Vector2 point)
    {
        if (!Matrix3x2.Invert(LocalToCanvas, out var inverse))
        {
            return false;
        }

        return Rect.Contains(Vector2.Transform(point, inverse));
    }

    /// <summary>Converts a point in canvas space into this rectangle's own space.</summary>
    public Vector2 CanvasToLocal(Vector2 point) =>
        Matrix3x2.Invert(LocalToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    private Vector2 ParentSize()
    {
        var parent = ParentTransform;
        return parent is null ? World.CanvasSize : parent.Rect.Size;
    }

    private void Refresh()
    {
        var version = World.Visuals.LayoutVersion;
        if (cachedVersion == version)
        {
            return;
        }

        var parent = ParentTransform;
        Rect parentRect;
        Matrix3x2 parentToCanvas;
        if (parent is null)
        {
            var size = World.CanvasSize;
            parentRect = new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
            parentToCanvas = Matrix3x2.Identity;
        }
        else
        {
            parentRect = parent.Rect;
            parentToCanvas = parent.LocalToCanvas;
        }

        var parentSize = parentRect.Size;
        var size2 = ((anchorMax - anchorMin) * parentSize) + sizeDelta;
        cachedRect = new Rect(-pivot.X * size2.X, -pivot.Y * size2.Y, size2.X, size2.Y);
        var anchorRef = parentRect.Min + (parentSize * Vector2.Lerp(anchorMin, anchorMax, pivot));
        cachedLocalPosition = anchorRef + anchoredPosition;
        var local = Matrix3x2.CreateScale(localScale)
            * Matrix3x2.CreateRotation(localRotation * (MathF.PI / 180f))
            * Matrix3x2.CreateTranslation(cachedLocalPosition);
        cachedWorld = local * parentToCanvas;
        cachedVersion = version;
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }

        field = value;
        Changed();
    }

    private void Set(ref float field, float value)
    {
        if (field == value)
        {
            return;
        }

        field = value;
        Changed();
    }

    private void Changed()
    {
        if (GameObject.IsDestroyed)
        {
            return;
        }

        World.Visuals.TouchLayout();
    }
}
