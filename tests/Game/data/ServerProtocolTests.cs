using Game.Data;
using Game.Services;
using Game.Shell;
using Server;

namespace Game.Tests;

public sealed class ServerProtocolTests : IDisposable
{
    private const string Device = "device-1";

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so accounts, requests and log start
    /// afresh each time.
    /// </summary>
    private readonly DataStage _data = new();

    /// <summary>
    /// Shows the latest request only, as key=value pairs in the order sent, so it must be read
    /// before another request goes out. It throws if nothing has been sent yet.
    /// </summary>
    private string LastForm => string.Join(' ', _data.Server.Requests[^1].Form.Select(pair => $"{pair.Key}={pair.Value}"));

    public void Dispose() => _data.Dispose();

    [Fact]
    public void AnAccountIsRegisteredSyncedFetchedAndDeleted()
    {
        Assert.Equal(ErrorCode.UserNotRegistered, _data.Ask(done => UserRequestHelper.CheckUserExist(Device, done)).Code);
        var id = _data.Ask(done => UserRequestHelper.RegisterUser(Device, "", done))["id"];
        Assert.Equal($"deviceUniqueId={Device}", LastForm);

        // The name mixes non-ASCII letters with &, =, + and %, which would split or change the
        // form field if it were not encoded properly.
        var user = NewUser(id, "Åsa & 李=+%", score: 300);
        // The same data is refused before a login and accepted after it, which shows that the
        // session token decides and not the data.
        Assert.Equal(ErrorCode.InvalidUserSession, _data.Ask(done => UserRequestHelper.SyncUserData(user, done)).Code);
        LogIn(id);
        Assert.True(_data.Ask(done => UserRequestHelper.SyncUserData(user, done)).IsSuccess);
        var profile = new UserProfileDTO(_data.Ask(done => UserRequestHelper.GetUserProfile(id, done)).Text);
        Assert.Equal(user.UserName, profile.UserName);
        Assert.Equal(user.Serialize(), new UserDataDTO(LogIn(id, forceToGet: true)).Serialize());

        Assert.True(_data.Ask(UserRequestHelper.DeleteUser).IsSuccess);
        Assert.Empty(_data.Server.Accounts);
        // Covers the log of the whole run above, logins included.
        Assert.DoesNotContain(_data.Stage.Log, entry => entry.Message.Contains(ZelvikUtil.GetServerToken()));
    }

    [Fact]
    public void AFacebookLoginHasOneOwner()
    {
        // The Facebook login f1 belongs to this account, on another device, before the second
        // account tries to claim it.
        var owner = _data.Ask(done => UserRequestHelper.RegisterUserWithFacebook("other", "f1", "Old", done))["id"];
        LogIn(_data.Server.Accounts.Add(Device).Id);

        var conversion = _data.Ask(done => SocialRequestHelper.ConvertAccountToFacebook("f1", done));
        // Converting is refused because f1 is taken. Overriding instead moves the device over to
        // the owner's account, so looking up Device afterwards finds the owner's id.
        var move = _data.Ask(done => SocialRequestHelper.OverrideAccountToFacebook("f1", done));

        Assert.Equal(ErrorCode.AlreadyConnectedWithFacebook, conversion.Code);
        Assert.Equal(owner, move["id"]);
        Assert.Equal(owner, _data.Ask(done => UserRequestHelper.CheckUserExist(Device, done))["id"]);
    }

