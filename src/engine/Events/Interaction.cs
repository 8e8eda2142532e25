using Tessarine.Engine.UI;

namespace Tessarine.Engine.Events;

/// <summary>What the canvas groups and layers above an object say about touching it, read live from the hierarchy.</summary>
/// <remarks>
/// The switches of groups and canvases can change without a visible change, so the event system and the controls
/// read them where they stand rather than from the last drawing order. A group that ignores its parents ends the walk.
/// </remarks>
internal static class Interaction
{
    /// <summary>Whether every canvas group above <paramref name="obj"/> lets its controls respond.</summary>
    public static bool GroupsAllowInteraction(GameObject obj) => WalkGroups(obj, blocks: false);

    /// <summary>Whether the groups above <paramref name="obj"/> let it take touches and its layer's canvas takes touches.</summary>
    public static bool TakesTouches(GameObject obj) => WalkGroups(obj, blocks: true) && LayerTakesTouches(obj);

    private static bool WalkGroups(GameObject obj, bool blocks)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var comps = o.ComponentList;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is CanvasGroup { Enabled: true, IsDestroyed: false } group)
                {
                    if (!(blocks ? group.BlocksRaycasts : group.Interactable))
                    {
                        return false;
                    }

                    if (group.IgnoreParentGroups)
                    {
                        return true;
                    }
                }
            }
        }

        return true;
    }

    private static bool LayerTakesTouches(GameObject obj)
    {
        // The nearest layer decides: a root canvas, or a nested one that draws as its own layer.
        for (var o = obj; o is not null; o = o.Parent)
        {
            var comps = o.ComponentList;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is Canvas { Enabled: true, IsDestroyed: false } canvas && (o.Parent is null || canvas.OverrideSorting))
                {
                    return canvas.ReceivesTouches;
                }
            }
        }

        return true;
    }
}
