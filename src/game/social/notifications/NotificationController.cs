using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Platform.Services;

namespace Tessarine.Social;

/// <summary>
/// Prepares the reminders the game would leave in the system's notification area when the player leaves it: two welcome-back
/// reminders after the first start, and one for the next daily reward. It runs when the window loses the focus or is
/// minimised, and when the game quits, once for each leave. Nothing is handed to the system: each reminder is kept in the local
/// notification journal with the time it would show, once the player has consented to the services.
/// </summary>
public sealed class NotificationController : Singleton<NotificationController>
{
    /// <summary>1 once the first-start reminders were prepared.</summary>
    public const string NotiAfterFirstOpenDelayKey = "NotiAfterFirstOpenDelay";

    /// <summary>The player's reminder switch: 1, the default, allows the daily-reward reminder.</summary>
    public const string NotificationsEnabledKey = "notificationsEnabled";

    /// <summary>1 once the daily-reward help was shown.</summary>
    public const string ShownDailyRewardsHelpKey = "ShownDailyRewardsHelp";

    /// <summary>The notification channel the reminders would go to.</summary>
    public const string DefaultChannelId = "tessarine_reminders";

    /// <summary>How long the game must have run, in real time, before it prepares a daily-reward reminder.</summary>
    public const double MinimumRunSeconds = 10;

    public const string GameNameId = "txtGameName";
    public const string Notify24Hours1Id = "txtNotify_24Hours_1";
    public const string Notify24Hours2Id = "txtNotify_24Hours_2";
    public const string Notify48Hours1Id = "txtNotify_48Hours_1";
    public const string Notify48Hours2Id = "txtNotify_48Hours_2";
    public const string Notify24DR1Id = "txtNotify_24DR_1";
    public const string Notify24DR2Id = "txtNotify_24DR_2";

    private bool listening;

    /// <summary>Whether reminders were prepared since the game last came back.</summary>
    public bool isScheduled { get; private set; }

    /// <summary>Whether this leave was already handled: a minimised window both loses the focus and pauses.</summary>
    public bool PauseCalled { get; private set; }

    /// <summary>The notification channel; nothing reads it.</summary>
    public string ChannelId { get; set; } = DefaultChannelId;

    /// <summary>Never set in this game.</summary>
    public bool isRegisteredNotification { get; private set; }

    /// <summary>Never set in this game.</summary>
    public static bool ComingFromNotification { get; private set; }

    protected override void Awake()
    {
        ClaimSlot();
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable()
    {
        Listen(false);
        if (World.IsClosed)
        {
            OnApplicationQuit();
        }
    }

    /// <summary>The focus changed: a loss is a leave, a gain a return.</summary>
    public void OnApplicationFocus(bool focus)
    {
        if (focus)
        {
            Returned();
        }
        else
        {
            Left();
        }
    }

    /// <summary>The game paused or resumed: a pause is a leave, a resume a return.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Left();
        }
        else
        {
            Returned();
        }
    }

    /// <summary>The game quits: the reminders are prepared unless this leave already prepared them.</summary>
    public void OnApplicationQuit() => PrepareOnce();

    /// <summary>Prepares the first-start reminders and, when <paramref name="flag"/> is false, the daily-reward reminder; nothing calls it.</summary>
    public void ScheduleNotification(bool flag)
    {
        SetFirstTimeNotification();
        if (!flag)
        {
            SetDailyRewardAndPuzzleNotification();
        }
    }

    /// <summary>The two welcome-back reminders, once after the first start: one text of each family, chosen at random.</summary>
    public void SetFirstTimeNotification()
    {
        var prefs = GameServices.Current.Preferences;
        if (prefs.GetInt(NotiAfterFirstOpenDelayKey, 0) != 0)
        {
            return;
        }

        var title = LocalizationExtention.GetTextFromID(GameNameId);
        var first = Pick(Notify24Hours1Id, Notify24Hours2Id);
        prefs.SetInt(NotiAfterFirstOpenDelayKey, 1);
        var second = Pick(Notify48Hours1Id, Notify48Hours2Id);
        Keep(title, first, null);
        Keep(title, second, null);
    }

    /// <summary>The daily-reward reminder, timed to the next daily reward; none in the first seconds of a run or while reminders are off.</summary>
    public void SetDailyRewardAndPuzzleNotification()
    {
        var services = GameServices.Current;
        var prefs = services.Preferences;
        if (World.Clock.RealTime <= MinimumRunSeconds || prefs.GetInt(NotificationsEnabledKey, 1) != 1)
        {
            return;
        }

        var stored = prefs.HasKey(DailyRewardManager.NextDailyRewardDateKey) ? prefs.GetString(DailyRewardManager.NextDailyRewardDateKey, string.Empty) : null;
        var available = HomeNeighbours.DailyRewards?.isDailyRewardAvailable == true;
        var delay = ReminderRules.DailyRewardDelayMinutes(stored, available, prefs.GetInt(ShownDailyRewardsHelpKey, 0) == 1, services.Clock.UtcNow);
        if (delay > 0)
        {
            Keep(LocalizationExtention.GetTextFromID(GameNameId), Pick(Notify24DR1Id, Notify24DR2Id), delay);
        }
    }

    /// <summary>Would hand a reminder to the system's notification area; this game posts none.</summary>
    public void SetNotification(string title, string text, double delay, string intentData, string channelId)
    {
        _ = (title, text, delay, intentData, channelId);
    }

    /// <summary>Would make the notification channel; empty.</summary>
    public void CreateChannelId()
    {
    }

    /// <summary>Would withdraw every reminder; empty.</summary>
    public void CancellAllNotification()
    {
    }

    private void Left()
    {
        if (PauseCalled)
        {
            return;
        }

        PauseCalled = true;
        PrepareOnce();
    }

    private void Returned()
    {
        if (!PauseCalled)
        {
            return;
        }

        PauseCalled = false;
        isScheduled = false;
    }

    private void PrepareOnce()
    {
        if (isScheduled)
        {
            return;
        }

        isScheduled = true;
        SetFirstTimeNotification();
        SetDailyRewardAndPuzzleNotification();
    }

    private static string Pick(string first, string second)
    {
        List<string> ids = [first, second];
        NativeShareController.ShuffleGenericList(ids, GameServices.Current.Random);
        return ids[0];
    }

    // The journal belongs to the local services, which keep nothing before the player has consented.
    private static void Keep(string title, string textId, double? delayMinutes)
    {
        var services = GameServices.Current;
        var text = LocalizationExtention.GetTextFromID(textId);
        services.Log.Info($"Reminders: \"{text}\" " + (delayMinutes is { } m ? $"in {m:0.#} min" : "with no time"));
        if (ConsentMarkers.BothSet && services.Notifications is { } notifications)
        {
            notifications.Record(new ScheduledNotification(services.Clock.UtcNow, title, text, textId, delayMinutes));
        }
    }

    private void Listen(bool on)
    {
        if (on == listening)
        {
            return;
        }

        listening = on;
        if (on)
        {
            OrientationDetector.OnApplicationFocusEvent += OnApplicationFocus;
            OrientationDetector.OnApplicationPauseEvent += OnApplicationPause;
        }
        else
        {
            OrientationDetector.OnApplicationFocusEvent -= OnApplicationFocus;
            OrientationDetector.OnApplicationPauseEvent -= OnApplicationPause;
        }
    }
}
