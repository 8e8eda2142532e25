namespace Tessarine.SoundGen.Synthesis;

/// <summary>Amplitude shapes applied in place.</summary>
internal static class Envelope
{
    /// <summary>Raised-cosine fade in over attack seconds and fade out over the last release seconds, so edges never click.</summary>
    public static void Swell(double[] signal, double attack, double release)
    {
        var rise = Math.Min(signal.Length, Synth.Frames(attack));
        for (var i = 0; i < rise; i++)
        {
            signal[i] *= 0.5 - (0.5 * Math.Cos(Math.PI * i / rise));
        }

        var fall = Math.Min(signal.Length, Synth.Frames(release));
        for (var i = 0; i < fall; i++)
        {
            signal[signal.Length - 1 - i] *= 0.5 - (0.5 * Math.Cos(Math.PI * i / fall));
        }
    }

    /// <summary>Multiplies by a curve of time in seconds.</summary>
    public static double[] Shape(double[] signal, Func<double, double> gainAt)
    {
        for (var i = 0; i < signal.Length; i++)
        {
            signal[i] *= gainAt((double)i / Synth.Rate);
        }

        return signal;
    }

    /// <summary>A curve that rises over attack seconds and then dies away with the given time constant.</summary>
    public static Func<double, double> Hit(double attack, double decay) =>
        t => t < attack ? Math.Sin(Math.PI / 2 * t / attack) : Math.Exp(-(t - attack) / decay);

    /// <summary>A curve that rises to a peak at the given time and falls back to silence at the end.</summary>
    public static Func<double, double> Arch(double peakAt, double seconds) =>
        t => t < peakAt ? Math.Sin(Math.PI / 2 * t / peakAt) : Math.Max(0, Math.Cos(Math.PI / 2 * (t - peakAt) / (seconds - peakAt)));
}
