/*
 * Provides a state-variable filter, which returns a new array, and a one-pole low-pass, which
 * changes its input in place. BandPass and LowPass share Svf and differ only in which of its two
 * outputs they keep.
 */
namespace Tessarine.SoundGen.Synthesis;

/// <summary>Filters on whole signals; the state-variable filter stays stable while its frequency moves.</summary>
internal static class Filter
{
    public static double[] BandPass(double[] input, Func<double, double> centreAt, double q) => Svf(input, centreAt, q, band: true);

    public static double[] LowPass(double[] input, Func<double, double> cutoffAt, double q = 0.707) => Svf(input, cutoffAt, q, band: false);

    /// <summary>A gentle one-pole low-pass, run twice over the signal as if it repeated when periodic, so a loop's seam stays smooth.</summary>
    public static void Soften(double[] signal, double cutoffHz, bool periodic)
    {
        // The share of the old state kept per sample: a 10000 Hz cutoff at 44.1 kHz gives about
        // 0.24.
        var a = Math.Exp(-2 * Math.PI * cutoffHz / Synth.Rate);
        var state = 0.0;
        if (periodic)
        {
            // This pass writes nothing; it only brings the state to what it would be at the seam.
            foreach (var x in signal)
            {
                state = ((1 - a) * x) + (a * state);
            }
        }

        for (var i = 0; i < signal.Length; i++)
        {
            state = ((1 - a) * signal[i]) + (a * state);
            signal[i] = state;
        }
    }

    private static double[] Svf(double[] input, Func<double, double> hzAt, double q, bool band)
    {
        var output = new double[input.Length];
        double ic1 = 0, ic2 = 0;
        var k = 1 / q;
        for (var i = 0; i < input.Length; i++)
        {
            // Staying 1000 Hz below half the sample rate keeps the tangent below finite and
            // positive.
            var hz = Math.Clamp(hzAt((double)i / Synth.Rate), 20, (Synth.Rate / 2) - 1000);
            var g = Math.Tan(Math.PI * hz / Synth.Rate);
            var a1 = 1 / (1 + (g * (g + k)));
            var a2 = g * a1;
            var a3 = g * a2;
            var v3 = input[i] - ic2;
            var v1 = (a1 * ic1) + (a2 * v3);
            var v2 = ic2 + (a2 * ic1) + (a3 * v3);
            // These two values carry the filter's memory to the next sample, so they update only
            // after both outputs are computed.
            ic1 = (2 * v1) - ic1;
            ic2 = (2 * v2) - ic2;
            output[i] = band ? v1 : v2;
        }

        return output;
    }
}
