using System.Globalization;
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>
/// The customise shop "CustomizeShopPopup": board themes in one tab and dice skins in the other, each a scrolling list of
/// cells. It selects an owned item, sells one for coins or unlocks one for a rewarded video, stores the new choice, confirms
/// an unlock and announces the change so that every themed element redraws at once. It also offers the removal of ads
/// under the key "customise_shop".
/// </summary>
public sealed partial class CustomizeShopPopup : Component, IClosePermission, ICustomiseCellOwner
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "CustomizeShopPopup";

    /// <summary>The screen key of purchases made here.</summary>
    public const string PurchaseScreenKey = "customise_shop";

    /// <summary>The tab opened last: 0 themes, 1 dice skins.</summary>
    public const string LastOpenedCustomiseTabKey = "LastOpenedCustomiseTab";

    /// <summary>1 once the themes tab has been opened.</summary>
    public const string ThemesSeenKey = "themesSeen";

    /// <summary>1 once the dice tab has been opened.</summary>
    public const string DiceSeenKey = "diceSeen";

    /// <summary>The path of a list under its tab's contents.</summary>
    public const string ViewportPath = "Scroll View/Viewport";

    /// <summary>The path of a dice cell's localised title.</summary>
    public const string DiceTitlePath = "img/ThemeText";

    private const int ThemesTab = 0;
    private const int DiceTab = 1;
    private const float ScrollSensitivity = 25;

    /// <summary>Which way the last tab switch went.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006", Justification = "The name the shop's tab slide is known by.")]
    public enum directionOfClickedTab
    {
        left,
        right,
    }

    /// <summary>The remove-ads offer; its child "removeAdsCoin_text" shows the bonus coins.</summary>
    public GameObject? removeAdBtn;

    /// <summary>The remove-ads offer's coin line.</summary>
    public Label? removeAdsCoinText;

    /// <summary>The tab buttons, 0 themes and 1 dice skins, each with the children "Enable", "Disable" and "badge".</summary>
    public GameObject[] AllTabProperties = new GameObject[2];

    /// <summary>Seconds the tab slide takes.</summary>
    public float timeForChangeTab = 0.2f;

    /// <summary>The tab contents, 0 themes and 1 dice skins, each holding "Scroll View" with its "Viewport".</summary>
    public RectTransform[] ContentObjects_Portrait = new RectTransform[2];

    /// <summary>The theme cell template, a direct child of the themes' list.</summary>
    public GameObject? themeItem;

    /// <summary>The dice cell template, a direct child of the dice skins' list.</summary>
    public GameObject? diceItem;

    /// <summary>The themes' list has been built on this screen.</summary>
    public bool themeDataLoaded;

    /// <summary>The dice skins' list has been built on this screen.</summary>
    public bool diceDataLoaded;

    /// <summary>The open tab.</summary>
    public int curruntTab;

    /// <summary>Whether the last switch went to a higher tab.</summary>
    public directionOfClickedTab direction;

    /// <summary>The contents of the tab being left.</summary>
    public RectTransform? curruntTabTransform;

    /// <summary>The lists' area, which reaches the bottom edge once the remove-ads offer is gone.</summary>
    public RectTransform? maincontent;

    /// <summary>The shadow at the lists' bottom edge while more lies below.</summary>
    public GameObject? shadow_p_d;

    /// <summary>The cell of the flow in progress.</summary>
    public GameObject? itemSelected;

    /// <summary>The player's coins; its plus opens the coin shop.</summary>
    public CoinCounter? coinCounter;

    /// <summary>The panel, which changes shape with the window.</summary>
    public RectTransform? panel;

    private Vector2 appliedFor;
    private Vector2 listArea;
    private Vector2 shadowChecked = new(-1, -1);

    private static Platform.Preferences.PreferenceStore Prefs => GameServices.Current.Preferences;

    bool IClosePermission.MayClose() => true;

    /// <summary>Opens the tab used last and builds its list; <paramref name="origin"/> is where the shop was opened from.</summary>
    public void setTab(Origin origin)
    {
        _ = origin;
        switch (Prefs.GetInt(LastOpenedCustomiseTabKey))
        {
            case DiceTab:
                onDiceBtn();
                if (!diceDataLoaded)
                {
                    LoadDiceData();
                }

                break;
            case ThemesTab:
                LoadThemeData();
                onThemeBtn(true);
                break;
        }

        StartRoutine(EnableScrolling());
    }

    /// <summary>The themes tab.</summary>
    public void onThemeBtnPressed() => GuardedPress.Run(this, () => onThemeBtn(false));

    /// <summary>The dice tab.</summary>
    public void onDiceBtnPressed() => GuardedPress.Run(this, onDiceBtn);

    /// <summary>The avatar tab, of which the shop has none: it goes back to the themes.</summary>
    public void onAvatarBtnPressed() => GuardedPress.Run(this, onAvatarBtn);

    /// <summary>The close button.</summary>
    public void onCloseBtnPressed() => GuardedPress.Run(this, onCloseBtn, PressFeedback.Close);

    /// <summary>The coin counter's plus: the coin shop.</summary>
    public void onAddCoinsBtnPressed() => GuardedPress.Run(this, onAddCoinsBtn);

    /// <summary>The remove-ads offer's frame: the sound of a tap; the offer's buy button makes the purchase.</summary>
    public void onRemoveAdBtnPressed() => GuardedPress.Run(this, static () => { });

    /// <summary>Opens the coin shop.</summary>
    public void onAddCoinsBtn() => StackManager.Instance?.SpawnUIScreen(CoinShopPopup.ScreenName, false, true);

    /// <summary>A purchase result: only those bought here; the removal of ads takes the offer away and lets the lists grow.</summary>
    public void HandleOnPurchaseComplete(PurchasedProduct product, string screenKey, bool success) =>
        PurchaseResult.Show(product, screenKey, success, PurchaseScreenKey, CheckRemoveAdBtn);

    /// <summary>Shows the remove-ads offer while ads are on; once they are removed the lists reach the bottom edge.</summary>
    public void CheckRemoveAdBtn()
    {
        var removed = Prefs.GetInt(UserProfile.RemoveAdsStatusKey) == 1;
        removeAdBtn?.SetActive(!removed);
        if (removed && maincontent is not null)
        {
            maincontent.OffsetMin = new Vector2(maincontent.OffsetMin.X, 0);
        }

        appliedFor = default;
    }

    /// <summary>Shows the remove-ads bonus on the offer.</summary>
    public void setRemoveAdsTxt() =>
        LocalizationExtention.setFormattedTextWithID(removeAdsCoinText, TextIds.CoinCount, TextFormation.Of(ShopValues.Remote.remove_ads_CoinValue.ToString("N0", CultureInfo.InvariantCulture)));

    /// <summary>Shows the shadow of the themes' list while more of it lies below.</summary>
    public void OnScrollPortraitValueChange1() => ShowShadowFor(ThemesTab);

    /// <summary>Shows the shadow of the dice skins' list while more of it lies below.</summary>
    public void OnScrollPortraitValueChange2() => ShowShadowFor(DiceTab);

    /// <summary>The avatar list's shadow; the shop has no avatar list.</summary>
    public void OnScrollPortraitValueChange3() => FrameLog.Info("POS: " + (ScrollOf(2)?.NormalizedPosition.Y ?? 0).ToString(CultureInfo.InvariantCulture));

    protected override void OnEnable()
    {
        CheckRemoveAdBtn();
        Invoke(setRemoveAdsTxt, Constants.MethodInvokeDelay);
        Prefs.SetInt(Frame.HelpTipKeys.CustomizeHelpTip, 1);
        if (Prefs.GetInt(ThemesSeenKey) == 1)
        {
            Badge(ThemesTab)?.SetActive(false);
        }

        if (Prefs.GetInt(DiceSeenKey) == 1)
        {
            Badge(DiceTab)?.SetActive(false);
        }

        AdMobController.OnAdVideoCompleted += AdMobAds_OnAdVideoCompleted;
        AdMobController.OnAdVideoFailed += AdMobAds_OnAdVideoFailed;
        if (DataContext.Of(World).Purchases is { } purchases)
        {
            purchases.OnPurchaseComplete += HandleOnPurchaseComplete;
        }

        LocaleManager.OnLocaleChangedEvent += OnLocaleChanged;
        UserProfile.OnGameDataUpdatedEvent += OnGameDataUpdated;
        ShowCoins();
        appliedFor = default;
    }

    protected override void OnDisable()
    {
        AdMobController.OnAdVideoCompleted -= AdMobAds_OnAdVideoCompleted;
        AdMobController.OnAdVideoFailed -= AdMobAds_OnAdVideoFailed;
        if (DataContext.Of(World).Purchases is { } purchases)
        {
            purchases.OnPurchaseComplete -= HandleOnPurchaseComplete;
        }

        LocaleManager.OnLocaleChangedEvent -= OnLocaleChanged;
        UserProfile.OnGameDataUpdatedEvent -= OnGameDataUpdated;
        Home.MainMenu.Instance?.OnNotificationStatus();
    }

    protected override void Update()
    {
        ShowShadowFor(curruntTab);
        if (maincontent is { } area && area.Rect.Size != listArea)
        {
            listArea = area.Rect.Size;
            CustomizeShopPopupTemplate.FitLists(this, listArea);
        }

        if (World.CanvasSize == appliedFor || panel is null)
        {
            return;
        }

        appliedFor = World.CanvasSize;
        CustomizeShopPopupTemplate.Lay(this, appliedFor);
    }

    /// <summary>Switches to tab <paramref name="tab"/>: its button lights up, and the tab counts as seen.</summary>
    public void setCurruntTab(int tab)
    {
        curruntTabTransform = Contents(curruntTab);
        direction = curruntTab < tab ? directionOfClickedTab.right : directionOfClickedTab.left;
        curruntTab = tab;
        Prefs.SetInt(LastOpenedCustomiseTabKey, tab);
        for (var i = 0; i < AllTabProperties.Length; i++)
        {
            var on = i == tab;
            var button = AllTabProperties[i];
            if (!button.Alive())
            {
                continue;
            }

            Child(button, "Enable")?.SetActive(on);
            Child(button, "Disable")?.SetActive(!on);
            if (on)
            {
                Child(button, "badge")?.SetActive(false);
            }
        }

        Prefs.SetInt(tab == ThemesTab ? ThemesSeenKey : DiceSeenKey, 1);
    }

    /// <summary>Slides <paramref name="toShow"/> in from the side the switch went to, and <paramref name="leaving"/> out the other way.</summary>
    public void animateTab(directionOfClickedTab towards, RectTransform? leaving, RectTransform? toShow)
    {
        var width = UserProfile.Instance?.MainCanvas?.Transform.Rect.Width ?? World.CanvasSize.X;
        var sign = towards == directionOfClickedTab.right ? 1 : -1;
        if (toShow is not null)
        {
            toShow.AnchoredPosition = new Vector2(sign * width, toShow.AnchoredPosition.Y);
            toShow.GameObject.SetActive(true);
            toShow.AnchorPosX(0, timeForChangeTab).SetEase(EaseType.Linear);
            ResetList(toShow);
        }

        if (leaving is not null && leaving != toShow)
        {
            var gone = leaving.GameObject;
            leaving.AnchorPosX(-sign * width, timeForChangeTab).SetEase(EaseType.Linear).OnComplete(() => gone.SetActive(false));
            ResetList(leaving);
        }
    }

    private void onThemeBtn(bool isFirstOpen)
    {
        if (curruntTab != ThemesTab)
        {
            setCurruntTab(ThemesTab);
            animateTab(direction, curruntTabTransform, Contents(ThemesTab));
            LoadThemeData();
        }
        else if (isFirstOpen)
        {
            setCurruntTab(ThemesTab);
            Contents(ThemesTab)?.GameObject.SetActive(true);
        }
    }

    private void onDiceBtn()
    {
        if (curruntTab == DiceTab)
        {
            return;
        }

        setCurruntTab(DiceTab);
        animateTab(direction, curruntTabTransform, Contents(DiceTab));
        LoadDiceData();
    }

    private void onAvatarBtn()
    {
        if (curruntTab == ThemesTab)
        {
            return;
        }

        setCurruntTab(ThemesTab);
        animateTab(direction, curruntTabTransform, Contents(ThemesTab));
    }

    private void onCloseBtn() => StackManager.Instance?.OnBackButtonPressed(true);

    // Cells are made once a screen; the one in use comes first.
    private void LoadThemeData()
    {
        if (themeDataLoaded || themeItem?.Parent is not { } list)
        {
            return;
        }

        themeDataLoaded = true;
        foreach (var theme in CustomiseData.ThemeDataList)
        {
            Cell(list, themeItem, CustomiseKind.Theme, theme.Id).Transform.SetSiblingIndex(theme.tileId);
        }

        foreach (var theme in CustomiseData.ThemeDataList)
        {
            var cell = Cell(list, themeItem, CustomiseKind.Theme, theme.Id);
            cell.GetComponent<S_ThemeItem>()?.setData(theme, true);
            cell.SetActive(true);
        }
    }

    private void LoadDiceData()
    {
        if (diceDataLoaded || diceItem?.Parent is not { } list)
        {
            return;
        }

        diceDataLoaded = true;
        foreach (var dice in CustomiseData.DiceDataList)
        {
            Cell(list, diceItem, CustomiseKind.Dice, dice.Id).Transform.SetSiblingIndex(dice.tileId);
        }

        foreach (var dice in CustomiseData.DiceDataList)
        {
            var cell = Cell(list, diceItem, CustomiseKind.Dice, dice.Id);
            cell.GetComponent<S_DiceItem>()?.setData(dice, true);
            cell.SetActive(true);
        }

        LocaliseDiceTitles();
    }

    // The cell of an id in a list, made from the template when the list has none yet.
    private GameObject Cell(GameObject list, GameObject template, CustomiseKind kind, int id)
    {
        var name = CustomiseChoice.CellName(kind, id);
        if (list.Transform.Find(name)?.GameObject is { } existing)
        {
            return existing;
        }

        var cell = GameObject.Instantiate(template, list);
        cell.Name = name;
        if (cell.GetComponent<CustomiseCell>() is { } item)
        {
            item.owner = this;
        }

        return cell;
    }

    /// <summary>Gives each dice cell its title in the player's language, by the digit in its name.</summary>
    private void LocaliseDiceTitles()
    {
        if (Contents(DiceTab) is not { } contents)
        {
            return;
        }

        foreach (var cell in contents.GameObject.GetComponentsInChildren<S_DiceItem>(true))
        {
            if (!cell.GameObject.Name.Contains("diceItem_", StringComparison.Ordinal) || cell.Transform.Find(DiceTitlePath)?.GameObject.GetComponent<Label>() is not { } title)
            {
                continue;
            }

            LocaleManager.Existing?.ChangeFontForText(title);
            var digit = Enumerable.Range(0, CustomiseData.DiceTitleIds.Count)
                .Cast<int?>()
                .FirstOrDefault(d => cell.GameObject.Name.Contains(d!.Value.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
            if (digit is { } d)
            {
                title.Value = LocalizationExtention.GetTextFromID(CustomiseData.DiceTitleIds[d]);
            }

            LocalizationExtention.stringconversion(title, false);
        }
    }

    private void OnLocaleChanged(Locale locale)
    {
        LocalizationExtention.setFormattedTextWithID(removeAdsCoinText, TextIds.CoinCount, TextFormation.Of(ShopValues.Remote.remove_ads_CoinValue.ToString("N0", CultureInfo.InvariantCulture)));
        LocaliseDiceTitles();
    }

    private void OnGameDataUpdated(GameDataType type, int value)
    {
        if (type == GameDataType.Coin)
        {
            ShowCoins();
        }
    }

    private void ShowCoins()
    {
        if (coinCounter is not null && UserProfile.Instance is { } profile)
        {
            coinCounter.Count = profile.GetTotalCoin();
        }
    }

    private IEnumerator<Wait> EnableScrolling()
    {
        yield return Wait.ForSeconds(1);
        for (var tab = ThemesTab; tab <= DiceTab; tab++)
        {
            if (ScrollOf(tab) is { } scroll)
            {
                scroll.Enabled = true;
                scroll.ScrollSensitivity = ScrollSensitivity;
            }
        }
    }

    private void ShowShadowFor(int tab)
    {
        if (shadow_p_d is null || ScrollOf(tab) is not { } scroll)
        {
            return;
        }

        var position = scroll.NormalizedPosition;
        if (position == shadowChecked)
        {
            return;
        }

        shadowChecked = position;
        shadow_p_d.SetActive(scroll.Content is { } content && content.Rect.Height > scroll.Transform.Rect.Height + 1 && position.Y > 0.01f);
    }

    private RectTransform? Contents(int tab) => tab >= 0 && tab < ContentObjects_Portrait.Length ? ContentObjects_Portrait[tab].OrNone() : null;

    private ScrollRect? ScrollOf(int tab) => Contents(tab)?.Find("Scroll View")?.GameObject.GetComponent<ScrollRect>();

    private GameObject? Badge(int tab) => tab < AllTabProperties.Length && AllTabProperties[tab].Alive() ? Child(AllTabProperties[tab], "badge") : null;

    private static GameObject? Child(GameObject parent, string name) => parent.Transform.Find(name)?.GameObject;

    private static void ResetList(RectTransform contents)
    {
        if (contents.Find(ViewportPath) is { } list)
        {
            list.AnchoredPosition = Vector2.Zero;
        }
    }
}
