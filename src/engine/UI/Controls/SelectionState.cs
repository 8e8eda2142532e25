namespace Tessarine.Engine.UI;

/// <summary>How a control looks now.</summary>
public enum SelectionState
{
    /// <summary>At rest.</summary>
    Normal,

    /// <summary>The pointer is over it.</summary>
    Hover,

    /// <summary>It is held down with the pointer over it.</summary>
    Pressed,

    /// <summary>It cannot be pressed now.</summary>
    Disabled,
}
