using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Preferences;

namespace Tessarine.Promotion;

/// <summary>
/// Knows the publisher's other games: the built-in list, read at every start, and the online list that an earlier run left
/// cached in the persistent data folder with its pictures. From the online list it builds the general and the kids' list in
/// the order the list gives for this app, once every picture they need is cached and current.
/// </summary>
public sealed partial class SpotAdController : Component
{
    /// <summary>1 once the one-time reset of the completed version was done.</summary>
    public const string SpotAdDataResetKey = "SpotAdDataReset";

    /// <summary>The announced version of the online list.</summary>
    public const string SpotAdDataUpdateKey = "SpotAdDataUpdate";

    /// <summary>The version whose pictures were last complete.</summary>
    public const string SpotAdDataUpdateDateKey = "SpotAdDataUpdateDate";

    /// <summary>The version whose landscape pictures were last complete.</summary>
    public const string SpotAdLandscapeLastUpdateDateKey = "SpotAdLandscapeLastUpdateDate";

    /// <summary>1 once the kids' list was complete in some run.</summary>
    public const string KidsIconDownloadeKey = "KidsIconDownloade";

    /// <summary>1 once the date lists were seeded from the online list.</summary>
    public const string DateAndTimePatchKey = "DateAndTimePatch";

    /// <summary>1 once a more-games screen was opened.</summary>
    public const string MoreGamesOpenKey = "MoreGamesOpen";

    /// <summary>The first session from which the online list is read.</summary>
    public const string DownloadStartSessionCountKey = "SpotAd_Download_Start_SessionCount";

    /// <summary>The last tab of the more-games screens, "Parent" or "Child".</summary>
    public const string LastSelectedTabKey = "MoreGames_LastSelectedTab";

    /// <summary>The announced version when none was ever announced.</summary>
    public const string DefaultAnnouncedVersion = "2020-07-04 06:51:46";

    /// <summary>The completed version when none was ever completed; it differs from the announced one on purpose.</summary>
    public const string DefaultCompletedVersion = "2020-07-04 06:54:46";

    /// <summary>The session threshold when none is stored.</summary>
    public const int DefaultDownloadStartSessionCount = 3;

    private sealed class Slot
    {
        public SpotAdController? Instance;
        public Action? SpotAdStart;
    }

    /// <summary>The live controller, or null.</summary>
    public static SpotAdController? instance => WorldLocal<Slot>.Current.Instance.OrNone();

    /// <summary>Raised whenever the home screen's promotion button should (re)appear and when the lists are complete.</summary>
    public static event Action? SpotAdStart
    {
        add => WorldLocal<Slot>.Current.SpotAdStart += value;
        remove => WorldLocal<Slot>.Current.SpotAdStart -= value;
    }

    /// <summary>Every kept row of the cached online list, in file order.</summary>
    public List<SpotAdDetails> SpotAdDataList = [];

    /// <summary>Every kept row of the built-in list, in file order.</summary>
    public List<SpotAdDetails> SpotAdDataList_Local = [];

    /// <summary>The general-audience games in display order; empty until the online list's pictures are complete.</summary>
    public List<SpotAdDetails> ParentGameList = [];

    /// <summary>The kids' games in display order; empty until the kids' icons are complete.</summary>
    public List<SpotAdDetails> ChildGameList = [];

    /// <summary>The announced online-list version differs from the one whose pictures were last complete.</summary>
    public bool RequiredToDownload;

    /// <summary>The landscape pictures are older than the announced version.</summary>
    public bool RequiredToDownloadLandscapeIcon;

    /// <summary>Icon file names found present and current in this run.</summary>
    public List<string> DownloadedIconList = [];

    /// <summary>The subset of those that belong to a kids' game.</summary>
    public List<string> DownloadedIconList_Child = [];

    /// <summary>Round-icon file names found present.</summary>
    public List<string> DownloadedRoundIconList = [];

    /// <summary>Landscape picture names found present.</summary>
    public List<string> DownloadLandscapeIconList = [];

    /// <summary>Banner file names found present and current in this run.</summary>
    public List<string> DownloadedBannerList = [];

    /// <summary>The game ids of the general list, from this app's row, after filtering.</summary>
    public string PriorityDataParent = "";

    /// <summary>The game ids of the kids' list, from this app's row, after filtering.</summary>
    public string PriorityDataChild = "";

    /// <summary>The online lists and their icons and banners are complete.</summary>
    public bool IsSpotAdAvailable;

    /// <summary>The home screen may show its promotion button.</summary>
    public bool IsSpotAdShow;

    /// <summary>The landscape pictures are complete.</summary>
    public bool IsSpotAdLandscapeIconAvailable;

    /// <summary>The referrer campaign code of every store link.</summary>
    public string ReferalShuffix = "";

    /// <summary>Not read.</summary>
    public bool landScapePortraightSupport = true;

    /// <summary>Remove-ads was bought, as read when loading started; the house-ad strips stay away.</summary>
    public bool RemoveAds;

