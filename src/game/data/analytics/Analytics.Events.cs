using Tessarine.Platform.Services;

namespace Tessarine.Data;

// The events logged every time, each with its fixed name and parameters.
public sealed partial class Analytics
{
    /// <summary>The remove-ads buy button was used on the screen with key <paramref name="screen"/>.</summary>
    public void LogremoveAdsClickedEvent(string screen) => Send("removeads_clicked", AnalyticsParameter.Of("screen", screen));

    /// <summary>A bomb cleared the board around it.</summary>
    public void LogPowerUsedBombEvent() => Send("power_used_bomb");

    /// <summary>The On Fire mode started.</summary>
    public void LogOnFireStartedEvent() => Send("onfire_started");

    /// <summary>The spare slot swapped a piece.</summary>
    public void LogExtraDiceUsedEvent() => Send("extra_dice_used");

    /// <summary>A rewarded video paid out at <paramref name="location"/> ("dailyreward_double", "poweruse" and so on).</summary>
    public void LogWatchVideoOtherLocationEvent(string location) =>
        Send("watchvideo_other_location", AnalyticsParameter.Of("location", location));

    /// <summary>The end-of-game continue video paid out.</summary>
    public void LogWatchvideoRescueScreenEvent() => Send("watchvideo_rescuescreen");

    /// <summary>A shop item that is owned and in use was set up again: <paramref name="kind"/> is "theme" or "dice".</summary>
    public void LogCustomizeEvent(string kind, int id)
    {
        if (kind is not ("theme" or "dice"))
        {
            throw new ArgumentException($"The customisation event names a \"theme\" or a \"dice\", not \"{kind}\".", nameof(kind));
        }

        Send("customization", AnalyticsParameter.Of(kind, id));
    }

    /// <summary>The leaderboard was opened from <paramref name="place"/> ("mainmenu" or "levelcompletepopup").</summary>
    public void LogLeaderBoardOpenEvent(string place) => Send("leaderboard_open", AnalyticsParameter.Of("place", place));

    /// <summary>A rewarded video failed to load.</summary>
    public void LogVideoAdsFailInfo(string domain, int code, string message) => SendAdFailure("adfailinfo_video", domain, code, message);

    /// <summary>A banner failed to load.</summary>
    public void LogBannerAdsFailInfo(string domain, int code, string message) => SendAdFailure("adfailinfo_banner", domain, code, message);

    /// <summary>An interstitial failed to load.</summary>
    public void LogInterstitialAdsFailInfo(string domain, int code, string message) =>
        SendAdFailure("adfailinfo_interstitial", domain, code, message);

    /// <summary>The service's standard spend event: <paramref name="value"/> of <paramref name="currency"/> spent on <paramref name="item"/>.</summary>
    public void LogVirtualCurrencySpent(VirtualCurrency currency, string item, long value) => Send(
        AnalyticsNames.SpendVirtualCurrency,
        AnalyticsParameter.Of(AnalyticsNames.VirtualCurrencyName, currency.ToString()),
        AnalyticsParameter.Of(AnalyticsNames.ItemName, item),
        AnalyticsParameter.Of(AnalyticsNames.Value, value));

    /// <summary>A match was won.</summary>
    public void LogMultiplayerMatchWin() => Send("multiplayer_match_win");

    /// <summary>A match was lost.</summary>
    public void LogMultiplayerMatchLoose() => Send("multiplayer_match_loose");

    /// <summary>A rematch was asked for.</summary>
    public void LogMultiplayerMatch_Rematch() => Send("multiplayer_rematch");

    /// <summary>A match against the computer was played in <paramref name="mode"/>.</summary>
    public void LogMultiplayerAIConnectEvent(string mode) => Send("multiplayer_ai_played", AnalyticsParameter.Of("mode", mode));

    /// <summary>A match against a person was played in <paramref name="mode"/>.</summary>
    public void LogMultiplayerActualPlayerConnectEvent(string mode) =>
        Send("multiplayer_actual_match", AnalyticsParameter.Of("mode", mode));

    /// <summary>The piggy bank was introduced.</summary>
    public void LogPigibankIntroEvent() => Send("pigibank_intro");

    /// <summary>The piggy bank's <paramref name="power"/> was used.</summary>
    public void LogPigibankPowerUsedEvent(string power) => Send("pigibank_used", AnalyticsParameter.Of("power", power));

    /// <summary>A video paid for a combo during play.</summary>
    public void LogWatchvideoGameplayComboEvent() => Send("watchvideo_gameplay_combo");

    private void SendAdFailure(string name, string domain, int code, string message) => Send(
        name,
        AnalyticsParameter.Of("domain", domain),
        AnalyticsParameter.Of("code", code),
        AnalyticsParameter.Of("message", message));
}
