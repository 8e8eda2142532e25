namespace Tessarine.Frame.Sound;

/// <summary>The kind of button that asks for play or restart feedback; the feedback is the same for every kind.</summary>
public enum ButtonTypes
{
    /// <summary>No particular kind.</summary>
    None = 0,
}
