/*
 * Guards the kit's colours and sizes against changes that make text hard to read. The contrast
 * formula is first checked against known ratios, then used on the text and ground pairs listed in
 * TextOnGround, so a failure in the first theory puts the results of the second in doubt. A new
 * pairing of text and ground is covered once it has a row in that table.
 */
using Tessarine.Engine.Drawing;
using Tessarine.Kit;

namespace Tessarine.Tests.Kit;

public sealed class PaletteTests
{
    /// <summary>
    /// Black on white gives (1 + 0.05) / (0 + 0.05) = 21 in either order, and a colour on itself
    /// gives 1. Ratios are compared to two decimals.
    /// </summary>
    [Theory]
    [InlineData("#000000", "#FFFFFF", 21.0)]
    [InlineData("#FFFFFF", "#000000", 21.0)]
    [InlineData("#777777", "#777777", 1.0)]
    [InlineData("#767676", "#FFFFFF", 4.54)]
    public void Contrast_is_the_ratio_of_relative_luminances(string a, string b, double expected) =>
        Assert.Equal(expected, Contrast.Ratio(Color.FromHex(a), Color.FromHex(b)), 2);

    /// <summary>
    /// Letters that carry an outline are measured against that rim, since it is what touches them;
    /// plain and disabled letters are measured against the face.
    /// </summary>
    public static TheoryData<string, Color, Color> TextOnGround => new()
    {
        { "body on a panel", Palette.Ink, Palette.Panel },
        { "quiet text on a panel", Palette.InkSoft, Palette.Panel },
        { "an unchosen tab", Palette.InkSoft, Palette.PanelShade },
        { "a row's label", Palette.Ink, Palette.Lighter(Palette.Panel, 0.4f) },
        { "a value in a row", Palette.GoDeep, Palette.Panel },
        { "a toast", Palette.OnDark, Palette.Tray },
        { "a plain button", Palette.Ink, Palette.Muted },
        { "the title's letters against their rim", Palette.OnDark, Palette.Darker(Palette.Ribbon, 0.55f) },
        { "primary letters against their rim", ButtonLook.For(ButtonStyle.Primary).Text, ButtonLook.For(ButtonStyle.Primary).Outline },
        { "secondary letters against their rim", ButtonLook.For(ButtonStyle.Secondary).Text, ButtonLook.For(ButtonStyle.Secondary).Outline },
        { "warning letters against their rim", ButtonLook.For(ButtonStyle.Warning).Text, ButtonLook.For(ButtonStyle.Warning).Outline },
        { "a plain button's letters on its face", ButtonLook.For(ButtonStyle.Plain).Text, ButtonLook.For(ButtonStyle.Plain).Face },
        { "the letters of a button that cannot be pressed, on its grey", ButtonLook.Disabled.Text, ButtonLook.Disabled.Face },
        { "the best line's caption on its dark plate", Palette.Muted, Palette.Lighter(Palette.Tray, 0.1f) },
        { "coins and the best score on the dark plate", Palette.Coin, Palette.Lighter(Palette.Tray, 0.1f) },
    };

    [Theory]
    [MemberData(nameof(TextOnGround))]
    public void Text_in_the_kit_reads_against_what_lies_behind_it(string where, Color text, Color ground)
    {
        var ratio = Contrast.Ratio(text, ground);
        Assert.True(ratio >= Contrast.BodyText, $"{where}: {ratio:0.00}:1.");
    }

    [Fact]
    public void Measures_are_steps_of_eight()
    {
        float[] measures = [Spacing.Small, Spacing.Medium, Spacing.Large, Spacing.Panel, Spacing.MinControl, Spacing.Button, Spacing.Row, Spacing.RoundButton];
        // The remainder has to be exactly zero, so a measure halfway between two steps fails.
        Assert.All(measures, m => Assert.Equal(0, m % Spacing.Step));
        // These floors are written as numbers so that lowering the constants themselves makes the
        // test fail.
        Assert.True(Spacing.MinControl >= 72);
        Assert.True(Typography.Body >= 24 && Typography.Small >= 24);
    }
}
