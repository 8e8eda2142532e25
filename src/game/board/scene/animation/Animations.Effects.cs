using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Particles;
using Tessarine.Engine.Resources;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;

namespace Tessarine.Board;

public static partial class Animations
{
    // The break colour of each face, brightest first, so that a cleared die bursts in its own colour.
    private static readonly Color[] BreakColors =
    [
        Color.FromHex("#F8EDD6"), Color.FromHex("#86CDF7"), Color.FromHex("#86E3B5"),
        Color.FromHex("#FFC857"), Color.FromHex("#FF8574"), Color.FromHex("#B992FF"), Color.FromHex("#FFFFFF"),
    ];

    /// <summary>
    /// A merging die grows a little and flies onto the landed die; when it arrives it is destroyed and the spare slot's fit is
    /// checked again.
    /// </summary>
    public static Sequence AnimationOnMerge(GameObject die, Vector2 target)
    {
        if (MergingScript.Instance?.DicesCollections is { } above && above.Alive())
        {
            die.Transform.SetParent(above.Transform);
        }

        return Sequence.Create()
            .Append(die.Transform.Resize(new Vector2(75, 85), 0.15))
            .Insert(0.16, die.Transform.Move(target, 0.25))
            .SetTarget(die.Transform)
            .OnComplete(() =>
            {
                GameObject.Destroy(die);
                Cube_Spawner.Instance?.SpareDiceCheck();
            });
    }

    /// <summary>The landed die of a merge swells and flashes; a merge with stars sends them to the On Fire bar.</summary>
    public static void PunchScale(GameObject die, int valueIndex, int count, int starCount)
    {
        die.Transform.LocalScale = new Vector2(1.2f);
        DiceFactory.Play(die, DiceFactory.Flash);
        if (starCount > 0)
        {
            Stardice_Animation(die, starCount);
        }
    }

    /// <summary>The new die settles back to its size.</summary>
    public static Tween Punch(GameObject die) => die.Transform.Scale(1f, 0.3).SetEase(EaseType.OutQuart);

    /// <summary>A star flies from the die to the On Fire bar and fills it by <paramref name="starCount"/> when it arrives.</summary>
    public static void Stardice_Animation(GameObject die, int starCount)
    {
        var screen = BoardLinks.Screen;
        if (screen is null || MergingScript.Instance is not { } merging)
        {
            return;
        }

        var star = new GameObject("StarAnimation", merging.DicesCollections ?? merging.GameObject);
        star.Transform.SizeDelta = new Vector2(40, 40);
        var image = star.AddComponent<Image>();
        image.Sprite = Resources.LoadSprite(BoardArt.StarMark);
        image.RaycastTarget = false;
        star.Transform.Position = die.Transform.Position - new Vector2(0.3f, 0.3f);
        var target = merging.StarTarget is { } bar && bar.Alive() ? bar.Transform.Position : star.Transform.Position + new Vector2(0, 4);
        var flight = StarFlight.For(merging.Random.NextFloat());
        star.Transform.LocalScale = new Vector2(StarFlight.StartScale, StarFlight.StartScale);
        Sequence.Create()
            .Append(star.Transform.MoveX(target.X, flight.Duration).SetEase(flight.EaseX))
            .Insert(0, star.Transform.MoveY(target.Y, flight.Duration).SetEase(flight.EaseY))
            .Insert(StarFlight.ShrinkDelay, star.Transform.Scale(flight.EndScale, StarFlight.ShrinkDuration))
            .SetTarget(star.Transform)
            .OnComplete(() =>
            {
                GameObject.Destroy(star);
                BoardLinks.Play(BoardSoundNames.Star);
                BoardLinks.Screen?.IncreaseTresureHuntValue(starCount);
            });
    }

    /// <summary>A bomb piece drops into the spawner and starts sparking.</summary>
    public static void BombPowerAppear_Animation(GameObject bomb)
    {
        var screen = BoardLinks.Screen;
        screen?.OnPowerSelection_MaskOn(true, false);
        if (Cube_Spawner.Instance is { } spawner)
        {
            bomb.Transform.SetParent(spawner.Transform, keepWorldPlacement: false);
        }

        var free = screen?.Powers.freebombpower ?? false;
        Sequence.Create()
            .Append(bomb.Transform.LocalMoveY(-40, 0.3).SetEase(free ? EaseType.InSine : EaseType.OutSine))
            .Insert(0, bomb.Transform.LocalMoveX(-30, 0.3).SetEase(free ? EaseType.OutSine : EaseType.InSine))
            .Insert(0, bomb.Transform.Resize(new Vector2(134, 142), 0.3).SetEase(EaseType.OutSine))
            .SetTarget(bomb.Transform)
            .OnComplete(() =>
            {
                DiceFactory.Play(bomb, DiceFactory.BarSparks);
                if (Cube_Spawner.Instance is { } spawner)
                {
                    BoardHelpTips.BombTipCheck(spawner, bomb);
                }
            });
    }

