/*
 * Checks finished layouts by measuring boxes rather than by looking at a picture. One test spawns
 * popups in a started game and compares their labels and buttons with the panel; the other boots
 * the game itself, so that it can follow the loading view into the home screen. Both let the world
 * run before they measure, and both take their boxes from DrawOrder.Bounds.
 */
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Kit;
using Tessarine.Tests.Frame;

namespace Tessarine.Tests.Look;

public sealed class FrameScreenLookTests
{
    [Theory]
    [InlineData(ScreenNames.QuitGamePopup)]
    [InlineData(ScreenNames.ConnectionLostPopup)]
    [InlineData(ScreenNames.ReplaceSound)]
    public void A_frame_popup_is_a_kit_panel_whose_texts_fit_and_whose_buttons_sit_apart_on_it(string name)
    {
        using var game = new GameWorld().Started();
        var window = game.Stack.SpawnUIScreen(name, false, true)!;
        game.Settle();

        var panel = window.Transform.Find(ExtentionMenthods.MainContentPath)!.GetComponent<KitPanel>()!;
        Assert.NotNull(panel.Title);
        var card = DrawOrder.Bounds(panel.Transform);
        foreach (var label in window.GetComponentsInChildren<Label>())
        {
            // A label passes only if it fits and is laid out at Typography.Small or larger, so a
            // text that fits by shrinking too far fails as well.
            var layout = label.ForceLayout();
            Assert.False(layout.Overflows, $"{label.GameObject.Path} overflows its box.");
            Assert.True(layout.FontSize >= Typography.Small, $"{label.GameObject.Path} is shown at {layout.FontSize}.");
        }

        // All boxes are measured up front because each button is later compared with the others,
        // not just with the panel.
        var buttons = window.GetComponentsInChildren<Button>().Select(static b => (b.GameObject.Path, Bounds: DrawOrder.Bounds(b.Transform))).ToList();
        Assert.NotEmpty(buttons);
        foreach (var (path, bounds) in buttons)
        {
            Assert.True(bounds.Height >= Spacing.MinControl, $"{path} is {bounds.Height} tall.");
            // The close button stands on the panel's corner; every other button lies wholly on the panel.
            var onPanel = path.EndsWith("/CloseButton", StringComparison.Ordinal)
                ? card.Contains(bounds.Center)
                : card.Contains(bounds.Min) && card.Contains(bounds.Max);
            Assert.True(onPanel, $"{path} is off its panel.");
            // The path keeps a button from being compared with its own box.
            Assert.DoesNotContain(buttons, other => other.Path != path && Overlap(bounds, other.Bounds));
        }
    }

    [Fact]
    public void The_home_screen_shows_the_logo_where_the_loading_view_had_it()
    {
        using var game = new GameWorld();
        GameBoot.Boot(game.World, game.Services, game.Data);
        var view = game.World.FindObjectOfType<LoadingScene>()!;
        // The limit on the world's clock ends the loop when loading never finishes, so the test
        // fails instead of hanging.
        while (!view.isMainSceneLoaded && game.World.Clock.Time < 10)
        {
            game.World.Frame();
        }

        game.World.Frame();
        // The loading logo is looked up after the main scene has loaded, so both logos must exist
        // at the same time.
        var loading = game.World.Find("LoadingCanvas/Logo")!;
        var home = game.World.Find("Canvas/MainMenu/Logo")!;
        Assert.Equal(DrawOrder.Bounds(loading.Transform), DrawOrder.Bounds(home.Transform));
    }

    /// <summary>
    /// Boxes overlap when they cross on both axes. The comparisons are strict, so a box ending at
    /// 10 and one starting at 10 merely touch and are allowed.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;
}
