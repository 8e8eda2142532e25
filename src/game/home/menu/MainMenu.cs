using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Sound;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>
/// The home screen, kept in the main scene at the bottom of the screen stack for the whole run. It starts the menu music,
/// asks for consent when the preferences say so, runs the start-up popups, brings its button groups in at every return, and
/// starts games from its buttons.
/// </summary>
public sealed partial class MainMenu : Component, IAdsHomeScreen
{
    /// <summary>Written 1 at every enable.</summary>
    public const string MultiplayerEnabledKey = "is_multiplayer_enabled";

    /// <summary>The stake of a match, copied into the profile at every enable.</summary>
    public const string MultiplayerBetCoinValueKey = "multiplayer_betCoinValue";

    /// <summary>0 while the personalised-ads choice is still open; any other value is rewritten as 1.</summary>
    public const string PersonalizeOfferAcceptSetKey = ConsentMarkers.PersonalizeOfferAcceptSetKey;

    /// <summary>The room kept at the bottom of the content while the banner shows.</summary>
    public const float BannerInset = 110;

    private bool started;

    private sealed class Slot
    {
        public MainMenu? Instance;
    }

    /// <summary>The start-up popups this home screen has already opened; each opens at most once while it lives.</summary>
    public List<string> PopUpShowInSessionList { get; } = [];

    /// <summary>The welcome-back reward is due; decided 1 s after the screen is created.</summary>
    public bool isWCbackAvailable;

    /// <summary>A home help tip is showing; the help-tip overlay clears it when it closes.</summary>
    public bool isHelpAvailable { get; set; }

    /// <summary>The intro is running for the first time.</summary>
    public bool isFromStart;

    /// <summary>The number of achievements with a reached tier whose reward has not been taken.</summary>
    public int notificationStatus;

    /// <summary>The root of the screen's content.</summary>
    public GameObject? MainRoot;

    /// <summary>The top bar: profile, coins and settings.</summary>
    public GameObject? Topcontainer;

    /// <summary>The title and the game's start.</summary>
    public GameObject? middleContainer;

    /// <summary>The row of round buttons along the bottom.</summary>
    public GameObject? bottomContainer;

    /// <summary>The mode buttons: the play button of the dice game.</summary>
    public GameObject? modeRootP;

    /// <summary>The play button; help tip 1 points at it.</summary>
    public GameObject? btnPlay;

    /// <summary>The customise button; help tip 7 points at it.</summary>
    public GameObject? btnCustmize_P;

    /// <summary>The remove-ads button.</summary>
    public GameObject? btnRemoveAds;

    /// <summary>The achievements button.</summary>
    public GameObject? btnAchievement;

    /// <summary>The count of achievements to claim, on the achievements button.</summary>
    public Badge? achievementNotification;

    /// <summary>The arrow that points a new player at the achievements button.</summary>
    public GameObject? AchievementHelp;

    /// <summary>The coin counter of the top bar.</summary>
    public CoinCounter? Coins;

    /// <summary>The home screen of this run: the one kept, else the first one in the scene, else none.</summary>
    public static MainMenu? Instance
    {
        get
        {
            var slot = WorldLocal<Slot>.Current;
            if (!slot.Instance.Alive())
            {
                slot.Instance = World.Current.FindObjectOfType<MainMenu>();
            }

            return slot.Instance.OrNone();
        }
    }

    private static UserProfile? Profile => UserProfile.Instance;

    private static Platform.Preferences.PreferenceStore Preferences => GameServices.Current.Preferences;

    private static StackManager? Stack => StackManager.Instance;

    private bool IsTopScreen => Stack?.PeekScreenName() == GameObject.Name;

    protected override void Awake()
    {
        WorldLocal<Slot>.Current.Instance ??= this;
        AdsNeighbours.Home = this;
        Invoke(WelcomeBackRewardCheck, 1);
    }

