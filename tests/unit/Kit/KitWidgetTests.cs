/*
 * Drives the demo popup with pointer input and checks what the widgets show and which handlers
 * they call. xUnit makes a new instance for each test case, so each starts with its own world, a
 * fresh popup and an empty Calls list, and Dispose tears the world down afterwards. Pointer
 * helpers run one frame per event, so state can be read straight after them, while animated
 * changes need World.Step to let time pass. Most checks read widget properties; FaceTop reads
 * drawn pixels instead.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Tests.Kit;

public sealed class KitWidgetTests : IDisposable
{
    private readonly KitWorld kit = new();
    private readonly KitDemo demo;

    public KitWidgetTests()
    {
        demo = new KitDemo(kit.Canvas);
        // Frames run before any test body, since the tests aim at rectangle centres that layout
        // has to have placed.
        kit.Frames(2);
    }

    public void Dispose() => kit.Dispose();

    [Fact]
    public void Every_control_is_tall_enough_for_a_thumb()
    {
        var controls = kit.World.FindObjectsOfType<Selectable>();
        // Without this check an empty search would let the loop pass with nothing tested.
        Assert.NotEmpty(controls);
        foreach (var control in controls)
        {
            // The rectangle is in the control's own units, so it is multiplied by the total scale:
            // a height of 100 at scale 0.5 counts as 50. Abs keeps a mirrored control from
            // measuring negative.
            var height = control.Transform.Rect.Height * MathF.Abs(control.Transform.LossyScale.Y);
            Assert.True(height >= Spacing.MinControl, $"{control.GameObject.Path} is {height} tall.");
        }
    }

    [Fact]
    public void Pressing_a_button_sinks_its_face_and_releasing_runs_its_bound_handler()
    {
        var play = demo.Play;
        var at = KitWorld.CentreOf(play);
        Assert.Equal(nameof(KitDemo.OnPlayButtonPressed), play.Button.HandlerName);
        Assert.Equal(0, play.FaceDrop);

        // The very edge of the button still takes the press: its whole rectangle is the target.
        kit.Down(at - new Vector2(0, (Spacing.Button / 2) - 2));
        // The handler must not have run yet: the press only changes the look, and "play" is
        // recorded on release.
        Assert.Equal(SelectionState.Pressed, play.Button.State);
        Assert.Equal(KitArt.ButtonPress, play.FaceDrop);
        Assert.Equal(Widgets.States.Pressed, play.Face.Color);
        Assert.Empty(demo.Calls);

        kit.Up(at - new Vector2(0, (Spacing.Button / 2) - 2));
        Assert.Equal(0, play.FaceDrop);
        Assert.Equal(["play"], demo.Calls);
    }

    [Fact]
    public void The_pressed_face_is_drawn_lower_on_its_lip()
    {
        var at = KitWorld.CentreOf(demo.Play);
        // FaceTop redraws the frame on each call, so the rest position has to be measured before
        // the pointer goes down.
        var restTop = FaceTop(at);
        kit.Down(at);
        var pressedTop = FaceTop(at);
        // The allowance of 1.5 units covers the half-unit steps of the scan and the rounding to
        // whole pixels.
        Assert.InRange(restTop - pressedTop, KitArt.ButtonPress - 1.5f, KitArt.ButtonPress + 1.5f);
    }

    [Fact]
    public void Hovering_shows_a_hand_and_a_disabled_button_is_greyed_shows_an_arrow_and_ignores_clicks()
    {
        var share = KitWorld.CentreOf(demo.Share);
        kit.Move(share);
        Assert.Equal(SelectionState.Hover, demo.Share.Button.State);
        Assert.Equal(Widgets.States.Hover, demo.Share.Face.Color);
        Assert.Equal(CursorKind.Hand, kit.Events.CursorWanted);

        demo.Reset.Interactable = false;
        kit.Frame();
        var grey = Widgets.States.Disabled;
        // Equal channels below 1 make the tint a neutral darkening, which keeps the hue of
        // whatever it multiplies.
        Assert.True(grey.R < 1 && grey.R == grey.G && grey.G == grey.B);
        Assert.Equal(grey, demo.Reset.Face.Color);
        Assert.Equal(grey, demo.Reset.Base.Color);
        Assert.Same(KitArt.ButtonFace(ButtonLook.Disabled), demo.Reset.Face.Sprite);
        Assert.Same(KitArt.ButtonBase(ButtonLook.Disabled), demo.Reset.Base.Sprite);
        // The label shows its own disabled colour multiplied by the same tint that the face and
        // base carry.
        Assert.Equal(ButtonLook.Disabled.Text * grey, demo.Reset.Label!.Color);

        // Pressable again, it wears its own colours again.
        demo.Reset.Interactable = true;
        Assert.Same(KitArt.ButtonFace(ButtonLook.For(ButtonStyle.Warning)), demo.Reset.Face.Sprite);
        // Disabled once more, because the arrow cursor and the ignored click below need a button
        // that refuses input.
        demo.Reset.Interactable = false;

        var reset = KitWorld.CentreOf(demo.Reset);
        kit.Move(reset);
        Assert.Equal(CursorKind.Arrow, kit.Events.CursorWanted);
        kit.Click(reset);
        Assert.Equal(0, demo.Reset.FaceDrop);
        Assert.DoesNotContain("reset", demo.Calls);
    }

    [Fact]
    public void A_switch_flips_from_anywhere_on_its_row_and_follows_changes_made_by_code()
    {
        // Vibration is built switched off, so its knob starts at the off position and the first
        // click turns it on.
        var vibration = kit.World.Find("VibrationToggle")!.GetComponent<KitToggle>()!;
        Assert.Equal(nameof(KitDemo.OnVibrationToggled), vibration.Toggle.HandlerName);
        Assert.Equal(KitToggle.KnobX(false), vibration.Knob.Transform.AnchoredPosition.X);

        // The click lands on the label, not the track, to show that the row itself takes it.
        kit.Click(KitWorld.CentreOf(vibration.Label));
        // Half a second passes so the knob's slide can end before its position is compared.
        kit.World.Step(0.5);
        Assert.Equal(["vibration True"], demo.Calls);
        Assert.Same(KitArt.SwitchOn, vibration.Track.Sprite);
        Assert.Equal(KitToggle.KnobX(true), vibration.Knob.Transform.AnchoredPosition.X, 0.01f);

        // Setting IsOn from code calls the handler just as a click does, so the list grows by
        // "sound False".
        demo.Sound.Toggle.IsOn = false;
        kit.World.Step(0.5);
        Assert.Equal(["vibration True", "sound False"], demo.Calls);
        Assert.Same(KitArt.SwitchOff, demo.Sound.Track.Sprite);
        Assert.Equal(KitToggle.KnobX(false), demo.Sound.Knob.Transform.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void Choosing_a_tab_leaves_the_chosen_one_first_and_raises_the_new_one()
    {
        kit.Click(KitWorld.CentreOf(demo.AudioTab));
        // The tab being left reports before the tab being chosen, so a handler that hides one page
        // runs ahead of the one that shows the next.
        Assert.Equal(["general False", "audio True"], demo.Calls);
        Assert.Same(KitArt.TabOn, demo.AudioTab.Face.Sprite);
        Assert.Same(KitArt.TabOff, kit.World.Find("GeneralTab")!.GetComponent<KitTab>()!.Face.Sprite);

        // A chosen tab cannot be left by clicking it again: one tab is always chosen.
        kit.Click(KitWorld.CentreOf(demo.AudioTab));
        Assert.Equal(2, demo.Calls.Count);
    }

    [Fact]
    public void The_close_button_sits_on_the_panels_corner_and_the_coin_counter_opens_the_shop()
    {
        // The rectangle's maximum corner is moved from the panel's own space to canvas space,
        // where CentreOf also answers.
        var corner = Vector2.Transform(new Vector2(demo.Panel.Transform.Rect.XMax, demo.Panel.Transform.Rect.YMax), demo.Panel.Transform.LocalToCanvas);
        // A distance of at most half the button's size keeps the corner close under the button's
        // middle.
        Assert.InRange(Vector2.Distance(KitWorld.CentreOf(demo.Close), corner), 0, Spacing.RoundButton / 2);

        kit.Click(KitWorld.CentreOf(demo.Close));
        kit.Click(KitWorld.CentreOf(demo.Coins));
        Assert.Equal(["close", "shop"], demo.Calls);
        Assert.Equal(nameof(KitDemo.OnCloseButtonPressed), demo.Close.Button.HandlerName);
    }

    [Fact]
    public void A_dim_backdrop_takes_the_touches_meant_for_what_lies_under_it()
    {
        // The backdrop is added to the canvas after the popup, so it lies over Play and takes the
        // click.
        var dim = Widgets.DimBackdrop(kit.Canvas);
        kit.Frame();
        kit.Click(KitWorld.CentreOf(demo.Play));
        Assert.Empty(demo.Calls);
        Assert.True(dim.Color.A is > 0 and < 1);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(-4, null)]
    [InlineData(7, "7")]
    [InlineData(42, "42")]
    [InlineData(99, "99")]
    [InlineData(100, "99+")]
    public void A_badge_hides_at_nothing_and_caps_what_it_writes(int count, string? shown)
    {
        demo.Badge.Count = count;
        Assert.Equal(shown is not null, demo.Badge.GameObject.ActiveSelf);
        if (shown is not null)
        {
            Assert.Equal(shown, demo.Badge.Label.Value);
            // The width never falls below the badge's height, so one digit still sits in a full
            // round dot.
            Assert.True(demo.Badge.Transform.SizeDelta.X >= KitArt.BadgeHeight);
        }
    }

    [Fact]
    public void A_longer_badge_count_gets_a_wider_dot()
    {
        demo.Badge.Count = 5;
        var one = demo.Badge.Transform.SizeDelta.X;
        demo.Badge.Count = 500;
        // 500 is written as "99+", so three characters are compared with the single "5".
        Assert.True(demo.Badge.Transform.SizeDelta.X > one);
    }

    [Fact]
    public void The_coin_count_is_written_in_groups_of_three()
    {
        demo.Coins.Count = 1234567;
        Assert.Equal("1,234,567", demo.Coins.Label.Value);
        Assert.Equal("0", CoinCounter.Format(0));
    }

    [Fact]
    public void A_toast_fades_in_holds_and_goes_away()
    {
        // The toast is asked to hold for one second. The steps add up to 0.1 s, when it is still
        // fading in, 0.6 s, when it is fully opaque, and 1.6 s, when it is gone.
        demo.Toast.Show("Copied", 1);
        kit.World.Step(0.1);
        Assert.InRange(demo.Toast.Group.Alpha, 0.01f, 0.99f);
        Assert.Equal("Copied", demo.Toast.Label.Value);
        kit.World.Step(0.5);
        Assert.Equal(1, demo.Toast.Group.Alpha);
        kit.World.Step(1);
        Assert.False(demo.Toast.GameObject.ActiveSelf);
        Assert.False(demo.Toast.Group.BlocksRaycasts);
    }

    [Fact]
    public void Body_text_in_a_column_gets_the_height_its_lines_need()
    {
        var lines = demo.Body.Lines.Count;
        // The message has to wrap, or the height check below would prove nothing about several
        // lines.
        Assert.True(lines >= 2, $"The message made {lines} line(s) at {demo.Body.Transform.Rect.Width} wide.");
        Assert.Equal(demo.Body.PreferredHeight, demo.Body.Transform.Rect.Height, 0.5f);
    }

    [Fact]
    public void No_text_in_the_kit_is_smaller_than_the_smallest_readable_size()
    {
        var labels = kit.World.FindObjectsOfType<Label>();
        Assert.True(labels.Count > 10);
        foreach (var label in labels)
        {
            Assert.True(label.FontSize >= Typography.Small, $"{label.GameObject.Path} is set at {label.FontSize}.");
            // A label with best fit may be drawn below its FontSize, so its lower limit is checked
            // too.
            Assert.True(!label.BestFit || label.MinSize >= Typography.Small, $"{label.GameObject.Path} may shrink to {label.MinSize}.");
        }
    }

    [Fact]
    public void A_frame_in_which_nothing_changed_draws_nothing()
    {
        kit.Frames(3);
        // Counting starts after three more frames, once the drawing caused by building the popup
        // is over.
        var drawn = kit.Screen.FramesDrawn;
        kit.Frames(10);
        Assert.Equal(drawn, kit.Screen.FramesDrawn);

        kit.Move(KitWorld.CentreOf(demo.Play));
        // Move runs a single frame, and the hover tint on Play is the change that makes it draw
        // once.
        Assert.Equal(drawn + 1, kit.Screen.FramesDrawn);
    }

    /// <summary>The canvas height of the top edge of the bright face under a point, found by walking down the frame from above the button.</summary>
    private float FaceTop(Vector2 at)
    {
        kit.Draw();
        // The scan starts one button height above the centre, outside the face, and goes down, so
        // the first match is the top edge.
        for (var y = at.Y + Spacing.Button; y > at.Y - Spacing.Button; y -= 0.5f)
        {
            // The scan column lies 120 units left of the given point.
            var c = kit.At(new Vector2(at.X - 120, y));
            // Green has to be bright and well ahead of red: green 200 with red 120 passes, but
            // with red 150 it fails, as 200 is not above 210.
            if (c.Green > 160 && c.Green > c.Red + 60)
            {
                return y;
            }
        }

        // Throwing stops a missing face from passing as a measured height.
        throw new InvalidOperationException("No green face under the point.");
    }
}
