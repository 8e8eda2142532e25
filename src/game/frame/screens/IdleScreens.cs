using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>
/// The screens of the features that no control of the game leads to (the level-based modes, the tournament, the social
/// network, the rescues, the gift bar, the sale). They open only by name, as a script or the gallery opens them.
/// </summary>
public static class IdleScreens
{
    /// <summary>Their templates, by screen name.</summary>
    public static IReadOnlyDictionary<string, Func<GameObject>> Templates { get; } = new Dictionary<string, Func<GameObject>>(StringComparer.Ordinal)
    {
        [Gameplay.HelpLevelCompletedPopup.ScreenName] = Gameplay.HelpLevelCompletedPopupTemplate.Build,
        [Gameplay.HelpLevelFailedPopup.ScreenName] = Gameplay.HelpLevelFailedPopupTemplate.Build,
        [Gameplay.StuckOnLevelPopup.ScreenName] = Gameplay.StuckOnLevelPopupTemplate.Build,
    };
}
