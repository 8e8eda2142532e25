using Kestrova.Controllers;
using Tessarine.Engine.Audio;
using Tessarine.Engine.Tweens;

namespace Tessarine.Frame.Sound;

public sealed partial class UIAudioController
{
    // A screen may ask for music that is still decoding; the request is remembered and carried out when the clip arrives,
    // unless a later music request or a stop came first.
    private Action? waitingForMusic;

    /// <summary>The menu music, looping; music that already plays it runs on undisturbed.</summary>
    public void EnableBGSoundForMainMenu()
    {
        waitingForMusic = null;
        ClearShortSourceClip();
        if (!AudioManager.MusicStatus || BGAudioSource is not { } music)
        {
            return;
        }

        if (MainMenuBG is null)
        {
            waitingForMusic = EnableBGSoundForMainMenu;
            return;
        }

        var clip = IsReplacedAudioAvailable(MainMenuBG);
        if (music.IsPlaying)
        {
            if (ReferenceEquals(music.Clip, clip))
            {
                return;
            }

            music.Volume = 1f;
        }
        else
        {
            music.Volume = 0.3f;
            FadeMusicIn(1.0);
        }

        music.Clip = clip;
        music.Loop = true;
        music.Play();
    }

    /// <summary>Game track number value, looping from its beginning at full volume.</summary>
    public void EnableBGSoundForGamePlay(int value)
    {
        waitingForMusic = null;
        FrameLog.Info("SOUND");
        ClearShortSourceClip();
        if (!AudioManager.MusicStatus || BGAudioSource is not { } music)
        {
            return;
        }

        FrameLog.Info("SOUND1");
        if (!music.IsPlaying && music.Clip is null)
        {
            FrameLog.Info("SOUND2");
        }

        if ((uint)value >= (uint)GameplayBGMusic.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, $"There are {GameplayBGMusic.Length} game tracks; ask for one from 0 to {GameplayBGMusic.Length - 1}.");
        }

        if (GameplayBGMusic[value] is not { } track)
        {
            waitingForMusic = () => EnableBGSoundForGamePlay(value);
            return;
        }

        music.Volume = 1f;
        music.Clip = IsReplacedAudioAvailable(track);
        music.Loop = true;
        music.Play();
    }

    /// <summary>The level-complete jingle, once, in place of whatever music played.</summary>
    public void EnableBGSoundForLevelComplete() => PlayJingle(LevelCompleteBG);

    /// <summary>The rescue jingle, once, in place of whatever music played.</summary>
    public void EnableBGSoundForRescue() => PlayJingle(RescueSound);

    /// <summary>Stops the music when it plays; dOFade is not used.</summary>
    public void DisableBGSoundForUI(bool dOFade)
    {
        _ = dOFade;
        waitingForMusic = null;
        if (BGAudioSource is { IsPlaying: true } music)
        {
            music.Stop();
        }
    }

    /// <summary>The menu music, fading up to full volume, after the music switch is turned on away from the game screen.</summary>
    /// <remarks>It always loops, so music switched off and on after a jingle is the menu music as it was before the jingle.</remarks>
    public void EnableBGSoundForUI()
    {
        waitingForMusic = null;
        if (!AudioManager.MusicStatus || BGAudioSource is not { } music)
        {
            return;
        }

        if (MainMenuBG is null)
        {
            waitingForMusic = EnableBGSoundForUI;
            return;
        }

        FadeMusicIn(1.5);
        music.Clip = IsReplacedAudioAvailable(MainMenuBG);
        music.Loop = true;
        music.Play();
    }

    /// <summary>
    /// Starts clip on the music source when music is on and the source is silent, fading up from 0.3 over 2.5 s; as a one-shot
    /// when playShot is set, which fromplayer lets play even with sound off.
    /// </summary>
    public void EnableBGSoundForUI(AudioClip? clip, bool playShot, bool fromplayer)
    {
        if (!AudioManager.MusicStatus || BGAudioSource is not { IsPlaying: false } music || clip is null)
        {
            return;
        }

        waitingForMusic = null;
        music.Volume = 0.3f;
        FadeMusicIn(2.5);
        var played = IsReplacedAudioAvailable(clip);
        music.Clip = played;
        if (!playShot)
        {
            music.Play();
        }
        else if (AudioManager.SoundStatus || fromplayer)
        {
            music.PlayOneShot(played);
        }
    }

    /// <summary>Plays clip on source when sound is on and both are set.</summary>
    public void PlayMusicClip(AudioSource? source, AudioClip? clip)
    {
        if (AudioManager.SoundStatus && source is not null && clip is not null)
        {
            source.Clip = IsReplacedAudioAvailable(clip);
            source.Play();
        }
    }

    private void PlayJingle(AudioClip? jingle)
    {
        waitingForMusic = null;
        if (!AudioManager.MusicStatus || BGAudioSource is not { } music)
        {
            return;
        }

        if (music.IsPlaying)
        {
            music.Volume = 1f;
        }
        else
        {
            music.Volume = 0.3f;
            FadeMusicIn(1.0);
        }

        music.Loop = false;
        music.Clip = jingle is null ? null : IsReplacedAudioAvailable(jingle);
        music.Play();
    }

    private void FadeMusicIn(double seconds)
    {
        if (BGAudioSource is { } music)
        {
            Tween.To(music, static s => s.Volume, static (s, v) => s.Volume = v, 1f, seconds);
        }
    }

    private void ClearShortSourceClip()
    {
        if (thisAudioSource is { Clip: not null } source)
        {
            source.Clip = null;
            source.Loop = false;
        }
    }

    private void LoadMusic(SoundLibrary sounds, string name, Action<AudioClip?> assign)
    {
        if (sounds.TryGetMusic(name, out var ready))
        {
            assign(ready);
            return;
        }

        sounds.LoadMusic(name, clip =>
        {
            if (IsDestroyed)
            {
                return;
            }

            assign(clip);
            var waiting = waitingForMusic;
            waitingForMusic = null;
            waiting?.Invoke();
        });
    }
}