    [Fact]
    public void RankingsArriveAsRowsWhateverAFriendsIdHolds()
    {
        // The value is x","y\ and would end its JSON string early if it were pasted in unescaped.
        const string AwkwardId = "x\",\"y\\";
        _data.Server.Accounts.Add("a", NewUser("", "Friend", 900).Serialize()).FacebookId = AwkwardId;
        // This id equals the first piece of AwkwardId. If the list were split there, Stranger's
        // 500 would turn up among the friends' scores.
        _data.Server.Accounts.Add("b", NewUser("", "Stranger", 500).Serialize()).FacebookId = "x";
        LogIn(_data.Server.Accounts.Add(Device, NewUser("", "Me", 100).Serialize()).Id);

        var everyone = BasicRankingDTO.DeserializeList(_data.Ask(RankingRequestHelper.GetGlobalRanking).Text);
        var friends = AdvanceRankingDTO.DeserializeList(
            _data.Ask(done => RankingRequestHelper.GetChapterRanking([AwkwardId], 1, done)).Text);
        // Sent only for its form: with chapter -1 the friends' ids are the single field, so no
        // chapter goes out.
        _data.Ask(done => RankingRequestHelper.GetChapterRanking(["a", "b"], -1, done));

        Assert.Equal([(1, "Friend"), (2, "Stranger"), (3, "Me")], everyone.Select(row => (row.Rank, row.UserName)));
        // The caller is ranked along with the friends asked for, hence 100 after 900.
        Assert.Equal([900, 100], friends.Select(row => row.RankingUserPlayedLevels.Single().Score));
        Assert.Equal("""facebookFriendsIds=["a","b"]""", LastForm);
    }

    [Fact]
    public void APriceIsSentWithADecimalPoint()
    {
        // The last part, t1, is the transaction id that the account lists as credited afterwards.
        const string Receipt = "sandbox:zelvik.starter_pack:t1";
        var id = _data.Server.Accounts.Add(Device).Id;

        var outcome = _data.Ask(done =>
            PaymentRequestHelper.PurchasePackWithReceipt(id, new(Receipt, 1234.99m, "EUR"), TovaProductType.Pack1, done));

        // 1234.99 must go out with a point and no group separator, since a comma in either role
        // would change the amount.
        Assert.Equal($"userId={id} receiptData={Receipt} productType=Pack1 paymentAmount=1234.99 currencyCode=EUR", LastForm);
        Assert.True(outcome.IsSuccess);
        var fetched = new UserDataDTO(LogIn(id, forceToGet: true));
        Assert.Single(fetched.PurchasedProducts);
        Assert.Equal(["t1"], fetched.CreditedTransactions);
    }

    [Fact]
    public void NotificationsCarryTheEnvironmentsSecretAndNeverLogIt()
    {
        _data.Server.Notifications.Secret = DataStage.Secret;

        var id = _data.Ask(done => NotificationRequestHelper.SendNotification("t", "p", "", done))["notificationId"];
        // The empty third argument is left out of the form.
        Assert.Equal("templateId=t pushUserId=p", LastForm);
        _data.Ask(done => NotificationRequestHelper.CancelNotificationMultiple([id], done));
        Assert.Empty(_data.Server.Notifications.Scheduled);

        ClientEnvironmentController.Instance.SetClientEnvironment(ClientEnvironments.Development);
        Assert.False(_data.Ask(done => NotificationRequestHelper.CancelNotification(id, done)).IsSuccess);
        Assert.DoesNotContain(_data.Stage.Log, entry => entry.Message.Contains(DataStage.Secret));
        // Printing the settings must not reveal the secret either.
        Assert.DoesNotContain(DataStage.Secret, Application.Service<LaunchSettings>().ToString());
    }

