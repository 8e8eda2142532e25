using Tessarine.Platform.Clocks;

namespace Tessarine.Data;

/// <summary>
/// The player's saved record: coins by kind, powers, game counters, owned themes and dice skins, names and ids, best scores
/// and a block of consent fields. The field names and their order are the save file's element names and order, so they are
/// kept exactly as they are.
/// </summary>
public sealed partial class UserProfileData
{
    public int _TotalCoins = 100;
    public int _SpentCoins;
    public int _FreeCoins = 100;
    public int _PurchasedCoins;
    public int _HintPowerCount = 3;
    public int _BombPowerCount = 3;

    /// <summary>When the record was last saved with a time stamp, in the text form of <see cref="RecordTime"/>.</summary>
    public string? _LastPlayedTime;

    /// <summary>When the record was made, in the text form of <see cref="RecordTime"/>.</summary>
    public string? _UpdatedDateTime;

    public int _TotalGamesPlayed;
    public int _TotalGamesRetry;
    public int _RewardGamesRetry;
    public int _TotalGamesFailed;
    public int _TotalGamesCompleted;
    public int _TotalGamesRescued;
    public int _TotalBeatScore;
    public int _DailyChallangeLevel = 3;

    /// <summary>Owned board-theme ids, each as decimal text, without repeats.</summary>
    public List<string> _EnableTheme = [];

    /// <summary>Owned dice-skin ids, each as decimal text, without repeats.</summary>
    public List<string> _EnableDiceTheme = [];

    /// <summary>Owned avatar ids.</summary>
    public List<string> _EnableAvatar = [];

    public string? _AdvertisingId = NotAvailable;

    /// <summary>The game's version when the record was made.</summary>
    public string? _Version;

    public string? _UserNickName = NotAvailable;
    public string? _UserName = NotAvailable;
    public string? GPGS_Id = NotAvailable;

    /// <summary>Collected achievement tiers joined by ";".</summary>
    public string? _CompletedAchievementIds = NotAvailable;

    public int _EasyScore = 99999;
    public int _EasyScoreOld = 99999;
    public int _MediumScore = 99999;
    public int _MediumScoreOld = 99999;
    public int _HardScore = 99999;
    public int _HardScoreOld = 99999;
    public int _BestScore;
    public int _totalDailyRewardCollect;
    public int _UserRank;

    /// <summary>The match win streak; negative for a losing streak.</summary>
    public int _WinStrike;

    public int _TotalAdSeen_10;
    public string? _PushNotificationId = NotAvailable;
    public bool ConsentReceived;
    public string? ConsentTimeStamp = NotAvailable;
    public string? PrivacyPolicyVersion = NotAvailable;
    public bool GDPR_user;
    public bool ads_personalized_status = true;
    public bool ads_personalized_modified;
    public string? ads_personalized_timeStamp = NotAvailable;
    public string? delete_request_timestamp = NotAvailable;
    public string? delete_request_current_timestamp = NotAvailable;
    public bool delete_request_status;

    /// <summary>The text that a text field holds until something sets it.</summary>
    public const string NotAvailable = "NA";

    /// <summary>
    /// A record with every default. The times and the version depend on the clock and the build, so this constructor, which
    /// the XML serialiser also uses, leaves them unset; <see cref="CreateDefault"/> and the save file's loader fill them in.
    /// </summary>
    public UserProfileData()
    {
    }

    /// <summary>A record with every default, made now by the game at <paramref name="appVersion"/>.</summary>
    public static UserProfileData CreateDefault(IClock clock, string appVersion)
    {
        var record = new UserProfileData();
        record.FillUnsetDefaults(clock, appVersion);
        return record;
    }

    /// <summary>Gives the times and the version their defaults where they are unset, as after a load that lacked them.</summary>
    internal void FillUnsetDefaults(IClock clock, string appVersion)
    {
        var now = RecordTime.Format(clock.Now);
        _LastPlayedTime ??= now;
        _UpdatedDateTime ??= now;
        _Version ??= appVersion;
    }
}
