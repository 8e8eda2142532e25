using System.Numerics;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Board;

/// <summary>The end of a game on the real game screen: a placement that fills the board without a merge ends it.</summary>
public sealed class GameOverTests
{
    public static TheoryData<string, int, int, bool> LastPairs => new()
    {
        // A 3 and a 4 that touch no equal die: the board is full and the game ends.
        { "12121/21212/12121/21212/121..", 2, 3, true },

        // The pair's lower die, a 1, joins two 1s: the merge frees cells and the game goes on.
        { "12121/21212/12121/21212/121..", 0, 2, false },

        // Only the higher die, a 3, merges, with the two 3s above it: the game goes on.
        { "12121/21212/12121/21233/121..", 0, 2, false },
    };

    [Theory]
    [MemberData(nameof(LastPairs))]
    public void A_pair_on_the_last_two_cells_ends_the_game_only_when_neither_die_merges(string board, int left, int right, bool over)
    {
        using var home = new HomeGame();
        BoardAccess.Queue(home.Game, [new DealtPiece([new DealtDie(left, false), new DealtDie(right, false)]), new DealtPiece([new DealtDie(0, false)])]);
        var screen = home.Play();
        home.SetBoard(board);

        home.DropOn("4_3", new Vector2(0.2f, 0));
        home.Game.Step(1.5);

        Assert.Equal(over, !screen.GameOverPanelDisabled);
        Assert.Equal(over, LevelCompletedPopup.Instance is not null);
        Assert.Equal(over, BoardAccess.Read(home.Game)!.Cells.All(static c => c is not null));
    }
}
