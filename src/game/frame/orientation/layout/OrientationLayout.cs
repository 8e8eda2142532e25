using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>
/// The pattern every orientation adaptor follows: when enabled it applies the layout of the hub's current orientation and
/// listens for the hub's orientation changes, applying its layout again on each; when disabled it stops listening.
/// </summary>
public abstract class OrientationLayout : Component
{
    private bool listening;

    /// <summary>The orientation the layouts follow now; portrait while there is no hub.</summary>
    protected static ScreenOrientation Current => OrientationDetector.Existing?.currentOrientation ?? ScreenOrientation.Portrait;

    /// <summary>Applies the layout for <paramref name="orientation"/>, the one the hub announced or, when enabled, its current one.</summary>
    protected abstract void Apply(ScreenOrientation orientation);

    protected override void OnEnable()
    {
        if (!listening)
        {
            OrientationDetector.OnOrientationChanged += Apply;
            listening = true;
        }

        Apply(Current);
    }

    protected override void OnDisable()
    {
        if (listening)
        {
            OrientationDetector.OnOrientationChanged -= Apply;
            listening = false;
        }
    }

    /// <summary>Whether an adaptor that knows two orientations applies its portrait set (true), its landscape set (false) or nothing (null) for <paramref name="orientation"/>.</summary>
    public static bool? PortraitOrLandscapeLeft(ScreenOrientation orientation) => orientation switch
    {
        ScreenOrientation.Portrait => true,
        ScreenOrientation.LandscapeLeft => false,
        _ => null,
    };

    /// <summary>Whether <paramref name="orientation"/> is one of the two landscape ones.</summary>
    public static bool IsLandscape(ScreenOrientation orientation) =>
        orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
}
