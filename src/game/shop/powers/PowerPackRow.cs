using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Shop;

/// <summary>One row of the bomb-power shop: its place in the pack list, its price and its count line; its button buys its pack.</summary>
public sealed class PowerPackRow : Component
{
    /// <summary>The shop the row belongs to.</summary>
    public PowerShopPopup? Shop;

    /// <summary>The row's place in the pack list.</summary>
    public int Index;

    /// <summary>The price on the button ("btn/value").</summary>
    public Label? value;

    /// <summary>The count line ("desc").</summary>
    public Label? desc;

    /// <summary>The row's buy button.</summary>
    public void OnCoinButtonPressed() => Shop?.OnCoinButtonPressed(Index);
}
