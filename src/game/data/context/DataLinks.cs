using Tessarine.Engine;

namespace Tessarine.Data;

/// <summary>
/// The operations of the screens and services around the player data, each set by the part of the game that owns it. One
/// left unset means that part is not there, and the player data goes on without it, as it does when a manager is missing.
/// </summary>
public sealed class DataLinks
{
    /// <summary>The name of the screen on top of the screen stack, or null when the stack is empty.</summary>
    public Func<string?>? TopScreenName { get; set; }

    /// <summary>Opens a screen or popup by name through the screen stack.</summary>
    public Action<string>? OpenScreen { get; set; }

    /// <summary>Closes the top screen through the screen stack's back operation.</summary>
    public Action? CloseTopScreen { get; set; }

    /// <summary>Builds the built-in screen template of a name and gives its object, or null when there is none.</summary>
    public Func<string, GameObject?>? SpawnTemplate { get; set; }

    /// <summary>Locks input for a number of seconds of real time.</summary>
    public Action<double>? LockInput { get; set; }

    /// <summary>Unlocks input.</summary>
    public Action? UnlockInput { get; set; }

    /// <summary>Switches sound and music on or off.</summary>
    public Action<bool>? SetSoundAndMusic { get; set; }

    /// <summary>The current session's number since install, or null when there is no session manager.</summary>
    public Func<int?>? CurrentSessionCount { get; set; }

    /// <summary>The game screen's bomb-power label ("+" or a number), or null while there is no game screen.</summary>
    public Func<string?>? BombPowerLabel { get; set; }

    /// <summary>Opens the purchase-completed popup showing a number of coins.</summary>
    public Action<int>? OpenPurchaseCompleted { get; set; }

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
