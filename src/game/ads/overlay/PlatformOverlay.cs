using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Platform.Services.Surfaces;

namespace Tessarine.Ads;

/// <summary>
/// Draws the services' surfaces over the game: a root object of its own, outside the screen stack and above every screen,
/// switched on while any surface is up. Each surface gets a view that follows it on real time; a full-screen one takes every
/// touch, a banner only those on its own strip. The services own what the surfaces do; this only shows them and passes the
/// player's presses back.
/// </summary>
public sealed class PlatformOverlay : Component
{
    /// <summary>The name of the overlay's root object.</summary>
    public const string RootName = "PlatformOverlay";

    /// <summary>The overlay's drawing layer: above every screen of the game.</summary>
    public const int SortOrder = 30000;

    private readonly Dictionary<ServiceSurface, SurfaceView> views = [];
    private SurfaceHub? hub;

    /// <summary>The surfaces drawn now, each with its view.</summary>
    public IReadOnlyDictionary<ServiceSurface, SurfaceView> Views => views;

    /// <summary>Builds the overlay in <paramref name="world"/> for the surfaces of <paramref name="surfaces"/>; it lasts for the whole run.</summary>
    public static PlatformOverlay Install(World world, SurfaceHub surfaces)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(surfaces);
        var root = new GameObject(RootName);
        root.SetActive(false);
        root.Transform.Stretch();
        var canvas = root.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = SortOrder;
        GameObject.DontDestroyOnLoad(root);
        var overlay = root.AddComponent<PlatformOverlay>();
        overlay.hub = surfaces;
        surfaces.SurfaceShown += overlay.OnShown;
        surfaces.SurfaceHidden += overlay.OnHidden;
        foreach (var surface in surfaces.Shown)
        {
            overlay.OnShown(surface);
        }

        return overlay;
    }

    protected override void OnDestroy()
    {
        if (hub is not null)
        {
            hub.SurfaceShown -= OnShown;
            hub.SurfaceHidden -= OnHidden;
        }
    }

    private void OnShown(ServiceSurface surface)
    {
        if (!this.Alive() || views.ContainsKey(surface))
        {
            return;
        }

        GameObject.SetActive(true);
        var view = SurfaceView.Build(GameObject, surface);

        // A banner stays under any full-screen surface that is up.
        if (!surface.IsModal)
        {
            view.Transform.SetAsFirstSibling();
        }

        views[surface] = view;
    }

    private void OnHidden(ServiceSurface surface)
    {
        if (!this.Alive() || !views.Remove(surface, out var view))
        {
            return;
        }

        GameObject.Destroy(view.GameObject);
        if (views.Count == 0)
        {
            GameObject.SetActive(false);
        }
    }
}
