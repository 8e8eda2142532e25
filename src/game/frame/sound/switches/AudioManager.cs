using Tessarine;
using Tessarine.Frame;
using Tessarine.Frame.Sound;

namespace Kestrova.Controllers;

/// <summary>
/// The player's three switches for sound, music and vibration: kept for the run, stored in the preference store and announced on
/// every change, so that whatever plays or vibrates can follow them.
/// </summary>
public static class AudioManager
{
    /// <summary>The preference key of the sound switch: 1 on, 0 off; absent means on.</summary>
    public const string SoundKey = "isSoundEnabled";

    /// <summary>The preference key of the music switch: 1 on, 0 off; absent means on.</summary>
    public const string MusicKey = "isMusicEnabled";

    /// <summary>The preference key of the vibration switch: 1 on, 0 off; absent means on.</summary>
    public const string VibrateKey = "isVibrateEnabled";

    private sealed class Switches
    {
        public bool Sound = true;
        public bool Music = true;
        public bool Vibrate = true;
        public Action<bool>? SoundChanged;
        public Action<bool>? MusicChanged;
        public Action<bool>? VibrateChanged;
    }

    private static Switches S => WorldLocal<Switches>.Current;

    /// <summary>The sound switch; true until the sound controller reads the stored value. Setting it here neither stores nor announces it.</summary>
    public static bool SoundStatus { get => S.Sound; set => S.Sound = value; }

    /// <summary>The music switch; true until the sound controller reads the stored value. Setting it here neither stores nor announces it.</summary>
    public static bool MusicStatus { get => S.Music; set => S.Music = value; }

    /// <summary>The vibration switch; true until the sound controller reads the stored value. Setting it here neither stores nor announces it.</summary>
    public static bool VibrateStatus { get => S.Vibrate; set => S.Vibrate = value; }

    /// <summary>Whether sound is on.</summary>
    public static bool isSoundEnabled => S.Sound;

    /// <summary>Whether music is on.</summary>
    public static bool isMusicEnabled => S.Music;

    /// <summary>Whether vibration is on.</summary>
    public static bool isVibrateEnabled => S.Vibrate;

    /// <summary>Raised with the new value after the sound switch is set.</summary>
    public static event Action<bool>? OnSoundStatusChangedEvent
    {
        add => S.SoundChanged += value;
        remove => S.SoundChanged -= value;
    }

    /// <summary>Raised with the new value after the music switch is set.</summary>
    public static event Action<bool>? OnMusicStatusChangedEvent
    {
        add => S.MusicChanged += value;
        remove => S.MusicChanged -= value;
    }

    /// <summary>Raised with the new value after the vibration switch is set.</summary>
    public static event Action<bool>? OnVibrateStatusChangedEvent
    {
        add => S.VibrateChanged += value;
        remove => S.VibrateChanged -= value;
    }

    /// <summary>Reads the three stored switches (absent means on) and applies each through its setter, which writes it back and announces it.</summary>
    public static void initAudioStatus()
    {
        SetSoundStatus(Stored(SoundKey, 1) == 1);
        SetMusicStatus(Stored(MusicKey, 1) == 1);
        SetVibrateStatus(Stored(VibrateKey, 1) == 1);
    }

    /// <summary>Sets the sound switch, stores it and announces it.</summary>
    public static void SetSoundStatus(bool value)
    {
        S.Sound = value;
        Store(SoundKey, value);
        S.SoundChanged?.Invoke(value);
    }

    /// <summary>Sets the music switch, stores it and announces it.</summary>
    public static void SetMusicStatus(bool value)
    {
        S.Music = value;
        Store(MusicKey, value);
        S.MusicChanged?.Invoke(value);
    }

    /// <summary>Sets the vibration switch, stores it and announces it.</summary>
    public static void SetVibrateStatus(bool value)
    {
        S.Vibrate = value;
        Store(VibrateKey, value);
        S.VibrateChanged?.Invoke(value);
    }

    /// <summary>Turns sound over.</summary>
    public static void ToggleSoundStatus() => SetSoundStatus(!S.Sound);

    /// <summary>Turns music over.</summary>
    public static void ToggleMusicStatus() => SetMusicStatus(!S.Music);

    /// <summary>Turns vibration over.</summary>
    public static void ToggleVibrateStatus() => SetVibrateStatus(!S.Vibrate);

    /// <summary>
    /// Silences sound and music around a full-screen video (false) without storing that, or restores both from the stored
    /// switches afterwards (true); either way the music and then the sound listeners hear the new values.
    /// </summary>
    public static void StopSoundWhenPlayVideo(bool isPlaySound)
    {
        var controller = UIAudioController.Instance;
        if (isPlaySound)
        {
            // Here a missing key counts as off; once the sound controller was created the keys always exist.
            S.Music = Stored(MusicKey, 0) == 1;
            S.Sound = Stored(SoundKey, 0) == 1;
            controller.SetSoundVolume(1f);
        }
        else
        {
            S.Music = false;
            S.Sound = false;
            controller.SetSoundVolume(0f);
        }

        S.MusicChanged?.Invoke(S.Music);
        S.SoundChanged?.Invoke(S.Sound);
    }

    private static int Stored(string key, int absent) =>
        GameServices.IsInstalled ? GameServices.Current.Preferences.GetInt(key, absent) : absent;

    private static void Store(string key, bool value)
    {
        if (GameServices.IsInstalled)
        {
            GameServices.Current.Preferences.SetInt(key, value ? 1 : 0);
        }
    }
}
