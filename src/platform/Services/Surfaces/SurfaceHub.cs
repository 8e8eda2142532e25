using Tessarine.Engine;

namespace Tessarine.Platform.Services.Surfaces;

/// <summary>
/// The seam between the services and the game's drawing of their surfaces. A service shows and hides its surfaces here; the
/// game's presenter listens and draws what is shown, in the order it was shown (the latest on top). With no presenter
/// listening the services still run: their surfaces simply are not seen.
/// </summary>
/// <remarks>
/// A surface that covers the screen stops game time, as an ad over the game does: from the frame after the call that showed
/// it until the moment it is hidden, so that the game runs again before the service's notices of its end arrive.
/// </remarks>
public sealed class SurfaceHub(World? world = null)
{
    private readonly List<ServiceSurface> shown = [];
    private readonly HashSet<ServiceSurface> holding = [];

    /// <summary>The surfaces on screen, the oldest first.</summary>
    public IReadOnlyList<ServiceSurface> Shown => shown;

    /// <summary>Whether a surface that covers the whole screen is up.</summary>
    public bool ModalShown => shown.Exists(static s => s.IsModal);

    /// <summary>Raised after a surface goes on screen.</summary>
    public event Action<ServiceSurface>? SurfaceShown;

    /// <summary>Raised after a surface leaves the screen.</summary>
    public event Action<ServiceSurface>? SurfaceHidden;

    internal void Show(ServiceSurface surface)
    {
        if (surface.IsShown)
        {
            return;
        }

        surface.IsShown = true;
        shown.Add(surface);
        SurfaceShown?.Invoke(surface);
        if (surface.IsModal && world is not null)
        {
            world.Post(() =>
            {
                if (surface.IsShown && holding.Add(surface) && holding.Count == 1)
                {
                    world.SetFullScreenAd(true);
                }
            });
        }
    }

    internal void Hide(ServiceSurface surface)
    {
        if (!surface.IsShown)
        {
            return;
        }

        surface.IsShown = false;
        shown.Remove(surface);
        if (holding.Remove(surface) && holding.Count == 0)
        {
            world?.SetFullScreenAd(false);
        }

        SurfaceHidden?.Invoke(surface);
    }
}
