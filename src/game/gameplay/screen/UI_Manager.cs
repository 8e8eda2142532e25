using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Board;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Particles;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Sound;
using Tessarine.Home;

namespace Tessarine.Gameplay;

/// <summary>
/// The game screen "GamePlay" around the board: the score and the best score, the On Fire bar, the pause button, the bomb and
/// hint buttons, the tap on the spare slot, game over with its out-of-space banner, the continue and the restart. The game's
/// shared flags live here, class-wide, so that the board, the end of a game and the screen stack see the same ones; they
/// outlive a game screen.
/// </summary>
public sealed partial class UI_Manager : Component, IGameScreenStatus, IBoardScreen
{
    private sealed class Flags
    {
        public UI_Manager? Instance;
        public BoardPowerFlags Powers = new();
        public bool OnFire;
        public bool IsRestart;
        public bool IsPlayContinue;
    }

    private bool isPauseCalled;

    /// <summary>Whether the banner area is in use, as the banner last said.</summary>
    public bool isBannerShowing { get; private set; }

    /// <summary>True while a game is played; false from game over until a continue, a restart or the way home.</summary>
    public bool GameOverPanelDisabled { get; set; } = true;

    /// <summary>A piggy chest has been dropped and its surprise power not dealt yet.</summary>
    public bool isPiggyAvail;

    /// <summary>The score label; the running game's score exists only as its text.</summary>
    public Label? ScoreValue;

    /// <summary>The best-score label.</summary>
    public Label? BestScoreValue;

    /// <summary>The score label's object.</summary>
    public GameObject? Score;

    /// <summary>The best-score label's object.</summary>
    public GameObject? Best;

    /// <summary>The score board group; it draws above the dim while On Fire runs.</summary>
    public GameObject? ScoreBoards;

    /// <summary>The burst by the score label when a flying score lands.</summary>
    public ParticleEmitter? ScoreAddEffect;

    /// <summary>The On Fire bar's object; its parent carries the bar.</summary>
    public GameObject? TreasureHunt;

    /// <summary>The On Fire bar.</summary>
    public TreasureHunt_Increment? TreasureHuntSlider;

    /// <summary>The board's mask: its own picture dims everything but the board, the score board and the bar.</summary>
    public Image? mask;

    /// <summary>The pause button.</summary>
    public GameObject? PauseButton;

    /// <summary>The board's glowing frame, on while On Fire runs.</summary>
    public GameObject? border;

    /// <summary>The out-of-space banner.</summary>
    public GameObject? OutOfSpace;

    /// <summary>The blocking backdrop shown while the surprise-power panel is open.</summary>
    public GameObject? BgFor_InputDisable;

    /// <summary>The easy difficulty is chosen; the spawner reads it.</summary>
    public bool easyLevel;

    /// <summary>The hard difficulty is chosen.</summary>
    public bool hardLevel;

    /// <summary>The medium difficulty; always cleared.</summary>
    public bool medLevel;

    /// <summary>A copy of whether input is allowed, taken every frame.</summary>
    public bool caninput { get; private set; }

    /// <summary>The game screen now enabled, or none.</summary>
    public static UI_Manager? instance => F.Instance.OrNone();

    /// <summary>A surprise power is on offer or in play.</summary>
    public static bool surprisepower { get => F.Powers.surprisepower; set => F.Powers.surprisepower = value; }

    /// <summary>The rainbow die is the surprise power.</summary>
    public static bool diamondSelect { get => F.Powers.diamondSelect; set => F.Powers.diamondSelect = value; }

    /// <summary>The row stripe is the surprise power.</summary>
    public static bool hor_PowerSelect { get => F.Powers.hor_PowerSelect; set => F.Powers.hor_PowerSelect = value; }

    /// <summary>The column stripe is the surprise power.</summary>
    public static bool ver_PowerSelect { get => F.Powers.ver_PowerSelect; set => F.Powers.ver_PowerSelect = value; }

