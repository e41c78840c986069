/*
 * Turns purchases down on a desktop: connecting opens a dialog, and the listener hears that
 * initialization failed once it closes, without ever receiving a store connection.
 */
using Game.Services;

namespace Desktop;

/// <summary>A computer has no app store, and this says so.</summary>
public sealed class UnavailableStore : IAppStore
{
    public bool HasPendingPurchases => false;

    public void Connect(IReadOnlyDictionary<string, ProductKind> products, IPurchaseListener listener) =>
        SystemDialog.Unavailable(
            "No store here",
            "Purchases are unavailable on this computer. You earn neurons by winning levels and claiming rewards.",
            () => listener.OnInitializeFailed("There is no app store"));
}
