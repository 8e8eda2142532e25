using System.Globalization;
using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>
/// The "X2" that flies from a merged cell to the score while On Fire runs: the merge's points are added only when it lands,
/// 1.7 s after the merge.
/// </summary>
public sealed class ScoreText_Anim : Component
{
    /// <summary>The text every flight shows.</summary>
    public const string DoubleText = "X2";

    /// <summary>Seconds from the start of the flight to its landing.</summary>
    public const double FlightSeconds = 1.7;

    private ScoreInput record;

    /// <summary>The text of the flight.</summary>
    public Label? ScoreText;

    /// <summary>The world position of the score label, taken when the flight starts.</summary>
    public Vector2 Destination { get; private set; }

    /// <summary>Starts a flight from the cell of <paramref name="die"/> (named "row_column") that scores <paramref name="input"/> when it lands.</summary>
    public static void Fly(GameObject die, ScoreInput input) => Create(die, input);

    /// <summary>Starts a flight from the cell of <paramref name="die"/>, or none when the die lies in no cell.</summary>
    public static ScoreText_Anim? Create(GameObject die, ScoreInput input)
    {
        ArgumentNullException.ThrowIfNull(die);
        if (die.Parent is not { } cell)
        {
            return null;
        }

        var obj = new GameObject("ScoreText_Anim", cell);
        obj.Transform.SizeDelta = new Vector2(140, 80);
        obj.Transform.LocalScale = new Vector2(1.1f, 1.1f);

        // The text flies over the merged die and the score plate to the label, so it draws as its own layer above the board,
        // where a lifted die draws; it takes no touches.
        var layer = obj.AddComponent<Canvas>();
        layer.OverrideSorting = true;
        layer.SortOrder = 2;
        layer.ReceivesTouches = false;
        var label = Widgets.Label(obj, "Text", DoubleText, 56, Palette.Coin);
        label.Bold = true;
        label.Wrap = false;
        label.OutlineColor = Palette.Darker(GameArt.Fire, 0.4f);
        label.OutlineWidth = 5;
        label.Alpha = 0;
        var flight = obj.AddComponent<ScoreText_Anim>();
        flight.ScoreText = label;
        flight.ScoreTextAnim(die, input);
        return flight;
    }

    /// <summary>Flies the text and keeps the merge's values until it lands.</summary>
    public void ScoreTextAnim(GameObject dice, ScoreInput input)
    {
        ArgumentNullException.ThrowIfNull(dice);
        record = input;
        var column = ColumnOf(dice.Parent?.Name);
        var screen = UI_Manager.instance;
        Destination = screen?.ScoreValue is { } score && score.Alive() ? score.Transform.Position : Transform.Position;
        var t = Transform;
        var swing = t.LocalPosition.X + (column <= 1 ? 30 : -30);
        var sequence = Sequence.Create().SetTarget(t);
        if (ScoreText.Alive())
        {
            sequence.Insert(0, ScoreText.Fade(1, 0.6));
        }

        sequence
            .Insert(0, t.LocalMoveY(100, 0.4).SetEase(EaseType.OutExpo))
            .Insert(0.35, t.LocalMoveY(0, 0.4).SetEase(EaseType.OutQuad))
            .Insert(0.35, t.LocalMoveX(swing, 0.4).SetEase(EaseType.InSine))
            .Insert(0.75, t.MoveY(Destination.Y, 0.4).SetEase(EaseType.InSine))
            .Insert(0.75, t.MoveX(Destination.X, 0.4).SetEase(EaseType.OutQuad))
            .Insert(1.2, t.Scale(Vector2.Zero, 0.5).SetEase(EaseType.OutQuart))
            .OnComplete(Land);
        Invoke(particleplay, 1);
    }

    /// <summary>Plays the score board's burst.</summary>
    public void particleplay() => UI_Manager.instance?.ScoreAddEffect?.Play();

    /// <summary>The column of a cell named "row_column"; 0 when the name is not one.</summary>
    public static int ColumnOf(string? cellName)
    {
        var parts = cellName?.Split('_');
        return parts is { Length: 2 } && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var c) ? c : 0;
    }

    private void Land()
    {
        UI_Manager.instance?.ScoreValueIncreement(record);
        GameObject.Destroy(GameObject);
    }
}
