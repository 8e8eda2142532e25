using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;

namespace Tessarine.Tests.Board;

public sealed class TurnSceneTests
{
    private const string AllButCentre = "12121/21212/12.21/21212/12121";

    private static Piece Single(int value) => Piece.SingleDie(new Die(value));

    [Fact]
    public void Filling_the_last_cell_without_a_merge_ends_the_game_and_play_again_starts_a_new_one()
    {
        using var scene = new BoardScene(AllButCentre, Single(DiceValues.OneDot), Single(DiceValues.TwoDot), Single(DiceValues.ThreeDot), Single(DiceValues.FourDot));

        scene.DropOn("2_2");

        Assert.False(scene.Screen.GameOverPanelDisabled);
        Assert.True(scene.Screen.GameOverPanel!.ActiveSelf);
        Assert.True(scene.Board!.AllBlockFilled());
        scene.Game.Step(2);
        Assert.Null(scene.Spawner!.CurrentDice);

        scene.Game.Press(nameof(GamePlayPlaceholder.OnRestart));
        scene.Game.Step(2.5);
        Assert.Equal("...../...../...../...../.....", scene.Text);
        Assert.NotNull(scene.Spawner.CurrentDice);
        Assert.Equal([0, 1], scene.Spawner.Dealer.SpawnedIndices);
        Assert.Equal(0, scene.Screen.Score);
    }

    [Fact]
    public void The_last_cell_completing_a_group_of_three_merges_and_the_game_goes_on()
    {
        using var scene = new BoardScene("12121/21212/12.11/21212/12121", Single(DiceValues.OneDot), Single(DiceValues.TwoDot));

        scene.DropOn("2_2");

        Assert.True(scene.Screen.GameOverPanelDisabled);
        Assert.False(scene.Board!.AllBlockFilled());
        Assert.NotNull(scene.Board.BlockAt(BoardModel.CentreCell).Dice);
        Assert.NotNull(scene.Spawner!.CurrentDice);
    }

    [Fact]
    public void A_single_parked_in_the_spare_slot_lets_the_next_piece_in_and_a_second_park_swaps_them()
    {
        using var scene = new BoardScene(null, Single(DiceValues.TwoDot), Single(DiceValues.OneDot), Single(DiceValues.ThreeDot));
        var first = scene.Spawner!.CurrentDice!;

        scene.Drag(scene.SpareCentre);
        scene.Game.Step(1);
        var spare = SpareDicePlacement.Instance!;
        Assert.Same(first, spare.spareDice);
        Assert.Equal("OneDot", scene.Spawner.CurrentDice!.Tag);

        scene.Drag(scene.SpareCentre);
        scene.Game.Step(1);
        Assert.Same(first, scene.Spawner.CurrentDice);
        Assert.Equal("OneDot", spare.spareDice!.Tag);
        Assert.Equal(new Vector2(50, 55), spare.spareDice.Transform.SizeDelta);
    }

    [Fact]
    public void A_pair_in_the_preview_is_replaced_by_a_single_when_no_pair_fits()
    {
        using var scene = new BoardScene(
            "1.1.1/.1.1./1.1.1/.1.1./1.1..",
            Single(DiceValues.TwoDot),
            Piece.Pair(new Die(DiceValues.ThreeDot), new Die(DiceValues.FourDot), horizontal: true),
            Single(DiceValues.FiveDot));

        scene.DropOn("4_4");

        Assert.Equal("FiveDot", scene.Spawner!.CurrentDice!.Tag);
        Assert.DoesNotContain(scene.Spawner.DoubleDices, r => r.DoubleDice is not null && r.DoubleDice.Alive());
    }

    [Fact]
    public void Hovering_next_to_two_equal_dice_lights_the_cell_and_shakes_them()
    {
        using var scene = new BoardScene("...../...../.22../...../.....", Single(DiceValues.TwoDot), Single(DiceValues.OneDot));
        var start = scene.SpawnerCentre;
        var piece = scene.Spawner!.CurrentDice!;

        scene.Game.Down(start.X, start.Y);
        var finger = start;
        for (var i = 0; i < 30 && (piece.Transform.CanvasPosition - scene.CellCentre("2_3")).Length() > 1; i++)
        {
            finger += (scene.CellCentre("2_3") - piece.Transform.CanvasPosition) * (i == 0 ? 0.5f : 1f);
            scene.Game.Move(finger.X, finger.Y);
        }

        Assert.True(scene.Board!.BlockAt(BoardText.Cell("2_3")).Highlight.ActiveSelf);
        Assert.All(BoardText.Cells("2_1", "2_2"), c => Assert.True(scene.Board.BlockAt(c).Dice!.GetComponent<ShakeAnim>()!.IsShaking));
        scene.Game.Up();
    }

    [Fact]
    public void The_hint_lights_the_cell_where_the_current_die_merges_for_one_second()
    {
        using var scene = new BoardScene("...../...../.22../...../.....", Single(DiceValues.TwoDot), Single(DiceValues.OneDot));

        scene.Matching.HintDices_Check(scene.Spawner!.CurrentDice);

        var lit = scene.Board!.BlocksList.Where(b => b.Highlight.ActiveSelf).Select(b => b.block.Name).ToArray();
        Assert.Equal(["1_1"], lit);
        scene.Game.Step(1.1);
        Assert.DoesNotContain(scene.Board.BlocksList, b => b.Highlight.ActiveSelf);
    }

    [Theory]
    [InlineData(1, Difficulty.Hard)]
    [InlineData(0, Difficulty.Easy)]
    public void The_remote_difficulty_value_decides_the_difficulty_after_every_move(int direct, Difficulty expected)
    {
        using var scene = new BoardScene(null, Single(DiceValues.TwoDot), Single(DiceValues.OneDot), Single(DiceValues.OneDot));
        var remote = Tessarine.Data.RemoteConfig.instance!;
        remote.remoteConfigData.direct_difficulty_change = direct;
        scene.Screen.DifficultySettingsToggle(Difficulty.Hard == expected ? Difficulty.Easy : Difficulty.Hard);

        scene.DropOn("0_0");

        Assert.Equal(expected, scene.Screen.Level);
    }
}
