namespace Tessarine.Engine.Input;

/// <summary>The keys the game reacts to.</summary>
public enum Key
{
    /// <summary>No key.</summary>
    None,

    /// <summary>Escape, the back key.</summary>
    Back,

    /// <summary>Return or Enter.</summary>
    Enter,

    /// <summary>Backspace.</summary>
    Backspace,

    /// <summary>Delete.</summary>
    Delete,

    /// <summary>Left arrow.</summary>
    Left,

    /// <summary>Right arrow.</summary>
    Right,

    /// <summary>Home.</summary>
    Home,

    /// <summary>End.</summary>
    End,

    /// <summary>Tab.</summary>
    Tab,

    /// <summary>Ctrl+C or the platform's copy shortcut.</summary>
    Copy,

    /// <summary>Ctrl+V or the platform's paste shortcut.</summary>
    Paste,

    /// <summary>Ctrl+X or the platform's cut shortcut.</summary>
    Cut,

    /// <summary>Ctrl+A or the platform's select-all shortcut.</summary>
    SelectAll,

    /// <summary>Shift+Left: moves the caret one character left and extends the selection.</summary>
    SelectLeft,

    /// <summary>Shift+Right: moves the caret one character right and extends the selection.</summary>
    SelectRight,

    /// <summary>Shift+Home: extends the selection to the start of the text.</summary>
    SelectHome,

    /// <summary>Shift+End: extends the selection to the end of the text.</summary>
    SelectEnd,
}
