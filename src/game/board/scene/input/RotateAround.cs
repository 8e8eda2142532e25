using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Board;

/// <summary>
/// Turns a pair in the spawner a quarter turn clockwise at each tap: both dice move one slot on around the pair's centre,
/// the rotator graphic turns with them, and the pair placer's die order stays top or left first.
/// </summary>
public sealed class RotateAround : Component, IPointerClickHandler
{
    public const string RotatorName = "rotator";

    /// <summary>Where a die goes on a quarter turn, by the slot it leaves: the midpoint and the end.</summary>
    public static readonly IReadOnlyList<(Vector2 Middle, Vector2 End)> Rotation =
        [(new(29, 29), new(41, 0)), (new(29, -29), new(0, -41)), (new(-29, -29), new(-41, 0)), (new(-29, 29), new(0, 41))];

    /// <summary>How strongly the rotator graphic is drawn around a piece that cannot turn, against 1 around a pair.</summary>
    public const float FaintRotatorAlpha = 0.3f;

    private static readonly float[] RotatorAngles = [-270f, 0f, -90f, -180f];

    private GameObject? child1;
    private GameObject? child2;
    private bool? showsTurnable;

    /// <summary>The pair rotation of the running game screen, or none.</summary>
    public static RotateAround? Instance => ScreenSlot<RotateAround>.Get();

    /// <summary>The pair in play stands upright.</summary>
    public bool isVertical;

    /// <summary>The pair in play lies flat.</summary>
    public bool isHorizontal;

    /// <summary>The slots of the pair's first and second die.</summary>
    public int Cube1_index;

    public int Cube2_index = 2;

    /// <summary>True while a tap is being handled.</summary>
    public bool clicked;

    /// <summary>The record of the pair in play.</summary>
    public DoubleDiceList dice { get; private set; } = new();

    /// <summary>The spawner's rotator graphic.</summary>
    public GameObject? Rotator { get; set; }

    public GameObject? Child1 { get => child1.OrNone(); set => child1 = value; }

    public GameObject? Child2 { get => child2.OrNone(); set => child2 = value; }

    public void OnPointerClick(PointerEventData data)
    {
        var spawner = Cube_Spawner.Instance;
        if (!InputController.canInput || BoardLinks.Screen?.Powers.bombpower == true || data.Target is null
            || spawner is { isDoubleDicePlaceHelpTip: true } or { isDoubleDiceMatchHelp: true })
        {
            return;
        }

        clicked = true;
        var current = Transform.Find(PointerDrag.SpawnerName + "/" + BoardNames.Cube)?.GameObject;
        if (data.Target.Name is PointerDrag.SpawnerName or BoardNames.Cube
            && current?.GetComponent<DiceEnterAnimation>() is { Double: true } && !data.Dragging)
        {
            BoardLinks.Play(BoardSoundNames.Rotate);
            StartRoutine(Animation_Dice(dice));
            spawner?.RotateHelpTipCheck();
        }

        clicked = false;
    }

    /// <summary>Takes the touched pair as the pair in play.</summary>
    public void ResetPosition(GameObject pair, DoubleDiceList? record)
    {
        if (record is null)
        {
            return;
        }

        dice = record;
        isHorizontal = record.isHorizontal;
        isVertical = !record.isHorizontal;
        Cube1_index = record.dice1_index;
        Cube2_index = record.dice2_index;
        Child1 = record.Dice_1;
        Child2 = record.Dice_2;
    }

    /// <summary>Turns the rotator graphic to the resting angle of a slot.</summary>
    public void Rotator_(int slot)
    {
        if (slot is >= 0 and < 4 && Rotator.Alive())
        {
            Rotator.Transform.Rotate(RotatorAngles[slot], 0.3);
        }
    }

