using System.Globalization;
using Tessarine.Data;
using Tessarine.Platform.Preferences;

namespace Tessarine.Frame;

/// <summary>
/// Counts sessions of play: one at every launch and one more whenever the app returns after two minutes or more away; counts
/// the days played, and tells the ads when a stay away lasted an hour or more.
/// </summary>
public sealed class SessionManager : Singleton<SessionManager>
{
    public const string CurrentSessionCountKey = "currentSessionCount";
    public const string SessionLastOpenedTimeKey = "SessionLastOpenedTime";
    public const string SessionLastClosedTimeKey = "SessionLastClosedTime";
    public const string SessionPauseTimeKey = "SessionPauseTime";

    /// <summary>The start of the key of the sessions of one day, followed by the year and the day of the year.</summary>
    public const string DayKeyPrefix = "SD";

    private sealed class Events
    {
        public Action<SessionInfo>? SessionChanged;
        public Action? AdsExpire;
    }

    private static Events E => WorldLocal<Events>.Current;

    /// <summary>Raised with each new session.</summary>
    public static event Action<SessionInfo>? OnSessionChangedEvent
    {
        add => E.SessionChanged += value;
        remove => E.SessionChanged -= value;
    }

    /// <summary>Raised when the app returns after an hour or more away; the ads drop and reload.</summary>
    public static event Action? OnAdsExpireEvent
    {
        add => E.AdsExpire += value;
        remove => E.AdsExpire -= value;
    }

    /// <summary>A stay away of at least this long ends the session.</summary>
    public TimeSpan backgroundSessionTerminationTime { get; } = TimeSpan.FromMinutes(2);

    /// <summary>A stay away of at least this long expires the loaded ads.</summary>
    public TimeSpan AdsExpirySession { get; } = TimeSpan.FromHours(1);

    /// <summary>The current session, once the first one has opened.</summary>
    public SessionInfo? currentSessionInfo { get; private set; }

    private static PreferenceStore Prefs => GameServices.Current.Preferences;

    private static DateTime Now => GameServices.Current.Clock.Now;

    /// <summary>The current session.</summary>
    public SessionInfo? GetSessionInfo() => currentSessionInfo;

    /// <summary>How long the current session has lasted, or zero when its start is not known.</summary>
    public TimeSpan GetCurrentSessionLength() =>
        ReadTime(SessionLastOpenedTimeKey) is { } opened ? Now - opened : TimeSpan.Zero;

    /// <summary>The key of the sessions of the day of <paramref name="time"/>: "SD", the year and the day of the year.</summary>
    public static string DayKey(DateTime time) =>
        DayKeyPrefix + time.Year.ToString(CultureInfo.InvariantCulture) + time.DayOfYear.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        FrameLog.Info("session CAll");
        OrientationDetector.OnApplicationPauseEvent += OnApplicationPause;
    }

    protected override void OnDisable()
    {
        FrameLog.Info("Session manager disabled");
        OrientationDetector.OnApplicationPauseEvent -= OnApplicationPause;
        WriteTime(SessionLastClosedTimeKey, Now);
    }

    protected override void Start()
    {
        Prefs.DeleteKey(SessionPauseTimeKey);
        OnSessionChangedDetected(true, TimeSpan.Zero);
    }

    private void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            var now = Now;
            WriteTime(SessionPauseTimeKey, now);
            WriteTime(SessionLastClosedTimeKey, now);
        }
        else
        {
            // Later than the hub's other listeners of the same notice.
            Invoke(CheckForNewSessionOnResume, 0.1);
        }
    }

    private void CheckForNewSessionOnResume()
    {
        if (!Prefs.HasKey(SessionPauseTimeKey))
        {
            return;
        }

        if (ReadTime(SessionPauseTimeKey) is { } pausedAt)
        {
            var away = Now - pausedAt;
            if (away >= backgroundSessionTerminationTime)
            {
                OnSessionChangedDetected(false, away);
            }

            if (away >= AdsExpirySession)
            {
                GameEvents.Raise(E.AdsExpire);
            }
        }

        Prefs.DeleteKey(SessionPauseTimeKey);
    }

    private void OnSessionChangedDetected(bool isFreshSession, TimeSpan background)
    {
        var prefs = Prefs;
        var now = Now;
        var count = prefs.GetInt(CurrentSessionCountKey, 0);
        var lastLength = TimeSpan.Zero;
        if (ReadTime(SessionLastClosedTimeKey) is { } closed && ReadTime(SessionLastOpenedTimeKey) is { } opened)
        {
            lastLength = closed - opened;

            // Only the day of the year is compared, so a return on the same day a year later keeps the old key.
            if (closed.DayOfYear != now.DayOfYear)
            {
                prefs.DeleteKey(DayKey(closed));
            }
        }

        WriteTime(SessionLastOpenedTimeKey, now);
        prefs.SetInt(CurrentSessionCountKey, count + 1);

        var dayKey = DayKey(now);
        var ofDay = prefs.GetInt(dayKey, 0);
        prefs.SetInt(dayKey, ofDay + 1);
        if (ofDay == 0)
        {
            FrameNeighbours.Profile?.CountPlayedDay();
        }

        currentSessionInfo = new SessionInfo(count + 1, ofDay + 1, lastLength, isFreshSession, background);
        GameEvents.Raise(E.SessionChanged, currentSessionInfo);
        if (!isFreshSession)
        {
            _ = RemoteConfig.instance?.FetchDataAsync();
        }

        FrameLog.Info("Session Manager : currentSessionCount : " + (count + 1).ToString(CultureInfo.InvariantCulture));
    }

    // A stored time that does not read as one counts as missing.
    private static DateTime? ReadTime(string key) =>
        Prefs.HasKey(key) && SessionTime.TryParse(Prefs.GetString(key), out var time) ? time : null;

    private static void WriteTime(string key, DateTime time) => Prefs.SetString(key, SessionTime.Format(time));
}
