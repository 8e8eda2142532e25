using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Board;

/// <summary>
/// The power clearings on the screen: a row or column stripe walks its line, a rainbow die its row and column, and a bomb
/// clears the ring of eight around it. Every cleared die breaks and is scored; the power piece itself scores nothing.
/// </summary>
public sealed class SurprisePower : Component
{
    /// <summary>The power clearings of the running game screen, or none.</summary>
    public static SurprisePower? Instance => ScreenSlot<SurprisePower>.Get();

    /// <summary>Shows a stripe's or the plus power's line effect while it hovers over a cell.</summary>
    public static void PowersParticlesPlayDuringDrag(GameObject? die, GameObject? cell, bool stop)
    {
        var powers = BoardLinks.Screen?.Powers;
        if (!die.Alive() || powers is not ({ ver_PowerSelect: true } or { hor_PowerSelect: true } or { diamondSelect: true }))
        {
            return;
        }

        var line = die.Transform.Find(DiceFactory.LineParticle)?.GameObject.GetComponent<Engine.Particles.ParticleEmitter>();
        if (line is null)
        {
            return;
        }

        if (stop || cell is null)
        {
            line.Stop();
        }
        else if (!line.IsEmitting)
        {
            line.Play();
        }
    }

    /// <summary>Starts a stripe's clearing.</summary>
    public void StartStripe(Block block, ClearingKind kind)
    {
        BoardLinks.Play(kind == ClearingKind.Row ? BoardSoundNames.Stripe : BoardSoundNames.ColumnStripe);
        MatchingCube_Script.Instance?.StartRoutine(MatchingCube_Script.Instance.StripeWalk(block, kind));
        AfterPowerStarted(kind == ClearingKind.Row ? 1.5f : 1f);
    }

    /// <summary>Starts a rainbow die's clearing of its row and column.</summary>
    public void Plus_SurprisePower(Block block)
    {
        BoardLinks.Play(BoardSoundNames.PlusStripe);
        MatchingCube_Script.Instance?.StartRoutine(MatchingCube_Script.Instance.PlusPowerAnimation(block));
        AfterPowerStarted(1.5f);
    }

    /// <summary>A landed bomb: it blasts, clears the dice of its ring and brings the parked piece back.</summary>
    public IEnumerator<Wait> BombPowerMerge(Block block)
    {
        var bomb = block.Dice;
        DiceFactory.Play(bomb, DiceFactory.Blast);
        if (bomb?.GetComponent<Engine.UI.Image>() is { } image)
        {
            image.Enabled = false;
        }

        InputController.DisableInputForDelay(1);
        yield return Wait.ForSeconds(0.3);
        var board = Blocks_Generation.Instance;
        var merging = MergingScript.Instance;
        var matching = MatchingCube_Script.Instance;
        if (board is null || merging is null || matching is null)
        {
            yield break;
        }

        var ring = PowerClearings.BombRing(board.Model, block.Index).Select(c => (Cell: c, Die: board.BlockAt(c).Dice)).ToList();
        if (ring.Count == 0)
        {
            if (bomb is not null && ReferenceEquals(block.Dice, bomb))
            {
                board.RemoveDiceFrom_BlockList(bomb);
                GameObject.Destroy(bomb);
            }
        }
        else
        {
            merging.merged = true;
            matching.matchmerge = true;
            foreach (var (cell, die) in ring)
            {
                if (die is null)
                {
                    continue;
                }

                board.RemoveDiceFrom_BlockList(die);
                Animations.ParticlesPlay(die, bomb, cell);
                GameObject.Destroy(die, 0.2);
            }

            yield return Wait.ForSeconds(0.5);
            board.RemoveDiceFrom_BlockList(bomb);
            GameObject.Destroy(bomb, 0.4);
            merging.merged = false;
        }

        var screen = BoardLinks.Screen;
        var free = screen?.Powers.freebombpower ?? false;
        if (screen is not null)
        {
            screen.Powers.bombpower = false;
        }

        var spawner = Cube_Spawner.Instance;
        spawner?.SetPreviousDiceToCurrent();
        if (spawner?.CurrentDice is { } current)
        {
            screen?.OnPowerSelection_MaskOn(false, true);
            current.SetActive(true);
        }

        if (!free && FirebaseController.Instance is not null && FirebaseController.analytics is { } analytics)
        {
            analytics.LogPowerUsedBombEvent();
        }
    }

    protected override void Awake() => ScreenSlot<SurprisePower>.Set(this);

    protected override void OnDestroy() => ScreenSlot<SurprisePower>.Clear(this);

    private static void AfterPowerStarted(float lockSeconds)
    {
        BoardLinks.Screen?.Powers.Reset_SurprisePowers();
        var spawner = Cube_Spawner.Instance;
        spawner?.SetPreviousDiceToCurrent();
        BoardLinks.Screen?.OnPowerSelection_MaskOn(false, false);
        InputController.DisableInputForDelay(lockSeconds);
    }
}
