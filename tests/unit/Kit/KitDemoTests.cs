using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Tests.Kit;

public sealed class KitDemoTests
{
    [Fact]
    public void The_demo_popup_is_drawn_at_one_and_two_times_scale()
    {
        using var kit = new KitWorld();
        var demo = new KitDemo(kit.Canvas);
        kit.Frames(2);
        kit.Save("/tmp/kit-demo.png");
        kit.Save("/tmp/kit-demo@2x.png", 2);

        var play = kit.At(KitWorld.CentreOf(demo.Play.Face) + new System.Numerics.Vector2(-100, 0));
        Assert.True(play.Green > play.Red + 40 && play.Green > play.Blue + 40, $"The play button's face is not green: {play}.");
    }
}