    protected override void OnEnable()
    {
        StackManager.OnScreenStatusChangedEvent += OnScreenChangedEvent;
        UserProfile.OnGameDataUpdatedEvent += OnGameDataUpdated;
        AdMobController_Banner.OnAdBannerShowing += OnBannerShowing;
        Promotion.SpotAdController.SpotAdStart += SpotAdShow;
        Social.TournamentController.OnTournamentStart += TournamentStart;
        Social.TournamentController.OnTournamentCloseEvent += TournamentClose;
        if (DataContext.Of(World).Purchases is { } purchases)
        {
            purchases.OnPurchaseComplete += HandleOnPurchaseComplete;
        }

        DataContext.Of(World).Links.HideRemoveAdsButton = disableRemoveAdBtn;
        Invoke(CheckForDelete, 0.1);
        Preferences.SetInt(MultiplayerEnabledKey, 1);
        middleContainer?.SetActive(false);
        bottomContainer?.SetActive(false);
        if (Constants.isCreator)
        {
            Constants.IsEpisodeAvailable = false;
        }

        StartRoutine(RemoveAdsCheck());
        if (Profile is not null)
        {
            multiplayerbetValueSet();
        }
        else
        {
            Invoke(multiplayerbetValueSet, 0.5);
        }

        Invoke(OnNotificationStatus, 2);
        SpotAdShow();
        ShowCoins();
        Profile?.WeeklyLevelManage();
        if (started)
        {
            StartRoutine(IntroAnim());
        }
    }

    protected override void Start()
    {
        started = true;
        ShowCoins();
        isFromStart = true;
        StartRoutine(IntroAnim());
        UIAudioController.Instance.EnableBGSoundForMainMenu();
        Stack?.PushScreen(GameObject);
        if (!Preferences.HasKey(ConsentMarkers.GDPRPopupKey))
        {
            Stack?.SpawnUIScreen(ScreenNames.GDPRPopup, false, true);
        }
        else if (Preferences.GetInt(PersonalizeOfferAcceptSetKey, -1) == 0)
        {
            Stack?.SpawnUIScreen(ScreenNames.PersonalizeOfferAccept, false, true);
        }
        else
        {
            Preferences.SetInt(PersonalizeOfferAcceptSetKey, 1);
        }

        if (Profile is { singleCallForDailyPuzzle: true } profile)
        {
            profile.Daily_Puzzle_timer();
            profile.singleCallForDailyPuzzle = false;
        }

        if (!Constants.isForTestCase)
        {
            Invoke(CheckForOtherPopups, 2);
        }
    }

    protected override void OnDisable()
    {
        isHelpAvailable = false;
        StackManager.OnScreenStatusChangedEvent -= OnScreenChangedEvent;
        UserProfile.OnGameDataUpdatedEvent -= OnGameDataUpdated;
        AdMobController_Banner.OnAdBannerShowing -= OnBannerShowing;
        Promotion.SpotAdController.SpotAdStart -= SpotAdShow;
        Social.TournamentController.OnTournamentStart -= TournamentStart;
        Social.TournamentController.OnTournamentCloseEvent -= TournamentClose;
        if (DataContext.Of(World).Purchases is { } purchases)
        {
            purchases.OnPurchaseComplete -= HandleOnPurchaseComplete;
        }

        if (Profile is { } profile)
        {
            profile.returnToMainMenu = true;
        }
    }

    protected override void OnDestroy()
    {
        var links = DataContext.Of(World).Links;
        if (links.HideRemoveAdsButton == disableRemoveAdBtn)
        {
            links.HideRemoveAdsButton = null;
        }
    }

    // The button groups come in a moment after the screen shows, every time it shows, so that they are there after a game too.
    private IEnumerator<Wait> IntroAnim()
    {
        yield return Wait.ForSeconds(0.35);
        HomeIntro.PopIn(modeRootP);
        yield return Wait.ForSeconds(0.2);
        HomeIntro.PopIn(bottomContainer);
        HomeIntro.PopIn(middleContainer);
        HomeIntro.PopIn(Topcontainer);
        if (isFromStart)
        {
            for (var i = 0; i < 3; i++)
            {
                yield return Wait.ForSeconds(0.2);
            }
        }

        isFromStart = false;
    }

    private void multiplayerbetValueSet()
    {
        if (Profile is { } profile)
        {
            profile.multiplayer_betCoinValue = Preferences.GetInt(MultiplayerBetCoinValueKey, 50);
        }
    }

    private void ShowCoins()
    {
        if (Coins.Alive() && Profile is { } profile)
        {
            Coins.Count = profile.GetTotalCoin();
        }
    }

    // The content makes room at the bottom for the banner while it shows.
    private void OnBannerShowing(bool isShowing)
    {
        if (MainRoot.Alive())
        {
            MainRoot.Transform.OffsetMin = MainRoot.Transform.OffsetMin with { Y = isShowing ? BannerInset : 0 };
        }
    }

    private void OnGameDataUpdated(GameDataType kind, int value)
    {
        if (kind == GameDataType.Coin && Coins.Alive())
        {
            Coins.Count = value;
        }
    }
}
