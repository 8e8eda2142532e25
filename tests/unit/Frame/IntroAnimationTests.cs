/*
 * Builds two animated screens by hand, since no catalogue supplies them, and steps the world
 * through their timelines. Each hierarchy is put together while inactive, because the animation
 * components need their fields filled before activation. The tests then read offsets, scales,
 * alphas and the input lock at moments chosen between the stages.
 */
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Tests.Frame;

public sealed class IntroAnimationTests : IDisposable
{
    private readonly GameWorld game = new GameWorld().Started();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheEndOfGameIntroKeepsInputLockedUntilHalfASecondAfterItEnds()
    {
        var screen = new GameObject("EndOfGame", game.Screen(MainSceneTemplate.UICanvasName));
        screen.SetActive(false);
        screen.Transform.Stretch();
        var intro = screen.AddComponent<PopUpTrasitionAnim>();
        intro.MainContent = Part(screen, "MainContent");
        intro.Content = Part(intro.MainContent.GameObject, "Content");
        intro.KeyPanel = Part(intro.Content.GameObject, "KeyPanel");
        intro.WhiteImageToStretch = Part(intro.Content.GameObject, "White");
        intro.TopContentAnim = Part(screen, "Top");
        // The animated parts start in their unrevealed state: this one off, the scores at alpha 0,
        // the buttons at scale 0. The checks at the end can then only pass if the intro changed
        // them.
        intro.TopContentAnim.GameObject.SetActive(false);
        var faded = Part(intro.Content.GameObject, "Scores");
        var group = faded.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        intro.AlphaBendList.Add(faded);
        intro.WatchVideoBtn.Add(Scaled(intro.Content.GameObject, "Video"));
        intro.ScaleBendList.Add(Scaled(intro.Content.GameObject, "Home"));

        screen.SetActive(true);
        intro.SpawnAnim();
        Assert.False(InputController.canInput);
        // The slide begins 1000 units to the left as soon as SpawnAnim is called, before a frame
        // has run, and ends at offset zero.
        Assert.Equal(new Vector2(-1000, 0), intro.MainContent.OffsetMin);

        // Slide 0.5 s, highlight after 0.5 s, then the reveal: 1 s, 0.1 + 0.5 s, 0.1 + 1.5 s, 0.1 s; then a 0.5 s lock.
        game.Step(4.6);
        // The stages add up to 0.5 + 0.5 + 1 + 0.6 + 1.6 + 0.1 = 4.3 s, and the closing lock ends
        // at 4.8 s. At 4.6 s the intro is over but input is still locked; at 5.0 s it is free.
        Assert.False(InputController.canInput);
        Assert.Equal(Vector2.Zero, intro.MainContent.OffsetMin);
        Assert.True(intro.TopContentAnim.GameObject.ActiveSelf);
        Assert.Equal(1, group.Alpha);
        Assert.Equal(Vector2.One, intro.ScaleBendList[0].LocalScale);

        game.Step(0.4);
        Assert.True(InputController.canInput);
    }

    [Fact]
    public void TheOutOfSpaceBannerWidensThenShowsItsText_AndClearsWhenSwitchedOff()
    {
        var banner = new GameObject("OutOfSpace", game.Screen(MainSceneTemplate.UICanvasName));
        banner.SetActive(false);
        var space = new GameObject("Space", banner).AddComponent<Image>();
        space.Transform.LocalScale = new Vector2(0, 1);
        var text = new GameObject("Text", banner);
        var backing = text.AddComponent<Image>();
        backing.Alpha = 0;
        var anim = banner.AddComponent<FadeInAnimation>();
        anim.space = space;
        anim.outofspace_text = text.AddComponent<Label>();

        banner.SetActive(true);
        game.Step(0.6);
        // The banner reaches full width within 0.6 s, and the text backing is fully opaque by 1.0
        // s.
        Assert.Equal(1, space.Transform.LocalScale.X);
        game.Step(0.4);
        Assert.Equal(1, backing.Alpha);

        banner.SetActive(false);
        // The width is reset within the SetActive call itself, while the backing's alpha is
        // checked only after another 0.4 s.
        Assert.Equal(0, space.Transform.LocalScale.X);
        game.Step(0.4);
        Assert.Equal(0, backing.Alpha);
    }

    private static Tessarine.Engine.Space.RectTransform Part(GameObject parent, string name)
    {
        var part = new GameObject(name, parent);
        part.Transform.Stretch();
        return part.Transform;
    }

    /// <summary>
    /// Starts at zero scale so that a later scale of one can only come from the animation.
    /// </summary>
    private static Tessarine.Engine.Space.RectTransform Scaled(GameObject parent, string name)
    {
        var part = Part(parent, name);
        part.LocalScale = Vector2.Zero;
        return part;
    }
}
