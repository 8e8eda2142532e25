/*
 * Exercises the quit and connection lost popups and an element that hides while its screen is
 * covered. The quit tests go through the back key and pointer clicks, so they need the input lock
 * to run out between opening the popup and clicking. The others call the stack or the popup
 * directly and then read the stack names.
 */
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Tests.Frame;

public sealed class CommonPopupTests : IDisposable
{
    private readonly GameWorld game = new GameWorld().Started(TestScreens.With(ScreenNames.GamePlay)
        .With(ScreenNames.GiftRescuePopup, () => TestScreens.Vetoing(ScreenNames.GiftRescuePopup, mayClose: false)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void YesTwiceQuitsOnce_AndOnReturnTheHomeScreenIsOnTop()
    {
        game.PressBack();
        var quit = game.Screen(ScreenNames.QuitGamePopup);
        // Opening the popup locks input for a moment; a click sent before the lock ends would be
        // lost.
        game.Settle();

        game.Click("Canvas/QuitGamePopup/MainContent/YesButton");
        game.Step(0.1);
        // The second click lands about 0.1 s after the first. The single log entry below proves
        // that it did not quit again.
        game.Click("Canvas/QuitGamePopup/MainContent/YesButton");
        game.Step(0.5);

        Assert.True(game.World.IsPaused);
        Assert.Single(game.Log.Entries, e => e.Message == "Window: sent to the background");

        game.World.SetMinimised(false);
        game.Step(0.1);

        Assert.Equal([ScreenNames.MainMenu], game.StackNames);
        Assert.False(quit.Alive());
    }

    [Fact]
    public void NoClosesTheQuitPopupAndKeepsTheGameRunning()
    {
        game.PressBack();
        game.Settle();

        game.Click("Canvas/QuitGamePopup/MainContent/NoButton");
        game.Step(0.3);

        Assert.Equal([ScreenNames.MainMenu], game.StackNames);
        Assert.False(game.World.IsPaused);
    }

    /// <summary>
    /// The walk closes screens from the top down. In the second row ConnectionLostPopup goes, then
    /// GiftRescuePopup refuses, so it and GamePlay beneath it remain.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { ScreenNames.MainMenu })]
    [InlineData(true, new[] { ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.GiftRescuePopup })]
    public void TheClassicModesButtonWalksHome_UntilAPopupRefuses(bool refuserOnTheWay, string[] after)
    {
        var profile = new Profile();
        FrameNeighbours.Profile = profile;
        FakeGameScreen.Register();
        game.Stack.SpawnUIScreen(ScreenNames.GamePlay, false, true);
        if (refuserOnTheWay)
        {
            game.Stack.SpawnUIScreen(ScreenNames.GiftRescuePopup, false, true);
        }

        var popup = game.Stack.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true)!.GetComponent<ConnectionLostPopup>()!;
        popup.OnClassicModesButtonPressed();
        game.Step(0.3);

        Assert.Equal(after, game.StackNames);
        // Holds in both rows: the game type is set even when a popup stops the walk home.
        Assert.True(profile.IsNormalGameType);
    }

    [Fact]
    public void AnElementOfAScreenUnderAPopupHidesItself_AndStaysHiddenAfterThePopupCloses()
    {
        var home = game.Screen(ScreenNames.MainMenu);
        var badge = new GameObject("Badge", home);
        // Switched off before the component is added, so its screen is already assigned when the
        // badge is first activated below.
        badge.SetActive(false);
        badge.AddComponent<GameObjectActive>().screen = home;
        game.Stack.SpawnUIScreen(ScreenNames.QuitGamePopup, false, true);

        badge.SetActive(true);
        // No frame has run since the activation, so the element must have switched itself off
        // within that call.
        Assert.False(badge.ActiveSelf);

        game.Stack.OnBackButtonPressed(true);
        Assert.False(badge.ActiveSelf);
    }

    private sealed class Profile : IProfileLink
    {
        public bool IsNormalGameType { get; private set; }

        public void SetNormalGameType() => IsNormalGameType = true;

        public void CountPlayedDay()
        {
        }
    }
}
