using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Frame.Sound;

namespace Tessarine.Home;

/// <summary>
/// The clock-face widget of the timed level modes: a face that empties and a hand that turns once over <see cref="time"/>
/// seconds, and the countdown's "mm:ss" below. Its tweens carry fixed ids, through which the countdown plays and pauses it.
/// </summary>
public sealed class TimerWatch : Component
{
    /// <summary>The hand's angle at rest.</summary>
    public const float RestAngle = 90;

    private static Slot S => WorldLocal<Slot>.Current;

    private ClockTick? tick;

    /// <summary>The face that empties.</summary>
    public Image? maskImage;

    /// <summary>The hand.</summary>
    public RectTransform? Arrow;

    /// <summary>The seconds of one turn.</summary>
    public float time = 60;

    /// <summary>The watch's backdrop.</summary>
    public Image? BG;

    /// <summary>The countdown text.</summary>
    public Label? timer_text;

    /// <summary>The badge that offers a video for more time.</summary>
    public GameObject? alertShowVideo;

    /// <summary>The first watch made, or none.</summary>
    public static TimerWatch? instance => S.Instance.OrNone();

    /// <summary>Whether the tick is sounding.</summary>
    public bool IsTicking => tick?.IsPlaying ?? false;

    /// <summary>Stops the watch, fills the face and puts the hand back.</summary>
    public void ResetClock()
    {
        Tweener.KillById(TimerTweenIds.WatchArrowTween);
        Tweener.KillById(TimerTweenIds.WatchFillTween);
        if (maskImage.Alive())
        {
            maskImage.FillAmount = 1;
        }

        if (Arrow.Alive())
        {
            Arrow.LocalRotation = RestAngle;
        }
    }

    /// <summary>Starts the face emptying while the hand turns once, over <see cref="time"/> seconds.</summary>
    public void ClockUpdate()
    {
        if (Arrow.Alive())
        {
            Arrow.Rotate(-270, time, RotateMode.FullTurn).SetEase(EaseType.Linear).SetId(TimerTweenIds.WatchArrowTween);
        }

        if (maskImage.Alive())
        {
            maskImage.Fill(0, time).SetEase(EaseType.Linear).SetId(TimerTweenIds.WatchFillTween);
        }
    }

    /// <summary>Starts the watch over.</summary>
    public void ResetAndStart()
    {
        ResetClock();
        ClockUpdate();
    }

    /// <summary>Holds the watch.</summary>
    public void pauseTimer()
    {
        Tweener.PauseById(TimerTweenIds.WatchArrowTween);
        Tweener.PauseById(TimerTweenIds.WatchFillTween);
    }

    /// <summary>Lets the watch run on; outside multiplayer the tick is readied and held.</summary>
    public void StartTimer()
    {
        if (UserProfile.Instance?.GameMode != GameModes.MultiplayerMode)
        {
            PlayTikSound();
            PauseTikSound();
        }

        Tweener.PlayById(TimerTweenIds.WatchArrowTween);
        Tweener.PlayById(TimerTweenIds.WatchFillTween);
    }

    /// <summary>Starts the first watch's tick while the sound switch is on.</summary>
    public void PlayTikSound() => instance?.tick?.Play();

    /// <summary>Holds the first watch's tick.</summary>
    public void PauseTikSound() => instance?.tick?.Pause();

    /// <summary>Stops the first watch's tick.</summary>
    public void StopTikSound() => instance?.tick?.Stop();

    /// <summary>Hides the video badge.</summary>
    public void DisbaleAlertVideo() => alertShowVideo?.SetActive(false);

    /// <summary>
    /// Time running short (<paramref name="isFromStart"/> false): the countdown text pulses for good. Back to a fresh start
    /// (true): the pulse, the video badge and the tick stop.
    /// </summary>
    public void colorChangeStatus(bool isFromStart)
    {
        if (!timer_text.Alive())
        {
            return;
        }

        if (!isFromStart)
        {
            timer_text.Transform.Scale(1.1f, 0.5).SetDelay(0.5).SetLoops(-1, LoopType.Yoyo).SetEase(EaseType.Linear);
            return;
        }

        alertShowVideo?.SetActive(false);
        Tweener.Kill(timer_text.Transform);
        timer_text.Transform.LocalScale = System.Numerics.Vector2.One;
        StopTikSound();
    }

    protected override void Awake()
    {
        tick = new ClockTick(GameAudio.For(World));
        if (!S.Instance.Alive())
        {
            S.Instance = this;
        }
    }

    protected override void OnEnable()
    {
        if (maskImage.Alive())
        {
            maskImage.FillAmount = 1;
        }

        if (Arrow.Alive())
        {
            Arrow.LocalRotation = RestAngle;
        }

        TimerController.TimerUpdateEvent += OnTimerUpdate;
        if (!timer_text.Alive())
        {
            timer_text = GetComponent<Label>();
        }

        LocalizationExtention.setText(timer_text, CountdownTexts.MinutesSeconds(0));
    }

    protected override void OnDisable() => TimerController.TimerUpdateEvent -= OnTimerUpdate;

    protected override void OnDestroy() => tick?.Dispose();

    private void OnTimerUpdate(string text) => LocalizationExtention.setText(timer_text, text);

    private sealed class Slot
    {
        public TimerWatch? Instance;
    }
}
