using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Color = Tessarine.Engine.Drawing.Color;

namespace Tessarine.Tests.Drawing;

/// <summary>
/// What stays the same from frame to frame is drawn once and copied; these check that every kind of change to it still shows,
/// by comparing each frame with the same world drawn afresh.
/// </summary>
public sealed class KeptLayerTests
{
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
}
