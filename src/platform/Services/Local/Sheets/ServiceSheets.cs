using System.Runtime.CompilerServices;
using Tessarine.Engine;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The seam between the local services and the game's drawing of their surfaces: a service shows and hides its sheets here,
/// and the game's presenter listens and draws the latest one over everything. There is one board per world, so that the
/// services and the presenter find the same one without being handed it. With no presenter listening the services still run,
/// and their sheets are simply not seen.
/// </summary>
public sealed class ServiceSheets
{
    private static readonly ConditionalWeakTable<World, ServiceSheets> Boards = [];

    private readonly List<ServiceSheet> shown = [];

    /// <summary>The board of <paramref name="world"/>.</summary>
    public static ServiceSheets Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Boards.GetValue(world, static _ => new ServiceSheets());
    }

    /// <summary>The sheets on screen, the oldest first.</summary>
    public IReadOnlyList<ServiceSheet> Shown => shown;

    /// <summary>The sheet on top, or null when none is shown.</summary>
    public ServiceSheet? Top => shown.Count > 0 ? shown[^1] : null;

    /// <summary>Raised after a sheet goes on screen.</summary>
    public event Action<ServiceSheet>? SheetShown;

    /// <summary>Raised after a sheet leaves the screen.</summary>
    public event Action<ServiceSheet>? SheetHidden;

    /// <summary>Puts <paramref name="sheet"/> on screen, over any other; nothing when it is shown already.</summary>
    public void Show(ServiceSheet sheet)
    {
        ArgumentNullException.ThrowIfNull(sheet);
        if (sheet.IsShown)
        {
            return;
        }

        sheet.IsShown = true;
        shown.Add(sheet);
        SheetShown?.Invoke(sheet);
    }

    /// <summary>Takes <paramref name="sheet"/> off the screen; nothing when it is not shown.</summary>
    public void Hide(ServiceSheet sheet)
    {
        ArgumentNullException.ThrowIfNull(sheet);
        if (!sheet.IsShown)
        {
            return;
        }

        sheet.IsShown = false;
        shown.Remove(sheet);
        SheetHidden?.Invoke(sheet);
    }
}
