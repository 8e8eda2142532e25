using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Sound;

namespace Tessarine.Home;

/// <summary>
/// The gift-box ring clock of the timed level modes: a gift box in the look of the gift bar's stage, with a ring that
/// empties and a hand that turns once over <see cref="time"/> seconds. Its tweens carry fixed ids, through which the
/// countdown plays and pauses it.
/// </summary>
public sealed class TimerGiftBox : Component
{
    /// <summary>The backdrop child shown while the clock runs.</summary>
    public const string BackdropName = "imgGiftBox_BG";

    /// <summary>The ring child shown while the clock runs.</summary>
    public const string RingName = "imgGiftBox_FillRing";

    private static Slot S => WorldLocal<Slot>.Current;

    private ClockTick? tick;

    /// <summary>The ring that empties.</summary>
    public Image? maskRingFilled;

    /// <summary>The seconds of one turn.</summary>
    public float time = 60;

    /// <summary>The hand.</summary>
    public RectTransform? Arrow;

    /// <summary>The badge that offers a video for more time.</summary>
    public GameObject? alertShowVideo;

    /// <summary>One gift-box look for each stage of the gift bar.</summary>
    public Sprite?[] giftBoxSprites = [];

    /// <summary>The gift box.</summary>
    public Image? currentGiftBoxImage;

    /// <summary>The first gift-box clock made, or none.</summary>
    public static TimerGiftBox? instance => S.Instance.OrNone();

    /// <summary>Whether the tick is sounding.</summary>
    public bool IsTicking => tick?.IsPlaying ?? false;

    /// <summary>Pops the gift box in.</summary>
    public void PlayIntroAnim()
    {
        if (currentGiftBoxImage?.Transform.Parent is not { } holder)
        {
            return;
        }

        holder.GameObject.SetActive(true);
        holder.LocalScale = System.Numerics.Vector2.Zero;
        holder.Scale(1f, 0.4).SetEase(EaseType.OutBack);
    }

    /// <summary>Stops the clock and fills the ring again.</summary>
    public void ResetClock()
    {
        Tweener.KillById(TimerTweenIds.GiftBoxFillTween);
        Tweener.KillById(TimerTweenIds.GiftBoxArrowTween);
        if (maskRingFilled.Alive())
        {
            maskRingFilled.FillAmount = 1;
        }
    }

    /// <summary>Shows the ring and starts it emptying while the hand turns once, over <see cref="time"/> seconds.</summary>
    public void ClockUpdate()
    {
        SetRunningParts(true);
        if (maskRingFilled.Alive())
        {
            maskRingFilled.Fill(0, time).SetEase(EaseType.Linear).SetId(TimerTweenIds.GiftBoxFillTween);
        }

        if (Arrow.Alive())
        {
            Arrow.LocalRotation = 90;
            Arrow.GameObject.SetActive(true);
            Arrow.Rotate(-270, time, RotateMode.FullTurn).SetEase(EaseType.Linear).SetId(TimerTweenIds.GiftBoxArrowTween);
        }
    }

    /// <summary>Starts the clock over.</summary>
    public void ResetAndStart()
    {
        ResetClock();
        ClockUpdate();
    }

    /// <summary>Holds the clock and its tick.</summary>
    public void pauseTimer()
    {
        FrameLog.Warn("In ClockUpdate 3: ");
        PauseTikSound();
        Tweener.PauseById(TimerTweenIds.GiftBoxFillTween);
        Tweener.PauseById(TimerTweenIds.GiftBoxArrowTween);
    }

    /// <summary>Lets the clock run on; in multiplayer the tick is readied and held.</summary>
    public void StartTimer()
    {
        FrameLog.Warn("In ClockUpdate 4: ");
        if (UserProfile.Instance?.GameMode == GameModes.MultiplayerMode)
        {
            PlayTikSound();
            PauseTikSound();
            FrameLog.Warn("In ClockUpdate 4: ");
        }

        Tweener.PlayById(TimerTweenIds.GiftBoxFillTween);
        Tweener.PlayById(TimerTweenIds.GiftBoxArrowTween);
    }

    /// <summary>Starts the first clock's tick while the sound switch is on.</summary>
    public void PlayTikSound() => instance?.tick?.Play();

    /// <summary>Holds the first clock's tick.</summary>
    public void PauseTikSound() => instance?.tick?.Pause();

    /// <summary>Stops the first clock's tick.</summary>
    public void StopTikSound() => instance?.tick?.Stop();

    /// <summary>Hides the video badge.</summary>
    public void DisbaleAlertVideo() => alertShowVideo?.SetActive(false);

    /// <summary>The video badge's hook, which the timed modes left empty.</summary>
    public void OnShowAlertVideoStatus(bool status)
    {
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
        Arrow?.GameObject.SetActive(false);
        if (maskRingFilled.Alive())
        {
            maskRingFilled.FillAmount = 1;
        }

        var profile = UserProfile.Instance;
        var look = GiftBarStage.LookFor(
            GameServices.Current.Preferences.GetFloat(GiftRescuePopup.BarFillKey),
            profile?.GiftBarLevel_1 ?? 0.34f,
            profile?.GiftBarLevel_2 ?? 0.67f,
            profile?.GiftBarLevel_3 ?? 1f);
        if (currentGiftBoxImage.Alive() && look < giftBoxSprites.Length && giftBoxSprites[look] is { } sprite)
        {
            currentGiftBoxImage.Sprite = sprite;
        }

        SetRunningParts(false);
    }

    protected override void OnDisable() => ResetClock();

    protected override void OnDestroy() => tick?.Dispose();

    private void SetRunningParts(bool shown)
    {
        Transform.Find(BackdropName)?.GameObject.SetActive(shown);
        Transform.Find(RingName)?.GameObject.SetActive(shown);
    }

    private sealed class Slot
    {
        public TimerGiftBox? Instance;
    }
}
