namespace Tessarine.Platform.Services.Ads;

/// <summary>
/// A full-screen ad: it loads once, shows once, and is then no longer loaded. Every notice arrives on the main thread in a
/// later frame; calls on a destroyed ad do nothing and raise nothing.
/// </summary>
public interface IFullScreenAd
{
    /// <summary>The request filled; the ad can be shown.</summary>
    event Action? Loaded;

    /// <summary>The request did not fill.</summary>
    event Action<AdError>? FailedToLoad;

    /// <summary>The ad was told to show and could not.</summary>
    event Action<AdError>? FailedToShow;

    /// <summary>The ad has opened over the game.</summary>
    event Action? Opening;

    /// <summary>The ad has closed; game time runs again before this notice.</summary>
    event Action? Closed;

    /// <summary>Whether the ad is loaded and not yet shown.</summary>
    bool IsLoaded { get; }

    /// <summary>What the network said about the answer that filled the ad, once it has loaded.</summary>
    AdResponseInfo? ResponseInfo { get; }

    /// <summary>Asks the network for an ad.</summary>
    void Load(AdRequest request);

    /// <summary>Shows the loaded ad over the game; game time stops once this call has returned.</summary>
    void Show();

    /// <summary>Gives the ad up: it closes if it is showing, and raises nothing from then on.</summary>
    void Destroy();
}
