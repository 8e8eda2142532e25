using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Shop;

/// <summary>
/// What the two in-game list pickers share with the customise shop's theme tab: a list of theme cards, select, buy for
/// coins and unlock by a video, with the shop's steps and delays. Each picker says what it announces and how it confirms.
/// Only theme cards act; a card that names anything else changes nothing.
/// </summary>
public abstract class ThemeListPicker : Component, ICustomiseCellOwner
{
    /// <summary>The theme card template of the list; the cards are copied beside it.</summary>
    public GameObject? themeItem;

    /// <summary>The theme card template of the second layout, when the picker has one.</summary>
    public GameObject? themeItem_LandScape;

    /// <summary>The lists have been built.</summary>
    public bool themeDataLoaded;

    /// <summary>The card of the flow in progress.</summary>
    public GameObject? itemSelected;

    /// <summary>The number of cards built, one for each theme.</summary>
    public int totalThemeCount;

    /// <summary>The message of the confirmation of a theme unlocked by a video.</summary>
    protected abstract int VideoMessage { get; }

    /// <summary>Whether every video's end is written to the log.</summary>
    protected abstract bool LogsEveryVideo { get; }

    /// <summary>The lists that hold the cards.</summary>
    protected GameObject?[] Lists => [themeItem?.Parent, themeItem_LandScape?.Parent];

    /// <summary>The select button: the theme becomes the one in use, and the player's when it was not.</summary>
    public void onCheckOffBtnPressed(GameObject cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var name = cell.Name;
        if (GuardedPress.Run(this, () => Select(name)))
        {
            itemSelected = cell;
        }
    }

    /// <summary>The price button.</summary>
    public void onCoinBtnPressed(GameObject cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var index = CustomiseChoice.IndexOf(cell.Name) ?? -1;
        var theme = CustomiseChoice.KindOf(cell.Name) == CustomiseKind.Theme;
        var price = theme ? CustomiseChoice.Price(CustomiseKind.Theme, index) : 0;
        if (GuardedPress.Run(this, () => Buy(theme, index, price)))
        {
            itemSelected = cell;
        }
    }

    /// <summary>The video button.</summary>
    public void onVideoBtnPressed(GameObject cell)
    {
        if (GuardedPress.Run(this, static () => RewardedVideoButton.Press(AdMobController.AdPlacement.CustomiseShopPopup)))
        {
            itemSelected = cell;
        }
    }

    /// <summary>The mark of the theme in use: nothing more.</summary>
    public void onCheckOnBtnPressed(GameObject cell) => GuardedPress.Run(this, static () => { });

    /// <summary>The close button.</summary>
    public void onCloseBtnPressed() => GuardedPress.Run(this, onCloseBtn, PressFeedback.Close);

    /// <summary>The end of a video that unlocks the theme of the card in progress.</summary>
    public void OnVideoAdCompleted()
    {
        if (CustomiseChoice.KindOf(itemSelected?.Name) != CustomiseKind.Theme || CustomiseChoice.IndexOf(itemSelected?.Name) is not { } index)
        {
            return;
        }

        if (CustomiseFlows.Unlock(CustomiseKind.Theme, index, VideoMessage, Lists, static c => c.disableVideoBtn(), achievement: false) is not null)
        {
            Announce();
            FirebaseController.analytics?.LogWatchVideoOtherLocationEvent("customize_theme");
        }
    }

    /// <summary>Announces a change of the theme in use, where the picker does.</summary>
    protected abstract void Announce();

    /// <summary>What happens when a price button is pressed without enough coins.</summary>
    protected virtual void CoinsShort() => StackManager.Instance?.SpawnUIScreen(CoinShopPopup.ScreenName, false, true);

    protected override void OnEnable()
    {
        AdMobController.OnAdVideoCompleted += OnVideoCompleted;
        LoadThemeData();
    }

    protected override void OnDisable() => AdMobController.OnAdVideoCompleted -= OnVideoCompleted;

    /// <summary>Builds the cards in every list once: each theme in catalogue order, the one in use first.</summary>
    protected void LoadThemeData()
    {
        if (themeDataLoaded)
        {
            return;
        }

        themeDataLoaded = true;
        totalThemeCount = 0;
        foreach (var template in new[] { themeItem, themeItem_LandScape })
        {
            if (template?.Parent is not { } list)
            {
                continue;
            }

            foreach (var theme in CustomiseData.ThemeDataList)
            {
                Cell(list, template, theme.Id).Transform.SetSiblingIndex(theme.tileId);
            }

            foreach (var theme in CustomiseData.ThemeDataList)
            {
                var cell = Cell(list, template, theme.Id);
                cell.GetComponent<S_ThemeItem>()?.setData(theme, true);
                cell.SetActive(true);
                if (template == themeItem)
                {
                    totalThemeCount++;
                }
            }
        }
    }

    private GameObject Cell(GameObject list, GameObject template, int id)
    {
        var name = CustomiseChoice.CellName(CustomiseKind.Theme, id);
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

    private void Select(string cellName)
    {
        if (CustomiseChoice.KindOf(cellName) != CustomiseKind.Theme || CustomiseChoice.IndexOf(cellName) is not { } index)
        {
            return;
        }

        CustomiseFlows.MakeAllOff(CustomiseKind.Theme, Lists);
        if (CustomiseFlows.SetOn(CustomiseKind.Theme, index, Lists) is not null)
        {
            Announce();
        }
    }

    private void Buy(bool theme, int index, int price)
    {
        if (UserProfile.Instance is not { } profile)
        {
            return;
        }

        if (profile.GetTotalCoin() < price)
        {
            CoinsShort();
            return;
        }

        if (!theme || CustomiseFlows.Unlock(CustomiseKind.Theme, index, PurchaseSuccessfulPopup.ThemeMessage, Lists, static c => c.disableCoinsBtn(), achievement: false) is null)
        {
            return;
        }

        Announce();
        profile.OnSpentCoinUpdate("customize_theme", price);
        profile.UpdateTotalCoin(-price, CoinType.spentCoins, false);
    }

    private void OnVideoCompleted(AdMobController.AdPlacement placement)
    {
        if (LogsEveryVideo)
        {
            GameServices.Current.Log.Error("AdMobAds_OnAdVideoCompleted :  Placement : " + placement);
        }

        if (placement != AdMobController.AdPlacement.CustomiseShopPopup)
        {
            return;
        }

        InputController.DisableInputForDelay(2);
        Invoke(OnVideoAdCompleted, 0.5f);
    }

    private static void onCloseBtn() => StackManager.Instance?.OnBackButtonPressed(true);

    /// <summary>The scroll view of a list, when it has one.</summary>
    protected static ScrollRect? ScrollOf(GameObject? list) => list?.Parent?.GetComponent<ScrollRect>();
}
