/*
 * Checks which events a button raises for short, long, two-finger and sliding presses. The
 * constructor puts a fresh button on the home screen and writes each event into one list, so a
 * test presses, steps time and compares the whole order of events.
 */
using System.Numerics;
using Tessarine.Engine.Drawing;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

public sealed class LongPressTests : IDisposable
{
    private readonly HomeGame home = new();
    private readonly ButtonLongPress button;
    private readonly List<string> raised = [];

    public LongPressTests()
    {
        home.Game.Step(3);
        var box = Boxes.Place(home.Menu.GameObject, "LongPress", new Vector2(0, 0), new Vector2(200, 120), Color.FromHex("#3CCB6E"));
        button = box.GameObject.AddComponent<ButtonLongPress>();
        button.onTouchDown.Add(() => raised.Add("down"));
        button.onClickPress.Add(() => raised.Add("click"));
        button.onLongPress.Add(() => raised.Add("long"));
        button.onTouchUp.Add(() => raised.Add("up"));
    }

    /// <summary>
    /// The touch source is static, so it is cleared here or the two fingers would stay down for
    /// later tests.
    /// </summary>
    public void Dispose()
    {
        TouchInput.Source = null;
        home.Dispose();
    }

    /// <summary>
    /// The long press begins somewhere between 0.1 and 0.4 seconds and takes the place of the
    /// click.
    /// </summary>
    [Theory]
    [InlineData(0.1, new[] { "down", "click", "up" })]
    [InlineData(0.4, new[] { "down", "long", "up" })]
    public void A_short_press_clicks_and_a_long_one_raises_only_its_long_press(double held, string[] expected)
    {
        Assert.Equal(["MainMenu"], home.StackNames);
        home.Game.Down(0, 0);
        home.Game.Step(held);
        home.Game.Up();
        home.Game.Step(0.1);
        Assert.Equal(expected, raised);
    }

    [Fact]
    public void A_second_finger_cancels_the_long_press_and_a_release_with_two_down_raises_nothing()
    {
        home.Game.Down(0, 0);
        TouchInput.Source = () => [new(Vector2.Zero, Vector2.Zero), new(new Vector2(50, 0), Vector2.Zero)];
        // The second finger's press adds no second "down", and the handler has to manage without
        // event data.
        button.OnPointerDown(null!);
        home.Game.Step(0.4);
        home.Game.Up();
        home.Game.Step(0.1);
        Assert.Equal(["down"], raised);
    }

    [Fact]
    public void Sliding_off_the_button_raises_touch_up_without_a_click()
    {
        home.Game.Down(0, 0);
        home.Game.Step(0.05);
        home.Game.Move(0, 400);
        home.Game.Step(0.05);
        home.Game.Up();
        // Waits past the long-press time to show that none comes late.
        home.Game.Step(0.4);
        Assert.Equal(["down", "up"], raised);
    }
}
