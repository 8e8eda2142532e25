using System.Globalization;
using System.Text.Json.Nodes;
using Tessarine.Driver;
using Tessarine.Frame;
using Tessarine.Harness;
using Tessarine.Home;

namespace Tessarine.Tests.Home;

/// <summary>
/// The whole game loop played the way a driving script plays it: one command a line, finding buttons and cells in the tree
/// and pressing or dragging at their places, reading the stack, the board and the error count from the answers.
/// </summary>
public sealed class DriverLoopTests : IDisposable
{
    private const string AllButCentre = "0,1,0,1,0, 1,0,1,0,1, 0,1,-,1,0, 1,0,1,0,1, 0,1,0,1,0";
    private const int Four = 3;

    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-drive-loop-").FullName;
    private readonly GameHarness game;
    private readonly DriverSession driver;

    public DriverLoopTests()
    {
        // A returning player who has settled consent and seen the home tips, with ads removed so that no interstitial
        // covers the screens the script reads.
        var prefs = ReturningPlayer.Preferences();
        prefs["MainMenuTips"] = 1;
        prefs["RemoveAdsStatus"] = 1;
        ReturningPlayer.WritePreferences(folder, prefs);
        game = HeadlessGame.Start(new HarnessOptions(folder, Seed: 11, FailOnError: false));
        driver = new DriverSession(game);
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AScriptPlaysFromHomeToGameOver_ContinuesByVideo_LosesAgain_RetriesLosesAndGoesHome()
    {
        Run($"deal {string.Join(' ', Enumerable.Repeat(Four, 12))}");
        Run("step 4");
        Assert.Equal([ScreenNames.MainMenu], Stack());

        Press(nameof(MainMenu.OnPlayButtonPressed));
        Run("step 2");
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], Stack());

        LoseOnTheCentre();
        Press(nameof(LevelCompletedPopup.onVideoBtnPressed));
        Run("step 6");
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], Stack());
        Run("step 3");
        var cells = Cells();
        Assert.All(Enumerable.Range(0, 5), i => Assert.Null(cells[10 + i]));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Null(cells[2 + (5 * i)]));
        Run("step 5");
        var rescued = Score();
        Assert.True(rescued > 0, "The rainbow die's clearing scored nothing.");

        Drag("1_2");
        Assert.Equal(Four, Cells()[7]);
        Assert.Equal(rescued, Score());

        LoseOnTheCentre();
        Press(nameof(LevelCompletedPopup.onClickRestart));
        Run("step 2.5");
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], Stack());
        Assert.Equal(0, Score());
        Assert.All(Cells(), Assert.Null);

        LoseOnTheCentre();
        Press(nameof(LevelCompletedPopup.OnBackButtonPressed));
        Run("step 2");
        Assert.Equal([ScreenNames.MainMenu], Stack());
        Assert.Equal(0, (int)Run("state")["errors"]!);
    }

    private void LoseOnTheCentre()
    {
        Run("setboard " + AllButCentre.Replace(" ", string.Empty, StringComparison.Ordinal));
        Drag("2_2");
        Assert.Equal(Four, Cells()[12]);
        Run("step 2.2");
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.LevelCompletedPopup], Stack());
    }

    private JsonObject Run(string command)
    {
        var answer = JsonNode.Parse(driver.Execute(command))!.AsObject();
        Assert.True((bool)answer["ok"]!, $"'{command}' answered {answer.ToJsonString()}");
        return answer;
    }

    private List<string> Stack() => [.. Run("state")["stack"]!.AsArray().Select(static n => (string)n!)];

    private List<int?> Cells() => [.. Run("board")["cells"]!.AsArray().Select(static n => (int?)n)];

    private int Score() => int.Parse((string)Node("GamePlay/ScoreBoards/Score/ScoreValue")["text"]!, CultureInfo.InvariantCulture);

    private JsonArray Tree() => Run("tree")["objects"]!.AsArray();

    private JsonObject Node(string pathEnd) =>
        Tree().Select(static n => n!.AsObject()).First(n => ((string)n["path"]!).EndsWith(pathEnd, StringComparison.Ordinal));

    private static (float X, float Y) At(JsonObject node) => ((float)node["x"]!, (float)node["y"]!);

    // A tap in the middle of the button that runs the handler, once input is allowed again.
    private void Press(string handler)
    {
        for (var i = 0; i < 20 && !(bool)Run("state")["canInput"]!; i++)
        {
            Run("step 0.1");
        }

        var button = Tree().Select(static n => n!.AsObject()).Last(n => (bool)n["button"]! && (string?)n["handler"] == handler);
        var (x, y) = At(button);
        Run(Point("down", x, y));
        Run("up");
    }

    // Drags the piece in the spawner onto a cell as a finger would: the piece rides above the finger, so the finger is
    // moved on until the piece itself is over the cell.
    private void Drag(string cell)
    {
        for (var i = 0; i < 50 && Run("board")["current"] is null; i++)
        {
            Run("step 0.1");
        }

        Run("step 1");
        var (tx, ty) = At(Node("board/" + cell));
        var (sx, sy) = At(Node("DiceSpawner/Cubespawner"));
        Run(Point("down", sx, sy));
        var (fx, fy) = (sx, sy);
        for (var i = 1; i <= 6; i++)
        {
            (fx, fy) = (sx + ((tx - sx) * i / 6), sy + ((ty - sy) * i / 6));
            Run(Point("move", fx, fy));
        }

        for (var i = 0; i < 6; i++)
        {
            var (px, py) = At(Node("Cubespawner/Cube"));
            if (MathF.Abs(tx - px) < 0.5f && MathF.Abs(ty - py) < 0.5f)
            {
                break;
            }

            (fx, fy) = (fx + tx - px, fy + ty - py);
            Run(Point("move", fx, fy));
        }

        Run("up");
        Run("step 2");
    }

    private static string Point(string command, float x, float y) =>
        string.Create(CultureInfo.InvariantCulture, $"{command} {x} {y}");
}
