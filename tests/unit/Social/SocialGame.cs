using System.Text.Json;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Platform.Services.Local;
using Tessarine.Social;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Social;

/// <summary>A data directory for headless runs of the real game, with the player's consent and the settings a test asks for.</summary>
internal sealed class SocialGame : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>Where a service's sheet is drawn.</summary>
    public const string SheetPath = PlatformOverlay.RootName + "/" + PlatformOverlay.SheetName;

    public string Root => folder.Path;

    public string Services => Path.Combine(Root, "services");

    /// <summary>
    /// Stores the two consent markers and any other preferences, as a consented earlier run leaves them; with the mark of the
    /// current consent flow, without which the consent controller takes the markers for an older install's and asks again.
    /// </summary>
    public SocialGame Consented(IReadOnlyDictionary<string, int>? more = null)
    {
        var prefs = new Dictionary<string, int> { ["GDPRPopup"] = 1, ["PersonalizeOfferAcceptSet"] = 1, ["GDPRPopupNewFlow"] = 2 };
        foreach (var (key, value) in more ?? new Dictionary<string, int>())
        {
            prefs[key] = value;
        }

        File.WriteAllText(Path.Combine(Root, "preferences.json"), JsonSerializer.Serialize(prefs));
        return this;
    }

    /// <summary>Writes settings.json with the given keys.</summary>
    public SocialGame Settings(object settings)
    {
        File.WriteAllText(Path.Combine(Root, "settings.json"), JsonSerializer.Serialize(settings));
        return this;
    }

    /// <summary>Starts the game at its home screen and runs it until the platform services have started.</summary>
    public GameHarness Start()
    {
        var game = HeadlessGame.StartAtHome(new HarnessOptions(Root));
        game.Step(3.5);
        return game;
    }

    /// <summary>Preferences that switch interstitials off, so that a game's end never stops the clock for an ad.</summary>
    public static readonly IReadOnlyDictionary<string, int> NoInterstitials = new Dictionary<string, int> { [UserProfile.RemoveAdsStatusKey] = 1 };

    /// <summary>
    /// Plays a game from the home screen's play button to its end: <paramref name="score"/> rolls onto the game screen as
    /// merges would score it, then the board fills and the end-of-game screen opens and settles.
    /// </summary>
    public static LevelCompletedPopup PlayToGameOver(GameHarness game, int score)
    {
        Assert.True(game.RunUntil(() => InputController.canInput, 3), "Input stays locked.");
        game.Press(nameof(MainMenu.OnPlayButtonPressed));
        Assert.True(game.RunUntil(() => UI_Manager.instance is not null && InputController.canInput, 5), "The game screen did not open.");
        var screen = UI_Manager.instance!;
        screen.CheckScoreUpdation(score);
        Assert.True(game.RunUntil(() => screen.ShownScore == score && !screen.isScoreUpdating, 60), "The score did not roll up.");
        screen.CreatingGameOverPanel();
        Assert.True(game.RunUntil(() => LevelCompletedPopup.Instance is not null, 3), "The end-of-game screen did not open.");
        game.Step(2.5);
        return LevelCompletedPopup.Instance!;
    }

    /// <summary>The end-of-game screen's home button, and the home screen's hold after it.</summary>
    public static void GoHome(GameHarness game)
    {
        game.Press(nameof(LevelCompletedPopup.OnBackButtonPressed));
        Assert.True(game.RunUntil(() => StackManager.Instance?.PeekScreenName() == ScreenNames.MainMenu && InputController.canInput, 5), "The home screen did not come back.");
    }

    /// <summary>The sheet on top of the services' surfaces, or null.</summary>
    public static ServiceSheet? Sheet(GameHarness game) => ServiceSheets.Of(game.World).Top;

    public void Dispose() => folder.Dispose();
}
