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

    private Account? _account;
    private bool _hasLocalSave;
    private Mutant? _mutant;
    private string _path = "";

    public override string Kind => "server reply";

    protected override void Arrange()
    {
        // On a device without a save the login's reply holds all the user data, which makes it the richest by far.
        _path = Random.Next(3) == 0 ? Login : Random.Pick([.. Veteran.Paths.Where(path => !Path.HasExtension(path))]);
        _hasLocalSave = !AskedWhenLinking.Any(_path.StartsWith) && Random.Next(4) < (_path == Login ? 1 : 3);
        if (_hasLocalSave)
            Device.Store.Put(Veteran.Values);
        if (_path != Registration)
            _account = Veteran.Register(Device.Server);
        Device.Absence = TimeSpan.FromHours(30);
        Device.Server.Tamper = (request, reply) => request.Path == _path ? Spoil(reply) : reply;
    }

    protected override void Check()
    {
        Require(_mutant is not null, $"The tour never asked for {_path}");
        if (_hasLocalSave)
            RequireStored(Veteran.Achievements);

        // User data that are wrong but readable cannot be told from the real ones.
        if (_account is null || (!_hasLocalSave && Achievements.Of(_mutant!.Text) is not null))
            return;

        var onServer = Achievements.Of(_account.UserData.ToJsonString());
        Require(onServer?.Includes(Veteran.Achievements) == true, $"The account now holds only {onServer}");
    }

    private Reply Spoil(Reply real)
    {
        _mutant = real.Body.Length > 0 ? Mutant.Of(real.Body, Random) : Mutant.Of(real.Bytes, Random);
        Describe(_path, _mutant);
        return real with { Bytes = _mutant.Bytes };
    }
}
