/*
 * Runs the ad manager against a local ad network on a stage set to Android, and writes its events
 * into _heard as short texts. Manager binds the settings, screen and network, then builds the ad
 * manager and attaches the listeners. Tests that use it run the stage after a request or a
 * showing, so that the outcome can arrive. The stored times and the banner sizes are checked
 * without a manager.
 */
using Desktop;
using Game.Services;
using static Game.Services.TovaAdEnums;

namespace Game.Tests;

public sealed class AdFrameworkTests : IDisposable
{
    private readonly Stage _stage = new(new StageOptions { Platform = Platform.Android });
    private readonly List<string> _heard = [];

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A rewarded video reports its reward between the start and the finish, an interstitial has
    /// none, and both end with the loading of the next ad.
    /// </summary>
    [Theory]
    [InlineData(AdTypes.RewardedVideo, "Collect", "Start here, reward 1 here, Finish here, Load here")]
    [InlineData(AdTypes.Interstitial, "Close", "Start here, Finish here, Load here")]
    public void AnAdReportsItsCourseAndTheNextIsRequested(AdTypes adType, string button, string course)
    {
        var ads = Manager(hasAds: true, isPaying: false);
        Assert.True(ads.RequestAdvertisement(adType, "here"));
        _stage.Run(0.1f);
        // A request is refused while an ad of that type is already loaded.
        Assert.False(ads.RequestAdvertisement(adType, "here"));
        // Forgets the first loading, so the one at the end of the course must belong to the
        // following ad.
        _heard.Clear();

        // The ad has to run its course even though game time stands still.
        Clock.TimeScale = 0;
        ads.ShowAdvertisement(adType, "here");
        _stage.Click(button);
        _stage.Run(0.1f);

        Assert.Equal(course, string.Join(", ", _heard));
    }

    [Theory]
    [InlineData(AdTypes.Banner, true, false)]
    [InlineData(AdTypes.Interstitial, true, false)]
    [InlineData(AdTypes.RewardedVideo, true, true)]
    [InlineData(AdTypes.Banner, false, true)]
    public void APayingUserSeesOnlyRewardedVideos(AdTypes adType, bool isPaying, bool isShown)
    {
        var ads = Manager(hasAds: true, isPaying);
        ads.RequestAdvertisement(adType, "");
        _stage.Run(0.1f);
        ads.ShowAdvertisement(adType, "");
        _stage.Run(1);

        Assert.Equal(isShown, _stage.Shows("TEST AD"));
    }

    /// <summary>
    /// The banner is shown without a request before it. The failed load must be reported with the
    /// location given here, and leave neither an ad nor a banner size behind.
    /// </summary>
    [Fact]
    public void ABannerThatFailsToLoadIsReportedAndDropped()
    {
        var ads = Manager(hasAds: false, isPaying: false);
        ads.ShowAdvertisement(AdTypes.Banner, "top");
        _stage.Run(0.1f);

        Assert.Equal(["Error top"], _heard);
        Assert.Equal((false, Vector2.Zero), (ads.HasAdvertisement(AdTypes.Banner, ""), ads.CurrentBannerSizeToPixels()));
    }

    [Fact]
    public void ShownTimesAreKeptForEachUserAndUnreadableOnesCountAsNever()
    {
        var shown = new DateTime(2029, 5, 6, 7, 8, 9);
        new TovaAdUser("ada", false).SetUserAdShownTime(AdTypes.Banner, shown);
        // The key joins the ad type and the user's name. Its text is no date, so reading it gives
        // the present time.
        Prefs.SetString("Banner_bob", "yesterday");

        Assert.Equal(shown, new TovaAdUser("ada", false).GetUserAdShownTime(AdTypes.Banner));
        Assert.Equal(Clock.Now, new TovaAdUser("bob", false).GetUserAdShownTime(AdTypes.Banner));
    }

    /// <summary>
    /// The expected scales equal dpi / 160 rounded to the nearest whole number, with halves going
    /// to the even one: 240 gives 1.5 and so 2, 400 gives 2.5 and so 2, and 79 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1280, 160, true, 1)]
    [InlineData(1280, 240, false, 2)]
    [InlineData(1280, 400, false, 2)]
    [InlineData(1280, 480, false, 3)]
    [InlineData(799, 79, false, 0)]
    public void BannersAreSizedByTheScreen(int width, float dpi, bool isTablet, int scale)
    {
        _stage.Runtime.Shared.BindInstance(new DeviceScreen(new(width, 720), dpi));
        var size = new Vector2(320, 50);

        Assert.Equal((isTablet, size * scale), (TovaAdUtil.IsTablet(), TovaAdUtil.BannerSizeToPixels(size)));
        // The added half of a unit must be dropped on the way back, as 320.5 becomes 320. A scale
        // of zero must give a zero size and not a division by zero.
        Assert.Equal(scale == 0 ? Vector2.Zero : size, TovaAdUtil.PixelsToBannerSize(size * scale + new Vector2(scale / 2f)));
    }

    /// <summary>
    /// The bindings come before the ad manager is built. Nothing is requested at the start, so each
    /// recorded event follows from the test's own calls.
    /// </summary>
    private TovaAdManager Manager(bool hasAds, bool isPaying)
    {
        _stage.Runtime.Shared.BindInstance(new LaunchSettings());
        _stage.Runtime.Shared.BindInstance(new DeviceScreen(Screen.Size, 400));
        _stage.Runtime.Shared.BindInstance<IAdNetwork>(new LocalAdNetwork(hasAds));
        _stage.Show();

        var ads = new TovaAdManager(new TovaAdUser("ada", isPaying), new DirectAdProvider(requestAdsOnInitial: false));
        ads.OnAdLoad += (_, _, location) => _heard.Add($"Load {location}");
        ads.OnAdStart += (_, _, location) => _heard.Add($"Start {location}");
        ads.OnAdFinish += (_, _, location) => _heard.Add($"Finish {location}");
        ads.OnAdError += (_, _, _, location) => _heard.Add($"Error {location}");
        ads.OnRewardedAdFinish += (_, _, amount, location) => _heard.Add($"reward {amount} {location}");
        return ads;
    }
}
