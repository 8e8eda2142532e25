using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;

namespace Tessarine.Gameplay;

/// <summary>The points of a drawn line, its colours at both ends and its widths, for the line components.</summary>
public sealed class LineRenderer : Component
{
    public List<Vector2> Points { get; } = [];
    public string Material = string.Empty;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;
    public float StartWidth = 0.2f;
    public float EndWidth = 0.2f;
    public bool UseWorldSpace = true;

    /// <summary>How many points the line has.</summary>
    public int positionCount => Points.Count;
}
