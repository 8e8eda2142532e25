/*
 * Checks the drawn interface art: icons stay inside their grid and differ from each other,
 * stretchable pieces keep a middle, and sprites are made once and can be loaded by name. The icon
 * test draws each kind into an image and counts its pixels. The stretch test takes its cases by
 * name from one list of sprites, so a new sliced sprite is covered only once it is added there.
 */
using SkiaSharp;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Tests.Kit;

public sealed class KitArtTests
{
    private const int Cell = 128;

    public static TheoryData<IconKind> Icons => new(Enum.GetValues<IconKind>());

    [Theory]
    [MemberData(nameof(Icons))]
    public void Every_icon_draws_within_its_grid_with_room_to_spare(IconKind kind)
    {
        using var image = Raster(KitArt.Icon(kind), Cell, Cell);
        using var pixels = image.PeekPixels();
        var inked = 0;
        var edge = 0;
        for (var y = 0; y < Cell; y++)
        {
            for (var x = 0; x < Cell; x++)
            {
                // Nearly transparent pixels count as empty, so the faint rim of antialiasing is
                // taken neither for ink nor for touching the edge.
                if (pixels.GetPixelColor(x, y).Alpha < 16)
                {
                    continue;
                }

                inked++;
                if (x == 0 || y == 0 || x == Cell - 1 || y == Cell - 1)
                {
                    edge++;
                }
            }
        }

        // An icon that reaches its grid's edge is cut off there when it is drawn; one with little ink is a broken path.
        Assert.Equal(0, edge);
        // Of the 16384 pixels, between 682 and 10922 must be inked, so a shape that fills almost
        // the whole grid fails too.
        Assert.InRange(inked, Cell * Cell / 24, Cell * Cell * 2 / 3);
    }

    [Fact]
    public void Every_icon_kind_has_its_own_art()
    {
        var kinds = Enum.GetValues<IconKind>();
        // Two kinds that share a sprite would make the distinct count smaller than the number of
        // kinds.
        Assert.Equal(kinds.Length, kinds.Select(k => KitArt.Icon(k)).Distinct().Count());
    }

    /// <summary>
    /// The cases carry names, which the test turns back into sprites with Single. Names must
    /// therefore be unique in the list, or the lookup throws.
    /// </summary>
    public static TheoryData<string> SlicedArt => new(SlicedSprites().Select(s => s.Name));

    [Theory]
    [MemberData(nameof(SlicedArt))]
    public void Sliced_art_keeps_a_middle_to_stretch(string name)
    {
        var sprite = SlicedSprites().Single(s => s.Name == name);
        var b = sprite.Border;
        Assert.False(b.IsEmpty);
        // The comparison is strict: borders of 20 and 20 on a sprite 40 wide would leave no column
        // to stretch.
        Assert.True(b.Left + b.Right < sprite.Width, $"{name}: borders {b} leave nothing across {sprite.Width}.");
        Assert.True(b.Top + b.Bottom < sprite.Height || (b.Top == 0 && b.Bottom == 0), $"{name}: borders {b} leave nothing up {sprite.Height}.");
    }

    [Fact]
    public void Art_is_made_once_and_found_under_the_kit_folder()
    {
        Assert.Same(KitArt.Panel, KitArt.Panel);
        var primary = ButtonLook.For(ButtonStyle.Primary);
        // The left argument is evaluated first, so the face exists before it is looked up under
        // its path. The lookup must return that same object, not a copy.
        Assert.Same(KitArt.ButtonFace(primary), Resources.LoadSprite(KitArt.Folder + "button-face-primary"));
        Assert.NotSame(KitArt.ButtonFace(primary), KitArt.ButtonFace(ButtonLook.For(ButtonStyle.Secondary)));
    }

    private static IEnumerable<Sprite> SlicedSprites()
    {
        yield return KitArt.Panel;
        yield return KitArt.Ribbon;
        yield return KitArt.Row;
        yield return KitArt.Toast;
        yield return KitArt.TabOn;
        yield return KitArt.TabOff;
        yield return KitArt.Pill;
        yield return KitArt.BadgeDot;
        // Disabled is a look of its own and not a button style, so it is appended to the looks
        // made from the enum.
        foreach (var look in Enum.GetValues<ButtonStyle>().Select(ButtonLook.For).Append(ButtonLook.Disabled))
        {
            yield return KitArt.ButtonFace(look);
            yield return KitArt.ButtonBase(look);
        }
    }

    /// <summary>The sprite drawn into an image of its own, scaled to <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    private static SKImage Raster(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // The raster's scale comes from the width alone. A sprite whose proportions differ from
        // the target is stretched when it is drawn into the full rectangle.
        var raster = sprite.GetRaster(width / sprite.Width);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(raster.Image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        // The snapshot stays usable after the surface is disposed, and the caller has to dispose
        // it.
        return surface.Snapshot();
    }
}
