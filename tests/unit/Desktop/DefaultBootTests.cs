/*
 * Boots the default desktop session at 320 by 568, runs one frame and reads the drawn pixels back.
 * The active scene's name shows that the start scene was loaded; sampled points then check the
 * backdrop's gradient and vignette through colour and summed brightness.
 */
using SkiaSharp;
using Tessarine.Desktop;
using Tessarine.Engine;

namespace Tessarine.Tests.Desktop;

public sealed class DefaultBootTests
{
    [Fact]
    public void The_default_boot_loads_the_start_scene_and_draws_the_backdrop()
    {
        var context = new HostContext(new DesktopOptions(), Path.GetTempPath(), new MemoryLogSink(), new SdlClipboard(), 320, 568);
        var session = DefaultBoot.Boot(context);
        using var world = session.World;
        using var screen = session.Screen;

        world.Frame();

        Assert.Equal(DefaultBoot.StartScene, world.Scenes.ActiveScene.Name);
        Assert.True(screen.HasNewFrame);
        using var image = screen.Snapshot();
        using var pixels = SKBitmap.FromImage(image);

        // The middle shows the gradient untouched, half-way from indigo #1B1740 to violet #3A2470.
        AssertNear(new SKColor(0x2A, 0x1E, 0x58), pixels.GetPixel(160, 284));

        // Top darker and bluer than the bottom, and the vignette darkens the corners below the edges' middles.
        var top = pixels.GetPixel(160, 4);
        // Row 563 lies 4 pixels above the last row, 567, as row 4 lies below the first; the corner
        // samples likewise sit 2 pixels inside both edges.
        var bottom = pixels.GetPixel(160, 563);
        Assert.True(top.Red < bottom.Red && top.Blue < bottom.Blue, $"top {top} should be deeper than bottom {bottom}");
        Assert.True(Brightness(pixels.GetPixel(2, 2)) < Brightness(top), "the top corner should be darker than the top middle");
        Assert.True(Brightness(pixels.GetPixel(317, 565)) < Brightness(bottom), "the bottom corner should be darker than the bottom middle");
    }

    private static int Brightness(SKColor c) => c.Red + c.Green + c.Blue;

    /// <summary>
    /// Allows 3 levels per channel and ignores alpha. Exact equality would be too strict: the red
    /// half-way value is (27 + 58) / 2 = 42.5, for which the test expects 42.
    /// </summary>
    private static void AssertNear(SKColor expected, SKColor actual)
    {
        Assert.True(
            Math.Abs(expected.Red - actual.Red) <= 3 && Math.Abs(expected.Green - actual.Green) <= 3 && Math.Abs(expected.Blue - actual.Blue) <= 3,
            $"expected about {expected}, got {actual}");
    }
}
