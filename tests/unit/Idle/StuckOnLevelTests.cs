/*
 * Checks the popup that lets a stuck player share a picture of the level. One test feeds screen
 * stacks to the rule that decides how many screens to clear. The other two open the popup over a
 * home game, with and without a capture file on disk, and check what is shown, what is shared and
 * when the popup leaves.
 */
using SkiaSharp;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

public sealed class StuckOnLevelTests
{
    /// <summary>
    /// Counts the screens above the main menu, so the menu itself stays: menu, level and popup give
    /// 2. Both spellings of the level screen are covered, and an empty stack gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "MainMenu", "GamePlay", "StuckOnLevelPopup" }, 2)]
    [InlineData(new[] { "MainMenu", "Gameplay", "PausePopup", "StuckOnLevelPopup" }, 3)]
    [InlineData(new[] { "MainMenu", "StuckOnLevelPopup" }, 1)]
    [InlineData(new[] { "MainMenu" }, 0)]
    [InlineData(new string[0], 0)]
    public void The_clean_up_takes_everything_above_the_home_screen_and_a_level_screen_with_it(string[] stack, int cleared) =>
        Assert.Equal(cleared, StuckOnLevelPopup.ScreensToClear(stack));

    [Fact]
    public void Share_hands_over_the_capture_and_the_store_link_then_closes_a_quarter_second_later()
    {
        using var home = new HomeGame();
        // The capture must be on disk before the popup opens, and the using block closes the file
        // so that the popup can read it.
        var capture = Path.Combine(home.Game.Data.Files, StuckOnLevelPopup.CaptureFileName);
        using (var bitmap = new SKBitmap(64, 96))
        using (var png = bitmap.Encode(SKEncodedImageFormat.Png, 100))
        using (var file = File.Create(capture))
        {
            png.SaveTo(file);
        }

        var popup = home.Open<StuckOnLevelPopup>(StuckOnLevelPopup.ScreenName);
        Assert.True(popup.HasCapture);
        home.Game.Press(nameof(StuckOnLevelPopup.OnShareButtonPressed));
        home.Game.Step(0.3);

        var share = Assert.Single(ShareSheet.Sent);
        Assert.Equal("I'm stuck in Tessarine. Can you help me?\nhttps://play.google.com/store/apps/details?id=com.kestrova.tessarine", share.Message);
        Assert.Equal(("Help me!", capture), (share.Title, share.FilePath));
        // 0.3 seconds after the press the share has gone out but the popup is still on top. The
        // next 0.3 seconds cover its delayed close.
        Assert.Equal(StuckOnLevelPopup.ScreenName, home.Stack.PeekScreenName());

        home.Game.Step(0.3);
        Assert.Equal([ScreenNames.MainMenu], home.StackNames);
    }

    [Fact]
    public void Without_a_capture_the_popup_shows_its_empty_frame()
    {
        using var home = new HomeGame();
        var popup = home.Open<StuckOnLevelPopup>(StuckOnLevelPopup.ScreenName);
        Assert.False(popup.HasCapture);
        Assert.False(popup.screenImg!.Enabled);
    }
}
