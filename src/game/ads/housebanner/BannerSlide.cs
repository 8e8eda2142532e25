using System.Numerics;

namespace Tessarine.Ads;

/// <summary>
/// How the house-ad banner comes into place: an anchored position set before the anchors (or none), a start position (none
/// when it does not move), and a move along one axis, either by an amount or to a place.
/// </summary>
public readonly record struct BannerSlide(Vector2? Preset, Vector2? Start, bool MovesX, bool Relative, float Amount);
