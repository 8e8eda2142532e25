/*
 * Checks when a saved game held by the games service may replace the local record at sign-in. A
 * first game signs in to obtain the player id and is closed; a prepared copy is then written into
 * that player's saved-game folder, and a second game on the same directory signs in and meets it.
 * The other test starts without consent markers and expects sign-in to do nothing.
 */
using System.Text;
using System.Text.Json;
using Tessarine.Data;
using Tessarine.Harness;
using Tessarine.Platform.Services.Local;
using Tessarine.Social;

namespace Tessarine.Tests.Social;

public sealed class RestoreRuleTests : IDisposable
{
    private readonly SocialGame dir = new();

    public void Dispose() => dir.Dispose();

    [Theory]
    [InlineData("same player", true)]
    [InlineData("other player", false)]
    [InlineData("no player id", false)]
    [InlineData("not a record", false)]
    public void AtSignInTheStoredCopyReplacesTheWholeRecord_OnlyWhenItIsTheSamePlayers(string copy, bool restored)
    {
        string playerId;
        // The block closes the first game before the copy is written, so that game cannot save
        // over it afterwards.
        using (var first = dir.Consented().Start())
        {
            GamesServiceScenarioTests.SignIn(first, "Ada");
            playerId = UserProfile.Instance!._UserProfileData.GPGS_Id!;
        }

        // The coins, score and themes are picked to stand out from a fresh record, so finding them
        // later shows that the copy was taken.
        var stored = new UserProfileData
        {
            _TotalCoins = 4321,
            _BestScore = 777,
            ConsentReceived = true,
            _EnableTheme = ["0", "5"],
            GPGS_Id = copy switch { "same player" => playerId, "other player" => "g999", _ => "" },
        };
        // The broken case stores JSON that stops after a key, so it fails on parsing, before its
        // player id could matter.
        StoreCopy(playerId, copy == "not a record" ? "{\"_TotalCoins\":" : SavedGameJson.Write(stored));

        using var second = dir.Start();
        var record = UserProfile.Instance!._UserProfileData;
        Assert.Equal(playerId, record.GPGS_Id);
        Assert.Equal(restored, record._TotalCoins == 4321);
        Assert.Equal(restored, record.ConsentReceived && record._EnableTheme.SequenceEqual(["0", "5"]));
        // The 777 comes from the stored copy, so this log line must be missing whenever the copy
        // is refused.
        Assert.Equal(restored, second.Log.Entries.Any(e => e.Message == "<GPGS> SCORE ADDED :777"));
        Assert.False(GPGSManager.Instance!.IsReadOpen);
    }

    [Fact]
    public void WithoutTheConsentMarkersNeitherSignInRuns()
    {
        // Started without Consented, so the automatic sign-in at the start is held back as well as
        // the explicit Login below.
        using var game = dir.Start();
        var results = new List<bool>();
        GPGSManager.OnLoginResponse += results.Add;

        GPGSManager.Instance!.Login();
        game.Step(0.5);

        Assert.Empty(results);
        Assert.Null(SocialGame.Sheet(game));
        Assert.DoesNotContain(game.Log.Entries, e => e.Message.StartsWith("Games service:", StringComparison.Ordinal));
    }

    private void StoreCopy(string playerId, string json)
    {
        var path = Path.Combine(dir.Services, LocalGamesService.SavedGamesFolderName, playerId, "DiceGameData.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The serializer writes a byte array as base64 text, so the record sits encoded inside the
        // outer JSON object.
        var state = new { description = "", playedTimeMilliseconds = 0, lastModified = HarnessOptions.DefaultNow, version = 1, data = Encoding.UTF8.GetBytes(json) };
        File.WriteAllText(path, JsonSerializer.Serialize(state));
    }
}
