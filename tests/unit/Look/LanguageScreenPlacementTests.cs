/*
 * Starts a headless game in an upright and a wide window, opens the language screen and compares
 * edges read from the scene tree. A node's position is its centre and Y grows upwards, so its
 * bottom is Y - H / 2 and its top is Y + H / 2.
 */
using Kestrova.Controllers;
using Tessarine.Frame.Localisation;
using Tessarine.Harness;

namespace Tessarine.Tests.Look;

/// <summary>The language screen opens under the home screen's top bar, so that the coins and the settings button still show.</summary>
public sealed class LanguageScreenPlacementTests
{
    [Theory]
    [InlineData(640, 1136)]
    [InlineData(1136, 640)]
    public void The_language_panel_leaves_the_home_screens_top_bar_in_sight(int width, int height)
    {
        var folder = Directory.CreateTempSubdirectory("tessarine-language-place-").FullName;
        try
        {
            // Declared inside the try block, the game is disposed before the finally block deletes
            // the folder it uses.
            using var game = HeadlessGame.StartAtHome(new HarnessOptions(folder, PixelWidth: width, PixelHeight: height));
            StackManager.Instance!.SpawnUIScreen(SelectLanguage.ScreenName, false, true);
            game.Step(2);

            var bar = new[] { "Topcontainer/btnCoin", "Topcontainer/btnSetting" }.Select(p => game.Find(p) ?? throw new InvalidOperationException($"No {p}."));
            // The lower of the two buttons sets the limit: centres at 500 and 490 with height 80
            // give 450.
            var barBottom = bar.Min(n => n.Y - (n.H / 2));
            var window = game.Tree().Where(n => n.Path.StartsWith("Canvas/SelectLanguage/MainContent", StringComparison.Ordinal) && n.W > 0 && n.H > 0).ToList();
            Assert.NotEmpty(window);
            var windowTop = window.Max(n => n.Y + (n.H / 2));
            Assert.True(windowTop <= barBottom, $"The language screen reaches up to {windowTop:0}, over the top bar, which ends at {barBottom:0}.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
