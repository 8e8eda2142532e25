/*
 * Checks the shared input lock in InputController and the presses that respect it. Timed locks are
 * measured by stepping frames and reading canInput just before and after the expected end.
 * GuardedPress is tested through a small counting component, and the back key through the stack.
 */
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Tests.Frame;

public sealed class InputLockTests : IDisposable
{
    private readonly GameWorld game = new GameWorld().Started(TestScreens.With("Popup"));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Times count from the first lock, and the second is set at 0.1 s. In the first row it ends at
    /// 0.1 + 0.5 = 0.6 s, sooner than the first lock's 1.0 s; in the second at 1.1 s, later than
    /// 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0.5, 0.58, 0.62)]
    [InlineData(0.5, 1.0, 1.08, 1.12)]
    public void TheLatestLockDecidesWhenInputReturns(double first, double second, double stillLocked, double free)
    {
        InputController.DisableInputForDelay((float)first);
        game.Step(0.1);
        InputController.DisableInputForDelay((float)second);

        // 0.1 s has already been stepped, so it is taken off to reach the absolute time in the
        // row.
        game.Step(stillLocked - 0.1);
        Assert.False(InputController.canInput);
        game.Step(free - stillLocked);
        Assert.True(InputController.canInput);
    }

    [Fact]
    public void EnablingUnlocksAtOnce_AndTheEarlierTimerNoLongerUnlocksALaterLock()
    {
        InputController.DisableInputForDelay(1);
        game.Step(0.1);
        InputController.EnableInput(false);
        Assert.True(InputController.canInput);

        // This lock has no timer. The first one would have run out at 1.0 s, and the step below
        // ends at 1.6 s, so a leftover timer would show up as an unlock.
        InputController.DisableInput(false);
        game.Step(1.5);

        Assert.False(InputController.canInput);
    }

    [Fact]
    public void TheLockRunsOutOnRealTime_WhileGameTimeStandsStill()
    {
        InputController.DisableInputForDelay(0.5f);
        // Losing focus stops game time, which the unchanged clock value confirms, while the frames
        // still carry the lock past its 0.5 s.
        game.World.SetFocus(false);
        var gameTime = game.World.Clock.Time;

        game.Step(0.6);

        Assert.Equal(gameTime, game.World.Clock.Time);
        Assert.True(InputController.canInput);
    }

    /// <summary>
    /// Presses come at 0, 0.1 and 0.6 s. The second is dropped and not queued, since the count is
    /// still 1 half a second later.
    /// </summary>
    [Fact]
    public void TwoTapsWithinTheLockRunTheHandlerOnce_AndATapAfterItRunsItAgain()
    {
        var button = new GameObject("Button").AddComponent<CountingButton>();

        button.Press();
        game.Step(0.1);
        button.Press();
        game.Step(0.5);
        Assert.Equal(1, button.Handled);

        button.Press();
        game.Step(0.3);
        Assert.Equal(2, button.Handled);
    }

    [Fact]
    public void WhileTheSyncingOverlayShows_NeitherButtonsNorTheBackKeyAct()
    {
        var button = new GameObject("Button").AddComponent<CountingButton>();
        game.Stack.SpawnUIScreen("Popup", false, true);
        // Set after the popup is open, so the flag can only affect the presses. The half second
        // that follows gives a delayed handler time to show itself.
        InputController.isLoading = true;

        button.Press();
        game.PressBack();
        game.Step(0.5);

        Assert.Equal(0, button.Handled);
        Assert.Equal([ScreenNames.MainMenu, "Popup"], game.StackNames);
    }

    private sealed class CountingButton : Component
    {
        public int Handled { get; private set; }

        public void Press() => GuardedPress.Run(this, Handle);

        private void Handle() => Handled++;
    }
}
