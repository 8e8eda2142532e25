using Tessarine.Engine;
using Tessarine.Engine.Scenes;

namespace Tessarine.Frame;

/// <summary>
/// The loading view: it switches to the device's language until the player has chosen one, loads the main scene, and shows a
/// progress figure that never goes back and rests at 100 until the main scene is there; then it removes itself.
/// </summary>
public sealed class LoadingScene : Component
{
    /// <summary>The preference that is 1 once the player has picked a language on the language screen.</summary>
    public const string SystemLanguageOnLaunchKey = "systemLanguageOnLaunch";

    /// <summary>The load's own progress in percent.</summary>
    public float ProgressValue { get; private set; }

    /// <summary>The percentage shown to the player, 0 to 100.</summary>
    public float lastLoadingPercentage { get; private set; }

    /// <summary>Set when the main scene has been loaded.</summary>
    public bool isMainSceneLoaded { get; private set; }

    // The view removes itself after the main scene has replaced the loading scene, so it must outlive that switch.
    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    protected override void OnEnable()
    {
        if (Constants.isForTestCase)
        {
            var prefs = GameServices.Current.Preferences;
            prefs.SetInt(ConsentMarkers.GDPRPopupKey, 1);
            prefs.SetInt(ConsentMarkers.GDPRPopupNewFlowKey, 2);
        }

        World.Scenes.SceneLoaded += OnSceneLoaded;
        CheckForUserLanguage();
    }

    protected override void OnDisable() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    protected override void Start() => StartRoutine(LoadMainScene());

    /// <summary>Switches to the device's language, unless the player has already chosen one.</summary>
    public static void CheckForUserLanguage()
    {
        var services = GameServices.Current;
        if (services.Preferences.GetInt(SystemLanguageOnLaunchKey, 0) != 0)
        {
            return;
        }

        var name = services.Settings.DeviceLanguage;
        FrameLog.Info("<LOADING LANG>: " + name);
        var code = DeviceLanguage.ToCode(name, NativeApp.Current.GetDeviceSelectedLanguage);
        if (code.Length == 0)
        {
            return;
        }

        var languages = FrameNeighbours.Languages;
        var index = languages?.IndexOfLanguage(code) ?? -1;
        FrameLog.Info("INDEX: " + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (index >= 0)
        {
            languages!.ChangeLocale(index);
        }
    }

    private IEnumerator<Wait> LoadMainScene()
    {
        InvokeRepeating(ShowProgress, 0.5, 0.1);
        yield return Wait.ForSeconds(1);
        var load = World.Scenes.LoadAsync(SceneNames.MainScene);
        while (!load.IsDone)
        {
            if (load.Progress * 100 > ProgressValue)
            {
                ProgressValue = load.Progress * 100;
            }

            yield return Wait.NextFrame;
        }
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != SceneNames.MainScene)
        {
            return;
        }

        lastLoadingPercentage = Math.Max(lastLoadingPercentage, 99);
        isMainSceneLoaded = true;
    }

    private void ShowProgress()
    {
        var shown = LoadingProgress.Step(lastLoadingPercentage, ProgressValue, GameServices.Current.Random);
        if (shown <= 100)
        {
            lastLoadingPercentage = shown;
            return;
        }

        lastLoadingPercentage = 100;
        if (isMainSceneLoaded)
        {
            CancelInvoke(ShowProgress);
            Invoke(DestroyLoadingScene, 0.2);
        }
    }

    private void DestroyLoadingScene()
    {
        GameObject.Destroy(GameObject);
        TitleArt.ReleaseLoadingArt(World);
    }
}
