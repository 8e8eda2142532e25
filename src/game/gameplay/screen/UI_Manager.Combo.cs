using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Board;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Particles;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Sound;
using Tessarine.Home;

namespace Tessarine.Gameplay;

// The combo power: a button that comes in with every game and can be used once per game screen. The first tap in the app's
// life shows its help tip; the next one gives a bomb to the count and a coin gift for free; every later use costs a rewarded
// video and gives a free bomb piece at once and the coin gift. What a use earns is credited and saved when it is earned: the
// climbing counter and the flying coins only show it.
public sealed partial class UI_Manager
{
    /// <summary>1 once the combo has been used for free; every later use needs a video.</summary>
    public const string ComboPowerUsedOnceKey = "isComboPowerUsedOnce";

    /// <summary>1 once the combo's help tip has closed.</summary>
    public const string ComboPowerHelpKey = "isComboPowerHelpAvailable";

    /// <summary>The help tip that explains the combo power.</summary>
    public const int ComboPowerTip = 14;

    /// <summary>The video placement of the combo power.</summary>
    public const AdMobController.AdPlacement ComboPlacement = AdMobController.AdPlacement.GameplayFreePower;

    /// <summary>The coin gift a screen is built with, before the tunable value takes over.</summary>
    public const int DefaultComboCoins = 100;

    private const string ComboRoutine = nameof(CheckComboPowerAvailability);
    private const double ComboEntrySeconds = 0.8;
    private const float ComboFreeLock = 2.5f;
    private const double CoinGiftDelay = 1.2;
    private const double ComboBombDelay = 0.5;
    private const int FlyingCoins = 13;
    private const string ComboDisable = "disable";
    private const double GiftEndDelay = 1.5;


    /// <summary>The combo button; children "InnerContainer/Bomb", "InnerContainer/Coin", "InnerContainer/Plus", "FreePowerText/FreeText", "FreePowerText/video_coin" and "disable".</summary>
    public GameObject? FreeBomb_Power;

    /// <summary>The combo button's coin, where the gift's coins fly from.</summary>
    public GameObject? coin;

    /// <summary>The coin counter shown during the combo's coin gift.</summary>
    public GameObject? BtnPurchase;

    /// <summary>The counter's label during the gift.</summary>
    public Label? coinText;

    /// <summary>The coin gift; it must be positive for the gift to run, and takes the tunable value at each gift.</summary>
    public int coinValue;

    /// <summary>The counter's value when the gift's climb starts.</summary>
    public int curValue;

    /// <summary>The combo has been used on this game screen.</summary>
    public bool ComboPowerUsed;

    /// <summary>The combo's rewarded video is being shown.</summary>
    public bool IsVideoWatching;

    /// <summary>The flash by the bomb count when bombs are added to it.</summary>
    public ParticleEmitter? BombCountGain;

    private static Tessarine.Platform.Preferences.PreferenceStore Prefs => GameServices.Current.Preferences;

    /// <summary>Brings the combo button in, with its video mark once the combo costs a video; offline it waits for the connection.</summary>
    public void CheckComboPowerAvailability()
    {
        StopRoutine(ComboRoutine);
        StartRoutine(ComboComesIn(), ComboRoutine);
    }

    /// <summary>The combo button.</summary>
    public void onClickFreeBombPower_()
    {
        if (!InputController.canInput || MergingScript.Instance is { merged: true } || !GameOverPanelDisabled)
        {
            return;
        }

        var drag = PointerDrag.Instance;
        if (Prefs.GetInt(ComboPowerHelpKey) == 0 && drag is { isComboPowerHelpAvailable: false } && ShowComboTip(drag))
        {
            return;
        }

        if (BombIsOut || ComboPowerUsed)
        {
            return;
        }

        if (Prefs.GetInt(ComboPowerUsedOnceKey) == 0)
        {
            CloseOpenTip();
            FreeUse(drag);
            return;
        }

        // The tip closes before the combo marks its bomb: the combo's own tip clears those marks as it closes.
        CloseOpenTip();
        bombpower = true;
        freebombpower = true;
        ComboPowerUsed = true;
        UIAudioController.Instance.OnButtonTap();
        StartRoutine(onVideoBtn());
    }

    /// <summary>The combo's video, a moment after the tap: offline or with no video loaded the combo stays available.</summary>
    public IEnumerator<Wait> onVideoBtn()
    {
        yield return Wait.ForSeconds(Constants.MethodInvokeDelay);
        IsVideoWatching = true;
        if (RewardedVideoButton.Press(ComboPlacement) != VideoButtonResult.Shown)
        {
            IsVideoWatching = false;
            bombpower = false;
            freebombpower = false;
            ComboPowerUsed = false;
        }
    }

    /// <summary>A video finished with its reward; only the combo's own placement pays here.</summary>
    public void AdMobAds_OnAdVideoCompleted(AdMobController.AdPlacement placement)
    {
        if (placement != ComboPlacement)
        {
            return;
        }

        IsVideoWatching = false;

        // The free bomb joins the store now, so that nothing the video paid is lost if the game ends before the bomb is used;
        // the count shown leaves it out while it is in play, as for any bomb taken from the count.
        Profile?.SetPowerCount(GameDataType.BombPower, (Profile?._UserProfileData._BombPowerCount ?? 0) + 1);
        CreditCoinGift();
        Invoke(onClickFreeBombPower, ComboBombDelay);
    }

    /// <summary>A video closed without its reward; only the combo's own placement is answered. The combo stays used, and shows it.</summary>
    public void AdMobAds_OnAdVideoFailed(AdMobController.AdPlacement placement)
    {
        if (placement != ComboPlacement)
        {
            return;
        }

        IsVideoWatching = false;
        bombpower = false;
        freebombpower = false;
        FreeBomb_Power?.Transform.Find(ComboDisable)?.GameObject.SetActive(true);
    }

