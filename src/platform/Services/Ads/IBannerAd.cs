namespace Tessarine.Platform.Services.Ads;

/// <summary>
/// A banner view: a strip at the edge of the screen that stays over the game while shown and refreshes its ad by itself.
/// Notices arrive on the main thread in a later frame; calls on a destroyed banner do nothing.
/// </summary>
public interface IBannerAd
{
    /// <summary>The request filled, or the banner refreshed its ad.</summary>
    event Action? Loaded;

    /// <summary>The request did not fill.</summary>
    event Action<AdError>? FailedToLoad;

    /// <summary>The banner's size in canvas units.</summary>
    AdSize Size { get; }

    /// <summary>Whether the banner is on screen.</summary>
    bool IsShown { get; }

    /// <summary>What the network said about the answer that filled the banner, once it has loaded.</summary>
    AdResponseInfo? ResponseInfo { get; }

    /// <summary>Asks the network for a banner.</summary>
    void Load(AdRequest request);

    /// <summary>Puts the banner on screen; it shows its ad once one has loaded.</summary>
    void Show();

    /// <summary>Takes the banner off screen.</summary>
    void Hide();

    /// <summary>Takes the banner away for good.</summary>
    void Destroy();
}
