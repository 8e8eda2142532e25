using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Particles;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>The particle effects of the game screen, each made the same way: soft sparks that take no touches and wait to be played.</summary>
public static class GameScreenEffects
{
    /// <summary>A burst of <paramref name="count"/> sparks in <paramref name="colour"/>, played when asked.</summary>
    public static ParticleEmitter Sparks(GameObject parent, string name, Color colour, int count, float size = 22, float speed = 220)
    {
        var emitter = new GameObject(name, parent).AddComponent<ParticleEmitter>();
        emitter.Sprite = GameArt.Spark;
        emitter.Burst = count;
        emitter.StartSize = size;
        emitter.EndSize = 0;
        emitter.StartColor = colour;
        emitter.EndColor = colour.WithAlpha(0);
        emitter.Speed = new FloatRange(speed * 0.5f, speed);
        emitter.Lifetime = new FloatRange(0.4f, 0.8f);
        emitter.PlayOnEnable = false;
        emitter.RaycastTarget = false;
        return emitter;
    }

    /// <summary>A soft glow that keeps rising from its object while it plays.</summary>
    public static ParticleEmitter Glow(GameObject parent, string name, Color colour)
    {
        var emitter = Sparks(parent, name, colour, 0, 40, 40);
        emitter.Rate = 18;
        emitter.Loop = true;
        emitter.Lifetime = new FloatRange(0.6f, 1.1f);
        return emitter;
    }

    /// <summary>The many-coloured burst in a cell whose die turns into the rainbow die; it plays at once.</summary>
    public static ParticleEmitter RainbowBurst(GameObject cell)
    {
        var burst = Sparks(cell, "boost_tap", Palette.DiceViolet, 36, 26, 260);
        burst.EndColor = Palette.DiceSky.WithAlpha(0);
        burst.Play();
        return burst;
    }
}
