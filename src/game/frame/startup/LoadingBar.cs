using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame;

/// <summary>A rounded bar on its track that fills from the left; the fill keeps its round ends at every amount, growing from a dot to the whole track.</summary>
/// <remarks>Slicing a round pill at the amount would leave its right end cut square, so the fill is resized instead.</remarks>
public sealed class LoadingBar : Component
{
    private float amount;

    /// <summary>The fill, a child of this object's track.</summary>
    public Image? Fill { get; set; }

    /// <summary>How far the fill sits inside the track on every side.</summary>
    public float Inset { get; set; }

    /// <summary>How full the bar is, from 0 (no fill shown) to 1; values beyond are held at the ends.</summary>
    public float Amount
    {
        get => amount;
        set
        {
            amount = Math.Clamp(value, 0f, 1f);
            Show();
        }
    }

    protected override void Awake() => Show();

    private void Show()
    {
        if (!Fill.Alive())
        {
            return;
        }

        Fill.Enabled = amount > 0;
        // The fill is as tall as the track less its inset; at its least it is as wide as it is tall, a dot.
        var dot = Transform.Size.Y - (2 * Inset);
        var t = Fill.Transform;
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = new Vector2(amount, 1);
        t.OffsetMin = new Vector2(Inset, Inset);
        t.OffsetMax = new Vector2((Inset * (1 - (2 * amount))) + ((1 - amount) * dot), -Inset);
    }
}
