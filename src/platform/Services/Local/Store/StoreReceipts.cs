using System.Security.Cryptography;
using System.Text;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The local store's receipts in services/receipts.json: one for every purchase paid and not yet confirmed, and one kept for
/// good for every product owned for good. Each is signed with the data key, so that a receipt written by hand, or one whose
/// state was edited, is not the store's own and is ignored. Tokens and signatures never reach the log.
/// </summary>
internal sealed class StoreReceipts
{
    /// <summary>The file's name in the services folder.</summary>
    public const string FileName = "receipts.json";

    public const string Paid = "paid";
    public const string Confirmed = "confirmed";

    private readonly ServiceFile file;
    private readonly byte[] key;
    private readonly Func<string, bool> known;
    private readonly ILog log;
    private readonly List<Receipt> receipts = [];

    public StoreReceipts(string path, AtomicFile writer, string dataKey, Func<string, bool> known, ILog log)
    {
        file = new ServiceFile(path, writer, log);
        key = Encoding.UTF8.GetBytes(dataKey);
        this.known = known;
        this.log = log;
    }

    /// <summary>The store's own receipts, in the order they were made.</summary>
    public IReadOnlyList<Receipt> All => receipts;

    /// <summary>Reads the file; a damaged file is set aside, and each receipt that is not the store's own is left out with a log line.</summary>
    public void Load()
    {
        receipts.Clear();
        var stored = file.Read<ReceiptsFile>();
        foreach (var r in stored?.Receipts ?? [])
        {
            if (r is null || string.IsNullOrEmpty(r.ProductId) || string.IsNullOrEmpty(r.Token) || r.State is not (Paid or Confirmed)
                || !CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(r.Signature ?? string.Empty), Encoding.ASCII.GetBytes(Sign(r.ProductId, r.Token, r.State))))
            {
                log.Error("Store: a receipt that the store did not write is ignored");
                continue;
            }

            if (!known(r.ProductId))
            {
                log.Error($"Store: a receipt for \"{r.ProductId}\", which is not on sale, is ignored");
                continue;
            }

            if (receipts.Any(k => k.Token == r.Token))
            {
                log.Error($"Store: a second copy of a receipt for \"{r.ProductId}\" is ignored");
                continue;
            }

            receipts.Add(new Receipt(r.ProductId, r.Token, r.State));
        }
    }

    /// <summary>Keeps a new receipt of a paid purchase, written before it is delivered.</summary>
    public Receipt AddPaid(string productId)
    {
        var receipt = new Receipt(productId, Convert.ToHexString(RandomNumberGenerator.GetBytes(16)), Paid);
        receipts.Add(receipt);
        Save();
        return receipt;
    }

    /// <summary>Marks a paid purchase as given to the player: a consumable's receipt goes, a non-consumable's is kept for good.</summary>
    public bool Confirm(string token, bool keep)
    {
        var index = receipts.FindIndex(r => r.Token == token && r.State == Paid);
        if (index < 0)
        {
            return false;
        }

        if (keep)
        {
            receipts[index] = receipts[index] with { State = Confirmed };
        }
        else
        {
            receipts.RemoveAt(index);
        }

        Save();
        return true;
    }

    private void Save() => file.Write(new ReceiptsFile
    {
        Receipts = [.. receipts.Select(r => new StoredReceipt { ProductId = r.ProductId, Token = r.Token, State = r.State, Signature = Sign(r.ProductId, r.Token, r.State) })],
    });

    private string Sign(string productId, string token, string state) =>
        Convert.ToBase64String(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(productId + "\n" + token + "\n" + state)));

    /// <summary>One receipt.</summary>
    internal sealed record Receipt(string ProductId, string Token, string State);

    private sealed class ReceiptsFile
    {
        public List<StoredReceipt?>? Receipts { get; set; }
    }

    private sealed class StoredReceipt
    {
        public string? ProductId { get; set; }

        public string? Token { get; set; }

        public string? State { get; set; }

        public string? Signature { get; set; }
    }
}
