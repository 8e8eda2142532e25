using System.Globalization;
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;

namespace Tessarine.Home;

/// <summary>
/// The coin counter's climb after coins were paid, and the coins that fly to it: shared by every popup that shows a payment.
/// The climb takes at most 25 steps of equal size and then shows the exact total.
/// </summary>
public static class CoinCountUp
{
    /// <summary>The most steps a climb takes.</summary>
    public const int MaxSteps = 25;

    /// <summary>The steps and the size of each step of a climb by <paramref name="coins"/>; no steps for nothing paid.</summary>
    public static (int Steps, int Increment) Plan(int coins)
    {
        var steps = Math.Min(coins, MaxSteps);
        return steps <= 0 ? (0, 0) : (steps, coins / steps);
    }

    /// <summary>Climbs <paramref name="label"/> from <paramref name="from"/> by <paramref name="coins"/>: 0.3 s, then one step every 0.5 s divided by the steps.</summary>
    public static IEnumerator<Wait> Climb(Label label, int from, int coins)
    {
        ArgumentNullException.ThrowIfNull(label);
        var (steps, increment) = Plan(coins);
        var total = from + coins;
        var current = from;
        yield return Wait.ForSeconds(0.3);
        if (steps == 0)
        {
            yield break;
        }

        while (true)
        {
            var next = current + increment;
            if (next > total || increment == 0)
            {
                Show(label, total);
                yield break;
            }

            current = next;
            Show(label, current);
            yield return Wait.ForSeconds(0.5 / steps);
        }
    }

    /// <summary>Flies <paramref name="count"/> copies of <paramref name="coin"/> from <paramref name="from"/> to the coin, 0.04 s apart, 0.35 s each.</summary>
    public static IEnumerator<Wait> Fly(Image coin, GameObject from, int count)
    {
        ArgumentNullException.ThrowIfNull(coin);
        ArgumentNullException.ThrowIfNull(from);
        var layer = from.Parent ?? from;
        for (var i = 0; i < count; i++)
        {
            if (!coin.Alive() || !from.Alive())
            {
                yield break;
            }

            var copy = new GameObject("FlyingCoin", layer).AddComponent<Image>();
            copy.Sprite = coin.Sprite;
            copy.RaycastTarget = false;
            copy.Transform.SizeDelta = coin.Transform.Size;
            copy.Transform.Position = from.Transform.Position;
            copy.Transform.LocalScale = Vector2.One;
            copy.Transform.Move(coin.Transform.Position, 0.35).SetEase(EaseType.InSine).OnComplete(() => GameObject.Destroy(copy.GameObject));
            yield return Wait.ForSeconds(0.04);
        }
    }

    private static void Show(Label label, int value)
    {
        if (label.Alive())
        {
            label.Value = value.ToString("N0", CultureInfo.InvariantCulture);
        }
    }
}
