/*
 * Turns the tags of a piece's dice into value indexes, has the hint search pick cells on the board
 * model, lights those cells' highlights and starts a routine that puts them out again.
 */
using Tessarine.Engine;

namespace Tessarine.Board;

public sealed partial class MatchingCube_Script
{
    private readonly PlacementHint hint = new();

    /// <summary>Lights for one second where the current piece would merge the most dice.</summary>
    public void HintDices_Check(GameObject? piece)
    {
        var board = Blocks_Generation.Instance;
        if (!piece.Alive() || board is null || piece.GetComponent<DiceEnterAnimation>() is not { } enter)
        {
            return;
        }

        HintResult result;
        if (enter.Single)
        {
            result = hint.HintOfSingleDice(board.Model, DiceValues.GetTagIndex(piece.Tag));
        }
        else if (enter.Child.Count == 2)
        {
            result = hint.HintOfDoubleDice(board.Model, DiceValues.GetTagIndex(enter.Child[0].Tag), DiceValues.GetTagIndex(enter.Child[1].Tag));
        }
        else
        {
            return;
        }

        // ToList looks the blocks up once, so the loop below and the routine a second later handle
        // the same ones.
        var lit = result.Cells.Select(c => board.BlockAt(c)).ToList();
        foreach (var block in lit)
        {
            block.Highlight.SetActive(true);
        }

        StartRoutine(RemoveHintDices(lit));
    }

    private static IEnumerator<Wait> RemoveHintDices(List<Block> lit)
    {
        yield return Wait.ForSeconds(1);
        foreach (var block in lit)
        {
            // A highlight may be destroyed during the wait, so only those still alive are switched
            // off.
            if (block.Highlight.Alive())
            {
                block.Highlight.SetActive(false);
            }
        }
    }
}
