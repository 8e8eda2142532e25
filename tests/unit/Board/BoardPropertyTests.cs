/*
 * Plays random games through BoardPlayer and checks the board after each move. One test samples
 * seeds and hands each move to CheckSettled with the score read before it; the other plays thirty
 * seeded games and notes which kinds of event turn up, so that those checks are known to meet
 * them. CheckSettled compares a move with the game as it stands right after Play, so it has to run
 * before the next move.
 */
using CsCheck;
using Tessarine.Board;

namespace Tessarine.Tests.Board;

public sealed class BoardPropertyTests
{
    /// <summary>
    /// Bounds a game that does not end on its own: 300 samples play at most 45,000 moves.
    /// </summary>
    private const int MovesPerGame = 150;

    [Fact]
    public void Every_settled_move_leaves_a_consistent_board_that_is_full_exactly_when_the_game_ended()
    {
        Gen.Int.Sample(seed =>
        {
            var game = new BoardPlayer(seed);
            for (var turn = 0; turn < MovesPerGame && !game.GameOver; turn++)
            {
                var scoreBefore = game.Score;
                var move = game.Play();
                CheckSettled(game, move, scoreBefore);
            }
        }, iter: 300);
    }

    [Fact]
    public void Random_games_reach_every_kind_of_event_the_invariants_speak_of()
    {
        // Guards the property above against a player that never reaches the interesting paths.
        var seen = new HashSet<string>();
        for (var seed = 0; seed < 30; seed++)
        {
            var game = new BoardPlayer(seed);
            for (var turn = 0; turn < 400 && !game.GameOver; turn++)
            {
                var move = game.Play();
                if (game.Difficulty.Current == Difficulty.Hard)
                {
                    seen.Add("hard");
                }

                // Input.Count is the number of dice that left the board, and the die a group
                // merges into stays, so a merge of four hands in three.
                if (move.Handed.Any(h => h.Input.Count >= 3))
                {
                    seen.Add("merge of four or more");
                }

                if (move.Handed.Count(h => h.Input.Count >= 2) >= 2)
                {
                    seen.Add("chain");
                }

                // A rainbow die left the board though none was dealt, so it must have come up
                // through a merge.
                if (move.Unscored.Any(d => d.Value == DiceValues.SpecialDice) && !move.DealtValues.Contains(DiceValues.SpecialDice))
                {
                    seen.Add("rainbow from merging sixes");
                }

                if (move.Piece.Double && move.Handed.Any(h => h.Input.Count >= 2))
                {
                    seen.Add("pair merge");
                }

                if (move.Piece.IsPower && move.Handed.Count > 0)
                {
                    seen.Add("power clearing");
                }
            }

            if (game.GameOver)
            {
                seen.Add("game over");
            }
        }

        Assert.Equal(
            ["chain", "game over", "hard", "merge of four or more", "pair merge", "power clearing", "rainbow from merging sixes"],
            seen.Order());
    }

    private static void CheckSettled(BoardPlayer game, BoardPlayer.Move move, int scoreBefore)
    {
        var board = game.Board;
        var after = new List<Die>();
        for (var cell = 0; cell < BoardModel.CellCount; cell++)
        {
            if (board[cell] is { } die)
            {
                after.Add(die);
                Assert.Equal(cell, board.CellOf(die));
                Assert.True(DiceValues.IsFace(die.Value), $"A {die} is left on {BoardNames.CellName(cell)} after settling.");
                // The group includes the die itself, so 2 means a die with one equal neighbour;
                // three connected equals should have merged.
                var group = DiceGroups.MatchGroup(board, cell, []);
                Assert.True(group.Count <= 2, $"A group of {group.Count} {die.Tag} is left at {BoardNames.CellName(cell)}:\n{BoardText.Format(board)}");
            }
        }

        // Every die that left the board is accounted for once: by the score it handed in, or as a spent power piece.
        var departed = move.Before.Concat(move.Placed).Except(after, ReferenceEqualityComparer.Instance).Cast<Die>().ToList();
        var accounted = move.Handed.SelectMany(h => h.Dice).Concat(move.Unscored).ToList();
        // The set comparison below would hide a die listed twice, so duplicates are ruled out
        // first. Dice are compared by reference because several can share a value.
        Assert.Equal(accounted.Count, accounted.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.Equal(
            departed.ToHashSet(ReferenceEqualityComparer.Instance),
            accounted.ToHashSet(ReferenceEqualityComparer.Instance));
        Assert.All(move.Unscored, d => Assert.False(DiceValues.IsFace(d.Value)));

        foreach (var handed in move.Handed)
        {
            Assert.Equal(handed.Input.Count, handed.Dice.Count);
            // One hand-in covers one value, so clearing dice of two values takes two entries.
            Assert.All(handed.Values, v => Assert.Equal(handed.Input.ValueIndex, v));
            Assert.Equal(move.Piece.Single, handed.Input.Single);
        }

        // The points are worked out again with every bonus off, so a random game must score
        // without any.
        var points = move.Handed.Sum(h => ScoreFormula.Points(h.Input, onFire: false, bombPower: false, multiplier: 0));
        Assert.Equal(scoreBefore + points, game.Score);
        Assert.True(move.Handed.All(h => h.Input.Count > 0) && points >= move.Handed.Count);

        Assert.Equal(board.AllBlockFilled(), game.GameOver);
        // The spawned indices run from 0 to Upto without a gap: with Upto 3 they are 0, 1, 2, 3.
        Assert.Equal(Enumerable.Range(0, game.Dealer.Upto + 1), game.Dealer.SpawnedIndices);
        // A merge that makes a higher die must have raised Upto by the time the move has settled.
        Assert.All(after, d => Assert.True(d.Value <= game.Dealer.Upto));
    }
}
