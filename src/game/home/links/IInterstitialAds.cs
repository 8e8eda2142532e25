namespace Tessarine.Home;

/// <summary>The interstitial controller and its frequency gate, as the game's screens use them.</summary>
public interface IInterstitialAds
{
    /// <summary>Whether an interstitial is on screen.</summary>
    bool ShowingInterstital { get; }

    /// <summary>Shows an interstitial when the frequency gate allows and one is loaded; with ads removed it shows none.</summary>
    void ShowInterstitial();

    /// <summary>Asks for an interstitial at once, cancelling a pending request.</summary>
    void LoadInterstitialAds();

    /// <summary>Counts one more chance to show an interstitial.</summary>
    void IncreaseAttemptCount();

    /// <summary>Takes one chance back, never below none.</summary>
    void DecreaseAttemptCount();
}
