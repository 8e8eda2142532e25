using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;

namespace Tessarine.Board;

/// <summary>
/// The board's tweens and effects. Several completions carry a move on: a landing starts matching, a fly-in finishes a merge.
/// Sizes are rectangle sizes and positions local positions, in canvas units.
/// </summary>
public static partial class Animations
{
    /// <summary>A single die rises into the spawner, tilts and settles on <paramref name="rest"/>, 0.55 s in all.</summary>
    public static Sequence SingleDiceEntry_Animation(GameObject piece, Vector2 rest) => EntrySequence(piece, rest, 35);

    /// <summary>A pair's two dice enter side by side, the first lifted by 35 and the second by 25; gives the second's entry.</summary>
    public static Sequence DoubleDiceEntry_Animation(GameObject first, GameObject second, Vector2 firstRest, Vector2 secondRest)
    {
        EntrySequence(first, firstRest, 35);
        return EntrySequence(second, secondRest, 25);
    }

    /// <summary>
    /// Puts a piece that is still entering the spawner at its resting place at once. Input opens before the entry ends, and a
    /// tap or drag in that gap would otherwise leave the entry pulling the dice back to where they came in.
    /// </summary>
    public static void FinishEntry(GameObject piece)
    {
        Tweener.Kill(piece.Transform, complete: true);
        foreach (var child in piece.Children)
        {
            if (child.GetComponent<BoardDie>() is not null)
            {
                Tweener.Kill(child.Transform, complete: true);
            }
        }
    }

    /// <summary>A preview die grows to its preview size.</summary>
    public static Tween NextDiceEntry_Animation(GameObject die, float width, float height, double duration) =>
        die.Transform.Resize(new Vector2(width, height), duration);

    /// <summary>A power piece grows into the spawner while the empty cells sparkle.</summary>
    public static Tween SurprisePowerEntry_Anim(GameObject piece, float width, float height, double duration)
    {
        BoardLinks.Play(BoardSoundNames.PowerEntry);
        foreach (var block in Blocks_Generation.Instance?.ListOfEmpty_Blocks() ?? [])
        {
            var sparkle = DiceFactory.Particles(block.block, SpaceParticle, Engine.Drawing.Color.FromHex("#8C7BD6"), 0, 0.8f);
            sparkle.Rate = 6;
            sparkle.Loop = true;
            sparkle.Speed = new Engine.Particles.FloatRange(10f, 40f);
            sparkle.Play();
        }

        return piece.Transform.Resize(new Vector2(width, height), duration).SetEase(EaseType.OutBack);
    }

    /// <summary>A lifted piece grows: a single die to 110 × 120, a pair's dice to 110 × 120 at 57 from its centre.</summary>
    public static void ScaleUp(GameObject piece)
    {
        var enter = piece.GetComponent<DiceEnterAnimation>();
        if (enter is { Double: true })
        {
            RotateAround.Instance?.ScaleUp(new Vector2(110, 120), 57);
            return;
        }

        ScaleDown(piece, 110, 120, 0.2);
    }

    /// <summary>Resizes an object to <paramref name="width"/> × <paramref name="height"/>.</summary>
    public static Tween ScaleDown(GameObject obj, float width, float height, double duration = 0.15) =>
        obj.Transform.Resize(new Vector2(width, height), duration);

    /// <summary>
    /// The landing of a one-die piece on its cell. A bomb shrinks into the cell and starts its blast at once; any other die
    /// hops up and settles on <paramref name="position"/> at <paramref name="size"/>, 0.3 s in all, then is matched.
    /// </summary>
    public static void SetPositionAnimation(Vector2 position, Vector2 size, GameObject piece, GameObject cell)
    {
        var powers = BoardLinks.Screen?.Powers;
        var spawner = Cube_Spawner.Instance;
        if (powers is { bombpower: true })
        {
            if (spawner is not { isPlayHelpTipsAvailable: true })
            {
                MatchingCube_Script.Instance?.SetCubePlaced(false);
            }

            BoardLinks.Play(BoardSoundNames.BombBlast);
            DiceFactory.Play(piece, DiceFactory.Explosion);
            piece.Transform.LocalMove(Vector2.Zero, 0.3);
            piece.Transform.Find(DiceFactory.BarSparks)?.GameObject.SetActive(false);
            piece.Transform.Resize(Vector2.Zero, 0.3).SetEase(EaseType.InBack)
                .OnComplete(() => BlockPositionSet_.Instance?.MatchCheck(piece, cell));
            return;
        }

        piece.Transform.LocalMove(new Vector2(0, 10), 0.15).SetEase(EaseType.OutSine).OnComplete(() =>
        {
            if (!piece.Alive())
            {
                return;
            }

            piece.Transform.Resize(size, 0.15);
            piece.Transform.LocalMove(position, 0.15).SetEase(EaseType.OutSine).OnComplete(() => SingleLandingEnd(piece, cell));
        });
    }

