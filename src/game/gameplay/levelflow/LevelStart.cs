using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Gameplay;

/// <summary>
/// How the level-based modes start a level: the loading overlay, a moment, the popups closed, and the level's game screen
/// opened under its own name. This game builds no level board, so no screen of that name exists; then the way ends where it
/// began, with the home screen shown and the overlay gone, rather than on an empty window.
/// </summary>
public static class LevelStart
{
    /// <summary>The name under which the level-based modes open their game screen (not the dice board's "GamePlay").</summary>
    public const string LevelGameScreen = "Gameplay";

    /// <summary>Seconds between the overlay and the change of screens.</summary>
    public const double OverlayDelay = 0.6;

    /// <summary>The level start of the setup popups: the review-reward check first (which may open its popup), then <see cref="Run"/>.</summary>
    public static IEnumerator<Wait> AfterReviewCheck(Component owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        if (UserProfile.Instance is { } profile)
        {
            yield return Wait.For(owner.StartRoutine(profile.CheckingForNativeRewardPopup()));
        }

        var start = Run();
        while (start.MoveNext())
        {
            yield return start.Current;
        }
    }

    /// <summary>The routine: overlay, <see cref="OverlayDelay"/>, <paramref name="backs"/> back operations, then the level screen.</summary>
    public static IEnumerator<Wait> Run(int backs = 2)
    {
        UserProfile.Instance?.ShowCommonLoadingScreen();
        yield return Wait.ForSeconds(OverlayDelay);
        if (StackManager.Instance is not { } stack)
        {
            yield break;
        }

        // The home screen at the bottom is only stepped aside by a back operation; it is never closed here.
        for (var i = 0; i < backs && stack.PeekScreenName() != ScreenNames.MainMenu && stack.GameWindowStack.Count > 0; i++)
        {
            stack.OnBackButtonPressed(true);
        }

        if (stack.SpawnUIScreen(LevelGameScreen, false, true) is null)
        {
            UserProfile.Instance?.HideCommonLoadingScreen();
        }
    }
}
