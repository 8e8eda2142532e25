/*
 * Drives the value controls (toggle, slider, dropdown, input field) inside a UiFixture, by setting
 * their properties in code or by sending taps and drags at canvas positions. Listeners collect
 * what each control reports into a list, and the tests compare that list, in order, with the
 * expected changes. Positions are measured from the centre of a box with y growing upwards, so the
 * expected rows, fractions and edges follow from the box sizes given in each test.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Tests.Controls;

public sealed class ValueControlTests
{
    /// <summary>A stand-in for the text widget.</summary>
    internal sealed class Label : Graphic, ITextDisplay
    {
        /// <summary>
        /// Starts as an empty string rather than null; the dropdown test reads it back to see which
        /// option the caption shows.
        /// </summary>
        public string Text { get; set; } = string.Empty;

        protected internal override void Draw(SkiaSharp.SKCanvas canvas, in DrawContext context)
        {
        }
    }

    [Fact]
    public void Every_value_control_reports_a_change_made_by_code_once_and_an_unchanged_value_not_at_all()
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        var toggle = ui.Box("Toggle", 0, 0).AddComponent<Toggle>();
        var slider = ui.Box("Slider", 0, 0).AddComponent<Slider>();
        var dropdown = ui.Box("Dropdown", 0, 0).AddComponent<Dropdown>();
        var input = ui.Box("Input", 0, 0).AddComponent<InputField>();
        dropdown.SetOptions(["Easy", "Hard"]);
        toggle.OnValueChanged.AddListener(v => log.Add($"toggle {v}"));
        slider.OnValueChanged.AddListener(v => log.Add($"slider {v}"));
        dropdown.OnValueChanged.AddListener(v => log.Add($"dropdown {v}"));
        input.OnValueChanged.AddListener(v => log.Add($"input {v}"));

        toggle.IsOn = true;
        toggle.IsOn = true;
        // The slider's range here ends at 1, so 0.25 is kept as it is, while the later 7 is held
        // to 1 and reported as "slider 1".
        slider.Value = 0.25f;
        slider.Value = 0.25f;
        slider.Value = 7;
        dropdown.Value = 1;
        // With two options the last index is 1, so 5 is held to 1. That equals the current value,
        // and no second report follows.
        dropdown.Value = 5;
        input.Text = "Ada";
        input.Text = "Ada";

        Assert.Equal(["toggle True", "slider 0.25", "slider 1", "dropdown 1", "input Ada"], log);
    }

    [Fact]
    public void Toggles_in_a_group_keep_one_on_and_the_template_handler_is_named()
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        var group = ui.Canvas.AddComponent<ToggleGroup>();
        var toggles = new List<Toggle>();
        for (var i = 0; i < 3; i++)
        {
            // The three boxes sit at x = -150, 0 and 150, so a tap at (150, 0) lands on Tab2.
            var t = ui.Box($"Tab{i}", (i - 1) * 150, 0).AddComponent<Toggle>();
            var name = t.Name;
            t.OnValueChanged.AddListener(on => log.Add($"{name} {on}"));
            t.Group = group;
            toggles.Add(t);
        }

        toggles[0].IsOn = true;
        // The first tap turns Tab2 on and makes the group switch Tab0 off, with Tab0 reporting
        // first. The second tap finds Tab2 already on; the group refuses to leave none on, so
        // nothing is logged.
        ui.Tap(150, 0);
        ui.Tap(150, 0);

        Assert.Equal(["Tab0 True", "Tab0 False", "Tab2 True"], log);
        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn));

        var check = ui.Box("Check", 0, 300).GetComponent<Blank>()!;
        // Handing a checkmark to a toggle that is off disables the graphic at once, without
        // waiting for the next change.
        toggles[0].Checkmark = check;
        Assert.False(check.Enabled);
        group.AllowSwitchOff = true;
        ui.Tap(150, 0);
        Assert.False(toggles[2].IsOn);
    }

    [Fact]
    public void A_slider_follows_a_press_and_drag_along_its_track_and_moves_its_fill_and_handle()
    {
        using var ui = new UiFixture();
        var track = ui.Box("Slider", 0, 0, 400, 72);
        var slider = track.AddComponent<Slider>();
        var fill = ui.Box("Fill", 0, 0, 0, 0, track).Transform;
        var handle = ui.Box("Handle", 0, 0, 40, 0, track).Transform;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // The track is 400 wide and centred on 0, so it runs from -200 to 200. A press at -100 is
        // a quarter of the way, 2.5 of 10, and whole numbers make it 3; 120 is 0.8 of the way,
        // giving 8; 900 lies past the end and is held to 10. The release at the same place adds no
        // report.
        ui.Down(-100, 0);
        ui.Move(120, 10);
        ui.Move(900, 0);
        ui.Up(900, 0);

        Assert.Equal([3, 8, 10], values);
        slider.Value = 5;
        // A value of 5 out of 10 puts both the right edge of the fill and the handle's anchor at
        // half the track's width.
        Assert.Equal(new Vector2(0.5f, 1), fill.AnchorMax);
        Assert.Equal(new Vector2(0.5f, 0), handle.AnchorMin);
    }

    [Fact]
    public void A_dropdown_opens_its_list_over_everything_picks_a_row_and_closes()
    {
        using var ui = new UiFixture();
        // Covers y from -300 to 300, so the opened list lies over another box and must take the
        // tap itself.
        ui.Box("Below", 0, 0, 600, 600);
        var dropdown = ui.Box("Dropdown", 0, 200, 300, 72).AddComponent<Dropdown>();
        var caption = ui.Empty("Caption", 0, 0, 300, 72, dropdown.GameObject).AddComponent<Label>();
        dropdown.Caption = caption;
        dropdown.SetOptions(["English", "Deutsch", "Français"]);
        var picked = new List<int>();
        dropdown.OnValueChanged.AddListener(picked.Add);

        ui.Tap(0, 200);
        Assert.True(dropdown.IsExpanded);
        // A row's object name carries its index and its option text, so the third option is found
        // as item 2.
        Assert.NotNull(ui.World.Find("Dropdown List/Item 2: Français"));

        // The list hangs from the control's bottom edge at 164, one row of 72 per option.
        ui.Tap(0, 164 - 72 - 36);

        Assert.False(dropdown.IsExpanded);
        // The tap at y = 56 is the middle of the second row, which spans 92 to 20, hence index 1.
        Assert.Equal([1], picked);
        Assert.Equal("Deutsch", caption.Text);
        Assert.Null(ui.World.Find("Dropdown Blocker"));
    }

    [Fact]
    public void A_click_outside_an_open_dropdown_closes_it_and_reaches_nothing_below()
    {
        using var ui = new UiFixture();
        var dropdown = ui.Box("Dropdown", 0, 200, 300, 72).AddComponent<Dropdown>();
        dropdown.SetOptions(["A", "B"]);
        // Spans y from -400 to -200, clear of the two rows that hang from 164 down to 20, so the
        // second tap is outside the list but right on this button.
        var below = ui.Box("Below", 0, -300, 200, 200).AddComponent<Button>();
        var clicks = 0;
        below.OnClick.AddListener(() => clicks++);

        ui.Tap(0, 200);
        ui.Tap(0, -300);

        Assert.False(dropdown.IsExpanded);
        Assert.Equal(0, dropdown.Value);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_dropdown_near_the_bottom_edge_opens_upwards()
    {
        using var ui = new UiFixture();
        var dropdown = ui.Box("Dropdown", 0, -500, 300, 72).AddComponent<Dropdown>();
        dropdown.SetOptions(["A", "B", "C"]);

        ui.Tap(0, -500);

        var list = ui.World.Find("Dropdown List")!.Transform;
        var bounds = DrawOrder.Bounds(list);
        // The control's top edge is -500 + 36 = -464. Opening upwards puts the list's lower edge
        // there, and three rows of 72 bring its upper edge to -248.
        Assert.Equal(-464, bounds.YMin, 3);
        Assert.Equal(-464 + (3 * 72), bounds.YMax, 3);
    }
}
