using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Shop;

/// <summary>
/// Finds the running seasonal sale, builds its three offers, picks the one to show from the most the player has paid, and
/// counts its purchases. Its windows lie in 2020, and no scene of this game carries it.
/// </summary>
public sealed class SingleDaySaleController : Component
{
    public const string HighestAmountKey = "HighestInAppAmountValue";
    public const string ScreenSuffix = "_SaleScreen";

    private static Slot S => WorldLocal<Slot>.Current;

    public List<WindowSaleHandler> lstAllSaleDetails = [];
    public List<SingleDaySaleInfo> listSaleInfo = [];
    public RunnungSale runnungSale;
    public DateTime OfferStartDate;
    public DateTime OfferEndDateSale;
    public bool isSingleDaySaleAvailable;
    public double HighestInAppAmount;
    public int SaleMaxInAppCount = SaleRules.SaleMaxInAppCount;
    public bool doShowOnShopScreen;
    public bool doShowPopup;
    public bool doShowFromLevelFail;
    public bool doShowFromLevelComplete;
    public bool isMultipleSale;

    /// <summary>The controller, set when it is made.</summary>
    public static SingleDaySaleController? Instance => S.Instance.OrNone();

    /// <summary>Raised with true when a sale starts and false when it stops.</summary>
    public static event Action<bool>? OnSingleDaySaleResponse
    {
        add => S.Response += value;
        remove => S.Response -= value;
    }

    private static Platform.Preferences.PreferenceStore Prefs => GameServices.Current.Preferences;

    /// <summary>The screen name of <paramref name="sale"/>'s sale screen.</summary>
    public static string ScreenNameOf(RunnungSale sale) => sale + ScreenSuffix;

    /// <summary>Starts the sale whose window runs now, unless one runs or too few games are done.</summary>
    public void CheckforSingleDaySale(bool isFromLevelComplete)
    {
        if (isSingleDaySaleAvailable || (!isFromLevelComplete && (UserProfile.Instance?.GetTotalGamesCompleted() ?? 0) < SaleRules.GamesBeforeSale))
        {
            return;
        }

        var now = GameServices.Current.Clock.Now;
        if (SaleRules.RunningWindow(now, key => Prefs.GetInt(key, 0)) is not { } window)
        {
            return;
        }

        runnungSale = window.saleName;
        OfferStartDate = window.startDateSale;
        OfferEndDateSale = window.endDateSale;
        var timer = SingleDaySale_TimerController.Instance;
        timer.OfferRemainingTime = (OfferEndDateSale - now).TotalSeconds;
        timer.StartTimer();
        isSingleDaySaleAvailable = true;
        doShowOnShopScreen = true;
        listSaleInfo = [.. SaleRules.Offers(runnungSale)];
        HighestInAppAmount = ExtentionMenthods.TryParseDouble(Prefs.GetString(HighestAmountKey, "0"));
        S.Response?.Invoke(true);
    }

    /// <summary>The offer to show for the most the player has paid.</summary>
    public SingleDaySaleInfo? GetOfferToDisplay()
    {
        var id = SaleRules.OfferFor(HighestInAppAmount);
        return listSaleInfo.FirstOrDefault(o => o.ID == id);
    }

    /// <summary>Locks input a moment and opens the running sale's screen on the next frame; nothing calls it.</summary>
    public void ShowSingleDaySale()
    {
        InputController.DisableInputForDelay(1);
        StartRoutine(OpenNextFrame());
    }

    /// <summary>Counts a sale purchase; the fifth stops the sale.</summary>
    public void UpdateInappCountAfterPurchase()
    {
        var key = runnungSale + "_InAppCount_" + OfferStartDate.Year.ToString(CultureInfo.InvariantCulture);
        var count = Prefs.GetInt(key, 0) + 1;
        Prefs.SetInt(key, count);
        if (count >= SaleMaxInAppCount)
        {
            StopSingleDaySale();
        }
    }

    /// <summary>Keeps <paramref name="amount"/> when it is more than the most paid so far.</summary>
    public void setHightestInAppAmount(string amount)
    {
        ArgumentNullException.ThrowIfNull(amount);
        FrameLog.Info("storeSpecificId " + amount);
        if (amount.Trim().Length > 0 && ExtentionMenthods.TryParseDouble(amount) is var value && value > HighestInAppAmount)
        {
            HighestInAppAmount = value;
            Prefs.SetString(HighestAmountKey, value.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Does nothing.</summary>
    public void getHighestInAppAmount()
    {
    }

    public void StopSingleDaySale()
    {
        isSingleDaySaleAvailable = false;
        runnungSale = RunnungSale.None;
        S.Response?.Invoke(false);
    }

    protected override void Awake() => S.Instance = this;

    protected override void Start() => StartRoutine(FirstCheck());

    private IEnumerator<Wait> FirstCheck()
    {
        runnungSale = RunnungSale.None;
        lstAllSaleDetails = [.. SaleRules.Windows];
        yield return Wait.ForSeconds(0.5);
        if (!isSingleDaySaleAvailable)
        {
            CheckforSingleDaySale(false);
        }
    }

    private IEnumerator<Wait> OpenNextFrame()
    {
        yield return Wait.NextFrame;
        doShowPopup = false;
        if (isSingleDaySaleAvailable)
        {
            StackManager.Instance?.SpawnUIScreen(ScreenNameOf(runnungSale), false, true);
        }
    }

    private sealed class Slot
    {
        public SingleDaySaleController? Instance;
        public Action<bool>? Response;
    }
}
