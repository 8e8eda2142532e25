using Tessarine.Frame;

namespace Tessarine.Data;

// The size and mines of a level of the level-based modes, which this game does not run; their setup popups write them.
public sealed partial class UserProfile
{
    private static LevelSize Level => WorldLocal<LevelSize>.Current;

    /// <summary>The level's rows.</summary>
    public static int CurrentRow { get => Level.Rows; set => Level.Rows = value; }

    /// <summary>The level's columns.</summary>
    public static int CurrentCol { get => Level.Columns; set => Level.Columns = value; }

    /// <summary>The level's mines.</summary>
    public static int MinesInThisLevel { get => Level.Mines; set => Level.Mines = value; }

    /// <summary>The chance of a mine on each cell; empty, as no level of this game places mines.</summary>
    public static void SetMinePlaceProb()
    {
    }

    private sealed class LevelSize
    {
        public int Rows;
        public int Columns;
        public int Mines;
    }
}
