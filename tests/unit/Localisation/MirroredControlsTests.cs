using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Shop;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Localisation;

/// <summary>
/// The controls that stand to one side of their screen change sides in Arabic: the home screen's info button, the spare slot,
/// the preview and the power buttons of the game screen (the bomb count keeping to the outer corner), the share button of the
/// end of a game, the surprise panel's cancel, and the first card of every shop grid, which stands at the right.
/// </summary>
public sealed class MirroredControlsTests
{
    private const string GameView = "GamePlay";
    private const string SurpriseView = "SurprisePowerPanel";

    // Twenty-one dice, no three equal ones touching; a six on the middle cell makes twenty-two and opens the surprise panel.
    private const string Crowded = "12345/23451/34.12/451.3/.123.";

    // The view, its group (a path's end) and the control in it; no control is the group's first child, as a grid lays it out.
    public static TheoryData<string, string, string?> Controls() => new()
    {
        { ScreenNames.MainMenu, "MainRoot/modeRootP", "btnClassicInfo" },
        { GameView, "Controls/Mask", "PowerUpContainer" },
        { GameView, "Controls/Mask", BoardObjectNames.NextDiceName },
        { GameView, "NormalGamePlay", "HintButton" },
        { GameView, "NormalGamePlay", "NextDiceButton" },
        { GameView, "PowerButtons", "Bomb_Power" },
        { GameView, "PowerButtons/Bomb_Power", "Count" },
        { SurpriseView, "GamePlay/SurprisePowerPanel", "Cancel" },
        { ScreenNames.LevelCompletedPopup, "welldone/Panel/Content", "ShareButton" },
        { PowerShopPopup.ScreenName, "MainContent/Cards", null },
        { CoinShopPopup.ScreenName, "MainContent/Cards", null },
        { CustomizeShopPopup.ScreenName, "Themes/Scroll View/Viewport", null },
        { CustomizeGameplay.ScreenName, "Themes/Scroll View/Viewport", null },
    };

    [Theory]
    [MemberData(nameof(Controls))]
    public void A_control_to_one_side_stands_on_the_other_side_in_Arabic(string view, string group, string? control)
    {
        var english = Offset("English", view, group, control);
        var arabic = Offset("Arabic", view, group, control);

        Assert.True(Math.Abs(english) > 10, $"{control ?? "The first child"} stands on the middle of {group} in English.");
        Assert.InRange(arabic + english, -0.5f, 0.5f);
    }

    [Fact]
    public void A_shop_grid_follows_a_change_of_language_both_ways()
    {
        using var home = In("English");
        Open(home, CoinShopPopup.ScreenName);
        var english = Offset(home, "MainContent/Cards", null);
        Assert.True(english < -10);

        LocaleManager.Instance.ChangeLocale("Arabic");
        home.Game.Step(0.5);
        Assert.InRange(Offset(home, "MainContent/Cards", null), -english - 0.5f, -english + 0.5f);

        LocaleManager.Instance.ChangeLocale("English");
        home.Game.Step(0.5);
        Assert.InRange(Offset(home, "MainContent/Cards", null), english - 0.5f, english + 0.5f);
    }

    private static HomeGame In(string language) => new(prefs =>
    {
        prefs[LocaleManager.CurrentLanguageKey] = language;
        prefs[LocaleManager.DefaultLanguageKey] = 1;
        prefs[LoadingScene.SystemLanguageOnLaunchKey] = 1;
    });

    private static float Offset(string language, string view, string group, string? control)
    {
        using var home = In(language);
        Open(home, view);
        return Offset(home, group, control);
    }

    // How far the control's centre stands right of its group's, in canvas units.
    private static float Offset(HomeGame home, string group, string? control)
    {
        var tree = home.Game.Tree();
        var parent = tree.FirstOrDefault(n => n.Path.EndsWith("/" + group, StringComparison.Ordinal));
        Assert.True(parent is not null, $"No {group} is shown.");
        var child = tree.FirstOrDefault(n => control is null
            ? n.Path.StartsWith(parent.Path + "/", StringComparison.Ordinal) && !n.Path[(parent.Path.Length + 1)..].Contains('/', StringComparison.Ordinal)
            : n.Path == parent.Path + "/" + control);
        Assert.True(child is not null, $"No {control ?? "child"} is shown in {group}.");
        return child.X - parent.X;
    }

    // Brings the view up as a player meets it.
    private static void Open(HomeGame home, string view)
    {
        switch (view)
        {
            case ScreenNames.MainMenu:
                home.Game.Step(1);
                break;
            case GameView:
                home.Play();
                break;
            case SurpriseView:
                home.Deal(DiceValues.SixDot, DiceValues.SixDot, DiceValues.SixDot, DiceValues.SixDot);
                home.Play();
                home.SetBoard(Crowded);
                home.Game.Step(0.5);
                home.DropOn("2_2");
                home.Game.Step(3);
                Assert.True(home.Game.RunUntil(() => FrameNeighbours.HelpTips is not null && InputController.canInput, 3), "The panel's tip did not show.");
                home.Game.Escape();
                home.Settle();
                Assert.True(home.Screen.SurprisePowerPanel!.ActiveInHierarchy);
                break;
            case ScreenNames.LevelCompletedPopup:
                home.GameOver(120);
                break;
            case CustomizeShopPopup.ScreenName:
                home.Game.Step(1);
                home.Game.Press(nameof(MainMenu.OnSpotShopButtonPressed));
                home.Game.Step(2);
                break;
            default:
                home.Game.Step(1);
                home.Stack.SpawnUIScreen(view, false, true);
                home.Game.Step(2);
                break;
        }
    }
}
