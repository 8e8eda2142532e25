using System.Numerics;

namespace Tessarine.Ads;

/// <summary>Where the play button sits on a horizontal banner: its alignment and its offset from that edge, in canvas units.</summary>
public sealed record HorizontalBannerButtonAlignment(MyVerticalAlignment verticalAlignment, MyHorizontalAlignment horizontalAlignment, Vector2 position);
