/*
 * Fixes the text form of the player record as SavedGameJson writes and reads it. Layout lists the
 * expected keys in order with their kinds of value, and a default record is compared with it.
 * Other tests send records through bytes and back, leave keys out or add unknown ones, and feed in
 * texts that must read as null. A change to a field's name, place, type or default can therefore
 * fail here.
 */
using System.Text;
using System.Text.Json;
using Tessarine.Data;
using Tessarine.Social;

namespace Tessarine.Tests.Social;

public sealed class SavedGameJsonTests
{
    // The saved game's keys in their order, each with the kind of JSON value it holds.
    private static readonly (string Key, JsonValueKind Kind)[] Layout =
    [
        ("_TotalCoins", JsonValueKind.Number), ("_SpentCoins", JsonValueKind.Number), ("_FreeCoins", JsonValueKind.Number),
        ("_PurchasedCoins", JsonValueKind.Number), ("_HintPowerCount", JsonValueKind.Number), ("_BombPowerCount", JsonValueKind.Number),
        ("_LastPlayedTime", JsonValueKind.String), ("_UpdatedDateTime", JsonValueKind.String), ("_TotalGamesPlayed", JsonValueKind.Number),
        ("_TotalGamesRetry", JsonValueKind.Number), ("_RewardGamesRetry", JsonValueKind.Number), ("_TotalGamesFailed", JsonValueKind.Number),
        ("_TotalGamesCompleted", JsonValueKind.Number), ("_TotalGamesRescued", JsonValueKind.Number), ("_TotalBeatScore", JsonValueKind.Number),
        ("_DailyChallangeLevel", JsonValueKind.Number), ("_EnableTheme", JsonValueKind.Array), ("_EnableDiceTheme", JsonValueKind.Array),
        ("_EnableAvatar", JsonValueKind.Array), ("_AdvertisingId", JsonValueKind.String), ("_Version", JsonValueKind.String),
        ("_UserNickName", JsonValueKind.String), ("_UserName", JsonValueKind.String), ("GPGS_Id", JsonValueKind.String),
        ("_CompletedAchievementIds", JsonValueKind.String), ("_EasyScore", JsonValueKind.Number), ("_EasyScoreOld", JsonValueKind.Number),
        ("_MediumScore", JsonValueKind.Number), ("_MediumScoreOld", JsonValueKind.Number), ("_HardScore", JsonValueKind.Number),
        ("_HardScoreOld", JsonValueKind.Number), ("_BestScore", JsonValueKind.Number), ("_totalDailyRewardCollect", JsonValueKind.Number),
        ("_UserRank", JsonValueKind.Number), ("_WinStrike", JsonValueKind.Number), ("_TotalAdSeen_10", JsonValueKind.Number),
        ("_PushNotificationId", JsonValueKind.String), ("ConsentReceived", JsonValueKind.False), ("ConsentTimeStamp", JsonValueKind.String),
        ("PrivacyPolicyVersion", JsonValueKind.String), ("GDPR_user", JsonValueKind.False), ("ads_personalized_status", JsonValueKind.True),
        ("ads_personalized_modified", JsonValueKind.False), ("ads_personalized_timeStamp", JsonValueKind.String),
        ("delete_request_timestamp", JsonValueKind.String), ("delete_request_current_timestamp", JsonValueKind.String),
        ("delete_request_status", JsonValueKind.False),
    ];

    /// <summary>
    /// Holds values that differ from the defaults, among them letters outside ASCII, an array and
    /// flags set to true, so a field lost on the way back shows up.
    /// </summary>
    private static UserProfileData Sample() => new()
    {
        _TotalCoins = 350,
        _LastPlayedTime = "01/05/2027 10:00:00",
        _EnableTheme = ["0", "3"],
        _UserNickName = "Zoë 李",
        GPGS_Id = "g123",
        _BestScore = 900,
        GDPR_user = true,
        delete_request_status = true,
    };

    [Fact]
    public void TheTextHoldsEveryFieldInDeclarationOrder_WithItsKindOfValue_AndNoAddedWhitespace()
    {
        var text = SavedGameJson.Write(new UserProfileData());

        using var json = JsonDocument.Parse(text);
        // The comparison is in sequence, so a moved key fails as well as a missing one. JSON has
        // separate kinds for true and false, so Layout also pins the default of every flag.
        Assert.Equal(Layout, json.RootElement.EnumerateObject().Select(p => (p.Name, p.Value.ValueKind)));
        Assert.StartsWith("{\"_TotalCoins\":100,\"_SpentCoins\":0,", text, StringComparison.Ordinal);
        Assert.DoesNotContain(' ', text.Replace("\"NA\"", "", StringComparison.Ordinal));
    }

    [Fact]
    public void LettersOutsideAsciiSurviveTheUtf8Bytes_AndAnAsciiTextReadsAsItDidBefore()
    {
        var bytes = Encoding.UTF8.GetBytes(SavedGameJson.Write(Sample()));
        var back = SavedGameJson.Read(Encoding.UTF8.GetString(bytes))!;
        // Comparing the written texts covers each field that is saved, without needing equality on
        // the record type.
        Assert.Equal(SavedGameJson.Write(Sample()), SavedGameJson.Write(back));
        Assert.Equal("Zoë 李", back._UserNickName);

        var plain = new UserProfileData { _UserNickName = "Ada", _EnableDiceTheme = ["1"] };
        // ASCII encoding would turn any other character into a question mark, so an unchanged
        // round trip shows that this text is pure ASCII and that the UTF-8 reader accepts it.
        var asciiBytes = Encoding.ASCII.GetBytes(SavedGameJson.Write(plain));
        Assert.Equal(SavedGameJson.Write(plain), SavedGameJson.Write(SavedGameJson.Read(Encoding.UTF8.GetString(asciiBytes))!));
    }

    [Fact]
    public void AMissingKeyKeepsItsDefault_AndAnUnknownOneIsIgnored()
    {
        var record = SavedGameJson.Read("{\"_TotalCoins\":7,\"GPGS_Id\":\"g1\",\"somethingElse\":[1]}")!;

        // 7 and g1 come from the text; 3 and true are defaults of fields it does not mention. The
        // unknown key holds an array, which is passed over without harm.
        Assert.Equal((7, "g1", 3, true), (record._TotalCoins, record.GPGS_Id, record._HintPowerCount, record.ads_personalized_status));
    }

    /// <summary>
    /// One wrong field rejects the whole text, with no conversion: "7" in quotes and 7.5 are no
    /// whole numbers, 3000000000 is above the int limit of 2147483647, 1 is no flag, and a theme
    /// list must be an array of strings.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{\"_TotalCoins\":\"7\"}")]
    [InlineData("{\"_TotalCoins\":7.5}")]
    [InlineData("{\"_TotalCoins\":3000000000}")]
    [InlineData("{\"ConsentReceived\":1}")]
    [InlineData("{\"_EnableTheme\":[1]}")]
    [InlineData("{\"_EnableTheme\":\"0\"}")]
    [InlineData("{\"GPGS_Id\":5}")]
    public void ATextThatIsNoRecordReadsAsNone(string text) => Assert.Null(SavedGameJson.Read(text));
}
