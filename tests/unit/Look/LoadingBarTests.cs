/*
 * Checks how LoadingBar turns an amount into the width and place of its fill. The constructor
 * builds a fresh track, fill and bar for each case; the test then sets Amount and reads the fill's
 * rectangle straight back.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Tests.Kit;

namespace Tessarine.Tests.Look;

public sealed class LoadingBarTests : IDisposable
{
    private const float TrackWidth = 400;
    private const float TrackHeight = 48;
    private const float Inset = 6;
    /// <summary>
    /// The track's height less the inset on both sides, 48 - 12 = 36, is both the fill's height and
    /// its smallest width.
    /// </summary>
    private const float Dot = TrackHeight - (2 * Inset);

    private readonly KitWorld kit = new();
    private readonly LoadingBar bar;
    private readonly Image fill;

    public LoadingBarTests()
    {
        var track = new GameObject("Track", kit.Canvas);
        track.Transform.SizeDelta = new Vector2(TrackWidth, TrackHeight);
        fill = new GameObject("Fill", track).AddComponent<Image>();
        bar = track.AddComponent<LoadingBar>();
        bar.Inset = Inset;
        bar.Fill = fill;
    }

    public void Dispose() => kit.Dispose();

    /// <summary>
    /// The width is 36 + (388 - 36) * amount: 0.5 gives 212 and 1 gives 388. Amounts beyond the
    /// range count as its nearest end, so -0.5 hides the fill like 0 and 1.7 fills the track like
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, false, 0f)]
    [InlineData(0f, false, 0f)]
    [InlineData(0.01f, true, Dot + ((TrackWidth - (2 * Inset) - Dot) * 0.01f))]
    [InlineData(0.5f, true, Dot + ((TrackWidth - (2 * Inset) - Dot) * 0.5f))]
    [InlineData(1f, true, TrackWidth - (2 * Inset))]
    [InlineData(1.7f, true, TrackWidth - (2 * Inset))]
    public void The_fill_grows_from_a_dot_to_the_whole_track_inside_its_inset(float amount, bool shown, float width)
    {
        bar.Amount = amount;

        Assert.Equal(shown, fill.Enabled);
        var rect = fill.Transform.Rect;
        Assert.Equal(Dot, rect.Height, 0.01f);
        if (shown)
        {
            Assert.Equal(width, rect.Width, 0.01f);
            // The left edge stays at -200 + 6 = -194 for each shown amount, so the fill grows to
            // the right.
            Assert.Equal(-(TrackWidth / 2) + Inset, fill.Transform.LocalPosition.X + rect.XMin, 0.01f);
        }
    }
}
