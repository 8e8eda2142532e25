using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The social-network sync overlay: a card with a turning arrow while it syncs, and a tick once it is done.</summary>
public static class FacebookSyncTemplate
{
    /// <summary>The overlay's name.</summary>
    public const string Name = DataBaseManager.FacebookSyncResource;

    /// <summary>The turning arrow, under the overlay.</summary>
    public const string ContinuePath = "RoundCircle/Sync-Continue";

    /// <summary>The done mark, under the overlay.</summary>
    public const string DonePath = "RoundCircle/SyncDone";

    /// <summary>Builds the overlay, shown, as the last child of <paramref name="canvas"/>.</summary>
    public static GameObject Build(GameObject canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var root = new GameObject(Name, canvas);
        root.Transform.SizeDelta = new Vector2(160, 160);
        var circle = Widgets.Panel(root, "RoundCircle", null, new Vector2(160, 160));
        Widgets.Icon(circle.GameObject, IconKind.Retry, 72, Palette.Ribbon, "Sync-Continue").AddComponent<Rotaion_Z_axis>().inRotate = CommonSyncTemplate.TurnPerFrame;
        Widgets.Icon(circle.GameObject, IconKind.Check, 72, Palette.Go, "SyncDone").GameObject.SetActive(false);
        return root;
    }
}
