/*
 * Checks that frames of the resting game neither redraw the screen nor allocate memory.
 */
using Tessarine.Harness;

namespace Tessarine.Tests.Engine;

public sealed class QuietFrameTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-quiet-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AQuietFrameOfTheGameDrawsNothingAndAllocatesNothing()
    {
        using var game = HeadlessGame.StartAtHome(new HarnessOptions(folder));
        game.Screen.DrawingEnabled = true;
        // Three seconds let start-up work settle before the counter is read. Drawing is switched
        // on first, as the unchanged frame count would otherwise prove nothing.
        game.Step(3);
        var drawn = game.Screen.FramesDrawn;
        var allocated = ThreadAllocations.Least(() =>
        {
            for (var i = 0; i < 30; i++)
            {
                game.Frame();
            }
        });
        Assert.Equal(drawn, game.Screen.FramesDrawn);
        Assert.Equal(0, allocated);
    }
}
