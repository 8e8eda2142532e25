using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Services;

namespace Tessarine.Data;

/// <summary>
/// The analytics calls of the whole game: named events, events logged once per install, and user properties. Nothing is sent
/// before the player's consent has started the services; calls made while the analytics service is still starting are kept
/// and sent, in order, once it is ready. An event logged once per install is marked done only when it is really sent.
/// </summary>
public sealed partial class Analytics : Component
{
    /// <summary>The preference that marks the tutorial-begin event as sent.</summary>
    public const string TutorialBeginKey = "TutorialBegin";

    /// <summary>The preference that marks the tutorial-complete event as sent.</summary>
    public const string TutorialEndKey = "TutorialEnd";

    private readonly List<Action> waitingCalls = [];
    private DataContext context = null!;
    private bool ready;

    /// <summary>Names of once-per-install events that came while the services' switch was off; they go first when it is on.</summary>
    public List<string> pendingevents = [];

    /// <summary>Whether the analytics start has run, so calls go straight to the service.</summary>
    public bool IsReady => ready;

    protected override void Awake() => context = DataContext.Of(World);

    protected override void OnEnable() => FirebaseController.OnFirebaseInitializedEvent += OnFirebaseInitialized;

    protected override void OnDisable() => FirebaseController.OnFirebaseInitializedEvent -= OnFirebaseInitialized;

    private void OnFirebaseInitialized() => Invoke(InitializeFirebaseAnalytics, 0.5);

    /// <summary>
    /// The analytics start: collection on, the calls kept meanwhile sent, the top screen's name as a crash-report key, and
    /// the consent user properties.
    /// </summary>
    public void InitializeFirebaseAnalytics()
    {
        context.Analytics.Start();
        ready = true;
        var waiting = waitingCalls.ToArray();
        waitingCalls.Clear();
        foreach (var call in waiting)
        {
            call();
        }

        var controller = FirebaseController.Instance;
        if (controller is null || FirebaseController.analytics is null)
        {
            return;
        }

        if (StackManager.Instance?.PeekScreenName() is { Length: > 0 } top)
        {
            controller.LogCrashlyticsCustomKeys(FirebaseController.CurrentScreenKey, top);
        }

        if (context.Links.ConsentRecord?.Invoke() is { } consent)
        {
            SetUserProperty(UserProperty.Ads_UserType, consent.AdsPersonalised ? "Personalize" : "NonPersonalize");
            SetUserProperty(UserProperty.GDPR_UserType, consent.GdprUser ? "GDPRUser" : "NonGDPRUser");
        }
    }

    /// <summary>A parameterless event logged once per install: its preference of the same name marks it sent.</summary>
    public void LogEventWithoutParameters(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!ServicesSwitchedOn)
        {
            pendingevents.Add(name);
            return;
        }

        var pending = pendingevents.ToArray();
        pendingevents.Clear();
        foreach (var earlier in pending)
        {
            LogOnce(earlier, earlier);
        }

        LogOnce(name, name);
    }

    /// <summary>A parameterless event, logged every time.</summary>
    public void LogFirebaseEvent(string name) => Send(name);

    /// <summary>Sets the user property named by <paramref name="property"/>.</summary>
    public void SetUserProperty(UserProperty property, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (ServicesSwitchedOn)
        {
            Deliver(() => context.Analytics.SetUserProperty(property.ToString(), value));
        }
    }

    /// <summary>The service's standard tutorial-begin event, once per install.</summary>
    public void TutorialStart()
    {
        if (ServicesSwitchedOn)
        {
            LogOnce(TutorialBeginKey, AnalyticsNames.TutorialBegin);
        }
    }

    /// <summary>The service's standard tutorial-complete event, once per install.</summary>
    public void TutorialEnd()
    {
        if (ServicesSwitchedOn)
        {
            LogOnce(TutorialEndKey, AnalyticsNames.TutorialComplete);
        }
    }

    /// <summary>Forgets the calls kept while the services were starting; they will never be sent.</summary>
    internal void DropWaitingCalls() => waitingCalls.Clear();

    private bool ServicesSwitchedOn => FirebaseController.Instance?.firebaseInitialized ?? false;

    private void Send(string name, params AnalyticsParameter[] parameters)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!ServicesSwitchedOn)
        {
            return;
        }

        context.Log.Info($"Analytics event {name}");
        Deliver(() => context.Analytics.LogEvent(name, parameters));
    }

    // The marker is tested again when a kept call is finally sent, so that the same event kept twice goes out once.
    private void LogOnce(string markerKey, string eventName)
    {
        var preferences = context.Preferences;
        if (preferences.GetInt(markerKey) != 0)
        {
            return;
        }

        Deliver(() =>
        {
            if (preferences.GetInt(markerKey) != 0)
            {
                return;
            }

            preferences.SetInt(markerKey, 1);
            context.Analytics.LogEvent(eventName, []);
        });
    }

    private void Deliver(Action call)
    {
        switch (FirebaseController.Instance?.Phase ?? ServicesPhase.NotStarted)
        {
            case ServicesPhase.Starting or ServicesPhase.Started when !ready:
                waitingCalls.Add(call);
                break;
            case ServicesPhase.Started:
                call();
                break;
            default:
                // Before consent, or with the services unavailable, nothing is recorded or kept.
                break;
        }
    }
}
