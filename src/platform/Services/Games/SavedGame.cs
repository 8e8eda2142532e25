namespace Tessarine.Platform.Services;

/// <summary>A saved game opened for one read, write or deletion; a write or a deletion closes it.</summary>
public sealed class SavedGame
{
    internal SavedGame(string playerId, SavedGameMetadata metadata, long version, SavedGameConflictPolicy policy)
    {
        PlayerId = playerId;
        Metadata = metadata;
        Version = version;
        Policy = policy;
    }

    /// <summary>The saved game's metadata as it was opened.</summary>
    public SavedGameMetadata Metadata { get; }

    /// <summary>Whether the saved game can still be written or deleted through this opening.</summary>
    public bool IsOpen { get; internal set; } = true;

    internal string PlayerId { get; }

    internal long Version { get; }

    internal SavedGameConflictPolicy Policy { get; }
}
