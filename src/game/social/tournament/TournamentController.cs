using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Social;

/// <summary>
/// The tournament: it stores the running tournament from the rows a cloud reader would hand it, keeps the player's best,
/// ranks the player when the countdown closes it, and routes to the reward or the over popup. No cloud reader exists here
/// and nothing starts a tournament, so it never acts.
/// </summary>
public sealed class TournamentController : Component
{
    public const string RunningKey = "IsTournamentRunning";
    public const string IdKey = "Tournament_Id";
    public const string StartKey = "Tournament_StartTime";
    public const string EndKey = "Tournament_EndTime";
    public const string RewardKey = "Reward";
    public const string DifficultyKey = "TournamentDifficulty";
    public const string DesignKey = "TournamentDesign";
    public const string ScoreKey = "TournamentScore";
    public const string OldScoreKey = "TournamentScoreOld";
    public const string RewardPopup = "Congratulation_Leaderboard";
    public const string OverPopup = "LeaderBoardTournamentOver";
    public const string DefaultTime = "2020-03-02 06:25:13";

    private static Slot S => WorldLocal<Slot>.Current;

    public string TournamentTablename = "KT_Tournament";
    public string SlotTableName = "KT_Tournament_Slot";
    public int ModeScore = TournamentRules.NoScore;
    public int SlotNumber;
    public bool IsTournamentstart;
    public bool IsLeaderBoardFetch;
    public bool IsTournamentComplete;
    public bool IsRankinglistFill;
    public List<LeaderboardData> LeaderboardList = [];
    public List<LeaderboardData> TempLeaderboardList = [];
    public List<TournamentRankDetails> RankingList = [];
    public List<TournamentRewardDetail> RewardDetailsList = [];

    /// <summary>The controller, or none.</summary>
    public static TournamentController? Instance => S.Instance.OrNone();

    /// <summary>Raised when standings arrive for a tournament that is not complete.</summary>
    public static event Action? OnTournamentStart
    {
        add => S.Start += value;
        remove => S.Start -= value;
    }

    /// <summary>Raised when the tournament closes.</summary>
    public static event Action? OnTournamentCloseEvent
    {
        add => S.Close += value;
        remove => S.Close -= value;
    }

    private static Platform.Preferences.PreferenceStore Prefs => GameServices.Current.Preferences;

    /// <summary>The running tournament among <paramref name="rows"/>, stored; a row whose dates do not read is logged and passed over.</summary>
    public void FillTournamentdata(IEnumerable<IReadOnlyDictionary<string, string>> rows)
    {
        var now = IpAddressManager.Existing?.newServerTime ?? GameServices.Current.Clock.Now;
        var (running, faults) = TournamentRules.SelectRunning(rows.Select(TournamentRules.ReadTournament), now);
        foreach (var fault in faults)
        {
            FrameLog.Warn(GameObject.Name + fault);
        }

        if (running is null)
        {
            return;
        }

        Prefs.SetString(IdKey, running.TournamentId);
        Prefs.SetString(StartKey, running.StartTime);
        Prefs.SetString(EndKey, running.EndTime);
        Prefs.SetString(RewardKey, running.Reward);
        Prefs.SetInt(DifficultyKey, running.TournamentDifficulty);
        Prefs.SetInt(DesignKey, running.TournamentDesign);
    }

    /// <summary>The player's entry from its rows.</summary>
    public TournamentSlotData FillSlotData(IEnumerable<IReadOnlyDictionary<string, string>> rows) => TournamentRules.ReadSlot(rows);

    /// <summary>Collects standings rows until the query completes.</summary>
    public void FillLeaderboardData(IEnumerable<IReadOnlyDictionary<string, string>> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        foreach (var row in rows)
        {
            TempLeaderboardList.Add(new LeaderboardData
            {
                UniqueId = row.TryGetValue("Unique_Id", out var id) ? id : string.Empty,
                UserName = row.TryGetValue("UserName", out var name) ? name : string.Empty,
                Score = TournamentRules.Number(row, "Score", TournamentRules.NoScore),
                AvtarId = TournamentRules.Number(row, "AvtarId", 0),
            });
        }
    }

    /// <summary>The end of a query: the standings' arrival starts or completes the tournament.</summary>
    public void queryAlldataFetched(string projection)
    {
        if (projection != "LeaderBoardData")
        {
            return;
        }

        LeaderboardList = [.. TempLeaderboardList];
        TempLeaderboardList.Clear();
        IsLeaderBoardFetch = true;
        if (!IsTournamentComplete)
        {
            if (S.Start is null)
            {
                return;
            }

            S.Start.Invoke();
        }

        if (IsTournamentComplete)
        {
            OnTournamentComplete();
        }
    }

