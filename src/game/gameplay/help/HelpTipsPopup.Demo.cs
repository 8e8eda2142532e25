using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;

namespace Tessarine.Gameplay;

// The demonstrations: a translucent copy of the piece that glides with the hand onto its cell, over and over, and the tapping
// hand of the pair-turning and surprise-panel tips.
public sealed partial class HelpTipsPopup
{
    /// <summary>How long the copy takes to reach its cell.</summary>
    public const double GlideSeconds = 1;

    /// <summary>When, in each round, the copy and the hand fade out.</summary>
    public const double FadeAt = 2;

    /// <summary>The size of a demonstrating die on the board.</summary>
    public static readonly Vector2 BoardDieSize = new(100, 110);

    /// <summary>The distance between two neighbouring cells, in the board's units.</summary>
    public const float CellPitch = RectTransform.CanvasUnitsPerWorldUnit;

    private Sequence rotatorTurn;

    /// <summary>
    /// Starts a looping demonstration of <paramref name="dragObject"/>: with a moving tip it glides to
    /// <paramref name="destination"/> (a world position) and fades out; for the tapping tips the hand taps it where it is.
    /// </summary>
    public void OnDragHelpTips(GameObject dragObject, Vector2 destination)
    {
        ArgumentNullException.ThrowIfNull(dragObject);
        var tip = currentHelp;
        if (HandContent is null)
        {
            return;
        }

        // The board reads the same way in every language; the surprise panel's row of powers runs from the right in a language
        // written from the right, and its hand is mirrored with it.
        var facing = tip == HelpTipRules.SurprisePanel ? HandFacing : 1;
        var hand = HandContent;
        var offset = HelpTipRules.HandOffset(tip);
        hand.Transform.SetParent(dragObject.Transform, false);
        hand.Transform.AnchorMin = hand.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        hand.Transform.AnchoredPosition = offset with { X = offset.X * facing };
        hand.Transform.LocalScale = new Vector2(facing, 1);
        hand.SetActive(true);
        OtherObject.Lift(hand, 5, false);
        if (tip != HelpTipRules.SurprisePanel && dragObject.GetComponent<Canvas>() is { } layer)
        {
            layer.OverrideSorting = true;
        }

        if (tip is HelpTipRules.RotatePair or HelpTipRules.SurprisePanel)
        {
            var tap = Sequence.Create()
                .Append(hand.Transform.Scale(new Vector2(0.82f * facing, 0.82f), 0.25))
                .Append(hand.Transform.Scale(new Vector2(facing, 1), 0.25))
                .AppendInterval(0.5)
                .SetLoops(-1)
                .SetTarget(hand);
            loops.Add(tap);
            return;
        }

        if (HelpTipRules.HasDemoCopy(tip))
        {
            ShapeCopy(tip, dragObject);
        }

        var handImage = hand.GetComponent<Image>();
        var copyImages = dragObject.GetComponentsInChildren<Image>().Where(im => !ReferenceEquals(im.GameObject, hand)).ToArray();
        var glide = Sequence.Create()
            .Insert(0, dragObject.Transform.Move(destination, GlideSeconds))
            .Insert(0.05, hand.Transform.Scale(0.85f, 0.15))
            .Insert(GlideSeconds + 0.2, hand.Transform.Scale(1f, 0.15));
        foreach (var image in copyImages)
        {
            glide.Insert(FadeAt, image.Fade(0, 0.5));
        }

        if (handImage is not null)
        {
            glide.Insert(FadeAt, handImage.Fade(0, 0.5));
        }

        glide.SetLoops(-1).SetTarget(dragObject);
        loops.Add(glide);
        handPress = StartRoutine(HandSpriteSet(glide));
    }

    /// <summary>Counts the rounds of the demonstration while its hand exists.</summary>
    public IEnumerator<Wait> HandSpriteSet(Sequence sequence)
    {
        while (HandContent.Alive() && sequence.IsActive)
        {
            var round = i;
            yield return Wait.Until(() => !sequence.IsActive || sequence.CompletedLoops >= round);
            i++;
        }
    }

    /// <summary>Turns the game screen's rotator without end while the current piece is a pair.</summary>
    public void RotateAnim()
    {
        var rotator = RotateAround.Instance?.Rotator;
        if (!rotator.Alive() || Cube_Spawner.Instance?.CurrentDice?.GetComponent<DiceEnterAnimation>() is not { Double: true })
        {
            return;
        }

        var start = rotator.Transform.LocalRotation;
        rotatorTurn = Sequence.Create()
            .Append(rotator.Transform.Rotate(start - 360, 5, RotateMode.FullTurn))
            .SetLoops(-1)
            .SetTarget(rotator);
    }

    private void StopRotator()
    {
        rotatorTurn.Kill();
        if (RotateAround.Instance is { } rotate && rotate.dice is { } record)
        {
            rotate.Rotator_(record.dice1_index);
        }
    }

