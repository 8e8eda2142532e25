namespace Tessarine.Engine.Tweens;

/// <summary>How a looping tween begins each new round.</summary>
public enum LoopType
{
    /// <summary>Each round starts again from the start value.</summary>
    Restart,

    /// <summary>Rounds go back and forth: every second round runs from the end value back to the start.</summary>
    Yoyo,
}
