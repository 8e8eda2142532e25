using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Engine.Resources;
using Tessarine.Frame;

namespace Tessarine.Data;

// What the level-based and match modes left behind: nothing in the board game reaches them, but their screens call them.
public sealed partial class UserProfile
{
    public const string DailyPuzzleTimerKey = "Dailypuzzle_Timer";
    private const string WeeklyLevelDateTimeKey = "WeeklyLevelDateTime";

    /// <summary>Opponent names for matches, shuffled each time the profile is enabled.</summary>
    public List<string> AIPlayerNameList_M = [];

    public List<string> AIPlayerNameList_F = [];

    /// <summary>Clears the custom-level mark; the level buttons call it before a level starts.</summary>
    public void SetDataForSelection() => isCustomModeLevel = false;

    /// <summary>The match rank (the one before the last result when asked), never below 0.</summary>
    public int GetUserRank(bool isPreUserRank) => isPreUserRank ? PreUserRank : Math.Max(0, _UserProfileData._UserRank);

    /// <summary>Applies a match result to the record and remembers the rank before it.</summary>
    public void setMultiplayerMatchResult(int iWin)
    {
        if (_UserProfileData.setMultiplayerMatchResult(iWin) is { } before)
        {
            PreUserRank = before;
        }
    }

    /// <summary>The number of levels of a mode (the current mode for <see cref="GameModes.NotDefined"/>), never below its default.</summary>
    public int GetTotalLevelsInMode(GameModes mode)
    {
        var (key, minimum) = LevelCountOf(mode);
        var stored = Preferences.GetInt(key, minimum);
        if (stored < minimum)
        {
            Preferences.SetInt(key, minimum);
            return minimum;
        }

        return stored;
    }

    /// <summary>Stores the number of levels of a mode, never below its default.</summary>
    public void SetTotalLevelsInMode(int value, GameModes mode)
    {
        var (key, minimum) = LevelCountOf(mode);
        Preferences.SetInt(key, Math.Max(value, minimum));
    }

    /// <summary>The folder that the levels of the current mode come from.</summary>
    public string GetModeFolderName(int level)
    {
        if (Constants.isCreator)
        {
            return LoadPersistant ? "" : "Levels/";
        }

        if (GameMode != GameModes.MultiplayerMode)
        {
            return "Levels/";
        }

        return curruntMultiplayerMode switch
        {
            GameModes.MultiplayerMode => "Levels-Multiplayer/",
            GameModes.MultiplayerModeAI => "Levels-MultiplayerAI/",
            _ => "Levels/",
        };
    }

    /// <summary>Whether level <paramref name="level"/> exists as a regular or a hard level, from the built-in levels or the persistent folder.</summary>
    public LevelType GetLevelType(int level)
    {
        var folder = GetModeFolderName(level);
        var name = folder + "Level-" + level.ToString(CultureInfo.InvariantCulture);
        if (LoadPersistant)
        {
            if (PersistentExists(name + ".xml"))
            {
                return LevelType.Regular;
            }
        }
        else if (ResourceExists(name) || PersistentExists(name + ".xml"))
        {
            return LevelType.Regular;
        }
        else if (ResourceExists(name + "-h"))
        {
            return LevelType.Hard;
        }

        return PersistentExists(name + "-h.xml") ? LevelType.Hard : LevelType.NoLevel;
    }

    /// <summary>Starts a new daily-puzzle period now.</summary>
    public void Daily_Puzzle_timer()
    {
        Preferences.DeleteKey(DailyPuzzleTimerKey);
        Preferences.SetInt("NewDailyPuzlePopUp", 0);
        Preferences.SetInt("CoinUsed", 0);
        Context.Log.Info($"<b>enter firsttime for dailypuzzle time....0</b> {StackManager.Instance?.PeekScreenName()} {Name}");
        Preferences.SetString(DailyPuzzleTimerKey, RecordTime.Format(Context.Clock.UtcNow));
        if (!Preferences.HasKey("Remaining1hour_Dp"))
        {
            Preferences.SetInt("Remaining1hour_Dp", 0);
        }

        // The period starts now, so none of it has run yet.
        DpEnableTime = 0;
    }

    /// <summary>Starts a new weekly-puzzle week now.</summary>
    public void WeeklyLevelManage()
    {
        Preferences.DeleteKey(WeeklyLevelDateTimeKey);
        Preferences.SetInt("LastPlayedWeeklyPuzzle", 0);
        Preferences.SetInt("NextDayPuzzle", 0);
        Preferences.SetString("TotalWeeklyPuzzlePlayed", "0_0_0_0_0_0_0");
        Preferences.SetString(WeeklyLevelDateTimeKey, RecordTime.Format(Context.Clock.Now));
    }

    /// <summary>Shuffles <paramref name="list"/> in place, every order equally likely.</summary>
    public void ShuffleGenericList<T>(List<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var j = Context.Random.NextInt(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    private void FillOpponentNames()
    {
        AIPlayerNameList_M = [.. OpponentNames.Male];
        AIPlayerNameList_F = [.. OpponentNames.Female];
        ShuffleGenericList(AIPlayerNameList_M);
        ShuffleGenericList(AIPlayerNameList_F);
    }

    private (string Key, int Minimum) LevelCountOf(GameModes mode)
    {
        if (mode == GameModes.NotDefined)
        {
            mode = GameMode;
        }

        if (mode == GameModes.MultiplayerMode)
        {
            return (TotalLevelsInMultiplayerKey, Constants.DefaultLevelMultiplayer);
        }

        if (mode != GameModes.ClassicMode)
        {
            Context.Log.Error("BUG : Trying to get total levels in : " + mode);
        }

        return (TotalLevelsInClassicKey, Constants.DefaultLevelClassic);
    }

    private bool PersistentExists(string relative) => File.Exists(Path.Combine(Context.PersistentFolder, relative));

    private static bool ResourceExists(string path) => Resources.Library.FindFile(path, ResourceLibrary.TextExtensions) is not null;
}
