namespace Tessarine.Engine.Audio;

/// <summary>Keeps the final mix below full scale: it turns down at once on a peak and recovers smoothly.</summary>
internal sealed class PeakLimiter
{
    /// <summary>The highest magnitude that leaves the limiter, about -1 dBFS.</summary>
    public const float Ceiling = 0.891f;

    private const double ReleaseSeconds = 0.15;

    private readonly float release;
    private float gain = 1f;

    public PeakLimiter(int sampleRate)
    {
        release = (float)Math.Exp(-1.0 / (ReleaseSeconds * sampleRate));
    }

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var left = float.IsFinite(stereo[i]) ? stereo[i] : 0f;
            var right = float.IsFinite(stereo[i + 1]) ? stereo[i + 1] : 0f;
            gain = 1f - ((1f - gain) * release);
            var peak = Math.Max(Math.Abs(left), Math.Abs(right));
            if (peak * gain > Ceiling)
            {
                gain = Ceiling / peak;
            }

            stereo[i] = left * gain;
            stereo[i + 1] = right * gain;
        }
    }
}
