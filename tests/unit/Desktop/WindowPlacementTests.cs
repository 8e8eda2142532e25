/*
 * Checks how WindowPlacement.Choose picks the opening rectangle and full-screen flag from a
 * requested size, a remembered state, the usable areas of the displays, the default display's area
 * and the UI scale. The tests go through its order of preference: a requested size first, then a
 * remembered window that a display still holds, then the default portrait size. Each test calls
 * Choose with plain values, so no window or display is needed.
 */
using Tessarine.Desktop;

namespace Tessarine.Tests.Desktop;

public sealed class WindowPlacementTests
{
    private static readonly WindowRect Tall = new(0, 0, 1280, 1400);
    private static readonly WindowRect Laptop = new(0, 32, 1920, 1048);
    /// <summary>
    /// Starts at x = 1920, exactly where Laptop ends, so the two areas touch without overlapping.
    /// </summary>
    private static readonly WindowRect Right = new(1920, 0, 2560, 1440);

    [Fact]
    public void On_a_tall_enough_screen_the_window_opens_at_its_full_portrait_size_centred()
    {
        var opening = WindowPlacement.Choose(null, null, [Tall], Tall, uiScale: 1);

        // Centred together with 40 units for the title bar: x = (1280 - 640) / 2 = 320, y = (1400
        // - 1136 - 40) / 2 + 40 = 152.
        Assert.Equal(new WindowRect(320, 152, 640, 1136), opening.Place);
        Assert.False(opening.FullScreen);
    }

    [Theory]
    [InlineData(1920, 1048, 1f)]
    [InlineData(1366, 728, 1f)]
    [InlineData(3840, 2100, 1.5f)]
    [InlineData(2560, 1400, 2f)]
    public void On_a_shorter_screen_the_window_is_as_large_as_fits_keeping_its_shape(int width, int height, float uiScale)
    {
        var usable = new WindowRect(0, 0, width, height);

        var place = WindowPlacement.Choose(null, null, [usable], usable, uiScale).Place;

        Assert.True(place.Height <= height - 40, $"{place.Height} leaves no room for the title bar");
        // For 1366 x 728 at scale 1 this and the check above allow heights from 679 to 688.
        Assert.True(place.Height >= Math.Min(1136 * uiScale, height - 48) - 1, $"{place.Height} is smaller than it need be");
        Assert.Equal(640.0 / 1136.0, (double)place.Width / place.Height, 2);
        // The rectangle is extended 40 upwards, so the title bar must fit on the screen too.
        Assert.True(usable.Contains(place with { Y = place.Y - 40, Height = place.Height + 40 }));
    }

    [Fact]
    public void A_tiny_screen_still_gets_the_minimum_size()
    {
        var usable = new WindowRect(0, 0, 800, 500);

        var place = WindowPlacement.Choose(null, null, [usable], usable, uiScale: 1).Place;

        Assert.Equal(360, place.Width);
        Assert.Equal(640, place.Height);
    }

    [Fact]
    public void A_remembered_window_comes_back_where_it_was_on_any_display_that_still_holds_it()
    {
        var saved = new WindowState(2100, 100, 700, 1200, FullScreen: true);

        var opening = WindowPlacement.Choose(null, saved, [Laptop, Right], Laptop, uiScale: 1);

        Assert.Equal(new WindowRect(2100, 100, 700, 1200), opening.Place);
        Assert.True(opening.FullScreen);
    }

    /// <summary>
    /// The first lies right of both displays, the second straddles their shared edge at 1920, and
    /// the third lies left of both.
    /// </summary>
    [Theory]
    [InlineData(4600, 100, 700, 1200)]
    [InlineData(1700, 100, 700, 1000)]
    [InlineData(-800, 0, 640, 900)]
    public void A_remembered_window_that_no_display_holds_opens_at_the_default(int x, int y, int width, int height)
    {
        var saved = new WindowState(x, y, width, height, FullScreen: true);

        var opening = WindowPlacement.Choose(null, saved, [Laptop, Right], Laptop, uiScale: 1);

        Assert.Equal(WindowPlacement.Choose(null, null, [Laptop, Right], Laptop, uiScale: 1), opening);
        Assert.False(opening.FullScreen);
    }

    [Fact]
    public void A_remembered_window_below_the_minimum_grows_to_it()
    {
        var saved = new WindowState(100, 100, 200, 300, FullScreen: false);

        var place = WindowPlacement.Choose(null, saved, [Tall], Tall, uiScale: 1).Place;

        Assert.Equal(new WindowRect(100, 100, 360, 640), place);
    }

    [Fact]
    public void A_size_on_the_command_line_wins_over_the_remembered_window()
    {
        var saved = new WindowState(10, 10, 700, 1200, FullScreen: true);

        var opening = WindowPlacement.Choose(new WindowSize(1136, 640), saved, [Tall], Tall, uiScale: 1);

        // The same centring as for the default: (1280 - 1136) / 2 = 72 and (1400 - 640 - 40) / 2 +
        // 40 = 400.
        Assert.Equal(new WindowRect(72, 400, 1136, 640), opening.Place);
        Assert.False(opening.FullScreen);
    }
}
