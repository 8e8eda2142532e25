/*
 * Runs the game against the local games service and checks sign-in, leaderboard, achievements and
 * the two ways of being cut off from it. Each test prepares the folder first, with consent and
 * settings, and then starts the game from it. Button presses lead to a sheet on the platform
 * overlay, and the tests read that sheet, the log and the player's record. SignIn is the common
 * route to a signed-in player and is also used by the profile editor's tests.
 */
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Platform.Services.Local;
using Tessarine.Social;

using Tessarine.Tests.Ads;

namespace Tessarine.Tests.Social;

public sealed class GamesServiceScenarioTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each gets its own folder, released
    /// in Dispose after the test's game has been disposed.
    /// </summary>
    private readonly SocialGame dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void AFirstLaunchWithConsentSignsInSilentlyAndFails_ThenTheSignInButtonSignsIn()
    {
        dir.Consented();
        using var game = dir.Start();
        var results = new List<bool>();
        // The listeners are added after the start, so the failed silent sign-in is not among the
        // results. That is why a single true is expected below.
        GPGSManager.OnLoginResponse += results.Add;
        string? idWhenAnswered = null;
        // Copies the id at the moment of the event; reading the record after the event would show
        // the new id and hide the order.
        GPGSManager.OnLoginResponse += _ => idWhenAnswered = UserProfile.Instance!._UserProfileData.GPGS_Id;

        Assert.False(GPGSManager.isGPGSLogin);
        Assert.Contains(game.Log.Entries, e => e.Message.Contains("silent sign-in failed", StringComparison.Ordinal));
        // The silent attempt must fail without putting a surface in front of the player.
        Assert.Null(game.Find(SocialGame.SheetPath));

        // Signed out, the home screen's leaderboard button runs the screen's sign-in step.
        game.Press(nameof(MainMenu.OnLeaderboardButtonClick));
        game.Step(0.8);
        Assert.NotNull(game.Find(SocialGame.SheetPath));
        Assert.Equal(SheetKind.SignIn, SocialGame.Sheet(game)!.Kind);
        game.Press("Confirm");
        game.Step(0.2);

        Assert.Equal([true], results);
        Assert.True(GPGSManager.isGPGSLogin);

        // The listeners hear of the sign-in before the record takes the player's name and id.
        Assert.Equal(UserProfileData.NotAvailable, idWhenAnswered);
        var record = UserProfile.Instance!._UserProfileData;
        // Compares the whole player by value, so id and name must both have reached the record.
        Assert.Equal(game.Services!.GamesService.Player, new(record.GPGS_Id!, record._UserName!));
        Assert.Null(game.Find(SocialGame.SheetPath));
    }

    [Fact]
    public void ANewBestScoreReachesTheLeaderboard_AndItsSurfaceShowsItWithAnAchievementsTab()
    {
        dir.Consented(SocialGame.NoInterstitials);
        using var game = dir.Start();
        SignIn(game, "Ada Dice");

        _ = GameEnds.PlayToGameOver(game, 1500);
        Assert.Contains(game.Log.Entries, e => e.Message == "<GPGS> SCORE ADDED :1500");
        Assert.Equal(1500, UserProfile.Instance!._UserProfileData._BestScore);
        GameEnds.GoHome(game);
        // 1200 is below the stored best of 1500, so this second game must not send a score. Going
        // home first is what lets another game be played.
        GameEnds.PlayToGameOver(game, 1200);
        Assert.DoesNotContain(game.Log.Entries, e => e.Message == "<GPGS> SCORE ADDED :1200");

        // Signed in, the end-of-game screen's leaderboard step opens the service's leaderboard.
        LevelCompletedPopup.Instance!.onClickLeaderBoard();
        game.Step(0.8);
        var sheet = Assert.IsType<ServiceSheet>(SocialGame.Sheet(game));
        Assert.Equal(SheetKind.Leaderboard, sheet.Kind);
        Assert.Equal("1,500", game.Find("PlatformOverlay/Sheet/Content/Column/List/Rows/Row1/Trailing/Value")?.Text);
        Assert.Equal("1. Ada Dice", game.Find("Rows/Row1/Label")?.Text);

        game.Press(nameof(PlatformOverlay.OnSecondTab));
        game.Step(0.1);
        // A row has several nodes in the tree, so only those ending in Detail are counted, one for
        // each of the 17 achievements.
        Assert.Equal(17, game.Tree().Count(n => n.Path.Contains("/Rows/Row", StringComparison.Ordinal) && n.Path.EndsWith("/Detail", StringComparison.Ordinal)));

        game.Press(nameof(PlatformOverlay.Close));
        Assert.Null(game.Find(SocialGame.SheetPath));
    }

    /// <summary>
    /// Two reported events, one with the value 3200 and one with 0, must unlock two achievements
    /// and also move two that count in steps.
    /// </summary>
    [Fact]
    public void AnAchievementEventUnlocksOnTheService()
    {
        dir.Consented();
        using var game = dir.Start();
        SignIn(game, "Ada Dice");

        AchievementReporter.UpdateAchievementsProgress(3, 3200);
        AchievementReporter.UpdateAchievementsProgress(5, 0);
        game.Step(0.2);

        GPGSManager.Instance!.ShowAchievement();
        game.Step(0.5);
        // The sheet carries both tabs' contents, so the second can be read without switching to
        // it.
        var tab = SocialGame.Sheet(game)!.Tabs[1];
        Assert.Equal("Achievements 2/17", tab.Title);
        Assert.Equal(["Good Roll", "High Roller"], tab.Rows.Where(r => r.Highlighted).Select(r => r.Label));
        // The 13th and 14th rows have different targets but the same count of one, so both have
        // moved by a single step.
        Assert.Equal(["1 / 10", "1 / 50"], tab.Rows.Skip(12).Take(2).Select(r => r.Value));
        Assert.Contains(game.Log.Entries, e => e.Message == "<GPGS> ACHIEVEMENT UNLOcKED: " + AchievementReporter.Id(8));
        Assert.Contains(game.Log.Entries, e => e.Message == "<GPGS> SCORE UPDATED:1");
    }

    [Fact]
    public void AnUnreachableServiceShowsNoSurface_AndTheSignInFails()
    {
        // The device is online here and only the service is down, unlike the offline test below,
        // where a popup of the game opens.
        dir.Consented().Settings(new { gamesService = false });
        using var game = dir.Start();
        var results = new List<bool>();
        GPGSManager.OnLoginResponse += results.Add;

        MainMenu.Instance!.OnSignInButton();
        game.Step(0.2);
        game.Press(nameof(MainMenu.OnLeaderboardButtonClick));
        game.Step(0.8);

        // One false for each of the two attempts, the sign-in button's and the leaderboard
        // button's: a listener is answered even when no surface ever opened.
        Assert.Equal([false, false], results);
        Assert.Null(SocialGame.Sheet(game));
        Assert.False(GPGSManager.isGPGSLogin);
    }

    [Fact]
    public void OfflineTheLeaderboardButtonOpensTheNoConnectionPopup()
    {
        // Offline, the press ends at the game's own popup, and the service's surface is not opened
        // at all.
        dir.Consented().Settings(new { online = false });
        using var game = dir.Start();

        game.Press(nameof(MainMenu.OnLeaderboardButtonClick));
        game.Step(0.8);

        Assert.Equal(ScreenNames.ConnectionLostPopup, StackManager.Instance!.PeekScreenName());
        Assert.Null(SocialGame.Sheet(game));
    }

    /// <summary>Signs in through the sign-in button and the service's surface, under <paramref name="name"/>.</summary>
    internal static void SignIn(GameHarness game, string name)
    {
        // Needs a signed-out player and a reachable service; otherwise no name field comes up and
        // the lookup below throws.
        MainMenu.Instance!.OnSignInButton();
        game.Step(0.3);
        var field = game.Find("NameField") ?? throw new InvalidOperationException("The sign-in surface is not up.");
        game.Click(field.X, field.Y);
        // Selecting everything first makes the typed name replace whatever the field already holds
        // instead of being added to it.
        game.Key(Tessarine.Engine.Input.Key.SelectAll);
        game.Type(name);
        game.Press(nameof(PlatformOverlay.Confirm));
        game.Step(0.3);
        Assert.True(GPGSManager.isGPGSLogin);
    }
}
