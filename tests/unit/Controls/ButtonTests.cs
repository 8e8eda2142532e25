/*
 * Tests buttons through simulated pointer input: the order and lifetime of click handlers, the
 * conditions that block a press, the tints, the cursor and the last pressed object. A fixture
 * supplies the canvas and turns taps and moves at canvas positions into events. Handlers add words
 * to a log or raise a counter, so one assert covers both which ones ran and in what order.
 */
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Events;
using Tessarine.Engine.UI;

namespace Tessarine.Tests.Controls;

public sealed class ButtonTests
{
    /// <summary>
    /// Its two handlers log different words, which tells the handler set with Bind from one added
    /// with AddListener.
    /// </summary>
    private sealed class Screen : Component
    {
        public List<string> Log { get; } = [];

        public void OnPlayButtonPressed() => Log.Add("template");

        public void OnExtra() => Log.Add("listener");
    }

    [Fact]
    public void The_template_handler_runs_first_and_removing_listeners_spares_it()
    {
        using var ui = new UiFixture();
        var screen = ui.Canvas.AddComponent<Screen>();
        var button = ui.Box("Play", 0, 0).AddComponent<Button>();
        // Added before Bind on purpose: the template handler must still run first, so its place
        // does not depend on the order of registration.
        button.OnClick.AddListener(() => screen.Log.Add("early listener"));
        button.OnClick.Bind(screen.OnPlayButtonPressed);
        button.OnClick.AddListener(screen.OnExtra);

        ui.Tap(0, 0);
        button.OnClick.RemoveAllListeners();
        ui.Tap(0, 0);

        // The first tap gives three entries and the second gives just the last "template", because
        // RemoveAllListeners leaves the bound handler in place.
        Assert.Equal(["template", "early listener", "listener", "template"], screen.Log);
        Assert.Equal("OnPlayButtonPressed", button.HandlerName);
    }

    [Fact]
    public void A_lambda_bound_by_the_template_has_no_handler_name()
    {
        using var ui = new UiFixture();
        var button = ui.Box("Play", 0, 0).AddComponent<Button>();
        Assert.Null(button.HandlerName);

        button.OnClick.Bind(() => { });

        // Null both before and after the bind: a lambda has no method name of its own to report,
        // unlike the method group in the test above.
        Assert.Null(button.HandlerName);
    }

    [Fact]
    public void A_listener_whose_component_was_destroyed_is_skipped()
    {
        using var ui = new UiFixture();
        var gone = ui.Empty("Gone", 0, 0).AddComponent<Screen>();
        var kept = ui.Empty("Kept", 0, 0).AddComponent<Screen>();
        var button = ui.Box("Button", 0, 0).AddComponent<Button>();
        // A method group carries its component as the delegate's target, which is how a listener
        // can be linked to an owner that has been destroyed.
        button.OnClick.AddListener(gone.OnExtra);
        button.OnClick.AddListener(kept.OnExtra);

        GameObject.Destroy(gone.GameObject);
        ui.Tap(0, 0);

        // The destroyed component is still an ordinary C# object, so its log can be read after
        // Destroy.
        Assert.Empty(gone.Log);
        Assert.Equal(["listener"], kept.Log);
    }

    [Fact]
    public void A_listener_removing_itself_while_the_click_runs_does_not_disturb_the_others()
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        var button = ui.Box("Button", 0, 0).AddComponent<Button>();
        // Declared as null first because the lambda refers to its own variable, which C# requires
        // to be assigned before the lambda captures it.
        Action? once = null;
        once = () =>
        {
            log.Add("once");
            // Changes the listener list in the middle of a click. Walking the live list by index
            // would then step over "always" on the first tap.
            button.OnClick.RemoveListener(once!);
        };
        button.OnClick.AddListener(once);
        button.OnClick.AddListener(() => log.Add("always"));

        ui.Tap(0, 0);
        ui.Tap(0, 0);

