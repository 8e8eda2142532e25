using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Space;

namespace Tessarine.Gameplay;

/// <summary>A line drawn as a tiled image that stretches from its own place to a point.</summary>
public sealed class DrawLineManual : Component
{
    public RectTransform? lineRect;
    public RectTransform? curruntRect;

    /// <summary>Stretches the line image to reach (<paramref name="x"/>, <paramref name="y"/>), 70 units past it.</summary>
    public void Redrawing(float x, float y)
    {
        if (lineRect is null || curruntRect is null)
        {
            return;
        }

        var length = Vector2.Distance(curruntRect.AnchoredPosition, new Vector2(x, y)) + 70;
        lineRect.SizeDelta = new Vector2(length, lineRect.SizeDelta.Y);
    }

    protected override void OnEnable()
    {
        lineRect = Transform.Find("tiledImage");
        curruntRect = Transform;
    }
}
