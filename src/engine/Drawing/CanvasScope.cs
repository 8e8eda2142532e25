using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>Restores a canvas's matrix and clip to what they were when the scope began; meant for <c>using</c>, and free of allocation.</summary>
public readonly ref struct CanvasScope
{
    private readonly SKCanvas canvas;
    private readonly int saveCount;

    /// <summary>Saves the canvas's current matrix and clip.</summary>
    public CanvasScope(SKCanvas canvas)
    {
        this.canvas = canvas ?? throw new ArgumentNullException(nameof(canvas));
        saveCount = canvas.Save();
    }

    /// <summary>Puts the saved matrix and clip back.</summary>
    public void Dispose() => canvas?.RestoreToCount(saveCount);
}
