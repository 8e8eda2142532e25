using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Social;

/// <summary>Shows the pinned own row's panel while the list's marker is above the panel's, and hides it once it scrolls past.</summary>
public sealed class Tournament_PlayerContent : Component
{
    public GameObject? objA;
    public GameObject? objB;
    public GameObject? BottomPanel;
    public GameObject? DragContent;
    public Vector2 initialSize;
    public float disctance = 1;
    public bool doAnimation;

    /// <summary>Whether the panel shows for markers at heights <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static bool Shows(float a, float b, float distance) => a <= b + distance;

    /// <summary>Follows the markers each step while <see cref="doAnimation"/> is set.</summary>
    public IEnumerator<Wait> CheckVisibility()
    {
        while (doAnimation)
        {
            if (objA.Alive() && objB.Alive() && BottomPanel.Alive())
            {
                BottomPanel.SetActive(Shows(objA.Transform.Position.Y, objB.Transform.Position.Y, disctance));
            }

            yield return Wait.NextFrame;
        }
    }

    protected override void OnEnable()
    {
        if (DragContent.Alive())
        {
            initialSize = DragContent.Transform.SizeDelta;
        }
    }
}
