/*
 * Drives the tournament button from the controller side. Each case loads the home screen, sets the
 * started flag, the remaining time and the leaderboard rows, and only then reports the data as
 * fetched, which is when the button is expected to change. Closing the tournament must then hide
 * and grey it.
 */
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Home;
using Tessarine.Social;

namespace Tessarine.Tests.Home;

/// <summary>The home screen's tournament button: hidden in the game as it is, on for standings of a running tournament, grey and gone when it closes.</summary>
public sealed class TournamentButtonTests
{
    [Theory]
    [InlineData(true, 2, 3600, true)]
    [InlineData(false, 2, 3600, false)]
    [InlineData(true, 0, 3600, false)]
    [InlineData(true, 2, 0, false)]
    public void Standings_arriving_turn_the_button_on_only_for_a_started_tournament_with_entries_and_time_left(bool started, int rows, double remaining, bool shown)
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        var menu = MainMenu.Instance!;
        Assert.False(menu.TournamentButton!.ActiveSelf);

        var controller = TournamentController.Instance!;
        controller.IsTournamentstart = started;
        TournamentTimerController.Instance.TournamentRemainingTime = remaining;
        // Builds entries p0, p1 and so on; with rows at 0 the sequence is empty, which must keep
        // the button off even in a running tournament.
        controller.FillLeaderboardData(Enumerable.Range(0, rows).Select(i => new Dictionary<string, string> { ["Unique_Id"] = "p" + i, ["Score"] = "100" }));
        controller.queryAlldataFetched("LeaderBoardData");

        Assert.Equal(shown, menu.TournamentButton.ActiveSelf);
        Assert.Equal(shown, home.Game.Find("MainRoot/TournamentHolder/TournamentButton") is not null);
        if (shown)
        {
            Assert.Same(menu.tournamentBtnSprite, menu.TournamentButton.GetComponent<Image>()!.Sprite);
            Assert.Same(menu.tournamentIconSprite, menu.TournamentButton.Transform.Find("Image")!.GameObject.GetComponent<Image>()!.Sprite);
            Assert.Equal(menu.timertextnormal, menu.TournamentButton.Transform.Find("time")!.GameObject.GetComponent<Label>()!.Color);
        }

        // Closing runs in the cases that never showed the button too, so the grey sprite and text
        // colour are expected whatever came before.
        controller.TournamentClose();
        Assert.False(menu.TournamentButton.ActiveSelf);
        Assert.Same(menu.tournamentBtnGraySprite, menu.TournamentButton.GetComponent<Image>()!.Sprite);
        Assert.Equal(menu.tournamexttextgray, menu.TournamentButton.Transform.Find("Text")!.GameObject.GetComponent<Label>()!.Color);
    }
}
