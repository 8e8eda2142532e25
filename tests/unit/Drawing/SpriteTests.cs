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
}
