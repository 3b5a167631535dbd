/*
 * Follows adverts from the request to the reward, on each market channel and through the JSON
 * messages that the phone side sends back. The later tests cover the yearly offers paid for by an
 * advert and the analytics counts sent at death. PhoneServices is the seam: a Recorder put there
 * notes the calls as plain strings, so both their order and their arguments can be compared.
 */
using TamselFramework;

namespace Brevan.Tests;

public sealed class AdvertTests
{
    [Theory]
    [InlineData(MarketPlatform.None, 0)]
    [InlineData(MarketPlatform.IOS, 1)]
    [InlineData(MarketPlatform.AndroidDomestic, 1)]
    [InlineData(MarketPlatform.AndroidForeign, 1)]
    [InlineData(MarketPlatform.Vivo, 1)]
    [InlineData(MarketPlatform.Oppo, 1)]
    [InlineData(MarketPlatform.Mi, 1)]
    public void A_watched_video_rewards_once_and_a_skipped_one_never(MarketPlatform channel, int expected)
    {
        using var game = On(channel);
        var rewards = 0;
        Advertisement.Instance.ShowRewardVideo(() => rewards += 100);
        // Escape skips the first video. Its reward of 100 must stay unpaid even after the full
        // time has passed, or the final count would not be 0 or 1.
        game.Key(Key.Escape);
        game.SitOutAdvert();

        Advertisement.Instance.ShowRewardVideo(() => rewards++);
        Assert.Equal(0, rewards);
        game.SitOutAdvert();
        // Waiting a second time shows that the finished video does not pay again.
        game.SitOutAdvert();

        Assert.Equal(expected, rewards);
    }

    /// <summary>
    /// A report pays only if it has the right method name and a list with at least one entry,
    /// whatever the entry's type. Malformed JSON must neither pay nor throw.
    /// </summary>
    [Theory]
    [InlineData("""{"methodName":"RewardVerifyComplete","paramList":["a"]}""", 1)]
    [InlineData("""{"methodName":"RewardVerifyComplete","paramList":[7]}""", 1)]
    [InlineData("""{"methodName":"RewardVerifyComplete","paramList":[]}""", 0)]
    [InlineData("""{"methodName":"RewardVerifyComplete","paramList":"a"}""", 0)]
    [InlineData("""{"methodName":"RewardVerifyComplete"}""", 0)]
    [InlineData("""{"methodName":"RewardVideoFailed","paramList":["a"]}""", 0)]
    [InlineData("""{"methodName":3,"paramList":["a"]}""", 0)]
    [InlineData("[1]", 0)]
    [InlineData("{", 0)]
    public void Only_a_well_formed_report_rewards_and_only_the_latest_request(string message, int expected)
    {
        using var game = On(MarketPlatform.Oppo);
        var rewards = 0;
        Advertisement.Instance.ShowRewardVideo(() => rewards += 100);
        // The second request replaces the first, so one report adds 1 and not 100 or 101.
        Advertisement.Instance.ShowRewardVideo(() => rewards++);
        TamselAdsReceiver.GetInstance().OnJavaCallback(message);
        Assert.Equal(expected, rewards);
    }

    [Fact]
    public void The_bridge_is_called_in_order_and_a_failing_video_falls_back_to_an_interstitial()
    {
        // Starting without a channel leaves the set-up to the Init call below, after the recorder
        // is in place.
        using var game = On(MarketPlatform.None);
        var android = new Recorder();
        PhoneServices.Instance.OpenAndroidClass = _ => android;
        var rewards = 0;

        Advertisement.Instance.Init(MarketPlatform.Mi);
        Advertisement.Instance.ShowBanner(Layout.Bottom, screen: new(1080, 1920));
        Advertisement.Instance.ShowRewardVideo(() => rewards++);
        // The failed video makes the game ask for an interstitial, and once that has been shown
        // the reward is paid all the same.
        foreach (var report in (string[])["RewardVideoError", "InterstitialShow"])
            TamselAdsReceiver.GetInstance().OnJavaCallback($$"""{"methodName":"{{report}}","paramList":[""]}""");

        Assert.Equal(
            [
                "init Mi brevan-mi",
                "showSplashAd mi-splash 砚舟记 一盏茶走完一生 1",
                "showBannerAd mi-banner 1080 143 1",
                "showRewardAd mi-reward",
                "showInterstitialAd mi-interstitial",
            ],
            android.Calls
        );
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void The_yearly_offers_pay_after_the_advert_and_say_so()
    {
        using var game = HeadlessGame.Start();
        (game.Me.Happiness, game.Me.BankAccount.Money) = (20, 0);
        // Both offers are queued before anything is pressed, so they are answered one after the
        // other, each with its own advert.
        Dialog.ShowGoToSeeMovie();
        Dialog.ShowGoToReceiveSocialAssistance();
        game.Settle();
        game.Press("去看看");
        game.SitOutAdvert();
        game.Press("领取");
        game.SitOutAdvert();

        Assert.True(game.Shows("您观看了影片，感觉心情更好了"));
        Assert.Equal(
            (50, true, true),
            (game.Me.Happiness, game.Player.HasWatchMovie, game.Player.HasReceiveADSocialAssistance)
        );
        // The aid is a random sum, so only its range can be checked; the account started at 0.
        Assert.InRange(game.Player.Money, 20_000, 29_999);
    }

    [Fact]
    public void The_counts_of_a_life_are_sent_at_its_end()
    {
        using var game = HeadlessGame.Start();
        var service = new Recorder();
        PhoneServices.Instance.Analytics = service;
        foreach (var label in (string[])["约会", "相亲", "约会"])
        {
            game.Player.AnalyticsData.Event("Dating", label);
            game.Player.AnalyticsData.Event("TouchFamily");
        }
        // Events are only counted during the life. Nothing goes to the service until death.
        Assert.Empty(service.Calls);

        game.Me.Die();

        // An event without a label is sent as a total, one with labels as a count for each. The
        // trailing space after Death is the recorder's, from a null label.
        Assert.Equal(["Death ", "DeathAge 0", "TouchFamily 3", "Dating [约会, 2][相亲, 1]"], service.Calls);
    }

    /// <summary>
    /// The channel is set in the build configuration before the game starts, so start-up already
    /// runs with it.
    /// </summary>
    private static HeadlessGame On(MarketPlatform channel) =>
        HeadlessGame.Start(configure: build => build with { MarketPlatform = channel });

    /// <summary>
    /// Stands in for both the Android bridge and the analytics service, writing each call it
    /// records as one line.
    /// </summary>
    private sealed class Recorder : IAndroidClass, IAnalyticsService
    {
        public List<string> Calls { get; } = [];

        public void CallStatic(string method, params object[] arguments) =>
            Calls.Add(string.Join(' ', arguments.Prepend(method)));

        public void Start(string appKey, string channel) { }

        public void StartAttribution(string appToken, string developerKey, string storeId) { }

        public void Event(string eventId, string? label) => Calls.Add($"{eventId} {label}");

        /// <summary>
        /// Concatenating the pairs gives the "[约会, 2][相亲, 1]" form seen in the expected list.
        /// </summary>
        public void Event(string eventId, IReadOnlyDictionary<string, string> attributes) =>
            Event(eventId, string.Concat(attributes));
    }
}
