using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Gameplay;

/// <summary>A drawn line of 2D points; without a line of its own it adds the default one.</summary>
public class DrawLine2D : Component
{
    /// <summary>The warning written when the template gave no line.</summary>
    public const string MissingLineWarning = "DrawLine: Line Renderer not assigned, Adding and Using default Line Renderer.";

    protected LineRenderer? m_LineRenderer;
    protected List<Vector2> m_Points = [];

    public LineRenderer? lineRenderer => m_LineRenderer;

    public List<Vector2> points => m_Points;

    /// <summary>Empties the line and its points.</summary>
    public void Reset()
    {
        m_LineRenderer?.Points.Clear();
        m_Points.Clear();
    }

    /// <summary>Adds the default line: no points, additive white, 0.2 wide, in world space.</summary>
    public virtual void CreateDefaultLineRenderer()
    {
        m_LineRenderer = AddComponent<LineRenderer>();
        m_LineRenderer.Material = "Particles/Additive";
    }

    protected override void Awake()
    {
        m_LineRenderer ??= GetComponent<LineRenderer>();
        if (m_LineRenderer is null)
        {
            FrameLog.Warn(MissingLineWarning);
            CreateDefaultLineRenderer();
        }

        m_Points = [];
    }
}
