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

    /// <summary>
    /// Sets up a copy of what the graphic draws turned under <paramref name="matrix"/>, for a worker to draw ahead of the frame
    /// and the graphic's own drawing to lay on; null for a graphic that draws no such thing.
    /// </summary>
    /// <param name="matrix">The matrix the graphic will be drawn under, from its rectangle's space to device pixels.</param>
    /// <param name="clip">The device pixels it may draw on: the window's, within its mask's.</param>
    /// <param name="context">The drawing state it will be drawn with.</param>
    internal virtual TurnedCopy? PrepareTurned(in SKMatrix matrix, SKRectI clip, in DrawContext context) => null;

    /// <summary>Asks for the shared art that <see cref="PrepareTurned"/> would ask for, setting nothing up (see <see cref="KeepArtInUse"/>).</summary>
    internal virtual void KeepTurnedArtInUse(in SKMatrix matrix, in DrawContext context)
    {
    }

    /// <summary>
    /// The device pixels that drawing under <paramref name="matrix"/> may touch, before any mask; null when the graphic cannot
    /// tell, which counts as the whole window.
    /// </summary>
    /// <remarks>A drawer that draws only where something changed relies on it: nothing the graphic draws may fall outside.</remarks>
    internal virtual SKRect? DrawnBounds(in SKMatrix matrix, in DrawContext context) => null;

    /// <summary>
    /// Whether the graphic, drawn under <paramref name="matrix"/> with the canvas clipped further than
    /// <see cref="DrawContext.Visible"/>, draws inside that clip exactly the pixels it would draw without it.
    /// </summary>
    /// <remarks>A drawer draws one that does not wholly or not at all.</remarks>
    internal virtual bool DrawsAlikeWhenClipped(in SKMatrix matrix) => false;

    /// <summary>
    /// Asks for the shared art the graphic would draw from, without drawing it, for a frame that leaves the graphic's pixels
    /// as they were: art shared between graphics is kept by how recently it was asked for, and which piece of it a graphic
    /// gets must not depend on whether the drawer drew it.
    /// </summary>
    /// <param name="canvas">The target, set up as for <see cref="Draw"/>.</param>
    /// <param name="context">The drawing state it would be drawn with.</param>
    internal virtual void KeepArtInUse(SKCanvas canvas, in DrawContext context)
    {
    }

    /// <summary>Whether drawing the graphic again, unchanged, would draw other pixels than its last drawing did, as a first filtered drawing that a kept copy replaces.</summary>
    internal virtual bool SettlesNextDraw => false;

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
