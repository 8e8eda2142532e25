using Tessarine.Engine;
using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services.Local;

/// <summary>The store on this machine until its full form is built: it starts, and reports its catalogue's currency in the next frame.</summary>
public sealed class LocalStore(World world, string currencyCode, ILog log) : IStore
{
    public bool IsInitialized { get; private set; }

    public event Action<string>? CatalogueReady;

    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        log.Info("Store: purchasing service started");
        world.Post(() => CatalogueReady?.Invoke(currencyCode));
    }
}
