/*
 * Drives one back operation through StackManager and checks the names left on the stack, whether
 * the home screen is shown, and whether the removed screens are destroyed. One theory runs a table
 * of opened screens and game states; the other opens a single popup that can refuse to close. Both
 * call OnBackButtonPressed directly, so no key event is involved. Each case boots its own
 * GameWorld, whose disposal also fails the test on any fault caught in a callback.
 */
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Tests.Frame;

public sealed class BackFlowTests : IDisposable
{
    private readonly GameWorld game = new GameWorld().Started(TestScreens.With(
        "Popup", ScreenNames.GamePlay, "Gameplay", ScreenNames.LevelCompletedPopup, ScreenNames.LeaderBoard, ScreenNames.EpisodeScreen));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// None registers no game screen state at all. Playing is the one value that leaves the game
    /// over panel disabled; the last two add a continue or restart mark to a finished game.
    /// </summary>
    public enum Game
    {
        None,
        Playing,
        Over,
        OverContinue,
        OverRestart,
    }

    /// <summary>
    /// The marks decide how far back goes once a game is over: with neither set, both opened
    /// screens go and home is shown, while continue or restart removes the end popup and keeps
    /// GamePlay.
    /// </summary>
    public static TheoryData<string, bool, string[], Game, string[], bool> Cases => new()
    {
        // label, home hidden first, opened on top of the home screen, game state, stack after one back, home shown after
        { "home screen", false, [], Game.None, [ScreenNames.MainMenu], false },
        { "popup", false, ["Popup"], Game.None, [ScreenNames.MainMenu], true },
        { "game screen", true, [ScreenNames.GamePlay], Game.Playing, [ScreenNames.MainMenu], false },
        { "level game screen", true, ["Gameplay"], Game.Playing, [ScreenNames.MainMenu], false },
        { "game over, home", true, [ScreenNames.GamePlay, ScreenNames.LevelCompletedPopup], Game.Over, [ScreenNames.MainMenu], true },
        { "game over, leaderboard", true, [ScreenNames.GamePlay, ScreenNames.LeaderBoard], Game.Over, [ScreenNames.MainMenu], true },
        { "game over, continue", true, [ScreenNames.GamePlay, ScreenNames.LevelCompletedPopup], Game.OverContinue, [ScreenNames.MainMenu, ScreenNames.GamePlay], false },
        { "game over, restart", true, [ScreenNames.GamePlay, ScreenNames.LevelCompletedPopup], Game.OverRestart, [ScreenNames.MainMenu, ScreenNames.GamePlay], false },
        { "end screen during play", true, [ScreenNames.GamePlay, ScreenNames.LevelCompletedPopup], Game.Playing, [ScreenNames.MainMenu, ScreenNames.GamePlay], false },
        { "end screen, no game screen", true, [ScreenNames.GamePlay, ScreenNames.LevelCompletedPopup], Game.None, [ScreenNames.MainMenu, ScreenNames.GamePlay], false },
        { "episode screen", true, [ScreenNames.EpisodeScreen], Game.None, [ScreenNames.MainMenu], true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void OneBackOperation(string label, bool hideHome, string[] opened, Game state, string[] after, bool homeShown)
    {
        _ = label;
        // Back on the bare home screen hides it but keeps its stack entry, as the "home screen"
        // row shows, so this first call sets up the hidden start.
        if (hideHome)
        {
            game.Stack.OnBackButtonPressed(true);
        }

        // ToList makes the spawns happen here. Left lazy, the query would open the screens only in
        // the final loop, after the back operation.
        var screens = opened.Select(name => game.Stack.SpawnUIScreen(name, false, true)!).ToList();
        if (state != Game.None)
        {
            var status = FakeGameScreen.Register();
            status.GameOverPanelDisabled = state == Game.Playing;
            status.IsPlayContinue = state == Game.OverContinue;
            status.IsRestart = state == Game.OverRestart;
        }

        game.Stack.OnBackButtonPressed(true);

        Assert.Equal(after, game.StackNames);
        Assert.Equal(homeShown, game.Stack.prespawedScreens[0].screenObject!.ActiveSelf);
        // The expected stack counts the home screen but this list does not, hence the minus one.
        // With two names expected, one opened screen is skipped as a survivor and the rest must be
        // gone.
        foreach (var screen in screens.Skip(after.Length - 1))
        {
            Assert.False(screen.Alive(), $"{screen.Name} should be gone");
        }
    }

    /// <summary>
    /// OrdinaryPopup also carries a refusing permission, yet it closes with Asked at 0, which shows
    /// that the name decides whether a popup is consulted.
    /// </summary>
    [Theory]
    [InlineData(ScreenNames.PersonalizeOfferAccept, false, true)]
    [InlineData(ScreenNames.PersonalizeOfferAccept, true, false)]
    [InlineData(ScreenNames.HelpTipsPopup, false, true)]
    [InlineData("OrdinaryPopup", false, false)]
    public void ThePopupsOfTheVetoTableAreAskedBeforeTheyClose(string name, bool mayClose, bool stays)
    {
        game.Stack.Catalogue = game.Stack.Catalogue.With(name, () => TestScreens.Vetoing(name, mayClose));
        var popup = game.Stack.SpawnUIScreen(name, false, true)!;
        var permission = popup.GetComponent<TestScreens.Permission>()!;
        var heard = new List<string>();
        // Subscribed after the spawn, so the opening is not recorded and the list holds just what
        // the back operation raises: nothing on a refusal, one name on a close.
        StackManager.OnScreenStatusChangedEvent += (_, n, _) => heard.Add(n);

        game.Stack.OnBackButtonPressed(true);

        Assert.Equal(stays, popup.Alive());
        Assert.Equal(stays ? [] : [name], heard);
        Assert.Equal(name == "OrdinaryPopup" ? 0 : 1, permission.Asked);
    }
}
