/*
 * Feeds a list of text commands to DriverSession.Run for a player whose preferences are written
 * beforehand, then reads two results: one JSON answer for each command, and the ads journal on
 * disk. Times in the journal show when ads were first asked for.
 */
using System.Text.Json.Nodes;
using Tessarine.Driver;
using Tessarine.Harness;
using Tessarine.Platform.Services.Local;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Ads;

/// <summary>A script takes the machine offline and back through the driver, and the ads follow.</summary>
public sealed class DriverOnlineTests
{
    [Fact]
    public void NoAdIsAskedForWhileAScriptKeepsTheGameOffline_AndTheyComeWhenItGoesBackOnline()
    {
        using var folder = new TempFolder();
        ReturningPlayer.WritePreferences(folder.Path, ReturningPlayer.Preferences());
        var output = new StringWriter();
        string[] commands = ["online off", "step 30", "online on", "step 10", "online sometimes"];

        Assert.Equal(0, DriverSession.Run(new HarnessOptions(folder.Path), new StringReader(string.Join('\n', commands)), output));

        var answers = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(static l => JsonNode.Parse(l)!).ToList();
        Assert.All(answers.Take(4), static a => Assert.True((bool)a["ok"]!));
        // The unknown argument is refused in its own answer, while the session still ends with 0.
        Assert.False((bool)answers[4]["ok"]!);
        var journal = File.ReadAllLines(Path.Combine(folder.Path, "services", LocalAds.JournalName)).Select(static l => JsonNode.Parse(l)!).ToList();
        Assert.Contains(journal, static e => (string?)e["ad"] == "rewarded" && (string?)e["answer"] == "fill");
        // The game was offline for the first 30 simulated seconds, so an earlier entry would be a
        // request made without a connection.
        Assert.All(journal, static e => Assert.True(DateTime.Parse((string)e["time"]!, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.AdjustToUniversal) >= HarnessOptions.DefaultNow.AddSeconds(30)));
    }
}
