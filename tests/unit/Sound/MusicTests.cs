/*
 * Tests which track the music source plays, at what volume and whether it loops. The tests call
 * the controller for menu, game, jingles and stopping, and use `AudioManager` to switch music on
 * and off or to silence it for a video. After each call they look at the controller's one
 * background source, through `Music`. Where a volume rises, `Run` lets the time pass.
 */
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Sound;
using Tessarine.Tests.Frame;

namespace Tessarine.Tests.Sound;

public sealed class MusicTests : SoundWorld
{
    private readonly UIAudioController controller;

    public MusicTests() => controller = NewController();

    private Tessarine.Engine.Audio.AudioSource Music => controller.BGAudioSource!;

    [Fact]
    public void The_menu_music_loops_rising_from_a_third_to_full_volume()
    {
        controller.EnableBGSoundForMainMenu();

        Assert.Same(controller.MainMenuBG, Music.Clip);
        Assert.True(Music.IsPlaying && Music.Loop);
        Assert.Equal(0.3f, Music.Volume);
        // The volume starts at 0.3 and has reached 1 after 1.1 seconds.
        Run(1.1);
        Assert.Equal(1f, Music.Volume);
    }

    [Fact]
    public void The_menu_music_asked_for_again_while_it_plays_runs_on_undisturbed()
    {
        controller.EnableBGSoundForMainMenu();
        Run(1.1);
        // Half volume serves as a mark. Starting the track again would set another volume, so
        // finding 0.5 afterwards shows that the second request left the music alone.
        Music.Volume = 0.5f;

        controller.EnableBGSoundForMainMenu();

        Assert.Equal(0.5f, Music.Volume);
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void A_game_switches_to_the_game_track_and_its_end_back_to_the_menu_music()
    {
        controller.EnableBGSoundForMainMenu();

        controller.EnableBGSoundForGamePlay(0);
        Assert.Same(controller.GameplayBGMusic[0], Music.Clip);
        Assert.True(Music.IsPlaying && Music.Loop);
        // The menu music had only just begun to rise from 0.3, yet the game track is at full
        // volume at once. The slow rise belongs to music that starts out of silence, not to a
        // change of track.
        Assert.Equal(1f, Music.Volume);

        controller.EnableBGSoundForMainMenu();
        Assert.Same(controller.MainMenuBG, Music.Clip);
        Assert.True(Music.IsPlaying && Music.Loop);
        Assert.Equal(1f, Music.Volume);
    }

    [Fact]
    public void Music_switched_on_plays_the_game_track_while_a_game_screen_exists_and_the_menu_music_otherwise()
    {
        controller.EnableBGSoundForMainMenu();
        AudioManager.SetMusicStatus(false);
        Assert.False(Music.IsPlaying);

        AudioManager.SetMusicStatus(true);
        Assert.Same(controller.MainMenuBG, Music.Clip);
        Assert.True(Music.IsPlaying);

        var gameScreen = FakeGameScreen.Register();
        // The track is chosen when music is switched on, so each change of screens needs a switch
        // off and on before it can be heard.
        AudioManager.SetMusicStatus(false);
        AudioManager.SetMusicStatus(true);
        Assert.Same(controller.GameplayBGMusic[0], Music.Clip);
        Assert.True(Music.IsPlaying && Music.Loop);

        // With the game screen destroyed, the same switching has to fall back to the menu music.
        GameObject.Destroy(gameScreen.GameObject);
        AudioManager.SetMusicStatus(false);
        AudioManager.SetMusicStatus(true);
        Assert.Same(controller.MainMenuBG, Music.Clip);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jingle_plays_once_in_place_of_the_music_and_music_switched_off_and_on_brings_the_menu_music_back_looping(bool rescue)
    {
        controller.EnableBGSoundForMainMenu();

        if (rescue)
        {
            controller.EnableBGSoundForRescue();
        }
        else
        {
            controller.EnableBGSoundForLevelComplete();
        }

        // A jingle takes over the same source as the music and must not loop.
        Assert.Same(rescue ? controller.RescueSound : controller.LevelCompleteBG, Music.Clip);
        Assert.True(Music.IsPlaying);
        Assert.False(Music.Loop);

        // Switching off and on does not resume the jingle. No game screen exists here, so the menu
        // music is chosen, and looping has to be turned on again after the jingle turned it off.
        AudioManager.SetMusicStatus(false);
        AudioManager.SetMusicStatus(true);

        Assert.Same(controller.MainMenuBG, Music.Clip);
        Assert.True(Music.IsPlaying && Music.Loop);
    }

    [Fact]
    public void A_jingle_into_silence_rises_from_a_third()
    {
        // Nothing was playing before, so the jingle gets the same rise from 0.3 to 1 as the menu
        // music does.
        controller.EnableBGSoundForLevelComplete();

        Assert.Equal(0.3f, Music.Volume);
        Run(1.1);
        Assert.Equal(1f, Music.Volume);
    }

    [Fact]
    public void A_video_silences_sound_and_music_without_storing_it_and_its_end_brings_the_music_back()
    {
        controller.EnableBGSoundForMainMenu();
        Run(1.1);

        // False marks the start of the video and true its end.
        AudioManager.StopSoundWhenPlayVideo(false);
        Assert.False(AudioManager.SoundStatus || AudioManager.MusicStatus);
        Assert.False(Music.IsPlaying);
        Assert.Equal(0f, controller.thisAudioSource!.Volume);
        // The stored choice stays at 1 although the live status is off, so the silence of the
        // video never becomes the player's setting.
        Assert.Equal(1, Preferences.GetInt(AudioManager.MusicKey));

        AudioManager.StopSoundWhenPlayVideo(true);
        Assert.True(AudioManager.SoundStatus && AudioManager.MusicStatus);
        Assert.True(Music.IsPlaying);
        Assert.Same(controller.MainMenuBG, Music.Clip);
        Assert.Equal(1f, controller.thisAudioSource.Volume);
    }

    [Fact]
    public void Stopping_the_music_for_a_popup_stops_it_and_leaves_it_stopped()
    {
        controller.EnableBGSoundForGamePlay(0);

        controller.DisableBGSoundForUI(true);

        Assert.False(Music.IsPlaying);
        // The clip stays in place after the stop; only the playing ends.
        Assert.Same(controller.GameplayBGMusic[0], Music.Clip);
    }
}
