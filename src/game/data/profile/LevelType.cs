namespace Tessarine.Data;

/// <summary>The kind of a level file of the level-based modes.</summary>
public enum LevelType
{
    Regular = 0,
    Hard = 1,
    NoLevel = 2,
}
