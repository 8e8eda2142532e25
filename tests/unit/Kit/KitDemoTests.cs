/*
 * Checks how buttons are drawn and how they react to a held pointer, once on the full demo popup
 * and once on a panel built from the values of ButtonStyle. Each test makes its own KitWorld, runs
 * two frames after building, and only then reads pixels or presses, because both need the widgets'
 * final positions.
 */
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Tests.Kit;

public sealed class KitDemoTests
{
    [Fact]
    public void The_demo_popup_draws_its_play_button_green()
    {
        using var kit = new KitWorld();
        var demo = new KitDemo(kit.Canvas);
        kit.Frames(2);

        kit.Draw();
        // The pixel is read 100 units left of the face's centre, and green has to lead both other
        // channels by more than 40 out of 255.
        var play = kit.At(KitWorld.CentreOf(demo.Play.Face) + new System.Numerics.Vector2(-100, 0));
        Assert.True(play.Green > play.Red + 40 && play.Green > play.Blue + 40, $"The play button's face is not green: {play}.");
    }

    [Fact]
    public void Every_button_style_is_drawn_at_rest_held_and_disabled()
    {
        using var kit = new KitWorld();
        var panel = Widgets.Panel(kit.Canvas, "States", "Buttons", new System.Numerics.Vector2(600, 760));
        var column = Widgets.Column(panel.Content, "Column");
        var held = new List<KitButton>();
        foreach (var style in Enum.GetValues<ButtonStyle>())
        {
            var line = Widgets.Line(column.GameObject, style + "Line", Spacing.Button);
            var rest = Widgets.Button(line.GameObject, style + "Rest", style, style.ToString(), IconKind.Star, Pressed, 168);
            held.Add(Widgets.Button(line.GameObject, style + "Held", style, "Held", null, Pressed, 168));
            var off = Widgets.Button(line.GameObject, style + "Off", style, "Off", IconKind.Lock, Pressed, 168);
            off.Interactable = false;
            Assert.Equal(0, rest.FaceDrop);
        }

        var rounds = Widgets.Line(column.GameObject, "Rounds", Spacing.RoundButton);
        foreach (var style in Enum.GetValues<ButtonStyle>())
        {
            Widgets.RoundButton(rounds.GameObject, style + "Round", style, IconKind.Settings, Pressed);
        }

        kit.Frames(2);
        // Down sends no release, so the drop is read while the pointer still holds the first
        // style's middle button.
        kit.Down(KitWorld.CentreOf(held[0]));
        Assert.Equal(KitArt.ButtonPress, held[0].FaceDrop);
    }

    private static void Pressed()
    {
    }
}
