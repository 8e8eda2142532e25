namespace Tessarine.Platform.Services.Local;

/// <summary>The kinds of ad the local network serves, as its journal names them.</summary>
internal enum AdFormat
{
    Rewarded,
    Interstitial,
    Banner,
}
