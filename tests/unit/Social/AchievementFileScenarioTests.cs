/*
 * Runs the game three times on one folder for each kind of damage. The first run earns and
 * collects a tier, then Damage rewrites the closed game's file, the second run must mend it, and
 * the third must find nothing left to mend. A file with the suffix ".bad" is the sign that a start
 * set the old one aside. Start opens a run and Entry looks up an achievement in the store of the
 * current run, so entries must be fetched again after a restart.
 */
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Harness;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;
using Tessarine.Social;

namespace Tessarine.Tests.Social;

/// <summary>The achievement file across starts: what was collected stays collected and paid once, whatever became of the file.</summary>
public sealed class AchievementFileScenarioTests : IDisposable
{
    private const string FileName = UserDataManager.Achievement_XML_Name;

    /// <summary>
    /// xUnit creates a new instance of the class for each theory case, so every kind of damage
    /// works on a folder of its own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-achievements-").FullName;

    public AchievementFileScenarioTests()
    {
        var prefs = ReturningPlayer.Preferences();
        prefs[UserProfile.RemoveAdsStatusKey] = 1;
        ReturningPlayer.WritePreferences(folder, prefs);
    }

    private string FilePath => Path.Combine(new DataDirectory(folder).Files, FileName);

    /// <summary>
    /// The runs are closed by their using blocks before this is called, so the folder can be
    /// deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// These names must match the cases in Damage, which throws for any other.
    /// </summary>
    public static TheoryData<string> Damages => ["garbage", "truncated", "older", "edited"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_or_older_file_is_set_aside_and_mended_and_a_collected_tier_is_never_paid_again(string damage)
    {
        int coins;
        // The block closes the game before the file is touched, so the damage hits a finished file
        // and no running game can save over it.
        using (var game = Start())
        {
            AchievementReporter.UpdateAchievementsProgress((int)AchievementEvent.Restart, 0);
            Assert.True(AchievementRules.CanCollect(Entry("12")));
            StackManager.Instance!.SpawnUIScreen(AchievementScreen.ScreenName, false, true);
            game.Step(1.5);
            game.Press(nameof(AchievementRow.OnCollectButtonPressed));
            // The coin total is read after 8 s, so that the reward has been paid in full. Read
            // earlier, it could be too low and make the later comparison fail for no good reason.
            game.Step(8);
            coins = UserProfile.Instance!._UserProfileData._TotalCoins;
        }

        Damage(damage);

        using (var game = Start())
        {
            var store = UserDataManager.instance!;
            // The full set of 17 must be present even for the older file, which lists just two.
            Assert.Equal(17, store.achDetails.Count);
            var restarts = Entry("12");
            // One collected tier means one star. The mended entry must say so even where the file
            // held -2 or 0.
            Assert.Equal(1, restarts.star);
            Assert.True(restarts.target[0].rewardCollected);
            Assert.False(AchievementRules.CanCollect(restarts));
            // The edited file holds "lots" where a number belongs; after mending, a score must be
            // a usable number of 0 or more.
            Assert.All(store.achDetails, static a => Assert.All(a.target, static t => Assert.True(t.currentScore >= 0)));
            // The store is asked directly for achievement 12, past the screen and its button. It
            // must return null and the coins must stay as they were.
            Assert.Null(store.UpdateAchievementsData(12));
            Assert.Equal(coins, UserProfile.Instance!._UserProfileData._TotalCoins);
            Assert.True(File.Exists(FilePath + ".bad"));
            // The rewards must be the game's own values, so the 99999 written into the edited file
            // may not survive.
            Assert.Equal([25, 50, 100], restarts.target.Select(static t => t.completionRewards[0].Value));
            Assert.Equal(0, game.World.Errors.Count);

            // The mended file is what the next start reads, with nothing more to mend.
            File.Delete(FilePath + ".bad");
        }

        using (Start())
        {
            Assert.Equal(1, Entry("12").star);
            Assert.False(File.Exists(FilePath + ".bad"));
        }
    }

    private GameHarness Start()
    {
        var game = HeadlessGame.StartAtHome(new HarnessOptions(folder));
        game.Step(1);
        Assert.True(UserDataManager.instance?.IsLoaded);
        return game;
    }

    /// <summary>
    /// Single throws when an id is missing or appears twice, so each lookup also shows that mending
    /// left no duplicate.
    /// </summary>
    private static Achievements Entry(string id) => UserDataManager.instance!.achDetails.Single(a => a.id == id);

    /// <summary>
    /// Rewrites the file in one of four ways. The stored text is encrypted, so the cases that need
    /// readable content go through a cipher with the game's default key.
    /// </summary>
    private void Damage(string damage)
    {
        using var cipher = new DataEncryptor(Settings.DefaultDataKey, new MemoryLog());
        var text = File.ReadAllText(FilePath);
        switch (damage)
        {
            case "garbage":
                File.WriteAllText(FilePath, "garbage \u0001\u0002 not a file of ours");
                break;
            case "truncated":
                // Half of the encrypted text is kept, so the file exists and is not empty but
                // cannot be whole.
                File.WriteAllText(FilePath, text[..(text.Length / 2)]);
                break;
            // Achievement 12 appears here as completed but not collected. Going by this file alone
            // its tier could be collected again, so the knowledge that it was paid must come from
            // somewhere else.
            case "older":
                // A build with two achievements, from before the tier was noted in it.
                File.WriteAllText(FilePath, cipher.Encrypt("""
                    <AchievementData>
                      <Achievement id="1" title="txtAchTitle1" star="0" completed="False" targetCount="3" isShow="True">
                        <target id="1" targetCompleted="False" rewardCollected="False" rewardType="Coin" rewardValue="50" desc="txtAchDescPurchase" totalScore="1" currentScore="0" />
                      </Achievement>
                      <Achievement id="12" title="txtAchTitle12" star="0" completed="False" targetCount="3" isShow="True">
                        <target id="1" targetCompleted="True" rewardCollected="False" rewardType="Coin" rewardValue="25" desc="txtAchDescRestart" totalScore="1" currentScore="1" />
                      </Achievement>
                    </AchievementData>
                    """));
                break;
            case "edited":
                // The text is decrypted, changed and encrypted again, so it reads correctly and
                // just its values are wrong. This tests the checks on the content, which the
                // garbage and truncated cases do not reach in the same way.
                var plain = cipher.Decrypt(text)
                    .Replace("star=\"1\"", "star=\"-2\"", StringComparison.Ordinal)
                    .Replace("currentScore=\"0\"", "currentScore=\"lots\"", StringComparison.Ordinal)
                    .Replace("rewardValue=\"25\"", "rewardValue=\"99999\"", StringComparison.Ordinal);
                File.WriteAllText(FilePath, cipher.Encrypt(plain));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage));
        }
    }
}
