using System.Numerics;
using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Editor;

/// <summary>Shrinks a popup's content when the screen is too small for it, as in landscape; it never grows it.</summary>
public sealed class FitToScreen : Component
{
    private Vector2 appliedFor;

    /// <summary>The size the content needs at scale 1.</summary>
    public Vector2 Needed { get; set; }

    protected override void OnEnable() => Apply();

    protected override void Update()
    {
        if (World.CanvasSize != appliedFor)
        {
            Apply();
        }
    }

    private void Apply()
    {
        appliedFor = World.CanvasSize;
        if (!(Needed.X > 0 && Needed.Y > 0))
        {
            return;
        }

        var room = appliedFor - new Vector2(2 * Spacing.Medium, 2 * Spacing.Medium);
        var scale = MathF.Min(1, MathF.Min(room.X / Needed.X, room.Y / Needed.Y));
        Transform.LocalScale = new Vector2(scale, scale);
    }
}
