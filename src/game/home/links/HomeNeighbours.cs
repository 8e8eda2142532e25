using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Home;

/// <summary>
/// The managers that the home screen, the game screen and the end of a game ask about but that other parts of the game build:
/// each registers itself here when it is created. One that is not registered, or whose object was destroyed, reads as none,
/// and the screens go on without it: nothing is reported, no daily reward is due.
/// </summary>
public static class HomeNeighbours
{
    private sealed class Links
    {
        public IAchievementProgress? Achievements;
        public IDailyRewardStatus? DailyRewards;
    }

    private static Links L => WorldLocal<Links>.Current;

    /// <summary>The achievement store.</summary>
    public static IAchievementProgress? Achievements { get => Live(L.Achievements); set => L.Achievements = value; }

    /// <summary>The daily-reward manager.</summary>
    public static IDailyRewardStatus? DailyRewards { get => Live(L.DailyRewards); set => L.DailyRewards = value; }

    private static T? Live<T>(T? link)
        where T : class => link is EngineObject obj && !obj.Alive() ? null : link;
}
