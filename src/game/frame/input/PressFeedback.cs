namespace Tessarine.Frame;

/// <summary>The feedback a guarded button press gives.</summary>
public enum PressFeedback
{
    /// <summary>No sound.</summary>
    None,

    /// <summary>The ordinary tap sound.</summary>
    Tap,

    /// <summary>The close sound.</summary>
    Close,
}
