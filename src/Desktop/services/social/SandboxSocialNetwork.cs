/*
 * Imitates a social login on the local machine, with the granted permissions in Prefs as its
 * lasting state. The stored key is what counts as being logged in: LogIn writes it, LogOut deletes
 * it, and Token and Answer go by it. Queries are answered from fixed data in a posted callback.
 * Logins and errands ask the player in a dialog first, around which Ask tells the game that it is
 * hidden and shown again.
 */
using System.Text.Json.Nodes;
using Game.Services;

namespace Desktop;

/// <summary>
/// The social network in test mode: one account, which stays logged in between runs, and its friends. The stand-in server
/// has the friends' game accounts and pictures.
/// </summary>
public sealed class SandboxSocialNetwork(string serverUrl) : ISocialNetwork
{
    public const string AccountId = "1000";

    private const string PermissionsKey = "SandboxSocialPermissions";
    private const int PictureSize = 250;

    private static readonly string[] FriendIds = ["1001", "1002", "1003", "1004"];
    private static readonly SocialResult Cancelled = SocialResult.Failure("Cancelled");

    /// <summary>
    /// Null until Start, so it doubles as the flag behind IsStarted.
    /// </summary>
    private Action<bool>? _onGameShown;

    public bool IsAvailable => true;

    public bool IsStarted => _onGameShown is not null;

    public SocialToken? Token => Prefs.HasKey(PermissionsKey) ? new("test", Granted) : null;

    /// <summary>
    /// Splitting an empty text yields one empty entry, which would count as a permission without a
    /// name.
    /// </summary>
    private static string[] Granted => Prefs.GetString(PermissionsKey).Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static SocialResult Done => Json(new() { ["id"] = "test" });

    public void Start(Action onStarted, Action<bool> onGameShown)
    {
        // Stored before the post, so that IsStarted is already true when onStarted runs.
        _onGameShown = onGameShown;
        Runtime.Current.Post(onStarted);
    }

    public void ReportActivation()
    {
    }

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult?> onFinished) =>
        Ask("Log in with a test account that has a few test friends? Facebook is not contacted.", "Log in", isAgreed =>
        {
            // Permissions add up over logins: with "a,b" stored, a request for b and c leaves
            // "a,b,c". They are saved before onFinished, which may read Token. Declining leaves an
            // earlier login as it was.
            if (isAgreed)
                Prefs.SetString(PermissionsKey, string.Join(',', Granted.Union(permissions)));
            onFinished(isAgreed ? Done : Cancelled);
        });

    public void LogOut() => Prefs.DeleteKey(PermissionsKey);

    /// <summary>
    /// The query string is cut off and the rest split at slashes, so "me/friends?limit=5" reaches
    /// Answer as "me" and "friends". Answer runs inside the post, and so judges the login at the
    /// time of the reply.
    /// </summary>
    public void Query(
        string path, HttpMethod method, IReadOnlyDictionary<string, string>? fields, Action<SocialResult?> onFinished) =>
        Runtime.Current.Post(() => onFinished(Answer(path.Split('?')[0].Split('/'), method)));

    public void Perform(SocialErrand errand, IReadOnlyDictionary<string, string> fields, Action<SocialResult?> onFinished) =>
        Ask(
            "Pretend that this went through? Nothing leaves this computer.", "Pretend",
            isAgreed => onFinished(isAgreed ? Done : Cancelled));

    private static SocialResult Json(JsonObject reply) => new(reply.ToJsonString());

    private static SocialResult ListOf(IEnumerable<JsonNode> items) => Json(new() { ["data"] = new JsonArray([.. items]) });

    private static SocialResult OwnPicture() =>
        new("picture", Picture: Texture.From(Sprite.Load("profile/test-account"), PictureSize, PictureSize));

    private void Ask(string question, string confirm, Action<bool> onAnswered)
    {
        // The game hears that it is hidden before the dialog opens, and that it is back before the
        // answer is handled.
        _onGameShown?.Invoke(false);
        SystemDialog.Test("Facebook", question, confirm, isAgreed =>
        {
            _onGameShown?.Invoke(true);
            onAnswered(isAgreed);
        });
    }

    /// <summary>
    /// The first matching arm wins, so the order matters. Without a login nothing else is reached,
    /// and a method other than GET succeeds on whatever path. The arm for "me" with any second part
    /// has to follow the named ones, or it would answer "me/friends" with an empty list.
    /// </summary>
    private SocialResult Answer(string[] path, HttpMethod method) => path switch
    {
        _ when Token is null => SocialResult.Failure("Not logged in"),
        _ when method != HttpMethod.Get => Done,
        ["me"] => Json(new() { ["id"] = AccountId, ["name"] = "Test Account", ["first_name"] = "Test" }),
        ["me", "friends"] => ListOf(FriendIds.Select(Friend)),
        ["me", "permissions"] => ListOf(Granted.Select(permission => JsonValue.Create(permission))),
        ["me", _] => ListOf([]),
        [AccountId, "picture"] => OwnPicture(),
        _ => SocialResult.Failure("Unknown to the test account"),
    };

    /// <summary>
    /// The index counts from zero, so 1001 becomes "Test Friend 1". Trimming the server's trailing
    /// slash leaves a single one before "pictures".
    /// </summary>
    private JsonNode Friend(string id, int index) => new JsonObject
    {
        ["id"] = id,
        ["name"] = $"Test Friend {index + 1}",
        ["picture"] = new JsonObject { ["data"] = new JsonObject { ["url"] = $"{serverUrl.TrimEnd('/')}/pictures/{id}" } },
    };
}
