using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Services;

namespace Tessarine.Social;

/// <summary>
/// Asks the store once per app start whether a newer version is published and, when one is, starts the store's immediate
/// update. After an attempt, whatever its end, it waits a set number of app sessions before it offers the update again.
/// </summary>
public sealed class InAppUpdateController : Singleton<InAppUpdateController>
{
    /// <summary>0 while no attempt waits; otherwise the app session at the end of the last update attempt.</summary>
    public const string SessionKey = "EAP_InAppUpdate_Session";

    private static readonly RemoteConfigData Defaults = new();

    /// <summary>The store's update client.</summary>
    public IUpdateService? appUpdateManager { get; private set; }

    private static PreferenceStore Preferences => GameServices.Current.Preferences;

    protected override void Start() => appUpdateManager ??= GameServices.Current.Update;

    /// <summary>The start of the platform services calls this: makes the client when it is missing and starts the check.</summary>
    public void StartInAppUpdateFlow()
    {
        appUpdateManager ??= GameServices.Current.Update;
        StartRoutine(CheckForUpdate());
    }

    /// <summary>Asks the store about updates and starts the immediate update when one is published and the session spacing allows.</summary>
    public IEnumerator<Wait> CheckForUpdate()
    {
        if (appUpdateManager is not { } client)
        {
            yield break;
        }

        var answered = false;
        AppUpdateInfo? info = null;
        client.RequestUpdateInfo(result =>
        {
            info = result;
            answered = true;
        });
        yield return Wait.Until(() => answered);
        if (info is null)
        {
            yield break;
        }

        if (info.Availability != UpdateAvailability.UpdateAvailable)
        {
            Preferences.SetInt(SessionKey, 0);
            yield break;
        }

        var last = Preferences.GetInt(SessionKey);
        var spacing = (RemoteConfig.instance?.remoteConfigData ?? Defaults).eap_inappudpate_sessioncount;
        if (last == 0 || CurrentSession >= last + spacing)
        {
            StartRoutine(StartImmediateUpdate(info));
        }
    }

    /// <summary>Runs the store's immediate update and, once its flow has ended in any way, stores the app session.</summary>
    public IEnumerator<Wait> StartImmediateUpdate(AppUpdateInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (appUpdateManager is not { } client)
        {
            yield break;
        }

        var options = AppUpdateOptions.Immediate();
        var withDeletion = AppUpdateOptions.Immediate(allowAssetPackDeletion: true);
        if (client.IsUpdateTypeAllowed(info, withDeletion))
        {
            options = withDeletion;
        }

        var ended = false;
        client.StartUpdate(info, options, _ => ended = true);
        yield return Wait.Until(() => ended);
        Preferences.SetInt(SessionKey, CurrentSession);
    }

    private static int CurrentSession =>
        SessionManager.Existing?.currentSessionInfo?.currentSessionCount ?? Preferences.GetInt(SessionManager.CurrentSessionCountKey);
}
