using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Home;

/// <summary>
/// Arranges the home screen for the screen's shape: the play button sits under the logo in portrait and higher up, beside
/// the logo's height, in landscape. The logo, the top bar and the bottom row follow the screen by their anchors in both.
/// </summary>
public sealed class HomeLayout : Component
{
    private Vector2 appliedFor;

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
        Modes?.Transform.AnchoredPosition = landscape ? new Vector2(0, -110) : new Vector2(0, -140);
        if (AchievementHelp.Alive())
        {
            // The arrow points down at the middle of the bottom row, where the achievements button is.
            var bottomEdge = -appliedFor.Y / 2;
            AchievementHelp.Transform.Find("Arrow")!.AnchoredPosition = new Vector2(0, bottomEdge + 196);
            AchievementHelp.Transform.Find("Text")!.AnchoredPosition = new Vector2(0, bottomEdge + 252);
        }
    }
}
