/*
 * Checks when a vibration reaches the device, by counting the lines it leaves in the log. The
 * tests add the controller by hand instead of calling NewController, because that would run a
 * frame before the first press.
 */
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame.Sound;

namespace Tessarine.Tests.Sound;

public sealed class VibrationTests
{
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 1)]
    public void Whether_the_machine_has_a_vibrator_is_known_from_the_first_call(bool setting, bool supported, int vibrations)
    {
        using var world = new Machine(setting);

        // The controller is reached for the first time inside the press, before any frame has run.
        var controller = new GameObject("UIAudioController").AddComponent<UIAudioController>();
        // Support must be found out within this call, since no frame has run that could have done
        // it earlier.
        controller.VibrateDevice();

        Assert.Equal(supported, VibrationController.Instance.isSupportVibation);
        Assert.Equal(vibrations, world.VibrationLines.Count());
    }

    [Fact]
    public void A_vibration_lasts_the_controller_time_and_the_switch_silences_it()
    {
        using var world = new Machine(vibrator: true);
        var controller = new GameObject("UIAudioController").AddComponent<UIAudioController>();

        controller.VibrateDevice();
        AudioManager.SetVibrateStatus(false);
        controller.VibrateDevice();

        // Two calls leave one line, as the second came after the switch went off.
        Assert.Equal(["Vibrator: 80 ms"], world.VibrationLines);
    }

    private sealed class Machine(bool vibrator) : SoundWorld(vibrator)
    {
        public IEnumerable<string> VibrationLines => Vibrations;
    }
}
