using Tessarine.Engine;

namespace Tessarine.Gameplay;

/// <summary>A warning that the device's date and time look wrong; both of its buttons do nothing.</summary>
public sealed class DateTimePopup : Component
{
    /// <summary>Does nothing.</summary>
    public void OnCloseButtonPressed()
    {
    }

    /// <summary>Does nothing.</summary>
    public void OnAdjustTimeButtonPressed()
    {
    }
}
