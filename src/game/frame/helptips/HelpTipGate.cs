using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Platform.Services.Surfaces;

namespace Tessarine.Frame;

/// <summary>
/// Opens the help-tip overlay by name through the screen stack, one at a time: a tip that falls due while another is open,
/// or while a popup, the end of a game or a full-screen ad covers the screen it belongs to, waits until that screen is on
/// top again with nothing over it.
/// </summary>
public static class HelpTipGate
{
    /// <summary>Whether a tip for <paramref name="hostScreen"/> may open now.</summary>
    public static bool MayOpen(string hostScreen) =>
        FrameNeighbours.HelpTips is null
        && StackManager.Instance is { } stack
        && stack.PeekScreenName() == hostScreen
        && !FullScreenAdShown;

    /// <summary>Whether a full-screen ad covers the game.</summary>
    public static bool FullScreenAdShown =>
        GameServices.IsInstalled && GameServices.Current.Surfaces.Shown.Any(static s => s.Kind == SurfaceKind.FullScreenAd);

    /// <summary>Opens the overlay now, whatever is open; none when the stack or the template is missing.</summary>
    public static IHelpTipOverlay? OpenNow() =>
        StackManager.Instance?.SpawnUIScreen(ScreenNames.HelpTipsPopup, false, true)?.GetComponent<IHelpTipOverlay>();

    /// <summary>Opens the overlay and runs <paramref name="start"/> on it at once when a tip may open, else does nothing.</summary>
    /// <returns>Whether the tip opened.</returns>
    public static bool TryOpen(string hostScreen, Action<IHelpTipOverlay> start)
    {
        ArgumentNullException.ThrowIfNull(start);
        if (!MayOpen(hostScreen) || OpenNow() is not { } overlay)
        {
            return false;
        }

        start(overlay);
        return true;
    }

    /// <summary>
    /// A routine that waits until a tip may open over <paramref name="hostScreen"/>, then opens the overlay and runs
    /// <paramref name="start"/> on it; it gives up once <paramref name="due"/> turns false, and ends with its owner.
    /// </summary>
    public static IEnumerator<Wait> OpenWhenFree(string hostScreen, Func<bool> due, Action<IHelpTipOverlay> start)
    {
        ArgumentNullException.ThrowIfNull(due);
        ArgumentNullException.ThrowIfNull(start);
        while (due() && !TryOpen(hostScreen, start))
        {
            yield return Wait.NextFrame;
        }
    }
}
