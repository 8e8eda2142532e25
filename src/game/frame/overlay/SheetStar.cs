using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>One star of the review sheet: pressing it gives the sheet that many stars.</summary>
public sealed class SheetStar : Component
{
    private PlatformOverlay? presenter;

    /// <summary>How many stars this one stands for.</summary>
    public int Number { get; private set; }

    internal void Init(PlatformOverlay owner, int number)
    {
        presenter = owner;
        Number = number;
    }

    /// <summary>The star's button.</summary>
    public void OnStarPressed() => presenter?.Rate(Number);
}
