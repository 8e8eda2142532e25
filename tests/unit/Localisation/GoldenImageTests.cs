/*
 * Draws right-to-left screens and text lines in a headless game and compares each result with a
 * stored PNG. A test starts the game in the class's temporary folder, changes language with
 * Switch, puts up the screen or label, steps the game and hands over to Compare. Compare saves the
 * picture, replaces the stored one first if the environment variable asks for it, and fails when
 * RootMeanSquareError reaches the tolerance. xUnit builds a new instance for each test case, so
 * cases share no folder, and Dispose removes it afterwards.
 */
using Kestrova.Controllers;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Harness;

namespace Tessarine.Tests.Localisation;

/// <summary>
/// Holds right-to-left screens and a mixed-direction line steady against checked-in pictures.
/// Set TESSARINE_UPDATE_GOLDEN=1 to write the pictures anew after a deliberate change, then look at them before committing.
/// </summary>
public sealed class GoldenImageTests : IDisposable
{
    /// <summary>
    /// On the 0..1 scale this is about 5.6 of 255 levels in every channel. A small strong change
    /// counts too: black pixels turned white reach it at roughly 0.05% of the picture (0.022
    /// squared is 0.000484).
    /// </summary>
    private const double Tolerance = 0.022;
    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-golden-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("AR")]
    [InlineData("IW")]
    [InlineData("UR")]
    public void TheLanguageScreenInARightToLeftLanguageStaysAsDrawn(string code)
    {
        using var game = HeadlessGame.StartAtHome(new HarnessOptions(folder));
        Switch(code);
        StackManager.Instance!.SpawnUIScreen("SelectLanguage", false, true);
        game.Step(2);
        Compare(game, $"select-language-{code}");
    }

    [Theory]
    [InlineData("mixed-direction-line", "النتيجة 120 Score", 600f)]
    [InlineData("wrapped-right-to-left", "تحقّق من اتصالك بالإنترنت ثم حاول مرة أخرى.", 420f)]
    public void ARightToLeftLineKeepsItsOrderWhetherMixedOrWrapped(string name, string logical, float width)
    {
        using var game = HeadlessGame.StartAtHome(new HarnessOptions(folder));
        Switch("AR");
        // A layer of its own over everything, so that the picture holds the line and nothing else.
        var layer = new GameObject("GoldenLayer");
        layer.AddComponent<Canvas>().SortOrder = 32000;
        layer.Transform.Stretch();
        layer.AddComponent<Image>().Color = Tessarine.Engine.Drawing.Color.FromHex("#FFF6E5");
        var line = new GameObject("MixedLine", layer);
        line.Transform.SizeDelta = new System.Numerics.Vector2(width, 200);
        var label = line.AddComponent<Label>();
        label.FontSize = 40;
        label.Color = Tessarine.Engine.Drawing.Color.FromHex("#3B2A55");
        // The text goes in in logical order. The VisualOrder assertion before the comparison makes
        // sure the picture is taken of a label already marked as reordered, so an unconverted line
        // cannot become the stored picture.
        LocalizationExtention.setText(label, logical);
        LocalizationExtention.stringconversion(label, false);
        game.Step(0.5);
        Assert.True(label.VisualOrder);
        Compare(game, name);
    }

    private static void Switch(string code)
    {
        var manager = LocaleManager.Instance;
        // Single throws when the code is missing or listed twice, so a mistyped code stops the
        // test instead of leaving the picture in another language.
        manager.ChangeLocale(manager.locales.Single(l => l.languageLocale == code));
    }

    private void Compare(GameHarness game, string name)
    {
        var shot = Path.Combine(folder, name + ".png");
        game.Shot(shot);
        var golden = Path.Combine(GoldenFolder(), name + ".png");
        if (Environment.GetEnvironmentVariable("TESSARINE_UPDATE_GOLDEN") == "1")
        {
            // The copy comes before the comparison, so an updating run compares the picture with
            // itself, gets an error of 0 and passes whatever was drawn.
            File.Copy(shot, golden, overwrite: true);
        }

        Assert.True(File.Exists(golden), $"No golden picture {golden}; run with TESSARINE_UPDATE_GOLDEN=1 and look at it.");
        using var expected = SKBitmap.Decode(golden);
        using var actual = SKBitmap.Decode(shot);
        var error = RootMeanSquareError(expected, actual);
        if (error >= Tolerance)
        {
            // The test's own folder goes when it ends; keep the picture where the message can point to it.
            var kept = Path.Combine(Path.GetTempPath(), "tessarine-golden-failed", name + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
            File.Copy(shot, kept, overwrite: true);
            Assert.Fail($"{name} differs from its golden picture by {error:0.0000} (allowed {Tolerance}); the new one is {kept}");
        }
    }

    /// <summary>The root-mean-square difference of two pictures, channels scaled to 0..1.</summary>
    internal static double RootMeanSquareError(SKBitmap a, SKBitmap b)
    {
        // Both pictures are read at the same coordinates below, so their sizes must agree first.
        // Alpha is not compared.
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        double sum = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                sum += Sq(p.Red - q.Red) + Sq(p.Green - q.Green) + Sq(p.Blue - q.Blue);
            }
        }

        // The mean is over pixels times three channels. In a 10 x 10 picture with one black pixel
        // turned white the sum is 3, the mean 3 / 300 = 0.01 and the result 0.1.
        return Math.Sqrt(sum / (a.Width * a.Height * 3.0));

        static double Sq(int d) => d / 255.0 * (d / 255.0);
    }

    /// <summary>
    /// The compiler fills in the path of the calling source file, so the folder lies beside the
    /// source and an update writes there, not into the build output. Call it without an argument.
    /// </summary>
    private static string GoldenFolder([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "golden");
}
