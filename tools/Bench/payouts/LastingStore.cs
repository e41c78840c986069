using System.Globalization;
using System.Text.Json;
using Game.Services;
using Game.Shell;

namespace Bench;

/// <summary>
/// A store that keeps its purchases in a file of its own, outside the game's data folder, as a phone's store does: a kill
/// or a reinstall of the game leaves it as it was. It takes no dialog to buy, and says when it is paid and confirmed.
/// </summary>
internal sealed class LastingStore(string path, Action<Step> reached) : IAppStore, IStoreConnection
{
    private IPurchaseListener _listener = null!;

    public bool HasPendingPurchases => Pending.Count > 0;

    public List<StorePurchase> Pending
    {
        get => File.Exists(path) ? JsonSerializer.Deserialize<List<StorePurchase>>(File.ReadAllText(path)) ?? [] : [];
        private set
        {
            // Whole or not at all, however the process ends.
            var next = path + ".next";
            File.WriteAllText(next, JsonSerializer.Serialize(value));
            File.Move(next, path, overwrite: true);
        }
    }

    public void Connect(IReadOnlyDictionary<string, ProductKind> products, IPurchaseListener listener)
    {
        _listener = listener;
        Runtime.Current.Post(() =>
        {
            listener.OnInitialized(this);
            foreach (var purchase in Pending)
                listener.ProcessPurchase(purchase);
        });
    }

    public StoreListing? FindListing(string productId) => ReferenceManager.Configs.CommonConfig.StoreProducts
        .Where(product => product.GetProductId() == productId)
        .Select(product => new StoreListing(
            productId, string.Create(CultureInfo.InvariantCulture, $"€{product.PriceInEur:0.00}"),
            (decimal)product.PriceInEur, "EUR"))
        .FirstOrDefault();

    public void StartPurchase(StoreListing listing)
    {
        var transactionId = Guid.NewGuid().ToString("N");
        var purchase = new StorePurchase(listing, transactionId, $"sandbox:{listing.ProductId}:{transactionId}");
        Pending = [.. Pending, purchase];
        reached(Step.Paid);
        _listener.ProcessPurchase(purchase);
    }

    public void Confirm(StorePurchase purchase)
    {
        Pending = [.. Pending.Where(other => other.TransactionId != purchase.TransactionId)];
        reached(Step.ConfirmedToStore);
    }

    public void Restore(Action<bool> completed) => completed(true);
}
