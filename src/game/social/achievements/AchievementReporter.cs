using System.Globalization;
using Tessarine.Data;

namespace Tessarine.Social;

/// <summary>
/// Sends the game's events to the games-service achievements (the seventeen achievement ids, and which of them each event
/// unlocks or steps) and to the player's own achievements in the achievement store. The calls go to the service whatever the
/// sign-in state, and nothing remembers what was sent, so a qualifying event sends its unlock again.
/// </summary>
public static class AchievementReporter
{
    /// <summary>The seventeen achievement ids the games service issued, in the order of their numbers 1 to 17.</summary>
    public static IReadOnlyList<string> Ids { get; } = Enumerable.Range(1, 17)
        .Select(static n => "TSRACHIEVEMENT" + n.ToString("D4", CultureInfo.InvariantCulture))
        .ToArray();

    /// <summary>
    /// Reports the game event <paramref name="value"/>: 1 a theme or dice skin bought, 2 a daily reward collected on a new day,
    /// 3 a game's score roll-up ended with <paramref name="score"/>, 4 a game continued, 5 a game restarted, 6 a new best score.
    /// Any other value sends nothing. The trace line is written first in every case.
    /// </summary>
    public static void UpdateAchievementsProgress(int value, int score)
    {
        var record = UserProfile.Instance?._UserProfileData;
        GameServices.Current.Log.Error("<ACHIEVEMENT> " + (record?._totalDailyRewardCollect ?? 0).ToString(CultureInfo.InvariantCulture));
        if (GPGSManager.Instance is { } games && record is not null)
        {
            Send(games, record, value, score);
        }

        UserDataManager.instance?.OnGameEvent(value, score);
    }

    /// <summary>The id of achievement number <paramref name="number"/>, 1 to 17.</summary>
    public static string Id(int number) => Ids[number - 1];

    private static void Send(GPGSManager games, UserProfileData record, int value, int score)
    {

        switch (value)
        {
            case 1:
                games.UnlockAchievement(Id(1));
                var bought = record._EnableDiceTheme.Count + record._EnableTheme.Count - 2;
                if (bought <= 3)
                {
                    games.IncreementAchievement(Id(2), 1);
                }

                if (bought <= 7)
                {
                    games.IncreementAchievement(Id(3), 1);
                }

                break;
            case 2:
                games.UnlockAchievement(Id(4));
                games.IncreementAchievement(Id(5), 1);
                games.IncreementAchievement(Id(6), 1);
                break;
            case 3 when score >= 500:
                games.UnlockAchievement(Id(7));
                if (score >= 3000)
                {
                    games.UnlockAchievement(Id(8));
                    if (score >= 5000)
                    {
                        games.UnlockAchievement(Id(9));
                    }
                }

                break;
            case 4:
                games.UnlockAchievement(Id(10));
                games.IncreementAchievement(Id(11), 1);
                games.IncreementAchievement(Id(12), 1);
                break;
            case 5:
                games.IncreementAchievement(Id(13), 1);
                games.IncreementAchievement(Id(14), 1);
                break;
            case 6 when record._TotalBeatScore is >= 1 and <= 3:
                games.UnlockAchievement(Id(14 + record._TotalBeatScore));
                break;
        }
    }
}
