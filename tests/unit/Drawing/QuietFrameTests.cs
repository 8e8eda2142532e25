/*
 * Checks that an idle frame costs nothing: once a static scene has settled, further frames must
 * neither draw nor allocate, and a single changed alpha must then bring one new drawn frame.
 */
using System.Numerics;
using Tessarine.Engine.UI;
using Color = Tessarine.Engine.Drawing.Color;

namespace Tessarine.Tests.Drawing;

public sealed class QuietFrameTests
{
    [Fact]
    public void A_frame_in_which_nothing_changed_draws_nothing_and_allocates_nothing()
    {
        using var w = new PaintedWorld();
        var die = Sprite.FromSvg("die", Pixels.FramedSvg(64, 8));
        for (var i = 0; i < 20; i++)
        {
            // Integer division gives the row: i = 7 lands in column 2, row 1, at (0, -80).
            w.Box(w.Root, "Die", new Vector2((i % 5 * 80) - 160, (i / 5 * 80) - 160), new Vector2(64, 64), Color.White, die);
        }

        var dim = w.Box(w.Root, "Dim", Vector2.Zero, new Vector2(640, 1136), Color.Black.WithAlpha(0.5f));
        // Work done once for a new scene must be over before the counting starts.
        for (var i = 0; i < 3; i++)
        {
            w.Frame();
        }

        var drawn = w.Screen.FramesDrawn;
        var allocated = ThreadAllocations.Least(() =>
        {
            for (var i = 0; i < 10; i++)
            {
                w.World.Frame();
            }
        });
        Assert.Equal(drawn, w.Screen.FramesDrawn);
        Assert.Equal(0, allocated);

        dim.Alpha = 0.25f;
        w.Frame();
        Assert.Equal(drawn + 1, w.Screen.FramesDrawn);
    }
}
