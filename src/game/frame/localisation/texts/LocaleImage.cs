using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

/// <summary>An image that shows the current language's form of a picture, the sprite "folder/id_CODE", and hides when there is none.</summary>
public sealed class LocaleImage : Component
{
    /// <summary>The picture's id; empty leaves the image alone.</summary>
    public string imageID = string.Empty;

    /// <summary>The resource folder of the picture.</summary>
    public string loadFolderName = string.Empty;

    /// <summary>Whether the image takes the sprite's own size.</summary>
    public bool doOverrideNativeSize;

    /// <summary>The image this component fills.</summary>
    public Image? thisImage { get; private set; }

    /// <summary>Shows the switched-to language's picture, or hides the image rather than show another language's.</summary>
    public void OnLocaleChanged(Locale locale)
    {
        _ = locale;
        if (imageID.Length == 0 || !thisImage.Alive() || LocaleManager.Existing is not { } manager)
        {
            return;
        }

        var sprite = manager.GetSpriteFromID(loadFolderName, imageID);
        if (sprite is null)
        {
            thisImage.Enabled = false;
            return;
        }

        thisImage.Enabled = true;
        thisImage.Sprite = sprite;
        if (doOverrideNativeSize)
        {
            thisImage.SetNativeSize();
        }
    }

    protected override void Awake() => thisImage = GetComponent<Image>();

    protected override void OnEnable()
    {
        LocaleManager.OnLocaleChangedEvent += OnLocaleChanged;
        if (LocaleManager.Existing?.currentLocale is { } current)
        {
            OnLocaleChanged(current);
        }
    }

    protected override void OnDisable() => LocaleManager.OnLocaleChangedEvent -= OnLocaleChanged;
}
