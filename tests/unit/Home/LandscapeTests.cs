using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Home;

namespace Tessarine.Tests.Home;

/// <summary>In a wide window the portrait screens sit in the middle; the dims of the popups and of On Fire still cover it all.</summary>
public sealed class LandscapeTests
{
    // A 1136 x 640 window shows the 1136 units of the canvas's height in 640 pixels, so its width spans this many units.
    private const float WindowWidthInUnits = 1136f * 1136f / 640f;

    [Theory]
    [InlineData(ScreenNames.PausePopup)]
    [InlineData(ScreenNames.LevelCompletedPopup)]
    [InlineData(WatchMoreVideosPopup.ScreenName)]
    [InlineData(ScreenNames.ThanksForWatchingPopup)]
    public void APopupsDimReachesTheEdgesOfAWideWindow(string popup)
    {
        using var home = new HomeGame(width: 1136, height: 640);
        home.Play();
        home.Stack.SpawnUIScreen(popup, false, true);
        home.Game.Step(1);

        var dim = home.Game.Find($"{popup}/{ScaleGameObjectAnim.BlackBgName}");
        Assert.NotNull(dim);
        Assert.True(dim.W >= WindowWidthInUnits && dim.H >= 1136, $"The dim is {dim.W} x {dim.H}.");
    }

    [Fact]
    public void TheGameScreensDimReachesTheEdgesOfAWideWindow()
    {
        using var home = new HomeGame(width: 1136, height: 640);
        var screen = home.Play();
        screen.OnPowerSelection_MaskOn(true, false);
        home.Game.Frame();

        var dim = home.Game.Find($"{ScreenNames.GamePlay}/MainGameplay/Mask/Dim");
        Assert.NotNull(dim);
        Assert.True(dim.W >= WindowWidthInUnits, $"The dim is {dim.W} wide.");
    }
}
