/*
 * Builds a single configuration object when the class is initialised, and each later read of the
 * property returns that same object. The leaderboard entry takes its id from the constant
 * GPGSManager submits scores under, and the achievement entries get theirs from
 * AchievementReporter through the private helper, so no service id is written out here.
 */
using Tessarine.Platform.Services;

namespace Tessarine.Social;

/// <summary>What the game has set up on the games service: its leaderboard and its seventeen achievements, with their names.</summary>
public static class GamesServiceSetup
{
    /// <summary>The leaderboard and the achievements, the achievements in the order of their numbers.</summary>
    public static GamesServiceConfiguration Configuration { get; } = new(
        [new LeaderboardDefinition(GPGSManager.LeaderboardId, "Best Scores")],
        [
            Achievement(1, "Fresh Look", "Buy a board theme or a dice skin."),
            Achievement(2, "Collector", "Buy three board themes or dice skins.", 3),
            Achievement(3, "Curator", "Buy seven board themes or dice skins.", 7),
            Achievement(4, "Welcome Back", "Collect a daily reward."),
            Achievement(5, "Regular", "Collect daily rewards on 7 days.", 7),
            Achievement(6, "Devoted", "Collect daily rewards on 30 days.", 30),
            Achievement(7, "Good Roll", "Score 500 points in one game."),
            Achievement(8, "High Roller", "Score 3,000 points in one game."),
            Achievement(9, "Dice Master", "Score 5,000 points in one game."),
            Achievement(10, "Second Wind", "Continue a game."),
            Achievement(11, "Never Give Up", "Continue 10 games.", 10),
            Achievement(12, "Unstoppable", "Continue 50 games.", 50),
            Achievement(13, "Fresh Start", "Start a game over 10 times.", 10),
            Achievement(14, "Try, Try Again", "Start a game over 50 times.", 50),
            Achievement(15, "Personal Best", "Beat your best score."),
            Achievement(16, "On a Roll", "Beat your best score twice."),
            Achievement(17, "Record Breaker", "Beat your best score three times."),
        ]);

    /// <summary>
    /// The id depends on the number alone, not on the entry's place in the list, so moving an entry
    /// keeps its id while changing its number asks for another. Steps must agree with the
    /// description by hand: number 5 passes 7 for its 7 days, and number 1 names no count and so
    /// passes 0.
    /// </summary>
    private static AchievementDefinition Achievement(int number, string name, string description, int steps = 0) =>
        new(AchievementReporter.Id(number), name, description, steps);
}
