namespace Tessarine.Engine.UI;

/// <summary>A drawing layer: at a root it is a screen of UI; nested, with <see cref="OverrideSorting"/>, it draws at its own <see cref="SortOrder"/>.</summary>
/// <remarks>Layers draw in sort order, ties in hierarchy order, and take touches in the reverse of that order.</remarks>
public sealed class Canvas : Component
{
    private int sortOrder;
    private bool overrideSorting;

    /// <summary>The layer's place among layers; higher draws later, over lower ones.</summary>
    public int SortOrder
    {
        get => sortOrder;
        set
        {
            sortOrder = value;
            World.Visuals.Touch();
        }
    }

    /// <summary>Whether a nested canvas draws as its own layer at <see cref="SortOrder"/> rather than in its parent's order.</summary>
    public bool OverrideSorting
    {
        get => overrideSorting;
        set
        {
            overrideSorting = value;
            World.Visuals.Touch();
        }
    }

    /// <summary>Whether this canvas takes touches for its layer; a layer without a receiver is seen but not touched.</summary>
    public bool ReceivesTouches { get; set; } = true;
}
