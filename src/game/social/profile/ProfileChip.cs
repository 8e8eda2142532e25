using System.Globalization;
using System.Numerics;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>
/// The home screen's profile button: the player's picture on a dark pill with the name they go by, which opens the profile
/// editor. It follows the stored names and picture as they change.
/// </summary>
public sealed class ProfileChip : Component
{
    /// <summary>The control's name on the home screen.</summary>
    public const string ObjectName = "btnEditProfile";

    private const float AvatarSide = 72;
    private const float Width = 300;

    private const string Ellipsis = "…";

    private Image picture = null!;
    private Label label = null!;
    private string fullName = string.Empty;
    private float fittedWidth = -1;

    /// <summary>Builds the chip under <paramref name="parent"/>; a press runs <paramref name="handler"/>.</summary>
    public static ProfileChip Build(GameObject parent, Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var root = new GameObject(ObjectName, parent);
        root.Transform.SizeDelta = new Vector2(Width, AvatarSide);
        var hit = root.AddComponent<Image>();
        hit.Color = Color.Clear;
        var pill = new GameObject("Pill", root).AddComponent<Image>();
        pill.Sprite = KitArt.Pill;
        pill.Type = ImageType.Sliced;
        pill.RaycastTarget = false;
        var pt = pill.Transform;
        pt.AnchorMin = new Vector2(0, 0.5f);
        pt.AnchorMax = new Vector2(1, 0.5f);
        pt.OffsetMin = new Vector2(AvatarSide / 2, -KitArt.PillHeight / 2);
        pt.OffsetMax = new Vector2(0, KitArt.PillHeight / 2);

        var avatar = new GameObject("Avatar", root).AddComponent<Image>();
        avatar.Sprite = AvatarArt.Default;
        avatar.PreserveAspect = true;
        avatar.RaycastTarget = false;
        var at = avatar.Transform;
        at.AnchorMin = new Vector2(0, 0.5f);
        at.AnchorMax = new Vector2(0, 0.5f);
        at.Pivot = new Vector2(0, 0.5f);
        at.SizeDelta = new Vector2(AvatarSide, AvatarSide);

        var name = Widgets.Label(pill.GameObject, "Name", string.Empty, Typography.Body, Palette.OnDark, TextAnchor.MiddleLeft);
        name.Wrap = false;
        name.BestFit = true;
        name.MinSize = (int)Typography.Small;
        name.Truncate = true;
        name.Transform.OffsetMin = new Vector2((AvatarSide / 2) + Spacing.Small, 0);
        name.Transform.OffsetMax = new Vector2(-Spacing.Large, 0);

        var button = root.AddComponent<Button>();
        button.TargetGraphic = hit;
        button.Colors = Widgets.FadingStates;
        button.OnClick.Bind(handler);
        root.AddComponent<MirrorRow>();
        pill.AddComponent<MirrorRow>();
        var chip = root.AddComponent<ProfileChip>();
        chip.picture = avatar;
        chip.label = name;
        return chip;
    }

    /// <summary>The name the chip shows, in full; the pill ends one too long for it with an ellipsis.</summary>
    public string ShownName => fullName;

    /// <summary>The picture shown.</summary>
    public Sprite? ShownPicture => picture.Sprite;

    protected override void Update() => Show();

    protected override void OnEnable() => Show();

    private void Show()
    {
        if (UserProfile.Instance is not { } profile)
        {
            return;
        }

        var name = profile.ShownName();
        var width = label.Transform.Size.X;
        if (fullName != name || fittedWidth != width)
        {
            fullName = name;
            fittedWidth = width;
            label.Value = Fitted(label, name);
        }

        var sprite = profile.GetProfilePicture();
        if (!ReferenceEquals(picture.Sprite, sprite))
        {
            picture.Sprite = sprite;
        }
    }

    // Even at its smallest size a name may be wider than the pill: it then keeps as many of its first letters as fit, with
    // an ellipsis after them, found by halving so that a very long stored name costs only a few layouts.
    private static string Fitted(Label label, string name)
    {
        label.Value = name;
        if (!label.ForceLayout().Overflows)
        {
            return name;
        }

        var starts = StringInfo.ParseCombiningCharacters(name);
        var best = 0;
        var low = 1;
        var high = starts.Length - 1;
        while (low <= high)
        {
            var middle = low + ((high - low) / 2);
            label.Value = Cut(name, starts[middle]);
            if (label.ForceLayout().Overflows)
            {
                high = middle - 1;
            }
            else
            {
                best = middle;
                low = middle + 1;
            }
        }

        return Cut(name, best == 0 ? 0 : starts[best]);
    }

    private static string Cut(string name, int length) => name[..length].TrimEnd() + Ellipsis;
}
