using System.Text.Json;
using System.Text.Json.Nodes;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Harness;
using Tessarine.Platform.Services.Local;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Ads;

/// <summary>
/// The whole game in the harness on a fresh data directory, with the settings and preferences a test writes before the start,
/// and the game's own stand-ins for the screens that other parts of the game build. Any fault logged by the game fails the test.
/// </summary>
internal sealed class AdsGame : IDisposable
{
    private readonly TempFolder folder = new();

    private readonly (int Width, int Height) size;

    private readonly bool standIns;

    private AdsGame(string? settingsJson, IReadOnlyDictionary<string, object>? prefs, bool atHome, (int Width, int Height)? pixels, bool standIns = true)
    {
        size = pixels ?? (640, 1136);
        this.standIns = standIns;
        Game = Boot(settingsJson, prefs, atHome);
    }

    public GameHarness Game { get; private set; }

    /// <summary>Closes the game as the window's close button does and starts it again on the same data directory, with these preferences added.</summary>
    public void Restart(IReadOnlyDictionary<string, object>? addedPrefs = null)
    {
        Finish();
        var prefs = File.Exists(folder.File("preferences.json"))
            ? JsonSerializer.Deserialize<Dictionary<string, object>>(File.ReadAllText(folder.File("preferences.json")))!
            : [];
        foreach (var (key, value) in addedPrefs ?? new Dictionary<string, object>())
        {
            prefs[key] = value;
        }

        Game = Boot(null, prefs, atHome: true);
    }

    private GameHarness Boot(string? settingsJson, IReadOnlyDictionary<string, object>? prefs, bool atHome)
    {
        if (settingsJson is not null)
        {
            File.WriteAllText(folder.File("settings.json"), settingsJson);
        }

        if (prefs is not null)
        {
            File.WriteAllText(folder.File("preferences.json"), JsonSerializer.Serialize(prefs));
        }

        var options = new HarnessOptions(folder.Path, PixelWidth: size.Width, PixelHeight: size.Height);
        var game = atHome ? HeadlessGame.StartAtHome(options) : HeadlessGame.Start(options);
        if (standIns && StackManager.Instance is { } stack)
        {
            stack.Catalogue = StandIns.Catalogue(stack.Catalogue);
        }

        return game;
    }

    public string Root => folder.Path;

    public StackManager Stack => StackManager.Instance ?? throw new InvalidOperationException("The main scene is not loaded.");

    public string[] StackNames => [.. Stack.GameWindowStack.Select(static o => o?.Name ?? "(gone)")];

    public string Top => Stack.PeekScreenName();

    /// <summary>The preferences of an install whose consent is settled, with personalised ads as given, and whose help tips were seen.</summary>
    public static Dictionary<string, object> Consented(bool personalised = true)
    {
        var prefs = ReturningPlayer.ConsentSettled.ToDictionary(static p => p.Key, static p => (object)p.Value);
        foreach (var key in HelpTipKeys.All)
        {
            prefs[key] = 1;
        }

        prefs[GDPRController.AdsPersonalizedStatusKey] = personalised ? 1 : 0;
        return prefs;
    }

    /// <summary>Starts the game and runs it to the home screen.</summary>
    public static AdsGame AtHome(string? settingsJson = null, IReadOnlyDictionary<string, object>? prefs = null, (int Width, int Height)? pixels = null) =>
        new(settingsJson, prefs, atHome: true, pixels);

    /// <summary>Consent settled, at home, with the ad network started and the first video, banner and interstitial answered.</summary>
    public static AdsGame AdsRunning(string? settingsJson = null, bool personalised = true, (int Width, int Height)? pixels = null)
    {
        var game = AtHome(settingsJson, Consented(personalised), pixels);
        game.Step(9);
        return game;
    }

    /// <summary>
    /// Consent settled, at home, with the ads running on the game's real screens only (no stand-ins), for a player past the
    /// first games that interstitials wait for.
    /// </summary>
    public static AdsGame OnRealScreens(string? settingsJson = null)
    {
        var game = new AdsGame(settingsJson, Consented(), atHome: true, null, standIns: false);
        game.Step(9);
        Tessarine.Data.UserProfile.Instance!._UserProfileData._TotalGamesPlayed = 10;
        return game;
    }

    /// <summary>Consent settled, at home on the game's real screens only (no stand-ins), with these preferences added.</summary>
    public static AdsGame AtHomeOnRealScreens(string? settingsJson = null, IReadOnlyDictionary<string, object>? addedPrefs = null, (int Width, int Height)? pixels = null)
    {
        var prefs = Consented();
        foreach (var (key, value) in addedPrefs ?? new Dictionary<string, object>())
        {
            prefs[key] = value;
        }

        return new AdsGame(settingsJson, prefs, atHome: true, pixels, standIns: false);
    }

    public void Step(double seconds) => Game.Step(seconds);

    /// <summary>Opens a screen by name; one already on top (the consent screen that a first launch opens itself) stays as it is.</summary>
    public GameObject? Open(string name) => Top == name ? Stack.PeekScreen() : Stack.SpawnUIScreen(name, false, true);

    public void Back() => Stack.OnBackButtonPressed(true);

    /// <summary>Presses the control bound to <paramref name="handler"/>, then waits out the press's lock and delay.</summary>
    public void Press(string handler, double settle = 1.2)
    {
        Game.Press(handler);
        Step(settle);
    }

    public int Pref(string key, int fallback = -99) => Game.Services!.Preferences.GetInt(key, fallback);

    public string PrefText(string key) => Game.Services!.Preferences.GetString(key, "(none)");

    public bool HasPref(string key) => Game.Services!.Preferences.HasKey(key);

    /// <summary>The ad journal's entries, oldest first.</summary>
    public List<JsonObject> Journal()
    {
        var path = Path.Combine(Game.Data.Services, LocalAds.JournalName);
        return File.Exists(path)
            ? [.. File.ReadAllLines(path).Select(static l => JsonNode.Parse(l)!.AsObject())]
            : [];
    }

    /// <summary>The journal's entries of one kind of ad and one event.</summary>
    public List<JsonObject> Journal(string ad, string what) =>
        [.. Journal().Where(e => (string?)e["ad"] == ad && (string?)e["event"] == what)];

    /// <summary>The whole seconds between journal entries that follow each other.</summary>
    public static List<double> Waits(IReadOnlyList<JsonObject> entries)
    {
        var times = entries.Select(static e => DateTime.Parse((string)e["time"]!, System.Globalization.CultureInfo.InvariantCulture)).ToList();
        return [.. times.Zip(times.Skip(1), static (a, b) => Math.Round((b - a).TotalSeconds))];
    }

    public string[] ServiceFiles() =>
        Directory.Exists(Game.Data.Services) ? Directory.GetFiles(Game.Data.Services, "*", SearchOption.AllDirectories) : [];

    public void Dispose()
    {
        Finish();
        folder.Dispose();
    }

    private void Finish()
    {
        var errors = Game.World.Errors;
        var count = errors.Count;
        var last = errors.LastError;
        Game.Dispose();
        Assert.True(count == 0, $"The game logged {count} faults; the last: {last}");
    }
}
