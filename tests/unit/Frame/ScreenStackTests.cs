/*
 * Checks the stack of named screens: opening, hiding, closing, touch handling and the events it
 * raises. Every test begins with a started game whose only entry is the home screen, and with a
 * listener on the stack's static event that collects what is announced. Some screens are built
 * when opened and destroyed when closed. Others, made through TestScreens.Kept, stay in the scene
 * and are only shown and hidden, and a full screen among them also hides the entry below it.
 */
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Tests.Frame;

public sealed class ScreenStackTests : IDisposable
{
    private const string Popup = "Popup";
    private const string Shop = "Shop";

    /// <summary>
    /// Field initialisers run before the constructor body, so the game has started, and the home
    /// screen is on the stack, before Heard is attached. The event list therefore begins empty.
    /// </summary>
    private readonly GameWorld game = new GameWorld().Started(TestScreens.With(Popup));
    private readonly List<(bool Spawned, string Name, bool Hide)> events = [];

    public ScreenStackTests() => StackManager.OnScreenStatusChangedEvent += Heard;

    /// <summary>
    /// The event is static and outlives the test, so the listener must be removed or it would go on
    /// hearing the games of later tests.
    /// </summary>
    public void Dispose()
    {
        StackManager.OnScreenStatusChangedEvent -= Heard;
        game.Dispose();
    }

    private void Heard(bool spawned, string name, bool hide) => events.Add((spawned, name, hide));

    /// <summary>
    /// Relies on the home screen being the first prespawned entry. The object is looked up again on
    /// each use.
    /// </summary>
    private GameObject Home => game.Stack.prespawedScreens[0].screenObject!;

    [Fact]
    public void AScreenOpensByName_OnTopOfTheCanvas_AndTheBackOperationDestroysIt()
    {
        var popup = game.Stack.SpawnUIScreen(Popup, false, true);

        Assert.NotNull(popup);
        Assert.Equal(Popup, popup.Name);
        Assert.Same(game.Stack.UICanvas, popup.Transform.Parent);
        // The last sibling is drawn over the others, so the highest index means the popup is on
        // top.
        Assert.Equal(game.Stack.UICanvas!.ChildCount - 1, popup.Transform.GetSiblingIndex());
        Assert.Equal([ScreenNames.MainMenu, Popup], game.StackNames);
        Assert.Equal(Popup, game.Stack.PeekScreenName());

        game.Stack.OnBackButtonPressed(true);

        Assert.False(popup.Alive());
        Assert.Equal([ScreenNames.MainMenu], game.StackNames);
        // The first value tells an opening from a closing, so one popup gives a true entry and
        // then a false one.
        Assert.Equal([(true, Popup, false), (false, Popup, false)], events);
    }

    [Fact]
    public void AnUnknownNameOpensNothing_AndSaysSo()
    {
        Assert.Null(game.Stack.SpawnUIScreen("NoSuchScreen", false, true));

        Assert.Equal([ScreenNames.MainMenu], game.StackNames);
        Assert.Empty(events);
        // The log is searched for the name in quotation marks, so the message must keep quoting
        // it.
        Assert.Contains(game.Log.Entries, e => e.Message.Contains("\"NoSuchScreen\"", StringComparison.Ordinal));
    }

    [Fact]
    public void AKeptFullScreenHidesTheTop_OpenedAgainItIsNeitherPushedTwiceNorHidesTheTop()
    {
        var shop = TestScreens.Kept(game, Shop, isScreen: true);

        game.Stack.SpawnUIScreen(Shop, false, true);
        Assert.True(shop.ActiveSelf);
        Assert.False(Home.ActiveSelf);

        var popup = game.Stack.SpawnUIScreen(Popup, false, true)!;
        // Shop is already on the stack, below the popup. Opening it again leaves the order as it
        // is, and the popup stays active although Shop is a full screen.
        game.Stack.SpawnUIScreen(Shop, false, true);

        Assert.Equal([ScreenNames.MainMenu, Shop, Popup], game.StackNames);
        Assert.True(popup.ActiveSelf);
    }

    [Fact]
    public void AKeptPopupLeavesTheScreenBelowActive()
    {
        TestScreens.Kept(game, "Notice", isScreen: false);

        game.Stack.SpawnUIScreen("Notice", false, true);

        Assert.True(Home.ActiveSelf);
        Assert.Equal([ScreenNames.MainMenu, "Notice"], game.StackNames);
    }

    [Fact]
    public void BackOnTheHomeScreenOnlyHidesIt_AndOpeningItAgainShowsItWithoutASecondPush()
    {
        // The home screen is the last entry, so it is only hidden: it stays on the stack and no
        // closing event is raised.
        game.Stack.OnBackButtonPressed(true);

        Assert.False(Home.ActiveSelf);
        Assert.Equal([ScreenNames.MainMenu], game.StackNames);
        Assert.Empty(events);

        game.Stack.SpawnUIScreen(ScreenNames.MainMenu, false, 0, true, true);

        Assert.True(Home.ActiveSelf);
        Assert.Equal([ScreenNames.MainMenu], game.StackNames);
        // Showing it again still raises an opening event, though nothing was pushed.
        Assert.Equal([(true, ScreenNames.MainMenu, false)], events);
    }

