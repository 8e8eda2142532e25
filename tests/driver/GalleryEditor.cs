/*
 * Prepares and opens the gallery views that need a creator build. Control comes from Gallery.Shoot
 * in two steps around the game's start: PrepareCreator writes the setting into the data directory
 * beforehand, then Open works on the running game. Open either puts a generated photo in the user
 * profile and spawns a popup over it, or loads the editor scene and drives its Manager through a
 * level. Both paths keep their pictures in that same data directory, which Shoot deletes
 * afterwards.
 */
using Kestrova.Controllers;
using SkiaSharp;
using Tessarine.Data;
using Tessarine.Editor;
using Tessarine.Engine;
using Tessarine.Harness;

namespace Tessarine.Driver;

/// <summary>The creator build's views of the gallery: the level editor in colour and on a picture, and the photo puzzle's popups on a photo.</summary>
internal static class GalleryEditor
{
    /// <summary>
    /// Also serves as a prefix: NeedsCreator matches both editor views by it, so a new view named
    /// "GameEditor-..." is routed here too.
    /// </summary>
    private const string ColourView = "GameEditor";
    private const string PictureView = "GameEditor-Picture";

    private static readonly HashSet<string> CreatorScreens = new(StringComparer.Ordinal)
    {
        CreatorPopup.ScreenName, OwnPuzzleCropPopup.ScreenName, OwnPuzzleFinalPopup.ScreenName,
    };

    /// <summary>The editor's own views.</summary>
    public static IEnumerable<string> Views() => [ColourView, PictureView];

    /// <summary>Whether <paramref name="view"/> is pictured in a creator build.</summary>
    public static bool NeedsCreator(string view) => view.StartsWith(ColourView, StringComparison.Ordinal) || CreatorScreens.Contains(view);

    /// <summary>Whether this class brings <paramref name="view"/> up.</summary>
    public static bool Handles(string view) => NeedsCreator(view);

    /// <summary>Writes the settings of a creator build into the data directory.</summary>
    public static void PrepareCreator(string dataDirectory)
    {
        // Disposal at the end of the method flushes and closes the file, so it is complete before
        // Shoot starts the game.
        using var settings = new StreamWriter(Path.Combine(dataDirectory, "settings.json"));
        settings.Write("""{ "creator": true }""");
    }

    /// <summary>Brings <paramref name="view"/> up.</summary>
    public static void Open(GameHarness game, string view, string folder)
    {
        if (CreatorScreens.Contains(view))
        {
            // The profile must hold the photo before the popup is spawned below. The size 900 by
            // 1200 is repeated in the crop's placement, so change both together.
            var photo = Photo(Path.Combine(folder, "photo.png"), 900, 1200);
            var profile = UserProfile.Instance!;
            profile.ownPuzzleTexture = Engine.UI.Picture.Decode("photo.png", File.ReadAllBytes(photo));
            if (view == OwnPuzzleFinalPopup.ScreenName)
            {
                profile.ownPuzzleTexture = profile.ownPuzzleTexture.Render("crop", 544, 660, CropZoom.Placement(900, 1200, 1, System.Numerics.Vector2.Zero, false, 0));
            }

            StackManager.Instance?.SpawnUIScreen(view, false, true);
            return;
        }

        // The scene is loaded and stepped before the lookup, since the Manager is taken as present
        // and a null would throw at the first field.
        game.World.Scenes.Load(GameEditorTemplate.SceneName);
        game.Step(0.5);
        var m = game.World.FindObjectOfType<Manager>()!;
        m.pathForLevelsInp!.Text = folder;
        m.levelNoSelectionInp!.Text = "12";
        m.gridSizeInp!.Text = "6";
        m.groupInp!.Text = "6";
        if (view == PictureView)
        {
            // The file name here must match the one typed into the image field below, and the file
            // is written before generation is pressed.
            Photo(Path.Combine(folder, "meadow.png"), 800, 800);
            m.colorHexaTgl!.IsOn = false;
            m.pathForImagesFolderInp!.Text = folder;
            m.pathForImageSelectionLocalTgl!.IsOn = true;
            m.pathForImagesInp!.Text = "meadow.png";
            m.GameObject.Transform.Find("Controls/Tabs/PictureTab")!.GetComponent<Engine.UI.Toggle>()!.IsOn = true;
        }

        m.OnGenerateButtonPressed();
        game.Step(0.5);
        m.hideOrShowTgl!.IsOn = true;
        m.obstacleSelectionTgl!.IsOn = true;
        // Cells are found by name, the number as text, so each number must exist in the generated
        // grid. Both toggles are on only while these clicks are made.
        foreach (var id in new[] { 1, 6, 31 })
        {
            var cell = m.parentTransform!.Find(id.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
            game.Click(cell.CanvasPosition.X, cell.CanvasPosition.Y);
        }

        m.hideOrShowTgl.IsOn = false;
        m.obstacleSelectionTgl.IsOn = false;
        m.OnCreateGroup(6, 6, 6);
        // Grouping runs on over later frames, so the game is stepped until the Manager is
        // clickable, within a limit of 120, before the grid is filled.
        game.RunUntil(() => m.isClickable, 120);
        m.FillHexaGrid(2);
        m.FillHexaGrid(4);
    }

    // A bright landscape: sky, sun, hills and flowers, so that each cell's window of it can be told apart.
    private static string Photo(string path, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var c = surface.Canvas;
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [new SKColor(0x5C, 0xC8, 0xFF), new SKColor(0xFF, 0xE0, 0x9A)], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, width, height, sky);
        using var sun = new SKPaint { Color = new SKColor(0xFF, 0xC2, 0x33), IsAntialias = true };
        c.DrawCircle(width * 0.72f, height * 0.25f, width * 0.12f, sun);
        // The ovals take a centre and radii, so this hill peaks at 0.95 - 0.35 = 0.6 of the height
        // and the darker one, drawn over it, at 0.7.
        using var hill = new SKPaint { Color = new SKColor(0x3C, 0xCB, 0x6E), IsAntialias = true };
        c.DrawOval(width * 0.3f, height * 0.95f, width * 0.6f, height * 0.35f, hill);
        hill.Color = new SKColor(0x2B, 0x75, 0x50);
        c.DrawOval(width * 0.85f, height * 1.0f, width * 0.5f, height * 0.3f, hill);
        using var flower = new SKPaint { IsAntialias = true };
        // The fixed seed puts the flowers in the same places on each run, keeping the pictures
        // comparable.
        var random = new Random(3);
        for (var i = 0; i < 40; i++)
        {
            flower.Color = i % 3 == 0 ? new SKColor(0xFF, 0x7A, 0x68) : i % 3 == 1 ? new SKColor(0xA7, 0x7B, 0xFF) : SKColors.White;
            // For a height of 800 the centre falls from 560 to 799, in the lowest three tenths.
            c.DrawCircle(random.Next(width), (height * 0.7f) + random.Next(height * 3 / 10), width / 60f, flower);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(path);
        data.SaveTo(stream);
        return path;
    }
}
