namespace Tessarine.Board;

/// <summary>
/// How far a dragged piece floats above the finger: lower on the screen it comes closer, higher up it floats farther, by a
/// step per drag event within fixed bounds.
/// </summary>
public static class DragLift
{
    public const float Step = 5f;
    public const float Lowest = 50f;
    public const float Highest = 170f;

    /// <summary>The world height at which the lift turns from growing to shrinking.</summary>
    public const float TurnHeight = -2.5f;

    /// <summary>The lift after one drag event at world height <paramref name="worldY"/>; unchanged exactly at the turn height.</summary>
    public static float Adjust(float offset, float worldY)
    {
        if (worldY < TurnHeight && offset > Lowest)
        {
            return offset - Step;
        }

        if (worldY > TurnHeight && offset < Highest)
        {
            return offset + Step;
        }

        return offset;
    }
}
