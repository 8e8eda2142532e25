using Tessarine.Frame;
using Tessarine.Home;
using Tessarine.Tests.Ads;

namespace Tessarine.Tests.Social;

/// <summary>The games service and the store's update through the driver, as a script of clicks sees them.</summary>
public sealed class DriverGamesServiceTests
{
    [Fact]
    public void AnUpdateIsOfferedAtStart_ThenTheLeaderboardButtonSignsIn_AndThenShowsTheLeaderboard()
    {
        using var script = new DriverScript(new { updateAvailable = true }, DriverScript.Consented);
        script.Step(5);
        Assert.Contains(script.Tree(), static n => ((string)n["path"]!).StartsWith(SocialGame.SheetPath, StringComparison.Ordinal)
            && ((string?)n["text"] ?? "").Contains("update", StringComparison.OrdinalIgnoreCase));
        Assert.Contains(script.Tree(), static n => (string?)n["handler"] == nameof(PlatformOverlay.Confirm));
        script.Click(nameof(PlatformOverlay.Close));
        script.Step(0.5);
        Assert.DoesNotContain(script.Tree(), static n => ((string)n["path"]!).StartsWith(SocialGame.SheetPath, StringComparison.Ordinal));

        // The silent sign-in at start failed, so the leaderboard button asks for a sign-in on the service's surface.
        script.Click(nameof(MainMenu.OnLeaderboardButtonClick));
        script.Step(0.8);
        Assert.Contains(script.Tree(), static n => ((string)n["path"]!).EndsWith("/NameField", StringComparison.Ordinal));
        script.Click(nameof(PlatformOverlay.Confirm));
        script.Step(1.5);

        script.Click(nameof(MainMenu.OnLeaderboardButtonClick));
        script.Step(0.8);
        Assert.Contains(script.Tree(), static n => (string?)n["handler"] == nameof(PlatformOverlay.OnSecondTab));
        Assert.Equal(ScreenNames.MainMenu, script.Top);
    }
}
