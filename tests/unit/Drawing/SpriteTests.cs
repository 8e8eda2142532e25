using System.Text;
using Tessarine.Engine.UI;

namespace Tessarine.Tests.Drawing;

public sealed class SpriteTests
{
    [Theory]
    [InlineData("svg", "not a document")]
    [InlineData("svg", "<svg xmlns='http://www.w3.org/2000/svg'><rect width='10' height='10'/>")]
    [InlineData("png", "")]
    [InlineData("png", "\u0089PNG but cut short")]
    public void Art_that_cannot_be_read_is_refused_with_a_format_error(string kind, string content)
    {
        var error = Assert.Throws<FormatException>(() => kind == "svg"
            ? Sprite.FromSvg("broken", content)
            : Sprite.FromEncoded("broken", Encoding.Latin1.GetBytes(content)));
        Assert.Contains("'broken'", error.Message);
    }

    [Fact]
    public void A_sprite_with_another_border_is_another_sprite_over_the_same_art()
    {
        var plain = Sprite.FromSvg("panel", Pixels.FramedSvg(64, 16));
        var sliced = plain.WithBorder(SpriteBorder.All(16));

        Assert.NotSame(plain, sliced);
        Assert.NotEqual(plain, sliced);
        Assert.Equal(plain.Size, sliced.Size);
        Assert.True(plain.Border.IsEmpty);
        Assert.Equal(16, sliced.Border.Left);

        plain.GetRaster(1f);
        sliced.GetRaster(1f);
        Assert.Equal(1, sliced.Rasterisations);
    }

    [Fact]
    public void Each_world_makes_the_art_at_the_size_it_shows_it_whatever_size_another_world_showed_it_at_first()
    {
        // One sprite, as the process-wide resources share it between the games of a test run.
        var shared = Sprite.FromSvg("shared", Pixels.FramedSvg(64, 8));
        using (new Tessarine.Engine.World())
        {
            Assert.Equal(61f / 64f, shared.GetRaster(0.95f).Scale.X);
        }

        using var second = new Tessarine.Engine.World();
        var raster = shared.GetRaster(1f);

        Assert.Equal(1f, raster.Scale.X);
        Assert.Equal(64, raster.Image.Width);
        Assert.Same(raster.Image, shared.GetRaster(1.02f).Image);
    }
}
