/*
 * Each frame compares the tray's active child count and size with those last arranged, and lays
 * the pieces out again only when either differs. Arrange first measures at ever smaller scales
 * without moving anything, then runs again to place the pieces at the first scale that fits.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Editor;

/// <summary>Lines the group pieces up in rows across the tray, each at its own size, all shrunk together until they fit.</summary>
public sealed class TrayLayout : Component
{
    /// <summary>
    /// Starts at -1, which no count equals, so the first Update arranges.
    /// </summary>
    private int arrangedCount = -1;
    private Vector2 arrangedSize;

    protected override void Update()
    {
        var shown = GameObject.Children.Where(c => c.ActiveSelf).ToList();
        if (shown.Count == arrangedCount && Transform.Size == arrangedSize)
        {
            return;
        }

        arrangedCount = shown.Count;
        arrangedSize = Transform.Size;
        var area = Transform.Size - new Vector2(2 * Spacing.Medium, 2 * Spacing.Medium);
        // Tries 1, 0.85, 0.7225 and so on; if none above 0.05 fits, the pieces stay unmoved.
        for (var scale = 1f; scale > 0.05f; scale *= 0.85f)
        {
            if (Arrange(shown, area, scale, place: false))
            {
                Arrange(shown, area, scale, place: true);
                return;
            }
        }
    }

    // Whether the pieces fit at this scale; when placing, puts them there.
    private static bool Arrange(List<GameObject> pieces, Vector2 area, float scale, bool place)
    {
        float x = 0, y = 0, rowHeight = 0;
        foreach (var piece in pieces)
        {
            var size = piece.Transform.SizeDelta * scale;
            if (x > 0 && x + size.X > area.X)
            {
                x = 0;
                y += rowHeight + Spacing.Small;
                rowHeight = 0;
            }

            if (place)
            {
                piece.Transform.LocalScale = new Vector2(scale, scale);
                // Turns the top-left cursor into a centre-based position with y upwards: in a 400
                // by 200 area, a first 100 by 50 piece lands at (-150, 75).
                piece.Transform.AnchoredPosition = new Vector2((-area.X / 2) + x + (size.X / 2), (area.Y / 2) - y - (size.Y / 2));
            }

            x += size.X + Spacing.Small;
            rowHeight = MathF.Max(rowHeight, size.Y);
        }

        return y + rowHeight <= area.Y;
    }
}
