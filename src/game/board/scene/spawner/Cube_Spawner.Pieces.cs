using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Board;

public sealed partial class Cube_Spawner
{
    /// <summary>Where a pair's dice rest around its centre in the spawner, by slot code.</summary>
    public static readonly IReadOnlyList<Vector2> RestingSlots = [new(0, 41), new(41, 0), new(0, -41), new(-41, 0)];

    /// <summary>
    /// Makes the next piece: a power piece the game screen asked for goes straight into the spawner; any other piece waits in
    /// the preview, unless one waits there already.
    /// </summary>
    public void DiceGeneration_for_NextDice(bool singleDiceGenerated)
    {
        var screen = BoardLinks.Screen;
        var board = Blocks_Generation.Instance;
        if (screen is null || board is null)
        {
            return;
        }

        var powers = screen.Powers;
        // A surprise power is made only once one has been picked: while the panel is still open nothing is chosen yet.
        var picked = powers.diamondSelect || powers.hor_PowerSelect || powers.ver_PowerSelect;
        if ((powers.surprisepower && screen.IsPiggyAvail && picked) || powers.bombpower)
        {
            MakePowerPiece(screen);
            return;
        }

        var holder = NextDice.Instance;
        if (holder is null || holder.NextDice_Var is not null)
        {
            return;
        }

        SixPlacementCheck(board);

        var piece = BoardLinks.DealOverride?.Invoke() ?? Dealer.DiceGeneration_for_NextDice(board.Model, new DealContext(
            screen.Level,
            MatchingCube_Script.Instance?.Matcher.NotMergedCount ?? 0,
            DealingTip,
            SingleDiceGenerated: singleDiceGenerated,
            SixPlacementDue: isDoubleStripeHelp));
        isDoubleStripeHelp = false;

        var obj = DiceFactory.Piece(piece, holder.GameObject, Vector2.Zero);
        obj.Transform.SetAsFirstSibling();
        obj.Transform.LocalPosition = new Vector2(0, -1);
        SetTouchable(obj, false);
        var enter = obj.GetComponent<DiceEnterAnimation>()!;
        if (enter.Double)
        {
            Double = true;
            enter.Child[0].Transform.LocalPosition = new Vector2(-17, 0);
            enter.Child[1].Transform.LocalPosition = new Vector2(17, 0);
            foreach (var die in enter.Child)
            {
                Animations.NextDiceEntry_Animation(die, 32, 37, 0.4);
            }

            DoubleDices.Add(new DoubleDiceList
            {
                DoubleDice = obj,
                Dice_1 = enter.Child[0],
                Dice_2 = enter.Child[1],
                isHorizontal = piece.IsHorizontal,
                dice1_index = piece.Dice1Index,
                dice2_index = piece.Dice2Index,
                resetdice1_index = piece.ResetDice1Index,
                resetdice2_index = piece.ResetDice2Index,
            });
        }
        else
        {
            Single = true;
            Animations.NextDiceEntry_Animation(obj, 32, 37, 0.4);
        }

        SpawnedDice = obj;
        holder.NextDice_Var = obj;
    }

    /// <summary>
    /// Moves a piece into the spawner as the current piece. A piece already on the board stands for the waiting piece; nothing
    /// happens without a piece, or while a piece is current or parked.
    /// </summary>
    public void DiceGeneration_for_CurrentDice(GameObject? piece)
    {
        if (piece is not null && BoardNames.IsBoardDie(piece.Name))
        {
            piece = NextDice.Instance?.NextDice_Var;
        }

        if (!piece.Alive() || CurrentDice is not null || PreviousDice is not null)
        {
            return;
        }

        if (!isPlayHelpTipsAvailable)
        {
            InputController.DisableInputForDelay(0.4f);
        }

        var record = DoubleDiceCheck(piece);
        SetTouchable(piece, true);
        piece.Transform.SetParent(Transform);
        if (record is { Dice_1: { } first, Dice_2: { } second })
        {
            piece.Transform.LocalPosition = Vector2.Zero;
            RotateAround.Instance?.Rotator_(record.dice1_index);
            Animations.DoubleDiceEntry_Animation(first, second, RestingSlots[record.dice1_index], RestingSlots[record.dice2_index])
                .OnComplete(() => BoardHelpTips.SaveDiceHelp(this));
        }
        else
        {
            Animations.SingleDiceEntry_Animation(piece, Vector2.Zero).OnComplete(() => BoardHelpTips.SixDicePlacementHelp(this));
        }

        CurrentDice = piece;
        BoardLinks.Play(BoardSoundNames.PieceEntry);
        if (NextDice.Instance is { } holder && ReferenceEquals(holder.NextDice_Var, piece))
        {
            holder.NextDice_Var = null;
        }
    }

    /// <summary>
    /// Brings the waiting piece in; a waiting pair that no longer fits is thrown away and replaced once matching has settled.
    /// </summary>
    public void CurrentDiceAppearOrChange()
    {
        var waiting = NextDice.Instance?.NextDice_Var;
        var board = Blocks_Generation.Instance;
        var isPair = waiting?.GetComponent<DiceEnterAnimation>() is { Double: true };
        if (!isPair || board?.DoubleDiceSpawning() == true)
        {
            DiceGeneration_for_CurrentDice(waiting);
            SaveDiceHelpTipCheck();
            return;
        }

        StopCubeSpawning();
        DoubleDices.RemoveAll(r => ReferenceEquals(r.DoubleDice, waiting));
        NextDice.Instance?.Reset();
        SpawnedDice = null;
        StartRoutine(ProbabilityofDice());
        StartTick(0.8);
        SaveDiceHelpTipCheck();
    }

    private void MakePowerPiece(IBoardScreen screen)
    {
        var powers = screen.Powers;
        PowerChoice choice;
        if (powers.bombpower)
        {
            choice = PowerChoice.Bomb;
        }
        else
        {
            screen.IsPiggyAvail = false;
            choice = powers.ver_PowerSelect ? PowerChoice.ColumnStripe
                : powers.hor_PowerSelect ? PowerChoice.RowStripe
                : PowerChoice.Plus;
        }

        var piece = PieceDealer.MakePower(choice);
        var obj = DiceFactory.Piece(piece, GameObject, choice == PowerChoice.Bomb ? new Vector2(64, 64) : Vector2.Zero);
        obj.Transform.LocalPosition = Vector2.Zero;
        Single = true;
        CurrentDice = obj;
        if (choice == PowerChoice.Bomb)
        {
            Animations.BombPowerAppear_Animation(obj);
        }
        else
        {
            Animations.SurprisePowerEntry_Anim(obj, 90, 90, 0.4);
        }
    }

    private static void SetTouchable(GameObject piece, bool on)
    {
        if (piece.GetComponent<Image>() is { } image)
        {
            image.RaycastTarget = on;
        }
    }
}
