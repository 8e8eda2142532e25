using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame;

/// <summary>Makes its object's canvas draw over every other canvas.</summary>
public sealed class SetSortingOrderOfTemplete : Component
{
    /// <summary>The drawing order that puts a canvas over all others.</summary>
    public const int TopSortOrder = 30000;

    protected override void OnEnable()
    {
        if (GetComponent<Canvas>() is { } canvas)
        {
            canvas.OverrideSorting = true;
            canvas.SortOrder = TopSortOrder;
        }
    }
}
