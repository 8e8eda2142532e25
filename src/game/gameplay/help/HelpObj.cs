using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Sound;

namespace Tessarine.Gameplay;

/// <summary>
/// A tooltip that fades in and out, with an optional remove button, skip button and timed removal; it lays itself out again
/// when the orientation turns or the banner comes or goes.
/// </summary>
public sealed class HelpObj : Component
{
    /// <summary>The tip whose tooltip fades in and out rather than showing at once.</summary>
    public const int FadingTip = 9;

    /// <summary>The seconds of a fade.</summary>
    public const double FadeSeconds = 0.4;

    /// <summary>Whether the remove button is turned into one that takes the tap and does nothing.</summary>
    public bool HelpRemoveOnTap;

    /// <summary>Whether the tooltip's removal is asked for 5 s after it starts.</summary>
    public bool AutoRemoveTooltip;

    /// <summary>The remove button.</summary>
    public Button? helpRemove;

    /// <summary>The tooltip's box and its arrows.</summary>
    public RectTransform? helpTipObj;

    public RectTransform? helpTipArrow;

    public RectTransform? helpTipArrowUp;

    /// <summary>The tip the tooltip shows for.</summary>
    public int currentHelp;

    /// <summary>The skip button.</summary>
    public GameObject? skipBtn;

    /// <summary>Shows the tooltip for <paramref name="helpNo"/>; tips 4, 6 and 7 show the skip button.</summary>
    public void OnPlayHelpTip(int helpNo)
    {
        currentHelp = helpNo;
        GameObject.SetActive(true);
        StartRoutine(OrientationRoutine());
        if (helpNo is 4 or 6 or 7 && skipBtn.Alive())
        {
            skipBtn.SetActive(true);
        }
    }

    /// <summary>Hides the tooltip: the fading tip fades out first.</summary>
    public void DisableSelf()
    {
        if (currentHelp == FadingTip)
        {
            Group.Fade(0, FadeSeconds).SetEase(EaseType.Linear).OnComplete(() => GameObject.SetActive(false));
            return;
        }

        GameObject.SetActive(false);
    }

    /// <summary>Fades the tooltip out and removes it.</summary>
    public void DestroySelf() => Group.Fade(0, FadeSeconds).OnComplete(() => GameObject.Destroy(GameObject));

    /// <summary>The skip button, once input is allowed.</summary>
    public void OnSkipButtonPressed()
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.5f);
        UIAudioController.Existing?.OnButtonTap();
        Invoke(OnSkipButton, Constants.MethodInvokeDelay);
    }

    /// <summary>What the skip does after its delay: nothing yet.</summary>
    public void OnSkipButton()
    {
    }

    /// <summary>Sets the tooltip's alpha.</summary>
    public void updateAlfa(float alpha) => Group.Alpha = alpha;

    protected override void Start() => StartRoutine(FirstFrame());

    protected override void OnEnable()
    {
        if (currentHelp == FadingTip)
        {
            Group.Alpha = 0;
            Group.Fade(1, FadeSeconds).SetEase(EaseType.Linear);
        }
        else
        {
            Group.Alpha = 1;
        }

        OrientationDetector.OnOrientationChanged += OnOrientationChanged;
        AdMobController_Banner.OnAdBannerShowing += OnBannerShowing;
    }

    protected override void OnDisable()
    {
        OrientationDetector.OnOrientationChanged -= OnOrientationChanged;
        AdMobController_Banner.OnAdBannerShowing -= OnBannerShowing;
    }

    private CanvasGroup Group => GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();

    private void OnOrientationChanged(ScreenOrientation orientation) => StartRoutine(OrientationRoutine());

    private void OnBannerShowing(bool showing) => StartRoutine(OrientationRoutine());

    // The layout runs now and again a moment later, once the screen has settled.
    private IEnumerator<Wait> OrientationRoutine()
    {
        Layout();
        yield return Wait.ForSeconds(0.2);
        Layout();
    }

    // The tooltip keeps the place its template gives it in every orientation; there is nothing to move.
    private static void Layout()
    {
    }

    private IEnumerator<Wait> FirstFrame()
    {
        yield return Wait.ForSeconds(0.5);
        if (HelpRemoveOnTap && helpRemove is { } remove)
        {
            // The remove button draws with its parent's layer and takes the tap for itself, doing nothing with it.
            var layer = remove.GetComponent<Canvas>() ?? remove.AddComponent<Canvas>();
            layer.OverrideSorting = true;
            layer.SortOrder = remove.Transform.ParentTransform?.GameObject.GetComponentInParent<Canvas>()?.SortOrder ?? 0;
            var holder = remove.GameObject;
            GameObject.Destroy(remove);
            helpRemove = null;
            yield return Wait.ForSeconds(0.1);
            if (holder.Alive())
            {
                helpRemove = holder.AddComponent<Button>();
            }
        }

        if (AutoRemoveTooltip)
        {
            yield return Wait.ForSeconds(5);
        }
    }
}
