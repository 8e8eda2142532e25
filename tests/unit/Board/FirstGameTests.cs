using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Frame;
using Tessarine.Harness;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Board;

/// <summary>
/// A game of a player who has given consent and seen every help tip: nothing waits for a tip, and the pieces keep coming at
/// every moment a tip would have been due. The guided first game itself is in the game screen's tests.
/// </summary>
public sealed class FirstGameTests
{
    private static readonly string[] TipPreferences =
    [
        "isGamePlayHelpTipsAvailable", "isSingleDiceHelpTip", "isDoubleDiceRotateHelpTip", "isDoubleDicePlaceHelpTip",
        "isDoubleDiceMatchHelp", "isStarDiceHelpAvailable", "isSaveDiceHelpAvailable", "isSpecialDiceHelpAvailable", "isSixDicePlacement",
    ];

    [Fact]
    public void A_player_who_has_seen_every_tip_is_dealt_every_piece_without_waiting_for_one()
    {
        using var home = new HomeGame();
        Assert.All(TipPreferences, key => Assert.Equal(1, home.Prefs.GetInt(key)));
        BoardAccess.Queue(home.Game, [Single(3, star: true), Pair(0, 1), Single(0), Single(2), Single(1)]);
        home.Play();

        // The game starts with a piece in the spawner and the spare slot out.
        AssertDealt(home);
        Assert.True(PointerDrag.Instance!.SpareBlock!.ActiveInHierarchy);

        // A star die merges: its tip would be due now.
        home.SetBoard("44.../...../...../...../.....");
        home.DropOn("0_2");
        AssertDealt(home);

        // A pair comes in with ten cells or fewer empty: the save-slot tip would be due.
        home.SetBoard("12121/21212/12121/...../.....");
        home.DropOn("3_0", new Vector2(0.2f, 0));
        Assert.Equal("12121/21212/12121/12.../.....", BoardText.Format(Blocks_Generation.Instance!.Model));
        AssertDealt(home);

        // Two sixes beside an empty cell: the six-placement tip was seen, so no six is forced on the player.
        home.SetBoard("66.../...../...../...../.....");
        home.DropOn("4_4");
        AssertDealt(home);
        home.DropOn("4_0");
        AssertDealt(home);
        Assert.True(PointerDrag.Instance!.SpareBlock!.ActiveInHierarchy);

        Assert.DoesNotContain(ScreenNames.HelpTipsPopup, home.StackNames);
        Assert.All(TipPreferences, key => Assert.Equal(1, home.Prefs.GetInt(key)));
    }

    [Fact]
    public void A_tap_on_the_first_pair_while_it_still_enters_the_spawner_turns_its_dice_too()
    {
        using var home = new HomeGame();
        BoardAccess.Queue(home.Game, [Pair(0, 1), Single(0)]);
        home.Game.Step(1);
        home.Game.Press(nameof(Tessarine.Home.MainMenu.OnPlayButtonPressed));

        // The first piece of a game comes in with input open at once, its dice still rising to their slots.
        Assert.True(home.Game.RunUntil(() => Cube_Spawner.Instance?.CurrentDice is not null, 5));
        var spawner = Cube_Spawner.Instance!;
        var record = spawner.DoubleDiceCheck(spawner.CurrentDice)!;
        Assert.NotEqual(new Vector2(-41, 0), record.Dice_1!.Transform.LocalPosition);
        home.Game.Click(spawner.Transform.CanvasPosition.X, spawner.Transform.CanvasPosition.Y);
        home.Game.Step(0.5);

        Assert.Equal((0, 2, false), (record.dice1_index, record.dice2_index, record.isHorizontal));
        Assert.Equal(new Vector2(0, 41), record.Dice_1.Transform.LocalPosition);
        Assert.Equal(new Vector2(0, -41), record.Dice_2!.Transform.LocalPosition);
    }

    private static void AssertDealt(HomeGame home)
    {
        var spawner = Cube_Spawner.Instance!;
        Assert.True(
            home.Game.RunUntil(() => spawner.CurrentDice is { } piece && piece.Parent == spawner.GameObject && InputController.canInput, 2),
            "No piece came into the spawner.");
        Assert.False(spawner.isPlayHelpTipsAvailable || spawner.isSingleDicePlaceHelpTip || spawner.isDoubleDiceRotateHelpTip
            || spawner.isDoubleDicePlaceHelpTip || spawner.isDoubleDiceMatchHelp || spawner.isSixPlacementHelp);
        Assert.False(PointerDrag.Instance!.isStarDiceHelpAvailable || PointerDrag.Instance.isSaveDiceHelpAvailable);
    }

    private static DealtPiece Single(int value, bool star = false) => new([new DealtDie(value, star)]);

    private static DealtPiece Pair(int first, int second) => new([new DealtDie(first, false), new DealtDie(second, false)]);
}