    /// <summary>A bomb piece is in play.</summary>
    public static bool bombpower { get => F.Powers.bombpower; set => F.Powers.bombpower = value; }

    /// <summary>The bomb in play is the free combo bomb.</summary>
    public static bool freebombpower { get => F.Powers.freebombpower; set => F.Powers.freebombpower = value; }

    /// <summary>The On Fire phase runs.</summary>
    public static bool OnFire { get => F.OnFire; set => F.OnFire = value; }

    /// <summary>A retry was chosen on the end-of-game screen.</summary>
    public static bool isRestart { get => F.IsRestart; set => F.IsRestart = value; }

    /// <summary>A continue by rescue video was chosen.</summary>
    public static bool isPlayContinue { get => F.IsPlayContinue; set => F.IsPlayContinue = value; }

    /// <summary>The power piece in play, as the board sees it; class-wide like the flags above.</summary>
    public BoardPowerFlags Powers => F.Powers;

    /// <summary>The rule for the values of new dice.</summary>
    public Difficulty Level => easyLevel ? Difficulty.Easy : Difficulty.Hard;

    bool IBoardScreen.OnFire => OnFire;

    bool IBoardScreen.IsPiggyAvail { get => isPiggyAvail; set => isPiggyAvail = value; }

    bool IGameScreenStatus.IsPlayContinue => isPlayContinue;

    bool IGameScreenStatus.IsRestart => isRestart;

    private static Flags F => WorldLocal<Flags>.Current;

    private static UserProfile? Profile => UserProfile.Instance;

    private static StackManager? Stack => StackManager.Instance;

    /// <summary>Clears the continue and restart choices before a plain back operation.</summary>
    public void ClearContinueAndRestart()
    {
        isPlayContinue = false;
        isRestart = false;
    }

    protected override void Awake()
    {
        F.Instance = this;
        FrameNeighbours.GameScreen = this;
        BoardLinks.Screen = this;
        BoardLinks.OnFireScore = ScoreText_Anim.Fly;
        DataContext.Of(World).Links.BombPowerLabel = getBombPowerCount;
        OutOfSpace?.SetActive(false);
        BgFor_InputDisable?.SetActive(false);
        border?.SetActive(false);
        if (mask.Alive())
        {
            mask.Enabled = false;
        }

        BtnPurchase?.SetActive(false);
        FreeBomb_Power?.SetActive(false);
        SurprisePowerPanel?.SetActive(false);
        if (TreasureHuntSlider.Alive())
        {
            TreasureHuntSlider.SetValue(0);
            TreasureHuntSlider.Filled = onFullTreasureBar;
        }

        SetBestScore();
        GameOverPanelDisabled = true;
        easyLevel = true;
    }

    protected override void OnEnable()
    {
        F.Instance = this;
        AdMobController_Interstitial.instance?.LoadInterstitialAds();
        AdMobController_Banner.OnAdBannerShowing += OnBannerShowing;
        OrientationDetector.OnApplicationFocusEvent += OnApplicationFocusEvent;
        OrientationDetector.OnApplicationPauseEvent += OnApplicationPauseEvent;
        AdMobController.OnAdVideoCompleted += AdMobAds_OnAdVideoCompleted;
        AdMobController.OnAdVideoFailed += AdMobAds_OnAdVideoFailed;
        Reset();
        CheckComboPowerAvailability();
        SetGamePlayBG_Sound();
    }

    // Leaving the game screen ends a running On Fire phase, so that the next game starts with an empty bar and plain scores.
    protected override void OnDisable()
    {
        AdMobController_Banner.OnAdBannerShowing -= OnBannerShowing;
        OrientationDetector.OnApplicationFocusEvent -= OnApplicationFocusEvent;
        OrientationDetector.OnApplicationPauseEvent -= OnApplicationPauseEvent;
        AdMobController.OnAdVideoCompleted -= AdMobAds_OnAdVideoCompleted;
        AdMobController.OnAdVideoFailed -= AdMobAds_OnAdVideoFailed;
        EndOnFire();
        if (ReferenceEquals(F.Instance, this))
        {
            F.Instance = null;
        }
    }

