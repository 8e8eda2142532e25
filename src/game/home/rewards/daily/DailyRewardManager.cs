using System.Globalization;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Platform.Preferences;
using Tessarine.Social;

namespace Tessarine.Home;

/// <summary>
/// Decides from the local calendar date whether today's daily reward may be collected and which day of the seven-day streak
/// it pays, whether the game screen's daily piggy chest may still appear, and whether the daily combo reward is open; records
/// each collection in the preferences.
/// </summary>
public sealed class DailyRewardManager : Singleton<DailyRewardManager>, IDailyRewardStatus
{
    /// <summary>The streak day the next collection pays, 1 to 7.</summary>
    public const string DailyRewardCurrentDayKey = "DailyRewardCurrentDay";

    /// <summary>The day of the year of the last collection.</summary>
    public const string LastDailyRewardCollectedDayKey = "LastDailyRewardCollectedDay";

    /// <summary>The year of the last collection.</summary>
    public const string LastDailyRewardCollectedYearKey = "LastDailyRewardCollectedYear";

    /// <summary>When the next reward is due: the packed date-time of a day after the last collection, as decimal text.</summary>
    public const string NextDailyRewardDateKey = "NextDailyRewardDate";

    /// <summary>The piggy chest's own day count.</summary>
    public const string DailyPiggyRewardCurrentDayKey = "DailyPiggyRewardCurrentDay";

    /// <summary>The day of the year of the last piggy chest.</summary>
    public const string LastDailyPiggyRewardCollectDayKey = "LastDailyPiggyRewardCollectDay";

    /// <summary>The year of the last piggy chest.</summary>
    public const string LastDailyPiggyRewardCollectYearKey = "LastDailyPiggyRewardCollectYear";

    /// <summary>The day of the year of the last combo reward; nothing writes it.</summary>
    public const string LastDailyComboRewardCollectedDayKey = "LastDailyComboRewardCollectedDay";

    /// <summary>The year of the last combo reward; nothing writes it.</summary>
    public const string LastDailyComboRewardCollectedYearKey = "LastDailyComboRewardCollectedYear";

    /// <summary>The last streak day; a collection above it starts the streak again at the next start.</summary>
    public const int StreakDays = 7;

    /// <summary>The achievement event of a daily reward collected.</summary>
    public const int DailyRewardAchievementEvent = 2;

    // The top bit of a packed date-time marks a local time.
    private const ulong LocalTimeMark = 0x8000000000000000;

    /// <summary>Today's daily reward may be collected; set only by the daily check, cleared only by a collection.</summary>
    public bool isDailyRewardAvailable { get; set; }

    /// <summary>Today's piggy chest may still appear in the game screen.</summary>
    public bool isDailyPiggyBankAvailable { get; set; }

    /// <summary>The daily combo reward is open.</summary>
    public bool isComboPowerAvailable { get; set; }

    /// <summary>The streak day the next collection pays; above 7 once day 7 was collected, until the next start.</summary>
    public int DailyRewardCurrentDay { get; set; } = 1;

    /// <summary>The piggy chest's day count as stored at the start.</summary>
    public int DailyPiggyRewardCurrentDay { get; set; } = 1;

    /// <summary>The welcome-back reward is due; the welcome-back popup clears it.</summary>
    public bool isWCbackAvailable { get; set; }

    private static PreferenceStore Preferences => GameServices.Current.Preferences;

    /// <summary>The local now.</summary>
    public static DateTime GetCurrentDate() => GameServices.Current.Clock.Now;

    /// <summary>Whether today's daily reward may be collected.</summary>
    public bool DailyRewardAvailable() => isDailyRewardAvailable;

    /// <summary>
    /// Records a daily reward collection: the gate closes until tomorrow, the streak moves on a day, the collection is counted
    /// and the record saved at once, and the achievement event is reported.
    /// </summary>
    public void DailyRewardCollected()
    {
        var now = GetCurrentDate();
        isDailyRewardAvailable = false;
        Log("<DAILY REWARD DATE>: " + Flag(!Preferences.HasKey(LastDailyRewardCollectedDayKey)) + "  _ " + Flag(!Preferences.HasKey(DailyRewardCurrentDayKey)));
        if (UserProfile.Instance is { } profile)
        {
            profile._UserProfileData._totalDailyRewardCollect++;
            profile._UserProfileData.UserProfileDataClassToXml(false);
        }

        AchievementReporter.UpdateAchievementsProgress(DailyRewardAchievementEvent, 0);
        DailyRewardCurrentDay++;
        Preferences.SetInt(DailyRewardCurrentDayKey, DailyRewardCurrentDay);
        Preferences.SetInt(LastDailyRewardCollectedDayKey, now.DayOfYear);
        Preferences.SetInt(LastDailyRewardCollectedYearKey, now.Year);
        Preferences.SetString(NextDailyRewardDateKey, PackedLocalTime(GameServices.Current.Clock.UtcNow.AddDays(1)));
    }

