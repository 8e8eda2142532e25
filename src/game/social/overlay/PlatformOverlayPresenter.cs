using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Kit;
using Tessarine.Platform.Services.Local;

namespace Tessarine.Social;

/// <summary>
/// Draws the local services' own surfaces (sign-in, leaderboard, review, update) over the whole game, outside its screen stack:
/// the latest sheet shown goes on a root object named <see cref="RootName"/> above every other layer, with a dim that takes
/// every touch, and while it is up the presenter takes every key too, turning the back key into the sheet's close. It works
/// on real time, so a sheet answers also while game time stands still.
/// </summary>
/// <remarks>
/// The services describe a sheet (<see cref="ServiceSheet"/>) and own what its buttons do; this presenter only lays the sheet
/// out with the kit and passes the player's presses, typing and stars back to it.
/// </remarks>
public sealed partial class PlatformOverlayPresenter : Component
{
    /// <summary>The name of the surface's root object.</summary>
    public const string RootName = "PlatformOverlay";

    /// <summary>The name of the sheet's panel under the root; the services' other surfaces share the root's name but not this.</summary>
    public const string SheetName = "Sheet";

    /// <summary>The sheet's layer: above every screen and popup of the game, and above the services' other surfaces (ads, notices), whose dim it covers too.</summary>
    public const int SortOrder = Ads.PlatformOverlay.SortOrder + 1;

    private ServiceSheets? sheets;
    private ServiceSheet? presented;
    private GameObject? root;

    /// <summary>The sheet on screen, or null.</summary>
    public ServiceSheet? Presented => presented;

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    protected override void OnEnable()
    {
        sheets = ServiceSheets.Of(World);
        sheets.SheetShown += OnSheetChanged;
        sheets.SheetHidden += OnSheetChanged;
        World.RealTimeUpdate += TakeKeys;
        Present();
    }

    protected override void OnDisable()
    {
        if (sheets is not null)
        {
            sheets.SheetShown -= OnSheetChanged;
            sheets.SheetHidden -= OnSheetChanged;
        }

        World.RealTimeUpdate -= TakeKeys;
        Dismiss();
    }

    /// <summary>The confirming button.</summary>
    public void Confirm()
    {
        presented?.Confirm();
        Refresh();
    }

    /// <summary>The closing button.</summary>
    public void Close() => presented?.Close();

    private void OnSheetChanged(ServiceSheet sheet) => Present();

    private void Present()
    {
        var top = sheets?.Top;
        if (ReferenceEquals(top, presented) && (top is null || root.Alive()))
        {
            return;
        }

        Dismiss();
        if (top is null)
        {
            return;
        }

        presented = top;
        root = Build(top);
        if (EventSystem.Of(World) is { } events && !IsInOverlay(events.Selected))
        {
            // Keys and text must not reach a field of the game under the surface.
            events.SetSelected(null);
        }
    }

    private void Dismiss()
    {
        presented = null;
        ClearParts();
        if (root.Alive())
        {
            GameObject.Destroy(root);
        }

        root = null;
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

    private bool IsInOverlay(GameObject? obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (ReferenceEquals(o, root))
            {
                return true;
            }
        }

        return false;
    }
}
