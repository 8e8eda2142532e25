using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;

namespace Tessarine.Frame;

/// <summary>
/// Snaps a three-page horizontal scroll view to its pages: a move on goes to the next page, a move back to the one before, and
/// the view rests for a moment before it takes the next move.
/// </summary>
public sealed class ScrollController : Component
{
    /// <summary>The page shown, 1 to 3.</summary>
    public int currentScreen = 1;

    /// <summary>The scroll view.</summary>
    public ScrollRect? scroll;

    /// <summary>The scroll view's content.</summary>
    public RectTransform? Content;

    /// <summary>The horizontal scroll position last seen.</summary>
    public float lastposition;

    /// <summary>Seconds the view rests after a snap.</summary>
    public float delay = 0.3f;

    /// <summary>The page that a move to <paramref name="x"/> from <paramref name="last"/> leads to from <paramref name="page"/>.</summary>
    public static int NextPage(int page, float x, float last) => x > last ? Math.Min(page + 1, 3) : Math.Max(page - 1, 1);

    /// <summary>The scroll view's value-changed event: snaps to the page the move leads to.</summary>
    public void OnValueChanged_Scroll(Vector2 position)
    {
        var x = position.X;
        var page = NextPage(currentScreen, x, lastposition);
        if (page != currentScreen)
        {
            currentScreen = page;
            if (scroll.Alive())
            {
                scroll.Velocity = Vector2.Zero;
                scroll.Enabled = false;
                scroll.NormalizedPosition = scroll.NormalizedPosition with { X = (page - 1) / 2f };
            }

            if (Content.Alive())
            {
                Content.AnchoredPosition = new Vector2((page - 1) * 150, 0);
            }

            Invoke(changebool, delay);
        }

        lastposition = x;
    }

    /// <summary>Moves the object's second child to the first place.</summary>
    public void ChangeIndexof()
    {
        if (Transform.ChildCount > 1)
        {
            Transform.GetChild(1).SetAsFirstSibling();
        }
    }

    private void changebool()
    {
        if (scroll.Alive())
        {
            scroll.Enabled = true;
        }
    }
}
