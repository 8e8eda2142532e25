using Tessarine.Engine.Space;

namespace Tessarine.Engine.UI;

/// <summary>One graphic in drawing order, with what the objects above it say about it.</summary>
/// <param name="Graphic">The graphic.</param>
/// <param name="GroupAlpha">The product of the alphas of the canvas groups above it.</param>
/// <param name="Clip">The canvas-space rectangle that masks above it clip it to, or null.</param>
/// <param name="Interactable">Whether the canvas groups above let its controls respond.</param>
/// <param name="BlocksRaycasts">Whether the canvas groups above let it take touches.</param>
/// <param name="LayerTakesTouches">Whether its layer's canvas takes touches.</param>
public readonly record struct DrawItem(Graphic Graphic, float GroupAlpha, Rect? Clip, bool Interactable, bool BlocksRaycasts, bool LayerTakesTouches);
