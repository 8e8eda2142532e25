using Tessarine.Engine;
using Tessarine.Frame.Sound;

namespace Tessarine.Gameplay;

// The component keeps the name that the templates carrying it give it.
#pragma warning disable IDE1006
/// <summary>A coin effect that puts itself on its target when it comes on, and rings the coin sound half a second later.</summary>
public sealed class setCoinAnimTarget : Component
#pragma warning restore IDE1006
{
    /// <summary>The seconds between coming on and the coin sound.</summary>
    public const float SoundDelay = 0.5f;

    /// <summary>Where the effect goes.</summary>
    public GameObject? target;

    /// <summary>A target that, when set, takes the place of <see cref="target"/>.</summary>
    public GameObject? AnimTarget;

    /// <summary>The sound the effect rings.</summary>
    public string coinSound = GameSounds.CoinaddSound;

    protected override void OnEnable()
    {
        UIAudioController.Instance.OnPlayAudioOneShot(GameAudio.For(World).Sounds.Effect(coinSound), SoundDelay);
        if (AnimTarget.Alive())
        {
            target = AnimTarget;
        }

        if (target.Alive())
        {
            Transform.Position = target.Transform.Position;
        }
    }
}
