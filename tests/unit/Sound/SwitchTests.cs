/*
 * Checks that the sound, music and vibration switches gate what the controller plays, and that
 * they are stored, announced and read back. One class starts with no stored preferences and the
 * other with a stored set. Both make the controller first, because it is what loads the switches.
 * Results are read from the mixer's one-shot count and from the vibration lines in the log.
 */
using Kestrova.Controllers;
using Tessarine.Frame.Sound;

namespace Tessarine.Tests.Sound;

public sealed class SwitchTests() : SoundWorld(vibrator: true)
{
    /// <summary>
    /// The second row shows that a close vibrates only with sound on as well, while a restart press
    /// vibrates with sound off.
    /// </summary>
    public static TheoryData<bool, bool, bool, int, bool, int, int, int> Cases => new()
    {
        // sound, music, vibration -> one-shots of a tap, menu music, vibrations of a close, vibrations and one-shots of a restart press
        { true, true, true, 1, true, 1, 1, 1 },
        { false, true, true, 0, true, 0, 1, 0 },
        { true, false, true, 1, false, 1, 1, 1 },
        { true, true, false, 1, true, 0, 0, 1 },
        { false, false, false, 0, false, 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_switch_gates_what_it_names(bool sound, bool music, bool vibration,
        int tapShots, bool menuMusic, int closeVibrations, int restartVibrations, int restartShots)
    {
        var controller = NewController();
        AudioManager.SetSoundStatus(sound);
        AudioManager.SetMusicStatus(music);
        AudioManager.SetVibrateStatus(vibration);

        controller.OnButtonTap();
        Assert.Equal(tapShots, Audio.Mixer.OneShotCount);

        controller.EnableBGSoundForMainMenu();
        Assert.Equal(menuMusic, controller.BGAudioSource!.IsPlaying);

        // This clears the one-shots of the tap, and the same call further down clears those of the
        // close, so the last count covers the restart press alone.
        controller.DisableAudioClip();
        controller.PlayButtonCloseSound();
        Assert.Equal(closeVibrations, Vibrations.Count());

        controller.DisableAudioClip();
        controller.OnButtonTap(null, ButtonTypes.None, false, Clip("button_swap"));
        // The log is not cleared between steps, so the vibrations add up: the first row expects 1
        // after the close and 1 + 1 = 2 here.
        Assert.Equal(closeVibrations + restartVibrations, Vibrations.Count());
        Assert.Equal(restartShots, Audio.Mixer.OneShotCount);
    }

    [Fact]
    public void First_launch_turns_every_switch_on_and_stores_it()
    {
        NewController();

        Assert.True(AudioManager.isSoundEnabled && AudioManager.isMusicEnabled && AudioManager.isVibrateEnabled);
        Assert.Equal(1, Preferences.GetInt(AudioManager.SoundKey));
        Assert.Equal(1, Preferences.GetInt(AudioManager.MusicKey));
        Assert.Equal(1, Preferences.GetInt(AudioManager.VibrateKey));
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, Preferences.GetInt(UIAudioController.MainMenuBGSoundKey, -1));
    }

    [Fact]
    public void A_toggle_stores_the_new_value_and_announces_it()
    {
        NewController();
        var heard = new List<bool>();
        // Subscribed only after the controller is made, so setting up the switches at launch is
        // not heard. Starting from on, two toggles give false, then true, and leave 1 stored.
        AudioManager.OnVibrateStatusChangedEvent += heard.Add;

        AudioManager.ToggleVibrateStatus();
        AudioManager.ToggleVibrateStatus();

        Assert.Equal([false, true], heard);
        Assert.Equal(1, Preferences.GetInt(AudioManager.VibrateKey));
    }

    [Fact]
    public void Sound_switched_off_cuts_what_the_short_sound_source_plays()
    {
        var controller = NewController();
        controller.OnPlayAudioOneShot(Clip("long"));
        Assert.Equal(1, Audio.Mixer.OneShotCount);

        AudioManager.SetSoundStatus(false);

        Assert.Equal(0, Audio.Mixer.OneShotCount);
    }

    [Fact]
    public void A_delayed_one_shot_plays_at_once_for_no_delay_and_not_at_all_when_sound_goes_off_meanwhile()
    {
        var controller = NewController();

        controller.OnPlayAudioOneShot(Clip("now"), 0f);
        Assert.Equal(1, Audio.Mixer.OneShotCount);

        controller.OnPlayAudioOneShot(Clip("later"), 0.5f);
        // At 0.3 seconds the clip with a delay of 0.5 is still waiting; the second run brings the
        // time to 0.6 and it has played.
        Run(0.3);
        Assert.Equal(1, Audio.Mixer.OneShotCount);
        Run(0.3);
        Assert.Equal(2, Audio.Mixer.OneShotCount);

        controller.OnPlayAudioOneShot(Clip("cancelled"), 0.5f);
        // Setting the property leaves the count at 2, where SetSoundStatus(false) in the test
        // above brings it to 0. The unchanged count therefore shows that the waiting clip was not
        // added.
        AudioManager.SoundStatus = false;
        Run(1);
        Assert.Equal(2, Audio.Mixer.OneShotCount);
    }
}

/// <summary>
/// The base constructor writes these preferences before any controller exists, so the controller
/// finds them as if left by an earlier launch.
/// </summary>
public sealed class StoredSwitchTests() : SoundWorld(storedPreferences: new Dictionary<string, int>
{
    [AudioManager.SoundKey] = 0,
    [AudioManager.MusicKey] = 1,
    [AudioManager.VibrateKey] = 0,
    [UIAudioController.MainMenuBGSoundKey] = 0,
})
{
    [Fact]
    public void The_controller_takes_the_stored_switches_and_flips_the_launch_marker()
    {
        // Sound is still on although 0 is stored: the stored values take effect only when the
        // controller is made.
        Assert.True(AudioManager.SoundStatus);

        NewController();

        Assert.False(AudioManager.SoundStatus);
        Assert.True(AudioManager.MusicStatus);
        Assert.False(AudioManager.VibrateStatus);
        // The marker goes from the stored 0 to 1, whereas a first launch, with no marker, leaves
        // 0.
        Assert.Equal(1, Preferences.GetInt(UIAudioController.MainMenuBGSoundKey));
    }
}
