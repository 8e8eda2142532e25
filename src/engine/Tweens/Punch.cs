namespace Tessarine.Engine.Tweens;

/// <summary>The curve of a punch: swings out along the punch and back through the start, each swing smaller, ending at rest.</summary>
internal static class Punch
{
    /// <summary>The fraction of the punch reached at progress <paramref name="t"/> (0..1).</summary>
    /// <param name="t">The eased progress.</param>
    /// <param name="swings">How many swings, to either side, the punch makes in all; the first reaches the full punch.</param>
    /// <param name="elasticity">How far the swings back through the start go, as a fraction of the swings out (0 to 1).</param>
    public static double Offset(double t, int swings, double elasticity)
    {
        if (t <= 0 || t >= 1)
        {
            return 0;
        }

        var phase = t * swings;
        var swing = Math.Min((int)phase, swings - 1);
        var amplitude = (double)(swings - swing) / swings;
        var lobe = Math.Sin((phase - swing) * Math.PI);
        return swing % 2 == 0 ? amplitude * lobe : -amplitude * lobe * elasticity;
    }
}
