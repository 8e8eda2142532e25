namespace Tessarine.Promotion;

/// <summary>One promoted game, as a row of a promoted-games list gives it; a field the row does not give stays null.</summary>
public sealed class SpotAdDetails
{
    /// <summary>The game's key in every list, priority list, date list and store lookup; the name of its icon objects.</summary>
    public string? GameId;

    /// <summary>The name shown under the game's banner.</summary>
    public string? GameName;

    /// <summary>The file name of the game's icon picture.</summary>
    public string? IconName;

    /// <summary>The file name of the game's banner picture.</summary>
    public string? BannerName;

    /// <summary>The game's id in another platform's store; kept, not read.</summary>
    public string? IOSAppId;

    /// <summary>The game's id in the Windows store.</summary>
    public string? WindowAppId;

    /// <summary>The game's package id, which its store link names.</summary>
    public string? PackageName;

    /// <summary>In this app's own row: the game ids of the general list, in display order, joined by ';'.</summary>
    public string? GameDispalyPriorityParent;

    /// <summary>In this app's own row: the game ids of the kids' list, in display order, joined by ';'.</summary>
    public string? GameDispalyPriorityChild;

    /// <summary>The platforms the game is on, upper-cased; a row is kept only for "GOOGLE".</summary>
    public string? Plateform;

    /// <summary>The game's audience, upper-cased; "KIDS" marks a game for children.</summary>
    public string? GameType;

    /// <summary>The referrer campaign code of the row, upper-cased.</summary>
    public string? ReferalShuffix;

    /// <summary>The version date of the game's pictures, compared as text.</summary>
    public string? UpdateDateAndTime;
}
