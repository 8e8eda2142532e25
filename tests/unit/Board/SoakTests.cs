using System.Globalization;
using Tessarine.Board;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Platform.Randomness;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Board;

public sealed class SoakTests
{
    private const int Runs = 10;
    private const int GamesPerRun = 20;
    private const int MaxMovesPerGame = 400;

    private static readonly int[] CentreCross = [2, 7, 10, 11, 12, 13, 14, 17, 22];

    // Each run is a game of its own on its own thread (a world belongs to the thread that made it), so the runs share nothing.
    [Fact]
    public void Two_hundred_seeded_games_by_a_simple_bot_end_in_game_over_with_a_consistent_board_and_score()
    {
        var bots = new GameBot[Runs];
        Parallel.For(0, Runs, new ParallelOptions { MaxDegreeOfParallelism = Runs }, run => bots[run] = PlayRun(run + 1));

        // The bot really played: every run took moves, turned pairs, parked pieces and merged dice away.
        Assert.All(bots, static b => Assert.True(b.Moves >= GamesPerRun * 5 && b.Turns > 0 && b.Parks > 0 && b.DiceAway > 0, $"A run of {GamesPerRun} games took {b.Moves} moves, {b.Turns} turns, {b.Parks} parks and took {b.DiceAway} dice away."));
    }

    private static GameBot PlayRun(int run)
    {
        using var home = new HomeGame(seed: run);
        var starts = new SeededRandom(1000 + run);
        home.Play();
        var bot = new GameBot(home, run);
        for (var game = 0; game < GamesPerRun; game++)
        {
            // Half the games start from a seeded position part-filled with dice that make no group of three, so that runs
            // reach the crowded end of a game often without playing every game from an empty board.
            if (game % 2 == 1)
            {
                SetStart(home, starts);
            }

            Assert.True(bot.PlayToGameOver(MaxMovesPerGame), string.Create(CultureInfo.InvariantCulture, $"Game {game} of run {run} did not end within {MaxMovesPerGame} moves."));
            home.Game.Step(1.1);
            Assert.True(home.Game.RunUntil(() => LevelCompletedPopup.Instance is not null, 3), "The end-of-game screen did not open.");
            home.Settle();

            // Every fifth game is continued once by a video: the centre die turns into a rainbow die that clears its row and
            // column, and the bot plays on to the next end.
            if (game % 5 == 2)
            {
                home.VideoLoaded();
                home.Game.Press(nameof(LevelCompletedPopup.onVideoBtnPressed));
                home.WatchVideo();
                Assert.True(home.Game.RunUntil(() => LevelCompletedPopup.Instance is null && home.Screen.GameOverPanelDisabled, 5), "The continue did not go back to the game.");
                Assert.True(
                    home.Game.RunUntil(() => BoardAccess.Read(home.Game) is { Busy: false } view && CentreCross.All(c => view.Cells[c] is null), 5),
                    "The rainbow die of the continue did not clear its row and column.");
                Assert.True(bot.PlayToGameOver(MaxMovesPerGame, continued: true), string.Create(CultureInfo.InvariantCulture, $"Continued game {game} of run {run} did not end within {MaxMovesPerGame} moves."));
                home.Game.Step(1.1);
                Assert.True(home.Game.RunUntil(() => LevelCompletedPopup.Instance is not null, 3), "The end-of-game screen did not open after the continue.");
                home.Settle();
            }

            home.Game.Press(nameof(LevelCompletedPopup.onClickRestart));
            Assert.True(home.Game.RunUntil(() => LevelCompletedPopup.Instance is null && home.Screen.GameOverPanelDisabled, 5), "Retry did not start a new game.");

            // The last game's dice fly off the board for a second and a half after the retry.
            home.Game.Step(2);
            Assert.True(home.Game.World.Errors.Count == 0, $"Game {game} of run {run} logged an exception: {home.Game.World.Errors.LastError}");
        }

        return bot;
    }

    private static void SetStart(HomeGame home, SeededRandom random)
    {
        var model = new BoardModel();
        var group = new List<int>();
        var wanted = random.NextInt(6, 17);
        for (var tries = 0; tries < 200 && model.ListOfEmpty_Blocks().Count > BoardModel.CellCount - wanted; tries++)
        {
            var cell = random.NextInt(0, BoardModel.CellCount);
            if (!model.IsEmpty(cell))
            {
                continue;
            }

            model.AddDice(cell, new Die(random.NextInt(DiceValues.OneDot, DiceValues.FiveDot)));
            if (DiceGroups.MatchGroup(model, cell, group).Count >= 3)
            {
                model.RemoveAt(cell);
            }
        }

        var cells = new int?[BoardModel.CellCount];
        for (var i = 0; i < BoardModel.CellCount; i++)
        {
            cells[i] = model[i]?.Value;
        }

        Assert.True(BoardAccess.SetBoard(home.Game, cells, new bool[BoardModel.CellCount]));
    }
}
