/*
 * Holds the exact XML that the save-file tests compare against and cut or encipher to make their
 * damaged inputs. The comparisons are made character by character, so element order, indentation
 * and value formats here must follow the serialiser's output.
 */
namespace Tessarine.Tests.Data;

/// <summary>The plain form of a new player's record, as the save file holds it before enciphering.</summary>
internal static class UserDataFixture
{
    /// <summary>
    /// The raw literal drops the indentation of its closing quotes, so the text starts at the XML
    /// declaration and has no line break after the last tag; its inner line breaks are those of
    /// this source file. Both times equal the start of the test clock. The nickname carries ë, an
    /// ampersand and angle brackets, so a round trip covers UTF-8 and XML escaping, and the empty
    /// list appears as a self-closing element. One damage case takes the first 300 characters, so
    /// the text has to stay longer than that.
    /// </summary>
    public const string NewPlayer = """
        <?xml version="1.0" encoding="utf-8"?>
        <UserProfileData xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance" xmlns:xsd="http://www.w3.org/2001/XMLSchema">
          <_TotalCoins>100</_TotalCoins>
          <_SpentCoins>0</_SpentCoins>
          <_FreeCoins>100</_FreeCoins>
          <_PurchasedCoins>0</_PurchasedCoins>
          <_HintPowerCount>3</_HintPowerCount>
          <_BombPowerCount>3</_BombPowerCount>
          <_LastPlayedTime>01/05/2027 10:00:00</_LastPlayedTime>
          <_UpdatedDateTime>01/05/2027 10:00:00</_UpdatedDateTime>
          <_TotalGamesPlayed>0</_TotalGamesPlayed>
          <_TotalGamesRetry>0</_TotalGamesRetry>
          <_RewardGamesRetry>0</_RewardGamesRetry>
          <_TotalGamesFailed>0</_TotalGamesFailed>
          <_TotalGamesCompleted>0</_TotalGamesCompleted>
          <_TotalGamesRescued>0</_TotalGamesRescued>
          <_TotalBeatScore>0</_TotalBeatScore>
          <_DailyChallangeLevel>3</_DailyChallangeLevel>
          <_EnableTheme>
            <string>0</string>
            <string>1</string>
          </_EnableTheme>
          <_EnableDiceTheme>
            <string>0</string>
          </_EnableDiceTheme>
          <_EnableAvatar />
          <_AdvertisingId>NA</_AdvertisingId>
          <_Version>1.0</_Version>
          <_UserNickName>Zoë &amp; &lt;Max&gt;</_UserNickName>
          <_UserName>Guest123456</_UserName>
          <GPGS_Id>NA</GPGS_Id>
          <_CompletedAchievementIds>NA</_CompletedAchievementIds>
          <_EasyScore>99999</_EasyScore>
          <_EasyScoreOld>99999</_EasyScoreOld>
          <_MediumScore>99999</_MediumScore>
          <_MediumScoreOld>99999</_MediumScoreOld>
          <_HardScore>99999</_HardScore>
          <_HardScoreOld>99999</_HardScoreOld>
          <_BestScore>0</_BestScore>
          <_totalDailyRewardCollect>0</_totalDailyRewardCollect>
          <_UserRank>0</_UserRank>
          <_WinStrike>0</_WinStrike>
          <_TotalAdSeen_10>0</_TotalAdSeen_10>
          <_PushNotificationId>NA</_PushNotificationId>
          <ConsentReceived>false</ConsentReceived>
          <ConsentTimeStamp>NA</ConsentTimeStamp>
          <PrivacyPolicyVersion>NA</PrivacyPolicyVersion>
          <GDPR_user>false</GDPR_user>
          <ads_personalized_status>true</ads_personalized_status>
          <ads_personalized_modified>false</ads_personalized_modified>
          <ads_personalized_timeStamp>NA</ads_personalized_timeStamp>
          <delete_request_timestamp>NA</delete_request_timestamp>
          <delete_request_current_timestamp>NA</delete_request_current_timestamp>
          <delete_request_status>false</delete_request_status>
        </UserProfileData>
        """;
}
