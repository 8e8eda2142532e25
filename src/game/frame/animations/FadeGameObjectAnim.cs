using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;

namespace Tessarine.Frame;

/// <summary>
/// Fades a window's dim background in when the window opens and clears it when it closes. The fade works on a group over the
/// image, so a translucent dim faded in keeps its own translucency.
/// </summary>
public sealed class FadeGameObjectAnim : Component
{
    private CanvasGroup? group;

    protected override void Awake() => group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();

    /// <summary>Clears the background at once, then fades it in over 0.3 s.</summary>
    public void DoFadeInAnim()
    {
        if (!group.Alive())
        {
            return;
        }

        group.Alpha = 0;
        group.Fade(1, 0.3).SetEase(EaseType.Linear);
    }

    /// <summary>Clears the background at once; the delay is not used.</summary>
    public void DoFadeOutAnim(float delay = 0)
    {
        _ = delay;
        if (group.Alive())
        {
            group.Alpha = 0;
        }
    }
}
