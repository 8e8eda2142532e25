using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services.Local;

/// <summary>The store on this machine until its full form is built: it records that it was started.</summary>
public sealed class LocalStore(ILog log) : IStore
{
    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        IsInitialized = true;
        log.Info("Store: purchasing service started");
    }
}