    [Fact]
    public void ClosingAKeptFullScreenShowsTheBuiltPopupBelowAgain_TheSameObjectAndNoCopy()
    {
        TestScreens.Kept(game, Shop, isScreen: true);
        var popup = game.Stack.SpawnUIScreen(Popup, false, true)!;
        game.Stack.SpawnUIScreen(Shop, false, true);
        Assert.False(popup.ActiveSelf);

        game.Stack.OnBackButtonPressed(true);

        Assert.Equal([ScreenNames.MainMenu, Popup], game.StackNames);
        Assert.Same(popup, game.Stack.PeekScreen());
        Assert.True(popup.ActiveSelf);
        // Searches the whole scene by name, so a second popup built in place of the hidden one
        // would be found even if the stack did not hold it.
        Assert.Single(game.World.Roots.SelectMany(Descendants), o => o.Name == Popup);
        // The popup's return is announced before the closing of Shop, so a listener hears of the
        // screen now on top first.
        Assert.Equal((true, Popup, false), events[^2]);
        Assert.Equal((false, Shop, false), events[^1]);
    }

    [Fact]
    public void TheCloseAnimationOfAKeptWindowLeavesItInTheScene_ReadyToOpenAgain()
    {
        var kept = TestScreens.Kept(game, "Notice", isScreen: false);
        // The animated content is a child placed under the name the game looks for,
        // ExtentionMenthods.MainContentPath.
        var content = new GameObject(ExtentionMenthods.MainContentPath, kept);
        var scale = content.AddComponent<ScaleGameObjectAnim>();

        game.Stack.SpawnUIScreen("Notice", false, true);
        game.Step(0.5);
        game.Stack.OnBackButtonPressed(true);
        // Half a second lets the closing animation finish. Only then can it be seen that the
        // window was switched off and not destroyed.
        game.Step(0.5);

        Assert.True(kept.Alive());
        Assert.False(kept.ActiveSelf);

        game.Stack.SpawnUIScreen("Notice", false, true);
        game.Step(0.5);

        Assert.True(kept.ActiveSelf);
        // The scale has to be back at one, or a window closed by shrinking would reopen at the
        // wrong size.
        Assert.Equal(Vector2.One, scale.Transform.LocalScale);
    }

    [Fact]
    public void TheCrashReportKeyNamesTheScreenPushedLast_EvenAfterItCloses()
    {
        // Crash reports record nothing until the player's consent has started the services.
        FirebaseController.Instance!.InitializeFirebase();
        // The services start after delays, so the game runs for three seconds before the popup is
        // opened and its key recorded.
        game.Step(3);
        game.Stack.SpawnUIScreen(Popup, false, true);
        game.Stack.OnBackButtonPressed(true);

        // The home screen is on top again by now, yet the key still holds the popup's name:
        // closing an entry does not rewrite it.
        Assert.Equal(Popup, game.Calls.CrashKeys[StackManager.CurrentScreenKey]);
    }

    [Fact]
    public void OnlyTheTopEntryTakesTouches_WhileTheHomeScreenKeepsItsOwn()
    {
        var first = game.Stack.SpawnUIScreen(Popup, false, true)!;
        var second = game.Stack.SpawnUIScreen(ScreenNames.QuitGamePopup, false, true)!;

        // Opening the second popup takes touches from the first, and closing it gives them back.
        // The home screen is the exception and keeps its touches while covered.
        Assert.False(first.GetComponent<Canvas>()!.ReceivesTouches);
        Assert.True(second.GetComponent<Canvas>()!.ReceivesTouches);
        Assert.True(Home.GetComponent<Canvas>()!.ReceivesTouches);

        game.Stack.OnBackButtonPressed(true);

        Assert.True(first.GetComponent<Canvas>()!.ReceivesTouches);
    }

    [Fact]
    public void TheBackKeysCallWaitsForTheInputLock_AButtonsCallDoesNot()
    {
        game.Stack.SpawnUIScreen(Popup, false, true);
        InputController.DisableInputForDelay(1);

        // No frame is stepped after the one-second lock begins, so it holds for both calls.
        // Passing false stands for the back key, which the lock stops, and true for a button,
        // which passes.
        game.Stack.OnBackButtonPressed(false);
        Assert.Equal([ScreenNames.MainMenu, Popup], game.StackNames);

        game.Stack.OnBackButtonPressed(true);
        Assert.Equal([ScreenNames.MainMenu], game.StackNames);
    }

    [Fact]
    public void TheStackSurvivesASceneChange()
    {
        var stack = game.Stack;
        game.World.Scenes.Register("Other", static _ => { });

        game.World.Scenes.Load("Other");

        // The same instance must remain, since references to the stack taken before a scene change
        // would otherwise point to an old one.
        Assert.Same(stack, StackManager.Instance);
    }

    /// <summary>
    /// Yields the root first and then each child's subtree, so the root objects are themselves part
    /// of the search.
    /// </summary>
    private static IEnumerable<GameObject> Descendants(GameObject root) =>
        new[] { root }.Concat(root.Children.SelectMany(Descendants));
}
