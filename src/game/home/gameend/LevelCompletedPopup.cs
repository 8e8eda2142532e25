using System.Globalization;
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Sound;
using Tessarine.Gameplay;
using Tessarine.Social;

namespace Tessarine.Home;

/// <summary>
/// The end-of-game screen "LevelCompletedPopup", one for each time the board fills: the score and the best, a new best
/// stored, reported and celebrated, and three ways on: continue after a rescue video, retry on the same board, or home.
/// Every way it closes asks for an interstitial.
/// </summary>
public sealed partial class LevelCompletedPopup : Component
{
    /// <summary>Where the score panel starts before it slides up into place.</summary>
    public const float PanelStartY = -840;

    private sealed class Slot
    {
        public LevelCompletedPopup? Instance;
    }

    /// <summary>This screen's score label.</summary>
    public Label? Score;

    /// <summary>This screen's best-score label.</summary>
    public Label? Best;

    /// <summary>The game screen's score text when this screen opened.</summary>
    public string ScoreValue { get; private set; } = "0";

    /// <summary>The game screen's best-score text when this screen opened.</summary>
    public string BestScoreValue { get; private set; } = "0";

    /// <summary>The content that moves into place on the first frame.</summary>
    public GameObject? MainContent;

    /// <summary>The score panel that slides in.</summary>
    public GameObject? wellDoneRoot;

    /// <summary>The continue button.</summary>
    public GameObject? PlayContinue;

    /// <summary>The retry button.</summary>
    public GameObject? Retry;

    /// <summary>The player record must be saved.</summary>
    public bool GPGSUdpate { get; private set; }

    /// <summary>A continue video has paid out.</summary>
    public bool is2xWatched { get; private set; }

    /// <summary>The open end-of-game screen, or none.</summary>
    public static LevelCompletedPopup? Instance
    {
        get
        {
            var slot = WorldLocal<Slot>.Current;
            if (!slot.Instance.Alive())
            {
                slot.Instance = World.Current.FindObjectOfType<LevelCompletedPopup>();
            }

            return slot.Instance.OrNone();
        }
    }

    private static UserProfile? Profile => UserProfile.Instance;

    private static StackManager? Stack => StackManager.Instance;

    private int FinalScore => Parse(ScoreValue);

