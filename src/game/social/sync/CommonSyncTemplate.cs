using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The common syncing overlay: a dim over the whole window that takes every touch, and a card with a turning arrow and "Please wait".</summary>
public static class CommonSyncTemplate
{
    /// <summary>The overlay's name in the scene.</summary>
    public const string Name = "CommonSync";

    /// <summary>The text of the overlay's card.</summary>
    public const string PleaseWaitId = "txtPleaseWait";

    /// <summary>Degrees the arrow turns each frame.</summary>
    public const float TurnPerFrame = -6;

    /// <summary>Builds the overlay, hidden, as the last child of <paramref name="canvas"/>.</summary>
    public static GameObject Build(GameObject canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var root = new GameObject(Name);
        root.SetActive(false);
        root.Transform.SetParent(canvas.Transform, false);
        root.Transform.Stretch();
        root.AddComponent<Canvas>().OverrideSorting = true;
        var dim = Widgets.DimBackdrop(root, "Dim");
        dim.Transform.OffsetMin = new Vector2(-4000, -4000);
        dim.Transform.OffsetMax = new Vector2(4000, 4000);

        var card = Widgets.Panel(root, "Card", null, new Vector2(400, 240));
        var column = Widgets.Column(card.Content, "Column", Spacing.Medium);
        column.ChildAlignment = TextAnchor.MiddleCenter;
        var holder = new GameObject("Turning");
        holder.Transform.SetParent(column.Transform, false);
        holder.Transform.SizeDelta = new Vector2(0, 88);
        Widgets.Height(holder, 88);
        var disc = Widgets.Icon(holder, IconKind.Retry, 80, Palette.Ribbon, "Arrow");
        disc.AddComponent<Rotaion_Z_axis>().inRotate = TurnPerFrame;
        var text = Widgets.Body(column.GameObject, "Message", "Please wait...");
        text.AddComponent<LocaleText_uGUI>().txtID = PleaseWaitId;
        return root;
    }
}
