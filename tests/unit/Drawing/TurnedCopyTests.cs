using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Color = Tessarine.Engine.Drawing.Color;

namespace Tessarine.Tests.Drawing;

/// <summary>
/// Turned images are filtered by workers ahead of the frame and laid onto it; the frame must be the one that drawing them
/// straight onto the canvas gives, byte for byte.
/// </summary>
public sealed class TurnedCopyTests
{
    // Translucent art, so that laying a copy blends its edges and its middle with what lies under it.
    private const string Die =
        "<svg xmlns='http://www.w3.org/2000/svg' width='120' height='130'>" +
        "<rect x='3' y='3' width='114' height='124' rx='22' fill='#3080F0' fill-opacity='0.75'/>" +
        "<circle cx='60' cy='62' r='28' fill='#FFFFFF' fill-opacity='0.55'/></svg>";

    // Art whose every edge is a faint black shadow, as a chest's is: over a dark ground its edge pixels blend a few levels.
    private const string Shadowed =
        "<svg xmlns='http://www.w3.org/2000/svg' width='220' height='240'>" +
        "<rect width='220' height='240' fill='#000000' fill-opacity='0.06'/>" +
        "<rect x='30' y='40' width='160' height='150' rx='18' fill='#C07030'/></svg>";

    // Translucent art inside wide clear margins, as the game's dice are: its copy is laid straight onto the frame's pixels.
    private const string ClearEdged =
        "<svg xmlns='http://www.w3.org/2000/svg' width='120' height='130'>" +
        "<rect x='12' y='12' width='96' height='106' rx='20' fill='#3080F0' fill-opacity='0.75'/>" +
        "<circle cx='60' cy='62' r='26' fill='#FFFFFF' fill-opacity='0.55'/></svg>";

    public enum Art
    {
        Vector,
        Shrunk,
        Opaque,
        Shadowed,
        ClearEdged,
    }

