namespace Tessarine.Engine.UI;

/// <summary>Clips everything below it to its rectangle, for drawing and for touches; scroll views use it.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the mask's own graphic is drawn, or only used to clip.</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
