using System.Text.Json.Nodes;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Harness;
using Tessarine.Home;

namespace Tessarine.Tests.Home.Rewards;

/// <summary>
/// A returning player's data directory, played on one day after another: each start is a new run of the game on the same
/// data at its own wall-clock time, as a player who closes the game and comes back.
/// </summary>
internal sealed class RewardDays : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-rewards-").FullName;

    /// <param name="prefs">Changes to the stored preferences before the first start.</param>
    /// <param name="settings">The settings file, when one is wanted.</param>
    public RewardDays(Action<JsonObject>? prefs = null, string? settings = null)
    {
        var stored = ReturningPlayer.Preferences();
        stored[MainMenu.MainMenuTipsKey] = 1;
        stored[Tessarine.Social.ReviewKeys.FirstReviewFlag] = 1;
        stored[Tessarine.Social.ReviewKeys.SecondReviewFlag] = 1;
        stored[UserProfile.RemoveAdsStatusKey] = 1;

        // One session already played, so that this start is the second and the daily reward may open.
        stored[global::Tessarine.Frame.SessionManager.CurrentSessionCountKey] = 1;
        prefs?.Invoke(stored);
        ReturningPlayer.WritePreferences(folder, stored);
        if (settings is not null)
        {
            File.WriteAllText(Path.Combine(folder, "settings.json"), settings);
        }
    }

    public GameHarness Game { get; private set; } = null!;

    public StackManager Stack => StackManager.Instance ?? throw new InvalidOperationException("No screen stack.");

    public string? Top => Stack.PeekScreenName();

    public UserProfile Profile => UserProfile.Instance ?? throw new InvalidOperationException("No profile.");

    public Tessarine.Platform.Preferences.PreferenceStore Prefs => Game.Services!.Preferences;

    /// <summary>Starts the game at <paramref name="now"/> (closing the run before, as its window would), and waits at the home screen.</summary>
    public GameHarness Start(DateTime now)
    {
        Game?.Dispose();
        Game = HeadlessGame.StartAtHome(new HarnessOptions(folder, Now: now));
        return Game;
    }

    /// <summary>Steps past the start-up popups' wait: the daily reward opens 3 s after the home screen's first frame.</summary>
    public void AwaitStartUpPopups() => Game.Step(4);

    /// <summary>Steps past the input lock that the last press set.</summary>
    public void Settle() => Game.Step(1.1);

    /// <summary>Waits until the ad network has a rewarded video loaded.</summary>
    public void VideoLoaded() => Assert.True(Game.RunUntil(() => AdMobController.instance?.IsAdAvailable() == true, 15), "No video was loaded.");

    /// <summary>The player record as the data directory holds it now, read as the next start would read it.</summary>
    public UserProfileData SavedRecord()
    {
        var log = new Tessarine.Platform.Logging.MemoryLog();
        var writer = new Tessarine.Platform.Storage.AtomicFile(log);
        var directory = new Tessarine.Platform.Storage.DataDirectory(folder);
        var preferences = new Tessarine.Platform.Preferences.PreferenceStore(directory.PreferencesFile, writer, log);
        using var cipher = new DataEncryptor(Tessarine.Platform.Configuration.Settings.DefaultDataKey, log);
        var file = new UserDataFile(directory.Files, new XmlToClass(cipher, writer, log), writer, preferences, Game.Clock, "1.0", log);
        return file.Load() ?? throw new InvalidOperationException("No saved record.");
    }

    public void Dispose()
    {
        Game?.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
