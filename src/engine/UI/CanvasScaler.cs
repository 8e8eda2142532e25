using System.Numerics;

namespace Tessarine.Engine.UI;

/// <summary>Sets the canvas size from a reference resolution: letterboxed by default, or matched to the window's width or height.</summary>
/// <remarks>
/// Letterboxed, the canvas is exactly the reference size and the window shows it centred, the backdrop filling the rest.
/// Not letterboxed, the canvas keeps the window's shape: <see cref="MatchWidthOrHeight"/> 0 keeps the reference width,
/// 1 keeps the reference height, and values between blend the two on a logarithmic scale.
/// </remarks>
public sealed class CanvasScaler : Component
{
    private Vector2 referenceResolution = new(640, 1136);
    private float match;
    private bool letterbox = true;

    /// <summary>The canvas size the layout was made for: 640 x 1136 in portrait, 1136 x 640 in landscape.</summary>
    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set
        {
            if (value.X <= 0 || value.Y <= 0)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A reference resolution needs a width and height above 0.");
            }

            referenceResolution = value;
            Apply();
        }
    }

    /// <summary>Which side of the reference is kept when the canvas follows the window's shape: 0 the width, 1 the height.</summary>
    public float MatchWidthOrHeight
    {
        get => match;
        set
        {
            match = Math.Clamp(value, 0f, 1f);
            Apply();
        }
    }

    /// <summary>Whether the canvas keeps the reference size and is letterboxed in the window.</summary>
    public bool Letterbox
    {
        get => letterbox;
        set
        {
            letterbox = value;
            Apply();
        }
    }

    /// <summary>The canvas size for a window of <paramref name="pixelWidth"/> x <paramref name="pixelHeight"/> pixels.</summary>
    public Vector2 CanvasSizeFor(int pixelWidth, int pixelHeight)
    {
        if (letterbox || pixelWidth <= 0 || pixelHeight <= 0)
        {
            return referenceResolution;
        }

        var logWidth = MathF.Log2(pixelWidth / referenceResolution.X);
        var logHeight = MathF.Log2(pixelHeight / referenceResolution.Y);
        var scale = MathF.Pow(2, logWidth + ((logHeight - logWidth) * match));
        return new Vector2(pixelWidth / scale, pixelHeight / scale);
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Apply();

    /// <inheritdoc />
    protected internal override void Update() => Apply();

    private void Apply()
    {
        if (!IsAttached || !IsActiveAndEnabled)
        {
            return;
        }

        var pixels = World.PixelSize;
        World.CanvasSize = CanvasSizeFor((int)pixels.X, (int)pixels.Y);
    }
}
