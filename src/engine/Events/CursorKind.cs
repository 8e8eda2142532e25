namespace Tessarine.Engine.Events;

/// <summary>The mouse cursor the window should show.</summary>
public enum CursorKind
{
    /// <summary>The ordinary arrow.</summary>
    Arrow,

    /// <summary>The pointing hand, over a control that can be pressed.</summary>
    Hand,
}
