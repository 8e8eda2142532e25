using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>
/// Starts the platform services, once per run and only when the player's consent is stored; each service on its own delay
/// from that moment. The consent screens call <see cref="InitializeSDKs"/> again when the player accepts.
/// </summary>
public sealed class SDKInitializer : Singleton<SDKInitializer>
{
    /// <summary>True once the services have been started.</summary>
    public bool isSDkInitializeCalled { get; private set; }

    protected override void Start() => StartRoutine(InitializeAfterStart());

    /// <summary>Starts every platform service once, when both consent markers are stored; otherwise does nothing.</summary>
    public void InitializeSDKs()
    {
        var consent = GameServices.Current.Preferences.GetInt(ConsentMarkers.GDPRPopupKey, 0);
        FrameLog.Info($"InitializeSDKs 1:  {isSDkInitializeCalled} : {consent}");
        if (isSDkInitializeCalled || !ConsentMarkers.BothSet)
        {
            return;
        }

        FrameLog.Info($"InitializeSDKs 2:  {isSDkInitializeCalled} : {consent}");
        isSDkInitializeCalled = true;
        StartRoutine(InAppUpdateFlowInit());
        Social.GPGSManager.Instance?.OnAutoLogin();
        StartRoutine(InitFirebase());
        StartRoutine(InitInapp());
        StartRoutine(InitAdmob());
    }

    private IEnumerator<Wait> InitializeAfterStart()
    {
        yield return ExtentionMenthods.wfs2;
        InitializeSDKs();
    }

    private static IEnumerator<Wait> InAppUpdateFlowInit()
    {
        yield return ExtentionMenthods.wfs1;
        Social.InAppUpdateController.Instance.StartInAppUpdateFlow();
    }

    private static IEnumerator<Wait> InitFirebase()
    {
        yield return Wait.ForSeconds(0.9);
        FirebaseController.Instance?.InitializeFirebase();
    }

    private static IEnumerator<Wait> InitInapp()
    {
        yield return Wait.ForSeconds(0.5);
        if (GDPRController.Instance is { isInAppInitializeCalled: true })
        {
            yield break;
        }

        var store = GameServices.Current.Store;
        if (!store.IsInitialized)
        {
            store.Initialize();
        }
    }

    private static IEnumerator<Wait> InitAdmob()
    {
        yield return ExtentionMenthods.wfs2;
        AdMobController.instance?.Init();
    }
}
