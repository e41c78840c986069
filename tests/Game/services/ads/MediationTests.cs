/*
 * Checks the rules by which AdMediationManager passes answers back to its callers, with no game
 * running. The test class itself acts as the network and ScriptedMediator as the ad service, so
 * nothing is reported until a test says so. Init, load and show requests go in through the
 * manager, the scripted service answers them, and the callbacks made by Hear write to one shared
 * list. That list is then compared whole, which fixes the number, order and value of the answers.
 */
using Game.Data;
using Game.Services;

namespace Game.Tests;

public sealed class MediationTests : IDisposable, INetworkReachability
{
    private readonly Stage _stage = new();
    private readonly ScriptedMediator _service = new();
    private readonly AdMediationManager _ads;
    private readonly List<string> _heard = [];

    public MediationTests()
    {
        // Bound before the manager is built, so that a test can switch IsReachable under it at any
        // moment.
        _stage.Runtime.Shared.BindInstance<INetworkReachability>(this);
        _stage.Show();
        _ads = new AdMediationManager(_service, new AdUnitIdAsset());
    }

    public bool IsReachable { get; set; } = true;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedStartIsRetriedOnlyWhileOnline(bool isOnline)
    {
        _ads.Init(Hear("first"));
        _ads.Init(Hear("second"));
        // Dequeue throws on an empty queue, so these two answers also prove that two starts had
        // been asked for.
        _service.AnswerStart(ConsentDialogState.Unknown);
        _service.AnswerStart(ConsentDialogState.Unknown);
        IsReachable = isOnline;
        // The two runs bracket the retry delay: nothing is asked after 2.4 seconds, and after 12.4
        // exactly one start is waiting if the network is there.
        _stage.Run(2.4f);
        Assert.Empty(_service.Starts);

        _stage.Run(10);
        Assert.Equal(isOnline ? 1 : 0, _service.Starts.Count);
        if (isOnline)
            _service.AnswerStart(ConsentDialogState.DoesNotApply);

        // Both callers got the failure once; the later success does not call them again.
        Assert.Equal(["first False", "second False"], _heard);
        Assert.All(
            [_ads.IsInitialized, _ads.IsLoadingInterstitial(), _ads.IsLoadingRewardedAd(), _service.ReportBanner is not null],
            state => Assert.Equal(isOnline, state));
    }

    [Fact]
    public void BeforeTheStartEveryRequestFailsAtOnce()
    {
        // With an ad at hand, the refusal can only come from the missing start.
        _service.Interstitial.HasAd = true;
        _ads.LoadInterstitial(Hear("load"));
        _ads.ShowInterstitial("Test", Hear("show"));

        Assert.Equal(["load False", "show False"], _heard);
        Assert.False(_service.Interstitial.IsShowing);
    }

    [Fact]
    public void EachLoadIsAnsweredOnceEvenFromInsideAnother()
    {
        Start();
        _ads.OnRewardedAdLoaded += Hear("listener");
        _ads.LoadRewardedAd(Hear("first"));
        // AnswerLoads answers just the loads open when it begins, so "inner True" with no open
        // load left means that the manager answered the inner request from the ad already loaded.
        _ads.LoadRewardedAd(_ => _ads.LoadRewardedAd(Hear("inner")));
        _service.Rewarded.AnswerLoads(true);

        Assert.Equal(["first True", "inner True", "listener True", "listener True"], _heard);
        Assert.Equal((false, 0), (_ads.IsLoadingRewardedAd(), _service.Rewarded.OpenLoads));
    }

    [Fact]
    public void ALoadAskedForAfterAFailureWaitsForItsOwnReport()
    {
        Start();
        _service.Rewarded.AnswerLoads(false);
        // After a failure there is no ad to answer from, so the retry made inside the callback
        // must outlast the report that caused it.
        _ads.LoadRewardedAd(_ => _ads.LoadRewardedAd(Hear("retry")));
        _service.Rewarded.AnswerLoads(false);
        Assert.Empty(_heard);

        _service.Rewarded.AnswerLoads(true);
        Assert.Equal(["retry True"], _heard);
    }

    [Theory]
    [InlineData(AdEnding.Rewarded, true)]
    [InlineData(AdEnding.Closed, false)]
    [InlineData(AdEnding.NotDisplayed, false)]
    [InlineData(null, false)]
    public void ListenersHearOfAShowBeforeItsCaller(AdEnding? ending, bool isSuccess)
    {
        Start();
        // The null case has no ad to show, so the show must fail by itself, without End.
        _service.Rewarded.AnswerLoads(ending is not null);
        _ads.OnRewardedAdCompleted += (success, location) => Hear(location)(success);
        _ads.ShowRewardedAd("Here", Hear("caller"));
        if (ending is not null)
            _service.Rewarded.End(ending.Value);

        Assert.Equal([$"Here {isSuccess}", $"caller {isSuccess}"], _heard);
    }

    private void Start()
    {
        _ads.Init(null);
        _service.AnswerStart(ConsentDialogState.Applies);
    }

    private Action<bool> Hear(string who) => answer => _heard.Add($"{who} {answer}");
}
