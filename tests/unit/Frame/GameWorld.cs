using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Input;
using Tessarine.Frame;
using Tessarine.Harness;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Randomness;
using Tessarine.Platform.Services.Local;
using Tessarine.Platform.Storage;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Frame;

/// <summary>
/// A game world on a stepped clock with services that record their calls. Any fault caught in a callback fails the test.
/// </summary>
internal sealed class GameWorld : IDisposable
{
    public static readonly DateTime Start = new(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc);

    private readonly TempFolder folder = new();
    private readonly List<Exception> faults = [];

    public GameWorld(Settings? settings = null, int seed = 7)
    {
        World = new World();
        World.Errors.Caught += faults.Add;
        Log = new MemoryLog();
        Clock = new ManualClock(Start);
        Prefs = new PreferenceStore(folder.File("preferences.json"), new AtomicFile(Log), Log);

        // A returning player who has settled consent: a first launch would open the consent screens over the home screen.
        foreach (var (key, value) in ReturningPlayer.ConsentSettled)
        {
            Prefs.SetInt(key, value);
        }

        Window = new HeadlessWindow(World, Log);
        Calls = new RecordingServices(World);
        Services = new GameServices(Prefs, settings ?? new Settings { DeviceLanguage = "English" }, Clock, new SeededRandom(seed), Log, Window, Calls, Calls, Calls, Calls, Calls, Calls, Calls, Calls);
        var directory = new DataDirectory(folder.Path);
        directory.EnsureFolders(Log);
        Data = PlayerDataSetup.Create(World, Services, directory, "1.0", CustomiseCatalogue.Empty);
    }

    public World World { get; }

    public MemoryLog Log { get; }

    public ManualClock Clock { get; }

    public PreferenceStore Prefs { get; }

    public HeadlessWindow Window { get; }

    public RecordingServices Calls { get; }

    public GameServices Services { get; }

    public DataContext Data { get; }

    public StackManager Stack => StackManager.Instance ?? throw new InvalidOperationException("The main scene is not loaded.");

    /// <summary>The stack's screen names, bottom first; a destroyed entry shows as "(gone)".</summary>
    public string[] StackNames => [.. Stack.GameWindowStack.Select(static o => o?.Name ?? "(gone)")];

    /// <summary>Boots the game and runs it until the home screen is the bottom of the stack and the loading view is gone.</summary>
    public GameWorld Started(ScreenCatalogue? catalogue = null)
    {
        GameBoot.Boot(World, Services, Data);
        for (var i = 0; i < 600 && !(StackManager.Instance?.GameWindowStack.FirstOrDefault()?.Name == ScreenNames.MainMenu && World.FindObjectOfType<LoadingScene>() is null); i++)
        {
            World.Frame();
        }

        if (catalogue is not null)
        {
            Stack.Catalogue = catalogue;
        }

        Assert.Equal(ScreenNames.MainMenu, StackNames[0]);
        return this;
    }

    /// <summary>Installs the services without booting, for tests that build their own objects.</summary>
    public GameWorld Installed()
    {
        GameServices.Install(World, Services);
        DataContext.Install(World, Data);
        return this;
    }

    /// <summary>Runs frames for <paramref name="seconds"/>, the wall clock moving with real time.</summary>
    public void Step(double seconds)
    {
        var frames = (int)Math.Round(seconds * GameClock.StepsPerSecond);
        for (var i = 0; i < frames; i++)
        {
            World.Frame();
            Clock.Advance(TimeSpan.FromSeconds(GameClock.Step));
        }
    }

    /// <summary>Presses the back key and runs the frame that sees it.</summary>
    public void PressBack()
    {
        World.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Vector2.Zero, Key: Key.Back));
        World.Frame();
    }

    /// <summary>Clicks the middle of an object through the pointer, as a player does, one frame for the press and one for the release.</summary>
    public void Click(string path)
    {
        var at = World.Find(path)?.Transform.CanvasPosition ?? throw new InvalidOperationException($"Nothing to click at \"{path}\".");
        World.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, at));
        World.Frame();
        World.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, at));
        World.Frame();
    }

    /// <summary>Steps past the input lock that the last press or close set.</summary>
    public void Settle() => Step(0.6);

    public GameObject Screen(string name) => World.Find(name) ?? throw new InvalidOperationException($"No active object is named \"{name}\".");

    public void Dispose()
    {
        World.Dispose();
        folder.Dispose();
        Assert.Empty(faults);
    }
}
