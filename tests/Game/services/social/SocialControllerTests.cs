/*
 * Tests SocialController on its own, against a network that answers from a dictionary of replies.
 * A test fills Replies, calls the controller, steps the stage and then reads the controller's
 * properties or the collected callbacks. The steps matter because ScriptedNetwork posts its
 * answers to the runtime instead of giving them during the call. A question without a reply is
 * answered with null, which stands for failure or refusal.
 */
using Game.Services;

namespace Game.Tests;

public sealed class SocialControllerTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly ScriptedNetwork _network = new();
    private readonly SocialController _social;

    public SocialControllerTests()
    {
        _stage.Show();
        _social = new(_network);
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// An id may be a number or digits as text, and "0042" becomes "42". Text such as "4x", a
    /// missing id, an array or a reply that is not JSON gives no user id, and the login is answered
    /// with false.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"0042","email":"a@b.c","currency":{"other":1}}""", "42")]
    [InlineData("""{"id":42}""", "42")]
    [InlineData("""{"id":"4x"}""", null)]
    [InlineData("{}", null)]
    [InlineData("[1]", null)]
    [InlineData("<html>", null)]
    public void ALoginIsAnsweredOnceWhateverTheProfileSays(string profile, string? userId)
    {
        _network.Replies["me"] = profile;

        Assert.Equal([userId is not null], LogIn());
        // The same email and currency are expected in each row, even the first, whose profile has
        // an email and a currency object without a usable name.
        Assert.Equal((userId, "", "USD"), (_social.FacebookUserId, _social.FacebookUserEmail, _social.FacebookUserCurrency));
    }

    [Fact]
    public void FriendsAreReadAsFarAsTheyMakeSense()
    {
        // The 7 is no object and is skipped, and "Twin" is dropped because id 1 is taken. The
        // friend with id 2 stays, with an empty name and no picture, since 5 is not text and an
        // array is no picture object.
        _network.Replies["me/friends"] = """
            {"data":[7, {"id":"1","name":"First","picture":{"data":{"url":"u","is_silhouette":true}}},
                     {"id":"1","name":"Twin"}, {"id":"2","name":5,"picture":[]}]}
            """;

        // Logging in is enough: the controller asks for the friends by itself.
        LogIn();

        Assert.Equal([new("First", "1", true, "u", -1, -1), new FacebookFriendData("", "2", false, "", -1, -1)],
            _social.FacebookFriendsWhoPlayGameList.Values);
    }

    /// <summary>
    /// With both spellings present, post_id wins over postId. A plain id or a posted flag does not
    /// count as proof of a post.
    /// </summary>
    [Theory]
    [InlineData("""{"postId":"b","post_id":"a"}""", "a")]
    [InlineData("""{"id":"a","cancelled":true}""", "")]
    [InlineData("""{"posted":true}""", "")]
    public void AShareSucceedsOnlyWithAPostId(string reply, string postId)
    {
        var results = new List<(bool, string)>();
        _social.FacebookShareCompleted += (isSuccess, id, _) => results.Add((isSuccess, id));
        // Perform looks replies up by the errand's name, so the key has to be that name.
        _network.Replies[nameof(SocialErrand.PostToFeed)] = reply;

        _social.ShareOnWall(new Uri("https://example.org"), "", "", null);
        _stage.Step();

        Assert.Equal([(postId != "", postId)], results);
    }

    /// <summary>
    /// Follows one refusal through time: asked at day 0 (1), not at day 3 (still 1), again at day 4
    /// (2), and again once the clock is set back three days (3). The counts are running totals, so
    /// the order of the rows matters.
    /// </summary>
    [Fact]
    public void ARefusedPublishPermissionIsNotAskedForAgainForFourDays()
    {
        // A refusal "in the future", after the clock was set back, keeps nothing away.
        foreach (var (days, clockSetBy, timesAsked) in new[] { (0, 0, 1), (3, 0, 1), (1, 0, 2), (0, -3, 3) })
        {
            _stage.Time.SetWallClockBy(TimeSpan.FromDays(clockSetBy));
            _stage.Minimise(TimeSpan.FromDays(days));
            _social.ShareAction("win", []);
            _stage.Step(5);
            // Each login counted here is a request for the publish permission, as the token
            // already exists but lists only user_friends.
            Assert.Equal(timesAsked, _network.LoginsShown);
        }
    }

    /// <summary>
    /// Returns each answer given, so a test can tell one answer from two. Several steps are run
    /// because the profile and the friends are asked for one after the other.
    /// </summary>
    private List<bool> LogIn()
    {
        var answers = new List<bool>();
        _social.LoginWithFacebook(answers.Add);
        _stage.Step(5);
        return answers;
    }

    /// <summary>Is always logged in, and never grants anything more.</summary>
    private sealed class ScriptedNetwork : ISocialNetwork
    {
        public Dictionary<string, string> Replies { get; } = new() { ["me"] = """{"id":"1"}""" };

        public int LoginsShown { get; private set; }

        public bool IsAvailable => true;

        public bool IsStarted => true;

        public SocialToken? Token => new("token", ["user_friends"]);

        public void Start(Action onStarted, Action<bool> onGameShown) { }

        public void ReportActivation() { }

        public void LogOut() { }

        public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult?> onFinished)
        {
            LoginsShown++;
            Answer("login", onFinished);
        }

        /// <summary>
        /// The query string is cut off, so "me?fields=id" is looked up as "me".
        /// </summary>
        public void Query(
            string path, HttpMethod method, IReadOnlyDictionary<string, string>? fields, Action<SocialResult?> onFinished) =>
            Answer(path.Split('?')[0], onFinished);

        public void Perform(SocialErrand errand, IReadOnlyDictionary<string, string> fields, Action<SocialResult?> onFinished) =>
            Answer(errand.ToString(), onFinished);

        /// <summary>
        /// Posted, so that the callback runs in a later step and not inside the controller's own
        /// call. The reply is looked up at that point too.
        /// </summary>
        private void Answer(string question, Action<SocialResult?> onFinished) =>
            Runtime.Current.Post(() => onFinished(Replies.TryGetValue(question, out var reply) ? new(reply) : null));
    }
}
