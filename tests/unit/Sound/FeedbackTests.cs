using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame.Sound;

namespace Tessarine.Tests.Sound;

public sealed class FeedbackTests : SoundWorld
{
    private readonly UIAudioController controller;
    private readonly CrashLines crashLog = new();
    private readonly GameObject screen;

    public FeedbackTests()
    {
        controller = NewController();
        screen = new GameObject("SettingPopup");
        EventSystem.Install(World);
        new GameObject("StackManager").AddComponent<StackManager>().PushScreen(screen);
        CrashLog.Current = crashLog;
    }

    [Theory]
    [InlineData("Close", "Panel", "SettingPopup_Close")]
    [InlineData("6", "Row", "SettingPopup_6")]
    [InlineData("7", "Row", "SettingPopup_Row-7")]
    [InlineData("11", "Row", "SettingPopup_Row-11")]
    [InlineData("btn-buy", "Pack3", "SettingPopup_Pack3")]
    public void A_press_leaves_a_breadcrumb_of_the_top_screen_and_the_button(string button, string parent, string expected)
    {
        Press(button, parent);

        controller.OnButtonTap();

        Assert.Equal([expected], crashLog.Lines);
    }

    [Fact]
    public void The_close_feedback_leaves_the_same_breadcrumb()
    {
        Press("btnClose", "MainContent");

        controller.PlayButtonCloseSound();

        Assert.Equal(["SettingPopup_btnClose"], crashLog.Lines);
    }

    [Fact]
    public void Without_a_crash_log_or_a_pressed_button_the_tap_still_sounds()
    {
        CrashLog.Current = null;
        Press("Close", "Panel");
        controller.OnButtonTap();

        CrashLog.Current = crashLog;
        EventSystem.Of(World)!.LastPressed = new GameObject("NotAButton");
        controller.OnButtonTap();

        Assert.Empty(crashLog.Lines);
        Assert.Equal(2, Audio.Mixer.OneShotCount);
    }

    [Fact]
    public void The_pressed_button_dips_by_a_tenth_and_comes_back()
    {
        var button = Press("Close", "Panel");
        button.Transform.LocalScale = new Vector2(1.2f, 1f);

        controller.OnButtonTap();
        Run(0.1);
        Assert.Equal(new Vector2(1.1f, 0.9f), button.Transform.LocalScale, Near);
        Run(0.12);
        Assert.Equal(new Vector2(1.2f, 1f), button.Transform.LocalScale, Near);
    }

    [Fact]
    public void The_play_button_gets_the_play_tap_and_other_objects_the_plain_tap_only_when_asked()
    {
        controller.ButtonPlayTapSound = Clip("play");
        controller.ButtonTapSound = Clip("tap");

        controller.OnButtonTap(new GameObject("PlayButton"), ButtonTypes.None, false);
        controller.OnButtonTap(new GameObject("ModeButton"), ButtonTypes.None, false);
        Assert.Equal(1, Audio.Mixer.OneShotCount);

        controller.OnButtonTap(new GameObject("ModeButton"), ButtonTypes.None, true);
        Assert.Equal(2, Audio.Mixer.OneShotCount);
        Assert.Empty(crashLog.Lines);
    }

    private static readonly IEqualityComparer<Vector2> Near =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 1e-4f, v => 0);

    private GameObject Press(string name, string parentName)
    {
        var parent = new GameObject(parentName, screen);
        var button = new GameObject(name, parent);
        button.AddComponent<Button>();
        EventSystem.Of(World)!.LastPressed = button;
        return button;
    }

    private sealed class CrashLines : ICrashLog
    {
        public List<string> Lines { get; } = [];

        public void LogCrashlyticsLogs(string message) => Lines.Add(message);
    }
}
