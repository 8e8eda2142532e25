/*
 * Builds the leave-game popup and binds its buttons: the close button and Continue only step back,
 * while Levels runs the leave or restart path of LeaveGamePopup.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The leave-game question: the question, Continue, and the way to the levels.</summary>
public static class LeaveGamePopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(LevelScreens.LeaveGamePopup);
        var popup = root.AddComponent<LeaveGamePopup>();
        var (_, column) = IdleWindow.Build(root, LevelTexts.LeaveGame, "Leave Game?", new Vector2(580, 540), popup.OnCloseButtonPressed);
        IdleWindow.Art(column, "Picture", IconKind.Home, Palette.Warning, 130);
        // The popup keeps this label because SetLeaveGameMode swaps its text: mode 3 asks about a
        // restart, other modes about leaving.
        popup.message = IdleWindow.Line(column, "message", LevelTexts.LeaveGameDesc, "Leave this game? Your progress will be lost.", 96);
        IdleWindow.Button(column, "PlayButton", ButtonStyle.Primary, "txtContinue", "Continue", IconKind.Play, popup.OnPlayButtonPressed);
        IdleWindow.Button(column, "EpisodeButton", ButtonStyle.Warning, LevelTexts.Levels, "Levels", IconKind.Home, popup.OnEpisodeButtonPressed);
        return root;
    }
}
