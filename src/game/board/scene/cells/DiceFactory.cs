using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Particles;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;

namespace Tessarine.Board;

/// <summary>Makes the objects of dice and pieces, as the piece templates would.</summary>
internal static class DiceFactory
{
    public const string PairHitArea = "HitArea";
    public const string Flash = "flash";
    public const string LineParticle = "v_line_stipe";
    public const string Rocket = "rocketV4";
    public const string BarSparks = "bar_sparks";
    public const string Blast = "Blast1";
    public const string Explosion = "bomb power place";

    /// <summary>A die object showing <paramref name="die"/>, ignoring touches until it is put in play.</summary>
    public static GameObject Die(Die die, string name, GameObject parent, Vector2 size)
    {
        BoardArt.EnsureRegistered();
        var obj = new GameObject(name, parent);
        obj.Transform.SizeDelta = size;

        // The shadow of a lifted die lies under its lower edge and peeks out below it; it draws in a layer of its own under the
        // die's, since a child would otherwise draw over its parent.
        var shadow = new GameObject(BoardDie.ShadowChild, obj);
        Fill(shadow, new Vector2(0.04f, -0.14f), new Vector2(0.96f, 0.14f));
        var shadowLayer = shadow.AddComponent<Canvas>();
        shadowLayer.OverrideSorting = true;
        shadowLayer.ReceivesTouches = false;
        shadow.AddComponent<Image>().Sprite = Resources.LoadSprite(BoardArt.Shadow);
        shadow.GetComponent<Image>()!.RaycastTarget = false;
        shadow.SetActive(false);

        var image = obj.AddComponent<Image>();
        image.RaycastTarget = false;

        var star = new GameObject(BoardDie.StarChild, obj);
        Fill(star, new Vector2(0.62f, 0.64f), new Vector2(1.02f, 1.02f));
        var starImage = star.AddComponent<Image>();
        starImage.Sprite = Resources.LoadSprite(BoardArt.StarMark);
        starImage.RaycastTarget = false;
        star.AddComponent<Shop.ThemeImagesChanger>();
        star.SetActive(false);

        Particles(obj, Flash, Color.FromHex("#FFF6E5"), 14, 0.45f);
        if (die.Value is DiceValues.HorSurprisePower or DiceValues.VerSurprisePower or DiceValues.SpecialDice)
        {
            var line = Particles(obj, LineParticle, Color.FromHex("#FFC233"), 0, 0.6f);
            line.Rate = 30;
            line.Loop = true;
            Particles(obj, Rocket, Color.FromHex("#FF8574"), 24, 0.6f);
        }

        if (die.Value == DiceValues.Bomb)
        {
            var sparks = Particles(obj, BarSparks, Color.FromHex("#FFC233"), 0, 0.5f);
            sparks.Rate = 20;
            sparks.Loop = true;
            Particles(obj, Blast, Color.FromHex("#FF5D5D"), 40, 0.7f);
            Particles(obj, Explosion, Color.FromHex("#FFC233"), 24, 0.5f);
        }

        obj.AddComponent<ShakeAnim>();
        obj.AddComponent<BoardDie>().Image = image;
        obj.GetComponent<BoardDie>()!.Bind(die);
        obj.AddComponent<Shop.ThemeImagesChanger>();
        return obj;
    }

    /// <summary>The objects of a dealt piece under <paramref name="parent"/>, at preview size.</summary>
    public static GameObject Piece(Piece piece, GameObject parent, Vector2 size)
    {
        GameObject obj;
        if (piece.Single)
        {
            obj = Die(piece.Dice[0], piece.Name, parent, size);
            obj.AddComponent<DiceEnterAnimation>().Single = true;
            return obj;
        }

        obj = new GameObject(piece.Name, parent);
        obj.Transform.SizeDelta = new Vector2(2.2f * size.X, 1.2f * size.Y);
        var hit = obj.AddComponent<Image>();
        hit.Color = Color.Clear;
        var enter = obj.AddComponent<DiceEnterAnimation>();
        enter.Double = true;
        var first = Die(piece.Dice[0], BoardNames.FirstCube, obj, size);
        var second = Die(piece.Dice[1], BoardNames.SecondCube, obj, size);
        enter.Child.Add(first);
        enter.Child.Add(second);
        return obj;
    }

    /// <summary>A particle effect child that plays only when told to.</summary>
    public static ParticleEmitter Particles(GameObject parent, string name, Color color, int burst, float lifetime)
    {
        BoardArt.EnsureRegistered();
        var obj = new GameObject(name, parent);
        obj.Transform.SizeDelta = Vector2.Zero;
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.PlayOnEnable = false;
        emitter.Burst = burst;
        emitter.Duration = lifetime;
        emitter.Lifetime = new FloatRange(lifetime * 0.6f, lifetime);
        emitter.Speed = new FloatRange(120f, 260f);
        emitter.StartSize = 18f;
        emitter.EndSize = 2f;
        emitter.StartColor = color;
        emitter.EndColor = color.WithAlpha(0f);
        emitter.Sprite = Resources.LoadSprite(BoardArt.Spark);
        emitter.RaycastTarget = false;
        return emitter;
    }

    /// <summary>Plays the particle child of that name, when the object has one.</summary>
    public static void Play(GameObject? obj, string child)
    {
        if (obj.Alive() && obj.Transform.Find(child)?.GameObject.GetComponent<ParticleEmitter>() is { } emitter)
        {
            emitter.Play();
        }
    }

    /// <summary>Stops the particle child of that name, when the object has one.</summary>
    public static void Stop(GameObject? obj, string child)
    {
        if (obj.Alive() && obj.Transform.Find(child)?.GameObject.GetComponent<ParticleEmitter>() is { } emitter)
        {
            emitter.Stop();
        }
    }

    private static void Fill(GameObject obj, Vector2 min, Vector2 max)
    {
        obj.Transform.AnchorMin = min;
        obj.Transform.AnchorMax = max;
        obj.Transform.SizeDelta = Vector2.Zero;
        obj.Transform.AnchoredPosition = Vector2.Zero;
    }
}
