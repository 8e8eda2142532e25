using System.Text.Json;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Harness;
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
        var prefs = ReturningPlayer.Preferences();
        foreach (var (key, value) in more ?? new Dictionary<string, int>())
        {
            prefs[key] = value;
        }

        ReturningPlayer.WritePreferences(Root, prefs);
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

    /// <summary>The sheet on top of the services' surfaces, or null.</summary>
    public static ServiceSheet? Sheet(GameHarness game) => ServiceSheets.Of(game.World).Top;

    public void Dispose() => folder.Dispose();
}
