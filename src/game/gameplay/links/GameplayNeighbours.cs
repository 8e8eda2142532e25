using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Gameplay;

/// <summary>The parts in the game screen that other engineers build; each registers itself when it is created, and a destroyed one reads as none.</summary>
public static class GameplayNeighbours
{
    private sealed class Links
    {
        public IGameBoard? Board;
    }

    private static Links L => WorldLocal<Links>.Current;

    /// <summary>The board of the game screen.</summary>
    public static IGameBoard? Board { get => L.Board is EngineObject obj && !obj.Alive() ? null : L.Board; set => L.Board = value; }
}
