/*
 * Checks that a save survives the death of its process. Each of six runs starts a separate program
 * that saves in a loop to this test's folder, waits for some of its reports, kills it, and loads
 * the file here. All runs share one folder, so each starts from what the last one left.
 */
using System.Diagnostics;
using Tessarine.Data;
using Tessarine.SaveKill;

namespace Tessarine.Tests.Data;

public sealed class SaveKillTests : IDisposable
{
    private readonly SaveFileWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task A_save_killed_at_any_moment_leaves_the_old_or_the_new_record()
    {
        // The fixed seed repeats the same waits on each test run, though the exact moment of the
        // kill still depends on the machine.
        var chance = new Random(11);
        var lastCoins = 0;
        for (var run = 0; run < 6; run++)
        {
            using var saver = StartSaver();
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));

            // The saver reports its count every ten saves; let it get a few reports into its loop, then kill it.
            var reports = 1 + chance.Next(4);
            for (var i = 0; i < reports; i++)
            {
                // A null line means the output closed, so the saver ended by itself before it was
                // killed.
                Assert.NotNull(await saver.StandardOutput.ReadLineAsync(patience.Token));
            }

            // Waits 0 to 14 ms so that the kills land at different points of a save.
            await Task.Delay(chance.Next(15), patience.Token);
            saver.Kill();
            // Kill only asks for the end. Loading before the process is gone could meet a write
            // still under way.
            await saver.WaitForExitAsync(patience.Token);

            var record = world.SaveFile.Load();
            Assert.NotNull(record);
            Assert.True(SaveLoopRecord.IsWhole(record), $"run {run}: the save file holds a torn record");
            // Must grow strictly: at least one report means ten more saves in this run.
            Assert.True(record._TotalCoins > lastCoins, $"run {run}: the save went back from {lastCoins} to {record._TotalCoins}");
            lastCoins = record._TotalCoins;
        }

        Assert.Empty(Directory.GetFiles(world.Folder, "*.bad*"));
    }

    private Process StartSaver()
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Tessarine.SaveKill.exe" : "Tessarine.SaveKill");
        var start = new ProcessStartInfo(program, [world.Folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        return Process.Start(start) ?? throw new InvalidOperationException($"Could not start {program}.");
    }
}
