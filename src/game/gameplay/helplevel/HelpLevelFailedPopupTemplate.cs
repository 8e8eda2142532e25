/*
 * Builds the guided level's failure popup and binds its two buttons to the HelpLevelFailedPopup
 * component on the same root.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>The guided level's failure: "Game Over" over a retry arrow, then Retry and Skip.</summary>
public static class HelpLevelFailedPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(HelpLevelFailedPopup.ScreenName);
        var popup = root.AddComponent<HelpLevelFailedPopup>();
        var (_, column) = IdleWindow.Build(root, "txtGameOver", "Game Over", new Vector2(560, 500), null);
        IdleWindow.Art(column, "Picture", IconKind.Retry, Palette.Warning, 180);
        // Retry sets the profile to the classic game and starts the level through LevelStart.
        IdleWindow.Button(column, "RetryButton", ButtonStyle.Primary, "txtRetry", "Retry", IconKind.Retry, popup.OnRetryButtonPressed);
        // Skip uses the back handler, which logs the skip event before it closes the popup.
        IdleWindow.Button(column, "SkipButton", ButtonStyle.Secondary, "txtSkip", "Skip", IconKind.Arrow, popup.OnBackButtonPressed);
        return root;
    }
}
