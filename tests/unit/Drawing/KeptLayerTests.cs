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

    private static void AssertSameAsAfresh(PaintedWorld w)
    {
        var drawer = new SceneDrawer { Backdrop = w.Drawer.Backdrop };
        using var afresh = new Screen(drawer, w.Screen.PixelWidth, w.Screen.PixelHeight);
        afresh.Draw(w.World);
        var expected = afresh.TakeFrame().GetPixelSpan();
        var actual = w.Screen.TakeFrame().GetPixelSpan();
        Assert.True(expected.SequenceEqual(actual), $"{Differing(expected, actual)} bytes differ from the frame drawn afresh.");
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
}
