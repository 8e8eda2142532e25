using System.Globalization;
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Frame.Sound;
using Tessarine.Kit;
using Tessarine.Platform.Preferences;
using Color = Tessarine.Engine.Drawing.Color;

namespace Tessarine.Home;

/// <summary>
/// The seven-day daily reward calendar: one slot per streak day, of which today's can be tapped to collect its coins (and on
/// day 7 a bomb power), then an offer to double the coins by a video. The payment is credited and saved the moment the slot
/// is tapped; the flying coins and the counter's climb only show it.
/// </summary>
public sealed class DailyRewardNew : Component
{
    /// <summary>The calendar's screen name.</summary>
    public const string ScreenName = "DailyRewardNew";

    /// <summary>0 until the first collection from the calendar; while 0 today's slot points at itself.</summary>
    public const string DailyRewardHelpKey = "dailyrewardhelp";

    /// <summary>The text id of a slot's title.</summary>
    public const string DayTitleId = "txt_day";

    /// <summary>Where a doubled collection is reported.</summary>
    public const string DoubleLocation = "DailyRewardsPopup";

    /// <summary>The number of coins that fly to the counter.</summary>
    public const int FlyingCoins = 9;

    /// <summary>The parent of the seven slots "Day1" to "Day7".</summary>
    public GameObject? RewardContent;

    /// <summary>The background of collected slots and of today's.</summary>
    public Sprite? Collected_bg;

    /// <summary>The background of tomorrow's slot.</summary>
    public Sprite? NextSelected_bg;

    /// <summary>The panel's close button, put away once the result panel covers the calendar.</summary>
    public GameObject? btnClose;

    /// <summary>The result panel shown after a collection.</summary>
    public GameObject? Congratulation;

    /// <summary>The dark backdrop behind the result panel.</summary>
    public GameObject? Congratulation_blackbg;

    /// <summary>Where the collected slot is lifted to, above the backdrop.</summary>
    public GameObject? CollectedLayer;

    /// <summary>The result panel's no-thanks text.</summary>
    public GameObject? nothanks_text;

    /// <summary>The result panel's double-by-video button.</summary>
    public GameObject? doubleRewardBtn;

    /// <summary>The result panel's OK button, shown once the video has doubled the coins.</summary>
    public GameObject? okBtn;

    /// <summary>The glow behind the collected slot.</summary>
    public GameObject? Rays;

    /// <summary>The sparkle around the collected slot.</summary>
    public GameObject? Shine_particle;

    /// <summary>The coin counter of the result panel, which grows in before the coins fly.</summary>
    public GameObject? btnPurchase;

    /// <summary>The counter's coin, where the coins fly to.</summary>
    public Image? AnimTarget;

    /// <summary>The counter's number.</summary>
    public Label? coin_text;

    /// <summary>The streak day laid out.</summary>
    public int day { get; private set; }

    /// <summary>The slot being collected.</summary>
    public GameObject? CollectedDailyRewardObj { get; private set; }

    /// <summary>The coins of the last grant.</summary>
    public int coinToCllect { get; private set; }

    private bool collected;
    private bool doubled;

    private static PreferenceStore Preferences => GameServices.Current.Preferences;

    /// <summary>Today's slot: pays the day once, lifts the slot and opens the result panel.</summary>
    public void OnDailyRewardCollectButtonpress(GameObject slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        if (collected || slot.Name != SlotName(day))
        {
            return;
        }

        GuardedPress.Run(this, () => StartRoutine(Collect(slot)), handlerDelay: 0);
    }

    /// <summary>The double button: a video for the calendar's placement, else the no-connection or no-video popup.</summary>
    public void onDoubleRewardBtnPressed() => GuardedPress.Run(this, onDoubleRewardBtn);

    /// <summary>The close button, the no-thanks text and OK: closes the calendar.</summary>
    public void onCloseBtnPressed() => GuardedPress.Run(this, Close, PressFeedback.Close);

