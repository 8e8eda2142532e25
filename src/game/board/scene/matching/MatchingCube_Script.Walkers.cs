using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Board;

public sealed partial class MatchingCube_Script
{
    private int dicebreaksound_index;

    /// <summary>A landed row or column stripe starts its walk.</summary>
    public void SurprisePowerSetPosition(Block block, bool row)
    {
        matchmerge = true;
        var die = block.Dice;
        SurprisePower.PowersParticlesPlayDuringDrag(die, null, true);
        DiceFactory.Stop(die, DiceFactory.LineParticle);
        DiceFactory.Play(die, DiceFactory.Rocket);
        SurprisePower.Instance?.StartStripe(block, row ? ClearingKind.Row : ClearingKind.Column);
    }

    /// <summary>A stripe's walk: one cell each side per step, every 0.2 s, outward from the stripe.</summary>
    public IEnumerator<Wait> StripeWalk(Block block, ClearingKind kind)
    {
        var main = block.Dice;
        Hide(main);
        foreach (var step in PowerClearings.Walk(kind, block.Index))
        {
            foreach (var cell in step)
            {
                ClearReached(cell, main);
            }

            yield return Wait.ForSeconds(PowerClearings.StepSeconds);
        }

        // The spent stripe leaves its cell with the walk's end, so the board never counts it as a die.
        Blocks_Generation.Instance?.RemoveDiceFrom_BlockList(main);
        GameObject.Destroy(main, 1);
        matchmerge = false;
    }

    /// <summary>A rainbow die's walk: its row and its column at once, after a short lead.</summary>
    public IEnumerator<Wait> PlusPowerAnimation(Block block)
    {
        var main = block.Dice;
        if (main?.GetComponent<BoardDie>() is { Model.Star: true } starred)
        {
            main.Transform.Find(BoardDie.StarChild)?.GameObject.SetActive(false);
            Animations.Stardice_Animation(main, 1);
            starred.Model.Star = false;
        }

        yield return Wait.ForSeconds(PowerClearings.PlusLeadSeconds);
        DiceFactory.Play(main, DiceFactory.Rocket);
        Hide(main);
        foreach (var step in PowerClearings.Walk(ClearingKind.Plus, block.Index))
        {
            foreach (var cell in step)
            {
                ClearReached(cell, main);
            }

            yield return Wait.ForSeconds(PowerClearings.StepSeconds);
        }

        Blocks_Generation.Instance?.RemoveParticularDice(main);
        GameObject.Destroy(main, 1);
        matchmerge = false;
    }

    /// <summary>Plays the next of the three break sounds.</summary>
    public void DiceBreakSound_Select()
    {
        dicebreaksound_index = dicebreaksound_index == 2 ? 0 : dicebreaksound_index + 1;
        BoardLinks.Play(BoardSoundNames.DiceBreakSoundList[dicebreaksound_index]);
    }

    /// <summary>Clears one cell a walk reaches: the die leaves the board at once, breaks and is destroyed a moment later.</summary>
    public void ClearReached(int cell, GameObject? main)
    {
        var board = Blocks_Generation.Instance;
        if (board?.BlockAt(cell).Dice is not { } die)
        {
            return;
        }

        board.RemoveDiceFrom_BlockList(die);
        Animations.ParticlesPlay(die, main, cell);
        DiceBreakSound_Select();
        GameObject.Destroy(die, 0.05);
    }

    private static void Hide(GameObject? die)
    {
        if (die?.GetComponent<Image>() is { } image)
        {
            image.Enabled = false;
        }
    }
}
