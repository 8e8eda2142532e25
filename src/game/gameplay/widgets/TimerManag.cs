using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Home;

namespace Tessarine.Gameplay;

/// <summary>A countdown watch: its time as minutes and seconds, a face that empties and a hand that turns once.</summary>
public sealed class TimerManag : Component
{
    /// <summary>The watch's full time, in seconds.</summary>
    public const int FullTime = 12000;

    private static Shared S => WorldLocal<Shared>.Current;

    public Label? TimeText;
    public Image? WatchBg;
    public GameObject? RedPin;
    public int TotalTime;

    /// <summary>The watch, found in the scene on first use.</summary>
    public static TimerManag? Instance
    {
        get
        {
            if (!S.Instance.Alive())
            {
                S.Instance = World.Current.FindObjectOfType<TimerManag>();
            }

            return S.Instance.OrNone();
        }
    }

    /// <summary>Seconds as "mm:ss": 75 is 01:15, 12000 is 200:00.</summary>
    public static string FormatSeconds(int seconds) => CountdownTexts.MinutesSeconds(seconds);

    /// <summary>Does nothing: no game mode of this game runs out of time.</summary>
    public void onTimeUPCalled()
    {
    }

    protected override void OnEnable()
    {
        TotalTime = FullTime;
        LocalizationExtention.setText(TimeText, FormatSeconds(TotalTime));
        if (RedPin.Alive())
        {
            Tweener.Kill(RedPin.Transform);
            RedPin.Transform.LocalRotation = 0;
            RedPin.Transform.Rotate(-360, TotalTime, RotateMode.FullTurn).SetEase(EaseType.Linear);
        }

        if (WatchBg.Alive())
        {
            Tweener.Kill(WatchBg);
            WatchBg.FillAmount = 1;
        }

        StopRoutine(nameof(onTimer));
        StartRoutine(onTimer(), nameof(onTimer));
    }

    private static IEnumerator<Wait> onTimer()
    {
        yield return Wait.ForSeconds(1);
    }

    private sealed class Shared
    {
        public TimerManag? Instance;
    }
}
