using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Frame;
using Tessarine.Gameplay;

namespace Tessarine.Home;

/// <summary>
/// The countdown of the timed level modes: it publishes the time left as "mm:ss" and plays or pauses the gift-box clock
/// with the level screen. Nothing in this game starts a countdown, so its clocks keep their first state.
/// </summary>
public sealed class TimerController : Singleton<TimerController>
{
    private static Slot S => WorldLocal<Slot>.Current;

    /// <summary>What the countdown is for.</summary>
    public TimerFor CurrentTimerFor;

    /// <summary>The seconds left.</summary>
    public float RemainingTime;

    /// <summary>The count of whole seconds gone.</summary>
    public int TimerCounter;

    /// <summary>The screen whose status changed last, for the status routine; empty when handled.</summary>
    public string localScreenName = string.Empty;

    /// <summary>Whether that screen opened (else it closed).</summary>
    public bool localIsSpawn = true;

    /// <summary>When the app came back, and how long it was away.</summary>
    public float resumeTime;

    /// <inheritdoc cref="resumeTime"/>
    public float inPauseTime;

    /// <summary>Whether the app is paused.</summary>
    public bool isPauseCalled;

    /// <summary>The time left as "mm:ss", each time it is shown.</summary>
    public static event Action<string>? TimerUpdateEvent
    {
        add => S.Update += value;
        remove => S.Update -= value;
    }

    /// <summary>Publishes the time left, clamped at 0, to the listeners; with none it does nothing.</summary>
    public void UpdateTime()
    {
        if (S.Update is not { } update)
        {
            return;
        }

        RemainingTime = Math.Max(0, RemainingTime);
        update(CountdownTexts.MinutesSeconds(RemainingTime));
    }

    /// <summary>Shows the time left and, when <paramref name="isStartTimer"/>, starts the clocks 2 s later.</summary>
    public void ShowTime(bool isStartTimer)
    {
        UpdateTime();
        FrameLog.Warn("ddd : " + isStartTimer);
        if (isStartTimer)
        {
            Invoke(StartTimer, 2);
        }
    }

    /// <summary>Plays the gift-box clock, only while the level screen is on top.</summary>
    public void StartTimer()
    {
        var top = StackManager.Instance?.PeekScreenName() ?? string.Empty;
        FrameLog.Warn(" <b>in st_1 : :: :: </b>" + top);
        if (top == LevelStart.LevelGameScreen)
        {
            Tweener.PlayById(TimerTweenIds.GiftBoxFillTween);
            Tweener.PlayById(TimerTweenIds.GiftBoxArrowTween);
        }
    }

    /// <summary>Stops the count and pauses the gift-box clock.</summary>
    public void StopTimer()
    {
        CancelInvoke(CalculateTime);
        Tweener.PauseById(TimerTweenIds.GiftBoxFillTween);
        Tweener.PauseById(TimerTweenIds.GiftBoxArrowTween);
    }

    /// <summary>Forgets the countdown: nothing to count for, no time left, no pause.</summary>
    public void ResetAllData()
    {
        CurrentTimerFor = TimerFor.None;
        RemainingTime = 0;
        CancelInvoke(CalculateTime);
        resumeTime = 0;
        isPauseCalled = false;
        inPauseTime = 0;
    }

    /// <summary>The count's step; the timed modes never got one, so the time left never falls.</summary>
    public void CalculateTime()
    {
    }

    /// <summary>The pause hook of the timed modes, which keep no time across a pause.</summary>
    public void CallFromPause(bool paused)
    {
    }

    /// <summary>Half a second after a screen's status changed, plays the clocks if the level screen is on top, else pauses them.</summary>
    public IEnumerator<Wait> changeTimerStatus()
    {
        yield return Wait.ForSeconds(0.5);
        if (localScreenName.Length == 0)
        {
            yield break;
        }

        var name = localIsSpawn ? localScreenName : StackManager.Instance?.PeekScreenName() ?? string.Empty;
        localScreenName = string.Empty;
        if (name == LevelStart.LevelGameScreen)
        {
            StartTimer();
        }
        else
        {
            StopTimer();
        }
    }

    protected override void OnEnable()
    {
        OrientationDetector.OnApplicationPauseEvent += OnApplicationPause;
        StackManager.OnScreenStatusChangedEvent += OnScreenStatusChanged;
    }

    protected override void OnDisable()
    {
        OrientationDetector.OnApplicationPauseEvent -= OnApplicationPause;
        StackManager.OnScreenStatusChangedEvent -= OnScreenStatusChanged;
    }

    private void OnApplicationPause(bool paused)
    {
        if (paused == isPauseCalled)
        {
            return;
        }

        isPauseCalled = paused;
        CallFromPause(paused);
    }

    // The timed modes never tied the clocks to the screens' status; the status routine is run by nothing.
    private void OnScreenStatusChanged(bool isSpawned, string screenName, bool hideInSomeCondition)
    {
    }

    private sealed class Slot
    {
        public Action<string>? Update;
    }
}
