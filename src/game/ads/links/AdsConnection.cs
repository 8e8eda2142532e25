using Tessarine.Data;
using Tessarine.Engine;

namespace Tessarine.Ads;

/// <summary>The connection test of the ad controllers: the player profile's, and the device's own while there is no profile.</summary>
internal static class AdsConnection
{
    public static bool IsOnline =>
        UserProfile.Instance is { } profile ? profile.isInternetAvailable() : GameServices.Current.Network.IsOnline;

    /// <summary>Logs a parameterless analytics event when the analytics component exists.</summary>
    public static void LogEvent(string name) => FirebaseController.analytics.OrNone()?.LogEventWithoutParameters(name);
}
