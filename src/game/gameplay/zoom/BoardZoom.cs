using System.Numerics;

namespace Tessarine.Gameplay;

/// <summary>The rules of the zoomable board panel: how a pinch reads, and how far the panel shrinks back.</summary>
public static class BoardZoom
{
    /// <summary>
    /// How much two fingers came together this frame: the distance between where they were minus the distance between where
    /// they are. Above 0 they pinched in; below 0 they spread apart.
    /// </summary>
    public static float PinchDifference(TouchInput.Touch touchZero, TouchInput.Touch touchOne)
    {
        var touchZeroPrevPos = touchZero.Position - touchZero.DeltaPosition;
        var touchOnePrevPos = touchOne.Position - touchOne.DeltaPosition;
        var prevTouchDeltaMag = Vector2.Distance(touchZeroPrevPos, touchOnePrevPos);
        var touchDeltaMag = Vector2.Distance(touchZero.Position, touchOne.Position);
        return prevTouchDeltaMag - touchDeltaMag;
    }

    /// <summary>The panel's scale after shrinking by <paramref name="za"/>: never below 1, and back to the centre at 1.</summary>
    public static (float Scale, bool Recentre) ScaleDown(float scale, float za)
    {
        var next = Math.Max(1, scale - za);
        return (next, next == 1);
    }
}
