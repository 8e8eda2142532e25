namespace Tessarine.Kit;

/// <summary>The kit's measures, in canvas units: every gap is a step of <see cref="Step"/>, and every control is at least <see cref="MinControl"/> tall.</summary>
public static class Spacing
{
    /// <summary>The step that every gap and padding is a multiple of.</summary>
    public const float Step = 8;

    /// <summary>A tight gap: an icon beside its label.</summary>
    public const float Small = Step;

    /// <summary>The usual gap between neighbouring controls.</summary>
    public const float Medium = 2 * Step;

    /// <summary>The gap between groups, and the padding inside a row.</summary>
    public const float Large = 3 * Step;

    /// <summary>The padding inside a panel.</summary>
    public const float Panel = 4 * Step;

    /// <summary>The least height of anything that can be pressed, so that a thumb finds it.</summary>
    public const float MinControl = 9 * Step;

    /// <summary>The height of an ordinary button.</summary>
    public const float Button = 11 * Step;

    /// <summary>The height of a list row.</summary>
    public const float Row = 11 * Step;

    /// <summary>The side of a round icon button, such as a panel's close button.</summary>
    public const float RoundButton = MinControl;

    /// <summary>A gap of <paramref name="steps"/> steps.</summary>
    public static float Steps(int steps) => steps * Step;
}
