using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Ads;

// The player: a video's start, its countdown and end, the close that asks first, the pause and the fit to the screen.
public sealed partial class StaticVideoAdsController
{
    private const float BarHidden = -112;

    /// <summary>The full-screen player.</summary>
    public GameObject? goVideoPlayerMain { get; set; }

    /// <summary>The bottom bar with the game's icon, name, countdown and store button.</summary>
    public RectTransform? videoBottomPanel { get; set; }

    /// <summary>The part of the player that shrinks when the video ends.</summary>
    public GameObject? goVideoScalePart { get; set; }

    /// <summary>The video player.</summary>
    public VideoPlayer? thisVideoPlayer { get; set; }

    /// <summary>The close button, with its children "Text", "BarFilled" and "CloseImage".</summary>
    public GameObject? ui_CancelButton { get; set; }

    /// <summary>The panel that asks before a running video is closed.</summary>
    public GameObject? ui_AskForClose { get; set; }

    /// <summary>The picture shown when the video ends, over the close button's place.</summary>
    public Image? ui_CloseAnimation { get; set; }

    /// <summary>The progress bar.</summary>
    public Image? VideoFillBar { get; set; }

    /// <summary>The game's icon in the bottom bar.</summary>
    public Image? setGameIcon { get; set; }

    /// <summary>The game's name in the bottom bar.</summary>
    public Label? setGameName { get; set; }

    /// <summary>The countdown.</summary>
    public Label? TimerText { get; set; }

    /// <summary>The store button that bounces for attention once the video has ended.</summary>
    public GameObject? playNowAnimations { get; set; }

    /// <summary>The stage's picture of the game, which stands for the video's frames.</summary>
    public Image? StageIcon { get; set; }

    /// <summary>The layout's mark of where the progress bar goes.</summary>
    public GameObject? sp_BarFill { get; set; }

    /// <summary>The progress bar's holder, moved to that mark.</summary>
    public GameObject? ui_BarFill { get; set; }

    protected override void OnEnable()
    {
        if (thisVideoPlayer.OrNone() is { } player)
        {
            player.prepareCompleted += OnPrepareCompleted;
            player.loopPointReached += OnVideoPlayFinished;
            player.errorReceived += OnVideoError;
        }

        OrientationDetector.OnApplicationPauseEvent += OnApplicationPause;
        OrientationDetector.OnApplicationFocusEvent += OnApplicationFocus;
        World.RealTimeUpdate += ReadBackKey;
    }

    protected override void OnDisable()
    {
        if (thisVideoPlayer.OrNone() is { } player)
        {
            player.prepareCompleted -= OnPrepareCompleted;
            player.loopPointReached -= OnVideoPlayFinished;
            player.errorReceived -= OnVideoError;
        }

        OrientationDetector.OnApplicationPauseEvent -= OnApplicationPause;
        OrientationDetector.OnApplicationFocusEvent -= OnApplicationFocus;
        World.RealTimeUpdate -= ReadBackKey;
    }

    /// <summary>Plays one of the videos in the folder; ends with <see cref="OnAdVideoCompleted"/> or <see cref="OnAdVideoFailed"/>.</summary>
    public void showRewardVideoForWSA()
    {
        currentActiveVideoDetails = null;
        var path = getVideoPathForPlay();
        CancelInvoke(DisplayMessage);
        isEscapeEnable = false;
        if (path.Length <= 1)
        {
            GameEvents.Raise(S.Failed);
            return;
        }

        SetDefaultValueForVideo();
        isWatchVideoCompleted = false;
        isPlayingVideo = true;
        GamePauseEnable = true;
        if (thisVideoPlayer.OrNone() is { } player)
        {
            player.url = path;
        }

        if (setGameIcon.OrNone() is { } icon)
        {
            icon.Sprite = currentActiveVideoDetails?.gameIconImage;
        }

        if (StageIcon.OrNone() is { } stage)
        {
            stage.Sprite = currentActiveVideoDetails?.gameIconImage;
        }

        if (setGameName.OrNone() is { } name)
        {
            name.Value = currentActiveVideoDetails?.gameName ?? string.Empty;
        }

        if (playNowAnimations.OrNone()?.Transform.Find("Text")?.GameObject.GetComponent<Label>() is { } play)
        {
            play.Value = StaticBannerRules.LabelsFor(LocaleManager.Existing?.currentLocale?.languageLocale).Play;
        }

        StartRoutine(PlayVideoAfterClicked());
        goVideoPlayerMain.OrNone()?.SetActive(true);
    }

