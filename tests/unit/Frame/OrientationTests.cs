/*
 * Checks how window size, focus and minimising become an orientation and a canvas size. Two
 * theories call the pure calculations, AspectFlags.Of and OrientationDetector.CanvasFor. The other
 * tests run a GameWorld, either fully started with its own detector or only installed, with a
 * detector the test builds itself. In the second case the detector sits on an inactive object
 * until its mode is set, since enabling it applies that mode.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Tests.Frame;

public sealed class OrientationTests
{
    /// <summary>
    /// The rows close in on the limits. 1944 / 1080 = 1.8 sets no flag, 2160 / 1080 = 2.0 sets the
    /// first two, 2268 / 1080 = 2.1 still leaves the third off, and 2280 / 1080 = 2.11 sets it.
    /// Swapping the sides changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false, false, false)]
    [InlineData(1080, 1944, false, false, false)]
    [InlineData(1080, 2160, true, true, false)]
    [InlineData(1080, 2268, true, true, false)]
    [InlineData(1080, 2280, true, true, true)]
    [InlineData(2280, 1080, true, true, true)]
    public void TheLongScreenFlags(int width, int height, bool extraTall, bool isLong, bool extraLong)
    {
        Assert.Equal(new AspectFlags(extraTall, isLong, extraLong), AspectFlags.Of(width, height));
    }

    [Fact]
    public void PauseAndFocusNoticesReachTheHubsListeners_InTheOrderTheWindowGivesThem()
    {
        // The game is started before the handlers are added, so notices from the start itself are
        // not in the list.
        using var game = new GameWorld().Started();
        var heard = new List<string>();
        OrientationDetector.OnApplicationPauseEvent += p => heard.Add($"pause {p}");
        OrientationDetector.OnApplicationFocusEvent += f => heard.Add($"focus {f}");

        game.World.SetMinimised(true);
        game.World.SetMinimised(false);
        game.World.SetFocus(false);

        // Minimising takes the focus away before it pauses, and restoring ends the pause before it
        // gives the focus back. The last entry comes from the separate SetFocus call.
        Assert.Equal(["focus False", "pause True", "pause False", "focus True", "focus False"], heard);
    }

    [Fact]
    public void TheGameStartedInAWideWindowIsInLandscape_WithTheCanvasHeightItsScreensAreMadeFor()
    {
        using var game = new GameWorld();
        // The resize comes before the start, so the first orientation is already chosen from the
        // wide shape.
        game.Window.Resize(1920, 1080);
        game.Started();

        Assert.Equal(ScreenOrientation.LandscapeLeft, OrientationDetector.Instance.currentOrientation);
        // The height stays 1136 and the width follows the window's shape: 1136 × 1920 / 1080 =
        // 2019.6.
        Assert.Equal(new Vector2(1136f * 1920 / 1080, 1136), game.World.CanvasSize);
    }

    [Fact]
    public void InPortraitModeAWideWindowIsLetterboxed()
    {
        using var game = new GameWorld().Installed();
        game.Window.Resize(1920, 1080);
        var holder = new GameObject("Hub");
        holder.SetActive(false);
        var hub = holder.AddComponent<OrientationDetector>();
        hub.gameOrientation = GameOrientation.Portrait;
        holder.SetActive(true);
        game.Step(0.1);

        Assert.Equal(ScreenOrientation.Portrait, hub.currentOrientation);
        // The canvas keeps its portrait size although the window is 1920 by 1080.
        Assert.Equal(new Vector2(640, 1136), game.World.CanvasSize);
    }

    /// <summary>
    /// Portrait gives 640 by 1136 whatever the window. Landscape keeps the height and scales the
    /// width, as in 1136 × 1400 / 1000 = 1590.4. A width of 0 has no usable shape and gives the
    /// portrait size. Widths are compared to one decimal, heights exactly.
    /// </summary>
    [Theory]
    [InlineData(ScreenOrientation.Portrait, 1136, 640, 640, 1136)]
    [InlineData(ScreenOrientation.Portrait, 360, 1136, 640, 1136)]
    [InlineData(ScreenOrientation.LandscapeLeft, 1136, 640, 2016.4f, 1136)]
    [InlineData(ScreenOrientation.LandscapeRight, 1400, 1000, 1590.4f, 1136)]
    [InlineData(ScreenOrientation.LandscapeLeft, 1000, 999, 1137.14f, 1136)]
    [InlineData(ScreenOrientation.LandscapeLeft, 0, 640, 640, 1136)]
    public void TheCanvasOfEachOrientation(ScreenOrientation orientation, int width, int height, float canvasWidth, float canvasHeight)
    {
        var canvas = OrientationDetector.CanvasFor(orientation, width, height);
        Assert.Equal(canvasWidth, canvas.X, 1);
        Assert.Equal(canvasHeight, canvas.Y);
    }

    [Fact]
    public void InAutoRotationTheOrientationFollowsTheWindowsShape_WhenTheFocusReturns()
    {
        using var game = new GameWorld().Installed();
        game.Window.Resize(1136, 640);
        var holder = new GameObject("Hub");
        holder.SetActive(false);
        var hub = holder.AddComponent<OrientationDetector>();
        hub.gameOrientation = GameOrientation.AutoRotation;
        holder.SetActive(true);

        // No frame has been stepped yet, so the orientation must be set while the hub is being
        // enabled.
        Assert.Equal(ScreenOrientation.LandscapeLeft, hub.currentOrientation);
        Assert.Equal(OrientationDetector.CanvasFor(ScreenOrientation.LandscapeLeft, 1136, 640), game.World.CanvasSize);

        game.Window.Resize(640, 1136);
        // Focus has to be lost before it can return. No frame is stepped after the resize, so the
        // focus change alone must bring the new orientation.
        game.World.SetFocus(false);
        game.World.SetFocus(true);

        Assert.Equal(ScreenOrientation.Portrait, hub.currentOrientation);
        Assert.Equal(new Vector2(640, 1136), game.World.CanvasSize);
    }
}
