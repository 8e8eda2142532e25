/*
 * Drives the event system with scripted pointer input and compares a log of handler calls with the
 * expected text. A test builds boxes in a fresh UiFixture, has Handlers attach recorders that
 * append entries such as "C:down" to a list, then sends input frame by frame. Entries land in call
 * order, so one comparison covers which object was called, how often and in what sequence.
 * Disposing of the fixture also fails a test if the world caught an exception.
 */
using System.Globalization;
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Input;
using Tessarine.Engine.UI;

namespace Tessarine.Tests.Controls;

public sealed class PointerEventTests
{
    /// <summary>Runs a gesture: frames split by ';', events of one frame by ','; "d x y", "m x y", "u x y", or "f" for a frame with no input.</summary>
    private static void Play(UiFixture ui, string gesture)
    {
        foreach (var frame in gesture.Split(';'))
        {
            var events = new List<InputEvent>();
            // Trimming lets a gesture have spaces after its separators.
            foreach (var step in frame.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = step.Split(' ');
                if (parts[0] == "f")
                {
                    // The step adds no event, so Send gets an empty list and still runs the frame.
                    continue;
                }

                var at = new Vector2(float.Parse(parts[1], CultureInfo.InvariantCulture), float.Parse(parts[2], CultureInfo.InvariantCulture));
                // Letters other than d and u count as a move, so a mistyped step does not fail
                // here.
                var kind = parts[0] switch
                {
                    "d" => InputEventKind.PointerDown,
                    "u" => InputEventKind.PointerUp,
                    _ => InputEventKind.PointerMove,
                };
                events.Add(new InputEvent(kind, at));
            }

            ui.Send([.. events]);
        }
    }

    /// <summary>
    /// A drag begins once the pointer is 10 units from the press: 9 still clicks, 10 does not.
    /// Moves within one frame merge into one drag with the total distance, and each drag reports
    /// the step since the last one, so going out to 300 and back gives 300 and then -300, without a
    /// click.
    /// </summary>
    [Theory]
    [InlineData("d 0 0; u 0 0", "C:down C:up C:click")]
    [InlineData("d 0 0, u 0 0", "C:down C:up C:click")]
    [InlineData("d 0 0; m 9 0; u 9 0", "C:down C:up C:click")]
    [InlineData("d 0 0; m 10 0; f; m 20 0; u 20 0", "C:down C:begin C:drag(10,0) C:drag(10,0) C:up(dragged) C:end")]
    [InlineData("d 0 0; m 5 0, m 15 0, m 30 0; f; u 30 0", "C:down C:begin C:drag(30,0) C:up(dragged) C:end")]
    [InlineData("d 0 0; m 300 0; m 0 0; u 0 0", "C:down C:begin C:drag(300,0) C:drag(-300,0) C:up(dragged) C:end")]
    [InlineData("d 0 0; u 900 900", "C:down C:begin C:drag(900,900) C:up(dragged) C:end")]
    [InlineData("d 8 0; u 14 0", "C:down C:up")]
    [InlineData("d 50 50; u 50 50", "P:down P:up P:click")]
    [InlineData("d 250 250; u 0 0", "")]
    public void A_press_runs_down_begin_drag_drag_up_and_click_in_order(string gesture, string expected)
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        var parent = ui.Box("P", 0, 0, 200, 200);
        // The child reaches only 10 units from the centre, so a release at 14 is off it although 6
        // units of movement start no drag: up arrives, click does not. A press at 50 50 falls on
        // the parent.
        var child = ui.Box("C", 0, 0, 20, 20, parent);
        Handlers.All(parent, log);
        Handlers.All(child, log);

        Play(ui, gesture);

