using System.Globalization;
using Tessarine.Frame;

namespace Tessarine.Data;

// The game counters of the record (each change saved at once) and the counters kept in the preference store.
public sealed partial class UserProfile
{
    /// <summary>The placement value of the end-of-game rescue video.</summary>
    public const int RescueAttempScreenPlacement = 10;

    /// <summary>The placement value of the timed rescue video.</summary>
    public const int RescueTimePopupPlacement = 11;

    public int GetTotalGamesPlayed() => _UserProfileData._TotalGamesPlayed;

    public void IncrementTotalGamesPlayed() => SetCounter(ref _UserProfileData._TotalGamesPlayed, _UserProfileData._TotalGamesPlayed + 1);

    public void DecrementTotalGamesPlayed() => SetCounter(ref _UserProfileData._TotalGamesPlayed, _UserProfileData._TotalGamesPlayed - 1);

    public void SetTotalGamesPlayed(int value) => SetCounter(ref _UserProfileData._TotalGamesPlayed, value);

    public void SetTotalGamesRetry(int value) => SetCounter(ref _UserProfileData._TotalGamesRetry, value);

    public void IncrementTotalGamesRetry() => SetCounter(ref _UserProfileData._TotalGamesRetry, _UserProfileData._TotalGamesRetry + 1);

    public void SetRewardGamesRetry(int value) => SetCounter(ref _UserProfileData._RewardGamesRetry, value);

    public void IncrementRewardGamesRetry() => SetCounter(ref _UserProfileData._RewardGamesRetry, _UserProfileData._RewardGamesRetry + 1);

    public void SetTotalGamesFailed(int value) => SetCounter(ref _UserProfileData._TotalGamesFailed, value);

    public void IncrementTotalGamesFailed() => SetCounter(ref _UserProfileData._TotalGamesFailed, _UserProfileData._TotalGamesFailed + 1);

    public void IncrementGamesRescue() => SetCounter(ref _UserProfileData._TotalGamesRescued, _UserProfileData._TotalGamesRescued + 1);

    public void SetGamesRescue(int value) => SetCounter(ref _UserProfileData._TotalGamesRescued, value);

    public void IncrementBeatScore() => SetCounter(ref _UserProfileData._TotalBeatScore, _UserProfileData._TotalBeatScore + 1);

    public void SetBeatScore(int value) => SetCounter(ref _UserProfileData._TotalBeatScore, value);

    public int GetTotalGamesCompleted() => _UserProfileData._TotalGamesCompleted;

    /// <summary>Sets the completed games and starts the checks that announce newly opened modes.</summary>
    public void SetTotalGamesCompleted(int value)
    {
        SetCounter(ref _UserProfileData._TotalGamesCompleted, value);
        StartUnlockChecks();
    }

    /// <summary>Counts one more completed game and starts the checks that announce newly opened modes.</summary>
    public void IncrementTotalGamesCompleted() => SetTotalGamesCompleted(_UserProfileData._TotalGamesCompleted + 1);

    /// <summary>
    /// Counts one more rewarded video (or, with <paramref name="reset"/>, clears the video counters) and sets the video user
    /// properties: the count, and the videos per session in bands of 2, 5 and 7.
    /// </summary>
    public void UpdateTotalAdsSeen(bool reset, int placement)
    {
        if (reset)
        {
            foreach (var key in new[] { TotalAdsSeenKey, TotalLevelSkipAdsKey, TotalRescueAdsKey, TotalRewardedOtherAdsKey })
            {
                Preferences.SetInt(key, 0);
            }

            return;
        }

        var seen = Increment(TotalAdsSeenKey);
        SetUserProperty(UserProperty.Video_Watcher, seen);
        if (SessionManager.Existing?.currentSessionInfo is { } session)
        {
            var sessions = session.currentSessionCount;
            var average = sessions == 0 ? 0 : seen / sessions;
            var band = average switch
            {
                >= 7 => "7",
                >= 5 => "5",
                >= 2 => "2",
                _ => null,
            };
            if (band is not null && FirebaseController.analytics is { } analytics)
            {
                analytics.SetUserProperty(UserProperty.Adwatcher_AVG, band);
            }

            return;
        }

        if (placement is RescueAttempScreenPlacement or RescueTimePopupPlacement)
        {
            SetUserProperty(UserProperty.Rescue_Video_Watcher, Increment(TotalRescueAdsKey));
        }
        else
        {
            SetUserProperty(UserProperty.Reward_Video_Watcher, Increment(TotalRewardedOtherAdsKey));
        }
    }

    /// <summary>Counts one more banner click (or clears the count) and sets its user property.</summary>
    public void UpdateTotalAdBannerClicked(bool reset) =>
        CountClick(TotalAdBannerClickedKey, UserProperty.Banner_Ad_Clicker, reset);

    /// <summary>Counts one more interstitial click (or clears the count) and sets its user property.</summary>
    public void UpdateTotalInterestitialAdsClicked(bool reset) =>
        CountClick(TotalInterestitialAdsClickKey, UserProperty.Interstitial_Ad_Clicker, reset);

    /// <summary>Counts one more day of play, or clears the count.</summary>
    public void UpdateTotalPlayedDays(bool reset) => CountOrReset(TotalPlayedDaysKey, reset);

    /// <summary>The days of play; 1 while none is counted.</summary>
    public int GetTotalPlayedDays() => Preferences.GetInt(TotalPlayedDaysKey) is var days && days != 0 ? days : 1;

    /// <summary>Counts one more processed purchase, or clears the count.</summary>
    public void UpdateTotalInApps(bool reset) => CountOrReset(TotalInAppsKey, reset);

    public int GetTotalInApps() => Preferences.GetInt(TotalInAppsKey);

    public int GetTotalAdBannerClicked() => Preferences.GetInt(TotalAdBannerClickedKey);

    public int GetShopOpenCount() => Preferences.GetInt(ShopOpenCountKey);

    public int GetTotalAdsSeen() => Preferences.GetInt(TotalAdsSeenKey);

    private void SetCounter(ref int field, int value)
    {
        field = value;
        Save();
    }

    private void CountClick(string key, UserProperty property, bool reset)
    {
        if (reset)
        {
            Preferences.SetInt(key, 0);
            return;
        }

        SetUserProperty(property, Increment(key));
    }

    private void CountOrReset(string key, bool reset)
    {
        if (reset)
        {
            Preferences.SetInt(key, 0);
        }
        else
        {
            Increment(key);
        }
    }

    private int Increment(string key)
    {
        var value = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, value);
        return value;
    }

    private static void SetUserProperty(UserProperty property, int count) =>
        FirebaseController.analytics?.SetUserProperty(property, count.ToString(CultureInfo.InvariantCulture));
}
