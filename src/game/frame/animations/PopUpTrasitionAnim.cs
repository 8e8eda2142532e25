using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;

namespace Tessarine.Frame;

/// <summary>
/// The end-of-game screen's intro: the content slides in from the side, a highlight stretches out, and the parts of the screen
/// are revealed one after another. Input stays locked from the moment the screen is enabled until half a second after the intro.
/// </summary>
/// <remarks>The screen's template starts <see cref="SpawnAnim"/> once the screen is enabled and decides when <see cref="DispawnAnim"/> runs.</remarks>
public sealed class PopUpTrasitionAnim : Component
{
    /// <summary>The child of <see cref="TopContentAnim"/> shown in portrait.</summary>
    public const string PortraitBurstName = "weldone_Screen_Anim_SPL";

    /// <summary>The child of <see cref="TopContentAnim"/> shown in landscape.</summary>
    public const string LandscapeBurstName = "weldone_Screen_Anim_SPL_landscape";

    private float slide;

    public RectTransform? MainContent { get; set; }

    public RectTransform? Content { get; set; }

    public RectTransform? KeyPanel { get; set; }

    public RectTransform? WhiteImageToStretch { get; set; }

    public RectTransform? TopContentAnim { get; set; }

    /// <summary>Pieces faded in, in turn, through their canvas groups.</summary>
    public List<RectTransform> AlphaBendList { get; } = [];

    /// <summary>The video buttons, grown in turn.</summary>
    public List<RectTransform> WatchVideoBtn { get; } = [];

    /// <summary>Pieces grown in, in turn.</summary>
    public List<RectTransform> ScaleBendList { get; } = [];

    /// <summary>How far to the side the content starts.</summary>
    public float MainContentAnimFrom { get; private set; } = 640;

    public float delayForMContent { get; set; } = 0.5f;

    public float delayForContent { get; set; } = 0.5f;

    public float BetweenDelay { get; set; } = 0.5f;

    /// <summary>The content's top offset when it closes.</summary>
    public float Top { get; set; }

    /// <summary>The content's bottom offset when it closes.</summary>
    public float Bottom { get; set; }

    /// <summary>The screen's own height, taken when it is enabled.</summary>
    public float TransformHight { get; private set; }

    private static bool Landscape => OrientationDetector.Existing?.currentOrientation == ScreenOrientation.LandscapeLeft;

    protected override void OnEnable()
    {
        MainContentAnimFrom = Landscape ? 2000 : 1000;
        InputController.DisableInput(true);
        SetSlide(MainContentAnimFrom);
        TransformHight = Transform.Rect.Height;
        if (WhiteImageToStretch.Alive() && KeyPanel.Alive())
        {
            WhiteImageToStretch.CanvasPosition = KeyPanel.CanvasPosition;
        }
    }

    /// <summary>Slides the content in and then stretches the highlight, whose start begins the reveal.</summary>
    public void SpawnAnim() =>
        Tween.To(this, static a => a.slide, static (a, v) => a.SetSlide(v), 0f, delayForMContent).SetEase(EaseType.Linear).OnComplete(StretchHighlight);

    /// <summary>Closes the content towards its offsets, then slides it out to the side.</summary>
    public void DispawnAnim()
    {
        if (!Content.Alive())
        {
            return;
        }

        Tween.To(Content, static t => t.OffsetMax, static (t, v) => t.OffsetMax = v, new Vector2(0, -Top), delayForContent).SetEase(EaseType.Linear);
        Tween.To(Content, static t => t.OffsetMin, static (t, v) => t.OffsetMin = v, new Vector2(0, Bottom), delayForContent)
            .SetEase(EaseType.Linear)
            .OnComplete(SlideOut);
    }

    private void SlideOut()
    {
        if (MainContent.Alive())
        {
            MainContent.AnchorPosX(MainContentAnimFrom, delayForMContent).SetDelay(BetweenDelay).SetEase(EaseType.Linear);
        }
    }

    private void SetSlide(float value)
    {
        slide = value;
        if (MainContent.Alive())
        {
            MainContent.OffsetMin = new Vector2(-value, 0);
            MainContent.OffsetMax = new Vector2(-value, 0);
        }
    }

    private void StretchHighlight()
    {
        if (!WhiteImageToStretch.Alive())
        {
            StartRoutine(Intro());
            return;
        }

        var size = WhiteImageToStretch.SizeDelta;
        var width = Landscape ? ((TransformHight * 0.5f) + size.X) * 2 : size.X;
        var height = ((TransformHight * 0.5f) + WhiteImageToStretch.AnchoredPosition.Y) * 2;
        WhiteImageToStretch.Resize(new Vector2(width, height), delayForContent)
            .SetDelay(BetweenDelay)
            .SetEase(EaseType.Linear)
            .OnStart(() => StartRoutine(Intro()));
    }

    private IEnumerator<Wait> Intro()
    {
        var top = TopContentAnim.OrNone();
        if (Landscape && top is not null)
        {
            top.Find(LandscapeBurstName)?.GameObject.SetActive(true);
            top.Find(PortraitBurstName)?.GameObject.SetActive(false);
            yield return Wait.ForSeconds(0.15);
        }

        top?.GameObject.SetActive(true);
        yield return ExtentionMenthods.wfs1;

        if (AlphaBendList.Count > 0)
        {
            foreach (var part in AlphaBendList.ToArray())
            {
                if (part.Alive() && part.GameObject.ActiveInHierarchy && part.GetComponent<CanvasGroup>() is { } group)
                {
                    group.Fade(1, 0.3).SetEase(EaseType.Linear);
                    yield return Wait.ForSeconds(0.1);
                }
            }

            yield return Wait.ForSeconds(0.5);
        }

        if (WatchVideoBtn.Count > 0)
        {
            foreach (var button in WatchVideoBtn.ToArray())
            {
                if (button.Alive())
                {
                    button.Scale(Vector2.One, 0.3).SetEase(EaseType.OutBack);
                    yield return Wait.ForSeconds(0.1);
                }
            }

            yield return Wait.ForSeconds(1.5);
        }

        foreach (var part in ScaleBendList.ToArray())
        {
            if (part.Alive() && part.GameObject.ActiveInHierarchy)
            {
                part.Scale(Vector2.One, 0.3).SetEase(EaseType.OutBack);
                yield return Wait.ForSeconds(0.1);
            }
        }

        // Replaces the open-ended lock taken when the screen was enabled.
        InputController.DisableInputForDelay(0.5f);
    }
}
