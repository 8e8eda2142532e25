/*
 * Runs fades and colour changes on labels frame by frame, with Frames from the base class moving
 * time on, and reads the values reached.
 */
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;

namespace Tessarine.Tests.Tweens;

public sealed class GraphicTweenTests : TweenWorld
{
    [Fact]
    public void AFadeOfATranslucentGroupMultipliesItsGraphicsAlpha()
    {
        var dim = new GameObject("Dim").AddComponent<Label>();
        dim.Color = new Color(0, 0, 0, 0.6f);
        var group = dim.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        group.Fade(1, 0.2);
        Frames(15);
        Assert.Equal(1, group.Alpha, 3);
        // The fade moves only the group's alpha; the label's own 0.6 must survive it.
        Assert.Equal(0.6f, dim.Alpha, 3);
    }

    [Fact]
    public void AColourChangeReadsItsStartAtTheFirstStepAfterItsDelay()
    {
        var text = new GameObject("Label").AddComponent<Label>();
        text.Color = Color.White;
        text.ColorTo(new Color(1, 0, 0), 0.5).SetDelay(0.1).SetEase(EaseType.Linear);
        // Set after the tween is created but before its first step, blue becomes the start.
        // Starting from white would leave green near 0.5 halfway instead of 0.
        text.Color = new Color(0, 0, 1);
        // Six frames pass the delay and 15 reach about the middle of the tween.
        Frames(6 + 15);
        var c = text.Color;
        Assert.InRange(c.R, 0.4f, 0.6f);
        Assert.InRange(c.B, 0.4f, 0.6f);
        Assert.Equal(0, c.G, 3);
        Frames(30);
        Assert.Equal(new Color(1, 0, 0), text.Color);
    }
}
