using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Frame;

namespace Tessarine.Gameplay;

// The component keeps the name that the templates carrying it give it.
#pragma warning disable IDE1006
/// <summary>Keeps a line's last point on this object's place, every frame.</summary>
public sealed class lineRender : Component
#pragma warning restore IDE1006
{
    public LineRenderer? line;
    public RectTransform? getPos;
    public Vector3 trans;

    protected override void Start()
    {
        line = GetComponent<LineRenderer>();
        getPos = Transform;
    }

    protected override void Update()
    {
        if (line is not { positionCount: > 0 } || getPos is null)
        {
            return;
        }

        line.Points[^1] = getPos.AnchoredPosition;
        FrameLog.Warn(getPos.AnchoredPosition.X.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
