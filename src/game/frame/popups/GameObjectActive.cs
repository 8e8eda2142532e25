using Kestrova.Controllers;
using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>An element that shows only while its screen is the top of the screen stack: enabled under a popup, it hides itself.</summary>
public sealed class GameObjectActive : Component
{
    /// <summary>The screen this element belongs to.</summary>
    public GameObject? screen { get; set; }

    protected override void OnEnable()
    {
        var top = StackManager.Instance?.PeekScreenName() ?? string.Empty;
        if (top != (screen.OrNone()?.Name ?? string.Empty))
        {
            GameObject.SetActive(false);
        }
    }
}
