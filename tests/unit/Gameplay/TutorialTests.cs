/*
 * Opens the slide tutorial and the help popups from the home screen and checks their pages, their
 * buttons and what is left on the screen stack after they close. AtTutorial brings a new game to
 * the first page, Tap presses a button by its handler's name and lets the change play out, and
 * Shown sums up the visible state in one tuple. Pages are counted from one in Shown but from zero
 * in the tutorial's step. Journal reads the analytics file back for the logging test.
 */
using Tessarine.Board;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Home;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Gameplay;

// The slide tutorial and the mode info popup, reached from the home screen.
public sealed class TutorialTests
{
    /// <summary>
    /// Read anew on each use, since the instance depends on which game is current. It throws when
    /// no tutorial is open, so a test stops with a clear message and not on a null.
    /// </summary>
    private static GameTutorial Tutorial => GameTutorial.Instance ?? throw new InvalidOperationException("The tutorial is not open.");

    // Which page shows, and which of the bottom row's controls the player can press.
    private static (int Page, bool Left, bool Right, bool Skip, bool Continue) Shown(HomeGame home)
    {
        // With no active page FindIndex gives -1, so the page comes out as 0, which matches none
        // of the expected values.
        var page = Array.FindIndex(Tutorial.pages, static p => p!.ActiveSelf) + 1;
        bool Pressable(string handler) => home.Game.FindHandler(handler) is not null;
        // Skip is also checked through its button object, so a handler that can be found does not
        // count while that button is switched off.
        return (page, Pressable(nameof(GameTutorial.OnLeftButtonPressed)), Pressable(nameof(GameTutorial.OnRightButtonPressed)),
            Pressable(nameof(GameTutorial.OnSkipButtonPressed)) && Tutorial.skipButton!.ActiveSelf, Pressable(nameof(GameTutorial.OnContinueButtonPressed)));
    }

