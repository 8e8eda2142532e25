namespace Tessarine.Engine.UI;

/// <summary>Fades and locks a whole subtree: its alpha multiplies every graphic below it, and it can stop touches.</summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;

    /// <summary>The alpha that multiplies every graphic below; a fade of a translucent image multiplies its own alpha.</summary>
    public float Alpha
    {
        get => alpha;
        set
        {
            if (alpha != value)
            {
                alpha = value;
                World.Visuals.Touch();
            }
        }
    }

    /// <summary>Whether controls below respond; false leaves them visible but dead.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether graphics below take touches at all; false lets touches pass through to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether this group ignores the groups above it.</summary>
    public bool IgnoreParentGroups { get; set; }
}
