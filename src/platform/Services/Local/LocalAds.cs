using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services.Local;

/// <summary>The ad network on this machine until its full form is built: it logs its start.</summary>
public sealed class LocalAds(ILog log) : IAds
{
    public void Initialize() => log.Info("Ads: network started");
}
