/*
 * Holds the game's tunable numbers and flags as static properties whose storage belongs to the
 * running world, not to the process. Each property goes through `V`, which asks `WorldLocal` for
 * the current world's `Values`; the first access in a world creates that object with its defaults.
 * A write is therefore seen by later reads in the same world, while another world keeps its own
 * copy. The properties need a current world; the number parser at the end keeps no state and works
 * without one.
 */
using System.Globalization;

namespace Tessarine.Frame;

/// <summary>Values shared by the whole game, set when a game starts; the parts that use a value may change it where they need to.</summary>
public static class Constants
{
    /// <summary>
    /// `GetCultureInfo` returns a read-only culture without the user's regional overrides, so the
    /// decimal sign stays a point. With the `Float` style "0.5" gives 0.5, while "0,5" throws,
    /// because that style allows no thousands separators.
    /// </summary>
    private static readonly CultureInfo UsNumbers = CultureInfo.GetCultureInfo("en-US");

    /// <summary>
    /// The initialisers are the state every new world starts from; a flag without one starts false.
    /// `WorldLocal` requires a class with a parameterless constructor, and sharing one instance is
    /// what lets a setter's change reach later readers.
    /// </summary>
    private sealed class Values
    {
        public float MethodInvokeDelay = 0.2f;
        public int TotalInGameCategory = 2;
        public bool IsSpareDiceEnable = true;
        public int LevelNoForWeeklyChallengeUnlock = 2;
        public bool IsPowerShopOpen;
        public bool IsCreator;
        public bool IsForTestCase;
        public bool IsAlternatePiggyAvail;
        public string LoadedLevelType = string.Empty;
        public bool IsAIPlayer;
        public bool IsGamePause;
        public bool IsEpisodeAvailable = true;
        public bool IsFacebookAvailable = true;
        public bool IsDailyRewardLocalTime = true;
        public bool IsLocalTime = true;
        public bool IsRetryTimeAdd;
        public int DefaultLevelClassic = 200;
        public int DefaultLevelMultiplayer = 195;
        public bool AIEditor;
        public bool IsHelpEnabled = true;
        public int ClassicLevelSequence2 = 50;
        public int RateUsBtnCnt = 5;
    }

    /// <summary>
    /// Looked up anew on each access: keeping the result in a static field would carry one world's
    /// changes into the next.
    /// </summary>
    private static Values V => WorldLocal<Values>.Current;

    /// <summary>Seconds between a button press and the handler it schedules.</summary>
    public static float MethodInvokeDelay { get => V.MethodInvokeDelay; set => V.MethodInvokeDelay = value; }

    public static int TotalInGameCategory { get => V.TotalInGameCategory; set => V.TotalInGameCategory = value; }

    public static bool isSpareDiceEnable { get => V.IsSpareDiceEnable; set => V.IsSpareDiceEnable = value; }

    public static int levelNoForWeeklyChallengeUnlock { get => V.LevelNoForWeeklyChallengeUnlock; set => V.LevelNoForWeeklyChallengeUnlock = value; }

    public static bool isPowerShopOpen { get => V.IsPowerShopOpen; set => V.IsPowerShopOpen = value; }

    /// <summary>The creator-build flag, which opens the level tools.</summary>
    public static bool isCreator { get => V.IsCreator; set => V.IsCreator = value; }

    /// <summary>The test-build flag.</summary>
    public static bool isForTestCase { get => V.IsForTestCase; set => V.IsForTestCase = value; }

    public static bool isAlternatePiggyAvail { get => V.IsAlternatePiggyAvail; set => V.IsAlternatePiggyAvail = value; }

    /// <summary>The level-type suffix the creator tools set.</summary>
    public static string loadedLevelType { get => V.LoadedLevelType; set => V.LoadedLevelType = value ?? string.Empty; }

    public static bool isAIPlayer { get => V.IsAIPlayer; set => V.IsAIPlayer = value; }

    public static bool isGamePause { get => V.IsGamePause; set => V.IsGamePause = value; }

    public static bool IsEpisodeAvailable { get => V.IsEpisodeAvailable; set => V.IsEpisodeAvailable = value; }

    public static bool IsFacebookAvailable { get => V.IsFacebookAvailable; set => V.IsFacebookAvailable = value; }

    public static bool IsDailyRewardLocalTime { get => V.IsDailyRewardLocalTime; set => V.IsDailyRewardLocalTime = value; }

    /// <summary>
    /// Stored apart from `IsDailyRewardLocalTime`: both start true, and setting one leaves the
    /// other as it was.
    /// </summary>
    public static bool IsLocalTime { get => V.IsLocalTime; set => V.IsLocalTime = value; }

    public static bool isRetryTimeAdd { get => V.IsRetryTimeAdd; set => V.IsRetryTimeAdd = value; }

    public static int DefaultLevelClassic { get => V.DefaultLevelClassic; set => V.DefaultLevelClassic = value; }

    public static int DefaultLevelMultiplayer { get => V.DefaultLevelMultiplayer; set => V.DefaultLevelMultiplayer = value; }

    /// <summary>The AI-editor build flag.</summary>
    public static bool AIEditor { get => V.AIEditor; set => V.AIEditor = value; }

    public static bool IsHelpEnabled { get => V.IsHelpEnabled; set => V.IsHelpEnabled = value; }

    public static int ClassicLevelSequence2 { get => V.ClassicLevelSequence2; set => V.ClassicLevelSequence2 = value; }

    /// <summary>
    /// Starts at 5 in each world; an assigned value outlasts scene changes, since it is tied to the
    /// world.
    /// </summary>
    public static int RateUsBtnCnt { get => V.RateUsBtnCnt; set => V.RateUsBtnCnt = value; }

    /// <summary>Reads a decimal number written with a point, whatever the machine's culture; other text throws the format error.</summary>
    public static float FloatParseHandle(string text) => float.Parse(text, NumberStyles.Float, UsNumbers);
}
