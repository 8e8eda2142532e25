using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

/// <summary>A kit panel: a cream card with a soft shadow, an optional title on a ribbon across its top, and a content area for the caller's widgets.</summary>
/// <remarks>The panel's own rectangle takes touches, so that nothing behind it is pressed through it.</remarks>
public sealed class KitPanel : Component
{
    /// <summary>The card's art, shadow included.</summary>
    public Image Frame { get; private set; } = null!;

    /// <summary>The ribbon that carries the title, or null for a panel without one.</summary>
    public Image? Ribbon { get; private set; }

    /// <summary>The title on the ribbon, or null for a panel without one.</summary>
    public Label? Title { get; private set; }

    /// <summary>Where the caller's widgets go: the card less its padding, and less the ribbon's part at the top.</summary>
    public GameObject Content { get; private set; } = null!;

    internal void Init(Image frame, Image? ribbon, Label? title, GameObject content)
    {
        Frame = frame;
        Ribbon = ribbon;
        Title = title;
        Content = content;
    }
}