    /// <summary>The close button: closes a video that has ended; a running one is paused and the player is asked first.</summary>
    public void onCloseButtonClicked()
    {
        if (isWatchVideoCompleted)
        {
            CloseVideo();
            return;
        }

        thisVideoPlayer.OrNone()?.Pause();
        ui_AskForClose.OrNone()?.SetActive(true);
    }

    /// <summary>The ask panel's keep-watching button: the video goes on.</summary>
    public void onKeepWatchButtonClicked()
    {
        ui_AskForClose.OrNone()?.SetActive(false);
        thisVideoPlayer.OrNone()?.Play();
    }

    /// <summary>The ask panel's close button: the video closes unwatched.</summary>
    public void onAskCloseButtonClicked()
    {
        ui_AskForClose.OrNone()?.SetActive(false);
        CloseVideo();
    }

    /// <summary>The store button: the playing game's page in the Windows store.</summary>
    public void onDownloadButtonClicked()
    {
        if (VideoAdsRules.StorePage(currentActiveVideoDetails?.windowStoreId) is { } url)
        {
            GameServices.Current.Links.Open(url);
        }
    }

    /// <summary>Hides the player for a while, without changing its state.</summary>
    public void TemporaryDisableAds() => SetContentScale(0);

    /// <summary>Brings the player back once its warm-up is over.</summary>
    public void TemporaryEnableAds()
    {
        if (isPlayerSetupDone)
        {
            SetContentScale(1);
        }
    }

    /// <summary>Fits the player to the screen's shape and follows the app frame's resolution pause.</summary>
    public void OnScreenSizeChanged()
    {
        var window = GameServices.Current.Window;
        if (setGameName.OrNone() is { } name)
        {
            name.Transform.LocalScale = NameScale(window.PixelWidth, window.PixelHeight);
        }

        if (goVideoScalePart.OrNone() is { } part)
        {
            part.Transform.LocalScale = new Vector2(0.8f);
        }

        var paused = ScreenTest.Instance?.GamePauseEnable ?? false;
        var player = thisVideoPlayer.OrNone();
        var asking = ui_AskForClose.OrNone()?.ActiveSelf ?? false;
        if (paused)
        {
            if (!isWatchVideoCompleted && !asking)
            {
                player?.Pause();
            }

            TemporaryDisableAds();
        }
        else
        {
            if (!isWatchVideoCompleted && !asking && player is { isPaused: true })
            {
                player.Play();
            }

            TemporaryEnableAds();
        }

        if (ui_BarFill.OrNone() is { } bar && sp_BarFill.OrNone() is { } mark)
        {
            bar.Transform.Position = mark.Transform.Position;
        }
    }

    /// <summary>
    /// The scale of the game's name on a screen of <paramref name="width"/> by <paramref name="height"/>: on one less than
    /// 1.775 times as long as it is wide the name shrinks with it, else it keeps its size. The ratio is of the long side over
    /// the short one, so that a portrait window, whose canvas keeps its full width, shows the name at its size.
    /// </summary>
    public static Vector2 NameScale(float width, float height)
    {
        var aspect = Math.Max(width, height) / Math.Max(1, Math.Min(width, height));
        return aspect <= 1.775f ? new Vector2(Math.Min(aspect * 0.86f / 1.3f, 1)) : Vector2.One;
    }

