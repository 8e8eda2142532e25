/*
 * Sends a real back key event through the world's input, runs the frame that reads it, and checks
 * what the top screen made of it. The table covers screens that open another popup, stay put, or
 * close; two facts cover the continue and restart marks and the input lock. The game screen and
 * help tip states are fakes placed in FrameNeighbours, and they must be in place before the key is
 * pressed.
 */
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Tests.Frame;

public sealed class BackKeyTests : IDisposable
{
    private readonly GameWorld game = new GameWorld().Started(TestScreens.With(
        "Popup", ScreenNames.GamePlay, ScreenNames.PausePopup, ScreenNames.GDPRPopup, ScreenNames.HelpTipsPopup));

    public void Dispose() => game.Dispose();

    public enum Help
    {
        None,
        Tip,
        BombHelp,
    }

    /// <summary>
    /// On the bare home screen the key adds QuitGamePopup, and on a running game it adds
    /// PausePopup. A finished game and GDPRPopup leave the stack as it was, while HelpTipsPopup
    /// closes for an ordinary tip but stays for bomb help.
    /// </summary>
    public static TheoryData<string?, bool, Help, string[]> Cases => new()
    {
        // screen opened on the home screen, game over shown, help tip state, stack after the back key
        { null, false, Help.None, [ScreenNames.MainMenu, ScreenNames.QuitGamePopup] },
        { ScreenNames.GamePlay, false, Help.None, [ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.PausePopup] },
        { ScreenNames.GamePlay, true, Help.None, [ScreenNames.MainMenu, ScreenNames.GamePlay] },
        { ScreenNames.GDPRPopup, false, Help.None, [ScreenNames.MainMenu, ScreenNames.GDPRPopup] },
        { ScreenNames.HelpTipsPopup, false, Help.BombHelp, [ScreenNames.MainMenu, ScreenNames.HelpTipsPopup] },
        { ScreenNames.HelpTipsPopup, false, Help.Tip, [ScreenNames.MainMenu] },
        { "Popup", false, Help.None, [ScreenNames.MainMenu] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheBackKeyActsByTheTopScreen(string? opened, bool gameOver, Help help, string[] after)
    {
        if (opened is not null)
        {
            game.Stack.SpawnUIScreen(opened, false, true);
        }

        // Registered for every row, even when no game screen is opened, so the outcome follows the
        // top screen and not the mere presence of a game state. The flag is inverted: disabled
        // means the game is not over.
        FakeGameScreen.Register().GameOverPanelDisabled = !gameOver;
        var tips = help == Help.None ? null : RegisterHelpTips(help == Help.BombHelp);

        game.PressBack();

        Assert.Equal(after, game.StackNames);
        // Bomb help turns the key into exactly one cancel call. Where no fake was registered, tips
        // is null and counts as zero.
        Assert.Equal(help == Help.BombHelp ? 1 : 0, tips?.Cancelled ?? 0);
    }

    /// <summary>
    /// Both marks are set by hand before the key, so finding them false afterwards shows that
    /// closing an ordinary popup resets them.
    /// </summary>
    [Fact]
    public void APlainBackClearsTheContinueAndRestartMarks()
    {
        game.Stack.SpawnUIScreen("Popup", false, true);
        var status = FakeGameScreen.Register();
        status.IsPlayContinue = true;
        status.IsRestart = true;

        game.PressBack();

        Assert.False(status.IsPlayContinue);
        Assert.False(status.IsRestart);
    }

    [Fact]
    public void TheBackKeyIsIgnoredWhileInputIsLocked()
    {
        game.Stack.SpawnUIScreen("Popup", false, true);
        // The lock lasts a second and PressBack runs a single frame, so the key is read while the
        // lock still holds.
        InputController.DisableInputForDelay(1);

        game.PressBack();

        Assert.Equal([ScreenNames.MainMenu, "Popup"], game.StackNames);
    }

    private static FakeHelpTips RegisterHelpTips(bool bombHelp)
    {
        var tips = new GameObject("HelpTipsState").AddComponent<FakeHelpTips>();
        tips.IsBombPowerHelpOn = bombHelp;
        FrameNeighbours.HelpTips = tips;
        return tips;
    }

    private sealed class FakeHelpTips : Component, IHelpTipOverlay
    {
        public bool IsBombPowerHelpOn { get; set; }

        /// <summary>
        /// A count, not a flag, so that a repeated cancel would fail the test too.
        /// </summary>
        public int Cancelled { get; private set; }

        public int CurrentHelp => 18;

        public void BombPowerHelpCancel() => Cancelled++;

        public void OnPlayHelpTip(int helpNo, GameObject? targetObject, IReadOnlyList<GameObject>? otherHighlights, GameObject? extraOnlyObj)
        {
        }

        public void OnCloseButton()
        {
        }

        public void OnSkipButtonPressed()
        {
        }

        public void BombPowerHelp(GameObject bomb)
        {
        }
    }
}
