/*
 * Records scores and achievement progress for the signed-in player and builds the sheet that shows
 * both. The public methods check their arguments and post the work to the world, where Refused
 * first stops it if the service is unreachable or nobody is signed in. An update reads the whole
 * JSON file, changes one player's entry and writes the file back, and its callback gets whether
 * that write succeeded. ShowScores reads the same files afresh each time, so it shows what was
 * last stored.
 */
namespace Tessarine.Platform.Services.Local;

// The leaderboards and the achievements, and the surface that lists both.
public sealed partial class LocalGamesService
{
    /// <summary>
    /// These are positions in the Tabs list that ShowScores builds, so reordering that list means
    /// changing them too.
    /// </summary>
    private const int ScoresTab = 0;
    private const int AchievementsTab = 1;

    public void SubmitScore(string leaderboardId, long score, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(leaderboardId);
        ArgumentNullException.ThrowIfNull(done);
        world.Post(() => done(Submit(leaderboardId, score)));
    }

    public void ShowLeaderboard(string leaderboardId)
    {
        ArgumentNullException.ThrowIfNull(leaderboardId);
        world.Post(() => ShowScores(leaderboardId, ScoresTab));
    }

    /// <summary>
    /// The sheet holds both tabs, so the first configured leaderboard fills the scores tab. With
    /// none configured, the empty id matches no leaderboard.
    /// </summary>
    public void ShowAchievements() =>
        world.Post(() => ShowScores(configuration.Leaderboards.Count > 0 ? configuration.Leaderboards[0].Id : "", AchievementsTab));

    public void UnlockAchievement(string achievementId, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(achievementId);
        ArgumentNullException.ThrowIfNull(done);
        // Null steps means unlock outright, which also works for an incremental achievement; a
        // number means add that many.
        world.Post(() => done(Progress(achievementId, steps: null)));
    }

    public void IncrementAchievement(string achievementId, int steps, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(achievementId);
        ArgumentNullException.ThrowIfNull(done);
        world.Post(() => done(Progress(achievementId, steps)));
    }

    /// <summary>
    /// True means the entry was stored, not that the score was a new best.
    /// </summary>
    private bool Submit(string leaderboardId, long score)
    {
        if (Refused("score") is not { } player)
        {
            return false;
        }

        // Unknown ids are turned away before the file is read, so a mistyped id never adds a
        // leaderboard to it.
        if (configuration.Leaderboards.All(l => l.Id != leaderboardId))
        {
            log.Warn($"Games service: no leaderboard has the id {leaderboardId}");
            return false;
        }

        var state = leaderboardFile.Read<LeaderboardState>() ?? new LeaderboardState();
        if (!state.Leaderboards.TryGetValue(leaderboardId, out var entries))
        {
            entries = [];
            state.Leaderboards[leaderboardId] = entries;
        }

        var entry = entries.Find(e => e.PlayerId == player.Id);
        if (entry is null)
        {
            entry = new LeaderboardEntryState { PlayerId = player.Id, Score = score, Reached = clock.UtcNow };
            entries.Add(entry);
        }
        else if (score > entry.Score)
        {
            // Score and time change together, and only for a strictly better score. With a best of
            // 500, another 500 keeps the earlier time and so its place in a tie; 600 replaces
            // both.
            entry.Score = score;
            entry.Reached = clock.UtcNow;
        }

        // Refreshed even when the score is no better, so the list follows the player's current
        // name.
        entry.DisplayName = player.DisplayName;
        return leaderboardFile.Write(state);
    }

