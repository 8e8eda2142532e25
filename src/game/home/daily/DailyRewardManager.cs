using Tessarine.Data;
using Tessarine.Frame;

namespace Tessarine.Home;

/// <summary>
/// The daily gates by the device's local date. Today's piggy chest on the game screen may drop once a day: the gate is
/// tested when the manager starts, and closed by the chest's drop.
/// </summary>
public sealed class DailyRewardManager : Singleton<DailyRewardManager>
{
    /// <summary>The day of the year of the last piggy chest.</summary>
    public const string LastPiggyDayKey = "LastDailyPiggyRewardCollectDay";

    /// <summary>The year of the last piggy chest.</summary>
    public const string LastPiggyYearKey = "LastDailyPiggyRewardCollectYear";

    /// <summary>1 when more than a day passed since the last piggy chest.</summary>
    public const string PiggyCurrentDayKey = "DailyPiggyRewardCurrentDay";

    /// <summary>Today's piggy chest may still drop on the game screen.</summary>
    public bool isDailyPiggyBankAvailable { get; private set; }

    /// <summary>The stored piggy streak day, read at the start.</summary>
    public int DailyPiggyRewardCurrentDay { get; private set; }

    private static Tessarine.Platform.Preferences.PreferenceStore Preferences => GameServices.Current.Preferences;

    private static DateTime Today => GameServices.Current.Clock.Now;

    /// <summary>Records today's piggy chest; without a game screen nothing is recorded.</summary>
    public void DailyPiggyRewardCollected()
    {
        if (FrameNeighbours.GameScreen is null)
        {
            return;
        }

        var now = Today;
        isDailyPiggyBankAvailable = false;
        Preferences.SetInt(LastPiggyDayKey, now.DayOfYear);
        Preferences.SetInt(LastPiggyYearKey, now.Year);
    }

    protected override void OnEnable()
    {
        var now = Today;
        FrameLog.Info("last colected day====" + now.Year);
        FrameLog.Info("last colected day====" + now.DayOfYear);
        DailyPiggyRewardCurrentDay = Preferences.GetInt(PiggyCurrentDayKey, 1);
        CheckForPiggyReward(now);
    }

    // Opens today's piggy gate; it is never closed here.
    private void CheckForPiggyReward(DateTime now)
    {
        int? last = Preferences.HasKey(LastPiggyDayKey) ? Preferences.GetInt(LastPiggyDayKey, 1) : null;
        if (last is { } day)
        {
            FrameLog.Info("last colected day====" + day + "====" + now.DayOfYear);
            if (now.DayOfYear - day > 1)
            {
                Preferences.SetInt(PiggyCurrentDayKey, 1);
            }
        }

        if (DailyGate.IsOpen(last, Preferences.GetInt(LastPiggyYearKey, 1), now))
        {
            isDailyPiggyBankAvailable = true;
        }
    }
}