    /// <summary>The continue button: marks the continue and asks for the rescue video.</summary>
    public void onVideoBtnPressed()
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.5f);
        UIAudioController.Instance.OnButtonTap();
        UI_Manager.isPlayContinue = true;
        StartRoutine(onVideoBtn());
    }

    /// <summary>The second entry to the rescue video; it marks the continue as the first does.</summary>
    public void OnGet2XRewardsButtonPressed()
    {
        if (GuardedPress.Run(this, onDoubleRewardBtn, lockSeconds: 0.3f))
        {
            UI_Manager.isPlayContinue = true;
        }
    }

    /// <summary>The retry button: counts the retry and starts a new game on the same board.</summary>
    public void onClickRestart()
    {
        if (!InputController.canInput)
        {
            return;
        }

        Profile?.IncrementRewardGamesRetry();
        Profile?.IncrementTotalGamesRetry();
        InputController.DisableInputForDelay(1);
        UIAudioController.Instance.OnButtonTap(Retry?.GetComponent<Button>(), ButtonTypes.None, false, GameAudio.For(World).Sounds.Effect(GameSounds.OnRetryClickSound));
        UI_Manager.isRestart = true;
        UI_Manager.instance?.onRestart();
    }

    /// <summary>The home button: clears the continue and restart marks and goes home.</summary>
    public void OnBackButtonPressed()
    {
        FrameLog.Info("BACKBUTTONPRESSED");
        if (GuardedPress.Run(this, OnBackButton))
        {
            ClearWaysOn();
        }
    }

    /// <summary>The second home entry: it too clears the marks, so that a failed video never leaves a full board with no way on.</summary>
    public void OnMainMenuButtonPressed()
    {
        if (GuardedPress.Run(this, OnMainMenuButton))
        {
            ClearWaysOn();
        }
    }

    /// <summary>Closes this screen (which also closes the game screen while the game is over) and opens the home screen.</summary>
    public void OnBackButton()
    {
        Stack?.OnBackButtonPressed(true);
        Stack?.SpawnUIScreen(ScreenNames.MainMenu, false, true);
    }

    /// <summary>Asks for an interstitial when the device is online; the remove-ads flag and the frequency gate decide.</summary>
    public void InterstitialDisplay()
    {
        if (Profile is { } profile && profile.isInternetAvailable(false))
        {
            AdMobController_Interstitial.instance?.ShowInterstitial();
        }
    }

    protected override void Awake()
    {
        WorldLocal<Slot>.Current.Instance = this;
        newbestsound ??= GameAudio.For(World).Sounds.Effect(GameSounds.New_HighScoreSound);
        if (wellDoneRoot.Alive())
        {
            wellDoneRoot.Transform.AnchoredPosition = new Vector2(0, PanelStartY);
        }

        HideCelebration();
    }

    protected override void OnEnable()
    {
        AdsManager.Instance.IncreaseAttemptCount();
        InputController.DisableInputForDelay(1);
        var game = UI_Manager.instance;
        ScoreValue = game?.ScoreValue?.Value ?? "0";
        BestScoreValue = game?.BestScoreValue?.Value ?? "0";
        if (Score.Alive())
        {
            Score.Value = ScoreValue;
        }

        if (wellDoneRoot.Alive())
        {
            wellDoneRoot.Transform.AnchorPosY(0, 0.5).OnComplete(SlideInEnd);
        }

        BeatScoreAchievementUnlock();
        UpdateBestScore();
        AdMobController.OnAdVideoCompleted += AdMobAds_OnAdVideoCompleted;
        AdMobController.OnAdVideoFailed += AdMobAds_OnAdVideoFailed;

        if (FirebaseController.Instance is not null && GameServices.Current.Preferences.GetInt(Analytics.TutorialEndKey) == 0)
        {
            FirebaseController.analytics?.TutorialEnd();
        }
    }

    protected override void Start() => StartRoutine(FirstFrame());

    protected override void OnDisable()
    {
        InterstitialDisplay();
        AdMobController.OnAdVideoCompleted -= AdMobAds_OnAdVideoCompleted;
        AdMobController.OnAdVideoFailed -= AdMobAds_OnAdVideoFailed;

        if (Profile is { } profile)
        {
            profile.IsReviewRewardAvailableFor_Ads = false;
        }

        EndReviewWindow();
    }

    private static void ClearWaysOn()
    {
        if (UI_Manager.instance is not null)
        {
            UI_Manager.isPlayContinue = false;
            UI_Manager.isRestart = false;
        }
    }

    private void OnMainMenuButton() => Stack?.OnBackButtonPressed(true);

    private IEnumerator<Wait> onVideoBtn()
    {
        yield return Wait.ForSeconds(Constants.MethodInvokeDelay);
        RewardedVideoButton.Press(AdMobController.AdPlacement.FreeExtraTimeGamePlay);
    }

    private void onDoubleRewardBtn() => RewardedVideoButton.Press(AdMobController.AdPlacement.FreeExtraTimeGamePlay);

    private void AdMobAds_OnAdVideoCompleted(AdMobController.AdPlacement placement)
    {
        if (placement != AdMobController.AdPlacement.FreeExtraTimeGamePlay)
        {
            return;
        }

        if (FirebaseController.analytics is { } analytics)
        {
            analytics.LogWatchvideoRescueScreenEvent();
            analytics.LogWatchVideoOtherLocationEvent("levelcompletepopup");
        }

        if (UI_Manager.instance is not { } game)
        {
            return;
        }

        Profile?.DecrementTotalGamesPlayed();
        AdsManager.Instance.DecreaseAttemptCount();
        FrameLog.Info("<LEVELCOMPLETE> continueGamePlay");
        is2xWatched = true;
        FrameLog.Info("<LEVELCOMPLETE> continueGamePlay");
        Stack?.OnBackButtonPressed(true);
        game.ContinueGamePlay_();
    }

    // A video closed without its reward changes nothing: the screen stays, with its continue offer.
    private void AdMobAds_OnAdVideoFailed(AdMobController.AdPlacement placement)
    {
    }

    private void BeatScoreAchievementUnlock()
    {
        var stored = Profile?._UserProfileData._BestScore ?? 0;
        var best = Parse(BestScoreValue);
        if (stored != 0 && best > stored)
        {
            AchievementReporter.UpdateAchievementsProgress(6, best);
        }
    }

    private IEnumerator<Wait> FirstFrame()
    {
        if (Profile is { } profile)
        {
            yield return Wait.For(StartRoutine(profile.CheckingForNativeRewardPopup()));
        }

        if (MainContent.Alive())
        {
            MainContent.Transform.Move(Vector2.Zero, 0.15);
        }

        FrameLog.Info("<LEVEL COMPLETE> START");
        yield return Wait.ForSeconds(0.4);
        yield return Wait.For(StartRoutine(ReviewWhenDue()));
    }

    private static int Parse(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
