namespace Tessarine.SoundGen.Synthesis;

/// <summary>A mono or stereo buffer that signals are placed on; a periodic canvas wraps what runs past its end to its start, so a loop joins seamlessly.</summary>
internal sealed class Canvas
{
    public Canvas(double seconds, int channels = 1, bool periodic = false)
        : this(Synth.Frames(seconds), channels, periodic)
    {
    }

    public Canvas(int frames, int channels, bool periodic)
    {
        Channels = Enumerable.Range(0, channels).Select(_ => new double[frames]).ToArray();
        Periodic = periodic;
    }

    public double[][] Channels { get; }

    public bool Periodic { get; }

    public int Frames => Channels[0].Length;

    public double Seconds => (double)Frames / Synth.Rate;

    /// <summary>Adds a signal starting at the given time; pan runs from -1 (left) to 1 (right) with equal power.</summary>
    public Canvas Add(double atSeconds, double[] signal, double gain = 1, double pan = 0) => AddAt(Synth.Frames(atSeconds), signal, gain, pan);

    public Canvas AddAt(int frame, double[] signal, double gain = 1, double pan = 0)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        double[] gains = Channels.Length == 1 ? [gain] : [gain * Math.Cos(angle) * Math.Sqrt(2), gain * Math.Sin(angle) * Math.Sqrt(2)];
        for (var c = 0; c < Channels.Length; c++)
        {
            var target = Channels[c];
            for (var i = 0; i < signal.Length; i++)
            {
                var at = frame + i;
                if (Periodic)
                {
                    at %= target.Length;
                }
                else if (at >= target.Length)
                {
                    break;
                }

                target[at] += signal[i] * gains[c];
            }
        }

        return this;
    }

    public double Peak() => Channels.Max(channel => channel.Max(Math.Abs));

    /// <summary>Scales every channel so that the loudest sample sits at the given level in dBFS.</summary>
    public void Normalise(double peakDb)
    {
        var peak = Peak();
        if (peak == 0)
        {
            return;
        }

        var scale = Math.Pow(10, peakDb / 20) / peak;
        foreach (var channel in Channels)
        {
            for (var i = 0; i < channel.Length; i++)
            {
                channel[i] *= scale;
            }
        }
    }

    /// <summary>Cuts the silent end of a one-off clip, keeping a short fade so it ends on zero.</summary>
    public Canvas TrimTail(double thresholdDb = -66, double fadeSeconds = 0.012)
    {
        var threshold = Peak() * Math.Pow(10, thresholdDb / 20);
        var last = Frames - 1;
        while (last > 0 && Channels.All(channel => Math.Abs(channel[last]) < threshold))
        {
            last--;
        }

        var end = Math.Min(Frames, last + 1 + Synth.Frames(fadeSeconds));
        var trimmed = new Canvas(end, Channels.Length, Periodic);
        for (var c = 0; c < Channels.Length; c++)
        {
            Array.Copy(Channels[c], trimmed.Channels[c], end);
            Envelope.Swell(trimmed.Channels[c], 0, fadeSeconds);
        }

        return trimmed;
    }
}
