using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;

namespace Tessarine.Tests.Board;

/// <summary>Dice put straight on the board for a starting position.</summary>
internal static class TestDice
{
    public static GameObject Make(Die die, GameObject cell)
    {
        var index = BoardNames.CellIndexOf(cell.Name);
        var obj = DiceFactory.Die(die, BoardNames.DiceName(index), cell, new Vector2(103, 110));
        obj.Transform.LocalPosition = new Vector2(0, 2);
        return obj;
    }
}