    // The player shows for its first 3 s under a hidden content, as a real player would warm up, then hides.
    private void StartVideoPlayer() => StartRoutine(WarmUp());

    private IEnumerator<Wait> WarmUp()
    {
        isPlayerSetupDone = false;
        SetContentScale(0);
        goVideoPlayerMain.OrNone()?.SetActive(true);
        yield return Wait.ForSeconds(3);
        goVideoPlayerMain.OrNone()?.SetActive(false);
        SetContentScale(1);
        isPlayerSetupDone = true;
    }

    private string getVideoPathForPlay()
    {
        var random = GameServices.Current.Random;
        for (var tries = lstRemainingToDisplayVideo.Count; tries > 0 && lstRemainingToDisplayVideo.Count > 0; tries--)
        {
            var index = random.NextInt(0, lstRemainingToDisplayVideo.Count);
            var video = lstRemainingToDisplayVideo[index];
            lstRemainingToDisplayVideo.RemoveAt(index);
            if (FileExitsAtPath(video.gameVideoName + ".mp4"))
            {
                currentActiveVideoDetails = video;
                return PathOf(video.gameVideoName + ".mp4");
            }
        }

        return string.Empty;
    }

    private void SetDefaultValueForVideo()
    {
        if (VideoFillBar.OrNone() is { } fill)
        {
            fill.FillAmount = 0;
        }

        if (ui_CancelButton.OrNone() is { } close)
        {
            close.SetActive(false);
            if (Part<Label>(close, "Text") is { } label)
            {
                label.Value = string.Empty;
            }

            if (close.GetComponent<Button>() is { } button)
            {
                button.Interactable = false;
            }

            if (Part<Image>(close, "BarFilled") is { } ring)
            {
                ring.FillAmount = 0;
            }

            close.Transform.Find("CloseImage")?.GameObject.SetActive(false);
        }

        if (ui_CloseAnimation.OrNone() is { } end)
        {
            Tweener.Kill(end);
            Tweener.Kill(end.Transform);
            end.GameObject.SetActive(false);
            end.Transform.LocalScale = Vector2.One;
        }

        ui_AskForClose.OrNone()?.SetActive(false);
    }

    private IEnumerator<Wait> PlayVideoAfterClicked()
    {
        ui_CloseAnimation.OrNone()?.Fade(0, 0.01);
        yield return Wait.EndOfFrame;
        OnScreenSizeChanged();
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        thisVideoPlayer.OrNone()?.Play();
        videoBottomPanel.OrNone()?.AnchorPosY(0, 1).SetEase(EaseType.Linear);
        if (TimerText.OrNone() is { } timer)
        {
            timer.Value = string.Empty;
        }

        InvokeRepeating(DisplayMessage, 0.1, 0.1);
        StartRoutine(CloseButtonanimations());
        AudioManager.StopSoundWhenPlayVideo(false);
    }

    private IEnumerator<Wait> CloseButtonanimations()
    {
        yield return Wait.ForSeconds(1);
        if (ui_CancelButton.OrNone() is not { } close)
        {
            yield break;
        }

        close.SetActive(true);
        var label = Part<Label>(close, "Text");
        label?.Value = "5";
        if (Part<Image>(close, "BarFilled") is { } ring)
        {
            ring.FillAmount = 1;
            ring.FillAmount = 0;
        }

        label?.Value = string.Empty;
        if (close.GetComponent<Button>() is { } button)
        {
            button.Interactable = true;
        }

        close.Transform.Find("CloseImage")?.GameObject.SetActive(true);
        isEscapeEnable = true;
    }

    private void DisplayMessage()
    {
        if (thisVideoPlayer.OrNone() is not { length: > 0 } player)
        {
            return;
        }

        if (VideoFillBar.OrNone() is { } fill)
        {
            fill.FillAmount = (float)(player.time / player.length);
        }

        if (TimerText.OrNone() is { } timer)
        {
            timer.Value = VideoAdsRules.Countdown(player.length, player.time, LocaleManager.Existing?.currentLocale?.languageLocale);
        }
    }

