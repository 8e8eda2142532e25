using Kestrova.Controllers;
using SkiaSharp;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Harness;

namespace Tessarine.Driver;

/// <summary>Writes a picture of every screen in a believable state, and a contact sheet of them all.</summary>
internal static class Gallery
{
    private const int ThumbWidth = 320;
    private const int ThumbHeight = 568;

    public static int Run(string[] args)
    {
        if (args.Length is < 1 or > 2)
        {
            Console.Error.WriteLine("usage: scripts/gallery DIR [LANGUAGE]");
            return 2;
        }

        var folder = Path.GetFullPath(args[0]);
        var language = args.Length > 1 ? args[1] : null;
        Directory.CreateDirectory(folder);
        var shots = new List<(string Name, string File)>();
        foreach (var (name, size) in Views())
        {
            var file = Path.Combine(folder, name + ".png");
            Shoot(name, size, language, file);
            shots.Add((name, file));
            Console.Error.WriteLine($"gallery: {file}");
        }

        var sheet = Path.Combine(folder, "contact-sheet.png");
        WriteContactSheet(shots, sheet);
        Console.Error.WriteLine($"gallery: {sheet}");
        return 0;
    }

    /// <summary>Every view to picture: the home screen in both shapes, then every screen of the catalogue.</summary>
    private static IEnumerable<(string Name, (int W, int H) Size)> Views()
    {
        yield return ("Home", (640, 1136));
        yield return ("Home-landscape", (1136, 640));
        foreach (var name in ScreenCatalogue.BuiltIn.Names.Order(StringComparer.Ordinal))
        {
            yield return (name, (640, 1136));
        }
    }

    private static void Shoot(string view, (int W, int H) size, string? language, string file)
    {
        var data = Path.Combine(Path.GetTempPath(), "tessarine-gallery-" + Guid.NewGuid().ToString("N"));
        try
        {
            GalleryState.Prepare(data, language);
            using var game = HeadlessGame.StartAtHome(new HarnessOptions(data, PixelWidth: size.W, PixelHeight: size.H, FailOnError: false));
            if (language is not null)
            {
                SwitchLanguage(language);
                game.Step(0.5);
            }

            if (!view.StartsWith("Home", StringComparison.Ordinal))
            {
                StackManager.Instance?.SpawnUIScreen(view, false, true);
            }

            // Let open animations and count-ups settle before the picture.
            game.Step(2);
            game.Shot(file);
        }
        finally
        {
            try
            {
                Directory.Delete(data, recursive: true);
            }
            catch (IOException)
            {
                // A temporary folder left behind is harmless.
            }
        }
    }

    /// <summary>Switches to a language named by its code ("AR") or its name ("Arabic").</summary>
    private static void SwitchLanguage(string language)
    {
        var manager = LocaleManager.Instance;
        var locale = manager.locales.FirstOrDefault(l =>
            string.Equals(l.languageLocale, language, StringComparison.OrdinalIgnoreCase) ||
            string.Equals(l.languageName, language, StringComparison.OrdinalIgnoreCase))
            ?? throw new ArgumentException($"No language is called '{language}'; give a code such as AR or a name such as Arabic.");
        manager.ChangeLocale(locale);
    }

    private static void WriteContactSheet(List<(string Name, string File)> shots, string file)
    {
        const int columns = 4;
        const int label = 36;
        var rows = (shots.Count + columns - 1) / columns;
        var info = new SKImageInfo(columns * (ThumbWidth + 16) + 16, rows * (ThumbHeight + label + 16) + 16);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x14, 0x11, 0x2E));
        using var paint = new SKPaint { IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 20);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var i = 0; i < shots.Count; i++)
        {
            using var image = SKImage.FromEncodedData(shots[i].File);
            if (image is null)
            {
                continue;
            }

            var x = 16 + (i % columns * (ThumbWidth + 16));
            var y = 16 + (i / columns * (ThumbHeight + label + 16));
            var scale = Math.Min((float)ThumbWidth / image.Width, (float)ThumbHeight / image.Height);
            var w = image.Width * scale;
            var h = image.Height * scale;
            canvas.DrawImage(image, SKRect.Create(x + ((ThumbWidth - w) / 2), y + ((ThumbHeight - h) / 2), w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
            canvas.DrawText(shots[i].Name, x, y + ThumbHeight + 26, SKTextAlign.Left, font, ink);
        }

        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        png.SaveTo(stream);
    }
}
