using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>
/// The pictures of the slide tutorial, each a small scene drawn with the board's own dice, cells and marks: what the player
/// does on the left, an arrow, and what comes of it on the right.
/// </summary>
internal static class TutorialPictures
{
    /// <summary>The size of every picture.</summary>
    public static readonly Vector2 Size = new(480, 220);

    private const float Die = 72;
    private const float CellSide = 66;
    private const float Pitch = 70;
    private const float SmallDie = 58;

    // The pictures in page order.
    private static readonly IReadOnlyList<Action<GameObject>> Pages =
    [
        PlaceSingle, Merge, Chain, RotatePair, PlacePair, Spare, StarDice, OnFire, Bomb, BoardFull,
    ];

    /// <summary>Draws page <paramref name="index"/>'s picture into <paramref name="picture"/>.</summary>
    public static void Draw(GameObject picture, int index)
    {
        BoardArt.EnsureRegistered();
        Pages[index](picture);

        // Each picture reads as a line, from what the player does to what comes of it: in a language written from the right
        // it runs from the right, its arrows pointing left. The trays keep their cells as the board does.
        picture.AddComponent<MirrorRow>();
    }

    // A die in the spawner's ring, and the lit cell of a small tray where it will land.
    private static void PlaceSingle(GameObject p)
    {
        Ring(p, new Vector2(-150, 0));
        DieAt(p, DiceValues.TwoDot, new Vector2(-150, 0), Die);
        ArrowAt(p, new Vector2(-40, 0));
        Tray(p, new Vector2(120, 0), 2, 2, [DiceValues.OneDot, DiceValues.FourDot, null, DiceValues.ThreeDot], lit: [2]);
    }

    // Three twos that touch become one three.
    private static void Merge(GameObject p)
    {
        for (var i = 0; i < 3; i++)
        {
            DieAt(p, DiceValues.TwoDot, new Vector2(-180 + (i * 78), 0), Die);
        }

        ArrowAt(p, new Vector2(70, 0));
        DieAt(p, DiceValues.ThreeDot, new Vector2(170, 0), Die * 1.2f);
    }

    // The new three meets two threes and merges again into a four.
    private static void Chain(GameObject p)
    {
        Line(p, DiceValues.TwoDot, DiceValues.ThreeDot, 56);
        Line(p, DiceValues.ThreeDot, DiceValues.FourDot, -56);

        static void Line(GameObject p, int from, int to, float y)
        {
            for (var i = 0; i < 3; i++)
            {
                DieAt(p, from, new Vector2(-160 + (i * 64), y), SmallDie);
            }

            ArrowAt(p, new Vector2(60, y), 44);
            DieAt(p, to, new Vector2(150, y), SmallDie * 1.15f);
        }
    }

    // A lying pair turns upright with a tap.
    private static void RotatePair(GameObject p)
    {
        Ring(p, new Vector2(-130, 0));
        DieAt(p, DiceValues.OneDot, new Vector2(-130 - 34, 0), SmallDie);
        DieAt(p, DiceValues.FiveDot, new Vector2(-130 + 34, 0), SmallDie);
        ArrowAt(p, new Vector2(0, 0));
        Ring(p, new Vector2(130, 0), 90);
        DieAt(p, DiceValues.OneDot, new Vector2(130, 34), SmallDie);
        DieAt(p, DiceValues.FiveDot, new Vector2(130, -34), SmallDie);
    }

    // An upright pair lands on two lit cells, one above the other.
    private static void PlacePair(GameObject p)
    {
        Ring(p, new Vector2(-150, 0), 90);
        DieAt(p, DiceValues.OneDot, new Vector2(-150, 34), SmallDie);
        DieAt(p, DiceValues.FiveDot, new Vector2(-150, -34), SmallDie);
        ArrowAt(p, new Vector2(-40, 0));
        Tray(p, new Vector2(120, 0), 2, 2, [null, DiceValues.TwoDot, null, DiceValues.SixDot], lit: [0, 2]);
    }

    // A piece parked in the spare slot waits there for later.
    private static void Spare(GameObject p)
    {
        DieAt(p, DiceValues.SixDot, new Vector2(-140, 0), Die);
        ArrowAt(p, new Vector2(-20, 0));
        var slot = Image(p, "SpareSlot", Resources.LoadSprite(BoardArt.SpareSlot), new Vector2(120, 0), new Vector2(118, 118));
        DieAt(slot.GameObject, DiceValues.SixDot, Vector2.Zero, SmallDie);
    }

    // A star die's star flies to the On Fire bar.
    private static void StarDice(GameObject p)
    {
        DieAt(p, DiceValues.FourDot, new Vector2(-140, 0), Die * 1.1f, star: true);
        ArrowAt(p, new Vector2(-20, 0));
        Image(p, "Flame", GameArt.Flame, new Vector2(120, 0), new Vector2(110, 130));
    }

