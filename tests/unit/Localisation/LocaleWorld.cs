using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Storage;
using Tessarine.Tests.Frame;

namespace Tessarine.Tests.Localisation;

/// <summary>
/// A world with the game's services, a localisation manager and the right-to-left state, as the main scene holds them,
/// on the built-in language list and text tables. Preferences can be taken over from an earlier run, as a restart would.
/// </summary>
internal sealed class LocaleWorld : IDisposable
{
    private readonly GameWorld game;

    /// <param name="deviceLanguage">The platform's word for the device's language.</param>
    /// <param name="before">Sets preferences up before the manager reads them.</param>
    /// <param name="preferencesFile">The preferences of an earlier run; none starts a fresh installation.</param>
    /// <param name="firstStart">Whether the one-time pick of the device language may run; other tests switch by hand.</param>
    public LocaleWorld(string deviceLanguage = "English", Action<PreferenceStore>? before = null, string? preferencesFile = null, bool firstStart = false)
    {
        game = new GameWorld(new Settings { DeviceLanguage = deviceLanguage });
        Prefs = preferencesFile is null ? game.Prefs : new PreferenceStore(preferencesFile, new AtomicFile(game.Log), game.Log);
        GameServices.Install(game.World, game.Services with { Preferences = Prefs });
        if (!firstStart && preferencesFile is null)
        {
            Prefs.SetInt(LocaleManager.DefaultLanguageKey, 1);
        }

        before?.Invoke(Prefs);
        Manager = new GameObject(nameof(LocaleManager)).AddComponent<LocaleManager>();
        Direction = new GameObject(nameof(ArabicLanguageController)).AddComponent<ArabicLanguageController>();
    }

    public World World => game.World;

    public PreferenceStore Prefs { get; }

    public LocaleManager Manager { get; }

    public ArabicLanguageController Direction { get; }

    public string Code => Manager.currentLocale?.languageLocale ?? "(none)";

    /// <summary>Writes the preferences and keeps a copy of them in <paramref name="folder"/>, for a restart on the same device.</summary>
    public string SavePreferencesTo(Platform.TempFolder folder)
    {
        Prefs.Save();
        var copy = folder.File("preferences.json");
        File.Copy(Prefs.Path, copy, overwrite: true);
        return copy;
    }

    /// <summary>Switches language by its name, as the language screen does.</summary>
    public void Switch(string languageName) => Manager.ChangeLocale(languageName);

    /// <summary>Runs frames for <paramref name="seconds"/> of game time.</summary>
    public void Step(double seconds = 0.05) => game.Step(seconds);

    /// <summary>A text of the canvas's middle, 400 × 200 units, showing <paramref name="value"/>.</summary>
    public Label Text(string value = "", float width = 400, float height = 200)
    {
        var obj = new GameObject("Text");
        obj.Transform.SizeDelta = new(width, height);
        var label = obj.AddComponent<Label>();
        label.FontSize = 32;
        label.Value = value;
        return label;
    }

    /// <summary>A text carrying a <see cref="LocaleText_uGUI"/>, created switched off so its fields can be set first.</summary>
    public (Label Text, LocaleText_uGUI Bound) Bound(string shown, string id = "", Action<LocaleText_uGUI>? setUp = null)
    {
        var obj = new GameObject("Bound");
        obj.SetActive(false);
        obj.Transform.SizeDelta = new(400, 200);
        var label = obj.AddComponent<Label>();
        label.FontSize = 32;
        label.Value = shown;
        var bound = obj.AddComponent<LocaleText_uGUI>();
        bound.txtID = id;
        setUp?.Invoke(bound);
        obj.SetActive(true);
        return (label, bound);
    }

    public void Dispose()
    {
        Prefs.Save();
        game.Dispose();
    }
}
