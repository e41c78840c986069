/*
 * Simulates an app store whose unconfirmed purchases live in protected preferences. Connect builds
 * the listings from the game's configuration, then posts the listener's initialization and the
 * delivery of what is still pending. An agreed purchase is saved first and then passed to the
 * listener, and it stays in the list until Confirm removes it. Connect has to come before the
 * other calls that deliver or fail a purchase, because it sets the listener.
 */
using System.Globalization;
using System.Text.Json;
using Game;
using Game.Services;
using Game.Shell;

namespace Desktop;

/// <summary>
/// A test store that takes no money. Like a real one it keeps each purchase, across runs, until the game confirms it, and
/// delivers it again at the next connection or when the same product is asked for.
/// </summary>
public sealed class SandboxStore(LaunchSettings settings) : IAppStore, IStoreConnection
{
    private const string PendingKey = "SandboxStore_Pending";

    /// <summary>
    /// With these options a record that lacks a part raises a JsonException instead of loading with
    /// a null inside, and ReadPurchases then gives up the list.
    /// </summary>
    private static readonly JsonSerializerOptions WholeRecordsOnly =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    private Dictionary<string, StoreListing> _listings = [];
    private IPurchaseListener _listener = null!;

    /// <summary>
    /// Each read parses the stored text anew and each write replaces all of it, so a change must
    /// assign a new list.
    /// </summary>
    public static IReadOnlyList<StorePurchase> Pending
    {
        get => ReadPurchases(Prefs.Protected.GetString(PendingKey, "[]"));
        private set => Prefs.Protected.SetString(PendingKey, JsonSerializer.Serialize(value));
    }

    public bool HasPendingPurchases => Pending.Count > 0;

    public void Connect(IReadOnlyDictionary<string, ProductKind> products, IPurchaseListener listener)
    {
        _listener = listener;
        // A listing needs a product that is both configured and asked for. Two such products with
        // the same id would make ToDictionary throw.
        _listings = ReferenceManager.Configs.CommonConfig.StoreProducts
            .Where(product => products.ContainsKey(product.GetProductId()))
            .Select(product => ListingInEuros(product.GetProductId(), (decimal)product.PriceInEur))
            .ToDictionary(listing => listing.ProductId);
        Runtime.Current.Post(() =>
        {
            // The listener receives this connection before the first purchase reaches it.
            listener.OnInitialized(this);
            DeliverPending();
        });
    }

    public StoreListing? FindListing(string productId) => _listings.GetValueOrDefault(productId);

    public void StartPurchase(StoreListing listing)
    {
        // A product with a pending purchase is delivered again under its old transaction, not
        // bought a second time.
        if (Pending.FirstOrDefault(purchase => purchase.Listing.ProductId == listing.ProductId) is { } paid)
        {
            SystemDialog.Show("Already bought", $"This purchase is waiting to be verified and will be tried again.{ServerHint()}",
                isTest: true, new DialogChoice("OK", () => Redeliver(paid)));
            return;
        }

        SystemDialog.Test(
            "Test purchase",
            $"Buy {NameOf(listing)} for {listing.PriceText}?\nNo money is taken.{ServerHint()}",
            "Buy",
            isConfirmed => Conclude(listing, isConfirmed));
    }

    /// <summary>
    /// Matching by transaction leaves other purchases alone, and confirming one twice changes
    /// nothing.
    /// </summary>
    public void Confirm(StorePurchase purchase) =>
        Pending = [.. Pending.Where(other => other.TransactionId != purchase.TransactionId)];

    public void Restore(Action<bool> completed)
    {
        completed(true);
        DeliverPending();
    }

    /// <summary>No money was taken, so a list that cannot be read is simply forgotten.</summary>
    private static StorePurchase[] ReadPurchases(string text)
    {
        try
        {
            // The text "null" counts as an empty list, and OfType drops null entries, which the
            // options above do not reject inside an array.
            return [.. (JsonSerializer.Deserialize<StorePurchase?[]>(text, WholeRecordsOnly) ?? []).OfType<StorePurchase>()];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>
    /// The invariant culture keeps the decimal point: 1.5 reads "€1.50" in any language.
    /// </summary>
    private static StoreListing ListingInEuros(string productId, decimal price) =>
        new(productId, string.Create(CultureInfo.InvariantCulture, $"€{price:0.00}"), price, "EUR");

    private static string NameOf(StoreListing listing) => ReferenceManager.Configs.CommonConfig.StoreProducts
        .FirstOrDefault(product => product.GetProductId() == listing.ProductId)?.ProductName ?? listing.ProductId;

    private string ServerHint() => settings.ServerOf(settings.Environment).Length > 0
        ? ""
        : "\nWith no game server to verify it, the purchase will be refused: name one with --server.";

    private void Conclude(StoreListing listing, bool isConfirmed)
    {
        if (!isConfirmed)
        {
            _listener.OnPurchaseFailed(listing.ProductId, PurchaseFailure.Cancelled);
            return;
        }

        var transactionId = Guid.NewGuid().ToString();
        var purchase = new StorePurchase(listing, transactionId, $"sandbox:{listing.ProductId}:{transactionId}");
        // Saving comes first, so a crash during processing leaves the purchase to be delivered at
        // the next connection, and a Confirm made from within ProcessPurchase finds it to remove.
        Pending = [.. Pending, purchase];
        _listener.ProcessPurchase(purchase);
    }

    private void Redeliver(StorePurchase purchase)
    {
        // It may have been confirmed while the dialog was open. Pending holds newly parsed
        // objects, so the match relies on purchases comparing by value.
        if (Pending.Contains(purchase))
            _listener.ProcessPurchase(purchase);
    }

    private void DeliverPending()
    {
        // The loop keeps the list it read at the start, so a Confirm on the way neither disturbs
        // it nor skips an entry.
        foreach (var purchase in Pending)
            _listener.ProcessPurchase(purchase);
    }
}
