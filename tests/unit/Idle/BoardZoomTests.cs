/*
 * Covers the zooming of the board and the resting place of the assist panel. The first two tests
 * check the arithmetic of BoardZoom alone; the third feeds made-up touches through
 * TouchInput.Source to a GamePlayZoomAndDrag component and watches the board it operates on.
 */
using System.Numerics;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

public sealed class BoardZoomTests
{
    /// <summary>
    /// The step is subtracted from the scale and the result is held at 1 or more: 1.5 - 0.25 gives
    /// 1.25, while 1.1 - 0.25 would give 0.85 and so becomes 1 with recentring.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.25f, 1.25f, false)]
    [InlineData(1.1f, 0.25f, 1f, true)]
    [InlineData(1f, 0.25f, 1f, true)]
    [InlineData(1f, -0.5f, 1.5f, false)]
    public void Shrinking_the_panel_stops_at_its_normal_size_and_recentres_there(float scale, float step, float expected, bool recentre) =>
        Assert.Equal((expected, recentre), BoardZoom.ScaleDown(scale, step));

    /// <summary>
    /// In the first row the fingers were 100 apart and are now at 10 and 90, 80 apart, so the pinch
    /// is 20; spreading gives a negative number.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, 0, 10, -10, 20)]
    [InlineData(0, 0, 100, 0, -10, 10, -20)]
    [InlineData(0, 0, 100, 0, 5, 5, 0)]
    public void A_pinch_is_how_much_the_fingers_came_together(float x0, float y0, float x1, float y1, float move0, float move1, float expected)
    {
        var zero = new TouchInput.Touch(new Vector2(x0 + move0, y0), new Vector2(move0, 0));
        var one = new TouchInput.Touch(new Vector2(x1 + move1, y1), new Vector2(move1, 0));
        Assert.Equal(expected, BoardZoom.PinchDifference(zero, one), 3);
    }

    [Fact]
    public void A_pinch_outwards_never_enlarges_the_board_and_one_inwards_stops_at_its_normal_size()
    {
        using var home = new HomeGame();
        var board = new Tessarine.Engine.GameObject("Board", home.Menu.GameObject);
        board.Transform.LocalScale = new Vector2(1.05f, 1.05f);
        board.Transform.AnchoredPosition = new Vector2(30, 40);
        var zoom = new Tessarine.Engine.GameObject("Zoom", home.Menu.GameObject).AddComponent<GamePlayZoomAndDrag>();
        zoom.ObjectForOperation = board;
        try
        {
            TouchInput.Source = () => [new(new Vector2(-110, 0), new Vector2(-10, 0)), new(new Vector2(110, 0), new Vector2(10, 0))];
            home.Game.Step(0.2);
            Assert.Equal(1.05f, board.Transform.LocalScale.X, 3);

            // The fingers go from 120 to 80 apart, which is enough to bring 1.05 down to 1 and so
            // also clears the offset of (30, 40).
            TouchInput.Source = () => [new(new Vector2(-40, 0), new Vector2(20, 0)), new(new Vector2(40, 0), new Vector2(-20, 0))];
            home.Game.Step(0.2);
            Assert.Equal(Vector2.One, board.Transform.LocalScale);
            Assert.Equal(Vector2.Zero, board.Transform.AnchoredPosition);
        }
        finally
        {
            // The source is static, so it is cleared even when an assertion fails; otherwise later
            // tests would read these touches.
            TouchInput.Source = null;
        }
    }

    [Fact]
    public void With_no_stored_position_the_assist_panel_goes_to_the_unset_place()
    {
        using var home = new HomeGame();
        var panel = new Tessarine.Engine.GameObject("Assist", home.Menu.GameObject).AddComponent<GamePlayAssistPopupNew>();
        home.Game.Step(0.1);
        Assert.Equal(new Vector2(9999, 9999), panel.Transform.AnchoredPosition);
        Assert.False(panel.isPopupBeingDragged);
    }
}
