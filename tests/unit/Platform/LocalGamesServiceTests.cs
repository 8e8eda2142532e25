using Tessarine.Engine;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Randomness;
using Tessarine.Platform.Services;
using Tessarine.Platform.Services.Local;
using Tessarine.Platform.Storage;

namespace Tessarine.Tests.Platform;

public sealed class LocalGamesServiceTests : IDisposable
{
    private static readonly GamesServiceConfiguration Setup = new(
        [new LeaderboardDefinition("board", "Best")],
        [new AchievementDefinition("first", "First", "Do it once."), new AchievementDefinition("ten", "Ten", "Do it ten times.", 10)]);

    private readonly TempFolder folder = new();
    private readonly World world = new();
    private readonly MemoryLog log = new();
    private readonly ManualClock clock = new(new DateTime(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc));

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    private LocalGamesService Service(bool reachable = true, int seed = 3) =>
        new(world, folder.Path, Setup, reachable, clock, new SeededRandom(seed), new AtomicFile(log), log);

    private ServiceSheet? Sheet => ServiceSheets.Of(world).Top;

    private T Answer<T>(Action<Action<T>> call)
    {
        var answers = new List<T>();
        call(answers.Add);
        world.Frame();
        return Assert.Single(answers);
    }

    private SignInStatus SignInThroughSurface(LocalGamesService service, string name)
    {
        var answers = new List<SignInStatus>();
        service.SignIn(answers.Add);
        world.Frame();
        var sheet = Assert.IsType<ServiceSheet>(Sheet);
        sheet.Field!.Text = name;
        sheet.Confirm();
        return Assert.Single(answers);
    }

    [Fact]
    public void SilentSignInFailsUntilASignInThroughTheSurface_AndThePlayerStaysTheSameAfterARestart()
    {
        var first = Service();
        Assert.Equal(SignInStatus.UiSignInRequired, Answer<SignInStatus>(first.SignInSilently));

        Assert.Equal(SignInStatus.Success, SignInThroughSurface(first, "  Ada  "));
        Assert.Null(Sheet);
        var player = first.Player!;
        Assert.Equal("Ada", player.DisplayName);
        Assert.Matches("^g[0-9]{20}$", player.Id);

        // Another run on the same folder, drawing other chance: the same player signs in silently.
        var second = Service(seed: 99);
        Assert.Equal(SignInStatus.Success, Answer<SignInStatus>(second.SignInSilently));
        Assert.Equal(player, second.Player);
    }

    [Fact]
    public void TheSurfaceRefusesABlankName_AndClosingItCancels()
    {
        var service = Service();
        var answers = new List<SignInStatus>();
        service.SignIn(answers.Add);
        world.Frame();
        var sheet = Sheet!;
        Assert.StartsWith("Player ", sheet.Field!.Text, StringComparison.Ordinal);

        sheet.Field.Text = "   ";
        Assert.False(sheet.CanConfirm);
        sheet.Confirm();
        Assert.Empty(answers);

        service.SignIn(answers.Add);
        world.Frame();
        sheet.Close();
        Assert.Equal([SignInStatus.AlreadyInProgress, SignInStatus.Canceled], answers);
        Assert.Null(service.Player);
        Assert.False(File.Exists(Path.Combine(folder.Path, LocalGamesService.AccountFileName)));
    }

    [Fact]
    public void AnUnreachableServiceFailsEveryRequest_AndShowsNothing()
    {
        SignInThroughSurface(Service(), "Ada");
        var service = Service(reachable: false);

        Assert.Equal(SignInStatus.NetworkError, Answer<SignInStatus>(service.SignInSilently));
        Assert.Equal(SignInStatus.NetworkError, Answer<SignInStatus>(service.SignIn));
        Assert.False(Answer<bool>(done => service.SubmitScore("board", 10, done)));
        Assert.False(Answer<bool>(done => service.UnlockAchievement("first", done)));
        Assert.Equal(SavedGameStatus.NetworkError, Answer<SavedGameStatus>(done => service.OpenSavedGame("Game", SavedGameConflictPolicy.LongestPlaytime, (s, _) => done(s))));
        service.ShowLeaderboard("board");
        world.Frame();
        Assert.Null(Sheet);
    }

    [Fact]
    public void TheLeaderboardKeepsEachPlayersBest_AndItsSurfaceListsIt()
    {
        var service = Service();
        Assert.False(Answer<bool>(done => service.SubmitScore("board", 500, done)));
        SignInThroughSurface(service, "Ada");

        foreach (var score in new[] { 500, 300, 800, 700 })
        {
            Assert.True(Answer<bool>(done => service.SubmitScore("board", score, done)));
        }

        Assert.False(Answer<bool>(done => service.SubmitScore("elsewhere", 900, done)));
        service.ShowLeaderboard("board");
        world.Frame();
        var sheet = Sheet!;
        Assert.Equal((SheetKind.Leaderboard, "Best", 0), (sheet.Kind, sheet.Title, sheet.SelectedTab));
        Assert.Equal([new SheetRow("1. Ada", "", "800", true)], sheet.Tabs[0].Rows);
        Assert.Null(sheet.ConfirmLabel);
        sheet.Close();
        Assert.Null(Sheet);
    }

