using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.TestSupport;

namespace Tessarine.Bench.Process;

/// <summary>
/// Plays a game in the real window with the pointer, as a player would: it presses play, then drags the spawner's piece onto
/// the board's cells in turn, and after a game's end presses "Retry". Where the controls are is learnt beforehand from the
/// same game run headless at the same window size; the window's game deals at random, so the script cannot know which drops
/// the board takes, and counts the drags it made and the games that ended.
/// </summary>
internal static class ScriptedPlay
{
    /// <summary>The window's size, which the plan is made for: the portrait default, one canvas unit to a pixel.</summary>
    public const int Width = 640;

    /// <summary>The window's height in pixels.</summary>
    public const int Height = 1136;

    // The end-of-game screen says so in the log as it opens.
    private const string GameEndedLine = "<LEVEL COMPLETE> START";

    /// <summary>How long after the loading view has gone the home screen's buttons are in their places.</summary>
    public static readonly TimeSpan HomeComesIn = TimeSpan.FromSeconds(4);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // A single die settles 0.9 s after it lands, and a chain goes on a little longer.
    private static readonly TimeSpan AfterDrop = TimeSpan.FromSeconds(1.1);

    /// <summary>
    /// The stored choices of a returning player who has settled consent, seen every tip and every review request and bought
    /// the ad removal, so that nothing but the game comes over the board.
    /// </summary>
    public static JsonObject Preferences()
    {
        var stored = ReturningPlayer.Preferences();
        stored[Tessarine.Social.ReviewKeys.FirstReviewFlag] = 1;
        stored[Tessarine.Social.ReviewKeys.SecondReviewFlag] = 1;
        stored[MainMenu.AchHelpDisplayCntKey] = 2;
        stored[UserProfile.RemoveAdsStatusKey] = 1;
        return stored;
    }

    /// <summary>Learns where play, the spawner, the cells and "Retry" are, in a headless game of its own in <paramref name="folder"/>.</summary>
    public static Plan Learn(string folder)
    {
        ReturningPlayer.WritePreferences(folder, Preferences());
        using var game = HeadlessGame.StartAtHome(new HarnessOptions(folder, PixelWidth: Width, PixelHeight: Height));

        // The home screen's buttons come in with an animation; their places are read once it has ended.
        game.Step(HomeComesIn.TotalSeconds);
        var play = game.FindHandler(nameof(MainMenu.OnPlayButtonPressed)) ?? throw new InvalidOperationException("The home screen has no play button.");
        game.Press(nameof(MainMenu.OnPlayButtonPressed));
        game.Step(0.5);
        game.Step(1.1);
        if (!game.RunUntil(() => Cube_Spawner.Instance?.CurrentDice is not null && InputController.canInput, 10))
        {
            throw new InvalidOperationException("The game screen dealt no piece.");
        }

        var spawner = Cube_Spawner.Instance!.Transform.CanvasPosition;
        var board = Blocks_Generation.Instance ?? throw new InvalidOperationException("The game screen has no board.");
        var cells = Enumerable.Range(0, BoardModel.CellCount).Select(i => board.BlockAt(i).block.Transform.CanvasPosition).ToArray();

        // A lifted piece floats above the finger: the finger's place when the piece lies over a cell is the one to aim at.
        PieceDrag.Drag(game, spawner, cells[12], release: false);
        var lift = game.Pointer - cells[12];
        game.Up();
        game.Step(2);

        var screen = UI_Manager.instance ?? throw new InvalidOperationException("No game screen.");
        screen.CreatingGameOverPanel();
        game.Step(1.1);
        if (!game.RunUntil(() => LevelCompletedPopup.Instance is not null && InputController.canInput, 10))
        {
            throw new InvalidOperationException("The end-of-game screen did not open.");
        }

        game.Step(1.1);
        var retry = game.FindHandler(nameof(LevelCompletedPopup.onClickRestart)) ?? throw new InvalidOperationException("The end-of-game screen has no Retry button.");
        return new Plan(new Vector2(play.X, play.Y), spawner, [.. cells.Select(c => c + lift)], new Vector2(retry.X, retry.Y));
    }

    /// <summary>Plays <paramref name="drags"/> drags in the running window; returns how many games ended meanwhile.</summary>
    public static async Task<int> Play(VirtualDisplay display, GameProcess game, ulong window, Plan plan, int drags)
    {
        var seen = game.Elapsed;
        await Press(display, window, plan.Play);
        await Task.Delay(TimeSpan.FromSeconds(2.5));
        var ended = 0;
        for (var i = 0; i < drags; i++)
        {
            if (game.HasExited)
            {
                throw new InvalidOperationException($"The game ended during the scripted play. It wrote:\n{game.Transcript}");
            }

            await Drag(display, window, plan.Spawner, plan.Targets[i % plan.Targets.Length]);
            await Task.Delay(AfterDrop);
            if (game.Wrote(GameEndedLine, seen))
            {
                seen = game.Elapsed;
                ended++;

                // The screen comes in over a second; then "Retry" starts a new game on a clear board.
                await Task.Delay(TimeSpan.FromSeconds(2.5));
                await Press(display, window, plan.Retry);
                await Task.Delay(TimeSpan.FromSeconds(2));
            }
        }

        return ended;
    }

    private static Task Press(VirtualDisplay display, ulong window, Vector2 at)
    {
        var (x, y) = Pixel(at);
        return Xdotool(display, "mousemove", "--window", Id(window), x, y, "click", "1");
    }

    // Presses on the spawner, moves to the target in four steps, a frame apart, and lets go there.
    private static Task Drag(VirtualDisplay display, ulong window, Vector2 from, Vector2 to)
    {
        var (x, y) = Pixel(from);
        List<string> args = ["mousemove", "--window", Id(window), x, y, "mousedown", "1"];
        for (var step = 1; step <= 4; step++)
        {
            var (sx, sy) = Pixel(Vector2.Lerp(from, to, step / 4f));
            args.AddRange(["sleep", "0.02", "mousemove", "--window", Id(window), sx, sy]);
        }

        args.AddRange(["sleep", "0.05", "mouseup", "1"]);
        return Xdotool(display, [.. args]);
    }

    // Canvas units have their origin at the window's centre and y up; in the portrait window one unit is one pixel.
    private static (string X, string Y) Pixel(Vector2 canvas) => (
        ((int)MathF.Round(canvas.X + (Width / 2f))).ToString(CultureInfo.InvariantCulture),
        ((int)MathF.Round((Height / 2f) - canvas.Y)).ToString(CultureInfo.InvariantCulture));

    private static string Id(ulong window) => window.ToString(CultureInfo.InvariantCulture);

    private static async Task Xdotool(VirtualDisplay display, params string[] args)
    {
        var (code, _, error) = await Tool.Run(Tool.Require("xdotool"), args, Patience, display.Environment);
        if (code != 0)
        {
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {error}");
        }
    }

    /// <summary>Where to press, in canvas units: play, the spawner, the finger's aim for each cell, and "Retry".</summary>
    public sealed record Plan(Vector2 Play, Vector2 Spawner, Vector2[] Targets, Vector2 Retry);
}
