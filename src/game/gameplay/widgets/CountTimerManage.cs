using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Home;

namespace Tessarine.Gameplay;

/// <summary>
/// A short numbered countdown in a ring that empties: the numbers from <see cref="TimeValue"/> down to 0 one second apart,
/// a tick as each number above 1 ends and another sound as 1 ends, then the panel hides. A panel that is not fully shown
/// counts silently.
/// </summary>
public sealed class CountTimerManage : Component
{
    public Label? TimeNoTxt;
    public Image? TimerBg;
    public AudioClip? TimerSound;
    public AudioClip? ZeroSound;
    public int TimeValue = 5;

    /// <summary>The numbers shown so far, oldest first.</summary>
    public List<int> Shown { get; } = [];

    /// <summary>The sounds played so far, oldest first.</summary>
    public List<AudioClip> Sounded { get; } = [];

    private GameObject? Panel => TimeNoTxt?.Transform.Parent?.Parent?.GameObject;

    /// <summary>Whether the ring's panel is fully shown, so that it may sound.</summary>
    public bool MaySound => Panel?.GetComponent<CanvasGroup>() is not { } group || group.Alpha == 1;

    /// <summary>The countdown.</summary>
    public IEnumerator<Wait> TimerSet()
    {
        yield return Wait.ForSeconds(0.5);
        if (TimerBg.Alive())
        {
            TimerBg.Fill(0, TimeValue).SetEase(EaseType.Linear);
        }

        for (var n = TimeValue; n >= 0; n--)
        {
            Show(n);
            yield return Wait.ForSeconds(1);
            if (MaySound && (n > 1 ? TimerSound : n == 1 ? ZeroSound : null) is { } clip)
            {
                Sounded.Add(clip);
                Frame.Sound.UIAudioController.Existing?.OnPlayAudioOneShot(clip);
            }
        }

        yield return Wait.ForSeconds(1);
        Panel?.SetActive(false);
    }

    protected override void OnEnable()
    {
        Show(TimeValue);
        Shown.Clear();
        if (TimerBg.Alive())
        {
            TimerBg.FillAmount = 1;
        }

        StartRoutine(TimerSet());
    }

    private void Show(int n)
    {
        Shown.Add(n);
        LocalizationExtention.setText(TimeNoTxt, n.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