    private void StartDemonstration(int tip, GameObject? target, IReadOnlyList<GameObject> highlights)
    {
        HandContent = MakeHand(GameObject);
        if (tip is 2 or 4 or 13 or 19 or 21 && target is not null)
        {
            bombhelp = MakeCopy(target);
        }

        if (HelpTipRules.UsesGameDim(tip) && BlackBg.Alive())
        {
            // The game screen's own dim darkens all but the board and the spawner.
            BlackBg.GameObject.SetActive(false);
            if (tip != HelpTipRules.SurprisePanel && UI_Manager.instance?.mask is { } mask && mask.Alive())
            {
                mask.Enabled = true;
            }
        }

        switch (tip)
        {
            case HelpTipRules.RotatePair when target is not null:
                bombhelp = target;
                RotateAnim();
                OnDragHelpTips(target, target.Transform.Position);
                break;
            case HelpTipRules.SurprisePanel when ExtraOnlyObj is { } button:
                OnDragHelpTips(button, button.Transform.Position);
                return;
            case 2 or 4 or 19 or 21 when bombhelp is { } copy:
                var index = tip == HelpTipRules.MatchPair && highlights.Count > 1 ? 1 : 0;
                if (index < highlights.Count && Blocks_Generation.Instance?.ToGetBlocks(highlights[index]) is { } block)
                {
                    OnDragHelpTips(copy, block.block.Transform.Position);
                }

                break;
        }

        if (ExtraOnlyObj is { } extra)
        {
            // The spawner (or the spare slot) stands above the dark layer, but takes no touch until the text shows.
            extraLayer = OtherObject.Lift(extra, 3, !HelpTipRules.IsFirstGame(tip));
        }

        if (tip == HelpTipRules.SpareSlot && bombhelp is { } spareCopy && ExtraOnlyObj is { } slot)
        {
            OnDragHelpTips(spareCopy, slot.Transform.Position);
        }

        if (HelpTipRules.IsFirstGame(tip) && target?.GetComponent<Image>() is { } piece)
        {
            piece.RaycastTarget = false;
        }
    }

    // The translucent copy of the target's dice: pictures only, under the real piece, taking no touches.
    private static GameObject MakeCopy(GameObject target)
    {
        var parent = target.Parent ?? target;
        var copy = new GameObject(DemoName, parent);
        copy.Transform.SizeDelta = target.Transform.SizeDelta;
        copy.Transform.LocalPosition = target.Transform.LocalPosition;
        copy.Transform.LocalScale = Vector2.One;
        var dice = target.GetComponent<DiceEnterAnimation>() is { Double: true } pair ? pair.Child : [target];
        foreach (var die in dice)
        {
            if (!die.Alive() || die.GetComponent<Image>() is not { } face)
            {
                continue;
            }

            var ghost = new GameObject(die.Name, copy);
            ghost.Transform.SizeDelta = die.Transform.SizeDelta;
            ghost.Transform.LocalPosition = ReferenceEquals(die, target) ? Vector2.Zero : die.Transform.LocalPosition;
            var image = ghost.AddComponent<Image>();
            image.Sprite = face.Sprite;
            image.Color = face.Color.WithAlpha(0.5f);
            image.RaycastTarget = false;
        }

        copy.Transform.SetSiblingIndex(Math.Max(0, parent.ChildCount - 2));
        return copy;
    }

    // The copy takes the size of a die on the board; a pair's dice slide apart to the two cells.
    private static void ShapeCopy(int tip, GameObject copy)
    {
        var dice = new List<GameObject>();
        foreach (var child in copy.Children)
        {
            if (child.Name != HandContentName)
            {
                dice.Add(child);
            }
        }

        var size = tip == HelpTipRules.SpareSlot ? new Vector2(60, 70) : BoardDieSize;
        if (dice.Count == 1)
        {
            dice[0].Transform.Resize(size, 0.5);
            return;
        }

        if (dice.Count != 2)
        {
            return;
        }

        var horizontal = MathF.Abs(dice[0].Transform.LocalPosition.X - dice[1].Transform.LocalPosition.X) > 1;
        var (first, second) = tip switch
        {
            HelpTipRules.SpareSlot when horizontal => (new Vector2(-30, 0), new Vector2(30, 0)),
            HelpTipRules.SpareSlot => (new Vector2(0, 35), new Vector2(0, -35)),
            HelpTipRules.MatchPair => (new Vector2(-CellPitch, 0), Vector2.Zero),
            _ => (Vector2.Zero, new Vector2(-CellPitch, 0)),
        };

        // The left or upper die goes to the left or upper cell.
        var leftFirst = horizontal ? dice[0].Transform.LocalPosition.X <= dice[1].Transform.LocalPosition.X : dice[0].Transform.LocalPosition.Y >= dice[1].Transform.LocalPosition.Y;
        var (a, b) = leftFirst ? (dice[0], dice[1]) : (dice[1], dice[0]);
        if (tip != HelpTipRules.SpareSlot && first.X > second.X)
        {
            (first, second) = (second, first);
        }

        foreach (var die in dice)
        {
            die.Transform.Resize(size, 0.5);
        }

        a.Transform.LocalMove(first, 0.3);
        b.Transform.LocalMove(second, 0.3);
    }

    private static GameObject MakeHand(GameObject parent)
    {
        var hand = new GameObject(HandContentName, parent);
        hand.Transform.SizeDelta = new Vector2(HelpArt.HandWidth, HelpArt.HandHeight);
        hand.Transform.Pivot = HelpArt.FingerTip;
        var image = hand.AddComponent<Image>();
        image.Sprite = HelpArt.Hand;
        image.RaycastTarget = false;
        hand.SetActive(false);
        return hand;
    }
}
