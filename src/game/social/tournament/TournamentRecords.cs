namespace Tessarine.Social;

/// <summary>One tournament's definition, from a row of the tournament table.</summary>
public sealed class Tournamentdata
{
    public string TournamentId = string.Empty;
    public string StartTime = string.Empty;
    public string EndTime = string.Empty;
    public int SlotLimit = 100;
    public int UserCount;
    public int UserLimit;
    public string Reward = string.Empty;
    public string GoogleExcludeVersion = string.Empty;
    public string IOSExcludeVersion = string.Empty;
    public string AmazonExcludeVersion = string.Empty;
    public string SamsungeExcludeVersion = string.Empty;
    public int TournamentDifficulty = 1;
    public int TournamentDesign;
}

/// <summary>The player's entry in a tournament.</summary>
public sealed class TournamentSlotData
{
    public string TournamentId = string.Empty;
    public string StartTime = string.Empty;
    public string EndTime = string.Empty;
    public int Score = TournamentRules.NoScore;
    public int IsClaim;
    public string UserName = string.Empty;
    public int SlotNo;
}

/// <summary>One row of the standings.</summary>
public sealed class LeaderboardData
{
    public string UniqueId = string.Empty;
    public string UserName = string.Empty;
    public int Score = TournamentRules.NoScore;
    public int AvtarId = 1;
}

/// <summary>The player's final rank in a mode.</summary>
public sealed record TournamentRankDetails(string Modename, int Rank);

/// <summary>A rank's reward.</summary>
public sealed record RewardType(int Rank, int CoinValue, int HintCount);

/// <summary>The reward table of a mode.</summary>
public sealed record TournamentRewardDetail(string Modename, IReadOnlyList<RewardType> Rewards);
