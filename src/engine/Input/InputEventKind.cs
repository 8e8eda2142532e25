namespace Tessarine.Engine.Input;

/// <summary>The kinds of input a host hands to the world.</summary>
public enum InputEventKind
{
    /// <summary>A pointer button went down.</summary>
    PointerDown,

    /// <summary>The pointer moved.</summary>
    PointerMove,

    /// <summary>A pointer button went up.</summary>
    PointerUp,

    /// <summary>The wheel turned.</summary>
    Wheel,

    /// <summary>A key went down (without auto-repeat).</summary>
    KeyDown,

    /// <summary>Text was entered.</summary>
    Text,
}
