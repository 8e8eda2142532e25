/*
 * Runs the small timed and animated behaviours on an element under the home screen's menu and
 * checks them by stepping the game. Started gives a home game that has settled for a second, and
 * Element an object that is still switched off. A test adds the behaviours, sets their fields and
 * only then switches the object on, because their delays and movements begin with enabling. The
 * paging rule is also checked by itself, as a plain call.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Frame;

/// <summary>The small behaviours that screen templates carry, on an object of the running game.</summary>
public sealed class SmallBehaviourTests
{
    private static GameObject Element(HomeGame home)
    {
        var obj = new GameObject("Element");
        obj.SetActive(false);
        obj.Transform.SetParent(home.Menu.Transform);
        return obj;
    }

    private static HomeGame Started()
    {
        var home = new HomeGame();
        home.Game.Step(1);
        return home;
    }

    [Fact]
    public void AnAutoDestroySwitchedOffEarlyStays_AndEnabledAgainGetsItsWholeDelay()
    {
        using var home = Started();
        var obj = Element(home);
        obj.AddComponent<AutoDestroy>().delayToDestory = 0.5f;
        obj.SetActive(true);
        home.Game.Step(0.3);
        obj.SetActive(false);
        // Only 0.3 of the 0.5 seconds had passed when the object was switched off. The long wait
        // shows that the countdown doesn't run on in the meantime.
        home.Game.Step(1);
        Assert.True(obj.Alive());

        obj.SetActive(true);
        // The countdown starts from zero. Had the earlier 0.3 seconds counted, 0.7 would be
        // reached here and the object would be gone.
        home.Game.Step(0.4);
        Assert.True(obj.Alive());
        home.Game.Step(0.2);
        Assert.False(obj.Alive());
    }

    /// <summary>
    /// With a delay of 1 the object is still there at 1.9 seconds and gone at 2.1, on both the
    /// destroying and the despawning path.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADestroyObjectLeavesTwiceItsDelayAfterEnabling(bool despawn)
    {
        using var home = Started();
        var obj = Element(home);
        var destroy = obj.AddComponent<DestroyObject>();
        destroy.Delay = 1;
        destroy.despawn = despawn;
        obj.SetActive(true);
        home.Game.Step(1.9);
        Assert.True(obj.Alive());
        home.Game.Step(0.2);
        Assert.False(obj.Alive());
    }

    [Fact]
    public void ADisableObjectSwitchesItsObjectOffAfterItsDelay_AndAnEnableComponentEnablesItsComponentLater()
    {
        using var home = Started();
        var obj = Element(home);
        obj.AddComponent<DisableObject>().delayForDisable = 0.5f;
        var target = Element(home);
        var image = target.AddComponent<Image>();
        image.Enabled = false;
        var enable = target.AddComponent<EnableComponent>();
        enable.component = image;
        enable.delay = 0.3f;
        obj.SetActive(true);
        target.SetActive(true);
        // The looks at 0.2 and 0.6 seconds lie on either side of both delays, 0.3 for the image
        // and 0.5 for the object.
        home.Game.Step(0.2);
        Assert.True(obj.ActiveSelf);
        Assert.False(image.Enabled);
        home.Game.Step(0.4);
        Assert.False(obj.ActiveSelf);
        Assert.True(image.Enabled);
    }

    /// <summary>
    /// The arguments are the current page, the new position and the last one. A larger position
    /// goes on a page, up to 3; anything else goes back, down to 1. An unchanged position therefore
    /// counts as back: page 2 with 0.5 and 0.5 gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 0f, 2)]
    [InlineData(2, 1f, 0.5f, 3)]
    [InlineData(3, 1f, 0.9f, 3)]
    [InlineData(3, 0.5f, 1f, 2)]
    [InlineData(1, 0f, 0.2f, 1)]
    [InlineData(2, 0.5f, 0.5f, 1)]
    public void APageMovesOnWithTheScrollAndBackAgainstIt_WithinThreePages(int page, float x, float last, int next) =>
        Assert.Equal(next, ScrollController.NextPage(page, x, last));

    [Fact]
    public void AScrollMovedOnTwiceEndsOnTheThirdPage_AndThereOnlyRecordsThePosition()
    {
        using var home = Started();
        var obj = Element(home);
        var content = new GameObject("Content", obj);
        var paging = obj.AddComponent<ScrollController>();
        paging.Content = content.Transform;
        obj.SetActive(true);

        paging.OnValueChanged_Scroll(new Vector2(0.3f, 0));
        paging.OnValueChanged_Scroll(new Vector2(0.6f, 0));
        // Two moves to the right lead from page 1 over 2 to 3, and the content then stands at 300.
        Assert.Equal((3, new Vector2(300, 0)), (paging.currentScreen, content.Transform.AnchoredPosition));
        paging.OnValueChanged_Scroll(new Vector2(0.9f, 0));
        Assert.Equal((3, 0.9f), (paging.currentScreen, paging.lastposition));
    }

    [Fact]
    public void AMessagePopupWithoutALinkOnlyCloses_AndWithOneOpensItOnceAndForgetsIt()
    {
        using var home = Started();
        var obj = Element(home);
        var popup = obj.AddComponent<PopUpScript>();
        obj.SetActive(true);
        popup.onOkBtnPressed();
        Assert.False(obj.ActiveSelf);
        // Opened links are logged with this prefix, so its absence shows that an empty url isn't
        // passed on.
        Assert.DoesNotContain(home.Game.Log.Entries, e => e.Message.StartsWith("Links:", StringComparison.Ordinal));

        const string link = "https://example.org/news";
        popup.url = link;
        obj.SetActive(true);
        popup.onOkBtnPressed();
        // The OK button switches the object off, so it must be switched on again for the second
        // press. That press finds the url emptied, and the link stays in the log just once.
        obj.SetActive(true);
        popup.onOkBtnPressed();
        Assert.Equal(string.Empty, popup.url);
        Assert.Single(home.Game.Log.Entries, e => e.Message.Contains(link, StringComparison.Ordinal));
    }

    [Fact]
    public void AFloatingObjectRisesAndComesBackForEver_AFadeInStopsAtFourFifths_AndARotationTurnsEachFrame()
    {
        using var home = Started();
        var obj = Element(home);
        obj.Transform.AnchoredPosition = new Vector2(0, 100);
        var floating = obj.AddComponent<Floating_Animation>();
        floating.floatingvalue = 20;
        floating.duration = 0.5f;
        var image = obj.AddComponent<Image>();
        // The image starts fully transparent, so the alpha found later comes from the fade.
        image.Color = image.Color.WithAlpha(0);
        obj.AddComponent<FadeIn>();
        obj.AddComponent<Rotaion_Z_axis>().inRotate = 2;
        obj.SetActive(true);

        // One way takes 0.5 seconds, so the object is at 120 after 0.5, 1.5 and 2.5 seconds and
        // back at 100 after 1 and 2. Starting the checks at 1.5 shows that the movement repeats.
        home.Game.Step(1.5);
        Assert.Equal(120, obj.Transform.AnchoredPosition.Y, 1);
        Assert.Equal(FadeIn.ShownAlpha, image.Color.A, 2);
        home.Game.Step(0.5);
        Assert.Equal(100, obj.Transform.AnchoredPosition.Y, 1);
        home.Game.Step(0.5);
        Assert.Equal(120, obj.Transform.AnchoredPosition.Y, 1);

        var turned = obj.Transform.LocalRotation;
        home.Game.Frame();
        // The turn is counted per frame, not per second: a single frame adds the whole 2.
        Assert.Equal(turned + 2, obj.Transform.LocalRotation, 2);
        obj.SetActive(false);
        // Switching off sets the rotation back to zero, so the next showing starts upright.
        Assert.Equal(0, obj.Transform.LocalRotation);
    }
}
