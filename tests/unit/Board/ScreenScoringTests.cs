using System.Numerics;
using Tessarine.Board;
using Tessarine.Harness;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Board;

/// <summary>Merges on the real game screen: the points the score label rolls up to.</summary>
public sealed class ScreenScoringTests
{
    private static readonly Vector2 RightOfCentre = new(0.2f, 0);

    public static TheoryData<string, DealtPiece, string, Vector2, int, string> Merges => new()
    {
        // A single die scores the base of its value: the merge hands in the number of other dice, and the bonus starts at three.
        { "44.../...../...../...../.....", Single(3), "0_2", default, 12, "..5../...../...../...../....." },
        { "44.../..4../...../...../.....", Single(3), "0_2", default, 14, "..5../...../...../...../....." },
        { "444../..4../...../...../.....", Single(3), "1_1", default, 16, "...../.5.../...../...../....." },

        // A pair scores (value + 1) × (other dice + 1) × 2, × 4 with a star: its 1 lands on 0_3 and merges nothing.
        { "44.../...../...../...../.....", Pair(3, 0), "0_2", RightOfCentre, 24, "..51./...../...../...../....." },
        { "44.../...../...../...../.....", Pair(3, 0, star: true), "0_2", RightOfCentre, 48, "..51./...../...../...../....." },
    };

    [Theory]
    [MemberData(nameof(Merges))]
    public void A_merge_on_the_game_screen_rolls_the_score_up_by_its_points(string board, DealtPiece piece, string cell, Vector2 offset, int points, string after)
    {
        using var home = new HomeGame();
        BoardAccess.Queue(home.Game, [piece, Single(0)]);
        var screen = home.Play();
        home.SetBoard(board);

        home.DropOn(cell, offset);

        Assert.Equal(after, BoardText.Format(Blocks_Generation.Instance!.Model));
        Assert.True(home.Game.RunUntil(() => !screen.isScoreUpdating && screen.ShownScore == points, 5), $"The score shows {screen.ShownScore}, not {points}.");
        Assert.Equal(points, screen.ShownScore);
    }

    private static DealtPiece Single(int value, bool star = false) => new([new DealtDie(value, star)]);

    private static DealtPiece Pair(int first, int second, bool star = false) => new([new DealtDie(first, star), new DealtDie(second, false)]);
}
