namespace Tessarine.Ads;

/// <summary>The shape of the house-ad banner.</summary>
public enum BannerAdType
{
    /// <summary>A square picture.</summary>
    SquareBanner = 0,

    /// <summary>A tall, narrow picture.</summary>
    VerticalBanner = 1,

    /// <summary>A wide, low strip.</summary>
    HorizontalBanner = 2,
}
