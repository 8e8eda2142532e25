using Tessarine.Engine;
using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The store on this machine until its full form is built: it starts, and reports its catalogue's currency in the next
/// frame; while the device is offline the catalogue cannot be fetched, and it is reported once the connection returns.
/// </summary>
public sealed class LocalStore(World world, string currencyCode, NetworkStatus network, ILog log) : IStore
{
    private bool catalogueReported;

    public bool IsInitialized { get; private set; }

    public event Action<string>? CatalogueReady;

    public event Action<IReadOnlyList<string>, bool, bool>? RestoreCompleted;

    // Nothing can be bought on this machine yet, so the store keeps no receipt and a restore brings nothing back; offline it fails.
    public void RestorePurchases()
    {
        var online = network.IsOnline;
        log.Info(online ? "Store: restore asked; no earlier purchases on this machine" : "Store: restore asked while offline");
        world.Post(() => RestoreCompleted?.Invoke([], false, online));
    }

    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        log.Info("Store: purchasing service started");
        if (network.IsOnline)
        {
            ReportCatalogue();
        }
        else
        {
            log.Info("Store: offline; the catalogue waits for the connection");
            network.Changed += OnNetworkChanged;
        }
    }

    private void OnNetworkChanged(bool online)
    {
        if (online)
        {
            network.Changed -= OnNetworkChanged;
            ReportCatalogue();
        }
    }

    private void ReportCatalogue() => world.Post(() =>
    {
        if (catalogueReported)
        {
            return;
        }

        catalogueReported = true;
        CatalogueReady?.Invoke(currencyCode);
    });
}
