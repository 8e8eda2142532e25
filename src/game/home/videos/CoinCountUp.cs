using System.Globalization;
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame.Sound;

namespace Tessarine.Home;

/// <summary>
/// The coin counter's climb after coins were paid, and the coins that fly to it: shared by every popup that shows a payment.
/// The coins are credited and saved before either starts; both only show the payment, so stopping them midway loses nothing.
/// The climb takes at most 25 steps of equal size and ends on the exact total; nothing paid climbs nothing.
/// </summary>
public static class CoinCountUp
{
    /// <summary>The most steps a climb takes.</summary>
    public const int MaxSteps = 25;

    /// <summary>How long each coin takes to reach the counter.</summary>
    public const double FlightSeconds = 0.35;

    /// <summary>The time between two coins leaving.</summary>
    public const double CoinSpacing = 0.04;

    /// <summary>The steps and the size of each step of a climb by <paramref name="coins"/>; no steps for nothing paid.</summary>
    public static (int Steps, int Increment) Plan(int coins)
    {
        var steps = Math.Min(coins, MaxSteps);
        return steps <= 0 ? (0, 0) : (steps, coins / steps);
    }

    /// <summary>The values a climb from <paramref name="from"/> by <paramref name="coins"/> shows, in order: whole steps, then the exact total.</summary>
    public static IEnumerable<int> Values(int from, int coins)
    {
        var (steps, increment) = Plan(coins);
        if (steps == 0)
        {
            yield break;
        }

        var total = from + coins;
        for (var current = from + increment; current < total; current += increment)
        {
            yield return current;
        }

        yield return total;
    }

    /// <summary>
    /// Climbs <paramref name="label"/> from <paramref name="from"/> by <paramref name="coins"/>: after <paramref name="firstWait"/>,
    /// one value every <paramref name="stepSeconds"/> (by default 0.5 s shared among the steps).
    /// </summary>
    public static IEnumerator<Wait> Climb(Label label, int from, int coins, double firstWait = 0.3, double? stepSeconds = null)
    {
        ArgumentNullException.ThrowIfNull(label);
        var (steps, _) = Plan(coins);
        yield return Wait.ForSeconds(firstWait);
        if (steps == 0)
        {
            yield break;
        }

        var pause = stepSeconds ?? 0.5 / steps;
        var first = true;
        foreach (var value in Values(from, coins))
        {
            if (!first)
            {
                yield return Wait.ForSeconds(pause);
            }

            first = false;
            Show(label, value);
        }
    }

    /// <summary>Flies <paramref name="count"/> copies of <paramref name="coin"/> from <paramref name="from"/> to the coin, 0.04 s apart, 0.35 s each.</summary>
    public static IEnumerator<Wait> Fly(Image coin, GameObject from, int count) => Fly(coin, from, new CoinFlight(count));

    /// <summary>Flies coins from <paramref name="from"/> to the counter's coin <paramref name="coin"/> in the way <paramref name="flight"/> gives.</summary>
    public static IEnumerator<Wait> Fly(Image coin, GameObject from, CoinFlight flight)
    {
        ArgumentNullException.ThrowIfNull(coin);
        ArgumentNullException.ThrowIfNull(from);
        var layer = flight.Layer ?? from.Parent ?? from;
        if (flight.Sound && UIAudioController.Existing is { } audio)
        {
            audio.OnPlayAudioOneShot(GameAudio.For(coin.World).Sounds.Effect(GameSounds.CoinCollectSound));
        }

        for (var i = 0; i < flight.Count; i++)
        {
            if (!coin.Alive() || !from.Alive() || !layer.Alive())
            {
                yield break;
            }

            var copy = new GameObject("FlyingCoin", layer).AddComponent<Image>();
            var look = flight.Look.Alive() ? flight.Look : coin;
            copy.Sprite = look.Sprite;
            copy.Color = look.Color;
            copy.RaycastTarget = false;
            copy.Transform.SizeDelta = flight.StartSize ?? coin.Transform.Size;
            copy.Transform.Position = from.Transform.Position;
            copy.Transform.LocalScale = Vector2.One;
            if (flight.StartSize is not null)
            {
                copy.Transform.Resize(coin.Transform.Size, FlightSeconds);
            }

            copy.Transform.Move(coin.Transform.Position, FlightSeconds).SetEase(EaseType.InSine).OnComplete(() => GameObject.Destroy(copy.GameObject));
            yield return Wait.ForSeconds(CoinSpacing);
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
