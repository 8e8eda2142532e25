/*
 * Counts the tournament's remaining seconds down and tells listeners through static events.
 * StartTimer schedules CalculateTimer, which lowers TournamentRemainingTime and lets UpdateTimer
 * publish the text; at zero it also closes the tournament and stops the schedule. StartTimer sets
 * no duration, so TournamentRemainingTime must hold one before it is called. Tournament_TxtTimer
 * and leaderBoard read that field inside their handlers, so it has to be up to date before the
 * text is published.
 */
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Social;

/// <summary>The tournament's countdown: a second off each second, the text published, and the tournament closed at zero.</summary>
public sealed class TournamentTimerController : Singleton<TournamentTimerController>
{
    public const string ClosedId = "txt_tournament_closed";

    /// <summary>
    /// Looked up anew at each use, so a handler can only be removed while the slot it was added to
    /// is current.
    /// </summary>
    private static Slot S => WorldLocal<Slot>.Current;

    public double TournamentRemainingTime;
    public float pauseTime;
    public float resumeTime;
    public Engine.UI.Label? txtTimer;

    /// <summary>The countdown text, once a second.</summary>
    public static event Action<string>? OnTournamentTimerUpdateEvent
    {
        add => S.Update += value;
        remove => S.Update -= value;
    }

    /// <summary>Raised when the countdown reaches zero.</summary>
    public static event Action? TournamentCompeteEndText
    {
        add => S.End += value;
        remove => S.End -= value;
    }

    private static string Language => LocaleManager.Existing?.currentLocale?.languageLocale ?? "EN";

    public void StartTimer()
    {
        // Cancelling first keeps a repeated start from leaving two schedules that would take two
        // seconds off each second. The delay of 0 means no second passes before the first tick: a
        // start at 10 publishes 9 first.
        CancelInvoke(CalculateTimer);
        InvokeRepeating(CalculateTimer, 0, 1);
    }

    public void CalculateTimer()
    {
        TournamentRemainingTime--;
        UpdateTimer();
        if (TournamentRemainingTime <= 0)
        {
            TournamentRemainingTime = 0;
            // UpdateTimer ends by publishing the countdown text for 0, so the closed text is sent
            // after it to be the last one listeners get.
            S.Update?.Invoke(LocalizationExtention.GetTextFromID(ClosedId));
            S.End?.Invoke();
            TournamentController.Instance?.TournamentClose();
            CancelInvoke(CalculateTimer);
        }
    }

    public void UpdateTimer()
    {
        if (TournamentRemainingTime <= 0)
        {
            // The time is a double and may drop below zero: 0.4 left becomes -0.6 after a tick and
            // is raised to 0 before the text is made.
            TournamentRemainingTime = 0;
            S.Update?.Invoke(LocalizationExtention.GetTextFromID(ClosedId));
            S.End?.Invoke();
        }

        var text = TournamentRules.CountdownText(TournamentRemainingTime, Language);
        S.Update?.Invoke(text);
        LocalizationExtention.setText(txtTimer, text);
    }

    /// <summary>A pause keeps its moment; a resume recomputes the time left from the stored end.</summary>
    public void OnAppPauseResumeHandle(bool IsPaused)
    {
        var now = (float)Math.Floor(World.Clock.RealTime);
        if (IsPaused)
        {
            pauseTime = now;
            return;
        }

        resumeTime = now;
        TournamentController.Instance?.ResetTournamentTimer(true);
        // An end that passed during the pause leaves 0, not a negative time.
        TournamentRemainingTime = Math.Max(0, TournamentRemainingTime);
    }

    protected override void OnEnable()
    {
        OrientationDetector.OnApplicationPauseEvent += OnAppPauseResumeHandle;
        OrientationDetector.OnApplicationFocusEvent += OnAppPauseResumeHandle;
    }

    protected override void OnDisable()
    {
        OrientationDetector.OnApplicationPauseEvent -= OnAppPauseResumeHandle;
        OrientationDetector.OnApplicationFocusEvent -= OnAppPauseResumeHandle;
    }

    private sealed class Slot
    {
        public Action<string>? Update;
        public Action? End;
    }
}
