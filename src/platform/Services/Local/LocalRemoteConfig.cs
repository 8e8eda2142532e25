using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services.Local;

/// <summary>Remote configuration on this machine until its full form is built: it logs each fetch.</summary>
public sealed class LocalRemoteConfig(ILog log) : IRemoteConfig
{
    public void Fetch() => log.Info("Remote configuration: fetch requested");
}
