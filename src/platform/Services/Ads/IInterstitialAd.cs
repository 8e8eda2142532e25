namespace Tessarine.Platform.Services.Ads;

/// <summary>An interstitial: a full-screen ad shown between games, with no reward.</summary>
public interface IInterstitialAd : IFullScreenAd;
