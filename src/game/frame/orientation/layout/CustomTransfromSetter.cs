using System.Numerics;

namespace Tessarine.Frame;

/// <summary>An element's rotation and scale for portrait and for landscape; the bottom container also shows its horizontal row in portrait only.</summary>
/// <remarks>It follows the hub's current orientation, whatever orientation an announcement names.</remarks>
public sealed class CustomTransfromSetter : OrientationLayout
{
    /// <summary>The container whose horizontal row shows in portrait only.</summary>
    public const string BottomContainer = "BottomContainer";

    /// <summary>That container's horizontal row.</summary>
    public const string HorizontalContainer = "HorizontalContainer";

    public bool doUpdateRotation;
    public bool doUpdateScale;

    /// <summary>The portrait rotation as angles in degrees; the screen turns about z.</summary>
    public Vector3 Rotation_P = Vector3.One;
    public Vector3 Scale_P = Vector3.One;

    /// <summary>The landscape rotation as angles in degrees; the screen turns about z.</summary>
    public Vector3 Rotation_L = Vector3.One;
    public Vector3 Scale_L = Vector3.One;

    protected override void Apply(ScreenOrientation orientation)
    {
        var landscape = IsLandscape(Current);
        if (doUpdateRotation)
        {
            Transform.LocalRotation = (landscape ? Rotation_L : Rotation_P).Z;
        }

        if (doUpdateScale)
        {
            var scale = landscape ? Scale_L : Scale_P;
            Transform.LocalScale = new Vector2(scale.X, scale.Y);
        }

        if (GameObject.Name == BottomContainer && Transform.Find(HorizontalContainer) is { } row)
        {
            row.GameObject.SetActive(!landscape);
        }
    }
}
