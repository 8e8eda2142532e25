using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Services;

namespace Tessarine.Data;

/// <summary>
/// The services object's controller: starts the analytics, crash-report and remote-configuration services once the player's
/// consent lets the start-up controller ask, and carries the crash-report calls. Crash-report calls made before that ask are
/// dropped, and those made while the services are still starting are kept and sent once they run.
/// </summary>
public sealed class FirebaseController : Component
{
    /// <summary>The crash-report key that names the screen on top.</summary>
    public const string CurrentScreenKey = "CurrentScreen";

    private readonly List<Action> waitingCrashCalls = [];
    private DataContext context = null!;

    /// <summary>The result of the services' dependency check; not available until the check has answered.</summary>
    public ServiceDependencyStatus dependencyStatus = ServiceDependencyStatus.UnavailableOther;

    /// <summary>Analytics and crash-report calls are made only while this is set.</summary>
    public bool firebaseInitialized = true;

    /// <summary>Set when the services have started and the ready event has been raised.</summary>
    public bool isFirebaseInitializeCalled;

    /// <summary>The first services object made in this world, or null.</summary>
    public static FirebaseController? Instance => WorldLocal<Slots>.Current.Instance.OrNone();

    /// <summary>The remote-configuration component on the services object, or null.</summary>
    public static RemoteConfig? remoteConfig => Instance?.GetComponent<RemoteConfig>().OrNone();

    /// <summary>The analytics component on the services object, or null.</summary>
    public static Analytics? analytics => Instance?.GetComponent<Analytics>().OrNone();

    /// <summary>Raised once when the services have started; the analytics start and the first fetch follow it.</summary>
    public static event Action? OnFirebaseInitializedEvent
    {
        add => WorldLocal<Slots>.Current.Initialized += value;
        remove => WorldLocal<Slots>.Current.Initialized -= value;
    }

    /// <summary>Raised after each activation of fetched remote values.</summary>
    public static event Action? OnFirebaseRemoteConfigServiceReady
    {
        add => WorldLocal<Slots>.Current.RemoteConfigReady += value;
        remove => WorldLocal<Slots>.Current.RemoteConfigReady -= value;
    }

    /// <summary>How far the services' start has come.</summary>
    public ServicesPhase Phase { get; private set; }

    protected override void Awake()
    {
        context = DataContext.Of(World);
        var slots = WorldLocal<Slots>.Current;
        if (!slots.Instance.Alive())
        {
            slots.Instance = this;
        }
    }

    /// <summary>
    /// Starts the services: after the shared 2-second wait, the dependency check, then the ready event. The start-up
    /// controller calls this only once the player has consented.
    /// </summary>
    public void InitializeFirebase()
    {
        if (Phase == ServicesPhase.NotStarted)
        {
            Phase = ServicesPhase.Starting;
        }

        StartRoutine(InitializeSteps());
    }

    /// <summary>Marks the services started, starts crash reports and raises the ready event.</summary>
    public void InitFirebase()
    {
        if (isFirebaseInitializeCalled)
        {
            return;
        }

        isFirebaseInitializeCalled = true;
        Phase = ServicesPhase.Started;
        context.CrashReports.Start();
        var waiting = waitingCrashCalls.ToArray();
        waitingCrashCalls.Clear();
        foreach (var call in waiting)
        {
            call();
        }

        var handler = WorldLocal<Slots>.Current.Initialized;
        if (handler is not null)
        {
            context.Log.Info("Services: ready");
            handler();
        }
    }

    /// <summary>Raises the remote-values-ready event when anything listens.</summary>
    public static void SetRemoteConfigServiceReady() => WorldLocal<Slots>.Current.RemoteConfigReady?.Invoke();

    /// <summary>A crash-report log line; an empty message is dropped.</summary>
    public void LogCrashlyticsLogs(string? message)
    {
        if (!string.IsNullOrEmpty(message))
        {
            CrashCall(() => context.CrashReports.Log(message));
        }
    }

    /// <summary>A crash-report custom key; an empty key or value is dropped.</summary>
    public void LogCrashlyticsCustomKeys(string? key, string? value)
    {
        if (!string.IsNullOrEmpty(key) && !string.IsNullOrEmpty(value))
        {
            CrashCall(() => context.CrashReports.SetCustomKey(key, value));
        }
    }

    /// <summary>A crash-report log line; a message that is empty or only white space is dropped.</summary>
    public void SetCustomLog(string? message)
    {
        if (!string.IsNullOrWhiteSpace(message))
        {
            CrashCall(() => context.CrashReports.Log(message));
        }
    }

    private IEnumerator<Wait> InitializeSteps()
    {
        context.Log.Info("Services: starting analytics, crash reports and remote configuration");
        yield return ExtentionMenthods.wfs2;
        if (isFirebaseInitializeCalled)
        {
            yield break;
        }

        context.Dependencies.CheckAndFixDependencies(OnDependencyStatus);
    }

    private void OnDependencyStatus(ServiceDependencyStatus status)
    {
        if (!this.Alive() || isFirebaseInitializeCalled)
        {
            return;
        }

        dependencyStatus = status;
        if (status != ServiceDependencyStatus.Available)
        {
            context.Log.Error($"Could not resolve all service dependencies: {status}");
            Phase = ServicesPhase.Unavailable;
            waitingCrashCalls.Clear();
            analytics?.DropWaitingCalls();
            return;
        }

        context.Log.Info("Services: dependencies available");
        InitFirebase();
    }

    private void CrashCall(Action call)
    {
        if (!firebaseInitialized)
        {
            return;
        }

        switch (Phase)
        {
            case ServicesPhase.Starting:
                waitingCrashCalls.Add(call);
                break;
            case ServicesPhase.Started:
                call();
                break;
            default:
                // Before consent, or with the services unavailable, nothing is recorded.
                break;
        }
    }

    private sealed class Slots
    {
        public FirebaseController? Instance;
        public Action? Initialized;
        public Action? RemoteConfigReady;
    }
}