    /// <summary>
    /// Shared by unlocking and stepping; a repeat call on an unlocked achievement still writes the
    /// file and returns that result.
    /// </summary>
    private bool Progress(string achievementId, int? steps)
    {
        if (Refused("achievement") is not { } player)
        {
            return false;
        }

        var definition = configuration.Achievements.FirstOrDefault(a => a.Id == achievementId);
        if (definition is null)
        {
            log.Warn($"Games service: no achievement has the id {achievementId}");
            return false;
        }

        // Steps are accepted only for an incremental achievement and only above zero, so progress
        // cannot be stepped backwards.
        if (steps is { } count && (!definition.IsIncremental || count <= 0))
        {
            log.Warn($"Games service: {definition.Name} cannot be stepped by {count}");
            return false;
        }

        var state = achievementsFile.Read<AchievementsState>() ?? new AchievementsState();
        if (!state.Players.TryGetValue(player.Id, out var progress))
        {
            progress = new Dictionary<string, AchievementProgressState>(StringComparer.Ordinal);
            state.Players[player.Id] = progress;
        }

        if (!progress.TryGetValue(achievementId, out var entry))
        {
            entry = new AchievementProgressState();
            progress[achievementId] = entry;
        }

        if (steps is { } added)
        {
            // The sum is made in long so that a huge step count cannot overflow, then capped at
            // the total: 8 steps plus 5 with a total of 10 gives 10, which unlocks below.
            entry.Steps = (int)Math.Min(definition.TotalSteps, (long)entry.Steps + added);
        }
        else if (definition.IsIncremental)
        {
            // Unlocking outright fills the steps, so the test below sees the total reached.
            entry.Steps = definition.TotalSteps;
        }

        // True only on the call that turns the achievement from locked to unlocked, so the log
        // line appears once. The flag is then only ever added to, never cleared.
        var unlocking = !entry.Unlocked && (!definition.IsIncremental || entry.Steps >= definition.TotalSteps);
        entry.Unlocked |= unlocking;
        if (unlocking)
        {
            log.Info($"Games service: achievement unlocked: {definition.Name}");
        }

        return achievementsFile.Write(state);
    }

    // The signed-in player, or null (logged) when the request cannot be served.
    private GamesPlayer? Refused(string what)
    {
        if (!reachable)
        {
            log.Info($"Games service: {what} not sent, the service cannot be reached");
            return null;
        }

        if (Player is null)
        {
            log.Info($"Games service: {what} not sent, nobody is signed in");
        }

        return Player;
    }

    private void ShowScores(string leaderboardId, int tab)
    {
        if (Refused("surface") is not { } player)
        {
            return;
        }

        var title = configuration.Leaderboards.FirstOrDefault(l => l.Id == leaderboardId)?.Title ?? "Leaderboard";
        var entries = leaderboardFile.Read<LeaderboardState>()?.Leaderboards.GetValueOrDefault(leaderboardId) ?? [];
        // Highest score first, and on a tie whoever got there first: 500 reached at 09:00 ranks
        // above 500 reached at 10:00.
        var ranked = entries.OrderByDescending(e => e.Score).ThenBy(e => e.Reached).ToList();
        var scores = ranked
            .Select((e, i) => new SheetRow($"{i + 1}. {e.DisplayName}", "", Number(e.Score), e.PlayerId == player.Id))
            .ToList();

        var progress = achievementsFile.Read<AchievementsState>()?.Players.GetValueOrDefault(player.Id);
        // Built from the configuration rather than the file, so achievements without stored
        // progress are listed too.
        var achievements = configuration.Achievements.Select(a => AchievementRow(a, progress?.GetValueOrDefault(a.Id))).ToList();
        // Counts unlocked achievements through the highlight that AchievementRow sets for them;
        // highlighting rows for another reason would falsify the tab's count.
        var unlocked = achievements.Count(r => r.Highlighted);

        // Declared before it is built because the closing action refers to the sheet itself; that
        // action reads the variable when it runs, after the assignment.
        ServiceSheet? sheet = null;
        sheet = new ServiceSheet(
            SheetKind.Leaderboard,
            tab == AchievementsTab ? "Achievements" : title,
            $"Signed in as {player.DisplayName}. Kept by the games service of this computer.",
            null,
            "Done",
            static () => { },
            () => Sheets.Hide(sheet!))
        {
            Tabs =
            [
                new SheetTab("Scores", scores, "No scores yet. Finish a game to post one."),
                new SheetTab($"Achievements {unlocked}/{achievements.Count}", achievements, "No achievements are set up."),
            ],
        };
        sheet.SelectedTab = tab;
        Sheets.Show(sheet);
    }

    private static SheetRow AchievementRow(AchievementDefinition definition, AchievementProgressState? progress)
    {
        var unlocked = progress?.Unlocked ?? false;
        // Unlocked takes precedence over the step count; otherwise an incremental achievement
        // shows its progress, such as 3 / 10, or 0 / 10 with nothing stored.
        var value = unlocked ? "Unlocked"
            : definition.IsIncremental ? $"{progress?.Steps ?? 0} / {definition.TotalSteps}"
            : "Locked";
        return new SheetRow(definition.Name, definition.Description, value, unlocked);
    }
}
