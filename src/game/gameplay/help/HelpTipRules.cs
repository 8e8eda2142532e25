namespace Tessarine.Gameplay;

/// <summary>What the back key does during a tip.</summary>
public enum HelpTipBack
{
    /// <summary>Nothing: the tip stays.</summary>
    Ignore,

    /// <summary>The same as a tap on the tip's target.</summary>
    Tap,

    /// <summary>The tip closes.</summary>
    Close,
}

/// <summary>The fixed facts of each numbered help tip: its text, its button, what the back key does.</summary>
public static class HelpTipRules
{
    /// <summary>Placing a single die on a given cell, in the first game.</summary>
    public const int SingleDie = 2;

    /// <summary>Tapping a pair to turn it, in the first game.</summary>
    public const int RotatePair = 3;

    /// <summary>Placing a pair on given cells, in the first game.</summary>
    public const int PlacePair = 4;

    /// <summary>A star die was placed.</summary>
    public const int StarDie = 12;

    /// <summary>The spare slot.</summary>
    public const int SpareSlot = 13;

    /// <summary>The combo power.</summary>
    public const int ComboPower = 14;

    /// <summary>Three sixes merged.</summary>
    public const int Sixes = 15;

    /// <summary>A first merge.</summary>
    public const int Merge = 16;

    /// <summary>On Fire started.</summary>
    public const int OnFire = 17;

    /// <summary>The bomb demonstration.</summary>
    public const int Bomb = 18;

    /// <summary>Placing a pair so that it merges, the last step of the first game.</summary>
    public const int MatchPair = 19;

    /// <summary>The surprise-power panel.</summary>
    public const int SurprisePanel = 20;

    /// <summary>Where a six goes to join two sixes.</summary>
    public const int SixPlacement = 21;

    /// <summary>The label of the skip button.</summary>
    public const string SkipText = "txtSkip";

    /// <summary>The label of the ok button.</summary>
    public const string OkText = "txt_ok";

    /// <summary>The text id of the panel of <paramref name="tip"/>, or none when the tip shows no text.</summary>
    public static string? TextFor(int tip) => tip switch
    {
        0 => "txtHelp00",
        2 => "txtHelp2",
        3 => "txtHelp3",
        4 => "txtHelp4",
        7 => "txtHelp7",
        8 => "txtHelp8",
        9 => "txtSwapPwrHelp",
        10 => "txtDltPwrHelp",
        11 => "txtHelp11",
        12 => "txtHelp12",
        13 => "txtHelp13",
        16 or 19 => "txtHelp16",
        17 => "txtHelpOnFire",
        18 => "txtHelpbomb",
        20 => "txtHelpPiggy",
        101 => "txtMazeHelp2",
        _ => null,
    };

    /// <summary>The label of the panel's button, or none when the panel shows no button.</summary>
    public static string? ButtonFor(int tip) => tip switch
    {
        2 or 3 or 4 or 7 or 13 or 16 or 19 => SkipText,
        12 or 17 or 20 => OkText,
        _ => null,
    };

    /// <summary>Whether the tip is one of the four that guide the first game.</summary>
    public static bool IsFirstGame(int tip) => tip is SingleDie or RotatePair or PlacePair or MatchPair;

    /// <summary>Whether the panel of the tip is laid out along the top of the screen, with its button apart at the bottom corner.</summary>
    public static bool IsTopBanner(int tip) => IsFirstGame(tip) || tip == Merge;

    /// <summary>Whether the tip shows its text panel, a quarter of a second after it starts.</summary>
    public static bool ShowsPanel(int tip) => tip is not (0 or 1 or 6 or 14 or 15 or 18 or 21) && (TextFor(tip) is not null || tip == 5);

    /// <summary>What the back key does during <paramref name="tip"/>.</summary>
    public static HelpTipBack BackFor(int tip) => tip switch
    {
        0 or 6 => HelpTipBack.Tap,
        5 or 8 or 9 or 10 or 11 => HelpTipBack.Ignore,
        _ => HelpTipBack.Close,
    };

    /// <summary>
    /// Whether the combo button stays in reach above the tip's dark layer, so that using it ends the tip first: not while the
    /// first game is guided, on the home screen, during its own tip, or while a power or the six's cell has the screen.
    /// </summary>
    public static bool KeepsComboInReach(int tip) =>
        !IsFirstGame(tip) && tip is not (1 or 7 or 101 or ComboPower or Bomb or SurprisePanel or SixPlacement);

    /// <summary>Whether the tip moves a translucent copy of its piece onto the board with the hand.</summary>
    public static bool HasDemoCopy(int tip) => tip is SingleDie or PlacePair or SpareSlot or MatchPair or SixPlacement;

    /// <summary>Whether the tip darkens the screen with the game screen's own dim instead of the overlay's.</summary>
    public static bool UsesGameDim(int tip) => tip is SingleDie or RotatePair or PlacePair or MatchPair or SurprisePanel or SixPlacement;

    /// <summary>Where the hand sits on the object it demonstrates with, by tip.</summary>
    public static System.Numerics.Vector2 HandOffset(int tip) => tip switch
    {
        SingleDie or PlacePair => new(0, -30),
        RotatePair => new(20, -18),
        SpareSlot or MatchPair or SixPlacement => new(0, 0),
        SurprisePanel => new(18, -23),
        _ => new(6, -50),
    };
}
