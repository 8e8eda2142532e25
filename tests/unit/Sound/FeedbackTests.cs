/*
 * Tests what a button press sets off: a sound, a line in the crash log and a short dip of the
 * button. The constructor builds a small world with event and layout systems, a canvas and one
 * screen on the stack. Tests place a button at the centre, connect it to the controller and call
 * `Tap`, which sends real pointer events. Sounds are counted by the mixer's one-shots, breadcrumbs
 * by the lines in `crashLog`.
 */
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Engine.Input;
using Tessarine.Engine.UI;
using Tessarine.Frame.Sound;
using Tessarine.Tests.Controls;

namespace Tessarine.Tests.Sound;

public sealed class FeedbackTests : SoundWorld
{
    private readonly UIAudioController controller;
    private readonly CrashLines crashLog = new();
    private readonly GameObject screen;

    public FeedbackTests()
    {
        EventSystem.Install(World);
        LayoutSystem.Install(World);
        controller = NewController();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.Transform.Stretch();
        screen = new GameObject("SettingPopup", canvas);
        screen.Transform.Stretch();
        // The screen has to be on the stack, because its name becomes the first half of each
        // breadcrumb.
        new GameObject("StackManager").AddComponent<StackManager>().PushScreen(screen);
        CrashLog.Current = crashLog;
    }

    /// <summary>
    /// The second half is normally the button's own name. "7" and "11" get the parent's name in
    /// front while "6" does not, and "btn-buy" is replaced by its parent's name altogether.
    /// </summary>
    [Theory]
    [InlineData("Close", "Panel", "SettingPopup_Close")]
    [InlineData("6", "Row", "SettingPopup_6")]
    [InlineData("7", "Row", "SettingPopup_Row-7")]
    [InlineData("11", "Row", "SettingPopup_Row-11")]
    [InlineData("btn-buy", "Pack3", "SettingPopup_Pack3")]
    public void A_tap_leaves_a_breadcrumb_of_the_top_screen_and_the_button(string button, string parent, string expected)
    {
        Button(button, parent).OnClick.AddListener(controller.OnButtonTap);

        Tap();

        Assert.Equal([expected], crashLog.Lines);
        Assert.Equal(1, Audio.Mixer.OneShotCount);
    }

    [Fact]
    public void A_close_leaves_the_same_breadcrumb()
    {
        Button("btnClose", "MainContent").OnClick.AddListener(controller.PlayButtonCloseSound);

        Tap();

        Assert.Equal(["SettingPopup_btnClose"], crashLog.Lines);
    }

    [Fact]
    public void Without_a_crash_log_or_a_pressed_button_the_tap_still_sounds()
    {
        // The crash log is held in a static property, so it can be taken away for the first tap
        // and put back for the second.
        CrashLog.Current = null;
        Button("Close", "Panel").OnClick.AddListener(controller.OnButtonTap);
        Tap();

        // A switch is pressed like a button but is none, so its tap leaves no breadcrumb.
        CrashLog.Current = crashLog;
        // The switch lies at the centre too, above the button from the first half. Had the tap
        // reached that button, "SettingPopup_Close" would be in the log, so the empty log also
        // shows that the switch took it.
        var toggle = new GameObject("SoundToggle", screen);
        toggle.Transform.SizeDelta = new Vector2(100, 100);
        toggle.AddComponent<Blank>();
        toggle.AddComponent<Toggle>().OnValueChanged.AddListener(_ => controller.OnButtonTap());
        Tap();

        Assert.Empty(crashLog.Lines);
        Assert.Equal(2, Audio.Mixer.OneShotCount);
    }

    [Fact]
    public void The_pressed_button_dips_by_a_tenth_and_comes_back()
    {
        var button = Button("Close", "Panel");
        button.OnClick.AddListener(controller.OnButtonTap);
        // An uneven scale shows that the dip subtracts 0.1 from each axis, giving 1.1 and 0.9.
        // Scaling to nine tenths would give 1.08 on the first axis.
        button.Transform.LocalScale = new Vector2(1.2f, 1f);

        Tap();
        var deepest = button.Transform.LocalScale;
        for (var frame = 0; frame < 18; frame++)
        {
            World.Frame();
            // Keeps the smallest value seen per axis, since the frame of the lowest point is not
            // known beforehand. After these 18 frames the button must be back at its starting
            // scale.
            deepest = Vector2.Min(deepest, button.Transform.LocalScale);
        }

        Assert.Equal(new Vector2(1.1f, 0.9f), deepest, Near);
        Assert.Equal(new Vector2(1.2f, 1f), button.Transform.LocalScale, Near);
    }

    [Fact]
    public void The_play_button_gets_the_play_tap_and_other_objects_the_plain_tap_only_when_asked()
    {
        // Of these two calls only the one for "PlayButton" sounds, hence the count of 1. With the
        // last argument true, "ModeButton" sounds as well.
        controller.OnButtonTap(new GameObject("PlayButton"), ButtonTypes.None, false);
        controller.OnButtonTap(new GameObject("ModeButton"), ButtonTypes.None, false);
        Assert.Equal(1, Audio.Mixer.OneShotCount);

        controller.OnButtonTap(new GameObject("ModeButton"), ButtonTypes.None, true);
        Assert.Equal(2, Audio.Mixer.OneShotCount);
    }

    /// <summary>
    /// Animated scales are compared with a small tolerance. The constant hash keeps the comparer
    /// consistent, as vectors that count as equal must not have different hashes.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 1e-4f, v => 0);

    // A button at the centre of the screen, under a parent of its own.
    private Button Button(string name, string parentName)
    {
        // The parent is stretched over the screen, so the button stays in the centre where `Tap`
        // presses, and its name is there for the breadcrumbs that use it.
        var parent = new GameObject(parentName, screen);
        parent.Transform.Stretch();
        var button = new GameObject(name, parent);
        button.Transform.SizeDelta = new Vector2(100, 100);
        button.AddComponent<Blank>();
        return button.AddComponent<Button>();
    }

    private void Tap()
    {
        // Press and release are queued together and handled within one frame, at the centre of the
        // screen.
        World.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, Vector2.Zero, 0));
        World.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, Vector2.Zero, 0));
        World.Frame();
    }

    private sealed class CrashLines : ICrashLog
    {
        public List<string> Lines { get; } = [];

        public void LogCrashlyticsLogs(string message) => Lines.Add(message);
    }
}
