using Game.Data;

namespace Game.Shell;

// Bought goods: the game server credits them, once for each transaction, and the device takes them from the user data that
// the server returns. Nothing here adds goods of its own accord, so no lost reply, restart or reinstall can add them twice.
public sealed partial class Zelvik
{
    private const string PurchaseTrigger = "Purchase";

    /// <summary>Whether purchases can be verified now: this start's login reached the game server.</summary>
    public bool IsSyncedWithServer => _syncWithServer && IsLoggedIn;

    /// <summary>
    /// Takes what purchases change (neurons, power-ups, owned products, credited transactions) from the account's data in a
    /// forced login's reply, in one transaction, and keeps the reply's token. True once the disk holds them. Goods are taken
    /// as the difference between the server's data and those the device posted just before, so that what the player spent
    /// or earned while the requests were out stays as it is. Returns false, changing nothing, for a reply that is not this
    /// player's, cannot be read or would break a rule; and false when the disk refuses them, which the next save retries.
    /// </summary>
    public bool TakePurchasesFrom(string loginReply, UserData posted)
    {
        if (!TryReadText(loginReply, "token", out var token)
            || !TryReadText(loginReply, "userId", out var userId)
            || userId != UserData.UserId
            || !UserDataCheck.TryRead(loginReply, UserData.UserId, out var server))
        {
            Report("The game server's data after a purchase could not be used");
            return false;
        }

        server.AddMissingPowerUps();
        Prefs.Transaction(() =>
        {
            var player = UserData;
            _neuronController.IncreaseNeuron(server.UserCurrency.Neuron - posted.UserCurrency.Neuron);
            foreach (var (type, stock) in server.UserPowerUpDict)
            {
                var change = stock.PowerUpAmount - (posted.UserPowerUpDict.GetValueOrDefault(type)?.PowerUpAmount ?? 0);
                if (change != 0)
                    PowerUpController.IncreasePowerUpAmount(type, change, PurchaseTrigger);
            }

            player.PurchasedProducts = [.. player.PurchasedProducts.Union(server.PurchasedProducts)];
            player.CreditedTransactions = [.. player.CreditedTransactions.Union(server.CreditedTransactions)];
            SaveUserDataToLocal();
        });
        ZelvikUtil.SetServerToken(token);

        // The store forgets the purchase once it is confirmed, so the goods must be on the disk first.
        return Prefs.Flush() && ZelvikDataHandler.IsSaved(UserData);
    }
}
