using Tessarine.Engine;

namespace Tessarine.Shop;

/// <summary>A screen whose list holds customise cells: each cell passes its own object to the screen's flow for the button pressed.</summary>
public interface ICustomiseCellOwner
{
    /// <summary>The select button of an owned item not in use.</summary>
    void onCheckOffBtnPressed(GameObject cell);

    /// <summary>The unlock-by-video button.</summary>
    void onVideoBtnPressed(GameObject cell);

    /// <summary>The price button.</summary>
    void onCoinBtnPressed(GameObject cell);

    /// <summary>The mark of the item in use.</summary>
    void onCheckOnBtnPressed(GameObject cell);
}
