using System.Globalization;
using Tessarine.Data;

namespace Tessarine.Shop;

/// <summary>
/// Who owns what and which item of a kind is in use: ownership is kept in the player record, the in-use mark as "1" or "0"
/// under "statusTheme" + id and "statusDiceTheme" + id in the preference store. Every flow that puts an item in use first
/// takes the mark off every owned item of its kind, so at most one owned item of a kind is marked.
/// </summary>
public static class CustomiseChoice
{
    /// <summary>The mark of an item in use.</summary>
    public const string On = "1";

    /// <summary>The mark of an item not in use; a missing key reads as this.</summary>
    public const string Off = "0";

    /// <summary>The cell name prefix of a board theme in every list.</summary>
    public const string ThemeCellPrefix = "themeItem";

    /// <summary>The cell name prefix of a dice skin in every list.</summary>
    public const string DiceCellPrefix = "diceItem";

    /// <summary>The preference key of the mark of <paramref name="id"/>.</summary>
    public static string StatusKey(CustomiseKind kind, int id) =>
        (kind == CustomiseKind.Theme ? UserProfile.StatusThemeKeyPrefix : UserProfile.StatusDiceThemeKeyPrefix) + Text(id);

    /// <summary>The name of the list cell of <paramref name="id"/>: "themeItem_3", "diceItem_7".</summary>
    public static string CellName(CustomiseKind kind, int id) =>
        (kind == CustomiseKind.Theme ? ThemeCellPrefix : DiceCellPrefix) + "_" + Text(id);

    /// <summary>The kind a cell name names, or null for a name with neither prefix.</summary>
    public static CustomiseKind? KindOf(string? cellName) =>
        cellName is null ? null
        : cellName.Contains(ThemeCellPrefix, StringComparison.Ordinal) ? CustomiseKind.Theme
        : cellName.Contains(DiceCellPrefix, StringComparison.Ordinal) ? CustomiseKind.Dice
        : null;

    /// <summary>The list index in a cell name: the number after its first "_", or null when there is none.</summary>
    public static int? IndexOf(string? cellName)
    {
        var parts = cellName?.Split('_');
        return parts is { Length: >= 2 } && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var index) ? index : null;
    }

    /// <summary>The ids of <paramref name="kind"/> in the catalogue, in order.</summary>
    public static int Count(CustomiseKind kind) =>
        kind == CustomiseKind.Theme ? CustomiseData.ThemeDataList.Count : CustomiseData.DiceDataList.Count;

    /// <summary>The price of catalogue item <paramref name="index"/>, or 0 when there is no such item.</summary>
    public static int Price(CustomiseKind kind, int index) => kind == CustomiseKind.Theme
        ? CustomiseData.ThemeDataList.ElementAtOrDefault(index)?.Coins ?? 0
        : CustomiseData.DiceDataList.ElementAtOrDefault(index)?.Coins ?? 0;

    /// <summary>Whether the player owns <paramref name="id"/>.</summary>
    public static bool IsOwned(CustomiseKind kind, int id) => Owned(kind)?.Contains(Text(id)) ?? false;

    /// <summary>Whether <paramref name="id"/> is marked in use (owned or not).</summary>
    public static bool IsMarked(CustomiseKind kind, int id) => Status(kind, id) != Off;

    /// <summary>The stored mark of <paramref name="id"/>, "0" when none is stored.</summary>
    public static string Status(CustomiseKind kind, int id) => Preferences.GetString(StatusKey(kind, id), Off);

    /// <summary>Stores the mark of <paramref name="id"/>.</summary>
    public static void SetStatus(CustomiseKind kind, int id, bool on) => Preferences.SetString(StatusKey(kind, id), on ? On : Off);

    /// <summary>Adds <paramref name="id"/> to the owned items and saves the record; nothing happens when it is owned.</summary>
    public static void Own(CustomiseKind kind, int id)
    {
        if (UserProfile.Instance?._UserProfileData is not { } record)
        {
            return;
        }

        if (kind == CustomiseKind.Theme)
        {
            record.AddToEnabledThemes(id);
        }
        else
        {
            record.AddToEnabledDiceThemes(id);
        }
    }

    /// <summary>The owned items of <paramref name="kind"/> whose mark is on, in catalogue order.</summary>
    public static IEnumerable<int> OwnedAndMarked(CustomiseKind kind) =>
        Enumerable.Range(0, Count(kind)).Where(id => IsOwned(kind, id) && IsMarked(kind, id)).ToList();

    /// <summary>Makes <paramref name="id"/> the one in use of its kind at run time.</summary>
    public static void Use(CustomiseKind kind, int id)
    {
        if (UserProfile.Instance is not { } profile)
        {
            return;
        }

        if (kind == CustomiseKind.Theme)
        {
            profile.playerThemeId = id;
        }
        else
        {
            profile.playerDiceThemeId = id;
        }
    }

    private static List<string>? Owned(CustomiseKind kind) => UserProfile.Instance?._UserProfileData is { } record
        ? kind == CustomiseKind.Theme ? record._EnableTheme : record._EnableDiceTheme
        : null;

    private static Platform.Preferences.PreferenceStore Preferences => GameServices.Current.Preferences;

    private static string Text(int id) => id.ToString(CultureInfo.InvariantCulture);
}
