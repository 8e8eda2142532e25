using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services.Local;

/// <summary>Analytics on this machine until its full form is built: it logs its start.</summary>
public sealed class LocalAnalytics(ILog log) : IAnalytics
{
    public void Start() => log.Info("Analytics: started");
}