    protected override void OnDestroy()
    {
        var links = DataContext.Of(World).Links;
        if (ReferenceEquals(links.BombPowerLabel?.Target, this))
        {
            links.BombPowerLabel = null;
        }
    }

    protected override void Update() => caninput = InputController.canInput;

    /// <summary>Clears the score and the power flags for a new game; a running On Fire phase goes on.</summary>
    public void Reset()
    {
        if (MatchingCube_Script.Instance is { } matching)
        {
            matching.Matcher.NotMergedCount = 0;
        }

        if (!OnFire && mask.Alive())
        {
            mask.Enabled = false;
        }

        surprisepower = false;
        bombpower = false;
        diamondSelect = false;
        hor_PowerSelect = false;
        ver_PowerSelect = false;
        isbeatscore = false;
        UpdatePowerCount(true);
        if (ScoreValue.Alive())
        {
            ScoreValue.Value = "0";
        }

        SetBestScore();
    }

    /// <summary>Starts the game music.</summary>
    public void SetGamePlayBG_Sound() => UIAudioController.Instance.EnableBGSoundForGamePlay(0);

    /// <summary>Applies the difficulty chosen by the board; medium is never chosen.</summary>
    public void DifficultySettingsToggle(Difficulty level)
    {
        medLevel = false;
        easyLevel = level == Difficulty.Easy;
        hardLevel = !easyLevel;
    }

    /// <summary>The pause button: opens the pause popup, unless the first-game tips are running or the game is over.</summary>
    public void OnClickPause()
    {
        if (!InputController.canInput || !GameOverPanelDisabled || Cube_Spawner.Instance is { isPlayHelpTipsAvailable: true })
        {
            return;
        }

        UIAudioController.Instance.OnButtonTap();
        InputController.DisableInputForDelay(1);
        Stack?.SpawnUIScreen(ScreenNames.PausePopup, false, true);
    }

    /// <summary>The app lost or regained the focus.</summary>
    public void OnApplicationFocusEvent(bool focus) => PauseOrResume(!focus);

    /// <summary>The app was paused or resumed.</summary>
    public void OnApplicationPauseEvent(bool ispaused) => PauseOrResume(ispaused);

    // A focus loss and a pause that arrive together count once: one of them sets the mark, the other finds it set. A game
    // that is over is not paused: its banner leads to the end-of-game screen, which a pause popup must not come under.
    private void PauseOrResume(bool paused)
    {
        if (paused == isPauseCalled)
        {
            return;
        }

        isPauseCalled = paused;
        FrameLog.Info("PAUSED-------1");
        var top = Stack?.PeekScreenName();
        if (top != GameObject.Name || top == ScreenNames.PausePopup)
        {
            return;
        }

        FrameLog.Info("PAUSED-------2");
        if (paused && GameOverPanelDisabled)
        {
            CallGamePauseScreen();
        }
    }

    /// <summary>
    /// Opens the pause popup, unless a full-screen ad is the cause of the pause: an interstitial showing, or a rewarded video
    /// being watched.
    /// </summary>
    public void CallGamePauseScreen()
    {
        if (AdMobController_Interstitial.instance is { ShowingInterstital: true } || AdMobController.instance is { isAdClicked: true } || IsVideoWatching)
        {
            return;
        }

        FrameLog.Info("PAUSED-------3");
        Stack?.SpawnUIScreen(ScreenNames.PausePopup, false, true);
    }

    /// <summary>
    /// The banner's notice: records whether the banner area is in use. The board, the spawner and the score stay clear of the
    /// banner's strip by this screen's own layout, so no control has to move with it.
    /// </summary>
    public void OnBannerShowing(bool isShowing) => isBannerShowing = isShowing;

    private void SetBestScore()
    {
        if (BestScoreValue.Alive())
        {
            BestScoreValue.Value = Text(Profile?._UserProfileData._BestScore ?? 0);
        }
    }
}
