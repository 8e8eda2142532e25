using Tessarine.Engine;

namespace Tessarine.Shop;

/// <summary>The customise shop "CustomizeShopPopup": board themes in one tab and dice skins in the other.</summary>
public sealed partial class CustomizeShopPopup : Component
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "CustomizeShopPopup";
}
