/*
 * Follows one player's record from a first device to a new one through the games service's saved
 * game. The first game signs in, changes coins, nickname and score, and is closed; the stored copy
 * is then read from disk and checked. Deleting the local files and preferences, but not the
 * service's folder, makes the second start look like a new device. That game must take over the
 * stored record even though a listener changes the fresh one at sign-in.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Tessarine.Data;
using Tessarine.Harness;
using Tessarine.Platform.Services.Local;
using Tessarine.Social;

namespace Tessarine.Tests.Social;

public sealed class SavedGameScenarioTests : IDisposable
{
    /// <summary>
    /// Letters outside ASCII make the test fail if the record is not carried as UTF-8 throughout.
    /// </summary>
    private const string Nickname = "Zoë Ünal 李";

    private readonly SocialGame dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void TheRecordIsSavedToTheSavedGame_AndRestoredOnANewDeviceOfTheSamePlayer()
    {
        string playerId;
        using (var first = dir.Consented().Start())
        {
            GamesServiceScenarioTests.SignIn(first, "Zoë");
            var profile = UserProfile.Instance!;
            playerId = profile._UserProfileData.GPGS_Id!;
            // A fresh record starts with 100 coins, so 250 more give the 350 expected in the
            // stored copy and after the restore.
            profile.UpdateTotalCoin(250, CoinType.freeCoins, false);
            profile._UserProfileData.setUserNickName(Nickname);
            BestScore.UpdateBestScore(900);
            first.Step(0.2);
        }

        var saved = SavedCopy(playerId);
        var description = saved.GetProperty("description").GetString()!;
        Assert.StartsWith(GPGSManager.DescriptionPrefix, description, StringComparison.Ordinal);
        // Parsed with the current culture, so the date in the description has to be written in
        // that culture too. Only the day is compared.
        var written = DateTime.Parse(description[GPGSManager.DescriptionPrefix.Length..], CultureInfo.CurrentCulture);
        Assert.Equal(HarnessOptions.DefaultNow.Date, written.Date);
        var json = Encoding.UTF8.GetString(saved.GetProperty("data").GetBytesFromBase64());
        // The nickname must stand in the JSON as plain letters, not as escape sequences.
        Assert.Contains("\"_UserNickName\":\"" + Nickname + "\"", json, StringComparison.Ordinal);
        Assert.Contains("\"_TotalCoins\":350,", json, StringComparison.Ordinal);

        // A new device of the same player: the player's files and preferences are gone, the games service's are not.
        Directory.Delete(Path.Combine(dir.Root, "files"), recursive: true);
        File.Delete(Path.Combine(dir.Root, "preferences.json"));
        // The consent markers went with the deleted preferences, and without them the second game
        // would not sign in.
        dir.Consented();
        using var second = HeadlessGame.Start(new HarnessOptions(dir.Root));

        // A listener of the sign-in that saves at once must not send the new device's fresh record over the stored one.
        GPGSManager.OnLoginResponse += signedIn => UserProfile.Instance!.UpdateTotalCoin(5, CoinType.freeCoins, false);
        // Waits for the nickname, which a fresh record does not have, so its arrival marks the
        // restore.
        second.RunUntil(() => UserProfile.Instance?._UserProfileData._UserNickName == Nickname, 10);
        second.Step(1.5);

        var record = UserProfile.Instance!._UserProfileData;
        // 350 and not 105 or 355: the listener's 5 coins went to the fresh record, which the
        // stored one then replaced.
        Assert.Equal((playerId, Nickname, 350, 900), (record.GPGS_Id, record._UserNickName, record._TotalCoins, record._BestScore));
        Assert.Contains(second.Log.Entries, e => e.Message == "<GPGS> SCORE ADDED :900");
        var kept = Encoding.UTF8.GetString(SavedCopy(playerId).GetProperty("data").GetBytesFromBase64());
        Assert.Contains("\"_TotalCoins\":350,", kept, StringComparison.Ordinal);
    }

    private JsonElement SavedCopy(string playerId)
    {
        var path = Path.Combine(dir.Services, LocalGamesService.SavedGamesFolderName, playerId, "DiceGameData.json");
        // Clone detaches the element from its JsonDocument, so it can be returned and read on its
        // own.
        return JsonDocument.Parse(File.ReadAllBytes(path)).RootElement.Clone();
    }
}
