using System.Numerics;
using Tessarine.Frame;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Shop;
using Tessarine.Social;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Frame;

/// <summary>
/// A window turned between portrait and landscape turns the game: every screen open at that moment is laid out again, just as
/// if it had been opened in a window of the new shape, and turning back gives the portrait layout again.
/// </summary>
public sealed class WindowTurnTests
{
    private static readonly Vector2 Wide = OrientationDetector.CanvasFor(ScreenOrientation.LandscapeLeft, 1136, 640);

    // Where every visible object sits and what it shows and answers; a screen that was not laid out again differs here.
    private static Dictionary<string, TreeNode> Layout(GameHarness game) =>
        game.Tree().Where(n => n.W > 0 && n.H > 0).GroupBy(n => n.Path).ToDictionary(g => g.Key, g => g.First());

    private static void AssertSameLayout(Dictionary<string, TreeNode> expected, Dictionary<string, TreeNode> actual)
    {
        Assert.Equal(expected.Keys.Order(StringComparer.Ordinal), actual.Keys.Order(StringComparer.Ordinal));
        foreach (var (path, e) in expected)
        {
            var a = actual[path];
            var near = MathF.Abs(e.X - a.X) < 0.5f && MathF.Abs(e.Y - a.Y) < 0.5f && MathF.Abs(e.W - a.W) < 0.5f && MathF.Abs(e.H - a.H) < 0.5f;
            Assert.True(near && e.Button == a.Button && e.Text == a.Text, $"{path}: expected {e}, found {a}.");
        }
    }

    private static void Open(HomeGame home, string? screen)
    {
        home.Game.Step(1);
        if (screen is not null)
        {
            home.Stack.SpawnUIScreen(screen, false, true);
        }
    }

    // The layout of a game started in a window of this shape, with the screen opened as in the turned one, at the same time
    // since the start, so that looping animations stand at the same point.
    private static Dictionary<string, TreeNode> Fresh(int width, int height, string? screen, double seconds)
    {
        using var home = new HomeGame(width: width, height: height);
        Open(home, screen);
        home.Game.Step(seconds);
        return Layout(home.Game);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(SettingsPopup.ScreenName)]
    [InlineData(CoinShopPopup.ScreenName)]
    [InlineData(AchievementScreen.ScreenName)]
    [InlineData(DailyRewardNew.ScreenName)]
    [InlineData(ScreenNames.GamePlay)]
    public void AScreenOpenWhileTheWindowTurnsIsLaidOutAsOneOpenedInTheNewShape(string? screen)
    {
        // One game runs on a thread at a time: the games started in each shape run first.
        var landscape = Fresh(1136, 640, screen, 4 + (1 / 60.0));
        var portrait = Fresh(640, 1136, screen, 6 + (2 / 60.0));
        using var turned = new HomeGame();
        Open(turned, screen);
        turned.Game.Step(2);
        turned.Game.Resize(1136, 640);
        turned.Game.Step(2);

        Assert.Equal(ScreenOrientation.LandscapeLeft, OrientationDetector.Instance.currentOrientation);
        Assert.Equal(Wide, turned.Game.World.CanvasSize);
        AssertSameLayout(landscape, Layout(turned.Game));

        turned.Game.Resize(640, 1136);
        turned.Game.Step(2);

        Assert.Equal(ScreenOrientation.Portrait, OrientationDetector.Instance.currentOrientation);
        Assert.Equal(new Vector2(640, 1136), turned.Game.World.CanvasSize);
        AssertSameLayout(portrait, Layout(turned.Game));
    }
}
