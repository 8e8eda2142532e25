namespace Tessarine.Engine.UI;

/// <summary>Which way a slider's value grows.</summary>
public enum SliderDirection
{
    /// <summary>The minimum at the left, the maximum at the right.</summary>
    LeftToRight,

    /// <summary>The minimum at the bottom, the maximum at the top.</summary>
    BottomToTop,
}
