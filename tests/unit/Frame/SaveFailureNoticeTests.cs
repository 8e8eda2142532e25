using Kestrova.Controllers;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Harness;
using Tessarine.Platform.Storage;
using Tessarine.Tests.Localisation;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Frame;

public sealed class SaveFailureNoticeTests
{
    // A folder where each save's temporary file would go refuses every save of the preferences and the record, run after
    // run, as a read-only disk does (the tests run as any user, and permissions do not stop the root user).
    private static void RefuseEverySave(string dataDirectory)
    {
        Directory.CreateDirectory(Path.Combine(dataDirectory, "preferences.json" + AtomicFile.TemporarySuffix));
        Directory.CreateDirectory(Path.Combine(dataDirectory, "files", "UserData.xml" + AtomicFile.TemporarySuffix));
    }

    private static IEnumerable<TreeNode> Notice(GameHarness game) =>
        SceneTree.Of(game.World).Where(static n => n.Path.StartsWith(SaveFailureNotice.RootName + "/" + SaveFailureNotice.ToastName, StringComparison.Ordinal));

    [Fact]
    public void On_a_disk_that_keeps_nothing_the_game_plays_on_and_tells_the_player_once()
    {
        using var folder = new TempFolder();
        ReturningPlayer.WritePreferences(folder.Path, ReturningPlayer.Preferences());
        RefuseEverySave(folder.Path);
        var english = BuiltIn.Table("EN")!.Get(TextIds.ProgressNotSaved);

        using var game = HeadlessGame.StartAtHome(new HarnessOptions(folder.Path));
        Assert.True(game.RunUntil(() => Notice(game).Any(), 3));

        Assert.True(game.Services!.Storage.SavingFailed);
        Assert.Contains(Notice(game), n => n.Text == english);
        Assert.Equal(ScreenNames.MainMenu, StackManager.Instance!.PeekScreenName());

        // It goes away on its own, and later failed saves do not bring it back.
        game.Step(SaveFailureNotice.ShowSeconds + 1);
        Assert.Empty(Notice(game));
        game.Services.Preferences.SetInt("SoundStatus", 0);
        game.Step(3);
        Assert.Empty(Notice(game));
        Assert.True(game.Services.Storage.SavingFailed);
    }

    [Fact]
    public void A_disk_that_keeps_every_save_shows_no_notice()
    {
        using var folder = new TempFolder();
        ReturningPlayer.WritePreferences(folder.Path, ReturningPlayer.Preferences());

        using var game = HeadlessGame.StartAtHome(new HarnessOptions(folder.Path));
        game.Step(3);

        Assert.False(game.Services!.Storage.SavingFailed);
        Assert.Empty(Notice(game));
    }
}
