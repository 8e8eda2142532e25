using Tessarine.Platform.Randomness;

namespace Tessarine.Frame;

/// <summary>The loading figure's simulated steps: quick random strides while the load is young, then a creep towards the load.</summary>
public static class LoadingProgress
{
    /// <summary>The figure after one step, before it is capped: a figure that passes 100 tells that the view may end.</summary>
    /// <param name="shown">The figure shown now, 0 to 100.</param>
    /// <param name="loaded">The load's own progress, 0 to 100.</param>
    /// <param name="random">The source of the random strides.</param>
    public static float Step(float shown, float loaded, IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(random);
        if (loaded < 80 && shown < 80)
        {
            shown += 5 + (5 * random.NextFloat());
            if (loaded - shown > 5)
            {
                shown += 5;
            }
        }
        else if (shown < loaded)
        {
            shown += shown > 99 ? 0.05f : 1f;
        }
        else
        {
            shown += 0.7f;
        }

        return shown;
    }
}
