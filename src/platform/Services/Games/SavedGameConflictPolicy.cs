namespace Tessarine.Platform.Services;

/// <summary>Which copy a saved game keeps when a write meets a copy written since that write's open.</summary>
public enum SavedGameConflictPolicy
{
    /// <summary>The copy with the longer played time; on a tie, the write.</summary>
    LongestPlaytime,

    /// <summary>The copy written last: always the write.</summary>
    MostRecentlyModified,
}
