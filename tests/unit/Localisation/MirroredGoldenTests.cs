using Kestrova.Controllers;
using SkiaSharp;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Harness;

namespace Tessarine.Tests.Localisation;

/// <summary>
/// Holds one mirrored screen steady against a checked-in picture: the pause popup in Arabic, whose switch rows, resume
/// button and home-and-shop pair all run from the right. Only the popup's panel is compared, so that the screen behind it
/// may change without touching this picture.
/// Set TESSARINE_UPDATE_GOLDEN=1 to write the picture anew after a deliberate change, then look at it before committing.
/// </summary>
public sealed class MirroredGoldenTests : IDisposable
{
    private const double Tolerance = 0.022;
    private const string Name = "pause-popup-AR";
    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-golden-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_pause_popup_in_Arabic_stays_as_drawn()
    {
        var data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        var prefs = ReturningPlayer.Preferences();
        prefs[LocaleManager.CurrentLanguageKey] = "Arabic";
        prefs[LocaleManager.DefaultLanguageKey] = 1;
        prefs[LoadingScene.SystemLanguageOnLaunchKey] = 1;
        ReturningPlayer.WritePreferences(data, prefs);
        using var game = HeadlessGame.StartAtHome(new HarnessOptions(data));
        StackManager.Instance!.SpawnUIScreen(ScreenNames.PausePopup, false, true);
        game.Step(2);
        var panel = game.Find("PausePopup/MainContent/backBgWhite") ?? throw new InvalidOperationException("No pause panel.");

        var shot = Path.Combine(folder, Name + ".png");
        game.Shot(shot);
        using var whole = SKBitmap.Decode(shot);
        using var actual = Crop(whole, panel);
        Write(actual, shot);

        var golden = Path.Combine(GoldenFolder(), Name + ".png");
        if (Environment.GetEnvironmentVariable("TESSARINE_UPDATE_GOLDEN") == "1")
        {
            File.Copy(shot, golden, overwrite: true);
        }

        Assert.True(File.Exists(golden), $"No golden picture {golden}; run with TESSARINE_UPDATE_GOLDEN=1 and look at it.");
        using var expected = SKBitmap.Decode(golden);
        var error = GoldenImageTests.RootMeanSquareError(expected, actual);
        Assert.True(error < Tolerance, $"{Name} differs from its golden picture by {error:0.0000} (allowed {Tolerance}); the new one is {shot}");
    }

    // The panel's box with a margin for its ribbon and close button, in the picture's pixels (canvas 640 x 1136, y up).
    private static SKBitmap Crop(SKBitmap whole, TreeNode panel)
    {
        var scale = whole.Width / 640f;
        var left = (int)((panel.X - (panel.W / 2) - 40 + 320) * scale);
        var top = (int)((568 - panel.Y - (panel.H / 2) - 60) * scale);
        var box = SKRectI.Create(Math.Max(0, left), Math.Max(0, top), (int)((panel.W + 80) * scale), (int)((panel.H + 100) * scale));
        var part = new SKBitmap(box.Width, box.Height);
        Assert.True(whole.ExtractSubset(part, box));
        return part;
    }

    private static void Write(SKBitmap bitmap, string file)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        png.SaveTo(stream);
    }

    private static string GoldenFolder([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "golden");
}
