/*
 * Plays through the real home screen to check when each help tip appears, which button its hand
 * hangs from and how it ends. Both tests clear one stored key so that its tip is due, leave the
 * home screen and come back, and find the tip through HelpTipsPopup.Instance, which is null while
 * none is up. Ending a tip must store 1 under its key and clear isHelpAvailable.
 */
using Kestrova.Controllers;
using Tessarine.Engine.UI;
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
        // Opening a popup and backing out of it makes the return to the home screen that brings
        // the tip; none may show while the popup is up.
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_home_from_a_game_the_hand_points_at_the_customise_button_and_its_tap_or_back_ends_the_tip_for_good(bool tap)
    {
        using var home = new HomeGame(prefs => prefs.Remove(HelpTipKeys.CustomizeHelpTip));
        home.Game.Step(2);
        // Two seconds on the first home screen bring no tip, so the one below comes from the
        // return out of a game.
        Assert.Null(HelpTipsPopup.Instance);
        home.Play();
        home.Game.Escape();
        home.Game.Step(0.8);
        home.Game.Press(nameof(PausePopup.OnEpisodeButtonPressed));
        // Waits for the panel and for input together, since the tap or back below needs input to
        // be accepted.
        Assert.True(home.Game.RunUntil(() => HelpTipsPopup.Instance?.infoParent?.ActiveInHierarchy == true && InputController.canInput, 5), "The customise tip did not show.");

        var tips = HelpTipsPopup.Instance!;
        Assert.Equal(7, tips.currentHelp);
        Assert.Equal("Change your board and dice here!", tips.infoText!.Value);
        Assert.Same(home.Menu.btnCustmize_P, tips.handObj!.Parent);
        Assert.True(tips.skip!.ActiveInHierarchy);
        Assert.True(home.Menu.isHelpAvailable);

        if (tap)
        {
            home.Game.Press(nameof(MainMenu.OnSpotShopButtonPressed));
        }
        else
        {
            home.Game.Escape();
        }

        home.Game.Step(1.5);
        Assert.Null(HelpTipsPopup.Instance);
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.CustomizeHelpTip));
        Assert.False(home.Menu.isHelpAvailable);
        Assert.False(home.Menu.btnCustmize_P!.GetComponent<Canvas>()!.OverrideSorting);
        // The hand's content may be gone or merely inactive; a missing one counts as hidden.
        Assert.False(home.Menu.btnCustmize_P.Transform.Find(HelpTipsPopup.HandContentName)?.GameObject.ActiveSelf ?? false);
    }
}
