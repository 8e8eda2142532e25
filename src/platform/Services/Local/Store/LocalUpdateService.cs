using Tessarine.Engine;
using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The store's update check on this computer. The settings say whether a newer version is published; while the device is
/// offline the check fails. The immediate update shows the store's screen as a sheet, which the player takes or declines; this
/// desktop edition is not replaced by it, and the sheet says so. Each answer arrives on the main thread in a later frame.
/// </summary>
public sealed class LocalUpdateService(World world, bool updateAvailable, NetworkStatus network, ILog log) : IUpdateService
{
    /// <summary>The name the store gives the published version.</summary>
    public const string PublishedVersion = "a newer version";

    private ServiceSheet? sheet;

    public void RequestUpdateInfo(Action<AppUpdateInfo?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        world.Post(() =>
        {
            if (!network.IsOnline)
            {
                log.Info("Update: the store cannot be reached");
                done(null);
                return;
            }

            done(updateAvailable
                ? new AppUpdateInfo(UpdateAvailability.UpdateAvailable, PublishedVersion)
                : new AppUpdateInfo(UpdateAvailability.UpdateNotAvailable, ""));
        });
    }

    public bool IsUpdateTypeAllowed(AppUpdateInfo info, AppUpdateOptions options)
    {
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(options);
        return info.Availability == UpdateAvailability.UpdateAvailable;
    }

    public void StartUpdate(AppUpdateInfo info, AppUpdateOptions options, Action<AppUpdateResult> done)
    {
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(done);
        world.Post(() =>
        {
            if (info.Availability != UpdateAvailability.UpdateAvailable || sheet is not null)
            {
                done(AppUpdateResult.Failed);
                return;
            }

            ServiceSheet? shown = null;
            shown = new ServiceSheet(
                SheetKind.Update,
                "Update available",
                "A newer version of Tessarine is out. This screen stands in for the store's update: updates of this desktop edition "
                    + "come from wherever you got the game, and nothing is downloaded here.",
                "Update",
                "Not now",
                () => End(shown!, AppUpdateResult.Completed, done),
                () => End(shown!, AppUpdateResult.Canceled, done));
            sheet = shown;
            ServiceSheets.Of(world).Show(shown);
        });
    }

    private void End(ServiceSheet shown, AppUpdateResult result, Action<AppUpdateResult> done)
    {
        sheet = null;
        ServiceSheets.Of(world).Hide(shown);
        log.Info($"Update: the player chose {(result == AppUpdateResult.Completed ? "to update" : "not to update")}");
        done(result);
    }
}
