using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// Mirrors an element in a right-to-left language by negating its x scale, and counter-mirrors each direct child so
/// that their contents still read normally; it checks again on every enable, after <see cref="Delay"/> seconds.
/// </summary>
public sealed class MirrorDirectionForAllChild : Component
{
    /// <summary>Seconds after enabling before the direction is checked.</summary>
    public float Delay;

    /// <summary>Whether the element and its children are mirrored now.</summary>
    public bool IsDirectionChange;

    /// <summary>Mirrors or restores the element and its direct children to match the language's direction.</summary>
    public void ChangeDirection()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (ArabicLanguageController.IsRightToLeftNow)
        {
            if (!IsDirectionChange)
            {
                IsDirectionChange = true;
                FlipAll();
            }
        }
        else if (IsDirectionChange)
        {
            IsDirectionChange = false;
            FlipAll();
        }
    }

    protected override void OnEnable()
    {
        ArabicLanguageController.LanguageChange += ChangeDirection;
        Invoke(ChangeDirection, Delay);
    }

    protected override void OnDisable() => ArabicLanguageController.LanguageChange -= ChangeDirection;

    private void FlipAll()
    {
        Flip(Transform);
        foreach (var child in GameObject.Children)
        {
            Flip(child.Transform);
        }
    }

    private static void Flip(Engine.Space.RectTransform rect) => rect.LocalScale = new Vector2(-rect.LocalScale.X, rect.LocalScale.Y);
}
