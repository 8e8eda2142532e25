namespace Tessarine.Board;

/// <summary>The names of the game screen's objects around the board, as the tree shows them to scripts.</summary>
public static class BoardObjectNames
{
    /// <summary>The layer of the pieces and the spawner, over the board.</summary>
    public const string ControlsName = "Controls";

    /// <summary>The spawner's frame, which the spawner and its rotator sit in.</summary>
    public const string DiceSpawnerName = "DiceSpawner";

    /// <summary>The layer dice fly in while they move between cells.</summary>
    public const string DicesCollectionsName = "DicesCollections";

    /// <summary>The preview of the next piece.</summary>
    public const string NextDiceName = "NextDice";
}
