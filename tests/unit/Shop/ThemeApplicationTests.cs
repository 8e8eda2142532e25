/*
 * Checks what a new player owns and how a changed theme or dice skin reaches a running game. The
 * tests set the ids on UserProfile.Instance and then raise the static events of
 * CustomizeShopPopup, with no shop open, so that the listeners are tested alone. Results are
 * compared by reference with the sprites that ThemeArt and SkinArt return.
 */
using Tessarine.Board;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;
using Tessarine.Shop;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Shop;

public sealed class ThemeApplicationTests
{
    [Fact]
    public void A_new_player_owns_the_starting_theme_and_skins_and_plays_in_them()
    {
        using var home = new HomeGame();

        Assert.Equal(["0"], home.Record._EnableTheme);
        Assert.Equal(["0", "5"], home.Record._EnableDiceTheme);
        // Owning and using are stored apart: skin 5 is owned from the start, yet its flag is "0"
        // because skin 0 is in use.
        Assert.Equal(("1", "1", "0"), (home.Prefs.GetString("statusTheme0"), home.Prefs.GetString("statusDiceTheme0"), home.Prefs.GetString("statusDiceTheme5")));
        Assert.Equal((0, 0), (UserProfile.Instance!.playerThemeId, UserProfile.Instance.playerDiceThemeId));
        Assert.Equal(10, CustomiseData.ThemeDataList.Count);
        Assert.Equal(10, CustomiseData.DiceDataList.Count);
        // An id must equal its position in the list, so inserting or reordering themes breaks this
        // rule.
        Assert.All(CustomiseData.ThemeDataList.Select((t, i) => (t.Id, i)), p => Assert.Equal(p.i, p.Id));
    }

    [Fact]
    public void A_change_reaches_every_themed_element_and_die_at_once_and_new_dice_come_in_the_new_skin()
    {
        using var home = new HomeGame();
        home.Play();
        // Five rows of five cells, where a digit is a die and a dot an empty cell. This puts two
        // dice in the first row.
        home.SetBoard("12... ..... ..... ..... .....");
        home.Game.Step(0.5);
        var profile = UserProfile.Instance!;

        // The ids are set before the events are raised, because the events carry no value and the
        // listeners have to find the choice in the profile.
        profile.playerThemeId = 9;
        profile.playerDiceThemeId = 5;
        CustomizeShopPopup.RaiseThemeChanged();
        CustomizeShopPopup.RaiseDiceThemeChanged();

        Assert.Same(ThemeArt.Cell(9), Sprite("MainGameplay/Mask/GridPanel/board/4_4"));
        Assert.Same(ThemeArt.Border(9), Sprite("MainGameplay/Mask/GridPanel"));
        Assert.Same(ThemeArt.Rotator(9), Sprite("MainGameplay/Mask/Controls/Mask/DiceSpawner/Cubespawner/rotator"));
        Assert.Same(ThemeArt.SpareSlot(9), Sprite("MainGameplay/Mask/Controls/Mask/PowerUpContainer/SpareBlock"));
        Assert.Same(ThemeArt.MainBg(9), Sprite("Background"));
        Assert.Same(ThemeArt.Score(9), Sprite("ScoreBoards"));
        var dice = Blocks_Generation.Instance!.BlocksList.Where(b => b.Dice is not null).Select(b => b.Dice!).ToList();
        Assert.Equal(2, dice.Count);
        Assert.All(dice, die => Assert.Same(SkinArt.Face(5, DiceValues.GetTagIndex(die.Tag)), die.GetComponent<Image>()!.Sprite));
        // Dice not yet spawned take their look from the spawner, so it must change along with
        // those on the board.
        Assert.Equal(SkinArt.DiceImage(5), Cube_Spawner.Instance!.TotalDicesSprite);

        // A die that merges up takes its new value's face in the skin in use.
        dice[0].GetComponent<BoardDie>()!.SetValue(DiceValues.FourDot);
        Assert.Same(SkinArt.Face(5, DiceValues.FourDot), dice[0].GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void An_announcement_of_an_unchanged_choice_changes_nothing()
    {
        using var home = new HomeGame();
        home.Play();
        var cell = Blocks_Generation.Instance!.BlocksList[12].block;
        var image = cell.GetComponent<Image>()!;
        // The marker is a sprite that is not the cell's theme art. If the announcement applied the
        // theme again, the marker would be overwritten, so its survival proves that nothing was
        // done.
        var marker = Resources.LoadSprite(BoardArt.Spark);
        image.Sprite = marker;

        CustomizeShopPopup.RaiseThemeChanged();

        Assert.Same(marker, image.Sprite);
    }

    /// <summary>
    /// Returns the sprite shown at a path under the gameplay screen; an empty path means the screen
    /// itself. A missing element throws, while an element without an image gives null, so a
    /// mistyped path is not taken for a missing picture.
    /// </summary>
    private static Sprite? Sprite(string path) =>
        (path.Length == 0 ? Screen : Screen.Transform.Find(path)?.GameObject ?? throw new InvalidOperationException($"No {path}.")).GetComponent<Image>()?.Sprite;

    private static GameObject Screen => Tessarine.Gameplay.UI_Manager.instance!.GameObject;
}
