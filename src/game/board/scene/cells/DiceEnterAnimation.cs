using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Board;

/// <summary>What every piece carries: whether it is a one-die piece or a pair, and a pair's two dice.</summary>
public sealed class DiceEnterAnimation : Component
{
    public Vector2 beforePosition;
    public Vector2 beforePosition0;
    public Vector2 beforePosition1;
    public float animateDuration = 0.4f;

    /// <summary>A one-die piece: a single die or a power piece.</summary>
    public bool Single;

    /// <summary>A pair.</summary>
    public bool Double;

    /// <summary>A pair's two dice, "FirstCube" then "SecondCube".</summary>
    public List<GameObject> Child { get; } = [];
}
