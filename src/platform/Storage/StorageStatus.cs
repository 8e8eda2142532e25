namespace Tessarine.Platform.Storage;

/// <summary>
/// Whether the game's saves reach the disk in this run. Every writer of the player's files on one data directory shares one,
/// and the first save that fails (a full or read-only disk) marks it for the rest of the run, so that the player can be told
/// once that nothing they do now is kept.
/// </summary>
public sealed class StorageStatus
{
    private volatile bool failed;

    /// <summary>Raised once, on the thread of the first failed save; a frame's reader can poll <see cref="SavingFailed"/> instead.</summary>
    public event Action? FirstFailure;

    /// <summary>Whether a save has failed in this run.</summary>
    public bool SavingFailed => failed;

    /// <summary>Records a save that did not reach the disk.</summary>
    public void ReportFailure()
    {
        if (failed)
        {
            return;
        }

        failed = true;
        FirstFailure?.Invoke();
    }
}
