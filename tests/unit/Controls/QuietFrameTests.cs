/*
 * Builds a column with a button, toggle, slider, input field and masked scroll list, brings it
 * into a busy but steady state, and then checks that further frames allocate no memory.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Tests.Controls;

public sealed class QuietFrameTests
{
    [Fact]
    public void A_quiet_frame_with_controls_hovered_and_a_field_being_edited_allocates_nothing()
    {
        using var ui = new UiFixture();
        var panel = ui.Empty("Panel", 0, 0, 600, 1000);
        var column = panel.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 8;
        column.ChildAlignment = TextAnchor.UpperCenter;
        ui.Box("Play", 0, 0, 300, 72, panel).AddComponent<Button>().OnClick.AddListener(() => { });
        ui.Box("Sound", 0, 0, 300, 72, panel).AddComponent<Toggle>();
        ui.Box("Volume", 0, 0, 300, 72, panel).AddComponent<Slider>();
        ui.Box("Name", 0, 0, 300, 72, panel).AddComponent<InputField>();
        var view = ui.Box("List", 0, 0, 300, 300, panel);
        view.AddComponent<Mask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = ui.Empty("Content", 0, 0, 300, 900, view).Transform;
        // Layout must run before the bounds are read, or the tap and the hover would aim at the
        // canvas centre.
        ui.Frames(2);
        var name = DrawOrder.Bounds(ui.World.Find("Name")!.Transform).Center;
        ui.Tap(name.X, name.Y);
        ui.Type("Ada");
        var play = DrawOrder.Bounds(ui.World.Find("Play")!.Transform).Center;
        ui.Move(play.X, play.Y);
        ui.Frames(30);

        var allocated = ThreadAllocations.Least(() => ui.Frames(60));

        Assert.Equal(0, allocated);
        // Play belongs near the top of the column; a centre at zero would mean that the layout
        // never placed it and the measurement proved little.
        Assert.NotEqual(Vector2.Zero, play);
    }
}
