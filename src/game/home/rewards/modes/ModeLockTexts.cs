using System.Globalization;
using Tessarine.Data;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;

namespace Tessarine.Home;

/// <summary>The title and description of a locked mode, the description naming the completed games that open it.</summary>
public static class ModeLockTexts
{
    /// <summary>The title and description ids of <paramref name="mode"/>, or null for a mode without lock texts.</summary>
    public static (string Title, string Description)? For(GameModes mode, bool multiplayer) => mode switch
    {
        GameModes.Medium => ("txtLockTitleMedium", "txtLockDiscMedium"),
        GameModes.Hard => ("txtLockTitleHard", "txtLockDiscHard"),
        GameModes.Custom => ("txtLockTitleCustom", "txtLockDiscCustom"),
        GameModes.MultiplayerMode when multiplayer => ("txtLockTitleMultiplayer", "txtLockDiscMultiplayer"),
        _ => null,
    };

    /// <summary>Sets the two texts of <paramref name="mode"/>; a mode without lock texts changes nothing.</summary>
    public static void Set(GameModes mode, Label? title, Label? description, bool multiplayer)
    {
        if (For(mode, multiplayer) is not { } ids)
        {
            return;
        }

        var profile = UserProfile.Instance;
        var level = mode == GameModes.MultiplayerMode ? profile?.GetMultiplayerUnlockLevel() ?? 5 : profile?.GetModeUnlockLevel() ?? 2;
        LocalizationExtention.setTextWithID(title, ids.Title);
        LocalizationExtention.setFormattedTextWithID(description, ids.Description, TextFormation.Of(level.ToString(CultureInfo.InvariantCulture)));
    }
}
