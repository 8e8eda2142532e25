using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Home;

/// <summary>
/// The managers that the home screen, the game screen and the end of a game ask about but that other parts of the game build:
/// each registers itself here when it is created. One that is not registered, or whose object was destroyed, reads as none,
/// and the screens go on without it: no video is ever loaded, no interstitial shows, nothing is reported.
/// </summary>
public static class HomeNeighbours
{
    private sealed class Links
    {
        public IRewardedVideos? Videos;
        public IInterstitialAds? Interstitials;
        public IGamesServiceLink? GamesService;
        public IAchievementProgress? Achievements;
        public IDailyRewardStatus? DailyRewards;
        public IConsentStatus? Consent;
    }

    private static Links L => WorldLocal<Links>.Current;

    /// <summary>The rewarded-video controller.</summary>
    public static IRewardedVideos? Videos { get => Live(L.Videos); set => L.Videos = value; }

    /// <summary>The interstitial controller with its frequency gate.</summary>
    public static IInterstitialAds? Interstitials { get => Live(L.Interstitials); set => L.Interstitials = value; }

    /// <summary>The games-service manager.</summary>
    public static IGamesServiceLink? GamesService { get => Live(L.GamesService); set => L.GamesService = value; }

    /// <summary>The achievement store.</summary>
    public static IAchievementProgress? Achievements { get => Live(L.Achievements); set => L.Achievements = value; }

    /// <summary>The daily-reward manager.</summary>
    public static IDailyRewardStatus? DailyRewards { get => Live(L.DailyRewards); set => L.DailyRewards = value; }

    /// <summary>The consent controller.</summary>
    public static IConsentStatus? Consent { get => Live(L.Consent); set => L.Consent = value; }

    private static T? Live<T>(T? link)
        where T : class => link is EngineObject obj && !obj.Alive() ? null : link;
}
