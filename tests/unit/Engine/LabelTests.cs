/*
 * Checks that a Label's single anchor value is carried into the separate horizontal and vertical
 * alignment of its text style, both when it is set and on a new label.
 */
using Tessarine.Engine;
using Tessarine.Engine.Text;
using Tessarine.Engine.UI;

namespace Tessarine.Tests.Engine;

public sealed class LabelTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The anchor's first word gives the vertical part and its second the horizontal one, so
    /// UpperLeft becomes Top and Left.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.MiddleCenter, TextHorizontalAlignment.Center, TextVerticalAlignment.Middle)]
    [InlineData(TextAnchor.UpperLeft, TextHorizontalAlignment.Left, TextVerticalAlignment.Top)]
    [InlineData(TextAnchor.LowerRight, TextHorizontalAlignment.Right, TextVerticalAlignment.Bottom)]
    [InlineData(TextAnchor.MiddleLeft, TextHorizontalAlignment.Left, TextVerticalAlignment.Middle)]
    public void TheAlignmentReachesTheTextStyle(TextAnchor anchor, TextHorizontalAlignment h, TextVerticalAlignment v)
    {
        var label = new GameObject("L").AddComponent<Label>();
        label.Alignment = anchor;
        Assert.Equal((h, v), (label.Style.HorizontalAlignment, label.Style.VerticalAlignment));
    }

    /// <summary>
    /// Alignment is deliberately not assigned here: the style must agree with the default without
    /// any setter having run.
    /// </summary>
    [Fact]
    public void ANewLabelIsCentredAsItsAlignmentSays()
    {
        var label = new GameObject("L").AddComponent<Label>();
        Assert.Equal(TextAnchor.MiddleCenter, label.Alignment);
        Assert.Equal((TextHorizontalAlignment.Center, TextVerticalAlignment.Middle), (label.Style.HorizontalAlignment, label.Style.VerticalAlignment));
    }
}
