/*
 * Feeds hand-made attribute rows to the data base manager's two readers and checks what they store
 * or answer. Constant rows go through FillConstantsData, which writes the known names to the
 * preferences. Player rows go through SyncGameData, whose answer is compared with a record whose
 * best score is 40.
 */
using Tessarine.Data;
using Tessarine.Social;
using Tessarine.Tests.Ads;

namespace Tessarine.Tests.Social;

/// <summary>The readers of the cloud tables' rows, which nothing in the game queries, fed rows by hand.</summary>
public sealed class CloudTableTests
{
    /// <summary>
    /// Both name and value are given as string attributes, even for the flag, so the reader has to
    /// parse the number itself.
    /// </summary>
    private static Dictionary<string, AttributeValue> Constant(string name, string value) => new()
    {
        [DataBaseManager.ConstantNameAttribute] = new(S: name),
        [DataBaseManager.ConstantValueAttribute] = new(S: value),
    };

    [Fact]
    public void TheConstantsThatAreKnownAreStored_AFlagThatIsNoNumberIsLeftAsItWas_AndNoRowsStoreNothing()
    {
        using var game = AdsGame.AtHomeOnRealScreens();
        var manager = DataBaseManager.Instance!;
        // The empty list goes first, while the key is still unset; later the check could not tell
        // whether this call had written it.
        manager.FillConstantsData([]);
        Assert.False(game.HasPref(DataBaseManager.SpotAdDataUpdateKey));

        manager.FillConstantsData([
            Constant(DataBaseManager.SpotAdUpdateDateTimeConstant, "2027-01-01"),
            Constant(DataBaseManager.IsEnableFacebookConstant, "1"),
            Constant("Unknown", "x"),
            new Dictionary<string, AttributeValue> { ["Other"] = new(N: "3") },
        ]);
        Assert.Equal("2027-01-01", game.PrefText(DataBaseManager.SpotAdDataUpdateKey));
        Assert.Equal(1, game.Pref(DataBaseManager.IsEnableFacebookKey));
        // All four rows are counted, also the unknown name and the row without a name, though only
        // two reach the preferences.
        Assert.Equal(4, manager.Constants.Count);

        // "yes" does not parse as a number, so the 1 stored by the earlier call must survive.
        manager.FillConstantsData([Constant(DataBaseManager.IsEnableFacebookConstant, "yes")]);
        Assert.Equal(1, game.Pref(DataBaseManager.IsEnableFacebookKey));
    }

    /// <summary>
    /// Against a best score of 40: an absent value does not count against the row, 5 coins to add
    /// fail it, a best of 0 fails it, and 0 coins with a best of 50 pass.
    /// </summary>
    [Theory]
    [InlineData(null, null, true)]
    [InlineData("5", null, false)]
    [InlineData(null, "0", false)]
    [InlineData("0", "50", true)]
    public void APlayerRowIsAsGoodAsTheRecordOnlyWithoutCoinsToAddAndWithEveryScoreAtLeastTheRecords(string? coinsToAdd, string? best, bool asGood)
    {
        using var game = AdsGame.AtHomeOnRealScreens();
        UserProfile.Instance!._UserProfileData._BestScore = 40;
        var row = new Dictionary<string, AttributeValue>();
        if (coinsToAdd is not null)
        {
            row[DataBaseManager.CoinsToAddAttribute] = new(N: coinsToAdd);
        }

        if (best is not null)
        {
            row[DataBaseManager.BestScoreAttribute] = new(N: best);
        }

        Assert.Equal(asGood, DataBaseManager.Instance!.SyncGameData(row, sd: false));
        // With sd set the answer is false for all four rows, even those that pass without it.
        Assert.False(DataBaseManager.Instance.SyncGameData(row, sd: true));
        // The row with 50 must not raise the record either: both calls compare and leave the 40
        // alone.
        Assert.Equal(40, UserProfile.Instance._UserProfileData._BestScore);
    }
}
