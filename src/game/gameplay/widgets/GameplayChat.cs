using System.Globalization;
using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Frame;

namespace Tessarine.Gameplay;

/// <summary>An opponent's emoji bubble: the emoji for three seconds with its sound, while the player allows emojis.</summary>
public sealed class GameplayChat : Component
{
    /// <summary>The preference that allows emojis (1) or hides them (0).</summary>
    public const string EmojiEnabledKey = SettingsPopup.EmojiEnabledKey;

    /// <summary>The bubble's background, which stays shown with every emoji.</summary>
    public const string BackgroundName = "ChatBg";

    private static Shared S => WorldLocal<Shared>.Current;

    public AudioClip? Chat_sound;
    public AudioClip? laughingClip;
    public AudioClip? coolClip;
    public AudioClip? angryClip;
    public AudioClip? teasingClip;
    public AudioClip? cryingClip;
    public AudioClip? likeClip;
    public AudioClip? loveKissingClip;
    public AudioClip? victoryClip;
    public AudioClip? richClip;
    public AudioClip? bossClip;
    public AudioClip? champagneBottleClip;
    public AudioClip? cheersGlassClip;

    /// <summary>The first bubble; a later one removes itself.</summary>
    public static GameplayChat? instance => S.Instance.OrNone();

    /// <summary>The sounds played so far, oldest first.</summary>
    public List<AudioClip> Played { get; } = [];

    /// <summary>The emoji's own sound, or none for an emoji that has none.</summary>
    public AudioClip? SoundOf(int emoji) => emoji switch
    {
        1 => laughingClip,
        2 => coolClip,
        3 => angryClip,
        4 => teasingClip,
        5 => cryingClip,
        7 => likeClip,
        8 => loveKissingClip,
        11 => victoryClip,
        12 => richClip,
        13 => bossClip,
        14 => champagneBottleClip,
        15 => cheersGlassClip,
        _ => null,
    };

    /// <summary>Shows emoji <paramref name="emoji"/> in <paramref name="holder"/> for three seconds.</summary>
    public IEnumerator<Wait> opponentPlayerEmoji(GameObject? holder, int emoji)
    {
        if (GameServices.Current.Preferences.GetInt(EmojiEnabledKey, 1) != 1 || !holder.Alive())
        {
            yield break;
        }

        var name = emoji.ToString(CultureInfo.InvariantCulture);
        holder.SetActive(false);
        for (var i = 0; i < holder.ChildCount; i++)
        {
            if (holder.GetChild(i) is { } child && child.Name != BackgroundName)
            {
                child.SetActive(false);
            }
        }

        holder.SetActive(true);
        var shown = holder.Transform.Find(name)?.GameObject;
        shown?.SetActive(true);
        Play(Chat_sound);
        Play(SoundOf(emoji));
        yield return Wait.ForSeconds(3);
        if (holder.Alive())
        {
            holder.SetActive(false);
            shown?.SetActive(false);
        }
    }

    protected override void Awake()
    {
        if (S.Instance.Alive())
        {
            GameObject.Destroy(GameObject);
            return;
        }

        S.Instance = this;
    }

    private void Play(AudioClip? clip)
    {
        if (clip is null)
        {
            return;
        }

        Played.Add(clip);
        Frame.Sound.UIAudioController.Existing?.OnPlayAudioOneShot(clip);
    }

    private sealed class Shared
    {
        public GameplayChat? Instance;
    }
}
