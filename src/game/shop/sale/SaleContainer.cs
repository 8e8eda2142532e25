using Tessarine.Engine;

namespace Tessarine.Shop;

/// <summary>The holder of a sale's offer in a shop; its enable step does nothing.</summary>
public sealed class SaleContainer : Component
{
}
