using System.Globalization;
using System.Text.Json.Nodes;

namespace Server;

/// <summary>
/// Purchases. There is no store to ask, so a receipt of the test store is good as it stands. Each transaction is credited
/// once, to the account that sent it first; asking again for the same one is answered as the first time.
/// </summary>
internal sealed class PaymentRoutes(Accounts accounts)
{
    private const string TestReceiptPrefix = "sandbox";

    private readonly Dictionary<string, Account> _owners = [];

    /// <summary>The game sends the name, and the configuration holds the number.</summary>
    private enum ProductType
    {
        Pack1 = 1, Pack2, Pack3, Pack4, Pack5,
        NeuronPack1 = 11, NeuronPack2, NeuronPack3, NeuronPack4, NeuronPack5, NeuronPack6,
        RemoveAds = 21,
    }

    // The balance requests name no player, so there is nobody whose balance they could change.
    public (string, Func<Request, Reply>)[] All =>
    [
        ("/payment/purchasePackWithReceipt", Purchase),
        ("/logic/useNeuron", _ => throw new Refusal(RefusalCode.NotImplemented)),
        ("/logic/addNeuron", _ => throw new Refusal(RefusalCode.NotImplemented)),
    ];

    private Reply Purchase(Request request)
    {
        var account = accounts.WithId(request["userId"]);
        var receipt = Refusal.Require(request["receiptData"], RefusalCode.MissingReceiptData);
        Refusal.Require(request["currencyCode"], RefusalCode.MissingCurrencyCode);
        if (!decimal.TryParse(request["paymentAmount"], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _))
            throw new Refusal(RefusalCode.MissingPaymentAmount);

        var product = FindProduct(request["productType"]) ?? throw new Refusal(RefusalCode.InvalidStoreProduct);
        var (paidFor, transaction) = ReadReceipt(receipt);

        // The receipt says what was paid for; the type is only the game's word for it.
        if (paidFor != (string?)product["productIdGoogle"])
            throw new Refusal(RefusalCode.InvalidStoreProduct);

        if (_owners.TryGetValue(transaction, out var owner))
            return owner == account ? Reply.Ok() : throw new Refusal(RefusalCode.PaymentValidationFailed);

        if ((bool?)product["oneTimeOnly"] == true && account.Owns(paidFor))
            throw new Refusal(RefusalCode.PaymentIneligibleProduct);

        account.Credit(transaction, product);
        _owners[transaction] = account;
        return Reply.Ok();
    }

    /// <summary>The test store's receipt is "sandbox:{product id}:{transaction id}".</summary>
    private static (string ProductId, string TransactionId) ReadReceipt(string receipt) =>
        receipt.Split(':', 3) is [TestReceiptPrefix, { Length: > 0 } productId, { Length: > 0 } transactionId]
            ? (productId, transactionId)
            : throw new Refusal(RefusalCode.InvalidReceiptData);

    private static JsonObject? FindProduct(string typeName) =>
        Enum.TryParse<ProductType>(typeName, out var type) && Enum.IsDefined(type)
            ? Purchases.Objects(DataFiles.ReadBuiltIn("configs")["config"]?["commonConfig"]?["storeProducts"])
                .FirstOrDefault(product => (int?)product["productType"] == (int)type)
            : null;
}
