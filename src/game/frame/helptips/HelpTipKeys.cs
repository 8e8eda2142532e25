namespace Tessarine.Frame;

/// <summary>
/// The preference keys of the help tips: each is written as 1 once its tip has been seen (or its step of the first-game
/// guidance done) and never cleared; absent, or of any other value or type, it reads as not seen.
/// </summary>
public static class HelpTipKeys
{
    /// <summary>All first-game tips done: the spawner stops guiding.</summary>
    public const string GamePlayHelpTips = "isGamePlayHelpTipsAvailable";

    /// <summary>Tip 2 done: its die was placed.</summary>
    public const string SingleDice = "isSingleDiceHelpTip";

    /// <summary>Tip 2 closed.</summary>
    public const string SingleDicePlace = "isSingleDicePlaceHelpTip";

    /// <summary>Tip 3 done.</summary>
    public const string DoubleDiceRotate = "isDoubleDiceRotateHelpTip";

    /// <summary>Tip 4 done.</summary>
    public const string DoubleDicePlace = "isDoubleDicePlaceHelpTip";

    /// <summary>Tip 19 done.</summary>
    public const string DoubleDiceMatch = "isDoubleDiceMatchHelp";

    /// <summary>Tip 4's overlay was closed.</summary>
    public const string CorrectAnswerHint = "OnCorrectAnswerHint";

    /// <summary>Tip 12 (star dice) seen.</summary>
    public const string StarDice = "isStarDiceHelpAvailable";

    /// <summary>Tip 13 (the spare slot) seen.</summary>
    public const string SaveDice = "isSaveDiceHelpAvailable";

    /// <summary>Tip 14 (the combo power) seen.</summary>
    public const string ComboPower = "isComboPowerHelpAvailable";

    /// <summary>Tip 15 (three sixes) seen.</summary>
    public const string SpecialDice = "isSpecialDiceHelpAvailable";

    /// <summary>Tip 21 (where a six goes) seen; tip 15 writes it too.</summary>
    public const string SixDicePlacement = "isSixDicePlacement";

    /// <summary>Tip 16 (a merge) seen.</summary>
    public const string MergeDice = "isMergeDiceHelpAvailable";

    /// <summary>Tip 17 (On Fire) seen.</summary>
    public const string OnFire = "OnFireHelpAvail";

    /// <summary>Tip 18 (the bomb) shown; written when it opens.</summary>
    public const string BombPower = "isBombPowerHelpAvail";

    /// <summary>Tip 20 (the surprise-power panel) seen; nothing reads it.</summary>
    public const string PiggyBank = "isPiggyBankHelpAvail";

    /// <summary>Tip 8 (the reveal power) seen.</summary>
    public const string RevealPower = "OnRevealPowerHelpTip";

    /// <summary>Tip 11 (the speak power) seen.</summary>
    public const string SpeakPower = "OnSpeakPowerHelpTip";

    /// <summary>Tip 101 (the level list) seen.</summary>
    public const string ClassicEpisode = "OnClassicEpisodeHelpTip";

    /// <summary>Tip 1 (the play button) seen.</summary>
    public const string MainMenuTips = "MainMenuTips";

    /// <summary>Tip 7 (the customise button) seen.</summary>
    public const string CustomizeHelpTip = "OnCustomizeHelpTip";

    /// <summary>The keys of the four first-game steps, in their order, and the key that ends the guidance.</summary>
    public static IReadOnlyList<string> FirstGame { get; } = [SingleDice, DoubleDiceRotate, DoubleDicePlace, DoubleDiceMatch, GamePlayHelpTips];

    /// <summary>Every key that the game reads to decide on a tip, for a player who has seen them all.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        GamePlayHelpTips, SingleDice, SingleDicePlace, DoubleDiceRotate, DoubleDicePlace, DoubleDiceMatch, StarDice, SaveDice,
        ComboPower, SpecialDice, SixDicePlacement, MergeDice, OnFire, BombPower, MainMenuTips, CustomizeHelpTip,
    ];
}
