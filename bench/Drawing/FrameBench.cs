using System.Numerics;
using BenchmarkDotNet.Attributes;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Harness;
using Color = Tessarine.Engine.Drawing.Color;

namespace Tessarine.Bench.Drawing;

/// <summary>
/// Frame times of the drawing path: a busy board of 200 dice and 40 short texts drawn in full, the same board when nothing
/// changed, and one magnified raster.
/// </summary>
[MemoryDiagnoser]
public class FrameBench
{
    private const int Sprites = 200;
    private const int Texts = 40;

    // Short texts as a screen shows them: scores, captions and button words, a few in scripts that need shaping.
    private static readonly string[] Words =
    [
        "Score", "12 480", "Best", "Level 7", "x3 Combo!", "Daily bonus", "Play", "Shop", "+250", "Merge!",
        "أحسنت", "النتيجة", "العب الآن", "مكافأة يومية", "スコア", "ベスト", "連鎖ボーナス", "今日のごほうび", "Ready?", "99",
    ];

    private World board = null!;
    private Screen boardScreen = null!;
    private World poster = null!;
    private Screen posterScreen = null!;

    [GlobalSetup]
    public void SetUp()
    {
        board = new World();
        boardScreen = new Screen(new SceneDrawer { Backdrop = Backdrop.Gradient(Color.FromHex("#1B1740"), Color.FromHex("#3A2470"), 0.4f) }, 640, 1136);
        board.DrawingSystem = boardScreen;
        var root = Root("Board");
        var dice = Enumerable.Range(1, 6).Select(v => Sprite.FromSvg($"die{v}", Die(v))).ToArray();
        for (var i = 0; i < Sprites; i++)
        {
            Boxes.Place(root, "Image", new Vector2(((i % 10) * 62) - 279, ((i / 10) * 54) - 513), new Vector2(56, 56), Color.White, dice[i % dice.Length]);
        }

        for (var i = 0; i < Texts; i++)
        {
            Write(root, new Vector2(((i % 4) * 150) - 225, ((i / 4) * 108) - 486), Words[i % Words.Length], 20 + (i % 3 * 6), i % 5 == 0);
        }

        board.Frame();

        poster = new World();
        posterScreen = new Screen(new SceneDrawer(), 1280, 2272);
        poster.DrawingSystem = posterScreen;
        var full = Boxes.Place(Root("Poster"), "Image", Vector2.Zero, Vector2.Zero, Color.White, Sprite.FromEncoded("poster", Photo(640, 1136)));
        full.Transform.Stretch();
        poster.Frame();
    }

    [GlobalCleanup]
    public void TearDown()
    {
        boardScreen.Dispose();
        board.Dispose();
        posterScreen.Dispose();
        poster.Dispose();
    }

    /// <summary>A frame in which something changed: the drawing order is rebuilt and all 200 images and 40 texts are drawn from their cached layouts.</summary>
    [Benchmark]
    public void FullFrame()
    {
        board.Visuals.Touch();
        board.Frame();
    }

    /// <summary>A frame in which nothing changed: nothing is drawn.</summary>
    [Benchmark]
    public void QuietFrame() => board.Frame();

    /// <summary>A 640 x 1136 raster image drawn over a 1280 x 2272 window.</summary>
    [Benchmark]
    public void ScaledFullScreenImage() => posterScreen.Draw(poster);

    private static GameObject Root(string name)
    {
        var root = new GameObject(name);
        root.AddComponent<Canvas>();
        root.Transform.Stretch();
        return root;
    }

    private static string Die(int pips) =>
        "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'>" +
        "<rect x='4' y='8' width='92' height='88' rx='20' fill='#8A5FD0'/><rect x='4' y='2' width='92' height='84' rx='20' fill='#C29BFF'/>" +
        string.Concat(Enumerable.Range(0, pips).Select(p => $"<circle cx='{25 + (p % 3 * 25)}' cy='{30 + (p / 3 * 35)}' r='8' fill='#3B2A55'/>")) +
        "</svg>";

    private static void Write(GameObject parent, Vector2 at, string text, float size, bool outlined)
    {
        var obj = new GameObject("Label", parent);
        obj.Transform.AnchoredPosition = at;
        obj.Transform.SizeDelta = new Vector2(140, 44);
        var label = obj.AddComponent<Label>();
        label.Value = text;
        label.FontSize = size;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Color = Color.White;
        if (outlined)
        {
            label.OutlineColor = Color.FromHex("#3B2A55");
            label.OutlineWidth = 2;
        }
    }

    private static byte[] Photo(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(width, height), [SKColors.Indigo, SKColors.Orange], SKShaderTileMode.Clamp);
        surface.Canvas.DrawRect(0, 0, width, height, paint);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
