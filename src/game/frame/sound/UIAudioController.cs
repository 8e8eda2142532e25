using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Audio;

namespace Tessarine.Frame.Sound;

/// <summary>
/// The sound controller: the app's two sources, one for short sounds (taps, closes, effects) and one for music, every button's
/// tap or close feedback, and the music of each screen, all under the player's switches. One lives for the whole run.
/// </summary>
/// <remarks>
/// Every clip passes the sound-replacement tool's table before it plays. The music source keeps the only record of what plays:
/// each screen that wants music asks for it when it starts.
/// </remarks>
public sealed partial class UIAudioController : Singleton<UIAudioController>, IButtonSounds
{
    /// <summary>The preference key rewritten on every launch's first frame, flipping between 0 and 1; nothing reads it.</summary>
    public const string MainMenuBGSoundKey = "MainMenuBGSound";

    /// <summary>The source of short sounds: taps, closes and effects.</summary>
    public AudioSource? thisAudioSource { get; private set; }

    /// <summary>The music source; without one every music operation does nothing.</summary>
    public AudioSource? BGAudioSource { get; set; }

    /// <summary>The menu music; null while it is still decoding. A clip set before decoding ends is kept.</summary>
    public AudioClip? MainMenuBG { get; set; }

    /// <summary>The game tracks; only track 0 is played. An entry is null while it is still decoding.</summary>
    public AudioClip?[] GameplayBGMusic { get; set; } = [];

    /// <summary>The level-complete jingle.</summary>
    public AudioClip? LevelCompleteBG { get; set; }

    /// <summary>The rescue jingle.</summary>
    public AudioClip? RescueSound { get; set; }

    /// <summary>The ordinary tap.</summary>
    public AudioClip? ButtonTapSound { get; set; }

    /// <summary>The tap of play buttons.</summary>
    public AudioClip? ButtonPlayTapSound { get; set; }

    /// <summary>The close sound.</summary>
    public AudioClip? Close_Button { get; set; }

    /// <summary>Takes the stored switches, makes the two sources and the clips, and stays across scene changes.</summary>
    /// <remarks>This replaces the manager base's slot rule: the controller is found, not claimed.</remarks>
    protected override void Awake()
    {
        AudioManager.initAudioStatus();
        var audio = GameAudio.For(World);
        thisAudioSource = audio.Mixer.CreateSource();
        BGAudioSource = audio.Mixer.CreateSource();
        GameObject.DontDestroyOnLoad(GameObject);
        LoadClips(audio.Sounds);
        FrameNeighbours.Sounds = this;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        AudioManager.OnMusicStatusChangedEvent += OnMusicStatusChanged;
        AudioManager.OnSoundStatusChangedEvent += OnSoundStatusChanged;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        AudioManager.OnMusicStatusChangedEvent -= OnMusicStatusChanged;
        AudioManager.OnSoundStatusChangedEvent -= OnSoundStatusChanged;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (!GameServices.IsInstalled)
        {
            return;
        }

        var preferences = GameServices.Current.Preferences;
        var flipped = preferences.HasKey(MainMenuBGSoundKey) && preferences.GetInt(MainMenuBGSoundKey) == 0 ? 1 : 0;
        preferences.SetInt(MainMenuBGSoundKey, flipped);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        thisAudioSource?.Dispose();
        BGAudioSource?.Dispose();
    }

    /// <summary>Follows the music switch: off stops the music; on starts the game track while a game screen exists, else the menu music.</summary>
    public void OnMusicStatusChanged(bool isMusicEnabled)
    {
        if (!isMusicEnabled)
        {
            waitingForMusic = null;
            if (BGAudioSource is { IsPlaying: true })
            {
                BGAudioSource.Stop();
            }
        }
        else if (FrameNeighbours.GameScreen is not null)
        {
            EnableBGSoundForGamePlay(0);
        }
        else
        {
            EnableBGSoundForUI();
        }
    }

    /// <summary>Follows the sound switch: off cuts whatever the short-sound source plays.</summary>
    public void OnSoundStatusChanged(bool isSoundEnabled)
    {
        if (!isSoundEnabled)
        {
            thisAudioSource?.Stop();
        }
    }

    /// <summary>Plays clip once on the short-sound source when sound is on.</summary>
    public void OnPlayAudioOneShot(AudioClip? clip)
    {
        if (AudioManager.SoundStatus)
        {
            PlayShort(clip);
        }
    }

    /// <summary>Plays clip once after delay seconds of game time, when sound is on both at the call and at that moment; no wait for a delay of 0 or less.</summary>
    public void OnPlayAudioOneShot(AudioClip? clip, float delay)
    {
        if (AudioManager.SoundStatus)
        {
            StartRoutine(PlayAfter(clip, delay));
        }
    }

    /// <summary>Stops the short-sound source.</summary>
    public void DisableAudioClip() => thisAudioSource?.Stop();

    /// <summary>Sets the volume of both sources.</summary>
    public void SetSoundVolume(float volume)
    {
        if (thisAudioSource is not null)
        {
            thisAudioSource.Volume = volume;
        }

        if (BGAudioSource is not null)
        {
            BGAudioSource.Volume = volume;
        }
    }

    /// <summary>The clip that plays for clip: the sound-replacement tool's clip of the same name when it holds one, else clip itself.</summary>
    public static AudioClip IsReplacedAudioAvailable(AudioClip clip) => AudioReplaceManager.Instance.ReplacementFor(clip);

    private IEnumerator<Wait> PlayAfter(AudioClip? clip, float delay)
    {
        if (delay > 0)
        {
            yield return Wait.ForSeconds(delay);
        }

        if (AudioManager.SoundStatus)
        {
            PlayShort(clip);
        }
    }

    private void PlayShort(AudioClip? clip)
    {
        if (clip is not null && thisAudioSource is not null)
        {
            thisAudioSource.PlayOneShot(IsReplacedAudioAvailable(clip));
        }
    }

    private void LoadClips(SoundLibrary sounds)
    {
        ButtonTapSound = sounds.Effect(GameSounds.ButtonTapSound);
        ButtonPlayTapSound = sounds.Effect(GameSounds.ButtonPlayTapSound);
        Close_Button = sounds.Effect(GameSounds.Close_Button);
        LevelCompleteBG = sounds.Effect(GameSounds.LevelCompleteBG);
        RescueSound = sounds.Effect(GameSounds.RescueSound);
        GameplayBGMusic = new AudioClip?[GameSounds.GameplayBGMusic.Count];
        LoadMusic(sounds, GameSounds.MainMenuBG, clip => MainMenuBG ??= clip);
        for (var i = 0; i < GameplayBGMusic.Length; i++)
        {
            var track = i;
            LoadMusic(sounds, GameSounds.GameplayBGMusic[i], clip => GameplayBGMusic[track] ??= clip);
        }
    }
}
