using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services.Local;

/// <summary>The update check on this machine until its full form is built: it logs the request.</summary>
public sealed class LocalUpdateService(ILog log) : IUpdateService
{
    public void StartUpdateFlow() => log.Info("Update: check requested");
}
