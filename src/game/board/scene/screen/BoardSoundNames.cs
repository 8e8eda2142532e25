namespace Tessarine.Board;

/// <summary>The clips the board plays, by resource name.</summary>
public static class BoardSoundNames
{
    public const string DragStart = "dice_pick";
    public const string Placed = "dice_place";
    public const string GetBack = "dice_return";
    public const string Rotate = "dice_rotate";
    public const string PieceEntry = "dice_enter";
    public const string PowerEntry = "power_appear";
    public const string DiceFall = "dice_fall";
    public const string Merged = "merge";
    public const string Stripe = "blast_row";
    public const string ColumnStripe = "blast_column";
    public const string PlusStripe = "blast_rainbow";
    public const string BombBlast = "blast_bomb";
    public const string Star = "star";

    /// <summary>The merge sound steps, climbing with every merge in a row.</summary>
    public static readonly IReadOnlyList<string> OnMergeSound =
        [.. Enumerable.Range(0, 9).Select(i => "merge_step_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>The three sounds of breaking dice.</summary>
    public static readonly IReadOnlyList<string> DiceBreakSoundList = ["dice_break_0", "dice_break_1", "dice_break_2"];
}
