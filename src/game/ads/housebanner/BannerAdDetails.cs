using Tessarine.Engine.UI;

namespace Tessarine.Ads;

/// <summary>One promoted game of the house-ad banner: its pictures in the three shapes, its store ids and its play button.</summary>
public sealed class BannerAdDetails
{
    /// <summary>The game's name.</summary>
    public string gameName { get; init; } = string.Empty;

    /// <summary>The sort key of the rotation, lower first.</summary>
    public int setPriority { get; init; } = 1;

    /// <summary>Whether the game takes part in the rotation.</summary>
    public bool IsEnableForAd { get; init; } = true;

    /// <summary>The square picture, if the game has one.</summary>
    public Sprite? squareBannerImages { get; init; }

    /// <summary>The vertical picture, if the game has one.</summary>
    public Sprite? verticalBannerImages { get; init; }

    /// <summary>The horizontal picture, if the game has one.</summary>
    public Sprite? horizontalBannerImages { get; init; }

    /// <summary>The game's id in the Windows store; carried, not read.</summary>
    public string windowsUrl { get; init; } = string.Empty;

    /// <summary>The game's package id, the store page the banner opens.</summary>
    public string AndroidUrl { get; init; } = string.Empty;

    /// <summary>The game's id in the other phone store; carried, not read.</summary>
    public string IosUrl { get; init; } = string.Empty;

    /// <summary>The play button's look and places.</summary>
    public BannerAdButtonDetails buttonProperties { get; init; } = new();

    /// <summary>The picture for <paramref name="type"/>, or null when the game has none.</summary>
    public Sprite? PictureFor(BannerAdType type) => type switch
    {
        BannerAdType.SquareBanner => squareBannerImages,
        BannerAdType.VerticalBanner => verticalBannerImages,
        BannerAdType.HorizontalBanner => horizontalBannerImages,
        _ => null,
    };
}
