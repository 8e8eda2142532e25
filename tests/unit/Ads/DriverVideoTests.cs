/*
 * Opens the video popup in a driver-run game with consent settled, clicks its button, then checks
 * the screen stack and the ad journal on disk.
 */
using System.Text.Json.Nodes;
using Tessarine.Home;
using Tessarine.Platform.Services.Local;

namespace Tessarine.Tests.Ads;

/// <summary>A video button clicked through the driver under each setting of the local ad network.</summary>
public sealed class DriverVideoTests
{
    [Theory]
    [InlineData("fill", 2, "fill")]
    [InlineData("no-fill", 2, "no-fill")]
    [InlineData("fail-to-show", 1, "fill")]
    public void TheNoVideoPopupsButtonPlaysAVideo_ReportsNone_OrStaysWhenTheVideoCannotShow(string ads, int popupsAfter, string answer)
    {
        using var script = new DriverScript(new { ads }, DriverScript.Consented);
        script.Step(10);
        script.Do("open " + WatchMoreVideosPopup.ScreenName);
        script.Step(1.2);

        script.Click(nameof(WatchMoreVideosPopup.OnMoreButtonPressed));
        // A filled ad has to play out before the stack is read, so it gets 7 seconds.
        script.Step(ads == "fill" ? 7 : 1.5);

        // Counts copies of one screen: a result popup puts a second on the stack, a failed show
        // leaves one.
        Assert.Equal(popupsAfter, script.Stack.Count(static n => n == WatchMoreVideosPopup.ScreenName));
        var journal = File.ReadAllLines(Path.Combine(script.Root, "services", LocalAds.JournalName)).Select(static l => JsonNode.Parse(l)!).ToList();
        Assert.Contains(journal, e => (string?)e["ad"] == "rewarded" && (string?)e["answer"] == answer);
    }
}