        Assert.Equal(["once", "always", "always"], log);
    }

    [Theory]
    [InlineData("pressable", true)]
    [InlineData("not interactable", false)]
    [InlineData("switched off", false)]
    [InlineData("group not interactable", false)]
    [InlineData("group below an inactive group ignores it", true)]
    public void Only_a_pressable_button_clicks(string setup, bool clicks)
    {
        using var ui = new UiFixture();
        var panel = ui.Empty("Panel", 0, 0, 300, 300);
        var obj = ui.Box("Button", 0, 0, 100, 100, panel);
        var button = obj.AddComponent<Button>();
        var count = 0;
        button.OnClick.AddListener(() => count++);
        // "pressable" has no case of its own and leaves the button as it was created.
        switch (setup)
        {
            case "not interactable":
                button.Interactable = false;
                break;
            case "switched off":
                button.Enabled = false;
                break;
            case "group not interactable":
                panel.AddComponent<CanvasGroup>().Interactable = false;
                break;
            case "group below an inactive group ignores it":
                panel.AddComponent<CanvasGroup>().Interactable = false;
                // The panel itself stays active. Its group blocks the button just as in the case
                // above, but the button's own group stops that setting from reaching it.
                obj.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
                break;
        }

        ui.Tap(0, 0);

        // Checks the property and the real click together, so the two cannot drift apart.
        Assert.Equal(clicks, button.IsPressable);
        Assert.Equal(clicks ? 1 : 0, count);
    }

    [Fact]
    public void A_button_shows_hover_pressed_and_disabled_on_its_graphic()
    {
        using var ui = new UiFixture();
        var obj = ui.Box("Button", 0, 0);
        var graphic = obj.GetComponent<Blank>()!;
        graphic.Color = Color.FromHex("#3CCB6E");
        var button = obj.AddComponent<Button>();
        var tints = new ColorBlock(Color.White, new Color(0.9f, 0.9f, 0.9f), new Color(0.5f, 0.5f, 0.5f), new Color(1, 1, 1, 0.25f));
        button.Colors = tints;
        // Kept apart from graphic.Color, which the button overwrites. Tints must apply to this
        // base colour: pressed after hover is green × 0.5, not green × 0.9 × 0.5.
        var green = Color.FromHex("#3CCB6E");
        var seen = new List<(SelectionState, Color)>();
        void Look() => seen.Add((button.State, graphic.Color));

        ui.Frames(1);
        Look();
        ui.Move(0, 0);
        Look();
        ui.Down(0, 0);
        Look();
        // Slides off with the button still held: the look returns to normal before the release.
        ui.Move(0, 300);
        Look();
        ui.Up(0, 300);
        button.Interactable = false;
        Look();

        Assert.Equal(
            [
                (SelectionState.Normal, green),
                (SelectionState.Hover, green * tints.Hover),
                (SelectionState.Pressed, green * tints.Pressed),
                (SelectionState.Normal, green),
                (SelectionState.Disabled, green * tints.Disabled),
            ],
            seen);
    }

    [Fact]
    public void The_cursor_is_a_hand_over_a_pressable_control_and_the_last_press_is_remembered()
    {
        using var ui = new UiFixture();
        var play = ui.Box("Play", 0, 0).AddComponent<Button>();
        ui.Box("Label", 0, 0, 40, 40, play.GameObject);
        var locked = ui.Box("Locked", 200, 0).AddComponent<Button>();
        locked.Interactable = false;
        ui.Box("Backdrop", 0, 300);

        var cursors = new List<CursorKind>();
        // The points hit the label on Play, Play beside its 40-wide label, the locked button, and
        // a backdrop without a button. The first shows that a child passes the hand cursor on from
        // its parent.
        foreach (var (x, y) in new[] { (0f, 0f), (40f, 0f), (200f, 0f), (0f, 300f) })
        {
            ui.Move(x, y);
            cursors.Add(ui.Events.CursorWanted);
        }

        ui.Tap(0, 0);
        ui.Tap(0, 300);

        Assert.Equal([CursorKind.Hand, CursorKind.Hand, CursorKind.Arrow, CursorKind.Arrow], cursors);
        // The first tap lands on the label yet records the button that owns it, and the later tap
        // on the backdrop does not replace it.
        Assert.Same(play.GameObject, ui.Events.LastPressed);
    }
}
