using System.Numerics;

namespace Tessarine.Ads;

/// <summary>Where the play button sits on a square banner: its alignment and its offset from that edge, in canvas units.</summary>
public sealed record SquareBannerButtonAlignment(MyVerticalAlignment verticalAlignment, MyHorizontalAlignment horizontalAlignment, Vector2 position);
