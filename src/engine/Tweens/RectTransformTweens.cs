using System.Numerics;
using Tessarine.Engine.Space;

namespace Tessarine.Engine.Tweens;

/// <summary>Tweens of a rectangle's position, scale, size and rotation; each tween's target is the rectangle.</summary>
public static class RectTransformTweens
{
    /// <summary>Moves the pivot to <paramref name="position"/> in world units.</summary>
    public static Tween Move(this RectTransform transform, Vector2 position, double duration) =>
        Tween.To(transform, static t => t.Position, static (t, v) => t.Position = v, position, duration);

    /// <summary>Moves the pivot along x to <paramref name="x"/> in world units, leaving y as it is at each step.</summary>
    public static Tween MoveX(this RectTransform transform, float x, double duration) =>
        Tween.To(transform, static t => t.Position.X, static (t, v) => t.Position = t.Position with { X = v }, x, duration);

    /// <summary>Moves the pivot along y to <paramref name="y"/> in world units, leaving x as it is at each step.</summary>
    public static Tween MoveY(this RectTransform transform, float y, double duration) =>
        Tween.To(transform, static t => t.Position.Y, static (t, v) => t.Position = t.Position with { Y = v }, y, duration);

    /// <summary>Moves the pivot to <paramref name="position"/> in the parent's space.</summary>
    public static Tween LocalMove(this RectTransform transform, Vector2 position, double duration) =>
        Tween.To(transform, static t => t.LocalPosition, static (t, v) => t.LocalPosition = v, position, duration);

    /// <summary>Moves the pivot along the parent's x axis to <paramref name="x"/>.</summary>
    public static Tween LocalMoveX(this RectTransform transform, float x, double duration) =>
        Tween.To(transform, static t => t.LocalPosition.X, static (t, v) => t.LocalPosition = t.LocalPosition with { X = v }, x, duration);

    /// <summary>Moves the pivot along the parent's y axis to <paramref name="y"/>.</summary>
    public static Tween LocalMoveY(this RectTransform transform, float y, double duration) =>
        Tween.To(transform, static t => t.LocalPosition.Y, static (t, v) => t.LocalPosition = t.LocalPosition with { Y = v }, y, duration);

    /// <summary>Moves the anchored position to <paramref name="position"/>.</summary>
    public static Tween AnchorPos(this RectTransform transform, Vector2 position, double duration) =>
        Tween.To(transform, static t => t.AnchoredPosition, static (t, v) => t.AnchoredPosition = v, position, duration);

    /// <summary>Moves the anchored position's x to <paramref name="x"/>.</summary>
    public static Tween AnchorPosX(this RectTransform transform, float x, double duration) =>
        Tween.To(transform, static t => t.AnchoredPosition.X, static (t, v) => t.AnchoredPosition = t.AnchoredPosition with { X = v }, x, duration);

    /// <summary>Moves the anchored position's y to <paramref name="y"/>.</summary>
    public static Tween AnchorPosY(this RectTransform transform, float y, double duration) =>
        Tween.To(transform, static t => t.AnchoredPosition.Y, static (t, v) => t.AnchoredPosition = t.AnchoredPosition with { Y = v }, y, duration);

    /// <summary>Scales to <paramref name="scale"/>.</summary>
    public static Tween Scale(this RectTransform transform, Vector2 scale, double duration) =>
        Tween.To(transform, static t => t.LocalScale, static (t, v) => t.LocalScale = v, scale, duration);

    /// <summary>Scales both axes to <paramref name="scale"/>.</summary>
    public static Tween Scale(this RectTransform transform, float scale, double duration) =>
        transform.Scale(new Vector2(scale), duration);

    /// <summary>Scales the x axis to <paramref name="x"/>, leaving y as it is at each step.</summary>
    public static Tween ScaleX(this RectTransform transform, float x, double duration) =>
        Tween.To(transform, static t => t.LocalScale.X, static (t, v) => t.LocalScale = t.LocalScale with { X = v }, x, duration);

    /// <summary>Changes the size delta to <paramref name="size"/>, which is the rectangle's size when its anchors meet.</summary>
    public static Tween Resize(this RectTransform transform, Vector2 size, double duration) =>
        Tween.To(transform, static t => t.SizeDelta, static (t, v) => t.SizeDelta = v, size, duration);

    /// <summary>Turns to <paramref name="angle"/> degrees counter-clockwise, the short way round or through every degree between.</summary>
    public static Tween Rotate(this RectTransform transform, float angle, double duration, RotateMode mode = RotateMode.Shortest) =>
        Tween.Turn(transform, static t => t.LocalRotation, static (t, v) => t.LocalRotation = v, angle, duration, mode);

    /// <summary>Punches the rotation by <paramref name="punch"/> degrees and lets it swing back to where it was.</summary>
    /// <param name="transform">The rectangle to shake.</param>
    /// <param name="punch">The first swing in degrees; its sign gives the direction.</param>
    /// <param name="duration">Seconds until it comes to rest.</param>
    /// <param name="vibrato">How many swings, to either side, it makes in all; each is smaller than the one before.</param>
    /// <param name="elasticity">How far the swings back go past the start, as a fraction of the swings out: 0 never passes it, 1 swings as far.</param>
    public static Tween PunchRotation(this RectTransform transform, float punch, double duration, int vibrato = 10, float elasticity = 1) =>
        Tween.Punch(transform, static t => t.LocalRotation, static (t, v) => t.LocalRotation = v, punch, duration, vibrato, elasticity);
}