    /// <summary>Records today's piggy chest; only while a game screen exists.</summary>
    public void DailyPiggyRewardCollected()
    {
        if (UI_Manager.instance is null)
        {
            return;
        }

        var now = GetCurrentDate();
        isDailyPiggyBankAvailable = false;
        Preferences.SetInt(LastDailyPiggyRewardCollectDayKey, now.DayOfYear);
        Preferences.SetInt(LastDailyPiggyRewardCollectYearKey, now.Year);
    }

    /// <summary>Opens the daily reward when today is a new day, restarting the streak after a missed day.</summary>
    public void CheckForDailyReward()
    {
        var now = GetCurrentDate();
        var answer = DailyGate.DailyReward(StoredDay(LastDailyRewardCollectedDayKey), StoredYear(LastDailyRewardCollectedYearKey), now.DayOfYear, now.Year);
        if (answer.RestartStreak)
        {
            DailyRewardCurrentDay = 1;
            Preferences.SetInt(DailyRewardCurrentDayKey, 1);
        }

        if (answer.Open)
        {
            isDailyRewardAvailable = true;
        }

        if (isDailyRewardAvailable)
        {
            Preferences.DeleteKey(NextDailyRewardDateKey);
        }
    }

    /// <summary>The packed date-time text of a universal time marked as local: its ticks with the top bit set, so negative.</summary>
    public static string PackedLocalTime(DateTime utc) =>
        unchecked((long)((ulong)utc.Ticks | LocalTimeMark)).ToString(CultureInfo.InvariantCulture);

    protected override void Awake()
    {
        ClaimSlot();
        HomeNeighbours.DailyRewards = this;
    }

    protected override void OnEnable()
    {
        var now = GetCurrentDate();
        Log("last colected day====" + now.Year.ToString(CultureInfo.InvariantCulture));
        Log("last colected day====" + now.DayOfYear.ToString(CultureInfo.InvariantCulture));
        DailyRewardCurrentDay = Preferences.GetInt(DailyRewardCurrentDayKey, 1);
        DailyPiggyRewardCurrentDay = Preferences.GetInt(DailyPiggyRewardCurrentDayKey, 1);
        if (DailyRewardCurrentDay > StreakDays)
        {
            DailyRewardCurrentDay = 1;
            Preferences.SetInt(DailyRewardCurrentDayKey, 1);
        }

        OrientationDetector.OnApplicationPauseEvent += OnApplicationPause;
        CheckForDailyReward();
        CheckForPiggyReward();
        ComboPowerAvailable();
    }

    protected override void OnDisable() => OrientationDetector.OnApplicationPauseEvent -= OnApplicationPause;

    private void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            CheckForDailyReward();
        }
    }

    private void CheckForPiggyReward()
    {
        var now = GetCurrentDate();
        var last = StoredDay(LastDailyPiggyRewardCollectDayKey);
        if (last is { } day)
        {
            Log("last colected day====" + day.ToString(CultureInfo.InvariantCulture) + "====" + now.DayOfYear.ToString(CultureInfo.InvariantCulture));
        }

        var answer = DailyGate.Piggy(last, StoredYear(LastDailyPiggyRewardCollectYearKey), now.DayOfYear, now.Year);
        if (answer.RestartStreak)
        {
            Preferences.SetInt(DailyPiggyRewardCurrentDayKey, 1);
        }

        if (answer.Open)
        {
            isDailyPiggyBankAvailable = true;
        }
    }

    private void ComboPowerAvailable()
    {
        var now = GetCurrentDate();
        if (DailyGate.Plain(StoredDay(LastDailyComboRewardCollectedDayKey), StoredYear(LastDailyComboRewardCollectedYearKey), now.DayOfYear, now.Year))
        {
            isComboPowerAvailable = true;
        }
    }

    // A stored day that is not a whole number counts as never collected, so the day is new rather than the game stuck.
    private static int? StoredDay(string key) =>
        Preferences.HasKey(key) && Preferences.GetInt(key, int.MinValue) is var day && day != int.MinValue ? day : null;

    private static int StoredYear(string key) => Preferences.GetInt(key, 1);

    private static string Flag(bool value) => value ? "True" : "False";

    private static void Log(string line) => GameServices.Current.Log.Info(line);
}
