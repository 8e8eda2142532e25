namespace Tessarine.Platform.Services.Surfaces;

/// <summary>What a service's surface is, which decides how it is drawn.</summary>
public enum SurfaceKind
{
    /// <summary>A full-screen ad (a rewarded video or an interstitial): over everything, taking every click and key.</summary>
    FullScreenAd,

    /// <summary>A banner strip at the edge of the screen: only its own area takes clicks.</summary>
    Banner,

    /// <summary>A short notice from a service, over everything, until it is confirmed or runs out.</summary>
    Notice,
}
