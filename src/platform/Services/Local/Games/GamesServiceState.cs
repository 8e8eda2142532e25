namespace Tessarine.Platform.Services.Local;

// The files the local games service keeps in the services folder, as JSON.

/// <summary>The player of this computer, kept once a sign-in through the surface has succeeded.</summary>
internal sealed class PlayerAccountState
{
    public string PlayerId { get; set; } = "";

    public string DisplayName { get; set; } = "";
}

/// <summary>Every leaderboard's best score of each player.</summary>
internal sealed class LeaderboardState
{
    public Dictionary<string, List<LeaderboardEntryState>> Leaderboards { get; set; } = new(StringComparer.Ordinal);
}

/// <summary>One player's best on one leaderboard.</summary>
internal sealed class LeaderboardEntryState
{
    public string PlayerId { get; set; } = "";

    public string DisplayName { get; set; } = "";

    public long Score { get; set; }

    /// <summary>When the best was reached, universal time; an earlier best ranks first on a tie.</summary>
    public DateTime Reached { get; set; }
}

/// <summary>Each player's achievements, by player id and then by achievement id.</summary>
internal sealed class AchievementsState
{
    public Dictionary<string, Dictionary<string, AchievementProgressState>> Players { get; set; } = new(StringComparer.Ordinal);
}

/// <summary>How far a player is with one achievement.</summary>
internal sealed class AchievementProgressState
{
    public int Steps { get; set; }

    public bool Unlocked { get; set; }
}

/// <summary>One saved game: its metadata, a version that every write raises, and its contents.</summary>
internal sealed class SavedGameState
{
    public string Description { get; set; } = "";

    public long PlayedTimeMilliseconds { get; set; }

    public DateTime LastModified { get; set; }

    public long Version { get; set; }

    public byte[] Data { get; set; } = [];
}
