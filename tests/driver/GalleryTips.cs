using System.Globalization;
using Tessarine.Board;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Home;

namespace Tessarine.Driver;

/// <summary>The gallery's pictures of the help tips: each tip as a player meets it, over the screen it belongs to.</summary>
internal static class GalleryTips
{
    private const string Prefix = "HelpTip-";

    // The first-game steps, each shown with the steps before it done.
    private static readonly int[] FirstGame = [HelpTipRules.SingleDie, HelpTipRules.RotatePair, HelpTipRules.PlacePair, HelpTipRules.MatchPair];

    // A board well into a game with a star die on the lower rows.
    private static readonly (int?[] Cells, bool[] Stars) Board = (
        [0, 1, 2, 3, 4, 1, 2, 3, 4, 0, 2, 3, null, 0, 1, 3, 4, 0, null, 2, null, 0, 1, 2, null],
        [false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, true, false, false, false, false, false, false, false, false]);

    /// <summary>The tip views, by name.</summary>
    public static IEnumerable<string> Views() =>
        new[] { 1, 7, 2, 3, 4, 19, 12, 13, 14, 15, 17, 18, 21, 8, 9, 10, 11, 101 }.Select(static t => Prefix + t.ToString(CultureInfo.InvariantCulture));

    /// <summary>Whether <paramref name="view"/> is a tip view.</summary>
    public static bool Handles(string view) => view.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>Brings the tip of <paramref name="view"/> up.</summary>
    public static void Open(GameHarness game, string view)
    {
        ArgumentNullException.ThrowIfNull(game);
        var tip = int.Parse(view.AsSpan(Prefix.Length), CultureInfo.InvariantCulture);
        var prefs = game.Services!.Preferences;
        game.Step(1.5);
        switch (tip)
        {
            case 1 or 7:
                var menu = MainMenu.Instance!;
                HelpTipGate.OpenNow()?.OnPlayHelpTip(tip, tip == 1 ? menu.btnPlay : menu.btnCustmize_P, null, null);
                return;
            case var first when FirstGame.Contains(first):
                prefs.DeleteKey(HelpTipKeys.GamePlayHelpTips);
                foreach (var key in HelpTipKeys.FirstGame.Take(4).Skip(Array.IndexOf(FirstGame, first)))
                {
                    prefs.DeleteKey(key);
                }

                Play(game);
                game.RunUntil(() => HelpTipsPopup.Instance?.currentHelp == first, 5);
                return;
            case HelpTipsPopup.LevelList:
                // The level list asks for its tip; it points at the first level where the list has an entry for it.
                Kestrova.Controllers.StackManager.Instance!.SpawnUIScreen(LevelScreens.EpisodeScreen, false, true);
                game.Step(0.5);
                EpisodeScreen.Instance!.OnClassicHelpTip();
                return;
            case HelpTipRules.Bomb:
                prefs.DeleteKey(HelpTipKeys.BombPower);
                Play(game);
                BoardAccess.SetBoard(game, Board.Cells, new bool[25]);
                game.Step(0.5);
                game.Press(nameof(UI_Manager.onClickBombPower));
                game.RunUntil(() => HelpTipsPopup.Instance?.currentHelp == HelpTipRules.Bomb, 5);
                return;
        }

        if (tip == HelpTipRules.SixPlacement)
        {
            // A six comes in beside two sixes on the top row: the tip points at the cell that joins them.
            BoardAccess.Queue(game, [new DealtPiece([new DealtDie(DiceValues.SixDot, false)])]);
            Play(game);
            var cells = new int?[25];
            cells[0] = cells[1] = DiceValues.SixDot;
            cells[12] = DiceValues.TwoDot;
            BoardAccess.SetBoard(game, cells, new bool[25]);
            game.Step(0.5);
            PointerDrag.Instance!.SpareBlock?.SetActive(false);
            var cell = Blocks_Generation.Instance!.BlockAt(BoardModel.IndexOf(0, 2)).block;
            HelpTipGate.OpenNow()?.OnPlayHelpTip(tip, Cube_Spawner.Instance!.CurrentDice, [cell], PointerDrag.Instance!.CubeSpawner);
            return;
        }

        Play(game);
        BoardAccess.SetBoard(game, Board.Cells, Board.Stars);
        game.Step(0.5);
        var screen = UI_Manager.instance!;
        var overlay = HelpTipGate.OpenNow();
        switch (tip)
        {
            case HelpTipRules.StarDie:
                var die = Blocks_Generation.Instance!.BlockAt(BoardModel.IndexOf(3, 1)).Dice;
                overlay?.OnPlayHelpTip(tip, die, null, screen.TreasureHunt?.Parent);
                break;
            case HelpTipRules.SpareSlot:
                overlay?.OnPlayHelpTip(tip, Cube_Spawner.Instance!.CurrentDice, null, PointerDrag.Instance!.SpareBlock);
                break;
            case HelpTipRules.ComboPower:
                overlay?.OnPlayHelpTip(tip, screen.FreeBomb_Power, null, null);
                break;
            case 8 or 9 or 10 or 11:
                // The power tips over the hint button, standing in for the power each speaks of.
                overlay?.OnPlayHelpTip(tip, screen.HintButton, null, null);
                break;
            default:
                overlay?.OnPlayHelpTip(tip, null, null, null);
                break;
        }
    }

    private static void Play(GameHarness game)
    {
        game.Press(nameof(MainMenu.OnPlayButtonPressed));
        game.Step(1.5);
    }
}