    /// <summary>Keeps the pair placer's dice top or left first after a turn.</summary>
    public void swap(int slotOfFirst, DoubleDiceList? record)
    {
        var placer = TwoBlockPositionSet.Instance;
        if (record is null || placer is null || placer.Child.Count != 2)
        {
            return;
        }

        var firstLeads = slotOfFirst is (int)Side.Top or (int)Side.Left;
        var leading = placer.Child[0].Name;
        if ((firstLeads && leading == BoardNames.SecondCube) || (!firstLeads && leading == BoardNames.FirstCube))
        {
            (placer.Child[0], placer.Child[1]) = (placer.Child[1], placer.Child[0]);
            placer.Child[0].Transform.SetSiblingIndex(0);
            placer.Child[1].Transform.SetSiblingIndex(1);
        }
    }

    /// <summary>No pair in play.</summary>
    public void ResetOnDicePlaced()
    {
        isVertical = false;
        isHorizontal = false;
        Cube1_index = 0;
        Cube2_index = 0;
        Child1 = null;
        Child2 = null;
        dice = new DoubleDiceList();
    }

    /// <summary>A lifted pair: both dice at <paramref name="size"/>, <paramref name="distance"/> from the centre.</summary>
    public void ScaleUp(Vector2 size, float distance) => Layout(size, distance);

    /// <summary>A resting pair: both dice at 80 × 90, 41 from the centre.</summary>
    public void ScaleDown() => Layout(new Vector2(80, 90), 41);

    /// <summary>The quarter turn.</summary>
    public IEnumerator<Wait> Animation_Dice(DoubleDiceList? record)
    {
        if (record is null || Child1 is not { } first || Child2 is not { } second)
        {
            yield break;
        }

        first.Transform.LocalMove(Rotation[Cube1_index].Middle, 0.15);
        second.Transform.LocalMove(Rotation[Cube2_index].Middle, 0.15);
        yield return Wait.ForSeconds(0.01);
        first.Transform.LocalMove(Rotation[Cube1_index].End, 0.15);
        second.Transform.LocalMove(Rotation[Cube2_index].End, 0.15);
        Cube1_index = (Cube1_index + 1) % 4;
        Cube2_index = (Cube2_index + 1) % 4;
        Rotator_(Cube1_index);
        swap(Cube1_index, record);
        isVertical = !isVertical;
        isHorizontal = !isHorizontal;
        record.isHorizontal = isHorizontal;
        record.dice1_index = Cube1_index;
        record.dice2_index = Cube2_index;
    }

    protected override void Awake()
    {
        ScreenSlot<RotateAround>.Set(this);
        Rotator ??= Transform.Find(PointerDrag.SpawnerName + "/" + RotatorName)?.GameObject;
    }

    protected override void OnDestroy() => ScreenSlot<RotateAround>.Clear(this);

    // The ring says "tap to turn", which only a pair can do: around a one-die piece it is drawn faint. Between two pieces it
    // keeps its look, so that it does not flicker from one pair to the next.
    protected override void Update()
    {
        var piece = Cube_Spawner.Instance?.CurrentDice;
        if (piece is null || Rotator?.GetComponent<Image>() is not { } ring)
        {
            return;
        }

        var turnable = piece.GetComponent<DiceEnterAnimation>() is { Double: true };
        if (showsTurnable != turnable)
        {
            showsTurnable = turnable;
            ring.Fade(turnable ? 1f : FaintRotatorAlpha, 0.2);
        }
    }

    private static Vector2 Slot(int slot, float distance) => slot switch
    {
        0 => new Vector2(0, distance),
        1 => new Vector2(distance, 0),
        2 => new Vector2(0, -distance),
        _ => new Vector2(-distance, 0),
    };

    private void Layout(Vector2 size, float distance)
    {
        if (Child1 is not { } first || Child2 is not { } second)
        {
            return;
        }

        foreach (var die in (ReadOnlySpan<GameObject>)[first, second])
        {
            die.Transform.Resize(size, 0.15);
        }

        first.Transform.LocalMove(Slot(Cube1_index, distance), 0.15);
        second.Transform.LocalMove(Slot(Cube2_index, distance), 0.15);
    }
}
