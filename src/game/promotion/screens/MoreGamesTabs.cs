namespace Tessarine.Promotion;

/// <summary>The two tabs of the more-games screens, by the words the screens store.</summary>
public static class MoreGamesTabs
{
    /// <summary>The tab of the games for everyone.</summary>
    public const string Parent = "Parent";

    /// <summary>The tab of the games for children.</summary>
    public const string Child = "Child";

    /// <summary>The game chosen last in the Parent tab.</summary>
    public const string LastSelectedGameParentKey = "MoreGames_LastSelectedGameParent";

    /// <summary>The game chosen last in the Child tab.</summary>
    public const string LastSelectedGameChildKey = "MoreGames_LastSelectedGameChild";

    /// <summary>1 once the Child tab was tapped.</summary>
    public const string IsChildTabOpenKey = "isChildTabOpen";

    /// <summary>The carousel of the Parent tab, by its routine's name.</summary>
    public const string SwipAnimationParent = "SwipAnimationParent";

    /// <summary>The carousel of the Child tab, by its routine's name.</summary>
    public const string SwipAnimationChild = "SwipAnimationChild";

    /// <summary>The layout word of the portrait pages.</summary>
    public const string Portraight = "Portraight";

    /// <summary>The layout word of the landscape pages.</summary>
    public const string LandScape = "LandScape";

    /// <summary>"Parent" for "Parent", else "Child".</summary>
    public static string Of(string? tab) => tab == Parent ? Parent : Child;

    /// <summary>The preference of the game chosen last in <paramref name="tab"/>.</summary>
    public static string SavedGameKey(string tab) => Of(tab) == Parent ? LastSelectedGameParentKey : LastSelectedGameChildKey;
}
