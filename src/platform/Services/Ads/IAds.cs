namespace Tessarine.Platform.Services.Ads;

/// <summary>
/// The ad network: its start, and the three kinds of ad it serves. Every call returns at once; loads, shows and the start
/// answer through the ad objects' events on the main thread in a later frame.
/// </summary>
public interface IAds
{
    /// <summary>Whether the network has reported its start.</summary>
    bool IsInitialized { get; }

    /// <summary>Starts the network; <paramref name="done"/> runs in a later frame once it is ready.</summary>
    void Initialize(Action done);

    /// <summary>A new rewarded video for the unit <paramref name="unitId"/>, not yet loaded.</summary>
    IRewardedAd CreateRewardedAd(string unitId);

    /// <summary>A new interstitial for the unit <paramref name="unitId"/>, not yet loaded.</summary>
    IInterstitialAd CreateInterstitialAd(string unitId);

    /// <summary>A new banner for the unit <paramref name="unitId"/> of <paramref name="size"/> at the bottom of the screen, hidden and not yet loaded.</summary>
    IBannerAd CreateBannerAd(string unitId, AdSize size);

    /// <summary>The adaptive banner size for a screen <paramref name="width"/> units wide in the current orientation.</summary>
    AdSize AdaptiveBannerSize(float width);
}
