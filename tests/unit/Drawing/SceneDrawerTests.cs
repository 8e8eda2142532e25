/*
 * Renders small scenes and samples single pixels to check order, clipping, fading, orientation,
 * backdrops and error handling in the scene drawer. Each test builds its objects, runs a frame and
 * then reads colours back. At takes canvas coordinates with the origin in the centre and y
 * upwards, while PixelAt takes window pixels counted from the top-left corner.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Color = Tessarine.Engine.Drawing.Color;

namespace Tessarine.Tests.Drawing;

public sealed class SceneDrawerTests
{
    [Fact]
    public void Later_siblings_draw_over_earlier_ones_and_an_override_layer_draws_over_both()
    {
        using var w = new PaintedWorld();
        w.Box(w.Root, "Back", Vector2.Zero, new Vector2(300, 300), Color.FromHex("#FF0000"));
        var layer = new GameObject("Layer", w.Root);
        var canvas = layer.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = 5;
        w.Box(layer, "Raised", new Vector2(-50, 0), new Vector2(100, 100), Color.FromHex("#0000FF"));
        w.Box(w.Root, "Front", Vector2.Zero, new Vector2(200, 200), Color.FromHex("#00FF00"));
        w.Frame();

        // Along y = 0, Back reaches from -150 to 150, Front from -100 to 100 and Raised from -100
        // to 0. So 125 meets Back alone, 50 meets Front over Back, and -50 lies under all three.
        Pixels.Near("#FF0000", w.At(125, 0));
        Pixels.Near("#00FF00", w.At(50, 0));
        Pixels.Near("#0000FF", w.At(-50, 0));

        // Without the override the layer falls back to its place among its siblings, which is
        // before Front, so Front covers Raised.
        canvas.OverrideSorting = false;
        w.Frame();
        Pixels.Near("#00FF00", w.At(-50, 0));
    }

    [Fact]
    public void A_mask_clips_its_children_to_its_rectangle()
    {
        using var w = new PaintedWorld();
        var window = new GameObject("Window", w.Root);
        window.Transform.SizeDelta = new Vector2(100, 100);
        window.AddComponent<Mask>();
        // The content spans x from -100 to 300 but the mask only -50 to 50, so 55 and 200 are
        // black through clipping, not for want of content.
        var content = w.Box(window, "Content", new Vector2(100, 0), new Vector2(400, 60), Color.FromHex("#FF0000"));
        w.Frame();

        Pixels.Near("#FF0000", w.At(45, 0));
        Pixels.Near("#000000", w.At(55, 0));
        Pixels.Near("#000000", w.At(200, 0));

        // Now the content spans -300 to 100, which tests the mask's left edge and shows that
        // clipping holds after a move.
        content.Transform.AnchoredPosition = new Vector2(-100, 0);
        w.Frame();
        Pixels.Near("#FF0000", w.At(-45, 0));
        Pixels.Near("#000000", w.At(-55, 0));
    }

    /// <summary>
    /// Black over white leaves 1 - group x image of the white: 0.5 x 0.5 = 0.25 keeps 0.75 x 255,
    /// about 191, which is BF.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, "#808080")]
    [InlineData(0.5f, 0.5f, "#BFBFBF")]
    [InlineData(0.5f, 1f, "#808080")]
    [InlineData(0f, 1f, "#FFFFFF")]
    public void A_group_fade_multiplies_the_alpha_of_each_image_below_it(float groupAlpha, float imageAlpha, string expected)
    {
        using var w = new PaintedWorld();
        w.Box(w.Root, "Paper", Vector2.Zero, new Vector2(400, 400), Color.White);
        var popup = new GameObject("Popup", w.Root);
        popup.AddComponent<CanvasGroup>().Alpha = groupAlpha;
        w.Box(popup, "Dim", Vector2.Zero, new Vector2(200, 200), Color.Black.WithAlpha(imageAlpha));
        w.Frame();

        Pixels.Near(expected, w.At(0, 0));
    }

    [Fact]
    public void Positive_y_is_up_the_screen()
    {
        using var w = new PaintedWorld();
        w.Box(w.Root, "High", new Vector2(0, 300), new Vector2(100, 100), Color.FromHex("#00FF00"));
        w.Frame();

        // Window rows count downwards from the top, so canvas y 300 is row 268, and its mirror
        // image, row 868, must stay empty.
        Pixels.Near("#00FF00", w.PixelAt(320, 568 - 300));
        Pixels.Near("#000000", w.PixelAt(320, 568 + 300));
    }

    [Fact]
    public void A_window_wider_than_the_canvas_shows_the_backdrop_beside_it()
    {
        // The 640 wide canvas sits in the middle of the 1280 pixels, from 320 to 960. The samples
        // at 330 and 950 fall just inside it, those at 100 and 1180 well outside.
        using var w = new PaintedWorld(1280, 1136);
        w.Drawer.Backdrop = Backdrop.Gradient(Color.FromHex("#FF0000"), Color.FromHex("#FF0000"));
        w.Box(w.Root, "Full", Vector2.Zero, Vector2.Zero, Color.FromHex("#0000FF")).Transform.Stretch();
        w.Frame();

        Pixels.Near("#FF0000", w.PixelAt(100, 568));
        Pixels.Near("#FF0000", w.PixelAt(1180, 568));
        Pixels.Near("#0000FF", w.PixelAt(330, 568));
        Pixels.Near("#0000FF", w.PixelAt(950, 568));
    }

    /// <summary>
    /// The art is twice as wide as tall, so both window shapes have other proportions than it.
    /// Sampling near all four corners catches uncovered strips as well as a flipped picture.
    /// </summary>
    [Theory]
    [InlineData(1280, 1136)]
    [InlineData(640, 2000)]
    public void A_picture_backdrop_covers_the_whole_window_upright(int width, int height)
    {
        using var w = new PaintedWorld(width, height);
        w.Drawer.Backdrop = Backdrop.Cover(Sprite.FromSvg("halves", Pixels.TopRedBottomBlue));
        w.Frame();

        Pixels.Near("#FF0000", w.PixelAt(2, 2));
        Pixels.Near("#FF0000", w.PixelAt(width - 3, 2));
        Pixels.Near("#0000FF", w.PixelAt(2, height - 3));
        Pixels.Near("#0000FF", w.PixelAt(width - 3, height - 3));
    }

    [Fact]
    public void Changing_the_backdrop_draws_a_new_frame_though_no_object_changed()
    {
        using var w = new PaintedWorld();
        w.Frame();
        // The count is taken after a first frame, so the one extra frame can only come from the
        // new backdrop.
        var drawn = w.Screen.FramesDrawn;

        w.Drawer.Backdrop = Backdrop.Gradient(Color.FromHex("#102030"), Color.FromHex("#102030"));
        w.Frame();

        Assert.Equal(drawn + 1, w.Screen.FramesDrawn);
        Pixels.Near("#102030", w.PixelAt(5, 5));
    }

    [Fact]
    public void A_graphic_that_throws_is_reported_and_the_rest_of_the_frame_still_draws()
    {
        using var world = new World();
        using var screen = new Screen(new SceneDrawer(), 640, 1136);
        world.DrawingSystem = screen;
        var root = new GameObject("Canvas");
        root.AddComponent<Canvas>();
        new GameObject("Broken", root).AddComponent<Faulty>();
        // This object follows the broken one among the siblings, so its pixels appear only if
        // drawing goes on past the exception.
        var after = new GameObject("After", root);
        after.Transform.SizeDelta = new Vector2(50, 50);
        after.AddComponent<Image>().Color = Color.FromHex("#00FF00");

        world.Frame();

        Assert.Equal(1, world.Errors.Count);
        Pixels.Near("#00FF00", screen.TakeFrame().GetPixelColor(320, 568));
    }

    private sealed class Faulty : Graphic
    {
        protected internal override void Draw(SkiaSharp.SKCanvas canvas, in DrawContext context) =>
            throw new InvalidOperationException("broken on purpose");
    }
}
