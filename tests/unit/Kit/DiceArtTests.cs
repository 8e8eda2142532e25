/*
 * Checks the drawn dice: the board uses the same sprites as other screens, a smaller die is a
 * scaled copy, and a free-standing die adds a shadow without changing its face. The picture tests
 * paint sprites into bitmaps of their own and compare them pixel by pixel through the two helpers
 * at the end. Small differences are tolerated, since scaling and antialiasing shift colours
 * slightly.
 */
using SkiaSharp;
using Tessarine.Board;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Tests.Kit;

public sealed class DiceArtTests
{
    public static TheoryData<int> Faces => new(Enumerable.Range(0, DiceArt.FaceCount));

    [Fact]
    public void The_board_shows_the_same_dice_as_every_other_screen()
    {
        // The board's art is registered first, because the loop then looks the sprites up by name.
        BoardArt.EnsureRegistered();
        for (var v = 0; v < DiceArt.FaceCount; v++)
        {
            // Compares references, so DiceArt must also hand back one kept sprite for each value
            // and size.
            Assert.Same(DiceArt.Die(v, DiceArt.Unit), Resources.LoadSprite(DiceValues.TotalDicesSprite[v]));
        }

        Assert.Equal(new System.Numerics.Vector2(DiceArt.ArtWidth, DiceArt.ArtHeight), DiceArt.Die(0, DiceArt.Unit).Size);
    }

    [Theory]
    [MemberData(nameof(Faces))]
    public void A_smaller_die_is_the_same_picture_scaled(int value)
    {
        var large = DiceArt.Die(value, DiceArt.Unit);
        var small = DiceArt.Die(value, DiceArt.Unit / 2);
        Assert.Equal(large.Size / 2, small.Size);

        using var a = Pixels(large, 1);
        // The half-size die is painted at twice its size, so both bitmaps have the same dimensions
        // and can be compared point for point.
        using var b = Pixels(small, 2);
        Assert.True(MeanDifference(a, 0, 0, b, 0, 0, a.Width, a.Height) < 2, "the half-size die does not draw as the full-size one scaled");
    }

    [Theory]
    [MemberData(nameof(Faces))]
    public void A_die_standing_free_has_the_same_face_over_a_soft_shadow(int value)
    {
        var plain = DiceArt.Die(value, DiceArt.Unit);
        var standing = DiceArt.Die(value, DiceArt.Unit, shadow: true);
        var (left, top, right, bottom) = DiceArt.ShadowOutset(DiceArt.Unit);
        // The outset is the room added on each side for the shadow. Left and top are therefore
        // also how far the face has moved, which the comparison below adds to its coordinates.
        Assert.Equal(plain.Size + new System.Numerics.Vector2(left + right, top + bottom), standing.Size);

        using var face = Pixels(plain, 1);
        using var shadowed = Pixels(standing, 1);
        // The middle of the face, away from the rounded corners where the shadow shows through the antialiasing.
        Assert.True(MeanDifference(face, 20, 20, shadowed, 20 + (int)left, 20 + (int)top, face.Width - 40, face.Height - 40) < 1, "the standing die's face differs from the plain die's");

        // Under the die, where the plain art ends, the standing one shades the ground; the shade fades out before the art's edge.
        var below = face.Height + (int)top + 4;
        // Four pixels under the plain art's end the shade must be clearly visible, and in the last
        // row nearly gone, or it would end in a hard line.
        Assert.InRange(shadowed.GetPixel(shadowed.Width / 2, below).Alpha, 40, 255);
        Assert.InRange(shadowed.GetPixel(shadowed.Width / 2, shadowed.Height - 1).Alpha, 0, 8);
        Assert.Equal(0, face.GetPixel(0, face.Height / 2).Alpha);
    }

    /// <summary>
    /// Faces are numbered from 0 to 5, so these are the nearest values outside the range at either
    /// end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void Only_the_six_faces_are_dice(int value) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => DiceArt.Die(value, DiceArt.Unit));

    // Painted into a bitmap of the test's own: the sprite's kept rasters are shared with every game drawing at the same time.
    private static SKBitmap Pixels(Sprite sprite, float scale)
    {
        var bitmap = new SKBitmap((int)MathF.Round(sprite.Width * scale), (int)MathF.Round(sprite.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint();
        sprite.Paint(canvas, SKRect.Create(bitmap.Width, bitmap.Height), paint);
        return bitmap;
    }

    /// <summary>
    /// Gives the mean absolute difference per channel, from 0 to 255. If only red differs, by 8 in
    /// each pixel, the result is 8 / 4 = 2. Both rectangles must lie inside their bitmaps, and
    /// width and height must be above zero, or the division gives no usable number.
    /// </summary>
    private static double MeanDifference(SKBitmap a, int ax, int ay, SKBitmap b, int bx, int by, int width, int height)
    {
        double sum = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var p = a.GetPixel(ax + x, ay + y);
                var q = b.GetPixel(bx + x, by + y);
                sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) + Math.Abs(p.Alpha - q.Alpha);
            }
        }

        return sum / (4.0 * width * height);
    }
}
