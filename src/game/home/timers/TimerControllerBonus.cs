using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Home;

/// <summary>
/// The elapsed-time text of the bonus level mode: "00:00" from the moment it shows. The mode's count never runs, so the
/// time stays at 0.
/// </summary>
public sealed class TimerControllerBonus : Component
{
    private static Slot S => WorldLocal<Slot>.Current;

    /// <summary>The seconds played.</summary>
    public int GameTime;

    /// <summary>The label that shows the time.</summary>
    public Label? TimerText;

    /// <summary>The screen whose status changed last, for the status routine.</summary>
    public string localScreenName = string.Empty;

    /// <summary>Whether that screen opened.</summary>
    public bool localIsSpawn = true;

    /// <summary>Whether the app is paused.</summary>
    public bool isPauseCalled;

    /// <summary>How long the app was away.</summary>
    public int inPauseTime;

    /// <summary>The first elapsed-time text made, or none.</summary>
    public static TimerControllerBonus? Instance => S.Instance.OrNone();

    /// <summary>Whole seconds as "mm:ss".</summary>
    public static string FormatSeconds(int seconds) => CountdownTexts.MinutesSeconds(seconds);

    /// <summary>The seconds played.</summary>
    public int GetGameTime() => GameTime;

    /// <summary>Shows the time played.</summary>
    public void ShowTime() => UpdateTime();

    /// <summary>Shows the time played.</summary>
    public void UpdateTime() => LocalizationExtention.setText(TimerText, FormatSeconds(GameTime));

    /// <summary>Stops the count and pauses the gift-box clock.</summary>
    public void StopTimer()
    {
        CancelInvoke(CalculateTime);
        Tweener.PauseById(TimerTweenIds.GiftBoxFillTween);
        Tweener.PauseById(TimerTweenIds.GiftBoxArrowTween);
    }

    /// <summary>The start of the bonus mode's count, which that mode never got.</summary>
    public void StartTimer()
    {
    }

    /// <summary>The count's step, which the bonus mode never got.</summary>
    public void CalculateTime()
    {
    }

    /// <summary>The pause hook of the bonus mode, which keeps no time across a pause.</summary>
    public void CallFromPause(bool paused)
    {
    }

    /// <summary>Half a second after a screen's status changed, forgets it: the bonus count follows no screen.</summary>
    public IEnumerator<Wait> changeTimerStatus()
    {
        yield return Wait.ForSeconds(0.5);
        localScreenName = string.Empty;
    }

    protected override void Awake()
    {
        if (!S.Instance.Alive())
        {
            S.Instance = this;
        }
    }

    protected override void OnEnable()
    {
        GameTime = 0;
        UpdateTime();
        Invoke(StartTimer, 1);
        OrientationDetector.OnApplicationPauseEvent += OnApplicationPause;
        StackManager.OnScreenStatusChangedEvent += OnScreenStatusChanged;
    }

    protected override void OnDisable()
    {
        OrientationDetector.OnApplicationPauseEvent -= OnApplicationPause;
        StackManager.OnScreenStatusChangedEvent -= OnScreenStatusChanged;
    }

    private void OnApplicationPause(bool paused) => isPauseCalled = paused;

    private void OnScreenStatusChanged(bool isSpawned, string screenName, bool hideInSomeCondition)
    {
    }

    private sealed class Slot
    {
        public TimerControllerBonus? Instance;
    }
}
