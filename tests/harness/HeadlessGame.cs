using Kestrova.Controllers;
using Tessarine.Frame;
using Tessarine.Platform.Randomness;
using Tessarine.Platform.Services.Local;

namespace Tessarine.Harness;

/// <summary>Starts the real game in a harness, as the window does: settings from the data directory, local services, the loading scene.</summary>
public static class HeadlessGame
{
    /// <summary>Starts the game; a bad settings file throws the settings error that names the key.</summary>
    public static GameHarness Start(HarnessOptions options) => new(options, Boot);

    /// <summary>
    /// Starts the game and runs it until the home screen is the bottom of the stack and the loading view is gone (at most 10 s
    /// of frames); on a first launch the consent screen is then open over it.
    /// </summary>
    public static GameHarness StartAtHome(HarnessOptions options)
    {
        var game = Start(options);
        game.RunUntil(() => StackManager.Instance?.GameWindowStack.FirstOrDefault()?.Name == ScreenNames.MainMenu && game.World.FindObjectOfType<LoadingScene>() is null, 10);
        return game;
    }

    private static void Boot(GameHarness h)
    {
        var settings = GameSetup.ReadSettings(h.Data);
        var window = new HeadlessWindow(h.World, h.Log, h.Options.PixelWidth, h.Options.PixelHeight);
        h.Services = GameSetup.CreateServices(h.World, h.Data, settings, h.Clock, new SeededRandom(h.Options.Seed), h.Log, window);
        GameBoot.Boot(h.World, h.Services, GameSetup.CreateData(h.World, h.Services, h.Data));
        WidgetTestScene.Register(h.World);
        BoardProbe.Install(h);
    }
}
