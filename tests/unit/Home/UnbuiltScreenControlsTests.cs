using Tessarine.Gameplay;
using Tessarine.Home;

namespace Tessarine.Tests.Home;

/// <summary>
/// Every control on the home screen and the pause popup either opens something or is one the README names as opening
/// nothing yet, so that a player who reads it is not left wondering why a button does nothing.
/// </summary>
public sealed class UnbuiltScreenControlsTests
{
    // The controls whose screens are not built yet, by the handler their template binds, with the words the README uses.
    // None is left: every control opens its screen.
    private static readonly Dictionary<string, string> OpenNothing = new(StringComparer.Ordinal);

    [Fact]
    public void Every_home_and_pause_control_that_opens_nothing_is_named_in_the_README()
    {
        var readme = string.Join(' ', File.ReadAllText(Path.Combine(RepositoryRoot(), "README.md")).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        var silent = new List<string>();
        // With ads on, so that the remove-ads offer shows.
        using (var home = new HomeGame(interstitials: true))
        {
            home.Game.Step(1);
            silent.AddRange(Silent(home, h => h != nameof(MainMenu.OnPlayButtonPressed), () => home.Game.Step(0)));
        }

        using (var game = new HomeGame())
        {
            game.Game.Step(1);
            game.Play();
            game.Game.Press(nameof(UI_Manager.OnClickPause));
            game.Settle();
            var pauseOnly = new Func<string, bool>(h => h == nameof(PausePopup.OnSpotShopButtonPressed));
            silent.AddRange(Silent(game, pauseOnly, () => { }));
        }

        Assert.All(silent, handler =>
        {
            Assert.True(OpenNothing.TryGetValue(handler, out var words), $"{handler} opens nothing, and the README does not say so.");
            Assert.Contains(words, readme, StringComparison.Ordinal);
        });
        Assert.Equal(OpenNothing.Keys.Order(StringComparer.Ordinal), silent.Distinct().Order(StringComparer.Ordinal));
    }

    /// <summary>The handlers of the pressable controls on screen now that open nothing: no object appears after their press.</summary>
    private static List<string> Silent(HomeGame game, Func<string, bool> which, Action reset)
    {
        var silent = new List<string>();
        var handlers = game.Game.Tree().Where(n => n.Button && n.Handler is not null).Select(n => n.Handler!).Where(which).Distinct().ToList();
        foreach (var handler in handlers)
        {
            var before = Paths(game);
            game.Game.Press(handler);
            game.Game.Step(1);
            var appeared = Paths(game).Except(before).Where(p => !p.StartsWith(BannerPath, StringComparison.Ordinal)).ToList();
            if (appeared.Count == 0)
            {
                silent.Add(handler);
            }
            else
            {
                // Whatever it opened goes again before the next control is tried: a store's sheet, then its screen.
                for (var i = 0; i < 3 && Paths(game).Except(before).Any(p => !p.StartsWith(BannerPath, StringComparison.Ordinal)); i++)
                {
                    game.Game.Escape();
                    game.Settle();
                }
            }

            reset();
        }

        return silent;
    }

    // The banner ad comes and goes with time, whatever was pressed.
    private const string BannerPath = "PlatformOverlay/Banner";

    private static HashSet<string> Paths(HomeGame game) => [.. game.Game.Tree().Select(n => n.Path).Where(p => p != "PlatformOverlay")];

    private static string RepositoryRoot([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));
}
