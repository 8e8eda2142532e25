using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Engine.Tweens;
using Tessarine.Frame.Sound;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Storage;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Sound;

/// <summary>
/// A world with tweens, a preference store, a log and silent sound, as the game runs it without a sound device; any fault caught
/// in a callback fails the test.
/// </summary>
public abstract class SoundWorld : IDisposable
{
    private readonly List<Exception> faults = [];
    private readonly TempFolder folder = new();

    protected SoundWorld(bool vibrator = false, bool debugBuild = false, IReadOnlyDictionary<string, int>? storedPreferences = null, Func<string, Stream?>? sounds = null)
    {
        World = new World();
        Tweener.Install(World);
        World.Errors.Caught += faults.Add;
        Log = new MemoryLog();
        Writer = new AtomicFile(Log);
        Preferences = new PreferenceStore(folder.File("preferences.json"), Writer, Log);
        foreach (var (key, value) in storedPreferences ?? new Dictionary<string, int>())
        {
            Preferences.SetInt(key, value);
        }

        Settings = new Settings { Vibrator = vibrator, Debug = debugBuild };
        GameServices.Install(World, new GameServices(Preferences, Settings, Log));
        PersistentFolder = Directory.CreateDirectory(folder.File("files")).FullName;
        AudioReplaceManager.Configure(World, new SoundReplacementSetup(PersistentFolder, Settings.SoundHost, debugBuild, Writer, Log));
        Audio = sounds is null ? GameAudio.For(World) : GameAudio.Start(World, new SilentAudioOutput(), open: sounds);
    }

    protected World World { get; }

    protected MemoryLog Log { get; }

    protected AtomicFile Writer { get; }

    protected PreferenceStore Preferences { get; }

    protected Settings Settings { get; }

    protected string PersistentFolder { get; }

    protected GameAudio Audio { get; }

    /// <summary>The log lines of vibrations so far.</summary>
    protected IEnumerable<string> Vibrations => Log.Entries.Select(e => e.Message).Where(m => m.StartsWith("Vibrator:", StringComparison.Ordinal));

    /// <summary>Makes the sound controller as the main scene does, gives it short stand-in music and runs its first frame.</summary>
    protected UIAudioController NewController()
    {
        var controller = new GameObject("UIAudioController").AddComponent<UIAudioController>();
        controller.MainMenuBG = Clip("music_menu");
        controller.GameplayBGMusic = [Clip("music_game")];
        World.Frame();
        return controller;
    }

    protected static AudioClip Clip(string name) => new(name, AudioMixer.DefaultSampleRate, 1, new float[4800]);

    /// <summary>Runs frames for the given seconds of game time.</summary>
    protected void Run(double seconds) => World.Step(seconds);

    public void Dispose()
    {
        World.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(faults);
    }
}
