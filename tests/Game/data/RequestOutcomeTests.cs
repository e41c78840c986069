using Game.Data;
using Microsoft.Extensions.Time.Testing;
using Server;
using static Game.Tests.DataStage;

namespace Game.Tests;

public sealed class RequestOutcomeTests
{
    /// <summary>
    /// Carries no text, so a test that expects it also checks that nothing of a broken body leaks
    /// out.
    /// </summary>
    private static readonly Outcome NoResponse = new(false, true, ErrorCode.InternalServerError);

    /// <summary>
    /// The code counts only once the status has passed: 503 with code 71 gives InternalServerError,
    /// while 200 with 71 gives AlreadyConnectedWithFacebook. Success needs the JSON number 0 in an
    /// object, so "0", 0.5 and [0] fail without being blamed on the server.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":0}""", true, false, ErrorCode.OK)]
    [InlineData(302, """{"code":0}""", true, false, ErrorCode.OK)]
    [InlineData(200, """{"code":71}""", false, false, ErrorCode.AlreadyConnectedWithFacebook)]
    [InlineData(200, """{"code":999}""", false, false, ErrorCode.InternalServerError)]
    [InlineData(200, """{"code":"0"}""", false, false, ErrorCode.InternalServerError)]
    [InlineData(200, """{"code":0.5}""", false, false, ErrorCode.InternalServerError)]
    [InlineData(200, "[0]", false, false, ErrorCode.InternalServerError)]
    [InlineData(200, "<html>", false, false, ErrorCode.InternalServerError)]
    [InlineData(404, """{"code":0}""", false, true, ErrorCode.InternalServerError)]
    [InlineData(503, """{"code":210}""", false, true, ErrorCode.InternalServerError)]
    [InlineData(503, """{"code":71}""", false, true, ErrorCode.InternalServerError)]
    public void TheStatusAndTheCodeDecide(int status, string body, bool isSuccess, bool hasServerError, ErrorCode code)
    {
        using var data = new DataStage();
        data.Server.Script("/game/check", new(status, body));

        // The body is handed on only on success; a refused reply has empty text.
        Assert.Equal(new(isSuccess, hasServerError, code, isSuccess ? body : ""), data.Ask(GameRequestHelper.CheckServer));
        Assert.EndsWith(
            $"[game/check]: Is Success > {isSuccess} - Has Server Error > {hasServerError} - Error Code > {code}",
            data.Stage.Log[^1].Message);
    }

    [Fact]
    public void ABrokenExchangeIsNoResponseAndIsNotRepeated()
    {
        using var data = new DataStage();
        Reply[] faults = [Reply.Dropped, Reply.CutOff, Reply.Huge];
        foreach (var fault in faults)
        {
            // One use per fault keeps the faults apart. A client that retried would send a second
            // request and push the count below past 3.
            data.Server.Script("/game/check", fault, times: 1);
            Assert.Equal(NoResponse, data.Ask(GameRequestHelper.CheckServer));
        }

        Assert.Equal(faults.Length, data.Server.Requests.Count);
        // With the server gone the connection itself fails, which must look the same as a broken
        // reply. The request count is checked before this.
        data.Server.Dispose();
        Assert.Equal(NoResponse, data.Ask(GameRequestHelper.CheckServer));
    }

    [Fact]
    public void ASilentServerIsGivenUpOn()
    {
        using var data = new DataStage();
        var clock = new FakeTimeProvider();
        data.Traffic.TimeoutClock = clock;
        data.Server.Script("/game/check", Reply.Stalled);
        // The fake clock jumps by the full timeout once the request has arrived, so the stalled
        // reply is given up on without real waiting.
        data.Server.Received += _ => clock.Advance(TimeSpan.FromSeconds(TovaHTTPRequest.TIMEOUT));

        Assert.Equal(NoResponse, data.Ask(GameRequestHelper.CheckServer));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an address")]
    [InlineData("file:///etc")]
    public void AnUnusableAddressFailsThroughTheCallback(string server)
    {
        using var data = new DataStage(settings => settings with { Server = server });

        Assert.Equal(NoResponse, data.Ask(GameRequestHelper.CheckServer));
    }

    [Fact]
    public void ATokenCannotSmuggleInAHeader()
    {
        using var data = new DataStage();
        // The line break would end the token's header and start a second one named secret. The
        // request has to fail before anything is sent, hence the empty request list.
        ZelvikUtil.SetServerToken("a\r\nsecret: b");

        Assert.Equal(NoResponse, data.Ask(RankingRequestHelper.GetGlobalRanking));
        Assert.Empty(data.Server.Requests);
    }
}