    /// <summary>
    /// A die reached by a power breaks in its colour and is scored as one die of its value; a rainbow die reached by a rainbow
    /// blast blasts in turn instead of breaking.
    /// </summary>
    public static void ParticlesPlay(GameObject die, GameObject? main, int cell)
    {
        var board = Blocks_Generation.Instance;
        var v = die.GetComponent<BoardDie>()?.TagIndex ?? -1;
        var w = main.Alive() ? main.GetComponent<BoardDie>()?.TagIndex ?? -1 : -1;
        var bomb = BoardLinks.Screen?.Powers.bombpower ?? false;
        var star = die.GetComponent<BoardDie>()?.Model.Star ?? false;
        if (v is >= 0 and <= DiceValues.SpecialDice)
        {
            if (v == DiceValues.SpecialDice && w < DiceValues.HorSurprisePower && !bomb)
            {
                MergingScript.Instance?.StartRainbowBlast(cell);
            }
            else if (board is not null)
            {
                var stripe = w >= DiceValues.HorSurprisePower && !bomb;
                var burst = DiceFactory.Particles(board.BlockAt(cell).block, (stripe ? "Stripes_Dice_Break_" : "Dice_Break_") + v, BreakColors[v], stripe ? 36 : 28, 0.6f);
                burst.StartSize = 30f;
                burst.Speed = new FloatRange(160f, 340f);
                burst.DestroyWhenDone = true;
                burst.Play();
                if (star)
                {
                    Stardice_Animation(die, 1);
                }
            }

            if (die.GetComponent<Image>() is { } image)
            {
                image.Enabled = false;
            }
        }

        var single = MatchingCube_Script.Instance?.single_ ?? true;
        BoardLinks.Screen?.ScoreValueIncreement(new ScoreInput(v, 1, 0, single));
    }

    /// <summary>At a restart a die flies off the board in one of three ways and is destroyed, 1.5 s in all.</summary>
    public static void DestroyingDicesAnimation(GameObject die)
    {
        var r = MergingScript.Instance?.Random.NextFloat() ?? 0.5f;
        if (die.GetComponent<Canvas>() is null)
        {
            die.AddComponent<Canvas>();
        }

        var layer = die.GetComponent<Canvas>()!;
        layer.OverrideSorting = true;
        var t = die.Transform;
        var start = t.LocalPosition;
        var sequence = Sequence.Create().SetTarget(t);
        if (r <= 0.3f)
        {
            layer.SortOrder = 3;
            sequence.OnStart(() => layer.SortOrder = 2)
                .Insert(0, t.Scale(new Vector2(1.1f, 1.1f), 0.5).SetEase(EaseType.OutQuad))
                .Insert(0, t.Rotate(360f, 1.5, RotateMode.FullTurn).SetEase(EaseType.OutSine))
                .Insert(0, t.LocalMoveX(start.X + 700, 1.5).SetEase(EaseType.InSine))
                .Insert(0, t.LocalMoveY(start.Y + 200, 0.5).SetEase(EaseType.OutSine));
        }
        else if (r < 0.6f)
        {
            layer.SortOrder = 1;
            sequence.Insert(0, t.Rotate(180f, 1.5, RotateMode.FullTurn).SetEase(EaseType.OutSine))
                .Insert(0, t.LocalMoveX(start.X + 50, 1.5).SetEase(EaseType.InSine))
                .Insert(0, t.LocalMoveY(start.Y + 100, 0.5).SetEase(EaseType.OutSine));
        }
        else
        {
            sequence.Insert(0, t.Scale(new Vector2(0.8f, 0.8f), 0.5).SetEase(EaseType.OutQuad))
                .Insert(0, t.Rotate(-360f, 1.5, RotateMode.FullTurn).SetEase(EaseType.OutSine))
                .Insert(0, t.LocalMoveX(start.X - 600, 1.5).SetEase(EaseType.InSine))
                .Insert(0, t.LocalMoveY(start.Y + 300, 0.5).SetEase(EaseType.OutSine));
        }

        sequence.Insert(0.5, t.LocalMoveY(-900, 1).SetEase(EaseType.InSine))
            .OnComplete(() => GameObject.Destroy(die));
    }

    /// <summary>A skipped current piece shrinks away and is destroyed.</summary>
    public static IEnumerator<Wait> Destroy_NextDice(GameObject piece)
    {
        var enter = piece.GetComponent<DiceEnterAnimation>();
        if (enter is { Double: true } && enter.Child.Count == 2)
        {
            foreach (var die in enter.Child)
            {
                die.Transform.Resize(Vector2.Zero, 0.2);
            }

            yield return Wait.ForSeconds(0.2);
            GameObject.Destroy(piece);
            yield return Wait.ForSeconds(0.2);
            yield break;
        }

        piece.Transform.Resize(Vector2.Zero, 0.2).OnComplete(() => GameObject.Destroy(piece));
        yield return Wait.ForSeconds(0.2);
    }
}