    public static TheoryData<string, float, float, float, float, Art> Cases() => new()
    {
        // What, turn in degrees, where (x, y) on the canvas, alpha, which art.
        { "rocked left", -3f, 0.3f, 0.7f, 1f, Art.Vector },
        { "rocked right, faded", 2.9f, -0.25f, 11.6f, 0.6f, Art.Vector },
        { "turned far", 17f, 40.5f, -20.2f, 1f, Art.Vector },
        { "cut by its mask", 8f, 150.35f, 0f, 1f, Art.Vector },
        { "partly off the window's corner", -8f, -300.4f, 560.3f, 1f, Art.Vector },
        { "shrunk, so filtered between its mipmaps", 4f, 10.3f, 5.6f, 0.8f, Art.Shrunk },
        { "opaque art, scaled and off the pixel grid", -4.7f, 20.37f, -8.61f, 1f, Art.Opaque },
        { "faint shadowed edges, whose blending Skia rounds in steps", -4.67f, 0f, 0f, 1f, Art.Shadowed },
        { "faint shadowed edges, turned further and faded", 12.5f, -30.2f, 40.5f, 0.8f, Art.Shadowed },
        { "clear edges, laid straight on", -3.3f, 0.45f, 7.3f, 1f, Art.ClearEdged },
        { "clear edges, turned far and faded", 21f, -40.2f, -10.6f, 0.7f, Art.ClearEdged },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_turned_image_draws_the_same_pixels_as_drawing_it_straight(string what, float degrees, float x, float y, float alpha, Art art)
    {
        _ = what;

        // Two worlds alike: one drawn as the window draws, one drawn by a drawer of its own straight onto a canvas, where no
        // copy is made ahead (drawing one world twice would let the second drawing take the copy its image keeps when steady).
        using var laid = new Rocking(x, y, alpha, art);
        using var straight = new Rocking(x, y, alpha, art);
        straight.World.Screen.DrawingEnabled = false;
        var drawer = new SceneDrawer { Backdrop = straight.World.Drawer.Backdrop };
        var info = new SKImageInfo(laid.World.Screen.PixelWidth, laid.World.Screen.PixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);

        // A rock as a shake plays it, with something above moving so that the dice are drawn in every frame, then upright again.
        float[] turns = [degrees, degrees * 0.5f, -degrees, 0f];
        for (var i = 0; i < turns.Length; i++)
        {
            laid.Turn(turns[i], i);
            straight.Turn(turns[i], i);
            drawer.Draw(surface.Canvas, straight.World.Screen.Viewport, straight.World.World);
            using var pixels = surface.PeekPixels();
            var expected = pixels.GetPixelSpan();
            var actual = laid.World.Screen.TakeFrame().GetPixelSpan();
            Assert.True(expected.SequenceEqual(actual), $"Frame {i}: {Differing(expected, actual)} bytes differ from the frame drawn straight.");
        }

        Assert.Equal(0, drawer.TurnedCopiesLaid);
        if (art is Art.Vector or Art.Shadowed or Art.ClearEdged)
        {
            Assert.True(laid.World.Drawer.TurnedCopiesLaid >= 2 * (turns.Length - 1), $"Only {laid.World.Drawer.TurnedCopiesLaid} turned copies were laid.");
        }
    }

    // Clear rings of pixels round a 40 x 40 image, its size on the screen and the device's scale, and whether every pixel its
    // edges cover in part takes its colour from clear pixels alone.
    [Theory]
    [InlineData(0, 40f, 1f, false)]
    [InlineData(3, 40f, 1f, false)]
    [InlineData(4, 40f, 1f, true)]
    [InlineData(8, 40f, 1f, true)]
    [InlineData(4, 20f, 1f, false)]
    [InlineData(5, 20f, 1f, true)]
    [InlineData(5, 40f, 0.5f, true)]
    [InlineData(4, 40f, 0.5f, false)]
    [InlineData(8, 40f, 0.1f, false)]
    [InlineData(4, 80f, 1f, true)]
    public void A_copy_is_laid_straight_on_only_where_the_filter_reaches_clear_pixels_alone_from_the_edges(int rings, float shownSize, float deviceScale, bool laidStraight)
    {
        var info = new SKImageInfo(40, 40, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        using (var paint = new SKPaint { Color = new SKColor(0, 0, 0, 3) })
        {
            surface.Canvas.DrawRect(SKRect.Create(rings, rings, 40 - (2 * rings), 40 - (2 * rings)), paint);
        }

        using var image = surface.Snapshot();
        var turn = SKMatrix.CreateRotationDegrees(7f).PostConcat(SKMatrix.CreateScale(deviceScale, deviceScale));
        Assert.Equal(laidStraight, TurnedCopy.EdgesClear(image, new global::Tessarine.Engine.Space.Rect(0, 0, shownSize, shownSize), turn));
    }

    [Fact]
    public void A_snapshot_keeps_its_frame_while_later_frames_are_drawn()
    {
        using var w = new PaintedWorld();
        var die = w.Box(w.Root, "Die", Vector2.Zero, new Vector2(120, 130), Color.White, Sprite.FromSvg("die", Die));
        w.Box(w.Root, "Top", new Vector2(0, 300), new Vector2(40, 40), Color.FromHex("#FFFF00"));
        die.Transform.LocalRotation = 5f;
        w.Frame();
        using var first = w.Screen.Snapshot();
        var before = first.PeekPixels().GetPixelSpan().ToArray();

        die.Transform.LocalRotation = -5f;
        w.Frame();
        Assert.True(w.Drawer.TurnedCopiesLaid > 0);
        Assert.True(before.AsSpan().SequenceEqual(first.PeekPixels().GetPixelSpan()), "Drawing the next frame changed an earlier snapshot.");
        Assert.False(before.AsSpan().SequenceEqual(w.Screen.TakeFrame().GetPixelSpan()), "The next frame did not show the turn.");
    }

    private static int Differing(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
    {
        var n = 0;
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
        {
            n += a[i] == b[i] ? 0 : 1;
        }

        return n;
    }

    /// <summary>Two translucent dice, inside a mask unless placed near the window's corner, over a box and under a translucent one.</summary>
    private sealed class Rocking : IDisposable
    {
        private readonly Image die;
        private readonly Image other;
        private readonly Image top;

        public Rocking(float x, float y, float alpha, Art art)
        {
            World = new PaintedWorld();
            World.Drawer.Backdrop = Backdrop.Gradient(Color.FromHex("#203040"), Color.FromHex("#D0A020"));
            World.Box(World.Root, "Under", new Vector2(40, 0), new Vector2(260, 90), Color.FromHex("#20C040"));
            var window = new GameObject("Window", World.Root);
            window.Transform.SizeDelta = new Vector2(420, 420);
            window.AddComponent<Mask>();
            var parent = MathF.Abs(x) > 200 || MathF.Abs(y) > 200 ? World.Root : window;
            var sprite = art switch
            {
                Art.Shrunk => Sprite.FromImage("die", Raster(Die, 240, 260, SKAlphaType.Premul), pixelsPerUnit: 2f),
                Art.Opaque => Sprite.FromImage("die", Raster(Die, 113, 122, SKAlphaType.Opaque), pixelsPerUnit: 0.94f),
                Art.Shadowed => Sprite.FromSvg("chest", Shadowed),
                Art.ClearEdged => Sprite.FromSvg("die", ClearEdged),
                _ => Sprite.FromSvg("die", Die),
            };
            die = World.Box(parent, "Die", new Vector2(x, y), new Vector2(120, 130), Color.White.WithAlpha(alpha), sprite);
            other = World.Box(parent, "Other", new Vector2(x + 70, y - 40), new Vector2(120, 130), Color.FromHex("#FFE0E0"), sprite);
            World.Box(parent, "Between", new Vector2(x + 20, y + 60), new Vector2(50, 50), Color.FromHex("#8000FF80"));
            top = World.Box(World.Root, "Top", new Vector2(0, 300), new Vector2(40, 40), Color.FromHex("#FFFF00"));
        }

        public PaintedWorld World { get; }

        public void Turn(float degrees, int frame)
        {
            die.Transform.LocalRotation = degrees;
            other.Transform.LocalRotation = -degrees * 0.7f;
            top.Transform.AnchoredPosition = new Vector2(frame * 7, 300);
            World.Frame();
        }

        public void Dispose() => World.Dispose();

        private static SKImage Raster(string svg, int width, int height, SKAlphaType alphaType)
        {
            var art = Sprite.FromSvg("art", svg);
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, alphaType));
            surface.Canvas.Clear(alphaType == SKAlphaType.Opaque ? SKColors.Orange : SKColors.Transparent);
            art.Paint(surface.Canvas, new SKRect(0, 0, width, height), new SKPaint { IsAntialias = true });
            return surface.Snapshot();
        }
    }
}
