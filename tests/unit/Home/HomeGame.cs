using System.Numerics;
using System.Text.Json.Nodes;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Board;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Platform.Services.Surfaces;
using Tessarine.Tests.Board;

namespace Tessarine.Tests.Home;

/// <summary>
/// The whole game started at the home screen of a returning player who has given consent, on the local ad network, whose
/// videos play for five seconds unless closed.
/// </summary>
internal sealed class HomeGame : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-home-").FullName;

    /// <param name="prefs">Changes to the stored preferences before the start.</param>
    /// <param name="settings">The settings file, when one is wanted.</param>
    /// <param name="interstitials">Whether interstitials show; without them a game's end never stops the clock for an ad.</param>
    /// <param name="width">The window's width in pixels.</param>
    /// <param name="height">The window's height in pixels.</param>
    /// <param name="seed">The seed of the game's random source.</param>
    public HomeGame(Action<JsonObject>? prefs = null, string? settings = null, bool interstitials = false, int width = 640, int height = 1136, int seed = 1)
    {
        var stored = ReturningPlayer.Preferences();

        // A player who has given both store reviews already, so that no review sheet comes over the board after a new best.
        stored[Tessarine.Social.ReviewKeys.FirstReviewFlag] = 1;
        stored[Tessarine.Social.ReviewKeys.SecondReviewFlag] = 1;

        // A player who has been shown the arrow to the achievements already, so that it does not cover the home screen's buttons.
        stored[MainMenu.AchHelpDisplayCntKey] = 2;
        if (!interstitials)
        {
            stored[UserProfile.RemoveAdsStatusKey] = 1;
        }

        prefs?.Invoke(stored);
        ReturningPlayer.WritePreferences(folder, stored);
        if (settings is not null)
        {
            File.WriteAllText(Path.Combine(folder, "settings.json"), settings);
        }

        Game = HeadlessGame.StartAtHome(new HarnessOptions(folder, Seed: seed, PixelWidth: width, PixelHeight: height));
        DataContext.Of(Game.World).Links.AddLeaderboardScore = Leaderboard.Add;
    }

    public GameHarness Game { get; }

    public List<int> Leaderboard { get; } = [];

    public StackManager Stack => StackManager.Instance ?? throw new InvalidOperationException("No screen stack.");

    public string[] StackNames => [.. Stack.GameWindowStack.Select(static o => o?.Name ?? "(gone)")];

    public MainMenu Menu => MainMenu.Instance ?? throw new InvalidOperationException("No home screen.");

    public UI_Manager Screen => UI_Manager.instance ?? throw new InvalidOperationException("No game screen.");

    public UserProfileData Record => UserProfile.Instance!._UserProfileData;

    public Tessarine.Platform.Preferences.PreferenceStore Prefs => Game.Services!.Preferences;

    /// <summary>Steps past the input lock that the last press set.</summary>
    public void Settle() => Game.Step(1.1);

    /// <summary>Presses the play button and waits until the game screen is in.</summary>
    public UI_Manager Play()
    {
        Game.Step(1);
        Game.Press(nameof(MainMenu.OnPlayButtonPressed));
        Game.Step(0.5);
        Settle();
        return Screen;
    }

    /// <summary>Plays on to game over, with <paramref name="score"/> on the game screen's label, and waits for the end-of-game screen.</summary>
    public LevelCompletedPopup GameOver(int score)
    {
        var screen = UI_Manager.instance ?? Play();
        screen.ScoreValue!.Value = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        screen.CreatingGameOverPanel();
        Game.Step(1.1);
        Settle();
        return LevelCompletedPopup.Instance ?? throw new InvalidOperationException("The end-of-game screen did not open.");
    }

    /// <summary>Puts a position on the board at once (see <see cref="BoardText"/>), with no matching.</summary>
    public void SetBoard(string text)
    {
        var model = BoardText.Parse(text);
        var cells = new int?[BoardModel.CellCount];
        var stars = new bool[BoardModel.CellCount];
        for (var i = 0; i < BoardModel.CellCount; i++)
        {
            cells[i] = model[i]?.Value;
            stars[i] = model[i]?.Star ?? false;
        }

        Assert.True(BoardAccess.SetBoard(Game, cells, stars));
        Game.Frame();
    }

    /// <summary>Queues single dice of these value indexes to be dealt next.</summary>
    public void Deal(params int[] values) =>
        BoardAccess.Queue(Game, values.Select(static v => new DealtPiece([new DealtDie(v, false)])));

    /// <summary>
    /// Drags the piece in the spawner onto a cell, as a finger would, with its centre <paramref name="offset"/> world units off
    /// the cell's (a pair takes the side it leans to), and lets the board settle.
    /// </summary>
    public void DropOn(string cell, Vector2 offset = default)
    {
        Assert.True(Game.RunUntil(() => Cube_Spawner.Instance?.CurrentDice is not null && InputController.canInput, 5), "No piece to drag.");
        var target = Blocks_Generation.Instance!.BlockAt(BoardText.Cell(cell)).block.Transform.CanvasPosition;
        PieceDrag.Drag(Game, Cube_Spawner.Instance!.Transform.CanvasPosition, target, offset);
        Game.Step(0.5);
        Game.RunUntil(() => MatchingCube_Script.Instance?.matchmerge != true && MergingScript.Instance?.merged != true, 10);
    }

    /// <summary>The interstitial gate's count of chances.</summary>
    public int Attempts => AdsManager.Instance.CurruntOccurenceCount;

    /// <summary>Waits until the ad network has a rewarded video loaded.</summary>
    public void VideoLoaded() => Assert.True(Game.RunUntil(() => AdMobController.instance?.IsAdAvailable() == true, 10), "No video was loaded.");

    /// <summary>Watches the video on screen to its end, and the reward's notice after it.</summary>
    public void WatchVideo() => Game.Step(6);

    /// <summary>Closes the video on screen before its end.</summary>
    public void CloseVideo()
    {
        Game.Step(1);
        Assert.Single(Game.Services!.Surfaces.Shown, static s => s.Kind == SurfaceKind.FullScreenAd).Close();
        Game.Step(0.6);
    }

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

    /// <summary>An integer preference as the preferences file holds it now; 0 when it is absent.</summary>
    public int SavedPreference(string key) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")))?[key]?.GetValue<int>() ?? 0;

    /// <summary>Whether a full-screen ad shows.</summary>
    public bool FullScreenAdShown => Game.Services!.Surfaces.Shown.Any(static s => s.Kind == SurfaceKind.FullScreenAd);

    /// <summary>Whether the log says that a screen of that name was asked for and has no template.</summary>
    public bool Asked(string screenName) => Game.Log.Entries.Any(l => l.Message.Contains($"\"{screenName}\"", StringComparison.Ordinal));

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
