using System.Numerics;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Ads;

/// <summary>The look and the places of a promoted game's play button on the house-ad banner.</summary>
public sealed class BannerAdButtonDetails
{
    /// <summary>The button's picture.</summary>
    public Sprite? spriteImages { get; init; }

    /// <summary>Whether the label is bold.</summary>
    public bool fontType { get; init; } = true;

    /// <summary>The label's size.</summary>
    public int fontSize { get; init; } = 28;

    /// <summary>The label's colour.</summary>
    public Color fontColor { get; init; } = Color.White;

    /// <summary>Whether the label has an outline.</summary>
    public bool HasStrock { get; init; }

    /// <summary>The outline's colour.</summary>
    public Color strockColor { get; init; } = Color.Black;

    /// <summary>The outline's width (its x; the y is not used).</summary>
    public Vector2 strockSize { get; init; }

    /// <summary>Whether the label has a shadow.</summary>
    public bool HasShadow { get; init; }

    /// <summary>The shadow's colour.</summary>
    public Color shadowColor { get; init; } = Color.Black;

    /// <summary>How far the shadow falls, right and down.</summary>
    public Vector2 shadowSize { get; init; }

    /// <summary>The button's place on a square banner.</summary>
    public SquareBannerButtonAlignment squareBannerButtonAlignment { get; init; } = new(MyVerticalAlignment.BOTTOM, MyHorizontalAlignment.CENTER, Vector2.Zero);

    /// <summary>The button's place on a vertical banner.</summary>
    public VerticalBannerButtonAlignment verticalBannerButtonAlignment { get; init; } = new(MyVerticalAlignment.BOTTOM, MyHorizontalAlignment.CENTER, Vector2.Zero);

    /// <summary>The button's place on a horizontal banner.</summary>
    public HorizontalBannerButtonAlignment horizontalBannerButtonAlignment { get; init; } = new(MyVerticalAlignment.CENTER, MyHorizontalAlignment.RIGHT, Vector2.Zero);
}
