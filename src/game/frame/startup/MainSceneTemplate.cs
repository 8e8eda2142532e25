using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Scenes;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Frame.Sound;

namespace Tessarine.Frame;

/// <summary>
/// The main scene: the UI canvas with the home screen kept in it, and the managers. Everything is built switched off and switched
/// on at the end, so that every manager's creation step runs before any of their first-frame steps, and a manager that another
/// one looks up during its creation step is found in the scene.
/// </summary>
public static class MainSceneTemplate
{
    /// <summary>The name of the canvas that screens are placed under.</summary>
    public const string UICanvasName = "Canvas";

    /// <summary>Builds the scene.</summary>
    public static void Build(Scene scene)
    {
        _ = scene;
        var roots = new List<GameObject>();

        // The consent controller comes first: its erasure check may wipe the player's data before any manager reads it.
        Root(roots, nameof(GDPRController)).AddComponent<GDPRController>();
        var canvas = Root(roots, UICanvasName);
        canvas.Transform.Stretch();
        canvas.AddComponent<Canvas>();
        var home = Home.MainMenuTemplate.Build(canvas);

        var stack = Root(roots, nameof(StackManager)).AddComponent<StackManager>();
        stack.UICanvas = canvas.Transform;
        stack.prespawedScreens.Add(new PrespawedScreen { screenObject = home, isScreen = true });

        Root(roots, nameof(LocaleManager)).AddComponent<LocaleManager>();
        Root(roots, nameof(ArabicLanguageController)).AddComponent<ArabicLanguageController>();
        Root(roots, nameof(InputController)).AddComponent<InputController>();
        Root(roots, nameof(UIAudioController)).AddComponent<UIAudioController>();
        // The desktop window is the device: turned wider than tall, the game turns with it.
        Root(roots, nameof(OrientationDetector)).AddComponent<OrientationDetector>().gameOrientation = GameOrientation.AutoRotation;
        Root(roots, nameof(SessionManager)).AddComponent<SessionManager>();
        Root(roots, nameof(IpAddressManager)).AddComponent<IpAddressManager>();
        Root(roots, nameof(SDKInitializer)).AddComponent<SDKInitializer>();
        Root(roots, nameof(UserProfile)).AddComponent<UserProfile>();
        Root(roots, nameof(UserDataManager)).AddComponent<UserDataManager>();
        var services = Root(roots, nameof(FirebaseController));
        services.AddComponent<FirebaseController>();
        services.AddComponent<Analytics>();
        services.AddComponent<RemoteConfig>();
        Root(roots, nameof(ScreenTest)).AddComponent<ScreenTest>();
        Root(roots, nameof(AdMobController)).AddComponent<AdMobController>();
        Root(roots, nameof(AdMobController_Banner)).AddComponent<AdMobController_Banner>();
        Root(roots, nameof(AdMobController_Interstitial)).AddComponent<AdMobController_Interstitial>();
        Root(roots, nameof(AdsManager)).AddComponent<AdsManager>();
        Root(roots, nameof(Shop.IAPManager)).AddComponent<Shop.IAPManager>();
        Social.SocialSetup.AddManagers(name => Root(roots, name));
        Root(roots, nameof(Home.DailyRewardManager)).AddComponent<Home.DailyRewardManager>();
        Root(roots, nameof(Promotion.SpotAdController)).AddComponent<Promotion.SpotAdController>();

        foreach (var root in roots)
        {
            root.SetActive(true);
        }
    }

    private static GameObject Root(List<GameObject> roots, string name)
    {
        var root = new GameObject(name);
        root.SetActive(false);
        roots.Add(root);
        return root;
    }
}
