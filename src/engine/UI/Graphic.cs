using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.UI;

/// <summary>Something drawn in a rectangle: images, texts, particles. Its tint multiplies what it draws.</summary>
/// <remarks>
/// Three switches are separate: the object's active switch, <see cref="Component.Enabled"/> (whether it is drawn),
/// and <see cref="RaycastTarget"/> (whether it takes touches). A graphic with alpha 0 still takes touches.
/// </remarks>
public abstract class Graphic : Component
{
    private Color color = Color.White;
    private bool raycastTarget = true;

    /// <summary>The tint, alpha included.</summary>
    public Color Color
    {
        get => color;
        set
        {
            if (color != value)
            {
                color = value;
                Touch();
            }
        }
    }

    /// <summary>The tint's alpha alone.</summary>
    public float Alpha
    {
        get => color.A;
        set => Color = color.WithAlpha(value);
    }

    /// <summary>Whether the graphic takes touches; drawing and touching are switched apart.</summary>
    public bool RaycastTarget
    {
        get => raycastTarget;
        set => raycastTarget = value;
    }

    /// <summary>Draws the graphic into <paramref name="canvas"/>, whose matrix already maps this rectangle's own space (y up) to pixels.</summary>
    /// <param name="canvas">The target, set up for this graphic's rectangle.</param>
    /// <param name="context">The frame's drawing state: alpha from groups above, the device scale.</param>
    protected internal abstract void Draw(SKCanvas canvas, in DrawContext context);

    /// <summary>Whether a point in this rectangle's own space counts as a touch of the graphic; by default the whole rectangle.</summary>
    protected internal virtual bool HitTest(System.Numerics.Vector2 localPoint) => Transform.Rect.Contains(localPoint);

    /// <summary>Whether the graphic's last drawing set every pixel of <paramref name="area"/>, in device pixels, to an opaque colour.</summary>
    /// <remarks>A drawer leaves out what lies under such a graphic for as long as it is drawn the same way.</remarks>
    internal virtual bool CoveredOpaquely(SKRectI area) => false;

    /// <summary>Grows with every change of the graphic's own look, so that a drawer can tell a graphic that stayed the same.</summary>
    internal long LookVersion { get; private set; }

    /// <summary>Marks the graphic as changed so that the next frame draws it again.</summary>
    protected void Touch()
    {
        LookVersion++;
        if (!IsDestroyed && IsAttached)
        {
            World.Visuals.Touch();
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Touch();

    /// <inheritdoc />
    protected internal override void OnDisable() => Touch();
}
