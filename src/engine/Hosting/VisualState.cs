namespace Tessarine.Engine;

/// <summary>Counts changes to anything visible, so that a frame in which nothing changed is neither laid out nor drawn again.</summary>
public sealed class VisualState
{
    /// <summary>Grows by one with every visible change.</summary>
    public long Version { get; private set; }

    /// <summary>Grows with every change of placement, so that cached rectangles know when to recompute.</summary>
    public long LayoutVersion { get; private set; }

    /// <summary>Records a change of appearance (colour, text, sprite, order).</summary>
    public void Touch() => Version++;

    /// <summary>Records a change of placement (position, size, anchors, scale, rotation, parent).</summary>
    public void TouchLayout()
    {
        Version++;
        LayoutVersion++;
    }
}
