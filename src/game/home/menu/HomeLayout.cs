using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Home;

/// <summary>
/// Arranges the home screen for the screen's shape: in portrait the title stands above the play button; in landscape the two
/// stand side by side. The top bar and the bottom row follow the screen's edges by their anchors in both.
/// </summary>
public sealed class HomeLayout : Component
{
    private Vector2 appliedFor;

    /// <summary>The title with its dice; a child of a group that pops in, so that its own scale is free for the layout.</summary>
    public GameObject? Title { get; set; }

    /// <summary>The play button and the remove-ads offer; it keeps scale 1, which its pop-in ends on.</summary>
    public GameObject? Modes { get; set; }

    /// <summary>The row of round buttons.</summary>
    public GameObject? Bottom { get; set; }

    /// <summary>The achievement help arrow.</summary>
    public GameObject? AchievementHelp { get; set; }

    /// <summary>Whether the canvas is wider than tall.</summary>
    public static bool IsLandscape(Vector2 canvas) => canvas.X > canvas.Y;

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
        var landscape = IsLandscape(appliedFor);
        Place(Title, landscape ? new Vector2(-270, 40) : new Vector2(0, 230), landscape ? 0.85f : 1f);
        Modes?.Transform.AnchoredPosition = landscape ? new Vector2(290, 10) : new Vector2(0, -140);
        if (AchievementHelp.Alive())
        {
            // The arrow points down at the middle of the bottom row, where the achievements button is.
            var bottomEdge = -appliedFor.Y / 2;
            AchievementHelp.Transform.Find("Arrow")!.AnchoredPosition = new Vector2(0, bottomEdge + 196);
            AchievementHelp.Transform.Find("Text")!.AnchoredPosition = new Vector2(0, bottomEdge + 252);
        }
    }

    private static void Place(GameObject? group, Vector2 position, float scale)
    {
        if (!group.Alive())
        {
            return;
        }

        group.Transform.AnchoredPosition = position;
        group.Transform.LocalScale = new Vector2(scale, scale);
    }
}
