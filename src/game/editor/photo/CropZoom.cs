using System.Numerics;

namespace Tessarine.Editor;

/// <summary>The rules of the photo crop: how far a photo may be zoomed out, and which part of it the crop frame takes.</summary>
public static class CropZoom
{
    /// <summary>The crop frame's width in canvas units.</summary>
    public const float FrameWidth = 544;

    /// <summary>The crop frame's height in canvas units.</summary>
    public const float FrameHeight = 660;

    /// <summary>How far a photo may be zoomed in.</summary>
    public const float MaxZoom = 2.5f;

    /// <summary>
    /// The smallest zoom of a <paramref name="width"/> x <paramref name="height"/> photo shown at one pixel a unit: large
    /// enough that the photo covers the frame across and down, and never below 1.
    /// </summary>
    /// <param name="quarterTurns">How many quarter turns the photo is turned by; an odd number swaps its sides.</param>
    public static float Floor(int width, int height, int quarterTurns = 0)
    {
        if (width <= 0 || height <= 0)
        {
            return 1;
        }

        var (w, h) = (quarterTurns & 1) == 0 ? (width, height) : (height, width);
        return MathF.Max(1, MathF.Max(FrameHeight / h, FrameWidth / w));
    }

    /// <summary>
    /// The placement that maps the photo's pixels (origin top left, y down) to the pixels of the crop (the frame at one pixel a
    /// unit, y down), for the photo zoomed by <paramref name="zoom"/>, moved by <paramref name="pan"/> (units, y up) inside the
    /// view, mirrored when <paramref name="flipped"/>, and the view turned by <paramref name="degrees"/> anticlockwise.
    /// </summary>
    public static Matrix3x2 Placement(int width, int height, float zoom, Vector2 pan, bool flipped, float degrees)
    {
        // Photo pixels to the photo's own units: centred, y up.
        var toUnits = Matrix3x2.CreateTranslation(-width / 2f, -height / 2f) * Matrix3x2.CreateScale(1, -1);
        var zoomed = Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(pan);
        var turned = Matrix3x2.CreateScale(flipped ? -1 : 1, 1) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180);
        var toFrame = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(FrameWidth / 2, FrameHeight / 2);
        return toUnits * zoomed * turned * toFrame;
    }
}
