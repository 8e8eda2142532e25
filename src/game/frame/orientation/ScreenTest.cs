using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>Watches the screen's width over its height every frame and remembers whether the screen was ever very wide.</summary>
public sealed class ScreenTest : Component
{
    private sealed class Slot
    {
        public ScreenTest? Instance;
    }

    /// <summary>The watcher created last, or null.</summary>
    public static ScreenTest? Instance => WorldLocal<Slot>.Current.Instance.OrNone();

    /// <summary>Whether the resolution pause is showing; no part of the game shows it, so it stays false.</summary>
    public bool GamePauseEnable { get; private set; }

    /// <summary>Set once the width has been more than 1.9 times the height; never cleared.</summary>
    public bool isDeviceExtraTall { get; private set; }

    /// <summary>The screen's width divided by its height, as last seen.</summary>
    public float AspectRatio { get; private set; }

    protected override void Awake()
    {
        WorldLocal<Slot>.Current.Instance = this;
        GamePauseEnable = false;
    }

    protected override void Update()
    {
        var window = GameServices.Current.Window;
        AspectRatio = window.PixelWidth / (float)Math.Max(1, window.PixelHeight);
        if (AspectRatio > 1.9f)
        {
            isDeviceExtraTall = true;
        }
    }
}
