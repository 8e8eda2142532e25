using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Engine.Tweens;
using Tessarine.Frame.Sound;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Storage;
using Tessarine.Tests.Frame;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Sound;

/// <summary>
/// A game world with its services, tweens and silent sound, as the game runs without a sound device; any fault caught in a
/// callback fails the test.
/// </summary>
public abstract class SoundWorld : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly GameWorld game;

    protected SoundWorld(bool vibrator = false, bool debugBuild = false, IReadOnlyDictionary<string, int>? storedPreferences = null, Func<string, Stream?>? sounds = null)
    {
        Settings = new Settings { DeviceLanguage = "English", Vibrator = vibrator, Debug = debugBuild };
        game = new GameWorld(Settings).Installed();
        World = game.World;
        Tweener.Install(World);
        Log = game.Log;
        Writer = new AtomicFile(Log);
        Preferences = game.Prefs;
        foreach (var (key, value) in storedPreferences ?? new Dictionary<string, int>())
        {
            Preferences.SetInt(key, value);
        }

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
        game.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
