/*
 * Checks that a changed preference is written to disk when the frame it was made in ends, by
 * reading the preferences file while the game still runs.
 */
using System.Text.Json;
using Kestrova.Controllers;
using Tessarine.Harness;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Frame;

public sealed class PreferenceWriteTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_change_reaches_the_file_at_the_end_of_its_own_frame_so_a_killed_game_loses_at_most_that_frame()
    {
        using var game = HeadlessGame.StartAtHome(new HarnessOptions(folder.Path));
        // The starting value on disk must be 1, or the later change to 0 would prove nothing.
        Assert.Equal(1, OnDisk(game, AudioManager.VibrateKey));

        AudioManager.SetVibrateStatus(false);
        // The change is still only in memory, so the file holds the old value until Frame below
        // completes.
        Assert.Equal(1, OnDisk(game, AudioManager.VibrateKey));

        game.Frame();
        Assert.Equal(0, OnDisk(game, AudioManager.VibrateKey));
    }

    // What a fresh process would find, read straight from the file while the game still runs.
    private static int OnDisk(GameHarness game, string key)
    {
        using var file = JsonDocument.Parse(File.ReadAllBytes(game.Data.PreferencesFile));
        return file.RootElement.GetProperty(key).GetInt32();
    }
}
