using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine.Space;

namespace Tessarine.Harness;

/// <summary>Drags the spawner's piece as a finger would, for tests and bots that place pieces through real input.</summary>
public static class PieceDrag
{
    /// <summary>
    /// Presses at <paramref name="from"/>, moves towards <paramref name="target"/> in <paramref name="steps"/> moves, then
    /// corrects the finger until the dragged piece's centre lies <paramref name="offset"/> world units from the target, and
    /// lets go, unless <paramref name="release"/> is false, which leaves the piece held there. A lifted piece floats above the
    /// finger, so aiming the finger alone would miss.
    /// </summary>
    public static void Drag(GameHarness game, Vector2 from, Vector2 target, Vector2 offset = default, int steps = 6, bool release = true)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(steps);
        game.Down(from.X, from.Y);
        var finger = from;
        for (var i = 1; i <= steps; i++)
        {
            finger = Vector2.Lerp(from, target, i / (float)steps);
            game.Move(finger.X, finger.Y);
        }

        var aim = target + (offset * RectTransform.CanvasUnitsPerWorldUnit);
        var piece = PointerDrag.Instance?.DragGameobject;
        for (var i = 0; i < 20 && piece is not null; i++)
        {
            var error = aim - piece.Transform.CanvasPosition;
            if (error.Length() < 0.5f)
            {
                break;
            }

            finger += error;
            game.Move(finger.X, finger.Y);
        }

        if (release)
        {
            game.Up();
        }
    }
}
