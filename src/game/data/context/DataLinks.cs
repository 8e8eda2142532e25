namespace Tessarine.Data;

/// <summary>
/// The operations of the screens and services around the player data that other parts of the game own, each set by its owner
/// when it is built. One left unset means that part is not there, and the player data goes on without it, as it does when a
/// manager is missing.
/// </summary>
public sealed class DataLinks
{
    /// <summary>Switches sound and music on or off (the sound controller).</summary>
    public Action<bool>? SetSoundAndMusic { get; set; }

    /// <summary>The game screen's bomb-power label ("+" or a number), or null while there is no game screen.</summary>
    public Func<string?>? BombPowerLabel { get; set; }

    /// <summary>Sets the number of coins that the purchase-completed popup, just opened, shows (the store's screens).</summary>
    public Action<int>? SetPurchaseCompletedCoins { get; set; }

    /// <summary>Tells the banner and interstitial controllers that ads are removed.</summary>
    public Action? RemoveAds { get; set; }

    /// <summary>Hides the home screen's remove-ads button.</summary>
    public Action? HideRemoveAdsButton { get; set; }

    /// <summary>Sets the interstitial gate's number of attempts between interstitials.</summary>
    public Action<int>? SetAdsFrequencyAttempt { get; set; }

    /// <summary>The consent record, or null when there is no consent controller.</summary>
    public Func<ConsentSnapshot?>? ConsentRecord { get; set; }

    /// <summary>Whether the review manager offers the review-reward popup (asking for a review when it does).</summary>
    public Func<bool>? ReviewRewardPopupAvailable { get; set; }

    /// <summary>Reports a score to the leaderboard.</summary>
    public Action<int>? AddLeaderboardScore { get; set; }

    /// <summary>Opens a link (the store page).</summary>
    public Action<string>? OpenLink { get; set; }
}
