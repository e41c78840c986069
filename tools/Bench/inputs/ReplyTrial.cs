using Game.Shell;
using Server;
using static Bench.Failures;

namespace Bench;

/// <summary>The server does what one kind of request asks, but its reply is spoilt.</summary>
internal sealed class ReplyTrial(int seed) : Trial(seed)
{
    private const string Login = "/user/loginUser";
    private const string Registration = "/user/registerUser";

    /// <summary>The veteran's save is linked to Facebook already, and would not ask for these.</summary>
    private static readonly string[] AskedWhenLinking = ["/social/", "/pictures/"];

    /// <summary>Statuses of a request that failed, which a body left from a success must not overrule.</summary>
    private static readonly int[] FailedStatuses = [400, 401, 403, 404, 409, 429, 500, 502, 503];

    private readonly int _seed = seed;
    private Account? _account;
    private bool _hasLocalSave;
    private Mutant? _mutant;
    private bool _gaveReadableUserData;
    private int? _failedStatus;
    private Holdings? _holdings;
    private string _path = "";

    public override string Kind => "server reply";

    protected override void Arrange()
    {
        // On a device without a save the login's reply holds all the user data, which makes it the richest by far.
        _path = Random.Next(3) == 0 ? Login : Random.Pick([.. Veteran.Paths.Where(path => !Path.HasExtension(path))]);
        _hasLocalSave = !AskedWhenLinking.Any(_path.StartsWith) && Random.Next(4) < (_path == Login ? 1 : 3);
        _failedStatus = Random.Next(4) == 0 ? Random.Pick(FailedStatuses) : null;
        _account = SetUp(Device, Spoil);
    }

    protected override void Check()
    {
        Require(_mutant is not null, $"The tour never asked for {_path}");
        RequireSoundSave();
        if (_hasLocalSave)
            RequireStored(Veteran.Achievements);
        if (_failedStatus is not null)
            _holdings = Holdings.Of(Device.Store.TextOf(Game.Data.Constants.PlayerPrefKeys.USER_DATA_KEY));

        // User data that are wrong but readable cannot be told from the real ones, in any of the replies that were spoilt: a
        // purchase fetches the account's data again after the start's login.
        if (_account is null || (!_hasLocalSave && _gaveReadableUserData))
            return;

        var onServer = Achievements.Of(_account.UserData.ToJsonString());
        Require(onServer?.Includes(Veteran.Achievements) == true, $"The account now holds only {onServer}");
    }

    private Account? SetUp(Device device, Func<Reply, Reply> spoil)
    {
        if (_hasLocalSave)
            device.Store.Put(Veteran.Values);
        var account = _path == Registration ? null : Veteran.Register(device.Server);
        device.Absence = TimeSpan.FromHours(30);
        device.Server.Tamper = (request, reply) => request.Path == _path ? spoil(reply) : reply;
        return account;
    }

    /// <summary>
    /// A failed status says that nothing was done, whatever the body: the player must end up as on a device to which the
    /// same failure came with no body at all.
    /// </summary>
    protected override void CheckAgainstAnother()
    {
        if (_failedStatus is not { } status)
            return;

        var withoutBody = TourAnother(_seed, device => SetUp(device, real => real with { Status = status, Bytes = [] }), Holdings.Of);
        Require(_holdings == withoutBody, $"A reply with status {status} counted: {_holdings}, not {withoutBody}");
    }

    private Reply Spoil(Reply real)
    {
        _mutant = real.Body.Length > 0 ? Mutant.Of(real.Body, Random) : Mutant.Of(real.Bytes, Random);
        if (_failedStatus is { } status && Random.Next(2) == 0)
            _mutant = new(real.Bytes, "the real body");
        _gaveReadableUserData |= Achievements.Of(_mutant.Text) is not null;
        Describe(_path, _failedStatus is { } failed ? _mutant with { Change = $"status {failed}, {_mutant.Change}" } : _mutant);
        return real with { Status = _failedStatus ?? real.Status, Bytes = _mutant.Bytes };
    }

    /// <summary>What a reply could wrongly give a player.</summary>
    private sealed record Holdings(int Neurons, string PowerUps, bool IsLinked, string Products)
    {
        public static Holdings? Of(string? userData) => ZelvikDataHandler.TryParseUserData(userData ?? "", out var player)
            ? new(
                player.UserCurrency.Neuron,
                string.Join(",", player.UserPowerUpDict.Values.Select(powerUp => powerUp.PowerUpAmount)),
                Game.Data.ZelvikUtil.IsFacebookUser(player.FacebookUserId),
                string.Join(",", player.PurchasedProducts))
            : null;
    }
}
