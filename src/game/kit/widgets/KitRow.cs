using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

/// <summary>A list row: a raised white card on a panel with an optional icon, a label, and a slot at its right end for a value or a small control.</summary>
public sealed class KitRow : Component
{
    /// <summary>The card's art.</summary>
    public Image Card { get; private set; } = null!;

    /// <summary>The icon at the row's left end, or null.</summary>
    public Image? Icon { get; private set; }

    /// <summary>The row's label.</summary>
    public Label Label { get; private set; } = null!;

    /// <summary>The slot at the row's right end, where the caller puts a value, a switch or a small button.</summary>
    public GameObject Trailing { get; private set; } = null!;

    internal void Init(Image card, Image? icon, Label label, GameObject trailing)
    {
        Card = card;
        Icon = icon;
        Label = label;
        Trailing = trailing;
    }
}
