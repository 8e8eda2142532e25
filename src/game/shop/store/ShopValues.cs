using Tessarine.Data;

namespace Tessarine.Shop;

/// <summary>The tunable values the shops read: the coins of remove-ads and of the free videos, and the bomb packs.</summary>
internal static class ShopValues
{
    private static readonly RemoteConfigData Defaults = new();

    public static RemoteConfigData Remote => RemoteConfig.instance?.remoteConfigData ?? Defaults;
}