    /// <summary>
    /// The step after the press gives the page change time to finish before the next press or
    /// check.
    /// </summary>
    private static void Tap(HomeGame home, string handler)
    {
        home.Game.Press(handler);
        home.Game.Step(0.6);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static HomeGame AtTutorial()
    {
        var home = new HomeGame();
        home.Game.Step(1);
        Tap(home, nameof(MainMenu.OnTutorialButtonPressed));
        home.Game.Step(0.5);
        return home;
    }

    [Fact]
    public void TheArrowsPageThroughTenPages_AndOnlyTheLastOffersContinue()
    {
        using var home = AtTutorial();
        Assert.Equal(["MainMenu", GameTutorial.ScreenName], home.StackNames);
        // Reads as page 1, no left arrow, right arrow, skip, no continue.
        Assert.Equal((1, false, true, true, false), Shown(home));
        Assert.True(Tutorial.title!.ActiveSelf);

        Tap(home, nameof(GameTutorial.OnRightButtonPressed));
        Assert.Equal((2, true, true, true, false), Shown(home));
        Assert.False(Tutorial.title.ActiveSelf);
        Tap(home, nameof(GameTutorial.OnLeftButtonPressed));
        Assert.Equal((1, false, true, true, false), Shown(home));

        // The left arrow has just led back to page 1, so nine steps reach page 10, where step is
        // 9.
        for (var i = 0; i < 9; i++)
        {
            Tap(home, nameof(GameTutorial.OnRightButtonPressed));
        }

        Assert.Equal((10, true, false, false, true), Shown(home));
        Assert.Equal(9, Tutorial.step);
    }

    [Fact]
    public void EachGameHasItsOwnOpenTutorial_AndClosingOneLeavesTheOther()
    {
        using var first = AtTutorial();
        var open = Tutorial;
        // The inner game becomes the current one when it is built, so Tutorial now gives its
        // tutorial and not the first game's. It is disposed at the end of the block, before the
        // first game is looked at again.
        using (AtTutorial())
        {
            Assert.NotSame(open, Tutorial);
        }

        // Instance follows the current world, so the first game has to be made current before its
        // tutorial can be read.
        first.Game.World.MakeCurrent();
        Assert.Same(open, GameTutorial.Instance);
    }

    /// <summary>
    /// Goes through the whole path a new player takes: the last page, then the game screen in place
    /// of the tutorial, then a piece dealt in classic mode with no errors recorded.
    /// </summary>
    [Fact]
    public void ContinueOnTheLastPageStartsAClassicGame()
    {
        using var home = AtTutorial();
        for (var i = 0; i < 9; i++)
        {
            Tap(home, nameof(GameTutorial.OnRightButtonPressed));
        }

        Tap(home, nameof(GameTutorial.OnContinueButtonPressed));
        home.Game.Step(1.5);

        Assert.Equal(ScreenNames.GamePlay, home.StackNames[^1]);
        Assert.DoesNotContain(GameTutorial.ScreenName, home.StackNames);
        Assert.False(home.Menu.GameObject.ActiveInHierarchy);
        // The deal may come some time after the screen opens, so this waits for it with a limit.
        Assert.True(home.Game.RunUntil(() => Cube_Spawner.Instance?.CurrentDice is not null, 3), "No piece was dealt.");
        Assert.Equal((GameType.NormalMode, GameModes.ClassicMode), (UserProfile.Instance!.GameType, UserProfile.Instance.GameMode));
        Assert.Equal(0, home.Game.World.Errors.Count);
    }

    [Theory]
    [InlineData(nameof(GameTutorial.OnSkipButtonPressed))]
    [InlineData("escape")]
    public void SkipOrTheBackKeyClosesTheTutorialBackToTheHomeScreen(string how)
    {
        using var home = AtTutorial();
        // Moves to page 2 first, so that closing is tested away from the opening page.
        Tap(home, nameof(GameTutorial.OnRightButtonPressed));
        // The word escape is only a marker for the back key; the other row is a real handler name
        // that Tap can press.
        if (how == "escape")
        {
            home.Game.Escape();
        }
        else
        {
            Tap(home, how);
        }

        home.Game.Step(1);
        Assert.Equal(["MainMenu"], home.StackNames);
        Assert.True(home.Menu.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void OnlyAFirstTimeTutorialLogsItsPagesAndItsSkip()
    {
        using var home = AtTutorial();
        Tap(home, nameof(GameTutorial.OnRightButtonPressed));
        Tap(home, nameof(GameTutorial.OnLeftButtonPressed));
        // The clock runs on before the file is read, so that an entry written late would still be
        // seen.
        home.Game.Step(3);
        Assert.DoesNotContain(Journal(home), static l => l.Contains("help_", StringComparison.Ordinal));

        // Set up as a first run, the same steps log each page shown and the page it was skipped on.
        Tutorial.EnableHelp(1, true);
        Tap(home, nameof(GameTutorial.OnRightButtonPressed));
        Tap(home, nameof(GameTutorial.OnRightButtonPressed));
        Tap(home, nameof(GameTutorial.OnSkipButtonPressed));
        home.Game.Step(3);
        var events = Journal(home).Where(static l => l.Contains("help_", StringComparison.Ordinal)).ToArray();
        // The four are page 1 from the set-up, pages 2 and 3 from the two right presses, and the
        // skip on page 3. The names carry the page number counted from one.
        Assert.Equal(4, events.Length);
        Assert.Contains("\"help_step_1\"", events[0], StringComparison.Ordinal);
        Assert.Contains("\"help_step_3\"", events[2], StringComparison.Ordinal);
        Assert.Contains("\"help_skip_3\"", events[3], StringComparison.Ordinal);
    }

    [Fact]
    public void TheClassicInfoButtonExplainsTheClassicGame_AndOkClosesIt()
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        Tap(home, nameof(ModeInfoButton.OnInfoButtonPressed));
        home.Game.Step(0.5);

        Assert.Equal(["MainMenu", InfoPopup.ScreenName], home.StackNames);
        // The popup is the top of the stack, so peeking finds it.
        var popup = home.Stack.PeekScreen()!.GetComponent<InfoPopup>()!;
        Assert.True(popup.classic!.ActiveSelf);
        Assert.False(popup.multiplayer!.ActiveSelf);
        Assert.Equal(("CLASSIC", "Merge three or more equal dice. Keep the board from filling up!"), (popup.titleTxt!.Value, popup.infoTxt!.Value));

        Tap(home, nameof(InfoPopup.OnCloseButtonPressed));
        home.Game.Step(1);
        Assert.Equal(["MainMenu"], home.StackNames);
    }

    /// <summary>
    /// The match mode swaps in its own title and picture. Hard stands for the modes without an
    /// entry: the title stays CLASSIC, yet neither picture is shown.
    /// </summary>
    [Theory]
    [InlineData(GameModes.MultiplayerMode, "MULTIPLAYER", false, true)]
    [InlineData(GameModes.Hard, "CLASSIC", false, false)]
    public void TheInfoPopupShowsTheMatchModeAndKeepsItsOwnTextsForAnyOtherMode(GameModes mode, string title, bool classic, bool multiplayer)
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        var popup = home.Stack.SpawnUIScreen(InfoPopup.ScreenName, false, true)!.GetComponent<InfoPopup>()!;
        popup.SetPopupData(mode);
        home.Game.Step(0.5);
        Assert.Equal((title, classic, multiplayer), (popup.titleTxt!.Value, popup.classic!.ActiveSelf, popup.multiplayer!.ActiveSelf));
    }

    [Fact]
    public void ThePictureHelpShowsThePictureForATallWindow_AndOkClosesIt()
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        var popup = home.Stack.SpawnUIScreen(ModeVideoHelpPopup.ScreenName, false, true)!.GetComponent<ModeVideoHelpPopup>()!;
        home.Game.Step(0.5);
        // The first value is the upright picture and the second the wide one, so just one of them
        // may be active.
        Assert.Equal((true, false), (popup.potrailHelpObj!.ActiveSelf, popup.landscapeHelpObj!.ActiveSelf));

        Tap(home, nameof(ModeVideoHelpPopup.OnVideoHelpOkClicked));
        home.Game.Step(1);
        Assert.Equal(["MainMenu"], home.StackNames);
    }

    /// <summary>
    /// Gives one string for each logged line, or an empty array while no file has been written, so
    /// a test can check that nothing was logged.
    /// </summary>
    private static string[] Journal(HomeGame home)
    {
        var path = Path.Combine(home.Game.Data.Services, Tessarine.Platform.Services.Local.LocalAnalytics.JournalName);
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }
}
