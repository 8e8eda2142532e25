/*
 * Opens the built-in screens other than the game play one in a headless game, takes a picture of
 * each and measures its labels from the pixels. Screens supplies the names, the test gathers the
 * labels that fall short, Spread turns one label into a ratio and Box gives the canvas rectangles
 * that Spread works on. The canvas has its origin in the middle with Y upwards, the picture at its
 * top left with Y downwards, so Spread converts between them.
 */
using Kestrova.Controllers;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Harness;
using Tessarine.Kit;

namespace Tessarine.Tests.Look;

/// <summary>
/// Every text of every popup reads against what is drawn behind it, as a player sees it: in the rendered picture, the
/// darkest and the lightest pixels inside the text's own box stand at least 4.5 : 1 apart.
/// </summary>
public sealed class ScreenContrastTests
{
    public static TheoryData<string> Screens()
    {
        var data = new TheoryData<string>();
        // Sorting by ordinal keeps the order of the cases the same under every culture.
        foreach (var name in ScreenCatalogue.BuiltIn.Names.Where(n => n != ScreenNames.GamePlay).Order(StringComparer.Ordinal))
        {
            data.Add(name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_on_the_screen_reads_against_its_ground(string screen)
    {
        var folder = Directory.CreateTempSubdirectory("tessarine-contrast-").FullName;
        try
        {
            using var game = HeadlessGame.StartAtHome(new HarnessOptions(folder));
            StackManager.Instance!.SpawnUIScreen(screen, false, true);
            game.Step(2);
            // Without this a screen that did not open would have no labels to check and would
            // pass.
            var top = StackManager.Instance.GameWindowStack.LastOrDefault() ?? throw new InvalidOperationException($"{screen} did not open.");
            var shot = Path.Combine(folder, "shot.png");
            game.Shot(shot);
            using var picture = SKBitmap.Decode(shot);

            // Faint labels are collected rather than asserted one by one, so a single run names
            // them all.
            var faint = new List<string>();
            foreach (var label in top.GetComponentsInChildren<Label>().Where(l => l.IsActiveAndEnabled && l.Value.Trim().Length > 0 && l.Color.A > 0))
            {
                // Null means that too little of the label shows to be measured, so it counts
                // neither for nor against the screen.
                if (Spread(picture, label) is not { } ratio)
                {
                    continue;
                }

                if (ratio < Contrast.BodyText)
                {
                    faint.Add($"{label.GameObject.Name} \"{label.Value}\": {ratio:0.00} : 1");
                }
            }

            Assert.True(faint.Count == 0, $"{screen}: " + string.Join("; ", faint));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The contrast between the darkest and the lightest pixel inside the text's box as it shows, or null when a mask
    // (a scrolled list) hides all of it.
    private static double? Spread(SKBitmap picture, Label label)
    {
        // Pixels per canvas unit, taken from the width and used for both axes, so the picture must
        // have the canvas's proportions.
        var scale = picture.Width / label.World.CanvasSize.X;
        var (minX, minY, maxX, maxY) = Box(label.GameObject);
        // Each mask up to the root narrows the box further, so nested masks leave only what they
        // all show.
        for (var o = label.GameObject.Parent; o is not null; o = o.Parent)
        {
            if (o.GetComponent<Mask>() is not null)
            {
                var clip = Box(o);
                (minX, minY, maxX, maxY) = (Math.Max(minX, clip.MinX), Math.Max(minY, clip.MinY), Math.Min(maxX, clip.MaxX), Math.Min(maxY, clip.MaxY));
            }
        }

        // A box wholly outside a mask comes out negative and ends here too: a label from 0 to 20
        // under a mask starting at 30 gives 20 - 30 = -10.
        if (maxX - minX < 4 || maxY - minY < 4)
        {
            return null;
        }

        var size = label.World.CanvasSize;
        var left = (int)Math.Max(0, (minX + (size.X / 2)) * scale);
        var right = (int)Math.Min(picture.Width - 1, (maxX + (size.X / 2)) * scale);
        // The vertical axis flips, so the top edge gives the smallest row: on a canvas 1136 high
        // at scale 1, a top edge of 500 lands on row 568 - 500 = 68.
        var topRow = (int)Math.Max(0, ((size.Y / 2) - maxY) * scale);
        var bottomRow = (int)Math.Min(picture.Height - 1, ((size.Y / 2) - minY) * scale);
        // The extremes start the wrong way round so that the first pixel replaces both. They are
        // still reversed at the end only if no pixel was read, and the ratio is then 1.
        var darkest = double.MaxValue;
        var lightest = double.MinValue;
        for (var y = topRow; y <= bottomRow; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var p = picture.GetPixel(x, y);
                var l = Contrast.Luminance(new Tessarine.Engine.Drawing.Color(p.Red / 255f, p.Green / 255f, p.Blue / 255f));
                darkest = Math.Min(darkest, l);
                lightest = Math.Max(lightest, l);
            }
        }

        // This is the WCAG contrast ratio: white on black gives (1 + 0.05) / (0 + 0.05) = 21.
        return darkest > lightest ? 1 : (lightest + 0.05) / (darkest + 0.05);
    }

    private static (float MinX, float MinY, float MaxX, float MaxY) Box(GameObject obj)
    {
        Span<System.Numerics.Vector2> corners = stackalloc System.Numerics.Vector2[4];
        obj.Transform.GetCanvasCorners(corners);
        // Taking the extremes of all four corners gives an upright box even when the object is
        // turned or mirrored.
        var (minX, minY, maxX, maxY) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var c in corners)
        {
            (minX, minY, maxX, maxY) = (Math.Min(minX, c.X), Math.Min(minY, c.Y), Math.Max(maxX, c.X), Math.Max(maxY, c.Y));
        }

        return (minX, minY, maxX, maxY);
    }
}
