/*
 * Checks what retrying from the failed popup of the guided level does. Both tests open the popup
 * over the home screen, press retry and allow two seconds for the change of screens. One then
 * reads the logged events and the game mode, the other the screen stack, the loading overlay and
 * the input lock.
 */
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

public sealed class HelpLevelTests
{
    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "help_level_fail", "help_level_replay" })]
    public void The_guided_level_logs_its_events_only_for_a_player_from_the_first_time_help(bool fromHelp, string[] expected)
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        UserProfile.Instance!.isInGameplayFromFirstTimeHelp = fromHelp;
        home.Open<HelpLevelFailedPopup>(HelpLevelFailedPopup.ScreenName);
        home.Game.Press(nameof(HelpLevelFailedPopup.OnRetryButtonPressed));
        home.Game.Step(2);

        // Other events are logged during a run too, so only the guided level's own prefix is
        // compared, in order: the failure first, then the replay.
        Assert.Equal(expected, home.EventNames().Where(e => e.StartsWith("help_level_", StringComparison.Ordinal)));
        Assert.Equal(GameModes.ClassicMode, UserProfile.Instance.GameMode);
    }

    [Fact]
    public void A_replay_with_no_level_board_to_open_ends_on_the_home_screen_with_the_overlay_gone()
    {
        using var home = new HomeGame();
        home.Open<HelpLevelFailedPopup>(HelpLevelFailedPopup.ScreenName);
        home.Game.Press(nameof(HelpLevelFailedPopup.OnRetryButtonPressed));
        home.Game.Step(2);

        Assert.Equal([ScreenNames.MainMenu], home.StackNames);
        Assert.True(home.Menu.GameObject.ActiveInHierarchy);
        // A loading screen that does not exist counts as gone, hence the fallback to false.
        Assert.False(UserProfile.Instance!.CommonLoadingScreen?.ActiveInHierarchy ?? false);
        Assert.True(home.Game.RunUntil(() => Kestrova.Controllers.InputController.canInput, 2));
    }
}