    // On Fire doubles every point.
    private static void OnFire(GameObject p)
    {
        Image(p, "Flame", GameArt.Flame, new Vector2(-90, 0), new Vector2(130, 150));
        var times = Widgets.Placed(p, "Times", "\u00D72", 96, Palette.Coin, new Vector2(90, 0), new Vector2(180, 120));
        times.OutlineColor = Palette.Tray;
        times.OutlineWidth = 4;
    }

    // The bomb clears the ring of eight cells around it.
    private static void Bomb(GameObject p)
    {
        int?[] around = [DiceValues.OneDot, DiceValues.ThreeDot, DiceValues.TwoDot, DiceValues.FiveDot, DiceValues.Bomb, DiceValues.FourDot, DiceValues.TwoDot, DiceValues.SixDot, DiceValues.OneDot];
        Tray(p, new Vector2(-120, 0), 3, 3, around, danger: [0, 1, 2, 3, 5, 6, 7, 8], cell: 58, pitch: 62);
        ArrowAt(p, new Vector2(0, 0), 48);
        Tray(p, new Vector2(120, 0), 3, 3, new int?[9], cell: 58, pitch: 62);
    }

    // A full board without a merge ends the game; the best score is what it leaves.
    private static void BoardFull(GameObject p)
    {
        int?[] full = [DiceValues.OneDot, DiceValues.TwoDot, DiceValues.ThreeDot, DiceValues.ThreeDot, DiceValues.FourDot, DiceValues.OneDot, DiceValues.TwoDot, DiceValues.FiveDot, DiceValues.SixDot];
        Tray(p, new Vector2(-110, 0), 3, 3, full, cell: 58, pitch: 62);
        ArrowAt(p, new Vector2(10, 0), 48);
        Widgets.Icon(p, IconKind.Trophy, 120, Palette.Coin, "Trophy").Transform.AnchoredPosition = new Vector2(130, 0);
    }

    // A small tray of cells, row 0 on top; entries are value indexes or null for an empty cell.
    private static void Tray(GameObject p, Vector2 centre, int columns, int rows, int?[] dice, int[]? lit = null, int[]? danger = null, float cell = CellSide, float pitch = Pitch)
    {
        var tray = Image(p, "Tray", Resources.LoadSprite(BoardArt.Tray), centre, new Vector2((columns * pitch) + 18, (rows * pitch) + 18));
        for (var i = 0; i < columns * rows; i++)
        {
            var at = new Vector2(((i % columns) - ((columns - 1) / 2f)) * pitch, (((rows - 1) / 2f) - (i / columns)) * pitch);
            var cellImage = Image(tray.GameObject, "Cell", Resources.LoadSprite(BoardArt.Cell), at, new Vector2(cell, cell));
            if (lit?.Contains(i) == true)
            {
                Image(cellImage.GameObject, "Highlight", Resources.LoadSprite(BoardArt.Highlight), Vector2.Zero, new Vector2(cell, cell));
            }

            if (danger?.Contains(i) == true)
            {
                Image(cellImage.GameObject, "Bomb_Highlight", Resources.LoadSprite(BoardArt.BombHighlight), Vector2.Zero, new Vector2(cell, cell));
            }

            if (dice[i] is { } value)
            {
                DieAt(cellImage.GameObject, value, Vector2.Zero, cell * 0.92f);
            }
        }
    }

    private static void Ring(GameObject p, Vector2 at, float angle = 0) =>
        Image(p, "Ring", Resources.LoadSprite(BoardArt.Rotator), at, new Vector2(170, 170)).Transform.LocalRotation = angle;

    private static void DieAt(GameObject p, int value, Vector2 at, float side, bool star = false)
    {
        var die = Image(p, "Die", Resources.LoadSprite(DiceValues.TotalDicesSprite[value]), at, new Vector2(side, side * DiceArt.ArtHeight / DiceArt.ArtWidth));
        if (star)
        {
            Image(die.GameObject, "Star", Resources.LoadSprite(BoardArt.StarMark), new Vector2(side * 0.32f, side * 0.34f), new Vector2(side * 0.42f, side * 0.42f));
        }
    }

    private static void ArrowAt(GameObject p, Vector2 at, float size = 56)
    {
        var arrow = Widgets.Icon(p, IconKind.Arrow, size, Palette.Coin, "Arrow");
        arrow.Transform.AnchoredPosition = at;
        arrow.AddComponent<MirrorDirectionForSingleObject>();
    }

    private static Image Image(GameObject parent, string name, Sprite? sprite, Vector2 at, Vector2 size)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.SizeDelta = size;
        obj.Transform.AnchoredPosition = at;
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Color = Color.White;
        return image;
    }
}
