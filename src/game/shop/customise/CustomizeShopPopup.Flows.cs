using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Shop;

// The flows of a cell's buttons: select an owned item, buy one for coins, unlock one for a video.
public sealed partial class CustomizeShopPopup
{
    private GameObject?[] ThemeLists => [themeItem?.Parent];

    private GameObject?[] DiceLists => [diceItem?.Parent];

    /// <summary>The select button of an owned item: it becomes the one in use.</summary>
    public void onCheckOffBtnPressed(GameObject cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var name = cell.Name;
        if (GuardedPress.Run(this, () => Select(name)))
        {
            itemSelected = cell;
        }
    }

    /// <summary>The price button: the item is bought when the player has its price, else the coin shop opens.</summary>
    public void onCoinBtnPressed(GameObject cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var kind = CustomiseChoice.KindOf(cell.Name);
        var index = CustomiseChoice.IndexOf(cell.Name) ?? -1;
        var price = kind is { } k ? CustomiseChoice.Price(k, index) : 0;
        if (GuardedPress.Run(this, () => Buy(kind, index, price)))
        {
            itemSelected = cell;
        }
    }

    /// <summary>The video button: the item is unlocked when a rewarded video ends with its reward.</summary>
    public void onVideoBtnPressed(GameObject cell)
    {
        if (GuardedPress.Run(this, static () => RewardedVideoButton.Press(AdMobController.AdPlacement.CustomiseShopPopup)))
        {
            itemSelected = cell;
        }
    }

    /// <summary>The mark of the item in use: nothing more.</summary>
    public void onCheckOnBtnPressed(GameObject cell) => GuardedPress.Run(this, static () => { });

    /// <summary>Takes the mark off every owned board theme.</summary>
    public void makeAllThemeOff() => CustomiseFlows.MakeAllOff(CustomiseKind.Theme, ThemeLists);

    /// <summary>Takes the mark off every owned dice skin.</summary>
    public void makeAllDiceThemeOff() => CustomiseFlows.MakeAllOff(CustomiseKind.Dice, DiceLists);

    /// <summary>Puts board theme <paramref name="index"/> in use and announces it.</summary>
    public void setThisThemeOn(int index)
    {
        if (CustomiseFlows.SetOn(CustomiseKind.Theme, index, ThemeLists) is not null)
        {
            RaiseThemeChanged();
        }
    }

    /// <summary>Puts dice skin <paramref name="index"/> in use; it is announced only while a game screen is up.</summary>
    public void setThisDiceThemeOn(int index)
    {
        if (CustomiseFlows.SetOn(CustomiseKind.Dice, index, DiceLists) is not null && World.Find(ScreenNames.GamePlay) is not null)
        {
            RaiseDiceThemeChanged();
        }
    }

    /// <summary>Confirms an unlock with message <paramref name="id"/>, moving the purchase achievements on.</summary>
    public void CallCustomisePurchase(int id) => CustomiseFlows.CallCustomisePurchase(id, achievement: true);

    /// <summary>The end of a video that unlocks the item of the cell in progress.</summary>
    public void OnVideoAdCompleted()
    {
        var index = CustomiseChoice.IndexOf(itemSelected?.Name);
        switch (CustomiseChoice.KindOf(itemSelected?.Name))
        {
            case CustomiseKind.Theme when index is { } i && CustomiseFlows.Unlock(CustomiseKind.Theme, i, PurchaseSuccessfulPopup.ThemeMessage, ThemeLists, static c => c.disableVideoBtn()) is not null:
                RaiseThemeChanged();
                FirebaseController.analytics?.LogWatchVideoOtherLocationEvent("customize_theme");
                break;
            case CustomiseKind.Dice when index is { } i && CustomiseFlows.Unlock(CustomiseKind.Dice, i, PurchaseSuccessfulPopup.DiceMessage, DiceLists, static c => c.disableVideoBtn()) is not null:
                RaiseDiceThemeChanged();
                FirebaseController.analytics?.LogWatchVideoOtherLocationEvent("customize_dice");
                break;
        }
    }

    private void Select(string cellName)
    {
        if (CustomiseChoice.IndexOf(cellName) is not { } index)
        {
            return;
        }

        switch (CustomiseChoice.KindOf(cellName))
        {
            case CustomiseKind.Theme:
                makeAllThemeOff();
                setThisThemeOn(index);
                break;
            case CustomiseKind.Dice:
                makeAllDiceThemeOff();
                setThisDiceThemeOn(index);
                break;
        }
    }

    private void Buy(CustomiseKind? kind, int index, int price)
    {
        if (UserProfile.Instance is not { } profile)
        {
            return;
        }

        if (profile.GetTotalCoin() < price)
        {
            onAddCoinsBtn();
            return;
        }

        switch (kind)
        {
            case CustomiseKind.Theme when CustomiseFlows.Unlock(CustomiseKind.Theme, index, PurchaseSuccessfulPopup.ThemeMessage, ThemeLists, static c => c.disableCoinsBtn()) is not null:
                RaiseThemeChanged();
                profile.OnSpentCoinUpdate("customize_theme", price);
                break;
            case CustomiseKind.Dice when CustomiseFlows.Unlock(CustomiseKind.Dice, index, PurchaseSuccessfulPopup.DiceMessage, DiceLists, static c => c.disableCoinsBtn()) is not null:
                RaiseDiceThemeChanged();
                break;
            default:
                // A cell that names no catalogue item sells nothing.
                return;
        }

        profile.UpdateTotalCoin(-price, CoinType.spentCoins, false);
    }

    private void AdMobAds_OnAdVideoCompleted(AdMobController.AdPlacement placement)
    {
        GameServices.Current.Log.Error("AdMobAds_OnAdVideoCompleted :  Placement : " + placement);
        if (placement != AdMobController.AdPlacement.CustomiseShopPopup)
        {
            return;
        }

        InputController.DisableInputForDelay(2);
        Invoke(OnVideoAdCompleted, 0.5f);
    }

    private void AdMobAds_OnAdVideoFailed(AdMobController.AdPlacement placement)
    {
        // A failed or skipped video unlocks nothing.
    }
}
