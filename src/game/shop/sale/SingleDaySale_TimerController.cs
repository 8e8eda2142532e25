using Tessarine.Frame;
using Tessarine.Home;

namespace Tessarine.Shop;

/// <summary>
/// The sale's countdown: once a second it takes a second off, publishes the time left as "hh:mm:ss", and stops the sale at
/// its end; a pause takes its length off the time left when the game comes back.
/// </summary>
public sealed class SingleDaySale_TimerController : Singleton<SingleDaySale_TimerController>
{
    private static Slot S => WorldLocal<Slot>.Current;

    public double OfferRemainingTime;
    public float pauseTime;
    public float resumeTime;
    public bool isPauseCalled;

    /// <summary>The time left as text, once a second.</summary>
    public static event Action<string>? OfferTimerUpdateEvent
    {
        add => S.Update += value;
        remove => S.Update -= value;
    }

    /// <summary>The time left as shown: hours, minutes and seconds of at least two digits each.</summary>
    public static string TimeText(double seconds) => CountdownTexts.HoursMinutesSeconds(seconds);

    public void StartTimer()
    {
        CancelInvoke(CalculateTimer);
        InvokeRepeating(CalculateTimer, 0, 1);
    }

    public void CalculateTimer()
    {
        OfferRemainingTime--;
        S.Update?.Invoke(TimeText(OfferRemainingTime));
        var controller = SingleDaySaleController.Instance;
        if (OfferRemainingTime <= 0 || (controller is not null && GameServices.Current.Clock.Now > controller.OfferEndDateSale))
        {
            controller?.StopSingleDaySale();
            OfferRemainingTime = 0;
            CancelInvoke(CalculateTimer);
            Engine.GameObject.Destroy(GameObject);
        }
    }

    /// <summary>The pause arithmetic without its guard; nothing calls it.</summary>
    public void CallFromPause(bool isPaused) => Track(isPaused, guarded: false);

    protected override void OnEnable()
    {
        OrientationDetector.OnApplicationPauseEvent += OnPause;
        OrientationDetector.OnApplicationFocusEvent += OnFocus;
    }

    protected override void OnDisable()
    {
        OrientationDetector.OnApplicationPauseEvent -= OnPause;
        OrientationDetector.OnApplicationFocusEvent -= OnFocus;
    }

    private void OnPause(bool paused) => Track(paused, guarded: true);

    private void OnFocus(bool focused) => Track(!focused, guarded: true);

    private void Track(bool paused, bool guarded)
    {
        var now = (float)Math.Floor(World.Clock.RealTime);
        if (paused && (!guarded || !isPauseCalled))
        {
            isPauseCalled = true;
            pauseTime = now;
        }
        else if (!paused && (!guarded || isPauseCalled))
        {
            isPauseCalled = false;
            resumeTime = now;
            OfferRemainingTime -= resumeTime - pauseTime;
        }
    }

    private sealed class Slot
    {
        public Action<string>? Update;
    }
}
