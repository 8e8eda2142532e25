namespace Tessarine.Data;

/// <summary>The analytics user properties; each member's name is the property's name.</summary>
public enum UserProperty
{
    Video_Watcher = 0,
    Adwatcher_AVG = 1,
    Reward_Video_Watcher = 2,
    Rescue_Video_Watcher = 3,
    Banner_Ad_Clicker = 4,
    Interstitial_Ad_Clicker = 5,
    Ads_UserType = 6,
    GDPR_UserType = 7,
    Easy_Best_Score = 8,
    Medium_Best_Score = 9,
    Hard_Best_Score = 10,
}