    [Fact]
    public void AchievementsUnlockOrStepUpToTheirTotal_AndRefuseWhatDoesNotFit()
    {
        var service = Service();
        SignInThroughSurface(service, "Ada");

        Assert.True(Answer<bool>(done => service.UnlockAchievement("first", done)));
        Assert.True(Answer<bool>(done => service.IncrementAchievement("ten", 4, done)));
        Assert.False(Answer<bool>(done => service.IncrementAchievement("first", 1, done)));
        Assert.False(Answer<bool>(done => service.IncrementAchievement("ten", 0, done)));
        Assert.False(Answer<bool>(done => service.UnlockAchievement("missing", done)));
        service.ShowAchievements();
        world.Frame();
        Assert.Equal(["Unlocked", "4 / 10"], Sheet!.Tabs[1].Rows.Select(r => r.Value));
        Sheet.Close();

        Assert.True(Answer<bool>(done => service.IncrementAchievement("ten", 20, done)));
        service.ShowAchievements();
        world.Frame();
        Assert.Equal(("Achievements 2/2", 1), (Sheet!.Tabs[1].Title, Sheet.SelectedTab));
        Assert.Contains(log.Entries, e => e.Message == "Games service: achievement unlocked: Ten");
    }

    [Theory]
    [InlineData("DiceGameData", SavedGameStatus.Success)]
    [InlineData("save-1.2_~", SavedGameStatus.Success)]
    [InlineData("../DiceGameData", SavedGameStatus.BadInputError)]
    [InlineData("a/b", SavedGameStatus.BadInputError)]
    [InlineData("..", SavedGameStatus.BadInputError)]
    [InlineData("", SavedGameStatus.BadInputError)]
    [InlineData("name with blanks", SavedGameStatus.BadInputError)]
    public void OnlyPlainNamesOpenASavedGame(string name, SavedGameStatus expected)
    {
        var service = Service();
        Assert.Equal(SavedGameStatus.AuthenticationError, Open(service, name).Status);
        SignInThroughSurface(service, "Ada");
        Assert.Equal(expected, Open(service, name).Status);
    }

    [Fact]
    public void ASavedGameSurvivesARestart_AndAClosedOpeningCannotWrite()
    {
        var service = Service();
        SignInThroughSurface(service, "Ada");
        var (_, game) = Open(service, "Game");
        Assert.Equal(("", DateTime.MinValue), (game!.Metadata.Description, game.Metadata.LastModified));
        Assert.Empty(Read(service, game));
        Assert.Equal(SavedGameStatus.Success, Commit(service, game, "first", TimeSpan.Zero, [1, 2, 3]));
        Assert.Equal(SavedGameStatus.BadInputError, Commit(service, game, "again", TimeSpan.Zero, [4]));

        var restarted = Service();
        Answer<SignInStatus>(restarted.SignInSilently);
        var (_, reopened) = Open(restarted, "Game");
        Assert.Equal("first", reopened!.Metadata.Description);
        Assert.Equal([1, 2, 3], Read(restarted, reopened));

        Assert.Equal(SavedGameStatus.Success, Answer<SavedGameStatus>(done => restarted.DeleteSavedGame(reopened, done)));
        Assert.Empty(Read(restarted, Open(restarted, "Game").Game!));
    }

    [Theory]
    [InlineData(SavedGameConflictPolicy.LongestPlaytime, 5, "longer")]
    [InlineData(SavedGameConflictPolicy.LongestPlaytime, 10, "late")]
    [InlineData(SavedGameConflictPolicy.MostRecentlyModified, 5, "late")]
    public void AWriteThatMeetsANewerCopyKeepsTheOneThePolicyChooses(SavedGameConflictPolicy policy, int lateMinutes, string kept)
    {
        var service = Service();
        SignInThroughSurface(service, "Ada");
        var late = Open(service, "Game", policy).Game!;
        var early = Open(service, "Game", policy).Game!;
        Commit(service, early, "longer", TimeSpan.FromMinutes(10), [1]);

        Assert.Equal(SavedGameStatus.Success, Commit(service, late, "late", TimeSpan.FromMinutes(lateMinutes), [2]));

        Assert.Equal(kept, Open(service, "Game").Game!.Metadata.Description);
    }

    [Fact]
    public void ADamagedPlayerFileIsSetAside_AndNobodyIsSignedIn()
    {
        var account = Path.Combine(folder.Path, LocalGamesService.AccountFileName);
        File.WriteAllText(account, "{ not json");

        Assert.Equal(SignInStatus.UiSignInRequired, Answer<SignInStatus>(Service().SignInSilently));
        Assert.True(File.Exists(account + ".bad"));
        Assert.False(File.Exists(account));
    }

    private (SavedGameStatus Status, SavedGame? Game) Open(LocalGamesService service, string name, SavedGameConflictPolicy policy = SavedGameConflictPolicy.LongestPlaytime) =>
        Answer<(SavedGameStatus, SavedGame?)>(done => service.OpenSavedGame(name, policy, (s, g) => done((s, g))));

    private byte[] Read(LocalGamesService service, SavedGame game) =>
        Answer<byte[]>(done => service.ReadSavedGame(game, (_, data) => done(data)));

    private SavedGameStatus Commit(LocalGamesService service, SavedGame game, string description, TimeSpan played, byte[] data) =>
        Answer<SavedGameStatus>(done => service.CommitSavedGame(game, new SavedGameChange(description, played), data, (s, _) => done(s)));
}
