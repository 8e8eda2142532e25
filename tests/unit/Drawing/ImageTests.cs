/*
 * Draws images into an off-screen PaintedWorld and compares single pixels or whole frames with
 * what each image type, fill, tint, rotation and scale should give. Most tests add a box to the
 * root, call Frame, and sample with At, which takes canvas units from the centre with y upwards.
 * Pixels supplies small two-coloured sprites, so a sampled colour tells which part of the art
 * landed there. Several tests draw the same scene three times, because an image may be drawn
 * directly at first and from a kept copy later; Invalidate comes before each such Frame so that an
 * unchanged scene is drawn again.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Color = Tessarine.Engine.Drawing.Color;

namespace Tessarine.Tests.Drawing;

public sealed class ImageTests
{
    /// <summary>
    /// The flag is the expected IsVector: SVG art stays vector, an encoded PNG does not.
    /// </summary>
    public static TheoryData<string, bool> Upright => new()
    {
        { "svg", true },
        { "png", false },
    };

    [Theory]
    [MemberData(nameof(Upright))]
    public void A_sprite_at_its_native_size_is_drawn_upright_and_tinted(string kind, bool vector)
    {
        using var w = new PaintedWorld();
        var sprite = kind == "svg"
            ? Sprite.FromSvg("halves", Pixels.TopRedBottomBlue)
            : Sprite.FromEncoded("halves", Pixels.TopRedBottomBluePng(80, 40));
        Assert.Equal(vector, sprite.IsVector);
        // The box starts at 10 x 10, a size that is not the sprite's, so SetNativeSize has to
        // change it to pass.
        var image = w.Box(w.Root, "Picture", Vector2.Zero, new Vector2(10, 10), Color.White, sprite);
        image.SetNativeSize();
        w.Frame();

        Assert.Equal(new Vector2(80, 40), image.Transform.Size);
        Pixels.Near("#FF0000", w.At(0, 10));
        Pixels.Near("#0000FF", w.At(0, -10));
        // The picture is 80 wide and ends at x = 40, so 45 shows the black background.
        Pixels.Near("#000000", w.At(45, 0));

        // The tint multiplies the sprite's channels, and its alpha of 0x80 is about one half. Red
        // times magenta stays red, and half of it over black gives #800000; blue gives #000080 in
        // the same way.
        image.Color = Color.FromHex("#FF00FF80");
        w.Frame();
        Pixels.Near("#800000", w.At(0, 10));
        Pixels.Near("#000080", w.At(0, -10));

        // Green has no red or blue part, so multiplying leaves both halves black.
        image.Color = Color.FromHex("#00FF00");
        w.Frame();
        Pixels.Near("#000000", w.At(0, 10));
    }

    /// <summary>
    /// The second size has two device pixels to a canvas unit. The sample points are in canvas
    /// units, so the same ones serve for both.
    /// </summary>
    [Theory]
    [InlineData(640, 1136)]
    [InlineData(1280, 2272)]
    public void A_sliced_image_keeps_its_border_at_its_own_size(int pixelWidth, int pixelHeight)
    {
        using var w = new PaintedWorld(pixelWidth, pixelHeight);
        var framed = Sprite.FromSvg("framed", Pixels.FramedSvg(64, 16), SpriteBorder.All(16));
        var panel = w.Box(w.Root, "Panel", Vector2.Zero, new Vector2(400, 200), Color.White, framed);
        panel.Type = ImageType.Sliced;

        // The first frames slice as they draw; once the size has held, the slices are made once and copied.
        for (var i = 0; i < 3; i++)
        {
            w.Screen.Invalidate();
            w.Frame();

            // The panel spans -200..200 by -100..100; each edge is 16 units of blue.
            Pixels.Near("#0000FF", w.At(-192, 0));
            // This point is 20 units in from the left edge, just past the border. Had the whole
            // 64-unit sprite been stretched to 400, the border would be 100 units wide and the
            // point blue.
            Pixels.Near("#FF0000", w.At(-180, 0));
            Pixels.Near("#0000FF", w.At(0, 92));
            Pixels.Near("#FF0000", w.At(0, 80));
            Pixels.Near("#0000FF", w.At(192, -92));
            Pixels.Near("#FF0000", w.At(150, -50));
        }

        // The panel now spans -50..50 by -150..150. The points lie 8 and 20 units in from its new
        // left edge, and x = -150, inside the old panel, must be black again. A copy sliced for
        // the old size would fail here.
        panel.Transform.SizeDelta = new Vector2(100, 300);
        w.Frame();
        Pixels.Near("#0000FF", w.At(-42, 0));
        Pixels.Near("#FF0000", w.At(-30, 0));
        Pixels.Near("#000000", w.At(-150, 0));

        // Simple stretches the border with the rest: 16 x 100 / 64 = 25 units, so x = -30, 20
        // units in and red a moment ago, is now blue.
        panel.Type = ImageType.Simple;
        w.Frame();
        Pixels.Near("#0000FF", w.At(-30, 0));
    }

    [Fact]
    public void A_tiled_image_repeats_its_sprite_at_its_own_size_from_the_top_left()
    {
        using var w = new PaintedWorld();
        var tile = Sprite.FromSvg("tile", Pixels.FramedSvg(20, 5));
        w.Box(w.Root, "Floor", Vector2.Zero, new Vector2(100, 40), Color.White, tile).Type = ImageType.Tiled;
        w.Frame();

        // Tiles start at the rectangle's top-left corner (-50, 20), every 20 units.
        Pixels.Near("#0000FF", w.At(-48, 18));
        // The first tile spans -50..-30 by 0..20, so this is its red middle. The next point lies 2
        // units into the second tile, on its 5-unit border, which shows that the sprite repeats
        // instead of stretching.
        Pixels.Near("#FF0000", w.At(-40, 10));
        Pixels.Near("#0000FF", w.At(-28, 10));
        Pixels.Near("#FF0000", w.At(-20, 10));
        Pixels.Near("#FF0000", w.At(40, -10));
        // The floor ends at x = 50, and no tile may reach past it.
        Pixels.Near("#000000", w.At(52, 0));
    }

    /// <summary>
    /// Each row gives a point that must be filled and one that must not, on a square spanning
    /// -100..100. A quarter from the left ends at x = -50, so -80 is filled and -20 is empty. A
    /// radial fill starts at its origin side and turns about the centre: a clockwise quarter from
    /// the top covers the upper right, and three quarters leave only the upper left empty.
    /// </summary>
    [Theory]
    [InlineData(ImageFillMethod.Horizontal, ImageFillOrigin.Left, true, 0.5f, -50, 0, 50, 0)]
    [InlineData(ImageFillMethod.Horizontal, ImageFillOrigin.Right, true, 0.5f, 50, 0, -50, 0)]
    [InlineData(ImageFillMethod.Horizontal, ImageFillOrigin.Left, true, 0.25f, -80, 0, -20, 0)]
    [InlineData(ImageFillMethod.Vertical, ImageFillOrigin.Bottom, true, 0.5f, 0, -50, 0, 50)]
    [InlineData(ImageFillMethod.Vertical, ImageFillOrigin.Top, true, 0.5f, 0, 50, 0, -50)]
    [InlineData(ImageFillMethod.Radial360, ImageFillOrigin.Top, true, 0.25f, 50, 50, -50, 50)]
    [InlineData(ImageFillMethod.Radial360, ImageFillOrigin.Top, false, 0.25f, -50, 50, 50, 50)]
    [InlineData(ImageFillMethod.Radial360, ImageFillOrigin.Top, true, 0.75f, -50, -50, -50, 50)]
    [InlineData(ImageFillMethod.Radial360, ImageFillOrigin.Bottom, true, 0.25f, -50, -50, 50, -50)]
    [InlineData(ImageFillMethod.Radial360, ImageFillOrigin.Right, true, 0.25f, 50, -50, 50, 50)]
    public void A_filled_image_shows_only_its_filled_part(
        ImageFillMethod method, ImageFillOrigin origin, bool clockwise, float amount, float inX, float inY, float outX, float outY)
    {
        using var w = new PaintedWorld();
        var bar = w.Box(w.Root, "Bar", Vector2.Zero, new Vector2(200, 200), Color.FromHex("#FFC233"));
        bar.Type = ImageType.Filled;
        bar.FillMethod = method;
        bar.FillOrigin = origin;
        bar.FillClockwise = clockwise;
        bar.FillAmount = amount;
        w.Frame();

        Pixels.Near("#FFC233", w.At(inX, inY));
        Pixels.Near("#000000", w.At(outX, outY));
    }

    /// <summary>
    /// The last argument counts how many of two points near the left and right ends are coloured.
    /// An empty bar gives 0 and a full one 2, whichever end the default fill starts from.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    [InlineData(1f, 2)]
    [InlineData(7f, 2)]
    public void A_fill_amount_outside_0_to_1_is_clamped(float amount, int coloured)
    {
        using var w = new PaintedWorld();
        var bar = w.Box(w.Root, "Bar", Vector2.Zero, new Vector2(200, 100), Color.FromHex("#3CCB6E"));
        bar.Type = ImageType.Filled;
        bar.FillAmount = amount;
        w.Frame();

        Assert.Equal(Math.Clamp(amount, 0, 1), bar.FillAmount);
        // The bar's green channel is 0xCB, or 203, and the background's is 0, so 100 tells them
        // apart.
        var count = new[] { w.At(-95, 0), w.At(95, 0) }.Count(c => c.Green > 100);
        Assert.Equal(coloured, count);
    }

    [Fact]
    public void Preserving_the_aspect_fits_the_sprite_inside_the_rectangle()
    {
        using var w = new PaintedWorld();
        var sprite = Sprite.FromSvg("halves", Pixels.TopRedBottomBlue);
        var image = w.Box(w.Root, "Picture", Vector2.Zero, new Vector2(200, 200), Color.White, sprite);
        w.Frame();
        // Without the aspect kept, the sprite fills the whole square and its red half reaches up
        // to y = 100.
        Pixels.Near("#FF0000", w.At(0, 80));

        image.PreserveAspect = true;
        w.Frame();

        // 80 x 40 fitted into 200 x 200 is 200 x 100, centred.
        Pixels.Near("#000000", w.At(0, 80));
        // The fitted picture spans -50..50 in height, so 40 and -40 lie inside it near its edges.
        Pixels.Near("#FF0000", w.At(0, 40));
        Pixels.Near("#0000FF", w.At(0, -40));
        Pixels.Near("#000000", w.At(0, -80));
    }

    [Theory]
    [InlineData("svg")]
    [InlineData("png")]
    public void Art_is_made_once_for_each_scale_it_is_shown_at(string kind)
    {
        using var w = new PaintedWorld();
        var die = kind == "svg"
            ? Sprite.FromSvg("die", Pixels.FramedSvg(64, 8))
            : Sprite.FromEncoded("die", Pixels.TopRedBottomBluePng(64, 64));
        w.Box(w.Root, "A", new Vector2(-100, 0), new Vector2(64, 64), Color.White, die);
        // Both boxes show the same sprite at the same scale, so they must share one raster.
        w.Box(w.Root, "B", new Vector2(100, 0), new Vector2(64, 64), Color.White, die);
        for (var i = 0; i < 3; i++)
        {
            w.Screen.Invalidate();
            w.Frame();
        }

        // A raster shown at its own size needs no copy.
        var atNativeSize = kind == "svg" ? 1 : 0;
        Assert.Equal(atNativeSize, die.Rasterisations);

        // Twice the window size doubles the device pixels to a unit. That new scale costs one more
        // raster for either kind, since the PNG is no longer shown at its own size.
        w.Screen.Resize(1280, 2272);
        w.Frame();
        w.Screen.Invalidate();
        w.Frame();
        Assert.Equal(atNativeSize + 1, die.Rasterisations);

        // Back at the first scale nothing new is made: the SVG's first raster is still kept, and
        // the PNG again needs no copy.
        w.Screen.Resize(640, 1136);
        w.Frame();
        Assert.Equal(atNativeSize + 1, die.Rasterisations);
    }

    /// <summary>
    /// Positive rotation turns anticlockwise: at 90 degrees the red top half of the strip faces
    /// left. The strip is 80 x 20, so points at y = 30 lie inside it only once it stands on end. A
    /// vertical scale of -1 swaps the colours just as a half turn does.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 5f, 0f, -5f)]
    [InlineData(180f, 1f, 0f, -5f, 0f, 5f)]
    [InlineData(0f, -1f, 0f, -5f, 0f, 5f)]
    [InlineData(90f, 1f, -5f, 30f, 5f, 30f)]
    [InlineData(-90f, 1f, 5f, 30f, -5f, 30f)]
    public void Turned_and_mirrored_images_follow_their_rectangle(float rotation, float scaleY, float redX, float redY, float blueX, float blueY)
    {
        using var w = new PaintedWorld(1280, 2272);
        var halves = Sprite.FromSvg("halves", Pixels.TopRedBottomBlue);
        var image = w.Box(w.Root, "Strip", Vector2.Zero, new Vector2(80, 20), Color.White, halves);
        image.Transform.LocalRotation = rotation;
        image.Transform.LocalScale = new Vector2(1, scaleY);
        w.Frame();

        Pixels.Near("#FF0000", w.At(redX, redY));
        Pixels.Near("#0000FF", w.At(blueX, blueY));
    }

    [Fact]
    public void Vector_art_is_drawn_sharp_at_a_magnified_scale()
    {
        using var w = new PaintedWorld(1280, 2272);
        var die = Sprite.FromSvg("die", Pixels.FramedSvg(64, 8));
        w.Box(w.Root, "A", Vector2.Zero, new Vector2(64, 64), Color.White, die);
        w.Frame();

        // At two device pixels a unit, the frame's inner edge (8 units in) falls exactly between pixel 16 and 17.
        var left = 640 - 64;
        // Counted from zero, pixel 15 is the last of the 16 blue ones and 16 the first red one.
        // The tolerance of 1 leaves no room for a blended pixel, which an enlarged low-resolution
        // raster would show.
        Pixels.Near("#0000FF", w.PixelAt(left + 15, 1136), tolerance: 1);
        Pixels.Near("#FF0000", w.PixelAt(left + 16, 1136), tolerance: 1);
    }

    /// <summary>
    /// The rows vary opacity, clipping by a parent and rotation, and the last one combines all
    /// three.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0f)]
    [InlineData(0.6f, false, 0f)]
    [InlineData(1f, true, 0f)]
    [InlineData(1f, false, 90f)]
    [InlineData(0.6f, true, 7f)]
    public void An_image_filtered_as_it_is_drawn_looks_the_same_once_its_copy_is_kept_and_follows_its_rectangle(float alpha, bool clipped, float rotation)
    {
        using var w = new PaintedWorld();
        // A coloured backdrop under the image makes wrong blending show, also where the image is
        // half transparent.
        w.Box(w.Root, "Under", Vector2.Zero, new Vector2(640, 1136), Color.FromHex("#336699"));
        var parent = w.Root;
        if (clipped)
        {
            // The masking parent is 150 wide and the image 231, so both ends of the image are cut
            // off.
            parent = new Tessarine.Engine.GameObject("Window", w.Root);
            parent.Transform.SizeDelta = new Vector2(150, 90);
            parent.AddComponent<Mask>();
        }

        // A raster of 40 x 20 pixels stretched unevenly onto a rectangle at a fraction of a unit.
        var halves = Sprite.FromEncoded("halves", Pixels.TopRedBottomBluePng(40, 20));
        var image = w.Box(parent, "Stretched", new Vector2(10.3f, -4.7f), new Vector2(231, 57), Color.White.WithAlpha(alpha), halves);
        image.Transform.LocalRotation = rotation;
        var frames = new List<byte[]>();
        for (var i = 0; i < 3; i++)
        {
            w.Screen.Invalidate();
            w.Frame();
            // The pixels are copied into an array so that the frames can be compared after later
            // ones have been drawn.
            frames.Add(w.Screen.TakeFrame().GetPixelSpan().ToArray());
        }

        // The first frame filters the raster as it draws it, the later ones copy what was filtered, which rounds the filtered
        // edges a little differently.
        Assert.All(frames.Skip(1), f => Assert.True(Close(frames[0], f, 3), "A kept copy drew other pixels."));

        image.Transform.AnchoredPosition = new Vector2(-30, 12);
        w.Frame();
        var moved = w.Screen.TakeFrame().GetPixelSpan().ToArray();
        // With a tolerance of 0 a single different byte is enough. Equal frames would mean the
        // image had stayed in its old place.
        Assert.False(Close(frames[0], moved, 0));
        // The two sample points are worked out for an upright image, so the rotated rows skip
        // them.
        if (rotation == 0)
        {
            // The moved image's red half spans y = 12 to 40.5. At alpha 0.6 red over #336699 gives
            // 0.6 x 255 + 0.4 x 51 = 173, or AD, and 0.4 of the backdrop's green and blue gives 29
            // and 3D.
            Pixels.Near(alpha < 1 ? "#AD293D" : "#FF0000", w.At(-30, 25), tolerance: 2);
            // The image now ends at x = -30 + 115.5 = 85.5, so the backdrop shows at 100.
            Pixels.Near("#336699", w.At(100, 40));
        }
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(300f, -200f)]
    [InlineData(-280f, 500f)]
    public void Vector_art_reaching_far_past_the_window_keeps_only_the_part_that_shows(float x, float y)
    {
        using var w = new PaintedWorld();
        // Four quadrants meeting in the middle, stretched 20 times: the window shows a small part about the meeting point.
        var quadrants = Sprite.FromSvg(
            "quadrants",
            "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'>" +
            "<rect width='50' height='50' fill='#FF0000'/><rect x='50' width='50' height='50' fill='#0000FF'/>" +
            "<rect y='50' width='50' height='50' fill='#00FF00'/><rect x='50' y='50' width='50' height='50' fill='#FFFFFF'/></svg>");
        var image = w.Box(w.Root, "Room", new Vector2(x, y), new Vector2(2000, 2000), Color.White, quadrants);
        for (var i = 0; i < 3; i++)
        {
            w.Screen.Invalidate();
            w.Frame();
            // The points lie 6 units diagonally from the meeting point, one in each quadrant, so a
            // raster cut or placed a few units wrong shows the wrong colour.
            Pixels.Near("#FF0000", w.At(x - 6, y + 6), tolerance: 1);
            Pixels.Near("#0000FF", w.At(x + 6, y + 6), tolerance: 1);
            Pixels.Near("#00FF00", w.At(x - 6, y - 6), tolerance: 1);
            Pixels.Near("#FFFFFF", w.At(x + 6, y - 6), tolerance: 1);
        }

        // The whole raster would be 2000 x 2000 pixels; what is kept is about the window's size.
        Assert.InRange(quadrants.KeptPixels(w.World), 1, 2 * (640 + 128) * (1136 + 128));

        // Moved so that other parts show, it shows them.
        var moved = new Vector2(50 - (x / 2), -y / 2);
        // For the row (300, -200) the new position is (-100, 100), so a part of the art that was
        // outside the window comes into view and the kept part alone may not cover it.
        image.Transform.AnchoredPosition = moved;
        w.Frame();
        Pixels.Near("#FF0000", w.At(moved.X - 6, moved.Y + 6), tolerance: 1);
        Pixels.Near("#FFFFFF", w.At(moved.X + 6, moved.Y - 6), tolerance: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Kept_copies_follow_a_move_and_a_clone_draws_on_after_its_original_has_gone(bool sliced)
    {
        using var w = new PaintedWorld();

        // A raster stretched unevenly at a fraction of a unit, or a panel sliced to a size of its own: each is drawn from a
        // copy kept once it has held still for a frame.
        var image = sliced
            ? w.Box(w.Root, "Panel", new Vector2(-150.3f, 300.6f), new Vector2(200, 100), Color.White, Sprite.FromSvg("framed", Pixels.FramedSvg(64, 16), SpriteBorder.All(16)))
            : w.Box(w.Root, "Stretched", new Vector2(-150.3f, 300.6f), new Vector2(231, 57), Color.White, Sprite.FromEncoded("halves", Pixels.TopRedBottomBluePng(40, 20)));
        if (sliced)
        {
            image.Type = ImageType.Sliced;
        }

        // Draws three frames with the image expected at the given centre, so that both the direct
        // drawing and the kept copy are checked there. The sliced panel is sampled 6 units in from
        // its left edge, on the 16-unit border, and in the middle; the stretched raster in the
        // middle of each half, which is 28.5 units high.
        void Shows(Vector2 at)
        {
            for (var i = 0; i < 3; i++)
            {
                w.Screen.Invalidate();
                w.Frame();
                if (sliced)
                {
                    Pixels.Near("#0000FF", w.At(at.X - 94, at.Y), tolerance: 2);
                    Pixels.Near("#FF0000", w.At(at.X, at.Y), tolerance: 2);
                }
                else
                {
                    Pixels.Near("#FF0000", w.At(at.X, at.Y + 14), tolerance: 2);
                    Pixels.Near("#0000FF", w.At(at.X, at.Y - 14), tolerance: 2);
                }
            }
        }

        Shows(new Vector2(-150.3f, 300.6f));
        // The new position has other fractions of a unit than the first, so the copy also has to
        // land properly between pixels.
        image.Transform.AnchoredPosition = new Vector2(120.4f, -200.2f);
        Shows(new Vector2(120.4f, -200.2f));

        // The clone is moved away from the original, and both exist while it is first checked.
        var clone = GameObject.Instantiate(image.GameObject, w.Root);
        clone.Transform.AnchoredPosition = new Vector2(-100.7f, -400.1f);
        Shows(new Vector2(-100.7f, -400.1f));
        // The clone must go on drawing when the original and whatever it held are gone.
        GameObject.Destroy(image.GameObject);
        Shows(new Vector2(-100.7f, -400.1f));
        // The destroyed original may leave nothing at its last position.
        Pixels.Near("#000000", w.At(120.4f, -200.2f));
    }

    [Fact]
    public void Letting_go_of_a_sprites_pixels_frees_them_at_once_and_it_draws_the_same_again()
    {
        using var w = new PaintedWorld();
        var framed = Sprite.FromSvg("framed", Pixels.FramedSvg(64, 8));
        w.Box(w.Root, "Art", new Vector2(10, 20), new Vector2(64, 64), Color.White, framed);
        w.Frame();
        var first = w.Screen.TakeFrame().GetPixelSpan().ToArray();

        // One device pixel to a unit: the scale the frame made its raster at.
        w.World.MakeCurrent();
        // Asking for the scale already drawn hands back the kept raster, and the count staying at
        // 1 confirms that none was made for the question.
        var made = framed.GetRaster(1f).Image;
        Assert.Equal(1, framed.Rasterisations);

        framed.ReleasePixels(w.World);
        // SkiaSharp clears an object's handle when it is disposed, so a zero handle shows that the
        // memory was freed at once and not left to the garbage collector.
        Assert.Equal(IntPtr.Zero, made.Handle);
        Assert.False(framed.HasPixels(w.World));

        w.Screen.Invalidate();
        w.Frame();
        // One raster from before the release and one made afresh by this frame.
        Assert.Equal(2, framed.Rasterisations);
        // The redrawn frame must match byte for byte, with no tolerance.
        Assert.Equal(first, w.Screen.TakeFrame().GetPixelSpan().ToArray());
    }

    /// <summary>
    /// Compares two frames channel by channel. The length check is needed because Zip stops at the
    /// shorter array and would ignore the rest of the longer one.
    /// </summary>
    private static bool Close(byte[] a, byte[] b, int tolerance) =>
        a.Length == b.Length && a.Zip(b).All(p => Math.Abs(p.First - p.Second) <= tolerance);
}
