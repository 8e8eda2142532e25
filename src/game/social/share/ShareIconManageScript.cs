using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>
/// Gives a share button the share icon of its platform. It sits on the button's icon and holds the three platforms'
/// pictures; this game shows the joined dots, as the Android store draws share.
/// </summary>
public sealed class ShareIconManageScript : Component
{
    /// <summary>The share icon of the Android store: three joined dots.</summary>
    public Sprite? googleIcon;

    /// <summary>The share icon of the Apple store: an arrow rising out of a box.</summary>
    public Sprite? iosIcon;

    /// <summary>The share icon of the Windows store: an arrow curving out of a box.</summary>
    public Sprite? wsaIcon;

    /// <summary>Puts the platform icons on <paramref name="button"/>'s icon, drawn as the button draws its icons.</summary>
    public static ShareIconManageScript On(KitButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        var look = ButtonLook.For(button.Style);
        return Put(button.Icon ?? throw new ArgumentException("A share button needs an icon.", nameof(button)), kind => KitArt.ButtonIcon(kind, look));
    }

    /// <summary>Puts the platform icons on <paramref name="row"/>'s icon.</summary>
    public static ShareIconManageScript On(KitRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return Put(row.Icon ?? throw new ArgumentException("A share row needs an icon.", nameof(row)), KitArt.Icon);
    }

    protected override void OnEnable()
    {
        if (googleIcon is not null && GetComponent<Image>() is { } image)
        {
            image.Sprite = googleIcon;
        }
    }

    private static ShareIconManageScript Put(Image icon, Func<IconKind, Sprite> art)
    {
        var script = icon.GameObject.AddComponent<ShareIconManageScript>();
        script.googleIcon = art(IconKind.Share);
        script.iosIcon = art(IconKind.ShareUp);
        script.wsaIcon = art(IconKind.ShareOut);
        return script;
    }
}
