using System.Text.Json.Nodes;
using Tessarine.Data;
using Tessarine.Harness;
using Tessarine.Platform.Services.Local;

namespace Tessarine.Tests.Shop;

/// <summary>
/// The whole game of a returning player on a data directory that outlives one run, so that a test can close the game and
/// start it again, or start a fresh player with the receipts of another.
/// </summary>
internal sealed class ShopGame : IDisposable
{
    private readonly List<string> folders = [];

    public ShopGame(bool adsRemoved = false, string? settings = null, Action<JsonObject>? prefs = null)
    {
        Folder = NewFolder();
        var stored = ReturningPlayer.Preferences();
        stored[Tessarine.Social.ReviewKeys.FirstReviewFlag] = 1;
        stored[Tessarine.Social.ReviewKeys.SecondReviewFlag] = 1;
        if (adsRemoved)
        {
            stored[UserProfile.RemoveAdsStatusKey] = 1;
        }

        prefs?.Invoke(stored);
        ReturningPlayer.WritePreferences(Folder, stored);
        if (settings is not null)
        {
            File.WriteAllText(Path.Combine(Folder, "settings.json"), settings);
        }

        Game = Start(Folder);
    }

    public string Folder { get; private set; }

    public GameHarness Game { get; private set; }

    public string ReceiptsFile => Path.Combine(Folder, "services", "receipts.json");

    public int Coins => UserProfile.Instance!.GetTotalCoin();

    public int Preference(string key) => Game.Services!.Preferences.GetInt(key);

    /// <summary>Closes the game at once, as a crash or the window's close button would, and starts it again on the same data.</summary>
    public void Restart()
    {
        Game.Dispose();
        Game = Start(Folder);
    }

    /// <summary>Closes the game and starts a new player on a fresh data directory that holds only this one's receipts.</summary>
    public void NewPlayerWithTheseReceipts()
    {
        var receipts = File.ReadAllBytes(ReceiptsFile);
        Game.Dispose();
        Folder = NewFolder();
        ReturningPlayer.WritePreferences(Folder, ReturningPlayer.Preferences());
        Directory.CreateDirectory(Path.Combine(Folder, "services"));
        File.WriteAllBytes(Path.Combine(Folder, "services", "receipts.json"), receipts);
        Game = Start(Folder);
    }

    /// <summary>Opens a screen by name through the stack and lets it settle.</summary>
    public void Open(string screen)
    {
        Kestrova.Controllers.StackManager.Instance!.SpawnUIScreen(screen, false, true);
        Game.Step(1);
    }

    /// <summary>Presses the control whose path ends with <paramref name="pathEnd"/>.</summary>
    public void PressAt(string pathEnd)
    {
        var node = Game.Tree().FirstOrDefault(n => n.Button && n.Path.EndsWith(pathEnd, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"No pressable control at ...{pathEnd}.");
        Game.Click(node.X, node.Y);
    }

    /// <summary>The store's purchase sheet on screen, or null.</summary>
    public ServiceSheet? Sheet => ServiceSheets.Of(Game.World).Top;

    /// <summary>Confirms the purchase sheet with its own button.</summary>
    public void Pay()
    {
        Assert.NotNull(Sheet);
        Game.Press("Confirm");
    }

    public void Dispose()
    {
        Game.Dispose();
        foreach (var folder in folders)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    private string NewFolder()
    {
        var folder = Directory.CreateTempSubdirectory("tessarine-shop-").FullName;
        folders.Add(folder);
        return folder;
    }

    // Past the start-up: the store starts 2.5 s after the main scene.
    private static GameHarness Start(string folder)
    {
        var game = HeadlessGame.StartAtHome(new HarnessOptions(folder));
        game.Step(3.5);
        return game;
    }
}