    /// <summary>After the combo's video: the free bomb flies from the combo button into the spawner and the coin gift shows.</summary>
    public void onClickFreeBombPower()
    {
        PlayEffect(GameSounds.CoinaddSound);
        Invoke(CoinAnim, CoinGiftDelay);
        FreeBomb_Power?.Transform.Find(ComboDisable)?.GameObject.SetActive(true);
        var spawner = Cube_Spawner.Instance;
        spawner?.SetCurrentDiceToPrevious();
        if (spawner is null || !DealBomb(spawner, FreeBomb_Power, free: true))
        {
            // No piece to stand in for: the bomb stays in the count.
            UpdatePowerCount(false);
        }
    }

    /// <summary>The coin gift as it shows: the counter climbs from the old total while coins fly to it from the combo button.</summary>
    public void CoinAnim()
    {
        particlesStop(true);
        BtnPurchase?.SetActive(true);
        if (coinValue <= 0 || !coinText.Alive())
        {
            return;
        }

        coinText.Value = Kit.CoinCounter.Format(curValue);
        StartRoutine(CoinCountUp.Climb(coinText, curValue, coinValue));
        StartRoutine(CoinCollectingAnimation());
    }

    // The first tap ever opens the combo's help tip on the button; false when no tip could open, so that the tap goes on as a use.
    private bool ShowComboTip(PointerDrag drag)
    {
        CloseOpenTip();
        if (Stack?.SpawnUIScreen(ScreenNames.HelpTipsPopup, false, true)?.GetComponent<IHelpTipStarter>() is not { } tips)
        {
            return false;
        }

        freebombpower = true;
        UIAudioController.Instance.OnButtonTap();
        tips.OnPlayHelpTip(ComboPowerTip, FreeBomb_Power, []);
        drag.isComboPowerHelpAvailable = true;
        return true;
    }

    // A tip that is open when the combo is used ends first, through its own close, so that its key is written.
    private static void CloseOpenTip() => FrameNeighbours.HelpTips?.OnCloseButton();

    // The one free use: a bomb to the count and the coin gift, both stored at once. No bomb piece is made.
    private void FreeUse(PointerDrag? drag)
    {
        ComboPowerUsed = true;
        UIAudioController.Instance.OnButtonTap();
        if (drag is not null)
        {
            drag.isComboPowerHelpAvailable = false;
        }

        if (mask.Alive())
        {
            mask.Enabled = true;
        }

        InputController.DisableInputForDelay(ComboFreeLock);
        PlayEffect(GameSounds.CoinaddSound);
        var count = ShownBombCount + 1;
        setBombPowerCount(CountText(count));
        Profile?.SetPowerCount(GameDataType.BombPower, (Profile?._UserProfileData._BombPowerCount ?? 0) + 1);
        CountGain();
        CreditCoinGift();
        Prefs.SetInt(ComboPowerUsedOnceKey, 1);
        Invoke(CoinAnim, CoinGiftDelay);
    }

    // Pays the coin gift and remembers where the counter's climb starts.
    private void CreditCoinGift()
    {
        if (coinValue <= 0 || Profile is not { } profile)
        {
            return;
        }

        coinValue = RemoteConfig.instance?.remoteConfigData.power_combo_coin_value ?? DefaultComboCoins;
        curValue = profile.GetTotalCoin();
        profile.UpdateTotalCoin(coinValue, CoinType.freeCoins, false);
    }

    private IEnumerator<Wait> ComboComesIn()
    {
        if (!FreeBomb_Power.Alive())
        {
            yield break;
        }

        // The video mark is a badge of its own on the button's corner, so the word keeps its place on the tag either way.
        var video = FreeBomb_Power.Transform.Find("FreePowerText/video_coin")?.GameObject;
        if (Prefs.GetInt(ComboPowerUsedOnceKey) == 1)
        {
            yield return Wait.Until(() => Profile?.isInternetAvailable(false) ?? GameServices.Current.Network.IsOnline);
            video?.SetActive(true);
        }
        else
        {
            video?.SetActive(false);
        }

        if (!FreeBomb_Power.Alive())
        {
            yield break;
        }

        FreeBomb_Power.Transform.Find(ComboDisable)?.GameObject.SetActive(ComboPowerUsed);
        FreeBomb_Power.SetActive(true);
        Tweener.Kill(FreeBomb_Power.Transform);
        FreeBomb_Power.Transform.LocalScale = Vector2.Zero;
        FreeBomb_Power.Transform.Scale(1f, ComboEntrySeconds).SetEase(EaseType.OutBack);
    }

    // The flying coins: thirteen, 0.04 s apart, from the combo button to the counter; 1.5 s after the last one the counter
    // and the combo button go and the screen lifts its dim, unless a power piece is in play by then.
    private IEnumerator<Wait> CoinCollectingAnimation()
    {
        if (coin.Alive() && BtnPurchase?.Transform.Find("imgCoinPurchase_sliced")?.GameObject.GetComponent<Image>() is { } target)
        {
            var flight = CoinCountUp.Fly(target, coin, FlyingCoins);
            while (flight.MoveNext())
            {
                yield return flight.Current;
            }
        }

        yield return Wait.ForSeconds(GiftEndDelay);
        if (!BombIsOut && !surprisepower)
        {
            OnPowerSelection_MaskOn(false, false);
        }

        BtnPurchase?.SetActive(false);
        FreeBomb_Power?.SetActive(false);
    }
}