        Assert.Equal(expected, string.Join(' ', log));
    }

    /// <summary>
    /// The search for a handler runs separately for each kind of event, from the pressed object
    /// upwards. In the fourth row the child takes down and up while the parent takes begin, drag
    /// and end of the same gesture.
    /// </summary>
    [Theory]
    [InlineData("down", "click", "d 0 0; u 0 0", "C:down P:click")]
    [InlineData("", "down up click", "d 0 0; u 0 0", "P:down P:up P:click")]
    [InlineData("click", "down up", "d 0 0; u 0 0", "P:down P:up C:click")]
    [InlineData("down up click", "begin drag end", "d 0 0; m 30 0; u 30 0", "C:down P:begin P:drag(30,0) C:up(dragged) P:end")]
    [InlineData("drag", "begin end click", "d 0 0; m 30 0; u 30 0", "P:begin C:drag(30,0) P:end")]
    public void Each_kind_of_event_goes_to_the_nearest_object_that_handles_it(string childKinds, string parentKinds, string gesture, string expected)
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        var parent = ui.Box("P", 0, 0, 200, 200);
        var child = ui.Box("C", 0, 0, 100, 100, parent);
        Handlers.Add(parent, parentKinds, log);
        Handlers.Add(child, childKinds, log);

        Play(ui, gesture);

        Assert.Equal(expected, string.Join(' ', log));
    }

    [Theory]
    [InlineData("plain", "Front")]
    [InlineData("alpha zero", "Front")]
    [InlineData("raycast target off", "Back")]
    [InlineData("graphic switched off", "Back")]
    [InlineData("object inactive", "Back")]
    [InlineData("group lets touches through", "Back")]
    [InlineData("group above lets touches through", "Back")]
    [InlineData("own group ignores the group above", "Front")]
    [InlineData("outside the mask", "Back")]
    [InlineData("layer without receiver", "Back")]
    [InlineData("back on a higher layer", "Back")]
    [InlineData("front on a lower layer", "Back")]
    [InlineData("both on layers of one order", "Front")]
    public void The_topmost_graphic_that_takes_touches_gets_the_press(string setup, string winner)
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        var back = ui.Box("Back", 0, 0, 200, 200);
        // The holder comes after Back among the canvas's children, so Front lies on top unless a
        // setup changes that; "plain" has no case and checks this starting point.
        var holder = ui.Empty("Holder", 0, 0, 200, 200);
        var front = ui.Box("Front", 0, 0, 100, 100, holder);
        Handlers.Add(back, "click", log);
        Handlers.Add(front, "click", log);
        switch (setup)
        {
            case "alpha zero":
                // A fully transparent graphic still takes touches; only the switches in the next
                // cases let them through.
                front.GetComponent<Blank>()!.Alpha = 0;
                break;
            case "raycast target off":
                front.GetComponent<Blank>()!.RaycastTarget = false;
                break;
            case "graphic switched off":
                front.GetComponent<Blank>()!.Enabled = false;
                break;
            case "object inactive":
                front.SetActive(false);
                break;
            case "group lets touches through":
                front.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                break;
            case "group above lets touches through":
                holder.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                break;
            case "own group ignores the group above":
                holder.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                // The group on Front cuts it off from the holder's setting, so its own
                // BlocksRaycasts decides.
                front.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
                break;
            case "outside the mask":
                // The mask covers 50 to 70 on both axes, while Front's offset of -60 puts it back
                // at 60 - 60 = 0. Front is still under the tap, but cut away by the mask there.
                holder.Transform.SizeDelta = new Vector2(20, 20);
                holder.Transform.AnchoredPosition = new Vector2(60, 60);
                front.Transform.AnchoredPosition = new Vector2(-60, -60);
                holder.AddComponent<Mask>();
                break;
            case "layer without receiver":
                var layer = front.AddComponent<Canvas>();
                layer.OverrideSorting = true;
                layer.ReceivesTouches = false;
                break;
            case "back on a higher layer":
                var high = back.AddComponent<Canvas>();
                high.OverrideSorting = true;
                // A higher order lifts Back over Front despite its earlier place in the hierarchy.
                high.SortOrder = 10;
                break;
            case "front on a lower layer":
                var low = front.AddComponent<Canvas>();
                low.OverrideSorting = true;
                low.SortOrder = -1;
                break;
            case "both on layers of one order":
                // Equal orders fall back to the hierarchy, where Front comes later.
                foreach (var obj in new[] { back, front })
                {
                    var same = obj.AddComponent<Canvas>();
                    same.OverrideSorting = true;
                    same.SortOrder = 3;
                }

                break;
        }

        ui.Tap(0, 0);

        // Comparing the whole log also proves that the losing box got no click.
        Assert.Equal([$"{winner}:click"], log);
    }

    [Fact]
    public void Buttons_other_than_the_primary_do_nothing()
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        Handlers.All(ui.Box("B", 0, 0), log);

        ui.Down(0, 0, button: 1);
        ui.Up(0, 0, button: 1);
        ui.Down(0, 0, button: 2);
        // 40 units would be enough to start a drag with the primary button.
        ui.Move(40, 0);
        ui.Up(40, 0, button: 2);

        Assert.Empty(log);
        // A normal tap must still work, which shows that the ignored buttons left no press behind.
        ui.Tap(0, 0);
        Assert.Equal(["B:down", "B:up", "B:click"], log);
    }

    [Theory]
    [InlineData(false, "B:down B:up")]
    [InlineData(true, "B:down B:begin B:drag(30,0) B:up(dragged) B:end")]
    public void Losing_the_focus_releases_the_press_without_a_click(bool dragFirst, string expected)
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        Handlers.All(ui.Box("B", 0, 0), log);
        ui.Down(0, 0);
        if (dragFirst)
        {
            ui.Move(30, 0);
        }

        ui.World.SetFocus(false);
        // The press has already ended, so this late release must add nothing: no second up, no
        // click and, after a drag, no drag(-30,0) for the way back.
        ui.Up(0, 0);
        ui.World.SetFocus(true);

        Assert.Equal(expected, string.Join(' ', log));
        Assert.False(ui.Events.IsPressed);
    }

    [Fact]
    public void The_wheel_goes_to_the_nearest_scroll_handler_under_the_pointer()
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        var list = ui.Box("List", 0, 0, 200, 200);
        // The row lies on top at the pointer but has no scroll handler, so the event climbs to the
        // list.
        ui.Box("Row", 0, 0, 100, 100, list);
        Handlers.Add(list, "scroll", log);

        ui.Wheel(0, 0, 2);
        // This point is outside the list, which reaches only to 100, so nothing is logged.
        ui.Wheel(400, 400, 1);

        Assert.Equal(["List:scroll(2)"], log);
    }

    [Fact]
    public void Hover_stays_on_a_control_while_the_pointer_moves_onto_its_own_children()
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        var control = ui.Box("Control", 0, 0, 200, 100);
        ui.Box("Label", 0, 0, 50, 50, control);
        Handlers.Add(control, "enter exit", log);

        // x 80 is on the control beside its label, which reaches from -25 to 25; x 0 is on the
        // label. Crossing between them must cause neither an exit nor a second enter.
        ui.Move(80, 0);
        ui.Move(0, 0);
        ui.Move(80, 0);
        ui.Move(300, 300);

        Assert.Equal(["Control:enter", "Control:exit"], log);
    }

    [Fact]
    public void A_screen_opening_under_a_still_pointer_takes_the_hover()
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        Handlers.Add(ui.Box("Button", 0, 0), "enter exit", log);
        ui.Move(0, 0);

        Handlers.Add(ui.Box("Popup", 0, 0, 400, 400), "enter", log);
        // No pointer event is sent, so the hover has to be worked out again in a frame without
        // input, and the old control must hear its exit before the popup's enter.
        ui.Frames(1);

        Assert.Equal(["Button:enter", "Button:exit", "Popup:enter"], log);
    }
}