    /// <summary>Pays the day's reward <paramref name="count"/> times over in coins (the bomb power of day 7 once) and returns the coins.</summary>
    public int CollectReward(int count)
    {
        var reward = CalendarReward.ForDay(day);
        if (reward.Coins == 0)
        {
            return 0;
        }

        GameServices.Current.Log.Info("<COIN>: " + reward.Coins.ToString(CultureInfo.InvariantCulture));
        coinToCllect = reward.Coins * count;
        if (UserProfile.Instance is { } profile)
        {
            profile.UpdateTotalCoin(coinToCllect, CoinType.freeCoins, false);
            if (reward.Bombs > 0)
            {
                profile.UpdatePowerCount(GameDataType.BombPower, reward.Bombs);
            }
        }

        return coinToCllect;
    }

    protected override void OnEnable()
    {
        ShowBalance(0);
        AdMobController.OnAdVideoCompleted += OnVideoCompleted;
        LocaleManager.OnLocaleChangedEvent += OnLocaleChanged;
        OrientationDetector.OnOrientationChanged += OnOrientationChanged;
    }

    protected override void OnDisable()
    {
        AdMobController.OnAdVideoCompleted -= OnVideoCompleted;
        LocaleManager.OnLocaleChangedEvent -= OnLocaleChanged;
        OrientationDetector.OnOrientationChanged -= OnOrientationChanged;
        UIAudioController.Existing?.DisableAudioClip();
    }

    protected override void Start() => SetDailyRewardData();

    private void SetDailyRewardData()
    {
        var current = DailyRewardManager.Existing?.DailyRewardCurrentDay ?? 1;
        day = current;
        var last = current == 6 ? 6 : current + 1;
        for (var i = 1; i <= last; i++)
        {
            if (Slot(i) is not { } slot)
            {
                continue;
            }

            if (i < current)
            {
                slot.Transform.Find("RewardCollected")?.GameObject.SetActive(true);
                slot.Transform.Find("NotCollect")?.GameObject.SetActive(false);
                Background(slot, Collected_bg);
                TitleColour(slot, Palette.OnDark);
            }
            else if (i == current)
            {
                GameServices.Current.Log.Info("<DAILY REWARD> today " + slot.Name);
                Background(slot, Collected_bg);
                if (slot.GetComponent<Button>() is { } button)
                {
                    button.Interactable = true;
                }

                slot.Transform.Find("hand_anim")?.GameObject.SetActive(Preferences.GetInt(DailyRewardHelpKey) == 0);
            }
            else if (current != StreakLength)
            {
                TitleColour(slot, Palette.OnDark);
                Background(slot, NextSelected_bg);
            }
        }

        SetTitles();
    }

    private void SetTitles()
    {
        for (var i = 1; i <= StreakLength; i++)
        {
            if (Slot(i)?.Transform.Find("Header/txt_day")?.GameObject.GetComponent<Label>() is { } title)
            {
                LocalizationExtention.setFormattedTextWithID(title, DayTitleId, TextFormation.Of(i.ToString(CultureInfo.InvariantCulture)));
                LocalizationExtention.stringconversion(title, false);
            }
        }
    }

    private IEnumerator<Wait> Collect(GameObject slot)
    {
        collected = true;
        slot.Transform.Find("hand_anim")?.GameObject.SetActive(false);
        Preferences.SetInt(DailyRewardHelpKey, 1);
        CollectedDailyRewardObj = slot;
        if (slot.GetComponent<Button>() is { } button)
        {
            button.Interactable = false;
        }

        yield return Wait.ForSeconds(0.3);
        CollectReward(1);
        if (CollectedLayer.Alive())
        {
            // Lifted above the result panel's backdrop, where it stays put while the calendar underneath is dimmed.
            var position = slot.Transform.Position;
            slot.Transform.SetParent(CollectedLayer.Transform, keepWorldPlacement: true);
            slot.Transform.AnchorMin = new Vector2(0.5f, 0.5f);
            slot.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
            slot.Transform.LocalScale = Vector2.One;
            slot.Transform.Position = position;
        }

        var size = day == StreakLength ? 1.0f : 1.2f;
        slot.Transform.AnchorPos(Vector2.Zero, 0.5);
        slot.Transform.Scale(new Vector2(size, size), 0.5).SetEase(EaseType.OutSine).OnComplete(() =>
        {
            if (day == StreakLength && Rays.Alive())
            {
                Rays.Transform.AnchoredPosition = new Vector2(0, 105);
            }

            Shine_particle?.SetActive(true);
            Rays?.SetActive(true);
        });
        yield return Wait.ForSeconds(0.2);
        DailyRewardManager.Existing?.DailyRewardCollected();
        Congratulation_blackbg?.SetActive(true);
        btnClose?.SetActive(false);
        Congratulation?.SetActive(true);
        StartRoutine(SetCoinAnimTarget(0.3));
    }

