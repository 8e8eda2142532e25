namespace Tessarine.Platform.Services;

/// <summary>How an update flow ended.</summary>
public enum AppUpdateResult
{
    /// <summary>The player took the update.</summary>
    Completed,

    /// <summary>The player declined it.</summary>
    Canceled,

    /// <summary>The flow could not run.</summary>
    Failed,
}
