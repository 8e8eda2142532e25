using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Particles;
using Tessarine.Engine.UI;
using Color = Tessarine.Engine.Drawing.Color;

namespace Tessarine.Tests.Drawing;

/// <summary>
/// What stays the same from frame to frame is drawn once and copied; these check that every kind of change to it still shows,
/// by comparing each frame with the same world drawn afresh.
/// </summary>
public sealed class KeptLayerTests
{
    // Translucent art, so that drawing it twice over the same pixels would show.
    private const string Die =
        "<svg xmlns='http://www.w3.org/2000/svg' width='120' height='130'>" +
        "<rect x='3' y='3' width='114' height='124' rx='22' fill='#3080F0' fill-opacity='0.75'/></svg>";

    public static TheoryData<string> Changes() =>
    [
        "nothing", "colour", "moved", "resized", "parent moved", "group faded", "mask moved", "switched off", "sprite", "backdrop",
        "added below",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_what_lies_under_a_moving_graphic_draws_the_same_frame_as_drawing_afresh(string change)
    {
        using var w = new PaintedWorld();
        w.Drawer.Backdrop = Backdrop.Gradient(Color.FromHex("#203040"), Color.FromHex("#402030"));
        var bottom = w.Box(w.Root, "Bottom", new Vector2(-100, 200), new Vector2(300, 200), Color.FromHex("#FF0000"));
        var group = new GameObject("Group", w.Root);
        group.Transform.SizeDelta = new Vector2(400, 400);
        var fade = group.AddComponent<CanvasGroup>();
        var window = new GameObject("Window", group);
        window.Transform.SizeDelta = new Vector2(200, 200);
        window.AddComponent<Mask>();
        w.Box(window, "Clipped", new Vector2(60, 0), new Vector2(300, 120), Color.FromHex("#00FF00"));
        w.Box(group, "Middle", new Vector2(0, -250), new Vector2(160, 160), Color.White, Sprite.FromSvg("framed", Pixels.FramedSvg(160, 20)));
        var top = w.Box(w.Root, "Top", Vector2.Zero, new Vector2(80, 80), Color.FromHex("#FFFF00"));
        for (var i = 0; i < 4; i++)
        {
            top.Transform.AnchoredPosition = new Vector2(i * 20, i * 10);
            w.Frame();
            AssertSameAsAfresh(w);
        }

        switch (change)
        {
            case "colour":
                bottom.Color = Color.FromHex("#0000FF");
                break;
            case "moved":
                bottom.Transform.AnchoredPosition += new Vector2(35, -20);
                break;
            case "resized":
                bottom.Transform.SizeDelta = new Vector2(120, 260);
                break;
            case "parent moved":
                group.Transform.AnchoredPosition = new Vector2(-40, 30);
                break;
            case "group faded":
                fade.Alpha = 0.4f;
                break;
            case "mask moved":
                window.Transform.AnchoredPosition = new Vector2(50, 50);
                break;
            case "switched off":
                bottom.Enabled = false;
                break;
            case "sprite":
                bottom.Sprite = Sprite.FromSvg("wide", Pixels.TopRedBottomBlue);
                break;
            case "backdrop":
                w.Drawer.Backdrop = Backdrop.Gradient(Color.FromHex("#FFFFFF"), Color.FromHex("#000000"));
                break;
            case "added below":
                w.Box(group, "New", new Vector2(-150, -150), new Vector2(90, 90), Color.FromHex("#FF00FF")).Transform.SetAsFirstSibling();
                break;
        }

        // The change shows in the frame it happens in, and the frames after it, with the top still moving, stay right.
        for (var i = 0; i < 3; i++)
        {
            top.Transform.AnchoredPosition = new Vector2(-i * 20, i * 10);
            w.Frame();
            AssertSameAsAfresh(w);
        }
    }

    public static TheoryData<string> Uncoverings() => ["switched off", "fading", "moved aside", "shrunk", "masked"];

    [Theory]
    [MemberData(nameof(Uncoverings))]
    public void What_changes_under_an_opaque_picture_over_the_whole_window_draws_no_frame_until_it_shows(string uncovering)
    {
        using var w = new PaintedWorld();
        w.Drawer.Backdrop = Backdrop.Gradient(Color.FromHex("#203040"), Color.FromHex("#402030"));
        var below = w.Box(w.Root, "Below", new Vector2(-100, 200), new Vector2(300, 200), Color.FromHex("#FF0000"));
        var window = new GameObject("Window", w.Root);
        window.Transform.Stretch();
        var mask = window.AddComponent<Mask>();
        mask.Enabled = false;

        // A square of solid colour stretched over a tall window: not copied pixel for pixel, so filtered into a copy.
        var solid = Sprite.FromSvg("solid", "<svg xmlns='http://www.w3.org/2000/svg' width='16' height='16'><rect width='16' height='16' fill='#336699'/></svg>");
        var cover = w.Box(window, "Cover", Vector2.Zero, Vector2.Zero, Color.White, solid);
        cover.Transform.Stretch();
        var above = w.Box(w.Root, "Above", Vector2.Zero, new Vector2(80, 80), Color.FromHex("#FFFF00"));

        // The picture counts as covering once it has been drawn as its copy: from its second frame the same.
        var drawn = 0L;
        for (var i = 0; i < 6; i++)
        {
            if (i == 3)
            {
                drawn = w.Screen.FramesDrawn;
            }

            below.Transform.AnchoredPosition += new Vector2(10, -30);
            below.Color = Color.FromHex(i % 2 == 0 ? "#00FF00" : "#FF00FF");
            w.Frame();
        }

        Assert.Equal(drawn, w.Screen.FramesDrawn);
        AssertSameAsAfresh(w);

        above.Transform.AnchoredPosition = new Vector2(40, 40);
        w.Frame();
        Assert.Equal(drawn + 1, w.Screen.FramesDrawn);
        AssertSameAsAfresh(w);

        // What lies under it shows at once as it is now, and keeps showing its changes.
        for (var i = 0; i < 3; i++)
        {
            Uncover(uncovering, i, window, mask, cover);
            below.Transform.AnchoredPosition += new Vector2(-20, 15);
            w.Frame();

            // Drawing afresh shares the fading picture's filtered copy, which rounds a level apart from filtering as it draws.
            AssertSameAsAfresh(w, tolerance: uncovering == "fading" ? 1 : 0);
        }
    }

    public static TheoryData<string> ChangesAbove() =>
    [
        "moved away", "switched off", "turned art shown", "turned over it", "turning", "sparks", "text grows",
        "draws past its rectangle",
    ];

    [Theory]
    [MemberData(nameof(ChangesAbove))]
    public void Drawing_only_where_the_graphics_above_the_kept_layer_change_gives_the_frames_of_drawing_them_all(string change)
    {
        // Two worlds alike: one drawn as the window draws, the other drawn whole in every frame, which its graphics see as
        // drawing them all (drawing one world twice would let the second drawing take the copies its images keep when steady).
        using var changes = new Stage(change);
        using var whole = new Stage(change);
        for (var i = 0; i < 8; i++)
        {
            changes.Play(i);
            whole.World.Screen.Invalidate();
            whole.Play(i);
            var expected = whole.World.Screen.TakeFrame().GetPixelSpan();
            var actual = changes.World.Screen.TakeFrame().GetPixelSpan();
            var differing = Differing(expected, actual, 0);
            Assert.True(differing == 0, $"Frame {i}: {differing} bytes differ from the frame drawn whole.");
        }

        Assert.Equal(0, whole.World.Drawer.PartialFrames);
        if (change != "draws past its rectangle")
        {
            Assert.True(changes.World.Drawer.PartialFrames >= 4, $"Only {changes.World.Drawer.PartialFrames} frames were drawn where they changed.");
        }
    }

    private static void Uncover(string how, int step, GameObject window, Mask mask, Image cover)
    {
        switch (how)
        {
            case "switched off":
                cover.Enabled = false;
                break;
            case "fading":
                cover.Alpha = 0.7f - (0.2f * step);
                break;
            case "moved aside":
                window.Transform.AnchoredPosition = new Vector2(200, 0);
                break;
            case "shrunk":
                cover.Transform.OffsetMax = new Vector2(0, -400);
                break;
            case "masked":
                window.Transform.OffsetMin = new Vector2(300, 0);
                cover.Transform.OffsetMin = new Vector2(-300, 0);
                mask.Enabled = true;
                break;
        }
    }

    private static void AssertSameAsAfresh(PaintedWorld w, int tolerance = 0)
    {
        var drawer = new SceneDrawer { Backdrop = w.Drawer.Backdrop };
        using var afresh = new Screen(drawer, w.Screen.PixelWidth, w.Screen.PixelHeight);
        afresh.Draw(w.World);
        var expected = afresh.TakeFrame().GetPixelSpan();
        var actual = w.Screen.TakeFrame().GetPixelSpan();
        var differing = Differing(expected, actual, tolerance);
        Assert.True(differing == 0, $"{differing} bytes differ by more than {tolerance} from the frame drawn afresh.");
    }

    private static int Differing(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b, int tolerance)
    {
        var n = Math.Abs(a.Length - b.Length);
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
        {
            n += Math.Abs(a[i] - b[i]) <= tolerance ? 0 : 1;
        }

        return n;
    }

    /// <summary>
    /// A floor that stays the same, a box that runs over it in every frame, a translucent box and the graphic under test
    /// above it, and a box far off that nothing touches.
    /// </summary>
    private sealed class Stage : IDisposable
    {
        private readonly string change;
        private readonly Image runner;
        private readonly Image over;
        private readonly Image? die;
        private readonly Image? squeezed;
        private readonly Label? text;
        private readonly Overhang? overhang;

        public Stage(string change)
        {
            this.change = change;
            var w = World = new PaintedWorld();
            w.Drawer.Backdrop = Backdrop.Gradient(Color.FromHex("#203040"), Color.FromHex("#402030"));
            w.Box(w.Root, "Floor", new Vector2(0, -100), new Vector2(500, 500), Color.White, Sprite.FromSvg("framed", Pixels.FramedSvg(160, 20)));
            w.Box(w.Root, "Rug", new Vector2(0, -100), new Vector2(300, 200), Color.FromHex("#C0C0C0"));
            runner = w.Box(w.Root, "Runner", new Vector2(-150, -100), new Vector2(90, 90), Color.FromHex("#FF0000"));
            over = w.Box(w.Root, "Over", new Vector2(-60, -100), new Vector2(120, 60), Color.FromHex("#8000FF80"));
            w.Box(w.Root, "Far", new Vector2(0, 350), new Vector2(100, 100), Color.FromHex("#00FF00"));
            switch (change)
            {
                case "turned art shown":
                    // Turned art is filtered, then kept as a copy once it has stayed the same, which rounds a few of its
                    // pixels otherwise: its second drawing differs from its first though nothing changed.
                    squeezed = w.Box(w.Root, "Squeezed", new Vector2(150.3f, 250.6f), new Vector2(97.3f, 61.7f), Color.White, Sprite.FromSvg("die", Die));
                    squeezed.Transform.LocalRotation = 7.3f;
                    squeezed.Enabled = false;
                    break;
                case "turned over it":
                case "turning":
                    die = w.Box(w.Root, "Die", new Vector2(-100, -80), new Vector2(120, 130), Color.White, Sprite.FromSvg("die", Die));
                    die.Transform.LocalRotation = 12f;
                    break;
                case "sparks":
                    var sparks = new GameObject("Sparks", w.Root).AddComponent<ParticleEmitter>();
                    sparks.Transform.AnchoredPosition = new Vector2(-60, -100);
                    (sparks.Burst, sparks.Rate, sparks.StartSize, sparks.Loop) = (6, 30, 30, true);
                    break;
                case "text grows":
                    text = new GameObject("Score", w.Root).AddComponent<Label>();
                    text.Transform.SizeDelta = new Vector2(40, 40);
                    text.Transform.AnchoredPosition = new Vector2(-40, -100);
                    (text.FontSize, text.OutlineWidth, text.OutlineColor) = (40, 3, Color.Black);
                    break;
                case "draws past its rectangle":
                    overhang = new GameObject("Overhang", w.Root).AddComponent<Overhang>();
                    overhang.Transform.SizeDelta = new Vector2(30, 30);
                    break;
            }
        }

        public PaintedWorld World { get; }

        public void Play(int frame)
        {
            runner.Transform.AnchoredPosition = new Vector2(-150 + (frame * (change == "moved away" ? 60 : 12)), -100 - (frame * 4));
            switch (change)
            {
                case "switched off" when frame == 4:
                    over.Enabled = false;
                    break;
                case "turned art shown" when frame == 3:
                    squeezed!.Enabled = true;
                    break;
                case "turning":
                    die!.Transform.LocalRotation = 12f - (frame * 3.3f);
                    break;
                case "text grows":
                    text!.Value = "12345678"[..(frame + 1)];
                    break;
                case "draws past its rectangle":
                    overhang!.Transform.AnchoredPosition = new Vector2(150 - (frame * 30), -150);
                    break;
            }

            World.Frame();
        }

        public void Dispose() => World.Dispose();
    }

    /// <summary>A graphic that paints well past its rectangle and cannot tell where.</summary>
    private sealed class Overhang : Graphic
    {
        protected internal override void Draw(SKCanvas canvas, in DrawContext context)
        {
            var r = Transform.Rect;
            using var paint = new SKPaint { Color = new SKColor(255, 200, 0, 160) };
            canvas.DrawRect(new SKRect(r.XMin - 80, r.YMin - 80, r.XMax + 80, r.YMax + 80), paint);
        }
    }
}
