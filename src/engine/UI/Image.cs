namespace Tessarine.Engine.UI;

/// <summary>Shows a sprite in its rectangle, tinted by its colour; without a sprite it fills the rectangle with its colour.</summary>
/// <remarks>The whole rectangle takes touches, transparent parts and alpha 0 included.</remarks>
public sealed partial class Image : Graphic
{
    private Sprite? sprite;
    private ImageType type;
    private bool preserveAspect;
    private ImageFillMethod fillMethod;
    private ImageFillOrigin fillOrigin;
    private bool fillClockwise = true;
    private float fillAmount = 1f;

    /// <summary>The picture shown, or null for a plain rectangle of the image's colour.</summary>
    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            if (!ReferenceEquals(sprite, value))
            {
                sprite = value;
                Touch();
            }
        }
    }

    /// <summary>How the sprite is laid into the rectangle.</summary>
    public ImageType Type
    {
        get => type;
        set => Set(ref type, value);
    }

    /// <summary>Whether a simple or filled image keeps its sprite's proportions, fitted inside the rectangle about its pivot.</summary>
    public bool PreserveAspect
    {
        get => preserveAspect;
        set => Set(ref preserveAspect, value);
    }

    /// <summary>Which part of a filled image shows.</summary>
    public ImageFillMethod FillMethod
    {
        get => fillMethod;
        set => Set(ref fillMethod, value);
    }

    /// <summary>The edge a filled image fills from.</summary>
    public ImageFillOrigin FillOrigin
    {
        get => fillOrigin;
        set => Set(ref fillOrigin, value);
    }

    /// <summary>Whether a radial fill turns clockwise from its origin.</summary>
    public bool FillClockwise
    {
        get => fillClockwise;
        set => Set(ref fillClockwise, value);
    }

    /// <summary>How much of a filled image shows, from 0 (nothing) to 1 (all); other values are clamped.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => Set(ref fillAmount, float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Sizes the rectangle to the sprite's own size; does nothing without a sprite.</summary>
    public void SetNativeSize()
    {
        if (sprite is not null)
        {
            Transform.SetSize(sprite.Size);
        }
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        base.Awake();

        // A copy made by cloning starts with its own drawing caches rather than sharing the original's.
        ResetCaches();
    }

    /// <inheritdoc />
    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        FreeCopies();
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Touch();
        }
    }
}
