namespace Tessarine.Engine.Tweens;

/// <summary>How a rotation tween gets from its current angle to the given one.</summary>
public enum RotateMode
{
    /// <summary>Turns the short way round (at most half a turn) and lands on the given angle.</summary>
    Shortest,

    /// <summary>Turns through every degree between the two angles, so that going from 0 to 360 is one whole turn.</summary>
    FullTurn,
}