    [Fact]
    public void EachTransactionIsCreditedOnceAndNoSyncTakesItAway()
    {
        var id = _data.Server.Accounts.Add(Device).Id;
        var other = _data.Server.Accounts.Add("device-2").Id;
        LogIn(id);
        // A snapshot from before any purchase, posted later to play a device that is out of date.
        var before = new UserDataDTO(LogIn(id, forceToGet: true));

        ErrorCode Buy(string userId, string receipt, TovaProductType type = TovaProductType.NeuronPack1) =>
            _data.Ask(done => PaymentRequestHelper.PurchasePackWithReceipt(userId, new(receipt, 0.99m, "EUR"), type, done)).Code;

        // The purchases run in the order listed, and each relies on those before it. The first
        // credits t1, and the same account may repeat it and still get OK. Another account may not
        // use t1, t2 names a product other than the type claimed, and the last receipt cannot be
        // read.
        Assert.Equal(
            [
                ErrorCode.OK, ErrorCode.OK, ErrorCode.PaymentValidationFailed, ErrorCode.InvalidStoreProduct,
                ErrorCode.InvalidReceiptData,
            ],
            [
                Buy(id, "sandbox:zelvik.neurons_spark:t1"),
                Buy(id, "sandbox:zelvik.neurons_spark:t1"),
                Buy(other, "sandbox:zelvik.neurons_spark:t1"),
                Buy(id, "sandbox:zelvik.neurons_spark:t2", TovaProductType.NeuronPack6),
                Buy(id, "any receipt"),
            ]);

        // Posted by a device that has not yet taken the purchase: the server keeps it.
        LogIn(id);
        Assert.True(_data.Ask(done => UserRequestHelper.SyncUserData(before, done)).IsSuccess);
        var after = new UserDataDTO(LogIn(id, forceToGet: true));
        // Two purchases returned OK but only one amount of 400 is added, and the older snapshot
        // posted since has not removed it.
        Assert.Equal(before.UserCurrencyDTO.Neuron + 400, after.UserCurrencyDTO.Neuron);
        Assert.Equal(["t1"], after.CreditedTransactions);

        LogIn(id);
        // Data that already includes the purchase is stored as it is; the credit is not added a
        // second time.
        Assert.True(_data.Ask(done => UserRequestHelper.SyncUserData(after, done)).IsSuccess);
        Assert.Equal(after.Serialize(), new UserDataDTO(LogIn(id, forceToGet: true)).Serialize());
    }

    [Fact]
    public void DataPostedBeforeAPayoutAndArrivingAfterItAreRefused()
    {
        var id = _data.Server.Accounts.Add(Device).Id;
        LogIn(id);
        var before = NewUser(id, "Ada", score: 10);
        var paid = NewUser(id, "Ada", score: 10);
        paid.UserCurrencyDTO.Neuron += 15;
        paid.PaidPayouts = ["p1"];

        Assert.True(_data.Ask(done => UserRequestHelper.SyncUserData(paid, done)).IsSuccess);
        // This data lacks p1, which the account already holds, so accepting it would undo the
        // payout of 15.
        Assert.False(_data.Ask(done => UserRequestHelper.SyncUserData(before, done)).IsSuccess);
        // Range takes a start and a count, so this gives MostKept ids from p2 on; with a limit of
        // 3 it would be p2, p3 and p4. A full list that has pushed out p1 must not be mistaken for
        // data from before the payout.
        paid.PaidPayouts = [.. Enumerable.Range(2, Payout.MostKept).Select(n => $"p{n}")];
        Assert.True(_data.Ask(done => UserRequestHelper.SyncUserData(paid, done)).IsSuccess);

        Assert.Equal(paid.Serialize(), new UserDataDTO(LogIn(id, forceToGet: true)).Serialize());
    }

    [Fact]
    public void DeletingAnAccountDropsItsCookies()
    {
        _data.Server.Script("/game/check", Reply.Ok() with { Header = "Set-Cookie: visit=1; Path=/" }, times: 1);

        _data.Ask(GameRequestHelper.CheckServer);
        _data.Ask(done => UserRequestHelper.DeleteUser("user-1", done));
        _data.Ask(GameRequestHelper.CheckServer);

        // The cookie from the first reply goes out with the delete request and is gone from the
        // one after it.
        Assert.Equal(["", "visit=1", ""], _data.Server.Requests.Select(request => request.Header("Cookie")));
    }

    /// <summary>
    /// Starts from the built-in user data and replaces the played levels with a single one, so the
    /// score given is the only one that rankings can use.
    /// </summary>
    private static UserDataDTO NewUser(string id, string name, int score)
    {
        var user = new UserDataDTO(DataStage.BuiltIn("userdata")) { UserId = id, UserName = name };
        user.UserProgressDTO.UserPlayedLevelDtos = [new(1, 101, 3, 1, 1, score)];
        return user;
    }

    /// <summary>
    /// Later requests run as this account until the next login, because the token is replaced each
    /// time. With forceToGet the returned text can be read as a UserDataDTO.
    /// </summary>
    private string LogIn(string id, bool forceToGet = false)
    {
        var reply = _data.Ask(done => UserRequestHelper.LoginUser(id, Device, forceToGet, done));
        ZelvikUtil.SetServerToken(reply["token"]);
        return reply.Text;
    }
}