    /// <summary>The record of the stored tournament.</summary>
    public Tournamentdata FillTournamentDataUsingPreference() => new()
    {
        TournamentId = Prefs.GetString(IdKey, "0"),
        StartTime = Prefs.GetString(StartKey, DefaultTime),
        EndTime = Prefs.GetString(EndKey, DefaultTime),
        TournamentDifficulty = Prefs.GetInt(DifficultyKey, 1),
        TournamentDesign = Prefs.GetInt(DesignKey, 0),
    };

    /// <summary>Keeps a better score of the running tournament.</summary>
    public void ScoreUpdate(int Score)
    {
        if (!IsTournamentstart || !IsLeaderBoardFetch || IsTournamentComplete || !TournamentRules.IsBetter(Score, ModeScore))
        {
            return;
        }

        ModeScore = Score;
        Prefs.SetInt(OldScoreKey, Prefs.GetInt(ScoreKey, TournamentRules.NoScore));
        Prefs.SetInt(ScoreKey, ModeScore);
    }

    /// <summary>Restarts the countdown from the stored end, when more than 10 s are left.</summary>
    public void ResetTournamentTimer(bool fromPause)
    {
        if (Prefs.GetInt(RunningKey, 0) != 1 || (fromPause && (!IsTournamentstart || !IsLeaderBoardFetch || IsTournamentComplete)))
        {
            return;
        }

        if (TournamentRules.Time(Prefs.GetString(EndKey, DefaultTime)) is not { } end)
        {
            return;
        }

        var remaining = (end - (IpAddressManager.Existing?.newServerTime ?? GameServices.Current.Clock.Now)).TotalSeconds;
        if (TournamentRules.Restarts(remaining))
        {
            var timer = TournamentTimerController.Instance;
            timer.TournamentRemainingTime = remaining;
            timer.StartTimer();
        }
    }

    /// <summary>Closes the tournament; the ranking follows with the next standings.</summary>
    public void TournamentClose()
    {
        IsTournamentComplete = true;
        Prefs.SetInt(RunningKey, 0);
        S.Close?.Invoke();
        getLeaderBoardList();
    }

    /// <summary>Fills the reward table once; the standings request itself has no service here.</summary>
    public void getLeaderBoardList()
    {
        if (RewardDetailsList.Count == 0)
        {
            RewardListFill();
        }
    }

    public void RewardListFill() =>
        RewardDetailsList.Add(new TournamentRewardDetail(TournamentRules.DefaultMode, TournamentRules.ParseRewards(Prefs.GetString(RewardKey, TournamentRules.DefaultReward))));

    /// <summary>Ranks the player, by the player's own id, and routes to a popup.</summary>
    public void OnTournamentComplete()
    {
        RankingList.Clear();
        var id = UserProfile.Instance?._UserProfileData.GPGS_Id ?? string.Empty;
        if (TournamentRules.RankOf(LeaderboardList, id) is { } rank)
        {
            RankingList.Add(new TournamentRankDetails(TournamentRules.DefaultMode, rank));
        }

        IsRankinglistFill = true;
        RewardPopupCalling();
    }

    public void RewardPopupCalling()
    {
        if (!IsTournamentComplete || StackManager.Instance?.PeekScreenName() != ScreenNames.MainMenu)
        {
            return;
        }

        if (!IsRankinglistFill)
        {
            getLeaderBoardList();
            return;
        }

        StackManager.Instance.SpawnUIScreen(RankingList.Count > 0 ? RewardPopup : OverPopup, false, 0, true, true);
    }

    /// <summary>The invitation to compete, on the home or level screen while a tournament runs.</summary>
    public void OpenCompeteWithOther()
    {
        var top = StackManager.Instance?.PeekScreenName();
        if (IsTournamentstart && IsLeaderBoardFetch && !IsTournamentComplete && top is ScreenNames.MainMenu or ScreenNames.EpisodeScreen)
        {
            StackManager.Instance?.SpawnUIScreen(OverPopup, false, 0, true, true);
        }
    }

    /// <summary>Back to no tournament; the kept best and the reward table stay.</summary>
    public void ResetTournamentdata()
    {
        IsTournamentstart = IsLeaderBoardFetch = IsTournamentComplete = IsRankinglistFill = false;
        foreach (var key in new[] { IdKey, StartKey, EndKey, RunningKey, ScoreKey, DifficultyKey, DesignKey })
        {
            Prefs.DeleteKey(key);
        }

        SlotNumber = 0;
    }

    /// <summary>Reports the claimed reward; no server exists here.</summary>
    public void ClaimRewardUpdate()
    {
    }

    protected override void Awake()
    {
        if (S.Instance.Alive())
        {
            GameObject.Destroy(GameObject);
            return;
        }

        S.Instance = this;
    }

    private sealed class Slot
    {
        public TournamentController? Instance;
        public Action? Start;
        public Action? Close;
    }
}
