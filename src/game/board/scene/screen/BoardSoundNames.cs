using Tessarine.Frame.Sound;

namespace Tessarine.Board;

/// <summary>The clips the board plays, by the sound catalogue's names.</summary>
public static class BoardSoundNames
{
    public const string DragStart = GameSounds.OnPointerDragSound;
    public const string Placed = GameSounds.OnDicePlacedSound;
    public const string GetBack = GameSounds.OnGetBackDiceSound;
    public const string Rotate = GameSounds.OnTapRotateSound;
    public const string PieceEntry = GameSounds.OnCurrentDiceEntrySound;
    public const string PowerEntry = GameSounds.OnSurprisePowerEntrySound;
    public const string DiceFall = GameSounds.DiceFallSound;
    public const string Merged = GameSounds.OnMergedSound;
    public const string Stripe = GameSounds.Stripe_Sound;

    /// <summary>The column stripe has a sound of its own, so that each power sounds unlike the others.</summary>
    public const string ColumnStripe = "blast_column";
    public const string PlusStripe = GameSounds.PlusStripe_Sound;
    public const string BombBlast = GameSounds.Bombblastsound;
    public const string Star = GameSounds.OnStarMerge;

    /// <summary>The merge sound steps, climbing with every merge in a row.</summary>
    public static IReadOnlyList<string> OnMergeSound => GameSounds.OnMergeSound;

    /// <summary>The three sounds of breaking dice.</summary>
    public static IReadOnlyList<string> DiceBreakSoundList => GameSounds.Dice_break_sound_List;
}
