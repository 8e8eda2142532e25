using Tessarine.Engine.UI;

namespace Tessarine.Promotion;

/// <summary>One of the publisher's games as a screen's own list gives it: its name, pictures and store ids.</summary>
public sealed class MoreAppsDetails
{
    /// <summary>The game's name; also the name of its icon object.</summary>
    public string appName = "";

    /// <summary>The game's icon.</summary>
    public Sprite? icon;

    /// <summary>The game's banner.</summary>
    public Sprite? Banner;

    /// <summary>The Android package id of the game's store page.</summary>
    public string googleUrl = "";

    /// <summary>The game's address in another store (not read).</summary>
    public string iosUrl = "";

    /// <summary>The game's address in the Windows store (not read).</summary>
    public string windowsUrl = "";
}
