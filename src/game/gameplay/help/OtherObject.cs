using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Gameplay;

/// <summary>An object a help tip lifted above its dark layer, with what its drawing layer was before, so that the close puts it back.</summary>
public sealed class OtherObject
{
    /// <summary>The lifted object.</summary>
    public GameObject? transfromRef;

    /// <summary>It already had its own drawing layer.</summary>
    public bool hadCanvas;

    /// <summary>Its drawing order before the tip; -1 when it had no layer.</summary>
    public int preLayer = -1;

    /// <summary>Whether its layer drew in its own order before the tip.</summary>
    public bool preOverride;

    /// <summary>Whether its layer took touches before the tip.</summary>
    public bool preTouches = true;

    /// <summary>Gives <paramref name="obj"/> a drawing layer of its own at <paramref name="order"/>, above the tip's dark layer, and records what it had.</summary>
    public static OtherObject Lift(GameObject obj, int order, bool touches)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var canvas = obj.GetComponent<Canvas>();
        var record = new OtherObject
        {
            transfromRef = obj,
            hadCanvas = canvas is not null,
            preLayer = canvas?.SortOrder ?? -1,
            preOverride = canvas?.OverrideSorting ?? false,
            preTouches = canvas?.ReceivesTouches ?? true,
        };
        canvas ??= obj.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = order;
        canvas.ReceivesTouches = touches;
        return record;
    }

    /// <summary>Switches whether the lifted object takes touches.</summary>
    public void Touches(bool on)
    {
        if (transfromRef.Alive() && transfromRef.GetComponent<Canvas>() is { } canvas)
        {
            canvas.ReceivesTouches = on;
        }
    }

    /// <summary>Puts the object's drawing layer back as it was: its own order again, or none of its own.</summary>
    public void Restore()
    {
        if (!transfromRef.Alive() || transfromRef.GetComponent<Canvas>() is not { } canvas)
        {
            return;
        }

        if (hadCanvas)
        {
            canvas.SortOrder = preLayer;
            canvas.OverrideSorting = preOverride;
            canvas.ReceivesTouches = preTouches;
        }
        else
        {
            canvas.OverrideSorting = false;
            canvas.SortOrder = 0;
            canvas.ReceivesTouches = true;
        }
    }
}
