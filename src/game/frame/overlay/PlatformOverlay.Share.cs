using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Frame;

// The share sheet's parts: the text as it will be pasted, on a card, and the picture that goes with it.
public sealed partial class PlatformOverlay
{
    private const float SharedTextHeight = 120;
    private const float SharedPictureHeight = 200;

    private static void SharedText(GameObject column, string text)
    {
        var box = new GameObject("SharedText", column);
        Fixed(box, SharedTextHeight);
        var card = box.AddComponent<Image>();
        card.Sprite = KitArt.Row;
        card.Type = ImageType.Sliced;
        var label = Widgets.Label(box, "Text", text, Typography.Small, Palette.Ink, TextAnchor.MiddleLeft);
        label.Wrap = true;
        label.BestFit = true;
        label.MinSize = 14;
        var t = label.Transform;
        t.OffsetMin = new Vector2(Spacing.Medium, KitArt.RowLip + Spacing.Small);
        t.OffsetMax = new Vector2(-Spacing.Medium, -Spacing.Small);
    }

    // A picture that cannot be read leaves its place empty: the share goes on with the text alone.
    private void SharedPicture(GameObject column, string path)
    {
        var holder = new GameObject("SharedPicture", column);
        Fixed(holder, SharedPictureHeight);
        Sprite? sprite = null;
        try
        {
            sprite = Sprite.FromEncoded(Path.GetFileName(path), File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or ArgumentException)
        {
            GameServices.Current.Log.Warn($"Share: the picture {Path.GetFileName(path)} could not be shown: {e.Message}");
        }

        if (sprite is null)
        {
            return;
        }

        var picture = new GameObject("Picture", holder);
        picture.Transform.Stretch();
        var image = picture.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    }
}
