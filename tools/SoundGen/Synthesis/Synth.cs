namespace Tessarine.SoundGen.Synthesis;

/// <summary>The voices every clip is built from: each returns a mono signal at <see cref="Rate"/> that starts at its first sample.</summary>
internal static class Synth
{
    /// <summary>Samples per second of every generated file.</summary>
    public const int Rate = 44100;

    private const double Tau = 2 * Math.PI;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A struck bell or glass: near-harmonic partials, the high ones dying first.</summary>
    public static double[] Bell(double hz, double seconds, double decay, double brightness = 1)
    {
        double[] ratios = [1, 2, 3, 4.16, 5.43];
        double[] levels = [1, 0.42, 0.18, 0.1, 0.05];
        return Partials(hz, seconds, decay, ratios, levels, brightness, attack: 0.002, spread: 0.9);
    }

    /// <summary>A soft mallet on a wooden bar: a strong fundamental and the bar's high fourth harmonic.</summary>
    public static double[] Marimba(double hz, double seconds, double decay)
    {
        double[] ratios = [1, 3.99, 9.1];
        double[] levels = [1, 0.28, 0.05];
        return Partials(hz, seconds, decay, ratios, levels, 1, attack: 0.003, spread: 1.6);
    }

    /// <summary>A plucked string: harmonics falling off with their number, brighter at the start.</summary>
    public static double[] Pluck(double hz, double seconds, double decay, double brightness = 0.6)
    {
        var ratios = Enumerable.Range(1, 10).Select(k => (double)k).ToArray();
        var levels = ratios.Select(k => Math.Pow(brightness, k - 1) / Math.Pow(k, 0.8)).ToArray();
        return Partials(hz, seconds, decay, ratios, levels, 1, attack: 0.003, spread: 0.55);
    }

    /// <summary>A sustained pad note: detuned soft oscillators that swell in and fade out.</summary>
    public static double[] Pad(double hz, double seconds, double attack, double release, Rng rng)
    {
        var result = new double[Frames(seconds)];
        foreach (var cents in new[] { -7.0, 0.0, 7.0 })
        {
            var f = hz * Math.Pow(2, cents / 1200);
            var phase = rng.Next() * Tau;
            var wobble = rng.Next() * Tau;
            for (var i = 0; i < result.Length; i++)
            {
                var t = (double)i / Rate;
                var p = (Tau * f * t) + phase;
                var tremolo = 1 + (0.08 * Math.Sin((Tau * 0.23 * t) + wobble));
                result[i] += (Math.Sin(p) + (0.22 * Math.Sin(2 * p)) + (0.07 * Math.Sin(3 * p))) * tremolo / 3;
            }
        }

        Envelope.Swell(result, attack, release);
        return result;
    }

    /// <summary>A round bass note that settles to a lower sustain.</summary>
    public static double[] Bass(double hz, double seconds)
    {
        var result = new double[Frames(seconds)];
        for (var i = 0; i < result.Length; i++)
        {
            var t = (double)i / Rate;
            var p = Tau * hz * t;
            var body = 0.6 + (0.4 * Math.Exp(-t / 0.25));
            result[i] = (Math.Sin(p) + (0.25 * Math.Sin(2 * p) * Math.Exp(-t / 0.15)) + (0.08 * Math.Sin(3 * p))) * body;
        }

        Envelope.Swell(result, 0.008, 0.06);
        return result;
    }

    /// <summary>A sine whose pitch slides from startHz to endHz, used for thumps, pops and lifts.</summary>
    public static double[] Thump(double startHz, double endHz, double seconds, double decay, double slide = 0.04)
    {
        var result = new double[Frames(seconds)];
        var phase = 0.0;
        for (var i = 0; i < result.Length; i++)
        {
            var t = (double)i / Rate;
            var f = endHz + ((startHz - endHz) * Math.Exp(-t / slide));
            phase += Tau * f / Rate;
            result[i] = Math.Sin(phase) * Math.Exp(-t / decay);
        }

        Envelope.Swell(result, 0.0015, 0.005);
        return result;
    }

    /// <summary>A tone that follows a pitch curve, with the given harmonic levels; for glides, whistles and voices.</summary>
    public static double[] Tone(Func<double, double> hzAt, double seconds, params double[] harmonics)
    {
        var result = new double[Frames(seconds)];
        var phase = 0.0;
        for (var i = 0; i < result.Length; i++)
        {
            phase += Tau * hzAt((double)i / Rate) / Rate;
            var value = 0.0;
            for (var k = 0; k < harmonics.Length; k++)
            {
                value += harmonics[k] * Math.Sin((k + 1) * phase);
            }

            result[i] = value;
        }

        return result;
    }

    /// <summary>White noise from the given generator.</summary>
    public static double[] Noise(double seconds, Rng rng)
    {
        var result = new double[Frames(seconds)];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = rng.Signed();
        }

        return result;
    }

    /// <summary>Noise through a band-pass filter whose centre follows a curve: whooshes, swishes and fizz.</summary>
    public static double[] Whoosh(double seconds, Func<double, double> centreAt, double q, Rng rng) =>
        Filter.BandPass(Noise(seconds, rng), centreAt, q);

    /// <summary>Many tiny clicks of filtered noise scattered over a time span: crackle, fizz and crumble.</summary>
    public static double[] Crackle(double seconds, int grains, double centreHz, Rng rng, double thinning = 1)
    {
        var result = new double[Frames(seconds)];
        for (var g = 0; g < grains; g++)
        {
            // thinning above 1 gathers the grains towards the start, as a fizz dies down.
            var start = Frames(seconds * Math.Pow(rng.Next(), thinning) * 0.95);
            var length = Frames(rng.Range(0.002, 0.006));
            var level = rng.Range(0.3, 1.0);
            for (var i = 0; i < length && start + i < result.Length; i++)
            {
                var window = Math.Sin(Math.PI * i / length);
                result[start + i] += rng.Signed() * level * window * window;
            }
        }

        return Filter.BandPass(result, _ => centreHz, 1.2);
    }

    private static double[] Partials(double hz, double seconds, double decay, double[] ratios, double[] levels, double brightness, double attack, double spread)
    {
        var result = new double[Frames(seconds)];
        for (var k = 0; k < ratios.Length; k++)
        {
            var f = hz * ratios[k];
            if (f > 16000)
            {
                continue;
            }

            var level = levels[k] * (k == 0 ? 1 : brightness);
            var partialDecay = decay / Math.Pow(ratios[k], spread);
            var step = Tau * f / Rate;
            for (var i = 0; i < result.Length; i++)
            {
                result[i] += level * Math.Sin(step * i) * Math.Exp(-i / (partialDecay * Rate));
            }
        }

        Envelope.Swell(result, attack, Math.Min(0.02, seconds / 4));
        return result;
    }
}
