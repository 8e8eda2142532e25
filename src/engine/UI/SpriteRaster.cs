using System.Numerics;
using SkiaSharp;

namespace Tessarine.Engine.UI;

/// <summary>Pixels of a sprite ready to draw: the image and how many of its pixels make one sprite unit on each axis.</summary>
internal readonly record struct SpriteRaster(SKImage Image, Vector2 Scale);
