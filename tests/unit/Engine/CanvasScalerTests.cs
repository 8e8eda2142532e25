/*
 * Checks the canvas size that CanvasScaler works out from the screen's pixels, and that the world
 * takes it over.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Tests.Engine;

public sealed class CanvasScalerTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// At match 0 the width decides: 1280 / 640 is a scale of 2, so 1136 pixels become 568 units.
    /// At 0.5 the scales 2 and 1 blend to their geometric mean, 1.414, and 1280 / 1.414 is 905.1.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 1280, 1136, 640, 1136)]
    [InlineData(false, 0f, 1280, 1136, 640, 568)]
    [InlineData(false, 1f, 1280, 1136, 1280, 1136)]
    [InlineData(false, 1f, 640, 568, 1280, 1136)]
    [InlineData(false, 0.5f, 1280, 1136, 905.1f, 803.2f)]
    public void TheCanvasFollowsTheReferenceAndTheMatch(bool letterbox, float match, int pw, int ph, float w, float h)
    {
        var scaler = new GameObject("Canvas").AddComponent<CanvasScaler>();
        scaler.Letterbox = letterbox;
        scaler.MatchWidthOrHeight = match;
        var size = scaler.CanvasSizeFor(pw, ph);
        Assert.Equal(w, size.X, 0.5f);
        Assert.Equal(h, size.Y, 0.5f);
    }

    [Fact]
    public void TheScalerSetsTheWorldsCanvasSize()
    {
        var scaler = new GameObject("Canvas").AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1136, 640);
        // No frame has run, so setting the property must be enough.
        Assert.Equal(new Vector2(1136, 640), world.CanvasSize);
    }
}
