using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// Mirrors one element in a right-to-left language by a negative x scale, optionally moving it to <see cref="PositionUpdate"/>;
/// it checks again on every enable, after <see cref="Delay"/> seconds. Leaving the language restores the scale, not the position.
/// </summary>
public sealed class MirrorDirectionForSingleObject : Component
{
    /// <summary>Seconds after enabling before the direction is checked.</summary>
    public float Delay;

    /// <summary>The anchored position the element takes when mirrored; zero keeps its position.</summary>
    public Vector2 PositionUpdate;

    /// <summary>Whether the element is mirrored now.</summary>
    public bool IsDirectionChange;

    /// <summary>Mirrors or restores the element to match the language's direction.</summary>
    public void ChangeDirection()
    {
        var rect = Transform;
        if (ArabicLanguageController.IsRightToLeftNow)
        {
            IsDirectionChange = true;
            if (rect.LocalScale.X > 0)
            {
                rect.LocalScale = new Vector2(-rect.LocalScale.X, rect.LocalScale.Y);
            }

            if (PositionUpdate != Vector2.Zero)
            {
                rect.AnchoredPosition = PositionUpdate;
            }
        }
        else if (IsDirectionChange)
        {
            IsDirectionChange = false;
            if (rect.LocalScale.X < 0)
            {
                rect.LocalScale = new Vector2(-rect.LocalScale.X, rect.LocalScale.Y);
            }
        }
    }

    protected override void OnEnable()
    {
        ArabicLanguageController.LanguageChange += ChangeDirection;
        Invoke(ChangeDirection, Delay);
    }

    protected override void OnDisable() => ArabicLanguageController.LanguageChange -= ChangeDirection;
}
