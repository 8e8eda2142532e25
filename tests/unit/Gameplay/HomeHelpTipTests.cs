using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Home;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Gameplay;

/// <summary>The home screen's tips: the hand on the play button for a new player, and on the customise button later.</summary>
public sealed class HomeHelpTipTests
{
    [Fact]
    public void A_new_player_back_on_the_home_screen_is_pointed_at_the_play_button_and_play_ends_the_tip()
    {
        using var home = new HomeGame(prefs => prefs.Remove(HelpTipKeys.MainMenuTips));
        home.Game.Step(1);
        home.Stack.SpawnUIScreen(ScreenNames.QuitGamePopup, false, true);
        home.Game.Step(0.5);
        Assert.Null(HelpTipsPopup.Instance);
        home.Stack.OnBackButtonPressed(true);
        home.Game.Step(1.2);

        var tips = HelpTipsPopup.Instance;
        Assert.NotNull(tips);
        Assert.Equal(1, tips.currentHelp);
        Assert.True(home.Menu.isHelpAvailable);
        Assert.Same(home.Menu.btnPlay, tips.handObj!.Parent);
        Assert.False(tips.infoParent!.ActiveSelf);

        home.Game.Press(nameof(MainMenu.OnPlayButtonPressed));
        home.Game.Step(2);
        Assert.Null(HelpTipsPopup.Instance);
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.MainMenuTips));
        Assert.False(home.Menu.isHelpAvailable);
        Assert.Equal(ScreenNames.GamePlay, home.Stack.PeekScreenName());
    }
}
