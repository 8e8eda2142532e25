/*
 * Builds the guided level's completion popup, adding its component to the root before the column
 * is filled, because the Continue button needs that instance's press handler.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>The guided level's completion: a trophy in a glow under "Well Done!", and Continue.</summary>
public static class HelpLevelCompletedPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(HelpLevelCompletedPopup.ScreenName);
        var popup = root.AddComponent<HelpLevelCompletedPopup>();
        var (_, column) = IdleWindow.Build(root, "txtWellDone", "Well Done!", new Vector2(560, 420), null);
        IdleWindow.Art(column, "Trophy", IconKind.Trophy, Palette.Coin, 200);
        // The press passes through GuardedPress, then closes the popup by a StackManager back
        // operation.
        IdleWindow.Button(column, "ContinueButton", ButtonStyle.Primary, "txtContinue", "Continue", IconKind.Play, popup.OnBackButtonPressed);
        return root;
    }
}