    private IEnumerator<Wait> SetCoinAnimTarget(double delay)
    {
        yield return Wait.EndOfFrame;
        ShowBalance(coinToCllect);
        GameServices.Current.Log.Info("COINTOTCOLLECT: " + coinToCllect.ToString(CultureInfo.InvariantCulture));
        yield return Wait.ForSeconds(delay);
        if (!btnPurchase.Alive())
        {
            yield break;
        }

        var coins = coinToCllect;
        btnPurchase.Transform.Scale(Vector2.One, 0.2).OnComplete(() =>
        {
            if (CollectedDailyRewardObj?.Transform.Find("NotCollect/Reward/coin/Image")?.GameObject is { } icon
                && AnimTarget.Alive() && coin_text.Alive())
            {
                StartRoutine(CoinCountUp.Fly(AnimTarget, icon, new CoinFlight(FlyingCoins, Sound: true, Layer: GameObject)));
                var from = (UserProfile.Instance?.GetTotalCoin() ?? coins) - coins;
                StartRoutine(CoinCountUp.Climb(coin_text, from, coins, firstWait: 0.02, stepSeconds: coins > 0 ? 0.4 / coins : 0));
            }
        });
    }

    private void onDoubleRewardBtn()
    {
        RewardedVideoButton.Press(AdMobController.AdPlacement.DailyRewardsPopup);
    }

    // The video pays the second half once, however often its completion is announced.
    private void OnVideoCompleted(AdMobController.AdPlacement placement)
    {
        if (placement != AdMobController.AdPlacement.DailyRewardsPopup || !collected || doubled)
        {
            return;
        }

        doubled = true;
        doubleRewardBtn?.SetActive(false);
        nothanks_text?.SetActive(false);
        okBtn?.SetActive(true);
        CollectReward(2);
        StartRoutine(SetCoinAnimTarget(0.3));
        if (CollectedDailyRewardObj?.Transform.Find("NotCollect/Reward") is { } rewards)
        {
            foreach (var item in rewards.GameObject.Children)
            {
                if (item.Transform.Find("Count_img/txt_Count")?.GameObject.GetComponent<Label>() is { } count
                    && int.TryParse(count.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown))
                {
                    LocalizationExtention.setText(count, (shown * 2).ToString(CultureInfo.InvariantCulture));
                }
            }
        }

        if (FirebaseController.analytics is { } analytics)
        {
            analytics.LogWatchVideoOtherLocationEvent(DoubleLocation);
        }
    }

    private void Close() => StackManager.Instance?.OnBackButtonPressed(true);

    private void OnLocaleChanged(Locale locale) => SetTitles();

    private void OnOrientationChanged(ScreenOrientation orientation)
    {
        if (Transform.Find(ExtentionMenthods.MainContentPath) is { } content)
        {
            content.LocalScale = Vector2.One;
        }
    }

    private void ShowBalance(int less)
    {
        if (coin_text.Alive())
        {
            var balance = (UserProfile.Instance?.GetTotalCoin() ?? 0) - less;
            LocalizationExtention.setText(coin_text, balance.ToString("N0", CultureInfo.InvariantCulture));
        }
    }

    private GameObject? Slot(int i) =>
        RewardContent?.Transform.Find(SlotName(i))?.GameObject ?? CollectedLayer?.Transform.Find(SlotName(i))?.GameObject;

    private static string SlotName(int i) => "Day" + i.ToString(CultureInfo.InvariantCulture);

    private static void Background(GameObject slot, Sprite? sprite)
    {
        if (sprite is not null && slot.Transform.Find("WhightBg")?.GameObject.GetComponent<Image>() is { } image)
        {
            image.Sprite = sprite;
        }
    }

    private static void TitleColour(GameObject slot, Color colour)
    {
        if (slot.Transform.Find("Header/txt_day")?.GameObject.GetComponent<Label>() is { } title)
        {
            title.Color = colour;
        }
    }

    private const int StreakLength = DailyRewardManager.StreakDays;
}
