using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Engine.UI;
using Tessarine.Platform.Services.Local;
using Tessarine.Platform.Services.Surfaces;

namespace Tessarine.Frame;

/// <summary>
/// The one presenter of the services' own surfaces, drawn over the game on a root object of its own (named
/// <see cref="RootName"/>), outside the screen stack and above every screen, switched on while anything is up. It draws two
/// kinds: the ads' surfaces (full-screen ads, the banner, short notices), each a view that follows it on real time, and the
/// local services' sheets (sign-in, leaderboard, review, update), of which the latest one shown lies over everything else with
/// a dim that takes every touch; while a sheet is up the presenter takes every key too, turning the back key into the sheet's
/// close. A full-screen ad takes every touch, a banner only those on its own strip.
/// </summary>
/// <remarks>
/// The services own what their surfaces and sheets do; this presenter only shows them and passes the player's presses, typing
/// and stars back. Everything runs on real time, so it answers also while game time stands still under a full-screen ad.
/// </remarks>
public sealed partial class PlatformOverlay : Component
{
    /// <summary>The name of the overlay's root object.</summary>
    public const string RootName = "PlatformOverlay";

    /// <summary>The name of a sheet's panel under the root; the ads' surfaces are named after their kind.</summary>
    public const string SheetName = "Sheet";

    /// <summary>The overlay's drawing layer: above every screen of the game.</summary>
    public const int SortOrder = 30000;

    private readonly Dictionary<ServiceSurface, SurfaceView> views = [];
    private readonly List<GameObject> sheetParts = [];
    private SurfaceHub? hub;
    private ServiceSheets? sheets;
    private ServiceSheet? presented;

    /// <summary>The ads' surfaces drawn now, each with its view.</summary>
    public IReadOnlyDictionary<ServiceSurface, SurfaceView> Views => views;

    /// <summary>The sheet on screen, or null.</summary>
    public ServiceSheet? Presented => presented;

    /// <summary>
    /// Builds the overlay in <paramref name="world"/> for the surfaces of <paramref name="surfaces"/> and the sheets of the
    /// world's <see cref="ServiceSheets"/>; it lasts for the whole run.
    /// </summary>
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
        overlay.sheets = ServiceSheets.Of(world);
        overlay.sheets.SheetShown += overlay.OnSheetChanged;
        overlay.sheets.SheetHidden += overlay.OnSheetChanged;
        world.RealTimeUpdate += overlay.TakeKeys;
        foreach (var surface in surfaces.Shown)
        {
            overlay.OnShown(surface);
        }

        overlay.Present();
        return overlay;
    }

    /// <summary>The sheet's confirming button.</summary>
    public void Confirm()
    {
        presented?.Confirm();
        Refresh();
    }

    /// <summary>The sheet's closing button.</summary>
    public void Close() => presented?.Close();

    protected override void OnDestroy()
    {
        if (hub is not null)
        {
            hub.SurfaceShown -= OnShown;
            hub.SurfaceHidden -= OnHidden;
        }

        if (sheets is not null)
        {
            sheets.SheetShown -= OnSheetChanged;
            sheets.SheetHidden -= OnSheetChanged;
        }

        World.RealTimeUpdate -= TakeKeys;
    }

    private void OnShown(ServiceSurface surface)
    {
        if (!this.Alive() || views.ContainsKey(surface))
        {
            return;
        }

        GameObject.SetActive(true);
        var view = SurfaceView.Build(GameObject, surface);

        // A banner stays under any full-screen surface that is up, and every surface under a sheet.
        if (!surface.IsModal)
        {
            view.Transform.SetAsFirstSibling();
        }

        views[surface] = view;
        KeepSheetOnTop();
    }

    private void OnHidden(ServiceSurface surface)
    {
        if (!this.Alive() || !views.Remove(surface, out var view))
        {
            return;
        }

        GameObject.Destroy(view.GameObject);
        SwitchOffWhenEmpty();
    }

    private void OnSheetChanged(ServiceSheet sheet) => Present();

    private void Present()
    {
        var top = sheets?.Top;
        if (!this.Alive() || (ReferenceEquals(top, presented) && (top is null || sheetParts.Count > 0)))
        {
            return;
        }

        Dismiss();
        if (top is null)
        {
            SwitchOffWhenEmpty();
            return;
        }

        presented = top;
        GameObject.SetActive(true);
        Build(top);
        if (EventSystem.Of(World) is { } events && !IsInSheet(events.Selected))
        {
            // Keys and text must not reach a field of the game under the sheet.
            events.SetSelected(null);
        }
    }

    private void Dismiss()
    {
        presented = null;
        ClearParts();
        foreach (var part in sheetParts)
        {
            if (part.Alive())
            {
                GameObject.Destroy(part);
            }
        }

        sheetParts.Clear();
    }

    private void KeepSheetOnTop()
    {
        foreach (var part in sheetParts)
        {
            if (part.Alive())
            {
                part.Transform.SetAsLastSibling();
            }
        }
    }

    private void SwitchOffWhenEmpty()
    {
        if (views.Count == 0 && presented is null && this.Alive())
        {
            GameObject.SetActive(false);
        }
    }

    // Runs after the pointer phase and before the game's per-frame steps, which poll the back key.
    private void TakeKeys()
    {
        if (presented is null)
        {
            return;
        }

        var back = World.Input.BackPressed;
        World.Input.ClaimKeys();
        if (back)
        {
            presented.Close();
        }

        Refresh();
    }

    private bool IsInSheet(GameObject? obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (sheetParts.Contains(o))
            {
                return true;
            }
        }

        return false;
    }
}
