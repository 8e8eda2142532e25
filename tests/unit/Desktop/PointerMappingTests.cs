using System.Numerics;
using Tessarine.Desktop;
using Tessarine.Engine.Drawing;

namespace Tessarine.Tests.Desktop;

public sealed class PointerMappingTests
{
    private static readonly Vector2 Portrait = new(640, 1136);

    [Theory]
    // A window exactly the canvas's size.
    [InlineData(640, 1136, 1f, 320f, 568f, 0f, 0f)]
    [InlineData(640, 1136, 1f, 0f, 0f, -320f, 568f)]
    // A high-density window: 640 x 1136 points are 1280 x 2272 pixels, and points still land on the same canvas units.
    [InlineData(1280, 2272, 2f, 320f, 568f, 0f, 0f)]
    [InlineData(1280, 2272, 2f, 640f, 1136f, 320f, -568f)]
    // A landscape window: the canvas sits in the middle at 700/1136 scale, with backdrop on both sides.
    [InlineData(1200, 700, 1f, 600f, 350f, 0f, 0f)]
    [InlineData(1200, 700, 1f, 600f, 0f, 0f, 568f)]
    public void Window_points_become_canvas_units(int pixelWidth, int pixelHeight, float density, float x, float y, float canvasX, float canvasY)
    {
        var viewport = new Viewport(pixelWidth, pixelHeight, Portrait);

        var canvas = PointerMapping.ToCanvas(x, y, density, viewport);

        Assert.Equal(canvasX, canvas.X, 3);
        Assert.Equal(canvasY, canvas.Y, 3);
    }

    [Fact]
    public void A_point_on_the_backdrop_beside_the_canvas_lies_outside_it()
    {
        var viewport = new Viewport(1200, 700, Portrait);

        var canvas = PointerMapping.ToCanvas(50, 350, 1f, viewport);

        Assert.True(canvas.X < -320, $"{canvas.X} should be left of the canvas");
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    [InlineData(2, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 4)]
    public void The_left_button_is_the_primary_one(int sdlButton, int index) =>
        Assert.Equal(index, PointerMapping.ButtonIndex(sdlButton));
}