    /// <summary>The landing of a pair's two dice on their cells; either die's landing ends the pair's landing.</summary>
    public static void DoubleDiceSetPositionAnimation(GameObject first, GameObject second, GameObject firstCell, GameObject secondCell, Vector2 size, Vector2 position)
    {
        var ended = false;
        void End()
        {
            if (ended)
            {
                return;
            }

            ended = true;
            BoardLinks.Screen?.ActivateSurprisePowerPanel();
            if (Cube_Spawner.Instance is not { isPlayHelpTipsAvailable: true })
            {
                MatchingCube_Script.Instance?.SetCubePlaced(false);
            }

            TwoBlockPositionSet.Instance?.StartMatchCheck(firstCell, secondCell);
        }

        foreach (var die in (ReadOnlySpan<GameObject>)[first, second])
        {
            die.Transform.Resize(size, 0.15);
            die.Transform.LocalMove(position, 0.15).SetEase(EaseType.OutSine).OnComplete(End);
        }
    }

    /// <summary>A dropped piece goes back to <paramref name="rest"/> in the spawner and shrinks to its spawner size.</summary>
    public static Tween GetBack(GameObject piece, Vector2 rest, double duration)
    {
        BoardLinks.Play(BoardSoundNames.GetBack);
        var enter = piece.GetComponent<DiceEnterAnimation>();
        if (enter is { Double: true })
        {
            RotateAround.Instance?.ScaleDown();
        }
        else
        {
            var powers = BoardLinks.Screen?.Powers;
            var size = powers switch
            {
                { bombpower: true } => new Vector2(124, 132),
                { surprisepower: true } => new Vector2(90, 90),
                _ => new Vector2(80, 90),
            };
            ScaleDown(piece, size.X, size.Y);
        }

        return piece.Transform.LocalMove(rest, duration);
    }

    private const string SpaceParticle = "SpaceParticle";

    /// <summary>Removes the sparkles a power piece's entry left on the cells.</summary>
    public static void SpaceParticleForPowerRemove()
    {
        foreach (var block in Blocks_Generation.Instance?.BlocksList ?? [])
        {
            if (block.block.Transform.Find(SpaceParticle) is { } sparkle)
            {
                GameObject.Destroy(sparkle.GameObject);
            }
        }
    }

    private static void SingleLandingEnd(GameObject piece, GameObject cell)
    {
        if (Cube_Spawner.Instance is { } spawner)
        {
            BoardHelpTips.SixDicePlaceMentDone(spawner);
        }

        SpaceParticleForPowerRemove();
        if (Cube_Spawner.Instance is not { isPlayHelpTipsAvailable: true })
        {
            MatchingCube_Script.Instance?.SetCubePlaced(false);
        }

        BoardLinks.Screen?.ActivateSurprisePowerPanel();
        if (piece.Alive() && piece.GetComponent<DiceEnterAnimation>() is { Single: true })
        {
            BlockPositionSet_.Instance?.StartMatchCheck(piece, cell);
        }
    }

    private static Sequence EntrySequence(GameObject die, Vector2 rest, float lift)
    {
        var t = die.Transform;
        return Sequence.Create()
            .Append(t.LocalMove(new Vector2(rest.X, rest.Y + lift), 0.4))
            .Insert(0, t.Resize(new Vector2(80, 90), 0.25).SetEase(EaseType.OutSine))
            .Insert(0.12, t.Rotate(10f, 0.25))
            .Insert(0.15, t.Resize(new Vector2(90, 100), 0.25))
            .Insert(0.38, t.Rotate(0f, 0.13))
            .Insert(0.43, t.Resize(new Vector2(80, 90), 0.12))
            .Insert(0.43, t.LocalMove(rest, 0.12).SetEase(EaseType.InSine))
            .SetTarget(t);
    }
}
