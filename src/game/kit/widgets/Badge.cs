using System.Globalization;
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

/// <summary>A coral dot with a count on a widget's upper right corner; it hides at nothing, and shows "99+" beyond 99.</summary>
public sealed class Badge : Component
{
    /// <summary>The largest count written out in full.</summary>
    public const int MaxShown = 99;

    private int count;

    /// <summary>The dot.</summary>
    public Image Dot { get; private set; } = null!;

    /// <summary>The count on the dot.</summary>
    public Label Label { get; private set; } = null!;

    /// <summary>The count; the badge shows only while it is above 0, and grows wider for longer numbers.</summary>
    public int Count
    {
        get => count;
        set
        {
            count = value;
            var text = Text(value);
            Label.Value = text;
            Transform.SizeDelta = new Vector2(WidthFor(text), KitArt.BadgeHeight);
            GameObject.SetActive(value > 0);
        }
    }

    /// <summary>What the badge writes for <paramref name="value"/>.</summary>
    public static string Text(int value) => value > MaxShown
        ? MaxShown.ToString(CultureInfo.InvariantCulture) + "+"
        : Math.Max(0, value).ToString(CultureInfo.InvariantCulture);

    internal void Init(Image dot, Label label, int value)
    {
        Dot = dot;
        Label = label;
        Count = value;
    }

    private static float WidthFor(string text) => KitArt.BadgeHeight + (Math.Max(0, text.Length - 1) * 12);
}
