using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Preferences;

namespace Tessarine.Ads;

/// <summary>
/// Owns the player's consent and privacy state for the whole run: the consent record and its mirror in the preference store,
/// whether the player counts as a European user (from the currency of the store's catalogue), and the erasure check at start,
/// which wipes the player's data when a requested erasure has fallen due. It is the first manager of the main scene to be
/// created, so that a wipe comes before anyone has read what it removes.
/// </summary>
public sealed partial class GDPRController : Component
{
    /// <summary>The version of the privacy policy that accepting the consent screen agrees to.</summary>
    public const string CurrentPolicyVersion = "1.0.0";

    /// <summary>The store currencies that mark a European user.</summary>
    public static readonly IReadOnlyList<string> EuropeanCurrencies = ["EUR", "BGN", "CZK", "DKK", "HRK", "HUF", "PLN", "RON", "SEK", "GBP"];

    private sealed class Shared
    {
        public GDPRController? Instance;
        public GDPR_Data Record = new();
    }

    private DataContext? context;

    private static Shared S => WorldLocal<Shared>.Current;

    /// <summary>The one controller, or null while none exists.</summary>
    public static GDPRController? Instance => S.Instance.OrNone();

    /// <summary>The consent record: one for the run, shared by every consent screen, which change it directly.</summary>
    public static GDPR_Data UserGDPR_Data => S.Record;

    /// <summary>The currency codes that mark a European user, filled when the controller is created.</summary>
    public List<string> lstEuropeCountryCode { get; } = [];

    /// <summary>The answer of the last <see cref="checkCountry"/>.</summary>
    public bool isEuropeCountry { get; private set; }

    /// <summary>Whether the store has reported its currency in this run.</summary>
    public bool isCurrencyKnown { get; private set; }

    /// <summary>The policy version copied into the record when the player accepts.</summary>
    public string PrivacyPolicyVersion { get; set; } = CurrentPolicyVersion;

    /// <summary>Whether the store has been asked to start in this run; it is started once.</summary>
    public bool isInAppInitializeCalled { get; set; }

    private DataContext Context => context ??= DataContext.Of(World);

    private PreferenceStore Prefs => Context.Preferences;

    protected override void Awake()
    {
        if (!ControllerSlot.Claim(ref S.Instance, this))
        {
            return;
        }

        GameObject.DontDestroyOnLoad(GameObject);
        isInAppInitializeCalled = false;
        IsDeleteRequestInProcess();
        GetGDPR_Data();
        AddCountry();
        Context.Links.ConsentRecord = () => new ConsentSnapshot(UserGDPR_Data.ads_personalized_status, UserGDPR_Data.GDPR_user);
    }

    protected override void OnEnable()
    {
        if (Prefs.GetInt(UserProfile.RateUsDoneKey) == 1)
        {
            Constants.RateUsBtnCnt = 10;
        }

        if (Constants.isCreator)
        {
            Constants.AIEditor = true;
        }

        Context.Services.Store.CatalogueReady += checkCountry;
    }

    protected override void OnDisable() => Context.Services.Store.CatalogueReady -= checkCountry;

    /// <summary>Fills the list of European currencies.</summary>
    public void AddCountry() => lstEuropeCountryCode.AddRange(EuropeanCurrencies);

    /// <summary>Decides from the store's currency code whether the player counts as a European user, and stores the answer.</summary>
    /// <remarks>The code is compared exactly; a test build never counts as European.</remarks>
    public void checkCountry(string currencyCode)
    {
        ArgumentNullException.ThrowIfNull(currencyCode);
        isEuropeCountry = !Constants.isForTestCase && lstEuropeCountryCode.Contains(currencyCode, StringComparer.Ordinal);
        isCurrencyKnown = true;
        UserGDPR_Data.GDPR_user = isEuropeCountry;
        Prefs.SetInt(GDPRUserKey, isEuropeCountry ? 1 : 0);
        Context.Log.Info($"Consent: store currency {currencyCode}, European user {isEuropeCountry}");
    }

    /// <summary>
    /// Whether the player counts as European for the consent screen's choice of road. A player whose currency is not known
    /// yet (the store has not answered in this run, nor in an earlier one) is taken as European, so that personalised ads are
    /// offered rather than switched on unasked.
    /// </summary>
    public bool IsEuropeanForConsent() =>
        isCurrencyKnown || Prefs.HasKey(GDPRUserKey) ? UserGDPR_Data.GDPR_user : true;

    /// <summary>Starts the store once per run, so that its currency is known before the player answers the consent screen.</summary>
    public void StartStore()
    {
        if (isInAppInitializeCalled)
        {
            return;
        }

        isInAppInitializeCalled = true;
        var store = Context.Services.Store;
        if (!store.IsInitialized)
        {
            store.Initialize();
        }
    }

    /// <summary>Runs the home screen's help-tip start <paramref name="delay"/> seconds from now, on this object that outlives the consent screens.</summary>
    public void ScheduleHomeHelpTips(float delay) => Invoke(DisplayHomeHelpTips, delay);

    /// <summary>Loads the record from the preference store, after the one-time marker migration.</summary>
    public void GetGDPR_Data()
    {
        if (!Prefs.HasKey(ConsentMarkers.GDPRPopupNewFlowKey))
        {
            // An install from before this consent flow loses its old marker once, and sees the consent screen again.
            if (Prefs.HasKey(ConsentMarkers.GDPRPopupKey))
            {
                Prefs.SetInt(ConsentMarkers.GDPRPopupNewFlowKey, 2);
                Prefs.DeleteKey(ConsentMarkers.GDPRPopupKey);
            }
            else
            {
                Prefs.SetInt(ConsentMarkers.GDPRPopupNewFlowKey, 1);
            }
        }

        UserGDPR_Data.Load(Prefs);
    }

    /// <summary>Saves the record's stored fields to the preference store.</summary>
    public void SetGDPR_Data() => UserGDPR_Data.Save(Prefs);

    /// <summary>The current universal time as Unix time text: whole seconds since 1970, without a fraction.</summary>
    public string GetCurrentTime() => GetCurrentTimestampServer(Context.Clock.UtcNow);

    /// <summary>The given time as Unix time text.</summary>
    public static string GetCurrentTimestampServer(DateTime time) => UnixTime.Format(time);

    /// <summary>The time that Unix time text stands for, or null when the text is not a whole number of seconds.</summary>
    public static DateTime? UnixTimeStampToDateTime(string text) => UnixTime.Parse(text);

    private void DisplayHomeHelpTips() => AdsNeighbours.Home?.OnDisplayHelpTips();

    /// <summary>Sets personalised ads on or off as the player chose, stamps the choice, saves the record, and has the ads follow it at once.</summary>
    internal void SetPersonalised(bool allowed)
    {
        var record = UserGDPR_Data;
        record.ads_personalized_status = allowed;
        record.ads_personalized_modified = true;
        record.ads_personalized_timeStamp = GetCurrentTime();
        SetGDPR_Data();
        RefreshAds();
    }

    /// <summary>Has the ad controller, when there is one, take up the record's personalised-ads choice for every request from now on.</summary>
    internal static void RefreshAds() => AdMobController.instance?.SetPersonalizeStatus();

    /// <summary>The stack manager, which every consent screen opens and closes through.</summary>
    internal static StackManager? Stack => StackManager.Instance;
}
