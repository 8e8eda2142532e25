using Tessarine.Engine;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The store on this computer. It sells the game's catalogue through its own purchase sheet, which says plainly that no
/// money is charged; a confirmed sheet is paid after the store's delay, and the receipt is kept before the purchase is
/// delivered, so that a purchase paid and not confirmed (the game was closed in between) is delivered again at the next
/// start. Products owned for good keep their receipt across runs and are never sold twice, and a restore finds them. While
/// the device is offline the catalogue cannot be fetched; it is reported once the connection returns.
/// </summary>
public sealed class LocalStore : IStore
{
    private readonly World world;
    private readonly NetworkStatus network;
    private readonly ILog log;
    private readonly double delaySeconds;
    private readonly IReadOnlyList<StoreProduct> catalogue;
    private readonly StoreReceipts receipts;
    private bool catalogueReported;
    private ServiceSheet? sheet;
    private (StoreReceipts.Receipt Receipt, double At)? paying;

    /// <param name="world">The world whose main thread the answers arrive on.</param>
    /// <param name="currencyCode">The currency of the prices.</param>
    /// <param name="delaySeconds">How long the store takes to deliver after the player confirms, in real time.</param>
    /// <param name="catalogue">The products on sale.</param>
    /// <param name="receiptsFile">The file the receipts are kept in.</param>
    /// <param name="writer">The writer of the receipts file.</param>
    /// <param name="dataKey">The key the receipts are signed with.</param>
    /// <param name="network">The connection test.</param>
    /// <param name="log">The log.</param>
    public LocalStore(
        World world,
        string currencyCode,
        double delaySeconds,
        IReadOnlyList<StoreProduct> catalogue,
        string receiptsFile,
        AtomicFile writer,
        string dataKey,
        NetworkStatus network,
        ILog log)
    {
        this.world = world;
        CurrencyCode = currencyCode;
        this.delaySeconds = Math.Max(0, delaySeconds);
        this.catalogue = catalogue;
        this.network = network;
        this.log = log;
        receipts = new StoreReceipts(receiptsFile, writer, dataKey, id => catalogue.Any(p => p.Id == id), log);
    }

    /// <summary>The store keeping its receipts in the services folder of <paramref name="directory"/>.</summary>
    public static LocalStore In(World world, DataDirectory directory, string currencyCode, double delaySeconds, IReadOnlyList<StoreProduct> catalogue, string dataKey, NetworkStatus network, ILog log)
    {
        ArgumentNullException.ThrowIfNull(directory);
        return new LocalStore(world, currencyCode, delaySeconds, catalogue, Path.Combine(directory.Services, StoreReceipts.FileName), new AtomicFile(log), dataKey, network, log);
    }

    public bool IsInitialized { get; private set; }

    public string CurrencyCode { get; }

    public IReadOnlyList<StoreProduct> Products => catalogueReported ? catalogue : [];

    public event Action<string>? CatalogueReady;

    public event Action<StorePurchase>? PurchaseDelivered;

    public event Action<string, StoreFailure>? PurchaseFailed;

    public event Action<IReadOnlyList<string>, bool, bool>? RestoreCompleted;

    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        receipts.Load();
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

    public bool HasReceipt(string productId) =>
        catalogueReported && receipts.All.Any(r => r.ProductId == productId && Kind(productId) == ProductKind.NonConsumable);

    public void Purchase(string productId)
    {
        var product = catalogue.FirstOrDefault(p => p.Id == productId);
        StoreFailure? refusal = !catalogueReported ? StoreFailure.NotInitialized
            : product is null ? StoreFailure.ProductUnavailable
            : sheet is not null || paying is not null ? StoreFailure.ExistingPurchasePending
            : !network.IsOnline ? StoreFailure.Offline
            : product.Kind == ProductKind.NonConsumable && receipts.All.Any(r => r.ProductId == productId) ? StoreFailure.DuplicateTransaction
            : null;
        if (refusal is { } reason)
        {
            log.Info($"Store: \"{productId}\" not sold ({reason})");
            world.Post(() => PurchaseFailed?.Invoke(productId, reason));
            return;
        }

        ShowSheet(product!);
    }

    public void ConfirmPurchase(StorePurchase purchase)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        if (receipts.Confirm(purchase.Token, Kind(purchase.ProductId) == ProductKind.NonConsumable))
        {
            log.Info($"Store: \"{purchase.ProductId}\" confirmed");
        }
    }

    public void RestorePurchases()
    {
        var online = network.IsOnline && catalogueReported;
        var owned = online ? receipts.All.Where(r => Kind(r.ProductId) == ProductKind.NonConsumable).Select(r => r.ProductId).Distinct().ToList() : [];
        log.Info(online ? $"Store: restore found {owned.Count} product(s) owned for good" : "Store: restore asked while the store cannot be reached");
        world.Post(() => RestoreCompleted?.Invoke(owned, false, online));
    }

    private ProductKind? Kind(string productId) => catalogue.FirstOrDefault(p => p.Id == productId)?.Kind;

    private void ShowSheet(StoreProduct product)
    {
        var price = product.PriceString(CurrencyCode);
        sheet = new ServiceSheet(
            SheetKind.Purchase,
            product.Title,
            $"{product.Description}\n{price}\n\nThis is Tessarine's own store on this computer: no money is charged, and nothing is sent anywhere.",
            "Buy",
            "Cancel",
            () => Pay(product),
            () => Cancel(product))
        {
            Price = price,
        };
        ServiceSheets.Of(world).Show(sheet);
        log.Info($"Store: purchase sheet for \"{product.Id}\"");
    }

    private void Cancel(StoreProduct product)
    {
        HideSheet();
        log.Info($"Store: \"{product.Id}\" cancelled");
        world.Post(() => PurchaseFailed?.Invoke(product.Id, StoreFailure.UserCancelled));
    }

    // The player confirmed: the purchase is paid and its receipt kept at once, and the store takes its time to deliver it,
    // so that a game closed meanwhile gets it at its next start.
    private void Pay(StoreProduct product)
    {
        HideSheet();
        var receipt = receipts.AddPaid(product.Id);
        log.Info($"Store: \"{product.Id}\" paid");
        paying = (receipt, world.Clock.RealTime + delaySeconds);
        world.RealTimeUpdate += Tick;
    }

    private void Tick()
    {
        if (paying is not { } p || world.Clock.RealTime < p.At)
        {
            return;
        }

        world.RealTimeUpdate -= Tick;
        paying = null;
        PurchaseDelivered?.Invoke(new StorePurchase(p.Receipt.ProductId, p.Receipt.Token, false));
    }

    private void HideSheet()
    {
        if (sheet is not null)
        {
            ServiceSheets.Of(world).Hide(sheet);
            sheet = null;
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

    // The catalogue comes first, then every purchase paid in an earlier run and never confirmed.
    private void ReportCatalogue() => world.Post(() =>
    {
        if (catalogueReported)
        {
            return;
        }

        catalogueReported = true;
        CatalogueReady?.Invoke(CurrencyCode);
        foreach (var receipt in receipts.All.Where(r => r.State == StoreReceipts.Paid).ToList())
        {
            log.Info($"Store: \"{receipt.ProductId}\" was paid and never confirmed; delivered again");
            PurchaseDelivered?.Invoke(new StorePurchase(receipt.ProductId, receipt.Token, true));
        }
    });
}
