using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Harness;

/// <summary>Plain boxes for the scenes that tests and benchmarks build by hand.</summary>
public static class Boxes
{
    /// <summary>
    /// An image named <paramref name="name"/>, of <paramref name="size"/> and centred at <paramref name="at"/> in
    /// <paramref name="parent"/>, solid <paramref name="color"/> unless given a sprite.
    /// </summary>
    public static Image Place(GameObject parent, string name, Vector2 at, Vector2 size, Color color, Sprite? sprite = null)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.AnchoredPosition = at;
        obj.Transform.SizeDelta = size;
        var image = obj.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }
}