    private void OnPrepareCompleted()
    {
    }

    private void OnVideoPlayFinished()
    {
        CancelInvoke(DisplayMessage);
        if (VideoFillBar.OrNone() is { } fill)
        {
            fill.FillAmount = 1;
        }

        if (TimerText.OrNone() is { } timer)
        {
            timer.Value = string.Empty;
        }

        isWatchVideoCompleted = true;
        sucessfullyShowVideoCount++;
        playButtonClickAnimations();
        InvokeRepeating(playButtonClickAnimations, 5.1, 5.1);
        if (ui_CloseAnimation.OrNone() is { } end)
        {
            end.GameObject.SetActive(true);
            end.Fade(1, 2).OnComplete(() => ui_CancelButton.OrNone()?.SetActive(false));
            end.Transform.Scale(new Vector2(0.75f), 1).SetDelay(2).SetEase(EaseType.Linear).SetLoops(-1, LoopType.Yoyo);
        }
    }

    private void OnVideoError(string message)
    {
        FrameLog.Warn("Video ads: " + message);
        if (GamePauseEnable)
        {
            CloseVideo();
        }
    }

    // The store button bounces for attention.
    private void playButtonClickAnimations() => playNowAnimations.OrNone()?.Transform.Scale(1.12f, 0.25).SetLoops(2, LoopType.Yoyo);

    private void CloseVideo()
    {
        GameEvents.Raise(isWatchVideoCompleted ? S.Completed : S.Failed);
        goVideoPlayerMain.OrNone()?.SetActive(false);
        GamePauseEnable = false;
        thisVideoPlayer.OrNone()?.Stop();
        videoBottomPanel.OrNone()?.AnchorPosY(BarHidden, 0.1).SetEase(EaseType.Linear);
        CancelInvoke(playButtonClickAnimations);
        ui_AskForClose.OrNone()?.SetActive(false);
        AudioManager.StopSoundWhenPlayVideo(true);
        isEscapeEnable = false;
        if (ui_CloseAnimation.OrNone() is { } end)
        {
            Tweener.Kill(end);
            Tweener.Kill(end.Transform);
            end.Transform.LocalScale = Vector2.One;
        }
    }

    // While a video is up the player takes the back key, so that it never also closes the screen under the video; it acts
    // on it once the close button has come up.
    private void ReadBackKey()
    {
        if (!GamePauseEnable || !isActiveAndEnabledInWorld())
        {
            return;
        }

        var back = World.Input.BackPressed;
        World.Input.ClaimKeys();
        if (!back || !isEscapeEnable)
        {
            return;
        }

        if (ui_AskForClose.OrNone()?.ActiveSelf == true)
        {
            onKeepWatchButtonClicked();
        }
        else
        {
            onCloseButtonClicked();
        }
    }

    private bool isActiveAndEnabledInWorld() => this.Alive() && GameObject.ActiveInHierarchy;

    private void OnApplicationPause(bool paused) => FollowApp(paused);

    private void OnApplicationFocus(bool focused) => FollowApp(!focused);

    private void FollowApp(bool away)
    {
        isGamePause = away;
        if (isWatchVideoCompleted || !GamePauseEnable || (ScreenTest.Instance?.GamePauseEnable ?? false) || thisVideoPlayer.OrNone() is not { } player)
        {
            return;
        }

        if (away)
        {
            player.Pause();
        }
        else if (player.isPaused && ui_AskForClose.OrNone()?.ActiveSelf != true)
        {
            player.Play();
        }
    }

    private void SetContentScale(float scale)
    {
        if (Transform.Find("MainContent") is { } content)
        {
            content.LocalScale = new Vector2(scale);
        }
    }

    private static T? Part<T>(GameObject parent, string path)
        where T : Component => parent.Transform.Find(path)?.GameObject.GetComponent<T>();
}
