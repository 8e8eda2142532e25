namespace Tessarine.Kit;

/// <summary>The look of a button, which says how much it matters: one leading action on a screen, the rest quieter.</summary>
public enum ButtonStyle
{
    /// <summary>Green: the leading action of a screen.</summary>
    Primary,

    /// <summary>Blue: the second choice beside the leading action.</summary>
    Secondary,

    /// <summary>Coral: an action that loses something, or closes.</summary>
    Warning,

    /// <summary>A quiet lavender: cancel, later, no thanks.</summary>
    Plain,
}