    /// <summary>This app's id in the Windows store; a row with this id counts as this app.</summary>
    public string WindowsAppId = BuiltInGames.WindowsAppId;

    /// <summary>Accepted icon dates per game.</summary>
    public List<SpotAdUpdateTime> SpotAdUpdateDateAndTime_Icon = [];

    /// <summary>Accepted banner dates per game.</summary>
    public List<SpotAdUpdateTime> SpotAdUpdateDateAndTime_Banner = [];

    /// <summary>The built-in list's text.</summary>
    public string SpoadDetails_local_csv = BuiltInGames.Csv;

    /// <summary>The kids' list is complete.</summary>
    public bool IsKidsIconDownloaded;

    /// <summary>The trimmed announced version that the last load read.</summary>
    public string ServerDate = "";

    /// <summary>Both lists were built in this run.</summary>
    public bool IsListFill;

    /// <summary>The kids' list was built in this run.</summary>
    public bool IschildFill;

    /// <summary>The date lists were saved for the current pause.</summary>
    public bool isPauseCalled;

    private DataContext context = null!;

    private static PreferenceStore Prefs => GameServices.Current.Preferences;

    private string PackageName => context.PackageName;

    protected override void Awake()
    {
        var slot = WorldLocal<Slot>.Current;
        if (slot.Instance.Alive() && slot.Instance != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }

        slot.Instance = this;
        context = DataContext.Of(World);
    }

    protected override void OnEnable()
    {
        OrientationDetector.OnApplicationPauseEvent += OnApplicationPause;
        OrientationDetector.OnApplicationFocusEvent += OnApplicationFocus;
    }

    protected override void OnDisable()
    {
        OrientationDetector.OnApplicationPauseEvent -= OnApplicationPause;
        OrientationDetector.OnApplicationFocusEvent -= OnApplicationFocus;
    }

    protected override void Start()
    {
        if (Prefs.GetInt(SpotAdDataResetKey, 0) == 0)
        {
            Prefs.DeleteKey(SpotAdDataUpdateDateKey);
            Prefs.SetInt(SpotAdDataResetKey, 1);
        }

        SpotAdUpdateDateAndTime_Icon = [];
        SpotAdUpdateDateAndTime_Banner = [];
        DownloadedIconList = [];
        DownloadedIconList_Child = [];
        DownloadedBannerList = [];
        DownloadIconDateAndTimeListFill();
        DownloadBannerDateAndTimeListFill();
        StartRoutine(CSVReading_Offline(SpoadDetails_local_csv));
        if (MayLoad())
        {
            LoadSpotAd();
        }

        if (Prefs.GetInt(KidsIconDownloadeKey, 0) == 0 && Prefs.GetString(LastSelectedTabKey, "Parent") == "Parent")
        {
            Invoke(ShowButtonCall, 0.3);
        }
    }

    /// <summary>Starts reading the cached online list when consent and the sessions allow it.</summary>
    public void LoadSpotAd()
    {
        if (!MayLoad())
        {
            return;
        }

        IsSpotAdAvailable = false;
        Invoke(LoadSpotAdData, 0.5);
        RemoveAds = Prefs.GetInt(UserProfile.RemoveAdsStatusKey, 0) != 0;
    }

    /// <summary>Saves both date lists when <paramref name="IsPaused"/> is true.</summary>
    public void CallFromPause(bool IsPaused)
    {
        if (!IsPaused)
        {
            return;
        }

        WriteEnciphered(SpotAdFiles.IconDates, DateListText.Write(SpotAdUpdateDateAndTime_Icon));
        WriteEnciphered(SpotAdFiles.BannerDates, DateListText.Write(SpotAdUpdateDateAndTime_Banner));
    }

    private static bool MayLoad() =>
        Prefs.GetInt(ConsentMarkers.GDPRPopupKey, 0) == 1
        && (Prefs.GetInt(MoreGamesOpenKey, 0) == 1 || Prefs.GetInt(SessionManager.CurrentSessionCountKey, 0) >= SessionThreshold);

    private static int SessionThreshold => Prefs.GetInt(DownloadStartSessionCountKey, DefaultDownloadStartSessionCount);

    private static int CurrentSessionCount =>
        SessionManager.Existing?.currentSessionInfo?.currentSessionCount ?? Prefs.GetInt(SessionManager.CurrentSessionCountKey, 0);

    private void ShowButtonCall()
    {
        IsSpotAdShow = true;
        RaiseSpotAdStart();
    }

    private static void RaiseSpotAdStart() => WorldLocal<Slot>.Current.SpotAdStart?.Invoke();

    private void OnApplicationPause(bool paused) => PauseOrFocus(paused);

    private void OnApplicationFocus(bool focused) => PauseOrFocus(!focused);

    private void PauseOrFocus(bool away)
    {
        if (away && !isPauseCalled)
        {
            isPauseCalled = true;
            CallFromPause(true);
        }
        else if (!away && isPauseCalled)
        {
            isPauseCalled = false;
            CallFromPause(false);
        }
    }
}
